using Silk.NET.OpenGL;
using Tovra.Desktop.Rendering.World;

namespace Tovra.Desktop.Rendering;

/// <summary>Draws the running engine's frame: the world, then the interface over it.</summary>
/// <remarks>What it puts on the graphics card lives as long as the OpenGL context, and goes with it.</remarks>
public sealed class FrameRenderer(GL gl)
{
    private readonly WorldRenderer _world = new(gl);

    public void Draw(RenderTarget target)
    {
        ClearWithBars(target);
        target.Bind(gl);
        _world.Draw(target);
    }

    private void ClearWithBars(RenderTarget target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.ClearColor(0.04f, 0.05f, 0.11f, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
