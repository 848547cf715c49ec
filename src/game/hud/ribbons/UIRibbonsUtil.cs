/*
 * Looks up ribbon definitions by id and turns a button definition into the action its click
 * performs. GetAction returns a delegate and starts nothing itself; ButtonContext invokes it when
 * the button is usable. Most actions replace the current input handler with a new tool, while
 * others push a ribbon or open a popup. The settings and game context are read anew at each use,
 * and a missing one makes the step do nothing.
 */
namespace Game.UI;

/// <summary>The build ribbons' settings and what their buttons do.</summary>
public static class UIRibbonsUtil
{
    public const string RELOCATE_PICK_KEY = "ui.tool.relocate.pick";
    private const float RELOCATE_TICKER_SECONDS = 6f;

    public static UISettings? settings => Game.serv?.globals.settings?.ui;

    /// <summary>The first ribbon of that id, or null.</summary>
    public static UIRibbonDef? GetConfigOrNull(string? name)
    {
        if (name == null)
            return null;
        // Missing settings count as an empty list, so the result is then null, as for an unknown
        // id.
        foreach (var ribbon in settings?.ribbons ?? [])
        {
            if (ribbon.id == name)
                return ribbon;
        }
        return null;
    }

    /// <summary>What the button does when clicked while usable; null when it does nothing.</summary>
    public static Action? GetAction(UIButtonDef def) => def.type switch
    {
        UIButtonType.ribbon => () => PushRibbon(def),
        UIButtonType.template => () => StartTool(new BuyEntityInputMode(def.id!, null)),
        UIButtonType.callback when def.callback is { } callback => GetCallbackAction(def, callback),
        _ => null,
    };

    /// <summary>
    /// One shared delegate, so callers of GetResetAction get the same instance and nothing is
    /// allocated per call.
    /// </summary>
    private static readonly Action s_reset = static () => DefaultInputMode.Start(force: false);

    /// <summary>The shared action that returns to the default input mode.</summary>
    public static Action GetResetAction() => s_reset;

    /// <summary>
    /// The definition's id says what to place for closets, elevators, wallpaper and lobbies; the
    /// other tools take what they need from the callback or need nothing. An unlisted type gives
    /// null, which the click handler skips.
    /// </summary>
    private static Action? GetCallbackAction(UIButtonDef def, UIRibbonCallback callback) => callback.type switch
    {
        UIRibbonCallbackType.Bulldoze => () => StartTool(new DeleteEntityMode()),
        UIRibbonCallbackType.UtilAdd => () => StartTool(new AddPipeInputMode(callback.rangetype)),
        UIRibbonCallbackType.UtilRemove => () => StartTool(new DeletePipeInputMode(callback.rangetype)),
        UIRibbonCallbackType.UtilCloset => () => StartTool(new BuyUtilityEntityInputMode(def.id!, callback.rangetype, null)),
        UIRibbonCallbackType.Floor => () => StartTool(new AddFloorInputMode(callback.buildmode)),
        UIRibbonCallbackType.Elevator => () => StartTool(new BuyElevatorInputMode(def.id!, null)),
        UIRibbonCallbackType.Services => () => ServicesPopup.Show(callback.servicetype),
        UIRibbonCallbackType.Vending => static () => VendingPopup.Show(),
        UIRibbonCallbackType.Wallpaper => () => AddWallpaperInputMode.Start(def.id),
        UIRibbonCallbackType.Lobby => () => StartTool(new AddLobbyInputMode(def.id!)),
        UIRibbonCallbackType.Relocate => static () => StartRelocation(),
        _ => null,
    };

    private static void PushRibbon(UIButtonDef def)
    {
        // The ribbon is looked up at the click, not when the action is made. An unknown id is
        // logged once a game, under the same message as in ButtonRecord, so the two share one
        // report.
        if (GetConfigOrNull(def.id) is { } ribbon)
            Game.ctx?.hud?.build?.Push(ribbon);
        else
            ButtonRecord.ReportOnce("Build button " + def.name + " opens a ribbon that does not exist: " + def.id);
    }

    private static void StartTool(IInputHandler mode) => Game.serv?.input.Replace(mode);

    // The tool moves the unit that is selected; with none, the player is told how to pick one.
    private static void StartRelocation()
    {
        if (Game.ctx is not { } ctx)
            return;
        // The selection must also carry unit data; a selected thing without it leads to the hint
        // below, as an empty selection does.
        if (ctx.board?.selected is { data.unit: not null } unit)
        {
            StartTool(new RelocateEntityInputMode(unit, null));
            return;
        }
        // The hint stands in the ticker and the input mode is left as it was.
        ctx.hud?.tickers.Add(new TickerEntryText(Loc.Get(RELOCATE_PICK_KEY), RELOCATE_TICKER_SECONDS));
    }
}
