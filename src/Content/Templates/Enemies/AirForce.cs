/*
 * Assembles the flying enemies as node trees, from tuning data and a model. Hornet is built
 * directly, with a projectile and a range sensor, while Imp and Balloon share Bomber, which hangs
 * a bomb on the body and lets a delegate create the unit. In each case the EnemyBody comes first,
 * because the unit takes its look and animator from it, and ShowingElementsOf comes last, once the
 * unit is attached.
 */
using System.Numerics;
using Tovra.Content.Data;
using Tovra.Content.Models;
using Tovra.Content.Models.Enemies;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Enemies.Air;
using Tovra.Game.Core.Common;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using static Tovra.Content.Templates.Enemies.EnemyParts;
using Layers = Tovra.Game.Core.Common.Layers;

namespace Tovra.Content.Templates.Enemies;

/// <summary>The enemies that fly. Each stops well short of the wall, where the weapon can still be turned on it.</summary>
internal static class AirForce
{
    public static FlyingUnit Hornet(EnemyEntry.Flight tuning, float huntingRange)
    {
        var body = new EnemyBody(EnemyType.SmallFly, Flyers.Hornet, Tags.Baloon);
        var tail = body.Root.Add(new Node("Tail") { LocalPosition = new(0f, 0.6f, 1f) });
        var unit = body.Root.Attach(
            new FlyingUnit
            {
                EnemyType = EnemyType.SmallFly,
                Look = body.Look,
                Flight = new()
                {
                    Anim = body.Animator,
                    YOffset = Scattered(tuning.Height),
                    DestinationZOffset = tuning.StandOff,
                },
                CanAttack = true,
                Projectile = tail.Add(Missiles.Sting.ToNode("Sting")).Node,
                AddedRangeCollider = body.Root.Add(Sensor("Range", huntingRange)).Attach(new AddedHittableRange()).Node,
            }
        );
        // Plummet is given the unit itself, so it can be attached only once the unit exists.
        body.Root.Attach(new Plummet { Unit = unit });
        return body.ShowingElementsOf(unit);
    }

    /// <summary>
    /// Draws a fresh height for each imp: a tuned height of 5 gives something between 3.8 and 6.2.
    /// </summary>
    public static FlyingUnit Imp(EnemyEntry.Flight tuning, EnemyEntry.Bomb bomb) =>
        Bomber(
            EnemyType.Imp,
            Flyers.Imp,
            Scattered(tuning.Height),
            tuning,
            bomb,
            (look, flight) =>
                new FlyingUnit
                {
                    EnemyType = EnemyType.Imp,
                    Look = look,
                    Flight = flight,
                }
        );

    /// <summary>
    /// Passes the tuned height on unscattered, unlike the imp, so balloons with the same tuning get
    /// the same YOffset.
    /// </summary>
    public static Baloon Balloon(EnemyEntry.Flight tuning, EnemyEntry.Bomb bomb) =>
        Bomber(
            EnemyType.Baloon,
            Flyers.Balloon,
            tuning.Height,
            tuning,
            bomb,
            (look, flight) =>
                new Baloon
                {
                    EnemyType = EnemyType.Baloon,
                    Look = look,
                    Flight = flight,
                }
        );

    /// <summary>A flyer with a bomb, which bursts in the air when the flyer is shot down with it.</summary>
    private static T Bomber<T>(
        EnemyType type,
        EnemyModel model,
        float height,
        EnemyEntry.Flight tuning,
        EnemyEntry.Bomb bomb,
        Func<UnitLook, FlightPlan, T> unit
    )
        where T : AirUnit
    {
        var body = new EnemyBody(type, model, Tags.Baloon);
        // Two bursts are set up: the one here, sized by Burst, hangs on the root and so is no
        // child of the bomb; the other, sized by BlastRadius, belongs to the bomb itself.
        var flight = new FlightPlan
        {
            Anim = body.Animator,
            YOffset = height,
            DestinationZOffset = tuning.StandOff,
            Bomb = body.Gear.Add(Bomb(bomb)),
            BombParticleSystem = body.Root.Add(Blast(bomb.Burst)),
        };
        return body.ShowingElementsOf(body.Root.Attach(unit(body.Look, flight)));
    }

    /// <summary>Flyers of one file all stop at one spot; different heights keep them from hiding each other there.</summary>
    private static float Scattered(float height) => height + Rng.Rules.Range(-1.2f, 1.2f);

    private static BaloonBomb Bomb(EnemyEntry.Bomb tuning)
    {
        // Lowered by its own radius, so that its top touches the point it hangs from: size 0.5
        // puts the centre at -0.5 and the sphere from -1 to 0. The body starts kinematic, so
        // gravity does not pull it off its carrier, and the doubled GravityScale counts only once
        // that is switched off.
        var bomb = new Node("Bomb") { Layer = Layers.Debris, LocalPosition = Vector3.Up * -tuning.Size };
        bomb.Showing(Missiles.BombMesh, tuning.Size).Attach(new SphereCollider { Radius = tuning.Size });
        return bomb.Attach(
            new BaloonBomb
            {
                Rb = bomb.Attach(new Body { IsKinematic = true, GravityScale = 2f }),
                Blast = bomb.Add(Blast(tuning.BlastRadius)),
            }
        );
    }
}
