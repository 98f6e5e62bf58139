/*
 * Owns the OpenGL side of drawing and turns the current engine's state into one frame per Draw
 * call. The world and interface renderers share one atlas and one quad batch, so pictures are
 * uploaded to a common place.
 */
using Silk.NET.OpenGL;
using Tovra.Content;
using Tovra.Content.Effects;
using Tovra.Content.Screens;
using Tovra.Desktop.Rendering.Gl;
using Tovra.Desktop.Rendering.Interface;
using Tovra.Desktop.Rendering.World;

namespace Tovra.Desktop.Rendering;

/// <summary>Draws the running engine's frame: the world, then the interface over it.</summary>
/// <remarks>What it puts on the graphics card lives as long as the OpenGL context, and goes with it.</remarks>
public sealed class FrameRenderer
{
    private readonly GL _gl;
    private readonly Atlas _atlas;
    private readonly WorldRenderer _world;
    private readonly InterfaceRenderer _interface;

    public FrameRenderer(GL gl)
    {
        if (gl.IsSoftware)
            NativeHeap.KeepScratchMemory();

        PoseClip.BakesAhead = true;
        SpritePictures.WarmUp(Art.Staples.Concat(Icons.All).Concat(ParticleSprites.All));
        (_gl, _atlas) = (gl, new Atlas(gl));
        var quads = new QuadBatch(gl, _atlas);
        _world = new WorldRenderer(gl, _atlas, quads);
        _interface = new InterfaceRenderer(gl, _atlas, quads);
    }

    public void Draw(RenderTarget target)
    {
        _atlas.MakeRoomFor(target);
        ClearWithBars(target);
        target.Bind(_gl);

        var items = Engine.Current.UI.BuildDrawList();
        // May shorten the list, and a true result skips the world for this frame; the interface
        // then draws what is left.
        if (!_interface.TrimHidden(ref items, target))
            _world.Draw(target);
        _interface.Draw(items, target);
    }

    private void ClearWithBars(RenderTarget target)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        // A clear obeys the scissor test and the depth mask, so state left by the last frame could
        // otherwise keep old pixels or depths.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.DepthMask(true);
        _gl.ClearColor(0.04f, 0.05f, 0.11f, 1f);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
