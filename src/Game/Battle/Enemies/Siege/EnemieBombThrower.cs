/*
 * Throws bombs at a target again and again, from the contact that starts it until the target or
 * the unit dies. OnContactEnter starts a ThrowBomb routine for a soldier or castle that enters,
 * and each turn of its loop runs one ThrowOnce. The routines share ShouldThrow: one that finds it
 * set ends, so a newcomer is dropped while a throw is under way.
 */
using System.Numerics;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Physics;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Enemies.Siege;

/// <summary>Picks the first soldier to enter its volume, or the castle, and throws until that target is gone.</summary>
public sealed class EnemieBombThrower : BombThrower
{
    private const float ArcHeight = 3f;

    public float BombSpeed { get; init; } = 50f;

    /// <summary>The unit's baked clips.</summary>
    public PoseAnimator? ParentMeshAnim { get; init; }

    /// <summary>Used by a unit without baked clips.</summary>
    public ClipAnimator? ParentAnim { get; init; }

    protected override float BlastDamage => ParentTarget.Damage;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag is Tags.Soldier or Tags.Castle)
            Run(ThrowBomb(other.Node.Position, other.Node.Get<Soldier>()));
    }

    /// <param name="soldier">None for the castle.</param>
    private IEnumerable<Wait> ThrowBomb(Vector3 target, Soldier? soldier)
    {
        // The aim stays where the soldier stood on entering, even if it moves.
        do
        {
            while (GameManager.IsGameOver || RVDragon.IsInTheAir)
                yield return Wait.Seconds(1f);
            // Tested after the wait, since another routine may have begun a throw in the meantime.
            if (ShouldThrow || !ParentTarget.IsAlive)
                yield break;

            yield return Wait.For(ThrowOnce(target));
        } while (soldier is null || soldier.IsAlive);
    }

    private IEnumerable<Wait> ThrowOnce(Vector3 target)
    {
        var bomb = BeginThrow();
        Animate(throwing: true);
        // With WaitTIme 2 and EndingWaitingTime 3, the bomb leaves after 1 second and the next
        // throw may begin at 4.
        yield return Wait.Seconds(WaitTIme / 2f);
        if (!ParentTarget.IsAlive)
            yield break;

        Lob(bomb, target, ArcHeight, BombSpeed);
        Animate(throwing: false);
        yield return Wait.Seconds(EndingWaitingTime);
        ShouldThrow = false;
    }

    private void Animate(bool throwing)
    {
        // Baked clips take precedence; ParentAnim is used only without them.
        if (ParentMeshAnim is null)
            ParentAnim?.SetBool(GroundUnit.ShouldAttackFlag, throwing);
        else if (throwing)
            ParentTarget.PlayAnimation(BaseUnit.AnimationType.Special);
        else
            ParentTarget.ResumeAnimation();
    }
}
