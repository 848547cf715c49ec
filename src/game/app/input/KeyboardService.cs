using Quarnel.Services;

namespace Game.Services;

/// <summary>
/// Polls the key bindings of every registered keyboard handler once a frame, highest priority first, and runs those
/// whose keys are down, up or held. A handler's fallthrough decides whether the handlers after it still see the keys.
/// </summary>
public sealed class KeyboardService : IUpdateService
{
    private const string NO_HANDLERS_WARNING = "No keyboard handlers are registered";
    private const string MISSING_ACTION_ERROR = "Missing key action: ";

    private List<IKeyboardHandler>? _handlers;

    /// <summary>The handlers of this frame's poll, taken before the first binding runs.</summary>
    private readonly List<IKeyboardHandler> _pollOrder = [];

    /// <summary>Whether a text field of the interface has the keyboard; then no binding fires at all.</summary>
    internal Func<bool> textFocus = static () => UIInput.HasTextFocus;

    /// <summary>The registered handlers in polling order.</summary>
    public IReadOnlyList<IKeyboardHandler> handlers => _handlers ?? [];

    /// <summary>The active key mapping.</summary>
    public KeyMapper keymapper = null!;

    public void Initialize()
    {
        _handlers = [];
        keymapper = new KeyMapper();
        if (StoredMapping() is { } stored)
            keymapper.LoadFrom(stored);
    }

    private static KeyMapper? StoredMapping() => Game.serv?.saveload?.player?.prefs?.game?.keymapper;

    public void Release()
    {
        _handlers = null;
        _pollOrder.Clear();
        keymapper = null!;
    }

    /// <summary>Registers a handler; one already registered stays where it is.</summary>
    public void PushHandler(IKeyboardHandler handler)
    {
        if (_handlers == null || _handlers.Contains(handler))
            return;
        _handlers.Add(handler);
        SortByPriority();
    }

    public void RemoveHandler(IKeyboardHandler handler)
    {
        if (_handlers?.Remove(handler) == true)
            SortByPriority();
    }

    /// <summary>A stable sort: handlers of equal priority keep the order they registered in.</summary>
    private void SortByPriority() => ListUtil.InsertionSort(_handlers!, ByPriority);

    private static int ByPriority(IKeyboardHandler a, IKeyboardHandler b) =>
        ((int)a.GetKeyHandler().priority).CompareTo((int)b.GetKeyHandler().priority);

    public void Update()
    {
        if (_handlers == null)
            return;
        if (_handlers.Count == 0)
        {
            if (Game.settings?.isMobile != true)
                Logger.Warning(NO_HANDLERS_WARNING);
            return;
        }
        if (textFocus())
            return;

        if (Poll())
            Game.serv?.input?.RegisterLastInputTime();
    }

    /// <summary>
    /// Callbacks open and close popups, so the list changes under the poll. It therefore walks the handlers as they
    /// were when the frame began, skips any that a binding removed meanwhile, and reads each one's fallthrough before
    /// its bindings run (closing a popup resets its handler): one key press then closes exactly one thing.
    /// </summary>
    private bool Poll()
    {
        _pollOrder.Clear();
        _pollOrder.AddRange(_handlers!);
        var anyFired = false;
        foreach (var registered in _pollOrder)
        {
            if (!IsRegistered(registered))
                continue;
            var handler = registered.GetKeyHandler();
            var fallthrough = handler.fallthrough;
            var fired = RunBindings(registered, handler.keyhandlers);
            anyFired |= fired;
            if (StopsHere(fallthrough, fired))
                break;
        }
        _pollOrder.Clear();
        return anyFired;
    }

    private static bool StopsHere(KeyboardHandler.Fallthrough fallthrough, bool fired) =>
        fallthrough == KeyboardHandler.Fallthrough.Never ||
        (fallthrough == KeyboardHandler.Fallthrough.OnlyIfNotProcessed && fired);

    /// <summary>Every binding is tried, whatever fired before it, until one of them unregisters its own handler.</summary>
    private bool RunBindings(IKeyboardHandler registered, List<KeyInput> bindings)
    {
        var fired = false;
        var count = bindings.Count;
        for (var i = 0; i < count && i < bindings.Count; i++)
        {
            var binding = bindings[i];
            if (!IsActive(binding))
                continue;
            fired = true;
            binding.onSuccess();
            if (!IsRegistered(registered))
                break;
        }
        return fired;
    }

    private bool IsRegistered(IKeyboardHandler handler) => _handlers?.Contains(handler) == true;

    public bool IsActive(KeyInput binding)
    {
        if (binding.input == KeyInput.InputType.KeyCode)
            return WasKeyPressed(binding.type, binding.keycode);
        if (keymapper?.FindMapping(binding.keyaction) is not { } mapping)
            return false;
        return WasKeyPressed(binding.type, mapping.mainkey) || WasKeyPressed(binding.type, mapping.altkey);
    }

    public bool WasKeyPressed(KeyInput.PressType type, KeyCode code)
    {
        if (code == KeyCode.None)
            return false;
        var key = KeyCodes.ToKey(code);
        switch (type)
        {
            case KeyInput.PressType.Held:
                return Input.GetKey(key);
            case KeyInput.PressType.Released:
                return Input.GetKeyUp(key);
            case KeyInput.PressType.Pressed:
                return Input.GetKeyDown(key);
            default:
                Logger.Error("Unknown key press type " + type);
                return false;
        }
    }

    /// <summary>Gives an action other keys; a key left out keeps the one the action has now.</summary>
    public void ModifyMapping(KeyAction action, KeyCode? mainkey = null, KeyCode? altkey = null)
    {
        var index = keymapper.FindMappingIndex(action);
        if (index < 0)
        {
            Logger.Error(MISSING_ACTION_ERROR + action);
            return;
        }
        var current = keymapper.mappings[index];
        keymapper.mappings[index] = new KeyMappingTuple(action, mainkey ?? current.mainkey, altkey ?? current.altkey);
    }
}
