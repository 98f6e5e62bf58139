namespace Tovra.Content.Data.Cards;

/// <summary>The kinds of booster that the game knows, as a data file names them.</summary>
internal enum BoosterKind
{
    Damage,
    AttackSpeed,
    ProjectileCount,
    Critical,
    Pierce,
    Fire,
    Freeze,
    Area,
    ProjectileSpeed,
}
