namespace Game.Services;

/// <summary>One key binding: a key and how it is pressed, and what to run.</summary>
public sealed class KeyInput(Key keycode, Action onSuccess, KeyInput.PressType type)
{
    // TODO(unbuilt): agreed with the keyboard service when it is built.
    public enum PressType
    {
        Pressed = 0,
        Released = 1,
        Held = 2,
    }

    public readonly Key keycode = keycode;
    public readonly Action onSuccess = onSuccess;
    public readonly PressType type = type;
}
