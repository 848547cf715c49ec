/*
 * Fills the closing module of the dialog and carries out renovation, both in bulk and for one
 * unit. OnShow reaches InitEpilogue, which wires the buttons and builds the text; RefreshContents
 * reaches RefreshEpilogue, which then updates the breakage notice and the cleanup countdown.
 * RefreshEpilogueText joins sections from static helpers that read the entity's config, its
 * components and the running simulation. Bulk rows appear in maintenance rooms and hand their unit
 * ids to the support manager. The single-unit path goes from TriggerRenovateUnit through
 * CanRenovate and ProduceRenovationMessage to a popup, and tests the unit again when the player
 * confirms.
 */
using System.Text;

namespace Game.UI;

/// <summary>The epilogue module: the action buttons, the broken notice, the unit's special state and renovation.</summary>
public sealed partial class UnitInfoDialog
{
    /// <summary>
    /// Compared with an entity's config template in IsMaintenanceRoom, so both constants have to
    /// match the template names in the data.
    /// </summary>
    public const string MAINTENANCE = "support-maintenance";
    public const string MAINTENANCE_EXPANDED = "support-maintenance-expanded";

    /// <summary>
    /// Scratch list for SetUpRenovateButton, which fills it, reads its count and clears it again.
    /// It is shared by all dialogs, so don't hand it to code that may keep it.
    /// </summary>
    private static readonly List<int> tmp_eids = new(128);
    /// <summary>
    /// The hours that the text was last rebuilt for; -1 means no cleanup is running, as in
    /// FindEventSpaceCleanupTimeLeft.
    /// </summary>
    private int _cleanupHoursLeft = -1;

    /// <summary>The bulk renovation rows: child name, label key and what they renovate.</summary>
    public static readonly (string child, string lockey, SupportTaskManager.RenovationTargetType type)[] RenovationRows =
    [
        ("Offices", "ui.unitinfo.ren.off", SupportTaskManager.RenovationTargetType.Offices),
        ("Restaurants", "ui.unitinfo.ren.rest", SupportTaskManager.RenovationTargetType.Restaurants),
        ("Retail", "ui.unitinfo.ren.ret", SupportTaskManager.RenovationTargetType.Retail),
        ("Apartments", "ui.unitinfo.ren.apts", SupportTaskManager.RenovationTargetType.Apartments),
        ("Hotel Rooms", "ui.unitinfo.ren.hotelrooms", SupportTaskManager.RenovationTargetType.HotelRooms),
        ("Everything", "ui.unitinfo.ren.all", SupportTaskManager.RenovationTargetType.All),
    ];

    /// <summary>
    /// Null as soon as one link of the chain is null, so users either test it or fall back to a
    /// default.
    /// </summary>
    private static SupportTaskManager? Support => Game.ctx?.sim?.support;

    /// <summary>
    /// Runs from OnShow once the panel exists, which is what the null-forgiving read of the module
    /// field relies on. Each button drops its old listeners before a new one is added; otherwise
    /// showing the dialog again would make one click act several times.
    /// </summary>
    private void InitEpilogue(Entity e, ModuleEpilogue? module)
    {
        var m = _epilogueModule!;
        if (module == null)
        {
            m.SetActive(false);
            return;
        }
        m.SetActive(true);
        RefreshEpilogueText(e, module);

        // Hidden first, so that the rows of a maintenance room don't stay visible when another
        // entity is selected.
        var repair = UIUtil.GetChild(m, "Repair");
        repair.SetActive(false);
        if (module.mayberenovate && IsMaintenanceRoom(e))
        {
            repair.SetActive(true);
            RefreshRenovateButtons(e);
        }

        var evict = UIUtil.GetButton(m, "Panel/Evict Button");
        evict.Owner.SetActive(module.evictbutton);
        evict.onClick.RemoveAllListeners();
        evict.onClick.AddListener(OnEvictButton);

        var relocate = UIUtil.GetButton(m, "Panel/Relocate Button");
        // The module's flag is not enough: the unit also needs a relocation config and a placement
        // whose blockremove is Never.
        var canRelocate = module.relocatebutton && e.config?.unit?.relocation != null
            && e.config.placement?.blockremove == BlockRemoveTest.Never;
        relocate.Owner.SetActive(canRelocate);
        relocate.onClick.RemoveAllListeners();
        if (canRelocate)
        {
            relocate.onClick.AddListener(OnRelocateButton);
            // A failed CanBuyAndReqsPass only changes how the label is coloured; the listener
            // above is attached either way.
            UIUtil.GetLabel(relocate.Owner, "Text").text = TextUtil.ColorifyText(Loc.Get("ui.unitinfo.reloc.button"),
                TextUtil.TEXT_DISABLED_COLOR, !RelocationConfig.CanBuyAndReqsPass(e));
        }

        var advisor = UIUtil.GetButton(m, "Panel/Advisor Button");
        advisor.Owner.SetActive(module.advisorbutton);
        advisor.onClick.RemoveAllListeners();
        advisor.onClick.AddListener(OnAdvisorButton);
        // Uses canRelocate rather than the module's flag, so the panel doesn't stay open with no
        // button in it.
        UIUtil.GetChild(m, "Panel").SetActive(module.evictbutton || canRelocate || module.advisorbutton);

        var breakage = UIUtil.GetLabel(m, "Breakage");
        // Goes by the module's flag alone. RefreshEpilogue, which OnShow triggers right after the
        // Init methods, narrows this to units that are actually broken.
        breakage.Owner.SetActive(module.breakagetext);
        breakage.text = Loc.Get("ui.unitinfo.broken");
    }

    private void RefreshEpilogue(Entity e, ModuleEpilogue? module)
    {
        // The pattern rejects a null module object as well as a destroyed one, which matters
        // because ReleaseObject leaves the field set.
        if (module == null || _epilogueModule is not { IsDestroyed: false } m)
            return;
        var breakage = UIUtil.GetChild(m, "Breakage");
        breakage.SetActive(module.breakagetext && e.components?.placement?.IsBroken == true);
        var hours = FindEventSpaceCleanupTimeLeft(e);
        // Rebuilds the text when the whole-hour count moves, for example from 3 to 2, or from 0 to
        // -1 when the cleanup ends, instead of on each refresh.
        if (hours != _cleanupHoursLeft)
        {
            _cleanupHoursLeft = hours;
            RefreshEpilogueText(e, module);
        }
    }

    /// <summary>
    /// An entity without a config gives false. Also serves as the predicate that HasMaintenanceRoom
    /// runs over the units.
    /// </summary>
    private static bool IsMaintenanceRoom(Entity e) => e.config?.template is MAINTENANCE or MAINTENANCE_EXPANDED;

    /// <summary>
    /// Sections are added in a fixed order, one for each matching component, and an entity with
    /// several components gets several sections. Each helper ends its lines with a newline, so
    /// sections can be joined without separators.
    /// </summary>
    public void RefreshEpilogueText(Entity e, ModuleEpilogue module)
    {
        if (_epilogueModule == null)
            return;
        var sb = new StringBuilder();
        if (e.components?.residence != null)
            sb.Append(FindResidenceInfo(e));
        if (e.components?.eventspace != null)
            sb.Append(FindEventSpaceInfo(e));
        if (e.components?.collector != null)
            sb.Append(FindCollectorInfo(e));
        if (e.components?.dock != null)
            sb.Append(FindDockInfo(e));
        // The meter section depends on the closet's config rather than on a component, and the
        // module has to ask for it.
        if (module.utilityprovided && e.config?.closet is { } closet && closet.IsMeter())
            sb.Append(FindMeterInfo(e));
        if (e.components?.trash != null)
            sb.Append(FindTrashInfo(e));
        // Drops the newline that the last section leaves. If the sections were all empty, nothing
        // remains and the label is hidden below.
        var text = sb.ToString().TrimEnd('\n');
        var label = UIUtil.GetLabel(_epilogueModule, "Other Text");
        label.text = text;
        label.Owner.SetActive(text.Length > 0);
    }

    /// <summary>
    /// A missing residence component reads the same as one without residents: both give the waiting
    /// line. Occupied homes add nothing to the text.
    /// </summary>
    public static string FindResidenceInfo(Entity e) =>
        e.components?.residence?.HasResidents == true ? "" : Loc.Get("ui.unitinfo.reswaiting") + "\n";

    /// <summary>Whole hours left of a running cleanup of a dirty event space, or -1.</summary>
    public static int FindEventSpaceCleanupTimeLeft(Entity? e)
    {
        // A dirty space that nobody is working on also gives -1, which FindEventSpaceInfo turns
        // into the "noservice" text.
        if (e?.components?.eventspace is not { } space || space.GetCurrentState() != EventSpaceComponent.State.Dirty
            || Game.ctx?.sim?.eventspaces is not { } manager || !manager.IsEventSpaceWorkedOn(e.id))
            return -1;
        var left = manager.FindEventSpaceWorkedOnEndTime(e.id) - Game.ctx.clock.elapsedSimSeconds;
        // Rounds down, so two and a half hours left gives 2. The floor at 0 keeps an overdue
        // cleanup from looking like the -1 that means none is running.
        return System.Math.Max(0, (int)System.Math.Floor(left / GameClock.SIM_SECONDS_PER_CALENDAR_HOUR));
    }

    /// <summary>
    /// A scheduled event takes precedence: the dirty state is looked at only when the space has no
    /// record.
    /// </summary>
    public static string FindEventSpaceInfo(Entity e)
    {
        var manager = Game.ctx?.sim?.eventspaces;
        if (manager?.FindRecordForEventSpace(e) is { } record)
        {
            var start = record.def?.eventstarthour ?? 0;
            /// <summary>
            /// Hours wrap around midnight: a start at 20 with a length of 6 gives from 20 and to 26
            /// % 24 = 2.
            /// </summary>
            var from = start % 24;
            var to = (start + (record.def?.eventlengthhours ?? 0)) % 24;
            /// <summary>
            /// Days until the event: day 12 seen on day 10 gives 2. An event day already past
            /// counts as 0 instead of going negative.
            /// </summary>
            var n = System.Math.Max(0, record.eventday - (Game.ctx?.clock.currentDayNumber ?? 0));
            var day = Loc.GetPluralized("ui.unitinfo.eventspace.scheduledday", n, "num", n, "time", Loc.TimeRange(from, to));
            return Loc.Get("ui.unitinfo.eventspace.nameline", "name", record.name, "desc", record.category, "eventday", day) + "\n";
        }
        // A missing eventspace component also lands here, because null differs from Dirty.
        if (e.components?.eventspace?.GetCurrentState() != EventSpaceComponent.State.Dirty)
            return Loc.Get("ui.unitinfo.eventspace.available") + "\n";
        var hours = FindEventSpaceCleanupTimeLeft(e);
        // Zero hours still means a cleanup is running, hence the test for >= 0 and not > 0.
        var after = hours >= 0
            ? Loc.GetPluralized("ui.unitinfo.eventspace.cleantime", hours, "hours", hours)
            : Loc.Get("ui.unitinfo.eventspace.noservice");
        return Loc.Get("ui.unitinfo.eventspace.dirty") + "\n\n" + after + "\n";
    }

    public static string FindCollectorInfo(Entity e)
    {
        // Needs both sides: the config says what is collected and how, the component how full it
        // is.
        if (e.config?.collector is not { } config || e.components?.collector is not { } collector)
            return "";
        var recycling = config.item == TrashType.Recycling;
        var sb = new StringBuilder();
        sb.Append(Loc.Get(recycling ? "ui.unitinfo.recycle" : "ui.unitinfo.trash", "percent",
            Loc.Percentage(collector.fractionOccupied))).Append('\n');
        // A destroyer shows the hour at which it empties. Other collectors depend on finding a
        // destroyer and show an error line when none is available.
        if (config.isDestroyer)
            sb.Append(Loc.Get("ui.unitinfo.collection", "hour", Loc.TimeFromHourOfDay(config.destroytime))).Append('\n');
        else if (collector.FindNextAvailableDestroyer() == null)
            sb.Append('\n').Append(Loc.Get(recycling ? "ui.unitinfo.recycleerror" : "ui.unitinfo.trasherror")).Append('\n');
        return sb.ToString();
    }

    public static string FindDockInfo(Entity e)
    {
        if (e.config?.dock is not { } config)
            return "";
        // Consumers state what they need, from the config alone; the other docks report live bay
        // counts from the component.
        if (config.action == DockConfig.Action.Consumes)
        {
            // Handled apart from the switch because its text takes no amount and so needs no
            // plural form.
            if (config.type == DockConfig.Type.Custodian)
                return Loc.Get("ui.unitinfo.needcustodian") + "\n";
            var need = config.type switch
            {
                DockConfig.Type.Antennae => "ui.unitinfo.needantennae",
                DockConfig.Type.Satellites => "ui.unitinfo.needsatellites",
                DockConfig.Type.Parking => "ui.unitinfo.needparking",
                _ => "ui.unitinfo.needbays",
            };
            return Loc.GetPluralized(need, config.amount, "amt", config.amount) + "\n";
        }
        var dock = e.components?.dock;
        // Without a dock component both counts are 0, and the line shows 0 free. With 5 bays and 3
        // claimed it shows 2 available.
        var total = dock?.providerBaysTotal ?? 0;
        var claimed = dock?.providerBaysClaimed ?? 0;
        var key = config.type switch
        {
            DockConfig.Type.Custodian => "ui.unitinfo.custodian",
            DockConfig.Type.Antennae => "ui.unitinfo.antennae",
            DockConfig.Type.Satellites => "ui.unitinfo.satellites",
            DockConfig.Type.Parking => "ui.unitinfo.parking",
            _ => "ui.unitinfo.docks",
        };
        return Loc.Get(key, "total", total, "occ", claimed, "avail", total - claimed) + "\n";
    }

    public static string FindMeterInfo(Entity e)
    {
        // Only the first provided utility is described; a closet that provides nothing gives no
        // section.
        if (e.config?.closet?.provides is not { Count: > 0 } provides)
            return "";
        var pair = provides[0];
        // This amount belongs to the entity itself, while the available and needed figures below
        // come from the infrastructure statistics for the same utility type.
        var amount = pair.ComputeProvides(e);
        var stats = Game.ctx?.sim?.infra?.stats;
        // Falls back to 0 without statistics. The capacity line divides by this value and shows 0
        // percent when it is 0, even if there is demand.
        var available = stats?.GetAvailable(pair.type) ?? 0;
        var needed = stats?.GetNeeded(pair.type) ?? 0;
        var icon = Loc.UtilityIcon(pair.type);
        return MakeMultilineString(
        [
            Loc.Get("ui.unitinfo.utilprod"),
            Loc.Get("ui.unitinfo.iconentry", "icon", icon, "name", Loc.UtilityName(pair.type),
                "amt", TextUtil.FormatAsIntOrWithPrecision(amount, 1)),
            "",
            Loc.Get("ui.unitinfo.utilstats"),
            Loc.Get("ui.unitinfo.utiltot", "icon", icon, "amt", TextUtil.FormatAsIntOrWithPrecision(available, 1)),
            Loc.Get("ui.unitinfo.utildem", "icon", icon, "amt", TextUtil.FormatAsIntOrWithPrecision(needed, 1)),
            Loc.Get("ui.unitinfo.utilcap", "icon", icon, "percent", Loc.Percentage(available == 0 ? 0 : needed / available)),
        ]);
    }

    public static string FindTrashInfo(Entity e)
    {
        var sb = new StringBuilder();
        sb.Append(Loc.Get("ui.unitinfo.rubble.desc")).Append('\n');
        // The record is looked up by the rubble's own entity id. Without one, the text stops at
        // the general description; the reasons are likewise left out when the list is null or
        // empty.
        if (Game.ctx?.sim?.moveins?.stats.FindByRubbleId(e.id) is { } record)
        {
            sb.Append('\n').Append(Loc.Get("ui.unitinfo.rubble.tenant", "name", record.name)).Append('\n');
            if (record.reasons is { Count: > 0 } reasons)
            {
                sb.Append('\n').Append(Loc.Get("ui.unitinfo.rubble.reasons")).Append('\n');
                foreach (var reason in reasons)
                    sb.Append(reason).Append('\n');
            }
        }
        return sb.ToString();
    }

    // ---- Bulk renovation ----

    public void RefreshRenovateButtons(Entity e)
    {
        // Called when the module is set up and again after each bulk click, since one renovation
        // can change the counts and affordability of the other rows.
        if (_epilogueModule == null)
            return;
        var repair = UIUtil.GetChild(_epilogueModule, "Repair");
        UIUtil.GetLabel(repair, "Label").text = Loc.Get("ui.unitinfo.ren.title");
        foreach (var (child, lockey, type) in RenovationRows)
            SetUpRenovateButton(repair, child, lockey, type, true);
        var automate = UIUtil.GetUIComp<UIToggle>(repair, "Automate");
        // The automation toggle belongs to the expanded room only; the basic room gets just the
        // rows.
        var expanded = e.config?.template == MAINTENANCE_EXPANDED;
        automate.Owner.SetActive(expanded);
        if (expanded)
        {
            automate.onValueChanged.RemoveAllListeners();
            // Set while no listener is attached, so showing the stored choice can't write it back
            // through OnAutomateChange.
            automate.SetOnQuietly(Support?.data.autorenovate == true);
            automate.onValueChanged.AddListener(OnAutomateChange);
        }
    }

    public void SetUpRenovateButton(SceneObject parent, string child, string lockey,
        SupportTaskManager.RenovationTargetType type, bool show)
    {
        var row = UIUtil.GetChild(parent, child);
        row.SetActive(show);
        // Without a support manager the row is visible but keeps its earlier label and button.
        if (!show || Support is not { } support)
            return;
        // Yields the total cost and puts the matching unit ids in the list, whose length is the
        // count shown.
        support.CountNeedingRenovation(type, out var cost, tmp_eids);
        var count = tmp_eids.Count;
        tmp_eids.Clear();
        // Zero units counts as not affordable, which disables the button. The null-forgiving
        // access holds because a non-null Support already implies Game.ctx and its sim.
        var affordable = count > 0 && Game.ctx!.sim.player.CanSpend(cost);
        UIUtil.GetLabel(row, "Label").text = Loc.GetPluralized(lockey, count, "num", count);
        var button = UIUtil.GetButton(row, "Button");
        UIUtil.GetLabel(button.Owner, "Text").text = TextUtil.ColorifyText(Loc.Cost(cost), TextUtil.TEXT_DISABLED_COLOR, !affordable);
        button.interactable = affordable;
        button.onClick.RemoveAllListeners();
        // The listener carries only the type, not the ids or the cost, because OnRenovateRow works
        // those out anew.
        if (count > 0)
            button.onClick.AddListener(() => OnRenovateRow(type));
    }

    /// <summary>
    /// The units are counted again at the click: the clock has run on since the row was set up, so some may have
    /// been scheduled already or the cash may no longer cover them.
    /// </summary>
    private void OnRenovateRow(SupportTaskManager.RenovationTargetType type)
    {
        if (Support is not { } support || Game.ctx?.sim?.player is not { } player)
            return;
        // A list of its own rather than tmp_eids, because StartRenovate receives it and the
        // refresh below fills and clears the shared one.
        var ids = new List<int>();
        support.CountNeedingRenovation(type, out var cost, ids);
        if (ids.Count > 0 && player.CanSpend(cost))
        {
            support.StartRenovate(type, ids, null);
            Game.serv?.audio?.PlayUISFX(UIEffectType.Purchase);
            Game.serv?.audio?.PlayUISFX(UIEffectType.ButtonClickRenovate);
        }
        // Runs even when nothing was started, so a click on outdated figures at least brings the
        // rows up to date.
        if (GetEntity() is { } e)
            RefreshRenovateButtons(e);
    }

    /// <summary>
    /// The choice is stored by the support manager, not by the dialog; RefreshRenovateButtons reads
    /// it back from there.
    /// </summary>
    public void OnAutomateChange(bool value) => Support?.SetAutoRenovate(value);

    // ---- Single-unit renovation ----

    /// <summary>
    /// A unit can be renovated when the player can pay, a maintenance room exists, the unit is grimy enough and no
    /// renovation is scheduled for it yet: all that the refusal lists.
    /// </summary>
    public static bool CanRenovate(Entity e)
    {
        if (Support is not { } support || Game.ctx?.sim?.player is not { } player)
            return false;
        // HasMaintenanceRoom builds a list of the units, so the cheaper cost test comes first and
        // can spare that work. A unit without data fails the grime test.
        return player.CanSpend(support.GetRenovationCost(e)) && HasMaintenanceRoom()
            && e.data?.unit?.isGrimeEnoughToRenovate == true && !support.DoesTaskExist(SupportTaskType.TaskRenovate, e.id);
    }

    // Either room's staff renovate, so either lets a unit be renovated on its own.
    private static bool HasMaintenanceRoom() =>
        Game.ctx?.entityman?.MakeListOfAllUnits().Exists(IsMaintenanceRoom) == true;

    public void TriggerRenovateUnit()
    {
        // Opens a popup in either case: a refusal that lists the conditions, or a confirmation
        // that starts the work.
        if (GetEntity() is not { } e || Support is not { } support)
            return;
        var canRenovate = CanRenovate(e);
        var message = ProduceRenovationMessage(e, canRenovate);
        if (!canRenovate)
        {
            OkPopup.Show(message, null);
            return;
        }
        // The popup's callback keeps the id and looks the unit up again, because the unit may be
        // gone by the time the player answers.
        var eid = e.id;
        OkCancelPopup.Show(message, () =>
        {
            // Conditions can change while the popup is open, for example the cash may be spent, so
            // the full test is repeated before any work starts.
            if (Game.ctx?.entityman?.Find(eid) is not { } unit || !CanRenovate(unit))
                return;
            support.StartRenovate(unit);
            Game.serv?.audio?.PlayUISFX(UIEffectType.Purchase);
            Game.serv?.audio?.PlayUISFX(UIEffectType.ButtonClickRenovate);
            // The player may have closed the dialog or selected something else in the meantime;
            // then there is nothing here to refresh.
            if (showing && _eid == eid)
                RefreshContents();
        }, null);
    }

    /// <summary>
    /// The caller passes in the result of CanRenovate, so the wording agrees with the kind of popup
    /// it opens.
    /// </summary>
    public static string ProduceRenovationMessage(Entity e, bool canRenovate)
    {
        var support = Support;
        var cost = support?.GetRenovationCost(e) ?? 0;
        var sb = new StringBuilder();
        sb.Append(Loc.Get(canRenovate ? "ui.unitinfo.mo.renovate" : "ui.unitinfo.mo.renovatefail")).Append('\n').Append('\n');
        AddCheckOrX(sb, Game.ctx?.sim?.player.CanSpend(cost) == true);
        sb.Append(Loc.Get("ui.unitinfo.mo.renovate.cost", "cost", Loc.Cost(cost))).Append('\n');
        // When renovation is possible, the cost and one closing line are enough; the list of
        // conditions is for refusals.
        if (canRenovate)
        {
            sb.Append('\n').Append(Loc.Get("ui.unitinfo.mo.renovate.ep")).Append('\n');
            return sb.ToString();
        }
        // Together with the cost line, these marks cover the conditions of CanRenovate. A
        // condition added there needs a line here, or the player sees a refusal with no failed
        // mark.
        AddCheckOrX(sb, HasMaintenanceRoom());
        sb.Append(Loc.Get("reqs.count.atleast", "name", Loc.Get("unitname.support.maintenance"), "num", "1")).Append('\n');
        // Compares the raw grime with the threshold, missing data counting as 0, whereas
        // CanRenovate reads isGrimeEnoughToRenovate. The two must agree for the mark to explain
        // the refusal.
        AddCheckOrX(sb, (e.data?.unit?.grime ?? 0) >= UnitConfig.GRIME_REPAIR_THRESHOLD);
        sb.Append(Loc.Get("reqs.needsrenovation")).Append('\n');
        AddCheckOrX(sb, support?.DoesTaskExist(SupportTaskType.TaskRenovate, e.id) != true);
        sb.Append(Loc.Get("reqs.nonescheduled")).Append('\n');
        return sb.ToString();
    }

    /// <summary>
    /// Appends only the mark and a space, without a newline, so the caller's text follows on the
    /// same line.
    /// </summary>
    public static void AddCheckOrX(StringBuilder sb, bool condition) => sb.Append(condition ? "<sprite=9> " : "<sprite=10> ");
}
