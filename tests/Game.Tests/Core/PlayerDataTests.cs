/*
 * Checks how coins, gems, settings and the level outlive a quit, a crash or a damaged save. The
 * tests change values through DataManager, end the game, and then look at Prefs, the analytics log
 * or the next launch. A new launch reads from the same storage, which is what makes the stored
 * values visible.
 */
using System.Text.Json.Nodes;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Tutorial;
using Tovra.Platform.Storage;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Core;

public sealed class PlayerDataTests
{
    [Fact]
    public void Flags_are_stored_inverted_and_balances_survive_a_crash_two_seconds_later()
    {
        using var game = TestGame.AtLevel(3);
        Assert.Equal((0, 10, true), (DataManager.Coins, DataManager.Gems, DataManager.Sounds));

        DataManager.Sounds = false;
        game.Step();
        DataManager.ModifyGems(5, SourceTags.Chest);
        game.Run(2f);
        game.Crash();
        game.Launch();

        // The stored 1 stands for sounds being off. Gems are the 10 from the start plus 5.
        Assert.Equal((1, 15, false), (Prefs.GetInt("Sounds"), Prefs.GetInt("Morvik_Gems"), DataManager.Sounds));
    }

    [Fact]
    public void Spending_is_reported_with_its_source_and_battle_coins_are_not()
    {
        using var game = new TestGame(GameSetup.AtLevel(3).With(PlayerKeys.Coins, 1000));

        DataManager.ModifyCoins(-300, SourceTags.UpgradeCard);
        DataManager.AddCoinsDuringLevel(7);
        // 1000 - 300 + 7 = 707, of which 7 were earned in the level.
        Assert.Equal((707, 7), (DataManager.Coins, DataManager.CurrentLevelCoins));

        game.Quit();
        // Single also fails on a second Coin_Event line, so it proves that the 7 battle coins were
        // not reported. The event holds 700, the balance right after the spending.
        var line = Assert.Single(
            game.Storage.Read("analytics.jsonl")!.Split('\n'),
            line => line.Contains("Coin_Event")
        );
        Assert.StartsWith(
            """{"origin":"Upgrade_Card","coins":700,"use_amount":-300,"sink_event":true,"level":3,"session":1""",
            JsonNode.Parse(line)?["event"]?["properties"]?.ToJsonString()
        );
    }

    [Fact]
    public void A_level_of_the_wrong_type_is_taken_from_the_backup_rather_than_starting_the_tutorial()
    {
        using var game = TestGame.AtLevel(5);
        game.Quit();
        // Replace keeps the file it overwrites as the backup, so level 5 survives there. The page
        // shows the level plus one, hence "Raid 6".
        game.Storage.Replace(Prefs.FileName, $$"""{ "{{PlayerKeys.Level}}": "abc" }""");
        game.Launch();

        game.WaitFor("Raid 6");
        Assert.False(OnBoardingManager.IsOnBoarding);
    }

    [Fact]
    public void A_level_beyond_any_that_can_be_played_is_read_as_the_highest_and_played_on()
    {
        using var game = TestGame.AtLevel(int.MaxValue);
        game.WaitFor($"Raid {StoredCount.Most + 1}");

        game.Tap("PLAY");
        game.StartLevel();
        game.WinLevel();
        game.Tap("No thanks");
        // Winning at the limit must leave the level there; the label is the same as before the
        // battle.
        game.WaitFor($"Raid {StoredCount.Most + 1}");
    }
}
