using Silk.NET.OpenGL;

namespace Tovra.Desktop.Rendering;

/// <summary>The pixels of a framebuffer that the game is drawn in, counted from its lower left corner.</summary>
public readonly record struct RenderTarget(uint Framebuffer, int X, int Y, int Width, int Height)
{
    /// <summary>The game's width over its height.</summary>
    public const float Aspect = 9f / 16f;

    /// <summary>The largest area of the game's shape in the middle of a framebuffer of that size.</summary>
    public static RenderTarget Letterboxed(uint framebuffer, int width, int height)
    {
        var fittedWidth = Math.Max(1, Math.Min(width, (int)MathF.Round(height * Aspect)));
        var fittedHeight = Math.Max(1, Math.Min(height, (int)MathF.Round(width / Aspect)));
        return new(framebuffer, (width - fittedWidth) / 2, (height - fittedHeight) / 2, fittedWidth, fittedHeight);
    }

    /// <summary>Directs drawing and clearing to these pixels. A pass that drew elsewhere calls it to come back.</summary>
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
        gl.Scissor(X, Y, (uint)Width, (uint)Height);
        gl.Enable(EnableCap.ScissorTest);
    }
}
