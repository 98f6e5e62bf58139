/*
 * Writes the menu music as four strains of text and plays them in five sections, with the Answer
 * heard again at the end. Score.Clip runs Arrange, where Accompany begins each section with harp,
 * bass and drum, and the calls chained to it add the tune and colour. Each tune bar and figure
 * must fill exactly six beats, or Section throws a FormatException.
 */
using Tovra.Content.Sounds.Synthesis;
using Tovra.Platform.Audio;

namespace Tovra.Content.Sounds.Music;

/// <summary>A lilting country air in G, in six-eight: lute, then flute, a fiddle's verse in the minor, and all together.</summary>
public static class MenuTheme
{
    /// <summary>
    /// Five sections of 8 bars, 6 beats and 0.28 seconds make 67.2 seconds, so the count must
    /// follow the number of Accompany calls.
    /// </summary>
    public static readonly AudioClip Clip = Score.Clip("Menu theme", new Metre(6, 0.28f), 5, peak: 0.2f, Arrange);

    private static readonly Strain Call = new(
        "G C G D Em C D G",
        """
        B4:2 D5 G5:2 D5 | E5:2 G5 E5 D5 C5 | B4:2 D5 B4 A4 G4 | A4:3 D4 F#4 A4 |
        B4:2 E5 G5:2 F#5 | E5:2 C5 E5:2 G5 | F#5 E5 D5 A4 B4 C5 | B4:2 A4 G4:3
        """
    );

    private static readonly Strain Answer = new(
        "G C G D Em Am D G",
        """
        B4:2 D5 G5:2 A5 | G5:2 E5 C5 D5 E5 | D5:2 B4 G4 A4 B4 | A4:3 D5:3 |
        E5:2 F#5 G5 F#5 E5 | E5:2 C5 A4 B4 C5 | D5:2 C5 A4:2 F#4 | G4:5 -
        """
    );

    /// <summary>
    /// Sharps are written on every note, as there is no key signature. The plain F5 in bar seven is
    /// meant to fit its F chord.
    /// </summary>
    private static readonly Strain Hilltop = new(
        "C G Am Em C G F D",
        """
        E5:3 G5:2 E5 | D5:3 B4:2 D5 | C5:2 E5 A5:2 G5 | G5:2 F#5 E5:3 |
        E5 D5 E5 G5:2 A5 | B5:2 G5 D5:3 | C5:2 F5 A5 G5 F5 | D5:3 A4:2 -
        """
    );

    private static readonly Strain Dusk = new(
        "Em D Em Bm C G Am D",
        """
        E4:2 G4 B4:2 G4 | A4:2 F#4 D4:2 F#4 | E4 G4 B4 E5:2 D5 | B4:3 F#4:3 |
        G4:2 C5 E5:2 C5 | D5:2 B4 G4 A4 B4 | C5:2 B4 A4:2 G4 | F#4:2 G4 A4:3
        """
    );

    private static void Arrange(Score score)
    {
        var lute = new Player(Instruments.Lute, 0.95f, Pan: 0.2f);
        var flute = new Player(Instruments.Flute, 0.42f, Pan: 0.1f);
        var fiddle = new Player(Instruments.Fiddle, 0.55f, Pan: -0.15f);
        var harp = new Player(Instruments.Harp, 0.3f, Pan: -0.45f);
        var strings = new Player(Instruments.Strings, 0.15f, Pan: 0.35f);
        var bass = new Player(Instruments.Bass, 0.55f);
        var (drum, jingles) = (Instruments.Drum(0.3f, 95f), Instruments.Tambourine());

        // Harp steps count chord tones from D3 up: on a G chord, 0 is G3, 2 is D4, 4 is B4 and 5
        // is D5.
        Section Accompany(Strain strain, string harpFigure) =>
            score
                .Next(strain)
                .Figure(harp, "D3", harpFigure)
                .Figure(bass, "D2", "0:3 2:3")
                .Beat(drum, 0.3f, "X..x.x", fill: "X.xXxx");

        // Chords folds its tones into the octave above G3, so a C chord sounds as G3, C4 and E4.
        // The copy made by "with" leaves the strings at 0.15 for later sections.
        Accompany(Call, "0 2 3 4:2 2").Tune(lute).Chords(strings with { Gain = 0.08f }, "G3");
        Accompany(Answer, "0 2 3 4 3 2").Tune(flute).Beat(jingles, 0.13f, "...X..", pan: 0.5f);
        Accompany(Hilltop, "0 2 4 5 4 2").Tune(flute).Chords(strings, "G3").Beat(jingles, 0.13f, "x.xX.x", pan: 0.5f);
        // The lute rests for three beats and then moves while the harp holds its last note, so the
        // two fill each other's gaps.
        Accompany(Dusk, "0:2 2 3:3").Tune(fiddle).Figure(lute with { Gain = 0.2f }, "D4", "-:3 2 3 4");
        // The lute doubles the flute an octave lower. The jingles' fill is a single blow, which
        // thins the last bar before the loop returns to the Call.
        Accompany(Answer, "0 2 3 4 3 2")
            .Tune(flute)
            .Tune(lute with { Gain = 0.35f }, octaves: -1)
            .Chords(strings, "G3")
            .Beat(jingles, 0.14f, "x.xX.x", fill: "X.....", pan: 0.5f);
    }
}
