using System.Globalization;

namespace Tovra.Desktop.Tests;

/// <summary>The game's window as the X server sees it. Points are pixels from its upper left corner.</summary>
internal sealed class ScreenWindow(VirtualScreen screen, nint id)
{
    public (int X, int Y, int Width, int Height) Geometry
    {
        get
        {
            var values = screen
                .Do($"getwindowgeometry --shell {id}")
                .Split('\n')
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }

    /// <summary>The window that the process shows, or null while it shows none.</summary>
    public static ScreenWindow? Find(VirtualScreen screen, int process) =>
        nint.TryParse(screen.Do($"search --onlyvisible --pid {process}"), out var id) ? new(screen, id) : null;

    /// <summary>
    /// The message box that a program shows, or null while there is none. It is a window of the game's title that
    /// belongs to no process, as the game's own window does.
    /// </summary>
    public static ScreenWindow? FindBox(VirtualScreen screen) =>
        screen
            .Do("search --onlyvisible --maxdepth 1 --classname \"\"")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(id => screen.Do($"getwindowname {id}") == "Tovra Defense" && screen.Do($"getwindowpid {id}") == "")
            .Select(id => new ScreenWindow(screen, nint.Parse(id, CultureInfo.InvariantCulture)))
            .FirstOrDefault();

    /// <summary>Presses the one button of a message box, which sits in the middle of its foot.</summary>
    public void PressOk() => Click(Geometry.Width / 2, Geometry.Height - 30);

    /// <summary>The colours down one column of the window.</summary>
    public int[] Column(int x)
    {
        var (left, top, _, height) = Geometry;
        var colorAt = screen.Photograph();
        return [.. Enumerable.Range(top, height).Select(y => colorAt(left + x, y))];
    }

    /// <summary>True once the middle of the window shows more than a plain colour or two.</summary>
    public bool ShowsAPicture() => Column(Geometry.Width / 2).Distinct().Count() > 20;

    public void Resize(int width, int height) => screen.Do($"windowmove {id} 0 0 windowsize {id} {width} {height}");

    public void Click(int x, int y) => screen.Do($"mousemove --window {id} {x} {y} click 1");

    public void Focus() => screen.Do($"windowfocus --sync {id}");

    /// <summary>Gives the focus to no window at all.</summary>
    public void Unfocus() => screen.Do("windowfocus 0");

    public void Close() => CloseButton.Press(screen, id);
}
