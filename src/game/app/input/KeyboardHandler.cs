namespace Game.Services;

/// <summary>A prioritised set of key bindings and whether handlers below it still see the keys.</summary>
public abstract class KeyboardHandler
{
    // TODO(unbuilt): agreed with the keyboard service when it is built.
    public enum Priority
    {
        HighestModalDialog = 1,
        HighNonModalDialog = 5,
        LowKeyboardShortcuts = 9,
        Lowest = 10,
    }

    public enum Fallthrough
    {
        Always = 0,
        OnlyIfNotProcessed = 1,
        Never = 2,
    }

    public abstract void Reset();
}
