using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Talvoren.Desktop;

using Talvoren.Engine;

/// <summary>
/// Drains SDL's event queue once a frame. Input becomes engine events (pixels, origin bottom-left, y up), so a
/// press and release between two frames still arrive as both; window changes update the screen size.
/// </summary>
internal sealed unsafe class EventPump(GlWindow window, InputTrace trace)
{
    private const int ScancodeCount = (int)SDL_Scancode.SDL_SCANCODE_COUNT;

    // What each physical key pressed, so that its release lets go of the same key even if a modifier
    // changed the character in between.
    private readonly Key[] _pressedAs = new Key[ScancodeCount];

    /// <summary>The player closed the window or the system asked the program to end.</summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Whether the window was asked to close since the last call; the request is then handled.</summary>
    public bool TakeCloseRequest()
    {
        var requested = CloseRequested;
        CloseRequested = false;
        return requested;
    }

    public void Drain()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    /// <summary>Reports the drawable size and resolution to the engine.</summary>
    public void RefreshScreen()
    {
        var (width, height) = window.PixelSize;
        var dpi = window.Dpi;
        if (width == Screen.width && height == Screen.height && dpi == Screen.dpi)
            return;
        Screen.SetSize(width, height, dpi);
        trace.RecordScreen(width, height, dpi);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                Engine.NotifyLowMemory();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                RefreshScreen();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Array.Clear(_pressedAs);
                Send(InputEvent.FocusLost());
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                OnKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Send(InputEvent.TextInput(e.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Send(InputEvent.PointerMove(FromWindow(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                OnWheel(e.wheel);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
            case SDL_EventType.SDL_EVENT_FINGER_UP:
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                OnFinger(e.tfinger);
                break;
        }
    }

    private void OnKey(in SDL_KeyboardEvent key)
    {
        var slot = (int)key.scancode;
        if (slot is < 0 or >= ScancodeCount)
            return;
        if (key.down)
        {
            // The system repeats a held key; the engine counts one press, and text entry gets the repeats.
            if (key.repeat)
                return;
            var pressed = KeyMap.From(key.scancode, key.key);
            if (pressed == Key.None)
                return;
            _pressedAs[slot] = pressed;
            Send(InputEvent.KeyDown(pressed));
            return;
        }
        var released = _pressedAs[slot];
        _pressedAs[slot] = Key.None;
        if (released != Key.None)
            Send(InputEvent.KeyUp(released));
    }

    private void OnButton(in SDL_MouseButtonEvent button)
    {
        PointerButton? which = button.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
            _ => null,
        };
        if (which is not { } b)
            return;
        var at = FromWindow(button.x, button.y);
        Send(button.down ? InputEvent.PointerDown(b, at) : InputEvent.PointerUp(b, at));
    }

    private void OnWheel(in SDL_MouseWheelEvent wheel)
    {
        var notches = wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -wheel.y : wheel.y;
        if (notches != 0f)
            Send(InputEvent.WheelBy(notches));
    }

    private void OnFinger(in SDL_TouchFingerEvent finger)
    {
        var (width, height) = window.PixelSize;
        var at = new Vector2(finger.x * width, (1f - finger.y) * height);
        var id = unchecked((int)(ulong)finger.fingerID);
        Send(finger.type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => InputEvent.TouchDown(id, at),
            SDL_EventType.SDL_EVENT_FINGER_MOTION => InputEvent.TouchMove(id, at),
            _ => InputEvent.TouchUp(id, at),
        });
    }

    /// <summary>The system counts window units from the top-left; the engine wants pixels from the bottom-left.</summary>
    private Vector2 FromWindow(float x, float y)
    {
        var density = window.PixelDensity;
        var (_, height) = window.PixelSize;
        return new Vector2(x * density, height - y * density);
    }

    private void Send(in InputEvent e)
    {
        Input.Push(e);
        trace.Record(e);
    }
}
