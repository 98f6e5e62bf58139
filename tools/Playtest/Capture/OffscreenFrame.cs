/*
 * Renders engine frames into a multisampled framebuffer of a fixed size and turns each into a
 * top-down bitmap. The constructor allocates that framebuffer and a second, single-sampled one. A
 * capture draws into the first, blits its colour into the second, then reads that back and flips
 * its rows, since OpenGL cannot read pixels straight from a multisampled framebuffer. The calls
 * need the GL context to be current.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Tovra.Desktop.Rendering;
using Tovra.Desktop.Windowing;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Capture;

/// <summary>Draws frames as the window does, at any size, and reads them back. Lives as long as its context.</summary>
public sealed class OffscreenFrame
{
    private readonly GL _gl;
    private readonly FrameRenderer _renderer;
    private readonly RenderTarget _target;
    private readonly uint _resolved;

    public OffscreenFrame(GL gl, int width, int height)
    {
        _gl = gl;
        _renderer = new FrameRenderer(gl);
        // Set before the attachments are made, because Attach takes their size from it.
        _target = new RenderTarget(gl.GenFramebuffer(), 0, 0, width, height);
        _resolved = gl.GenFramebuffer();

        Attach(_target.Framebuffer, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgb8, GameWindow.Samples);
        Attach(
            _target.Framebuffer,
            FramebufferAttachment.DepthStencilAttachment,
            InternalFormat.Depth24Stencil8,
            GameWindow.Samples
        );
        // Zero samples gives single-sampled storage, and colour is enough because the blit copies
        // no depth or stencil.
        Attach(_resolved, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgb8, samples: 0);
    }

    public int Width => _target.Width;

    public int Height => _target.Height;

    /// <summary>Draws the running engine's frame and returns its picture.</summary>
    public SKBitmap Capture()
    {
        _renderer.Draw(_target);
        Resolve();

        var picture = new SKBitmap(_target.Width, _target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        ReadTopDown(picture);
        // OpenGL keeps an error flag until it is queried, so one check here covers the drawing,
        // the blit and the read.
        if (_gl.GetError() is not GLEnum.NoError and var error)
            throw new PlaytestException($"Drawing the frame raised the OpenGL error {error}.");
        return picture;
    }

    private void Resolve()
    {
        var (width, height) = (_target.Width, _target.Height);
        _target.Bind(_gl);
        // Redirects only the draw side. A blit from a multisampled source needs rectangles of
        // equal size.
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        _gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    private void ReadTopDown(SKBitmap picture)
    {
        var bottomUp = new byte[picture.ByteCount].AsSpan();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        _gl.ReadPixels(
            0,
            0,
            (uint)picture.Width,
            (uint)picture.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            bottomUp
        );

        var stride = picture.RowBytes;
        // OpenGL's first row is the bottom one. With 3 rows of 8 bytes, row 0 lands at bytes 16 to
        // 23 and row 2 at 0 to 7.
        for (var row = 0; row < picture.Height; row++)
            bottomUp.Slice(row * stride, stride).CopyTo(picture.GetPixelSpan()[^((row + 1) * stride)..]);
    }

    /// <summary>
    /// Colour and depth attachments of one framebuffer must have the same sample count, or it is
    /// incomplete.
    /// </summary>
    private void Attach(uint framebuffer, FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            samples,
            format,
            (uint)_target.Width,
            (uint)_target.Height
        );
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
