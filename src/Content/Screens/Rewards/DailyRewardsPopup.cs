/*
 * Builds the daily rewards popup and the menu button that goes with it. Build lays out a scrolling
 * calendar, with a three-column grid above one wide last day, and a foot with a note and two
 * buttons, then hands these to the screen component. That component also gets Day as a factory for
 * the grid's slots, while the last slot is made here once. Both kinds of slot start from DayTile,
 * which stacks the grounds and pictures they share.
 */
using Tovra.Content.Screens.Menu;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Sprites;
using Tovra.Game.Rewards.Daily;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Rewards;

internal static class DailyRewardsPopup
{
    private const float DayWidth = 264f;
    private const float DayHeight = 290f;
    private const float Gap = 20f;
    /// <summary>
    /// Three tiles and the two gaps between them: 3 * 264 + 2 * 20 = 832. The last day uses it too,
    /// and so lines up with the grid.
    /// </summary>
    private const float CalendarWidth = 3 * DayWidth + 2 * Gap;

    public static DailyRewardsCanvasScreen Build()
    {
        var popup = Kit.Popup("Daily rewards", tone: Tone.Confirm, width: 960f);
        // The box adds the list's padding on both sides, 832 + 40 = 872 wide. Its height, 3 * 290
        // + 4 * 20 = 950, shows three rows of tiles with their gaps; the rest has to be scrolled
        // to.
        var calendar = popup
            .Add(Kit.Box(CalendarWidth + 2 * Gap, 3 * DayHeight + 4 * Gap))
            .Add(Kit.List(Gap, padding: Gap));
        var days = calendar.Add(Kit.Grid(3, DayWidth, DayHeight, Gap));
        var lastDay = calendar.Add(LastDay());

        // The foot keeps its height whatever it shows, so that the window stands still while a reward is collected.
        var foot = popup.Add(Kit.Box(CalendarWidth, 210f, "Foot"));
        var note = foot.Add(Kit.Label("", TextSize.Small).Dock(Align.Top, 44f));
        // Collect and OK share the bottom of the foot, so they overlap if both are shown. The
        // screen component receives both nodes.
        var collect = foot.Add(Kit.Button("Collect", Tone.Main).Silent().At(Align.Bottom, y: 30f));
        var close = foot.Add(Kit.Button("OK", Tone.Neutral).At(Align.Bottom));
        var coins = popup.Rect.Add(CoinPill.Build().At(Align.TopRight, -156f, -34f));
        popup.Attach(new TapGuard());

        var screen = popup.Attach(
            new DailyRewardsCanvasScreen
            {
                ScrollArea = calendar.View,
                RewardGridLayoutGroup = days.Require<LayoutGroup>(),
                SlotTemplate = new(Day),
                FinalSlot = lastDay,
                NextRewardTimeText = note,
                CollectButton = collect.Node,
                CloseButton = close.Node,
                CoinDestination = coins.Icon.Rect,
                CoinIcon = Icons.Coin,
            }
        );
        // Wired only now, because the handlers belong to the component attached above.
        collect.OnClick(screen.OnRewardButtonClicked);
        close.OnClick(screen.Hide);
        return screen;
    }

    public static DailyRewardsMenuButton MenuButton()
    {
        var (button, badge) = SideButton.Build("Daily", Icons.Calendar, Tone.Confirm);
        // The badge starts hidden, as SideButton builds it, and is handed to this component.
        var menu = button.Attach(new DailyRewardsMenuButton { Badge = badge });
        button.OnClick(menu.OnClick);
        return menu;
    }

    private static DailyRewardsSlot Day()
    {
        var day = DayTile.Build(DayWidth, Tone.Neutral, pictureX: 0f);
        return day.Root.Attach(new DailyRewardsSlot { Parts = day.Parts });
    }

    private static ChestDailyRewardsSlot LastDay()
    {
        var day = DayTile.Build(CalendarWidth, Tone.Epic, pictureX: -190f);
        // The shared tile's picture is made larger and moved down here, leaving the right half of
        // the wide tile for the list of contents.
        day.Parts.RewardImage.Sized(210f).Offset(0f, -24f);
        var contents = day.Root.Add(Kit.Column(gap: 6f).Offset(170f, -18f));
        // Each call adds a pill to the column, so the order of the calls below is the order of the
        // lines: coins, common cards, rare cards.
        Label Line(Sprite icon) => contents.Add(Kit.Pill(icon, height: 62f)).Text;

        return day.Root.Attach(
            new ChestDailyRewardsSlot
            {
                Parts = day.Parts,
                CoinText = Line(Icons.Coin),
                CommonText = Line(Icons.CardCommon),
                RareText = Line(Icons.CardRare),
            }
        );
    }

    private sealed record DayTile(RectNode Root, DayParts Parts)
    {
        public static DayTile Build(float width, Tone ahead, float pictureX)
        {
            var root = Kit.Box(width, DayHeight, "Day");
            // Every ground fills the whole tile, so the three cover one another and only one
            // should be shown at a time. They are added before the texts and pictures, which
            // therefore lie above whichever ground is shown.
            Node Ground(Tone tone) => root.Add(Kit.Tile(tone, width, DayHeight)).Node;

            var (later, current, collected) = (Ground(ahead), Ground(Tone.Main), Ground(Tone.Dark));
            // The rays are a child of the current day's ground, so they appear and vanish with it.
            current.Add(Kit.Rays(Color.White, 250f).Offset(pictureX, 0f));
            return new(
                root,
                new()
                {
                    NotCollectedParent = later,
                    CurrentParent = current,
                    CollectedParent = collected,
                    DayText = root.Add(Kit.Label().Dock(Align.Top, 56f, inset: 12f)),
                    RewardImage = root.Add(Kit.Icon(null, 156f).Offset(pictureX, 2f)),
                    QuantityText = root.Add(Kit.Label().Dock(Align.Bottom, 56f, inset: 18f)),
                    UnlockedImage = root.Add(Kit.Icon(Icons.Check, 104f).Offset(pictureX + 68f, -18f)).Node,
                }
            );
        }
    }
}
