/*
 * Checks that the texts of the shipped data fit the places that show them, using the real font and
 * text layout. The constructor wraps the layout in a delegate that each test passes to
 * LabelFit.FindFaults with a data set. One test expects no faults in the shipped data. The others
 * swap a single text through Changed and look at the faults that come back.
 */
using Tovra.Content.Data;
using Tovra.Desktop.Rendering.Interface;

namespace Tovra.Game.Tests.Data;

public sealed class LabelFitTests : IDisposable
{
    /// <summary>
    /// Thirty-four nine-character pieces less the last space give 305 characters, with spaces where
    /// a line may wrap.
    /// </summary>
    private static readonly string Long = string.Concat(Enumerable.Repeat("Crossbow ", 34)).TrimEnd();

    private readonly GameFont _font = new(usesSystemFonts: false);
    private readonly TextFit _fit;

    public LabelFitTests()
    {
        var layout = new TextLayout(_font);
        _fit = (text, size, room, wrap, rim) => layout.Fit(text, size, room, wrap, rim);
    }

    [Fact]
    public void Every_shipped_text_is_readable_where_it_is_shown()
    {
        Assert.Empty(LabelFit.FindFaults(DataSet.Shipped, _fit));
    }

    // A text too long to read is named, wherever it stands.
    [Theory]
    [InlineData("weapons.json", "Crossbow", "weapons.json, crossbow, name: it is too long for a card on the deck page")]
    [InlineData("chests.json", "Wooden", "chests.json, wood, name: it is too long for a chest's slot")]
    [InlineData("missions.json", "Slayer", "missions.json, slayer, name: it is too long for a mission's title")]
    [InlineData("boosters.json", "Every hit does more damage", "boosters.json, damage, tile.note: it is too long")]
    [InlineData("store.json", "Squire's pack", "store.json, offer_squire, text: it is too long")]
    [InlineData(
        "squads.json",
        "Steady blades that hold the line before the gate.",
        "squads.json, swordsmen, description: it is too long for the window of a card"
    )]
    public void An_overlong_text_is_refused_by_its_name(string file, string shipped, string expected)
    {
        var faults = LabelFit.FindFaults(Changed(file, shipped, Long), _fit);

        // Exactly one fault is expected, so a long text must not be reported twice or disturb the
        // check of its neighbours.
        Assert.Single(faults);
        Assert.StartsWith(expected, faults[0], StringComparison.Ordinal);
    }

    /// <summary>Letters that the game's font lacks take room all the same, so the data is good on any computer.</summary>
    [Theory]
    [InlineData("قوس 😀")]
    [InlineData("\U0010FFFD\U0010FFFD")]
    public void A_short_text_in_any_script_is_accepted(string name)
    {
        Assert.Empty(LabelFit.FindFaults(Changed("weapons.json", "Crossbow", name), _fit));
    }

    public void Dispose() => _font.Dispose();

    private static DataSet Changed(string file, string shipped, string changed)
    {
        // ToDictionary makes a new dictionary, so the edit does not reach the shipped set that the
        // other tests share.
        var texts = DataSet.Shipped.Texts.ToDictionary();
        // Every text that the cases change is a name, a note or a text of the data.
        var quoted = $": \"{shipped}\"";
        // The closing quote makes only a whole value match, and only its first occurrence is
        // replaced.
        var at = texts[file].IndexOf(quoted, StringComparison.Ordinal);
        // Without this check a renamed text would give -1 and make Remove throw an unhelpful
        // error.
        Assert.True(at >= 0, $"{file} no longer holds {shipped}");
        texts[file] = texts[file].Remove(at, quoted.Length).Insert(at, $": \"{changed}\"");
        return new DataSet(texts);
    }
}
