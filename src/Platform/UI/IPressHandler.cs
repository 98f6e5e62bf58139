namespace Tovra.Platform.UI;

/// <summary>A component that hears presses on its node, and those on widgets below it that nobody nearer hears.</summary>
public interface IPressHandler
{
    void OnPress();

    /// <summary>The press is over; it was a click when it ended on the same node and no drag took it away.</summary>
    void OnRelease(bool clicked) { }
}
