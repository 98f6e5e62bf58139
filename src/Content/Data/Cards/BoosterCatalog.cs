/*
 * Builds the game's boosters from their data file and joins three things to each: its effect, its
 * tile and the weapons that it suits. BoosterManager() makes a booster per entry, files its tile
 * in the shared Tiles table, then turns the weapons' own booster lists round to find the weapons
 * of each booster. TileOf answers only for boosters that went through that method, so it must run
 * first, and the deck manager must exist before it.
 */
using System.Runtime.CompilerServices;
using Tovra.Game.Battle.Boosters;
using Tovra.Game.Core.DataRules;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Data.Cards;

/// <summary>The boosters of the game, each knowing the weapons that it suits and how its tile looks.</summary>
internal static class BoosterCatalog
{
    internal const string File = "boosters.json";

    /// <summary>
    /// Keyed by the booster object itself, and weakly, so a tile does not keep a discarded booster
    /// alive.
    /// </summary>
    private static readonly ConditionalWeakTable<BoosterCardSO, BoosterTile.Look> Tiles = [];

    /// <summary>The tile of a booster that this catalogue made.</summary>
    public static BoosterTile.Look TileOf(BoosterCardSO booster) =>
        Tiles.TryGetValue(booster, out var tile)
            ? tile
            : throw new InvalidOperationException($"The booster {booster.CardName} is not one of {File}.");

    public static BoosterManager BoosterManager()
    {
        var file = DataFile.Read<BoosterFile>(File);
        var boosters = file.Boosters.ToDictionary(entry => entry.ID, entry => entry.ToBooster());
        foreach (var entry in file.Boosters)
            Tiles.AddOrUpdate(boosters[entry.ID], entry.Tile.For(entry.ID));

        // Weapons name their boosters, and the lookup reverses that: two weapons that both list
        // booster A give A two configs. A booster that no weapon lists gets an empty list, since a
        // lookup returns an empty sequence for an absent key.
        var weaponsOf = (
            from weapon in DataFile.Read<WeaponEntry[]>(WeaponEntry.File)
            from id in weapon.Boosters
            select (Booster: boosters.Resolve(id, WeaponEntry.File, weapon.ID), weapon.ID)
        ).ToLookup(pair => pair.Booster, pair => DeckManager.Required.Config.ConfigsDic[pair.ID]);
        foreach (var booster in boosters.Values)
            booster.CompatibleWeapons = [.. weaponsOf[booster]];

        return new Node("Booster manager").Attach(
            new BoosterManager
            {
                SourceBoosterData = [.. boosters.Values],
                OnboardingBooster = [.. file.Tutorial.Select(id => boosters.Resolve(id, File, "tutorial"))],
            }
        );
    }

    /// <summary>Each booster can be made, with its tile, from what its entry gives.</summary>
    public static void Check(DataSet data)
    {
        // The results are thrown away; making them is what raises the faults for a wrong curve or
        // a malformed colour.
        foreach (var entry in data.Read<BoosterFile>(File).Boosters)
            _ = (entry.ToBooster(), entry.Tile.For(entry.ID));
    }

    internal sealed record BoosterFile(
        [property: RefersTo(typeof(BoosterCardSO)), EachOnce] string[] Tutorial,
        BoosterEntry[] Boosters
    );
}
