namespace Tovra.Game.DevTools.Members;

/// <summary>How the members editor treats the field of that name.</summary>
public sealed record VariableFields(string NameVariable)
{
    public bool Exposed { get; init; } = true;

    /// <summary>The range of the slider with which a number is edited; with none it is only typed.</summary>
    public (float Min, float Max)? Slider { get; init; }

    /// <summary>Runs after the field has been written.</summary>
    public Action? UEvent { get; init; }
}
