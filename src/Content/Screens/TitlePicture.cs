/*
 * Paints the title picture from SVG shapes held as text and from kit pieces. Build stacks them
 * from back to front: sky, rays, clouds, hills, castle and then the lettering. The drawings go
 * through Art.Draw, which keeps one sprite per name, so the three clouds share a single sprite and
 * differ only in place and size. The positions of the hills and the castle depend on each other.
 */
using System.Numerics;
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Core.Effects;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens;

/// <summary>The game's name over its castle in the hills, filling the screen.</summary>
public static class TitlePicture
{
    /// <summary>
    /// Drawn for a view box of 1080 by 1100, from the far mountains to the near trees. The pine is
    /// defined once with its foot at the origin, so each translate gives the spot where a tree
    /// stands, and scaling leaves that spot alone. The trees are listed by the height of their
    /// feet, from 440 down to 690, so that nearer ones cover those behind.
    /// </summary>
    private const string Hills = """
        <defs>
          <linearGradient id="grass" x2="0" y2="1"><stop stop-color="#86D652"/><stop offset="1" stop-color="#3F9A3C"/></linearGradient>
          <g id="pine">
            <path d="M-9 0v-36H9V0z" fill="#7A4A26"/>
            <path d="M-62-28l34-62h-18l30-52h-12L0-196l28 54H16l30 52H28l34 62z" fill="#2F9E57"/>
            <path d="M0-196l28 54H16l30 52H28l34 62H8z" fill="#1F7A48"/>
          </g>
        </defs>
        <path d="M0 420V210L130 40l150 190L400 120l150 170L720 90l110 130L960 10l120 170v240z" fill="#A9C4EA"/>
        <path d="M130 40l150 190-60 190h-70zM720 90l110 130-50 200h-50zM960 10l120 170v240H990z" fill="#90ADDC"/>
        <path d="M130 40l55 70-34-10-19 28-22-30-30 8zM960 10l52 74-32-12-18 30-22-32-28 18z" fill="#F2F8FF"/>
        <path d="M0 330q190-110 420 10 330-140 660-30v300H0z" fill="#62B85A"/>
        <path d="M0 470q540-230 1080 0v630H0z" fill="url(#grass)"/>
        <path d="M488 400h104q10 150 130 320t190 380H190q130-230 220-390t78-310z" fill="#E6C588"/>
        <path d="M470 620l36-12 22 18-38 10zM610 700l40-8 16 20-42 6zM400 1010l52-14 26 26-56 10zM690 1030l44-10 18 22-48 8z" fill="#D2AB68"/>
        <ellipse cx="540" cy="432" rx="340" ry="34" fill="#1F6B35" opacity=".3"/>
        <use href="#pine" transform="translate(150 440) scale(.7)"/>
        <use href="#pine" transform="translate(930 445) scale(.75)"/>
        <use href="#pine" transform="translate(70 560) scale(1.15)"/>
        <use href="#pine" transform="translate(1015 580) scale(1.2)"/>
        <use href="#pine" transform="translate(200 660) scale(.95)"/>
        <use href="#pine" transform="translate(890 690)"/>
        """;

    /// <summary>
    /// Drawn for a view box of 640 by 600, symmetrical about x = 320 apart from the flags and the
    /// shading. Later paths cover earlier ones: the keep comes before the front wall, and the gate
    /// after it.
    /// </summary>
    private const string Castle = """
        <path d="M320 90V6M90 230v-74M550 230v-74" stroke="#5B3A20" stroke-width="7"/>
        <path d="M323 6h70l-20 22 20 22h-70zM93 156h52l-15 16 15 16H93zM553 156h52l-15 16 15 16h-52z" fill="#FFD23F"/>
        <path d="M215 205h210v230H215z" fill="#EFEADD"/>
        <path d="M375 205h50v230h-50zM215 205h210v26H215z" fill="#CBC5B5"/>
        <path d="M185 212L320 64l135 148z" fill="#3D94F5"/>
        <path d="M320 64l135 148h-85z" fill="#2463CC"/>
        <path d="M130 590V385h50v28h26v-28h38v28h26v-28h37v28h26v-28h37v28h26v-28h38v28h26v-28h50v205z" fill="#D9D4C7"/>
        <path d="M130 432h380v14H130zM130 566h380v24H130z" fill="#BDB6A4"/>
        <path d="M28 345h124v245q-62 20-124 0zM488 345h124v245q-62 20-124 0z" fill="#F7F3E8"/>
        <path d="M116 345h36v245l-36 8zM576 345h36v245l-36 8zM28 345h124v26H28zM488 345h124v26H488z" fill="#CBC5B5"/>
        <path d="M4 352l86-142 86 142zM464 352l86-142 86 142z" fill="#3D94F5"/>
        <path d="M90 210l86 142h-58zM550 210l86 142h-58z" fill="#2463CC"/>
        <path d="M262 272v40M320 272v40M378 272v40M80 420v34M540 420v34" stroke="#1B2447" stroke-width="22" stroke-linecap="round"/>
        <path d="M254 590v-66a66 66 0 0 1 132 0v66z" fill="#ABA38F"/>
        <path d="M267 590v-66a53 53 0 0 1 106 0v66z" fill="#9A6234"/>
        <path d="M293 480v110M320 472v118M347 480v110M267 525h106M267 562h106" stroke="#5B3A20" stroke-width="5"/>
        <path d="M178 446h52v92l-26-18-26 18zM410 446h52v92l-26-18-26 18z" fill="#2F7BEA"/>
        <path d="M204 464l14 19-14 19-14-19zM436 464l14 19-14 19-14-19z" fill="#FFD23F"/>
        """;

    private const string Cloud = """
        <path d="M40 110a40 40 0 0 1 8-79 52 52 0 0 1 92-2 42 42 0 0 1 58 22 30 30 0 0 1 12 59z" fill="#fff"/>
        """;

    public static RectNode Build()
    {
        var picture = Kit.Screen("Title picture");
        // Replaces the page's usual sprite with a gradient of its own. Art caches by name alone,
        // so a second Wash called "Sky" with other colours would return whichever was made first.
        picture.Add(Kit.Page()).Sprite = Art.Wash("Sky", Palette.Friend, Palette.SkyHorizon.Lighter(0.6f));
        picture.Add(Kit.Rays(Color.White with { A = 0.7f }, 1500f).Offset(0f, 60f));
        AddCloud(picture, -340f, 850f, 260f);
        AddCloud(picture, 420f, 250f, 260f);
        AddCloud(picture, -430f, 190f, 200f);
        picture.Add(Kit.Shape(Art.Draw(nameof(Hills), 1080, 1100, default, Hills)).At(Align.Bottom));
        // Stands the castle on the dark ellipse in Hills. That ellipse is centred at 432 of 1100,
        // so 668 above the bottom edge, while the castle's walls end at 590 of 600, so 660 + 10 =
        // 670 above it. Move one and the other must follow.
        picture.Add(Kit.Shape(Art.Draw(nameof(Castle), 640, 600, default, Castle)).At(Align.Bottom, y: 660f));

        var name = picture.Add(Kit.Label("TOVRA").Tinted(Palette.Gold).Sized(960f, 260f).At(Align.Top, y: -210f));
        // Copies the label's present style and changes only these three values, so this has to
        // come after the label is made and tinted.
        name.Style = name.Style with { Size = 230f, Outline = 20f, Drop = 18f };
        var ribbon = picture.Add(Kit.Ribbon("DEFENSE", Tone.Danger, 800f).At(Align.Top, y: -470f));
        ribbon.Text.Style = Kit.Style(TextSize.Title);
        return picture;
    }

    /// <summary>
    /// A cloud 260 wide is drawn 78 high; stretched by half it reaches 117, close to the 119 that
    /// the 244 by 112 drawing has at that width.
    /// </summary>
    private static void AddCloud(Node sky, float x, float y, float width)
    {
        // The drift stretches what it moves by half, so the cloud is drawn that much flatter.
        var cloud = Kit.Shape(Art.Draw(nameof(Cloud), 244, 112, default, Cloud)).Sized(width, width * 0.3f);
        cloud.Alpha = 0.85f;
        // The end lies one cloud's width along x, and the duration is the same for every cloud, so
        // the travel set for a narrower cloud is shorter over the same time.
        cloud.Attach(new CloudMovingLoop { EndPosition = Vector3.UnitX * width, MoveDuration = 40f });
        // An empty box of no size holds the cloud's place in the sky, which keeps that offset
        // apart from the position that the drift works on.
        sky.Add(Kit.Box(0f, 0f, "Cloud").Offset(x, y)).Add(cloud);
    }
}
