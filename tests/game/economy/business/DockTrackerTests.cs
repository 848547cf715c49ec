/*
 * Checks how DockTracker hands the bays of provider docks to consumer docks of the same type. Each
 * test builds a small board from the templates below, initializes its own tracker, and calls
 * Update before reading totals from the allocation and the results from the dock components.
 * Placing or removing an entity here does not reach the tracker by itself: after its first Update,
 * MarkDirty must come before Update for a change to count.
 */
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Economy;

public class DockTrackerTests
{
    /// <summary>
    /// The bay offers two places, the truck takes one of the same type, and the mast wants a type
    /// that no template here provides.
    /// </summary>
    private const string Templates =
        "[{ident {template bay-2} unit {} dock {type Storage action Provides amount 2} placement {insertinmap true}}"
        + " {ident {template truck} unit {} dock {type Storage action Consumes amount 1} placement {insertinmap true}}"
        + " {ident {template mast} unit {} dock {type Antennae action Consumes amount 1} placement {insertinmap true}}]";

    private static Entity Place(EntitySession session, string template, int x, int y = 0) =>
        session.Board.CreateEntity(template, new GridPos(x, y), enabled: true)!;

    private static DockComponent Dock(Entity e) => e.components!.dock!;

    /// <summary>
    /// Three trucks stand on floors 0, 1 and 2, between two bays of two places each, so there is
    /// one place to spare until a bay is removed.
    /// </summary>
    [Fact]
    public void Providers_fill_up_in_set_order_and_the_first_consumers_go_without_when_bays_run_short()
    {
        using var session = new EntitySession(Templates, EntitySession.Map(-2, 12, -1, 4));
        var first = Place(session, "bay-2", 0);
        var consumers = new[] { Place(session, "truck", 2), Place(session, "truck", 3, 1), Place(session, "truck", 4, 2) };
        var second = Place(session, "bay-2", 6);
        var docks = new DockTracker();
        docks.Initialize();

        docks.Update();
        var storage = docks.FindAllocation(DockConfig.Type.Storage)!;
        Assert.Equal((4, 3, 0, true), (storage.totalBays, storage.totalClaimed, storage.totalFailed, storage.areBaysAvailable));
        // The first bay is filled before the second gets anything: 2 + 1, with one of the four
        // places left.
        Assert.Equal((2, 1), (Dock(first).providerBaysClaimed, Dock(second).providerBaysClaimed));

        session.Board.DestroyEntity(second, playerInitiated: false, "test");
        // Without a dock event the allocation stays as it was.
        docks.Update();
        Assert.Equal(4, storage.totalBays);
        docks.MarkDirty();
        docks.Update();
        // The same allocation object is read again, so the tracker must refill it in place. Two
        // places for three trucks leave one failed claim.
        Assert.Equal((2, 2, 1, false), (storage.totalBays, storage.totalClaimed, storage.totalFailed, storage.areBaysAvailable));
        Assert.Equal([false, true, true], consumers.Select(c => Dock(c).consumerHasBayAssigned));
        // Presence counts consumers without a bay too: the truck on floor 0 has just lost its
        // place, yet its floor still reports one.
        Assert.All(new[] { 0, 1, 2 }, floor => Assert.True(docks.IsConsumerPresent(DockConfig.Type.Storage, floor)));
        Assert.False(docks.IsConsumerPresent(DockConfig.Type.Storage, 3));
    }

    /// <summary>
    /// The cursor entities are created but not put on the board, so they must change neither the
    /// totals nor their own dock state.
    /// </summary>
    [Fact]
    public void Without_providers_nothing_is_free_and_the_build_cursor_neither_offers_nor_takes_a_bay()
    {
        using var session = new EntitySession(Templates, EntitySession.Map(-2, 12, -1, 4));
        var mast = Place(session, "mast", 0, 2);
        var truck = Place(session, "truck", 2);
        var cursorBay = session.Create("bay-2");
        var cursorTruck = session.Create("truck");
        var docks = new DockTracker();
        docks.Initialize();

        docks.Update();
        Assert.False(docks.AreBaysAvailable(DockConfig.Type.Antennae));
        Assert.True(docks.IsConsumerPresent(DockConfig.Type.Antennae, 2));
        Assert.False(Dock(mast).consumerHasBayAssigned);
        var storage = docks.FindAllocation(DockConfig.Type.Storage)!;
        // With the cursor bay counted there would be 2 places, and with the cursor truck 2
        // failures.
        Assert.Equal((0, 0, 1), (storage.totalBays, storage.totalClaimed, storage.totalFailed));
        Assert.False(Dock(truck).consumerHasBayAssigned || Dock(cursorTruck).consumerHasBayAssigned);
        Assert.Equal(0, Dock(cursorBay).providerBaysClaimed);

        // After Release the allocations are gone, and asking for free bays must answer false
        // rather than fail.
        docks.Release();
        Assert.False(docks.AreBaysAvailable(DockConfig.Type.Storage));
        Assert.Null(docks.FindAllocation(DockConfig.Type.Storage));
    }
}
