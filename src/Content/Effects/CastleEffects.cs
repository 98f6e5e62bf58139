/*
 * Recipes for large set pieces, with lengths written at full size, so they are meant to be built
 * at scale 1. DoorBurst is a single burst. LevelUp and ZoneGrowth also emit for a set time, which
 * works only because they switch off the Loop that Motes turns on. DragonBreath and Wildfire leave
 * it on and run until stopped. Those two get their layers from Jet and Blazes, called once for
 * each band of colour, with the hottest band last and so in front.
 */
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using static Tovra.Content.Effects.EffectColors;
using static Tovra.Content.Effects.Layers;

namespace Tovra.Content.Effects;

/// <summary>The effects of the castle and its dragon, at their true size.</summary>
public static class CastleEffects
{
    /// <summary>
    /// Dust and splinters share a Radius of 2 so that both come from the whole doorway; the dust
    /// would otherwise start within 0.9. The flash grows from 4.5 to 9 in front of them.
    /// </summary>
    public static Effect DoorBurst { get; } =
        new(
            nameof(DoorBurst),
            Puffs(14, size: 3f, Dust, Dust.Darker(0.12f)) with
            {
                Life = new(0.6f, 1f),
                Radius = 2f,
            },
            Debris(ParticleSprites.Shard, 26, size: 1f, speed: 15f) with
            {
                Colors = [Palette.Wood, Palette.Wood.Lighter(0.3f)],
                Radius = 2f,
                Life = new(0.7f, 1.1f),
            },
            Flash(ParticleSprites.Impact, Blaze, 9f)
        );

    /// <summary>The dust of the building site, and the glitter that rises round the new castle.</summary>
    public static Effect LevelUp { get; } =
        new(
            nameof(LevelUp),
            ShockWave(Palette.Gold, radius: 16f) with
            {
                Life = 1.2f,
            },
            Puffs(16, size: 9f, Dust, Color.White) with
            {
                Rate = 45f,
                Duration = 0.7f,
                Radius = 13f,
                Speed = new(4f, 12f),
                Gravity = -14f,
            },
            Motes(ParticleSprites.Twinkle, rate: 45f, radius: 16f, size: 3f, Color.White, Blaze, Palette.Gold) with
            {
                Shape = EmitterShape.Ring,
                Loop = false,
                Duration = 1.8f,
                Life = new(1f, 1.4f),
                Speed = 0f,
                Gravity = -24f,
                Orbit = 70f,
            }
        );

    /// <summary>A ripple and glitter over the layout's zone as it grows.</summary>
    public static Effect ZoneGrowth { get; } =
        new(
            nameof(ZoneGrowth),
            ShockWave(Color.White, radius: 13f) with
            {
                Life = 0.8f,
            },
            Motes(ParticleSprites.Twinkle, rate: 60f, radius: 11f, size: 2.4f, Color.White, Blaze, Palette.Gold) with
            {
                Loop = false,
                Duration = 0.8f,
                Life = new(0.6f, 0.9f),
            }
        );

    /// <summary>A jet of fire along the node's forward axis.</summary>
    public static Effect DragonBreath { get; } =
        new(nameof(DragonBreath), Jet(rate: 70f, size: 1.1f, Fire, Ember), Jet(rate: 45f, size: 0.7f, Blaze, Fire));

    /// <summary>The trail of fire that the dragon's breath leaves on the ground.</summary>
    public static Effect Wildfire { get; } =
        new(
            nameof(Wildfire),
            Blazes(rate: 14f, size: 3.5f, Smoke with { A = 0.6f }, Smoke) with
            {
                Sprite = ParticleSprites.Puff,
            },
            Blazes(rate: 70f, size: 4f, Fire, Ember),
            Blazes(rate: 45f, size: 2.6f, Blaze, Fire)
        );

    /// <summary>
    /// Motes would derive a speed of only 0.045 from this radius, so Speed must be replaced. At 22
    /// to 27 over a life of 0.4 to 0.5, the flames reach about 9 to 13 units, and a change to
    /// either moves that reach. FollowsNode stays on from Motes, so the jet turns with its node.
    /// </summary>
    private static ParticleStyle Jet(float rate, float size, Color young, Color old) =>
        Motes(ParticleSprites.Puff, rate, radius: 0.15f, size, young) with
        {
            Shape = EmitterShape.Jet,
            ConeAngle = 12f,
            Life = new(0.4f, 0.5f),
            Speed = new(22f, 27f),
            EndScale = 2.8f,
            FadeIn = 0f,
            EndColor = old,
        };

    /// <summary>
    /// FollowsNode is off so that flames stay where they were born while the node moves on, which
    /// is what makes a trail. Speed stays at the 1.8 that Motes derives from the radius. A rate of
    /// 70 with lives of 0.6 to 1.1 keeps about 60 flames alight.
    /// </summary>
    private static ParticleStyle Blazes(float rate, float size, Color young, Color old) =>
        Motes(ParticleSprites.Flame, rate, radius: 6f, size, young) with
        {
            Shape = EmitterShape.Fountain,
            FollowsNode = false,
            Life = new(0.6f, 1.1f),
            Gravity = -4f,
            Spin = new(-20f, 20f),
            EndColor = old,
        };
}
