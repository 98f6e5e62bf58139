using Tovra.Content.Sounds.Synthesis;

namespace Tovra.Content.Sounds.Music;

/// <summary>An instrument in its seat: how loud it plays, and where from -1 (left) to 1 (right).</summary>
internal sealed record Player(Instrument Instrument, float Gain, float Pan = 0f);
