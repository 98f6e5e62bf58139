/*
 * Lays out the interface kit and all icons on sheets, each pictured on its own canvas. The builder
 * methods return a detached tree of pieces, and Show puts it on stage, waits, takes the picture
 * and destroys it before the next one. Values are fixed samples chosen to show different states,
 * such as empty and full bars or locked and open cards, and nothing is read from a save. Row, Bar
 * and Card are small helpers shared by the larger sheets.
 */
using Tovra.Content;
using Tovra.Content.Screens;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Content.Sprites;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Tour;

/// <summary>Sheets of the interface kit and of every icon.</summary>
internal sealed class KitTour : ITourTopic
{
    /// <summary>
    /// Fills a grid of 6 columns with 9 rows, so a change of columns in ShowIcons should keep this
    /// a multiple of them.
    /// </summary>
    private const int IconsPerSheet = 54;

    public IEnumerable<Stop> Stops => [Stop.Staged("kit", ShowKit), Stop.Staged("icons", ShowIcons)];

    private static void ShowKit(GameDriver game, Photographer photo)
    {
        Show(game, photo, "controls", Controls());
        Show(game, photo, "cards", Cards());
        Show(game, photo, "popup", Popup());
        Show(game, photo, "title", TitlePicture.Build());
    }

    private static void ShowIcons(GameDriver game, Photographer photo)
    {
        // The last sheet holds what is left over: 120 icons would give 54, 54 and 12, captioned
        // "1" to "3".
        foreach (var (index, icons) in Icons.All.Chunk(IconsPerSheet).Index())
        {
            var grid = Kit.Grid(6, 168f, 200f, gap: 8f);
            foreach (var icon in icons)
            {
                var cell = grid.Add(Kit.Well());
                cell.Add(Kit.Icon(icon, 148f).At(Align.Top, y: -8f));
                cell.Add(Kit.Label(icon.Name, TextSize.Small).Dock(Align.Bottom, 44f, margin: 6f));
            }
            Show(game, photo, $"{index + 1}", grid);
        }
    }

    /// <summary>
    /// The page goes in before the sheet so that it lies behind it. The half second lets the layout
    /// settle before the picture, and destroying the canvas takes the sheet with it, so the next
    /// one does not appear on top.
    /// </summary>
    private static void Show(GameDriver game, Photographer photo, string caption, RectNode sheet)
    {
        var canvas = Canvas.Create(caption);
        canvas.Add(Kit.Page());
        canvas.Add(sheet);
        Stage.Add(canvas);
        game.Run(0.5f);
        photo.Shot(caption);
        canvas.Node.Destroy();
    }

    private static RectNode Row(params ISceneObject[] pieces)
    {
        var row = Kit.Row();
        foreach (var piece in pieces)
            row.Add(piece);
        return row;
    }

    private static RectNode Controls()
    {
        var sheet = Kit.Column();
        var settings = Kit.IconButton(Icons.Gear);
        settings.Add(Kit.Badge("3"));
        // The second pill carries ten digits to show how the kit copes with a long number.
        sheet.Add(
            Row(
                Kit.Pill(Icons.Coin, "2450"),
                Kit.Pill(Icons.Gem, "1234567890"),
                Kit.IconButton(Icons.Pause),
                settings,
                Kit.CloseButton()
            )
        );
        sheet.Add(Kit.Label("Raid 7", TextSize.Title));
        sheet.Add(Kit.Ribbon("Choose a booster"));
        sheet.Add(Kit.Button("PLAY", Tone.Main, width: 520f, height: 200f));

        // The lock icon alone does not disable a button, so Interactable is switched off as well.
        var locked = Kit.Button("Unavailable", Tone.Confirm, Icons.Lock);
        locked.Button.Interactable = false;
        sheet.Add(Row(Kit.Button("Restart", Tone.Neutral), locked));
        sheet.Add(
            Row(Kit.VideoButton("Claim x3"), Kit.PriceButton(Icons.Gem, "150"), Kit.Tag("NEW", Tone.Danger, 140f))
        );
        // Covers a middling bar, one that is nearly empty and one that is full, where rounded ends
        // are hardest to draw.
        sheet.Add(Row(Bar(Tone.Neutral, 0.6f), Bar(Tone.Main, 0.05f), Bar(Tone.Confirm, 1f)));

        // Only the first toggle is switched on. The row below adds a second one as it comes, so
        // both states stand side by side.
        var (toggle, slider, options) = (Kit.Toggle(), Kit.Slider(520f), Kit.DropDown(480f));
        (toggle.IsOn, slider.Value) = (true, 0.4f);
        options.SetOptions(["Crossbow", "Wand"]);
        sheet.Add(Row(toggle, Kit.Toggle(), slider));
        sheet.Add(Row(Kit.TextField("Type here", 480f), options));

        // A radial fill of 0.66 draws about two thirds of the circle.
        var dial = Kit.Icon(Art.Knob(Tone.Epic), 150f);
        (dial.FillMethod, dial.FillAmount) = (FillMethod.Radial, 0.66f);
        sheet.Add(Row(Kit.Tooltip("Hold to fire, and drag to aim at the wave."), dial));
        sheet.Add(Kit.Box(0f, 0f));
        sheet.Add(Kit.Toast("Your chest is ready!\nTap it to see what is inside."));
        return sheet;
    }

    /// <summary>
    /// The fill is a fraction from 0 to 1, and the text is worked out from it on a scale of 60: 0.6
    /// reads "36/60" and 0.05 reads "3/60".
    /// </summary>
    private static KitBar Bar(Tone tone, float fill, float width = 320f, float height = 68f)
    {
        var bar = Kit.Bar(tone, width, height);
        (bar.Fill.FillAmount, bar.Text.Text) = (fill, $"{fill * 60f:0}/60");
        return bar;
    }

    private static RectNode Cards()
    {
        var list = Kit.List().Stretch(new Insets(0f, 0f, 0f, 160f));
        // Each section gets five cards in three columns, so the second row is left partly filled.
        foreach (var title in new[] { "WEAPONS", "MELEE" })
        {
            var section = list.Add(Kit.Section(title));
            // A sample text that is not counted from the cards below it.
            section.Note.Text = "5/7";
            var grid = section.Add(Kit.Grid(3, Kit.CardWidth, Kit.CardHeight, gap: 32f));
            foreach (var tone in new[] { Tone.Common, Tone.Rare, Tone.Epic, Tone.Legendary, Tone.Dark })
                grid.Add(Card(tone));
        }
        return list;
    }

    /// <summary>
    /// The tone decides the state as well as the colour. Dark stands for a locked card with a lock
    /// icon, and Common for one that can be bought, with its ring lit and a price button. Every
    /// other tone, Dark included, gets a half-filled bar reading "30/60" in place of the button.
    /// </summary>
    private static KitCard Card(Tone tone)
    {
        var card = Kit.Card(tone, tone == Tone.Dark ? Icons.Lock : Icons.Castle, tone.Name);
        card.Caption.Text = "Level 3";
        card.Ring.Node.Active = tone == Tone.Common;
        if (tone == Tone.Common)
            card.Add(Kit.PriceButton(Icons.Coin, "150", 268f, 80f).At(Align.Bottom, y: 16f));
        else
            card.Add(Bar(Tone.Neutral, 0.5f, 256f, 54f).At(Align.Bottom, y: 32f));
        return card;
    }

    private static RectNode Popup()
    {
        var popup = Kit.Popup("Treasure!", closable: true);
        // The box holds the rays, the glow and the gem as layers in one place, added from back to
        // front. Added to the popup directly, they would follow one another like the pieces below.
        var prize = popup.Add(Kit.Box(Kit.ContentWidth, 440f));
        prize.Add(Kit.Rays(Palette.Gold, 640f));
        prize.Add(Kit.Glow(Palette.Gold, 460f));
        prize.Add(Kit.Icon(Icons.Gem, 280f));
        popup.Add(
            Kit.Paragraph(
                "You have held the gate against every wave. Take your reward, and ready the walls for the next raid."
            )
        );
        popup.Add(Kit.Pill(Icons.Coin, "+850"));
        popup.Add(Kit.VideoButton("Claim x2"));
        popup.Add(Kit.Button("Claim", Tone.Neutral));
        return popup;
    }
}
