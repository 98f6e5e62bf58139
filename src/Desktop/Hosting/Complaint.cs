using System.Runtime.InteropServices;
using SDL;
using Tovra.Desktop.Windowing;

namespace Tovra.Desktop.Hosting;

/// <summary>
/// Tells the player why the game cannot start, on standard error and, when that is no terminal that someone reads (a
/// game started from a file manager, a desktop entry or the Start menu), in a message box as well. The Windows build is
/// a windowed program, so that no console opens beside the game: it writes to the console that it was started from,
/// if any. Runs that nobody watches set <see cref="UnattendedSetting"/>, so that no box waits there for a click.
/// </summary>
internal static partial class Complaint
{
    /// <summary>Any value but an empty one keeps the box away, so that the words go to standard error alone.</summary>
    public const string UnattendedSetting = "TOVRA_UNATTENDED";

    private const int ParentProcess = -1;
    private const int StandardError = -12;

    private static bool _hasConsole = true;

    /// <summary>Joins the console of the command that started the program, before anything is written.</summary>
    public static void FindConsole()
    {
        if (!OperatingSystem.IsWindows() || GetStdHandle(StandardError) != 0)
            return;
        _hasConsole = AttachConsole(ParentProcess);
    }

    /// <summary>The one way in which the game refuses to start.</summary>
    public static void Tell(string reason)
    {
        Console.Error.WriteLine(reason);
        if (IsReadByNobody && !IsUnattended)
            ShowBox(reason);
    }

    /// <summary>True when the words on standard error reach no one: no console on Windows, no terminal elsewhere.</summary>
    private static bool IsReadByNobody => OperatingSystem.IsWindows() ? !_hasConsole : Console.IsErrorRedirected;

    private static bool IsUnattended => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(UnattendedSetting));

    /// <summary>Needs no window of the game's own; where no display can be opened, it fails at once and shows nothing.</summary>
    private static unsafe void ShowBox(string reason) =>
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, reason, null);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int handle);
}
