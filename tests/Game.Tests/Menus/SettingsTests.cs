/*
 * Tests the settings popup against a host whose outputs are replaced by recorders. AdaptHost swaps
 * in the audio, vibration or web page handlers before the game starts, so a test can read what the
 * game sent out. The switches are checked twice: at once after the tap, and again after a relaunch
 * that reads them from the save.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.SettingsPopup;
using Tovra.Game.Tests.Audio;
using Tovra.Platform.Devices;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Menus;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_act_at_once_and_are_remembered()
    {
        var speaker = new RecordingOutput();
        var vibrations = new List<Vibration>();
        using var game = new TestGame(
            GameSetup.AtLevel(3) with
            {
                AdaptHost = host => host with { Audio = speaker, Vibrate = vibrations.Add },
            }
        );
        game.Tap("Gear button");

        // The switch must act before its own click would sound, so this tap is silent. The reverse
        // holds after the relaunch, where switching sound on gives exactly one sound.
        Assert.Empty(speaker.During(() => game.Tap("Sound switch")));
        Assert.NotEmpty(speaker.Music);
        game.Tap("Music switch");
        Assert.Empty(speaker.Music);
        game.Tap("Vibration switch");
        // Drops what earlier taps recorded, so that only the call below is judged.
        vibrations.Clear();
        Haptics.Medium();
        Assert.Empty(vibrations);

        game.Relaunch();
        game.Tap("Gear button");
        Assert.Equal((false, false, false), (DataManager.Sounds, DataManager.Music, DataManager.Haptics));
        Assert.Equal([false, false, false], Stage.FindAll<Toggle>().Select(toggle => toggle.IsOn));
        Assert.Single(speaker.During(() => game.Tap("Sound switch")));

        game.Tap("Close button");
        Assert.Null(Stage.Find<PopUpSettings>());
    }

    [Fact]
    public void The_consent_panel_takes_the_place_of_the_settings_which_have_no_links_without_a_site()
    {
        using var game = TestGame.AtLevel(3);
        game.Tap("Gear button");
        // No site is set here, so the legal links must be absent.
        Assert.False(game.Sees("Terms of Use"));

        game.Tap("Consent");
        game.WaitFor("Analytics", 1f);
        Assert.Null(Stage.Find<PopUpSettings>());
    }

    [Fact]
    public void The_legal_links_open_their_pages_of_the_site()
    {
        List<string> opened = [];
        // Only the site setting gets an answer, other names get null. The site ends in a slash,
        // and the expected pages have just one slash before their name.
        using var game = new TestGame(
            GameSetup.AtLevel(3) with
            {
                AdaptHost = host =>
                    host with
                    {
                        ReadSetting = name => name == EulaScript.SiteSetting ? "https://example.com/" : null,
                        OpenWebPage = page => opened.Add(page.AbsoluteUri),
                    },
            }
        );
        game.Tap("Gear button");
        game.Tap("Privacy Policy");
        game.Tap("Terms of Use");

        Assert.Equal(["https://example.com/privacy", "https://example.com/terms"], opened);
    }
}
