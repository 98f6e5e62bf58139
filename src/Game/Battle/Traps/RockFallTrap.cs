using System.Numerics;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Common;
using Tovra.Platform.Input;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Traps;

/// <summary>A pile of rocks that rolls across the field once. Its damage is a percentage of a unit's total health a frame.</summary>
public sealed class RockFallTrap : BaseTrap
{
    public const float SweepSeconds = 3f;

    /// <summary>Where the sweep starts, in the space of the centre's parent.</summary>
    public const float StartX = -5f;

    /// <summary>Where the sweep ends, in the world.</summary>
    private const float EndX = -10f;

    private const float Push = 2f;
    private const float SecondsUntilGone = 2f;

    private readonly List<BaseUnit> _crushed = [];
    private readonly DamageData _hit = new();

    public required IReadOnlyList<Body> Rocks { get; init; }

    /// <summary>The middle of the box in which units are crushed.</summary>
    public required Node TrapCenter { get; init; }

    /// <summary>The size of that box.</summary>
    public required Vector3 AOE { get; init; }

    public bool IsReleased { get; private set; }

    public override void ActivateTrap()
    {
        if (IsReleased)
            return;

        IsReleased = true;
        base.ActivateTrap();
        foreach (var rock in Rocks)
            rock.IsKinematic = false;

        TrapCenter.LocalPosition = TrapCenter.LocalPosition with { X = StartX };
        TrapCenter.MoveXTo(EndX, SweepSeconds).Eased(Ease.Linear);
        Run(Sweep());
    }

    public override void ApplyDamage()
    {
        _crushed.FillFromBox(TrapCenter.Position, AOE, LayerMask.Of(Layers.Enemy));
        foreach (var unit in _crushed)
        {
            _hit.Damage = unit.TotalHealth * TrapDamage / 100f;
            unit.RegisterHit(_hit);
        }
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.T))
            ActivateTrap();
    }

    private IEnumerable<Wait> Sweep()
    {
        for (var remaining = SweepSeconds; remaining >= 0f; remaining -= Time.Delta)
        {
            // Frames go on during a pause, and must not grind down whoever stands in the box.
            if (Time.Delta > 0f)
                Roll();
            yield return Wait.NextFrame;
        }

        yield return Wait.RealSeconds(SecondsUntilGone);
        Node.Destroy();
    }

    private void Roll()
    {
        for (var i = 0; i < Rocks.Count; i++)
            Rocks[i].AddForce(-Vector3.Right * Push);
        ApplyDamage();
    }
}
