/*
 * One list of code and key pairs feeds two lookup arrays, so both directions of the translation
 * come from the same source. The static constructor fills them once, before the first lookup, and
 * nothing writes to them afterwards. A new key needs only a new pair in the list.
 */
namespace Game.Services;

/// <summary>Translates the stored key numbers to the engine's keys and back.</summary>
public static class KeyCodes
{
    private static readonly Key[] s_toKey;
    private static readonly KeyCode[] s_toCode;

    static KeyCodes()
    {
        var pairs = Pairs();
        // Sized by the highest listed code, since codes may have gaps; a gap keeps the zero value
        // of Key.
        s_toKey = new Key[pairs.Max(p => (int)p.Code) + 1];
        // Sized by the number of Key members, so their values must run from 0 without gaps; a
        // paired key beyond that would throw here and make the class unusable.
        s_toCode = new KeyCode[Enum.GetValues<Key>().Length];
        foreach (var (code, key) in pairs)
        {
            s_toKey[(int)code] = key;
            s_toCode[(int)key] = code;
        }
    }

    /// <summary>The engine's key for a stored number; <see cref="Key.None"/> for a number that names no key.</summary>
    public static Key ToKey(KeyCode code) => (uint)code < (uint)s_toKey.Length ? s_toKey[(int)code] : Key.None;

    /// <summary>
    /// The cast turns a negative value into a huge one, -1 into 4294967295, so one comparison
    /// rejects both ends of the range.
    /// </summary>
    public static KeyCode ToKeyCode(Key key) => (uint)key < (uint)s_toCode.Length ? s_toCode[(int)key] : KeyCode.None;

    private static List<(KeyCode Code, Key Key)> Pairs()
    {
        var pairs = new List<(KeyCode Code, Key Key)>();
        // Adding an offset relies on both enums listing the letters consecutively and in the same
        // order: i = 2 must mean C in each. The digit and function key loops need the same.
        for (var i = 0; i < 26; i++)
            pairs.Add((KeyCode.A + i, Key.A + i));
        for (var i = 0; i < 10; i++)
        {
            pairs.Add((KeyCode.Alpha0 + i, Key.Digit0 + i));
            pairs.Add((KeyCode.Keypad0 + i, Key.Keypad0 + i));
        }
        for (var i = 0; i < 12; i++)
            pairs.Add((KeyCode.F1 + i, Key.F1 + i));
        pairs.AddRange(
        [
            (KeyCode.UpArrow, Key.Up), (KeyCode.DownArrow, Key.Down),
            (KeyCode.LeftArrow, Key.Left), (KeyCode.RightArrow, Key.Right),
            (KeyCode.Escape, Key.Escape), (KeyCode.Return, Key.Enter), (KeyCode.Backspace, Key.Backspace),
            (KeyCode.Delete, Key.Delete), (KeyCode.Insert, Key.Insert), (KeyCode.Tab, Key.Tab), (KeyCode.Space, Key.Space),
            (KeyCode.Home, Key.Home), (KeyCode.End, Key.End), (KeyCode.PageUp, Key.PageUp), (KeyCode.PageDown, Key.PageDown),
            (KeyCode.Shift, Key.Shift), (KeyCode.Ctrl, Key.Ctrl), (KeyCode.Alt, Key.Alt),
            (KeyCode.Plus, Key.Plus), (KeyCode.Minus, Key.Minus), (KeyCode.Equals, Key.Equals),
            (KeyCode.Comma, Key.Comma), (KeyCode.Period, Key.Period), (KeyCode.Slash, Key.Slash),
            (KeyCode.Backslash, Key.Backslash), (KeyCode.Semicolon, Key.Semicolon), (KeyCode.Quote, Key.Quote),
            (KeyCode.LeftBracket, Key.LeftBracket), (KeyCode.RightBracket, Key.RightBracket),
            (KeyCode.BackQuote, Key.Backquote),
            (KeyCode.KeypadPlus, Key.KeypadPlus), (KeyCode.KeypadMinus, Key.KeypadMinus),
            (KeyCode.KeypadMultiply, Key.KeypadMultiply), (KeyCode.KeypadDivide, Key.KeypadDivide),
            (KeyCode.KeypadEnter, Key.KeypadEnter), (KeyCode.KeypadPeriod, Key.KeypadPeriod),
            (KeyCode.CapsLock, Key.CapsLock), (KeyCode.Pause, Key.Pause), (KeyCode.PrintScreen, Key.PrintScreen),
        ]);
        return pairs;
    }
}
