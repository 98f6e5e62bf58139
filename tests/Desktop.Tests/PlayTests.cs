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
        game.WaitUntil(() => IsPicture(window.Column(500)) && IsBar(window.Column(300)), "a picture between bars");

        window.Click(500, 320);
        window.Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.ErrorLines, line => line.StartsWith("Error"));
        Assert.NotEmpty(data.ReadSave());
    }

    private static bool IsPicture(int[] colors) => colors.Distinct().Count() > 20;

    private static bool IsBar(int[] colors) => colors.Distinct().Count() == 1;
}
