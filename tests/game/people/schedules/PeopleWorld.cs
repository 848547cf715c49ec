using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.People.Schedules;

/// <summary>
/// A board of columns -10 to 29 and floors -2 to 9, floor laid from -5 to 20 on floors 0 and 1, with the schedule
/// manager running and the game's schedules swapped for the test's: every script the tasks can name holds one step
/// that never ends, so a person's queue shows what it chose. Units: diners and a bistro serving food (the bistro
/// also drinks) with opening hours, an office and a flat that favour food and drink, and a power-hungry canteen.
/// </summary>
public sealed class PeopleWorld : IDisposable
{
    public const int FLOOR_LEFT = -5;
    public const int FLOOR_RIGHT = 20;

    private const string Place = " placement {insertinmap true}";
    private const string Walker = " script {} placement {usepeepmap true snap false insertinmap false}";

    private const string Templates =
        "[{ident {template person} peep {schedule day}" + Walker + "}"
        + " {ident {template fan} peep {schedule day favs {favvotes 10 newvotes 4 defaultvotes 1 newageindays 2}}" + Walker + "}"
        + " {ident {template drifter} peep {}" + Walker + "}"
        + " {ident {template lost} peep {schedule nowhere}" + Walker + "}"
        + " {ident {template porter} peep {schedule day tasktypes [TaskRepair]}" + Walker + "}"
        + " {ident {template diner} unit {tags [food]} workplace {workhours {from 8 to 20}} service {}" + Place + "}"
        + " {ident {template bistro} unit {tags [food drink]} workplace {workhours {from 18 to 2}} service {}" + Place + "}"
        + " {ident {template canteen} unit {tags [food] needutilities [{type UtilPower value 2}]}" + Place + "}"
        + " {ident {template shop} unit {tags [shop]}" + Place + "}"
        + " {ident {template office} unit {tags [office] favrestaurants [food]}" + Place + "}"
        + " {ident {template flat} unit {tags [apartment] favrestaurants [drink]}" + Place + "}]";

    /// <summary>Every script name the thirty tasks can choose.</summary>
    public static readonly string[] ScriptNames =
    [
        "fail-quietly", "fail-go-poi", "fail-find-restaurant", "fail-go-to-vending", "script-pause-offsite",
        "script-pause-onsite", "script-rest-at-home", "script-putter-at-home", "script-putter-at-hotel-room",
        "script-do-work-at-workstation", "script-do-task-at-location", "script-exit-and-sleep-offsite",
        "script-exit-and-work-offsite", "script-exit-and-stay-offsite", "script-exit-offsite-for-1h",
        "script-exit-offsite-for-2h", "script-go-home-onsite", "script-go-to-workstation-onsite",
        "script-go-to-workstation-servicewalker", "script-go-to-takeaway-restaurant", "script-go-to-sit-down-restaurant",
        "script-go-to-vending", "script-go-visit-retail", "script-go-visit-casino", "script-go-visit-target",
        "script-go-visit-civic", "script-go-end-visit", "script-go-hotel-checkin", "script-go-hotel-maybe-checkout",
        "script-go-prep-eventspace", "script-go-perform-at-eventspace", "script-go-attend-event",
        "script-go-continue-event", "script-go-end-event",
    ];

    /// <summary>The schedule of a world given none: a whole day of ending the visit.</summary>
    private static ScheduleDefinition Loiter => new()
    {
        name = "day",
        blocks = [new ScheduleBlock { from = 0, to = 0, tasks = ["go-end-visit"] }],
    };

    public readonly EntitySession session = new(Templates, EntitySession.Map(-10, 30, -2, 10));
    private readonly ScheduleSettings _shipped;

    public PeopleWorld(params ScheduleDefinition[] schedules)
    {
        var globals = Game.serv!.globals.settings!;
        _shipped = globals.schedules;
        globals.schedules = Settings = new ScheduleSettings
        {
            definitions = schedules.Length > 0 ? [.. schedules] : [Loiter],
            taskdefaults =
            [
                new TaskDefault { task = "go-get-lunch", tags = new(["food"]) },
                new TaskDefault { task = "go-get-coffee", tags = new(["food"]) },
                new TaskDefault { task = "go-get-dinner", tags = new(["food", "drink"]) },
                new TaskDefault { task = "go-visit-retail", tags = new(["shop"]) },
                new TaskDefault { task = "go-get-drink", tags = new() },
            ],
            scripts = [.. ScriptNames.Select(name => new ScriptDefinition { name = name, actions = [new Hold()] })],
        };
        Ctx.schedule = new ScheduleManager();
        Ctx.schedule.Initialize(Ctx);
        for (var y = 0; y <= 1; y++)
        {
            for (var x = FLOOR_LEFT; x <= FLOOR_RIGHT; x++)
                session.Cell(x, y).AddFloor(FloorType.Default);
        }
    }

    public ScheduleSettings Settings { get; }

    public SessionContext Ctx => session.ctx;

    public GameClock Clock => Ctx.clock;

    /// <summary>Sets the clock to that day and hour at once, as a load does.</summary>
    public void At(int day, float hour) => Clock.elapsedSimSeconds = day * 1440 + hour * 60;

    /// <summary>One clock frame of the given simulation seconds, then the person's frame.</summary>
    public void Frame(Entity peep, double seconds)
    {
        Clock.Advance((float)seconds);
        peep.components!.peep!.Step();
    }

    /// <summary>A unit on the board at the cell, its tenant moved in at the start of the game.</summary>
    public Entity Unit(string template, int x, int y = 0) => session.Board.CreateEntity(template, new GridPos(x, y), true)!;

    /// <summary>A person standing at the cell, tied to what it visits, where it lives and where it works.</summary>
    public Entity Person(string template, int x, int y = 0, int visit = 0, int home = 0, int work = 0) =>
        session.Board.CreateEntity(template, new GridPos(x, y), true, e =>
            (e.data!.peep!.visitid, e.data.peep.homeid, e.data.peep.workid) = (visit, home, work))!;

    /// <summary>The names of the person's queued scripts, unnamed ones as "(pause N)" with their length in sim seconds.</summary>
    public static List<string> Queued(Entity peep) =>
        [.. peep.components!.script!.queue!.Select(script => script.Name ?? "(pause " + PauseOf(script) + ")")];

    public static GameScript Head(Entity peep) => (GameScript)peep.components!.script!.queue!.Head!;

    private static float PauseOf(Script script) => script.Head is ActionPause pause ? pause.simseconds : -1;

    public List<string> Logged(string fragment) => session.Logged(fragment);

    private InfrastructureManager? _infra;

    /// <summary>The utility network over the board, as the simulation would start it, without the simulation.</summary>
    public InfrastructureManager Utilities()
    {
        if (_infra == null)
        {
            Ctx.sim = new SimManager();
            _infra = new InfrastructureManager();
            _infra.Initialize(Ctx.sim);
            Ctx.sim.infra = _infra;
        }
        return _infra;
    }

    public void Dispose()
    {
        Game.serv!.globals.settings!.schedules = _shipped;
        try
        {
            _infra?.Release();
            if (Ctx.schedule is { initialized: true } schedule)
                schedule.Release();
        }
        finally
        {
            session.Dispose();
        }
    }

    /// <summary>A step that never ends, so the script stays at the head of its queue.</summary>
    private sealed class Hold : GameAction
    {
        public override GameAction Clone() => new Hold();
    }
}
