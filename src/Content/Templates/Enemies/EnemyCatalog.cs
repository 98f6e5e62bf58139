namespace Tovra.Content.Templates.Enemies;

/// <summary>What each enemy type looks like and how it fights.</summary>
internal static class EnemyCatalog
{
    private static EnemyTuning Tuning => DataFile.Read<EnemyTuning>(EnemyTuning.File);

    /// <summary>The body of each enemy type, by the type it is made for.</summary>
    private static readonly IReadOnlyDictionary<EnemyType, Func<EnemyType, BaseUnit>> Bodies = new Dictionary<
        EnemyType,
        Func<EnemyType, BaseUnit>
    >
    {
        [EnemyType.Base] = type => Walking(type, Infantry.Footman),
        [EnemyType.Thief] = type => Walking(type, Infantry.Thief),
        [EnemyType.Sword] = type => Walking(type, Infantry.Swordsman),
        [EnemyType.Shield] = type => Walking(type, Infantry.ShieldBearer),
        [EnemyType.Armor] = type => Walking(type, Infantry.Ironclad),
        [EnemyType.Cavalier] = type => Walking(type, Horseman.Lancer),
        [EnemyType.Giant] = type => Walking(type, Brutes.Giant),
        [EnemyType.Golem] = type => Walking(type, Brutes.Golem),
        [EnemyType.Ram] = type => WithLongNose(Walking(type, SiegeEngines.Ram)),

        [EnemyType.Healer] = type => Walking(type, Casters.Healer).Healing(Tuning.Healer),
        [EnemyType.Invincible] = type => Walking(type, Infantry.Paladin).Shielded(Tuning.Invincible),
        [EnemyType.Summoner] = type => Walking(type, Casters.Summoner).Summoning(Tuning.Summoner),
        [EnemyType.FireThrower] = type => Walking(type, Casters.Pyromancer).ThrowingFire(Tuning.FireThrowerDelay),

        [EnemyType.Archer] = _ => Artillery.Archer(Tuning.Archer),
        [EnemyType.Bheem] = _ => Artillery.Strongman(Tuning.BheemInterval),
        [EnemyType.Cannon] = _ => Artillery.Cannon(Tuning.Cannon),
        [EnemyType.Trebuchet] = _ => Artillery.Trebuchet(Tuning.Trebuchet),

        [EnemyType.SmallFly] = _ => AirForce.Hornet(Tuning.SmallFly, Tuning.SmallFlyHuntingRange),
        [EnemyType.Imp] = _ => AirForce.Imp(Tuning.Imp),
        [EnemyType.Baloon] = _ => AirForce.Balloon(Tuning.Baloon),

        [EnemyType.Boss1] = type => Walking(type, Bosses.Warlord, isBoss: true),
        [EnemyType.Boss2] = type => Walking(type, Bosses.HiveWitch, isBoss: true).Summoning(Tuning.Boss2),
        [EnemyType.Boss3] = _ => Artillery.Bombardier(Tuning.Boss3),
        [EnemyType.Boss4] = type => Walking(type, Bosses.DreadKing, isBoss: true).Shielded(Tuning.Boss4),
    };

    /// <summary>The types that have a body; the data check makes sure that every type does.</summary>
    public static IReadOnlySet<EnemyType> Embodied => Bodies.Keys.ToHashSet();

    public static EnemyDataSO Definitions() =>
        new([.. Enum.GetValues<EnemyType>().Select(type => new EnemyDefinition(type, TemplateOf(type)))]);

    public static Template<BaseUnit> TemplateOf(EnemyType type) => new(() => Bodies[type](type));

    private static GroundUnit Walking(EnemyType type, EnemyModel model, bool isBoss = false) =>
        new Walker(type, model) { IsBoss = isBoss, BlowRadius = Tuning.BlowRadius.GetValueOrDefault(type) }.Build();

    /// <summary>The ram meets a wall with its head, which sticks out well beyond its body.</summary>
    private static GroundUnit WithLongNose(GroundUnit ram)
    {
        ram.Node.Add(EnemyParts.Sensor("Head", radius: 0.8f, new(0f, 1.3f, 2.6f))).Attach(new AddedHittableRange());
        return ram;
    }
}
