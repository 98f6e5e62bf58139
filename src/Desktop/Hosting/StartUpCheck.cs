using Tovra.Content;
using Tovra.Desktop.Rendering.Interface;

namespace Tovra.Desktop.Hosting;

/// <summary>What the program checks before it opens its window, so that nothing is found missing in play.</summary>
public static class StartUpCheck
{
    /// <summary>Why the game cannot start, or null when it can. The data comes first: a designer mends it.</summary>
    /// <param name="dataFaults">The data check's faults, one a line.</param>
    /// <param name="font">The font file that the game writes with.</param>
    public static Refusal? Find(IReadOnlyList<string> dataFaults, string font) =>
        dataFaults is [_, ..] ? new(ExitCode.BadInput, string.Join(Environment.NewLine, dataFaults))
        : GameFont.FaultOf(font) is { } fault ? new(ExitCode.CannotRun, fault)
        : null;

    /// <summary>Why the data's texts keep the game from starting, or null when each can be read where it is shown.</summary>
    public static Refusal? Labels()
    {
        using var font = new GameFont(usesSystemFonts: false);
        var layout = new TextLayout(font);
        return
            TovraGame.LabelFaults((text, size, room, wrap, rim) => layout.Fit(text, size, room, wrap, rim))
                is [_, ..] faults
            ? new(ExitCode.BadInput, string.Join(Environment.NewLine, faults))
            : null;
    }
}
