/*
 * Drives the lobby strip tool and the wallpaper tool the way a player would: start a mode, drag or
 * tap over cells, read the placement bubble, press OK, then look at the grid and the day's
 * build-cost bookings. The lobby tests call LayUpperFloor first, because a tall lobby also takes
 * the cell above each painted one. The tests with an unknown id register the log message with
 * Expect before the step that causes it, then check what the tool falls back to or that no tool
 * starts.
 */
namespace Game.Tests.Tools;

public class LobbyAndWallpaperTests
{
    /// <summary>
    /// Null comes back both for a cell without a wall entity and for a wall that has no paper id,
    /// since every link of the chain may be missing.
    /// </summary>
    private static string? WallpaperAt(ToolsGame t, GridPos cell) =>
        Grid.FindWallEntity(t.Grid.FindGridCell(cell))?.data?.floor?.wallpaperid;

    /// <summary>Built floor one floor up over the columns, so that lobbies two high fit there.</summary>
    private static void LayUpperFloor(ToolsGame t, int from, int to)
    {
        // Both ends are included: -4 to -1 lays four cells on row 1.
        for (var x = from; x <= to; x++)
            t.Grid.AddFloor(new GridPos(x, 1), instant: true, FloorType.Default);
        t.game.Step();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_lobby_strip_turns_two_floors_into_a_tall_lobby_after_its_start_hint(int holdFrames)
    {
        using var t = new ToolsGame();
        LayUpperFloor(t, -4, -1);
        var mode = t.Start(new AddLobbyInputMode("lobby-stone-2"));
        Assert.Equal(ToolsGame.Text("ui.mode.fingercursor"), t.BubbleText);
        Assert.True(t.game.IsShowing("Placement Confirmation/Finger Swipe"));

        if (holdFrames > 0)
            t.Tap(new GridPos(-4, 0), holdFrames);
        else
            t.Drag(new GridPos(-4, 0), new GridPos(-2, 0));
        // A held press covers one cell and costs 150; the drag from -4 to -2 covers three and
        // costs 450.
        var cells = holdFrames > 0 ? 1 : 3;
        Assert.Equal(Loc.Money(150 * cells), t.CostText);
        t.ClickOk();

        // The whole strip is booked as a single entry, so the drag gives one -450 and not three
        // times -150.
        Assert.Equal([-150 * cells], t.Bookings(Reason.BuildCost));
        for (var x = -4; x < -4 + cells; x++)
        {
            Assert.Equal(FloorType.TallLobbyBottom, t.Grid.FindGridCell(new GridPos(x, 0)).floorType);
            Assert.Equal(FloorType.TallLobbyTop, t.Grid.FindGridCell(new GridPos(x, 1)).floorType);
            Assert.Equal("lobby-stone-2", WallpaperAt(t, new GridPos(x, 0)));
        }
        // Column -1 has upper floor too but lies outside the strip, so it shows that only painted
        // cells change.
        Assert.Equal(FloorType.Default, t.Grid.FindGridCell(new GridPos(-1, 0)).floorType);
        Assert.Same(mode, t.Top);
    }

    [Fact]
    public void An_unknown_lobby_paper_warns_and_writes_invisible_lobbies()
    {
        using var t = new ToolsGame();
        t.game.Expect("Invalid wallpaper ID: lobby-nowhere");
        LayUpperFloor(t, -4, -1);
        var mode = t.Start(new AddLobbyInputMode("lobby-nowhere"));
        Assert.Equal(EntityConstants.TALL_LOBBY_CURSOR_2, mode.cursorTemplateName);
        Assert.Single(t.game.Log, e => e.Text.Contains("Invalid wallpaper ID: lobby-nowhere"));

        // Over the cell above the tower's top floor there is nothing to hold the lobby's upper half.
        Assert.False(mode.CanPaintAt(new GridPos(-6, 0)));
        t.Drag(new GridPos(-3, 0), new GridPos(-2, 0));
        // The strip must stay within columns -4 to -1, where the upper floor lies. With the
        // unknown id it costs nothing, and the walls get INVISIBLE_ID instead of the id asked for.
        Assert.Equal(ToolsGame.Text("ui.withicon.free"), t.CostText);
        t.ClickOk();
        Assert.Equal(FloorType.TallLobbyBottom, t.Grid.FindGridCell(new GridPos(-3, 0)).floorType);
        Assert.Equal(FloorType.TallLobbyTop, t.Grid.FindGridCell(new GridPos(-3, 1)).floorType);
        Assert.Equal(WallpaperConfig.INVISIBLE_ID, WallpaperAt(t, new GridPos(-2, 0)));
    }

    [Fact]
    public void Wallpaper_paints_built_walls_and_the_empty_id_strips_it_again()
    {
        using var t = new ToolsGame();
        Assert.True(AddWallpaperInputMode.Start("paint"));
        t.game.Step();
        t.Drag(new GridPos(-4, 0), new GridPos(-2, 0));
        // Three cells for 60 make 20 a cell.
        Assert.Equal(Loc.Money(60), t.CostText);
        t.ClickOk();
        Assert.Equal([-60], t.Bookings(Reason.BuildCost));
        Assert.Equal("paint", WallpaperAt(t, new GridPos(-3, 0)));

        Assert.True(AddWallpaperInputMode.Start(""));
        t.game.Step();
        // A drag that starts and ends on the same cell is a strip of one, so the neighbour at -4
        // must keep its paint.
        t.Drag(new GridPos(-3, 0), new GridPos(-3, 0));
        t.ClickOk();
        Assert.Null(WallpaperAt(t, new GridPos(-3, 0)));
        Assert.Equal("paint", WallpaperAt(t, new GridPos(-4, 0)));
    }

    [Fact]
    public void An_unknown_wallpaper_starts_no_tool()
    {
        using var t = new ToolsGame();
        t.game.Expect("Invalid wallpaper ID: nowhere");
        Assert.False(AddWallpaperInputMode.Start("nowhere"));
        t.game.Step();
        Assert.IsType<DefaultInputMode>(t.Top);

        // Nor from a build button that names it.
        var button = new UIButtonDef
        {
            type = UIButtonType.callback,
            id = "nowhere",
            callback = new UIRibbonCallback { type = UIRibbonCallbackType.Wallpaper },
        };
        UIRibbonsUtil.GetAction(button)!();
        t.game.Step();
        Assert.IsType<DefaultInputMode>(t.Top);
        // One message comes from the direct Start call above and one from the button's action.
        Assert.Equal(2, t.game.Log.Count(e => e.Text.Contains("Invalid wallpaper ID: nowhere")));

        // Same callback object, only the id differs, so the refusal above is down to the id and
        // not to the way the button is wired.
        UIRibbonsUtil.GetAction(new UIButtonDef { type = UIButtonType.callback, id = "paint", callback = button.callback })!();
        t.game.Step();
        Assert.IsType<AddWallpaperInputMode>(t.Top);
    }
}
