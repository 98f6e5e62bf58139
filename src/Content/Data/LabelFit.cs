using System.Numerics;
using Tovra.Content.Data.Cards;
using Tovra.Content.Screens.Chests;
using Tovra.Content.Screens.StandIn;
using Tovra.Content.Screens.Toolkit;
using Tovra.Platform.Publisher;

namespace Tovra.Content.Data;

/// <summary>
/// Refuses a text of the data that the game could show only below the smallest readable size. Type shrinks to fit its
/// room, so without this a long name would become a hairline. Each text is tried in the places that show it, with the
/// rooms that those screens give it: the tightest, or where it has its home, such as a card on the deck page.
/// </summary>
public static class LabelFit
{
    /// <summary>Type is never smaller than this, in canvas units.</summary>
    public const float SmallestSize = 30f;

    private static readonly Place DeckCard = new("a card on the deck page", new(268f, 61f), TextSize.Body);
    private static readonly Place CardWindow = new("the window of a card", new(450f, 340f), TextSize.Body, Wrap: true);
    private static readonly Place ChestSlot = new("a chest's slot", new(218f, 44f), TextSize.Small);
    private static readonly Place ChestTile = new(
        "a chest's tile in the store",
        new(284f, 56f),
        TextSize.Body,
        Shown: "{0} Chest"
    );
    private static readonly Place MysteryPrize = new(
        "a chest won in the mystery loot",
        new(MysteryLootScreen.PrizeNameWidth - 32f, 78f),
        TextSize.Body,
        Shown: "{0} chest"
    );
    private static readonly Place MissionTitle = new(
        "a mission's title",
        new(440f, 52f),
        TextSize.Body,
        Capitals: true
    );
    private static readonly Place MissionGoal = new("a mission's goal", new(460f, 44f), TextSize.Small);
    private static readonly Place BoosterButton = new(
        "a booster's button in the pause",
        new(180f, 76f),
        TextSize.Small,
        Wrap: true
    );
    private static readonly Place BoosterTile = new("a booster's tile", new(292f, 96f), TextSize.Small, Wrap: true);
    private static readonly Place PackTile = new("a pack's tile in the store", new(284f, 56f), TextSize.Body);
    private static readonly Place OfferWindow = new("the window of a special offer", new(744f, 80f), TextSize.Large);

    /// <summary>Every text that cannot be read where it is shown, named by its file, entry and field.</summary>
    /// <param name="fit">How the game's font lays out a text.</param>
    public static IReadOnlyList<string> FindFaults(DataSet data, TextFit fit) =>
        [
            .. from label in Labels(data)
            let place = label.Places.FirstOrDefault(place => !Fits(string.Format(place.Shown, label.Text), place, fit))
            where place is not null
            select DataFile
                .Fault(
                    label.File,
                    label.Entry,
                    $"it is too long for {place.Where}, where it would be smaller than the smallest size of type"
                )
                .Message,
        ];

    private static bool Fits(string text, Place place, TextFit fit)
    {
        var style = Kit.Style(place.Type);
        var shown = place.Capitals ? text.ToUpperInvariant() : text;
        return fit(shown, SmallestSize, place.Room, place.Wrap, style.Outline / style.Size) >= SmallestSize;
    }

    private static IEnumerable<Label> Labels(DataSet data)
    {
        IEnumerable<Label> Cards(string file, IEnumerable<CardEntry> cards) =>
            cards.SelectMany(card =>
                new[]
                {
                    new Label(file, $"{card.ID}, name", card.Name, [DeckCard]),
                    new Label(file, $"{card.ID}, description", card.Description, [CardWindow]),
                }
            );

        var chests = data.Read<ChestCatalog.Chests>(ChestCatalog.File).Kinds;
        var missions = data.Read<RewardCatalog.MissionLists>(RewardCatalog.MissionsFile);
        var boosters = data.Read<BoosterCatalog.BoosterFile>(BoosterCatalog.File).Boosters;
        var store = data.Read<StoreCatalog.Store>(StoreCatalog.File);
        return
        [
            .. Cards(WeaponEntry.File, data.Read<WeaponEntry[]>(WeaponEntry.File)),
            .. Cards(SquadEntry.File, data.Read<SquadEntry[]>(SquadEntry.File)),
            .. Cards(ObstacleEntry.File, data.Read<ObstacleEntry[]>(ObstacleEntry.File)),
            .. chests.Select(chest => new Label(
                ChestCatalog.File,
                $"{chest.ID}, name",
                chest.Name,
                [ChestSlot, ChestTile, MysteryPrize]
            )),
            .. missions
                .Common.Concat(missions.Weekly)
                .SelectMany(mission =>
                    new[]
                    {
                        new Label(RewardCatalog.MissionsFile, $"{mission.ID}, name", mission.Name, [MissionTitle]),
                        new Label(
                            RewardCatalog.MissionsFile,
                            $"{mission.ID}, description",
                            mission.Description,
                            [MissionGoal]
                        ),
                    }
                ),
            .. boosters.SelectMany(booster =>
                new[]
                {
                    new Label(BoosterCatalog.File, $"{booster.ID}, name", booster.Name, [BoosterButton]),
                    new Label(BoosterCatalog.File, $"{booster.ID}, tile.note", booster.Tile.Note, [BoosterTile]),
                }
            ),
            .. store.SpecialOffers.Select(tier => new Label(
                StoreCatalog.File,
                $"{tier.Pack.ID}, text",
                tier.Pack.Text,
                [OfferWindow]
            )),
            .. new[] { store.VideoChest }
                .Concat(store.Chests)
                .Concat(store.Gems)
                .Concat(store.Coins)
                .Concat(store.Cards)
                .Where(pack => pack.Text != "")
                .Select(pack => new Label(StoreCatalog.File, $"{pack.ID}, text", pack.Text, [PackTile])),
            .. data.Read<Product[]>(SystemOverlay.File)
                .Select(product => new Label(SystemOverlay.File, $"{product.Id}, title", product.Title, [OfferWindow])),
        ];
    }

    /// <summary>A text of the data, where a fault names it, and the places that show it.</summary>
    private sealed record Label(string File, string Entry, string Text, Place[] Places);

    /// <summary>Where a text is shown, as its screen lays it out.</summary>
    /// <param name="Where">How a fault names the place.</param>
    /// <param name="Room">The width and height that the text has there.</param>
    /// <param name="Type">The size that the text is given there, which sets its outline.</param>
    /// <param name="Shown">What the place shows, the text being {0}.</param>
    /// <param name="Capitals">The place shows the text in capitals.</param>
    private sealed record Place(
        string Where,
        Vector2 Room,
        TextSize Type,
        bool Wrap = false,
        string Shown = "{0}",
        bool Capitals = false
    );
}
