/*
 * Recipes made of the same layers as the effects of the world, but with lengths in canvas units,
 * hence sizes and speeds in the hundreds and thousands. Values that the factories derive grow as
 * well, so some are replaced: speed 1500 would give sparks of 30 to 48 where 16 is wanted, and
 * puffs of size 80 would rise at -240 where the twinkles should fall. Glints loops until it is
 * stopped; the others play once. Each recipe must go through OnCanvas.
 */
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using static Tovra.Content.Effects.EffectColors;
using static Tovra.Content.Effects.Layers;

namespace Tovra.Content.Effects;

/// <summary>Effects for under a canvas. At scale 1 they suit something about 250 units wide.</summary>
public static class InterfaceEffects
{
    /// <summary>Greets an unlock, an upgrade or a purchase.</summary>
    public static Effect SparkleBurst { get; } =
        OnCanvas(
            nameof(SparkleBurst),
            Flash(ParticleSprites.Glow, Blaze, 560f) with
            {
                Life = 0.4f,
                FadeOut = 0.8f,
                Additive = 0.6f,
            },
            ShockWave(Color.White, radius: 240f),
            Sparks(14, speed: 1500f, Blaze, Color.White) with
            {
                Shape = EmitterShape.Disc,
                Radius = 40f,
                Size = 16f,
            },
            Puffs(16, size: 80f, Color.White, Blaze, Palette.Gold) with
            {
                Sprite = ParticleSprites.Twinkle,
                Shape = EmitterShape.Disc,
                Life = new(0.6f, 1f),
                Speed = new(400f, 1300f),
                Gravity = 250f,
            }
        );

    /// <summary>Keeps glinting around something that waits to be taken.</summary>
    public static Effect Glints { get; } =
        OnCanvas(
            nameof(Glints),
            Motes(ParticleSprites.Twinkle, rate: 9f, radius: 140f, size: 70f, Color.White, Blaze) with
            {
                Shape = EmitterShape.Disc,
            }
        );

    /// <summary>Shoots up, spreads over the width of the screen and flutters down.</summary>
    public static Effect Confetti { get; } =
        OnCanvas(
            nameof(Confetti),
            Debris(ParticleSprites.Paper, 90, size: 44f, speed: 2800f) with
            {
                ConeAngle = 42f,
                Speed = new(700f, 2800f),
                Life = new(1.6f, 2.6f),
                Drag = 3f,
                Gravity = 1200f,
                EndScale = 0.8f,
                Colors = [Palette.Gold, Palette.Enemy, Palette.Positive, Ice, Storm, Color.White],
            }
        );

    /// <summary>
    /// Sets the flag that Effect reads when it builds a copy, so that each layer gets a RectNode
    /// outside the layout instead of a plain Node. ChestEffects builds its recipes through this
    /// too.
    /// </summary>
    internal static Effect OnCanvas(string name, params ParticleStyle[] layers) =>
        new(name, layers) { OnCanvas = true };
}
