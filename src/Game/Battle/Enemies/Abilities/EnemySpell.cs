namespace Tovra.Game.Battle.Enemies.Abilities;

/// <summary>An ability for which the unit may stop, and whose animation gives way to a fight.</summary>
public abstract class EnemySpell : EnemyAbility
{
    /// <summary>The unit stands still for the act.</summary>
    public bool StopMovement { get; init; }

    /// <summary>Nothing comes of the act while the unit is fighting.</summary>
    public bool CancelOnAttacking { get; init; }

    protected override bool IsCancelled => CancelOnAttacking && Target.IsAttacking;

    protected override void BeginAct()
    {
        if (AnimateTarget && !Target.IsAttacking && !ShouldPause())
            Target.PlayAnimation(Animation);
        if (StopMovement)
            Target.CanMove = false;
    }

    protected override void EndAct()
    {
        if (AnimateTarget && !Target.IsAttacking)
            Target.ResumeAnimation();
        if (StopMovement)
            Target.CanMove = true;
    }
}
