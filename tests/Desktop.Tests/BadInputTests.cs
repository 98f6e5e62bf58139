/*
 * Starts the real game as a child process with faulty options, config files, data, displays or
 * saves, and checks how it ends. A test prepares a DataFolder, and sometimes a DamagedProgram,
 * launches a GameProcess and passes it to Refusal, which waits for the exit code and hands back
 * the one error line for matching. BoxedRefusal does the same after pressing the button of a
 * message box. Here exit code 2 goes with input the game rejects, and 1 with a missing display,
 * OpenGL or font, or a copy already running.
 */
using System.Diagnostics;

namespace Tovra.Desktop.Tests;

public sealed class BadInputTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's
    /// files, while the fixture's screen is shared by them all.
    /// </summary>
    private readonly DataFolder _data = new();

    /// <summary>
    /// Runs after the test method has returned, when its using declarations have already disposed
    /// the game that worked in this folder.
    /// </summary>
    public void Dispose() => _data.Dispose();

    [Fact]
    public void Help_lists_the_options_and_needs_no_display()
    {
        using var game = new GameProcess(screen: null, "--help");

        var help = game.ReadOutput();

        Assert.Equal(0, game.WaitForExit());
        Assert.All(["--data-dir", "--config"], option => Assert.Contains(option, help));
    }

    /// <summary>
    /// Launch puts the option last, so "--config" stands there without the value it needs.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--config")]
    public void A_bad_option_is_named(string option)
    {
        using var game = _data.Launch(screen: null, option);

        Assert.Contains(option, Refusal(game, exitCode: 2));
    }

    /// <summary>
    /// The null case writes no file at all, the second is JSON cut off after the colon, and the
    /// third is well-formed JSON whose entry is refused by its path.
    /// </summary>
    [Theory]
    [InlineData(null, "no such file")]
    [InlineData("""{ "IAPShopConfig": """, "line 1")]
    [InlineData("""{ "IAPShopConfig": { "IsOn": true } }""", "IAPShopConfig.IsOn")]
    public void A_bad_config_file_is_named_with_its_fault(string? text, string fault)
    {
        var path = _data.PathOf("mine.json");
        if (text is not null)
            File.WriteAllText(path, text);

        using var game = _data.Launch(screen: null, "--config", path);

        var message = Refusal(game, exitCode: 2);
        Assert.Contains(path, message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void A_folder_given_as_the_config_file_is_called_a_folder()
    {
        Directory.CreateDirectory(_data.PathOf("presets"));
        // The folder is given by a relative name, which the working folder makes resolvable, and
        // the message must repeat that name as it was typed.
        using var game = new GameProcess(
            screen: null,
            ["--data-dir", _data.PathOf("."), "--config", "presets"],
            workingFolder: _data.PathOf(".")
        );

        Assert.Equal("presets: is a folder, not a file.", Refusal(game, exitCode: 2));
    }

    /// <summary>
    /// Both texts of a pair have the same length, because the library is patched in place: "-90"
    /// takes up the space before "90", and "silvr" is made up for by a second space after its
    /// comma.
    /// </summary>
    [Theory]
    [InlineData("\"health\": 90,", "\"health\":-90,", "enemies.json, Thief, health: must be above 0, not -90.")]
    [InlineData(
        "\"chest\": \"silver\", \"gems\"",
        "\"chest\": \"silvr\",  \"gems\"",
        "store.json, offer_squire, chest: \"silvr\""
    )]
    public void Bad_data_stops_the_game_before_its_window_with_the_entry_named(
        string shipped,
        string broken,
        string fault
    )
    {
        using var program = new DamagedProgram(shipped, broken);
        // Started once the damaged copy is on disk, so the five seconds cover only the launch, the
        // refusal and the exit.
        var started = Stopwatch.StartNew();
        using var game = program.Launch(screen, _data);

        var message = Refusal(game, exitCode: 2);
        Assert.InRange(started.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        Assert.StartsWith(fault, message);
        // No save may appear, which shows that the game stopped before it wrote any progress.
        Assert.False(File.Exists(_data.PathOf("save.json")));
    }

    [Theory]
    [InlineData("a second row", 2, "enemies.json, Thief: the type has a second row; it takes one.")]
    [InlineData("an empty icon", 2, "Coin.svg: the file is empty.")]
    [InlineData("no font", 1, "the game's font is missing")]
    public void A_slip_in_the_game_s_own_files_stops_it_before_its_window_without_a_stack_trace(
        string slip,
        int exitCode,
        string fault
    )
    {
        // Renaming Sword to Thief, a name of equal length, gives Thief two rows. The icon is
        // overwritten with as many spaces as it had characters, which the game must report as
        // empty. The font is left out of the copied folder instead.
        using var program = slip switch
        {
            "a second row" => new DamagedProgram("\"name\": \"Sword\",", "\"name\": \"Thief\","),
            "an empty icon" => new DamagedProgram(CoinIcon, new string(' ', CoinIcon.Length)),
            _ => DamagedProgram.Without("OpenSans-ExtraBold.ttf"),
        };
        using var game = program.Launch(screen, _data);

        // Refusal accepts exactly one error line, so a stack trace would fail here even if the
        // fault were named.
        Assert.Contains(fault, Refusal(game, exitCode));
        Assert.False(File.Exists(_data.PathOf("save.json")));
    }

    /// <summary>
    /// Read from the content assembly itself, so that the text matches what DamagedProgram searches
    /// for in the library's bytes.
    /// </summary>
    private static string CoinIcon
    {
        get
        {
            using var stream = typeof(Content.Sprites.Icons).Assembly.GetManifestResourceStream("Icons/Coin.svg");
            return new StreamReader(Assert.IsAssignableFrom<Stream>(stream)).ReadToEnd();
        }
    }

    [Theory]
    [InlineData("config/all-features.json")]
    [InlineData("config/level-map.json")]
    public void The_presets_are_found_beside_the_program_from_any_working_folder(string preset)
    {
        // The working folder is the fresh data folder, which holds no config folder, so the
        // relative preset name cannot be found from there.
        var elsewhere = _data.PathOf(".");
        using var game = new GameProcess(
            screen: null,
            ["--data-dir", elsewhere, "--config", preset],
            workingFolder: elsewhere
        );

        // Read and checked, the preset lets the game go on as far as the missing display.
        Assert.Contains("no display", Refusal(game, exitCode: 1));
    }

    [Fact]
    public void Without_a_display_the_game_says_so_on_standard_error_alone()
    {
        // Started as if from a file manager, where a refusal would come in a box; with no screen
        // to show one, standard error has to carry it.
        using var game = new GameProcess(screen: null, ["--data-dir", _data.PathOf(".")], watched: true);

        Assert.Contains("no display", Refusal(game, exitCode: 1));
    }

    [Fact]
    public void Without_OpenGL_the_game_says_so()
    {
        // A screen of its own, since the one shared by the class has to keep OpenGL for the other
        // tests.
        using var plainScreen = VirtualScreen.WithoutOpenGL();
        using var game = _data.Launch(plainScreen);

        Assert.Contains("OpenGL 3.3", Refusal(game, exitCode: 1));
    }

    [Fact]
    public void A_second_copy_refuses_to_start_and_the_first_still_saves_at_a_logout()
    {
        using var first = _data.Launch(screen);
        // The first copy's window is looked up before the second starts, so that the second is the
        // one to be refused. Both use the same data folder.
        first.WindowOn(screen);

        using var second = _data.Launch(screen);
        Assert.Contains("already running", Refusal(second, exitCode: 1));

        first.Terminate();
        Assert.Equal(0, first.WaitForExit());
        Assert.NotEmpty(_data.ReadSave());
    }

    [Fact]
    public void A_second_copy_started_without_a_terminal_shows_its_refusal_in_a_box()
    {
        using var first = _data.Launch(screen);
        first.WindowOn(screen);

        // On a separate screen, the search for a box cannot come upon the first copy's window.
        using var ownScreen = new VirtualScreen();
        using var second = _data.LaunchWatched(ownScreen);

        Assert.Contains("already running", BoxedRefusal(second, ownScreen, exitCode: 1));
    }

    [Fact]
    public void Bad_data_started_without_a_terminal_shows_its_refusal_in_a_box()
    {
        using var program = new DamagedProgram("\"health\": 90,", "\"health\":-90,");
        using var game = program.Launch(screen, _data, watched: true);

        Assert.StartsWith("enemies.json, Thief, health", BoxedRefusal(game, screen, exitCode: 2));
    }

    [Fact]
    public void A_damaged_save_is_set_aside_and_its_backup_carries_on()
    {
        // The save lacks its closing brace and holds 9 coins where the backup holds 777, so the
        // final count tells which of the two was loaded.
        File.WriteAllText(_data.PathOf("save.json"), """{ "Coins": 9""");
        File.WriteAllText(_data.PathOf("save.json.bak"), """{ "Coins": 777 }""");

        using var game = _data.Launch(screen);
        game.WindowOn(screen).Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(777, (int?)_data.ReadSave()["Coins"]);
        Assert.Single(Directory.GetFiles(_data.PathOf("."), "save.json.damaged*"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_reported_once_with_its_cause_and_tried_again()
    {
        // Unlike a missing permission, a folder in the temporary file's place stops even the superuser.
        var obstacle = Directory.CreateDirectory(_data.PathOf("save.json.tmp"));
        using var game = _data.Launch(screen);
        var window = game.WindowOn(screen);

        // The order matters: the obstacle goes only after the complaint, and the save must appear
        // before the window is closed, so it comes from a retry and not from quitting.
        game.WaitUntil(() => game.ErrorLines.Any(IsComplaint), "the complaint");
        obstacle.Delete();
        game.WaitUntil(() => File.Exists(_data.PathOf("save.json")), "the save");
        window.Close();

        Assert.Equal(0, game.WaitForExit());
        // Checked after the exit, so a complaint repeated by a later attempt would be counted too.
        Assert.Contains("A folder named save.json.tmp is in the way", Assert.Single(game.ErrorLines, IsComplaint));

        static bool IsComplaint(string line) => line.Contains("cannot be written");
    }

    /// <summary>The words of a refusal that waits in a box until its button is pressed, and then ends the game.</summary>
    private static string BoxedRefusal(GameProcess game, VirtualScreen on, int exitCode)
    {
        ScreenWindow? box = null;
        game.WaitUntil(() => (box = ScreenWindow.FindBox(on)) is not null, "the box");
        // Gives a game that does not wait for the button time to exit, without which the next
        // check could pass too early.
        Thread.Sleep(500);
        Assert.False(game.HasExited, "The game did not wait for the box to be read.");

        Assert.IsType<ScreenWindow>(box).PressOk();
        return Refusal(game, exitCode);
    }

    /// <summary>
    /// Waits for the exit before reading the errors, and fails on a different code, on silence and
    /// on a second line alike.
    /// </summary>
    private static string Refusal(GameProcess game, int exitCode)
    {
        Assert.Equal(exitCode, game.WaitForExit());
        return Assert.Single(game.ErrorLines);
    }
}
