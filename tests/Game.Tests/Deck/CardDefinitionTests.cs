using static Tovra.Game.Deck.Collection.DeckGlobalConfig;

namespace Tovra.Game.Tests.Deck;

public sealed class CardDefinitionTests
{
    [Theory]
    [InlineData(null, "Damage 10>20, Speed 0.5>0.25, Range 1.5>1.5")]
    [InlineData(GameSetup.AllFeatures, "Damage 10>20, Speed 2>4, Range 1.5>1.5")]
    public void A_weapon_shows_its_reload_time_or_with_the_improved_popups_its_rate(string? config, string stats)
    {
        using var game = GameDriver.Empty(GameSetup.Fresh.WithConfig(config));
        Assert.Equal(stats, StatsOf(SampleCards.Weapon("bow")));
    }

    [Fact]
    public void A_squad_shows_whole_numbers_but_for_its_speed() =>
        Assert.Equal("Damage 5>7, Speed 1.25>1.25, HP 100>120, Amount 2>3", StatsOf(SampleCards.Melee("guards")));

    [Theory]
    [InlineData(OrganisedDefenseType.Bombs, "Damage 168>300, ")]
    [InlineData(OrganisedDefenseType.Walls, "HP 1125>2000, ")]
    [InlineData(OrganisedDefenseType.Springs, "Damage 562>1000, ")]
    [InlineData(OrganisedDefenseType.RockFall, "Damage 843>1500, ")]
    [InlineData(OrganisedDefenseType.Mud, "SlowRate 45>80, ")]
    [InlineData(OrganisedDefenseType.FlameThrower, "Damage 1.125>2, ")]
    [InlineData(OrganisedDefenseType.LighteningTower, "Damage 112.5>200, ")]
    [InlineData(OrganisedDefenseType.Spike, "")]
    public void An_obstacle_shows_its_strength_and_then_its_count(OrganisedDefenseType type, string strength) =>
        Assert.Equal($"{strength}Amount 2>4", StatsOf(SampleCards.Obstacle(type)));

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

        Assert.False(table.EditorValueConfigUpdate("nobody", sheet));
        Assert.True(table.EditorValueConfigUpdate("guards", sheet));

        var card = table.Configs.OfType<DeckCardMeleeConfig>().Single();
        Assert.Equal("Damage 30>45, Speed 0.5>0.5, HP 200>250, Amount 4>5", StatsOf(card));
        Assert.Equal(
            ("guards", "Brave", Rarity.Epic, 6),
            (card.Name, card.Description, card.Rarity, card.MinLevelRequired)
        );
        Assert.False(card.CanBeLooted());

        Assert.Contains(
            "range",
            Assert.Throws<ArgumentException>(() => table.EditorValueConfigUpdate("bow", sheet)).Message
        );
        Assert.Throws<FormatException>(() => table.EditorValueConfigUpdate("guards", [Row("damage", "much")]));
    }

    private static SheetCardStats Row(string tag, params string[] values) =>
        new(tag, [.. values.Select((value, level) => new SheetLevel(level, value))]);

    private static string StatsOf(DeckCardGenericConfig card) =>
        string.Join(
            ", ",
            card.GetStats(0)
                .Select(stat => FormattableString.Invariant($"{stat.StatsType} {stat.CurrentValue}>{stat.NextValue}"))
        );
}
