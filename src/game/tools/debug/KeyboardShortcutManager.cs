namespace Game.Tools;

/// <summary>
/// The keys of a running game: pause and speed, hiding the interface, the ground view, quick save and Escape. A
/// debug build adds the developers' cheats: money, tokens, prestige, weather, breakdowns, grime, screenshots, a floor
/// generator for benchmarks and the switch for the trailer keys.
/// </summary>
public sealed partial class KeyboardShortcutManager : BaseManager, IKeyboardHandler
{
    private static readonly List<Type> Dependencies = [];

    /// <summary>Copied from the build's settings when the game starts; cheats never switch on in a running game.</summary>
    private bool _cheatsEnabled;

    private BasicKeyboardHandler? _keyhandler;

    /// <summary>The ordinary shortcuts, always bound.</summary>
    private readonly List<KeyInput> _inhibitable;

    /// <summary>The cheat keys, bound only in a debug build.</summary>
    private readonly List<KeyInput> _cheats;

    public KeyboardShortcutManager()
    {
        _inhibitable =
        [
            new KeyInput(KeyCode.Escape, () => ctx.hud.OnEscape()),
            new KeyInput(KeyAction.SpeedPauseToggle, () => ctx.clock.ToggleSpeedPaused()),
            new KeyInput(KeyAction.SpeedStandard, () => ctx.clock.SetSpeedNormal()),
            new KeyInput(KeyAction.SpeedFast, () => ctx.clock.SetSpeedFast()),
            new KeyInput(KeyAction.HideUI, ToggleInterface),
            new KeyInput(KeyAction.ShowGround, () => Game.serv?.camera.ToggleResetCamera()),
            new KeyInput(KeyAction.Quicksave, Quicksave),
        ];
        _cheats = MakeCheats();
    }

    /// <summary>A tutorial's game is never saved, so the key does nothing there.</summary>
    private void Quicksave()
    {
        if (ctx.CanAutosaveGame)
            ctx.AutosaveGameAndMaybeQuit(false);
    }

    public bool cheatsEnabled => _cheatsEnabled;

    public KeyboardHandler GetKeyHandler() => _keyhandler!;

    public override List<Type> GetManagerDependencies() => Dependencies;

    /// <summary>Either Shift key is held.</summary>
    public static bool shift => Input.GetKey(Key.Shift);

    public override void Initialize(SessionContext ctx)
    {
        base.Initialize(ctx);
        _cheatsEnabled = Game.settings?.cheatsEnabled == true;
        List<KeyInput> bindings = [.. _inhibitable];
        if (_cheatsEnabled)
            bindings.AddRange(_cheats);
        _keyhandler = new BasicKeyboardHandler(KeyboardHandler.Priority.LowKeyboardShortcuts, bindings,
            KeyboardHandler.Fallthrough.Always);
        Game.serv!.keyboard.PushHandler(this);
    }

    public override void Release()
    {
        Game.serv?.keyboard?.RemoveHandler(this);
        // The trailer keys build tools in a running game, so they go with it.
        if (_extras != null)
            SwitchTrailerKeysOff();
        _keyhandler?.Reset();
        _keyhandler = null;
        base.Release();
    }

    /// <summary>The whole interface goes and comes back: the main canvas is switched off or on.</summary>
    private static void ToggleInterface()
    {
        if (UIUtil.FindCanvas() is { } canvas)
            canvas.SetActive(!canvas.ActiveSelf);
    }

    /// <summary>
    /// A new entity of the named template at the cell, enabled, built at once and announced as the player's, as the
    /// build tools place one; null, with a warning, for a name no template has.
    /// </summary>
    public static Entity? InsertIntoBuilding(string template, GridPos pos)
    {
        if (Game.ctx?.board?.CreateEntity(template, pos, enabled: true) is not { } entity)
        {
            Logger.Warning("Cannot insert " + template + " at " + pos + ": there is no such template");
            return null;
        }
        entity.components?.placement?.StartBuilding(instant: true);
        Game.ctx.events.Send(GameEventType.EntityAfterCreatedByPlayer, entity.id, pos);
        return entity;
    }
}
