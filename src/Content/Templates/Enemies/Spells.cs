/*
 * Adds spells to a walker that is already built. Each method creates the effects, attaches the
 * handler that will use them, and returns the same unit, so that EnemyCatalog can chain it after
 * the body. Effects that are made idle wait for their handler to start them.
 */
namespace Tovra.Content.Templates.Enemies;

/// <summary>Gives a walker an ability.</summary>
internal static class Spells
{
    private static readonly Vector3 AboveTheGround = Vector3.Up * 0.2f;

    public static GroundUnit Healing(this GroundUnit unit, EnemyEntry.Heal tuning)
    {
        // The effect is sized by the same range that the handler is given.
        var effect = unit.Node.Add(EnemyEffects.Healing.Idle(tuning.Range));
        effect.Node.LocalPosition = AboveTheGround;
        unit.Node.Attach(
            new EnemyHealHandler
            {
                DelayBetweenHeals = tuning.Delay,
                Range = tuning.Range,
                HealFX = effect,
                HitLayer = LayerMask.Of(Layers.Enemy),
                AnimateTarget = true,
            }
        );
        return unit;
    }

    public static GroundUnit Shielded(this GroundUnit unit, EnemyEntry.Shield tuning)
    {
        // The collider comes from EnemyBody and includes its aim allowance: a model 2 high has a
        // capsule of 2.5, and so a bubble of 3.5.
        var body = unit.Node.Require<CapsuleCollider>();
        var bubble = EnemyBody.GearOf(unit).Add(EnemyEffects.Shield.Idle(body.Height * 1.4f));
        // Moved forward by the capsule's radius, from the middle of the body to its front.
        bubble.Node.LocalPosition = body.Center + Vector3.Forward * body.Radius;
        unit.Node.Attach(
            new EnemyShieldHandler
            {
                Delay = tuning.Delay,
                Duration = tuning.Duration,
                FX = bubble,
                AnimateTarget = true,
                StopMovement = true,
            }
        );
        return unit;
    }

    /// <summary>The summoned appear abreast of the unit and so never nearer to the castle.</summary>
    public static GroundUnit Summoning(this GroundUnit unit, EnemyEntry.Summon tuning)
    {
        // An agent radius of 0.5 gives 1.7, so the two summoned stand 1.7 to the left and right,
        // and the effect is sized at 0.85.
        var spacing = unit.Agent.Radius + 1.2f;
        var effect = unit.Node.Add(EffectSound.Add(EnemyEffects.Summoning.Idle(spacing / 2f), ImpactSounds.MagicBlast));
        effect.Node.LocalPosition = AboveTheGround;
        // TemplateOf reads the summoned type's row now but makes no unit until one is called for.
        unit.Node.Attach(
            new EnemySummonHandler
            {
                SummonPrefab = EnemyCatalog.TemplateOf(tuning.Type),
                SummonOffsets = [new(spacing, 0f, 0f), new(-spacing, 0f, 0f)],
                DelayBetweenSummons = tuning.Delay,
                SummonFX = effect,
                AnimateTarget = true,
                StopMovement = true,
                CancelOnAttacking = true,
            }
        );
        return unit;
    }

    public static GroundUnit ThrowingFire(this GroundUnit unit, float delay)
    {
        var hand = unit.Node.Add(new Node("Hand") { LocalPosition = new(0.65f, 1.6f, 0.8f) });
        var ball = hand.Add(new Node("Fire ball").Showing(Missiles.FireBall, 0.45f));
        // The flame is a child of the ball and travels with it, while the start effect stays at
        // the hand.
        ball.Add(Auras.Flame.Playing());
        unit.Node.Attach(
            new EnemyFireBallHandler
            {
                Delay = delay,
                Projectile = ball,
                StartFX = hand.Add(Bursts.FireHit.Idle(0.6f)),
                HitFX = unit.Node.Add(EffectSound.Add(Bursts.FireHit.Idle(1.6f), FieldSounds.FireHit)),
                AnimateTarget = true,
                StopMovement = true,
                CancelOnAttacking = true,
            }
        );
        return unit;
    }
}
