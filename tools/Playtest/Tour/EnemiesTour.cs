/*
 * Shows the enemies in three ways: as posed models on sheets, in scripted battles, and one by one
 * at the moment their special behaviour starts. Sheets builds models straight from the enemy
 * definitions and freezes them in a pose, without fighting. The other stops start a battle with
 * chosen units, adjust their position or health where needed, and run the game until a condition
 * on the units holds. AtWork turns an enemy type and such a condition into a complete stop.
 */
using System.Numerics;
using Tovra.Content.Models;
using Tovra.Content.Models.Figures;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Enemies.Abilities;
using Tovra.Game.Battle.Enemies.Siege;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Battle.Weapons;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Maths;
using Tovra.Platform.Navigation;
using Tovra.Platform.Scenes;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Tour;

/// <summary>Every enemy, what each special one does, and a full battle.</summary>
internal sealed class EnemiesTour : ITourTopic
{
    private static readonly GameSetup Defended = GameSetup.AtLevel(5).WithSquads();

    /// <summary>
    /// Each condition names a state that gives the behaviour away: a playing heal effect, a unit
    /// that can no longer move, a thrower about to throw. The imp and the balloon are pictured as
    /// they die. The interval is shorter for quick actions, such as 0.08 for the cannon, and longer
    /// for slow ones, such as 0.5 for the trebuchet.
    /// </summary>
    public IEnumerable<Stop> Stops =>
        [
            Stop.InGame("enemies-sheet", Defended, (_, photo) => Sheets(photo)),
            Stop.InGame("enemies-battle", Defended, Battle),
            Stop.InGame("enemies-elements", GameSetup.AtLevel(0), Elements),
            Stop.InGame("enemies-at-the-gate", GameSetup.AtLevel(0), AtTheGate),
            AtWork(EnemyType.Healer, unit => unit.Node.Require<EnemyHealHandler>().HealFX.IsPlaying),
            AtWork(EnemyType.Invincible, unit => unit.IsInvincible),
            AtWork(EnemyType.Summoner, unit => !unit.CanMove),
            AtWork(EnemyType.FireThrower, unit => !unit.CanMove),
            AtWork(EnemyType.Archer, IsThrowing),
            AtWork(EnemyType.Trebuchet, IsThrowing, interval: 0.5f),
            AtWork(
                EnemyType.Cannon,
                unit => unit.Node.Require<CannonHead>().CannonH.LocalScale.Y < 54.2f,
                interval: 0.08f
            ),
            AtWork(EnemyType.Bheem, unit => !unit.Node.Require<Agent>().Enabled),
            AtWork(EnemyType.Ram, unit => unit.IsAttacking),
            AtWork(EnemyType.SmallFly, unit => unit.IsAttacking),
            AtWork(EnemyType.Imp, unit => !unit.IsAlive, interval: 0.15f),
            AtWork(EnemyType.Baloon, unit => !unit.IsAlive, interval: 0.15f),
            AtWork(EnemyType.Boss1, unit => unit.IsAttacking),
            AtWork(EnemyType.Boss2, unit => !unit.CanMove),
            AtWork(EnemyType.Boss3, IsThrowing, interval: 0.35f),
            AtWork(EnemyType.Boss4, unit => unit.IsInvincible),
        ];

    /// <summary>
    /// One X for each unit of AtTheGate, in the order they are passed to StartBattle: the thief at
    /// -1, the ram at -5. Adding a unit there needs another entry here.
    /// </summary>
    private static readonly float[] GateSpread = [-1f, 1.5f, -5f, 5.5f];

    /// <summary>
    /// Throws if the unit has no BombThrower beneath it, so it suits only the types that carry one.
    /// </summary>
    private static bool IsThrowing(BaseUnit unit) => unit.Node.GetInChildren<BombThrower>().First().ShouldThrow;

    private static void Sheets(Photographer photo)
    {
        var definitions = LevelPatternGenerator.Required.RevampedEnemyData.EnemyDefinitions;
        // Turns off everything the running game has on stage before the models are built, and it
        // stays off for the rest of the stop.
        foreach (var root in Stage.Roots)
            root.Active = false;

        // Builds new models on every call, because Posed takes the gear off the one it is given.
        List<MeshRenderer> Models(int clip, float phase) =>
            [.. definitions.Select(definition => Posed(definition.EnemyPrefab.Build().Renderer, clip, phase))];

        photo.Sheet("move", Models(FigureClip.Move, 0.2f), columns: 4, yaw: 160f);
        photo.Sheet("attack", Models(FigureClip.Attack, 0.5f), columns: 4, yaw: 130f);
        photo.Sheet("death", Models(FigureClip.Death, 1f), columns: 4, yaw: 130f);
    }

    /// <summary>
    /// Bakes one moment of a clip into a still mesh. The phase is a fraction of the clip's length,
    /// so 0.5 of a 2 second clip is the pose at 1 second.
    /// </summary>
    private static MeshRenderer Posed(MeshRenderer model, int clip, float phase)
    {
        var animator = model.Node.Require<PoseAnimator>();
        var still = animator.Clips[clip].PoseAt(animator.Length(clip) * phase).ToNode("Model");
        // Gear hangs on the model as child nodes and would be lost with it, so it moves to the
        // still, keeping its local placement. The children are copied to a list first because
        // moving them changes the collection. The death pose goes without gear.
        if (clip != FigureClip.Death)
            model.Node.Children.ToList().ForEach(gear => gear.SetParent(still.Node, keepWorldPose: false));
        return still;
    }

    private static void Battle(GameDriver game, Photographer photo)
    {
        var level = LevelPatternGenerator.Required.WaveDefinitions[5];
        // Wraps a single wave, the fifth of the sixth definition, so that the battle holds nothing
        // else. The pictures then fall at 3, 9.5 and 14.5 seconds.
        game.StartLevel(new WaveDataSO { WaveDefinitions = [level.WaveDefinitions[4]] });
        game.Run(3f);
        photo.Shot("coming");
        game.Run(6.5f);
        photo.Shot("near");
        game.Run(5f);
        photo.Shot("melee");
    }

    private static void Elements(GameDriver game, Photographer photo)
    {
        var units = game.StartBattle(EnemyType.Base, EnemyType.Sword, EnemyType.Armor, EnemyType.Shield);
        game.WaitUntil(() => units[0].Node.Position.Z > -26f);

        // Makes new damage for each hit, so that stun, freeze and fire each stay with one unit.
        static DamageData Hit() => DamageData.FromFlatDamage(20f);
        units[0].RegisterHit(Hit().WithStun(3f));
        units[1].RegisterHit(Hit().WithFreeze(3f, 0.2f));
        units[2].RegisterHit(Hit().WithFire(12f, 5f));
        game.Run(0.7f);
        // This hit comes 0.7 seconds after the others, right before the picture, so it is caught
        // fresh while the other effects have had time to show.
        units[3].RegisterHit(Hit());
        photo.Shot();
    }

    private static void AtTheGate(GameDriver game, Photographer photo)
    {
        var units = game.StartBattle(EnemyType.Thief, EnemyType.Base, EnemyType.Ram, EnemyType.Boss1);
        // The castle must last until the slowest unit has arrived, while the earlier ones are
        // already striking it.
        CastleContoller.Required.CastleHealth = 9999;
        // Each marches on its own stretch of the gate, so that none waits behind another for its turn.
        foreach (var (i, unit) in units.Index())
            unit.Node.Position = unit.Node.Position with { X = GateSpread[i] };
        // All four must be attacking at the same moment, not merely have attacked once.
        game.WaitUntil(() => units.TrueForAll(unit => unit.IsAttacking), seconds: 60f);

        // Averages the positions and turns the weapon's camera to a point just above that middle,
        // so the whole group is in view.
        var middle = units.Aggregate(Vector3.Zero, (sum, unit) => sum + unit.Node.Position) / units.Count;
        WeaponCreator.Required.WeaponCamera.Node.LookAt(middle + Vector3.Up);
        photo.Shot();
    }

    private static Stop AtWork(EnemyType type, Func<BaseUnit, bool> isAtWork, float interval = 0.25f) =>
        Stop.InGame(
            $"enemies-at-work-{type}".ToLowerInvariant(),
            Defended,
            (game, photo) =>
            {
                // The huge health keeps the squads from killing the unit before it acts, and the
                // fixed Z starts every type at the same distance.
                var unit = game.StartBattle(type)[0];
                (unit.Health, unit.Node.Position) = (1e6f, unit.Node.Position with { Z = -36f });
                // The strip starts as soon as the condition holds, so its first frame is the start
                // of the behaviour.
                game.WaitUntil(() => isAtWork(unit), seconds: 60f);
                photo.Strip(interval: interval);
            }
        );
}
