using Game.Tests.Session.Context;

namespace Game.Tests.Units.Support;

/// <summary>
/// A new game with small staff templates of its own: workers of several kinds, a janitors' room that employs them,
/// units to work on. The clock stands still unless a test moves it, so nothing but the test touches the tasks.
/// </summary>
internal sealed class StaffGame : IDisposable
{
    public const string Templates =
        "{ident {template st-handyman transient true} peep {tasktypes [TaskRepair TaskBuild]}"
        + " placement {usepeepmap true snap false}}"
        + " {ident {template st-builder transient true} peep {tasktypes [TaskBuild TaskRepair]}"
        + " placement {usepeepmap true snap false}}"
        + " {ident {template st-janitor transient true} peep {tasktypes [ServiceJanitor]} placement {usepeepmap true snap false}}"
        + " {ident {template st-courier transient true} peep {tasktypes [ServiceCourier]} placement {usepeepmap true snap false}}"
        + " {ident {template st-janitors} unit {} placement {size {x 2 y 1}}"
        + " service {servicetype Service servicerevs {from 10 to 11}} workplace {workertemplates [st-janitor]}}"
        + " {ident {template st-office} unit {} office {} placement {size {x 3 y 1}}}"
        + " {ident {template st-flat} unit {} residence {} placement {size {x 2 y 4}}}"
        + " {ident {template st-diner} unit {} service {servicetype Restaurant} placement {size {x 4 y 2}}}"
        + " {ident {template st-powered} unit {needutilities [{type UtilPower value 5}]} placement {size {x 1 y 1} insertinmap true}"
        + " workplace {workertemplates [st-builder]}}"
        + " {ident {template st-rock} placement {}}";

    public readonly GameDriver game = GameDriver.Start();

    public StaffGame(string? extraTemplates = null)
    {
        var list = EntityDefinitions("[" + Templates + " " + (extraTemplates ?? "") + "]");
        foreach (var definition in list)
            Game.serv!.globals.entitydefs!.Add((DataTable)definition!);
        SessionRun.StartNew(game);
        Ctx.clock.Pause(this);
    }

    public static DataList EntityDefinitions(string list) => (DataList)((DataTable)KESL.Parse("{list " + list + "}")!)["list"]!;

    public SessionContext Ctx => SessionRun.Context;

    public SupportTaskManager Support => Ctx.sim.support;

    private readonly List<Entity> _made = [];

    /// <summary>An entity off the board, destroyed with the game unless the test destroys it first.</summary>
    public Entity Create(string template)
    {
        var entity = Ctx.entityman.CreateByName(template, 0) ?? throw new InvalidOperationException("No entity of " + template);
        _made.Add(entity);
        return entity;
    }

    /// <summary>An entity built at once with its root at the cell, destroyed with the game like the others.</summary>
    public Entity Build(string template, int x, int y)
    {
        var entity = Ctx.board.CreateEntity(template, new GridPos(x, y), enabled: true)
            ?? throw new InvalidOperationException("No entity of " + template);
        entity.components!.placement!.StartBuilding(instant: true);
        _made.Add(entity);
        return entity;
    }

    /// <summary>Floor on the cells of the row from left to right.</summary>
    public void LayFloor(int y, int left, int right)
    {
        for (var x = left; x <= right; x++)
            Ctx.board.grid.AddFloor(new GridPos(x, y), instant: true, FloorType.Default);
    }

    /// <summary>A pipe of the utility on the cells of the row from left to right.</summary>
    public void LayPipe(RangeType type, int y, int left, int right)
    {
        for (var x = left; x <= right; x++)
            Ctx.sim.infra.DoPlacePipe(type, new GridPos(x, y));
    }

    /// <summary>A worker of the template employed by the workplace, or by nobody.</summary>
    public Entity Worker(string template, Entity? workplace = null)
    {
        var worker = Create(template);
        worker.data!.peep!.workid = workplace?.id ?? 0;
        return worker;
    }

    public void Destroy(Entity entity) => Ctx.entityman.DestroyEntity(entity, shutdown: false);

    /// <summary>The ids of the waiting tasks of a kind, head first, as the save lists them.</summary>
    public List<int> Queue(SupportTaskType kind)
    {
        var saved = Support.Save();
        if (!saved.TryGetValue(SupportTaskManager.SaveKeyOf(kind), out var list))
            return [];
        return [.. ((DataList)list!).Select(t => ((DataTable)t!).TryGetValue("targetid", out var id) ? (int)id! : 0)];
    }

    /// <summary>The warnings and errors logged so far that contain the text; they no longer fail the run.</summary>
    public List<string> Logged(string fragment)
    {
        game.Expect(fragment);
        return [.. game.Log.Where(e => e.Level != ConsoleLevel.Info && e.Text.Contains(fragment)).Select(e => e.Text)];
    }

    public void Dispose()
    {
        try
        {
            foreach (var entity in _made.Where(e => !e.destroyed))
                Ctx.entityman.DestroyEntity(entity, shutdown: true);
        }
        finally
        {
            game.Dispose();
        }
    }
}
