using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tovra.Desktop.Tests;

/// <summary>
/// The real program, started as a player starts it, on a computer without a sound device. Its standard error is no
/// terminal, so a refusal to start would wait in a message box for a click; unless the test watches for that box, the
/// program is told that nobody watches.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Keeps a refusal on standard error alone, as every run that nobody watches does.</summary>
    private const string Unattended = "TOVRA_UNATTENDED";

    private readonly ConcurrentQueue<string> _errorLines = new();
    private readonly Process _process;

    /// <summary>A player's build to test in place of the program built beside the tests, as .ci/run does.</summary>
    private static readonly string? Build = Environment.GetEnvironmentVariable("TOVRA_TEST_PROGRAM");

    public GameProcess(VirtualScreen? screen, params string[] arguments)
        : this(screen, arguments, folder: null) { }

    /// <param name="folder">The folder of a copy of the program built beside the tests; by default, the program under test.</param>
    /// <param name="workingFolder">Where the program starts; by default, the folder that holds it.</param>
    /// <param name="watched">Whether a refusal to start may show its box, as it does for a player.</param>
    public GameProcess(
        VirtualScreen? screen,
        string[] arguments,
        string? folder = null,
        string? workingFolder = null,
        IReadOnlyDictionary<string, string?>? environment = null,
        bool watched = false
    )
    {
        var build = folder is null && Build is not null ? Path.GetFullPath(Build) : null;
        folder ??= build is null ? AppContext.BaseDirectory : Path.GetDirectoryName(build);
        var start = build is null
            ? new ProcessStartInfo("dotnet", [Path.Join(folder, "TovraDefense.dll"), .. arguments])
            : WithoutDotNet(build, arguments);
        start.WorkingDirectory = workingFolder ?? folder;
        start.RedirectStandardError = true;
        start.RedirectStandardOutput = true;
        start.Environment["DISPLAY"] = screen?.Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        if (watched)
            start.Environment.Remove(Unattended);
        else
            start.Environment[Unattended] = "1";
        // A variable given no value is unset, as a player's computer may leave it.
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }
        _process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        _process.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrEmpty(line.Data))
                _errorLines.Enqueue(line.Data);
        };
        _process.BeginErrorReadLine();
    }

    /// <summary>
    /// A player's computer has no .NET, so the build starts in a view of the files of its own in which the folder of
    /// the .NET that runs the tests is empty: the <c>dotnet</c> on the path leads nowhere, nor does any fallback.
    /// </summary>
    private static ProcessStartInfo WithoutDotNet(string program, string[] arguments)
    {
        var dotNet = Path.GetFullPath(Path.Join(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));
        var start = new ProcessStartInfo(
            "unshare",
            [
                "--map-root-user",
                "--mount",
                "sh",
                "-c",
                """mount -t tmpfs none "$0" && exec "$@" """,
                dotNet,
                program,
                .. arguments,
            ]
        );
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith("DOTNET_")).ToList())
            start.Environment.Remove(name);
        return start;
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

    public bool HasExited => _process.HasExited;

    /// <summary>The process's number, as the system knows it.</summary>
    public int Id => _process.Id;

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
