using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Board.Heatmaps;

/// <summary>
/// A board of columns -6 to 5 and floors -2 to 4 with a running clock, bus and heatmaps, and templates of units that
/// feed the maps: a noisy two-cell radio, a lamp that also makes its corner ugly, a beacon
/// of full prettiness, and a kiosk whose satisfaction and
/// grime show on their maps; and a walker, which feeds none.
/// </summary>
internal sealed class HeatmapWorld : IDisposable
{
    public const float RADIO_NOISE = 0.8f;

    private const string Templates =
        "[{ident {template radio} unit {} placement {size {x 2 y 1} insertinmap true}"
        + "   heatmap {produces [{type noiseHeatmap value 0.8}]}}"
        + " {ident {template lamp} unit {} placement {insertinmap true}"
        + "   heatmap {produces [{type prettinessHeatmap value 0.6} {type uglinessHeatmap value 0.2}]}}"
        + " {ident {template beacon} unit {} placement {insertinmap true} heatmap {produces [{type prettinessHeatmap value 1}]}}"
        + " {ident {template kiosk} unit {} placement {size {x 2 y 1} insertinmap true}"
        + "   heatmap {special [satisfactionHeatmap grimeHeatmap]}}"
        + " {ident {template bin} unit {} placement {insertinmap true} collector {capacity 4}"
        + "   heatmap {special [trashHeatmap]}}"
        + " {ident {template walker} placement {}}]";

    public readonly EntitySession session = new(Templates, EntitySession.Map(-6, 6, -2, 5));

    public SessionContext Ctx => session.ctx;

    public global::Game.Session.Board.Heatmaps Maps => session.Board.heatmaps;

    public GameClock Clock => Ctx.clock;

    public Heatmap Map(HeatmapType type) => Maps.GetHeatmap(type);

    public HeatmapSettingsEntry Settings(HeatmapType type) => Game.serv!.globals.settings!.heatmaps.FindByType(type)!;

    /// <summary>Puts a unit on the board as the player does, announcing it on the bus.</summary>
    public Entity Place(string template, GridPos at)
    {
        var entity = session.Board.CreateEntity(template, at, true)!;
        Ctx.events!.SendImmediate(GameEventType.EntityAfterCreatedByPlayer, entity.id, at);
        return entity;
    }

    /// <summary>Lays floor under a row of cells and tells the maps, as a wall refresh does.</summary>
    public void Floor(int fromX, int toX, int y)
    {
        for (var x = fromX; x <= toX; x++)
        {
            var cell = session.Cell(x, y);
            cell.AddFloor(FloorType.Default);
            session.Grid.onFloorChanged!.Invoke(cell);
        }
    }

    /// <summary>One clock frame of the given simulation seconds.</summary>
    public void Tick(double seconds = 0.01) => Clock.Advance((float)seconds);

    /// <summary>Ticks until the queue has emptied.</summary>
    public void Drain()
    {
        for (var i = 0; i < 20 && Maps.pending.Count > 0; i++)
            Tick();
        Assert.Empty(Maps.pending);
    }

    public List<string> Logged(string fragment) => session.Logged(fragment);

    public void Dispose() => session.Dispose();
}
