/*
 * Builds a staff whose shots are blasts taken from a pool, with no flying projectile. Build nests
 * the nodes by what moves them: the frame's hold fixes the place on screen, the "Wand" node is the
 * one the weapon moves, the staff below it keeps its own lean, and the crystal spins on top.
 * Lights and sparks hang from the staff or the crystal and so travel with them.
 */
using System.Numerics;
using Tovra.Content.Data.Cards;
using Tovra.Content.Effects;
using Tovra.Content.Models;
using Tovra.Content.Sounds;
using Tovra.Game.Battle.Aiming;
using Tovra.Game.Battle.Scenery;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Audio;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Templates.Weapons.WeaponParts;

namespace Tovra.Content.Templates.Weapons;

/// <summary>A staff with a crystal that turns between golden claws.</summary>
internal static class Wand
{
    /// <summary>
    /// The crystal's centre on the staff, near y = 1.5, where the claws stand widest at x = 0.34.
    /// </summary>
    private const float Height = 1.55f;

    /// <summary>From here the weapon raises the wand to y = 0.32 and draws it back to z = -1.2.</summary>
    private static readonly Vector3 Rest = new(0f, 0f, -0.7f);

    private static readonly Mesh Staff = Model
        .Group(
            Lathe(Color.Hex(0x6A3FB5), 8, (0.06f, -0.8f), (0.075f, 0.5f), (0.1f, 0.95f)),
            Lathe(Palette.Gold, 8, (0.09f, 0.85f), (0.17f, 1f), (0.08f, 1.1f)),
            Cylinder(Palette.Gold, 0.1f, 0.06f).Row(2, y: 0.14f).At(y: 0.5f),
            Limb(
                    Palette.Gold,
                    0.09f,
                    0.03f,
                    new(0.1f, 1f, 0f),
                    new(0.3f, 1.2f, 0f),
                    new(0.34f, 1.5f, 0f),
                    new(0.24f, 1.75f, 0f)
                )
                .Mirrored(),
            Arm(new(0.7f, -1f, -1f))
        )
        .ToMesh();

    /// <summary>
    /// A mesh of its own because it spins while the staff does not. Facets lighten from 0 at
    /// normal.X = -1 to 0.6 at 1, and the shades are baked in, so they go round with it.
    /// </summary>
    private static readonly Mesh Crystal = Gem(EffectColors.Ice, 0.21f, 0.78f, 6)
        .Painted((color, _, normal) => color.Lighter(0.3f + 0.3f * normal.X))
        .Glowing(0.7f)
        .ToMesh();

    public static WeaponBase Build(WeaponEntry card)
    {
        var frame = new WeaponFrame(card.Name);
        var wand = frame.Hold(new(0.68f, -2.3f, 5.6f), tilt: 0f).Add(new Node("Wand") { LocalPosition = Rest });
        var staff = wand.Add(Staff.ToNode("Staff")).Node;
        // The lean sits here and not on the wand node, which the weapon moves.
        staff.LocalEulerAngles = new(28f, 0f, 6f);

        var crystal = staff.Add(Crystal.ToNode("Crystal")).Node;
        crystal.LocalPosition = Vector3.Up * Height;
        crystal.Attach(new Rotate());
        WeaponFrame.Place(WeaponBursts.Halo(EffectColors.Storm).Playing(1.2f), staff, new(0f, Height - 0.1f, 0.45f));
        crystal.Add(Auras.Sparkle.Playing(0.3f));

        var (mark, fill) = frame.Sights.ChargeMark(EffectColors.Storm, size: 1.9f);
        // Each pooled item is an ArcaneBlast that hides itself after 0.8 seconds. The effect has a
        // radius of 1, so the card's radius serves as its scale; it is read once, at 0, when the
        // weapon is built.
        var weapon = new WeaponWand
        {
            ProjectilePool = frame.Pool(WeaponFrame.Brief(WeaponBursts.ArcaneBlast, card.BlastRadius.Evaluate(0f)), 6),
            Bow = wand,
            ShootArrowIcon = mark,
            FillImage = fill,
            HitArea = frame.Sights.GroundMark(EffectColors.Storm).Node,
            Crosshair = frame.Sights.Crosshair(),
            RecoilShootDistance = new(0.1f, 0f, -0.7f),
            RecoilRecoverDuration = 0.14f,
            ShotSoundFX = ShotSounds.Wand,
            ShotCameraShake = WeaponCameraShaker.ShakeType.Default,
            Effects = frame.Effects(staff, Vector3.Up * Height, Bursts.HitSpark),
            NumberShotToChargeSpecialAttack = card.ShotsToSpecial,
            SpecialAttackUI = frame.Sights.Gauge(card),
        };
        // Other weapons give their impact sound to a Projectile; this one has none, so the blast's
        // sound is tied to the shot and plays besides ShotSoundFX.
        weapon.OnShot.Add(() => GameSounds.Play(ImpactSounds.MagicBlast, 1f));
        return frame.Root.Attach(weapon).Flashing(crystal.Add(Bursts.ThunderHit.Idle(0.3f)));
    }
}
