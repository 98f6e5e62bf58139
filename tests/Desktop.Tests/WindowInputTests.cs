/*
 * Runs the game loop inside the test process, on a thread of its own, while the test thread sends
 * it input through xdotool. A recording component turns what each frame reports into notes in a
 * blocking queue, which the test takes out in order. Engine log entries join the same queue, so an
 * unexpected one fails the next expectation.
 */
using System.Collections.Concurrent;
using Tovra.Desktop.Hosting;
using Tovra.Desktop.Windowing;
using Tovra.Platform;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;

namespace Tovra.Desktop.Tests;

/// <summary>Real X events, through the real window and loop, into a scene that records what arrives.</summary>
public sealed class WindowInputTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    [Fact]
    public async Task Clicks_wheel_and_keys_arrive_in_canvas_terms_and_the_bars_take_no_press()
    {
        // Both variables must be set before the task starts, because the window is opened on that
        // thread and native code reads them then.
        Posix.SetEnvironment("DISPLAY", screen.Name);
        Posix.SetEnvironment("SDL_VIDEO_DRIVER", "x11");
        var recorder = new Recorder();
        var game = Task.Factory.StartNew(() => Play(recorder), TaskCreationOptions.LongRunning);

        // A game that ends early also ends this wait, instead of using up the full minute.
        Assert.True(SpinWait.SpinUntil(() => recorder.HasRun || game.IsCompleted, TimeSpan.FromSeconds(60)));
        var window = Assert.IsType<ScreenWindow>(ScreenWindow.Find(screen, Environment.ProcessId));

        try
        {
            Operate(window, recorder);
        }
        finally
        {
            window.Close();
            // Closing the window ends the loop; awaiting the task then rethrows whatever failed on
            // the game's thread.
            await game;
        }
    }

    private void Operate(ScreenWindow window, Recorder recorder)
    {
        // The picture is then 360 wide, from x = 320 on, and a pixel is three canvas units.
        window.Resize(1000, 640);
        window.Focus();
        // This lands in the left bar. Had it been taken as a press, its note would come first and
        // fail the next Expect.
        window.Click(100, 100);
        // Across, (420 - 320) * 3 = 300; canvas y runs upwards, so (640 - 40) * 3 = 1800.
        window.Click(420, 40);
        recorder.Expect("down <300, 1800>", "up");

        screen.Do("click 4");
        recorder.Expect("wheel 1");

        screen.Do("key F1");
        recorder.Expect("F1");

        screen.Do("mousedown 1");
        recorder.Expect("down <300, 1800>");
        // The button is never let go, so the "up" can only come from losing the focus.
        window.Unfocus();
        recorder.Expect("up");
    }

    private static void Play(Recorder recorder)
    {
        using var window = GameWindow.Open();
        using var engine = new Engine(
            new Host
            {
                Clock = TimeProvider.System,
                Seed = 1,
                Log = entry => recorder.Note($"{entry}"),
            }
        );
        Stage.Add(new Node("Recorder").Attach(recorder));
        new GameLoop(window, engine).RunUntilClosed();
    }

    private sealed class Recorder : Component
    {
        private readonly BlockingCollection<string> _notes = [];

        public bool HasRun { get; private set; }

        public void Note(string note) => _notes.Add(note);

        /// <summary>
        /// Takes one note for each expected one, waiting up to 20 seconds for it; a timeout
        /// compares as "nothing".
        /// </summary>
        public void Expect(params string[] notes) =>
            Assert.All(
                notes,
                expected => Assert.Equal(expected, _notes.TryTake(out var note, 20_000) ? note : "nothing")
            );

        protected override void OnUpdate()
        {
            HasRun = true;
            if (Pointer.WentDown)
                Note($"down <{Pointer.Position.X:0}, {Pointer.Position.Y:0}>");
            if (Pointer.WentUp)
                Note("up");
            if (Pointer.Scrolled != 0f)
                Note($"wheel {Pointer.Scrolled}");
            if (Keyboard.WentDown(Key.F1))
                Note("F1");
        }
    }
}
