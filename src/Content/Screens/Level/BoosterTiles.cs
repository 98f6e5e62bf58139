/*
 * Builds booster cards in two sizes: the large ones on offer and the small ones that list what was
 * taken. Both pass their widgets to Wire, which attaches the Card and subscribes to Assigned, so
 * texts and pictures may start empty and the background tone follows the booster. Offer adds a
 * second subscription for its note and hooks the click. Taken passes Small on as a template for
 * later cards.
 */
namespace Tovra.Content.Screens.Level;

/// <summary>The tiles of boosters, each in the colour and with the few words that its entry in boosters.json gives.</summary>
internal static class BoosterTiles
{
    /// <summary>A tile to choose, which springs up after those on its left.</summary>
    public static Card Offer(int index)
    {
        // This plain box keeps its size in the row while the button inside it springs up, so
        // neighbours are not pushed about. Delays are 0, 0.07 and 0.14 seconds for indexes 0 to 2.
        var tile = Kit.Box(332f, 560f, $"Booster {index + 1}");
        var button = tile.Add(Kit.PictureButton(Art.Card(Tone.Neutral), 332f, 560f));
        button.Attach(new EntryScaleOutback { Duration = 0.3f, Delay = index * 0.07f });
        var title = button.Add(Kit.Paragraph("", 2, TextSize.Large).Dock(Align.Top, 116f, inset: 28f, margin: 16f));
        var icon = Picture(button.Face, 244f, y: 16f);
        var note = button.Add(Kit.Paragraph("", 2, TextSize.Small).Dock(Align.Bottom, 96f, inset: 56f, margin: 20f));
        var level = button.Add(LevelTag(220f, 68f).At(Align.Bottom, y: -20f));

        var card = Wire(tile, button.Face, title, icon, level);
        // Card has no field for the note, so it is filled here from the catalog whenever a booster
        // is assigned.
        card.Assigned.Add(booster => note.Text = BoosterCatalog.TileOf(booster).Note);
        button.OnClick(card.OnClick);
        return card;
    }

    /// <summary>The boosters taken in the level, on that many rows at most.</summary>
    public static BoosterRows Taken(int rows, string caption)
    {
        var column = Kit.Column(20f);
        var title = column.Add(Kit.Label(caption).Tinted(Palette.Muted));
        // The template gets the method itself, so no card is built here. The spread runs its query
        // at once, which adds the rows to the column below the caption.
        return column.Attach(
            new BoosterRows
            {
                Caption = title.Node,
                CardTemplate = new(Small),
                LayoutGroups = [.. Enumerable.Range(0, rows).Select(_ => column.Add(Kit.Row(14f)))],
            }
        );
    }

    private static Card Small()
    {
        var face = Kit.Tile(Tone.Neutral, 200f, 250f);
        var icon = Picture(face, 124f, y: -14f);
        var title = face.Add(Kit.Paragraph("", 2, TextSize.Small).Dock(Align.Top, 76f, inset: 10f, margin: 10f));
        // Here the tile and the face are one widget, while Offer passes a box and the button's
        // face within it.
        return Wire(face.Rect, face, title, icon, face.Add(LevelTag(156f, 50f).At(Align.Bottom, y: 2f)));
    }

    private static Image Picture(Image face, float size, float y)
    {
        var disc = face.Add(Kit.Shape(Art.Disc).Tinted(Color.White with { A = 0.3f }).Sized(size).Offset(0f, y));
        disc.Add(Kit.Glow(Color.White with { A = 0.7f }).Stretch());
        // Returns the icon and not the disc, because the icon is what Card fills in later. At 0.86
        // of the disc it leaves a rim: about 210 units on a disc of 244.
        return disc.Add(Kit.Icon(null, size * 0.86f));
    }

    private static KitCaption LevelTag(float width, float height)
    {
        var tag = Kit.Tag("", Tone.Dark, width, height);
        tag.Text.Tinted(Palette.Gold);
        return tag;
    }

    private static Card Wire(RectNode tile, Image face, Label title, Image icon, KitCaption level)
    {
        var card = tile.Attach(
            new Card
            {
                NameText = title,
                BackgroundImage = face,
                Icon = icon,
                AdditionalText = level.Text,
                LevelObject = level.Node,
                RVBackground = Art.Card(Tone.Legendary),
                NormalBackground = Art.Card(Tone.Neutral),
            }
        );
        // Replaces the neutral background set above with the booster's own tone on each
        // assignment, so a card reused for another booster does not keep the earlier colour.
        // RVBackground stays the same for all boosters.
        card.Assigned.Add(booster => card.NormalBackground = Art.Card(BoosterCatalog.TileOf(booster).Tone));
        return card;
    }
}
