/*
 * Keeps pending notifications in one list, read from Prefs on first use and written back as JSON
 * after a change. Schedule and Cancel edit that list. DeliverDue moves entries whose time has come
 * into Notices, where they wait to be shown.
 */
using System.Text.Json;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Devices;

/// <summary>Local notifications. They outlast a restart, need no permission, and show as a notice when due.</summary>
public static class Notifications
{
    private const string PendingKey = "Pending_Notifications";

    private static List<Notification> Pending => field ??= Load();

    public static void Schedule(Notification notification)
    {
        if (notification.Id is { } id)
            Cancel(id);
        Pending.Add(notification);
        Store();
    }

    public static void Cancel(int id)
    {
        if (Pending.RemoveAll(notification => notification.Id == id) > 0)
            Store();
    }

    internal static void DeliverDue()
    {
        // Runs backwards so that RemoveAt shifts only entries already visited; of several due
        // together, the last added is queued first.
        for (var i = Pending.Count - 1; i >= 0; i--)
        {
            if (Pending[i].DeliveryTime > Time.Now)
                continue;

            Notices.Show(Pending[i].Title, Pending[i].Body);
            Pending.RemoveAt(i);
            Store();
        }
    }

    private static void Store() => Prefs.SetString(PendingKey, JsonSerializer.Serialize(Pending));

    private static List<Notification> Load()
    {
        if (Prefs.GetString(PendingKey) is not { Length: > 0 } text)
            return [];

        try
        {
            var stored = JsonSerializer.Deserialize<Notification?[]>(text) ?? [];
            // JSON can leave null in non-nullable members, so entries without a title or body are
            // dropped here.
            return [.. stored.OfType<Notification>().Where(entry => entry is { Title: not null, Body: not null })];
        }
        catch (JsonException exception)
        {
            Log.Warning($"The pending notifications are damaged: {exception.Message}");
            // The damaged text stays in Prefs until the next Store overwrites it.
            return [];
        }
    }
}
