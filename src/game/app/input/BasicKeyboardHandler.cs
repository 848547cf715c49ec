namespace Game.Services;

/// <summary>A keyboard handler with a fixed list of bindings.</summary>
public sealed class BasicKeyboardHandler(KeyboardHandler.Priority priority, List<KeyInput> handlers,
    KeyboardHandler.Fallthrough fallthrough) : KeyboardHandler
{
    // TODO(unbuilt): agreed with the keyboard service when it is built.
    public Priority priority = priority;
    public List<KeyInput> handlers = handlers;
    public Fallthrough fallthrough = fallthrough;

    public override void Reset()
    {
        priority = Priority.Lowest;
        fallthrough = Fallthrough.Always;
        handlers = [];
    }
}
