/*
 * Turns cells of a strip into columns of lobby, each two or three cells high, with the chosen
 * wallpaper on the bottom cell and an invisible one above. The constructor settles wallpaper,
 * height and cursor together, and the other methods rely on that choice. CanPaintAt tests a column
 * from its bottom cell, and PaintTileAt then writes the cells from there upwards.
 */
namespace Game.Tools;

/// <summary>The strip tool that turns built floor into a tall lobby two or three floors high, with its wallpaper.</summary>
public class AddLobbyInputMode : AbstractMaskingInputMode
{
    protected int _height;
    protected WallpaperConfig? _wallpaper;
    /// <summary>
    /// Paper for the cells above the bottom one; the glass variant goes with a wallpaper that is
    /// not solid.
    /// </summary>
    protected WallpaperConfig? _invis;

    public AddLobbyInputMode(string wallpaperId)
    {
        _wallpaper = FloorUtil.FindWallpaperConfig(wallpaperId);
        if (_wallpaper == null)
        {
            Logger.Warning("Invalid wallpaper ID: " + wallpaperId);
            // Can still be null when the invisible paper is missing too; CanPaintAt then refuses
            // every cell and the price is 0.
            _wallpaper = InvisibleLobby();
        }
        _invis = FloorUtil.FindWallpaperConfig(_wallpaper?.solid != false
            ? WallpaperConfig.INVISIBLE_ID
            : WallpaperConfig.INVISIBLE_GLASS_ID);
        _height = _wallpaper?.lobbyheight ?? 2;
        _cursortemplate = Game.ctx?.entityman?.FindTemplate(_height == 2
            ? EntityConstants.TALL_LOBBY_CURSOR_2
            : EntityConstants.TALL_LOBBY_CURSOR_3);
    }

    public int height => _height;

    /// <summary>
    /// The stand-in for a lobby paper that does not exist: the invisible paper as the bottom of a lobby two high, so
    /// that the cells tested are the cells written.
    /// </summary>
    private static WallpaperConfig? InvisibleLobby()
    {
        if (FloorUtil.FindWallpaperConfig(WallpaperConfig.INVISIBLE_ID) is not { } invisible)
            return null;
        // A new object, so that the bottom type and the height of 2 are not written into the
        // config that was looked up.
        return new WallpaperConfig
        {
            id = invisible.id, animfront = invisible.animfront, animside = invisible.animside, lockey = invisible.lockey,
            locdesc = invisible.locdesc, cost = invisible.cost, solid = invisible.solid,
            lobbytype = WallpaperConfig.LobbyType.Bottom, lobbyheight = 2,
        };
    }

    protected override void CreateCursor()
    {
        base.CreateCursor();
        // Without a camera the message falls back to the world origin.
        var c = Camera?.GetPosition() ?? default;
        ShowBoxWithMessage(Loc.Get("ui.mode.fingercursor"), CancelPayAndPaint, new WorldPos(c.X, c.Y), snapdown: false, finger: true);
    }

    public override bool CanPaintAt(GridPos pos) => _wallpaper != null && LobbyUtil.CanSetLobby(pos, _wallpaper);

    /// <summary>
    /// One price covers the whole column, whether two or three cells high, because only the bottom
    /// cell is asked for its cost.
    /// </summary>
    public override Money GetCostAt(GridPos pos) => _wallpaper?.cost ?? 0;

    public override void PaintTileAt(GridPos pos)
    {
        // With the bottom at y 5, a height of 3 writes bottom, middle and top at y 5, 6 and 7; a
        // height of 2 writes bottom and top at y 5 and 6. A missing bottom cell writes nothing,
        // and a missing upper cell is skipped.
        if (_grid?.FindGridCellOrNull(pos) is not { } bottom)
            return;
        LobbyUtil.WriteLobbyCell(bottom, FloorType.TallLobbyBottom, _wallpaper);
        var above = _grid.FindGridCellOrNull(pos.Add(0, 1));
        if (_height == 3)
        {
            if (above != null)
                LobbyUtil.WriteLobbyCell(above, FloorType.TallLobbyMiddle, _invis);
            if (_grid.FindGridCellOrNull(pos.Add(0, 2)) is { } top)
                LobbyUtil.WriteLobbyCell(top, FloorType.TallLobbyTop, _invis);
        }
        else if (above != null)
        {
            LobbyUtil.WriteLobbyCell(above, FloorType.TallLobbyTop, _invis);
        }
    }

    public override string? GetFailedPaintExplanation() => Loc.Get("ui.mohint.lobby.failure");

    public override string GetMarkerAnimation(bool valid) => valid ? "default" : "error";

    public override void GetInfoText(out string title, out string body, out bool delete)
    {
        title = Loc.Get("ui.mode.lobby", "height", _height);
        body = Loc.Get(_wallpaper?.locdesc) + "\n\n"
            + Loc.Get("ui.mode.cost", "cost", Loc.Cost(_wallpaper?.cost ?? 0));
        delete = false;
    }
}
