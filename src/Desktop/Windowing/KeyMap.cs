/*
 * Maps SDL key codes to engine keys in one stateless switch, giving null for the rest.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace PocketArcade.Desktop;

/// <summary>Translates the system's keys into the engine's.</summary>
static class KeyMap
{
    /// <summary>
    /// The offsets need Key to keep A to Z and D0 to D9 consecutive: SDLK_KP_3 gives D1 + 2 = D3.
    /// SDL numbers keypad 0 after 9, hence its own arm.
    /// </summary>
    public static Key? Find(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.D0 + (int)(code - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.D1 + (int)(code - SDLK_KP_1),
        SDLK_KP_0 => Key.D0,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Return,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_TAB => Key.Tab,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        _ => null,
    };
}
