/*
 * Walks the tour through the game and fails if a shown text has three or more digits after a
 * decimal point.
 */
using System.Text.RegularExpressions;
using Tovra.Playtest.Tour;

namespace Tovra.Game.Tests.Screens;

public sealed partial class TourTextTests
{
    [Fact]
    public void No_screen_of_the_tour_shows_a_number_with_more_than_two_decimals()
    {
        var faults = new List<string>();
        var pictures = 0;

        var unfinished = TourWalk.Walk(
            new GameSetup(),
            (picture, game) =>
            {
                pictures++;
                faults.AddRange(
                    game.Texts.Where(text => LongFraction().IsMatch(text))
                        .Select(text => $"{Path.GetFileName(picture)}: {text}")
                );
            }
        );

        // Without this floor a walk that broke off early would pass, having shown hardly any text.
        Assert.True(pictures > 250, $"The walk pictured only {pictures} moments:\n{string.Join('\n', unfinished)}");
        Assert.Empty(faults.Distinct());
    }

    /// <summary>
    /// Matches 1.234 but not 1.23.
    /// </summary>
    [GeneratedRegex(@"\d\.\d{3,}")]
    private static partial Regex LongFraction();
}
