using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Weapons;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Traps;

/// <summary>Spikes that shoot out of the ground every four seconds. They are the node's first child.</summary>
public sealed class GroundArrow : Component
{
    private const float HalfACycle = 2f;

    private readonly List<BaseUnit> _currentEnemiesinArea = [];

    public required float DamagePerAttack { get; set; }

    /// <summary>The spikes' local height when they are out.</summary>
    public required float ArrowPosUp { get; init; }

    public required float ArrowPosDown { get; init; }

    // Not on the first frame: the layout hides its obstacles and shows them again, which ends a routine for good.
    protected override void OnEnable() => Run(Stab(Node.Children[0]));

    protected override void OnDisable() => _currentEnemiesinArea.Clear();

    protected override void OnContactEnter(Collider other)
    {
        if (other.AsWalker() is { } unit)
            _currentEnemiesinArea.Add(unit);
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.AsWalker() is { } unit)
            _currentEnemiesinArea.Remove(unit);
    }

    private IEnumerable<Wait> Stab(Node spikes)
    {
        spikes.KillTweens();
        while (true)
        {
            spikes.LocalMoveYTo(ArrowPosUp, 0.4f).Delayed(1.7f);
            yield return Wait.Seconds(HalfACycle);

            _currentEnemiesinArea.RemoveAll(static unit => !unit.IsAlive);
            _currentEnemiesinArea.HitAll(DamageData.FromFlatDamage(DamagePerAttack));
            spikes.LocalMoveYTo(ArrowPosDown, 0.1f).Delayed(0.1f);
            yield return Wait.Seconds(HalfACycle);
        }
    }
}
