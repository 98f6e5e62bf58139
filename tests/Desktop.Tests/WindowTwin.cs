using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tovra.Desktop.Rendering;
using Tovra.Playtest.Driving;

namespace Tovra.Desktop.Tests;

/// <summary>
/// A copy of the game without a window, started from the same save as the real one and kept to the wall clock, so
/// that it shows what the real program shows. It finds what to click as a player would, by its label or its name,
/// and every click in the real window is played on it too, so that the two stay in step.
/// </summary>
internal sealed class WindowTwin : IDisposable
{
    /// <summary>How long a target may take to come within reach and to rest.</summary>
    private const float ReachSeconds = 10f;

    /// <summary>How long a target rests before it is clicked, which leaves the real program time to catch up.</summary>
    private const float RestSeconds = 0.75f;

    /// <summary>A target that moves less than this many canvas units in a frame is still enough to click.</summary>
    private const float StillDistance = 4f;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(GameDriver.FrameSeconds);

    private readonly ScreenWindow _window;
    private readonly (int Width, int Height) _windowSize;
    private readonly GameDriver _game;
    private readonly Stopwatch _sinceLastFrame = new();

    /// <summary>Starts the twin on the save in the folder. The real program must have loaded by then, and its window
    /// keeps its size from then on.</summary>
    public WindowTwin(ScreenWindow window, DataFolder data)
    {
        _window = window;
        (_, _, _windowSize.Width, _windowSize.Height) = window.Geometry;
        _game = new GameDriver(SetupFrom(data.ReadSave()));
        _game.RunFrame = KeepToTheWallClock;
        _game.WaitUntilLoaded();
    }

    /// <summary>Waits for the target to come within reach and to rest, then clicks it in both games.</summary>
    /// <param name="target">A label's whole text, in any case, or a node's name.</param>
    public void Click(string target) => ClickAt(Aim(() => TapPoint(target), $"\"{target}\""));

    /// <summary>Clicks the light that a guided step puts over the target, once it has come to rest there.</summary>
    public void ClickLit(string target) =>
        ClickAt(
            Aim(
                () => TapPoint("Highlight") is { } lit && Covers(target, lit) ? lit : null,
                $"The light over \"{target}\""
            )
        );

    public void Dispose() => _game.Dispose();

    private static Vector2? TapPoint(string target) =>
        Sight.Matching(target).Select(Sight.TapPoint).FirstOrDefault(point => point is not null);

    private static bool Covers(string target, Vector2 point) =>
        Sight.Matching(target).Any(node => node is RectNode rect && rect.CanvasRect.Contains(point));

    private static GameSetup SetupFrom(JsonObject save) =>
        save.Aggregate(
            GameSetup.Fresh,
            (setup, entry) =>
                entry.Value?.GetValueKind() switch
                {
                    JsonValueKind.Number => setup.With(entry.Key, entry.Value.GetValue<double>()),
                    JsonValueKind.String => setup.With(entry.Key, entry.Value.GetValue<string>()),
                    _ => setup.With(entry.Key, entry.Value?.ToJsonString() ?? ""),
                }
        );

    /// <summary>A frame of the twin takes no less time than one of the real program, so the twin never runs ahead.</summary>
    private void KeepToTheWallClock(Engine engine)
    {
        var early = FrameTime - _sinceLastFrame.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        _sinceLastFrame.Restart();
        engine.Step();
    }

    private Vector2 Aim(Func<Vector2?> locate, string target)
    {
        var (restFrames, rested, restingAt) = (Frames(RestSeconds), 0, (Vector2?)null);
        for (var left = Frames(ReachSeconds); left > 0; left--)
        {
            _game.Step();
            var now = locate();
            rested =
                now is { } point && restingAt is { } before && Vector2.Distance(before, point) < StillDistance
                    ? rested + 1
                    : 0;
            restingAt = now;
            if (rested >= restFrames && now is { } still)
                return still;
        }
        throw _game.DeadEnd($"{target} cannot be clicked.");
    }

    private static int Frames(float seconds) => (int)MathF.Round(seconds / GameDriver.FrameSeconds);

    /// <summary>The canvas is letterboxed in the window, and its y runs up where the window's runs down.</summary>
    private void ClickAt(Vector2 point)
    {
        var (width, height) = _windowSize;
        var shown = RenderTarget.Letterboxed(0, width, height);
        var share = point / Canvas.Size;
        _window.Click(shown.X + (int)(share.X * shown.Width), height - shown.Y - (int)(share.Y * shown.Height) - 1);
        _game.TapAt(point);
    }
}
