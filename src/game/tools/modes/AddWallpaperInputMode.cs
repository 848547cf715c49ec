namespace Game.Tools;

/// <summary>The strip tool that paints a wallpaper on built floor cells; the empty id paints the plain wall.</summary>
public class AddWallpaperInputMode : AbstractMaskingInputMode
{
    protected WallpaperConfig? _wallpaper;
    protected bool _skipachievement;

    public AddWallpaperInputMode(string? wallpaperid)
    {
        var id = string.IsNullOrEmpty(wallpaperid) ? WallpaperConfig.NO_WALLPAPER_ID : wallpaperid;
        _wallpaper = FloorUtil.FindWallpaperConfig(id);
        _cursortemplate = Game.ctx?.entityman?.FindTemplate(EntityConstants.FLOOR_CURSOR);
    }

    /// <summary>The wallpaper the tool paints; null for an id that names none, which the tool cannot start with.</summary>
    public WallpaperConfig? wallpaper => _wallpaper;

    /// <summary>
    /// The tool of the wallpaper, or null, after a warning, when the id names none: its price and texts come from the
    /// wallpaper, so there is nothing it could paint.
    /// </summary>
    public static AddWallpaperInputMode? Make(string? wallpaperid)
    {
        var mode = new AddWallpaperInputMode(wallpaperid);
        if (mode._wallpaper != null)
            return mode;
        Logger.Warning("Invalid wallpaper ID: " + wallpaperid);
        return null;
    }

    /// <summary>Starts the tool in place of every other; an unknown wallpaper starts nothing.</summary>
    public static bool Start(string? wallpaperid)
    {
        if (Make(wallpaperid) is not { } mode)
            return false;
        Game.serv?.input?.Replace(mode);
        return true;
    }

    protected override void CreateCursor()
    {
        base.CreateCursor();
        var c = Camera?.GetPosition() ?? default;
        ShowBoxWithMessage(Loc.Get("ui.mode.fingercursor"), CancelPayAndPaint, new WorldPos(c.X, c.Y), snapdown: false, finger: true);
    }

    public override bool CanPaintAt(GridPos pos) =>
        _wallpaper != null && _grid is { } grid && grid.IsGridPosValid(pos) && grid.CanSetWallpaper(pos, _wallpaper);

    public override Money GetCostAt(GridPos pos) => _wallpaper?.cost ?? 0;

    public override void PaintTileAt(GridPos pos)
    {
        _grid?.SetWallpaper(pos, _wallpaper);
        if (_wallpaper != null && _paintcount <= 1 && !_skipachievement)
        {
            Game.serv?.achievements?.OnAfterWallpaperStarted();
            _skipachievement = true;
        }
    }

    public override string? GetFailedPaintExplanation() => Loc.Get("ui.mode.wallpaperfail");

    public override void GetInfoText(out string title, out string body, out bool delete)
    {
        title = Loc.Get("ui.mode.wallpaper");
        body = Loc.Get(_wallpaper?.locdesc) + "\n\n" + Loc.Get("ui.mode.wallpapercost", "cost", Loc.Cost(_wallpaper?.cost ?? 0));
        delete = false;
    }
}
