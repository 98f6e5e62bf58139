using Tovra.Platform.Diagnostics;

namespace Tovra.Platform.Shell;

/// <summary>The player's web browser.</summary>
public static class Browser
{
    /// <summary>Opens a web page. Any other kind of address is refused, since the system might run it.</summary>
    public static void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Engine.Current.Host.OpenWebPage(page);
        else
            Log.Warning($"Not the address of a web page: {url}");
    }
}
