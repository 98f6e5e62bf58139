/*
 * Walks through the chest screens by pairing a prepared save with a script of taps, waits and
 * pictures. Most scripts go through ShootAfter, whose waits add up, so each picture's moment
 * depends on all the waits before it. Some scripts reach their screen by tapping, while others
 * raise the game's events or call its opening code directly. The order of taps matters, because
 * each one needs the screen that the previous step left open.
 */
namespace Tovra.Playtest.Tour;

/// <summary>The mystery loot, the chest slots with their popups, and the opening of a chest.</summary>
internal sealed class ChestsTour : ITourTopic
{
    private static GameSetup Veteran => GameSetup.AtLevel(3).PastFirstChest().With(XPSave.LEVEL_SAVE, 8);

    /// <summary>
    /// Slots count from 0 here but from 1 in the tap names: the ready chest at 0 is tapped as
    /// "Chest slot 1" in Opening, and the unlocking one at 1 as "Chest slot 2" in Slots.
    /// </summary>
    private static GameSetup Stocked =>
        Veteran.WithChests("magic", "gold", "silver").WithReadyChest(0).WithUnlockingChest(1);

    /// <summary>
    /// Mystery runs three times with the same taps, so only the save differs: no chests added, four
    /// wooden chests, and the same four with all features configured.
    /// </summary>
    public IEnumerable<Stop> Stops =>
        [
            Stop.InGame("chests-mystery", Veteran, Mystery),
            Stop.InGame("chests-mystery-full", Veteran.WithChests("wood", "wood", "wood", "wood"), Mystery),
            Stop.InGame(
                "chests-mystery-shop",
                Veteran.WithChests("wood", "wood", "wood", "wood").WithConfig(GameSetup.AllFeatures),
                Mystery
            ),
            Stop.InGame("chests-slots", Stocked, Slots),
            Stop.InGame("chests-locked", Veteran.WithChests("magic", "gold", "silver", "wood"), Locked),
            Stop.InGame("chests-reminder", Veteran.WithChests("gold"), Reminder),
            Stop.InGame("chests-opening", Stocked, Opening),
            Stop.InGame("chests-fullest", Veteran, Fullest),
            Stop.InGame("chests-upgrade", Veteran, Upgrade),
            Stop.InGame("chests-card", Veteran, SingleCard),
            Stop.InGame("chests-guide", GameSetup.AtLevel(0), Guide),
        ];

    private static void Mystery(GameDriver game, Photographer photo)
    {
        // Raising the event directly brings up the loot without playing a level first.
        UIEvents.ShowOnMysteryLoot(null);
        ShootAfter(game, photo, 0.8f, "choice");
        game.Tap("Mystery reward 2");
        ShootAfter(game, photo, 0.5f, "picked");
        game.Tap("Open all");
        ShootAfter(game, photo, 1.2f, "all");
    }

    /// <summary>
    /// The popup of slot 2 has to be closed before slot 3 is tapped. Slot 1 holds the ready chest,
    /// which Opening covers.
    /// </summary>
    private static void Slots(GameDriver game, Photographer photo)
    {
        ShootAfter(game, photo, 1f, "home");
        game.Tap("Chest slot 2");
        ShootAfter(game, photo, 0.6f, "unlocking");
        game.Tap("Close button");
        game.Tap("Chest slot 3");
        ShootAfter(game, photo, 0.6f, "waiting");
    }

    /// <summary>Every kind waiting in its slot, with its time to unlock, and what the rarest promises.</summary>
    private static void Locked(GameDriver game, Photographer photo)
    {
        ShootAfter(game, photo, 1f, "home");
        game.Tap("Chest slot 1");
        ShootAfter(game, photo, 0.6f, "magic");
    }

    /// <summary>
    /// The only chest is neither ready nor unlocking, so tapping PLAY leads to the reminder, and
    /// its details lead to the locked chest.
    /// </summary>
    private static void Reminder(GameDriver game, Photographer photo)
    {
        game.Tap("PLAY");
        ShootAfter(game, photo, 0.6f, "popup");
        game.Tap("Details");
        ShootAfter(game, photo, 0.6f, "locked");
    }

    /// <summary>
    /// After the tap to open, the waits put the pictures at 0.4, 0.9, 1.35 and 2.1 seconds, so
    /// changing one wait shifts every later picture.
    /// </summary>
    private static void Opening(GameDriver game, Photographer photo)
    {
        game.Tap("Chest slot 1");
        ShootAfter(game, photo, 1.1f, "1-waiting");
        game.Tap("Tap to open");
        ShootAfter(game, photo, 0.4f, "2-squash");
        ShootAfter(game, photo, 0.5f, "3-burst");
        ShootAfter(game, photo, 0.45f, "4-coins");
        ShootAfter(game, photo, 0.75f, "5-card");
        // The count is taken at this moment, so the wait grows with the loot: 5 visuals give 0.9 *
        // 3 = 2.7 seconds.
        ShootAfter(game, photo, 0.9f * (Stage.FindAll<LootElementVisual>().Count - 2), "6-last-card");
        game.WaitFor("Collect");
        ShootAfter(game, photo, 1.2f, "7-summary");
    }

    /// <summary>As many lines as a chest can hold, the rarest card last.</summary>
    private static void Fullest(GameDriver game, Photographer photo)
    {
        var chests = ChestsManager.Required.Config;
        // Sorting by rising rarity and taking the last seven keeps the rarest cards, with the very
        // rarest at the end.
        var cards = chests.LootableConfigs.OrderBy(card => card.Rarity).TakeLast(7);
        List<ChestLoot.Loot> lines = [new(chests.GemConfig, 30), new(chests.GoldConfig, 12345)];
        // Amounts fall from 7 to 1 along the seven cards, so the rarest comes as a single copy.
        lines.AddRange(cards.Select((card, index) => new ChestLoot.Loot(card, 7 - index)));
        // The script collects the loot itself before it shows the opening, as SingleCard also
        // does.
        lines.ForEach(line => line.Config.Collect(line.Amount));
        ChestEvents.ShowOnChestOpening(new ChestLoot(chests.Configs["gold"], lines), null);

        game.Tap("Tap to open");
        // With two currency lines and seven cards there are 9 lines, so the wait is 1.4 + 0.9 * 8
        // = 8.6 seconds, long enough to get to the last one.
        ShootAfter(game, photo, 1.4f + 0.9f * (lines.Count - 1), "rarest");
        ShootAfter(game, photo, 3f, "summary");
    }

    private static void Upgrade(GameDriver game, Photographer photo)
    {
        var chests = ChestsManager.Required.Config;
        // Takes the first listed improvement, so the configuration must hold at least one. The
        // pictures follow at 0.45, 0.95 and 3.15 seconds.
        ChestOpenings.Open(chests.FreeChestImprovements[0].Chest, chests.FreeChest);
        ShootAfter(game, photo, 0.45f, "1-free");
        ShootAfter(game, photo, 0.5f, "2-light");
        ShootAfter(game, photo, 2.2f, "3-better");
    }

    private static void SingleCard(GameDriver game, Photographer photo)
    {
        // Takes whichever card the dictionary lists last, and throws if there are none.
        var card = DeckManager.Required.Config.ConfigsDic.Values.Last();
        card.Collect(1);
        ChestEvents.ShowCardOpening(new ChestLoot(null, [new ChestLoot.Loot(card, 1)]));
        ShootAfter(game, photo, 1.4f, "shown");
        ShootAfter(game, photo, 1.5f, "summary");
    }

    private static void Guide(GameDriver game, Photographer photo)
    {
        game.StartLevel();
        game.WinLevel();
        game.Tap("Continue");
        // Waits for the guide's highlight itself rather than a fixed time, because the way back
        // from a won level ends when the game is ready.
        game.WaitUntil(() => game.CanTap("Highlight"));
        ShootAfter(game, photo, 1.2f, "1-slot");
        game.Tap("Highlight");
        ShootAfter(game, photo, 0.8f, "2-unlock");
        game.Tap("Highlight");
        // The long wait lets the chest go from unlocking to ready before the next highlight is
        // tapped.
        ShootAfter(game, photo, 6f, "3-ready");
        game.Tap("Highlight");
        game.Tap("Tap to open");
        game.WaitFor("Collect");
        ShootAfter(game, photo, 1.5f, "4-loot");
        game.Tap("Collect");
        ShootAfter(game, photo, 0.6f, "5-deck");
    }

    /// <summary>
    /// Runs the game before the picture, so the time counts from the previous step and not from the
    /// start of the stop.
    /// </summary>
    private static void ShootAfter(GameDriver game, Photographer photo, float seconds, string name)
    {
        game.Run(seconds);
        photo.Shot(name);
    }
}
