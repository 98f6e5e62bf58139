/*
 * Checks what the player is told when saving fails or a save was damaged, and what is stored
 * afterwards. LockedStorage makes writes fail until it is unlocked. For damage, a game is quit
 * first, Resave writes a backup and a save with chosen values, and the next launch has to mend
 * them. Resaving must come between Quit and Launch, as the values are read at the start.
 */
using System.Text.Json.Nodes;
using Tovra.Game.Core.Player;
using Tovra.Platform.Storage;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Core;

public sealed class SaveTroubleTests
{
    private const string Heading = "Progress is not being saved!";

    [Fact]
    public void A_save_that_cannot_be_written_is_told_on_the_home_page_and_the_lose_screen_until_it_can()
    {
        var disk = new LockedStorage();
        using var game = new TestGame(disk.On(GameSetup.AtLevel(3)));
        game.WaitFor("PLAY");
        Prefs.Save();
        game.WaitFor(Heading);
        Assert.True(game.Sees(LockedStorage.Cause));

        // The warning must follow the player into the lose screen, so the castle is left to fall
        // while the disk is still locked.
        game.Tap("PLAY");
        game.StartLevel();
        game.LetCastleFall();
        game.WaitFor("Restart");
        Assert.True(game.Sees(Heading));

        disk.IsLocked = false;
        game.Tap("Restart");
        game.WaitFor("PLAY");
        Prefs.Save();
        game.Run(3f);
        Assert.False(game.Sees(Heading));
        // The lost attempt was counted while nothing could be written. Finding it in the file
        // shows that the later save carries the earlier progress too.
        Assert.Contains("\"LevelAttempts\": 1", game.Storage.Read(Prefs.FileName));
    }

    [Fact]
    public void A_balance_below_zero_beside_a_backup_of_500_plays_and_saves_500_and_the_player_is_told()
    {
        using var game = TestGame.AtLevel(3);
        game.Quit();
        Resave(game, """{ "Coins": 500, "Morvik_Gems": 30 }""", """{ "Coins": -1, "Morvik_Gems": -4 }""");
        game.Launch();

        game.WaitFor("The save was damaged: your coins were restored from the backup.");
        Assert.Equal((500, 30), (DataManager.Coins, DataManager.Gems));
        game.Tap("PLAY");
        game.StartLevel();
        game.Quit();

        // Both files must hold 500, so that the bad -1 is left in neither. A missing file or key
        // gives null here and fails the comparison instead of throwing.
        foreach (var file in (string[])[Prefs.FileName, Prefs.FileName + IStorage.BackupSuffix])
            Assert.Equal(500, (int?)JsonNode.Parse(game.Storage.Read(file) ?? "{}")?["Coins"]);
    }

    /// <summary>
    /// 1e20 is a number but far beyond an int, so the raid comes from the backup as the coins do.
    /// In the second row Resave gives the backup no sounds or castle level, and those two are
    /// reset.
    /// </summary>
    [Theory]
    [InlineData("""{ "Coins": "lots", "CompleteLevel": 1e20 }""", "your raid and coins were restored from the backup.")]
    [InlineData(
        """{ "Coins": "lots", "Sounds": "x", "MK_XPSave_Level": -2 }""",
        "your coins were restored from the backup, and your castle level and settings were reset."
    )]
    public void Values_mended_at_the_start_are_told_together_in_plain_words(string damaged, string told)
    {
        using var game = TestGame.AtLevel(3);
        game.Quit();
        Resave(game, """{ "Coins": 500, "CompleteLevel": 3 }""", damaged);
        game.Launch();

        game.WaitFor("The save was damaged: " + told);
        // The notice must go by itself within these six seconds.
        game.Run(6f);
        Assert.False(game.Sees("The save was damaged"));
    }

    /// <summary>Writes the save as a backup and a save, each with these values changed.</summary>
    private static void Resave(TestGame game, string backupValues, string savedValues)
    {
        // The order matters: the second Replace turns the first result into the backup. The second
        // pass also starts from that result, so a key named only in backupValues ends up in both
        // files.
        foreach (var values in (string[])[backupValues, savedValues])
        {
            var save = JsonNode.Parse(game.Storage.Read(Prefs.FileName) ?? "{}")!.AsObject();
            foreach (var (key, value) in JsonNode.Parse(values)!.AsObject())
                save[key] = value?.DeepClone();
            game.Storage.Replace(Prefs.FileName, save.ToJsonString());
        }
    }
}
