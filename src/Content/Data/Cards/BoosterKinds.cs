/*
 * Turns a booster's data entry into the game's booster object by way of a table and reflection.
 * Make looks up the entry's kind, rejects curves that the kind does not read, creates the booster
 * type and sets its common properties, its curves and its aura flag by name. Curve names in the
 * table are the camel-cased property names of BoosterEntry, which the Curves dictionary maps back
 * to properties. BoosterEntry.ToBooster leads here, and Make calls back to the entry's Needs for
 * each curve that must be present.
 */
using System.Reflection;
using System.Text.Json;
using Tovra.Content.Sprites;
using Tovra.Game.Battle.Boosters;
using Tovra.Platform.Maths;

namespace Tovra.Content.Data.Cards;

/// <summary>What each kind of booster makes of its entry's curves: the one table from a kind to the game's booster.</summary>
internal static class BoosterKinds
{
    /// <summary>
    /// A kind: the game's booster that it makes, the property of that booster which each curve of the entry sets (every
    /// one of which the entry must give), and the aura that the booster lights, if any.
    /// </summary>
    private sealed record Kind(Type Booster, (string Curve, string Property)[] Reads, string? Aura = null);

    /// <summary>
    /// A new BoosterKind needs a row here, or the lookup in Make throws KeyNotFoundException. The
    /// first string of each pair must be a key of Curves, such as "shotSpeed" for ShotSpeed; the
    /// compiler does not check it, whereas nameof checks that the property on the right exists.
    /// </summary>
    private static readonly IReadOnlyDictionary<BoosterKind, Kind> Table = new Dictionary<BoosterKind, Kind>
    {
        [BoosterKind.Damage] = new(
            typeof(DamageBoosterCardSO),
            [("damage", nameof(DamageBoosterCardSO.DamageMultiplierPerLevel))]
        ),
        [BoosterKind.AttackSpeed] = new(
            typeof(AttackSpeedBoosterCardSO),
            [
                ("rate", nameof(AttackSpeedBoosterCardSO.AttackSpeedMultiplierPerLevel)),
                ("damage", nameof(AttackSpeedBoosterCardSO.DamageMultiplierPerLevel)),
            ]
        ),
        [BoosterKind.ProjectileCount] = new(
            typeof(ProjectileCountBoosterCardSO),
            [
                ("extra", nameof(ProjectileCountBoosterCardSO.ProjectileCountPerLevel)),
                ("damage", nameof(ProjectileCountBoosterCardSO.DamagePerLevel)),
            ]
        ),
        [BoosterKind.Critical] = new(
            typeof(CriticalStrikeBoosterCardSO),
            [
                ("chance", nameof(CriticalStrikeBoosterCardSO.CriticalStrikeChancePerLevel)),
                ("damage", nameof(CriticalStrikeBoosterCardSO.CriticalStrikeDamageMultiplierPerLevel)),
            ],
            nameof(BoosterCardSO.HasThunderEffect)
        ),
        [BoosterKind.Pierce] = new(
            typeof(PierceBoosterCardSO),
            [
                ("extra", nameof(PierceBoosterCardSO.PierceCountPerLevel)),
                ("damage", nameof(PierceBoosterCardSO.DamageMultiplierPerLevel)),
            ]
        ),
        [BoosterKind.Fire] = new(
            typeof(FireBoosterCardSO),
            [
                ("seconds", nameof(FireBoosterCardSO.FireDurationPerLevel)),
                ("burn", nameof(FireBoosterCardSO.FireDamageMultiplierPerLevel)),
                ("damage", nameof(FireBoosterCardSO.DamageMultiplierPerLevel)),
            ],
            nameof(BoosterCardSO.HasFireEffect)
        ),
        [BoosterKind.Freeze] = new(
            typeof(FreezeBoosterCardSO),
            [
                ("seconds", nameof(FreezeBoosterCardSO.FreezeDurationPerLevel)),
                ("speed", nameof(FreezeBoosterCardSO.FreezeMovementSpeedMultiplierPerLevel)),
            ],
            nameof(BoosterCardSO.HasFreezeEffect)
        ),
        [BoosterKind.Area] = new(
            typeof(AoEBoosterCardSO),
            [("radius", nameof(AoEBoosterCardSO.AoEMultiplierPerLevel))]
        ),
        [BoosterKind.ProjectileSpeed] = new(
            typeof(ProjectileMoveSpeedBoosterCardSO),
            [("shotSpeed", nameof(ProjectileMoveSpeedBoosterCardSO.ProjectileMoveSpeedMultiplierPerLevel))]
        ),
    };

    /// <summary>The curves that an entry can give, by the names that its file gives them.</summary>
    private static readonly IReadOnlyDictionary<string, PropertyInfo> Curves = typeof(BoosterEntry)
        .GetProperties()
        .Where(property => property.PropertyType == typeof(Curve))
        .ToDictionary(property => JsonNamingPolicy.CamelCase.ConvertName(property.Name));

    /// <summary>The game's booster for the entry; a curve that its kind does not read is a fault, not a number ignored.</summary>
    public static BoosterCardSO Make(BoosterEntry entry)
    {
        // The row decides everything that follows: the type to create, the curves to demand and
        // the flag to light.
        var kind = Table[entry.Kind];
        var reads = kind.Reads.Select(read => read.Curve).ToArray();
        // Takes the curves that the entry gives, less those that the kind reads. A Damage entry
        // with "damage" and "radius" leaves "radius" and faults on it; with "damage" alone nothing
        // is left, FirstOrDefault gives null and the pattern fails. This comes before the check
        // for missing curves, so an entry with both mistakes reports the unread one.
        if (Curves.Keys.Where(curve => CurveOf(entry, curve) is not null).Except(reads).FirstOrDefault() is { } unread)
            throw DataFile.Fault(
                BoosterCatalog.File,
                entry.ID,
                $"a booster of the kind {entry.Kind} reads no \"{unread}\", only {string.Join(", ", reads)}"
            );

        // Creating by type needs a public parameterless constructor, and the cast stops a table
        // row that names some other class.
        var booster =
            Activator.CreateInstance(kind.Booster) as BoosterCardSO
            ?? throw new InvalidOperationException($"{kind.Booster.Name} is not a booster.");
        Set(booster, nameof(BoosterCardSO.CardName), entry.Name);
        Set(booster, nameof(BoosterCardSO.Icon), Icons.Named(entry.Icon));
        Set(booster, nameof(BoosterCardSO.MaxLevel), entry.MaxLevel);
        // Needs throws when the entry leaves the curve out, so a booster is returned only with
        // every curve of its row set.
        foreach (var (curve, property) in kind.Reads)
            Set(booster, property, entry.Needs(CurveOf(entry, curve), curve));
        // Most rows leave Aura null, and their boosters keep whatever the flags start as.
        if (kind.Aura is { } aura)
            Set(booster, aura, true);
        return booster;
    }

    /// <summary>
    /// Throws KeyNotFoundException for a name that is not a curve of BoosterEntry, but returns null
    /// for a curve that the entry leaves out.
    /// </summary>
    private static Curve? CurveOf(BoosterEntry entry, string curve) => (Curve?)Curves[curve].GetValue(entry);

    /// <summary>
    /// Looks on the booster's runtime type, so it finds inherited properties such as CardName as
    /// well as the kind's own. The value's type is checked only when it is set: one that does not
    /// fit the property throws at run time.
    /// </summary>
    private static void Set(BoosterCardSO booster, string property, object value) =>
        (
            booster.GetType().GetProperty(property)
            ?? throw new InvalidOperationException($"{booster.GetType().Name} has no property {property}.")
        ).SetValue(booster, value);
}
