/*
 * Covers the tracker of people on a board: sets of people by floor, counts by kind, the report of
 * a changed total, support worker counts, people who float over missing floor and the pick under
 * the pointer. The tracker learns of a person through MovePeep(person, from, to), where a null
 * from means arriving and a null to means leaving. Person makes someone with ties but off the
 * board; Arrive and ArriveAt also place and report it, with a home so that it counts as a
 * resident. A cell is 50 wide and 150 high in world units.
 */
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Board.Peeps;

public class PeepTrackerTests
{
    /// <summary>
    /// The two support templates have the same empty unit component, so their names alone tell a
    /// builder's workplace from a repairer's. A service without a type gives service workers, one
    /// of type Restaurant gives other workers.
    /// </summary>
    private const string Templates =
        "[{ident {template walker} peep {} placement {usepeepmap true snap false}}"
        + " {ident {template business-guest} peep {hotelguest Business} placement {usepeepmap true snap false}}"
        + " {ident {template tourist-guest} peep {hotelguest Tourist} placement {usepeepmap true snap false}}"
        + " {ident {template janitor} peep {tasktypes [ServiceJanitor TaskRepair]} placement {usepeepmap true snap false}}"
        + " {ident {template porter} peep {tasktypes [ServiceJanitor]} placement {usepeepmap true snap false}}"
        + " {ident {template law-firm} office {}}"
        + " {ident {template help-desk} service {}}"
        + " {ident {template diner} service {servicetype Restaurant}}"
        + " {ident {template support-construction} unit {}}"
        + " {ident {template support-maintenance-expanded} unit {}}]";

    // Map columns -20 to 59 and floors -5 to 39.
    private static EntitySession Session() => new(Templates, EntitySession.Map(-20, 60, -5, 40));

    private static PeepTracker Tracker(EntitySession session) => session.Board.peeppos;

    /// <summary>A person tied to what it visits, where it lives and where it works (0 for none).</summary>
    private static Entity Person(EntitySession session, string template = "walker", int visit = 0, int home = 0, int work = 0)
    {
        // The ties must be in place before the person is reported to the tracker: the kind is
        // worked out from them and, once known, kept.
        var e = session.Create(template);
        (e.data!.peep!.visitid, e.data.peep.homeid, e.data.peep.workid) = (visit, home, work);
        return e;
    }

    /// <summary>A person put on the board at a cell, as its placement tells the tracker.</summary>
    private static Entity Arrive(EntitySession session, int x, int y, string template = "walker", int home = 1)
    {
        var e = Person(session, template, home: home);
        e.components!.placement!.MoveWorld(Grid.GridPosToWorldPos(new GridPos(x, y)));
        Tracker(session).MovePeep(e, null, new GridPosF(x, y));
        return e;
    }

    /// <summary>
    /// Copies the tracker's set into a list, so later moves do not change what was read. The floor
    /// must lie in the map, as one outside it gives null.
    /// </summary>
    private static List<Entity> OnFloor(EntitySession session, int floor) => [.. Tracker(session).FindFloorPeepsUnsafe(floor)!];

    [Fact]
    public void A_person_changes_floor_sets_as_it_moves_and_is_counted_only_when_it_enters_or_leaves_the_board()
    {
        using var session = Session();
        var peeps = Tracker(session);
        var resident = Person(session, home: 7);

        peeps.MovePeep(resident, null, new GridPosF(4, 3));
        Assert.Equal([resident], OnFloor(session, 3));
        Assert.Equal((1, 1), (peeps.GetCountByType(PeepType.Resident), peeps.GetCountTotal()));

        // Going from floor 3 to 5 changes the sets, and the second move stays on 5. Neither move
        // has a null end, so the total stays 1.
        peeps.MovePeep(resident, new GridPosF(4, 3), new GridPosF(4, 5));
        peeps.MovePeep(resident, new GridPosF(4, 5), new GridPosF(9, 5));
        Assert.Empty(OnFloor(session, 3));
        Assert.Equal([resident], OnFloor(session, 5));
        Assert.Equal(1, peeps.GetCountTotal());

        peeps.MovePeep(resident, new GridPosF(9, 5), null);
        Assert.Empty(OnFloor(session, 5));
        Assert.Equal((0, 0), (peeps.GetCountByType(PeepType.Resident), peeps.GetCountTotal()));

        // Without any tie the kind cannot be told yet: on its floor, but not counted.
        var stranger = Person(session);
        peeps.MovePeep(stranger, null, new GridPosF(2, 3));
        Assert.Equal(["Unknown type for npc walker:_"], session.Logged("Unknown type"));
        Assert.Equal([stranger], OnFloor(session, 3));
        Assert.Equal(0, peeps.GetCountTotal());
        Assert.Null(peeps.FindFloorPeepsUnsafe(40));
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(2.51f, 3)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, -2)]
    public void A_position_is_on_the_floor_of_its_rounded_height_halves_going_to_the_even_floor(float y, int floor) =>
        Assert.Equal(floor, PeepTracker.FloorKey(new GridPosF(3, y)));

    /// <summary>
    /// The numbers are ids, 0 for none. A visit wins over a home and a home over work: 5, 6, 0
    /// gives a visitor and 0, 6, 7 a resident. A visiting hotel guest is told by its template. -1
    /// is replaced by the id of the workplace created in the test; 4242 belongs to nothing and ends
    /// as another worker.
    /// </summary>
    [Theory]
    [InlineData("walker", 5, 0, 0, null, PeepType.Visitor)]
    [InlineData("walker", 5, 6, 0, null, PeepType.Visitor)]
    [InlineData("walker", 0, 6, 7, null, PeepType.Resident)]
    [InlineData("business-guest", 5, 6, 0, null, PeepType.HotelGuestBusiness)]
    [InlineData("tourist-guest", 5, 0, 0, null, PeepType.HotelGuestTourist)]
    [InlineData("walker", 0, 0, -1, "support-construction", PeepType.Builder)]
    [InlineData("walker", 0, 0, -1, "support-maintenance-expanded", PeepType.Repair)]
    [InlineData("walker", 0, 0, -1, "law-firm", PeepType.OfficeWorker)]
    [InlineData("walker", 0, 0, -1, "help-desk", PeepType.ServiceWorker)]
    [InlineData("walker", 0, 0, -1, "diner", PeepType.OtherWorker)]
    [InlineData("walker", 0, 0, 4242, null, PeepType.OtherWorker)]
    public void People_are_counted_by_the_kind_their_ties_give_them(string template, int visit, int home, int work,
        string? workplace, PeepType expected)
    {
        using var session = Session();
        if (workplace != null)
            work = session.Create(workplace).id;
        if (work == 4242)
            session.Logged("Unexpected missing workplace workid 4242 for npc walker:_");
        var person = Person(session, template, visit, home, work);

        Tracker(session).MovePeep(person, null, new GridPosF(0, 1));
        Assert.Equal(1, Tracker(session).GetCountByType(expected));
        Assert.Equal(1, Tracker(session).GetCountTotal());
        // The kind is kept once known, whatever the ties become.
        person.data!.peep!.visitid = 0;
        Assert.Equal(expected, person.components!.peep!.FindPeepType());
    }

    [Fact]
    public void Locals_are_everyone_but_visitors_and_hotel_guests()
    {
        using var session = Session();
        var peeps = Tracker(session);
        // Ids run on through the groups: residents 1 to 10, visitors 11 to 13, hotel guests 14 to
        // 16, builders 17 and 18.
        var id = 1;
        foreach (var (type, count) in new[] { (PeepType.Resident, 10), (PeepType.Visitor, 3),
                     (PeepType.HotelGuestBusiness, 2), (PeepType.HotelGuestTourist, 1), (PeepType.Builder, 2) })
        {
            for (var i = 0; i < count; i++)
                peeps.TrackPeep(id++, type, added: true, removed: false);
        }
        // Adding 1 a second time changes nothing, which keeps the total at 18: 10 + 2 locals and 3
        // + 3 non-locals.
        peeps.TrackPeep(1, PeepType.Resident, added: true, removed: false);

        Assert.Equal((18, 12, 6, 3), (peeps.GetCountTotal(), peeps.GetCountLocals(), peeps.GetCountNonLocals(),
            peeps.GetCountHotelGuestsOnly()));
        peeps.TrackPeep(1, PeepType.Resident, added: false, removed: true);
        // 99 was never added and is ignored, so only ids 1 and 11 go: 16 are left, 11 local and 5
        // not.
        peeps.TrackPeep(99, PeepType.Visitor, added: false, removed: true);
        peeps.TrackPeep(11, PeepType.Visitor, added: false, removed: true);
        Assert.Equal((16, 11, 5), (peeps.GetCountTotal(), peeps.GetCountLocals(), peeps.GetCountNonLocals()));
        Assert.Equal(0, peeps.GetCountByType(PeepType.ServiceWorker));
    }

    [Fact]
    public void The_total_is_reported_once_at_the_first_running_tick_after_it_changed()
    {
        using var session = Session();
        var clock = session.ctx.clock;
        var heard = new List<int>();
        Tracker(session).OnPeepCountChange.Add(heard.Add);

        // The two arrivals under a paused clock stay unreported; the first running tick then
        // reports 2, and the next one adds nothing.
        clock.Pause(this);
        Arrive(session, 1, 0);
        Arrive(session, 2, 0);
        clock.Advance(0.1f);
        Assert.Empty(heard);

        clock.Unpause(this);
        clock.Advance(0.1f);
        clock.Advance(0.1f);
        Assert.Equal([2], heard);

        var leaving = OnFloor(session, 0)[0];
        // One leaves and one arrives between two ticks, so the total is 2 again, as last reported,
        // and no report goes out.
        Tracker(session).MovePeep(leaving, new GridPosF(1, 0), null);
        Arrive(session, 3, 0);
        clock.Advance(0.1f);
        Assert.Equal([2], heard);
    }

    [Fact]
    public void Support_workers_are_counted_again_at_the_first_read_after_someone_came_or_went()
    {
        using var session = Session();
        var peeps = Tracker(session);
        Arrive(session, 0, 0, "janitor");
        Arrive(session, 1, 0, "porter");
        Arrive(session, 2, 0);

        // The janitor template lists ServiceJanitor and TaskRepair and counts under both; the
        // porter has the first alone. Their homes make them residents, so these counts go by task
        // types and not by kind.
        Assert.Equal((2, 1, 0), (peeps.GetSupportPeepCounts(SupportTaskType.ServiceJanitor),
            peeps.GetSupportPeepCounts(SupportTaskType.TaskRepair), peeps.GetSupportPeepCounts(SupportTaskType.TaskBuild)));

        // Not on the board yet, so the count stays at 2 until MovePeep brings it in and makes the
        // tracker count again.
        var late = Person(session, "janitor", home: 1);
        Assert.Equal(2, peeps.GetSupportPeepCounts(SupportTaskType.ServiceJanitor));
        peeps.MovePeep(late, null, new GridPosF(3, 0));
        Assert.Equal(3, peeps.GetSupportPeepCounts(SupportTaskType.ServiceJanitor));
    }

    [Fact]
    public void Deleting_a_floor_cell_puts_the_people_of_that_floor_who_float_back_on_the_ground_floor()
    {
        using var session = Session();
        var events = session.ctx.events!;
        // Floor is laid at (2, 4) and nowhere else, so the other three people float, and the floor
        // named in an event decides which of them is moved.
        session.Cell(2, 4).AddFloor(FloorType.Default);
        var standing = Arrive(session, 2, 4);
        var floating = Arrive(session, 3, 4);
        var upstairs = Arrive(session, 3, 6);
        var basement = Arrive(session, -1, -2);

        events.SendImmediate(GameEventType.EntityAfterDestroyedByPlayer, 0, new GridPos(3, 4));
        Assert.Equal([new(2, 4), new(3, 0), new(3, 6), new(-1, -2)],
            new[] { standing, floating, upstairs, basement }.Select(GridOf));
        // The person keeps its column, 3, on the way down to floor 0, which is world x 3 * 50 =
        // 150.
        Assert.Equal(new WorldPos(150, 0), floating.data!.placement!.worldpos);

        // An event with an entity id is about that entity and not a floor cell, so nobody on floor
        // -2 is moved.
        events.SendImmediate(GameEventType.EntityAfterDestroyedByPlayer, upstairs.id, new GridPos(3, -2));
        // The heatmaps refuse a removal without a position with an error; the tracker ignores it.
        session.game.Expect("Invalid heatmap game event: ");
        events.SendImmediate(GameEventType.EntityAfterDestroyedByPlayer, 0, null);
        Assert.Equal(new GridPos(-1, -2), GridOf(basement));
        // The cell is at column 0 and the person at -1: the whole floor is looked through, and
        // from a basement the way goes up to floor 0.
        events.SendImmediate(GameEventType.EntityAfterDestroyedByPlayer, 0, new GridPos(0, -2));
        Assert.Equal(new GridPos(-1, 0), GridOf(basement));
        Assert.Equal(new GridPos(3, 6), GridOf(upstairs));
    }

    [Fact]
    public void A_person_over_a_cell_without_floor_floats_also_off_the_map_but_never_on_the_ground_floor()
    {
        using var session = Session();
        session.Cell(2, 4).AddFloor(FloorType.Default);
        var offMap = session.Grid.mapright + 3;
        var cases = new (int x, int y, bool floats)[] { (2, 4, false), (3, 4, true), (offMap, 4, true), (offMap, 0, false) };
        foreach (var (x, y, floats) in cases)
            Assert.Equal(floats, Arrive(session, x, y).components!.peep!.IsFloating());
    }

    private static GridPos GridOf(Entity e) => e.components!.placement!.GetGridPosition();

    /// <summary>Gives the person a picture of the size, centred on its position.</summary>
    private static void Picture(Entity e, float width, float height)
    {
        var sprite = e.go!.AddComponent<SpriteComponent>();
        e.components!.sprite = sprite;
        sprite.SetScale(width, height);
        // The picture is put where the person stands now, so the person has to be placed before
        // this is called.
        sprite.MoveAnimation(e.data!.placement!.worldpos);
    }

    private static Entity ArriveAt(EntitySession session, WorldPos world)
    {
        var e = Person(session, home: 1);
        e.components!.placement!.MoveWorld(world);
        var cell = Grid.WorldPosToGridPos(world);
        // The tracker gets whole cells, while the placement keeps the exact position; near and
        // further share a cell and differ only in the latter.
        Tracker(session).MovePeep(e, null, new GridPosF(cell.x, cell.y));
        return e;
    }

    [Fact]
    public void The_nearest_person_whose_picture_holds_the_pointer_is_picked_but_none_further_than_two_cells()
    {
        using var session = Session();
        var peeps = Tracker(session);
        var pointer = new WorldPos(210, 470);
        // near is 5 right of the pointer and 10 below, further 10 left and 10 below, and both
        // pictures hold it. wide holds it too but stands 311 - 210 = 101 away, just over two
        // columns. missed is nearest sideways, yet its 2 by 2 picture does not reach the pointer.
        var near = ArriveAt(session, new WorldPos(215, 460));
        var further = ArriveAt(session, new WorldPos(200, 460));
        var wide = ArriveAt(session, new WorldPos(311, 460));
        var missed = ArriveAt(session, new WorldPos(212, 500));
        Picture(near, 40, 120);
        Picture(further, 40, 120);
        Picture(wide, 400, 400);
        Picture(missed, 2, 2);

        Assert.Same(near, peeps.FindPeepUnderCursor(new GridPosF(4, 3), pointer));
        Assert.Same(near, session.Grid.PickEntityUnderCursor(pointer));
        Assert.Null(peeps.FindPeepUnderCursor(new GridPosF(4, 2), pointer));

        peeps.MovePeep(near, new GridPosF(4, 3), null);
        Assert.Same(further, peeps.FindPeepUnderCursor(new GridPosF(4, 3), pointer));
        peeps.MovePeep(further, new GridPosF(4, 3), null);
        Assert.Null(peeps.FindPeepUnderCursor(new GridPosF(4, 3), pointer));
        // Shows that distance alone ruled wide out just now, since its picture does hold the
        // pointer.
        Assert.True(wide.components!.sprite!.IsPointInsideAnimation(pointer));
    }

    [Fact]
    public void After_a_load_everyone_is_counted_again_and_stands_on_the_floor_line_of_its_cell()
    {
        using var session = Session();
        var peeps = Tracker(session);
        var board = session.Board;
        var halfway = board.CreateEntity("walker", new WorldPos(130, 3 * 150 + 70), enabled: true,
            e => e.data!.peep!.homeid = 1)!;
        var guest = board.CreateEntity("business-guest", new WorldPos(-40, -150), enabled: true,
            e => e.data!.peep!.visitid = 1)!;
        board.CreateEntity("law-firm", new GridPos(0, 0), enabled: true);

        board.OnAfterLoad();
        // A second run must start the counts afresh; adding to the old ones would give 4. The law
        // firm is no person and is not counted.
        board.OnAfterLoad();
        Assert.Equal((2, 1, 1), (peeps.GetCountTotal(), peeps.GetCountLocals(), peeps.GetCountHotelGuestsOnly()));
        Assert.Equal([halfway], OnFloor(session, 3));
        Assert.Equal([guest], OnFloor(session, -1));
        // Height 520 lies in floor 3, whose line is 3 * 150 = 450; x keeps its 130.
        Assert.Equal(new WorldPos(130, 450), halfway.data!.placement!.worldpos);
        Assert.Equal(new WorldPos(-40, -150), guest.data!.placement!.worldpos);
    }
}
