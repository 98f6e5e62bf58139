namespace Tovra.Game.Core.Configuration;

/// <summary>The weekly reward track.</summary>
public sealed class ExperienceTreeConfig
{
    /// <summary>The running event, which is part of the track's store keys.</summary>
    public string CurrentEventName { get; init; } = "FirstEvent";

    /// <summary>A completed season starts the next one.</summary>
    public bool AutoRenew { get; init; }

    public int BaseCoinValue { get; init; } = 250;

    public int BaseGemValue { get; init; } = 3;

    public int BaseCardValue { get; init; } = 4;
}
