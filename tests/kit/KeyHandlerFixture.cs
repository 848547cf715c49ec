/*
 * Wraps a BasicKeyboardHandler whose bindings add one to a named counter and then run an optional
 * step. The Bind overloads fill the handler's list, Register pushes the fixture onto the running
 * game's keyboard service, and both return the fixture so calls chain.
 */
namespace Game.Tests.App;

/// <summary>A keyboard handler for tests: its bindings count their calls under a name and may run an extra step.</summary>
public sealed class KeyHandlerFixture : IKeyboardHandler
{
    private readonly Dictionary<string, int> _calls;

    public KeyHandlerFixture(KeyboardHandler.Priority priority, KeyboardHandler.Fallthrough fallthrough,
        Dictionary<string, int>? calls = null)
    {
        // A dictionary passed in is shared, not copied, so several fixtures can count into the
        // same one.
        _calls = calls ?? [];
        Handler = new BasicKeyboardHandler(priority, [], fallthrough);
    }

    public BasicKeyboardHandler Handler { get; }

    public KeyboardHandler GetKeyHandler() => Handler;

    public int Calls(string name) => _calls.GetValueOrDefault(name);

    public KeyHandlerFixture Bind(Key key, string name, System.Action? then = null,
        KeyInput.PressType type = KeyInput.PressType.Pressed)
    {
        Handler.handlers.Add(new KeyInput(key, () => Count(name, then), type));
        return this;
    }

    public KeyHandlerFixture Bind(KeyAction action, string name, System.Action? then = null,
        KeyInput.PressType type = KeyInput.PressType.Pressed)
    {
        Handler.handlers.Add(new KeyInput(action, () => Count(name, then), type));
        return this;
    }

    private void Count(string name, System.Action? then)
    {
        // Counts before the step runs, so a step that reads Calls sees 1 on the first press, not
        // 0.
        _calls[name] = Calls(name) + 1;
        then?.Invoke();
    }

    public KeyHandlerFixture Register()
    {
        Game.serv!.keyboard.PushHandler(this);
        return this;
    }
}
