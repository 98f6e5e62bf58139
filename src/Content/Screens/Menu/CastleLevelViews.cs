/*
 * Builds two views of the castle's level: the small experience bar for the menu and the popup that
 * tells about a level. Both leave their labels empty for the attached component to fill, and both
 * pass taps to that component. The popup keeps its festive parts under a single node, so that it
 * can be shown with or without them.
 */
using Tovra.Content.Effects;
using Tovra.Content.Screens.Deck;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Effects;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Menu;

/// <summary>How the menus show the castle's level.</summary>
internal static class CastleLevelViews
{
    private const float StarSize = 128f;

    public static XPBarView Bar()
    {
        var root = Kit.Box(350f, StarSize, "Castle level");
        // The bar starts 350 - 274 = 76 units in and the star is 128 wide, so the star covers its
        // first 52 units. The text's left inset of 48 keeps it about clear of that.
        var bar = root.Add(Kit.Bar(Tone.Neutral, 274f, 76f).At(Align.Right));
        bar.Text.Stretch(new Insets(48f, 0f, 16f, 2f));
        var star = root.Add(Kit.Icon(Icons.ExperienceStar, StarSize).At(Align.Left, y: 4f));

        var view = root.Attach(
            new XPBarView
            {
                LevelText = star.Add(Kit.Label("", TextSize.Large).Stretch(26f).Offset(0f, -4f)),
                ProgressText = bar.Text,
                FillAmount = bar.Fill,
                Icon = star,
            }
        );
        // The whole view takes the tap, not just the star or the bar.
        Kit.Clickable(root).OnClick(view.OnClicked);
        return view;
    }

    public static LevelUpPopup Popup()
    {
        var popup = Kit.Popup("Castle level", tone: Tone.Neutral, width: 860f);
        var picture = popup.Add(Kit.Box(700f, 380f));
        picture.Add(Kit.Glow(Palette.SkyHorizon with { A = 0.6f }, 460f));
        // Added before the castle, so whatever goes in here is drawn behind it, even the confetti
        // and the star that are added further down.
        var celebration = picture.Add(Kit.Box(0f, 0f, "Celebration"));
        celebration.Add(Kit.Rays(Palette.Gold, 600f));
        picture.Add(Kit.Icon(Icons.Castle, 300f)).Attach(new EntryScaleOutback());
        celebration.Add(InterfaceEffects.Confetti.Playing());

        // A new level wears its number on a star that rises beside the castle.
        var star = celebration.Add(Kit.Icon(Icons.ExperienceStar, 200f).Offset(190f, -90f));
        star.Attach(new EntryScaleOutback());
        var badge = star.Add(Kit.Label("", TextSize.Title).Stretch(40f).Offset(0f, -6f));
        star.Add(Kit.Icon(Icons.Upgrade, 96f).Offset(80f, 80f));

        var message = popup.Add(Kit.Label("", TextSize.Large).Sized(760f, 70f));
        var stats = popup.Add(StatRows.Row(480f));
        var close = popup.Add(Kit.Button("OK", Tone.Confirm)).Silent();

        // LevelText is the message line under the picture; the number on the star goes in as
        // LevelBadge. The title label is handed over as well, so the component can replace the
        // text given above.
        var screen = popup.Attach(
            new LevelUpPopup
            {
                Root = popup.Backdrop,
                UnlitBackdrop = Color.Clear,
                PopupPart = popup.Window,
                LevelText = message,
                TitleText = popup.Title,
                Stats = stats,
                Icon = Icons.Heart,
                LevelBadge = badge,
                Celebration = celebration,
            }
        );
        close.OnClick(screen.OnCloseClicked);
        return screen;
    }
}
