using Tovra.Content.Sounds.Synthesis;
using Tovra.Platform.Audio;
using Tovra.Platform.Maths;

namespace Tovra.Content.Sounds.Music;

/// <summary>Lays a piece of music out on a stereo loop. What rings past the end is heard at the start.</summary>
internal sealed class Score
{
    private const float HallAmount = 0.42f;
    private const int HallTailFrames = 3 * AudioClip.SampleRate;

    private readonly float[] _loop;
    private readonly Metre _metre;
    private readonly Dictionary<(Instrument, int Semitone, float Beats), Waveform> _notes = [];
    private readonly Rng _touch = new(1);
    private int _sectionsBegun;

    private Score(float[] loop, Metre metre) => (_loop, _metre) = (loop, metre);

    /// <summary>The looping clip of a piece with that many sections, scaled to that peak.</summary>
    public static AudioClip Clip(string name, Metre metre, int sections, float peak, Action<Score> compose) =>
        new(
            name,
            sections * Section.Bars * metre.BeatsPerBar * metre.BeatSeconds,
            loop =>
            {
                var score = new Score(loop, metre);
                compose(score);
                score.AddHall(channel: 0);
                score.AddHall(channel: 1);
                loop.NormaliseTo(peak);
            },
            stereo: true
        );

    /// <summary>Begins the next section, on a strain's chords.</summary>
    public Section Next(Strain strain) =>
        new(this, strain, _sectionsBegun++ * Section.Bars * _metre.BeatsPerBar, _metre.BeatsPerBar);

    public void Note(Player player, int semitone, float beat, float beats)
    {
        var key = (player.Instrument, semitone, beats);
        if (!_notes.TryGetValue(key, out var wave))
            _notes[key] = wave = player.Instrument(beats * _metre.BeatSeconds, Notes.Hertz(semitone));
        Add(wave, beat, player.Gain, player.Pan);
    }

    /// <summary>Adds a sound as a hand would play it: a touch late, and never twice with the same force.</summary>
    public void Add(Waveform wave, float beat, float gain, float pan)
    {
        var seconds = beat * _metre.BeatSeconds + _touch.Range(0f, 0.008f);
        var force = gain * _touch.Range(0.85f, 1f);
        var (right, left) = MathF.SinCos((pan + 1f) * MathF.PI / 4f);

        var index = (int)(seconds * AudioClip.SampleRate) * 2;
        foreach (var sample in wave.Samples)
        {
            index %= _loop.Length;
            _loop[index++] += sample * force * left;
            _loop[index++] += sample * force * right;
        }
    }

    private void AddHall(int channel)
    {
        // The hall first hears the end of the piece, whose echo belongs under the opening.
        var reverb = new Reverb(spread: channel * 37);
        for (var i = _loop.Length - HallTailFrames * 2 + channel; i < _loop.Length; i += 2)
            reverb.Next(_loop[i]);

        for (var i = channel; i < _loop.Length; i += 2)
            _loop[i] += reverb.Next(_loop[i]) * HallAmount;
    }
}
