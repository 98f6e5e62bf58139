using Tovra.Content.Sprites;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using static Tovra.Content.Effects.EffectColors;
using static Tovra.Content.Effects.InterfaceEffects;
using static Tovra.Content.Effects.Layers;

namespace Tovra.Content.Effects;

/// <summary>The light of the chest opening, for under a canvas.</summary>
internal static class ChestEffects
{
    /// <summary>Sparks rush in from all round while the chest gathers itself.</summary>
    public static Effect Gathering { get; } =
        OnCanvas(
            nameof(Gathering),
            Flash(ParticleSprites.Ring, Snow with { A = 0.7f }, 2200f) with
            {
                Rate = 4f,
                Duration = 0.5f,
                Life = 0.45f,
                EndScale = 0.1f,
                FadeIn = 0.8f,
                FadeOut = 0.2f,
                Additive = 1f,
            },
            Motes(ParticleSprites.Twinkle, rate: 50f, radius: 380f, size: 80f, Color.White, Blaze) with
            {
                Shape = EmitterShape.Disc,
                Loop = false,
                Duration = 0.7f,
                Life = 0.35f,
                Speed = -700f,
            }
        );

    /// <summary>The lid flies open.</summary>
    public static Effect Burst { get; } =
        OnCanvas(
            nameof(Burst),
            ShockWave(Color.White, radius: 800f),
            Sparks(36, speed: 3400f, Blaze, Color.White, Palette.Gold) with
            {
                Shape = EmitterShape.Disc,
                Radius = 80f,
                Size = new(18f, 30f),
                Life = new(0.4f, 0.7f),
            },
            Debris(Icons.Coin, 18, size: 84f, speed: 1900f) with
            {
                Life = new(0.9f, 1.3f),
                Gravity = 3600f,
            }
        );

    /// <summary>Motes keep rising from the open chest.</summary>
    public static Effect Fountain { get; } =
        OnCanvas(
            nameof(Fountain),
            Motes(ParticleSprites.Twinkle, rate: 14f, radius: 170f, size: 60f, Color.White, Blaze, Palette.Gold) with
            {
                Shape = EmitterShape.Disc,
                Life = new(0.9f, 1.4f),
                Gravity = -360f,
            }
        );

    /// <summary>Swells until it hides the chest half a second in, which is when the chest changes.</summary>
    public static Effect Transformation { get; } =
        OnCanvas(
            nameof(Transformation),
            Flash(ParticleSprites.Glow, Color.White, 1250f) with
            {
                Burst = 4,
                Life = 1.1f,
                FadeIn = 0.42f,
                FadeOut = 0.5f,
            },
            Motes(ParticleSprites.Twinkle, rate: 45f, radius: 240f, size: 110f, Color.White, Blaze, Storm) with
            {
                Shape = EmitterShape.Disc,
                Loop = false,
                Duration = 1.6f,
                Speed = new(200f, 600f),
            }
        );

    /// <summary>Greets a card as it turns face up: the rarer, the more sparks.</summary>
    public static Effect Turned(Color color, int sparks) =>
        OnCanvas(
            nameof(Turned),
            ShockWave(color, radius: 300f) with
            {
                FollowsNode = true,
            },
            Puffs(sparks, size: 64f, color, Color.White) with
            {
                Sprite = ParticleSprites.Twinkle,
                Shape = EmitterShape.Disc,
                FollowsNode = true,
                Radius = 120f,
                Speed = new(500f, 1300f),
                Gravity = 100f,
            }
        );
}
