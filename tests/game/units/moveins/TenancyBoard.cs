using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Units.MoveIns;

/// <summary>
/// A bare session with a board over columns -4 to 11 and floors -2 to 5, the move-ins manager of a simulation that
/// is otherwise not started, units of every removal kind, and move-in definitions of the test's own.
/// </summary>
internal sealed class TenancyBoard : IDisposable
{
    public const string Templates =
        "[{ident {template kiosk} unit {loccat trash.relocate} placement {size {x 2 y 1} insertinmap true buildsite true buildhours 2"
        + " onremove Rubble navigationoverride {start {x 0 y 0} size {x 2 y 1}}}}"
        + " {ident {template sign} placement {size {x 2 y 1} insertinmap true onremove Evict"
        + " navigationoverride {start {x 0 y 0} size {x 2 y 1}}}}"
        + " {ident {template stall} unit {loccat trash.moveout} placement {insertinmap true}}"
        + " {ident {template lift} path {type Elevator} placement {insertinmap true blockremove Elevator blockremoveloc lift.stays}}"
        + " {ident {template fragile} unit {} placement {insertinmap true breakage {value 1}}}"
        + " {ident {template office-space} emptyspace {type Office} notif {} placement {size {x 2 y 1} insertinmap true}}"
        + " {ident {template stall-space} emptyspace {type Retail} notif {} placement {size {x 2 y 1} insertinmap true}}"
        + " {ident {template office-a} unit {tags [desk] loccat office buildcost {value -100}} placement {size {x 2 y 1} insertinmap true}}"
        + " {ident {template office-b} unit {tags [desk lab] loccat office} placement {size {x 2 y 1} insertinmap true buildsite true}}"
        + " {ident {template office-wide} unit {tags [desk] loccat office} placement {size {x 3 y 1} insertinmap true}}]";

    /// <summary>Two advertised kinds of office tenant and one kind of shop filled at once.</summary>
    public const string Definitions =
        "[{id offices type Office size {x 2 y 1} waithours {value 6} dailyaddprobability {value 1}"
        + " minresults {value 2} maxresults {value 4}"
        + " entries [{id desks tags [desk] cost {value -50}} {id labs tags [lab] cost {value 0}}]}"
        + " {id stalls type Retail size {x 2 y 1} instant {id stalls-now tags [desk]} entries []}]";

    public readonly EntitySession session = new(Templates, EntitySession.Map(-4, 12, -2, 6));
    private readonly List<MoveInsDefinition> _shippedDefinitions;

    public TenancyBoard()
    {
        var economy = Game.serv!.globals.settings!.economy;
        _shippedDefinitions = economy.moveins;
        economy.moveins = Game.serv.serializer.Deserialize<List<MoveInsDefinition>>(EntitySession.Definitions(Definitions))!;
        ctx.sim = new SimManager();
        MoveIns.Initialize(ctx.sim);
    }

    public SessionContext ctx => session.ctx;

    public MoveInsManager MoveIns => ctx.sim.moveins;

    public Player Player => ctx.sim.player;

    public Grid Grid => session.Grid;

    public RangeTracker Ranges => session.Board.ranges;

    public void LayFloor(int y, int from, int to)
    {
        for (var x = from; x <= to; x++)
            Grid.AddFloor(new GridPos(x, y), instant: true, FloorType.Default);
    }

    /// <summary>Placed with its root at the cell, not yet built.</summary>
    public Entity Place(string template, int x, int y) =>
        session.Board.CreateEntity(template, new GridPos(x, y), enabled: true) ?? throw new InvalidOperationException(template);

    public string Walkways(int y) =>
        string.Join(" ", Ranges.GetFloor(y)!.GetRanges(RangeType.Nav).Select(r => "[" + r.left + ".." + r.right + "]"));

    /// <summary>The entities of the template that stand on the board, by root cell.</summary>
    public List<GridPos> Standing(string template) =>
        [.. session.Entities.GetAllEntities().Where(e => e.config?.template == template)
            .Select(e => e.data!.placement!.gridpos)];

    /// <summary>The events of the kind delivered from now on.</summary>
    public List<GameEvent> Hear(GameEventType type)
    {
        var heard = new List<GameEvent>();
        ctx.events.AddListener(type, e => heard.Add(new GameEvent { type = e.type, eid = e.eid, pos = e.pos }));
        return heard;
    }

    public void Deliver() => ctx.events.Update();

    public void Dispose()
    {
        try
        {
            MoveIns.Release();
            Game.serv!.globals.settings!.economy.moveins = _shippedDefinitions;
        }
        finally
        {
            session.Dispose();
        }
    }
}
