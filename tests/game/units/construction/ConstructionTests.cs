/*
 * Drives placed entities through building, moving, deleting and breaking down, and checks what
 * that does to the board around them. Each test makes its own TenancyBoard, places entities by
 * template name and acts on their PlacementComponent directly. Results are read back as text from
 * Walkways, where a gap between two runs is a cut, or as entity lookups and events. Events are
 * gathered from the call to Hear onward and compared after Deliver, so Hear has to come before the
 * action under test.
 */
using Game.Tests.Units.MoveIns;

namespace Game.Tests.Units.Construction;

public class ConstructionTests
{
    /// <summary>
    /// Throws a null reference exception for an entity without components or placement, since the
    /// null-forgiving marks check nothing at run time.
    /// </summary>
    private static PlacementComponent Placement(Entity entity) => entity.components!.placement!;

    [Fact]
    public void A_navigation_override_cuts_the_walkway_while_the_entity_stands_follows_a_relocation_and_heals_once_it_goes()
    {
        using var board = new TenancyBoard();
        board.LayFloor(2, 0, 9);
        var kiosk = board.Place("kiosk", 2, 2);
        Assert.Equal("[0..9]", board.Walkways(2));

        // The kiosk takes two cells, so at column 2 it cuts 2 and 3. Placing it cut nothing;
        // starting construction does, and finishing it changes nothing more.
        Placement(kiosk).StartBuilding(instant: false);
        Assert.Equal("[0..1] [4..9]", board.Walkways(2));
        Placement(kiosk).FinishBuilding();
        Assert.Equal("[0..1] [4..9]", board.Walkways(2));

        // The old place walks again, the new one is cut, whatever the kiosk's state.
        Placement(kiosk).Relocate(new GridPos(6, 2));
        // Columns 2 and 3 join up again while 6 and 7 drop out. The move also puts the finished
        // kiosk back to needing construction.
        Assert.Equal("[0..5] [8..9]", board.Walkways(2));
        Assert.True(Placement(kiosk).NeedsToBeBuilt());

        // A refresh of the floor under it does not let people through.
        board.Grid.UpdateWall(board.Grid.FindGridCell(new GridPos(6, 2)), checkNeighbors: true);
        Assert.Equal("[0..5] [8..9]", board.Walkways(2));

        board.session.Board.DestroyEntity(kiosk, playerInitiated: true, "test");
        Assert.Equal("[0..9]", board.Walkways(2));
    }

    [Fact]
    public void An_accepted_removal_that_leaves_the_entity_standing_keeps_its_cells_cut()
    {
        using var board = new TenancyBoard();
        board.LayFloor(1, 0, 6);
        var sign = board.Place("sign", 2, 1);
        Placement(sign).StartBuilding(instant: true);

        // Evicting something without a tenant is accepted and removes nothing.
        Assert.True(Placement(sign).DeleteEntity(performedByWorker: false));
        // The true result does not tell whether the entity went, so this lookup shows that it
        // still stands. Its cut on columns 2 and 3 must then stay too.
        Assert.NotNull(board.session.Entities.Find(sign.id));
        Assert.Equal("[0..1] [4..6]", board.Walkways(1));

        Assert.True(Placement(sign).DeleteEntity(performedByWorker: true));
        Assert.Null(board.session.Entities.Find(sign.id));
        Assert.Equal("[0..6]", board.Walkways(1));
    }

    [Fact]
    public void A_loaded_game_cuts_the_walkway_again_for_every_standing_override_built_or_not()
    {
        using var board = new TenancyBoard();
        board.LayFloor(2, 0, 9);
        var built = board.Place("kiosk", 1, 2);
        Placement(built).StartBuilding(instant: true);
        var site = board.Place("kiosk", 5, 2);
        Placement(site).StartBuilding(instant: false);
        // Takes away the cuts made by building, so that those checked at the end can come only
        // from OnAfterLoad and the wall updates after it.
        board.Ranges.ClearCuts();

        board.session.Board.nav.OnAfterLoad();
        // These are the cells of both kiosks: the built one on 1 and 2, the unfinished one on 5
        // and 6.
        foreach (var x in new[] { 1, 2, 5, 6 })
            board.Grid.UpdateWall(board.Grid.FindGridCell(new GridPos(x, 2)), checkNeighbors: true);

        Assert.Equal("[0..0] [3..4] [7..9]", board.Walkways(2));
    }

    [Fact]
    public void Relocating_leaves_relocation_rubble_on_the_old_cells_on_the_map_unless_the_entity_is_simply_deleted()
    {
        using var board = new TenancyBoard();
        var kiosk = board.Place("kiosk", 8, 0);
        Placement(kiosk).StartBuilding(instant: true);
        var trash = board.Hear(GameEventType.TrashAdded);

        Placement(kiosk).Relocate(new GridPos(2, 0));
        board.Deliver();
        Assert.Equal([new GridPos(8, 0), new GridPos(9, 0)], board.Standing("trash-relocate"));
        // Each piece of rubble has its own event, carrying the id that now stands in the old cell
        // and that cell's position.
        Assert.Equal([(board.session.Cell(8, 0).unitId, (GridPos?)new GridPos(8, 0)), (board.session.Cell(9, 0).unitId, new GridPos(9, 0))],
            trash.Select(e => (e.eid, e.pos)));
        Assert.Equal(kiosk.id, board.session.Cell(2, 0).unitId);

        var stall = board.Place("stall", 5, 0);
        Placement(stall).StartBuilding(instant: true);
        Placement(stall).Relocate(new GridPos(7, 0));
        // Still the two pieces left by the kiosk: the stall, moved in the same way, adds none and
        // stays built.
        Assert.Equal(2, board.Standing("trash-relocate").Count);
        Assert.False(Placement(stall).NeedsToBeBuilt());
    }

    /// <summary>
    /// The neighbours decide the outcome. On floor 3, pieces at 2 and 4 make it the middle and it
    /// stays, while 2 alone makes it the top and it goes. Floor 0 is stricter: a single neighbour
    /// at 1 holds it, and it goes when it stands alone. Floor -2 under -1 is a bottom end and goes.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 2, 4 }, false)]
    [InlineData(3, new[] { 2 }, true)]
    [InlineData(0, new[] { 1 }, false)]
    [InlineData(0, new int[0], true)]
    [InlineData(5, new[] { 4 }, true)]
    [InlineData(-2, new[] { -1 }, true)]
    public void An_elevator_piece_goes_only_from_an_end_of_its_shaft_and_never_from_the_middle_of_the_ground(
        int floor, int[] neighbours, bool removed)
    {
        using var board = new TenancyBoard();
        // The shaft's walkways, which its removal unlinks from.
        board.LayFloor(floor, 2, 4);
        var piece = board.Place("lift", 3, floor);
        foreach (var y in neighbours)
            board.Place("lift", 3, y);
        // Only the refused cases expect lift.stays, and they say so ahead of the deletion that
        // should raise it.
        if (!removed)
            board.session.game.Expect("lift.stays");

        Assert.Equal(removed, Placement(piece).DeleteEntity(performedByWorker: false));
        Assert.Equal(removed, board.session.Entities.Find(piece.id) == null);
    }

    [Fact]
    public void A_breakage_draw_at_the_entitys_hour_breaks_it_once_and_a_fix_of_a_working_entity_says_nothing()
    {
        using var board = new TenancyBoard();
        var fragile = board.Place("fragile", 1, 0);
        Placement(fragile).StartBuilding(instant: true);
        var broken = board.Hear(GameEventType.EntityBroken);
        var fixedUp = board.Hear(GameEventType.EntityUnbroken);
        var rng = fragile.data!.ident!.rng!;
        // A second generator is set to the same state and moved on by one draw. If the entity's
        // own stream ends the day in this state, it has drawn once.
        var oneDrawLater = new Xorshift { y = rng.y };
        oneDrawLater.Generate();

        // A day of one-second frames: the draw comes in the frame that crosses the hour, and only then.
        var clock = board.ctx.clock;
        var drawnAt = new List<bool>();
        for (var frame = 0; frame < GameClock.SIM_SECONDS_PER_CALENDAR_DAY; frame++)
        {
            // The clock moves first, because the crossing check below asks about the last frame
            // advanced.
            clock.Advance(1);
            var before = rng.y;
            Placement(fragile).Update();
            // A changed state is the sign of a draw. What is stored is whether that frame crossed
            // the hour, so a list of one true means one draw, at the right time.
            if (rng.y != before)
                drawnAt.Add(clock.DidLastFrameCrossHourOfDay(Placement(fragile).breakageHour));
        }
        board.Deliver();
        Assert.Equal([true], drawnAt);

        Assert.True(Placement(fragile).IsBroken);
        Assert.Equal([fragile.id], broken.Select(e => e.eid));
        Assert.Equal(oneDrawLater.y, rng.y);

        Placement(fragile).Unbreak();
        // The second call meets a working entity and must not send another event.
        Placement(fragile).Unbreak();
        board.Deliver();
        Assert.Equal([fragile.id], fixedUp.Select(e => e.eid));
        Assert.False(Placement(fragile).IsBroken);
    }

    [Fact]
    public void An_entity_resting_between_its_draws_is_woken_for_each_one_also_after_the_clock_is_set()
    {
        using var board = new TenancyBoard();
        var stall = board.Place("stall", 1, 0);
        Placement(stall).StartBuilding(instant: true);
        var rng = stall.data!.ident!.rng!;
        var clock = board.ctx.clock;
        var hour = Placement(stall).breakageHour;

        // Three days of one-second frames, updated only when not resting, as the frame does: one draw a day, each in
        // the frame that crosses the hour, and rest in nearly every frame.
        var drawnAt = new List<bool>();
        var resting = 0;
        for (var frame = 0; frame < 3 * GameClock.SIM_SECONDS_PER_CALENDAR_DAY; frame++)
        {
            clock.Advance(1);
            var before = rng.y;
            if (Placement(stall).SkippingUpdates)
                resting++;
            else
                Placement(stall).Update();
            if (rng.y != before)
                drawnAt.Add(clock.DidLastFrameCrossHourOfDay(hour));
        }
        Assert.Equal([true, true, true], drawnAt);
        // At most 20 frames of the three days may be spent awake, the three draws included.
        Assert.InRange(resting, 3 * GameClock.SIM_SECONDS_PER_CALENDAR_DAY - 20, 3 * GameClock.SIM_SECONDS_PER_CALENDAR_DAY);

        // Put at once just short of the hour, past the alarm that would have woken it: it still draws on the hour.
        var day = Math.Floor(clock.elapsedSimSeconds / GameClock.SIM_SECONDS_PER_CALENDAR_DAY) + 1;
        clock.elapsedSimSeconds = (float)((day + hour / 24) * GameClock.SIM_SECONDS_PER_CALENDAR_DAY - 0.1);
        var drawn = 0;
        // Ten frames of 0.05 seconds run from 0.1 before the hour to about 0.4 after it, so it is
        // crossed once.
        for (var frame = 0; frame < 10; frame++)
        {
            clock.Advance(0.05f);
            var before = rng.y;
            if (!Placement(stall).SkippingUpdates)
                Placement(stall).Update();
            drawn += rng.y != before ? 1 : 0;
        }
        Assert.Equal(1, drawn);
    }

    [Fact]
    public void Finishing_a_finished_unit_warns_and_finishes_again()
    {
        using var board = new TenancyBoard();
        var kiosk = board.Place("kiosk", 1, 0);
        var finished = board.Hear(GameEventType.EntityConstructionFinish);
        Placement(kiosk).StartBuilding(instant: false);
        Assert.True(Placement(kiosk).NeedsToBeBuilt());

        Placement(kiosk).FinishBuilding();
        // The repeated call is not ignored: it logs the warning and still sends a second finish
        // event with the same id.
        Placement(kiosk).FinishBuilding();
        board.Deliver();

        Assert.Single(board.session.Logged("Finishing already finished unit! LOC: "));
        Assert.Equal([kiosk.id, kiosk.id], finished.Select(e => e.eid));
        Assert.False(Placement(kiosk).NeedsToBeBuilt());
    }
}
