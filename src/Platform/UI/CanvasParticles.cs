using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;

namespace Tovra.Platform.UI;

/// <summary>Holds an emitter's place in the draw order. An emitter on a rectangle attaches its own.</summary>
public sealed class CanvasParticles(ParticleEmitter emitter) : Graphic
{
    public ParticleEmitter Emitter => emitter;

    // Particles fly far beyond their rectangle.
    internal override bool ShowsWithin(Rect clip) => emitter.IsPlaying;
}
