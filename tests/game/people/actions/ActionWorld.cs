using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.People.Actions;

/// <summary>
/// A bare session with a board over columns -6 to 19 and floors -2 to 9, stairs, a lift and a walker dressed as a
/// guest, and a frame that runs the clock, the path searches, the lift doors and the walker's scripts.
/// </summary>
internal sealed class ActionWorld : IDisposable
{
    public const string Templates =
        "[{ident {template stairs} path {type Stairs origin {x 3 y 0}} placement {size {x 4 y 1} insertinmap true}}"
        + " {ident {template lift} path {type Elevator vspeed 2} placement {insertinmap true}}"
        + " {ident {template walker parent figure-guest} peep {} script {} navigation {speed 100}}"
        + " {ident {template shop} unit {} placement {size {x 2 y 1} insertinmap true}}"
        + " {ident {template plant} placement {insertinmap true}}]";

    private const int VISIT_ID = 9999;

    public readonly EntitySession session = new(Templates, EntitySession.Map(-6, 20, -2, 10));

    public ActionWorld() => ctx.events.SendImmediate(GameEventType.GameStartedWithoutLoading);

    public SessionContext ctx => session.ctx;

    public Grid Grid => session.Grid;

    public void LayFloor(int y, int from, int to)
    {
        for (var x = from; x <= to; x++)
            Grid.AddFloor(new GridPos(x, y), instant: true, FloorType.Default);
    }

    /// <summary>Placed with its root at the cell and announced as the player's, so the walkways hear of it.</summary>
    public Entity Build(string template, int x, int y)
    {
        var entity = session.Create(template);
        entity.components!.placement!.MoveWorld(Grid.GridPosToWorldPos(new GridPos(x, y)));
        ctx.events.Send(GameEventType.EntityAfterCreatedByPlayer, entity.id, new GridPos(x, y));
        ctx.events.Update();
        return entity;
    }

    public void Destroy(Entity entity) => session.Board.DestroyEntity(entity, playerInitiated: true, "test");

    /// <summary>A visitor from nowhere in particular, standing at the cell.</summary>
    public Entity Person(int x, int y, int id = 0)
    {
        var peep = session.Create("walker", id);
        peep.data!.peep!.visitid = VISIT_ID;
        return session.Board.InsertEntityIntoGameBoard(peep, Grid.GridPosToWorldPos(new GridPos(x, y)), enabled: true);
    }

    /// <summary>Runs the steps as one named script of the person, headed for the position.</summary>
    public void Run(Entity peep, GridPosF? target, params Quarnel.AI.Action[] steps)
    {
        var queue = peep.components!.script!.queue!;
        queue.context!.targetpos = target;
        peep.components.script.AddScript(new GameScript("errand", "go-get-lunch", [.. steps]));
    }

    public void Frame(Entity peep, float seconds = 0.25f)
    {
        ctx.clock.Advance(seconds);
        session.Board.Update();
        foreach (var entity in ctx.entityman.GetAllEntities().ToList())
            entity.components?.path?.Update();
        peep.components!.script!.Update();
    }

    /// <summary>Frames until the test holds or the person has nothing left to do.</summary>
    public void RunUntil(Entity peep, Func<bool> done, int frames = 4000)
    {
        for (var i = 0; i < frames && !done(); i++)
            Frame(peep);
    }

    public static bool Busy(Entity peep) => peep.components!.script!.IsScriptRunning;

    public static bool Visible(Entity peep) => peep.components!.sprite!.IsVisible();

    public static WorldPos WorldOf(Entity peep)
    {
        peep.components!.placement!.GetWorldPosition(out var pos);
        return pos;
    }

    public static GridPosF Where(Entity peep) => Grid.WorldPosToGridPosFNotSnapping(WorldOf(peep));

    public static List<PeepLogEntry> Thoughts(Entity peep) => [.. peep.data!.peep!.log];

    public List<string> Logged(string fragment) => session.Logged(fragment);

    public void Dispose() => session.Dispose();
}
