namespace Tovra.Game.Core.Configuration;

/// <summary>The popup on an idle home page.</summary>
public sealed class AFKPopUpConfig
{
    public bool IsEnabled { get; init; }

    /// <summary>Seconds of idleness before it opens.</summary>
    public int Timer { get; init; } = 30;
}
