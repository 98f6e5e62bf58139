using Silk.NET.OpenGL;
using Tovra.Desktop.Rendering;
using Tovra.Desktop.Rendering.World;

namespace Tovra.Playtest.Bench;

/// <summary>
/// The world's meshes as one frame left them, drawn with the game's shaders and nothing else: no step, no gathering,
/// no blob shadows, particles or interface. What a frame of that scene costs at the least.
/// </summary>
public sealed class BareScene
{
    private readonly GL _gl;
    private readonly MeshBatches _batches;
    private readonly MeshPasses _passes;
    private readonly Sky _sky;
    private readonly Viewpoint _view;
    private readonly Atmosphere _atmosphere;

    internal BareScene(GL gl, RenderTarget target)
    {
        var camera = Camera.Main ?? throw new PlaytestException("There is no camera to freeze the scene for.");
        (_gl, _batches, _passes, _sky) = (gl, new MeshBatches(gl), new MeshPasses(gl), new Sky(gl));
        _view = new Viewpoint(camera, target.Height);
        _atmosphere = Atmosphere.Current ?? WorldRenderer.ClearDay;
        _batches.Gather(Engine.Current.Visible.Meshes, _view);
    }

    internal void Draw(RenderTarget target)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        _passes.DrawSolids(_batches, target, _view, _atmosphere);
        _gl.DepthMask(false);
        _sky.Draw(_view, _atmosphere);
        _passes.BeginBlending();
        _passes.DrawSeeThrough(_batches, _view, _atmosphere);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
    }
}
