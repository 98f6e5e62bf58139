namespace Tovra.Game.Core.Configuration;

/// <summary>The banner at the start of a level.</summary>
public sealed class BannerTriggerConfig
{
    public bool DisableBanner { get; init; } = true;
}
