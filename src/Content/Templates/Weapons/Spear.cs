/*
 * Builds a throwing arm whose spear model serves both as the thing in the hand and as the
 * projectile. Build hangs the animated arm in the frame's hands and wires up the weapon, with no
 * muzzle flash. Posed draws the throw in two parts, first the arm alone and then the arm with the
 * next Javelin.
 */
using Tovra.Content.Data.Cards;
using Tovra.Content.Models;
using Tovra.Content.Sounds;
using Tovra.Game.Battle.Weapons;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Tweening;
using static Tovra.Content.Templates.Weapons.WeaponParts;

namespace Tovra.Content.Templates.Weapons;

/// <summary>An arm that hurls a spear and comes back up with the next.</summary>
internal static class Spear
{
    private const float Length = 4.2f;

    /// <summary>
    /// Its tip is at the origin, as Projectile requires, so the shaft runs back to z = -4.2. Thrown
    /// and Throwing both use this field, so it must be initialised before them.
    /// </summary>
    private static readonly Model Javelin =
    [
        Tube(Oak, 8, (0.06f, -Length), (0.06f, -0.8f)),
        Point(Palette.Steel.Lighter(0.4f), 0.56f, 0.95f),
        Tube(Palette.Gold, 8, (0.07f, -1.15f), (0.12f, -0.95f), (0.05f, -0.8f)),
        Tube(Palette.Enemy, 8, (0.16f, -1.5f), (0.07f, -1.13f)),
        Band(Cord, 0.075f, 0.07f, 8).Row(3, z: 0.14f).At(z: -1.9f),
    ];

    private static readonly Projectile Thrown = new("Spear", Javelin.ToMesh(), Color.White, 0.13f)
    {
        Sound = ImpactSounds.BoltThud,
    };
    private static readonly PoseClip[] Throwing = [Clips.Once(0.5f, Posed, poses: 24)];

    public static WeaponBase Build(WeaponEntry card)
    {
        var frame = new WeaponFrame(card.Name);
        var held = frame.Hold(new(0.55f, -1.5f, 3.8f), tilt: 16f, turn: -7f);
        var model = held.Add(Throwing.ToNode("Model", Shadow.None));
        // The spawn point lies at z = 1.6 + 0.6 = 2.2, close to the held tip at about (3.8 + 2.6)
        // * 0.35 = 2.24, so the spear seems to leave the hand.
        var weapon = new WeaponSpear
        {
            SpawnPoints = [frame.SpawnPoint(new(0.15f, 0f, 0.6f))],
            Projectiles = frame.Pool(Thrown.Template, 32),
            Fire = frame.DirectFire(card, held, model),
            NumberShotToChargeSpecialAttack = card.ShotsToSpecial,
            SpecialAttackUI = frame.Sights.Gauge(card),
            MultiProjectileDistBetween = 0.8f,
            SpreadRadiusSpecialAttack = 7f,
            RecoilShootDistance = new(0.1f, -0.15f, -0.9f),
            RecoilShootDuration = 0.07f,
            RecoilRecoverDuration = 0.3f,
            RecoilRecoverEase = Ease.InOutQuad,
            ShotSoundFX = ShotSounds.Spear,
            Effects = frame.Effects(held, new(0f, 0.1f, 2f), WeaponBursts.Splinters),
        };
        return frame.Root.Attach(weapon).Moving(model);
    }

    /// <summary>The empty hand drops out of sight, and rises armed.</summary>
    private static Model Posed(float phase)
    {
        const float outOfSight = 0.4f;
        var arm = Arm(new(0.6f, -1.1f, -1f));
        if (phase < outOfSight)
            return arm.At(y: -1.5f * Ease.InQuad.Evaluate(phase / outOfSight));

        // Runs from 1 to 0 over the rest of the clip. At phase 0.4 both branches put the arm at y
        // = -1.5, so the spear appears without a jump in height; at 0.7 it is 0.25, and at 1 the
        // arm is back at rest, armed.
        var low = 1f - Ease.OutQuad.Evaluate((phase - outOfSight) / (1f - outOfSight));
        return Model.Group(arm, Javelin.At(0f, 0.05f, 2.6f)).Turned(x: 25f * low).At(y: -1.5f * low);
    }
}
