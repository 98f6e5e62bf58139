/*
 * Builds a cannon that fires one exploding ball at a time from the frame's launch point. Build
 * hangs the model in the frame's hands and wires up the weapon, its pool, aim, recoil and smoke.
 * Two motions add up on a shot: the held node recoils as a whole, while the model below it plays
 * the Kicking clip. Posed draws that clip by deforming the Barrel and leaving the Cradle still.
 */
using System.Numerics;
using Tovra.Content.Data.Cards;
using Tovra.Content.Effects;
using Tovra.Content.Models;
using Tovra.Content.Sounds;
using Tovra.Game.Battle.Aiming;
using Tovra.Game.Battle.Weapons;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Tweening;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Templates.Weapons.WeaponParts;

namespace Tovra.Content.Templates.Weapons;

/// <summary>A fat iron barrel that kicks far back in its cradle.</summary>
internal static class HandCannon
{
    private static readonly Projectile Ball = new(
        "Cannonball",
        Sphere(Color.Hex(0x363C5C), 0.32f, 10, 6).ToMesh(),
        Color.White with
        {
            A = 0.55f,
        },
        0.22f
    )
    {
        // Since a Blast is set, the pool is filled with ExplosiveArrows, each carrying its own
        // hidden copy of this effect.
        Blast = WeaponBursts.Crater,
        Sound = ImpactSounds.BigExplosion,
    };

    private static readonly PoseClip[] Kicking = [Clips.Once(0.45f, Posed, poses: 16)];

    /// <summary>
    /// Kept apart from the cradle so that Posed can squash and tip it alone. The muzzle ring's last
    /// two profile points share z = 0.55, which gives it a flat front face.
    /// </summary>
    private static Model Barrel =>
        [
            Tube(Iron, 12, (0.1f, -1.85f), (0.36f, -1.7f), (0.48f, -1.35f), (0.45f, -0.7f), (0.36f, 0.3f)),
            Tube(Palette.Gold, 12, (0.36f, 0.2f), (0.5f, 0.35f), (0.5f, 0.55f), (0.34f, 0.55f)),
            Band(Palette.Gold, 0.44f, 0.1f, 12).At(z: -0.35f),
            Band(Palette.Friend, 0.495f, 0.24f, 12).At(z: -1.05f),
            Gem(Palette.Gold, 0.12f, 0.1f).At(0f, 0.49f, -1.05f),
            Sphere(Palette.Gold, 0.14f).At(z: -1.92f),
            Limb(Cord, 0.04f, 0.03f, new(0f, 0.4f, -1.42f), new(0.03f, 0.58f, -1.46f), new(0.12f, 0.64f, -1.5f)),
        ];

    private static Model Cradle =>
        [
            TaperedBox(Oak, 0.16f, 0.6f, 1.7f, 1f, 0.45f).At(0.58f, -0.15f, -0.8f).Mirrored(),
            Cylinder(Palette.Steel, 0.12f, 1.46f).Turned(z: 90f).At(0f, 0.05f, -0.8f),
            Box(Walnut, 1.2f, 0.15f, 2f).At(0f, -0.5f, -1f),
        ];

    public static WeaponBase Build(WeaponEntry card)
    {
        var frame = new WeaponFrame(card.Name);
        var held = frame.Hold(new(0f, -2.05f, 5.8f), tilt: 14f);
        var model = held.Add(Kicking.ToNode("Model", Shadow.None));
        // In the held node's space, 0.25 in front of the muzzle ring, so smoke and shot effects
        // start clear of the metal.
        var muzzle = new Vector3(0f, 0.3f, 0.8f);
        var weapon = new WeaponHandCannon
        {
            SpawnPoints = [frame.SpawnPoint()],
            Projectiles = frame.Pool(Ball.Template, 16),
            Fire = frame.DirectFire(card, held, model),
            NumberShotToChargeSpecialAttack = card.ShotsToSpecial,
            SpecialAttackUI = frame.Sights.Gauge(card),
            RecoilShootDistance = new(0f, -0.1f, 0.75f),
            RecoilShootEase = Ease.OutQuad,
            RecoilShootDuration = 0.07f,
            RecoilRecoverDuration = 0.55f,
            RecoilRecoverEase = Ease.InOutQuad,
            ShotSoundFX = ShotSounds.HandCannon,
            ShotCameraShake = WeaponCameraShaker.ShakeType.WeaponShotHandCannon,
            Effects = frame.Effects(held, muzzle, Bursts.HitSpark, hitScale: 1.3f),
        };
        var smoke = WeaponFrame.Place(WeaponBursts.GunSmoke.Idle(), held, muzzle);
        return frame.Root.Attach(weapon).Moving(model).Flashing(smoke);
    }

    private static Model Posed(float phase)
    {
        // Falls from 1 to 0, fast at first: phase 0.5 leaves 0.25, a tilt of 2.25 degrees. The
        // clip thus opens at the full kick, 14% fatter, 15% shorter and tipped up by 9 degrees,
        // and ends exactly at rest. Scaling comes before turning, so the squash follows the
        // barrel's own axis.
        var kick = (1f - phase) * (1f - phase);
        return [Cradle, Barrel.Scaled(1f + 0.14f * kick, 1f + 0.14f * kick, 1f - 0.15f * kick).Turned(x: -9f * kick)];
    }
}
