using System.Numerics;
using System.Text;

namespace Talvoren.Engine;

/// <summary>
/// The input of this frame, built from the events hosts push. A press and a release inside one frame still count as
/// a down and an up; losing focus releases whatever was held.
/// </summary>
public static class Input
{
    private static readonly int s_keyCount = Enum.GetValues<Key>().Length;
    private static readonly int s_buttonCount = Enum.GetValues<PointerButton>().Length;
    private static readonly ButtonStates s_keys = new(s_keyCount);
    private static readonly ButtonStates s_buttons = new(s_buttonCount);
    private static readonly List<Touch> s_touches = [];
    private static readonly StringBuilder s_text = new();
    private static readonly object s_queueLock = new();
    private static List<InputEvent> s_queue = [];
    private static List<InputEvent> s_applying = [];

    /// <summary>Hands an event to the engine; it takes effect at the start of the next frame. Safe from any thread.</summary>
    public static void Push(InputEvent e)
    {
        lock (s_queueLock)
            s_queue.Add(e);
    }

    public static bool GetKey(Key key) => s_keys.Held(Index(key));
    public static bool GetKeyDown(Key key) => s_keys.Down(Index(key));
    public static bool GetKeyUp(Key key) => s_keys.Up(Index(key));

    public static bool GetButton(PointerButton button) => s_buttons.Held((int)button);
    public static bool GetButtonDown(PointerButton button) => s_buttons.Down((int)button);
    public static bool GetButtonUp(PointerButton button) => s_buttons.Up((int)button);

    /// <summary>True when any key or pointer button went down this frame.</summary>

    /// <summary>The text typed this frame, in order; empty when none.</summary>
    public static string TextEntered { get; private set; } = "";

    /// <summary>Screen pixels, origin bottom-left, y up.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Wheel notches turned this frame; one notch is 1.</summary>
    public static float WheelDelta { get; private set; }

    public static IReadOnlyList<Touch> Touches => s_touches;

    public static int TouchCount => s_touches.Count;

    /// <summary>The system clipboard, through the host; empty when there is none.</summary>
    public static string ClipboardText
    {
        get => Engine.IsBooted ? Engine.Host.GetClipboard() ?? "" : "";
        set
        {
            if (Engine.IsBooted)
                Engine.Host.SetClipboard(value ?? "");
        }
    }

    /// <summary>Turns the events pushed since the last frame into this frame's state.</summary>
    internal static void BeginFrame()
    {
        s_keys.BeginFrame();
        s_buttons.BeginFrame();
        BeginTouchFrame();
        s_text.Clear();
        WheelDelta = 0f;

        lock (s_queueLock)
            (s_queue, s_applying) = (s_applying, s_queue);
        foreach (var e in s_applying)
            Apply(e);
        s_applying.Clear();
        TextEntered = s_text.Length == 0 ? "" : s_text.ToString();
    }

    internal static void Reset()
    {
        lock (s_queueLock)
            s_queue.Clear();
        s_keys.Reset();
        s_buttons.Reset();
        s_touches.Clear();
        s_text.Clear();
        TextEntered = "";
        WheelDelta = 0f;
        PointerPosition = Vector2.Zero;
    }

    private static void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.KeyDown:
                s_keys.Press(Index(e.Key));
                break;
            case InputEventKind.KeyUp:
                s_keys.Release(Index(e.Key));
                break;
            case InputEventKind.TextInput:
                s_text.Append(e.Text);
                break;
            case InputEventKind.PointerMove:
                PointerPosition = e.Position;
                break;
            case InputEventKind.PointerDown:
                PointerPosition = e.Position;
                s_buttons.Press(ButtonIndex(e.Button));
                break;
            case InputEventKind.PointerUp:
                PointerPosition = e.Position;
                s_buttons.Release(ButtonIndex(e.Button));
                break;
            case InputEventKind.Wheel:
                WheelDelta += float.IsFinite(e.Wheel) ? e.Wheel : 0f;
                break;
            case InputEventKind.TouchDown:
            case InputEventKind.TouchMove:
            case InputEventKind.TouchUp:
                ApplyTouch(e);
                break;
            case InputEventKind.FocusLost:
                ReleaseEverything();
                break;
        }
    }

    private static void ReleaseEverything()
    {
        s_keys.ReleaseAll();
        s_buttons.ReleaseAll();
        for (var i = 0; i < s_touches.Count; i++)
            s_touches[i] = s_touches[i] with { Phase = TouchPhase.Ended };
    }

    /// <summary>Touches that ended last frame go; the rest stand still until an event moves them.</summary>
    private static void BeginTouchFrame()
    {
        s_touches.RemoveAll(static t => t.Phase == TouchPhase.Ended);
        for (var i = 0; i < s_touches.Count; i++)
            s_touches[i] = s_touches[i] with { Phase = TouchPhase.Stationary, BeganThisFrame = false };
    }

    private static void ApplyTouch(InputEvent e)
    {
        var slot = FindTouch(e.TouchId);
        if (e.Kind == InputEventKind.TouchDown)
        {
            var began = new Touch(e.TouchId, e.Position, TouchPhase.Began, BeganThisFrame: true);
            if (slot < 0)
                s_touches.Add(began);
            else
                s_touches[slot] = began;
            return;
        }
        if (slot < 0)
            return;
        var touch = s_touches[slot];
        if (e.Kind == InputEventKind.TouchUp)
            s_touches[slot] = touch with { Position = e.Position, Phase = TouchPhase.Ended };
        else if (touch.Phase != TouchPhase.Ended)
            s_touches[slot] = touch with { Position = e.Position, Phase = touch.BeganThisFrame ? TouchPhase.Began : TouchPhase.Moved };
    }

    private static int FindTouch(int id)
    {
        for (var i = 0; i < s_touches.Count; i++)
            if (s_touches[i].Id == id)
                return i;
        return -1;
    }

    private static int Index(Key key) => (uint)key < (uint)s_keyCount ? (int)key : 0;

    private static int ButtonIndex(PointerButton button) => (uint)button < (uint)s_buttonCount ? (int)button : 0;
}
