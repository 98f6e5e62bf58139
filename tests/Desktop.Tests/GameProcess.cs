using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tovra.Desktop.Tests;

/// <summary>The real program, started as a player starts it, on a computer without a sound device.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> _errorLines = new();
    private readonly Process _process;

    public GameProcess(VirtualScreen? screen, params string[] arguments)
        : this(AppContext.BaseDirectory, screen, arguments) { }

    /// <param name="folder">The folder that holds the program, which is this test's own unless it is a copy.</param>
    public GameProcess(string folder, VirtualScreen? screen, params string[] arguments)
    {
        var program = Path.Join(folder, "Tovra.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = screen?.Name,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        };
        _process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        _process.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrEmpty(line.Data))
                _errorLines.Enqueue(line.Data);
        };
        _process.BeginErrorReadLine();
    }

    /// <summary>The lines written to standard error so far.</summary>
    public IReadOnlyCollection<string> ErrorLines => _errorLines;

    public string ReadOutput() => _process.StandardOutput.ReadToEnd();

    public void WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (_process.HasExited || waited.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}. The game said:\n{string.Join('\n', _errorLines)}");
            Thread.Sleep(50);
        }
    }

    /// <summary>Waits for the game's window to appear.</summary>
    public ScreenWindow WindowOn(VirtualScreen screen)
    {
        ScreenWindow? window = null;
        WaitUntil(() => (window = ScreenWindow.Find(screen, _process.Id)) is not null, "the window");
        return Assert.IsType<ScreenWindow>(window);
    }

    public void Terminate() => Posix.Terminate(_process);

    /// <summary>Ends the program on the spot, with no chance to finish anything.</summary>
    public void Kill() => _process.Kill();

    /// <summary>Waits for the program to end, and returns its exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
