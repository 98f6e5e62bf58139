using Tovra.Platform.Input;

namespace Tovra.Platform.Devices;

/// <summary>How the device is held.</summary>
public static class Orientation
{
    /// <summary>A monitor is never turned over, so F2 does it for one frame.</summary>
    public static bool IsUpsideDown => Keyboard.WentDown(Key.F2);
}
