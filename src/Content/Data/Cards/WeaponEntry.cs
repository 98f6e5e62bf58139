using Tovra.Content.Sprites;
using Tovra.Content.Templates.Weapons;
using Tovra.Game.Battle.Boosters;
using Tovra.Game.Core.DataRules;
using Tovra.Game.Deck.Cards;
using Tovra.Platform.Maths;

namespace Tovra.Content.Data.Cards;

/// <summary>A weapon card, with the numbers of the weapon that it builds.</summary>
internal sealed record WeaponEntry : CardEntry
{
    public const string File = "weapons.json";

    [Positive]
    public required Curve Damage { get; init; }

    [Positive]
    public required Curve SecondsPerShot { get; init; }

    [NotNegative]
    public required Curve BlastRadius { get; init; }

    [NotNegative]
    public float ProjectileSpeed { get; init; }

    /// <summary>The whole angle, in degrees, within which a shot strays to the sides.</summary>
    [NotNegative]
    public float SpreadAcross { get; init; }

    /// <summary>The whole angle, in degrees, within which a shot strays up and down.</summary>
    [NotNegative]
    public float SpreadUp { get; init; }

    /// <summary>The shots that charge the special attack; 0 for a weapon without one.</summary>
    [NotNegative]
    public int ShotsToSpecial { get; init; }

    /// <summary>The IDs of the boosters that suit the weapon.</summary>
    [RefersTo(typeof(BoosterCardSO)), EachOnce]
    public required string[] Boosters { get; init; }

    protected override DeckCardGenericConfig Create() =>
        new DeckCardWeaponConfig
        {
            ID = ID,
            Name = Name,
            Icon = Icons.Named(Icon),
            DamageCurve = Damage,
            SpeedCurve = SecondsPerShot,
            RangeCurve = BlastRadius,
            Prefab = WeaponTemplates.For(this),
        };
}
