using Tovra.Platform.Timing;

namespace Tovra.Game.Core.Widgets;

/// <summary>Keeps a button that stays on screen from acting on both halves of a double tap.</summary>
public sealed class DoubleTapFilter
{
    private const float Seconds = 0.3f;

    private double _acceptedAt = double.NegativeInfinity;

    /// <summary>A tap now would come hard on the heels of the last one accepted.</summary>
    public bool IsTooSoon => Time.UnscaledElapsed - _acceptedAt < Seconds;

    /// <summary>Counts a tap, unless it comes too soon.</summary>
    public bool Accept()
    {
        if (IsTooSoon)
            return false;

        _acceptedAt = Time.UnscaledElapsed;
        return true;
    }
}
