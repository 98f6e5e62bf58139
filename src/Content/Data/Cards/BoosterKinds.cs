namespace Tovra.Content.Data.Cards;

/// <summary>What each kind of booster makes of its entry's curves: the one table from a kind to the game's booster.</summary>
internal static class BoosterKinds
{
    private sealed record Kind(string[] Reads, Func<BoosterEntry, BoosterCardSO> Make);

    private static readonly IReadOnlyDictionary<BoosterKind, Kind> Table = new Dictionary<BoosterKind, Kind>
    {
        [BoosterKind.Damage] = new(
            ["damage"],
            entry => new DamageBoosterCardSO
            {
                CardName = entry.Name,
                Icon = Icons.Named(entry.Icon),
                MaxLevel = entry.MaxLevel,
                DamageMultiplierPerLevel = entry.Needs(entry.Damage, "damage"),
            }
        ),
        [BoosterKind.AttackSpeed] = new(
            ["rate", "damage"],
            entry => new AttackSpeedBoosterCardSO
            {
                CardName = entry.Name,
                Icon = Icons.Named(entry.Icon),
                MaxLevel = entry.MaxLevel,
                AttackSpeedMultiplierPerLevel = entry.Needs(entry.Rate, "rate"),
                DamageMultiplierPerLevel = entry.Needs(entry.Damage, "damage"),
            }
        ),
        [BoosterKind.ProjectileCount] = new(
            ["extra", "damage"],
            entry => new ProjectileCountBoosterCardSO
            {
                CardName = entry.Name,
                Icon = Icons.Named(entry.Icon),
                MaxLevel = entry.MaxLevel,
                ProjectileCountPerLevel = entry.Needs(entry.Extra, "extra"),
                DamagePerLevel = entry.Needs(entry.Damage, "damage"),
            }
        ),
        [BoosterKind.Critical] = new(
            ["chance", "damage"],
            entry => new CriticalStrikeBoosterCardSO
            {
                CardName = entry.Name,
                Icon = Icons.Named(entry.Icon),
                MaxLevel = entry.MaxLevel,
                CriticalStrikeChancePerLevel = entry.Needs(entry.Chance, "chance"),
                CriticalStrikeDamageMultiplierPerLevel = entry.Needs(entry.Damage, "damage"),
                HasThunderEffect = true,
            }
        ),
        [BoosterKind.Pierce] = new(
            ["extra", "damage"],
            entry => new PierceBoosterCardSO
            {
                CardName = entry.Name,
                Icon = Icons.Named(entry.Icon),
                MaxLevel = entry.MaxLevel,
                PierceCountPerLevel = entry.Needs(entry.Extra, "extra"),
                DamageMultiplierPerLevel = entry.Needs(entry.Damage, "damage"),
            }
        ),
        [BoosterKind.Fire] = new(
            ["seconds", "burn", "damage"],
            entry => new FireBoosterCardSO
            {
                CardName = entry.Name,
                Icon = Icons.Named(entry.Icon),
                MaxLevel = entry.MaxLevel,
                FireDurationPerLevel = entry.Needs(entry.Seconds, "seconds"),
                FireDamageMultiplierPerLevel = entry.Needs(entry.Burn, "burn"),
                DamageMultiplierPerLevel = entry.Needs(entry.Damage, "damage"),
                HasFireEffect = true,
            }
        ),
        [BoosterKind.Freeze] = new(
            ["seconds", "speed"],
            entry => new FreezeBoosterCardSO
            {
                CardName = entry.Name,
                Icon = Icons.Named(entry.Icon),
                MaxLevel = entry.MaxLevel,
                FreezeDurationPerLevel = entry.Needs(entry.Seconds, "seconds"),
                FreezeMovementSpeedMultiplierPerLevel = entry.Needs(entry.Speed, "speed"),
                HasFreezeEffect = true,
            }
        ),
        [BoosterKind.Area] = new(
            ["radius"],
            entry => new AoEBoosterCardSO
            {
                CardName = entry.Name,
                Icon = Icons.Named(entry.Icon),
                MaxLevel = entry.MaxLevel,
                AoEMultiplierPerLevel = entry.Needs(entry.Radius, "radius"),
            }
        ),
        [BoosterKind.ProjectileSpeed] = new(
            ["shotSpeed"],
            entry => new ProjectileMoveSpeedBoosterCardSO
            {
                CardName = entry.Name,
                Icon = Icons.Named(entry.Icon),
                MaxLevel = entry.MaxLevel,
                ProjectileMoveSpeedMultiplierPerLevel = entry.Needs(entry.ShotSpeed, "shotSpeed"),
            }
        ),
    };

    /// <summary>The game's booster for the entry; a curve that its kind does not read is a fault, not a number ignored.</summary>
    public static BoosterCardSO Make(BoosterEntry entry)
    {
        var kind = Table[entry.Kind];
        if (Given(entry).Except(kind.Reads).FirstOrDefault() is { } unread)
            throw DataFile.Fault(
                BoosterCatalog.File,
                entry.ID,
                $"a booster of the kind {entry.Kind} reads no \"{unread}\", only {string.Join(", ", kind.Reads)}"
            );
        return kind.Make(entry);
    }

    private static IEnumerable<string> Given(BoosterEntry entry) =>
        new (string Field, Curve? Curve)[]
        {
            ("damage", entry.Damage),
            ("rate", entry.Rate),
            ("extra", entry.Extra),
            ("chance", entry.Chance),
            ("seconds", entry.Seconds),
            ("burn", entry.Burn),
            ("speed", entry.Speed),
            ("shotSpeed", entry.ShotSpeed),
            ("radius", entry.Radius),
        }
            .Where(pair => pair.Curve is not null)
            .Select(pair => pair.Field);
}
