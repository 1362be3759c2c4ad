/*
 * Translates SDL key codes and gamepad buttons into engine keys through two pure lookups, one for
 * each kind of device. Anything unlisted becomes Key.None, which WindowEvents drops before it
 * reaches the engine.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Keycode;

namespace Quorvantelis.Desktop;

/// <summary>Which of the engine's keys a keyboard key or gamepad button stands for.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Letters and digits are mapped by offset, so Key must keep them consecutive and in SDL's
    /// order: SDLK_C is 2 past SDLK_A and gives Key.A + 2.
    /// </summary>
    public static Key Of(SDL_Keycode key) => key switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(key - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(key - SDLK_0),
        SDLK_RETURN or SDLK_KP_ENTER => Key.Return,
        SDLK_ESCAPE => Key.Escape,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_TAB => Key.Tab,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        _ => Key.None,
    };

    /// <summary>
    /// Most buttons share a key with the keyboard; just south, east and west have pad keys.
    /// </summary>
    public static Key Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.Pad0,
        SDL_GAMEPAD_BUTTON_EAST => Key.Pad1,
        SDL_GAMEPAD_BUTTON_WEST => Key.Pad2,
        SDL_GAMEPAD_BUTTON_NORTH => Key.R,
        SDL_GAMEPAD_BUTTON_START => Key.Escape,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.Right,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.LeftShift,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.RightShift,
        _ => Key.None,
    };
}
