using Tovra.Game.Battle.Enemies;
using Tovra.Playtest.Driving;
using Tovra.Playtest.Faults;

namespace Tovra.Game.Tests.Level;

/// <summary>A short walk of the endings; <c>playtest endings</c> walks every scene further.</summary>
public sealed class EndingExplorerTests
{
    public static TheoryData<EndingShape, EnemyType, int, bool, int> Scenes =>
        new()
        {
            // A prize that closes before the revive, and every moment of a fall around the last death.
            { EndingShape.Plain, EnemyType.Base, 2, false, 4 },
            // The beginner's consolation prize, beside the level's own.
            { EndingShape.Plain, EnemyType.Base, 0, false, 3 },
            // A fall around the booster choice, while the timer runs.
            { EndingShape.Timed, EnemyType.Base, 20, true, 3 },
            // A last death in slow motion, and a blow at the gate from a boss.
            { EndingShape.Boss, EnemyType.Boss1, 2, false, 2 },
            // A flyer's blow at the castle, and a shot that takes it down.
            { EndingShape.Plain, EnemyType.SmallFly, 0, false, 2 },
        };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_order_of_a_waves_last_events_ends_the_attempt_once(
        EndingShape shape,
        EnemyType last,
        int levelIndex,
        bool fromBoosters,
        int events
    )
    {
        var scene = new EndingScene(shape, last, levelIndex, fromBoosters);
        var orders = new EndingExplorer(new GameSetup(), events).Explore(scene).ToList();

        Assert.True(orders.Count > 20, $"Only {orders.Count} orders were tried.");
        Assert.Empty(orders.Where(order => order.Failed).Select(order => $"{order}"));
    }
}
