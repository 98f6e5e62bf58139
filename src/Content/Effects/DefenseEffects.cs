using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using static Tovra.Content.Effects.EffectColors;
using static Tovra.Content.Effects.Layers;

namespace Tovra.Content.Effects;

/// <summary>What the soldiers' blows and the traps give off.</summary>
public static class DefenseEffects
{
    /// <summary>A hammer's blow, over a radius of 2.</summary>
    public static Effect Quake { get; } =
        new(
            nameof(Quake),
            ShockWave(Color.White, radius: 2.4f),
            Debris(ParticleSprites.Twinkle, 6, size: 0.8f, speed: 8f) with
            {
                Colors = [Lightning, Color.White],
            },
            Flash(ParticleSprites.Impact, Blaze, 2.4f)
        );

    /// <summary>A champion's sweep, over a radius of 5.</summary>
    public static Effect FireRing { get; } =
        new(
            nameof(FireRing),
            ShockWave(Fire, radius: 5f),
            Puffs(18, size: 1.1f, Blaze, Fire) with
            {
                Sprite = ParticleSprites.Flame,
                Shape = EmitterShape.Ring,
                Speed = new(17f, 22f),
                EndColor = Ember,
            }
        );

    /// <summary>The glow of burning ground of radius 1.</summary>
    public static Effect Embers { get; } =
        new(nameof(Embers), Glow(Ember with { A = 0.85f }, size: 2.5f), Glow(Fire with { A = 0.8f }, size: 1.5f));

    /// <summary>A few flames that leap from ground of radius 1.</summary>
    public static Effect FlameLick { get; } =
        new(
            nameof(FlameLick),
            Puffs(4, size: 0.5f, Blaze, Fire) with
            {
                Sprite = ParticleSprites.Flame,
                Shape = EmitterShape.Fountain,
                Radius = 0.75f,
                ConeAngle = 6f,
                EndColor = Ember,
            }
        );

    public static Effect Fuse { get; } =
        new(nameof(Fuse), Sparks(0, speed: 8f, Blaze, Fire) with { Rate = 45f, Loop = true, Duration = 1f });

    /// <summary>What wells up in a patch of mud.</summary>
    public static Effect Bubbles { get; } =
        new(
            nameof(Bubbles),
            Motes(ParticleSprites.Dot, rate: 4f, radius: 1.5f, size: 0.25f, Color.Hex(0x9C6B42)) with
            {
                Shape = EmitterShape.Fountain,
                Speed = 0.3f,
                EndScale = 1.8f,
            }
        );

    /// <summary>What boulders raise for the three seconds that they roll.</summary>
    public static Effect RollingDust { get; } =
        new(
            nameof(RollingDust),
            Puffs(12, size: 1.3f, Dust, Color.White) with
            {
                Rate = 22f,
                Duration = 3f,
                Radius = 1.6f,
                Speed = new(1f, 3f),
            }
        );

    /// <summary>The flames out of a nozzle that points along +z.</summary>
    public static ParticleStyle FlameJet { get; } =
        new()
        {
            Sprite = ParticleSprites.Puff,
            Shape = EmitterShape.Jet,
            ConeAngle = 9f,
            Rate = 55f,
            Loop = true,
            Life = new(0.36f, 0.44f),
            Speed = new(5f, 6f),
            Gravity = -3f,
            Size = new(0.4f, 0.55f),
            EndScale = 2.4f,
            Angle = AnyAngle,
            Colors = [Blaze, Fire],
            EndColor = Ember,
        };

    /// <summary>The trail behind an arrow.</summary>
    public static ParticleStyle Streak(Color color) =>
        new()
        {
            Sprite = ParticleSprites.Dot,
            Rate = 110f,
            Loop = true,
            Life = 0.12f,
            Size = 0.26f,
            EndScale = 0.2f,
            Colors = [color with { A = 0.7f }],
        };

    /// <summary>An effect that shows that much above wherever it is put.</summary>
    public static ParticleEmitter Raised(ParticleEmitter effect, float height)
    {
        var foot = new Node(effect.Node.Name);
        foot.Add(effect).Node.LocalPosition = Vector3.Up * height;
        return foot.Attach(
            new ParticleEmitter(new() { Sprite = ParticleSprites.Dot, Duration = 0f }) { PlayOnEnable = false }
        );
    }

    private static ParticleStyle Glow(Color color, float size) =>
        Motes(ParticleSprites.Glow, rate: 3f, radius: 0f, size, color) with
        {
            Burst = 1,
            Size = size,
            EndScale = 1f,
            LiesFlat = true,
        };
}
