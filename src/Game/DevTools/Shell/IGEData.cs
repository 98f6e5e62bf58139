using Tovra.Platform.Graphics;

namespace Tovra.Game.DevTools.Shell;

/// <summary>The settings of the developer overlay.</summary>
public sealed class IGEData
{
    /// <summary>Switches the overlay off entirely.</summary>
    public bool ForceUnActivation { get; init; }

    /// <summary>Two or more evenly spaced colours, from which the bubble and the cohorts take theirs.</summary>
    public required IReadOnlyList<Color> Gradient { get; init; }

    /// <summary>The chat channel that was last entered in this run.</summary>
    public string ChatCode { get; set; } = "";

    /// <summary>The colour at a point of the gradient, 0..1.</summary>
    public Color ColorAt(float point)
    {
        var place = point * (Gradient.Count - 1);
        var from = Math.Min((int)place, Gradient.Count - 2);
        return Color.Lerp(Gradient[from], Gradient[from + 1], place - from);
    }
}
