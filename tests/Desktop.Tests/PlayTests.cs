/*
 * Runs the real program as a separate process on a virtual X screen and judges it from outside, by
 * its window's pixels, exit code, standard error and save. Each test gives it a data folder, waits
 * for its window, closes that window and waits for the exit before it checks what the run left
 * behind.
 */
namespace Tovra.Desktop.Tests;

public sealed class PlayTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    [Fact]
    public void The_game_draws_in_a_portrait_window_of_any_size_and_saves_when_closed()
    {
        using var data = new DataFolder();
        using var game = data.Launch(screen);
        var window = game.WindowOn(screen);

        game.WaitUntil(() => IsPicture(window.Column(180)), "a picture");
        Assert.Equal((360, 640), (window.Geometry.Width, window.Geometry.Height));

        window.Resize(1, 1);
        window.Resize(1000, 640);
        // At 1000 x 640 the picture is 360 wide and spans x = 320 to 680, so column 500 cuts
        // through it and column 300 lies in the left bar.
        game.WaitUntil(() => IsPicture(window.Column(500)) && IsBar(window.Column(300)), "a picture between bars");

        window.Close();

        Assert.Equal(0, game.WaitForExit());
        // WaitForExit has also drained the redirected standard error, so a line written late is
        // still seen here.
        Assert.DoesNotContain(game.ErrorLines, line => line.StartsWith("Error"));
        Assert.NotEmpty(data.ReadSave());
    }

    [Fact]
    public void Clicks_in_a_letterboxed_window_reach_the_buttons_under_them()
    {
        using var data = new DataFolder();
        File.WriteAllText(data.PathOf("save.json"), """{ "CompleteLevel": 0, "ShouldShowWeaponTutorial": 0 }""");
        using var game = data.Launch(screen);
        var window = game.WindowOn(screen);
        window.Resize(1000, 640);

        // The twin takes the save and the window's size once, in its constructor, so resizing and
        // loading must come before it.
        game.WaitUntil(window.ShowsAPicture, "a picture");

        // The guided steps after the tutorial light the deck tab, the first card to upgrade and the home tab in turn.
        using (var twin = new WindowTwin(window, data))
        {
            foreach (var lit in new[] { "Deck tab", "Card tile", "Home tab" })
                twin.ClickLit(lit);
        }
        // The real program saves in its own time after the last click; until then the key reads as
        // 0 and the wait goes on.
        game.WaitUntil(() => (int?)data.ReadSave()["ShouldShowWeaponTutorial"] == 1, "the guided steps to be done");
        window.Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(1, (int?)data.ReadSave()["MK_DeckSave_Cardlvl_crossbow"]);
    }

    [Fact]
    public void A_start_without_the_users_runtime_folder_says_nothing_of_it()
    {
        // Where the player names no video driver, the first tried is Wayland's, which needs that folder.
        using var data = new DataFolder();
        // GameProcess applies these after its own settings, so the null for SDL_VIDEO_DRIVER
        // removes the x11 it has just set.
        var environment = new Dictionary<string, string?>
        {
            ["XDG_RUNTIME_DIR"] = null,
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_VIDEO_DRIVER"] = null,
        };
        using var game = new GameProcess(screen, ["--data-dir", data.PathOf(".")], environment: environment);

        game.WindowOn(screen).Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.ErrorLines);
    }

    [Fact]
    public void Without_a_data_folder_the_save_goes_to_the_users_data_folder()
    {
        using var data = new DataFolder();
        var userData = data.PathOf("share");
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = userData };
        using var game = new GameProcess(screen, [], environment: environment);

        game.WindowOn(screen).Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.True(File.Exists(Path.Join(userData, "TovraDefense", "save.json")));
    }

    private static bool IsPicture(int[] colors) => colors.Distinct().Count() > 20;

    private static bool IsBar(int[] colors) => colors.Distinct().Count() == 1;
}
