/*
 * Switches the map, pipe and grid overlays from a sliding strip of buttons and the panels above
 * it. InitializeObject binds the buttons and toggles; each of the maps, pipes and grid buttons
 * turns the other two off, then flips its own through SetMaps, SetPipes or SetGrid. Those setters
 * keep panel, toggles and overlay in step and change toggles quietly, so that the toggle handlers
 * do not run in return. The drawer passes itself to the pipe display as the one who shows a pipe,
 * because others can show pipes or force them into view. ReleaseObject undoes the registrations
 * made at set-up.
 */
namespace Game.UI;

/// <summary>
/// The drawer of overlays: the heatmaps, the utility pipes and the lot rulers, the medals of a scenario and, with
/// cheats, a debug panel. Only one of its panels is open at a time; closing the drawer switches every overlay off.
/// </summary>
public sealed partial class LayersDrawer : BaseDrawer
{
    public const string NAME = "LayersDrawer";
    public const string MAPS = "Maps";
    public const string MAPS_SCROLL = "Maps/Scroll View";
    public const string PIPES = "Pipes";
    public const string PIPES_ALL = "Pipes/All";
    public const string PIPES_ALL_TEXT = "Pipes/All/Text";
    public const string DEBUG = "Debug";
    public const string DEBUG_FPS = "Debug/FPS Text";
    public const string DEBUG_PATHS = "Debug/Paths";
    public const string B_MAPS = CONTENTS + "/BMaps";
    public const string B_PIPES = CONTENTS + "/BPipes";
    public const string B_GRID = CONTENTS + "/BGrid";
    public const string B_VICTORIES = CONTENTS + "/BVictories";
    public const string B_DEBUG = CONTENTS + "/Debug";

    /// <summary>
    /// Ties a toggle to the heatmap it shows. Despite its name, `name` holds the toggle's full path
    /// from the drawer's root, and `lockey` is the key of its label.
    /// </summary>
    public sealed class MapEntry(string name, string lockey, HeatmapType type)
    {
        public string name = name;
        public string lockey = lockey;
        public HeatmapType type = type;
    }

    /// <summary>
    /// Ties a toggle's path to the pipe type it controls. The filter decides in
    /// SyncPipeButtonDisplay whether the toggle is visible; null means that it is.
    /// </summary>
    public sealed class PipeEntry(string button, RangeType type, Func<bool>? filter = null)
    {
        public string button = button;
        public RangeType type = type;
        public Func<bool>? filter = filter;
    }

    private const string MAP_TOGGLES = "Maps/Scroll View/Contents/";
    private const string PIPE_TOGGLES = "Pipes/Icons/";

    /// <summary>
    /// The last entry is no map: its DISABLED type makes OnMapToggle close the panel.
    /// </summary>
    private readonly MapEntry[] _mapToggles =
    [
        new(MAP_TOGGLES + "Happiness", "ui.maps.satisfaction", HeatmapType.satisfactionHeatmap),
        new(MAP_TOGGLES + "Profitability", "ui.maps.profitability", HeatmapType.profitabilityHeatmap),
        new(MAP_TOGGLES + "Traffic", "ui.maps.traffic", HeatmapType.trafficHeatmap),
        new(MAP_TOGGLES + "Noise", "ui.maps.noise", HeatmapType.noiseHeatmap),
        new(MAP_TOGGLES + "Smells", "ui.maps.smells", HeatmapType.smellHeatmap),
        new(MAP_TOGGLES + "Aesthetics", "ui.maps.aesthetics", HeatmapType.aestheticsHeatmap),
        new(MAP_TOGGLES + "Elevator", "ui.maps.elevator", HeatmapType.elevatorHeatmap),
        new(MAP_TOGGLES + "Floor", "ui.maps.floor", HeatmapType.floorHeatmap),
        new(MAP_TOGGLES + "Grime", "ui.maps.grime", HeatmapType.grimeHeatmap),
        new(MAP_TOGGLES + "Trash", "ui.maps.trash", HeatmapType.trashHeatmap),
        new(MAP_TOGGLES + "Occupancy", "ui.maps.hotelocc", HeatmapType.hotelOccHeatmap),
        new(MAP_TOGGLES + "Cleanliness", "ui.maps.hotelclean", HeatmapType.hotelCleanHeatmap),
        new(MAP_TOGGLES + "Maps Off", "ui.maps.off", HeatmapType.DISABLED),
    ];

    private readonly PipeEntry[] _pipeButtons =
    [
        new(PIPE_TOGGLES + "Power", RangeType.UtilPower),
        new(PIPE_TOGGLES + "Phone", RangeType.UtilPhone),
        new(PIPE_TOGGLES + "Cable", RangeType.UtilCable),
        new(PIPE_TOGGLES + "Water", RangeType.UtilWater),
        new(PIPE_TOGGLES + "Gas", RangeType.UtilGas),
        new(PIPE_TOGGLES + "HVAC", RangeType.UtilHVAC),
    ];

    private StatsCounter? _stats;

    public IReadOnlyList<MapEntry> mapToggles => _mapToggles;

    public IReadOnlyList<PipeEntry> pipeButtons => _pipeButtons;

    /// <summary>
    /// Looked up at each use instead of being kept, so it follows the current game; null while
    /// there is none, and callers then skip the overlay.
    /// </summary>
    private static HeatmapsDisplay? Heatmaps => Game.ctx?.board?.debug.heatmaps;

    private static InfraDisplay? Infra => Game.ctx?.sim?.infra.display;

    public override void Open()
    {
        Game.ctx?.hud?.dialogs?.Close();
        base.Open();
    }

    public override void Close()
    {
        // Comes before the base call and does not depend on it: overlays go off even when the
        // strip is already closed and base.Close has nothing to slide.
        ForceCloseAll();
        base.Close();
    }

    /// <summary>Maps, pipes and rulers off.</summary>
    public void ForceCloseAll()
    {
        SetMaps(false);
        SetPipes(false);
        SetGrid(false);
    }

    public bool ShowingMaps() => _go != null && UIUtil.GetChild(_go, MAPS).ActiveInHierarchy;

    /// <summary>
    /// Opening shows only the list; a heatmap appears once a toggle is chosen. Closing clears the
    /// choice, scrolls the list back and hides the heatmap.
    /// </summary>
    public void SetMaps(bool state)
    {
        if (_go == null)
            return;
        var maps = UIUtil.GetChild(_go, MAPS);
        if (!state)
        {
            // Cleared without notice, here and in the loop below, or each toggle going off would
            // call OnMapToggle. The heatmap is switched off once, at the end.
            maps.GetComponent<UIToggleGroup>()?.TurnAllOff(notify: false);
            foreach (var entry in _mapToggles)
                UIUtil.GetUIComp<UIToggle>(_go, entry.name).SetOnQuietly(false);
            if (UIUtil.GetChild(_go, MAPS_SCROLL).GetComponent<UIScrollView>() is { } scroll)
                scroll.verticalNormalizedPosition = 1f;
        }
        maps.SetActive(state);
        if (!state)
            Heatmaps?.ShowHeatmap(HeatmapType.DISABLED);
    }

    /// <summary>
    /// Shows or hides the panel even without a running game; only the overlay part needs the pipe
    /// display.
    /// </summary>
    public void SetPipes(bool state)
    {
        if (_go == null)
            return;
        UIUtil.GetChild(_go, PIPES).SetActive(state);
        if (Infra is not { } infra)
            return;
        // Asking whether this drawer already shows the overlay makes repeated calls harmless:
        // ForceCloseAll may run while the pipes are off, and then nothing is hidden.
        if (!state && infra.ShowingOverlay(this))
        {
            infra.HideOverlayAndAllPipes(this);
        }
        else if (state && !infra.ShowingOverlay(this))
        {
            infra.ShowOverlay(this);
            // Starts from none, then enables what the toggles say. They keep their state while the
            // panel is closed: with Gas switched off earlier, reopening brings back the other
            // five.
            infra.DisableAllPipes(this);
            foreach (var entry in _pipeButtons)
            {
                if (UIUtil.GetUIComp<UIToggle>(_go, entry.button).isOn)
                    infra.EnablePipe(entry.type, this);
            }
        }
    }

    /// <summary>
    /// The rulers have no panel here; whether they show is kept by hud.lots, which the grid button
    /// asks before flipping them.
    /// </summary>
    public void SetGrid(bool state) => Game.ctx?.hud?.lots?.ShowLotDisplay(state);

    public void SetDebug(bool state)
    {
        if (_go != null)
            UIUtil.GetChild(_go, DEBUG).SetActive(state);
    }

    /// <summary>Makes the pipe toggles and "all" usable or not: not while a ribbon forces pipes into view.</summary>
    public void SetPipeButtons(bool interactable)
    {
        if (_go == null)
            return;
        foreach (var entry in _pipeButtons)
            UIUtil.GetUIComp<UIToggle>(_go, entry.button).interactable = interactable;
        UIUtil.GetButton(_go, PIPES_ALL).interactable = interactable;
    }

    /// <summary>Shows the toggle of the pipe on exactly when someone shows that pipe.</summary>
    public void SyncPipeButtonDisplay(PipeEntry entry)
    {
        if (_go == null || Infra is not { } infra)
            return;
        var toggle = UIUtil.GetUIComp<UIToggle>(_go, entry.button);
        // A toggle without a filter is always made visible.
        toggle.Owner.SetActive(entry.filter?.Invoke() ?? true);
        // On also when the pipe is shown by someone else or by an override, so the toggle tells
        // what is on screen, not just what this drawer asked for. Set quietly, to keep
        // OnPipeToggle from acting on it.
        toggle.SetOnQuietly(infra.PipeHasShowersOrIsOverride(entry.type));
    }

    protected override SceneObject? CreateObject() => UIUtil.MakeUIAsset(UIAsset.DrawerLayouts, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        // Must come first: it finds the strip that SetWidth needs at the end and resets the drawer
        // to closed.
        BindShelf(NAME);
        _stats = _go.AddComponent<StatsCounter>();
        _stats.text = UIUtil.GetLabel(_go, DEBUG_FPS);

        BindButton(B_MAPS, () =>
        {
            // The others go off before this panel's state is read and flipped, so a second click
            // on the button closes it again. The pipes and grid buttons work alike.
            SetPipes(false);
            SetGrid(false);
            SetMaps(!UIUtil.GetChild(_go, MAPS).ActiveSelf);
        }, UIEffectType.PanelRollout);
        foreach (var entry in _mapToggles)
        {
            var toggle = UIUtil.GetUIComp<UIToggle>(_go, entry.name);
            UIUtil.GetLabel(toggle.Owner, "Label").text = Loc.Get(entry.lockey);
            toggle.onValueChanged.SetListener(on => OnMapToggle(entry, on));
        }
        var scroll = UIUtil.GetChild(_go, MAPS_SCROLL);
        if (scroll.GetComponent<ScrollGradient>() is { } gradient && scroll.GetComponent<UIScrollView>() is { } view)
            gradient.Initialize(view);

        BindButton(B_PIPES, () =>
        {
            SetGrid(false);
            SetMaps(false);
            SetPipes(!UIUtil.GetChild(_go, PIPES).ActiveSelf);
        }, UIEffectType.PanelRollout);
        foreach (var entry in _pipeButtons)
        {
            var toggle = UIUtil.GetUIComp<UIToggle>(_go, entry.button);
            toggle.onValueChanged.SetListener(on => OnPipeToggle(entry, on));
        }
        UIUtil.GetLabel(_go, PIPES_ALL_TEXT).text = Loc.Get("button.all");
        BindButton(PIPES_ALL, OnAllPipes);
        // Paired with the deregistration in ReleaseObject; a callback left behind would keep
        // calling into a released drawer.
        Infra?.RegisterSetOverrideCallback(OnPipeOverrideSet);
        Infra?.RegisterClearOverrideCallback(OnPipeOverrideCleared);
        // Catches an override that was set before the callbacks were registered. With no pipe
        // display the toggles stay usable.
        SetPipeButtons(Infra?.hasoverride != true);

        BindButton(B_GRID, () =>
        {
            SetPipes(false);
            SetMaps(false);
            SetGrid(Game.ctx?.hud?.lots?.showing != true);
        });

        // Buttons are hidden before SetWidth runs, because it counts only the active ones.
        UIUtil.GetChild(_go, B_VICTORIES).SetActive(Game.serv?.scenarios?.CurrentScenarioHasMedals() == true);
        BindButton(B_VICTORIES, static () => MedalsPopup.Show(-1));

        UIUtil.GetChild(_go, B_DEBUG).SetActive(Game.settings?.cheatsEnabled == true);
        BindButton(B_DEBUG, () => SetDebug(!UIUtil.GetChild(_go, DEBUG).ActiveSelf));
        BindButton(DEBUG_PATHS, static () =>
        {
            if (Game.ctx?.board?.debug is { } debug)
                debug.shownav = !debug.shownav;
        });

        // Has to follow the hiding above. With medals and debug hidden three buttons remain,
        // giving -(3 * 75 + 10) = -235; with all five it is -385. Counting too many would push the
        // chevron out of view.
        SetWidth();
    }

    protected override void ReleaseObject()
    {
        if (_stats != null)
            Component.Destroy(_stats);
        _stats = null;
        Infra?.DeregisterSetOverrideCallback(OnPipeOverrideSet);
        Infra?.DeregisterClearOverrideCallback(OnPipeOverrideCleared);
        if (_go != null)
        {
            // The base class takes listeners off UIButtons only, so the toggles are cleared here.
            // This needs _go and thus comes before the base release.
            foreach (var entry in _mapToggles)
                UIUtil.GetUIComp<UIToggle>(_go, entry.name).onValueChanged.RemoveAllListeners();
            foreach (var entry in _pipeButtons)
                UIUtil.GetUIComp<UIToggle>(_go, entry.button).onValueChanged.RemoveAllListeners();
        }
        base.ReleaseObject();
    }

    private void OnMapToggle(MapEntry entry, bool on)
    {
        if (!on)
        {
            Heatmaps?.ShowHeatmap(HeatmapType.DISABLED);
            return;
        }
        Heatmaps?.ShowHeatmap(entry.type);
        // "Maps Off" also closes the panel. SetMaps clears this toggle quietly, so the handler is
        // not entered again.
        if (entry.type == HeatmapType.DISABLED)
            Game.ctx?.hud?.layers?.SetMaps(false);
    }

    private void OnPipeToggle(PipeEntry entry, bool on)
    {
        if (Infra is not { } infra)
            return;
        // Acts only on a difference between the toggle and what this drawer shows, so a pipe is
        // not enabled or disabled twice on its behalf.
        var shown = infra.ShowingPipe(entry.type, this);
        if (on && !shown)
            infra.EnablePipe(entry.type, this);
        else if (!on && shown)
            infra.DisablePipe(entry.type, this);
    }

    private void OnAllPipes()
    {
        if (Infra is not { } infra || _go == null)
            return;
        infra.ToggleAllPipes(this);
        // Reads the result back instead of assuming it: a pipe that someone else still shows stays
        // lit after this drawer has dropped its own.
        foreach (var entry in _pipeButtons)
            UIUtil.GetUIComp<UIToggle>(_go, entry.button).SetOnQuietly(infra.PipeHasShowersOrIsOverride(entry.type));
    }

    private void OnPipeOverrideSet() => SetPipeButtons(false);

    private void OnPipeOverrideCleared() => SetPipeButtons(true);
}
