namespace Tovra.Game.Rewards.Chests;

/// <summary>The chest kinds that rewards name.</summary>
public static class ChestIDs
{
    public const string Wood = "wood";
    public const string Silver = "silver";
    public const string Gold = "gold";
    public const string Magic = "magic";
}
