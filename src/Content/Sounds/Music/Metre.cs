namespace Tovra.Content.Sounds.Music;

/// <summary>The pulse of a piece. A beat is a quaver, the unit in which tunes are written.</summary>
internal readonly record struct Metre(int BeatsPerBar, float BeatSeconds);
