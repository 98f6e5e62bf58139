namespace Tovra.Content.Templates.Enemies;

/// <summary>What each enemy type looks like and how it fights.</summary>
internal static class EnemyCatalog
{
    public static EnemyDataSO Definitions() =>
        new([
            Define(EnemyType.Base, type => new Walker(type, Infantry.Footman).Build()),
            Define(EnemyType.Thief, type => new Walker(type, Infantry.Thief).Build()),
            Define(EnemyType.Sword, type => new Walker(type, Infantry.Swordsman).Build()),
            Define(EnemyType.Giant, type => new Walker(type, Brutes.Giant) { BlowRadius = 2 }.Build()),
            Define(EnemyType.Boss1, type => new Walker(type, Bosses.Warlord) { IsBoss = true, BlowRadius = 3 }.Build()),
        ]);

    private static EnemyDefinition Define(EnemyType type, Func<EnemyType, BaseUnit> build) =>
        new(type, new Template<BaseUnit>(() => build(type)));
}
