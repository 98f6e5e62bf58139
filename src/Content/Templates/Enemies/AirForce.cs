using static Tovra.Content.Templates.Enemies.EnemyParts;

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
                Anim = body.Animator,
                Renderer = body.Animator.Renderer,
                DamagedMaterial = EnemyMaterials.Hit,
                DeadMaterial = EnemyMaterials.Dead,
                HealthBarEffect = body.HealthBar,
                YOffset = Scattered(tuning.Height),
                DestinationZOffset = tuning.StandOff,
                CanAttack = true,
                Projectile = tail.Add(Missiles.Sting.ToNode("Sting")).Node,
                AddedRangeCollider = body.Root.Add(Sensor("Range", huntingRange)).Attach(new AddedHittableRange()).Node,
            }
        );
        body.Root.Attach(new Plummet { Unit = unit });
        return body.ShowingElementsOf(unit);
    }

    public static FlyingUnit Imp(EnemyEntry.Flight tuning, EnemyEntry.Bomb bomb)
    {
        var body = new EnemyBody(EnemyType.Imp, Flyers.Imp, Tags.Baloon);
        var unit = body.Root.Attach(
            new FlyingUnit
            {
                EnemyType = EnemyType.Imp,
                Anim = body.Animator,
                Renderer = body.Animator.Renderer,
                DamagedMaterial = EnemyMaterials.Hit,
                DeadMaterial = EnemyMaterials.Dead,
                HealthBarEffect = body.HealthBar,
                YOffset = Scattered(tuning.Height),
                DestinationZOffset = tuning.StandOff,
                Bomb = body.Gear.Add(Bomb(bomb)),
                BombParticleSystem = body.Root.Add(Blast(bomb.Burst)),
            }
        );
        return body.ShowingElementsOf(unit);
    }

    public static Baloon Balloon(EnemyEntry.Flight tuning, EnemyEntry.Bomb bomb)
    {
        var body = new EnemyBody(EnemyType.Baloon, Flyers.Balloon, Tags.Baloon);
        var unit = body.Root.Attach(
            new Baloon
            {
                EnemyType = EnemyType.Baloon,
                Anim = body.Animator,
                Renderer = body.Animator.Renderer,
                DamagedMaterial = EnemyMaterials.Hit,
                DeadMaterial = EnemyMaterials.Dead,
                HealthBarEffect = body.HealthBar,
                YOffset = tuning.Height,
                DestinationZOffset = tuning.StandOff,
                Bomb = body.Gear.Add(Bomb(bomb)),
                BombParticleSystem = body.Root.Add(Blast(bomb.Burst)),
            }
        );
        return body.ShowingElementsOf(unit);
    }

    /// <summary>Flyers of one file all stop at one spot; different heights keep them from hiding each other there.</summary>
    private static float Scattered(float height) => height + Rng.Rules.Range(-1.2f, 1.2f);

    private static BaloonBomb Bomb(EnemyEntry.Bomb tuning)
    {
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
