/*
 * Drives the audio and music managers of a running game and judges them by the voices that reach a
 * recording device. Start puts that device into the host, after which During tells which voices an
 * action started and Music which loops are audible at the moment it is read. xUnit builds a new
 * instance of the class for each case, so no voice is carried over from one test to the next.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sounds;
using Tovra.Content.Sounds.Music;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Player;
using Tovra.Platform.Audio;
using Tovra.Platform.Devices;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Audio;

public sealed class AudioManagerTests
{
    private readonly RecordingOutput _output = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_name_and_feedback_sounds_only_while_the_sound_setting_is_on(bool on)
    {
        using var game = Start();
        var audio = AudioManager.Required;
        // The setting changes after the game has started, so it has to be obeyed when a sound is
        // played and not just at launch.
        DataManager.Sounds = on;

        // Reflection covers a newly added name without a change here. GetRawConstantValue throws
        // for a field that is not a constant, so SoundNames may expose nothing but constants.
        foreach (var name in typeof(SoundNames).GetFields().Select(field => $"{field.GetRawConstantValue()}"))
        {
            Assert.Equal(on ? 1 : 0, _output.During(() => audio.Play(name)).Count);
            Assert.Equal(on, audio.IsPlaying(name));
            // With the sound off even the lookup has to answer false, although the name exists.
            Assert.Equal(on, audio.GetSound(name, out _));
        }

        // The comparison is ordered: first the clip of feedback 0, then that of the player on the
        // first child node.
        AudioClip[] expected = on ? [ImpactSounds.GateBlow, ShotSounds.ChargedBow] : [];
        var heard = _output.During(() =>
        {
            audio.Feedbacks[0].Play();
            audio.Node.Children[0].Require<FeedbackPlayer>().Play();
        });
        Assert.Equal(expected, heard.Select(voice => voice.Clip));
    }

    [Fact]
    public void An_unknown_name_plays_nothing()
    {
        using var game = Start();
        var audio = AudioManager.Required;

        Assert.Empty(_output.During(() => audio.Play("click")));
        Assert.Empty(_output.During(() => audio.Play("click", transition: true)));
        Assert.False(audio.GetSound("click", out _));
        Assert.False(audio.IsPlaying("click"));
    }

    [Fact]
    public void A_sound_fades_in_and_out_and_then_plays_at_its_authored_volume()
    {
        using var game = Start();
        var audio = AudioManager.Required;
        var authored = audio.Sounds.Single(sound => sound.Name == SoundNames.ChestOpen).Volume;

        var voice = _output.During(() => audio.Play(SoundNames.ChestOpen, transition: true)).Single();
        game.Run(0.95f);
        Assert.Equal(0.1f, voice.Gain, 0.001f);
        game.Run(4f);
        // The comparison has no tolerance, so the fade must end on the authored volume itself and
        // not just near it.
        Assert.Equal(authored, voice.Gain);

        audio.Play(SoundNames.ChestOpen);
        audio.Run(audio.Pause(SoundNames.ChestOpen));
        game.Run(0.6f);
        Assert.False(audio.IsPlaying(SoundNames.ChestOpen));
        // A fade-out that left its lowered volume behind would show up here as a quieter second
        // play.
        Assert.Equal(authored, _output.During(() => audio.Play(SoundNames.ChestOpen)).Single().Gain);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_usable_button_sounds_and_vibrates_once(bool interactable, int times)
    {
        var vibrations = new List<Vibration>();
        using var game = new TestGame(
            GameSetup.AtLevel(0) with
            {
                AdaptHost = host => host with { Audio = _output, Vibrate = vibrations.Add },
            }
        );
        var canvas = Canvas.Create("Test", int.MaxValue);
        var button = canvas
            .Node.Add(new RectNode("Button"))
            .Attach(new Button { Interactable = interactable })
            .Sized(200f, 200f);
        button.Node.Attach(new SoundButtonClick());
        Stage.Add(canvas);
        game.Step();

        // The hold covers both press and release, so a button that reacted to each of them would
        // count two.
        Assert.Equal(times, _output.During(() => game.Hold(Canvas.Size / 2f, 0.2f)).Count);
        Assert.Equal(times, vibrations.Count);
    }

    [Fact]
    public void The_music_follows_the_player_into_a_level_and_back_and_the_tutorial_counts_as_one()
    {
        using var game = Start(DataManager.TutorialLevel);
        game.Run(1.1f);
        Assert.Equal([BattleTheme.Clip], _output.Music);

        DataManager.CurrentLevel = 0;
        // The tutorial has left the battle theme playing, so going to the menu first makes each
        // pass a real change of theme.
        foreach (var (inLevel, theme) in new[] { (false, MenuTheme.Clip), (true, BattleTheme.Clip) })
        {
            MusicManager.Required.PlayMusicFor(inLevel);
            game.Run(0.9f);
            // The themes overlap: at 0.9 seconds both loops still have a gain above zero, and by
            // 1.1 seconds the old one must have reached zero.
            Assert.Equal(2, _output.Music.Count());
            game.Run(0.2f);
            Assert.Equal([theme], _output.Music);
        }
    }

    [Fact]
    public void Music_that_was_switched_off_is_silent_from_the_start_until_it_is_turned_up()
    {
        using var game = new TestGame(
            GameSetup.AtLevel(0).With(PlayerKeys.Music, 1) with
            {
                AdaptHost = host => host with { Audio = _output },
            }
        );
        Assert.Empty(_output.Music);

        // Zero makes the music audible here, so the argument is not a plain gain in which zero
        // would mean silence.
        MusicManager.Required.SetMusicVolumeTo(0f);
        Assert.Equal([MenuTheme.Clip], _output.Music);
    }

    private TestGame Start(int level = 0) =>
        new(GameSetup.AtLevel(level) with { AdaptHost = host => host with { Audio = _output } });
}
