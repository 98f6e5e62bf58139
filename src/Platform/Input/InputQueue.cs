using System.Numerics;

namespace Tovra.Platform.Input;

/// <summary>Takes input events from the host and hands them to the game frame by frame. Positions are canvas units.</summary>
public sealed class InputQueue
{
    private readonly Queue<(Vector2 Position, bool? Down)> _pointerEvents = new();
    private readonly Queue<(Key? Key, string? Text)> _keyEvents = new();
    private float _pendingScroll;

    /// <summary>How many fingers are on the screen besides the one that is the pointer.</summary>
    public int ExtraTouches { get; set; }

    internal Vector2 Position { get; private set; }
    internal bool IsHeld { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal float Scrolled { get; private set; }

    /// <summary>This frame's key presses and typed texts, in order. A text field empties it as it reads.</summary>
    internal List<(Key? Key, string? Text)> Keystrokes { get; } = [];

    public void MovePointer(Vector2 position) => _pointerEvents.Enqueue((position, null));

    public void PressPointer(Vector2 position) => _pointerEvents.Enqueue((position, true));

    public void ReleasePointer(Vector2 position) => _pointerEvents.Enqueue((position, false));

    /// <summary>Turns the wheel; positive notches scroll toward the top.</summary>
    public void Scroll(float notches) => _pendingScroll += notches;

    public void PressKey(Key key) => _keyEvents.Enqueue((key, null));

    public void Type(string text) => _keyEvents.Enqueue((null, text));

    internal void BeginFrame()
    {
        (Scrolled, _pendingScroll) = (_pendingScroll, 0f);

        Keystrokes.Clear();
        while (_keyEvents.TryDequeue(out var keystroke))
            Keystrokes.Add(keystroke);

        // A frame takes one press or release at most, so that the quickest click is still seen as held.
        WentDown = WentUp = false;
        while (!WentDown && !WentUp && _pointerEvents.TryDequeue(out var next))
        {
            Position = next.Position;
            WentDown = next.Down == true && !IsHeld;
            WentUp = next.Down == false && IsHeld;
            IsHeld = next.Down ?? IsHeld;
        }
    }
}
