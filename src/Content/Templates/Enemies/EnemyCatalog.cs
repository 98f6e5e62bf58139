using Tovra.Content.Data;
using Tovra.Content.Models.Enemies;
using Tovra.Game.Battle.Enemies;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Templates.Enemies;

/// <summary>What each enemy type looks like and how it fights.</summary>
internal static class EnemyCatalog
{
    private static readonly Lazy<IReadOnlyDictionary<EnemyType, EnemyEntry>> Rows = new(() =>
        EnemyManagers.Rows(DataSet.Shipped)
    );

    /// <summary>
    /// The body of each enemy type. Each reads what it needs from its row at once, and gives what makes a unit when
    /// one is wanted, so that the data check can read every row as the bodies do without making any.
    /// </summary>
    private static readonly IReadOnlyDictionary<EnemyType, Func<RowReader<EnemyEntry>, Func<BaseUnit>>> Bodies =
        new Dictionary<EnemyType, Func<RowReader<EnemyEntry>, Func<BaseUnit>>>
        {
            [EnemyType.Base] = row => Walking(row, () => Infantry.Footman),
            [EnemyType.Thief] = row => Walking(row, () => Infantry.Thief),
            [EnemyType.Sword] = row => Walking(row, () => Infantry.Swordsman),
            [EnemyType.Shield] = row => Walking(row, () => Infantry.ShieldBearer),
            [EnemyType.Armor] = row => Walking(row, () => Infantry.Ironclad),
            [EnemyType.Cavalier] = row => Walking(row, () => Horseman.Lancer),
            [EnemyType.Giant] = row => Walking(row, () => Brutes.Giant),
            [EnemyType.Golem] = row => Walking(row, () => Brutes.Golem),
            [EnemyType.Ram] = row => Walking(row, () => SiegeEngines.Ram).Then(WithLongNose),

            [EnemyType.Healer] = row =>
                Walking(row, () => Casters.Healer).Then(Spells.Healing, row.Needs(entry => entry.Heals, "heals")),
            [EnemyType.Invincible] = row =>
                Walking(row, () => Infantry.Paladin)
                    .Then(Spells.Shielded, row.Needs(entry => entry.Shields, "shields")),
            [EnemyType.Summoner] = row =>
                Walking(row, () => Casters.Summoner)
                    .Then(Spells.Summoning, row.Needs(entry => entry.Summons, "summons")),
            [EnemyType.FireThrower] = row =>
                Walking(row, () => Casters.Pyromancer)
                    .Then(Spells.ThrowingFire, row.Needs(entry => entry.FireDelay, "fireDelay")),

            [EnemyType.Archer] = row => Later(Artillery.Archer, row.Needs(entry => entry.Throws, "throws")),
            [EnemyType.Bheem] = row =>
                Later(Artillery.Strongman, row.Needs(entry => entry.BallInterval, "ballInterval")),
            [EnemyType.Cannon] = row => Later(Artillery.Cannon, row.Needs(entry => entry.Fires, "fires")),
            [EnemyType.Trebuchet] = row => Later(Artillery.Trebuchet, row.Needs(entry => entry.Throws, "throws")),

            [EnemyType.SmallFly] = row =>
                Later(
                    AirForce.Hornet,
                    row.Needs(entry => entry.Flies, "flies"),
                    row.Needs(entry => entry.HuntingRange, "huntingRange")
                ),
            [EnemyType.Imp] = row =>
                Later(AirForce.Imp, row.Needs(entry => entry.Flies, "flies"), row.Needs(entry => entry.Drops, "drops")),
            [EnemyType.Baloon] = row =>
                Later(
                    AirForce.Balloon,
                    row.Needs(entry => entry.Flies, "flies"),
                    row.Needs(entry => entry.Drops, "drops")
                ),

            [EnemyType.Boss1] = row => Walking(row, () => Bosses.Warlord, isBoss: true),
            [EnemyType.Boss2] = row =>
                Walking(row, () => Bosses.HiveWitch, isBoss: true)
                    .Then(Spells.Summoning, row.Needs(entry => entry.Summons, "summons")),
            [EnemyType.Boss3] = row => Later(Artillery.Bombardier, row.Needs(entry => entry.Throws, "throws")),
            [EnemyType.Boss4] = row =>
                Walking(row, () => Bosses.DreadKing, isBoss: true)
                    .Then(Spells.Shielded, row.Needs(entry => entry.Shields, "shields")),
        };

    /// <summary>The types that have a body; the data check makes sure that every type does.</summary>
    public static IReadOnlySet<EnemyType> Embodied => Bodies.Keys.ToHashSet();

    public static EnemyDataSO Definitions() =>
        new([.. Enum.GetValues<EnemyType>().Select(type => new EnemyDefinition(type, TemplateOf(type)))]);

    public static Template<BaseUnit> TemplateOf(EnemyType type) => new(Bodies[type](Reader(Rows.Value[type])));

    /// <summary>Reads each row as its body does: it gives every ability that the body needs, and no other.</summary>
    public static void Check(DataSet data)
    {
        foreach (var row in EnemyManagers.ReadConfigs(data))
        {
            var reader = Reader(row);
            _ = Bodies[row.Type](reader);
            reader.CheckAllRead();
        }
    }

    private static RowReader<EnemyEntry> Reader(EnemyEntry row) => new(row, EnemyManagers.File, row.Name, "its body");

    private static Func<GroundUnit> Walking(RowReader<EnemyEntry> row, Func<EnemyModel> model, bool isBoss = false)
    {
        var blowRadius = row.May(entry => entry.BlowRadius, "blowRadius") ?? 0;
        return () => new Walker(row.Row.Type, model()) { IsBoss = isBoss, BlowRadius = blowRadius }.Build();
    }

    /// <summary>A body that is made from the numbers of its abilities.</summary>
    private static Func<BaseUnit> Later<T>(Func<T, BaseUnit> body, T tuning) => () => body(tuning);

    /// <inheritdoc cref="Later{T}"/>
    private static Func<BaseUnit> Later<T, U>(Func<T, U, BaseUnit> body, T first, U second) =>
        () => body(first, second);

    /// <summary>The body, with one more part added once it is made.</summary>
    private static Func<GroundUnit> Then(this Func<GroundUnit> body, Func<GroundUnit, GroundUnit> part) =>
        () => part(body());

    /// <summary>The body, with an ability added once it is made.</summary>
    private static Func<GroundUnit> Then<T>(
        this Func<GroundUnit> body,
        Func<GroundUnit, T, GroundUnit> ability,
        T tuning
    ) => () => ability(body(), tuning);

    /// <summary>The ram meets a wall with its head, which sticks out well beyond its body.</summary>
    private static GroundUnit WithLongNose(GroundUnit ram)
    {
        ram.Node.Add(EnemyParts.Sensor("Head", radius: 0.8f, new(0f, 1.3f, 2.6f))).Attach(new AddedHittableRange());
        return ram;
    }
}
