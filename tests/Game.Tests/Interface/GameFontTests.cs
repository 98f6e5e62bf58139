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
            using var shape = font.Shape(GameFont.CharacterAt(text, i), emPixels: 64f);
            Assert.True(shape.Bounds.Width > 4f, $"The character at {i} of \"{text}\" has no shape.");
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
}
