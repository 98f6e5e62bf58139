namespace Tovra.Platform.UI;

/// <summary>A component that hears the wheel while the pointer is on or below its node.</summary>
public interface IWheelHandler
{
    /// <summary>Positive notches scroll toward the top; false passes them on to the parents.</summary>
    bool TryScroll(float notches);
}
