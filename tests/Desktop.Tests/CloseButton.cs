/*
 * Opens its own connection to the X server, builds a WM_DELETE_WINDOW message by hand and sends it
 * to the window, so the game can close itself in its usual way.
 */
using System.Runtime.InteropServices;

namespace Tovra.Desktop.Tests;

/// <summary>Sends a window the message that a window manager's close button does.</summary>
internal static partial class CloseButton
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Press(VirtualScreen screen, nint window)
    {
        var display = XOpenDisplay(screen.Name);

        // An XClientMessageEvent, whose fields each take up one machine word.
        var message = new nint[24];
        // Words 1 to 3 stay zero; Xlib and the server see to them.
        message[0] = ClientMessage;
        message[4] = window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        // The data that follows is read as 32-bit items.
        message[6] = 32;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);

        // With an empty event mask, the event goes to the client that created the window.
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        // Closing also flushes the queued event to the server.
        XCloseDisplay(display);
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XSendEvent(nint display, nint window, int propagate, nint mask, [In] nint[] message);

    [LibraryImport(Xlib)]
    private static partial void XCloseDisplay(nint display);
}
