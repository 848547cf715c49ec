/*
 * Drives the placement tools with simulated drags, clicks and keys in a running game, and checks
 * the board, the bookings and the input stack. The usual path is to push a mode with t.Start, drag
 * so that the release asks in the bubble, read CostText or BubbleText, then confirm with ClickOk.
 * Money moves on OK and not before, which is why the tests look at cash or bookings around it.
 * PointerFor turns a root cell and a width into a screen point, and it reads the global Game.serv,
 * so a ToolsGame has to be running first. LayFloors and Shafts set the scene for the two shaft
 * tests.
 */
using System.Numerics;

namespace Game.Tests.Tools;

public class BuyToolTests
{
    /// <summary>
    /// The tests below rely on this template being four cells wide (the 4 passed to PointerFor) and
    /// costing 1500; a change to either in the catalogue moves their numbers.
    /// </summary>
    private const string OFFICE = "office-small-empty";

    /// <summary>Shafts that start on the ground floor, and a lookalike of another kind.</summary>
    private const string Shafts =
        "[{ident {template shaft-ground} unit {locname unitname.office.small.empty buildcost {value -100}}"
        + " path {type Elevator stacking ElevatorFromGroundFloor}"
        + " placement {size {x 1 y 1} insertinmap #true reqfloor #false reqfinishedfloor #false}}"
        + " {ident {template shaft-any parent shaft-ground} path {type Elevator stacking ElevatorFromAnyFloor}}]";

    /// <summary>The pointer over the cell that puts a footprint of the width with its root at the cell.</summary>
    private static Vector2 PointerFor(ToolsGame t, GridPos root, int width) =>
        t.ScreenOf(root) + new Vector2((width - 1) * 0.5f * Grid.CELLSIZE.X * Game.serv!.camera.ratioPixelsPerWorldUnit, 0f);

    /// <summary>Built floor on floors 1 to 3 over columns 0 to 6, for the shafts to stand on.</summary>
    private static void LayFloors(ToolsGame t)
    {
        // Three floors of seven cells, 21 in all. The shaft tests must keep their cells within
        // columns 0 to 6 to stand over this ground.
        for (var y = 1; y <= 3; y++)
            for (var x = 0; x <= 6; x++)
                t.Grid.AddFloor(new GridPos(x, y), instant: true, FloorType.Default);
        // One frame runs after the floors are added and before a test starts a tool on them.
        t.game.Step();
    }

    /// <summary>
    /// Covers templates marked multiplace: OK turns the present cursor into the unit and the mode
    /// makes another cursor, where an ordinary template would hand over to the default mode.
    /// </summary>
    [Fact]
    public void A_template_placed_in_a_row_keeps_the_tool_with_a_fresh_cursor_after_each_OK()
    {
        using var t = new ToolsGame();
        const string PLANTER = "deco-plaza-double-hedge";
        // Set on the template before the mode starts, so the tool works with the flag in place
        // from its first cursor on.
        t.Ctx.entityman.FindTemplate(PLANTER)!.placement!.multiplace = true;
        var mode = t.Start(new BuyEntityInputMode(PLANTER, null));

        var placed = new List<Entity>();
        foreach (var x in new[] { -2, -4 })
        {
            // The drag starts 120 pixels to the left and ends on the cell, so it is the release
            // point that decides where the planter goes.
            var target = t.ScreenOf(new GridPos(x, 0));
            t.game.Drag(target + new Vector2(-120f, 0f), target);
            Assert.NotEqual("", t.CostText);
            // Kept before OK because the mode swaps its cursor then; the Same check below shows
            // that the placed unit is this very entity and not a copy.
            var cursor = mode.cursor;
            t.ClickOk();

            var planter = t.UnitAt(new GridPos(x, 0))!;
            Assert.Same(cursor, planter);
            Assert.True(planter.enabled);
            placed.Add(planter);
            // Still the tool, with a new cursor off the board and no message in the way of the next drag.
            Assert.Same(mode, t.Top);
            Assert.NotNull(mode.cursor);
            // placed holds the planters of earlier rounds too, so the second round also rules out
            // that the first planter is reused as a cursor.
            Assert.DoesNotContain(mode.cursor, placed);
            Assert.False(mode.cursor!.enabled);
            Assert.False(t.Bubble.showing);
        }
        // Two rounds give two bookings, one per OK; they are negative because a cost is booked as
        // an outflow.
        var bookings = t.Bookings(Reason.BuildCost);
        Assert.Equal(2, bookings.Count);
        Assert.All(bookings, b => Assert.True(b < 0));

        // Escape drops the tool and its waiting cursor, and must leave the two confirmed planters
        // on the board.
        t.game.Key(Key.Escape);
        Assert.IsType<DefaultInputMode>(t.Top);
        Assert.All(placed, p => Assert.False(p.destroyed));
    }

    /// <summary>
    /// The two cases take different paths through the same steps: with 0 frames the tap is a click
    /// and the cursor stays at (0, 0), with 3 it is a drag and the cursor leaves.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void An_office_asks_with_its_cost_books_it_once_on_OK_and_its_space_is_selected(int holdFrames)
    {
        using var t = new ToolsGame();
        var mode = t.Start(new BuyEntityInputMode(OFFICE, null));
        Assert.Equal(ToolsGame.Text("ui.mode.movecursor"), t.BubbleText);
        var cash = t.Player.cash;

        // The first drag takes the cursor from the middle of the screen; the release asks.
        var target = PointerFor(t, new GridPos(0, 0), 4);
        // For a width of 4 the pointer stands 1.5 cells right of the root cell, and the mode works
        // back from there to root (0, 0).
        t.game.Drag(target + new Vector2(-120f, 0f), target);
        Assert.Equal(new GridPos(0, 0), mode.cursorpos);
        Assert.True(t.Bubble.showing);
        Assert.Equal(Loc.Money(1500), t.CostText);
        Assert.Equal(cash, t.Player.cash);

        // A click elsewhere while it asks leaves the cursor where the bubble asks about it; one held for some
        // frames is a drag, which withdraws the question and takes the cursor along.
        t.Tap(target + new Vector2(400f, 0f), holdFrames);
        // One assertion serves both cases: 0 frames expects true on both sides, 3 frames expects
        // false on both.
        Assert.Equal(holdFrames == 0, mode.cursorpos == new GridPos(0, 0));
        Assert.True(t.Bubble.showing);
        Assert.Equal(cash, t.Player.cash);

        // Brings the cursor back to (0, 0) in the held case, so that OK places the office at the
        // same cell in both.
        t.Tap(target, holdFrames);
        t.ClickOk();
        Assert.Equal([-1500], t.Bookings(Reason.BuildCost));
        Assert.Equal(cash - 1500, t.Player.cash);
        // Looks up the third of the four cells, which shows that the grid knows the whole
        // footprint and not just the root.
        var office = t.UnitAt(new GridPos(2, 0))!;
        Assert.Equal(OFFICE, office.config!.template);
        Assert.True(office.enabled);
        // Paid for and enabled, yet construction is still to come: OK does not build the office at
        // once.
        Assert.True(office.components!.placement!.NeedsToBeBuilt());
        Assert.IsType<DefaultInputMode>(t.Top);
        Assert.Same(office, t.Ctx.board.selected);
        Assert.False(t.Bubble.showing);
    }

    /// <summary>
    /// 1000 in cash against a cost of 1500 makes the payment the one thing wrong at (0, 0), before
    /// the second half adds a bad place to it.
    /// </summary>
    [Fact]
    public void Without_the_cash_the_cursor_is_red_and_the_refusal_names_the_cost()
    {
        using var t = new ToolsGame(startingMoney: 1000);
        var mode = t.Start(new BuyEntityInputMode(OFFICE, null));
        var target = PointerFor(t, new GridPos(0, 0), 4);
        t.game.Drag(target + new Vector2(-120f, 0f), target);

        Assert.False(mode.CanPay());
        var quads = new List<QuadRenderer>();
        mode.cursor!.go!.GetComponentsInChildren(quads);
        // The search also returns a quad on the cursor's own object, which is left out; the colour
        // is checked on the child quads.
        quads.RemoveAll(q => q.Owner == mode.cursor.go);
        // Needed because Assert.All passes on an empty list, so without it a cursor with no child
        // quads would count as red.
        Assert.NotEmpty(quads);
        Assert.All(quads, q => Assert.Equal(AbstractPaintInputMode.CURSOR_RED, q.mesh.colors[0]));
        // The reason has to come first in the bubble and the cost line is looked for after it,
        // hence StartsWith here and Contains below.
        Assert.StartsWith(ToolsGame.Text("ui.mohint.cost"), t.BubbleText);
        Assert.Contains("Costs " + Loc.Money(1500), t.BubbleText);
        Assert.Empty(t.Bookings(Reason.BuildCost));
        Assert.Same(mode, t.Top);

        // Over the sky the place is wrong as well: both reasons show.
        t.Tap(PointerFor(t, new GridPos(0, 2), 4));
        // A drag of one pixel stays within the cell but still counts as a drag, and its release
        // asks again at the new place; a plain click leaves a cursor that is already asking where
        // it is.
        t.game.Drag(PointerFor(t, new GridPos(0, 2), 4), PointerFor(t, new GridPos(0, 2), 4) + new Vector2(1f, 0f));
        Assert.Contains(ToolsGame.Text("ui.mohint.floorneeded"), t.BubbleText);
        Assert.Contains(ToolsGame.Text("ui.mohint.cost"), t.BubbleText);
    }

    [Fact]
    public void The_cost_is_taken_where_the_cursor_stands()
    {
        using var t = new ToolsGame();
        var mode = t.Start(new BuyEntityInputMode("path-elevator", null));
        // A width of 2 puts the pointer half a cell right of the root.
        var target = PointerFor(t, new GridPos(0, 0), 2);
        t.game.Drag(target + new Vector2(-120f, 0f), target);
        var template = t.Ctx.entityman.FindTemplate("path-elevator")!;
        Assert.Equal(UnitConfig.GetBuildCost(new GridPos(0, 0), template), mode.GetBuyCost());
        // The elevator costs more far from the ground: a price read at the cursor's creation cell would differ.
        Assert.NotEqual(UnitConfig.GetBuildCost(new GridPos(-200, -67), template), mode.GetBuyCost());
    }

    /// <summary>
    /// Follows one shaft from the ground up: the start on floor 0 and the piece on top of it are
    /// accepted, then a lone piece and a piece beside the shaft are refused.
    /// </summary>
    [Fact]
    public void A_ground_floor_shaft_starts_on_floor_0_stacks_on_its_kind_and_is_refused_alone_higher_up()
    {
        using var t = new ToolsGame(templates: Shafts);
        t.game.Expect("Replacing template: ");
        // Screen positions depend on the view, so the camera jumps without animation before any
        // cell is turned into a pointer position.
        Game.serv!.camera.SetPosition(0f, 300f, animate: false);
        LayFloors(t);

        // Starts a new tool for each try and stops at the question, without OK, so that the caller
        // can read either the cost or the refusal. The shaft is one cell wide, so the pointer
        // needs no offset.
        void Place(GridPos cell)
        {
            t.Start(new BuyElevatorInputMode("shaft-ground", null));
            t.game.Drag(t.ScreenOf(cell) + new Vector2(-100f, 0f), t.ScreenOf(cell));
        }

        Place(new GridPos(2, 0));
        Assert.True(t.Bubble.showing);
        Assert.Equal(Loc.Money(100), t.CostText);
        t.ClickOk();
        Assert.Equal("shaft-ground", t.UnitAt(new GridPos(2, 0))?.config?.template);

        Place(new GridPos(2, 1));
        Assert.Equal(Loc.Money(100), t.CostText);
        t.ClickOk();
        Assert.Equal("shaft-ground", t.UnitAt(new GridPos(2, 1))?.config?.template);

        // The template has reqfloor #false and the floor is laid here anyway, so the refusal comes
        // from the stacking rule and not from missing ground.
        Place(new GridPos(5, 3));
        Assert.Equal(ToolsGame.Text("ui.mohint.elevator"), t.BubbleText);
        Assert.Null(t.UnitAt(new GridPos(5, 3)));

        // Beside its shaft, not on it, is no stacking either.
        Place(new GridPos(3, 2));
        Assert.Equal(ToolsGame.Text("ui.mohint.elevator"), t.BubbleText);
        // Two bookings for four tries: the refused ones cost nothing.
        Assert.Equal([-100, -100], t.Bookings(Reason.BuildCost));
    }

    /// <summary>
    /// The counterpart to the ground floor rule: a start on floor 3 is fine, but a cell right above
    /// a shaft of the other template is not.
    /// </summary>
    [Fact]
    public void An_any_floor_shaft_starts_anywhere_but_not_against_another_shaft()
    {
        using var t = new ToolsGame(templates: Shafts);
        t.game.Expect("Replacing template: ");
        Game.serv!.camera.SetPosition(0f, 300f, animate: false);
        LayFloors(t);
        t.Ctx.board.CreateEntity("shaft-ground", new GridPos(4, 1), enabled: true);

        var mode = t.Start(new BuyElevatorInputMode("shaft-any", null));
        t.game.Drag(t.ScreenOf(new GridPos(0, 3)) + new Vector2(-100f, 0f), t.ScreenOf(new GridPos(0, 3)));
        // shaft-any names no buildcost of its own; the 100 comes from its parent, shaft-ground. A
        // cost in the bubble in place of a hint means that the place is accepted.
        Assert.Equal(Loc.Money(100), t.CostText);

        t.Start(new BuyElevatorInputMode("shaft-any", null));
        t.game.Drag(t.ScreenOf(new GridPos(4, 2)) + new Vector2(-100f, 0f), t.ScreenOf(new GridPos(4, 2)));
        Assert.Equal(ToolsGame.Text("ui.mohint.elevatorfancy"), t.BubbleText);
        Assert.NotNull(mode);
    }

    /// <summary>
    /// This tool is opened by the simulation and not by the player, so the test starts a move-in
    /// and waits a frame for the mode to appear.
    /// </summary>
    [Fact]
    public void A_service_moving_in_is_placed_over_the_running_mode_and_fixes_its_rent_on_OK()
    {
        using var t = new ToolsGame();
        var template = t.Ctx.entityman.FindTemplate("office-level-one-a")!;
        t.Ctx.sim.moveins.StartMovingInService(template);
        t.game.Step();
        var mode = Assert.IsType<MoveInUnitInputMode>(t.Top);
        // The default mode stays below the move-in mode, so there is something to return to after
        // OK.
        Assert.Equal(2, t.Input.handlers.Count);

        var target = PointerFor(t, new GridPos(0, 0), 4);
        t.game.Drag(target + new Vector2(-120f, 0f), target);
        t.ClickOk();

        var unit = t.UnitAt(new GridPos(0, 0))!;
        // The very same instance must carry over, as the service that was announced is the one
        // that moves in.
        Assert.Same(mode.unitdata, unit.data!.unit!.instance);
        Assert.Equal(unit.components!.unit!.GetRentFairMarketRate(), unit.data.unit.rent);
        // Guards the line above, which would also hold if both the rent and the market rate were
        // zero.
        Assert.NotEqual(0, (int)unit.data.unit.rent);
        Assert.Equal([-600], t.Bookings(Reason.BuildCost));
        Assert.IsType<DefaultInputMode>(t.Top);
    }
}
