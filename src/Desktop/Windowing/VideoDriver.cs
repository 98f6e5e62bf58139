using static SDL.SDL3;

namespace Tovra.Desktop.Windowing;

/// <summary>Which of the system's display servers the window is opened on.</summary>
internal static class VideoDriver
{
    /// <summary>
    /// Wayland is tried first, and its library says at every start where it cannot be reached for want of the user's
    /// runtime folder, though the window then opens on X11 with nothing amiss. Where the player names no driver and
    /// nothing leads to Wayland but that folder, the others are tried as they would be after it.
    /// </summary>
    public static void SkipUnreachableWayland()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null || MayReachWayland())
            return;
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm"u8);
    }

    private static bool MayReachWayland() =>
        Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is not null
        || Path.IsPathRooted(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        || Path.IsPathRooted(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"));
}
