namespace Tovra.Content.Templates.Enemies;

/// <summary>What each enemy type looks like and how it fights.</summary>
internal static class EnemyCatalog
{
    private static readonly Lazy<IReadOnlyDictionary<EnemyType, EnemyEntry>> Rows = new(() =>
        EnemyManagers.Rows(DataSet.Shipped)
    );

    /// <summary>The numbers of one of the type's abilities, from its row in enemies.json.</summary>
    private static T Ability<T>(EnemyType type, Func<EnemyEntry, T?> ability, string field)
        where T : class => Rows.Value[type].Needs(ability(Rows.Value[type]), field);

    /// <inheritdoc cref="Ability{T}"/>
    private static float Number(EnemyType type, Func<EnemyEntry, float?> number, string field) =>
        Rows.Value[type].Needs(number(Rows.Value[type]), field);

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

        [EnemyType.Healer] = type => Walking(type, Casters.Healer).Healing(Ability(type, row => row.Heals, "heals")),
        [EnemyType.Invincible] = type =>
            Walking(type, Infantry.Paladin).Shielded(Ability(type, row => row.Shields, "shields")),
        [EnemyType.Summoner] = type =>
            Walking(type, Casters.Summoner).Summoning(Ability(type, row => row.Summons, "summons")),
        [EnemyType.FireThrower] = type =>
            Walking(type, Casters.Pyromancer).ThrowingFire(Number(type, row => row.FireDelay, "fireDelay")),

        [EnemyType.Archer] = type => Artillery.Archer(Ability(type, row => row.Throws, "throws")),
        [EnemyType.Bheem] = type => Artillery.Strongman(Number(type, row => row.BallInterval, "ballInterval")),
        [EnemyType.Cannon] = type => Artillery.Cannon(Ability(type, row => row.Fires, "fires")),
        [EnemyType.Trebuchet] = type => Artillery.Trebuchet(Ability(type, row => row.Throws, "throws")),

        [EnemyType.SmallFly] = type =>
            AirForce.Hornet(
                Ability(type, row => row.Flies, "flies"),
                Number(type, row => row.HuntingRange, "huntingRange")
            ),
        [EnemyType.Imp] = type =>
            AirForce.Imp(Ability(type, row => row.Flies, "flies"), Ability(type, row => row.Drops, "drops")),
        [EnemyType.Baloon] = type =>
            AirForce.Balloon(Ability(type, row => row.Flies, "flies"), Ability(type, row => row.Drops, "drops")),

        [EnemyType.Boss1] = type => Walking(type, Bosses.Warlord, isBoss: true),
        [EnemyType.Boss2] = type =>
            Walking(type, Bosses.HiveWitch, isBoss: true).Summoning(Ability(type, row => row.Summons, "summons")),
        [EnemyType.Boss3] = type => Artillery.Bombardier(Ability(type, row => row.Throws, "throws")),
        [EnemyType.Boss4] = type =>
            Walking(type, Bosses.DreadKing, isBoss: true).Shielded(Ability(type, row => row.Shields, "shields")),
    };

    /// <summary>The types that have a body; the data check makes sure that every type does.</summary>
    public static IReadOnlySet<EnemyType> Embodied => Bodies.Keys.ToHashSet();

    public static EnemyDataSO Definitions() =>
        new([.. Enum.GetValues<EnemyType>().Select(type => new EnemyDefinition(type, TemplateOf(type)))]);

    public static Template<BaseUnit> TemplateOf(EnemyType type) => new(() => Bodies[type](type));

    private static GroundUnit Walking(EnemyType type, EnemyModel model, bool isBoss = false) =>
        new Walker(type, model) { IsBoss = isBoss, BlowRadius = Rows.Value[type].BlowRadius ?? 0 }.Build();

    /// <summary>The ram meets a wall with its head, which sticks out well beyond its body.</summary>
    private static GroundUnit WithLongNose(GroundUnit ram)
    {
        ram.Node.Add(EnemyParts.Sensor("Head", radius: 0.8f, new(0f, 1.3f, 2.6f))).Attach(new AddedHittableRange());
        return ram;
    }
}
