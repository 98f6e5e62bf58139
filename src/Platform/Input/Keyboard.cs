namespace Tovra.Platform.Input;

/// <summary>The keys that no text field took.</summary>
public static class Keyboard
{
    /// <summary>True in the frame in which the key was pressed.</summary>
    public static bool WentDown(Key key) => Engine.Current.Input.Keystrokes.Contains((key, null));
}
