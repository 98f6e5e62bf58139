using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tovra.Desktop.Rendering.Interface;

/// <summary>The game's one typeface. Its measures are in ems.</summary>
/// <remarks>
/// A character that the typeface lacks is drawn in a typeface of the system that has it, and where none has, in
/// <see cref="Mark"/>: data can name anything, and a letter must never vanish from a label.
/// </remarks>
public sealed class GameFont : IDisposable
{
    public const float CapitalHeight = 0.714f;
    public const float LineHeight = 1.2f;

    private const string FileName = "OpenSans-ExtraBold.ttf";
    private const float MeasuringSize = 1000f;

    /// <summary>How wide a letter that the typeface lacks is taken to be without the system's fonts: about a Chinese
    /// character's width, a little less than a coloured emoji's.</summary>
    private const float ForeignAdvance = 1f;

    /// <summary>The font file has no kerning, so the pairs that leave a visible gap are drawn together here.</summary>
    private static readonly Dictionary<(char, char), float> Kerning = (
        from pairs in new (string Left, string Right, float Shift)[]
        {
            ("A", "TVY", -0.045f),
            ("TVY", "A", -0.045f),
            ("L", "TVWY", -0.06f),
            ("A", "W", -0.04f),
            ("FPW", "A", -0.04f),
            ("TY", "acdegoqs", -0.06f),
            ("TY", "mnpruwy", -0.03f),
            ("VW", "acdegoqs", -0.03f),
            ("FPTVWYrvwy", ".,", -0.06f),
        }
        from left in pairs.Left
        from right in pairs.Right
        select KeyValuePair.Create((left, right), pairs.Shift)
    ).ToDictionary();

    private readonly Dictionary<int, Letter> _letters = [];
    private readonly Dictionary<(string, int, SKFontStyleSlant), SKFont> _fallbacks = [];
    private readonly SKTypeface _typeface;
    private readonly SKFont _font;
    private readonly bool _usesSystemFonts;

    /// <param name="usesSystemFonts">
    /// Whether a letter that the typeface lacks is measured and drawn in a font of the system. Without, it is measured
    /// the same on every computer, as the data check must, so that data good on one computer is good on all.
    /// </param>
    public GameFont(bool usesSystemFonts = true)
    {
        _usesSystemFonts = usesSystemFonts;
        var path = Path;
        _typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} cannot be read.");
        _font = new SKFont(_typeface) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    /// <summary>The font file, which ships beside the program.</summary>
    public static string Path => System.IO.Path.Combine(AppContext.BaseDirectory, FileName);

    /// <summary>Why the game cannot write with the file at <paramref name="path"/>, or null when it can.</summary>
    public static string? FaultOf(string path)
    {
        if (!File.Exists(path))
            return $"{path}: the game's font is missing. Install the game again.";
        using var typeface = SKTypeface.FromFile(path);
        return typeface is null || typeface.GlyphCount == 0
            ? $"{path}: this file is not a font, and the game needs it to write with. Install the game again."
            : null;
    }

    /// <summary>How far the pen moves from the character at that index to the next.</summary>
    public float Advance(ReadOnlySpan<char> line, int index)
    {
        if (IsSecondHalf(line, index))
            return 0f;
        var advance = LetterOf(CharacterAt(line, index)).Advance;
        return index + 1 < line.Length ? advance + Kerning.GetValueOrDefault((line[index], line[index + 1])) : advance;
    }

    /// <summary>The character that starts at that index: one that lies beyond the first 65,536 takes two.</summary>
    public static int CharacterAt(ReadOnlySpan<char> line, int index)
    {
        Rune.DecodeFromUtf16(line[index..], out var character, out _);
        return character.Value;
    }

    /// <summary>Whether the index holds the second half of a character that the one before it starts.</summary>
    public static bool IsSecondHalf(ReadOnlySpan<char> line, int index) =>
        index > 0 && char.IsSurrogatePair(line[index - 1], line[index]);

    public float Width(ReadOnlySpan<char> line)
    {
        var width = 0f;
        for (var i = 0; i < line.Length; i++)
            width += Advance(line, i);
        return width;
    }

    public void Dispose()
    {
        foreach (var fallback in _fallbacks.Values)
        {
            fallback.Typeface.Dispose();
            fallback.Dispose();
        }
        _font.Dispose();
        _typeface.Dispose();
    }

    /// <summary>What the character covers at that many pixels an em, from the pen on the baseline, y down.</summary>
    public SKRect Bounds(int character, float emPixels)
    {
        if (LetterOf(character) is { Font: { } font, IsPicture: true } letter)
        {
            font.Size = emPixels;
            font.MeasureText([letter.Glyph], out var bounds);
            return bounds;
        }
        using var shape = Shape(character, emPixels);
        return shape.Bounds;
    }

    /// <summary>Draws the character in white at the canvas's origin, grown on every side by the outline.</summary>
    /// <remarks>A picture, such as a coloured emoji, keeps its colours; grown by an outline, it is a white shape.</remarks>
    public void Draw(SKCanvas canvas, int character, float emPixels, float outlinePixels)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (LetterOf(character) is { Font: { } font, IsPicture: true })
        {
            font.Size = emPixels;
            if (outlinePixels > 0f)
            {
                paint.ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
                paint.ImageFilter = SKImageFilter.CreateDilate(outlinePixels, outlinePixels);
            }
            canvas.DrawText(char.ConvertFromUtf32(character), 0f, 0f, SKTextAlign.Left, font, paint);
            return;
        }

        using var shape = Shape(character, emPixels);
        if (outlinePixels > 0f)
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (
                SKPaintStyle.StrokeAndFill,
                2f * outlinePixels,
                SKStrokeJoin.Round
            );
        canvas.DrawPath(shape, paint);
    }

    private Letter LetterOf(int character)
    {
        if (!_letters.TryGetValue(character, out var letter))
            _letters[character] = letter = Find(character);
        return letter;
    }

    private SKPath Shape(int character, float emPixels)
    {
        if (LetterOf(character) is not { Font: { } font } letter)
            return Mark.Shape(emPixels);
        font.Size = emPixels;
        return font.GetGlyphPath(letter.Glyph) ?? new SKPath();
    }

    private Letter Find(int character)
    {
        var font = _font.ContainsGlyph(character) ? _font : Fallback(character);
        if (font is null)
            return new Letter(
                null,
                0,
                IsInvisible(character) ? 0f
                    : _usesSystemFonts ? Mark.Advance
                    : ForeignAdvance,
                IsPicture: false
            );
        var glyph = font.GetGlyph(character);
        font.Size = MeasuringSize;
        using var outline = font.GetGlyphPath(glyph);
        return new Letter(font, glyph, font.MeasureText([glyph]) / MeasuringSize, IsPicture: outline is null);
    }

    /// <summary>A font of the system that has the character, as heavy as the game's where it can be.</summary>
    private SKFont? Fallback(int character)
    {
        if (!_usesSystemFonts)
            return null;
        using var style = _typeface.FontStyle;
        if (SKFontManager.Default.MatchCharacter(null, style, null, character) is not { } typeface)
            return null;
        // The same typeface may come back as the same object, which the font that holds it must keep.
        var key = (typeface.FamilyName, typeface.FontWeight, typeface.FontSlant);
        if (!_fallbacks.TryGetValue(key, out var font))
            _fallbacks[key] = font = new SKFont(typeface) { Hinting = SKFontHinting.None, LinearMetrics = true };
        return font;
    }

    /// <summary>Marks that change the letter before them, and controls of the text, which no font needs to draw.</summary>
    private static bool IsInvisible(int character) =>
        Rune.GetUnicodeCategory(new Rune(character))
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.EnclosingMark
                or UnicodeCategory.Format;

    /// <summary>How a character is drawn: in which font and by which of its glyphs, or by the mark if no font has it.</summary>
    /// <param name="IsPicture">The glyph is a picture with no outline, as coloured emoji are.</param>
    private readonly record struct Letter(SKFont? Font, ushort Glyph, float Advance, bool IsPicture);
}
