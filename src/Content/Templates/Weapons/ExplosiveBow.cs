/*
 * Builds a bow that shoots bomb arrows and shows on the ground the area that a shot will cover.
 * Posed works out the whole model for each phase of the reload, and Reloading turns it into the
 * clip that Build shows under the held node. The burning fuse isn't part of that model: Fuse hangs
 * it from the held node as a WeaponChargedAnimation, at a fixed point that has to agree with the
 * posed arrow. Build passes all of these to one WeaponExplosiveBow.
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
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Templates.Weapons.WeaponParts;

namespace Tovra.Content.Templates.Weapons;

/// <summary>A heavy red bow on a stock, with a bomb on every arrow.</summary>
internal static class ExplosiveBow
{
    /// <summary>
    /// Where the fuse of the loaded arrow ends, in the held node's space. The cord in BombArrow
    /// ends at (0.08, 0.48, -0.3), and Posed sets the arrow at (0, 0.12, 0.5), which adds up to
    /// this. Move either and this must follow, or the sparks will hang in the air.
    /// </summary>
    private static readonly Vector3 FuseEnd = new(0.08f, 0.6f, 0.2f);

    /// <summary>
    /// Read by the initialiser of Shot, so it must stay above that, and used again by Posed for the
    /// arrow on the string.
    /// </summary>
    private static readonly Model BombArrow =
    [
        Shaft(Oak, Palette.Gold, 1.7f),
        Sphere(Color.Hex(0x363C5C), 0.27f, 10, 6).At(z: -0.25f),
        Band(Palette.Enemy, 0.28f, 0.12f).At(z: -0.3f),
        Cylinder(Palette.Gold, 0.08f, 0.1f).At(0f, 0.29f, -0.25f),
        Beam(Cord, new(0f, 0.3f, -0.25f), new(0.08f, 0.48f, -0.3f), 0.035f),
    ];

    private static readonly Projectile Shot = new(
        "Bomb arrow",
        BombArrow.ToMesh(),
        EffectColors.Fire with
        {
            A = 0.7f,
        },
        0.14f
    )
    {
        Blast = Bursts.Explosion,
        Sound = ImpactSounds.SmallExplosion,
    };

    private static readonly PoseClip[] Reloading = [Clips.Once(0.5f, Posed, poses: 16)];

    private static Model Stock =>
        [
            BevelledBox(Walnut, 0.44f, 0.32f, 2.8f, 0.07f).At(0f, -0.16f, -1.25f),
            Box(Palette.Steel, 0.06f, 0.05f, 2.6f).At(0.13f, 0.01f, -1.25f).Mirrored(),
            BevelledBox(Iron, 0.62f, 0.4f, 0.4f, 0.08f).At(y: -0.17f),
            BevelledBox(Palette.Gold, 0.5f, 0.38f, 0.12f, 0.04f).At(0f, -0.16f, -1.5f),
            Cylinder(Iron, 0.2f, 0.1f, 10).Turned(z: 90f).At(0.29f, -0.1f, -1.05f).Mirrored(),
            Cylinder(Palette.Gold, 0.08f, 0.76f).Turned(z: 90f).At(0f, -0.1f, -1.05f),
        ];

    public static WeaponBase Build(WeaponEntry card)
    {
        var frame = new WeaponFrame(card.Name);
        var held = frame.Hold(new(0f, -1.58f, 4.65f), tilt: 7f);
        var model = held.Add(Reloading.ToNode("Model", Shadow.None));
        // The weapon gets this mark twice, as a node and as the sprite itself, which takes one of
        // two colours for a normal or a special shot.
        var ring = frame.Sights.GroundMark(Palette.Gold);
        var weapon = new WeaponExplosiveBow
        {
            SpawnPoints = [frame.SpawnPoint()],
            Projectiles = frame.Pool(Shot.Template, 12),
            Fire = frame.DirectFire(card, held, model),
            NumberShotToChargeSpecialAttack = card.ShotsToSpecial,
            SpecialAttackUI = frame.Sights.Gauge(card),
            MultiProjectileDistBetween = 1.2f,
            RecoilShootDistance = new(0f, 0.05f, 0.45f),
            RecoilRecoverDuration = 0.35f,
            RecoilRecoverEase = Ease.OutBack,
            ShotSoundFX = ShotSounds.ExplosiveBow,
            ShotCameraShake = WeaponCameraShaker.ShakeType.Default,
            Effects = frame.Effects(held, new(0f, 0.1f, 0.3f), Bursts.HitSpark),
            ShootAreaAoEVisual = ring.Node,
            ShootAreaAoESprite = ring,
            NormalAreaColor = Color.White with { A = 0.7f },
            SpecialAttackAreaColor = Palette.Enemy,
            ShotFX = WeaponFrame.Place(WeaponBursts.GunSmoke.Idle(0.45f), held, new(0f, 0.2f, 0.6f)),
            WeaponAnimation = Fuse(held),
            VisualChargeAnimationDuration = 0.6f,
        };
        return frame.Root.Attach(weapon).Moving(model);
    }

    private static WeaponChargedAnimation Fuse(Node held)
    {
        // Sparks and halo are children of this node, so they follow as it sinks by 0.05 to the
        // fuse's end. The sparks range from 0 to 40, so an uncharged fuse can be without them.
        var spark = held.Add(new Node("Fuse") { LocalPosition = FuseEnd });
        return spark.Attach(
            new WeaponChargedAnimation
            {
                Particle = spark.Add(WeaponBursts.FuseSparks.Playing()),
                MinParticle = 0f,
                MaxParticle = 40f,
                ReferencePoint = spark,
                InitialPos = FuseEnd + Vector3.Up * 0.05f,
                FinalPos = FuseEnd,
                ReadyFX = spark.Add(WeaponBursts.Halo(EffectColors.Blaze).Idle(0.35f)),
            }
        );
    }

    private static Model Posed(float phase)
    {
        var drawn = Ease.InOutQuad.Evaluate(phase);
        var tip = new Vector3(float.Lerp(1.06f, 0.96f, drawn), 0.08f, float.Lerp(-0.3f, -0.6f, drawn));
        // Drawn, the nock is at -1.2; the arrow's place at z = 0.5 is that plus the shaft's length
        // of 1.7, so the two must change together.
        var nock = new Vector3(0f, 0.1f, float.Lerp(-0.3f, -1.2f, drawn));
        // The arrow swells into place late in the reload: 0 up to phase 0.5, 0.5 at 0.7, and 1
        // from 0.9 on. Only its thickness is scaled, so it has its full length from the start, and
        // at 0 it is left out rather than drawn flat.
        var loaded = float.Clamp01(phase * 2.5f - 1.25f);
        return
        [
            Stock,
            Bow(Palette.Enemy, 0.27f, tip).At(y: -0.1f),
            Cone(Palette.Steel, 0.1f, 0.45f, 6)
                .Turned(x: 60f, y: 20f)
                .At(tip + new Vector3(0.04f, 0f, 0.14f))
                .Mirrored(),
            Band(Iron, 0.15f, 0.12f, 6).Turned(y: 120f).At(OnBow(tip, 0.5f)).At(y: -0.1f).Mirrored(),
            Bowstring(tip, nock),
            loaded > 0f ? BombArrow.Scaled(loaded, loaded, 1f).At(0f, 0.12f, 0.5f) : [],
        ];
    }
}
