/*
 * Fixed recipes for effects that go off once and end by themselves. Each is assembled from the
 * Layers factories, where every layer emits a single burst and has a Duration of 0, and is then
 * adjusted with "with". A factory works out speed, gravity and size from its arguments before
 * "with" applies, so an override replaces only the value it names. Layers are drawn from first to
 * last, and the first also becomes the root node that carries the scale. Nothing is emitted until
 * Playing, Idle or ToTemplate builds a copy.
 */
using Tovra.Content.Sprites;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using static Tovra.Content.Effects.EffectColors;
using static Tovra.Content.Effects.Layers;

namespace Tovra.Content.Effects;

/// <summary>Effects that go off once. At scale 1 a hit suits a footman.</summary>
public static class Bursts
{
    /// <summary>
    /// Both flashes grow from half their size to the full figure, 1.25 to 2.5 and 0.9 to 1.8, so
    /// the white one in front leaves an orange rim.
    /// </summary>
    public static Effect HitSpark { get; } =
        new(
            nameof(HitSpark),
            Sparks(8, speed: 13f, Color.White, Blaze, Fire),
            Flash(ParticleSprites.Impact, Fire, 2.5f),
            Flash(ParticleSprites.Impact, Color.White, 1.8f)
        );

    /// <summary>
    /// Speed 10 would give sparks of size 0.2 to 0.32 and a gravity of 7. Bolts need the larger
    /// Size to be readable, and zero gravity keeps their paths straight.
    /// </summary>
    public static Effect ThunderHit { get; } =
        new(
            nameof(ThunderHit),
            Flash(ParticleSprites.Glow, Storm, 4f) with
            {
                Life = 0.3f,
            },
            Sparks(7, speed: 10f, Lightning, Color.White) with
            {
                Sprite = ParticleSprites.Bolt,
                Size = new(0.9f, 1.3f),
                Gravity = 0f,
            },
            Flash(ParticleSprites.Twinkle, Color.White, 3f)
        );

    /// <summary>
    /// Puffs ties its lift to size, which would give -3.9 and -2.55 here. The shared -12 makes the
    /// outer and inner flames rise together.
    /// </summary>
    public static Effect FireHit { get; } =
        new(
            nameof(FireHit),
            Puffs(7, size: 1.3f, Fire, Ember) with
            {
                Sprite = ParticleSprites.Flame,
                Gravity = -12f,
            },
            Puffs(4, size: 0.85f, Blaze) with
            {
                Sprite = ParticleSprites.Flame,
                Gravity = -12f,
                EndColor = Fire,
            },
            Sparks(6, speed: 11f, Blaze, Fire),
            Flash(ParticleSprites.Impact, Blaze, 1.8f)
        );

    /// <summary>
    /// Debris sets no Colors, so the shards take theirs here. They live for 0.5 to 0.75 and outlast
    /// both flashes.
    /// </summary>
    public static Effect FrostHit { get; } =
        new(
            nameof(FrostHit),
            Flash(ParticleSprites.Glow, Ice, 3.6f) with
            {
                Life = 0.35f,
            },
            Debris(ParticleSprites.Shard, 9, size: 0.75f, speed: 8f) with
            {
                Colors = [Ice, Snow],
            },
            Flash(ParticleSprites.Snowflake, Snow, 2f) with
            {
                Life = 0.32f,
            }
        );

    /// <summary>A blast of radius 1: scale it by the radius that it hurts.</summary>
    public static Effect Explosion { get; } =
        new(
            nameof(Explosion),
            ShockWave(Dust, radius: 1.1f),
            Puffs(7, size: 0.75f, ThinSmoke, ThinSmoke.Lighter(0.25f)) with
            {
                Life = new(0.6f, 0.85f),
                FadeIn = 0.2f,
            },
            Puffs(9, size: 0.8f, Fire) with
            {
                Life = new(0.28f, 0.44f),
                EndColor = Ember,
            },
            Puffs(5, size: 0.55f, Blaze) with
            {
                Life = new(0.22f, 0.36f),
                EndColor = Fire,
            },
            Sparks(12, speed: 7f, Blaze, Fire) with
            {
                Shape = EmitterShape.Dome,
                Size = new(0.05f, 0.09f),
            },
            Flash(ParticleSprites.Impact, Blaze.Lighter(0.6f), 1.7f) with
            {
                Life = 0.12f,
            }
        );

    /// <summary>What a landing, a placing or a fall kicks up, over a radius of about 1.5.</summary>
    public static Effect DustPuff { get; } =
        new(
            nameof(DustPuff),
            Puffs(10, size: 1.1f, Dust, Color.White) with
            {
                Shape = EmitterShape.Ring,
                Speed = new(4f, 5.5f),
            }
        );

    /// <summary>
    /// Speed 14 would bring a gravity of 36.4. At 24 the fastest coin climbs about 4 units instead
    /// of 2.7, drag aside, and the longer Life gives it time to come down.
    /// </summary>
    public static Effect CoinBurst { get; } =
        new(
            nameof(CoinBurst),
            Flash(ParticleSprites.Glow, Palette.Gold, 5f) with
            {
                Life = 0.4f,
            },
            Debris(Icons.Coin, 18, size: 1f, speed: 14f) with
            {
                ConeAngle = 28f,
                Gravity = 24f,
                Life = new(0.9f, 1.2f),
            },
            Debris(ParticleSprites.Twinkle, 10, size: 0.9f, speed: 11f) with
            {
                Colors = [Color.White, Blaze],
            }
        );
}
