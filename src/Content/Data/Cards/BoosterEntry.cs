using System.Text.Json.Serialization;

namespace Tovra.Content.Data.Cards;

/// <summary>A booster in its data file. Its curves give the whole effect at each booster level, not the step to it.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(Power), "damage")]
[JsonDerivedType(typeof(RapidFire), "attackSpeed")]
[JsonDerivedType(typeof(Multishot), "projectileCount")]
[JsonDerivedType(typeof(Critical), "critical")]
[JsonDerivedType(typeof(Pierce), "pierce")]
[JsonDerivedType(typeof(Fire), "fire")]
[JsonDerivedType(typeof(Freeze), "freeze")]
[JsonDerivedType(typeof(Blast), "area")]
[JsonDerivedType(typeof(Velocity), "projectileSpeed")]
internal abstract record BoosterEntry
{
    [Identifies(typeof(BoosterCardSO))]
    public required string ID { get; init; }
    public required string Name { get; init; }

    [RefersTo(typeof(Sprite))]
    public required string Icon { get; init; }

    [Positive]
    public required int MaxLevel { get; init; }

    private Sprite Picture => Icons.Named(Icon);

    public abstract BoosterCardSO ToBooster();

    internal sealed record Power([property: Positive] Curve Damage) : BoosterEntry
    {
        public override BoosterCardSO ToBooster() =>
            new DamageBoosterCardSO
            {
                CardName = Name,
                Icon = Picture,
                MaxLevel = MaxLevel,
                DamageMultiplierPerLevel = Damage,
            };
    }

    internal sealed record RapidFire([property: Positive] Curve Rate, [property: Positive] Curve Damage) : BoosterEntry
    {
        public override BoosterCardSO ToBooster() =>
            new AttackSpeedBoosterCardSO
            {
                CardName = Name,
                Icon = Picture,
                MaxLevel = MaxLevel,
                AttackSpeedMultiplierPerLevel = Rate,
                DamageMultiplierPerLevel = Damage,
            };
    }

    internal sealed record Multishot([property: Positive] Curve Extra, [property: Positive] Curve Damage) : BoosterEntry
    {
        public override BoosterCardSO ToBooster() =>
            new ProjectileCountBoosterCardSO
            {
                CardName = Name,
                Icon = Picture,
                MaxLevel = MaxLevel,
                ProjectileCountPerLevel = Extra,
                DamagePerLevel = Damage,
            };
    }

    internal sealed record Critical([property: Share] Curve Chance, [property: Positive] Curve Damage) : BoosterEntry
    {
        public override BoosterCardSO ToBooster() =>
            new CriticalStrikeBoosterCardSO
            {
                CardName = Name,
                Icon = Picture,
                MaxLevel = MaxLevel,
                CriticalStrikeChancePerLevel = Chance,
                CriticalStrikeDamageMultiplierPerLevel = Damage,
                HasThunderEffect = true,
            };
    }

    internal sealed record Pierce([property: Positive] Curve Extra, [property: Positive] Curve Damage) : BoosterEntry
    {
        public override BoosterCardSO ToBooster() =>
            new PierceBoosterCardSO
            {
                CardName = Name,
                Icon = Picture,
                MaxLevel = MaxLevel,
                PierceCountPerLevel = Extra,
                DamageMultiplierPerLevel = Damage,
            };
    }

    internal sealed record Fire(
        [property: Positive] Curve Seconds,
        [property: Positive] Curve Burn,
        [property: Positive] Curve Damage
    ) : BoosterEntry
    {
        public override BoosterCardSO ToBooster() =>
            new FireBoosterCardSO
            {
                CardName = Name,
                Icon = Picture,
                MaxLevel = MaxLevel,
                FireDurationPerLevel = Seconds,
                FireDamageMultiplierPerLevel = Burn,
                DamageMultiplierPerLevel = Damage,
                HasFireEffect = true,
            };
    }

    internal sealed record Freeze([property: Positive] Curve Seconds, [property: Share] Curve Speed) : BoosterEntry
    {
        public override BoosterCardSO ToBooster() =>
            new FreezeBoosterCardSO
            {
                CardName = Name,
                Icon = Picture,
                MaxLevel = MaxLevel,
                FreezeDurationPerLevel = Seconds,
                FreezeMovementSpeedMultiplierPerLevel = Speed,
                HasFreezeEffect = true,
            };
    }

    internal sealed record Blast([property: Positive] Curve Radius) : BoosterEntry
    {
        public override BoosterCardSO ToBooster() =>
            new AoEBoosterCardSO
            {
                CardName = Name,
                Icon = Picture,
                MaxLevel = MaxLevel,
                AoEMultiplierPerLevel = Radius,
            };
    }

    internal sealed record Velocity([property: Positive] Curve Speed) : BoosterEntry
    {
        public override BoosterCardSO ToBooster() =>
            new ProjectileMoveSpeedBoosterCardSO
            {
                CardName = Name,
                Icon = Picture,
                MaxLevel = MaxLevel,
                ProjectileMoveSpeedMultiplierPerLevel = Speed,
            };
    }
}
