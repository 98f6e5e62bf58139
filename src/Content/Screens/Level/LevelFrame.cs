/*
 * Builds the layer shown over a running battle: hit flash, level progress, castle health, coins,
 * pause button, wave banner and pause menu. Order of adding is order of drawing, so the flash lies
 * under the controls and the menu over them. The private methods each build one piece and attach
 * the component that drives it. Build then gives GamePlayScreen the nodes it switches and wires
 * the buttons to it.
 */
using Tovra.Content.Screens.Menu;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Content.Sprites;
using Tovra.Game.Battle.Display;
using Tovra.Game.Core.Effects;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Screens;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Level;

/// <summary>What frames a running level. The joystick lies beneath it, so only its buttons stop the pointer.</summary>
internal static class LevelFrame
{
    public static GamePlayScreen Build()
    {
        var screen = Kit.Screen("Level frame");
        screen.Add(HitFlash());
        var progress = screen.Add(Progress().At(Align.Top, -76f, -36f));
        screen.Add(Health().At(Align.BottomLeft, 36f, 44f));
        var coins = screen.Add(CoinPill.Build(drawsRewards: false, width: 280f).At(Align.TopRight, -28f, -40f));
        var pause = screen.Add(Kit.IconButton(Icons.Pause).At(Align.TopLeft, 30f, -30f));
        pause.Attach(new PopIn());
        var banner = screen.Add(Banner().Offset(0f, 620f));

        // The menu is built once and starts hidden; the pause and resume buttons reach it through
        // the same PauseClicked call, with true and false.
        var menu = screen.Add(Kit.Popup("Paused", tone: Tone.Neutral, width: 960f).Hidden());
        menu.Attach(new PauseScreen { Boosters = menu.Add(BoosterTiles.Taken(rows: 3, "Your boosters")) });
        menu.Add(Kit.Box(0f, 0f));
        var resume = menu.Add(Kit.Button("Resume", Tone.Main, Icons.Play, 560f, 170f));
        var restart = menu.Add(Kit.Button("Restart", Tone.Neutral, Icons.Restart, 440f, 124f));

        var frame = screen.Attach(
            new GamePlayScreen
            {
                EnemiesComing = banner.Node,
                MessageText = banner.Text,
                CurrencyArea = coins.Node,
                PauseScreen = menu.Node,
                PauseButton = pause.Node,
                LevelProgress = progress.Node,
            }
        );
        pause.OnClick(() => frame.PauseClicked(true));
        resume.OnClick(() => frame.PauseClicked(false));
        restart.OnClick(frame.RestartLevel);
        return frame;
    }

    private static AttackHighlightHandler HitFlash()
    {
        // The tint has an alpha of 0, so the vignette cannot be seen until the handler changes the
        // image.
        var vignette = Kit.Shape(Art.Vignette).Tinted(Color.Hex(0xF01818, 0f)).Stretch();
        return vignette.Attach(new AttackHighlightHandler { HighlightImage = vignette });
    }

    private static LevelProgressBar Progress()
    {
        var progress = Kit.Box(580f, 100f, "Level progress");
        // The way is centred and 396 wide in a box of 580, and the level numbers take 96 at each
        // end. That leaves 388 between them, so 4 units of the way tuck under each number. The
        // numbers are added later and cover these ends.
        var way = progress.Add(Kit.Box(396f, 40f, "Way"));
        way.Add(Kit.Shape(Art.Track).Stretch(new Insets(-40f, -6f, -40f, -6f)));
        var fill = way.Add(Kit.Shape(Art.Fill(Tone.Main)).Stretch(new Insets(-30f, 0f, 0f, 0f)));
        var (current, next) = (LevelNumber(Tone.Neutral), LevelNumber(Tone.Dark));
        progress.Add(current.At(Align.Left));
        progress.Add(next.At(Align.Right));

        // The marker's own parent lies over the level numbers, which a late marker would otherwise slip under.
        var rail = progress.Add(Kit.Box(way.Size.X, way.Size.Y, "Marker rail"));
        // Rail and way have the same size and centre, so a distance along one is the same distance
        // along the other. Keep them equal, or the marker will drift from the end of the fill.
        return progress.Attach(
            new LevelProgressBar
            {
                Slider = way.Attach(new Slider { Fill = fill.Rect }),
                CurrentLevel = current.Text,
                NextLevel = next.Text,
                BarParent = rail,
                MiddleIndicator = rail.Add(Kit.Icon(Icons.ChestWood, 84f)).Rect,
            }
        );
    }

    private static KitCaption LevelNumber(Tone tone)
    {
        var slab = Kit.Shape(Art.Button(tone)).Sized(96f, 100f);
        return new KitCaption(slab, slab.Add(Kit.Label("", TextSize.Large).Stretch(new Insets(10f, 4f, 10f, Art.Lip))));
    }

    private static CastleHealthBar Health()
    {
        var pill = Kit.Pill(Icons.Heart, width: 310f, height: 104f);
        var beat = pill.Icon.Attach(new UIScaleFeedback { Delay = 0f });
        // The heart beats on every damage event, apart from the counter, which CastleHealthBar
        // keeps.
        GameEvents.OnCastleDamageTaken.Listen(beat, _ => beat.Scale());
        return pill.Attach(new CastleHealthBar { Counter = pill.Text });
    }

    private static KitCaption Banner()
    {
        var banner = Kit.Glow(Color.White with { A = 0.35f }).Sized(1500f, 320f);
        banner.Attach(new FadeIn { Delay = 0f, Duration = 0.15f });
        var text = banner.Add(Kit.Label("", TextSize.Huge).Tinted(Palette.Gold).Sized(940f, 200f));
        text.Attach(new EntryScaleOutback { Delay = 0f, Duration = 0.35f });
        // The glow and the text are returned separately because GamePlayScreen takes the node to
        // show and the label to write. The text is empty until then.
        return new KitCaption(banner, text);
    }
}
