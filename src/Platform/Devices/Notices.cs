namespace Tovra.Platform.Devices;

/// <summary>A short message for the player.</summary>
public readonly record struct Notice(string Title, string Body);

/// <summary>Messages that wait their turn to be shown as a toast, even from before there is an interface.</summary>
public static class Notices
{
    private static Queue<Notice> Waiting => field ??= new();

    public static void Show(string title, string body)
    {
        var notice = new Notice(title, body);
        if (!Waiting.Contains(notice))
            Waiting.Enqueue(notice);
    }

    /// <summary>Hands the oldest waiting notice to whatever shows it.</summary>
    public static bool TryTake(out Notice notice) => Waiting.TryDequeue(out notice);
}
