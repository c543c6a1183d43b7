/*
 * Empties SDL's event queue on each call of Poll and passes every event to Deliver, which routes
 * it by type. Mouse positions are first turned from window units into screen units by the window.
 * A key press can go two ways: KeyOf translates it for text fields and menus into Input, and
 * GameKeyOf translates it for held keys into GameKeys.
 */
using SDL;
using static SDL.SDL3;

namespace LanternLane.Desktop;

/// <summary>Hands the window's mouse, keyboard and life-cycle events to the stage.</summary>
sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// Either modifier is enough, on either side of the keyboard, because KeyOf tests for any
    /// common bit.
    /// </summary>
    const SDL_Keymod Shortcut = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    public bool IsMinimised => SDL_GetWindowFlags(window.Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Deliver(next);
    }

    /// <summary>
    /// The arms match the key together with whether a shortcut modifier is down. A held Escape
    /// counts once, as its repeats fall through to null, while the editing keys do repeat. A plain
    /// A also gives null here, since typed letters arrive as text events.
    /// </summary>
    static Key? KeyOf(SDL_KeyboardEvent press) => (press.key, Shortcut: (press.mod & Shortcut) != 0) switch
    {
        (SDL_Keycode.SDLK_ESCAPE, _) when !press.repeat => Key.Escape,
        (SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER, _) => Key.Enter,
        (SDL_Keycode.SDLK_BACKSPACE, _) => Key.Backspace,
        (SDL_Keycode.SDLK_DELETE, _) => Key.Delete,
        (SDL_Keycode.SDLK_LEFT, _) => Key.Left,
        (SDL_Keycode.SDLK_RIGHT, _) => Key.Right,
        (SDL_Keycode.SDLK_HOME, _) => Key.Home,
        (SDL_Keycode.SDLK_END, _) => Key.End,
        (SDL_Keycode.SDLK_A, Shortcut: true) => Key.SelectAll,
        (SDL_Keycode.SDLK_C, Shortcut: true) => Key.Copy,
        (SDL_Keycode.SDLK_X, Shortcut: true) => Key.Cut,
        (SDL_Keycode.SDLK_V, Shortcut: true) => Key.Paste,
        _ => null,
    };

    /// <summary>
    /// Modifiers are ignored, so a release is recognised whatever else is held by then.
    /// </summary>
    static GameKey? GameKeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_A => GameKey.A,
        SDL_Keycode.SDLK_D => GameKey.D,
        SDL_Keycode.SDLK_W => GameKey.W,
        SDL_Keycode.SDLK_S => GameKey.S,
        SDL_Keycode.SDLK_SPACE => GameKey.Space,
        _ => null,
    };

    void Deliver(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Device.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.FeedMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var point = window.ToScreen(e.button.x, e.button.y);
                // A press on the backdrop is dropped. Moves and releases are passed on from
                // anywhere, so a drag that leaves the screen still ends.
                if (new Rect(0, 0, Screen.Width, Screen.Height).Contains(point)) Input.FeedPress(point);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.FeedRelease(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.FeedWheel(new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                if (KeyOf(e.key) is { } key) Input.FeedKey(key);
                // Repeats are left out, so holding a key feeds one press until its release.
                if (!e.key.repeat && GameKeyOf(e.key) is { } pressed) GameKeys.FeedPress(pressed);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when GameKeyOf(e.key) is { } released:
                GameKeys.FeedRelease(released);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.FeedText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.FeedComposition(e.edit.GetText() ?? "");
                break;
        }
    }
}
