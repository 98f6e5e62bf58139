/*
 * Defines particle effects for muzzles, hits, blasts and charges as lists of layers. Each layer
 * starts from a shared builder such as Flash, Puffs or Debris, and a with expression copies it and
 * changes only the named settings. The effects held in properties are built once and shared, while
 * Halo makes a new one for the colour it is given. Users choose the size when they play an effect,
 * so the sizes here are relative to one another.
 */
using Tovra.Content.Effects;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using static Tovra.Content.Effects.EffectColors;
using static Tovra.Content.Effects.Layers;

namespace Tovra.Content.Templates.Weapons;

/// <summary>The effects that belong to one weapon or two. A blast has a radius of 1.</summary>
internal static class WeaponBursts
{
    /// <summary>
    /// Computed on each read, so the effects below can use it whatever the order in which the
    /// static properties are initialised.
    /// </summary>
    public static Color Jade => Color.Hex(0x3DF0B4);

    /// <summary>
    /// Two blinks of one sprite, the smaller and brighter forming a core within the larger.
    /// </summary>
    public static Effect MuzzleFlash { get; } = new(nameof(MuzzleFlash), Blink(Fire, 1.5f), Blink(Blaze, 0.95f));

    /// <summary>
    /// The blinks last 0.12, twice their usual life, and the puffs 0.3 to 0.5, so smoke is left
    /// hanging once the flash has gone. Overriding Life keeps the FollowsNode that Blink sets.
    /// </summary>
    public static Effect GunSmoke { get; } =
        new(
            nameof(GunSmoke),
            Puffs(8, size: 0.7f, Color.White, Dust) with
            {
                Shape = EmitterShape.Disc,
                Gravity = -0.6f,
                Life = new(0.3f, 0.5f),
            },
            Blink(Fire, 2f) with
            {
                Life = 0.12f,
            },
            Blink(Blaze, 1.3f) with
            {
                Life = 0.12f,
            }
        );

    /// <summary>Its rate is the weapon's to set.</summary>
    public static Effect FuseSparks { get; } =
        new(
            nameof(FuseSparks),
            Motes(ParticleSprites.Twinkle, 20f, 0.05f, 0.22f, Blaze, Fire) with
            {
                Life = 0.25f,
                Speed = 1.1f,
            }
        );

    /// <inheritdoc cref="FuseSparks"/>
    public static Effect Gathering { get; } =
        new(
            nameof(Gathering),
            Motes(ParticleSprites.Twinkle, 20f, 0.35f, 0.25f, Jade, Color.White) with
            {
                Life = 0.35f,
            }
        );

    /// <summary>
    /// Used as a hit effect, it goes through WeaponFrame.Brief, which hides it after 0.8 seconds; a
    /// layer that lived longer would be cut off.
    /// </summary>
    public static Effect Ricochet { get; } =
        new(nameof(Ricochet), Sparks(4, speed: 15f, Blaze, Color.White), Flash(ParticleSprites.Twinkle, Blaze, 2f));

    public static Effect Splinters { get; } =
        new(
            nameof(Splinters),
            Debris(ParticleSprites.Shard, 6, size: 0.6f, speed: 9f) with
            {
                Colors = [Color.White, Palette.Steel],
            },
            Flash(ParticleSprites.Ring, Color.White, 2.4f),
            Flash(ParticleSprites.Impact, Blaze, 2f)
        );

    /// <summary>
    /// The shock wave reaches 1.2, a little past the blast radius of 1 that the effect stands for.
    /// </summary>
    public static Effect Crater { get; } =
        new(
            nameof(Crater),
            ShockWave(Color.White, radius: 1.2f),
            Puffs(10, size: 0.9f, Dust with { A = 0.6f }, ThinSmoke.Lighter(0.3f)),
            Debris(ParticleSprites.Shard, 10, size: 0.3f, speed: 6f) with
            {
                Colors = [Palette.Wood, Smoke],
            },
            Flash(ParticleSprites.Impact, Fire, 2.3f),
            Flash(ParticleSprites.Impact, Blaze, 1.5f)
        );

    /// <summary>
    /// Puffs turned into flames: they start within 0.9 of the centre, inside the shock wave's
    /// radius of 1, and shift to Ember as they burn out.
    /// </summary>
    public static Effect Wildfire { get; } =
        new(
            nameof(Wildfire),
            ShockWave(Fire, radius: 1f),
            Puffs(9, size: 0.36f, Blaze, Fire) with
            {
                Sprite = ParticleSprites.Flame,
                Shape = EmitterShape.Fountain,
                Radius = 0.9f,
                EndColor = Ember,
            }
        );

    public static Effect JadeBlast { get; } =
        new(
            nameof(JadeBlast),
            ShockWave(Jade, radius: 1.1f),
            Flash(ParticleSprites.Glow, Jade, 2.8f) with
            {
                Life = 0.35f,
            },
            Debris(ParticleSprites.Shard, 12, size: 0.3f, speed: 4.5f) with
            {
                Colors = [Jade, Color.White],
            },
            Flash(ParticleSprites.Twinkle, Color.White, 2.2f)
        );

    /// <summary>
    /// The lives set here end by 0.6, within the 0.8 seconds that WeaponFrame.Brief allows a pooled
    /// blast. Lengthen them past that and the sparks vanish in mid-flight.
    /// </summary>
    public static Effect ArcaneBlast { get; } =
        new(
            nameof(ArcaneBlast),
            ShockWave(Storm, radius: 1.1f),
            Flash(ParticleSprites.Glow, Storm, 3f) with
            {
                Life = 0.4f,
            },
            Sparks(16, speed: 9f, Storm, Ice, Color.White) with
            {
                Shape = EmitterShape.Fountain,
                ConeAngle = 4f,
                Radius = 0.7f,
                Gravity = -4f,
                Life = new(0.35f, 0.6f),
                Stretch = 0.2f,
            },
            Puffs(10, size: 0.45f, Ice, Color.White) with
            {
                Sprite = ParticleSprites.Twinkle,
            },
            Flash(ParticleSprites.Twinkle, Color.White, 2.4f)
        );

    /// <summary>A steady light, for a charge that is full or a stone that shines.</summary>
    public static Effect Halo(Color color) =>
        new(
            nameof(Halo),
            Motes(ParticleSprites.Glow, 9f, 0.02f, 1f, color with { A = 0.7f }) with
            {
                Life = 0.35f,
                EndScale = 1f,
            }
        );

    /// <summary>
    /// A flash of 0.06 seconds that stays with its node, so it does not hang in the air while the
    /// weapon recoils from under it.
    /// </summary>
    private static ParticleStyle Blink(Color color, float size) =>
        Flash(ParticleSprites.Impact, color, size) with
        {
            Life = 0.06f,
            FollowsNode = true,
        };
}
