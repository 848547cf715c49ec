/*
 * Builds the panel from a UI asset and fills it for the selected entity in two phases.
 * InitializeObject has to create the panel and find its module objects before OnShow uses them.
 * OnShow picks the module set by selection mode and runs the Init methods, which show or hide
 * modules and wire controls; RefreshContents then runs the Refresh methods and fits the scroll
 * view. Several refreshes compare new values with the last* fields and rewrite labels only on a
 * change, so the Init methods reset those fields where an earlier unit's value could hide an
 * update. The rent slider and the name field write back to the selected unit.
 */
using System.Text;

namespace Game.UI;

/// <summary>
/// The panel that opens when the player selects a unit, a room, a closet or another building piece. What it shows is
/// assembled from up to five modules that the settings assign to each selection mode, stacked in a scroll view.
/// </summary>
public sealed partial class UnitInfoDialog : EntityInfoDialog, IKeyboardHandler
{
    /// <summary>
    /// These three are the upper limits, themselves excluded, of the first three faces in
    /// HappinessToSpriteKey, so they must stay in ascending order.
    /// </summary>
    public const float HappinessBad = -0.5f;
    public const float HappinessOk = -0.1f;
    public const float HappinessGood = 0.5f;

    /// <summary>A multiplier this close to 1 snaps to exactly 1.</summary>
    public const float RENT_SNAP = 0.02f;

    public const string CLOSE_BUTTON = "Close Button";
    public const string CONTAINER = "Scroll View/Contents";

    /// <summary>
    /// Scratch buffers for ProduceSatDetails and AppendComments. They are static and must be left
    /// empty after use, or text from one unit would show up in the next.
    /// </summary>
    private static readonly StringBuilder _sb = new();
    private static readonly FeedbackRequirementList _reqs = [];
    private static readonly CommentList _comments = [];

    /// <summary>The module set of every selection mode, indexed by the mode.</summary>
    public static InfoConfig[] configs = [];

    /// <summary>Whether the rent slider is open; the choice carries over from one unit to the next.</summary>
    public static bool showRentSlider;

    /// <summary>
    /// Exists from InitializeObject until ReleaseObject; GetKeyHandler counts on being called only
    /// in between.
    /// </summary>
    private CapturingKeyboardHandler? _keyhandler;
    private SceneObject? _dialog;
    private SceneObject? _container;
    /// <summary>
    /// Children of the panel, found in InitializeObject. ReleaseObject doesn't clear them, so after
    /// a release it is the null _dialog that makes RefreshContents stop before touching them.
    /// </summary>
    private SceneObject? _nameAndInfoModule, _workplaceInfoModule, _variableRentModule, _hotelRoomInfoModule, _epilogueModule;
    /// <summary>
    /// Null unless the current entity shows an editable name.
    /// </summary>
    private UITextField? _inputField;

    /// <summary>
    /// The face, trend and reasons now on screen, compared in RefreshNameAndInfo to decide whether
    /// the labels need rewriting.
    /// </summary>
    private string? lastHappinessKey, lastHappinessChangeKey;
    private List<string> lastSatReasons = [];
    /// <summary>
    /// Starts at -999 so that the first differing amount, 0 included, is written out.
    /// </summary>
    private Money lastRent = -999, lastRentToday = -999, lastRentYesterday = -999;
    private Money lastCustomersYesterday = -999, lastRegularCustomers = -999;

    public UnitInfoDialog() : base(updateEverySecond: true, silent: false) { }

    /// <summary>The panel made from the dialog's asset, while it is shown.</summary>
    public SceneObject? panel => _dialog;

    public KeyboardHandler GetKeyHandler() => _keyhandler!;

    /// <summary>Resolves which modules each selection mode gets, from the settings.</summary>
    public static void ProcessGlobalConfigs() =>
        configs = (Game.serv?.globals?.settings?.infodialog ?? new InfoDialogSettings()).MakeConfigs();

    /// <summary>
    /// An empty object for the base class. The visible panel is made separately under the canvas,
    /// which is why ReleaseObject has to destroy it itself.
    /// </summary>
    protected override SceneObject? CreateObject() => new("Unit Info Dialog");

    protected override void InitializeObject()
    {
        // If the asset can't be made, the module fields stay unset and OnShow and RefreshContents
        // stop at their own _dialog test.
        _dialog = UIUtil.MakeUIAsset(UIAsset.InfoUnit, UIUtil.FindCanvas());
        if (_dialog == null)
            return;
        UIUtil.AttachSFXToAllButtons(_dialog);
        _container = UIUtil.GetChild(_dialog, CONTAINER);
        _nameAndInfoModule = UIUtil.GetChild(_container, "NameAndInfo");
        _workplaceInfoModule = UIUtil.GetChild(_container, "WorkplaceInfo");
        _variableRentModule = UIUtil.GetChild(_container, "VariableRent");
        _hotelRoomInfoModule = UIUtil.GetChild(_container, "HotelRoomInfo");
        _epilogueModule = UIUtil.GetChild(_container, "Epilogue");
        var close = UIUtil.GetButton(_dialog, CLOSE_BUTTON).onClick;
        close.RemoveAllListeners();
        close.AddListener(OnCancel);
        // The condition is evaluated at call time, so it follows _inputField as InitNameAndInfo
        // replaces or clears it for each entity.
        _keyhandler = new CapturingKeyboardHandler(() => _inputField is { } field && !field.Owner.IsDestroyed && field.isFocused);
        // Pushed after the handler is created, so GetKeyHandler has something to return.
        // ReleaseObject makes the matching removal.
        Game.serv?.keyboard?.PushHandler(this);
        // Resolves the module sets again each time a panel is built, replacing what an earlier one
        // used.
        ProcessGlobalConfigs();
    }

    protected override void ReleaseObject()
    {
        // Taken off the keyboard before the handler field is cleared, so the keyboard no longer
        // holds a dialog whose GetKeyHandler would return null.
        Game.serv?.keyboard?.RemoveHandler(this);
        _keyhandler?.Reset();
        _keyhandler = null;
        _inputField = null;
        if (_dialog != null)
            SceneObject.Destroy(_dialog);
        _dialog = null;
        _container = null;
    }

    /// <summary>Set while the base opens the dialog, whose refresh would come before the modules are set up.</summary>
    private bool _opening;

    /// <summary>Sets the modules up for the entity, then refreshes and fits the dialog once.</summary>
    public override void OnShow()
    {
        // Reset in the finally block: if the base threw and the flag stayed set, each later
        // RefreshContents would return at once.
        _opening = true;
        try
        {
            base.OnShow();
        }
        finally
        {
            _opening = false;
        }
        var e = GetEntity();
        if (e == null || _dialog == null)
            return;
        var config = FindConfig(e);
        // One try covers all five modules, so a failure in one skips the setup of those after it.
        // It is logged, and the refresh below still runs.
        try
        {
            InitNameAndInfo(e, config.nameAndInfo);
            InitWorkplaceInfo(e, config.workplaceInfo);
            InitVariableRent(config.variableRent);
            InitHotelRoomInfo(config.hotelRoomInfo);
            InitEpilogue(e, config.epilogue);
        }
        catch (Exception ex)
        {
            Logger.Error("Error initializing unit info for " + e + " -> " + ex.Message);
        }
        // Does the refresh that _opening held back, now that listeners, visibility and the last*
        // fields are in place.
        RefreshContents();
    }

    public override void RefreshContents()
    {
        // Does nothing during opening, without a panel, or when the entity can no longer be found.
        if (_opening || _dialog == null || GetEntity() is not { } e)
            return;
        var config = FindConfig(e);
        RefreshNameAndInfo(e, config.nameAndInfo);
        RefreshWorkplaceInfo(e, config.workplaceInfo);
        RefreshVariableRent(e, config.variableRent);
        RefreshHotelRoomInfo(e, config.hotelRoomInfo);
        RefreshEpilogue(e, config.epilogue);
        // Comes last because the refreshes can change text and visibility, and with them the
        // height of the contents.
        FitToContents();
    }

    private static InfoConfig FindConfig(Entity e)
    {
        // Covers a call made before the settings were resolved.
        if (configs.Length == 0)
            ProcessGlobalConfigs();
        // An entity without a selection component is treated as mode None. A mode outside the
        // array, such as 5 when there are 4 sets, gets a fresh InfoConfig instead of an index
        // error.
        var mode = (int)(e.components?.selection?.config?.mode ?? SelectionMode.None);
        return mode >= 0 && mode < configs.Length ? configs[mode] : new InfoConfig();
    }

    /// <summary>The scroll view is as tall as its modules, up to the room the screen leaves.</summary>
    private void FitToContents()
    {
        if (_dialog == null || _container == null || _dialog.Find("Scroll View") is not { } view)
            return;
        UnitInfoDialogAsset.FitScrollView(view, _container);
    }

    /// <summary>
    /// Each limit belongs to the happier side: -0.5 is already neutral, -0.1 happy and 0.5
    /// superhappy. A value of -0.3 passes the first test and stops at neutral.
    /// </summary>
    public static string HappinessToSpriteKey(float happiness) =>
        happiness < HappinessBad ? "ui.face.mad"
        : happiness < HappinessOk ? "ui.face.neutral"
        : happiness < HappinessGood ? "ui.face.happy"
        : "ui.face.superhappy";

    /// <summary>
    /// The delta is goal minus current. Differences of up to 0.01 either way give null, so no arrow
    /// is shown for a mood that has all but settled.
    /// </summary>
    public static string? HappinessMovementToSpriteKey(float delta) =>
        delta > 0.01f ? "ui.icon.triangleup" : delta < -0.01f ? "ui.icon.triangledown" : null;

    // ---- Name and info ----

    private void InitNameAndInfo(Entity e, ModuleNameAndInfo? module)
    {
        var m = _nameAndInfoModule!;
        if (module == null)
        {
            m.SetActive(false);
            return;
        }
        m.SetActive(true);
        UIUtil.GetLabel(m, "Title").text = Loc.Get("ui.info.nameandinfo");
        var unit = e.config?.unit;
        // Null when the unit has no tenant instance; there is then no name to edit and the
        // configured name is shown instead.
        var instance = e.data?.unit?.instance;

        var custom = UIUtil.GetChild(m, "Custom Name");
        custom.SetActive(module.customname && instance != null);
        // Cleared first, so an entity without an editable name doesn't leave the previous field in
        // use by the key handler and OnEndEdit.
        _inputField = null;
        if (custom.ActiveSelf)
        {
            var button = UIUtil.GetButton(custom, "Button").onClick;
            button.RemoveAllListeners();
            button.AddListener(OnNameButtonClick);
            _inputField = UIUtil.GetUIComp<UITextField>(custom, "Input Field");
            _inputField.onEditEnded.RemoveAllListeners();
            _inputField.onEditEnded.AddListener(OnEndEdit);
            _inputField.SetTextQuietly(instance!.name ?? "");
        }

        var configName = UIUtil.GetLabel(m, "Config Name");
        configName.Owner.SetActive(false);
        if (module.configname && unit != null)
        {
            // The configured name gives way to the input field when there is both an instance and
            // a custom name. Without either, it is shown so that the unit still has a heading.
            configName.Owner.SetActive(instance == null || !module.customname);
            configName.text = unit.GetLocalizedNameOrCategory();
        }
        else if (e.components?.floor != null)
        {
            configName.Owner.SetActive(true);
            configName.text = Loc.Get("ui.floorinfo");
        }

        var description = UIUtil.GetLabel(m, "Config Description");
        // A visible description implies that unit and locdesc are not null, which the
        // null-forgiving reads below depend on.
        description.Owner.SetActive(module.configdescription && unit?.locdesc != null);
        if (description.Owner.ActiveSelf)
        {
            description.text = e.config?.closet is { } closet && closet.IsMeter()
                ? Loc.Get(unit!.locdesc, "num", TextUtil.FormatAsIntOrWithPrecision(FirstProvided(e), 1))
                : Loc.Get(unit!.locdesc);
        }

        var opx = UIUtil.GetLabel(m, "Operating Cost");
        opx.Owner.SetActive(false);
        if (module.operatingcosts)
        {
            // The closet's utility cost replaces the tenancy's expenses rather than adding to them
            // when both exist. An amount of 0 leaves the line hidden; -250 is shown as 250.
            Money amount = 0;
            if (unit != null && e.components?.unit is { } tenancy)
                amount = tenancy.GetOperatingExpenses();
            if (e.config?.closet?.opx is { } closetOpx && closetOpx.value != 0 && e.components?.closet is { } closetComponent)
                amount = closetComponent.GetUtilitiesOpx();
            if (amount != 0)
            {
                opx.Owner.SetActive(true);
                // Costs are negative in the data; the panel names the amount a day.
                opx.text = Loc.Get("ui.unitinfo.opx", "x", Loc.Money(-(int)amount));
            }
        }

        var repair = UIUtil.GetChild(m, "Repair Renovate");
        repair.SetActive(false);
        // Shown here for each unit that can get grimy; RefreshNameAndInfo then hides it while
        // there isn't enough grime.
        if (module.repaircleanbutton && unit?.grimeenabled == true)
        {
            repair.SetActive(true);
            var click = UIUtil.GetButton(repair, "Renovate Button").onClick;
            click.RemoveAllListeners();
            click.AddListener(TriggerRenovateUnit);
            UIUtil.GetLabel(repair, "Description").text = Loc.Get("ui.unitinfo.grimedesc");
        }

        // Forgets what the previous unit showed. Otherwise a unit with the same face, trend and
        // reasons would skip the update and keep the earlier unit's details text.
        lastHappinessKey = null;
        lastHappinessChangeKey = null;
        lastSatReasons = [];
        var sat = module.satisfaction || module.justsatinfobutton;
        UIUtil.GetChild(m, "Sat Panel/Satisfaction").SetActive(sat);
        UIUtil.GetChild(m, "Sat Panel/Sat Info Button").SetActive(sat);
        UIUtil.GetChild(m, "Sat Panel").SetActive(sat);
        var satButton = UIUtil.GetButton(m, "Sat Panel/Sat Info Button");
        satButton.onClick.RemoveAllListeners();
        satButton.onClick.AddListener(OnSatButtonClick);
        // The details start closed for each entity, and the chevron has to match that, because
        // OnSatButtonClick flips both together.
        UIUtil.GetLabel(m, "Sat Panel/Sat Info Button/Text").text = Loc.Get("ui.icon.chevrondown");
        UIUtil.GetChild(m, "Sat Details").SetActive(false);
    }

    /// <summary>
    /// Looks at the first provided utility only, like FindMeterInfo, so description and epilogue
    /// name the same amount. Gives 0 when nothing is provided.
    /// </summary>
    private static float FirstProvided(Entity e) =>
        e.config?.closet?.provides is { Count: > 0 } provides ? provides[0].ComputeProvides(e) : 0;

    private void RefreshNameAndInfo(Entity e, ModuleNameAndInfo? module)
    {
        var m = _nameAndInfoModule;
        if (module == null || m == null || !m.ActiveSelf)
            return;
        var unitData = e.data?.unit;
        if (module.repaircleanbutton && e.config?.unit?.grimeenabled == true)
        {
            var repair = UIUtil.GetChild(m, "Repair Renovate");
            // Grime builds up while the dialog is open, so the button's visibility is decided
            // again on each refresh.
            repair.SetActive(unitData?.isGrimeEnoughToRenovate == true);
            if (repair.ActiveSelf)
            {
                var label = UIUtil.GetLabel(repair, "Renovate Button/Text");
                // When CanRenovate fails, only the colour changes. The button still responds, and
                // TriggerRenovateUnit then explains what is missing.
                label.text = TextUtil.ColorifyText(Loc.Get("ui.unitinfo.renovate"), TextUtil.TEXT_DISABLED_COLOR,
                    !CanRenovate(e));
            }
        }
        if (module.justsatinfobutton)
            UIUtil.GetLabel(m, "Sat Panel/Satisfaction").text = " \n ";
        if (module.satisfaction && unitData != null)
        {
            var sat = unitData.satvalue;
            var face = HappinessToSpriteKey(sat.current);
            // The trend compares where the mood is heading with where it is: a goal of 0.4 against
            // a current 0.1 gives an up arrow.
            var trend = HappinessMovementToSpriteKey(sat.goal - sat.current);
            var reasons = FeedbackUtil.PopulateSatisfactionReasons(e, true, [], withIcons: true);
            // The reasons are compared item by item in order, since the list is built anew each
            // time and a reference comparison would never match.
            if (face == lastHappinessKey && trend == lastHappinessChangeKey && reasons.SequenceEqual(lastSatReasons))
                return;
            var sb = new StringBuilder();
            sb.Append(Loc.Get("ui.unitinfo.sat")).Append(' ').Append(Loc.Get(face));
            if (trend != null)
                sb.Append(' ').Append(Loc.Get(trend));
            sb.Append("\n\n");
            foreach (var reason in reasons)
                sb.Append(reason).Append('\n');
            UIUtil.GetLabel(m, "Sat Panel/Satisfaction").text = sb.ToString().TrimEnd('\n');
            lastHappinessKey = face;
            lastHappinessChangeKey = trend;
            lastSatReasons = reasons;
            // Built only on this path, so the details are worked out again when face, trend or
            // reasons change, not every second.
            UIUtil.GetLabel(m, "Sat Details").text = ProduceSatDetails(e);
        }
    }

    /// <summary>The unit's own placement rules where it stands, its satisfaction effects, trash and service needs.</summary>
    public static string ProduceSatDetails(Entity e)
    {
        // Writes into the shared buffer in a fixed order: placement rules first, then satisfaction
        // effects, trash and services. Each part is added only if its populate call reports that
        // it found something.
        if (e.config is { } template && MoveInUtil.PopulateMoveInRequirements(template, e, _reqs))
            _reqs.PopulateString(_sb, 0);
        // The argument is evaluated first, so _comments is already filled when AppendComments
        // runs. That method empties it again for the next call.
        AppendComments(MoveInUtil.PopulateSatisfactionMods(e.config?.unit, _comments));
        AppendComments(MoveInUtil.PopulateNeedTrash(e.config?.unit, _comments));
        AppendComments(e.config != null && MoveInUtil.PopulateNeedServices(e.config, _comments));
        _reqs.Clear();
        _comments.Clear();
        // The text has to be copied out before the buffer is cleared.
        var text = _sb.ToString().TrimEnd('\n');
        _sb.Clear();
        return text;
    }

    private static void AppendComments(bool found)
    {
        // Passes on whether earlier text exists, so the first section is treated differently from
        // later ones.
        if (found)
            _comments.PopulateString(_sb, _sb.Length > 0);
        // Cleared even when nothing was found, so no leftovers reach the next section.
        _comments.Clear();
    }

    public void OnSatButtonClick()
    {
        if (_nameAndInfoModule == null)
            return;
        var details = UIUtil.GetChild(_nameAndInfoModule, "Sat Details");
        // Read before the switch, because both the new visibility and the chevron derive from the
        // old state.
        var wasVisible = details.ActiveSelf;
        details.SetActive(!wasVisible);
        UIUtil.GetLabel(_nameAndInfoModule, "Sat Panel/Sat Info Button/Text").text =
            Loc.Get(wasVisible ? "ui.icon.chevrondown" : "ui.icon.chevronup");
        // Opening or closing the details changes the height of the contents.
        FitToContents();
    }

    public void OnNameButtonClick() => _inputField?.Focus();

    /// <summary>A typed name becomes the tenant's name; an empty one changes nothing.</summary>
    public void OnEndEdit(string name)
    {
        // Goes by the field's own text, not by the argument. On an empty entry the stored name is
        // put back, so the field doesn't stay blank while the tenant keeps its name.
        if (_inputField == null || string.IsNullOrEmpty(_inputField.text))
        {
            if (_inputField != null && GetEntity()?.data?.unit?.instance is { } old)
                _inputField.SetTextQuietly(old.name ?? "");
            return;
        }
        GetEntity()?.data?.unit?.instance?.SetNameEscaped(_inputField.text);
    }

    // ---- Workplace info and the rent slider ----

    private void InitWorkplaceInfo(Entity e, ModuleWorkplaceInfo? module)
    {
        var m = _workplaceInfoModule!;
        if (module == null)
        {
            m.SetActive(false);
            return;
        }
        m.SetActive(true);
        UIUtil.GetLabel(m, "Title").text = Loc.Get("ui.info.workplaceinfo");
        // Closed first; it is opened again below only if the unit has a contractual rent and the
        // player left the slider open.
        ShowUnitRentSlider(false);
        var rentPanel = UIUtil.GetChild(m, "Panel");
        rentPanel.SetActive(module.rent);
        if (module.rent && e.components?.unit is { } unit)
        {
            // The base rent decides whether there is anything to adjust, while the label shows
            // what is actually paid. With a base of 0 both button and slider stay hidden.
            var contractual = unit.GetRentContractualBase();
            var paid = unit.GetRentContractualActuallyPaid();
            UIUtil.GetLabel(rentPanel, "Rent").text = Loc.Get("ui.unitinfo.rentstatic", "x", Loc.Money(paid));
            var button = UIUtil.GetButton(rentPanel, "Rent Button");
            button.onClick.RemoveAllListeners();
            button.onClick.AddListener(ToggleUnitRentSlider);
            button.Owner.SetActive(contractual != 0);
            if (contractual != 0)
                ShowUnitRentSlider(showRentSlider);
        }
        var hours = UIUtil.GetLabel(m, "Work Hours");
        hours.Owner.SetActive(module.workhours);
        if (module.workhours)
        {
            // An entity without a workplace config falls back to the default interval instead of
            // failing.
            var interval = e.config?.workplace?.workhours ?? default;
            hours.text = Loc.Get("ui.unitinfo.workhours", "range", Loc.TimeRange(interval.from, interval.to));
        }
        var people = UIUtil.GetChild(m, "People Panel");
        people.SetActive(module.numpeople);
        // Entities with a workplace config count workers; the others count residents, with missing
        // residence data read as 0.
        if (module.numpeople)
        {
            // Counted, so that one worker or resident reads as one ("1 employés" would not).
            var (key, count) = e.config?.workplace is { } workplace
                ? ("ui.unitinfo.workers", workplace.GetWorkerCount())
                : ("ui.unitinfo.residents", e.data?.residence?.residents?.peeps?.Count ?? 0);
            UIUtil.GetLabel(people, "People").text = Loc.GetPluralized(key, count, "x", count);
        }
    }

    private void RefreshWorkplaceInfo(Entity e, ModuleWorkplaceInfo? module)
    {
        var m = _workplaceInfoModule;
        if (module == null || m == null || !m.ActiveSelf || e.components?.unit is not { } unit)
            return;
        var paid = unit.GetRentContractualActuallyPaid();
        // The rent label and the slider are touched only when the paid amount changes.
        // InitWorkplaceInfo writes the label itself, so two units with equal rent still show
        // correctly.
        if (paid == lastRent)
            return;
        lastRent = paid;
        if (module.rent)
            UIUtil.GetLabel(m, "Panel/Rent").text = Loc.Get("ui.unitinfo.rentstatic", "x", Loc.Money(paid));
        UpdateRentSlider();
    }

    public void ShowUnitRentSlider(bool show)
    {
        if (_workplaceInfoModule == null)
            return;
        var area = UIUtil.GetChild(_workplaceInfoModule, "Rent Slider Area");
        // Made active before UpdateRentSlider is called, since that method returns early for a
        // hidden area.
        area.SetActive(show);
        // Hiding leaves showRentSlider untouched, so a unit without rent doesn't erase the
        // player's choice.
        if (!show)
            return;
        UIUtil.GetLabel(area, "Rent Slider/Text Left").text = Loc.Get("ui.unitinfo.rentlabel");
        var slider = UIUtil.GetUIComp<UISlider>(area, "Rent Slider/Slider");
        slider.onValueChanged.RemoveAllListeners();
        slider.onValueChanged.AddListener(OnRentSliderValueChanged);
        UpdateRentSlider();
    }

    public void UpdateRentSlider()
    {
        if (_workplaceInfoModule == null || GetEntity()?.data?.unit is not { } data)
            return;
        var area = UIUtil.GetChild(_workplaceInfoModule, "Rent Slider Area");
        if (!area.ActiveSelf)
            return;
        var slider = UIUtil.GetUIComp<UISlider>(area, "Rent Slider/Slider");
        // Maps the multiplier from 0..2 to the slider's own range: on a slider from 0 to 100, 1.5
        // lands at 75. Set quietly, because a change event would run OnRentSliderValueChanged,
        // which calls this method again.
        slider.SetValueQuietly(MathUtil.ConvertRange(data.rentmod, 0, 2, slider.minimum, slider.maximum));
        UIUtil.GetLabel(area, "Rent Slider/Text Right").text = Loc.Percentage(data.rentmod);
    }

    public void ToggleUnitRentSlider()
    {
        // Changes the remembered choice as well as the current view, then refits because the
        // slider area takes up height.
        showRentSlider = !showRentSlider;
        ShowUnitRentSlider(showRentSlider);
        FitToContents();
    }

    /// <summary>Sets the unit's rent multiplier; one close to 1 snaps to 1. The unit's mood follows on the next frame.</summary>
    public void OnRentSliderValueChanged(float value)
    {
        if (_workplaceInfoModule == null || GetEntity() is not { } e || e.components?.unit is not { } unit)
            return;
        var slider = UIUtil.GetUIComp<UISlider>(_workplaceInfoModule, "Rent Slider Area/Rent Slider/Slider");
        // The reverse of the mapping in UpdateRentSlider: on a slider from 0 to 100, 50.5 becomes
        // 1.01, which snaps to 1.
        var multiplier = SnapRentMultiplier(MathUtil.ConvertRange(value, slider.minimum, slider.maximum, 0, 2));
        unit.SetRentMultiplier(multiplier);
        // Only the id goes into the delayed callback, which looks the unit up again.
        var eid = e.id;
        TimerUtil.RunNextFrame(() =>
        {
            // The unit or the dialog may be gone by the next frame.
            if (Game.ctx?.entityman?.Find(eid) is { components.unit: { } still })
                still.UpdateSatisfaction(immediate: true);
            // The mood is updated even if the player has moved on, but the panel is refreshed only
            // while it still shows this unit.
            if (showing && _eid == eid)
                RefreshContents();
        });
        // Moves the handle to the stored multiplier at once, so a snap to 1 is visible without
        // waiting for the next frame.
        UpdateRentSlider();
    }

    /// <summary>
    /// The distance counts on both sides: 0.99 and 1.01 become 1, while 1.03 stays as it is.
    /// </summary>
    public static float SnapRentMultiplier(float multiplier) =>
        System.Math.Abs(multiplier - 1f) < RENT_SNAP ? 1f : multiplier;

    // ---- Variable rent ----

    private void InitVariableRent(ModuleVariableRent? module)
    {
        var m = _variableRentModule!;
        m.SetActive(module != null);
        if (module == null)
            return;
        UIUtil.GetLabel(m, "Title").text = Loc.Get("ui.info.variablerent");
        // Makes the first refresh for a new entity write the labels instead of matching the
        // previous entity's numbers.
        lastRentToday = lastRentYesterday = lastCustomersYesterday = lastRegularCustomers = -999;
    }

    private void RefreshVariableRent(Entity e, ModuleVariableRent? module)
    {
        var m = _variableRentModule;
        // Entities without service data keep the title from the setup, and the labels below are
        // not updated.
        if (module == null || m == null || !m.ActiveSelf || e.data?.service is not { } service)
            return;
        // Each figure is compared and stored on its own, so one that changes doesn't cause the
        // others to be rewritten.
        if (service.today.revs != lastRentToday)
        {
            lastRentToday = service.today.revs;
            UIUtil.GetLabel(m, "Rent Today").text = Loc.Get("ui.unitinfo.revstoday", "amt", Loc.Money(lastRentToday));
        }
        if (service.yesterday.revs != lastRentYesterday)
        {
            lastRentYesterday = service.yesterday.revs;
            UIUtil.GetLabel(m, "Rent Yesterday").text = Loc.Get("ui.unitinfo.revsyesterday", "amt", Loc.Money(lastRentYesterday));
        }
        if (service.yesterday.customers != lastCustomersYesterday)
        {
            lastCustomersYesterday = service.yesterday.customers;
            UIUtil.GetLabel(m, "Customers Yesterday").text = Loc.Get("ui.unitinfo.customers", "amt", service.yesterday.customers);
        }
        if (service.today.favoritedby != lastRegularCustomers)
        {
            lastRegularCustomers = service.today.favoritedby;
            var regulars = UIUtil.GetLabel(m, "Regular Customers");
            regulars.text = Loc.Get("ui.unitinfo.regulars", "amt", service.today.favoritedby);
            // The line disappears at 0 regulars and returns when the count rises again.
            regulars.Owner.SetActive(service.today.favoritedby != 0);
        }
    }

    // ---- Hotel room ----

    private void InitHotelRoomInfo(ModuleHotelRoomInfo? module)
    {
        var m = _hotelRoomInfoModule!;
        m.SetActive(module != null);
        if (module != null)
            UIUtil.GetLabel(m, "Title").text = Loc.Get("ui.unitinfo.hotelroom");
    }

    private void RefreshHotelRoomInfo(Entity e, ModuleHotelRoomInfo? module)
    {
        var m = _hotelRoomInfoModule;
        if (module == null || m == null || !m.ActiveSelf)
            return;
        var hotels = Game.ctx?.sim?.hotel;
        var entry = hotels?.GetRoomReservationUnsafe(e);
        // Needs both a reservation entry and a hotelroom component. Otherwise the mismatch is
        // logged and the labels stay as they were.
        if (entry == null || e.components?.hotelroom == null || hotels == null)
        {
            Logger.Warning("Trying to display hotel room info for a non-hotel-room! " + e.config?.template);
            return;
        }
        var template = e.config?.template ?? "";
        // The rate is worked out from the room's template, whereas dirt and occupancy belong to
        // this one room.
        UIUtil.GetLabel(m, "Rent").text = Loc.Get("ui.unitinfo.hotelroom.rate", "amt", Loc.Money(hotels.ComputeRoomRate(template)));
        UIUtil.GetLabel(m, "Housekeeping").text = Loc.Get(hotels.IsRoomDirty(e) ? "ui.unitinfo.hotelroom.clean.n" : "ui.unitinfo.hotelroom.clean.y");
        var today = Game.ctx!.clock.currentDayNumber;
        // A last checkout on day 12 seen on day 10 gives 2 days booked. Day 10 itself gives the
        // "notbooked.today" text, and an earlier day "notbooked.atall".
        var days = entry.lastcheckoutday - today;
        UIUtil.GetLabel(m, "Occupancy").text = days > 0
            ? Loc.GetPluralized("ui.unitinfo.hotelroom.booked", days, "days", days)
            : Loc.Get(entry.lastcheckoutday == today ? "ui.unitinfo.hotelroom.notbooked.today" : "ui.unitinfo.hotelroom.notbooked.atall");
    }
}
