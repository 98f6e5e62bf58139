/*
 * Tests the driver itself on a bare stage, with hand-made buttons and lists in place of the game's
 * screens. The test class is built anew for each case, so every one has its own driver, screen and
 * click counter. AddButton makes buttons that count their clicks, which shows whether a tap truly
 * arrived and not merely that the driver reported no failure.
 */
using System.Numerics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Driving;

/// <summary>Every other test trusts the driver to do only what a player can, and to notice what goes wrong.</summary>
public sealed class GameDriverTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, and the driver has to come first because the next
    /// field adds to the stage. The 5 coins are the stored value that the crash test falls back to.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Empty(GameSetup.Fresh.With("Coins", 5));
    private readonly Node _screen = Stage.Add(Canvas.Create("Screen")).Node;
    private int _clicks;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Seeing and reaching differ on purpose: a disabled or dimmed button can be read but not
    /// pressed.
    /// </summary>
    [Theory]
    [InlineData("in the open", true, true)]
    [InlineData("half covered", true, true)]
    [InlineData("disabled", true, false)]
    [InlineData("under a dim backdrop", true, false)]
    [InlineData("under an opaque page", false, false)]
    [InlineData("off screen", false, false)]
    [InlineData("hidden", false, false)]
    public void A_button_is_seen_and_tapped_only_where_a_player_could(string state, bool seen, bool reached)
    {
        var button = AddButton(_screen, "Play");
        button.Interactable = state != "disabled";
        button.Node.Active = state != "hidden";
        button.Rect.AnchoredPosition = new Vector2(state == "off screen" ? Canvas.Width : 0f, 0f);
        if (state is "half covered" or "under a dim backdrop" or "under an opaque page")
        {
            // The cover is added after the button and so lies over it. At 100 units square it
            // hides only the middle of the 400 by 200 button, so the driver has to find a free
            // spot.
            var cover = _screen.Add(new RectNode("Cover")).Attach(new Image());
            cover.Rect.Size = state == "half covered" ? new Vector2(100f) : Canvas.Size;
            cover.Alpha = state == "under a dim backdrop" ? 0.6f : 1f;
        }

        Assert.Equal((seen, reached), (_game.Sees("Play"), _game.CanTap("Play")));
        // The exception is recorded so that the clicks can be counted as well: an unreachable
        // button must raise DeadEndException and receive nothing.
        var failure = Record.Exception(() => _game.Tap("Play"));

        Assert.Equal(reached ? 1 : 0, _clicks);
        Assert.Equal(reached, failure is not DeadEndException);
    }

    [Fact]
    public void A_list_is_dragged_to_its_far_end_and_back_without_a_stray_click()
    {
        var window = _screen.Add(new RectNode("List") { Size = new Vector2(600f) });
        var content = window.Add(new RectNode("Content") { Size = new Vector2(600f, 4000f) });
        window.Attach(new ScrollView { Content = content });
        // Twenty rows of height 200 fill the 4000 units exactly, from 1900 for row 0 down to -1900
        // for row 19. Only three fit into the window at once.
        for (var row = 0; row < 20; row++)
            AddButton(content, $"Row {row}").Rect.AnchoredPosition = new Vector2(0f, 1900f - row * 200f);

        foreach (var row in new[] { "Row 19", "Row 0" })
        {
            // Row 19 is out of reach at first, and row 0 is out of reach once the list stands at
            // its end, so both directions are scrolled.
            Assert.False(_game.CanTap(row));
            _game.ScrollTo(row);
            _game.Tap(row);
        }

        // One click for each tap: a drag that begins on a row must not press it.
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void A_logged_exception_and_a_vain_wait_each_fail_the_run_and_say_what_was_on_screen()
    {
        // This handler is added to the counting one. The exception it throws must come back out of
        // Tap as a PlaytestException.
        AddButton(_screen, "Play").OnClick(() => throw new InvalidOperationException("Broken"));

        var fault = Assert.Throws<PlaytestException>(() => _game.Tap("Play"));
        var deadEnd = Assert.Throws<DeadEndException>(() => _game.WaitFor("Victory", seconds: 1f));

        Assert.Contains("Broken", fault.Message);
        Assert.All([fault.Message, deadEnd.Message], message => Assert.Contains("On screen: \"Play\"", message));
    }

    [Fact]
    public void A_crash_loses_what_a_quit_would_have_saved()
    {
        // The value is set but not yet stored when the crash comes, so the next launch reads the
        // old 5.
        Prefs.SetInt("Coins", 6);
        _game.Crash();
        _game.Launch();
        Assert.Equal(5, Prefs.GetInt("Coins"));

        Prefs.SetInt("Coins", 7);
        // A relaunch quits properly first, so the 7 is kept, and the game's clock starts a day
        // later.
        _game.Relaunch(after: TimeSpan.FromDays(1));
        Assert.Equal((7, GameSetup.StartDate.Date.AddDays(1)), (Prefs.GetInt("Coins"), Time.Now.Date));
    }

    /// <summary>
    /// The text sits in a child node, so the tests name a button by its label while the click
    /// belongs to the parent.
    /// </summary>
    private Button AddButton(Node parent, string text)
    {
        var button = parent.Add(new RectNode("Button")).Attach(new Button()).Sized(400f, 200f);
        button.Node.Add(new RectNode("Text")).Attach(new Label { Text = text }).Stretch(20f);
        return button.OnClick(() => _clicks++);
    }
}
