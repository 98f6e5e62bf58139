namespace Tovra.Platform.Graphics.Animation;

/// <summary>How a baked clip begins and ends.</summary>
public enum Playback
{
    /// <summary>From the start, and held on the last pose.</summary>
    Once,

    /// <summary>From the start, over and over.</summary>
    Loop,

    /// <summary>Over and over, out of step with the neighbours: for walking and standing about.</summary>
    Scattered,
}
