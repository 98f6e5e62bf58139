using SkiaSharp;

namespace Tovra.Desktop.Rendering.Interface;

/// <summary>The game's one typeface. Its measures are in ems.</summary>
public sealed class GameFont : IDisposable
{
    public const float CapitalHeight = 0.714f;
    public const float LineHeight = 1.2f;

    private const string FileName = "OpenSans-ExtraBold.ttf";
    private const float MeasuringSize = 1000f;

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

    private readonly Dictionary<char, float> _advances = [];
    private readonly SKTypeface _typeface;
    private readonly SKFont _font;

    public GameFont()
    {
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
        var character = line[index];
        if (!_advances.TryGetValue(character, out var advance))
        {
            _font.Size = MeasuringSize;
            _advances[character] = advance = _font.MeasureText([GlyphOf(character)]) / MeasuringSize;
        }
        return index + 1 < line.Length ? advance + Kerning.GetValueOrDefault((character, line[index + 1])) : advance;
    }

    public float Width(ReadOnlySpan<char> line)
    {
        var width = 0f;
        for (var i = 0; i < line.Length; i++)
            width += Advance(line, i);
        return width;
    }

    public void Dispose()
    {
        _font.Dispose();
        _typeface.Dispose();
    }

    internal SKPath Shape(char character, float emPixels)
    {
        _font.Size = emPixels;
        return _font.GetGlyphPath(GlyphOf(character)) ?? new SKPath();
    }

    private ushort GlyphOf(char character) => _font.GetGlyph(character);
}
