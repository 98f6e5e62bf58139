/*
 * Builds a crossbow on a WeaponFrame: a held model, a pool of bolts and a WeaponCrossBow with its
 * recoil, sound and manner of firing. The reload doesn't move separate nodes; Posed works out a
 * whole model for a given phase, from stock and limbs to string and bolt. Reloading wraps Posed in
 * a clip, Build turns that into the shown node, and the same node goes to DirectFire and to
 * Moving.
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
using Tovra.Platform.Tweening;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Templates.Weapons.WeaponParts;

namespace Tovra.Content.Templates.Weapons;

/// <summary>The weapon that every castle starts with.</summary>
internal static class Crossbow
{
    private const float BoltLength = 1.7f;

    /// <summary>
    /// Serves both as the flying shot and as the bolt in the groove, so the two look alike. It must
    /// stay above Shot, whose initialiser reads it, as static fields are set from top to bottom.
    /// </summary>
    private static readonly Model Bolt =
    [
        Shaft(Walnut.Darker(0.3f), Palette.Enemy, BoltLength),
        Point(Palette.Steel, 0.3f, 0.45f),
    ];
    private static readonly Projectile Shot = new("Bolt", Bolt.ToMesh(), Color.White, 0.11f)
    {
        Sound = ImpactSounds.BoltThud,
    };
    private static readonly PoseClip[] Reloading = [Clips.Once(0.24f, Posed)];

    /// <summary>
    /// Worked out afresh at each use, so unlike Bolt it doesn't depend on the order of the static
    /// fields.
    /// </summary>
    private static Model Stock =>
        [
            BevelledBox(Oak, 0.34f, 0.3f, 2.9f, 0.06f).At(0f, -0.15f, -1.2f),
            Box(Walnut, 0.11f, 0.02f, 2.8f).At(z: -1.2f),
            BevelledBox(Palette.Gold, 0.46f, 0.34f, 0.36f, 0.06f).At(y: -0.14f),
            BevelledBox(Iron, 0.41f, 0.36f, 0.14f, 0.04f).At(0f, -0.15f, -0.62f),
            BevelledBox(Iron, 0.43f, 0.38f, 0.3f, 0.05f).At(0f, -0.12f, -1.5f),
            Gem(EffectColors.Ice, 0.1f, 0.12f, 6).Glowing(0.5f).At(0f, 0.08f, -1.5f),
            Dome(Palette.Gold, 0.035f, 6).At(0.135f, 0.03f, -0.62f).Mirrored(),
        ];

    public static WeaponBase Build(WeaponEntry card)
    {
        var frame = new WeaponFrame(card.Name);
        var held = frame.Hold(new(0f, -1.36f, 4.7f), tilt: 11f);
        var model = held.Add(Reloading.ToNode("Model", Shadow.None));
        var weapon = new WeaponCrossBow
        {
            SpawnPoints = [frame.SpawnPoint()],
            Projectiles = frame.Pool(Shot.Template, 32),
            RecoilShootDistance = new(0f, 0f, 0.28f),
            RecoilRecoverDuration = 0.16f,
            RecoilRecoverEase = Ease.OutQuad,
            ShotSoundFX = ShotSounds.Crossbow,
            ShotCameraShake = WeaponCameraShaker.ShakeType.Default,
            Effects = frame.Effects(held, new(0f, 0.1f, 0.4f), Bursts.HitSpark),
            Fire = frame.DirectFire(card, held, model),
            NumberShotToChargeSpecialAttack = card.ShotsToSpecial,
            SpreadRadiusSpecialAttack = 2f,
            SpecialAttackUI = frame.Sights.Gauge(card),
        };
        return frame.Root.Attach(weapon).Moving(model);
    }

    /// <summary>From just loosed, at 0, to drawn with the next bolt in the groove.</summary>
    private static Model Posed(float phase)
    {
        var drawn = Ease.InOutQuad.Evaluate(phase);
        var tip = new Vector3(float.Lerp(1.08f, 1f, drawn), 0.06f, float.Lerp(-0.25f, -0.5f, drawn));
        // At 0 the nock shares the tips' z of -0.25, so the string is straight. At 1 it is at
        // -1.15, and the tips, bent inwards and back, are at -0.5.
        var nock = new Vector3(0f, 0.06f, float.Lerp(-0.25f, -1.15f, drawn));
        // The bolt appears whole just after phase 0.55, when the nock has only reached about
        // -0.79. It doesn't ride on the string but lies at once where the full draw will meet it,
        // 1.7 ahead of -1.15.
        return
        [
            Stock,
            Bow(Palette.Friend, 0.2f, tip).At(y: -0.08f),
            Sphere(Palette.Gold, 0.095f).At(tip - Vector3.Up * 0.05f).Mirrored(),
            Band(Palette.Gold, 0.11f, 0.07f, 6).Turned(y: 115f).At(OnBow(tip, 0.5f)).At(y: -0.08f).Mirrored(),
            Bowstring(tip, nock),
            phase > 0.55f ? Bolt.At(0f, 0.07f, -1.15f + BoltLength) : [],
        ];
    }
}
