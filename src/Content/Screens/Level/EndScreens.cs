/*
 * Builds the screens a level can end on. Each public method first makes its pieces with Kit, then
 * attaches the screen component and hands it the labels and nodes it will drive. Buttons are wired
 * last, because their handlers call that component. Victory is a bare layer with a cheer and no
 * buttons, while Win and Lose are popups that share a tap guard, a note about save trouble and an
 * emblem set by Crown.
 */
using System.Numerics;
using Tovra.Content.Effects;
using Tovra.Content.Screens.Storage;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Effects;
using Tovra.Game.Core.Screens;
using Tovra.Game.Core.Widgets;
using Tovra.Platform.Graphics;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Level;

/// <summary>The screens that end a level.</summary>
internal static class EndScreens
{
    public static VictoryScreen Victory()
    {
        var screen = Kit.Screen("Victory");
        var shade = screen.Add(Kit.Backdrop(0.4f));
        shade.Attach(new FadeIn { Delay = 0f });
        screen.Add(Confetti());

        // The stars, rays and word are placed relative to this box, so its offset moves the whole
        // cheer: the stars end up at 380 + 200 = 580 and the word at 380 - 50 = 330.
        var cheer = screen.Add(Kit.Box(1000f, 600f, "Cheer").Offset(0f, 380f));
        cheer.Add(Kit.Rays(Palette.Gold, 1400f)).Attach(new EntryScaleTransform { Delay = 0f });
        cheer.Add(Stars().Offset(0f, 200f));
        cheer
            .Add(Kit.Label("VICTORY!", TextSize.Huge).Tinted(Palette.Gold).Sized(1000f, 200f).Offset(0f, -50f))
            .Attach(new EntryScaleOutback { Delay = 0f });
        cheer.Add(InterfaceEffects.SparkleBurst.Playing(2f));

        // The list holds the shade and the cheer but not the confetti, so the screen has no hold
        // on the confetti through it.
        return screen.Attach(new VictoryScreen { UIElements = [shade.Node, cheer] });
    }

    public static WinScreen Win()
    {
        var popup = Kit.Popup("Castle defended!", tone: Tone.Confirm, width: 960f);
        popup.Attach(new TapGuard());
        popup.Window.Offset(0f, -130f);
        Crown(popup, Palette.Gold, Stars());

        var coins = popup.Add(Kit.Pill(Icons.Coin, width: 460f, height: 150f));
        coins.Text.Tinted(Palette.Gold);
        coins.Icon.Add(InterfaceEffects.Glints.Playing(0.7f));
        coins.Attach(new EntryScaleOutback { Delay = 0.25f });
        var boosters = popup.Add(BoosterTiles.Taken(rows: 2, "Boosters used"));
        boosters.Node.Attach(new FadeIn { Delay = 0.3f });
        popup.Add(Kit.Box(0f, 0f));

        // The bar hands back the coin label inside its claim button as well, because the win
        // screen needs it as MultiplyCoins.
        var (bar, reward) = MultiplierBar.Build();
        popup.Add(bar);
        var plain = popup.Add(Kit.Button("Continue", Tone.Main, width: 560f, height: 170f));
        popup.Rect.Add(Confetti());
        popup.Rect.Add(SaveTroubleNote.Build().At(Align.Bottom, y: 20f));

        var screen = popup.Attach(
            new WinScreen
            {
                CoinsWon = coins.Text,
                MultiplyCoins = reward,
                GamifiedRV = bar,
                OnboardingView = plain.Node,
                UsedCards = boosters,
            }
        );
        // A lambda is needed to pass the factor of 1. The two buttons inside the multiplier bar
        // are wired by MultiplierBar itself and do not come through here.
        plain.OnClick(() => screen.RewardAndClose(1f));
        return screen;
    }

    public static LoseScreen Lose()
    {
        var popup = Kit.Popup("Defeated", tone: Tone.Danger);
        popup.Attach(new TapGuard());
        popup.Window.Offset(0f, -110f);
        var emblem = Kit.Icon(Icons.Defeat, 320f);
        emblem.Attach(
            new DoPunchRotation
            {
                Strength = new Vector3(0f, 0f, 7f),
                Duration = 0.7f,
                Delay = 1.2f,
            }
        );
        Crown(popup, Palette.Enemy, emblem.Rect);

        var waves = popup.Add(Kit.Bar(Tone.Main, Kit.ContentWidth, 84f));
        // The wave bar has its own component, so its fill and text are not handed to the lose
        // screen below.
        waves.Attach(new LevelProgressInfo { ProgressBar = waves.Fill, WavesCompleted = waves.Text });
        var tally = popup.Add(Kit.Row());
        var coins = Tally(tally, "Coins earned", Icons.Coin);
        var raids = Tally(tally, "Raids won", Icons.Trophy);

        // Caption and button share a column, and the column is what the screen gets as RVButton,
        // so hiding that node takes the caption away too.
        var revive = popup.Add(Kit.Column(12f));
        revive.Add(Kit.Label("The dragon can save your castle!"));
        var reviveButton = revive.Add(Kit.Button("Revive", Tone.Main, Icons.Dragon, 560f, 170f));

        // The place is kept while the button is away, so that the revive does not move under the pointer.
        var restart = popup.Add(Kit.Box(480f, 140f)).Add(Kit.Button("Restart", Tone.Neutral, Icons.Restart));
        restart.Attach(new PopIn());
        popup.Rect.Add(SaveTroubleNote.Build().At(Align.Bottom, y: 20f));

        var screen = popup.Attach(
            new LoseScreen
            {
                CoinsText = coins,
                ProgressText = raids,
                RestartButton = restart.Node,
                RVButton = revive,
            }
        );
        reviveButton.OnClick(screen.RVClicked);
        restart.OnClick(screen.ReturnToLevelMap);
        return screen;
    }

    /// <summary>Sets an emblem in a glow on top of a popup, behind its ribbon.</summary>
    private static void Crown(KitPopup popup, Color light, RectNode emblem)
    {
        // A box of no size outside the layout takes no room in the popup's column, and its
        // children are centred on one point near the top edge.
        var crown = popup.Add(Kit.Box(0f, 0f, "Crown").At(Align.Top, y: 180f).OutsideLayout());
        // The first sibling is drawn first, which puts the crown behind the rest of the popup.
        // Within it the emblem is added last and so lies over the rays and the glow.
        crown.SiblingIndex = 0;
        crown.Add(Kit.Rays(light, 1100f));
        crown.Add(Kit.Glow(light with { A = 0.7f }, 700f));
        crown.Add(emblem);
    }

    private static RectNode Stars()
    {
        var stars = Kit.Box(700f, 280f, "Stars");
        // The middle star comes last so that it overlaps its smaller neighbours. The side also
        // works as a factor for place, tilt and delay.
        foreach (var side in (int[])[-1, 1, 0])
        {
            var star = stars.Add(
                Kit.Icon(Icons.Star, side == 0 ? 270f : 200f).Offset(side * 215f, side == 0 ? 10f : -30f)
            );
            star.Node.LocalEulerAngles = new Vector3(0f, 0f, side * -16f);
            // Left to right the stars pop in after 0.15, 0.3 and 0.45 seconds, whatever order they
            // were added in.
            star.Attach(new EntryScaleOutback { Delay = 0.3f + side * 0.15f });
        }
        return stars;
    }

    private static RectNode Confetti()
    {
        var cannons = Kit.Screen("Confetti");
        foreach (var x in (float[])[-300f, 300f])
            cannons.Add(InterfaceEffects.Confetti.Playing()).Offset(x, 100f);
        return cannons;
    }

    private static Label Tally(RectNode row, string caption, Sprite icon)
    {
        var well = row.Add(Kit.Well(386f, 210f));
        well.Add(Kit.Label(caption).Tinted(Palette.Muted).Dock(Align.Top, 56f, inset: 16f, margin: 16f));
        // Only the pill's label is returned, since the number is the one part of the well that the
        // caller has to fill in.
        return well.Add(Kit.Pill(icon, width: 320f, height: 104f).At(Align.Bottom, y: 22f)).Text;
    }
}
