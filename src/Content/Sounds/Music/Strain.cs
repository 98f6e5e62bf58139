namespace Tovra.Content.Sounds.Music;

/// <summary>Eight bars of tune with their harmony.</summary>
/// <param name="Chords">One a bar, such as "G", "Em" or "Bb".</param>
/// <param name="Tune">Bars parted by "|". A note is one beat long unless it says otherwise ("D5:2"); "-" is a rest.</param>
internal sealed record Strain(string Chords, string Tune);
