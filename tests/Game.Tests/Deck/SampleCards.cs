/*
 * Builds a small set of cards and a global table with round numbers that the deck tests can work
 * out by hand. The methods for weapons, squads and obstacles each give a new configuration, Table
 * joins them with the level costs, and StartDeck puts a deck with that table on the stage.
 * StartDeck needs a running game and a filled store, since the deck reads its saves as it starts.
 */
using static Tovra.Game.Deck.Cards.OrganisedDefenseType;

namespace Tovra.Game.Tests.Deck;

/// <summary>A small card table, so that the rules' tests do not hang on the game's balance.</summary>
internal static class SampleCards
{
    /// <summary>
    /// The damage ends in .9 so that a test can tell cutting from rounding. The speed curve holds
    /// the pause between hits, so a falling curve means faster hits.
    /// </summary>
    public static DeckCardWeaponConfig Weapon(string id, Rarity rarity = Rarity.Common, bool isDefault = false) =>
        new()
        {
            ID = id,
            Name = id,
            Icon = Icons.Cards,
            Rarity = rarity,
            IsDefault = isDefault,
            DamageCurve = new((0f, 10.9f), (1f, 20.9f)),
            SpeedCurve = new((0f, 0.5f), (1f, 0.25f)),
            RangeCurve = Curve.Constant(1.5f),
            Prefab = Unbuilt<WeaponBase>(),
        };

    /// <summary>
    /// The constant pause gives a stat that does not change, next to damage, health and amount that
    /// do.
    /// </summary>
    public static DeckCardMeleeConfig Melee(string id) =>
        new()
        {
            ID = id,
            Name = id,
            Icon = Icons.Cards,
            DamageCurve = new((0f, 5.5f), (1f, 7.5f)),
            SpeedCurve = Curve.Constant(1.25f),
            HPCurve = new((0f, 100f), (1f, 120f)),
            AmountCurve = new((0f, 2.9f), (1f, 3f)),
            Prefab = Unbuilt<CardSoldierGroup>(),
        };

    /// <summary>
    /// The curves are left empty, as the tests use this card for collecting and selecting and not
    /// for its stats.
    /// </summary>
    public static DeckCardRangeConfig Ranged(string id) =>
        new()
        {
            ID = id,
            Name = id,
            Icon = Icons.Cards,
            DamageCurve = new(),
            SpeedCurve = new(),
            HPCurve = new(),
            AmountCurve = new(),
            Prefab = Unbuilt<CardSoldierGroup>(),
        };

    /// <summary>
    /// The id is the name of the type, such as "Bombs", which tests use in stored keys. MultiSelect
    /// lets several obstacles be selected at once.
    /// </summary>
    public static DeckCardObstacleConfig Obstacle(OrganisedDefenseType type, float strength = 100f) =>
        new()
        {
            ID = $"{type}",
            Name = $"{type}",
            Icon = Icons.Cards,
            MultiSelect = true,
            DefenseType = type,
            MultiplierCurve = new((0f, 1.125f), (1f, 2f)),
            CountCurve = new((0f, 2.9f), (1f, 4f)),
            Strength = strength,
            Prefab = Unbuilt<Node>(),
        };

    /// <summary>Ten levels: row i takes i + 2 copies and 100 (i + 1) coins, and gives i + 1 experience.</summary>
    public static DeckGlobalConfig Table() =>
        new()
        {
            Configs =
            [
                Weapon("bow", isDefault: true),
                Weapon("cannon", Rarity.Epic),
                Melee("guards"),
                Ranged("archers"),
                .. new[] { Bombs, Walls, OrganisedDefenseType.Mud, Spike }.Select(type => Obstacle(type)),
            ],
            StartLevelPerRarity = [0, 2, 4, 6],
            LevelsCost = [.. Enumerable.Range(1, 10).Select(row => row * 100)],
            LevelsCards = [.. Enumerable.Range(2, 12)],
            LevelsXPGiven = [.. Enumerable.Range(1, 10)],
            StatsIcons = new Dictionary<DeckCardGenericConfig.StatsType, Sprite>(),
        };

    /// <summary>Starts the collection on an empty engine, from what its store holds.</summary>
    public static DeckManager StartDeck()
    {
        // The experience manager is added before the deck, whose obstacle cap depends on the
        // castle level. Entries of 999 lie far above the 8 points that a test upgrade gives, so
        // the gain can be read directly.
        Stage.Add(new Node("Experience").Attach(new XPManager { Config = new([.. Enumerable.Repeat(999, 9)], [1]) }));
        // Each call makes a new table, so a test may change its cards without affecting another.
        return Stage.Add(new Node("Deck").Attach(new DeckManager { Config = Table() }));
    }

    /// <summary>
    /// Building the prefab throws, so a rules test that tried to create a real object would fail at
    /// once.
    /// </summary>
    private static Template<T> Unbuilt<T>()
        where T : ISceneObject => new(() => throw new NotSupportedException());
}
