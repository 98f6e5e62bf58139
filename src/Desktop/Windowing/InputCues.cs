using SDL;
using Tovra.Platform.UI;
using static SDL.SDL3;

namespace Tovra.Desktop.Windowing;

/// <summary>Shows a hand over what can be pressed, and has the system compose text only while a field wants it.</summary>
internal sealed unsafe class InputCues(GameWindow window)
{
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);

    public void Update()
    {
        var cursor = UIInput.Hovered is not null && _hand is not null ? _hand : SDL_GetDefaultCursor();
        if (cursor != SDL_GetCursor())
            SDL_SetCursor(cursor);

        var typing = UIInput.FocusedField is not null;
        if (typing == SDL_TextInputActive(window.Handle))
            return;

        if (typing)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }
}
