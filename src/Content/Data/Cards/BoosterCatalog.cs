namespace Tovra.Content.Data.Cards;

/// <summary>The boosters of the game, each knowing the weapons that it suits.</summary>
internal static class BoosterCatalog
{
    internal const string File = "boosters.json";

    public static BoosterManager BoosterManager()
    {
        var file = DataFile.Read<BoosterFile>(File);
        var boosters = file.Boosters.ToDictionary(entry => entry.ID, entry => entry.ToBooster());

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

    internal sealed record BoosterFile(
        [property: RefersTo(typeof(BoosterCardSO))] string[] Tutorial,
        BoosterEntry[] Boosters
    );
}
