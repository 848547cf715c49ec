namespace Game.Services;

/// <summary>Something with key bindings: it registers with the keyboard service while it is shown or active.</summary>
public interface IKeyboardHandler
{
    KeyboardHandler GetKeyHandler();
}
