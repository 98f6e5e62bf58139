using Tovra.Content.Data;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Core.Screens;
using Tovra.Game.Deck.Cards;

namespace Tovra.Game.Tests.Data;

public sealed class DataLintTests
{
    [Fact]
    public void The_shipped_data_passes()
    {
        Assert.Empty(DataLint.FindFaults(DataSet.Shipped, CodeTables.Shipped));
    }

    // Each case breaks one copy of the shipped data in one place, as a designer's slip would.
    [Theory]
    [InlineData(
        "store.json",
        "\"chest\": \"silver\", \"gems\": 100",
        "\"chest\": \"silvr\", \"gems\": 100",
        "store.json, offer_squire, chest: \"silvr\" is not a chest of chests.json."
    )]
    [InlineData(
        "store.json",
        "{ \"chestID\": \"gold\" }",
        "{ \"chestID\": \"golden\" }",
        "store.json, wheel[4].free.chestID: \"golden\" is not a chest of chests.json."
    )]
    [InlineData(
        "store.json",
        "\"cards\": [{ \"id\": \"frost_archers\"",
        "\"cards\": [{ \"id\": \"frost_archer\"",
        "store.json, cards, frost_archer: a card pack has the ID of the card that it sells"
    )]
    [InlineData(
        "store.json",
        "\"id\": \"gems_small\", \"text\": \"Handful\",",
        "\"id\": \"gems_small\", \"text\": \"Handful\", \"gemPrice\": 5,",
        "store.json, gems_small: it must be sold by the store"
    )]
    [InlineData(
        "store.json",
        "\"percentOff\": 50",
        "\"percentOff\": 150",
        "store.json, offer_squire, percentOff: must lie from 0 to 99, not 150."
    )]
    [InlineData(
        "enemies.json",
        "\"health\": 90,",
        "\"health\": -90,",
        "enemies.json, Thief, health: must be above 0, not -90."
    )]
    [InlineData(
        "enemies.json",
        "\"health\": 90,",
        "\"health\": \"90\",",
        "enemies.json, Thief, health: the value must be a number."
    )]
    [InlineData(
        "enemies.json",
        "\"name\": \"Thief\",",
        "\"name\": \"Thief\", \"armour\": 3,",
        "enemies.json, Thief, armour: there is no field \"armour\" here."
    )]
    [InlineData(
        "enemies.json",
        "\"health\": 90,    \"damage\": 10,",
        "\"health\": 90,",
        "enemies.json, Thief: the field \"damage\" is missing."
    )]
    [InlineData(
        "enemies.json",
        "\"name\": \"Thief\",",
        "\"name\": \"Thef\",",
        "enemies.json, Thef: there is no such enemy type."
    )]
    [InlineData(
        "enemies.json",
        "\"delay\": 2.5",
        "\"delay\": -2.5",
        "enemies.json, Healer, heals.delay: must be above 0, not -2.5."
    )]
    [InlineData(
        "chests.json",
        "\"lootUpgradePercent\": 0.3",
        "\"lootUpgradePercent\": 1.3",
        "chests.json, lootUpgradePercent: must lie from 0 to 1, not 1.3."
    )]
    [InlineData(
        "chests.json",
        "\"item\": \"crossbow\"",
        "\"item\": \"crossbw\"",
        "chests.json, recruit, forcedLoot[1].item: \"crossbw\" is not a card, \"coins\" or \"gems\"."
    )]
    [InlineData(
        "chests.json",
        "\"icon\": \"ChestGold\"",
        "\"icon\": \"CoinsSack\"",
        "chests.json, gold, icon: there is no icon \"CoinsSackOpen\" for the chest when open."
    )]
    [InlineData(
        "weapons.json",
        "\"secondsPerShot\": { \"0\": 0.3,",
        "\"secondsPerShot\": { \"0\": 0,",
        "weapons.json, crossbow, secondsPerShot at 0: must be above 0, not 0."
    )]
    [InlineData(
        "weapons.json",
        "\"boosters\": [\"damage\",",
        "\"boosters\": [\"speedy\",",
        "weapons.json, crossbow, boosters[0]: \"speedy\" is not a booster of boosters.json."
    )]
    [InlineData(
        "boosters.json",
        "\"icon\": \"BoosterFreeze\"",
        "\"icon\": \"BoosterFrost\"",
        "boosters.json, freeze, icon: \"BoosterFrost\" is not an icon"
    )]
    [InlineData(
        "boosters.json",
        "\"speed\": { \"1\": 0.35,",
        "\"speed\": { \"1\": 1.35,",
        "boosters.json, freeze, speed at 1: must lie from 0 to 1, not 1.35."
    )]
    [InlineData(
        "boosters.json",
        "\"speed\": { \"1\": 0.35,",
        "\"rate\": 2, \"speed\": { \"1\": 0.35,",
        "boosters.json, freeze: a booster of the kind Freeze reads no \"rate\", only seconds, speed."
    )]
    [InlineData(
        "boosters.json",
        "\"top\": \"#9AEBFF\"",
        "\"top\": \"#9AEBF\"",
        "boosters.json, freeze, tile: \"#9AEBF\" is not a colour such as \"#FF94C8\"."
    )]
    [InlineData(
        "missions.json",
        "\"id\": \"patron\"",
        "\"id\": \"slayer\"",
        "missions.json, slayer, id: another entry has the ID \"slayer\"."
    )]
    [InlineData(
        "castle.json",
        ", 7100",
        "",
        "castle.json, health: it needs one value for each of the 35 castle levels."
    )]
    [InlineData(
        "deck.json",
        "[0, 2, 5, 9]",
        "[0, 2, 5]",
        "deck.json, startLevelPerRarity: it needs one level for each of the 4 rarities."
    )]
    [InlineData(
        "daily-rewards.json",
        "\"dayResetHour\": 4",
        "\"dayResetHour\": 24",
        "daily-rewards.json, dayResetHour: must lie from 0 to 23, not 24."
    )]
    [InlineData(
        "levels.json",
        "\"patrol + warlord\"",
        "\"patrol + warlords\"",
        "levels.json, tutorial: \"warlords\" does not exist."
    )]
    [InlineData(
        "waves.json",
        "\"scouts\": [\"f . f . f\"]",
        "\"scouts\": [\"f . f . z\"]",
        "waves.json, scouts: 'z' is not in the legend."
    )]
    [InlineData(
        "squads.json",
        "\"burnShare\": 0.1",
        "\"burnShare\": 10",
        "squads.json, champion, burnShare: must lie from 0 to 1, not 10."
    )]
    public void A_broken_copy_is_refused_with_the_entry_and_field_named(
        string file,
        string shipped,
        string broken,
        string expected
    )
    {
        var faults = DataLint.FindFaults(Broken(file, shipped, broken), CodeTables.Shipped);

        Assert.True(
            faults.Any(fault => fault.StartsWith(expected, StringComparison.Ordinal)),
            string.Join("\n", faults)
        );
    }

    public static TheoryData<string, Func<CodeTables, CodeTables>, string> CodeSlips =>
        new()
        {
            {
                "a chest that code names",
                code => code with { ChestIDs = new HashSet<string>(code.ChestIDs) { "bronze" } },
                "chests.json, bronze: the game's rewards name this chest, but it has no entry."
            },
            {
                "an enemy's body",
                code => code with { EnemyBodies = Without(code.EnemyBodies, EnemyType.Giant) },
                "enemies.json, Giant: the game has no body for this enemy type."
            },
            {
                "a weapon",
                code => code with { Weapons = Without(code.Weapons, "wand") },
                "weapons.json, wand: the game has no weapon for this card."
            },
            {
                "a squad's figures",
                code => code with { Squads = Without(code.Squads, "archers") },
                "squads.json, archers: the game has no figures for this squad."
            },
            {
                "an obstacle",
                code => code with { Obstacles = Without(code.Obstacles, OrganisedDefenseType.Mud) },
                "obstacles.json, mud, type: the game cannot build an obstacle of type Mud."
            },
            {
                "a screen",
                code => code with { Screens = [.. code.Screens.Where(screen => screen != ScreenType.ShopScreen)] },
                "The list of screens holds ShopScreen not at all; it must hold every screen once."
            },
        };

    [Theory]
    [MemberData(nameof(CodeSlips))]
    public void What_code_names_or_draws_must_match_the_data(
        string missing,
        Func<CodeTables, CodeTables> slip,
        string expected
    )
    {
        Assert.NotEmpty(missing);
        Assert.Contains(expected, DataLint.FindFaults(DataSet.Shipped, slip(CodeTables.Shipped)));
    }

    private static DataSet Broken(string file, string shipped, string broken)
    {
        var text = DataSet.Shipped.Texts[file];
        var at = text.IndexOf(shipped, StringComparison.Ordinal);
        Assert.True(at >= 0, $"{file} no longer holds {shipped}");

        var texts = DataSet.Shipped.Texts.ToDictionary();
        texts[file] = string.Concat(text.AsSpan(0, at), broken, text.AsSpan(at + shipped.Length));
        return new DataSet(texts);
    }

    private static HashSet<T> Without<T>(IReadOnlySet<T> set, T missing) =>
        [.. set.Where(item => !Equals(item, missing))];
}
