using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.Graphics;

/// <summary>Everything of the 3D world that is switched on, for a host to draw. Walking it allocates nothing.</summary>
public sealed class VisibleWorld
{
    public Roster<MeshRenderer> Meshes { get; } = new();

    /// <summary>The emitters of the world and those of the interface.</summary>
    public Roster<ParticleEmitter> Emitters { get; } = new();

    public Roster<Line> Lines { get; } = new();

    /// <summary>The sprites and texts that stand in the world.</summary>
    public Roster<WorldGraphic> Graphics { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    internal List<Atmosphere> Atmospheres { get; } = [];

    internal bool FogEnabled { get; set; } = true;

    internal void AdvanceParticles()
    {
        foreach (var emitter in Emitters)
            emitter.Advance();
    }
}
