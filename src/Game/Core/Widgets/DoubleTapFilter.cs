namespace Tovra.Game.Core.Widgets;

/// <summary>Keeps a button that stays on screen from acting on both halves of a double tap.</summary>
public sealed class DoubleTapFilter
{
    private const float Seconds = 0.3f;

    private double _acceptedAt = double.NegativeInfinity;

    /// <summary>False for a tap that comes hard on the heels of the last one accepted.</summary>
    public bool Accept()
    {
        if (Time.UnscaledElapsed - _acceptedAt < Seconds)
            return false;

        _acceptedAt = Time.UnscaledElapsed;
        return true;
    }
}
