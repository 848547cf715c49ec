using Game.Tests.Session.Context;
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Units.Placement;

public class PlacementTests
{
    private const string Templates =
        "[{ident {template kiosk} unit {} placement {insertinmap true}}"
        + " {ident {template drifter} unit {} placement {insertinmap true snap false}}"
        + " {ident {template tower} unit {} placement {size {x 2 y 3} insertinmap true}}"
        + " {ident {template gym} unit {}"
        + " placement {insertinmap true clearancetypes [{start {x 1} size {x 2 y 1} type Reserved}]}}"
        + " {ident {template peep transient true} peep {} placement {usepeepmap true snap false}}]";

    private static EntitySession Session() => new(Templates, EntitySession.Map(-2, 8, -1, 4));

    private static PlacementComponent Placement(Entity entity) => entity.components!.placement!;

    private static List<int> Row(EntitySession session, int y) =>
        [.. Enumerable.Range(-2, 10).Select(x => session.Cell(x, y).unitId)];

    [Fact]
    public void Moving_snaps_to_the_cell_origin_unless_told_not_to_and_an_unchanged_place_does_no_work()
    {
        using var session = Session();
        var refreshed = new List<GridPos>();
        session.Grid.onFloorChanged!.Add(cell => refreshed.Add(cell.pos));

        var kiosk = session.Board.CreateEntity("kiosk", new WorldPos(75, 10), enabled: true)!;
        var saved = kiosk.data!.placement!;
        Assert.Equal((new GridPos(1, 0), new WorldPos(50, 0), true), (saved.gridpos, saved.worldpos, saved.inserted));
        Assert.Equal(kiosk.id, session.Cell(1, 0).unitId);

        refreshed.Clear();
        Placement(kiosk).MoveWorld(new WorldPos(75, 10));
        Placement(kiosk).MoveWorld(new WorldPos(99, 149));
        Placement(kiosk).MoveGrid(new GridPos(1, 0));
        Assert.Empty(refreshed);

        Placement(kiosk).MoveGrid(new GridPos(3, 2));
        Assert.Equal((new GridPos(3, 2), new WorldPos(150, 300)), (saved.gridpos, saved.worldpos));
        Assert.Equal([new(1, 0), new(3, 2)], refreshed);
        Assert.Equal((0, kiosk.id), (session.Cell(1, 0).unitId, session.Cell(3, 2).unitId));

        var drifter = session.Board.CreateEntity("drifter", new WorldPos(75, 10), enabled: true)!;
        Assert.Equal((new GridPos(1, 0), new WorldPos(75, 10)), (drifter.data!.placement!.gridpos, drifter.data.placement.worldpos));
        Assert.Equal(drifter.id, session.Cell(1, 0).unitId);

        // An entity made without a place gets one by insertion alone.
        var fresh = session.Create("kiosk");
        Assert.True(fresh.data!.placement!.invalidpos);
        Placement(fresh).Insert(new GridPos(5, 1));
        Assert.Equal((new WorldPos(250, 150), true, fresh.id), (fresh.data.placement.worldpos, fresh.data.placement.inserted,
            session.Cell(5, 1).unitId));
    }

    [Fact]
    public void Removal_keeps_the_last_place_and_lifts_the_clearance_except_when_the_game_ends()
    {
        using var session = Session();
        var gym = session.Board.CreateEntity("gym", new GridPos(2, 0), enabled: true)!;
        Assert.Equal([FloorType.Default, FloorType.Reserved, FloorType.Reserved],
            new[] { 2, 3, 4 }.Select(x => session.Cell(x, 0).floorType));

        Placement(gym).Remove(shutdown: false);
        var saved = gym.data!.placement!;
        Assert.Equal((new GridPos(2, 0), new WorldPos(100, 0), false), (saved.gridpos, saved.worldpos, saved.inserted));
        Assert.All(Row(session, 0), id => Assert.Equal(0, id));
        Assert.All(new[] { 3, 4 }, x => Assert.Equal(FloorType.Default, session.Cell(x, 0).floorType));
        Assert.Equal(new GridPos(2, 0), Placement(gym).GetGridPosition());
        Assert.Null(Placement(gym).GetGridPosition(fallbackOnAnimationPosition: false));

        // Moving it back to where it was puts it in again.
        Placement(gym).MoveGrid(new GridPos(2, 0));
        Assert.Equal((true, gym.id, FloorType.Reserved), (saved.inserted, session.Cell(2, 0).unitId, session.Cell(3, 0).floorType));

        session.Board.DestroyEntity(gym, playerInitiated: false, "test");
        Assert.Equal((0, FloorType.Reserved, FloorType.Reserved), (session.Cell(2, 0).unitId, session.Cell(3, 0).floorType,
            session.Cell(4, 0).floorType));
    }

    [Fact]
    public void The_footprint_is_walked_from_the_bottom_row_up_only_while_the_entity_stands_in_the_grid()
    {
        using var session = Session();
        var tower = session.Board.CreateEntity("tower", new GridPos(4, -1), enabled: true)!;
        var seen = new List<GridPos>();
        Placement(tower).ForEachFootprintPosition(seen.Add, validateInsideGrid: true);
        Assert.Equal([new(4, -1), new(5, -1), new(4, 0), new(5, 0), new(4, 1), new(5, 1)], seen);
        Assert.True(Placement(tower).GetFootprintCenter(out var center, snaptofloor: false));
        Assert.Equal((new GridPosF(5, 0.5f), new GridPosF(5, -1)), (center, Placement(tower).GetFootprintCenter(snaptofloor: true)));
        Assert.Equal(new WorldPos(200, -150), Placement(tower).GetWorldPosition());

        Assert.True(Placement(tower).IsEntireFootprintInsideGrid(new GridPos(6, 1)));
        Assert.False(Placement(tower).IsEntireFootprintInsideGrid(new GridPos(7, 1)));
        Assert.False(Placement(tower).IsEntireFootprintInsideGrid(new GridPos(6, 2)));

        // A footprint that would reach off the map is not written at all: the cells have no bounds check.
        var offside = session.Board.CreateEntity("tower", new GridPos(7, 2), enabled: true)!;
        Assert.False(offside.data!.placement!.inserted);
        Assert.Equal(0, session.Cell(7, 2).unitId);
        Assert.Single(session.Logged("reaches off the map at [7, 2]"));

        // Walkers move over the grid without writing into it; the peep tracker hears only of a change of floor.
        var tracker = session.Board.peeppos;
        var peep = session.Board.CreateEntity("peep", new WorldPos(310, 20), enabled: true, e => e.data!.peep!.homeid = 1)!;
        Placement(peep).MoveWorld(new WorldPos(340, 140));
        Assert.Equal([peep], tracker.FindFloorPeepsUnsafe(0)!);
        Placement(peep).MoveWorld(new WorldPos(330, 170));
        Assert.Equal((1, 0), (tracker.GetCountTotal(), tracker.FindFloorPeepsUnsafe(0)!.Count));
        Assert.Equal([peep], tracker.FindFloorPeepsUnsafe(1)!);
        Assert.Equal((false, new GridPos(6, 1)), (peep.data!.placement!.inserted, Placement(peep).GetGridPosition()));
        Assert.All(new[] { -1, 0, 1, 2, 3 }, y => Assert.DoesNotContain(peep.id, Row(session, y)));
        Assert.Null(Placement(peep).GetWorldPosition());
        Assert.False(Placement(peep).GetWorldPosition(out var world));
        Assert.Equal(new WorldPos(330, 170), world);
        Placement(peep).ForEachFootprintPosition(seen.Add, validateInsideGrid: false);
        Assert.Equal(6, seen.Count);
        Assert.Equal(["Failed to iterate over footprint of peep:_"], session.Logged("Failed to iterate"));
        session.Board.DestroyEntity(peep, playerInitiated: false, "test");
        Assert.Equal((0, 0), (tracker.GetCountTotal(), tracker.FindFloorPeepsUnsafe(1)!.Count));
    }

    [Fact]
    public void A_sprite_follows_the_stored_place_and_tells_where_an_entity_outside_the_grid_is()
    {
        using var game = GameDriver.Start();
        Game.serv!.globals.entitydefs!.Add((DataTable)KESL.Parse(
            "{ident {template marker transient true} placement {size {x 2 y 1}} sprite {}}")!);
        SessionRun.StartNew(game);
        var ctx = SessionRun.Context;

        var marker = ctx.board.CreateEntity("marker", new WorldPos(75, 10), enabled: true)!;
        var sprite = marker.components!.sprite!;
        Assert.Equal(new WorldPos(50, 0), (WorldPos)sprite.GetAnimationPosition());
        Assert.Equal(new GridPos(1, 0), Placement(marker).GetGridPosition());

        // A cursor that is not in the grid is wherever its picture is.
        sprite.MoveAnimation(260, 320);
        Assert.Equal(new GridPos(5, 2), Placement(marker).GetGridPosition());
        Assert.Null(Placement(marker).GetGridPosition(fallbackOnAnimationPosition: false));
        Assert.False(Placement(marker).GetFootprintCenter(out var center, snaptofloor: true));
        Assert.Equal(new GridPosF(6, 2), center);

        // Coming from a save, the picture goes where the entity was saved.
        var template = ctx.entityman.FindTemplate("marker")!;
        var saved = new EntityData { placement = new PlacementData { worldpos = new WorldPos(400, 450), gridpos = new GridPos(8, 3) } };
        var loaded = ctx.entityman.CreateByTemplate(template, 0, saved)!;
        Assert.Equal(new WorldPos(400, 450), (WorldPos)loaded.components!.sprite!.GetAnimationPosition());

        ctx.board.DestroyEntity(marker, playerInitiated: false, "test");
        ctx.board.DestroyEntity(loaded, playerInitiated: false, "test");
        ctx.QuitGame();
    }
}
