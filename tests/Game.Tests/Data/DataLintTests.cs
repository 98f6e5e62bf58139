/*
 * Tests that the shipped data passes the check made at the start, and that single slips are
 * refused in words an editor can act on. A Slip pairs a label with a function from one Start to
 * another; Edit, Whole, Icon, NoIcon and Font build them, and the change happens when a test calls
 * Make. The rows of Slips go through DataLint and then StartUpCheck, where the exit code is
 * decided. The rows of CodeSlips change the code's tables instead and ask DataLint alone. Shipped
 * data and tables are shared, so a slip must return changed copies.
 */
using Tovra.Content.Data;
using Tovra.Desktop.Hosting;
using Tovra.Desktop.Rendering.Interface;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Core.Screens;
using Tovra.Game.Deck.Cards;
using Tovra.Platform.Graphics;

namespace Tovra.Game.Tests.Data;

public sealed class DataLintTests
{
    [Fact]
    public void The_shipped_data_passes()
    {
        // A fault in the shipped data itself shows up here. The slip tests allow further lines
        // beside the expected one, so they would not point to it.
        Assert.Empty(DataLint.FindFaults(DataSet.Shipped, CodeTables.Shipped));
    }

    /// <summary>What the program checks before it opens its window: the data, the code's tables and the font.</summary>
    public sealed record Start(IReadOnlyDictionary<string, string> Texts, CodeTables Code, string Font);

    /// <summary>One slip, as a person editing the game's files would make it.</summary>
    public sealed record Slip(string What, Func<Start, Start> Make)
    {
        /// <summary>
        /// The text that a record generates would list its properties, the delegate among them. The
        /// label alone tells which edit a failing row made.
        /// </summary>
        public override string ToString() => What;
    }

    /// <summary>
    /// A row holds the slip, the exit code and words from the reason. Faults in texts and icons
    /// give 2, faults in the font give 1. Numbers are mostly set just past a limit: hour 24 where
    /// 23 is the last, or 2147483648, one above the largest int. Taking ", 7100" out of castle.json
    /// leaves 34 values for 35 levels. The words for the font begin with a colon because its path,
    /// which differs between runs, is left out. The table is built anew at each read.
    /// </summary>
    public static TheoryData<Slip, int, string> Slips =>
        new()
        {
            // Slips that the check caught already.
            {
                Edit("store.json", "\"chest\": \"silver\", \"gems\": 100", "\"chest\": \"silvr\", \"gems\": 100"),
                2,
                "store.json, offer_squire, chest: \"silvr\" is not a chest of chests.json."
            },
            {
                Edit("store.json", "{ \"chestID\": \"gold\" }", "{ \"chestID\": \"golden\" }"),
                2,
                "store.json, wheel[4].free.chestID: \"golden\" is not a chest of chests.json."
            },
            {
                Edit("store.json", "\"cards\": [{ \"id\": \"frost_archers\"", "\"cards\": [{ \"id\": \"frost_archer\""),
                2,
                "store.json, cards, frost_archer: a card pack has the ID of the card that it sells"
            },
            {
                Edit(
                    "store.json",
                    "\"id\": \"gems_small\", \"text\": \"Handful\",",
                    "\"id\": \"gems_small\", \"text\": \"Handful\", \"gemPrice\": 5,"
                ),
                2,
                "store.json, gems_small: it must be sold by the store"
            },
            {
                Edit("store.json", "\"percentOff\": 50", "\"percentOff\": 150"),
                2,
                "store.json, offer_squire, percentOff: must lie from 0 to 99, not 150."
            },
            {
                Edit("enemies.json", "\"health\": 90,", "\"health\": -90,"),
                2,
                "enemies.json, Thief, health: must be above 0, not -90."
            },
            {
                Edit("enemies.json", "\"health\": 90,", "\"health\": \"90\","),
                2,
                "enemies.json, Thief, health: the value must be a number."
            },
            {
                Edit("enemies.json", "\"name\": \"Thief\",", "\"name\": \"Thief\", \"armour\": 3,"),
                2,
                "enemies.json, Thief, armour: there is no field \"armour\" here."
            },
            {
                Edit("enemies.json", "\"health\": 90,    \"damage\": 10,", "\"health\": 90,"),
                2,
                "enemies.json, Thief: the field \"damage\" is missing."
            },
            {
                Edit("enemies.json", "\"name\": \"Thief\",", "\"name\": \"Thef\","),
                2,
                "enemies.json, Thef: there is no such enemy type."
            },
            {
                Edit("enemies.json", "\"delay\": 2.5", "\"delay\": -2.5"),
                2,
                "enemies.json, Healer, heals.delay: must be above 0, not -2.5."
            },
            {
                Edit("chests.json", "\"lootUpgradePercent\": 0.3", "\"lootUpgradePercent\": 1.3"),
                2,
                "chests.json, lootUpgradePercent: must lie from 0 to 1, not 1.3."
            },
            {
                Edit("chests.json", "\"item\": \"crossbow\"", "\"item\": \"crossbw\""),
                2,
                "chests.json, recruit, forcedLoot[1].item: \"crossbw\" is not a card, \"coins\" or \"gems\"."
            },
            {
                Edit("chests.json", "\"icon\": \"ChestGold\"", "\"icon\": \"CoinsSack\""),
                2,
                "chests.json, gold, icon: there is no icon \"CoinsSackOpen\" for the chest when open."
            },
            {
                Edit("weapons.json", "\"secondsPerShot\": { \"0\": 0.3,", "\"secondsPerShot\": { \"0\": 0,"),
                2,
                "weapons.json, crossbow, secondsPerShot at 0: must be above 0, not 0."
            },
            {
                Edit("weapons.json", "\"boosters\": [\"damage\",", "\"boosters\": [\"speedy\","),
                2,
                "weapons.json, crossbow, boosters[0]: \"speedy\" is not a booster of boosters.json."
            },
            {
                Edit("boosters.json", "\"icon\": \"BoosterFreeze\"", "\"icon\": \"BoosterFrost\""),
                2,
                "boosters.json, freeze, icon: \"BoosterFrost\" is not an icon"
            },
            {
                Edit("boosters.json", "\"speed\": { \"1\": 0.35,", "\"speed\": { \"1\": 1.35,"),
                2,
                "boosters.json, freeze, speed at 1: must lie from 0 to 1, not 1.35."
            },
            {
                Edit("boosters.json", "\"speed\": { \"1\": 0.35,", "\"rate\": 2, \"speed\": { \"1\": 0.35,"),
                2,
                "boosters.json, freeze: a booster of the kind Freeze reads no \"rate\", only seconds, speed."
            },
            {
                Edit("boosters.json", "\"top\": \"#9AEBFF\"", "\"top\": \"#9AEBF\""),
                2,
                "boosters.json, freeze, tile: \"#9AEBF\" is not a colour such as \"#FF94C8\"."
            },
            {
                Edit("missions.json", "\"id\": \"patron\"", "\"id\": \"slayer\""),
                2,
                "missions.json, slayer, id: another entry has the ID \"slayer\"."
            },
            {
                Edit("castle.json", ", 7100", ""),
                2,
                "castle.json, health: it needs one value for each of the 35 castle levels, not 34."
            },
            {
                Edit("deck.json", "[0, 2, 5, 9]", "[0, 2, 5]"),
                2,
                "deck.json, startLevelPerRarity: it needs one level for each of the 4 rarities."
            },
            {
                Edit("daily-rewards.json", "\"dayResetHour\": 4", "\"dayResetHour\": 24"),
                2,
                "daily-rewards.json, dayResetHour: must lie from 0 to 23, not 24."
            },
            {
                Edit("levels.json", "\"patrol + warlord\"", "\"patrol + warlords\""),
                2,
                "levels.json, tutorial: \"warlords\" does not exist."
            },
            {
                Edit("waves.json", "\"scouts\": [\"f . f . f\"]", "\"scouts\": [\"f . f . z\"]"),
                2,
                "waves.json, scouts: 'z' is not in the legend."
            },
            {
                Edit("squads.json", "\"burnShare\": 0.1", "\"burnShare\": 10"),
                2,
                "squads.json, champion, burnShare: must lie from 0 to 1, not 10."
            },
            // Slips that the check let through, or that crashed the game.
            { Edit("obstacles.json", ", \"radius\": 5", ""), 2, "obstacles.json, bombs: its trap needs \"radius\"." },
            {
                Edit(
                    "obstacles.json",
                    "\"width\": 5, \"depth\": 4, \"strength\": 0.36",
                    "\"width\": 5, \"depth\": 4, \"strength\": 0.36, \"burnTicks\": 6"
                ),
                2,
                "obstacles.json, mud: its trap reads no \"burnTicks\"."
            },
            {
                Edit("deck.json", "\"Damage\": \"StatDamage\"", "\"Damgae\": \"StatDamage\""),
                2,
                "deck.json, statIcons: \"Damgae\" is not one of Damage, HP, Speed, Amount, Range, SlowRate."
            },
            {
                Edit("enemies.json", "\"name\": \"Thief\",", "\"name\": null,"),
                2,
                "enemies.json, [1].name: the value must be a text in quotes, not null."
            },
            {
                Edit("chests.json", "\"cards\": { \"0\": 3,", "\"cards\": { \"0\": \"x\","),
                2,
                "chests.json, wood, cards: the value at level 0 must be a number."
            },
            {
                Edit(
                    "enemies.json",
                    "{ \"name\": \"Thief\",",
                    "{ \"name\": \"Thief\", \"health\": 90, \"damage\": 10, \"speed\": 5.8, \"coinOnDestroy\": 1 }, { \"name\": \"Thief\","
                ),
                2,
                "enemies.json, Thief: the type has a second row; it takes one."
            },
            {
                Edit("enemies.json", ",\n    \"heals\": { \"delay\": 2.5, \"range\": 6 }", ""),
                2,
                "enemies.json, Healer: its body needs \"heals\"."
            },
            {
                Edit("enemies.json", ", \"huntingRange\": 18", ""),
                2,
                "enemies.json, SmallFly: its body needs \"huntingRange\"."
            },
            {
                Edit("enemies.json", ", \"shields\": { \"delay\": 6, \"duration\": 3 }", ""),
                2,
                "enemies.json, Boss4: its body needs \"shields\"."
            },
            {
                Edit("enemies.json", ",\n    \"fireDelay\": 3", ""),
                2,
                "enemies.json, FireThrower: its body needs \"fireDelay\"."
            },
            {
                Edit(
                    "enemies.json",
                    "\"speed\": 5.8, \"coinOnDestroy\": 1,   \"scaleModifier\": 1",
                    "\"speed\": 5.8, \"coinOnDestroy\": 1, \"throws\": { \"range\": 13, \"blastRadius\": 0.6, \"speed\": 25 }"
                ),
                2,
                "enemies.json, Thief: its body reads no \"throws\", only blowRadius."
            },
            {
                Edit("enemies.json", "\"throws\": { \"range\": 13,", "\"blowRadius\": 2, \"throws\": { \"range\": 13,"),
                2,
                "enemies.json, Archer: its body reads no \"blowRadius\", only throws."
            },
            {
                Edit(
                    "weapons.json",
                    "[\"damage\", \"rapid_fire\", \"multishot\", \"critical\"",
                    "[\"damage\", \"rapid_fire\", \"damage\", \"critical\""
                ),
                2,
                "weapons.json, crossbow, boosters: it names \"damage\" twice."
            },
            {
                Edit(
                    "chests.json",
                    "{ \"item\": \"swordsmen\", \"amount\": 1 }",
                    "{ \"item\": \"crossbow\", \"amount\": 1 }"
                ),
                2,
                "chests.json, recruit, forcedLoot: it names \"crossbow\" twice."
            },
            { Icon("Coin", ""), 2, "Coin.svg: the file is empty." },
            {
                Icon("Crossbow", CutShort),
                2,
                "Crossbow.svg, line 3: the file ends before the picture does, with <svg> left open."
            },
            { Icon("Gem", "<html><body/></html>"), 2, "Gem.svg: it is not an SVG picture" },
            { NoIcon("Castle"), 2, "Castle.svg: the game draws this icon, but there is no such file under Icons." },
            { NoIcon("Coin"), 2, "Coin.svg: the game draws this icon, but there is no such file under Icons." },
            { Font(null), 1, ": the game's font is missing. Install the game again." },
            { Font("// not a font"u8.ToArray()), 1, ": this file is not a font" },
            {
                Edit("castle.json", "1140, 1200", "1140"),
                2,
                "castle.json, experienceForNextLevel: it needs one value for each castle level but the last, 34 for the 35 levels of \"health\", not 33."
            },
            {
                Edit("squads.json", "\"id\": \"swordsmen\"", "\"id\": \"crossbow\""),
                2,
                "squads.json, crossbow, id: another entry has the ID \"crossbow\", in weapons.json."
            },
            {
                Edit("weapons.json", "\"id\": \"spear\"", "\"id\": \"crossbow\""),
                2,
                "weapons.json, crossbow, id: another entry has the ID \"crossbow\"."
            },
            {
                Edit("store.json", "\"coinPrice\": 2500", "\"coinPrice\": 2.5"),
                2,
                "store.json, chest_wood, coinPrice: the value must be a whole number."
            },
            {
                Edit("enemies.json", "\"health\": 90,", "\"health\": 1e39,"),
                2,
                "enemies.json, Thief, health: the value is too large; the largest allowed is 3.4028235E+38."
            },
            { Whole("props.json", _ => ""), 2, "props.json: the file is empty." },
            {
                Whole("props.json", text => text[..(text.Length / 2)]),
                2,
                "props.json, line 3: the file ends in the middle of a text in quotes."
            },
            {
                Edit("store.json", "\"coinPrice\": 2500", "\"coinPrice\": 2147483648"),
                2,
                "store.json, chest_wood, coinPrice: the value is too large; the largest allowed is 2147483647."
            },
            {
                Edit("castle.json", "1140, 1200\n", "1140, 1200,\n"),
                2,
                "castle.json, line 8: the list ends after a comma; take the comma away."
            },
            {
                Edit("enemies.json", "\"health\": 90,    \"damage\"", "\"health\": 90     \"damage\""),
                2,
                "enemies.json, line 12: a comma, or a closing bracket, is missing before '\"'."
            },
            {
                Edit("chests.json", "\"cards\": { \"0\": 3,", "\"cards\": { \"a\": 3,"),
                2,
                "chests.json, wood, cards: a curve's keys are levels, numbers in quotes such as \"10\", not \"a\"."
            },
            {
                Edit(
                    "weapons.json",
                    "\"boosters\": [\"damage\", \"rapid_fire\", \"multishot\"",
                    "\"boosters\": \"damage\", \"x\": [\"rapid_fire\", \"multishot\""
                ),
                2,
                "weapons.json, crossbow, boosters: the value must be a list in square brackets."
            },
            {
                Edit("enemies.json", "\"health\": 90,", "\"health\": 90, \"health\": 80,"),
                2,
                "enemies.json, Thief, health: the field is given twice."
            },
        };

    /// <summary>
    /// The path is the one taken at the start: the broken texts become a DataSet, DataLint lists
    /// its faults, and StartUpCheck turns them and the font into one refusal. With the thief's
    /// health at -90, for example, a single line of that refusal must read "enemies.json, Thief,
    /// health: must be above 0, not -90."
    /// </summary>
    [Theory]
    [MemberData(nameof(Slips))]
    public void A_slip_is_refused_at_the_start_with_its_exit_code_and_named_once(Slip slip, int exitCode, string words)
    {
        // The slip gets a complete and working Start, so that whatever is refused afterwards comes
        // from the one change it makes.
        var start = slip.Make(new(DataSet.Shipped.Texts, CodeTables.Shipped, GameFont.Path));

        var refusal = StartUpCheck.Find(DataLint.FindFaults(new DataSet(start.Texts), start.Code), start.Font);

        // Null means that nothing stands in the way of starting, so here it would mean that the
        // slip went unnoticed.
        Assert.NotNull(refusal);
        var lines = refusal.Reason.Split(Environment.NewLine);
        // Lines are counted, not matches: the words may stand in one line only, while other lines
        // may report what else the slip upset. None means that the slip was missed or worded
        // differently, and two that it was reported twice. The whole reason is printed on failure,
        // since a bare count would not tell which.
        Assert.True(lines.Count(line => line.Contains(words, StringComparison.Ordinal)) == 1, refusal.Reason);
        // The cast compares the number itself, so renumbering the codes fails here even if their
        // names stay.
        Assert.Equal(exitCode, (int)refusal.Code);
        // A type name in the reason would mean that an exception's text or an internal name
        // reached the player. Case counts in this comparison, and the temporary folder of the font
        // rows, "tovra-font-", does not match.
        Assert.DoesNotContain("Tovra.", refusal.Reason, StringComparison.Ordinal);
        Assert.DoesNotContain("System.", refusal.Reason, StringComparison.Ordinal);
    }

    /// <summary>
    /// Here the data stays as shipped and the code's side is changed. Adding "bronze" to the chest
    /// IDs makes code name a chest without an entry; taking "wand" out of the weapons leaves a card
    /// that no code serves. The row for screens concerns the code alone: with ShopScreen filtered
    /// out, the list holds it zero times instead of once. The first text is a label for the row.
    /// </summary>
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
        // The label is there to name the row in the test results; this is its one use in the body.
        Assert.NotEmpty(missing);
        // The faults are looked at directly, without StartUpCheck, so neither the font nor an exit
        // code plays a part. Further faults beside the expected one are allowed.
        Assert.Contains(expected, DataLint.FindFaults(DataSet.Shipped, slip(CodeTables.Shipped)));
    }

    /// <summary>The shipped data with <paramref name="shipped"/>, which it holds, changed to <paramref name="broken"/>.</summary>
    private static Slip Edit(string file, string shipped, string broken) =>
        new(
            $"{file}: {shipped} -> {broken}",
            start =>
            {
                // This runs when the test calls Make, not when the table is built, so a passage
                // that has gone stale fails its own row and leaves the others to run.
                var text = start.Texts[file];
                // The first match is the one changed, so the order within the shipped files
                // matters. "health": 90, must come up first in Thief's row, or the slip would hit
                // another enemy and the expected words would not appear. A passage that occurs
                // more than once needs more of its surroundings quoted.
                var at = text.IndexOf(shipped, StringComparison.Ordinal);
                Assert.True(at >= 0, $"{file} no longer holds {shipped}");
                // The dictionary is copied before the change, because the shipped texts serve the
                // other rows too.
                var texts = start.Texts.ToDictionary();
                // The text is joined from what stands before the match, the broken passage, and
                // what follows the match. With an empty broken text the passage is simply cut out,
                // which is how the rows for missing fields work. Replacing by search instead would
                // change further matches as well.
                texts[file] = string.Concat(text.AsSpan(0, at), broken, text.AsSpan(at + shipped.Length));
                return start with { Texts = texts };
            }
        );

    /// <summary>
    /// For slips that concern a whole text, such as an empty or a halved one. The change is also
    /// run on the words "(the file)" to make the label, so it must cope with a text that short:
    /// halving its 10 characters labels the row "props.json: (the ".
    /// </summary>
    private static Slip Whole(string file, Func<string, string> change) =>
        new(
            $"{file}: {change("(the file)")}",
            start =>
                start with
                {
                    Texts = new Dictionary<string, string>(start.Texts) { [file] = change(start.Texts[file]) },
                }
        );

    private static Slip Icon(string name, string svg) =>
        new(
            $"{name}.svg: {svg}",
            start => WithIcons(start, icons => icons[name] = new Sprite(name, new(128f), () => svg))
        );

    /// <summary>
    /// Removing a name that is not there changes nothing and raises no error. The row would then
    /// fail in the test, because no refusal comes.
    /// </summary>
    private static Slip NoIcon(string name) =>
        new($"no {name}.svg", start => WithIcons(start, icons => icons.Remove(name)));

    private static Start WithIcons(Start start, Action<Dictionary<string, Sprite>> change)
    {
        // The change works on a copy of the table, so icons removed or swapped for one row are
        // still there for the next. The sprites themselves are shared between the copies, so a
        // change should set or remove entries and not alter a sprite.
        var icons = start.Code.Icons.ToDictionary();
        change(icons);
        // Two copies are needed, one of the code tables with the new icons and one of the Start
        // that holds them. Everything else is carried over, so texts and font stay as they were.
        return start with { Code = start.Code with { Icons = icons } };
    }

    /// <summary>A font file with these bytes, or none.</summary>
    private static Slip Font(byte[]? bytes) =>
        new(
            bytes is null ? "no font" : "a font file that is not a font",
            start =>
            {
                // Each call gets a new folder, so rows cannot meet each other's font. Without
                // bytes the path is still returned but no file is written, and this is the case of
                // the missing font; the folder exists, the font in it does not.
                var path = Path.Join(Directory.CreateTempSubdirectory("tovra-font-").FullName, "font.ttf");
                if (bytes is not null)
                    File.WriteAllBytes(path, bytes);
                return start with { Font = path };
            }
        );

    /// <summary>The crossbow's icon, cut short after its first two lines.</summary>
    private static string CutShort =>
        string.Join('\n', Content.Sprites.Icons.Named("Crossbow").ReadSvg().Split('\n').Take(2)) + '\n';

    /// <summary>
    /// Builds a new set, so the shipped one keeps its item. If the item was not in the set, the
    /// result equals the original, no fault arises, and the row fails for want of its expected
    /// text. A row must therefore name something that the shipped tables hold.
    /// </summary>
    private static HashSet<T> Without<T>(IReadOnlySet<T> set, T missing) =>
        [.. set.Where(item => !Equals(item, missing))];
}
