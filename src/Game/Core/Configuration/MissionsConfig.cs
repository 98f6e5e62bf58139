namespace Tovra.Game.Core.Configuration;

/// <summary>Daily and weekly missions.</summary>
public sealed class MissionsConfig
{
    public bool IsEnabled { get; init; }

    /// <summary>The castle level from which missions run.</summary>
    public int ActivationLevel { get; init; } = 4;
}
