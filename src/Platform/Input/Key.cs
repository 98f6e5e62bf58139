namespace Tovra.Platform.Input;

/// <summary>The keys that the game or a text field reacts to.</summary>
public enum Key
{
    Backspace,
    Delete,
    Enter,
    Escape,
    Left,
    Right,
    Up,
    F1,
    F2,
    O,
    T,
    X,
}
