namespace Tovra.Content.Sounds.Synthesis;

/// <summary>Note names such as "C4" (middle C), "F#5" and "Bb3", and the semitone numbers behind them.</summary>
internal static class Notes
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 57;

    public static float Hertz(string note) => Hertz(Semitone(note));

    public static float Hertz(int semitone) => 440f * MathF.Pow(2f, (semitone - ConcertA) / (float)Octave);

    public static int Semitone(string note) => PitchClass(note) + Octave * (note[^1] - '0');

    /// <summary>How many semitones above C the letter and accidental at the start of a name are.</summary>
    public static int PitchClass(string name) =>
        name is [>= 'A' and <= 'G', ..]
            ? Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0)
            : throw new FormatException($"\"{name}\" is not a note.");
}
