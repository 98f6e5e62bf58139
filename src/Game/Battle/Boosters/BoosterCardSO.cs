using Tovra.Game.Deck.Cards;
using Tovra.Platform.Graphics;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Boosters;

/// <summary>A booster: for each of its levels, something added to the weapon's statistics and something multiplied.</summary>
public abstract class BoosterCardSO
{
    public required string CardName { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>The highest level that the booster reaches within one level of the game.</summary>
    public required int MaxLevel { get; init; }

    /// <summary>The booster is offered only while one of these is the selected weapon.</summary>
    public IReadOnlyList<DeckCardGenericConfig> CompatibleWeapons { get; set; } = [];

    public bool HasThunderEffect { get; init; }
    public bool HasFireEffect { get; init; }
    public bool HasFreezeEffect { get; init; }

    public virtual WeaponStats GetCumulativeModifiers(int level) => default;

    public virtual WeaponStats GetMultiplicativeModifiers(int level) => default;
}
