using System.Numerics;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Physics;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Enemies.Siege;

/// <summary>Bombards whichever melee soldier stays in its volume, or the castle.</summary>
public sealed class AgniGolaManager : BombThrower
{
    public const string ThrowState = "Throw";

    public required ClipAnimator ParentAnim { get; init; }

    /// <summary>The height of a bomb's arc.</summary>
    public required float JumpPower { get; init; }

    public float BombSpeed { get; init; } = 500f;

    /// <summary>The unit's damage, as it was when the unit came to life.</summary>
    public float BombDamage { get; private set; }

    protected override float BlastDamage => BombDamage;

    protected override void OnFirstFrame() => Run(TakeDamageFromUnit());

    protected override void OnContactStay(Collider other)
    {
        if (!ShouldThrow && !GameManager.IsGameOver && ParentTarget.IsAlive && IsTarget(other))
            Run(ThrowBomb(other.Node.Position));
    }

    private static bool IsTarget(Collider other) =>
        other.Tag == Tags.Castle
        || (other.Tag == Tags.Soldier && other.Node.Get<Soldier>() is { SoldierTypes: not Soldier.SoldierType.Archer });

    private IEnumerable<Wait> TakeDamageFromUnit()
    {
        yield return Wait.NextFrame;
        BombDamage = ParentTarget.Damage;
    }

    /// <summary>A throw that has begun goes ahead, even if the unit dies.</summary>
    private IEnumerable<Wait> ThrowBomb(Vector3 target)
    {
        var bomb = BeginThrow();
        bomb.Active = true;
        Log.Info("Playing Animation");
        ParentAnim.Enabled = true;
        ParentAnim.Play(ThrowState);
        yield return Wait.Seconds(WaitTIme / 2f);

        Lob(bomb, target, JumpPower, BombSpeed);
        yield return Wait.Seconds(EndingWaitingTime);
        ShouldThrow = false;
    }
}
