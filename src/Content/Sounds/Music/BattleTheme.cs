/*
 * Writes the battle music as four strains of text and an arrangement that plays them in five
 * sections, the Charge twice. Score.Clip runs Arrange, each section places its notes on the shared
 * loop, and the hall and the peak are applied last. Drive begins a section and lays down its
 * rhythm, and March adds weight to a section already begun. Each tune bar and figure must fill
 * exactly eight beats, or Section throws a FormatException.
 */
using Tovra.Content.Sounds.Synthesis;
using Tovra.Platform.Audio;

namespace Tovra.Content.Sounds.Music;

/// <summary>A gallop in D minor: horns over driving strings, a skirmish for the fife, a broad chorus, and the horns again.</summary>
public static class BattleTheme
{
    /// <summary>
    /// Five sections of 8 bars, 8 beats and 0.215 seconds make 68.8 seconds. The strains are
    /// initialised after this field, so Arrange must not run while the class is still initialising.
    /// </summary>
    public static readonly AudioClip Clip = Score.Clip("Battle theme", new Metre(8, 0.215f), 5, peak: 0.22f, Arrange);

    private static readonly Strain Muster = new(
        "Dm Dm Bb C Dm F Gm A",
        """
        D4:3 A4 A4:3 G4 | F4 G4 A4:2 D4:4 | F4:3 Bb4 Bb4:2 A4 Bb4 | C5:3 G4 G4:4 |
        D5:3 A4 A4:2 G4 A4 | C5:3 A4 F4:2 A4:2 | Bb4:2 A4 G4 D4:2 G4:2 | A4:6 -:2
        """
    );

    /// <summary>
    /// The C# in bar seven is the major third of the chord A. A chord name without a final "m" is
    /// built as major, so tune and harmony agree.
    /// </summary>
    private static readonly Strain Charge = new(
        "Dm Dm Bb C F Gm A Dm",
        """
        D4:3 A4 A4:3 G4 | F4 G4 A4:2 D5:4 | D5:3 C5 Bb4:2 C5 D5 | E5:3 C5 G4:4 |
        F5:3 E5 C5:2 A4:2 | D5:3 Bb4 G4:2 Bb4:2 | A4:2 C#5:2 E5:2 C#5:2 | D5:6 -:2
        """
    );

    private static readonly Strain Skirmish = new(
        "Dm C Dm Am Bb F Gm C",
        """
        D5 E5 F5 D5 A5:2 F5 D5 | E5 F5 G5 E5 C5:2 E5 G5 | F5 G5 A5 F5 D5 F5 A5:2 | E5:2 C5 E5 A4:4 |
        Bb4 D5 F5 D5 Bb5:2 A5 G5 | A5 G5 F5 C5 A4:2 C5 F5 | G5 F5 D5 Bb4 G4 Bb4 D5 G5 | E5:2 C5 E5 G5:3 -
        """
    );

    private static readonly Strain Banners = new(
        "F C Dm Bb F C Bb A",
        """
        A4:2 C5:2 F5:4 | E5:3 D5 C5:4 | D5:2 F5:2 A5:3 G5 | F5:3 D5 Bb4:4 |
        A4:2 C5:2 F5:3 G5 | G5:3 E5 C5:2 E5:2 | F5:2 D5:2 Bb4:2 D5:2 | E5:4 C#5:2 A4:2
        """
    );

    /// <summary>
    /// Has to begin exactly five sections, the number given to Score.Clip. A sixth would wrap round
    /// and sound on top of the first.
    /// </summary>
    private static void Arrange(Score score)
    {
        var horn = new Player(Instruments.Horn, 0.44f, Pan: -0.1f);
        var fife = new Player(Instruments.Flute, 0.38f, Pan: 0.15f);
        var fiddle = new Player(Instruments.Fiddle, 0.5f, Pan: 0.25f);
        var lute = new Player(Instruments.Lute, 0.24f, Pan: -0.5f);
        var gallop = new Player(Instruments.ShortStrings, 0.42f, Pan: 0.4f);
        // Low gain, because Chords sounds three of these notes at once.
        var strings = new Player(Instruments.Strings, 0.17f, Pan: -0.4f);
        var bass = new Player(Instruments.Bass, 0.5f);
        var (warDrum, tom) = (Instruments.Drum(0.4f, 58f), Instruments.Drum(0.22f, 120f));
        var (snare, jingles, cymbal) = (Instruments.Snare(), Instruments.Tambourine(), Instruments.Cymbal());

        // Each call begins a new section, so call it once per strain. A pattern is spread over the
        // bar whatever its length: the tom's 16 signs are half beats, so its first blow, at index
        // 6, falls on beat 3.
        Section Drive(Strain strain) =>
            score
                .Next(strain)
                .Figure(gallop, "C3", "0 0:0.5 0:0.5 2 0:0.5 0:0.5 3 0:0.5 0:0.5 2 1")
                .Figure(bass, "A1", "0:2 0 0:2 0 2 3")
                .Beat(warDrum, 0.55f, "X..xX...")
                .Beat(tom, 0.3f, "......x.......xx", fill: "X.x.X.x.XxxxXxXX", pan: -0.3f);

        void March(Section section) =>
            section
                .OpenWith(cymbal, 0.25f)
                .Chords(strings, "A3")
                .Beat(snare, 0.36f, "....X..x..x.X.xx", fill: "....X.xxXxxxXxXX", pan: 0.15f);

        Drive(Muster).Tune(horn).OpenWith(cymbal, 0.2f).Beat(snare, 0.28f, "..x...X.", pan: 0.15f);
        March(Drive(Charge).Tune(horn));
        // Calls Next itself, since Drive would bring in the gallop. The bass's 3+3+2 beats match
        // the war drum's blows at 0, 3 and 6, so change them together.
        score
            .Next(Skirmish)
            .Tune(fife)
            .Figure(lute, "C3", "0 2 3 2 4 2 3 2")
            .Figure(bass, "A1", "0:3 0:3 2:2")
            .Beat(warDrum, 0.45f, "X..x..x.")
            .Beat(tom, 0.25f, "..x..x.x", fill: "x.x.x.xxXxxxXxXX", pan: -0.3f)
            .Beat(jingles, 0.16f, "x.xxX.x.x.xxX.x.", pan: 0.5f);
        March(Drive(Banners).Tune(fiddle).Tune(horn with { Gain = 0.26f }, octaves: -1));
        // The rests drop the lute out on beats 0 and 4, where the war drum strikes hard.
        March(
            Drive(Charge).Tune(horn).Tune(fife with { Gain = 0.16f }, octaves: 1).Figure(lute, "C4", "- 2 3 2 - 2 3 2")
        );
    }
}
