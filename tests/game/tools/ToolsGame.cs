using System.Numerics;
using Game.Tests.Session.Context;
using Game.Tests.Session.Entities.Manager;
using Game.Tools;

namespace Game.Tests.Tools;

/// <summary>
/// A new game on the starting board, played through the mouse source as a player would: presses, holds, drags and
/// releases over cells of the board, and clicks on the placement bubble.
/// </summary>
internal sealed class ToolsGame : IDisposable
{
    public readonly GameDriver game = GameDriver.Start();

    public ToolsGame(int startingMoney = 100_000, string? templates = null)
    {
        SessionRun.StartNew(game, new ScenarioConfig
        {
            bldgname = "Tool Tower", rngseed = 3,
            startup = new StartupSettings { startingMoney = startingMoney },
        });
        if (templates != null)
            Ctx.entityman.LoadDefinitions(EntitySession.Definitions(templates), modid: null);
        game.Step(2);
    }

    public SessionContext Ctx => Game.ctx!;

    public Grid Grid => Ctx.board.grid;

    public Player Player => Ctx.sim.player;

    public InputService Input => Game.serv!.input;

    public HUDPlacementConfirm Bubble => Ctx.hud.placeconfirm;

    public IInputHandler? Top => Input.Peek();

    /// <summary>The middle of a cell on the screen, in pixels from the bottom left.</summary>
    public Vector2 ScreenOf(GridPos cell)
    {
        var world = Grid.GridPosToWorldPos(cell).Add(Grid.CELLSIZE.X / 2f, Grid.CELLSIZE.Y / 2f);
        var screen = Game.serv!.camera.WorldToScreenPos(world);
        return new Vector2(screen.X, screen.Y);
    }

    public T Start<T>(T mode) where T : IInputHandler
    {
        Input.Replace(mode);
        game.Step();
        return mode;
    }

    /// <summary>Presses on the cell, holds the button for some frames without moving, and lets go.</summary>
    public void Tap(GridPos cell, int holdFrames = 0) => Tap(ScreenOf(cell), holdFrames);

    public void Tap(Vector2 point, int holdFrames = 0) => game.ClickAt(point, holdFrames);

    /// <summary>Presses on one cell, moves to the other over several frames and lets go there.</summary>
    public void Drag(GridPos from, GridPos to) => game.Drag(ScreenOf(from), ScreenOf(to));

    public void ClickOk() => game.Click("Placement Confirmation/Ok Button");

    public string BubbleText => Bubble.go is { } go && UIUtil.GetChild(go, HUDPlacementConfirm.TEXT_PANEL).ActiveSelf
        ? game.TextOf("Placement Confirmation/Text Panel/Text")
        : "";

    public string CostText => Bubble.go is { } go && UIUtil.GetChild(go, HUDPlacementConfirm.COST_PANEL).ActiveSelf
        ? game.TextOf("Placement Confirmation/Cost Panel/Text")
        : "";

    /// <summary>Today's bookings with the reason, as amounts in order.</summary>
    public List<int> Bookings(Reason reason) =>
        [.. Player.history.today.entries.Where(e => e.r == reason).Select(e => e.amt)];

    public Entity? UnitAt(GridPos cell) => Grid.FindEntityOrNull(cell);

    public static string Text(string key, params object?[] replacements) => Loc.Get(key, replacements);

    public void Dispose() => game.Dispose();
}
