/*
 * Exercises the tools that work on a strip of cells: adding floor, adding and deleting pipe, and
 * the bulldozer. A drag fills the mode's mask, letting go makes the bubble ask or give a reason,
 * and OK applies the strip and books it; the tests check the mask, the bubble, the bookings and
 * the grid along that path. A refused or replaced strip must leave nothing behind for the next
 * press. Floor tests start from FlatFloorGame, so that a price tells directly how many cells were
 * counted.
 */
namespace Game.Tests.Tools;

public class StripToolTests
{
    /// <summary>
    /// Asks the placement check without placing anything: a pipe is there when the answer is
    /// OkPipeExists.
    /// </summary>
    private static bool HasPipe(ToolsGame t, RangeType type, GridPos cell) =>
        t.Ctx.sim.infra.CanPlacePipeDisconnected(type, cell) == PipeResult.OkPipeExists;

    /// <summary>Plain floor costs a flat -100 a cell, wherever it is laid.</summary>
    private static ToolsGame FlatFloorGame()
    {
        var t = new ToolsGame();
        // Replaces the location-based price on the shared template, so it has to happen before a
        // tool works out a cost.
        t.Ctx.entityman.FindTemplate("floor-base")!.floor!.floorbuildcost = new SmartValueLocationBasedConfig { value = -100 };
        // The strips lie left of the tower; the view looks there so that no drag comes near an edge.
        Game.serv!.camera.SetPosition(-300f, 20f, animate: false);
        t.game.Step();
        return t;
    }

    [Fact]
    public void A_floor_strip_asks_for_its_valid_cells_only_and_books_them_once_on_OK()
    {
        using var t = FlatFloorGame();
        var mode = t.Start(new AddFloorInputMode(BuildMode.Default));
        var cash = t.Player.cash;

        t.Drag(new GridPos(-11, 1), new GridPos(-7, 1));
        Assert.Equal(5, mode.mask!.cellcount);
        // Of the five cells from -11 to -7 only -9 to -7 can take floor, so the price is 300 and
        // not 500.
        Assert.Equal(3, mode.GetTotalValidSize());
        Assert.Equal(Loc.Money(300), t.CostText);
        // Laying out the strip costs nothing yet; cash moves only on OK.
        Assert.Equal(cash, t.Player.cash);

        t.ClickOk();
        Assert.Equal([-300], t.Bookings(Reason.BuildCost));
        Assert.Equal(cash - 300, t.Player.cash);
        Assert.Equal([false, false, true, true, true],
            Enumerable.Range(-11, 5).Select(x => t.Grid.FindGridCell(new GridPos(x, 1)).hasFloor));
        // The strip tools stay until the player leaves them.
        Assert.Same(mode, t.Top);
        // The mode stays on, but its strip is cleared and the next press begins a new one.
        Assert.False(mode.mask.isstarted);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_click_while_the_bubble_asks_drops_that_strip_and_asks_about_the_new_one(int holdFrames)
    {
        using var t = FlatFloorGame();
        var mode = t.Start(new AddFloorInputMode(BuildMode.Default));
        t.Drag(new GridPos(-9, 1), new GridPos(-7, 1));
        Assert.Equal(Loc.Money(300), t.CostText);

        t.Tap(new GridPos(-5, 1), holdFrames);
        // The new strip holds only the tapped cell, so the price falls from 300 to 100 instead of
        // growing to 400.
        Assert.Equal(1, mode.mask!.cellcount);
        Assert.Equal(Loc.Money(100), t.CostText);
        t.ClickOk();

        // Only the second strip is paid for and built; cell -8 of the dropped one stays bare.
        Assert.Equal([-100], t.Bookings(Reason.BuildCost));
        Assert.True(t.Grid.FindGridCell(new GridPos(-5, 1)).hasFloor);
        Assert.False(t.Grid.FindGridCell(new GridPos(-8, 1)).hasFloor);
    }

    [Fact]
    public void A_press_outside_the_lot_while_the_bubble_asks_starts_no_strip()
    {
        using var t = FlatFloorGame();
        // With the lot's left edge at -9, the first strip from -8 to -7 is inside and the later
        // press at -11 is outside.
        t.Ctx.scenario!.board!.lot!.left = -9;
        var mode = t.Start(new AddFloorInputMode(BuildMode.Default));
        t.Drag(new GridPos(-8, 1), new GridPos(-7, 1));
        Assert.True(mode.isConfirmShowing);

        // The cursor stays on the asked-about cell inside the lot; the pressed cell beyond the lot's edge decides.
        var point = t.ScreenOf(new GridPos(-11, 1));
        t.game.MoveTo(point);
        // Press and release are pushed one by one, unlike in Tap, so that the mask and bubble can
        // be checked while the button is still down.
        t.game.Host.Push(InputEvent.PointerDown(PointerButton.Left, point));
        t.game.Step(2);
        Assert.False(mode.mask!.isstarted);
        // The refused press also takes down the question about the earlier strip, which is
        // therefore never booked.
        Assert.False(t.Bubble.showing);
        t.game.Host.Push(InputEvent.PointerUp(PointerButton.Left, point));
        t.game.Step();
        Assert.Empty(t.Bookings(Reason.BuildCost));
        Assert.False(t.Grid.FindGridCell(new GridPos(-11, 1)).hasFloor);
    }

    [Fact]
    public void A_refused_strip_is_dropped_and_the_next_press_starts_afresh()
    {
        using var t = FlatFloorGame();
        var mode = t.Start(new AddFloorInputMode(BuildMode.Default));

        // Over the sky two floors up nothing can be laid: the reason shows, and the strip goes.
        t.Drag(new GridPos(-3, 2), new GridPos(-1, 2));
        Assert.Equal(ToolsGame.Text("ui.mohint.floor"), t.BubbleText);
        // The reason is read first, and one more frame passes before the mask is checked.
        t.game.Step();
        Assert.False(mode.mask!.isstarted);

        t.Drag(new GridPos(-9, 1), new GridPos(-8, 1));
        // A strip left over from the refused drag would still start at -3 on row 2. Two fresh
        // cells at 100 make 200.
        Assert.Equal(new GridPos(-9, 1), mode.mask.start);
        Assert.Equal(Loc.Money(200), t.CostText);
        Assert.Empty(t.Bookings(Reason.BuildCost));
    }

    [Fact]
    public void A_wide_extended_strip_sizes_its_table_to_the_strip()
    {
        using var t = FlatFloorGame();
        var mode = t.Start(new AddFloorInputMode(BuildMode.Extended));
        // The mask is driven directly, without the pointer, to get a strip far wider than a drag
        // in the view: -200 to 200 with both ends is 401 cells.
        mode.mask!.DoStart(new GridPos(-200, 1));
        mode.mask.DoUpdate(new GridPos(200, 1));
        Assert.Equal(401, mode.mask.cellcount);
        // Counts the valid cells independently, one by one, to compare with the mode's own total.
        // Columns this far out may have no grid cell, hence the lookup that can return null.
        var valid = Enumerable.Range(-200, 401).Count(x => mode.ValidateExtended(t.Grid.FindGridCellOrNull(new GridPos(x, 1))));
        Assert.InRange(valid, 17, 60);
        Assert.Equal(valid, mode.GetTotalValidSize());
        // Drops the strip without paying for it.
        mode.CancelPayAndPaint();
    }

    [Fact]
    public void A_power_strip_over_cells_partly_piped_charges_only_for_the_new_pipe()
    {
        using var t = new ToolsGame();
        var infra = t.Ctx.sim.infra;
        // Laid straight through the infrastructure, so these two pipes leave no booking that would
        // disturb the check below.
        infra.DoPlacePipe(RangeType.UtilPower, new GridPos(1, 0));
        infra.DoPlacePipe(RangeType.UtilPower, new GridPos(3, 0));
        var mode = t.Start(new AddPipeInputMode(RangeType.UtilPower));

        t.Drag(new GridPos(0, 0), new GridPos(4, 0));
        // Cells that already have pipe count as valid but add no cost: only 0, 2 and 4 are new, at
        // 15 each, which makes 45.
        Assert.Equal(5, mode.GetTotalValidSize());
        Assert.Equal(Loc.Money(45), t.CostText);
        t.ClickOk();

        Assert.Equal([-45], t.Bookings(Reason.BuildCost));
        Assert.All(Enumerable.Range(0, 5), x => Assert.True(HasPipe(t, RangeType.UtilPower, new GridPos(x, 0))));
    }

    [Fact]
    public void Pipe_removal_is_free_and_refused_without_a_word_on_the_mains_floor()
    {
        using var t = new ToolsGame();
        var infra = t.Ctx.sim.infra;
        infra.DoPlacePipe(RangeType.UtilWater, new GridPos(2, 0));
        var mode = t.Start(new DeletePipeInputMode(RangeType.UtilWater));

        // Row -1 is where removal is refused: no bubble opens, and the strip is gone once the
        // button is up.
        t.Drag(new GridPos(0, -1), new GridPos(4, -1));
        Assert.False(t.Bubble.showing);
        Assert.False(mode.mask!.isstarted);

        // The next press starts its own strip, on its own row.
        t.Drag(new GridPos(0, 0), new GridPos(4, 0));
        // A strip kept from the refused drag would still start on row -1.
        Assert.Equal(0, mode.mask.start.y);
        Assert.Equal(ToolsGame.Text("ui.withicon.free"), t.CostText);
        t.ClickOk();
        Assert.False(HasPipe(t, RangeType.UtilWater, new GridPos(2, 0)));
        Assert.Empty(t.Bookings(Reason.BuildCost));
    }

    [Fact]
    public void A_bulldozer_drag_from_plain_floor_across_a_unit_removes_only_floor()
    {
        using var t = new ToolsGame();
        var office = t.Ctx.board.CreateEntity("office-small-empty", new GridPos(0, 0), enabled: true)!;
        office.components!.placement!.StartBuilding(instant: true);
        var mode = t.Start(new DeleteEntityMode());

        // A click on the unit asks about the unit; the player drags from the floor instead of answering.
        t.Tap(new GridPos(1, 0), holdFrames: 2);
        Assert.True(mode.isConfirmShowing);
        // The tap on the office sets the kind of deletion to Units; the drag begun on plain floor
        // must switch it to Floor.
        Assert.Equal(DeleteEntityMode.LastDeleted.Units, mode.lastDeleted);
        t.Drag(new GridPos(-3, 0), new GridPos(5, 0));
        Assert.Equal(DeleteEntityMode.LastDeleted.Floor, mode.lastDeleted);
        t.ClickOk();

        Assert.False(office.destroyed);
        Assert.Same(office, t.UnitAt(new GridPos(0, 0)));
        // Columns -3 to 5: the floor goes on both sides, at -3 to -1 and at 4 and 5, and stays
        // under the office at 0 to 3.
        Assert.Equal([false, false, false, true, true, true, true, false, false],
            Enumerable.Range(-3, 9).Select(x => t.Grid.FindGridCell(new GridPos(x, 0)).hasFloor));
        Assert.Equal(DeleteEntityMode.LastDeleted.None, mode.lastDeleted);
        Assert.Empty(t.Bookings(Reason.BuildCost));
    }

    [Fact]
    public void A_tap_on_plain_floor_removes_nothing_and_on_empty_sky_says_so()
    {
        using var t = new ToolsGame();
        var mode = t.Start(new DeleteEntityMode());
        // The bulldozer's quick tap on built floor opens no bubble, so there is nothing to
        // confirm.
        t.Tap(new GridPos(-2, 0));
        Assert.False(t.Bubble.showing);
        Assert.True(t.Grid.FindGridCell(new GridPos(-2, 0)).hasFloor);

        t.Tap(new GridPos(-2, 2), holdFrames: 2);
        Assert.Equal(ToolsGame.Text("ui.mohint.deletenothing"), t.BubbleText);
        t.game.Step();
        Assert.False(mode.mask!.isstarted);
    }

    [Fact]
    public void A_unit_over_several_cells_of_a_strip_is_asked_about_once()
    {
        using var t = new ToolsGame();
        var office = t.Ctx.board.CreateEntity("office-level-one-a", new GridPos(0, 0), enabled: true)!;
        office.components!.placement!.StartBuilding(instant: true);
        var mode = t.Start(new DeleteEntityMode());
        t.Tap(new GridPos(0, 0));
        Assert.True(mode.isConfirmShowing);
        // Widens the strip behind the open question, so that it covers several cells of the same
        // office.
        mode.mask!.DoUpdate(new GridPos(3, 0));

        t.ClickOk();
        // OK leads to a dialog for the unit. One popup, not one per cell, shows that the unit was
        // counted once.
        Assert.Equal(1, Game.serv!.dialogs.popupCount);
        // Takes the dialog down again before the game is disposed.
        Game.serv.dialogs.RemoveTopPopup();
    }
}
