using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Units.Infra;

/// <summary>
/// A bare session with a board over columns -6 to 11 and floors -4 to 5, the utility network started on it as the
/// simulation starts it, closets, meters and units that need utilities, and helpers that lay floors and pipes and
/// build as a finished construction announces it.
/// </summary>
internal sealed class InfraBoard : IDisposable
{
    public const string Templates =
        "[{ident {template meter} unit {} closet {type Meter provides [{type UtilPower provides {value 10}}] opx {value -12.3}}"
        + " placement {size {x 2 y 1} insertinmap true buildsite true}}"
        + " {ident {template closet} unit {} closet {type Closet provides [{type UtilPower}]}"
        + " placement {insertinmap true buildsite true}}"
        + " {ident {template twincloset} unit {} closet {type Closet provides [{type UtilPower} {type UtilGas provides {value 3}}]}"
        + " placement {insertinmap true buildsite true}}"
        + " {ident {template compressor} unit {} closet {type Meter special Compressor provides [{type UtilHVAC provides {value 8}}]}"
        + " placement {size {x 2 y 1} insertinmap true buildsite true}}"
        + " {ident {template office} unit {needutilities [{type UtilPower value 6}]}"
        + " placement {size {x 2 y 1} insertinmap true buildsite true}}"
        + " {ident {template shop} unit {needutilities [{type UtilPower value 5}]} placement {insertinmap true buildsite true}}"
        + " {ident {template kiosk} unit {needutilities [{type UtilPower value 4}]} placement {insertinmap true buildsite true}}]";

    public const int Left = -6;
    public const int Right = 12;

    public readonly EntitySession session = new(Templates, EntitySession.Map(Left, Right, -4, 6));
    public readonly InfrastructureManager infra = new();

    public InfraBoard()
    {
        ctx.sim = new SimManager();
        infra.Initialize(ctx.sim);
        ctx.sim.infra = infra;
    }

    public SessionContext ctx => session.ctx;

    public RangeTracker Ranges => session.Board.ranges;

    public InfraStats Stats => infra.stats;

    public InfraDisplay Display => infra.display!;

    public InfraBoard StartNewGame()
    {
        ctx.events.SendImmediate(GameEventType.GameStartedWithoutLoading);
        return this;
    }

    public void LayFloor(int y, int from, int to)
    {
        for (var x = from; x <= to; x++)
            session.Grid.AddFloor(new GridPos(x, y), instant: true, FloorType.Default);
    }

    public void LayPipe(RangeType type, int y, int from, int to)
    {
        for (var x = from; x <= to; x++)
            infra.DoPlacePipe(type, new GridPos(x, y));
    }

    /// <summary>Placed with its root at the cell; when built, its construction is announced as finished.</summary>
    public Entity Build(string template, int x, int y, bool built = true)
    {
        var entity = session.Board.CreateEntity(template, new GridPos(x, y), enabled: true)!;
        if (built)
            Finish(entity);
        return entity;
    }

    public void Finish(Entity entity)
    {
        entity.data!.placement!.isbuilt = true;
        ctx.events.SendImmediate(GameEventType.EntityConstructionFinish, entity.id);
    }

    public void SetBroken(Entity entity, bool broken)
    {
        entity.data!.placement!.broken = broken;
        ctx.events.SendImmediate(broken ? GameEventType.EntityBroken : GameEventType.EntityUnbroken, entity.id);
    }

    /// <summary>The runs of the type on the floor in list order, an active one marked with a star: "[0..4]* [6..9]".</summary>
    public string Runs(RangeType type, int y) =>
        string.Join(" ", Ranges.GetFloor(y)!.GetRanges(type).Select(r => "[" + r.left + ".." + r.right + "]" + (r.infraactive ? "*" : "")));

    public static float Claimed(Entity unit, RangeType type = RangeType.UtilPower) =>
        unit.components!.unit!.GetUtilityClaimed(type);

    public void Dispose()
    {
        try
        {
            infra.Release();
        }
        finally
        {
            session.Dispose();
        }
    }
}
