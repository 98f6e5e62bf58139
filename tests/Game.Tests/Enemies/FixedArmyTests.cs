/*
 * Checks that a level with hand-placed armies gets the right one, that its units are counted with
 * the rest, and that the army's node lasts exactly as long as its units. The test builds ten
 * armies of 1 to 10 footmen, lets the decider pick one and then kills the units one by one.
 */
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Scenes;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Enemies;

public sealed class FixedArmyTests
{
    /// <summary>
    /// The list is used in a circle: index 2 picks the army of 3, index 10 starts over with the
    /// army of 1, and index 19 picks the tenth with 60 additional.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0)]
    [InlineData(10, 1, 0)]
    [InlineData(19, 10, 60)]
    public void A_level_gets_its_army_whose_holder_goes_with_the_last_unit(int levelIndex, int size, int additional)
    {
        using var game = TestGame.AtLevel(levelIndex);
        game.StartLevel();
        var before = GameManager.Required.ArmyGroup.Count;
        var decider = new LevelEnemyDecider { LevelEnemies = [.. Enumerable.Range(1, 10).Select(ArmyOf)] };
        // Adding the decider to the stage builds the chosen army under it at once, so its only
        // child is the army's node.
        var holder = Stage.Add(new Node("Armies").Attach(decider)).Node.Children.Single();
        Assert.Equal(before + size, GameManager.Required.ArmyGroup.Count);
        Assert.Equal(additional, EnemyController.Required.Additional);

        game.Step(3);
        // Copied to a list first, since killing units may change the tree being walked.
        foreach (var unit in holder.GetInChildren<BaseUnit>().ToList())
        {
            Assert.True(holder.Exists());
            unit.TakeDamage(unit.Health);
        }
        game.Step(1);
        Assert.False(holder.Exists());
    }

    /// <summary>
    /// The footman is looked up only when the template is built, so a game must be running by then.
    /// </summary>
    private static Template<Node> ArmyOf(int size) =>
        new(() =>
        {
            var footman = LevelPatternGenerator.Required.RevampedEnemyData.EnemyDefinitions[0].EnemyPrefab;
            var army = new Node("Army") { LocalPosition = new(0f, 0f, -40f) };
            for (var i = 0; i < size; i++)
                army.Add(footman.Build());
            return army.Attach(new EnemyGroupChecker()).Node;
        });
}
