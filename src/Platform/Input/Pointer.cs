using System.Numerics;

namespace Tovra.Platform.Input;

/// <summary>The left mouse button or the first finger, whatever the interface did with its press.</summary>
public static class Pointer
{
    /// <summary>Where the pointer is on the canvas, whose lower left corner is the origin.</summary>
    public static Vector2 Position => Queue.Position;

    public static bool IsHeld => Queue.IsHeld;

    /// <summary>True in the frame of the press.</summary>
    public static bool WentDown => Queue.WentDown;

    /// <summary>True in the frame of the release.</summary>
    public static bool WentUp => Queue.WentUp;

    /// <summary>How many fingers are down; a held mouse button is one.</summary>
    public static int TouchCount => (IsHeld ? 1 : 0) + Queue.ExtraTouches;

    /// <summary>The notches that the wheel turned in this frame; positive is toward the top.</summary>
    public static float Scrolled => Queue.Scrolled;

    private static InputQueue Queue => Engine.Current.Input;
}
