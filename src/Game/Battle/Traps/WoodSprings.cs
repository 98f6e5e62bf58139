/*
 * Counts the living walkers on a board and fires it once when they reach a share of the wave's
 * remaining units. Contacts keep the list of who is on the board, and each new arrival compares
 * its size with EnemiesNeeded. Fire then damages and throws everyone listed, swaps the whole board
 * for its splinters and shrinks those away. IsSpringFire is never reset, so a fired board ignores
 * later arrivals.
 */
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Devices;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Traps;

/// <summary>A sprung board that throws back those on it, once, when enough of the wave has stepped on.</summary>
public sealed class WoodSprings : Component
{
    private const float Throw = 5f;
    private const float ThrowSeconds = 1f;

    private readonly List<BaseUnit> _enemiesOnSpring = [];

    /// <summary>Disabled until the spring fires.</summary>
    public required Animator Anim { get; init; }

    public required Node OriginalWood { get; init; }

    /// <summary>Hidden until the board breaks; its children are the splinters.</summary>
    public required Node ShatterWood { get; init; }

    public required IReadOnlyList<Node> Springs { get; init; }
    public int Damage { get; set; } = 1500;
    public bool IsSpringFire { get; private set; }

    private static float EnemiesNeeded
    {
        get
        {
            // With 30 left, the divisor 5 asks for 6 units, while 20 gives 1.5, which takes 2. The
            // floor of 1 keeps the last few able to set it off: 3 / 5 is only 0.6.
            var left = EnemyController.Required.CurrentWave - EnemyController.Required.WaveDeathCount;
            return MathF.Max(left / (RemoteConfigLoader.OrganiseDefenseConfig.IsEnabled ? 20f : 5f), 1f);
        }
    }

    protected override void OnContactEnter(Collider other)
    {
        // A unit already listed is skipped, so a repeated contact cannot count it twice.
        if (IsSpringFire || other.AsWalker() is not { } unit || _enemiesOnSpring.Contains(unit))
            return;

        // Those who die on the board never step off it.
        _enemiesOnSpring.RemoveAll(static each => !each.IsAlive);
        _enemiesOnSpring.Add(unit);
        if (_enemiesOnSpring.Count >= EnemiesNeeded)
            Run(Fire());
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.AsWalker() is { } unit)
            _enemiesOnSpring.Remove(unit);
    }

    private IEnumerable<Wait> Fire()
    {
        Haptics.Medium();
        AudioManager.Instance?.Play(SoundNames.SpringBounce);
        IsSpringFire = Anim.Enabled = true;
        _enemiesOnSpring.ForEach(Launch);
        yield return Wait.Seconds(0.2f);

        (OriginalWood.Active, ShatterWood.Active) = (false, true);
        foreach (var spring in Springs)
            spring.ScaleTo(spring.LocalScale * 0.01f, 0.3f).Delayed(0.1f);
        yield return Wait.Seconds(3f);

        // Without their bodies the splinters stop being moved by physics, and they shrink from
        // where they lie after four more seconds.
        foreach (var splinter in ShatterWood.Children)
        {
            splinter.Get<Body>()?.DestroyComponent();
            splinter.ScaleTo(0f, 1f).Delayed(4f);
        }
    }

    private void Launch(BaseUnit unit)
    {
        unit.RegisterHit(DamageData.FromFlatDamage(Damage));

        // Taken before the tweens start, since the throw and the drop are both measured from this
        // point.
        var from = unit.Node.Position;
        unit.Node.MoveZTo(from.Z - Throw, ThrowSeconds);
        unit.Node.MoveYTo(from.Y + Throw, ThrowSeconds).Then(DropIfDead);

        // The living fall by their agents; the dead have none.
        void DropIfDead()
        {
            if (!unit.IsAlive)
                unit.Node.MoveYTo(from.Y, ThrowSeconds / 2f).Eased(Ease.InQuad);
        }
    }
}
