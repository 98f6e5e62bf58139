using System.Runtime.InteropServices;
using SDL;
using Tovra.Desktop.Windowing;

namespace Tovra.Desktop.Hosting;

/// <summary>
/// Tells the player why the game cannot start. The Windows build is a windowed program, so that no console opens
/// beside the game: it writes to the console that it was started from, if any, and otherwise shows a message box.
/// </summary>
internal static partial class Complaint
{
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

    public static void Tell(string reason)
    {
        Console.Error.WriteLine(reason);
        if (!_hasConsole)
            ShowBox(reason);
    }

    private static unsafe void ShowBox(string reason) =>
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, reason, null);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int handle);
}
