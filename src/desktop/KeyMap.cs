/*
 * Translates the scancode and keycode of an SDL key into the engine's Key. From asks ByPlace
 * first, and only a scancode unknown there goes on to ByCharacter, which looks at the keycode; a
 * key that neither knows comes out as Key.None. Nothing is stored, so the result depends on the
 * two arguments alone.
 */
using SDL;

namespace Talvoren.Desktop;

using Talvoren.Engine;

/// <summary>
/// Names SDL's keys with the engine's. Letters, digits and the other keys go by their place on the keyboard, so
/// that a layout never moves a shortcut; punctuation goes by the character printed on it, so that "+" is Plus
/// on any layout that has one.
/// </summary>
internal static class KeyMap
{
    public static Key From(SDL_Scancode scancode, SDL_Keycode keycode)
    {
        var byPlace = ByPlace(scancode);
        // Place wins over character: on a French layout the key at SDL_SCANCODE_Q types "a" but
        // still gives Key.Q. On a German layout the key at SDL_SCANCODE_RIGHTBRACKET has no entry
        // by place, so its keycode SDLK_PLUS gives Key.Plus.
        return byPlace != Key.None ? byPlace : ByCharacter(keycode);
    }

    private static Key ByPlace(SDL_Scancode s)
    {
        // The offset in SDL's run is added to the first key of the engine's: SDL_SCANCODE_C is 2
        // past A and gives Key.A + 2. This and the ranges below need Key to keep each run unbroken
        // and in the same order; a member inserted inside one would shift the keys after it.
        if (s is >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z)
            return Key.A + (s - SDL_Scancode.SDL_SCANCODE_A);
        // The scancodes run 1..9 and then 0.
        if (s is >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9)
            return Key.Digit1 + (s - SDL_Scancode.SDL_SCANCODE_1);
        // The keypad's 0 also follows its 9 in SDL, so it stays out of this range and has its own
        // case in the switch.
        if (s is >= SDL_Scancode.SDL_SCANCODE_KP_1 and <= SDL_Scancode.SDL_SCANCODE_KP_9)
            return Key.Keypad1 + (s - SDL_Scancode.SDL_SCANCODE_KP_1);
        // SDL's F13 does not directly follow F12, so this range cannot simply be widened; F13 and
        // above give Key.None.
        if (s is >= SDL_Scancode.SDL_SCANCODE_F1 and <= SDL_Scancode.SDL_SCANCODE_F12)
            return Key.F1 + (s - SDL_Scancode.SDL_SCANCODE_F1);
        // Left and right modifiers fold into one Key, so the result no longer tells the side. None
        // is the signal for From to try the character; punctuation added here would stop following
        // the layout.
        return s switch
        {
            SDL_Scancode.SDL_SCANCODE_0 => Key.Digit0,
            SDL_Scancode.SDL_SCANCODE_KP_0 => Key.Keypad0,
            SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
            SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
            SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
            SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
            SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_Scancode.SDL_SCANCODE_RETURN => Key.Enter,
            SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
            SDL_Scancode.SDL_SCANCODE_INSERT => Key.Insert,
            SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
            SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
            SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
            SDL_Scancode.SDL_SCANCODE_END => Key.End,
            SDL_Scancode.SDL_SCANCODE_PAGEUP => Key.PageUp,
            SDL_Scancode.SDL_SCANCODE_PAGEDOWN => Key.PageDown,
            SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Shift,
            SDL_Scancode.SDL_SCANCODE_LCTRL or SDL_Scancode.SDL_SCANCODE_RCTRL => Key.Ctrl,
            SDL_Scancode.SDL_SCANCODE_LALT or SDL_Scancode.SDL_SCANCODE_RALT => Key.Alt,
            SDL_Scancode.SDL_SCANCODE_KP_PLUS => Key.KeypadPlus,
            SDL_Scancode.SDL_SCANCODE_KP_MINUS => Key.KeypadMinus,
            SDL_Scancode.SDL_SCANCODE_KP_MULTIPLY => Key.KeypadMultiply,
            SDL_Scancode.SDL_SCANCODE_KP_DIVIDE => Key.KeypadDivide,
            SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
            SDL_Scancode.SDL_SCANCODE_KP_PERIOD => Key.KeypadPeriod,
            SDL_Scancode.SDL_SCANCODE_CAPSLOCK => Key.CapsLock,
            SDL_Scancode.SDL_SCANCODE_PAUSE => Key.Pause,
            SDL_Scancode.SDL_SCANCODE_PRINTSCREEN => Key.PrintScreen,
            _ => Key.None,
        };
    }

    /// <summary>
    /// The keypad's own signs never get this far, since ByPlace has already named them.
    /// </summary>
    private static Key ByCharacter(SDL_Keycode k) => k switch
    {
        SDL_Keycode.SDLK_PLUS => Key.Plus,
        SDL_Keycode.SDLK_MINUS => Key.Minus,
        SDL_Keycode.SDLK_EQUALS => Key.Equals,
        SDL_Keycode.SDLK_COMMA => Key.Comma,
        SDL_Keycode.SDLK_PERIOD => Key.Period,
        SDL_Keycode.SDLK_SLASH => Key.Slash,
        SDL_Keycode.SDLK_BACKSLASH => Key.Backslash,
        SDL_Keycode.SDLK_SEMICOLON => Key.Semicolon,
        SDL_Keycode.SDLK_APOSTROPHE => Key.Quote,
        SDL_Keycode.SDLK_LEFTBRACKET => Key.LeftBracket,
        SDL_Keycode.SDLK_RIGHTBRACKET => Key.RightBracket,
        SDL_Keycode.SDLK_GRAVE => Key.Backquote,
        _ => Key.None,
    };
}
