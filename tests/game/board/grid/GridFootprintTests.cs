/*
 * Checks what the grid does to groups of cells when an entity is placed, removed or picked.
 * Inserting writes the entity's id and its floor types over its footprint, and clearance marks put
 * Reserved on cells around it. Unmarking looks at other entities whose placement says they are
 * inserted, so tests using clearance set that state through Standing first. Row turns part of a
 * floor into text, which lets one assertion compare many cells. The last test goes from a world
 * position to a cell and on to its unit or wall.
 */
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Board.Grids;

public class GridFootprintTests
{
    /// <summary>
    /// Starts count from the root, and a coordinate left out is 0. A gym at (1, 0) reserves columns
    /// 0 to 3 on floors 0 and 1; a vent at (3, 0) reserves (3, 1) and (3, 2). The deck overrides
    /// only the two right cells of its lower row.
    /// </summary>
    private const string Templates =
        "[{ident {template deck} unit {} placement {size {x 3 y 2} floortypes [{start {x 1} size {x 2 y 1} type RooftopUnit}]}}"
        + " {ident {template gym} unit {}"
        + " placement {size {x 2 y 1} clearancetypes [{start {x -1} size {x 4 y 2} type Reserved}]}}"
        + " {ident {template vent} unit {} placement {clearancetypes [{start {y 1} size {x 1 y 2} type Reserved}]}}"
        + " {ident {template wall} placement {}}]";

    private static EntitySession Session() => new(Templates, EntitySession.Map(-4, 8, -1, 4));

    /// <summary>An entity standing with its root at the position, as the placement component leaves it.</summary>
    private static Entity Standing(EntitySession session, string template, GridPos root)
    {
        var entity = session.Create(template);
        // Restoring a neighbour's clearance takes only inserted entities into account, at their
        // stored gridpos. Without these two values the neighbour would be passed over.
        entity.data!.placement!.inserted = true;
        entity.data.placement.gridpos = root;
        return entity;
    }

    [Fact]
    public void Inserting_writes_the_id_and_the_overridden_floor_types_and_removing_gives_the_whole_footprint_a_normal_floor()
    {
        using var session = Session();
        var changed = new List<GridPos>();
        session.Grid.onFloorChanged!.Add(cell => changed.Add(cell.pos));
        // This type lies under a deck cell with no override, so it shows that inserting leaves
        // such a cell's type alone.
        session.Cell(0, 0).OverwriteFloor(FloorType.Skybridge);
        var deck = session.Create("deck");

        session.Grid.DoInsertIntoFootprint(new GridPos(0, 0), deck);
        // The outlines around an overridden cell are redrawn as well, and their listeners told.
        GridPos[] footprint = [new(0, 0), new(1, 0), new(2, 0), new(0, 1), new(1, 1), new(2, 1)];
        // Assert.Subset takes the superset first: all six footprint cells must have been reported,
        // and further cells may be.
        Assert.Subset(changed.ToHashSet(), footprint.ToHashSet());
        Assert.All(footprint, p => Assert.Equal(deck.id, session.Cell(p.x, p.y).unitId));
        Assert.Equal([FloorType.Skybridge, FloorType.RooftopUnit, FloorType.RooftopUnit, FloorType.Default],
            new[] { (0, 0), (1, 0), (2, 0), (1, 1) }.Select(p => session.Cell(p.Item1, p.Item2).floorType));

        changed.Clear();
        session.Grid.DoRemoveFromFootprint(new GridPos(0, 0), deck, shutdown: false);
        Assert.Subset(changed.ToHashSet(), footprint.ToHashSet());
        // Removal does not bring back what was there before: the Skybridge type at (0, 0) is also
        // replaced by the default.
        Assert.All(footprint, p => Assert.Equal(new GridCellData(), session.Cell(p.x, p.y).data));

        session.Grid.DoInsertIntoFootprint(new GridPos(4, 2), deck);
        changed.Clear();
        // With shutdown set the ids are still cleared, but no floor listener is called.
        session.Grid.DoRemoveFromFootprint(new GridPos(4, 2), deck, shutdown: true);
        Assert.Empty(changed);
        Assert.False(session.Cell(5, 2).hasUnit);
    }

    [Fact]
    public void Clearance_marks_only_normal_cells_on_the_map_and_unmarks_only_its_own_type()
    {
        using var session = Session();
        var gym = Standing(session, "gym", new GridPos(-3, 0));
        session.Cell(-2, 0).AddFloor(FloorType.Skybridge);

        session.Grid.MarkClearanceReservation(new GridPos(-3, 0), gym, mark: true);
        // The gym's area starts one column left of its root, so it covers columns -4 to -1 on
        // floors 0 and 1. The skybridge at -2 is not a normal cell and keeps its type.
        Assert.Equal("R R S R | R R R R ", Row(session, -4, 0) + "| " + Row(session, -4, 1));
        Assert.Equal(FloorType.Default, session.Cell(-3, 2).floorType);

        // A cell that changed type after being marked must survive the unmarking, which clears
        // Reserved cells only.
        session.Cell(-3, 1).OverwriteFloor(FloorType.TallLobbyTop);
        session.Grid.MarkClearanceReservation(new GridPos(-3, 0), gym, mark: false);
        Assert.Equal(". . S . | . L . . ", Row(session, -4, 0) + "| " + Row(session, -4, 1));
    }

    [Fact]
    public void Taking_away_one_clearance_keeps_the_cells_that_a_standing_neighbours_clearance_also_holds()
    {
        using var session = Session();
        var gym = Standing(session, "gym", new GridPos(1, 0));
        var vent = Standing(session, "vent", new GridPos(3, 0));
        var gone = Standing(session, "vent", new GridPos(2, 0));
        // This vent would hold (2, 1) and (2, 2), but it no longer stands, so its clearance must
        // not be put back.
        gone.data!.placement!.inserted = false;
        session.Grid.MarkClearanceReservation(new GridPos(1, 0), gym, mark: true);
        session.Grid.MarkClearanceReservation(new GridPos(3, 0), vent, mark: true);
        Assert.Equal("R R R R . . . | . . . R . . . ", Row(session, 0, 1) + "| " + Row(session, 0, 2));

        // Only the standing vent puts its mark back, and only inside the cells the gym gave up.
        session.Grid.MarkClearanceReservation(new GridPos(1, 0), gym, mark: false);
        // The gym gives up floors 0 and 1. Cell (3, 1) is marked again for the standing vent,
        // while (2, 1) stays clear; (3, 2) was never the gym's.
        Assert.Equal(". . . . . . . | . . . R . . . | . . . R . . . ",
            Row(session, 0, 0) + "| " + Row(session, 0, 1) + "| " + Row(session, 0, 2));

        session.Grid.MarkClearanceReservation(new GridPos(1, 0), gym, mark: true);
        session.Grid.MarkClearanceReservation(new GridPos(3, 0), vent, mark: false);
        // In the other direction, removing the vent's mark clears (3, 2), and (3, 1) stays because
        // the gym also holds it.
        Assert.Equal("R R R R . . . | . . . . . . . ", Row(session, 0, 1) + "| " + Row(session, 0, 2));
    }

    [Fact]
    public void Picking_takes_the_unit_then_the_wall_and_only_what_can_be_selected()
    {
        using var session = new EntitySession(
            "[{ident {template shop} unit {} selection {mode Unit}}"
            + " {ident {template sign} selection {mode Unit selectable false}}"
            + " {ident {template floor-base} selection {mode Floor}}]", EntitySession.Map(0, 4, 0, 2));
        var shop = session.Create("shop");
        var sign = session.Create("sign");
        var wall = session.Create("floor-base");
        session.Cell(0, 0).SetWallId(wall.id);
        session.Cell(0, 0).AddUnit(shop.id, false, FloorType.Default);
        session.Cell(1, 0).SetWallId(wall.id);
        session.Cell(2, 0).SetWallId(wall.id);
        session.Cell(2, 0).AddUnit(sign.id, false, FloorType.Default);
        session.Cell(3, 1).AddUnit(77, false, FloorType.Default);

        // Cells are 50 wide and 150 high in world units, so (10, 100) is cell (0, 0) and (170,
        // 200) is cell (3, 1).
        Entity? At(float x, float y) => session.Grid.PickEntityUnderCursor(new WorldPos(x, y));
        Assert.Same(shop, At(10, 100));
        Assert.Same(wall, At(99, 1));
        // The sign cannot be selected, and it also hides the wall in its cell: the pick gives null
        // and does not fall through to the wall.
        Assert.Null(At(120, 50));
        Assert.Null(At(10, 160));
        Assert.Null(At(-1, 50));
        Assert.Null(At(170, 200));
        // Id 77 belongs to no entity. Picking there gives null and logs the id once.
        Assert.Equal(["Missing entity id 77"], session.Logged("Missing entity id"));
        Assert.Same(session.Cell(3, 1), session.Grid.PickCellUnderCursor(new WorldPos(199, 299)));

        Assert.Equal(SelectionConfig.FLOOR_DEPTH, Grid.GetEntityDepthIfSelectable(wall, wall.id));
        // Infinite depth is the answer for an entity that cannot be selected, so it loses to a
        // finite depth.
        Assert.Equal(float.PositiveInfinity, Grid.GetEntityDepthIfSelectable(sign, sign.id));
    }

    /// <summary>The floor types of a row's cells from a column on: R reserved, S skybridge, L lobby, . normal.</summary>
    private static string Row(EntitySession session, int from, int y)
    {
        var text = "";
        // A negative start reads four columns, others seven: -4 gives -4 to -1, and 0 gives 0 to
        // 6. Expected strings need that many marks, each followed by a space.
        for (var x = from; x < from + (from < 0 ? 4 : 7); x++)
        {
            text += session.Cell(x, y).floorType switch
            {
                FloorType.Reserved => "R ",
                FloorType.Skybridge => "S ",
                FloorType.TallLobbyTop => "L ",
                _ => ". ",
            };
        }
        return text;
    }
}
