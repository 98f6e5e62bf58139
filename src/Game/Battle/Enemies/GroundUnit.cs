using System.Numerics;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Maths;
using Tovra.Platform.Navigation;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Enemies;

/// <summary>An enemy that walks to the castle, fights the soldiers and walls in its way, and hammers the gate.</summary>
public sealed partial class GroundUnit : BaseUnit
{
    public const string ShouldAttackFlag = "ShouldAttack";
    public const string IsDeadFlag = "IsDead";
    public const string IdleState = "Idle";

    /// <summary>With dynamic speed on, the share of its speed that a unit has left at the castle.</summary>
    private const float SpeedAtCastle = 1f / 3f;

    private Vector3 _point;
    private float _startingDistance;
    private Routine? _waitToRecalculate;
    private EnemyGroupChecker? _groupChecker;

    public required Agent Agent { get; init; }

    /// <summary>Baked clips, numbered by <see cref="BaseUnit.AnimationType"/>.</summary>
    public PoseAnimator? VertexAnimator { get; init; }

    /// <summary>Used by a unit without baked clips.</summary>
    public ClipAnimator? Anim { get; init; }

    /// <summary>A further part of the model that takes the dead look.</summary>
    public MeshRenderer? EnemyColorAfterDeath { get; init; }

    /// <summary>The unit deals no blows to soldiers and walls.</summary>
    public bool ShouldIgnoreDamage { get; set; }

    /// <summary>When false, the unit strikes neither soldier, wall nor gate.</summary>
    public bool CanAutoAttack { get; init; } = true;

    /// <summary>The length of one attack, with the blow in its middle. Baked clips bring their own.</summary>
    public float AttackAnimationTime { get; set; } = 1f;

    public float MudSpeedMultiplier { get; set; } = 1f;

    public bool IsInMud => MudSpeedMultiplier != 1f;

    public void OnMudEnter(float speedMultiplier) => MudSpeedMultiplier = speedMultiplier;

    public void OnMudExit() => MudSpeedMultiplier = 1f;

    public override float GetAnimDuration(AnimationType type) =>
        VertexAnimator is { } baked ? baked.Length((int)type) / baked.Speed
        : type == AnimationType.Attack ? AttackAnimationTime
        : 1f;

    public override void PlayAnimation(AnimationType type)
    {
        if (VertexAnimator is not null)
        {
            PlayBaked(VertexAnimator, type);
        }
        else if (type == AnimationType.Idle)
        {
            Anim?.SetBool(ShouldAttackFlag, false);
            Anim?.Play(IdleState);
        }
        else if (type != AnimationType.Special)
        {
            Anim?.SetBool(type == AnimationType.Death ? IsDeadFlag : ShouldAttackFlag, true);
        }
    }

    /// <summary>Heads for the castle afresh, after a moment and unless the unit is fighting.</summary>
    public void RecalculateNavMesh()
    {
        _waitToRecalculate?.Stop();
        if (!IsAttacking)
            _waitToRecalculate = Run(WaitToRecalculate());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShouldIgnoreDamage |= EnemyType is EnemyType.Trebuchet or EnemyType.Cannon or EnemyType.Cavalier;
        AttackAnimationTime = GetAnimDuration(AnimationType.Attack);
        GameEvents.OnNavMeshChanged.Listen(this, RecalculateNavMesh);
    }

    protected override void OnAlive()
    {
        Agent.Destination = _point = CastleContoller.Required.Node.Position;
        _startingDistance = Vector3.Distance(Node.Position, _point);
        _groupChecker = Node.Parent?.Get<EnemyGroupChecker>();
    }

    protected override void OnUpdate()
    {
        var speed = BaseMoveSpeed * MudSpeedMultiplier;
        if (RemoteConfigLoader.QuiveraLevels.DynamicSpeed && !IsInMud)
            speed *= float.Lerp(SpeedAtCastle, 1f, float.InverseLerp(0f, _startingDistance, Agent.RemainingDistance));

        UpdateElementalEffects(out var factor);
        Agent.Speed = speed * factor;
    }

    protected override void OnStun(bool start) => HoldPose(VertexAnimator, start);

    protected override void OnDeath()
    {
        base.OnDeath();
        Agent.Enabled = false;
        EnemyColorAfterDeath?.Material = DeadMaterial;
        _groupChecker?.OnChildUpdate();
    }

    private IEnumerable<Wait> WaitToRecalculate()
    {
        yield return Wait.Seconds(Rng.Rules.Range(0.1f, 0.3f));
        if (!IsAttacking)
            Agent.Destination = _point;
    }
}
