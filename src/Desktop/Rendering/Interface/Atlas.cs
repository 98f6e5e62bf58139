using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;

namespace Tovra.Desktop.Rendering.Interface;

/// <summary>One texture, with premultiplied alpha, that holds sprites and glyphs at the sizes they are shown at.</summary>
/// <remarks>
/// A picture is rasterised when first asked for. A full atlas starts afresh, so a region is good only until the next
/// one is asked for.
/// </remarks>
public sealed class Atlas : IDisposable
{
    private const int FirstSide = 2048;
    private const int LargestSide = 4096;
    private const int LargestPicture = 1024;

    /// <summary>The height in pixels of the tallest picture of the game that the first texture serves well.</summary>
    private const int TallestForFirstSide = 1200;

    /// <summary>Filling up again this soon shows that one screen's pictures do not fit, and the texture must grow.</summary>
    private const long CrampedMilliseconds = 1000;

    /// <summary>Texels round each picture, which keep filtering from reaching its neighbours.</summary>
    private const int Gutter = 1;

    /// <summary>Up to this many pixels a picture is oversampled, so that it stays crisp between pixels.</summary>
    private const float SmallPicture = 100f;

    /// <summary>Outlines and drops are rounded to this fraction of an em, so that like styles share glyphs.</summary>
    private const float RimStep = 1f / 64f;

    private static readonly Sprite WhiteSquare = new(
        "White",
        new Vector2(4f),
        () => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><path d="M0 0h4v4H0z" fill="#fff"/></svg>"""
    );

    private readonly GL _gl;
    private readonly uint _texture;
    private readonly int _largestSide;
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), AtlasRegion> _sprites = [];
    private readonly Dictionary<(int Character, int Em, int Outline, int Drop), Glyph> _glyphs = [];
    private SkylinePacker _packer;
    private long _crampedUntil;

    public Atlas(GL gl)
    {
        _gl = gl;
        _texture = gl.GenTexture();
        _largestSide = Math.Min(LargestSide, gl.GetInteger(GetPName.MaxTextureSize));
        _packer = Allocate(Math.Min(FirstSide, _largestSide));
    }

    /// <summary>Raised just before the atlas starts afresh: quads that wait with its regions must be drawn now.</summary>
    public event Action? Clearing;

    /// <summary>The texture's width and height in texels.</summary>
    public int Side => _packer.Side;

    public GameFont Font { get; } = new();

    /// <summary>A solid white region, for quads of plain colour.</summary>
    public AtlasRegion White => Find(WhiteSquare, WhiteSquare.Size);

    /// <summary>The sprite, sharp when all of it covers that many pixels.</summary>
    public AtlasRegion Find(Sprite sprite, Vector2 pixels)
    {
        var oversample = MathF.Max(pixels.X, pixels.Y) <= SmallPicture;
        var key = (sprite, Width: TexelsFor(pixels.X, oversample), Height: TexelsFor(pixels.Y, oversample));
        if (!_sprites.TryGetValue(key, out var region))
            _sprites[key] = region = Rasterise(sprite, key.Width, key.Height);
        return region;
    }

    /// <summary>The character (see <see cref="GameFont.CharacterAt"/>), sharp at that many pixels an em, grown by an outline and a drop given in ems.</summary>
    public Glyph Find(int character, float emPixels, float outline = 0f, float drop = 0f)
    {
        var key = (
            character,
            Em: Math.Min(TexelsFor(emPixels, emPixels <= SmallPicture), LargestPicture / 2),
            Outline: (int)MathF.Round(outline / RimStep),
            Drop: (int)MathF.Round(drop / RimStep)
        );
        if (!_glyphs.TryGetValue(key, out var glyph))
            _glyphs[key] = glyph = Rasterise(character, key.Em, key.Outline * RimStep, key.Drop * RimStep);
        return glyph;
    }

    /// <summary>Grows ahead of need for a tall picture, since growing later would rasterise a whole screen twice.</summary>
    public void MakeRoomFor(RenderTarget target)
    {
        if (target.Height > TallestForFirstSide && Side < _largestSide)
            StartAfresh(grows: true);
    }

    /// <summary>Makes this the texture of unit 0.</summary>
    public void Bind()
    {
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
    }

    public void Dispose()
    {
        _gl.DeleteTexture(_texture);
        Font.Dispose();
    }

    // Sizes go up in half octaves, so that a resized window or a growing picture needs few of them.
    private static int TexelsFor(float pixels, bool oversample)
    {
        var halfOctaves = MathF.Ceiling(MathF.Log2(MathF.Max(pixels, 2f)) * 2f) + (oversample ? 1f : 0f);
        return (int)MathF.Min(MathF.Round(MathF.Pow(2f, halfOctaves / 2f)), LargestPicture);
    }

    private static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width + 2 * Gutter, height + 2 * Gutter, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>Repeats the outermost texels in the gutter, so that a picture which reaches its edge ends cleanly.</summary>
    private static void FillGutter(Span<uint> texels, int stride)
    {
        for (var row = 0; row < texels.Length; row += stride)
            (texels[row], texels[row + stride - 1]) = (texels[row + 1], texels[row + stride - 2]);
        texels.Slice(stride, stride).CopyTo(texels);
        texels[^(2 * stride)..^stride].CopyTo(texels[^stride..]);
    }

    private AtlasRegion Rasterise(Sprite sprite, int width, int height)
    {
        using var bitmap = NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(Gutter, Gutter);
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        canvas.DrawPicture(SpritePictures.Of(sprite));
        FillGutter(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width);
        return Store(bitmap);
    }

    private Glyph Rasterise(int character, int em, float outline, float drop)
    {
        var bounds = Font.Bounds(character, em);
        bounds.Inflate(outline * em + 1f, outline * em + 1f);
        bounds.Bottom += drop * em;
        var box = SKRectI.Ceiling(bounds, outwards: true);

        using var bitmap = NewBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(Gutter - box.Left, Gutter - box.Top);
        Font.Draw(canvas, character, em, outline * em);
        if (drop > 0f)
        {
            canvas.Translate(0f, drop * em);
            Font.Draw(canvas, character, em, outline * em);
        }
        return new Glyph(
            Store(bitmap),
            new Rect(new Vector2(box.Left, -box.Bottom) / em, new Vector2(box.Right, -box.Top) / em)
        );
    }

    private unsafe AtlasRegion Store(SKBitmap bitmap)
    {
        if (_packer.Reserve(bitmap.Width, bitmap.Height) is not { } corner)
        {
            StartAfresh(grows: Environment.TickCount64 < _crampedUntil && Side < _largestSide);
            corner = _packer.Reserve(bitmap.Width, bitmap.Height).GetValueOrDefault();
        }

        Bind();
        _gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            corner.X,
            corner.Y,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );

        var min = new Vector2(corner.X + Gutter, corner.Y + Gutter);
        var size = new Vector2(bitmap.Width - 2 * Gutter, bitmap.Height - 2 * Gutter);
        var isOpaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFFu);
        return new AtlasRegion(new Rect(min, min + size), isOpaque);
    }

    private void StartAfresh(bool grows)
    {
        Clearing?.Invoke();
        _sprites.Clear();
        _glyphs.Clear();
        _packer = grows ? Allocate(Side * 2) : new SkylinePacker(Side);
        _crampedUntil = Environment.TickCount64 + CrampedMilliseconds;
    }

    private unsafe SkylinePacker Allocate(int side)
    {
        Bind();
        _gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)side,
            (uint)side,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return new SkylinePacker(side);
    }
}
