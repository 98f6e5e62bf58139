using System.Numerics;
using Tovra.Game.Battle.Boosters;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Common;
using Tovra.Platform.Graphics;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;
using static Tovra.Playtest.Driving.WeaponSetup;
using Layers = Tovra.Game.Core.Common.Layers;

namespace Tovra.Game.Tests.Weapons;

/// <summary>A started level without boosters, whose wave stands still far away, and dummies to shoot at.</summary>
internal static class FiringRange
{
    public static readonly Vector3 Spot = new(0f, 0f, -20f);

    public static WeaponStatManager Stats => WeaponStatManager.Required;

    public static TestGame Open(string weapon = "crossbow", string? config = null)
    {
        var game = new TestGame(GameSetup.AtLevel(3).Wielding(weapon).WithConfig(config));
        game.StartLevel();
        foreach (var taken in BoosterManager.Required.GetAllActiveCards())
            BoosterManager.Required.ApplyBoosterUpgrade(taken with { UpgradedLevel = 0 });
        game.Run(0.5f);
        LevelShortcuts.LivingEnemies.ForEach(enemy => enemy.Node.Active = false);
        TurnWeaponTo(Spot);
        return game;
    }

    /// <summary>A ball that takes hits, and the list of them.</summary>
    public static List<DamageData> Target(Vector3 position, float radius = 1f, string tag = Tags.Enemy)
    {
        var node = new Node("Dummy")
        {
            LocalPosition = position,
            Tag = tag,
            Layer = Layers.Enemy,
        };
        node.Attach(new SphereCollider { Radius = radius });
        var dummy = new Dummy
        {
            EnemyType = EnemyType.Base,
            Look = new()
            {
                Renderer = node.Attach(new MeshRenderer { Mesh = new([], []) }),
                DamagedMaterial = Material.Plain,
                DeadMaterial = Material.Plain,
            },
            Enabled = false,
        };
        return Stage.Add(node.Attach(dummy)).Hits;
    }

    /// <summary>A point of the aim line, that far from the eye.</summary>
    public static Vector3 Ahead(float distance)
    {
        var eye = WeaponCreator.Required.WeaponCamera.FpsCam.Node;
        return eye.Position + eye.Forward * distance;
    }

    /// <summary>Holds the trigger until the condition is met, then lets whatever flies come down.</summary>
    public static void FireUntil(this TestGame game, Func<bool> done)
    {
        game.Press(Canvas.Area.Center);
        game.WaitUntil(done);
        game.Release();
        game.Run(4f);
    }

    private sealed class Dummy : BaseUnit
    {
        public List<DamageData> Hits { get; } = [];

        public override void RegisterHit(DamageData hit) => Hits.Add(hit);
    }
}
