using System.Globalization;
using Tovra.Content.Sounds.Synthesis;
using Tovra.Platform.Maths;

namespace Tovra.Content.Sounds.Music;

/// <summary>One pass through a strain, to which an arrangement adds its players.</summary>
internal sealed class Section(Score score, Strain strain, int firstBeat, int beatsPerBar)
{
    public const int Bars = 8;

    public Section Tune(Player player, int octaves = 0)
    {
        foreach (var (bar, notes) in strain.Tune.Split('|').Index())
            PlayBar(player, bar, notes, note => Notes.Semitone(note) + octaves * Notes.Octave);
        return this;
    }

    /// <summary>Repeats a figure on each bar's chord. Its notes count chord tones upward: 0 root, 2 fifth, 3 octave.</summary>
    /// <param name="lowest">Each chord's root is the first one from this note up.</param>
    public Section Figure(Player player, string lowest, string figure)
    {
        foreach (var (bar, chord) in strain.Chords.Split(' ').Index())
            PlayBar(player, bar, figure, step => ChordTone(chord, Notes.Semitone(lowest), step[0] - '0'));
        return this;
    }

    /// <summary>Holds each bar's chord, its tones packed into the octave from <paramref name="lowest"/> up.</summary>
    public Section Chords(Player player, string lowest)
    {
        var floor = Notes.Semitone(lowest);
        foreach (var (bar, chord) in strain.Chords.Split(' ').Index())
        foreach (var step in Enumerable.Range(0, 3))
            score.Note(player, Above(floor, ChordTone(chord, floor, step)), StartOf(bar), beatsPerBar);
        return this;
    }

    /// <summary>Beats a pattern in every bar, and the fill in the last: "X" is a hard blow, "x" a soft one.</summary>
    public Section Beat(Waveform drum, float gain, string pattern, string? fill = null, float pan = 0f)
    {
        for (var bar = 0; bar < Bars; bar++)
        {
            var blows = bar == Bars - 1 ? fill ?? pattern : pattern;
            foreach (var (step, blow) in blows.Index().Where(step => step.Item != '.'))
            {
                var beat = StartOf(bar) + step * beatsPerBar / (float)blows.Length;
                score.Add(drum, beat, blow == 'X' ? gain : gain * 0.45f, pan);
            }
        }
        return this;
    }

    /// <summary>Marks the section's first beat.</summary>
    public Section OpenWith(Waveform sound, float gain)
    {
        score.Add(sound, firstBeat, gain, pan: 0f);
        return this;
    }

    private static int ChordTone(string chord, int floor, int step)
    {
        ReadOnlySpan<int> triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return Above(floor, Notes.PitchClass(chord)) + triad[step % 3] + step / 3 * Notes.Octave;
    }

    private static int Above(int floor, int semitone) => floor + (int)float.Repeat(semitone - floor, Notes.Octave);

    private int StartOf(int bar) => firstBeat + bar * beatsPerBar;

    private void PlayBar(Player player, int bar, string notes, Func<string, int> semitoneOf)
    {
        var beat = 0f;
        foreach (var note in notes.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = note.Split(':');
            var beats = fields is [_, var length] ? float.Parse(length, CultureInfo.InvariantCulture) : 1f;
            if (fields[0] != "-")
                score.Note(player, semitoneOf(fields[0]), StartOf(bar) + beat, beats);
            beat += beats;
        }

        if (beat != beatsPerBar)
            throw new FormatException($"The bar \"{notes}\" has {beat} beats, not {beatsPerBar}.");
    }
}
