using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Waves;

/// <summary>Gives a level a fixed army, as an alternative to generated waves.</summary>
public sealed class LevelEnemyDecider : Component
{
    private const int LevelsInCycle = 50;
    private const int Groups = 10;
    private const int Reinforcements = 60;

    /// <summary>The armies of ten levels, which then repeat.</summary>
    public required IReadOnlyList<Template<Node>> LevelEnemies { get; init; }

    protected override void OnCreate()
    {
        var number = DataManager.CurrentLevel % LevelsInCycle + 1;
        if (number is 20 or 40)
            EnemyController.Required.Additional = Reinforcements;
        if (number > 0)
            GameManager.Required.ArmyGroup.AddRange(LevelEnemies[(number - 1) % Groups].Spawn(Node).Children);
    }
}
