using Silk.NET.OpenGL;
using Tovra.Desktop.Rendering.Interface;

namespace Tovra.Desktop.Rendering.World;

/// <summary>Draws what the main camera sees: solid meshes, the sky behind them, then all that is see-through.</summary>
internal sealed class WorldRenderer(GL gl, Atlas atlas, QuadBatch quads)
{
    public static readonly Atmosphere ClearDay = new();

    private readonly MeshBatches _batches = new(gl);
    private readonly MeshPasses _passes = new(gl);
    private readonly Sky _sky = new(gl);
    private readonly BlobShadows _blobs = new(gl);
    private readonly WorldQuads _quads = new(gl, atlas, quads);

    /// <summary>Leaves the target bound, with depth test and culling off.</summary>
    public void Draw(RenderTarget target)
    {
        if (Camera.Main is not { } camera)
            return;

        var world = Engine.Current.Visible;
        var view = new Viewpoint(camera, target.Height);
        var atmosphere = Atmosphere.Current ?? ClearDay;
        _batches.Gather(world.Meshes, view);

        _passes.DrawSolids(_batches, target, view, atmosphere);
        gl.DepthMask(false);
        _sky.Draw(view, atmosphere);

        _passes.BeginBlending();
        _blobs.Draw(world.Meshes, view, atmosphere);
        _passes.DrawSeeThrough(_batches, view, atmosphere);

        gl.Disable(EnableCap.CullFace);
        _quads.Draw(world, view);
    }
}
