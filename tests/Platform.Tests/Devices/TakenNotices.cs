using Tovra.Platform.Devices;

namespace Tovra.Platform.Tests.Devices;

internal static class TakenNotices
{
    /// <summary>Empties the queue of notices and gives their titles.</summary>
    public static List<string> Titles()
    {
        List<string> titles = [];
        while (Notices.TryTake(out var notice))
            titles.Add(notice.Title);
        return titles;
    }
}
