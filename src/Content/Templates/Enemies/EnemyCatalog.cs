namespace Tovra.Content.Templates.Enemies;

/// <summary>What each enemy type looks like and how it fights.</summary>
internal static class EnemyCatalog
{
    private static EnemyTuning Tuning => DataFile.Read<EnemyTuning>("enemy-abilities.json");

    public static EnemyDataSO Definitions() =>
        new([.. Enum.GetValues<EnemyType>().Select(type => new EnemyDefinition(type, TemplateOf(type)))]);

    public static Template<BaseUnit> TemplateOf(EnemyType type) => new(() => Build(type));

    private static BaseUnit Build(EnemyType type)
    {
        GroundUnit Walking(EnemyModel model, bool isBoss = false) =>
            new Walker(type, model) { IsBoss = isBoss, BlowRadius = Tuning.BlowRadius.GetValueOrDefault(type) }.Build();

        return type switch
        {
            EnemyType.Base => Walking(Infantry.Footman),
            EnemyType.Thief => Walking(Infantry.Thief),
            EnemyType.Sword => Walking(Infantry.Swordsman),
            EnemyType.Shield => Walking(Infantry.ShieldBearer),
            EnemyType.Armor => Walking(Infantry.Ironclad),
            EnemyType.Cavalier => Walking(Horseman.Lancer),
            EnemyType.Giant => Walking(Brutes.Giant),
            EnemyType.Golem => Walking(Brutes.Golem),
            EnemyType.Ram => WithLongNose(Walking(SiegeEngines.Ram)),

            EnemyType.Healer => Walking(Casters.Healer).Healing(Tuning.Healer),
            EnemyType.Invincible => Walking(Infantry.Paladin).Shielded(Tuning.Invincible),
            EnemyType.Summoner => Walking(Casters.Summoner).Summoning(Tuning.Summoner),
            EnemyType.FireThrower => Walking(Casters.Pyromancer).ThrowingFire(Tuning.FireThrowerDelay),

            EnemyType.Archer => Artillery.Archer(Tuning.Archer),
            EnemyType.Bheem => Artillery.Strongman(Tuning.BheemInterval),
            EnemyType.Cannon => Artillery.Cannon(Tuning.Cannon),
            EnemyType.Trebuchet => Artillery.Trebuchet(Tuning.Trebuchet),

            EnemyType.SmallFly => AirForce.Hornet(Tuning.SmallFly, Tuning.SmallFlyHuntingRange),
            EnemyType.Imp => AirForce.Imp(Tuning.Imp),
            EnemyType.Baloon => AirForce.Balloon(Tuning.Baloon),

            EnemyType.Boss1 => Walking(Bosses.Warlord, isBoss: true),
            EnemyType.Boss2 => Walking(Bosses.HiveWitch, isBoss: true).Summoning(Tuning.Boss2),
            EnemyType.Boss3 => Artillery.Bombardier(Tuning.Boss3),
            EnemyType.Boss4 => Walking(Bosses.DreadKing, isBoss: true).Shielded(Tuning.Boss4),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }

    /// <summary>The ram meets a wall with its head, which sticks out well beyond its body.</summary>
    private static GroundUnit WithLongNose(GroundUnit ram)
    {
        ram.Node.Add(EnemyParts.Sensor("Head", radius: 0.8f, new(0f, 1.3f, 2.6f))).Attach(new AddedHittableRange());
        return ram;
    }
}
