using System.Text;

namespace Game.Devkit;

public sealed partial class GameDriver
{
    /// <summary>Presses and releases a key, each in its own frame.</summary>
    public void Key(Key key)
    {
        Push(InputEvent.KeyDown(key));
        Push(InputEvent.KeyUp(key));
    }

    /// <summary>Presses and releases a key while a modifier (Shift, Ctrl, Alt) is held, each change in its own frame.</summary>
    public void Key(Key modifier, Key key)
    {
        Push(InputEvent.KeyDown(modifier));
        Key(key);
        Push(InputEvent.KeyUp(modifier));
    }

    /// <summary>
    /// Types text a character to a frame, as a keyboard sends it: the key goes down, the character arrives, the key
    /// comes up; capitals hold Shift. Characters without a key of their own arrive as text alone.
    /// </summary>
    public void Type(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            var key = KeyOf(rune);
            var shifted = Rune.IsUpper(rune);
            if (shifted)
                Host.Push(InputEvent.KeyDown(Talvoren.Engine.Key.Shift));
            if (key != Talvoren.Engine.Key.None)
                Host.Push(InputEvent.KeyDown(key));
            Host.Push(InputEvent.TextInput(rune.ToString()));
            Step();
            if (key != Talvoren.Engine.Key.None)
                Host.Push(InputEvent.KeyUp(key));
            if (shifted)
                Host.Push(InputEvent.KeyUp(Talvoren.Engine.Key.Shift));
            Step();
        }
    }

    private static Key KeyOf(Rune rune)
    {
        var c = rune.Value;
        return c switch
        {
            >= 'a' and <= 'z' => Talvoren.Engine.Key.A + (c - 'a'),
            >= 'A' and <= 'Z' => Talvoren.Engine.Key.A + (c - 'A'),
            >= '0' and <= '9' => Talvoren.Engine.Key.Digit0 + (c - '0'),
            ' ' => Talvoren.Engine.Key.Space,
            _ => Talvoren.Engine.Key.None,
        };
    }
}
