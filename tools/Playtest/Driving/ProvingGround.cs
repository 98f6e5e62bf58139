using System.Numerics;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Flow;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Layout;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Playtest.Driving;

/// <summary>Sets single enemies, squads and obstacles against each other in a running level.</summary>
public static class ProvingGround
{
    private static Quaternion Upright => Quaternion.Identity;

    extension(GameDriver game)
    {
        /// <summary>Starts the level and parks its first wave far from the field.</summary>
        public void OpenProvingGround()
        {
            game.StartLevel();
            game.Run(1f);
            foreach (var unit in LevelShortcuts.LivingEnemies)
                (unit.CanMove, unit.Node.Position) = (false, unit.Node.Position - Vector3.Forward * 200f);
        }

        /// <summary>One more enemy of the wave. It comes to life with the next frame.</summary>
        public BaseUnit SendEnemy(float x, float z, bool walks = true, string type = nameof(EnemyType.Base))
        {
            var definition =
                LevelPatternGenerator.Required.RevampedEnemyData.GetEnemyDefinition(type)
                ?? throw game.DeadEnd($"There is no enemy \"{type}\".");
            var unit = definition.EnemyPrefab.Spawn(new Vector3(x, 0f, z), Upright);
            unit.CanMove = walks;
            EnemyController.Required.AddEnemy(1);
            return unit;
        }

        /// <summary>A card's obstacle, with the values that it has before its level scales them.</summary>
        public Node PlaceObstacle(string id, float x, float z)
        {
            var card =
                DeckManager.Required.GetCardOfType<DeckCardObstacleConfig>(id)
                ?? throw game.DeadEnd($"There is no obstacle card \"{id}\".");
            var obstacle = card.Prefab.Spawn(new Vector3(x, 0f, z), Upright);
            obstacle.Require<DefenseGroup>().Remove();
            return obstacle;
        }

        public CardSoldierGroup PlaceSquad(string id) =>
            DefenceManager.Required.PlaceSoldierCard(DeckManager.Required.GetCardInstance(id))
            ?? throw game.DeadEnd($"There is no soldier card \"{id}\".");
    }
}
