using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;

namespace Tovra.Content.Effects;

/// <summary>The layers that most effects are made of, to be adjusted with <c>with</c>.</summary>
public static class Layers
{
    public static Spread AnyAngle => new(0f, 360f);

    /// <summary>One picture that swells and is gone in a blink.</summary>
    public static ParticleStyle Flash(Sprite sprite, Color color, float size) =>
        new()
        {
            Sprite = sprite,
            Burst = 1,
            Duration = 0f,
            Life = 0.18f,
            Size = size * 0.5f,
            EndScale = 2f,
            Angle = AnyAngle,
            Colors = [color],
        };

    /// <summary>A ring that races outward over the ground.</summary>
    public static ParticleStyle ShockWave(Color color, float radius) =>
        Flash(ParticleSprites.Ring, color, radius) with
        {
            Life = 0.45f,
            EndScale = 4f,
            LiesFlat = true,
            FadeOut = 0.7f,
        };

    /// <summary>Streaks that shoot out in all directions.</summary>
    public static ParticleStyle Sparks(int count, float speed, params Color[] colors) =>
        new()
        {
            Sprite = ParticleSprites.Spark,
            Burst = count,
            Duration = 0f,
            Life = new(0.22f, 0.42f),
            Speed = new(speed * 0.5f, speed),
            Drag = 5f,
            Gravity = speed * 0.7f,
            Size = new(speed * 0.02f, speed * 0.032f),
            EndScale = 0.2f,
            Stretch = 0.07f,
            Colors = colors,
            FadeOut = 0.2f,
        };

    /// <summary>Balls of smoke, dust or fire that billow out, rise and shrink away.</summary>
    public static ParticleStyle Puffs(int count, float size, params Color[] colors) =>
        new()
        {
            Sprite = ParticleSprites.Puff,
            Burst = count,
            Duration = 0f,
            Shape = EmitterShape.Dome,
            Radius = size * 0.3f,
            Life = new(0.45f, 0.75f),
            Speed = new(size * 2f, size * 4.5f),
            Drag = 5f,
            Gravity = size * -3f,
            Size = new(size * 0.7f, size),
            EndScale = 0.1f,
            Angle = new(-30f, 30f),
            Spin = new(-60f, 60f),
            Colors = colors,
            FadeOut = 0.25f,
        };

    /// <summary>Solid things that are tossed up and tumble down.</summary>
    public static ParticleStyle Debris(Sprite sprite, int count, float size, float speed) =>
        new()
        {
            Sprite = sprite,
            Burst = count,
            Duration = 0f,
            Shape = EmitterShape.Fountain,
            ConeAngle = 55f,
            Life = new(0.5f, 0.75f),
            Speed = new(speed * 0.55f, speed),
            Gravity = speed * 2.6f,
            Size = new(size * 0.65f, size),
            EndScale = 0.5f,
            Angle = AnyAngle,
            Spin = new(-400f, 400f),
            FadeOut = 0.15f,
        };

    /// <summary>Small pictures that keep appearing around the node, and drift and fade there.</summary>
    public static ParticleStyle Motes(Sprite sprite, float rate, float radius, float size, params Color[] colors) =>
        new()
        {
            Sprite = sprite,
            Rate = rate,
            Loop = true,
            FollowsNode = true,
            Radius = radius,
            Life = new(0.6f, 0.9f),
            Speed = radius * 0.3f,
            Size = new(size * 0.55f, size),
            EndScale = 0.2f,
            Spin = new(-70f, 70f),
            Colors = colors,
            FadeIn = 0.2f,
            FadeOut = 0.2f,
        };
}
