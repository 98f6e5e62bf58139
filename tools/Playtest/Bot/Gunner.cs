using System.Numerics;
using Tovra.Game.Battle.Aiming;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Tutorial;
using Tovra.Platform.Input;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Bot;

/// <summary>The hand on the mouse during a battle: it holds the button and drags the crosshair after a target.</summary>
public sealed class Gunner(GameDriver game, Skill skill, Rng chance) : IGunner
{
    /// <summary>The share of the remaining error that the hand makes up in a frame.</summary>
    private const float Responsiveness = 0.12f;

    /// <summary>Canvas units a frame.</summary>
    private const float FastestHand = 45f;

    /// <summary>The seconds over which the aim error wanders from one value to an unrelated one.</summary>
    private const float WanderSeconds = 0.6f;

    /// <summary>A person looks over the field this often for something more pressing than their target.</summary>
    private const float GlanceSeconds = 1f;

    private static readonly Vector2 Grip = Canvas.Size / 2f;
    private static readonly Vector2 Reach = Canvas.Size * 0.45f;

    private Collider? _target;
    private Vector3 _targetWasAt;
    private Vector2 _error;
    private float _untilNextChoice;
    private float _heldSeconds;

    private static WeaponCamera Rig => WeaponCreator.Required.WeaponCamera;

    private static WeaponBase? Weapon => WeaponCreator.Required.CurrentWeapon;

    /// <summary>The weapon lands its shots on the ground under the crosshair, so what stands is aimed at by its feet.</summary>
    internal static bool AimsAtFeet => Lobs || Weapon is WeaponWand;

    private static bool Lobs => Weapon is WeaponCharged or WeaponBaseDirectProjectile { CurvedProjectiles: true };

    /// <summary>Plays one frame.</summary>
    public void Fight()
    {
        ChooseTarget();
        if (!Pointer.IsHeld)
        {
            _heldSeconds = 0f;
            game.Press(Grip);
            return;
        }

        _heldSeconds += GameDriver.FrameSeconds;
        var hand = Pointer.Position + HandMovement();
        var offGrip = Vector2.Abs(hand - Grip);
        if (offGrip.X > Reach.X || offGrip.Y > Reach.Y || WantsToLoose(_heldSeconds))
            game.Release();
        else
            game.MoveTo(hand);
    }

    public void LetGo()
    {
        if (Pointer.IsHeld)
            game.Release();
    }

    private static bool IsWorthShooting(Collider? target) =>
        target is { IsActiveAndEnabled: true }
        && (
            target.Node.Get<BaseUnit>() is { IsAlive: true } || target.Node.Get<OnBoardingTarget>() is { IsHit: false }
        );

    private static IEnumerable<Collider> Candidates() =>
        Stage
            .FindAll<BaseUnit>()
            .Concat<Component>(Stage.FindAll<OnBoardingTarget>())
            .Select(candidate => candidate.Node.Get<Collider>())
            .OfType<Collider>()
            .Where(IsWorthShooting);

    /// <summary>Pitch and yaw.</summary>
    private static Vector2 AnglesOf(Vector3 direction) => Quaternion.LookAlong(direction).EulerAngles.XY;

    private static Vector2 Turn(Vector2 from, Vector2 to) =>
        new(float.DeltaAngle(from.X, to.X), float.DeltaAngle(from.Y, to.Y));

    /// <summary>A charged shot looses when it is let go, and so does the special attack when its gauge is full.</summary>
    internal static bool WantsToLoose(float heldSeconds) =>
        Weapon is WeaponCharged
            ? heldSeconds > WeaponStatManager.Required.ReloadTime + GameDriver.FrameSeconds
            : RemoteConfigLoader.SpecialAttackConfig.ReleaseToShoot
                && Weapon is { IsShooting: false } weapon
                && weapon.IsSpecialAttackReady()
                && heldSeconds > 0.5f;

    private void ChooseTarget()
    {
        if (_target is not null && !IsWorthShooting(_target))
            (_target, _untilNextChoice) = (null, skill.ReactionSeconds);

        if ((_untilNextChoice -= GameDriver.FrameSeconds) > 0f)
            return;

        _target = Candidates().MinBy(Reluctance);
        _targetWasAt = _target?.Node.Position ?? default;
        _untilNextChoice = _target is null ? skill.ReactionSeconds : GlanceSeconds;
    }

    /// <summary>Low for what is near the castle, under the crosshair or already doing harm.</summary>
    private float Reluctance(Collider candidate)
    {
        var toTarget = candidate.Bounds.Center - Rig.Node.Position;
        var reluctance =
            -candidate.Node.Position.Z + 0.3f * Turn(AnglesOf(Rig.Node.Forward), AnglesOf(toTarget)).Length();
        if (skill.ChoosesWell && candidate.Node.Get<BaseUnit>() is { } unit)
            reluctance +=
                unit.IsInvincible ? 50f
                : unit is GroundUnit { ShouldIgnoreDamage: false } ? 0f
                : -8f;
        return reluctance;
    }

    private Vector2 HandMovement()
    {
        if (_target is null)
            return Vector2.Zero;

        Wander();
        var wanted = AnglesOf(AimPoint(_target) - Rig.Node.Position) + _error;
        var turn = Turn(AnglesOf(Rig.Node.Forward), wanted);
        var toGo = new Vector2(turn.Y, -2f * turn.X) * Rig.Joystick.Range / Rig.Sensitivity;
        return toGo.Normalized * MathF.Min(toGo.Length() * Responsiveness, FastestHand);
    }

    private Vector3 AimPoint(Collider target)
    {
        var position = target.Node.Position;
        var velocity = Time.Delta > 0f ? (position - _targetWasAt) / Time.Delta : Vector3.Zero;
        _targetWasAt = position;

        var point = AimsAtFeet && target.Tag != Tags.Baloon ? position : target.Bounds.Center;

        var flightSeconds =
            Weapon is null or WeaponWand ? 0f
            : Lobs ? SimpleArrow.FlightTime(Rig.Node.Position, point)
            : Vector3.Distance(Rig.Node.Position, point)
                / MathF.Max(1f, WeaponStatManager.Required.ProjectileMoveSpeed);
        return point + velocity * (flightSeconds * skill.Lead + GameDriver.FrameSeconds / Responsiveness);
    }

    private void Wander()
    {
        const float Forgetting = GameDriver.FrameSeconds / WanderSeconds;
        _error += -_error * Forgetting + chance.InsideUnitCircle() * (2f * skill.AimError * MathF.Sqrt(Forgetting));
    }
}
