/*
 * Builds local notifications and hands them to the platform's scheduler. The chest methods wrap
 * the general ones with one fixed id, so that a scheduled chest message can be cancelled later
 * without keeping a handle to it.
 */
using Tovra.Platform.Devices;
using Tovra.Platform.Timing;

namespace Tovra.Game.Rewards.Chests;

/// <summary>The game's local notifications.</summary>
public static class NotificationsHelper
{
    /// <summary>The id of a notification that is never cancelled or replaced.</summary>
    public const int NoID = -1;

    private const string DefaultChannel = "default";

    public enum Notif_ID
    {
        /// <summary>
        /// Zero is passed on as an ordinary id; only NoID leaves a notification without one.
        /// </summary>
        None = 0,
        Chest = 1,
    }

    public static void SendChestNotification(int durationInMinutes) =>
        SendNotification(
            "Chest ready!",
            "Your chest has unlocked, come back to open it!",
            Time.Now.AddMinutes(durationInMinutes),
            badgeNumber: 0,
            id: (int)Notif_ID.Chest
        );

    /// <summary>
    /// NoID becomes a null id, and a null or empty channel falls back to the default one.
    /// </summary>
    public static void SendNotification(
        string title,
        string body,
        DateTime deliveryTime,
        int? badgeNumber = null,
        string? channelId = null,
        string? smallIcon = null,
        string? largeIcon = null,
        int id = NoID
    ) =>
        Notifications.Schedule(
            new Notification(title, body, deliveryTime)
            {
                Id = id == NoID ? null : id,
                Channel = string.IsNullOrEmpty(channelId) ? DefaultChannel : channelId,
                SmallIcon = smallIcon,
                LargeIcon = largeIcon,
                BadgeNumber = badgeNumber,
            }
        );

    public static void CancelChestNotification() => CancelPendingNotificationItem((int)Notif_ID.Chest);

    public static void CancelPendingNotificationItem(int id) => Notifications.Cancel(id);

    /// <summary>The steps that call back once notifications may be sent, which on the desktop takes no permission.</summary>
    public static IEnumerable<Wait> AskNotificationAccess(Action? callback)
    {
        // The callback runs only when the caller steps through this sequence, and after the
        // current frame has ended, never inside the call itself.
        yield return Wait.EndOfFrame;
        callback?.Invoke();
    }
}
