using static Tovra.Content.Sounds.Synthesis.Oscillators;

namespace Tovra.Content.Sounds.Synthesis;

/// <summary>Plays one note, held for so many seconds; it may ring on for longer.</summary>
internal delegate Waveform Instrument(float seconds, float hertz);

/// <summary>The voices that the music and the effects share.</summary>
internal static class Instruments
{
    private static readonly float[] Bowing = [.. Enumerable.Range(1, 24).Select(harmonic => 1f / harmonic)];

    /// <summary>A string plucked a fifth of the way along.</summary>
    private static readonly (float, float)[] Plucking =
    [
        .. Enumerable
            .Range(1, 14)
            .Select(n => (n * (1f + 0.0001f * n * n), MathF.Sin(n * 0.66f) / MathF.Pow(n, 1.25f))),
    ];

    public static Waveform Pluck(float seconds, float hertz) => Ring(seconds, hertz, Plucking);

    /// <summary>Two strings to a note, never quite in tune.</summary>
    public static Waveform Lute(float seconds, float hertz) =>
        Pluck(seconds + 0.6f, hertz).Plus(Pluck(seconds + 0.5f, hertz * 1.003f), 0.4f);

    public static Waveform Harp(float seconds, float hertz) =>
        Ring(seconds + 1f, hertz, (1f, 1f), (2f, 0.4f), (3f, 0.2f), (4f, 0.08f), (5f, 0.04f));

    public static Waveform Bass(float seconds, float hertz) =>
        Ring(seconds + 0.25f, hertz, (1f, 1f), (2f, 0.7f), (3f, 0.35f), (4f, 0.18f), (5f, 0.08f)).Fade(0.008f, 0.1f);

    public static Waveform Flute(float seconds, float hertz) =>
        Held(seconds + 0.04f, hertz, [1f, 0.2f, 0.16f, 0.04f, 0.02f], vibrato: 0.005f)
            .Plus(Noise(seconds + 0.04f).BandPass(hertz * 2f, hertz * 2f, 4f), 0.07f)
            .Plus(Noise(0.07f).BandPass(hertz * 3f, hertz * 2f).Struck(), 0.3f)
            .Fade(0.035f, 0.09f);

    public static Waveform Fiddle(float seconds, float hertz) =>
        Held(seconds + 0.07f, hertz, Bowing, vibrato: 0.007f)
            .Plus(Noise(seconds + 0.07f), 0.04f)
            .LowPass(2800f, 2200f)
            .Fade(0.06f, 0.12f);

    /// <summary>A section of bowed strings that swells into each note.</summary>
    public static Waveform Strings(float seconds, float hertz) =>
        Section(seconds + 0.3f, hertz).LowPass(1500f, 1300f).Fade(0.3f, 0.45f);

    /// <summary>The same section, with short hard strokes.</summary>
    public static Waveform ShortStrings(float seconds, float hertz) =>
        Section(seconds, hertz).LowPass(2600f, 700f).Fade(0.012f, seconds * 0.7f);

    /// <summary>Dark at the lip, and brighter as the note opens.</summary>
    public static Waveform Horn(float seconds, float hertz) =>
        Held(seconds + 0.05f, hertz, [1f, 0.6f, 0.25f, 0.1f], vibrato: 0.003f)
            .Plus(Section(seconds + 0.05f, hertz).LowPass(hertz * 6f, hertz * 3f).Fade(0.08f, 0.1f), 0.9f)
            .Fade(0.025f, 0.1f);

    public static Waveform Chime(float seconds, float hertz) =>
        Ring(seconds, hertz, (1f, 1f), (2f, 0.25f), (2.76f, 0.18f), (5.4f, 0.06f));

    public static Waveform Wood(float seconds, float hertz) =>
        Ring(seconds, hertz, (1f, 1f), (1.58f, 0.5f), (2.57f, 0.4f), (4.2f, 0.2f));

    /// <summary>A skin whose pitch drops to <paramref name="hertz"/> after the blow.</summary>
    public static Waveform Drum(float seconds, float hertz) =>
        Glide(seconds, hertz * 1.9f, hertz * 0.9f)
            .Struck()
            .Thicken(1.5f)
            .Plus(Noise(seconds / 4f).LowPass(hertz * 18f, hertz * 5f).Struck(), 0.45f);

    public static Waveform Snare() =>
        Noise(0.2f).BandPass(2600f, 1700f, 0.9f).LowPass(7000f, 4000f).Struck().Plus(Wood(0.11f, 185f), 0.6f);

    public static Waveform Tambourine() => Noise(0.17f).BandPass(6400f, 5800f, 5f).Flutter(42f, 0.5f).Struck(0.004f);

    public static Waveform Cymbal() => Noise(2f).BandPass(5600f, 3800f, 1.5f).Struck(0.012f);

    /// <summary>Something passing through the air.</summary>
    public static Waveform Whoosh(float seconds, float from, float to) =>
        Noise(seconds).BandPass(from, to).LowPass(5000f, 4000f).Fade(seconds * 0.15f, seconds * 0.85f);

    /// <summary>Gunpowder: a thump at that pitch, under a roar that darkens.</summary>
    public static Waveform Blast(float seconds, float hertz) =>
        Noise(seconds)
            .LowPass(hertz * 40f, hertz * 2f)
            .Struck(0.004f)
            .Plus(Drum(seconds * 0.6f, hertz), 0.55f)
            .Thicken(1.8f);

    /// <summary>An electric buzz, spitting sparks.</summary>
    public static Waveform Arc(float seconds, float hertz) =>
        Held(seconds, hertz, Bowing)
            .Plus(Crackle(seconds, 900f), 2.5f)
            .BandPass(2600f, 1100f, 1f)
            .LowPass(5000f, 4000f)
            .Flutter(31f, 0.6f)
            .Fade(0.004f, seconds * 0.8f);

    private static Waveform Section(float seconds, float hertz) =>
        Held(seconds, hertz, Bowing, vibrato: 0.003f)
            .Plus(Held(seconds, hertz * 1.0045f, Bowing), 0.6f)
            .Plus(Held(seconds, hertz * 0.9962f, Bowing), 0.5f);
}
