using Tovra.Platform.Audio;

namespace Tovra.Content.Sounds.Synthesis;

/// <summary>The mono tape on which an effect's recipe layers its waveforms.</summary>
internal sealed class Track
{
    /// <summary>The peak of a clip that leaves its loudness to whoever plays it.</summary>
    public const float FullScale = 0.95f;

    private readonly Waveform _tape;

    private Track(float seconds) => _tape = new Waveform(seconds);

    /// <summary>The clip that a recipe makes, faded at its end and scaled to that peak.</summary>
    public static AudioClip Clip(string name, float seconds, Action<Track> recipe, float peak = FullScale) =>
        new(
            name,
            seconds,
            buffer =>
            {
                var track = new Track(seconds);
                recipe(track);
                track._tape.Fade(0.0005f, seconds / 4f).Samples.CopyTo(buffer, 0);
                buffer.NormaliseTo(peak);
            }
        );

    public Track Add(Waveform wave, float gain = 1f, float at = 0f)
    {
        var tape = _tape.Samples.AsSpan((int)(at * Waveform.Rate));
        for (var i = 0; i < Math.Min(tape.Length, wave.Samples.Length); i++)
            tape[i] += wave.Samples[i] * gain;
        return this;
    }

    /// <summary>Plays the named notes, each <paramref name="gap"/> seconds after the last; with no gap, a chord.</summary>
    public Track Play(
        Instrument instrument,
        string notes,
        float seconds,
        float gap = 0f,
        float gain = 1f,
        float at = 0f
    )
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Add(instrument(seconds, Notes.Hertz(note)), gain, at + index * gap);
        return this;
    }

    /// <summary>Squashes the peaks of everything so far, so that it is louder at the same height.</summary>
    public Track Thicken(float drive)
    {
        _tape.Samples.NormaliseTo(1f);
        _tape.Thicken(drive);
        return this;
    }

    /// <summary>Adds so much echo to everything so far.</summary>
    public Track Hall(float amount)
    {
        var reverb = new Reverb(spread: 0);
        foreach (ref var sample in _tape.Samples.AsSpan())
            sample += reverb.Next(sample) * amount;
        return this;
    }
}
