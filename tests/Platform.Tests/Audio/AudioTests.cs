/*
 * Plays sounds through the engine into a software mix and checks the samples that come out. The
 * constructor starts an engine on _mix, and Listen steps it frame by frame, reading a frame's
 * length of audio after each step. Clips from Steady hold one constant level, so a sample shows
 * the gain and the ratio of two samples a change in loudness. The test framework creates a new
 * instance for each test and disposes it afterwards, so no mix is shared.
 */
using Tovra.Platform.Audio;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly SoftwareMix _mix = new();
    private TestEngine _engine;

    public AudioTests() => _engine = new TestEngine(audio: _mix);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Without_a_sound_device_nothing_is_synthesised_yet_a_source_plays_for_its_length()
    {
        // Takes the place of the constructor's engine, because this case needs one without a mix.
        _engine = new TestEngine();
        var synthesised = false;
        var clip = new AudioClip("Unheard", 1f, _ => synthesised = true);
        var source = Add(
            new AudioSource
            {
                Clip = clip,
                Pitch = 2f,
                PlayOnEnable = true,
            }
        );
        // The sources must keep running on unscaled time, or the one below would never end.
        Time.Scale = 0f;

        _engine.Run(0.4f);
        // One second at pitch 2 lasts 0.5 seconds. Play starts it over at 0.4, so it still sounds
        // 0.46 later and has ended after 0.54; without the restart it would be over by then.
        source.Play();
        _engine.Run(0.46f);
        Assert.True(source.IsPlaying);
        _engine.Run(0.08f);
        Assert.False(source.IsPlaying);
        Assert.False(synthesised);
    }

    [Fact]
    public void An_effect_waits_for_its_delay_and_then_ends()
    {
        SoundEffects.Play(Steady(0.1f, seconds: 0.2f), delay: 0.1f);

        Assert.All(Listen(0.1f), sample => Assert.Equal(0f, sample));
        Assert.All(Listen(0.18f), sample => Assert.True(sample > 0f));
        // The effect sounds from 0.1 to 0.3 seconds, and this window ends at 0.32.
        Assert.Equal(0f, Listen(0.04f)[^1]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_hundred_hits_are_no_louder_than_two(int framesApart)
    {
        // Ten seconds is meant to keep the hits overlapping, so that they could add up.
        var hit = Steady(0.05f, seconds: 10f);
        SoundEffects.Play(hit);
        var one = Listen(0.02f)[^1];

        for (var i = 0; i < 99; i++)
        {
            _engine.Step(framesApart);
            SoundEffects.Play(hit);
        }

        // The lower bound makes sure that limiting the repeats does not lose the sound itself.
        Assert.InRange(Listen(0.04f)[^1] / one, 0.99f, 2f);
    }

    [Fact]
    public void A_hundred_different_loud_sounds_stay_under_full_scale_and_the_mix_recovers()
    {
        Add(
            new AudioSource
            {
                Clip = Steady(0.1f, 1f),
                Loop = true,
                PlayOnEnable = true,
            }
        );
        var before = Listen(0.1f)[^1];

        for (var i = 0; i < 100; i++)
            SoundEffects.Play(Steady(1f, 0.1f));

        Assert.InRange(Listen(0.2f).Max(), 0.5f, 0.99f);
        // The effects are long over after two seconds, so only the loop remains and must be back
        // at its earlier level.
        Assert.Equal(before, Listen(2f)[^1], 0.001f);
    }

    [Fact]
    public void A_loop_starts_wraps_and_stops_without_a_click()
    {
        var source = Add(
            new AudioSource
            {
                Clip = Steady(0.3f, 0.05f),
                Loop = true,
                Pitch = 1.37f,
                PlayOnEnable = true,
            }
        );
        var playing = Listen(0.3f);
        source.Node.Destroy();
        // The leading zero makes the step from silence to the first sample part of the comparison.
        float[] heard = [0f, .. playing, .. Listen(0.1f)];

        Assert.True(playing[^1] > 0f);
        Assert.Equal(0f, heard[^1]);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    }

    [Fact]
    public void A_snapshot_blends_in_during_a_pause_and_leaves_a_muted_parent_muted()
    {
        var all = new MixerGroup { ExposedAs = "All" };
        var part = new MixerGroup(all);
        var mixer = Add(new AudioMixer { Groups = [all, part] });
        Add(
            new AudioSource
            {
                Clip = Steady(0.2f, 1f),
                Group = part,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        var full = Listen(0.1f)[^1];
        Time.Scale = 0f;

        mixer.TransitionTo(new MixerSnapshot((part, Decibels.Silence)), 1f);
        // Halfway through the blend the gain is about 0.707, which is half the power and not half
        // the amplitude.
        Assert.Equal(MathF.Sqrt(0.5f), Listen(0.5f)[^1] / full, 0.01f);
        Assert.Equal(0f, Listen(0.6f)[^1]);

        mixer.SetParameter("All", Decibels.Silence);
        mixer.TransitionTo(new MixerSnapshot((part, 0f)), 1f);
        // The part is back at full level by now, so the silence comes from its parent alone.
        Assert.Equal(0f, Listen(1.1f).Max());
        mixer.SetParameter("All", -6f);
        // A gain of -6 decibels is 10^(-6/20), about 0.5.
        Assert.Equal(0.5f, Listen(0.1f)[^1] / full, 0.01f);
    }

    private static T Add<T>(T component)
        where T : Component => Stage.Add(new Node("Sound").Attach(component));

    /// <summary>A clip that holds one value, so that what comes out shows the gain.</summary>
    private static AudioClip Steady(float level, float seconds)
    {
        var clip = new AudioClip("Steady", seconds, buffer => Array.Fill(buffer, level));
        // Waits for the samples to be ready, so that timing checks start with the first frame.
        clip.Load().Wait();
        return clip;
    }

    private float[] Listen(float seconds)
    {
        // Two values for each moment, one per channel, lie side by side in the buffer.
        var frame = new float[(int)MathF.Round(TestEngine.FrameSeconds * AudioClip.SampleRate) * 2];
        var heard = new List<float>();
        for (var i = 0; i < MathF.Round(seconds / TestEngine.FrameSeconds); i++)
        {
            _engine.Step();
            _mix.Read(frame);
            heard.AddRange(frame);
        }
        return [.. heard];
    }
}
