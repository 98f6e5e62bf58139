/*
 * Builds the missions page: a list with a daily and a weekly group, each a section with a title, a
 * subtitle, a countdown and a column of cards. The groups get a factory for their cards, so cards
 * are made on demand and not with the page. Each card is laid out with the pieces for all its
 * states at once, and MissionView is handed those pieces; claim and replace clicks go back to it.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Effects;
using Tovra.Game.Rewards.Missions;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Rewards;

internal static class MissionViews
{
    private const float PrizeWidth = 210f;
    private const float PrizeHeight = 152f;
    /// <summary>
    /// The card's parts are placed by hand against this width. From the left, texts and bar end at
    /// 640 at most, the replace button takes 642 to 730, and the prize takes 754 to 964, so
    /// widening one part means moving its neighbours.
    /// </summary>
    private const float CardWidth = 984f;
    private const float CardHeight = 196f;

    public static MissionScreen Page()
    {
        var list = Kit.List(padding: 24f);
        var (daily, weekly) = (list.Add(Group()), list.Add(Group()));
        list.Attach(new FadeIn { Delay = 0f, Duration = 0.2f });
        return list.Attach(new MissionScreen { DailyMissions = daily, WeeklyMissions = weekly });
    }

    private static MissionGroupView Group()
    {
        var section = Kit.Section("");
        var subtitle = section.Add(
            Kit.Label("", TextSize.Small).Sized(CardWidth, 40f).Aligned(Align.Left).Tinted(Palette.Muted)
        );
        // The pictures are looked up once for the group and shared by all its cards.
        var (cards, icons) = (section.Add(Kit.Column(gap: 14f)), Pictures());
        // The card factory counts the column's children when it runs, not when the group is built.
        // The first card therefore gets place 0, the next one place 1, provided each is added to
        // the column before another is made.
        var group = section.Attach(
            new MissionGroupView
            {
                Title = section.Title,
                SubTitle = subtitle,
                Timer = section.Note,
                Content = cards,
                CardTemplate = new(() => Card(icons, place: cards.Children.Count)),
            }
        );
        // The countdown turns red in the last half hour.
        section.Note.Color = Color.White;
        group.AlmostOverChanged.Listen(group, late => section.Note.Color = late ? Color.Red : Color.White);
        return group;
    }

    private static MissionView Card(Dictionary<MissionType, Sprite> icons, int place)
    {
        var card = Kit.Panel(CardWidth, CardHeight);
        card.Node.Name = "Mission";
        // Cards appear one after another: the first at once, the third after 0.08.
        card.Attach(new EntryScaleOutback { Delay = 0.04f * place, Duration = 0.25f });
        var picture = card.Add(Kit.Icon(null, 136f).At(Align.Left, 24f, 6f));
        var title = card.Add(
            Kit.Label().Sized(440f, 52f).At(Align.TopLeft, 180f, -14f).Aligned(Align.Left).Tinted(Palette.Gold)
        );
        var goal = card.Add(
            Kit.Label("", TextSize.Small).Sized(460f, 44f).At(Align.TopLeft, 180f, -64f).Aligned(Align.Left)
        );
        var bar = card.Add(Kit.Bar(Tone.Confirm, 440f, 54f).At(Align.BottomLeft, 180f, 30f));

        var replace = card.Add(Kit.IconButton(Icons.Swap, Tone.Dark, 88f).At(Align.BottomLeft, 642f, 28f));
        replace.Add(Kit.Icon(Icons.Video, 52f).At(Align.TopRight, 16f, 22f));

        var prize = card.Add(Kit.Box(PrizeWidth, PrizeHeight, "Prize").At(Align.Right, -20f, 5f));
        // The well and the claim button have the same size and place, one for a mission in
        // progress and one for a completed one. The reward and its amount are added after both and
        // outside them, so they stay visible over either.
        var waiting = prize.Add(Kit.Well(PrizeWidth, PrizeHeight));
        var claim = prize.Add(Kit.PictureButton(Art.Button(Tone.Main), PrizeWidth, PrizeHeight));
        claim.Add(Kit.Tag("CLAIM", Tone.Confirm, 160f, 52f).At(Align.Top, y: 34f));
        var reward = prize.Add(Kit.Icon(null, 90f).Offset(0f, 18f));
        var amount = prize.Add(Kit.Label().Dock(Align.Bottom, 46f, inset: 10f));
        // Added after the other parts and stretched over the whole card, so that it dims all of
        // them. Parts that must stay bright on a claimed card belong inside it, like the check
        // mark.
        var claimed = card.Add(Kit.Shape(Art.Rounded).Tinted(Palette.Navy with { A = 0.6f }).Stretch());
        claimed.Add(Kit.Icon(Icons.Check, 110f).At(Align.Right, -220f));

        var view = card.Attach(
            new MissionView
            {
                TitleText = title,
                Description = goal,
                MissionImage = picture,
                MissionIcons = icons,
                ProgressFill = bar.Fill,
                ProgressText = bar.Text,
                RewardImage = reward,
                RewardValue = amount,
                InProgress = waiting.Node,
                Completed = claim.Node,
                Claimed = claimed.Node,
                RefreshButton = replace.Node,
                Anim = card.Attach(Flip(card.Node)),
            }
        );
        // The handlers are methods of the view, so they can be wired only once it exists.
        claim.OnClick(view.TryClaim);
        replace.OnClick(view.TryReplace);
        return view;
    }

    /// <summary>
    /// The swap trigger plays Flip, which drives only the card's height scale: it starts flat at 0,
    /// overshoots a little and settles at 1, then returns to Rest. Rest drives nothing, so the card
    /// keeps the scale that Flip ended on.
    /// </summary>
    private static ClipAnimator Flip(Node card) =>
        new()
        {
            States =
            [
                new NodeClip("Rest", 1f),
                new NodeClip("Flip", 0.4f)
                    .Drives(phase => card.LocalScale = new(1f, Ease.OutBack.Evaluate(phase), 1f))
                    .Then("Rest"),
            ],
            Transitions = [new(MissionView.SwappedTrigger, "Flip")],
        };

    /// <summary>
    /// A new mission type needs a line here to have a picture of its own.
    /// </summary>
    private static Dictionary<MissionType, Sprite> Pictures() =>
        new()
        {
            [MissionType.DefeatEnemies] = Icons.StatDamage,
            [MissionType.CollectGold] = Icons.CoinsLarge,
            [MissionType.UpgradeCard] = Icons.Upgrade,
            [MissionType.DefeatBosses] = Icons.Skull,
            [MissionType.OpenChests] = Icons.ChestWoodOpen,
            [MissionType.CollectChests] = Icons.ChestSilver,
            [MissionType.SpendGems] = Icons.Gem,
            [MissionType.CollectCards] = Icons.Cards,
            [MissionType.DefeatWaves] = Icons.Flag,
            [MissionType.SpendCoins] = Icons.CoinsSack,
            [MissionType.CollectGems] = Icons.GemsLarge,
        };
}
