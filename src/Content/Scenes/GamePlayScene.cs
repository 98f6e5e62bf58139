/*
 * Yields the nodes of a level one by one. Build is an iterator, so its steps run only as the
 * caller enumerates it, and a second enumeration would build everything again. The land picked
 * from the current level decides both the scenery and the theme given to GameManager.
 */
using Tovra.Content.Scenes.Level;
using Tovra.Content.Screens;
using Tovra.Content.Templates.Weapons;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Scenery;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Scenes;

/// <summary>The level: the castle, its weapon, the cameras and the managers of one attempt.</summary>
internal static class GamePlayScene
{
    public static IEnumerable<Node> Build()
    {
        LevelPhysics.SeparateLayers();
        var land = LevelLands.OfLevel(DataManager.CurrentLevel);

        yield return LevelManagers(land);
        // A land without scenery gives null and adds no node.
        if (LevelLands.Scenery(land) is { } scenery)
            yield return scenery;

        yield return LevelPhysics.Ground();
        // Kept in a variable because the gate warning below needs the collider of its first gate,
        // so the castle must contain one.
        var castle = LevelCastle.Build();
        yield return castle.Node;
        yield return LevelTowers.Build();
        yield return LevelCameras.Main().Node;
        yield return AimRig.Build();
        yield return LevelCameras.Menu().Node;
        yield return LevelTutorial.Build().Node;
        yield return TutorialHintsScreen
            .GateWarning(castle.Node.GetInChildren<CastleGate>()[0].Node.Require<Collider>())
            .Node;

        // Made first because the dragon and the special views share this one camera.
        var dragonCamera = LevelDragon.Camera();
        yield return LevelDragon.Build(dragonCamera).Node;
        yield return LevelCameras.SpecialViews(dragonCamera).Node;
    }

    private static Node LevelManagers(Land land)
    {
        var managers = new Node("Level");
        managers.Attach(new GameManager { Theme = land });
        managers.Attach(new EnemyController());
        managers.Attach(new DefenceManager());
        return managers;
    }
}
