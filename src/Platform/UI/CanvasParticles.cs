namespace Tovra.Platform.UI;

/// <summary>Holds an emitter's place in the draw order. An emitter on a rectangle attaches its own.</summary>
public sealed class CanvasParticles(ParticleEmitter emitter) : Graphic
{
    public ParticleEmitter Emitter => emitter;

    internal override void Draw(List<DrawItem> items, float alpha, Rect clip)
    {
        if (emitter.IsPlaying)
            base.Draw(items, alpha, clip);
    }
}
