using System.Buffers.Binary;
using System.Diagnostics;

namespace Tovra.Desktop.Tests;

/// <summary>An X server of the test's own, with no window manager, whose pixels can be read.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 800;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tovra-screen-");
    private readonly Process _server;

    public VirtualScreen()
        : this([]) { }

    private VirtualScreen(string[] serverOptions)
    {
        string[] options = ["-displayfd", "1", "-noreset", "-fbdir", _folder.FullName, .. serverOptions];
        var start = new ProcessStartInfo("Xvfb", [.. options, "-screen", "0", $"{Width}x{Height}x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException(_server.StandardError.ReadToEnd()));
    }

    /// <summary>The value of DISPLAY that leads here.</summary>
    public string Name { get; }

    public static VirtualScreen WithoutOpenGL() => new(["-extension", "GLX"]);

    /// <summary>Runs xdotool on this screen and returns what it printed.</summary>
    public string Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var tool = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start.");
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The screen as it is now: the colour, as 0xRRGGBB, at each x and y.</summary>
    public Func<int, int, int> Photograph()
    {
        // The server keeps the screen as an X window dump, which ends with the pixels.
        var dump = File.ReadAllBytes(Path.Join(_folder.FullName, "Xvfb_screen0"));
        var first = dump.Length - Width * Height * sizeof(int);
        return (x, y) =>
            BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(first + (y * Width + x) * sizeof(int))) & 0xFFFFFF;
    }

    public void Dispose()
    {
        // A server that is killed outright leaves its socket behind.
        Posix.Terminate(_server);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
