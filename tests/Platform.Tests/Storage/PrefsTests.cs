/*
 * Checks the life of saved values over one or more runs of the game: when they are written, how
 * damage is mended and what becomes of the backup. Launch starts a run on the shared memory
 * storage, and a second Launch stands for the next start of the game. Prefs is static and serves
 * the engine started last, so a run is ended before the next begins. Old files are set up with
 * Replace, where a second call makes the first text the backup. Saved shows the main file as it is
 * at that moment.
 */
using System.Globalization;
using Tovra.Platform.Publisher;
using Tovra.Platform.Storage;
using Tovra.Platform.Tests.Devices;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Tests.Storage;

public sealed class PrefsTests
{
    private static readonly DateTime Fallback = new(2020, 2, 2);

    private readonly MemoryStorage _storage = new();

    /// <summary>
    /// Gives an empty text while no save has been written, which is how a test sees that nothing
    /// has gone out yet.
    /// </summary>
    private string Saved => _storage.Read(Prefs.FileName) ?? "";

    [Fact]
    public void Values_come_back_after_a_quit_under_another_culture()
    {
        var date = new DateTime(2031, 3, 4, 5, 6, 7, DateTimeKind.Local);
        var culture = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so a clone is changed. Numbers written by this
        // culture would look like ~0,9.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (odd.NumberFormat.NumberDecimalSeparator, odd.NumberFormat.NegativeSign) = (",", "~");
        try
        {
            CultureInfo.CurrentCulture = odd;
            // Disposed at the end of the try block, before the culture is put back, so the whole
            // first run has the odd culture.
            using var first = Launch();
            Prefs.SetInt("int", int.MinValue);
            Prefs.SetFloat("float", -0.9f);
            Prefs.SetFloat("nan", float.NaN);
            Prefs.SetString("text", "{\"é\":\n1}");
            Prefs.SetDate("date", date);
            Prefs.SetInvertedBool("off", false);
            Prefs.SetInt("gone", 1);
            Prefs.Delete("gone");
            first.Engine.Quit();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        using var second = Launch();
        Assert.Equal(int.MinValue, Prefs.GetInt("int"));
        Assert.Equal(-0.9f, Prefs.GetFloat("float"));
        // NaN does not survive as a value, so the default is read.
        Assert.Equal(3f, Prefs.GetFloat("nan", 3f));
        Assert.Equal("{\"é\":\n1}", Prefs.GetString("text"));
        Assert.Equal(date, Prefs.GetDate("date", Fallback));
        // Inverted bools are stored the other way round, so false is the int 1.
        Assert.Equal((1, false), (Prefs.GetInt("off"), Prefs.GetInvertedBool("off", true)));
        Assert.False(Prefs.Has("gone"));
    }

    [Fact]
    public void An_explicit_save_waits_for_the_end_of_the_frame_so_a_payment_and_its_goods_go_together()
    {
        using var game = Launch();
        Prefs.SetInt("paid", 1);
        Prefs.Save();
        Prefs.SetInt("goods", 1);
        // Save only asks for a write; it happens in the next step and then takes in the goods set
        // after the call.
        Assert.Empty(Saved);

        game.Step();
        Assert.Contains("paid", Saved);
        Assert.Contains("goods", Saved);
    }

    [Fact]
    public void A_crash_loses_under_two_seconds_even_while_paused_and_changing_every_frame()
    {
        // Leaving the block without Quit plays the crash.
        using (var game = Launch())
        {
            // The write must not wait on game time, which stands still here.
            Time.Scale = 0f;
            for (var frame = 1; frame <= 300; frame++)
            {
                Prefs.SetInt("frame", frame);
                game.Step();
            }
        }

        using var next = Launch();
        // Two seconds are 2 / 0.02 = 100 frames, so at least the value of frame 200 must have been
        // written.
        Assert.InRange(Prefs.GetInt("frame"), 300 - (int)(2f / TestEngine.FrameSeconds), 300);
    }

    /// <summary>
    /// The texts are tried as ticks too: zero and DateTime's largest value are refused as dates,
    /// like the number beyond it. 2147483648 is one more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("\"seven\"")]
    [InlineData("\"0\"")]
    [InlineData("\"9223372036854775807\"")]
    [InlineData("\"3155378975999999999\"")]
    [InlineData("1.5")]
    [InlineData("2147483648")]
    [InlineData("1e999")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void A_value_that_is_no_int_or_date_reads_as_the_default_and_spoils_no_other(string value)
    {
        _storage.Replace(Prefs.FileName, $$"""{ "odd": {{value}}, "coins": 5 }""");
        using var game = Launch();

        Assert.Equal(-1, Prefs.GetInt("odd", -1));
        Assert.Equal(Fallback, Prefs.GetDate("odd", Fallback));
        // A number is not turned into a text either, so coins reads as the default when asked for
        // as a string.
        Assert.Equal((5, "none"), (Prefs.GetInt("coins"), Prefs.GetString("coins", "none")));
        Assert.Empty(TakenNotices.Titles());
    }

    /// <summary>
    /// The cases are an empty file, a cut one, a list instead of an object, and zero characters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 9")]
    [InlineData("[9]")]
    [InlineData("\0\0\0")]
    public void A_damaged_save_is_set_aside_and_the_backup_takes_its_place(string damaged)
    {
        _storage.Replace(Prefs.FileName, """{ "coins": 5 }""");
        _storage.Replace(Prefs.FileName, damaged);
        using var game = Launch();

        Assert.Equal(5, Prefs.GetInt("coins"));
        Assert.Equal(["Save restored"], TakenNotices.Titles());
        // The stamp in the name is the time at which the manual clock starts.
        Assert.Equal(damaged, _storage.Read("save.json.damaged-20300101-120000"));

        game.Step();
        Assert.Contains("\"coins\": 5", Saved);
        // The damaged text must not move into the backup when the mended save is written.
        Assert.Contains("\"coins\": 5", _storage.Read("save.json.bak"));
    }

    [Fact]
    public void With_the_backup_damaged_too_both_are_kept_and_a_new_game_begins()
    {
        _storage.Replace(Prefs.FileName, "older");
        _storage.Replace(Prefs.FileName, "newer");
        using var game = Launch();
        // Runs long enough for the new game to be saved, which must leave both kept files alone.
        game.Run(3f);

        Assert.Equal(["Save damaged"], TakenNotices.Titles());
        Assert.Equal("newer", _storage.Read("save.json.damaged-20300101-120000"));
        Assert.Equal("older", _storage.Read("save.json.bak.damaged-20300101-120000"));
    }

    [Fact]
    public void A_full_disk_is_a_lasting_trouble_until_the_save_goes_out()
    {
        // The disk wraps the shared storage, so Saved shows what gets through to it.
        var disk = new FillableDisk(_storage) { IsFull = true };
        using var game = new TestEngine(storage: disk);
        Prefs.SetInt("coins", 5);
        Pellix.GameStarted("0");
        game.Run(2f);
        Assert.Equal("The disk is full.", Prefs.WriteTrouble);

        game.Run(10f);
        Assert.Equal("The disk is full.", Prefs.WriteTrouble);
        Assert.Empty(TakenNotices.Titles());

        disk.IsFull = false;
        // Nothing changes after the disk has room again, so the write must be tried anew by
        // itself.
        game.Run(3f);
        Assert.Contains("\"coins\": 5", Saved);
        Assert.Null(Prefs.WriteTrouble);
    }

    /// <summary>
    /// The range starts at 0, so -1 is damage. A backup of 500 is taken, but one of -3 is out of
    /// range too and the default of 10 is used.
    /// </summary>
    [Theory]
    [InlineData("-1", "500", 500, true)]
    [InlineData("-1", "-3", 10, false)]
    [InlineData("\"lots\"", "500", 500, true)]
    [InlineData("-1", null, 10, false)]
    public void A_balance_below_zero_is_damage_taken_from_a_sound_backup_which_no_write_then_spoils(
        string saved,
        string? backup,
        int reads,
        bool fromBackup
    )
    {
        if (backup is not null)
            _storage.Replace(Prefs.FileName, $$"""{ "gems": {{backup}}, "level": 3 }""");
        _storage.Replace(Prefs.FileName, $$"""{ "gems": {{saved}}, "level": 4 }""");
        // Null when the case has no backup, and the check after the first write then expects that
        // there is still none.
        var backupBefore = _storage.Read("save.json.bak");
        using var game = Launch();

        Assert.Equal(reads, Prefs.GetInt("gems", 10, 0, int.MaxValue));
        Assert.Equal([new MendedValue("gems", fromBackup)], Prefs.Mended);
        Prefs.Save();
        game.Step();
        Assert.Contains($"\"gems\": {reads}", Saved);
        // The first write after mending replaces the damaged save without moving it to the backup.
        Assert.Equal(backupBefore, _storage.Read("save.json.bak"));
        Prefs.SetInt("level", 5);
        game.Engine.Quit();

        Assert.Contains($"\"gems\": {reads}", Saved);
        // By now the save that moves to the backup is the mended one, so both files hold the good
        // value.
        Assert.Contains($"\"gems\": {reads}", _storage.Read("save.json.bak"));
    }

    [Fact]
    public void A_damaged_value_that_a_run_never_reads_never_takes_the_sound_one_s_place_in_the_backup()
    {
        _storage.Replace(Prefs.FileName, """{ "gems": 30, "coins": 500 }""");
        _storage.Replace(Prefs.FileName, """{ "gems": -1, "coins": 600 }""");
        using (var first = Launch())
        {
            // The run never asks for gems with its range, so nothing tells it that -1 is damage.
            // It writes twice, and plain replacing would push the 30 out of the backup.
            Prefs.SetInt("coins", Prefs.GetInt("coins") + 1);
            first.Run(3f);
            Prefs.SetInt("coins", Prefs.GetInt("coins") + 1);
            first.Engine.Quit();
        }

        Assert.Contains("\"gems\": 30", _storage.Read("save.json.bak"));
        using var second = Launch();
        // The coins went from 600 to 602 in two steps, while gems is mended from the backup only
        // now that it is read with its range.
        Assert.Equal((30, 602), (Prefs.GetInt("gems", 10, 0, int.MaxValue), Prefs.GetInt("coins")));
    }

    [Fact]
    public void Each_mended_value_is_told_once_and_a_value_brought_down_is_not()
    {
        _storage.Replace(Prefs.FileName, """{ "coins": 7, "level": 3 }""");
        // The text and the number too large for an int are mended from the backup. 5000 is a sound
        // number above its range, so it becomes 999 without being listed.
        _storage.Replace(Prefs.FileName, """{ "coins": "x", "level": 1e20, "big": 5000 }""");
        using var game = Launch();

        Assert.Equal((7, 3, 999), (Prefs.GetInt("coins"), Prefs.GetInt("level"), Prefs.GetInt("big", 0, 0, 999)));
        Assert.Equal(7, Prefs.GetInt("coins"));
        Assert.Equal([new MendedValue("coins", true), new MendedValue("level", true)], Prefs.Mended);

        Prefs.ForgetMended();
        // The value was mended at its first read, so reading it again does not list it anew.
        Assert.Equal(7, Prefs.GetInt("coins"));
        Assert.Empty(Prefs.Mended);
    }

    private TestEngine Launch() => new(storage: _storage);

    private sealed class FillableDisk(IStorage files) : IStorage
    {
        public bool IsFull { get; set; }

        /// <summary>
        /// The failure comes through the task and is not thrown by the call, and each call gets a
        /// fresh task.
        /// </summary>
        private static Task NoRoom => Task.FromException(new IOException("No space left on device"));

        public string? Read(string name) => files.Read(name);

        public void Rename(string name, string newName) => files.Rename(name, newName);

        public Task Replace(string name, string text) => IsFull ? NoRoom : files.Replace(name, text);

        public Task Overwrite(string name, string text) => IsFull ? NoRoom : files.Overwrite(name, text);

        public string Explain(string name, Exception failure) => "The disk is full.";

        public Task Append(string name, string text, int sizeCap) =>
            IsFull ? NoRoom : files.Append(name, text, sizeCap);
    }
}
