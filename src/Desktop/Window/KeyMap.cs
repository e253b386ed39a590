/*
 * Turns the two codes of an SDL key event into one engine Key. The layout's keycode is tried
 * first, for letters and digits, and the physical scancode decides everything else. GameWindow
 * calls it for presses and releases alike and drops Key.None.
 */
using SDL;
using Vorpuffs.Engine;

namespace Vorpuffs.Desktop.Window;

/// <summary>The window's keys as the game names them. Letters and digits follow the keyboard layout; the rest go by
/// where the key sits.</summary>
static class KeyMap
{
    public static Key From(SDL_Keycode keycode, SDL_Scancode scancode)
    {
        var code = (uint)keycode;
        // The offset from SDLK_A is added to Key.A, so Key must list its letters in unbroken
        // alphabetical order: C is 2 past A and gives Key.A + 2.
        if (code >= (uint)SDL_Keycode.SDLK_A && code <= (uint)SDL_Keycode.SDLK_Z) return Key.A + (int)(code - (uint)SDL_Keycode.SDLK_A);
        // Digits need the same unbroken order from Key.Digit0. Keypad digits have keycodes outside
        // this range and end as Key.None.
        if (code >= (uint)SDL_Keycode.SDLK_0 && code <= (uint)SDL_Keycode.SDLK_9) return Key.Digit0 + (int)(code - (uint)SDL_Keycode.SDLK_0);
        // Keys paired here become indistinguishable to the game, such as Return and keypad Enter.
        return scancode switch
        {
            SDL_Scancode.SDL_SCANCODE_ESCAPE or SDL_Scancode.SDL_SCANCODE_AC_BACK => Key.Escape,
            SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
            SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
            SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
            SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
            SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
            SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
            SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
            SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
            SDL_Scancode.SDL_SCANCODE_END => Key.End,
            SDL_Scancode.SDL_SCANCODE_MENU or SDL_Scancode.SDL_SCANCODE_APPLICATION => Key.Menu,
            SDL_Scancode.SDL_SCANCODE_F1 => Key.F1,
            SDL_Scancode.SDL_SCANCODE_F2 => Key.F2,
            SDL_Scancode.SDL_SCANCODE_F3 => Key.F3,
            SDL_Scancode.SDL_SCANCODE_F4 => Key.F4,
            SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
            SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.RightShift,
            SDL_Scancode.SDL_SCANCODE_LCTRL => Key.LeftControl,
            SDL_Scancode.SDL_SCANCODE_RCTRL => Key.RightControl,
            _ => Key.None
        };
    }
}
