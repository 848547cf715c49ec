namespace Game.Services;

/// <summary>Something whose key bindings the keyboard service polls.</summary>
public interface IKeyboardHandler
{
    // TODO(unbuilt): agreed with the keyboard service when it is built.
    KeyboardHandler GetKeyHandler();
}
