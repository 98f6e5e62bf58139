/*
 * Checks vibration and scheduled notifications across restarts. Each TestEngine stands for one run
 * of the app: static settings must not outlive it, while a storage handed to two engines carries
 * the schedule over.
 */
using Tovra.Platform.Devices;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Tests.Devices;

public sealed class DeviceTests
{
    [Fact]
    public void Vibration_follows_the_players_wish_and_a_cold_start_forgets_it()
    {
        using (var first = new TestEngine())
        {
            var wanted = true;
            Haptics.IsWanted = () => wanted;
            Haptics.Light();
            wanted = false;
            Haptics.Medium();
            Assert.Equal([Vibration.Light], first.Vibrations);
        }

        // Set between two runs, so the next engine has to drop it for the vibration below to come
        // through.
        Haptics.IsWanted = () => false;
        using var game = new TestEngine();
        Haptics.Medium();
        Assert.Equal([Vibration.Medium], game.Vibrations);
    }

    [Fact]
    public void A_notification_outlasts_a_restart_and_is_shown_once_unless_cancelled_or_replaced()
    {
        var storage = new MemoryStorage();
        using (var first = new TestEngine(storage: storage))
        {
            Notifications.Schedule(new Notification("Replaced", "", Time.Now.AddMinutes(1)) { Id = 1 });
            // The same id replaces the entry above, which would otherwise show up after the first
            // four minutes.
            Notifications.Schedule(new Notification("Chest", "", Time.Now.AddMinutes(5)) { Id = 1 });
            Notifications.Schedule(new Notification("Cancelled", "", Time.Now.AddMinutes(5)) { Id = 2 });
            Notifications.Cancel(2);
            first.Engine.Quit();
        }

        using var game = new TestEngine(storage: storage);
        // The steps reach 4, 5 and 6 minutes: nothing is due, then the chest, and then it must not
        // come again.
        foreach (var (minutes, expected) in new (int, string[])[] { (4, []), (1, ["Chest"]), (1, []) })
        {
            game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            game.Step();
            Assert.Equal(expected, TakenNotices.Titles());
        }
    }

    [Theory]
    [InlineData("[{")]
    [InlineData("[null, {}]")]
    public void Damaged_pending_notifications_are_dropped(string stored)
    {
        using var game = new TestEngine();
        Prefs.SetString("Pending_Notifications", stored);
        game.Step();

        Assert.Empty(TakenNotices.Titles());
    }
}
