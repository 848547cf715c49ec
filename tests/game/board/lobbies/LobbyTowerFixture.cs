using Game.Tests.Session.Context;

namespace Game.Tests.Board.Lobbies;

/// <summary>
/// A new game on the shipped lot, with a few units of its own that have lobby versions.
/// </summary>
internal sealed class LobbyTowerFixture : IDisposable
{
    private static readonly string[] Templates =
    [
        "{ident {template office} unit {} placement {insertinmap true}}",
        "{ident {template chandelier} placement {insertinmap true decotype HangingBig}}",
        "{ident {template kiosk} unit {} placement {insertinmap true lobbyreplacements [kiosk-low kiosk-high]}}",
        "{ident {template kiosk-low} unit {} placement {insertinmap true lobbyreplacements [kiosk-low kiosk-high]}}",
        "{ident {template kiosk-high} unit {} placement {insertinmap true lobbyreplacements [kiosk-low kiosk-high]}}",
        "{ident {template stand} unit {} placement {size {x 2 y 1} insertinmap true lobbyreplacements [stand-low stand-high]}}",
        "{ident {template stand-low} unit {} placement {size {x 2 y 1} insertinmap true lobbyreplacements [stand-low stand-high]}}",
        "{ident {template stand-high} unit {} placement {size {x 2 y 1} insertinmap true lobbyreplacements [stand-low stand-high]}}",
        "{ident {template sign} unit {} placement {insertinmap true lobbyreplacements [sign-lobby]}}",
        "{ident {template sign-lobby} unit {} placement {insertinmap true lobbyreplacements [sign-lobby]}}",
        "{ident {template relic} unit {} placement {insertinmap true lobbyreplacements [relic-gone]}}",
    ];

    public readonly GameDriver game = GameDriver.Start();

    public LobbyTowerFixture()
    {
        foreach (var template in Templates)
            Game.serv!.globals.entitydefs!.Add((DataTable)KESL.Parse(template)!);
        SessionRun.StartNew(game);
    }

    public SessionContext ctx => SessionRun.Context;

    public Grid Grid => ctx.board.grid;

    public GridCell Cell(int x, int y) => Grid.FindGridCell(new GridPos(x, y));

    /// <summary>Makes the cell a finished normal floor with its wall, as a floor the player had built long ago.</summary>
    public GridCell BuiltFloor(int x, int y)
    {
        var pos = new GridPos(x, y);
        if (!Cell(x, y).hasFloor)
            Grid.AddFloor(pos, instant: true, FloorType.Default);
        var cell = Cell(x, y);
        if (!cell.hasWall)
            cell.SetWallId(ctx.board.CreateEntity(EntityConstants.FLOOR_TEMPLATE, pos, enabled: true)!.id);
        ctx.entityman.Find(cell.wallId)!.data!.placement!.isbuilt = true;
        return cell;
    }

    public static WallpaperConfig Wallpaper(string id) => FloorUtil.FindWallpaperConfig(id)!;

    /// <summary>Writes a lobby as the lobby tool does: bottom, then middle, then top, the upper cells invisible.</summary>
    public void WriteLobby(int x, int y, string wallpaper)
    {
        var paper = Wallpaper(wallpaper);
        LobbyUtil.WriteLobbyCell(Cell(x, y), FloorType.TallLobbyBottom, paper);
        if (paper.lobbyheight == 3)
            LobbyUtil.WriteLobbyCell(Cell(x, y + 1), FloorType.TallLobbyMiddle, Wallpaper(WallpaperConfig.INVISIBLE_ID));
        LobbyUtil.WriteLobbyCell(Cell(x, y + paper.lobbyheight - 1), FloorType.TallLobbyTop,
            Wallpaper(WallpaperConfig.INVISIBLE_ID));
    }

    public Entity Place(string template, int x, int y) =>
        ctx.board.CreateEntity(template, new GridPos(x, y), enabled: true)!;

    /// <summary>The template of the unit in each cell of a row, "-" for an empty cell.</summary>
    public string Units(int from, int to, int y) =>
        string.Join(" ", Enumerable.Range(from, to - from + 1).Select(x => Grid.FindEntityOrNull(new GridPos(x, y))?.config?.template ?? "-"));

    public void Dispose()
    {
        if (Game.ctx != null)
            SessionRun.Context.QuitGame();
        game.Dispose();
    }
}
