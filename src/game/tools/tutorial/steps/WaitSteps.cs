/*
 * Pauses a tutorial script until the game reaches a given state, such as elapsed time, a chosen
 * tool, an open dialog, a count of entities or finished building. Each concrete wait supplies
 * IsDone, and the shared OnUpdate polls it and stops the step on the first true answer. Waits that
 * measure from a starting point record it in OnStarted, which must therefore run before the first
 * test. The others read live state through Game.ctx, where a missing link gives false or a count
 * of zero, and Game.serv, which must exist. Clone copies the settings but no run-time fields, so a
 * copy measures afresh.
 */
using System.Numerics;
using Game.UI;

namespace Game.AI.Actions.Tutorial;

/// <summary>
/// Holds the script until a condition holds, tested every frame from the first; it never fails and never times
/// out, so a player who cancels a tool or closes a dialog is simply waited for again.
/// </summary>
public abstract class TutWaitStep : GameAction
{
    /// <summary>
    /// Not always a pure query: some tests count down, move the build cursor or shift a panel when
    /// they are asked. Calling one more often than once a frame, for instance through Holds,
    /// repeats that effect.
    /// </summary>
    protected abstract bool IsDone();

    /// <summary>Whether the condition holds now; steps that guide by conditions ask it without waiting.</summary>
    public bool Holds() => IsDone();

    public override void OnUpdate()
    {
        // Stopping on the first true answer is what limits a test's effects on success, such as
        // shifting a panel, to one time per run.
        if (IsDone())
            Stop(true);
    }

    /// <summary>The two count tests; any other value never holds.</summary>
    public static bool Compare(float value, float target, int test) => test switch
    {
        0 => value >= target,
        1 => value == target,
        _ => false,
    };
}

public class TutWaitRealTime : TutWaitStep
{
    /// <summary>
    /// Zero or less finishes on the first test.
    /// </summary>
    public float realseconds;

    private float _startTime;
    private float _endTime;

    /// <summary>
    /// Fixes the deadline once, from the startup clock and not from Game.ctx.clock: started at 12.0
    /// with 2.5 seconds, the wait ends on the first test at or after 14.5.
    /// </summary>
    public override void OnStarted()
    {
        _startTime = Time.realtimeSinceStartup;
        _endTime = _startTime + realseconds;
    }

    protected override bool IsDone() => realseconds <= 0f || Time.realtimeSinceStartup >= _endTime;

    public override GameAction Clone() => new TutWaitRealTime { realseconds = realseconds };
}

public class TutSkipFrames : TutWaitStep
{
    public int count;

    private int _framesLeft;

    public override void OnStarted() => _framesLeft = count;

    /// <summary>
    /// Each unfinished test uses up one frame, so the step ends on the test after the last one
    /// counted. With a count of 2, the first two tests answer false and bring the counter to 0, and
    /// the third answers true.
    /// </summary>
    protected override bool IsDone()
    {
        if (_framesLeft <= 0)
            return true;
        _framesLeft--;
        return false;
    }

    public override GameAction Clone() => new TutSkipFrames { count = count };
}

/// <summary>Waits for the player to zoom or pan the camera by at least the given amounts.</summary>
public class TutWaitForCamera : TutWaitStep
{
    /// <summary>
    /// Zero switches the zoom test off, and likewise for posdelta; with both at zero the wait never
    /// ends.
    /// </summary>
    public float zoomdelta;
    public float posdelta;

    private float _startZoom;
    private Vector2 _startPos;

    /// <summary>
    /// Takes the baselines that both tests compare with. What counts is the net change since this
    /// moment, so panning away and back again between two tests adds up to nothing.
    /// </summary>
    public override void OnStarted()
    {
        _startZoom = Game.serv!.camera.GetZoom();
        _startPos = Game.serv.camera.GetPosition();
    }

    protected override bool IsDone()
    {
        var camera = Game.serv!.camera;
        // Either change is enough. Zooming in and out count alike, and a zoom of exactly zoomdelta
        // passes, while a pan has to exceed posdelta.
        if (zoomdelta != 0f && MathF.Abs(camera.GetZoom() - _startZoom) >= zoomdelta)
            return true;
        return posdelta != 0f && Vector2.Distance(camera.GetPosition(), _startPos) > posdelta;
    }

    public override GameAction Clone() => new TutWaitForCamera { zoomdelta = zoomdelta, posdelta = posdelta };
}

public class TutWaitForDefaultInputMode : TutWaitStep
{
    protected override bool IsDone() => Game.serv!.input.Peek() is DefaultInputMode;

    public override GameAction Clone() => new TutWaitForDefaultInputMode();
}

public class TutWaitForAddFloorInputMode : TutWaitStep
{
    protected override bool IsDone() => Game.serv!.input.Peek() is AddFloorInputMode;

    public override GameAction Clone() => new TutWaitForAddFloorInputMode();
}

public class TutWaitForAddUtilityInputMode : TutWaitStep
{
    public RangeType type;

    /// <summary>
    /// The pipe tool of another utility does not count; both the mode and its type have to match.
    /// </summary>
    protected override bool IsDone() => Game.serv!.input.Peek() is AddPipeInputMode mode && mode.type == type;

    public override GameAction Clone() => new TutWaitForAddUtilityInputMode { type = type };
}

/// <summary>Waits for the build tool of a template; can then move its cursor to a spot beside the camera centre.</summary>
public class TutWaitForBuyEntityInputMode : TutWaitStep
{
    public string? template;
    public GridPos offset;

    protected override bool IsDone()
    {
        // The name has to match exactly, so the build tool holding a different template keeps the
        // script waiting.
        if (Game.serv!.input.Peek() is not BuyEntityInputMode mode || mode.cursorTemplateName != template)
            return false;
        // A zero offset leaves the cursor where it is. The move belongs to the successful test,
        // since only then is there a mode with the right cursor to move.
        if (offset.x != 0 || offset.y != 0)
            mode.TutorialOffsetCursorPosition(Grid.GridPosToWorldPos(offset));
        return true;
    }

    public override GameAction Clone() => new TutWaitForBuyEntityInputMode { template = template, offset = offset };
}

public class TutWaitForOpenRibbon : TutWaitStep
{
    public string? ribbonid;

    protected override bool IsDone() => IsRibbonOpen(ribbonid);

    /// <summary>
    /// Shared by both ribbon waits. A ribbon counts while the menu is still tweening. Requiring an
    /// active id first keeps a null id from matching a menu with nothing open.
    /// </summary>
    public static bool IsRibbonOpen(string? id) =>
        Game.ctx?.hud?.build?.GetActiveID(includeWhileTweening: true) is { } active && active == id;

    public override GameAction Clone() => new TutWaitForOpenRibbon { ribbonid = ribbonid };
}

/// <summary>Waits, as the open-ribbon wait does, for the build menu to show the ribbon; the tab is not tested.</summary>
public class TutWaitForBuildRibbon : TutWaitStep
{
    public string? ribbonid;
    public string? tabid;

    protected override bool IsDone() => TutWaitForOpenRibbon.IsRibbonOpen(ribbonid);

    public override GameAction Clone() => new TutWaitForBuildRibbon { ribbonid = ribbonid, tabid = tabid };
}

public class TutWaitForHeatmap : TutWaitStep
{
    public HeatmapType type;

    /// <summary>
    /// If any link up to the heatmaps is missing, the left side is null, which equals no type, so
    /// the wait goes on.
    /// </summary>
    protected override bool IsDone() => Game.ctx?.board?.debug?.heatmaps?.currentHeatmap == type;

    public override GameAction Clone() => new TutWaitForHeatmap { type = type };
}

/// <summary>Waits for a dialog to show or to be gone; only the top popup counts.</summary>
public class TutWaitForDialog : TutWaitStep
{
    public enum Type
    {
        MoveInAds = 0,
        MoveInTenants = 1,
        MoveInServices = 2,
        OverlaysRibbon = 3,
        UnitInfo = 4,
        Budget = 5,
        Consultants = 6,
        Loans = 7,
        Contracts = 8,
        Advisor = 9,
        HotelRooms = 10,
        HotelRatings = 11,
        Performers = 12,
        DialogsDrawer = 13,
        LayersDrawer = 14,
    }

    public Type type;
    /// <summary>
    /// False waits for the dialog to be gone; a missing hud reads as gone for the dialogs that
    /// belong to it.
    /// </summary>
    public bool showing;
    /// <summary>
    /// Used by UnitInfo alone: 0 accepts the panel for any entity, another value only that
    /// entity's.
    /// </summary>
    public int eid;
    public Vector2 reposition;

    protected override bool IsDone()
    {
        if (IsShowing() != showing)
            return false;
        // Added to the panel's current position, so a second run would shift it again. The target
        // is the "Panel" child of whichever popup is on top; when there is none, the step finishes
        // without moving anything.
        if (reposition != Vector2.Zero && Game.serv!.dialogs.TopPopupUnsafe()?.go is { } top
            && UIUtil.FindChild(top, "Panel", false)?.GetComponent<Talvoren.Engine.UI.UIRect>() is { } panel)
            panel.anchoredPosition += reposition;
        return true;
    }

    private bool IsShowing()
    {
        var hud = Game.ctx?.hud;
        var top = Game.serv!.dialogs.TopPopupUnsafe();
        // Hud dialogs answer with their own flags, but popups only by being on top. A popup
        // covered by another therefore reads as not showing, which also satisfies a wait for it to
        // be gone.
        switch (type)
        {
            case Type.MoveInAds: return hud?.addialog?.showing == true;
            case Type.MoveInTenants: return hud?.tenantsdialog?.showing == true;
            case Type.MoveInServices: return top is ServicesPopup;
            case Type.OverlaysRibbon: return hud?.layers?.ShowingMaps() == true;
            case Type.UnitInfo:
                return hud?.unitinfo is { showing: true } info && (eid == 0 || info.GetEid() == eid);
            case Type.Budget: return top is CashflowPopup;
            case Type.Consultants: return top is ConsultantPopup;
            case Type.Loans: return top is LoansPopup;
            case Type.Contracts: return top is QuestPopup;
            case Type.Advisor: return top is AdvisorReport;
            case Type.HotelRooms: return top is HotelRoomsPopup;
            case Type.HotelRatings: return top is HotelRatingsPopup;
            case Type.Performers: return top is PerformerListPopup;
            case Type.DialogsDrawer: return hud?.dialogs?.opened == true;
            case Type.LayersDrawer: return hud?.layers?.opened == true;
            default:
                Logger.Warning("Unknown dialog type when waiting: " + type);
                return false;
        }
    }

    public override GameAction Clone() => new TutWaitForDialog { type = type, showing = showing, eid = eid, reposition = reposition };
}

public class TutWaitForGameSpeed : TutWaitStep
{
    public enum Type
    {
        Paused = 0,
        Normal = 1,
        High = 2,
    }

    public Type type;

    protected override bool IsDone()
    {
        if (Game.ctx?.clock is not { } clock)
            return false;
        // Normal and High split the multiplier at SPEED_NORMAL and do not look at the pause flag,
        // so one of them can hold while the clock is paused.
        switch (type)
        {
            case Type.Paused: return clock.paused;
            case Type.Normal: return clock.speedMultiplier <= GameClock.SPEED_NORMAL;
            case Type.High: return clock.speedMultiplier > GameClock.SPEED_NORMAL;
            default:
                Logger.Warning("Unknown type: " + type);
                return false;
        }
    }

    public override GameAction Clone() => new TutWaitForGameSpeed { type = type };
}

/// <summary>Counts the enabled entities of a template, or else the enabled units with a tag.</summary>
public class TutWaitForEntityCount : TutWaitStep
{
    /// <summary>
    /// The numbers are cast to int and passed to Compare, so they must stay in step with its cases;
    /// the Test enums of the population and prestige waits follow the same rule.
    /// </summary>
    public enum Test
    {
        AtLeast = 0,
        Exactly = 1,
    }

    public string? template;
    public string? tag;
    public int count;
    public Test test;

    /// <summary>
    /// Exactly holds only while the count equals the target: with a target of 3, going from 2 to 4
    /// between tests keeps the wait open until the count returns to 3.
    /// </summary>
    protected override bool IsDone() => Compare(CountEnabled(), count, (int)test);

    /// <summary>
    /// The template wins when both names are set. With neither, or without a session, the count is
    /// 0, which already satisfies AtLeast 0.
    /// </summary>
    private int CountEnabled()
    {
        if (Game.ctx?.entityman is not { } entities)
            return 0;
        IEnumerable<Entity>? found = !string.IsNullOrEmpty(template) ? entities.GetCachedEntitiesByTemplateUnsafe(template)
            : !string.IsNullOrEmpty(tag) ? entities.GetCachedUnitsByTagUnsafe(tag) : null;
        return found?.Count(e => e.enabled) ?? 0;
    }

    public override GameAction Clone() => new TutWaitForEntityCount { template = template, tag = tag, count = count, test = test };
}

public class TutWaitForPopulation : TutWaitStep
{
    public enum Test
    {
        AtLeast = 0,
        Exactly = 1,
    }

    public int count;
    public Test test;

    /// <summary>
    /// A missing board counts as a population of 0, so a target of 0 can hold before there is one.
    /// </summary>
    protected override bool IsDone() => Compare(Game.ctx?.board?.peeppos?.GetCountLocals() ?? 0, count, (int)test);

    public override GameAction Clone() => new TutWaitForPopulation { count = count, test = test };
}

public class TutWaitForPrestige : TutWaitStep
{
    public enum Test
    {
        AtLeast = 0,
        Exactly = 1,
    }

    public float amount;
    public Test test;

    /// <summary>
    /// Unlike the population wait, a missing prestige never satisfies any target. Exactly compares
    /// floats without tolerance.
    /// </summary>
    protected override bool IsDone() =>
        Game.ctx?.sim?.prestige is { } prestige && Compare(prestige.GetPrestigeCurrent(), amount, (int)test);

    public override GameAction Clone() => new TutWaitForPrestige { amount = amount, test = test };
}

public class TutWaitForAllUnitConstructionDone : TutWaitStep
{
    protected override bool IsDone()
    {
        if (Game.ctx?.entityman is not { } entities)
            return false;
        // One enabled unit still to be built is enough to keep waiting. Disabled units and those
        // without a placement are passed over, so having no units at all counts as done.
        foreach (var unit in entities.GetCachedUnitEntitiesUnsafe())
            if (unit.enabled && unit.components?.placement?.NeedsToBeBuilt() == true)
                return false;
        return true;
    }

    public override GameAction Clone() => new TutWaitForAllUnitConstructionDone();
}

/// <summary>Waits for floors over a rectangle of cells; cells off the map are skipped.</summary>
public class TutWaitForFloor : TutWaitStep
{
    public GridPos pos;
    public GridPos size;
    public bool finishedonly;

    protected override bool IsDone()
    {
        if (Game.ctx?.board?.grid is not { } grid)
            return false;
        // The far edges are excluded: pos.x 4 with size.x 3 covers cells 4, 5 and 6. A size of
        // zero or less tests no cell and so holds at once.
        for (var y = pos.y; y < pos.y + size.y; y++)
        for (var x = pos.x; x < pos.x + size.x; x++)
        {
            if (grid.FindGridCellOrNull(new GridPos(x, y)) is not { } cell)
                continue;
            if (!cell.hasFloor)
                return false;
            // The cell's wall entity stands for the state of its floor: a wall that can't be found
            // counts as unfinished, just like one that still needs to be built.
            if (finishedonly && (Game.ctx.entityman.Find(cell.wallId) is not { } wall
                || wall.components?.placement?.NeedsToBeBuilt() == true))
                return false;
        }
        return true;
    }

    public override GameAction Clone() => new TutWaitForFloor { pos = pos, size = size, finishedonly = finishedonly };
}

/// <summary>Waits for a utility's pipes over every cell of a rectangle.</summary>
public class TutWaitForUtilities : TutWaitStep
{
    public GridPos pos;
    public GridPos size;
    public RangeType type;

    protected override bool IsDone()
    {
        if (Game.ctx?.sim?.infra is not { } infra)
            return false;
        // Covers the same kind of rectangle as the floor wait, far edges excluded, but asks about
        // every cell without skipping those off the map.
        for (var y = pos.y; y < pos.y + size.y; y++)
        for (var x = pos.x; x < pos.x + size.x; x++)
            if (!infra.DoesHavePipe(type, new GridPos(x, y)))
                return false;
        return true;
    }

    public override GameAction Clone() => new TutWaitForUtilities { pos = pos, size = size, type = type };
}

public class TutWaitForUpgradeActive : TutWaitStep
{
    public string? id;

    protected override bool IsDone() => Game.ctx?.sim?.consultants?.IsUpgradeActive(id) == true;

    public override GameAction Clone() => new TutWaitForUpgradeActive { id = id };
}

/// <summary>Waits for a support task on a unit (or on any, with eid 0) to be pending, or to be gone.</summary>
public class TutWaitForServicePending : TutWaitStep
{
    public int eid;
    public SupportTaskType task;
    public bool expected;

    protected override bool IsDone()
    {
        if (Game.ctx?.sim?.support is not { } support)
            return false;
        // A task counts as pending both while it waits and once it is assigned, so a wait for it
        // to be gone lasts until neither is true. Without a session the step keeps waiting, even
        // when expected is false.
        var pending = support.IsTargetTaskWaiting(task, eid) || support.IsTargetTaskAssigned(task, eid);
        return pending == expected;
    }

    public override GameAction Clone() => new TutWaitForServicePending { eid = eid, task = task, expected = expected };
}
