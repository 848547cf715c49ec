using System.Numerics;

namespace Talvoren.Engine;

/// <summary>What happened in one input event.</summary>
public enum InputEventKind
{
    KeyDown, KeyUp, TextInput,
    PointerMove, PointerDown, PointerUp, Wheel,
    TouchDown, TouchMove, TouchUp,
    FocusLost,
}

/// <summary>
/// One event as a host reports it. Positions are screen pixels with the origin at the bottom-left and y up;
/// a host whose system counts from the top flips them before pushing.
/// </summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Key Key = Key.None,
    PointerButton Button = PointerButton.Left,
    Vector2 Position = default,
    float Wheel = 0f,
    int TouchId = 0,
    string? Text = null)
{
    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, Key: key);

    public static InputEvent TextInput(string text) => new(InputEventKind.TextInput, Text: text);

    public static InputEvent PointerMove(Vector2 position) => new(InputEventKind.PointerMove, Position: position);

    public static InputEvent PointerDown(PointerButton button, Vector2 position) =>
        new(InputEventKind.PointerDown, Button: button, Position: position);

    public static InputEvent PointerUp(PointerButton button, Vector2 position) =>
        new(InputEventKind.PointerUp, Button: button, Position: position);

    /// <summary>Wheel turned by that many notches; positive is away from the player.</summary>
    public static InputEvent WheelBy(float notches) => new(InputEventKind.Wheel, Wheel: notches);

    public static InputEvent TouchDown(int id, Vector2 position) => new(InputEventKind.TouchDown, Position: position, TouchId: id);

    public static InputEvent TouchMove(int id, Vector2 position) => new(InputEventKind.TouchMove, Position: position, TouchId: id);

    public static InputEvent TouchUp(int id, Vector2 position) => new(InputEventKind.TouchUp, Position: position, TouchId: id);

    public static InputEvent FocusLost() => new(InputEventKind.FocusLost);
}
