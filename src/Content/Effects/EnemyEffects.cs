/*
 * Recipes for healing, shielding, summoning and firing, built from the shared layers and from
 * Rising, which sends pictures straight up. Shield is the one that lasts: its ring is emitted
 * again every 0.1 seconds and lives for 0.25, so two or three overlap and the bubble has no gaps
 * until it is stopped. The others burst once and run out.
 */
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using static Tovra.Content.Effects.EffectColors;
using static Tovra.Content.Effects.Layers;

namespace Tovra.Content.Effects;

/// <summary>What the enemy's abilities and engines look like at work.</summary>
public static class EnemyEffects
{
    /// <summary>Covers a radius of 1: scale it by the healer's range.</summary>
    public static Effect Healing { get; } =
        new(
            nameof(Healing),
            ShockWave(Palette.Positive, radius: 0.55f) with
            {
                Life = 0.9f,
            },
            Rising(
                ParticleSprites.Cross,
                count: 14,
                radius: 0.8f,
                size: 0.17f,
                Palette.Positive,
                Palette.Positive.Lighter(0.5f)
            )
        );

    /// <summary>A golden bubble of diameter 1, until it is stopped.</summary>
    public static Effect Shield { get; } =
        new(
            nameof(Shield),
            new ParticleStyle
            {
                Sprite = ParticleSprites.Ring,
                Burst = 1,
                Duration = 0.1f,
                Loop = true,
                FollowsNode = true,
                Life = 0.25f,
                Colors = [Palette.Gold],
            },
            Motes(ParticleSprites.Twinkle, rate: 12f, radius: 0.5f, size: 0.22f, Color.White, Blaze)
        );

    /// <summary>
    /// The wave starts at 1.1 and swells fourfold to 4.4 across, which is the radius of 2.2 asked
    /// for. Its Life is doubled to 0.9 to keep pace with the smoke and glitter.
    /// </summary>
    public static Effect Summoning { get; } =
        new(
            nameof(Summoning),
            ShockWave(Storm, radius: 2.2f) with
            {
                Life = 0.9f,
            },
            Puffs(14, size: 1.8f, Storm, Storm.Darker(0.3f)) with
            {
                Shape = EmitterShape.Ring,
                Radius = 1.2f,
                Life = new(0.7f, 1.1f),
            },
            Rising(ParticleSprites.Twinkle, count: 12, radius: 2.5f, size: 1f, Color.White, Storm.Lighter(0.5f))
        );

    /// <summary>
    /// The flash is drawn in front but lasts 0.18, so it soon uncovers the smoke, which lives for
    /// 0.45 to 0.75.
    /// </summary>
    public static Effect MuzzleSmoke { get; } =
        new(
            nameof(MuzzleSmoke),
            Puffs(8, size: 1.8f, Dust, Smoke.Lighter(0.4f)),
            Flash(ParticleSprites.Impact, Blaze, 4f)
        );

    /// <summary>
    /// Speed follows size, so small pictures also climb less. At size 0.17 the fastest moves at
    /// 0.85 and rises about 1 unit in its longest life of 1.2.
    /// </summary>
    private static ParticleStyle Rising(Sprite sprite, int count, float radius, float size, params Color[] colors) =>
        new()
        {
            Sprite = sprite,
            Burst = count,
            Duration = 0f,
            Shape = EmitterShape.Fountain,
            ConeAngle = 0f,
            Radius = radius,
            Life = new(0.8f, 1.2f),
            Speed = new(size * 2.5f, size * 5f),
            Size = new(size * 0.7f, size),
            Colors = colors,
        };
}
