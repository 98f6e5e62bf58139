using System.Collections.Concurrent;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Desktop.Hosting;
using Tovra.Desktop.Windowing;
using Tovra.Platform;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Desktop.Tests;

/// <summary>A screen that opens while the button is held, as a booster choice or a lost level does, met by a hand.</summary>
public sealed class HeldPressTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    // The window is 540 x 960 pixels, two canvas units to a pixel; the button is 200 wide, 200 above the middle.
    private const int ButtonX = 270;
    private const int ButtonY = 380;

    [Fact]
    public async Task The_first_tap_after_letting_go_presses_the_button_that_opened_under_the_hold()
    {
        Posix.SetEnvironment("DISPLAY", screen.Name);
        Posix.SetEnvironment("SDL_VIDEO_DRIVER", "x11");
        var popup = new HeldPopup();
        var game = Task.Factory.StartNew(() => Play(popup), TaskCreationOptions.LongRunning);

        Assert.True(SpinWait.SpinUntil(() => popup.HasRun || game.IsCompleted, TimeSpan.FromSeconds(60)));
        var window = Assert.IsType<ScreenWindow>(ScreenWindow.Find(screen, Environment.ProcessId));
        try
        {
            window.Resize(540, 960);
            window.Focus();

            // Fire low on the left and sweep the aim across; once the popup is up, let go, still moving, and go
            // at once to the button, to tap it with the little wobble of a finger.
            screen.Do($"mousemove 120 800 mousedown 1 {Path(120, 800, 240, 620, steps: 12)}");
            popup.Expect("shown");
            screen.Do(
                $"{Path(240, 620, 260, 600, steps: 3)} mouseup 1 {Path(260, 600, ButtonX - 6, ButtonY + 8, steps: 6)} "
                    + $"mousemove {ButtonX - 4} {ButtonY + 6} mousedown 1 mousemove {ButtonX - 3} {ButtonY + 5} mouseup 1"
            );
            popup.Expect("clicked");
        }
        finally
        {
            window.Close();
            await game;
        }
    }

    /// <summary>A hand's motion: small steps, a frame or so apart.</summary>
    private static string Path(int fromX, int fromY, int toX, int toY, int steps) =>
        string.Join(
            ' ',
            Enumerable
                .Range(1, steps)
                .Select(step =>
                    $"mousemove {fromX + (toX - fromX) * step / steps} {fromY + (toY - fromY) * step / steps} sleep 0.02"
                )
        );

    private static void Play(HeldPopup popup)
    {
        using var window = GameWindow.Open();
        using var engine = new Engine(
            new Host
            {
                Clock = TimeProvider.System,
                Seed = 1,
                Log = entry => popup.Note($"{entry}"),
            }
        );
        var root = Stage.Add(Canvas.Create("Root")).Rect;
        var panel = root.Add(new RectNode("Popup")).Stretch();
        panel.Attach(new TapGuard());
        panel.Add(new RectNode("Backdrop")).Stretch().Attach(new Image());
        panel
            .Add(new RectNode("Close"))
            .Sized(200f, 200f)
            .Offset(0f, 200f)
            .Attach(new Button())
            .OnClick(() => popup.Note("clicked"));
        (panel.Active, popup.Panel) = (false, panel);
        Stage.Add(new Node("Opener").Attach(popup));
        new GameLoop(window, engine).RunUntilClosed();
    }

    /// <summary>Opens the popup after the pointer has been held a moment, and tells what happened.</summary>
    private sealed class HeldPopup : Component
    {
        private readonly BlockingCollection<string> _notes = [];
        private int _heldFrames;

        public Node? Panel { get; set; }

        public bool HasRun { get; private set; }

        public void Note(string note) => _notes.Add(note);

        public void Expect(string expected) =>
            Assert.Equal(expected, _notes.TryTake(out var note, 20_000) ? note : "nothing");

        protected override void OnUpdate()
        {
            HasRun = true;
            _heldFrames = Pointer.IsHeld ? _heldFrames + 1 : 0;
            if (_heldFrames == 8 && Panel is { Active: false })
            {
                Panel.Active = true;
                Note("shown");
            }
        }
    }
}
