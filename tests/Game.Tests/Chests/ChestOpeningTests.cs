/*
 * Opens chests for a player who is past the first-chest guide and follows the opening screen while
 * it runs. The openings are started through ChestOpenings or ChestEvents, and the view that
 * appears is then looked up on the stage. The tests check the timing of the lines, their behaviour
 * under constant tapping and the change of a free chest into a better one.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Chests.Views;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Chests;

public sealed class ChestOpeningTests : IDisposable
{
    private readonly TestGame _game = new(GameSetup.AtLevel(3).PastFirstChest());

    private static ChestsGlobalConfig Config => ChestsManager.Required.Config;

    /// <summary>
    /// Looked up anew at each use and throws when there is no view, so it can be read only once an
    /// opening has started.
    /// </summary>
    private static ChestOpeningView View => Stage.Find<ChestOpeningView>() ?? throw new InvalidOperationException();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void After_one_tap_the_lines_show_by_themselves_and_a_new_card_is_marked()
    {
        ChestOpenings.Open(Config.Configs["recruit"]);
        _game.Tap("Tap to open");
        var tapped = Time.Elapsed;

        // The lines follow each other every 0.9 seconds after the tap, and the collect button
        // comes another 0.9 after the last, at 3.45.
        foreach (var (text, due) in new[] { ("+90", 0.75), ("x2", 1.65), ("x1", 2.55) })
        {
            _game.WaitUntil(() => View.CurrentCardAmount.Text == text);
            Assert.Equal(due, Time.Elapsed - tapped, tolerance: 0.08);
        }
        _game.WaitUntil(() => View.CollectButton.Active);
        Assert.Equal(3.45, Time.Elapsed - tapped, tolerance: 0.08);

        _game.Run(1.2f);
        Assert.Equal([false, false, true], Stage.FindAll<LootElementVisual>().Select(line => line.NewIcon.Active));
        Assert.True(_game.Sees("4/2") && _game.Sees("1/2"));
    }

    [Fact]
    public void Frantic_tapping_passes_over_no_line_shows_no_count_by_the_wrong_card_and_starts_each_opening_clean()
    {
        // Each entry pairs a way of opening with the amounts it must show, in order. The last
        // chest is empty and must show none.
        var card = Config.LootableConfigs[0];
        (Action Open, string[] Amounts)[] openings =
        [
            (() => ChestOpenings.OpenReward("recruit", SourceTags.MissionChest), ["+30", "+90", "x2", "x1"]),
            (() => ChestEvents.ShowCardOpening(new ChestLoot(null, [new(card, 5)])), ["x5"]),
            (() => ChestEvents.ShowOnChestOpening(new ChestLoot(Config.FreeChest, []), null), []),
        ];

        foreach (var (open, amounts) in openings)
        {
            open();
            var shown = new List<string>();
            _game.WaitUntil(() =>
            {
                _game.TapAt(Canvas.Area.Center);
                // Noted on each check, so the list repeats a text for as long as it stands.
                // Distinct reduces it to the order of first appearance, and a count left over from
                // the previous opening would appear as an extra entry.
                shown.Add(View.CurrentCardAmount.Text);
                // A card counts as away while it is more than 1 from its own place. With two away
                // at once, a visible count could be taken for either.
                var away = Stage.FindAll<LootElementVisual>().Count(line => line.Flyer.LocalPosition.Length() > 1f);
                Assert.False(View.CurrentCardAmount.Alpha > 0.5f && away > 1, "A count stands beside two cards");
                return _game.CanTap("Collect");
            });
            // Gives the last cards time to settle before their positions are checked.
            _game.Run(1f);

            var lines = Stage.FindAll<LootElementVisual>();
            Assert.Equal(amounts, shown.Distinct().Where(text => text != ""));
            Assert.Equal(amounts.Length, lines.Count);
            Assert.All(lines, line => Assert.Equal(0f, line.Flyer.LocalPosition.Length(), tolerance: 0.1f));
            _game.Tap("Collect");
        }
        Assert.Equal((90, 40), (DataManager.Coins, DataManager.Gems));
    }

    [Fact]
    public void A_free_chest_turns_into_the_better_one_before_it_can_be_opened()
    {
        var better = Config.Configs["gold"];
        ChestOpenings.Open(better, upgradedFrom: Config.FreeChest);

        // The old icon must still stand at 0.9 seconds, and the better one must have replaced it
        // by 2.9.
        _game.Run(0.9f);
        Assert.Same(Config.FreeChest.IconClosed, View.ChestIcon.Sprite);
        _game.Run(2f);
        Assert.Same(better.IconClosed, View.ChestIcon.Sprite);
        Assert.False(_game.CanTap("Skip"));
        _game.CollectLoot();
    }
}
