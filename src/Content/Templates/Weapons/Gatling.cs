/*
 * Builds a six-barrelled gun and its two kinds of projectile. Build makes a WeaponFrame, hangs the
 * animated model in its hands, then gives the weapon component its spawn points, pools, aim,
 * recoil and effects. The animation is drawn by Posed, which sets a turning barrel cluster against
 * the fixed Housing. Bore places both the barrels and, scaled down, the spawn points, so the two
 * keep to one circle.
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
using Tovra.Platform.Maths;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Templates.Weapons.WeaponParts;

namespace Tovra.Content.Templates.Weapons;

/// <summary>Six barrels that turn a step with every shot.</summary>
internal static class Gatling
{
    private const int Barrels = 6;

    /// <summary>
    /// Static fields are set in text order and the poses read this one, so it has to stay above
    /// Turning.
    /// </summary>
    private static readonly Color Brass = Color.Hex(0xF2B134);

    private static readonly Projectile Bullet = new(
        "Bullet",
        Tube(EffectColors.Blaze, 6, (0.02f, -0.9f), (0.09f, -0.15f), (0f, 0f)).Glowing().ToMesh(),
        EffectColors.Fire,
        0.075f
    );

    private static readonly Projectile FireBomb = new(
        "Fire bomb",
        Sphere(EffectColors.Fire, 0.24f).Glowing().ToMesh(),
        EffectColors.Ember with
        {
            A = 0.7f,
        },
        0.16f
    )
    {
        // A Blast makes Projectile build an ExplosiveArrow, which also goes off when its flight
        // time ends; Bullet has none and becomes a SimpleArrow.
        Blast = WeaponBursts.Wildfire,
        Sound = ImpactSounds.SmallExplosion,
    };

    private static readonly PoseClip[] Turning = [Clips.Once(0.1f, Posed, poses: 7)];

    /// <summary>
    /// Its front rim is at z = -1.05 with radius 0.38, so it hides the barrels' back ends at z =
    /// -1.1, which reach out to 0.22 + 0.085 = 0.305.
    /// </summary>
    private static Model Housing =>
        [
            Tube(Palette.Friend, 12, (0.3f, -2.2f), (0.45f, -2f), (0.45f, -1.15f), (0.38f, -1.05f)),
            Band(Brass, 0.475f, 0.1f, 12).At(z: -1.22f),
            Band(Brass, 0.475f, 0.1f, 12).At(z: -1.75f),
            Wedge(Palette.Steel, 0.08f, 0.16f, 0.2f).At(0f, 0.52f, -1.25f),
            BevelledBox(Walnut, 0.36f, 0.4f, 0.55f, 0.06f).At(0.62f, -0.05f, -1.3f),
            Tube(Brass, 6, (0.045f, -0.2f), (0.045f, 0.1f), (0f, 0.22f))
                .Row(4, x: 0.095f)
                .Turned(z: -18f)
                .At(0.58f, 0.25f, -1.3f),
            Limb(Iron, 0.08f, 0.08f, new(-0.4f, 0f, -1.35f), new(-0.62f, 0f, -1.35f), new(-0.62f, 0.25f, -1.3f)),
            Sphere(Palette.Enemy, 0.1f).At(-0.62f, 0.3f, -1.3f),
        ];

    public static WeaponBase Build(WeaponEntry card)
    {
        var frame = new WeaponFrame(card.Name);
        var held = frame.Hold(new(0f, -2.05f, 5.8f), tilt: 12f);
        var model = held.Add(Turning.ToNode("Model", Shadow.None));
        var muzzle = new Vector3(0f, 0.25f, 1f);
        // Spawn points hang from the root, outside the shrunken hands, so the bore offsets need
        // HandScale: 0.22 becomes 0.077.
        var weapon = new WeaponGattling
        {
            SpawnPoints =
            [
                .. Enumerable.Range(0, Barrels).Select(i => frame.SpawnPoint(Bore(i) * WeaponFrame.HandScale)),
            ],
            Projectiles = frame.Pool(Bullet.Template, 64),
            SpecialProjectilePool = frame.Pool(FireBomb.Template, 8),
            Fire = frame.DirectFire(card, held, model),
            NumberShotToChargeSpecialAttack = card.ShotsToSpecial,
            SpecialAttackUI = frame.Sights.Gauge(card),
            MultiProjectileDistBetween = 0.3f,
            RecoilShootDistance = new(0f, 0f, 0.1f),
            RecoilShootDuration = 0.03f,
            RecoilRecoverDuration = 0.06f,
            ShotSoundFX = ShotSounds.Gatling,
            ShotCameraShake = WeaponCameraShaker.ShakeType.Default,
            Effects = frame.Effects(held, muzzle, WeaponBursts.Ricochet, hitScale: 0.75f),
        };
        var flash = WeaponFrame.Place(WeaponBursts.MuzzleFlash.Idle(0.7f), held, muzzle);
        return frame.Root.Attach(weapon).Moving(model).Flashing(flash);
    }

    /// <summary>
    /// Steps of 60 degrees from straight up: barrel 0 is at (0, 0.22, 0), barrel 3 at (0, -0.22,
    /// 0).
    /// </summary>
    private static Vector3 Bore(int barrel) =>
        Quaternion.Euler(0f, 0f, 360f * barrel / Barrels).Turn(Vector3.Up * 0.22f);

    /// <summary>
    /// Phase 0 to 1 turns the cluster by one barrel's step. At 1 each barrel stands where a
    /// neighbour stood at 0, so restarting the clip shows no jump in the barrels.
    /// </summary>
    private static Model Posed(float phase)
    {
        Model cluster =
        [
            Model.Repeat(Barrels, i => Tube(Palette.Steel, 6, (0.085f, -1.1f), (0.085f, 0.8f)).At(Bore(i))),
            Band(Iron, 0.15f, 1.6f).At(z: -0.3f),
            Band(Brass, 0.34f, 0.12f, 12).At(z: 0.55f),
            Band(Iron, 0.34f, 0.08f, 12).At(z: -0.35f),
        ];
        return [Housing, cluster.Turned(z: phase * 360f / Barrels)];
    }
}
