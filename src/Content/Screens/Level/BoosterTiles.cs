namespace Tovra.Content.Screens.Level;

/// <summary>The tiles of boosters. Each kind of booster has a colour of its own and a few words on what it does.</summary>
internal static class BoosterTiles
{
    private static readonly Tone Frost = Tone.Of(nameof(Frost), 0x9AEBFF, 0x35B6E8, 0x1C7CB0);
    private static readonly Tone Teal = Tone.Of(nameof(Teal), 0x55E6C1, 0x14A891, 0x0B7268);
    private static readonly Tone Rose = Tone.Of(nameof(Rose), 0xFF94C8, 0xE8458F, 0xA32463);
    private static readonly Tone Indigo = Tone.Of(nameof(Indigo), 0x9AA0FF, 0x5B55E0, 0x39339C);

    /// <summary>A tile to choose, which springs up after those on its left.</summary>
    public static Card Offer(int index)
    {
        var tile = Kit.Box(332f, 560f, $"Booster {index + 1}");
        var button = tile.Add(Kit.PictureButton(Art.Card(Tone.Neutral), 332f, 560f));
        button.Attach(new EntryScaleOutback { Duration = 0.3f, Delay = index * 0.07f });
        var title = button.Add(Kit.Paragraph("", 2, TextSize.Large).Dock(Align.Top, 116f, inset: 28f, margin: 16f));
        var icon = Picture(button.Face, 244f, y: 16f);
        var note = button.Add(Kit.Paragraph("", 2, TextSize.Small).Dock(Align.Bottom, 96f, inset: 56f, margin: 20f));
        var level = button.Add(LevelTag(220f, 68f).At(Align.Bottom, y: -20f));

        var card = Wire(tile, button.Face, title, icon, level);
        card.Assigned.Add(booster => note.Text = LookOf(booster).Note);
        button.OnClick(card.OnClick);
        return card;
    }

    /// <summary>The boosters taken in the level, on that many rows at most.</summary>
    public static BoosterRows Taken(int rows, string caption)
    {
        var column = Kit.Column(20f);
        var title = column.Add(Kit.Label(caption).Tinted(Palette.Muted));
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
        return Wire(face.Rect, face, title, icon, face.Add(LevelTag(156f, 50f).At(Align.Bottom, y: 2f)));
    }

    private static Image Picture(Image face, float size, float y)
    {
        var disc = face.Add(Kit.Shape(Art.Disc).Tinted(Color.White with { A = 0.3f }).Sized(size).Offset(0f, y));
        disc.Add(Kit.Glow(Color.White with { A = 0.7f }).Stretch());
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
        card.Assigned.Add(booster => card.NormalBackground = Art.Card(LookOf(booster).Tone));
        return card;
    }

    /// <summary>The kinds of booster that have a tile; the data check makes sure that every booster's kind does.</summary>
    public static IReadOnlySet<Type> Drawn => Looks.Keys.ToHashSet();

    private static (Tone Tone, string Note) LookOf(BoosterCardSO booster) => Looks[booster.GetType()];

    private static IReadOnlyDictionary<Type, (Tone Tone, string Note)> Looks =>
        new Dictionary<Type, (Tone, string)>
        {
            [typeof(DamageBoosterCardSO)] = (Tone.Danger, "Every hit does more damage"),
            [typeof(AttackSpeedBoosterCardSO)] = (Tone.Confirm, "More shots every second"),
            [typeof(ProjectileCountBoosterCardSO)] = (Tone.Neutral, "More shots in every volley"),
            [typeof(ProjectileMoveSpeedBoosterCardSO)] = (Teal, "Your shots fly faster"),
            [typeof(PierceBoosterCardSO)] = (Indigo, "Shots pass through foes"),
            [typeof(CriticalStrikeBoosterCardSO)] = (Tone.Epic, "A chance of a mighty hit"),
            [typeof(FireBoosterCardSO)] = (Tone.Rare, "Foes catch fire and keep burning"),
            [typeof(FreezeBoosterCardSO)] = (Frost, "Frozen foes move slower"),
            [typeof(AoEBoosterCardSO)] = (Rose, "Blasts cover more ground"),
        };
}
