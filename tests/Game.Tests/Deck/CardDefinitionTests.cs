/*
 * Checks the numbers that a card shows for its current and next level, on both the small
 * SampleCards table and the game's own table. StatsOf turns the result of GetStats(0) into one
 * string of "current>next" pairs, which the tests compare whole. One test applies a sheet of
 * values to a table and reads the changed card back. Tests that need settings start a game first
 * and dispose of it at the end.
 */
using static Tovra.Game.Deck.Collection.DeckGlobalConfig;

namespace Tovra.Game.Tests.Deck;

public sealed class CardDefinitionTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(GameSetup.AllFeatures)]
    public void A_weapon_and_a_squad_show_their_pause_between_hits_as_hits_a_second(string? config)
    {
        using var game = GameDriver.Empty(GameSetup.Fresh.WithConfig(config));

        // The curve holds a pause, so 0.5 shows as 1 / 0.5 = 2 and 0.25 as 4. Damage of 10.9 and
        // 20.9 is cut to 10 and 20, not rounded.
        Assert.Equal("Damage 10>20, Speed 2>4, Range 1.5>1.5", StatsOf(SampleCards.Weapon("bow")));
        // A pause of 1.25 gives 1 / 1.25 = 0.8. Damage of 5.5 and 7.5 is cut to 5 and 7, and an
        // amount of 2.9 to 2.
        Assert.Equal("Damage 5>7, Speed 0.8>0.8, HP 100>120, Amount 2>3", StatsOf(SampleCards.Melee("guards")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(GameSetup.AllFeatures)]
    public void No_upgrade_of_a_card_reads_as_a_loss_and_every_one_of_a_squad_or_weapon_as_a_gain(string? config)
    {
        using var game = TestGame.AtLevel(3, config);
        var table = DeckManager.Required.Config;

        // A card never stands below the start level of its rarity, so lower rows are left out.
        foreach (var card in table.ConfigsDic.Values)
        foreach (var level in Enumerable.Range(0, table.Levels.Count).Where(level => level >= StartLevel(card)))
        {
            // Some levels of an obstacle card bring nothing but more copies later on.
            var shown = card.GetStats(level)
                .Select(stat =>
                    (stat.StatsType, Before: Hundredths(stat.CurrentValue), After: Hundredths(stat.NextValue))
                )
                .ToList();
            Assert.True(
                shown.TrueForAll(stat => stat.After >= stat.Before)
                    && (card is DeckCardObstacleConfig || shown.Exists(stat => stat.After > stat.Before)),
                $"{card.ID} from level {level + 1}: {string.Join(", ", shown)}"
            );
        }

        // Cutting to hundredths ignores differences too small to matter: 2.001 and 2.004 both
        // become 200.
        static float Hundredths(float value) => MathF.Truncate(value * 100f);
        // A rarity beyond the list takes the last start level instead of failing.
        int StartLevel(DeckCardGenericConfig card) =>
            table.StartLevelPerRarity[Math.Min((int)card.Rarity, table.StartLevelPerRarity.Count - 1)];
    }

    /// <summary>
    /// The sample multiplier goes from 1.125 to 2, so a strength of 100 gives 112.5, shown as 112
    /// for most types here, and then 200. Mud divides instead: 0.5625 / 1.125 keeps 0.5 of the
    /// speed, a slow rate of 50, and 0.5625 / 2 keeps 0.28125, a rate of 71.875.
    /// </summary>
    [Theory]
    [InlineData(OrganisedDefenseType.Bombs, 100f, "Damage 112>200, ")]
    [InlineData(OrganisedDefenseType.Walls, 100f, "HP 112>200, ")]
    [InlineData(OrganisedDefenseType.Springs, 100f, "Damage 112>200, ")]
    [InlineData(OrganisedDefenseType.Spike, 100f, "Damage 112>200, ")]
    [InlineData(OrganisedDefenseType.RockFall, 2f, "Damage 2.25>4, ")] // A percentage of the enemy's health.
    [InlineData(OrganisedDefenseType.Mud, 0.5625f, "SlowRate 50>71.875, ")] // The share of speed kept falls.
    [InlineData(OrganisedDefenseType.FlameThrower, 1f, "Damage 1.125>2, ")]
    [InlineData(OrganisedDefenseType.LighteningTower, 100f, "Damage 112.5>200, ")]
    public void An_obstacle_shows_what_its_trap_gets_and_then_its_count(
        OrganisedDefenseType type,
        float strength,
        string shown
    ) => Assert.Equal($"{shown}Amount 2>4", StatsOf(SampleCards.Obstacle(type, strength)));

    [Fact]
    public void A_sheet_replaces_a_cards_curves_and_the_values_that_it_fills_in()
    {
        var table = SampleCards.Table();
        SheetCardStats[] sheet =
        [
            Row("damage", "30", "45.5"),
            Row("hp", "200", "250"),
            Row("speed", "0.5"),
            Row("amount", "4", "5"),
            Row("disabled", "x"),
            Row("description", "Brave"),
            Row("name"),
            Row("rarity", "2"),
            Row("minlevel", "6"),
        ];

        // An id that the table lacks is reported by the result, not by an exception.
        Assert.False(table.EditorValueConfigUpdate("nobody", sheet));
        Assert.True(table.EditorValueConfigUpdate("guards", sheet));

        var card = table.Configs.OfType<DeckCardMeleeConfig>().Single();
        // The single speed value serves both levels: 1 / 0.5 = 2 before and after. Damage of 45.5
        // is cut to 45.
        Assert.Equal("Damage 30>45, Speed 2>2, HP 200>250, Amount 4>5", StatsOf(card));
        // The name row carries no value, so the card keeps the name it had.
        Assert.Equal(
            ("guards", "Brave", Rarity.Epic, 6),
            (card.Name, card.Description, card.Rarity, card.MinLevelRequired)
        );
        Assert.False(card.CanBeLooted());

        // A weapon also needs a range, which this sheet lacks, so the error has to name the
        // missing tag.
        Assert.Contains(
            "range",
            Assert.Throws<ArgumentException>(() => table.EditorValueConfigUpdate("bow", sheet)).Message
        );
        Assert.Throws<FormatException>(() => table.EditorValueConfigUpdate("guards", [Row("damage", "much")]));
    }

    /// <summary>
    /// A value's position is its level, and a row without values gets an empty list of levels.
    /// </summary>
    private static SheetCardStats Row(string tag, params string[] values) =>
        new(tag, [.. values.Select((value, level) => new SheetLevel(level, value))]);

    /// <summary>
    /// Invariant formatting keeps the decimal point whatever the culture of the machine.
    /// </summary>
    private static string StatsOf(DeckCardGenericConfig card) =>
        string.Join(
            ", ",
            card.GetStats(0)
                .Select(stat => FormattableString.Invariant($"{stat.StatsType} {stat.CurrentValue}>{stat.NextValue}"))
        );
}
