namespace Tovra.Game.Core.Configuration;

/// <summary>Accepted in a file, without effect: the booster offer is always drawn at random.</summary>
public sealed class BoosterConfig
{
    public bool DisableAllRV { get; init; }

    public bool ForceLevelUpRV { get; init; }
}
