using SkiaSharp;
using Tovra.Desktop.Rendering.Interface;

namespace Tovra.Game.Tests.Interface;

public sealed class GameFontTests
{
    /// <summary>
    /// Each visible character takes room and has a shape: the game's own, a font of the computer's, or the mark where
    /// no font has it. None may vanish, as letters that a player types into the data would.
    /// </summary>
    [Theory]
    [InlineData("Crossbow")]
    [InlineData("قوس النار")]
    [InlineData("Cross😀bow")]
    [InlineData("🐉🏰")]
    [InlineData("\U0010FFFD")]
    [InlineData("\uD800 lone half")]
    public void Every_character_is_drawn(string text)
    {
        using var font = new GameFont();

        for (var i = 0; i < text.Length; i++)
        {
            if (GameFont.IsSecondHalf(text, i) || text[i] == ' ')
                continue;
            Assert.True(font.Advance(text, i) > 0.1f, $"The character at {i} of \"{text}\" takes no room.");
            Assert.True(
                Covered(font, GameFont.CharacterAt(text, i)) > 40,
                $"The character at {i} of \"{text}\" is blank."
            );
        }
    }

    [Fact]
    public void A_pair_of_halves_is_one_character_and_a_joiner_takes_no_room()
    {
        using var font = new GameFont();
        const string text = "a😀\u200Db";

        Assert.Equal(0x1F600, GameFont.CharacterAt(text, 1));
        Assert.Equal(0f, font.Advance(text, 2));
        Assert.Equal(0f, font.Advance(text, 3));
        Assert.Equal(font.Width("a😀b"), font.Width(text), 3);
    }

    /// <summary>The data check measures so, and must come to the same answer on a computer with other fonts.</summary>
    [Fact]
    public void Without_the_system_fonts_a_foreign_letter_measures_an_em_on_every_computer()
    {
        using var font = new GameFont(usesSystemFonts: false);

        Assert.Equal(4f, font.Width("قوس🐉"), 3);
        Assert.True(Covered(font, '\u0642') > 40);
    }

    /// <summary>How many pixels the character covers, drawn as the atlas draws it.</summary>
    private static int Covered(GameFont font, int character)
    {
        const float Em = 64f;
        using var bitmap = new SKBitmap(128, 128, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(32f, 96f);
        font.Draw(canvas, character, Em, outlinePixels: 0f);
        return bitmap.Pixels.Count(pixel => pixel.Alpha > 128);
    }
}
