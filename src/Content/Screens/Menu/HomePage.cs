/*
 * Builds the home page: area header and raid title on top, buttons at the sides, and the play
 * button above the chest row. Most pieces pass through Entering, which makes them pop in with
 * staggered delays. When everything stands, HomeScreen is attached with the parts it controls, and
 * the play button is wired to it.
 */
using System.Numerics;
using Tovra.Content.Screens.Chests;
using Tovra.Content.Screens.Rewards;
using Tovra.Content.Screens.Storage;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Effects;
using Tovra.Game.Core.Menu;
using Tovra.Game.Rewards.Map;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Menu;

internal static class HomePage
{
    private const float Margin = 28f;
    /// <summary>
    /// Shared by the left column and the free chest on the right, so that their tops line up.
    /// </summary>
    private const float SideColumnTop = -390f;

    public static HomeScreen Build()
    {
        var root = Kit.Screen("Home page");
        root.Add(Entering(AreaHeader(), delay: 0.05f).At(Align.Top, y: -190f));
        // Added after the header and 20 units lower, so the title is drawn on the header's plate.
        root.Add(Entering(RaidTitle(), delay: 0.05f).At(Align.Top, y: -210f));
        // Kept in a variable because the node goes into the side column here and to HomeScreen
        // below.
        var wheel = WheelPopup.MenuButton().Node;
        root.Add(SideButtons(wheel));

        var freeChest = root.Add(Entering(ChestSlots.FreeChest().Rect, delay: 0.25f));
        freeChest.At(Align.TopRight, -Margin, SideColumnTop);

        var note = root.Add(Kit.Label("", TextSize.Title).Tinted(Palette.Positive).At(Align.Center, y: 400f).Hidden());
        note.Attach(new EntryScaleOutback());

        var play = Kit.Button("PLAY", Tone.Main, width: 520f, height: 200f);
        // The box pops in while the button inside it breathes. Both motions set a scale, so they
        // need separate nodes. HomeScreen gets the box, which takes the button along.
        var start = root.Add(Entering(Kit.Box(520f, 200f, "Start"), delay: 0.1f).At(Align.Bottom, y: 556f));
        start.Add(play).Attach(Breathing());
        start.Attach(new StrayTapGuard { Group = start.Attach(new CanvasGroup()) });

        // The play button ends at 556 + 200 = 756 above the bottom edge, so the note clears it by
        // 64. Move them together.
        root.Add(SaveTroubleNote.Build().At(Align.Bottom, y: 820f));

        var (slots, firstChest) = ChestSlots.Row();
        var chests = root.Add(Entering(slots, delay: 0.18f).At(Align.Bottom, y: 256f));

        var screen = root.Attach(
            new HomeScreen
            {
                StartButton = start,
                LevelUpText = note,
                FirstChest = firstChest,
                ChestArea = chests,
                FreeChestArea = freeChest,
                WheelButton = wheel,
            }
        );
        play.OnClick(screen.LaunchGame);
        return screen;
    }

    /// <summary>The buttons down the left edge, which has room for four of about 160 units.</summary>
    private static RectNode SideButtons(Node wheel)
    {
        var column = Entering(Kit.Column(gap: 24f), delay: 0.25f).At(Align.TopLeft, Margin, SideColumnTop);
        column.Add(DailyRewardsPopup.MenuButton());
        // ShowMetaScreen is reached through the type, so the column can be built before there is a
        // HomeScreen.
        column.Add(MetaPage.MenuButton(HomeScreen.ShowMetaScreen));
        column.Add(wheel);
        return column;
    }

    private static Label RaidTitle()
    {
        var title = Kit.Label("", TextSize.Title);
        title.Attach(new LevelIndicatorQuivera { LevelText = title });
        return title;
    }

    /// <summary>A plate that also backs the title, which would be hard to read over the map's numbers.</summary>
    private static LevelMapHeader AreaHeader()
    {
        // Name and counter keep to the bottom of the plate, which leaves its upper part for the
        // raid title.
        var header = Kit.Panel(640f, 290f);
        var name = header.Add(Kit.Label("", TextSize.Large).Sized(300f, 80f).At(Align.BottomLeft, 30f, 36f));
        var counter = header.Add(Kit.Pill(Icons.Flag, width: 260f).At(Align.BottomRight, -36f, 36f));
        return header.Attach(new LevelMapHeader { AreaName = name, AreaCounter = counter.Text });
    }

    /// <summary>
    /// Returns the piece with its own type, so that a call can be wrapped around it and placing can
    /// go on. The longest delay used here is 0.25, so the page is settled after 0.55 seconds.
    /// </summary>
    private static T Entering<T>(T piece, float delay)
        where T : ISceneObject
    {
        piece.Node.Attach(new EntryScaleOutback { Delay = delay, Duration = 0.3f });
        return piece;
    }

    /// <summary>
    /// Grows the button by at most 5 percent, starting from its normal size.
    /// </summary>
    private static AnimationScript Breathing() =>
        new()
        {
            IsAnimated = true,
            IsScaling = true,
            StartScale = Vector3.One,
            EndScale = new Vector3(1.05f),
            ScaleSpeed = 2.5f,
            ScaleRate = 0.8f,
        };
}
