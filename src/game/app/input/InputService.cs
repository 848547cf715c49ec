using System.Numerics;
using Quarnel.Services;

namespace Game.Services;

/// <summary>
/// Turns the frame's pointer, touch, wheel and camera-key input into touch, zoom, pan and cancel events and hands each
/// to the stack of input handlers, top first, until one consumes it.
/// </summary>
public sealed class InputService : IUpdateService
{
    /// <summary>Assumed when the platform does not know the screen's resolution.</summary>
    public const float FALLBACK_DPI = 72f;

    private List<InputSource>? _sources;
    private List<IInputHandler>? _handlers;
    private int _stackVersion;

    /// <summary>Whether the pointer (or the first finger) is over the interface this frame.</summary>
    internal Func<bool> pointerOverUI = static () => UIPointer.IsOverUI;

    /// <summary>The input sources in update order.</summary>
    public IReadOnlyList<InputSource> sources => _sources ?? [];

    /// <summary>The handler stack, top first.</summary>
    public IReadOnlyList<IInputHandler> handlers => _handlers ?? [];

    public float dpi { get; private set; } = FALLBACK_DPI;

    /// <summary>Real seconds since start-up at the last input.</summary>
    public float lastInputTime { get; private set; }

    public float secondsSinceLastInput => Time.realtimeSinceStartup - lastInputTime;

    public bool MousePresent => true;

    /// <summary>The hosts deliver touch events whenever the device has a touch screen.</summary>
    public bool TouchSupported => true;

    /// <summary>The service the camera keys register with; it is initialized before this one.</summary>
    internal KeyboardService? keyboard { get; private set; }

    internal bool IsPointerOverUI => pointerOverUI();

    public void Initialize()
    {
        dpi = DpiOrFallback(Screen.dpi);
        keyboard = Game.serv?.keyboard;
        _sources = [new MouseTouchSimulatorInputSource()];
        if (TouchSupported)
            _sources.Add(new TouchInputSource());
        _sources.Add(new KeyboardInputSource());
        foreach (var source in _sources)
            source.Initialize(this);
        _handlers = [];
        RegisterLastInputTime();
    }

    public void Release()
    {
        Flush();
        _handlers = null;
        if (_sources != null)
        {
            foreach (var source in _sources)
                source.Release();
        }
        _sources = null;
        keyboard = null;
    }

    public void Update()
    {
        if (_sources == null)
            return;
        var any = false;
        foreach (var source in _sources)
            any |= source.Update();
        if (any)
            RegisterLastInputTime();
    }

    public static float DpiOrFallback(float reported) => reported > 0f && float.IsFinite(reported) ? reported : FALLBACK_DPI;

    public void RegisterLastInputTime() => lastInputTime = Time.realtimeSinceStartup;

    public void Push(IInputHandler handler)
    {
        if (_handlers == null)
            return;
        if (_handlers.Count > 0)
            _handlers[0].OnHandlerDeactivated();
        _handlers.Insert(0, handler);
        _stackVersion++;
        handler.OnHandlerActivated();
    }

    public IInputHandler? Pop()
    {
        if (_handlers == null || _handlers.Count == 0)
            return null;
        var top = _handlers[0];
        _handlers.RemoveAt(0);
        _stackVersion++;
        top.OnHandlerDeactivated();
        if (_handlers.Count > 0)
            _handlers[0].OnHandlerActivated();
        return top;
    }

    public IInputHandler? Peek() => _handlers is { Count: > 0 } ? _handlers[0] : null;

    public void Flush()
    {
        while (Pop() != null)
        {
        }
    }

    public void Replace(IInputHandler handler)
    {
        Flush();
        Push(handler);
    }

    public void OnInput(Vector2 position, InputPhase phase) =>
        Dispatch(new HandlerEvent(HandlerEventKind.Touch, position, phase, null, 0f, false));

    public void OnZoom(Vector2? position, float amount, bool tween) =>
        Dispatch(new HandlerEvent(HandlerEventKind.Zoom, default, InputPhase.None, position, amount, tween));

    public void OnPan(Vector2 delta, bool tween) =>
        Dispatch(new HandlerEvent(HandlerEventKind.Pan, delta, InputPhase.None, null, 0f, tween));

    public void OnCancel() => Dispatch(new HandlerEvent(HandlerEventKind.Cancel, default, InputPhase.None, null, 0f, false));

    /// <summary>
    /// Top first until one consumes the event. A handler that changes the stack ends the walk as well, so that nobody
    /// below hears of an event the new stack was never meant to see.
    /// </summary>
    private void Dispatch(in HandlerEvent e)
    {
        if (_handlers == null)
            return;
        var version = _stackVersion;
        for (var i = 0; i < _handlers.Count; i++)
        {
            if (e.DeliverTo(_handlers[i]) || version != _stackVersion)
                return;
        }
    }

    private enum HandlerEventKind { Touch, Zoom, Pan, Cancel }

    /// <summary>One event on its way down the stack; a value, so that dispatching allocates nothing.</summary>
    private readonly record struct HandlerEvent(
        HandlerEventKind Kind, Vector2 Vector, InputPhase Phase, Vector2? ZoomCentre, float Amount, bool Tween)
    {
        public bool DeliverTo(IInputHandler handler) => Kind switch
        {
            HandlerEventKind.Touch => handler.OnTouch(Vector, Phase),
            HandlerEventKind.Zoom => handler.OnZoom(ZoomCentre, Amount, Tween),
            HandlerEventKind.Pan => handler.OnPan(Vector, Tween),
            _ => handler.OnCancel(),
        };
    }
}
