namespace Game.Services;

/// <summary>A set of key bindings polled together, with its place in the polling order.</summary>
public abstract class KeyboardHandler
{
    /// <summary>The order keyboard handlers are polled in; a lower number is served first.</summary>
    public enum Priority
    {
        HighestModalDialog = 1,
        HighNonModalDialog = 5,
        LowKeyboardShortcuts = 9,
        Lowest = 10,
    }

    /// <summary>Whether the handlers polled after this one still see the frame's keys.</summary>
    public enum Fallthrough
    {
        Always = 0,
        /// <summary>Only when none of this handler's bindings fired this frame.</summary>
        OnlyIfNotProcessed = 1,
        Never = 2,
    }

    public abstract Priority priority { get; }

    public abstract Fallthrough fallthrough { get; }

    public abstract List<KeyInput> keyhandlers { get; }

    public abstract void Reset();
}
