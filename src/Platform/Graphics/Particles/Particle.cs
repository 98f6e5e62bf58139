/*
 * Works out a particle's look at a given age straight from its birth values, without stepping from
 * frame to frame. LookAt takes offset and velocity from Fly, sizes the sprite, and takes the
 * colour from ColorAt. Nothing is kept between calls, so ages may come in any order.
 */
using System.Numerics;
using Tovra.Platform.Maths;

namespace Tovra.Platform.Graphics.Particles;

/// <summary>A particle's birth. Its whole flight follows from this, so it costs nothing until it is drawn.</summary>
internal readonly struct Particle
{
    public required double BornAt { get; init; }
    public required float Life { get; init; }

    /// <summary>Where the emitter stood, and the scale that it had; the other lengths are relative to these.</summary>
    public required Vector3 Origin { get; init; }
    public required float Scale { get; init; }

    public required Vector3 Offset { get; init; }
    public required Vector3 Velocity { get; init; }
    public required float Size { get; init; }
    public required float Angle { get; init; }
    public required float Spin { get; init; }
    public required Color Color { get; init; }

    public ParticleLook LookAt(float age, ParticleStyle style)
    {
        var (offset, velocity) = Fly(age, style);
        var progress = age / Life;
        // Growing is quick at first and shrinking slow: halfway through life an EndScale of 3
        // gives 2.75 times the width, and one of 0 still leaves 0.75.
        var growth = style.EndScale > 1f ? 1f - MathF.Pow(1f - progress, 3f) : progress * progress;
        var width = Size * Scale * float.Lerp(1f, style.EndScale, growth);
        return new ParticleLook(
            Origin + offset * Scale,
            velocity * (style.Stretch * Scale),
            style.Sprite.Size * (width / style.Sprite.Size.X),
            float.DegreesToRadians(Angle + Spin * age),
            ColorAt(progress, style)
        );
    }

    private (Vector3 Offset, Vector3 Velocity) Fly(float age, ParticleStyle style)
    {
        var pull = Vector3.Up * -style.Gravity;
        var kept = MathF.Exp(-style.Drag * age);
        var (coasted, fallen) = (age, age * age * 0.5f);
        if (style.Drag > 0f)
        {
            // Drag makes speed decay as exp(-Drag * age); this is the integral of that, and fallen
            // the integral of this. Both divide by Drag, so zero drag keeps the plain formulas
            // above.
            coasted = (1f - kept) / style.Drag;
            fallen = (age - coasted) / style.Drag;
        }

        var offset = Offset + Velocity * coasted + pull * fallen;
        if (style.Orbit != 0f)
            offset = Quaternion.AngleAxis(style.Orbit * age, Vector3.Up).Turn(offset);
        return (offset, Velocity * kept + pull * coasted);
    }

    private Color ColorAt(float progress, ParticleStyle style)
    {
        var color = Color.Lerp(Color, style.EndColor ?? Color, progress);
        // The strict comparisons keep a zero FadeIn or FadeOut from becoming a divisor while
        // progress is within 0 to 1.
        var appeared = progress < style.FadeIn ? progress / style.FadeIn : 1f;
        var left = 1f - progress < style.FadeOut ? (1f - progress) / style.FadeOut : 1f;
        return color with { A = color.A * appeared * left };
    }
}
