/*
 * Builds the node tree of the reward track and hands its parts to the view components that run it.
 * Page lays out the header, the scrolling list and the notice for a closed season, then passes
 * Step to ExperienceRewardView as the template for the list's rows. Step makes one row and calls
 * Cell twice, for the normal and the special reward. Nodes are made first and attached views last,
 * because the views take their references at construction. No state is kept here between calls.
 */
using Tovra.Content.Effects;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Effects;
using Tovra.Game.Rewards.Track;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Rewards;

internal static class TrackViews
{
    private const float RowHeight = 250f;
    private const float CellWidth = 320f;
    private const float CellHeight = 200f;
    private const float HeaderHeight = 110f;

    public static ExperienceRewardView Page()
    {
        var page = new RectNode("Reward track").Stretch();
        page.Attach(new FadeIn { Delay = 0f, Duration = 0.2f });

        // The list starts HeaderHeight below the top, so its rows scroll under the header's edge
        // and not behind it. A gap of zero lets the path pieces of neighbouring rows meet in one
        // unbroken line.
        var list = page.Add(Kit.List(gap: 0f, padding: 0f).Stretch(new Insets(0f, HeaderHeight, 0f, 0f)));
        var banner = list.Add(Kit.Box(Canvas.Width, 150f, "Tomorrow"));
        banner.Add(Kit.Ribbon("More steps tomorrow", Tone.Epic, width: 820f));
        var foot = list.Add(Kit.Box(Canvas.Width, 260f, "Start"));
        foot.Add(Kit.Icon(Icons.Castle, 150f).At(Align.Top));
        foot.Add(Kit.Label("Each raid won climbs one step").Dock(Align.Bottom, 60f, inset: 46f));

        var header = page.Add(Kit.Shape(null).Tinted(Palette.Panel).Dock(Align.Top, HeaderHeight));
        // The label is 380 wide and centred at -190, so its right-aligned text ends at the middle.
        // The pill is 350 wide and centred at 200, so it begins at 25, which leaves a gap of 25
        // between them.
        header.Add(Kit.Label("The day ends in").Sized(380f, 60f).Offset(-190f, 0f).Aligned(Align.Right));
        var timer = header.Add(Kit.Pill(Icons.Clock, width: 350f, height: 80f).Offset(200f, 0f));

        var over = page.Add(Kit.Column());
        over.Add(Kit.Icon(Icons.RewardTrack, 300f));
        over.Add(Kit.Label("The season is over", TextSize.Heading));

        // Step goes in as a method, so Page adds no rows itself. The list and header form one
        // group and the season-over column the other, which lets the view swap them as wholes.
        return page.Attach(
            new ExperienceRewardView
            {
                ExperiencePairViewTemplate = new(Step),
                Content = list.View.Content,
                ScrollView = list.View,
                WaitADay = banner,
                LevelZeroVisuals = foot,
                TimeRemaining = timer.Text,
                SeasonActive = [list.Node, header.Node],
                NoSeasonActive = [over],
            }
        );
    }

    private static ExperiencePairView Step()
    {
        // Children are drawn in the order they are added: the highlight lies behind the row, and
        // the blocker, added last, dims all of it.
        var row = Kit.Box(Canvas.Width, RowHeight, "Step");
        var reached = row.Add(Kit.Shape(null).Tinted(Palette.SkyTop with { A = 0.5f }).Stretch());
        var path = row.Add(Kit.Shape(null).Tinted(Palette.Navy).Sized(40f, RowHeight));
        // The gold fill is 26 wide inside a path of 40, which leaves a navy edge of 7 on both
        // sides. It is as tall as the row, so a full fill reaches the next row's piece.
        var fill = path.Add(Kit.Shape(null).Tinted(Palette.Gold).Sized(26f, RowHeight));
        fill.FillMethod = FillMethod.Vertical;
        var step = row.Add(Kit.Tag("", Tone.Dark, 170f, 76f));
        // Each cell is 320 wide, so centres at -310 and 310 leave the span from -150 to 150 free
        // for the path and the step tag.
        var (normal, special) = (row.Add(Cell(Tone.Neutral, x: -310f)), row.Add(Cell(Tone.Epic, x: 310f)));
        var day = row.Add(Kit.Tag("", Tone.Rare, 190f, 56f).At(Align.Bottom, y: 6f));
        var blocker = row.Add(Kit.Shape(null).Tinted(Palette.Navy with { A = 0.45f }).Stretch());

        return row.Attach(
            new ExperiencePairView
            {
                DefaultReward = normal,
                SpecialReward = special,
                LevelText = step.Text,
                FillImage = fill,
                LevelSeparator = day.Text,
                Highlight = reached.Node,
                Blocker = blocker.Node,
            }
        );
    }

    private static ExperienceRewardVisual Cell(Tone tone, float x)
    {
        var cell = Kit.Box(CellWidth, CellHeight, "Track reward").Offset(x, 0f);
        cell.Attach(new EntryScaleOutback { Delay = 0.04f, Duration = 0.25f });
        // Adds one full-size background with its mark to the cell. The four grounds share one
        // place and size, so a later one covers the earlier ones, and the view gets each node to
        // switch separately.
        Node Ground(Tone ground, ISceneObject mark)
        {
            var tile = cell.Add(Kit.Tile(ground, CellWidth, CellHeight));
            tile.Add(mark);
            return tile.Node;
        }
        static Image Corner(Sprite icon) => Kit.Icon(icon, 76f).At(Align.TopRight, -10f, -10f);

        var ready = Ground(Tone.Main, Kit.Tag("CLAIM", Tone.Confirm, 160f, 52f).At(Align.Top, y: 28f));
        // Index 0 puts the glints before the CLAIM tag among the tile's children, so the tag is
        // drawn over them.
        ready.Add(InterfaceEffects.Glints.Playing(0.8f)).Node.SiblingIndex = 0;
        // The initialiser runs from top to bottom and adds children as it goes. The icon and
        // amount must stay below the grounds in this list, or a ground would cover them.
        var view = cell.Attach(
            new ExperienceRewardVisual
            {
                CanCollect = ready,
                Unavailable = Ground(tone, Kit.Glow(Color.White with { A = 0.25f }, 220f)),
                Collected = Ground(Tone.Dark, Corner(Icons.Check)),
                DayLocked = Ground(Tone.Unavailable, Corner(Icons.Lock)),
                RewardIcon = cell.Add(Kit.Icon(null, 116f).Offset(0f, 16f)),
                RewardAmount = cell.Add(Kit.Label().Dock(Align.Bottom, 52f, inset: 14f)),
                CollectButton = Kit.Clickable(cell),
            }
        );
        view.CollectButton.OnClick(view.OnClick);
        return view;
    }
}
