/*
 * Makes the clips for buttons, chests, purchases and victory, each built once from a Track.Clip
 * recipe and shared. Play takes an instrument and a line of note names: with a gap the notes
 * follow one another, without one they form a chord. Add lays in single waveforms whose pitch is
 * given in hertz, so those have to be matched to the key by hand. No recipe sets a peak, and the
 * volumes in the AudioObjects table balance these sounds against each other.
 */
using Tovra.Content.Sounds.Synthesis;
using Tovra.Platform.Audio;
using static Tovra.Content.Sounds.Synthesis.Instruments;
using static Tovra.Content.Sounds.Synthesis.Oscillators;

namespace Tovra.Content.Sounds;

/// <summary>The recipes for buttons and rewards. Whatever has a pitch is in G, the key of the menu's music.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// The wood's 587 hertz is D5, the fifth of G. The glide under it falls, where LightClick's
    /// rises, so the two clicks can be told apart.
    /// </summary>
    public static readonly AudioClip Click = Track.Clip(
        nameof(Click),
        0.09f,
        track => track.Add(Wood(0.07f, 587f)).Add(Glide(0.06f, 420f, 250f).Struck(), 0.6f)
    );

    /// <summary>
    /// The glide ends on 1175 hertz, which is D6, and the tick of wood is 1568, which is G6.
    /// Transposing the interface means changing these numbers as well as the note names.
    /// </summary>
    public static readonly AudioClip LightClick = Track.Clip(
        nameof(LightClick),
        0.07f,
        track => track.Add(Glide(0.06f, 700f, 1175f).Struck()).Add(Wood(0.025f, 1568f), 0.3f)
    );

    /// <summary>
    /// The second knock starts at 0.05 seconds and ends at 0.14, just before the whoosh does at
    /// 0.15.
    /// </summary>
    public static readonly AudioClip DockClick = Track.Clip(
        nameof(DockClick),
        0.18f,
        track => track.Play(Wood, "G4 D5", 0.09f, gap: 0.05f).Add(Whoosh(0.15f, 900f, 2200f), 0.22f)
    );

    /// <summary>
    /// The notes start at 0, 0.055, 0.11 and 0.165 seconds. The last is held to 0.585, which leaves
    /// the rest of the 0.75 for the hall.
    /// </summary>
    public static readonly AudioClip Collect = Track.Clip(
        nameof(Collect),
        0.75f,
        track => track.Play(Chime, "G5 B5 D6 G6", 0.42f, gap: 0.055f).Hall(0.3f)
    );

    /// <summary>Coins on the counter, and the shop's bell.</summary>
    public static readonly AudioClip Purchase = Track.Clip(
        nameof(Purchase),
        1f,
        track =>
            track
                .Play(Wood, "D7 G7 E7 A7", 0.07f, gap: 0.03f, gain: 0.4f)
                .Play(Chime, "D6 G6", 0.7f, gap: 0.09f, at: 0.08f)
                .Play(Harp, "G4 B4 D5", 0f, gain: 0.35f, at: 0.17f)
                .Hall(0.3f)
    );

    /// <summary>The latch, the hinge, the lid falling back, and the gleam inside.</summary>
    public static readonly AudioClip ChestOpen = Track.Clip(
        nameof(ChestOpen),
        1.7f,
        track =>
            track
                .Add(Wood(0.08f, 480f), 0.9f)
                .Add(Fiddle(0.2f, 74f).BandPass(500f, 1200f, 5f), 0.45f, at: 0.04f)
                .Add(Drum(0.25f, 85f), at: 0.26f)
                .Play(Harp, "G4 B4 D5 G5 A5 B5 D6 G6", 0f, gap: 0.045f, gain: 0.4f, at: 0.28f)
                .Hall(0.4f)
    );

    /// <summary>
    /// The chimes enter at 0.07 and 0.13 seconds, both before the whoosh ends at 0.16, so the
    /// card's movement runs into its reward without a pause.
    /// </summary>
    public static readonly AudioClip ChestCardOpen = Track.Clip(
        nameof(ChestCardOpen),
        0.65f,
        track =>
            track
                .Add(Whoosh(0.16f, 1000f, 3600f), 0.7f)
                .Play(Chime, "B5 E6", 0.4f, gap: 0.06f, gain: 0.7f, at: 0.07f)
                .Hall(0.3f)
    );

    /// <summary>A fanfare in F, because it sounds over the battle's music.</summary>
    public static readonly AudioClip Win = Track.Clip(
        nameof(Win),
        2.8f,
        track =>
            track
                .Play(Horn, "C4 F4 A4", 0.12f, gap: 0.14f, gain: 0.8f)
                .Play(Horn, "C5 A4", 0.16f, gap: 0.28f, gain: 0.8f, at: 0.42f)
                .Play(Horn, "F3 A4 C5 F5", 1.1f, gain: 0.42f, at: 0.86f)
                .Play(Drum, "C2 F2", 0.5f, gap: 0.44f, at: 0.42f)
                .Play(Chime, "F6 A6 C7 F7", 0.7f, gap: 0.07f, gain: 0.25f, at: 0.9f)
                .Add(Cymbal(), 0.4f, at: 0.86f)
                .Hall(0.45f)
    );
}
