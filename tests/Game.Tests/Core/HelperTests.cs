/*
 * Checks small shared helpers: time texts, rounding, random picks, records kept as JSON in Prefs
 * and the lookup of a single manager. The theories on texts and rounding call their helper
 * directly. The other tests first open an empty GameDriver, because they need random numbers,
 * stored values or nodes on the stage.
 */
namespace Tovra.Game.Tests.Core;

public sealed class HelperTests
{
    /// <summary>
    /// A zero second unit is dropped and a third is not shown, so 01:00:59 gives "1h". With seconds
    /// ignored, 00:40:10 loses its 10s, but 00:00:59 still gives "59s", having no larger unit to
    /// show. A negative span reads as "0s".
    /// </summary>
    [Theory]
    [InlineData("2.05:30:00", false, "2d 05h")]
    [InlineData("1.00:00:00", false, "1d")]
    [InlineData("01:20:00", false, "1h 20min")]
    [InlineData("01:00:59", false, "1h")]
    [InlineData("00:40:10", true, "40min")]
    [InlineData("00:25:00", false, "25min")]
    [InlineData("00:12:05", false, "12min 05s")]
    [InlineData("00:00:59", true, "59s")]
    [InlineData("-00:00:05", false, "0s")]
    public void A_length_of_time_shows_its_two_largest_units(string span, bool ignoreSeconds, string text) =>
        Assert.Equal(text, TimeSpan.Parse(span).ToTimerString(ignoreSeconds));

    /// <summary>
    /// 100/3 minutes as a float lies a hair below 2000 seconds; cutting it off rather than rounding
    /// would give "33min 19s".
    /// </summary>
    [Theory]
    [InlineData(80f, "1h 20min")]
    [InlineData(100f / 3f, "33min 20s")]
    [InlineData(2f / 3f, "40s")]
    public void A_chest_label_reads_as_hours_and_minutes_and_never_as_a_fraction(float minutes, string text) =>
        Assert.Equal(text, DurationText.OfMinutes(minutes));

    [Theory]
    [InlineData(-55, -55)]
    [InlineData(9, 9)]
    [InlineData(99, 90)]
    [InlineData(9_999, 9_000)]
    [InlineData(123_456, 120_000)]
    public void A_number_rounds_down_to_its_leading_digits(int value, int rounded) =>
        Assert.Equal(rounded, UsefulExtensions.Round(value));

    [Fact]
    public void A_random_range_takes_each_element_once_and_leaves_the_list_alone()
    {
        using var game = GameDriver.Empty(GameSetup.Fresh);
        List<int> list = [1, 2, 3, 4];

        // Asking for nine of four elements must give four. Sorting undoes the shuffle, so the
        // random order cannot matter, while a repeated or lost element still fails.
        Assert.Equal(list, list.GetRandomRange(9).Shuffle().Order());
        Assert.Equal([1, 2, 3, 4], list);
    }

    [Theory]
    [InlineData("", 0f)]
    [InlineData("{not json", 0f)]
    [InlineData("[7]", 0f)]
    [InlineData("""{"X":7,"Y":0,"Z":0}""", 7f)]
    public void A_saved_record_that_cannot_be_read_gives_the_default(string stored, float x)
    {
        using var game = GameDriver.Empty(GameSetup.Fresh.With("record", stored));

        var record = UsefulExtensions.GetClass("record", new SerializableVector3(Vector3.Zero));
        // Saving what was read turns the result into text that can be compared. "[7]" is valid
        // JSON of the wrong shape and must fall back to zero just as broken JSON does.
        UsefulExtensions.SaveClass("record", record);

        Assert.Equal($$"""{"X":{{x}},"Y":0,"Z":0}""", Prefs.GetString("record"));
    }

    [Fact]
    public void A_manager_is_found_again_after_its_death_and_a_second_one_is_warned_of()
    {
        using var game = GameDriver.Empty(GameSetup.Fresh);
        Assert.Null(Manager.Instance);

        var (first, second) = (
            Stage.Add(new Node("a")).Attach(new Manager()),
            Stage.Add(new Node("b")).Attach(new Manager())
        );
        Assert.Same(first, Manager.Instance);
        first.Node.Destroy();
        // The step gives the destruction a frame to take effect before Instance is read again.
        game.Step();

        Assert.Same(second, Manager.Instance);
        Assert.EndsWith("in this scene : Manager", Assert.Single(game.Logged).Message);
    }

    private sealed class Manager : SingletonMB<Manager>;
}
