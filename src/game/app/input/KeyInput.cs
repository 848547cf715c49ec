namespace Game.Services;

/// <summary>One key binding: a mapped key action or a raw key, when it fires, and what it does.</summary>
public sealed class KeyInput
{
    /// <summary>Whether the binding names a mapped key action or a raw key.</summary>
    public enum InputType
    {
        KeyAction = 0,
        KeyCode = 1,
    }

    /// <summary>When the binding fires: as the key goes down, as it comes up, or on every frame it is held.</summary>
    public enum PressType
    {
        Pressed = 0,
        Released = 1,
        Held = 2,
    }

    public InputType input;
    public KeyAction keyaction;
    public KeyCode keycode;
    public PressType type;
    public Action onSuccess;

    public KeyInput(KeyAction keyaction, Action onSuccess, PressType type = PressType.Pressed)
    {
        input = InputType.KeyAction;
        this.keyaction = keyaction;
        keycode = KeyCode.None;
        this.type = type;
        this.onSuccess = onSuccess;
    }

    public KeyInput(KeyCode keycode, Action onSuccess, PressType type = PressType.Pressed)
    {
        input = InputType.KeyCode;
        keyaction = KeyAction.None;
        this.keycode = keycode;
        this.type = type;
        this.onSuccess = onSuccess;
    }

    /// <summary>A raw key named by the engine's key.</summary>
    public KeyInput(Key key, Action onSuccess, PressType type = PressType.Pressed)
        : this(KeyCodes.ToKeyCode(key), onSuccess, type)
    {
    }
}
