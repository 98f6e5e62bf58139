/*
 * Checks what the game can still read from a save that is cut short or holds values of the wrong
 * kind. Each test puts raw text into a memory storage, starts an engine on it and reads through
 * the static Prefs. Two calls of Replace in a row set up both files, since the second moves the
 * first text to the backup. What gets written back is looked at only after Quit, which puts the
 * save into the storage.
 */
using System.Globalization;
using System.Text.Json;
using Tovra.Platform.Storage;
using Tovra.Platform.Tests.Devices;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Tests.Storage;

public sealed class DamagedSaveTests
{
    private readonly MemoryStorage _storage = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_cut_short_keeps_every_pair_that_stands_whole_before_the_cut(bool backupCutToo)
    {
        // Both saves come from runs on the same storage, so the second run loads the first one's
        // values and differs in its coins.
        var (older, newer) = (Written(coins: 900), Written(coins: 1200));
        var pairs = PairsOf(newer);
        // The cut runs from an empty file up to one character short, so the save is never whole.
        for (var cut = 0; cut < newer.Length; cut++)
        {
            var storage = new MemoryStorage();
            // The backup loses at least its last character, however long the cut leaves the newer
            // save. With false there is no backup at all.
            if (backupCutToo)
                storage.Replace(Prefs.FileName, older[..Math.Min(cut, older.Length - 1)]);
            storage.Replace(Prefs.FileName, newer[..cut]);

            using var game = new TestEngine(storage: storage);
            foreach (var (key, value, isText, end) in pairs)
            {
                // A pair counts as whole only if the comma or brace after it survived, since 1200
                // cut to 12 would still look like a number. A later pair may be missing or come
                // from the backup, but it must never read as a piece of its value.
                if (end < cut)
                    Assert.Equal(value, Read(key, isText));
                else if (Prefs.Has(key))
                    Assert.Contains(Read(key, isText), (string[])(key == "coins" ? ["900", "1200"] : [value]));
            }
            Assert.Equal(["Save damaged"], TakenNotices.Titles());
        }
    }

    [Fact]
    public void A_damaged_value_reads_as_the_backups_and_is_stored_so()
    {
        _storage.Replace(Prefs.FileName, """{ "level": 5, "date": "638000000000000000", "name": "Ada" }""");
        // Each value here is of the wrong kind or out of range: a text for a number, ticks beyond
        // what DateTime holds, and a number for a text.
        _storage.Replace(Prefs.FileName, """{ "level": "abc", "date": "9223372036854775807", "name": 7 }""");
        using var game = new TestEngine(storage: _storage);

        Assert.Equal(5, Prefs.GetInt("level", -1));
        Assert.Equal(new DateTime(638000000000000000), Prefs.GetDate("date", Time.Now));
        Assert.Equal("Ada", Prefs.GetString("name", "?"));
        game.Engine.Quit();
        Assert.Equal(("5", "638000000000000000", "Ada"), (Stored("level"), Stored("date"), Stored("name")));
    }

    [Fact]
    public void A_damaged_value_without_a_backup_is_stored_as_what_it_reads_as_so_it_is_mended_once()
    {
        _storage.Replace(Prefs.FileName, """{ "unlock": "9223372036854775807", "level": 2147483647, "flag": "on" }""");
        DateTime firstStart;
        using (var game = new TestEngine(storage: _storage))
        {
            // The manual clock stands still between steps, so this equals the default that the
            // next line passes.
            firstStart = Time.Now;
            Assert.Equal(firstStart, Prefs.GetDate("unlock", Time.Now));
            // The number is a sound int but above the range, so it is brought down to 999 rather
            // than replaced by the default of -1.
            Assert.Equal(999, Prefs.GetInt("level", -1, -1, 999));
            Assert.True(Prefs.GetInvertedBool("flag", true));
            game.Engine.Quit();
        }

        using var next = new TestEngine(storage: _storage);
        // Each engine's clock starts at the same moment, so it is moved on an hour to tell the
        // stored date from a default taken anew.
        next.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(firstStart, Prefs.GetDate("unlock", Time.Now));
        next.Engine.Quit();
        // An inverted bool is stored as a number turned round, so true is 0.
        Assert.Equal(("999", "0"), (Stored("level"), Stored("flag")));
    }

    /// <summary>What the key holds in the saved file, as JSON writes it.</summary>
    private string Stored(string key)
    {
        using var saved = JsonDocument.Parse(_storage.Read(Prefs.FileName) ?? "{}");
        // A key that is not in the file throws here and so fails the test.
        var value = saved.RootElement.GetProperty(key);
        return value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : value.GetRawText();
    }

    /// <summary>A save as the game writes it, with numbers, texts and a record stored as text.</summary>
    private string Written(int coins)
    {
        using var game = new TestEngine(storage: _storage);
        Prefs.SetInt("CompleteLevel", 17);
        Prefs.SetInt("coins", coins);
        Prefs.SetFloat("volume", 0.25f);
        // The quotes, line break, comma and brace inside the text must not be taken for the end of
        // the pair.
        Prefs.SetString("name", "Ada \"the\" Bold\n, }");
        Prefs.SetString("deck", """{"Ids":["bow","walls"],"Level":3}""");
        Prefs.SetDate("unlock", new DateTime(2030, 5, 6, 7, 8, 9, DateTimeKind.Local));
        Prefs.SetInt("gems", -40);
        Prefs.SetString("empty", "");
        game.Engine.Quit();
        return _storage.Read(Prefs.FileName) ?? "";
    }

    /// <summary>
    /// Each key with its value as text and where the comma or brace after it stands. The count of launches, which each
    /// start raises, is left out.
    /// </summary>
    private static List<(string Key, string Value, bool IsText, int End)> PairsOf(string save)
    {
        using var document = JsonDocument.Parse(save);
        var pairs = new List<(string, string, bool, int)>();
        var from = 0;
        foreach (var pair in document.RootElement.EnumerateObject())
        {
            var written = pair.Value.GetRawText();
            // The search for the value starts at its key, and the search for the key starts at the
            // end of the last pair, so an equal text earlier in the save is not found by mistake.
            var at = save.IndexOf(
                written,
                save.IndexOf(JsonSerializer.Serialize(pair.Name), from, StringComparison.Ordinal),
                StringComparison.Ordinal
            );
            // Starting behind the value skips any commas and braces inside it.
            from = save.IndexOfAny([',', '}'], at + written.Length);
            var isText = pair.Value.ValueKind == JsonValueKind.String;
            if (pair.Name != "Pellix_LaunchCount")
                pairs.Add((pair.Name, isText ? pair.Value.GetString() ?? "" : written, isText, from));
        }
        return pairs;
    }

    /// <summary>Reads the key as the type that the sound save gives it.</summary>
    private static string Read(string key, bool isText) =>
        isText ? Prefs.GetString(key, "?") : Prefs.GetFloat(key, float.NaN).ToString(CultureInfo.InvariantCulture);
}
