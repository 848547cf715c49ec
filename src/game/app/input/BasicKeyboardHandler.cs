namespace Game.Services;

/// <summary>A fixed list of key bindings with a priority and a fallthrough.</summary>
public sealed class BasicKeyboardHandler : KeyboardHandler
{
    private Priority _priority;
    private Fallthrough _fallthrough;

    public List<KeyInput> handlers;

    public BasicKeyboardHandler(Priority priority, List<KeyInput> handlers, Fallthrough fallthrough)
    {
        _priority = priority;
        this.handlers = handlers;
        _fallthrough = fallthrough;
    }

    public override Priority priority => _priority;

    public override Fallthrough fallthrough => _fallthrough;

    public override List<KeyInput> keyhandlers => handlers;

    /// <summary>Forgets the bindings, which also lets go of whatever their callbacks hold.</summary>
    public override void Reset()
    {
        _priority = Priority.Lowest;
        _fallthrough = Fallthrough.Always;
        handlers = [];
    }
}
