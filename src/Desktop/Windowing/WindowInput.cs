/*
 * Turns each SDL event given to Handle into calls on the input queue. Mouse positions pass through
 * Locate, which converts them to canvas coordinates and keeps the latest, so that a loss of focus
 * can release the pointer there. Finger events carry no position here; they only maintain the set
 * from which the extra touches are counted.
 */
using System.Numerics;
using SDL;
using Tovra.Platform.Input;
using Tovra.Platform.UI;

namespace Tovra.Desktop.Windowing;

/// <summary>Passes the window's mouse, touch and key events on to the game. The first finger arrives as a mouse.</summary>
internal sealed class WindowInput(GameWindow window, InputQueue queue)
{
    /// <summary>
    /// Holding ids rather than a count means that a repeated down, or an up for a finger already
    /// cleared, cannot skew the number.
    /// </summary>
    private readonly HashSet<SDL_FingerID> _fingers = [];
    private Vector2 _position;

    public void Handle(in SDL_Event received)
    {
        switch (received.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                queue.MovePointer(Locate(received.motion.x, received.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when received.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Locate(received.button.x, received.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when received.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.ReleasePointer(Locate(received.button.x, received.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                queue.Scroll(received.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                _fingers.Add(received.tfinger.fingerID);
                CountFingers();
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                _fingers.Remove(received.tfinger.fingerID);
                CountFingers();
                break;
            // A key that Translate maps to null fails the guard, matches no case and is dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Translate(received.key) is { } key:
                queue.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when received.text.GetText() is { } text:
                queue.Type(text);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                LetGo();
                break;
        }
    }

    /// <summary>
    /// The order of the arms matters: those above the repeat test also accept the repeats of a held
    /// key, those below only the first press. Holding Backspace yields Key.Backspace again and
    /// again, holding Enter yields Key.Enter once.
    /// </summary>
    private static Key? Translate(in SDL_KeyboardEvent press) =>
        press.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            _ when press.repeat => null,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_F1 => Key.F1,
            SDL_Keycode.SDLK_F2 => Key.F2,
            SDL_Keycode.SDLK_O => Key.O,
            SDL_Keycode.SDLK_T => Key.T,
            SDL_Keycode.SDLK_X => Key.X,
            _ => null,
        };

    private Vector2 Locate(float x, float y) => _position = window.ToCanvas(new Vector2(x, y));

    /// <summary>The bars beside the picture are no part of the game, though a drag may run on over them.</summary>
    private void Press(Vector2 position)
    {
        // Only the press is tested against the canvas; motion and release pass from anywhere, so a
        // drag that began inside can end outside.
        if (Canvas.Area.Contains(position))
            queue.PressPointer(position);
    }

    /// <summary>The release will go to whichever window has the focus now, so the game gets one at once.</summary>
    private void LetGo()
    {
        queue.ReleasePointer(_position);
        // Fingers lifted after the focus is gone may never be reported here, and ids left in the
        // set would keep ExtraTouches raised.
        _fingers.Clear();
        CountFingers();
    }

    /// <summary>
    /// Three fingers give 2 and one gives 0; the lower bound keeps an empty set from giving -1.
    /// </summary>
    private void CountFingers() => queue.ExtraTouches = Math.Max(0, _fingers.Count - 1);
}
