/*
 * Defines the looping effects as fixed lists of particle layers. Each effect is made once, when
 * the class is first used, and the same object is then shared by all who ask for it. Most layers
 * start from Motes, and a "with" expression changes a copy for what sets the effect apart; Tongues
 * does this for both layers of the flame.
 */
using Tovra.Content.Sprites;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using static Tovra.Content.Effects.EffectColors;
using static Tovra.Content.Effects.Layers;

namespace Tovra.Content.Effects;

/// <summary>Effects that go on until they are stopped. At scale 1 they wrap a footman from his middle.</summary>
public static class Auras
{
    public static Effect Flame { get; } =
        new(nameof(Flame), Tongues(rate: 13f, size: 1.6f, Fire, Ember), Tongues(rate: 10f, size: 1.05f, Blaze, Fire));

    /// <summary>
    /// The glow is sparse, large and half transparent, and stays near the middle; the gravity
    /// applies to the snowflakes alone.
    /// </summary>
    public static Effect Frost { get; } =
        new(
            nameof(Frost),
            Motes(ParticleSprites.Glow, rate: 3f, radius: 0.4f, size: 2.4f, Ice with { A = 0.55f }),
            Motes(ParticleSprites.Snowflake, rate: 8f, radius: 1.1f, size: 0.9f, Snow, Color.White) with
            {
                Gravity = 1.5f,
            }
        );

    /// <summary>
    /// The bolts flicker because they live so briefly: a rate of 18 and a mean life of 0.17 leave
    /// about three at once.
    /// </summary>
    public static Effect Thunder { get; } =
        new(
            nameof(Thunder),
            Motes(ParticleSprites.Glow, rate: 3f, radius: 0.4f, size: 2.4f, Storm with { A = 0.5f }),
            Motes(ParticleSprites.Bolt, rate: 18f, radius: 1f, size: 1.2f, Lightning, Color.White) with
            {
                Life = new(0.12f, 0.22f),
                Angle = AnyAngle,
                EndScale = 0.8f,
            }
        );

    /// <summary>
    /// The gravity has the opposite sign to that of the snowflakes in Frost, so these drift the
    /// other way.
    /// </summary>
    public static Effect Sparkle { get; } =
        new(
            nameof(Sparkle),
            Motes(ParticleSprites.Twinkle, rate: 12f, radius: 1.2f, size: 0.85f, Color.White, Blaze) with
            {
                Gravity = -2f,
            }
        );

    /// <summary>Goes just above the head.</summary>
    public static Effect StunStars { get; } =
        new(
            nameof(StunStars),
            new ParticleStyle
            {
                // Each ring of stars makes exactly one turn, and the next takes over where it ends.
                Sprite = Icons.Star,
                Burst = 3,
                Loop = true,
                Duration = 1f,
                Life = 1.001f,
                Orbit = 360f,
                Shape = EmitterShape.Ring,
                Radius = 0.65f,
                FollowsNode = true,
                Size = 0.55f,
                FadeOut = 0f,
            }
        );

    /// <summary>
    /// The radius is tied to the size, so that a bigger flame has a wider base: 1.6 gives 0.56, and
    /// 1.05 gives about 0.37.
    /// </summary>
    private static ParticleStyle Tongues(float rate, float size, Color young, Color old) =>
        Motes(ParticleSprites.Flame, rate, radius: size * 0.35f, size, young) with
        {
            Shape = EmitterShape.Fountain,
            ConeAngle = 8f,
            Life = new(0.4f, 0.65f),
            Speed = new(0.8f, 1.6f),
            Gravity = -4f,
            Spin = new(-25f, 25f),
            EndColor = old,
        };
}
