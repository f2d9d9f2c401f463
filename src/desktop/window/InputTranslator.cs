using static SDL.SDL_EventType;

namespace FiveBanners.Desktop;

/// <summary>
/// Turns SDL's events, already in canvas coordinates, into the engine's. The left button is the finger.
/// </summary>
internal static class InputTranslator
{
    /// <summary>Null for an event that the game has no use for.</summary>
    public static InputEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            Press(new(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent(InputKind.PointerUp, new(e.button.x, e.button.y)),
        SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent(InputKind.FocusLost),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent(InputKind.FocusGained),
        SDL_EVENT_MOUSE_MOTION => new InputEvent(InputKind.PointerMove, new(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent(InputKind.Wheel, new(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),
        SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key => new InputEvent(InputKind.KeyDown, Key: key),
        SDL_EVENT_TEXT_INPUT => new InputEvent(InputKind.Text, Text: e.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new InputEvent(InputKind.Composition, Text: e.edit.GetText() ?? ""),
        _ => null,
    };

    // Only the editing keys repeat: a held Escape must not close one screen after another.
    private static Key? KeyOf(SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !e.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !e.repeat => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    // The bars beside the picture are not part of the screen.
    private static InputEvent? Press(Vector2 point) =>
        Canvas.Bounds.Contains(point) ? new InputEvent(InputKind.PointerDown, point) : null;
}
