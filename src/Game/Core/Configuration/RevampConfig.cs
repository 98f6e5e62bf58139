namespace Tovra.Game.Core.Configuration;

/// <summary>The level map.</summary>
public sealed class RevampConfig
{
    /// <summary>The map is used, and a restart leaves for it instead of reloading the level.</summary>
    public bool IsEnabled { get; init; }
}
