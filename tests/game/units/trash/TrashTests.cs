/*
 * Follows trash through a small board built from the templates below. TrashProduction looks for a
 * bin on the producer's own floor and keeps an outcome per kind of trash for the unit; a
 * collection then moves a bin's whole content to a room, and a destruction empties the room. The
 * amount lives in the entity's data as stored, which the tests also set directly to reach a fill
 * level, while the collector component answers questions about fullness and space.
 */
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Units.Trash;

/// <summary>Daily trash into the bins of a floor, bins into trash rooms, and rubble pictures.</summary>
public class TrashTests
{
    /// <summary>
    /// The capacities cover the edges: 3 has no whole half, 1 has an integer half of 0, 0 leaves no
    /// space at all, and the room's 6 takes two full bins. A shop makes 2 trash and 1 recycling a
    /// day, and no collector here accepts recycling.
    /// </summary>
    private const string Templates =
        "[{ident {template shop} placement {insertinmap true} unit {trashproduced [{item Trash amount 2} {item Recycling amount 1}]}}"
        + " {ident {template bin} placement {insertinmap true} unit {} collector {type Bin item Trash capacity 3}}"
        + " {ident {template tinybin} placement {insertinmap true} unit {} collector {type Bin item Trash capacity 1}}"
        + " {ident {template nullbin} placement {insertinmap true} unit {} collector {type Bin item Trash capacity 0}}"
        + " {ident {template room} placement {insertinmap true} unit {} collector {type Destroyer item Trash capacity 6}}"
        + " {ident {template heap} placement {insertinmap true} trash {animations []}}]";

    private static EntitySession Session() => new(Templates, EntitySession.Map(-4, 12, -1, 4));

    /// <summary>
    /// Puts the entity into the grid, which session.Create, used further down, does not. The search
    /// for a trash room depends on that difference.
    /// </summary>
    private static Entity Put(EntitySession session, string template, int x, int y) =>
        session.Board.CreateEntity(template, new GridPos(x, y), enabled: true)!;

    private static CollectorComponent Collector(Entity e) => e.components!.collector!;

    private static int Stored(Entity e) => e.data!.collector!.stored;

    [Fact]
    public void Trash_goes_whole_into_one_bin_of_its_floor_or_the_unit_records_why_not()
    {
        using var session = Session();
        var shop = Put(session, "shop", 0, 1);
        var binA = Put(session, "bin", 3, 1);
        var binB = Put(session, "bin", 5, 1);
        Put(session, "bin", 3, 2);

        TrashProduction.TryProduceTrash(shop, TrashType.Trash, 2);
        Assert.Equal(TrashTransferResult.Ok, TrashProduction.GetTrashResult(shop, TrashType.Trash));
        // Only the sum is checked, because the unit's own order decides which bin comes first.
        Assert.Equal(2, Stored(binA) + Stored(binB));

        // The first bin in the unit's order is too full for a second delivery, so the other takes it.
        TrashProduction.TryProduceTrash(shop, TrashType.Trash, 2);
        Assert.Equal((2, 2), (Stored(binA), Stored(binB)));

        // 5 fits no bin with 1 free each; nothing is split.
        TrashProduction.TryProduceTrash(shop, TrashType.Trash, 5);
        Assert.Equal(TrashTransferResult.AllUnitsFull, TrashProduction.GetTrashResult(shop, TrashType.Trash));
        Assert.Equal((2, 2), (Stored(binA), Stored(binB)));
        Assert.True(shop.components!.unit!.DidTrashResultFail(TrashType.Trash));

        // No recycling bin on the floor at all; the bin on the floor above takes nothing either.
        var upstairs = session.Entities.Find(session.Cell(3, 2).unitId)!;
        // The day's 2 trash fail again with 1 free in each bin. Results are kept per kind, so the
        // recycling can report a different reason.
        TrashProduction.DoDailyTrashGeneration(shop);
        Assert.Equal(TrashTransferResult.NoUnitsAvailable, TrashProduction.GetTrashResult(shop, TrashType.Recycling));
        Assert.True(shop.components.unit.DidTrashResultFail(TrashType.Recycling));
        Assert.Equal(0, Stored(upstairs));

        // Emptied bins take the next day's trash, and the kind's failure is forgotten.
        binA.data!.collector!.stored = 0;
        TrashProduction.DoDailyTrashGeneration(shop);
        Assert.Equal((TrashTransferResult.Ok, 2), (TrashProduction.GetTrashResult(shop, TrashType.Trash), Stored(binA)));
        Assert.Equal(TrashTransferResult.NoUnitsAvailable, TrashProduction.GetTrashResult(shop, TrashType.Recycling));
    }

    [Fact]
    public void Fullness_counts_by_integer_halves_and_a_store_without_capacity_is_full()
    {
        using var session = Session();
        var bin = Collector(Put(session, "bin", 0, 1));
        var tiny = Collector(Put(session, "tinybin", 2, 1));
        var none = Collector(Put(session, "nullbin", 4, 1));

        Assert.Equal((false, false, 3), (bin.isAtLeastHalfFull, bin.isFull, bin.spaceLeft));
        // Half of 3 is 1 in integer division, so a single piece already counts as half full.
        Assert.True(bin.TryConsumeTrash(TrashType.Trash, 1));
        Assert.Equal((true, false), (bin.isAtLeastHalfFull, bin.isFull));
        // Refused are the wrong kind and then 3 on top of 1, which is over 3 and is turned down
        // whole instead of filling the rest. The 2 that follow fit exactly.
        Assert.False(bin.TryConsumeTrash(TrashType.Recycling, 1));
        Assert.False(bin.TryConsumeTrash(TrashType.Trash, 3));
        Assert.True(bin.TryConsumeTrash(TrashType.Trash, 2));
        Assert.Equal((true, 1f), (bin.isFull, bin.fractionOccupied));

        // Half of 1 is 0 in integers, and 0 stored is at least 0, so this bin is half full while
        // empty.
        Assert.Equal((true, 0f), (tiny.isAtLeastHalfFull, tiny.fractionOccupied));
        // The fraction would be 0 divided by 0 here; it is given as 1, in line with isFull.
        Assert.Equal((true, 1f), (none.isFull, none.fractionOccupied));
    }

    [Fact]
    public void A_collection_empties_the_bin_into_the_first_standing_room_with_space_and_destruction_empties_the_room()
    {
        using var session = Session();
        var bin = Put(session, "bin", 0, 1);
        Collector(bin).TryConsumeTrash(TrashType.Trash, 3);
        var worker = session.Create("shop");

        // The build tool's cursor is a room of the template too, but not in the grid: it takes nothing.
        var cursor = session.Create("room");
        Collector(bin).FinishTrashDeliverTask(worker);
        Assert.Equal((3, 0), (Stored(bin), Stored(cursor)));

        // The room is on another floor than the bin, so a delivery is not bound to one floor as
        // the daily trash is. With 4 of 6 taken the bin's 3 do not fit, and nothing moves.
        var room = Put(session, "room", 4, 2);
        room.data!.collector!.stored = 4;
        Collector(bin).FinishTrashDeliverTask(worker);
        Assert.Equal((3, 4), (Stored(bin), Stored(room)));

        // Now the load fits exactly, 3 + 3 = 6, and the bin is emptied in the same call.
        room.data.collector.stored = 3;
        Collector(bin).FinishTrashDeliverTask(worker);
        Assert.Equal((0, 6), (Stored(bin), Stored(room)));
        // One full collector among the named templates is enough: the bin is empty, the room is at
        // 6.
        Assert.True(CollectorComponent.DoesFullRoomExist(["bin", "room"]));

        Collector(room).FinishTrashDestroyTask(worker);
        Assert.Equal(0, Stored(room));
        Assert.False(CollectorComponent.DoesFullRoomExist(["room"]));
        Assert.False(CollectorComponent.DoesFullRoomExist([]));
        Assert.Single(session.Logged("Missing template for trash test"));
    }

    /// <summary>
    /// The index is y * width + x, made positive after the sum and then taken modulo count: (2, -1)
    /// gives -10 + 2 = -8, and 8 % 5 = 3, where separate absolute values would give 12 % 5 = 2. A
    /// count of 0 gives -1, since a modulo by 0 would throw.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 10, 4, 3)]
    [InlineData(-7, 0, 10, 3, 1)]
    [InlineData(2, -1, 10, 5, 3)]
    [InlineData(0, 0, 10, 4, 0)]
    [InlineData(5, 5, 10, 0, -1)]
    public void A_cell_always_picks_the_same_heap_by_the_absolute_cell_index(int x, int y, int width, int count, int frame) =>
        Assert.Equal(frame, TrashComponent.FrameForCell(new GridPos(x, y), width, count));

    [Fact]
    public void Rubble_on_the_first_cell_still_picks_its_picture_and_no_pictures_only_warn()
    {
        using var session = Session();
        var heap = Put(session, "heap", 0, 0);
        ((IUpdatable)heap.components!.trash!).Update();
        ((IUpdatable)heap.components.trash).Update();
        // Two updates leave one message, so the failed choice is not repeated on the second. The
        // -1 is the frame for a template with 0 animations.
        Assert.Equal(["invalid frame -1 out of 0"], session.Logged("invalid frame"));
    }
}
