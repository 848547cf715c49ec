using Game.Tests.Session.Context;

namespace Game.Tests.InfoDialogs;

/// <summary>
/// A new game on the default lot with the info dialogs made as the HUD makes them, and ways to build units on the
/// starting floors and to select them as a click does.
/// </summary>
internal sealed class InfoGame : IDisposable
{
    public readonly GameDriver game;
    private bool _disposed;

    /// <summary>Entities the board does not clear away at the end, such as people made outside a visit.</summary>
    private readonly List<Entity> _loose = [];

    public Entity Loose(Entity e)
    {
        _loose.Add(e);
        return e;
    }

    public InfoGame(int startingMoney = 200000, int width = 1600, int height = 900)
    {
        game = GameDriver.Start(width: width, height: height);
        SessionRun.StartNew(game, new ScenarioConfig
        {
            bldgname = "Dialog Tower", rngseed = 5, startup = new StartupSettings { startingMoney = startingMoney },
        });
        Hud.StartInfoDialogs();
        foreach (var unit in Ctx.entityman!.MakeListOfAllUnits())
            Ctx.board!.DestroyEntity(unit, playerInitiated: false, "clearing the lot");
        game.Step(2);
    }

    public static SessionContext Ctx => Game.ctx!;

    public static HUDManager Hud => Game.ctx!.hud;

    public static UnitInfoDialog UnitInfo => Hud.UnitInfo!;

    public static GameClock Clock => Ctx.clock;

    /// <summary>Finished floor over the columns of one floor.</summary>
    public void Floors(int left, int right, int y)
    {
        for (var x = left; x <= right; x++)
            Ctx.board!.grid.AddFloor(new GridPos(x, y), instant: true, FloorType.Default);
    }

    /// <summary>A finished unit of the template with its lower left corner at the cell.</summary>
    public Entity Build(string template, int x, int y = 0, bool built = true)
    {
        var unit = Ctx.board!.CreateEntity(template, new GridPos(x, y), enabled: true)
            ?? throw new InvalidOperationException("No " + template + " at " + x + "," + y);
        if (built && unit.data?.placement is { } placement)
        {
            placement.isbuilt = true;
            Ctx.events.SendImmediate(GameEventType.EntityConstructionFinish, unit.id);
        }
        return unit;
    }

    /// <summary>Selects the entity as a click on it does, and lets the dialogs open.</summary>
    public void Select(Entity e)
    {
        e.components!.selection!.ProcessSelectionAction();
        game.Step(2);
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        foreach (var e in _loose)
        {
            if (Game.ctx?.entityman?.Find(e.id) != null)
                Game.ctx.board?.DestroyEntity(e, playerInitiated: false, "test over");
        }
        game.Dispose();
    }
}
