/*
 * Saves a hotel in an awkward state, loads it and compares what comes back. One test stops the
 * morning pass after its first batch of rooms and lets it go on after loading. The other loads a
 * booking whose guest pool has left the settings, along with entries that no longer match the
 * rooms on the board. Entities are looked up again by id after Reload, since the objects held
 * before it belong to the game that was left.
 */
using Status = Game.Session.Sim.HotelManager.ReservationEntry.Status;

namespace Game.Tests.Economy.Hotels;

/// <summary>The hotel saved and loaded: its rooms' state, its figures, and a morning pass cut short by the save.</summary>
public class HotelSavingTests
{
    private static HotelManager.HotelReservationSummary Total(HotelGame hotel) =>
        hotel.Hotel.GetReservationSummariesUnsafe()[HotelManager.ID_TOTALS];

    [Fact]
    public void A_save_in_the_middle_of_the_morning_pass_keeps_dirty_rooms_and_figures_and_the_pass_goes_on_after_loading()
    {
        using var hotel = new HotelGame();
        hotel.Build("ht-desk");
        var rooms = Enumerable.Range(0, 7).Select(_ => hotel.Build(HotelGame.Single)).ToList();
        var suite = hotel.Build(HotelGame.Suite);
        suite.components!.hotelroom!.SetDirty(true);
        // A refill of exactly 24 makes eight parties of three, one for each of the seven singles
        // and the suite.
        hotel.Hotel.settings!.guestpools![0].refillmin.value = 24;
        hotel.Hotel.settings.guestpools[0].refillmax.value = 24;

        // Five rooms a minute, the dearest first: after the first minute three singles still wait.
        hotel.RunFrom(day: 1, HotelManager.RESERVATION_UPDATE_HOUR, minutesAfter: 0.5f);
        Assert.Equal(Status.GuestsAssigned, hotel.Entry(suite).status);
        Assert.Equal(3, rooms.Count(r => hotel.Entry(r).status == Status.Pending));
        // Built once the pass is under way, this room is not part of it and must still be pending
        // when the pass has ended.
        var late = hotel.Build(HotelGame.Single);
        hotel.Save("mid-pass");
        // Only ids are carried over the reload.
        var waiting = rooms.Where(r => hotel.Entry(r).status == Status.Pending).Select(r => r.id).ToList();
        var (suiteId, lateId) = (suite.id, late.id);

        hotel.Reload("mid-pass");
        var loaded = hotel.Ctx.entityman;
        var room = loaded.Find(suiteId)!;
        Assert.True(room.components!.hotelroom!.isDirty);
        // The closed look has to be restored along with the dirty flag.
        Assert.Equal(LayoutType.Closed, room.components.sprite!.currentActiveLayoutType);
        // The booked room works out its guests' hour of arrival again.
        Assert.InRange(room.components.hotelroom.checkinHour, 14, 16);
        // The figures are there at once, before the pass has ended.
        Assert.Equal((9, 5), (Total(hotel).roomstotal, Total(hotel).roomsreserved));

        // Starts 0.05 hours, or three game minutes, past the update hour less RunFrom's short
        // lead, to continue the saved pass instead of running the clock up to the hour again.
        hotel.RunFrom(day: 1, HotelManager.RESERVATION_UPDATE_HOUR + 0.05f, minutesAfter: 2);
        Assert.All(waiting, id => Assert.Equal(Status.GuestsAssigned, hotel.Entry(loaded.Find(id)!).status));
        Assert.Equal(Status.Pending, hotel.Entry(loaded.Find(lateId)!).status);
        // The three singles that waited join the five booked before, and only the late room is
        // left.
        Assert.Equal((9, 8), (Total(hotel).roomstotal, Total(hotel).roomsreserved));
        hotel.Ctx.QuitGame();
    }

    [Fact]
    public void A_loaded_booking_of_a_pool_that_is_gone_is_dropped_with_a_warning_and_entries_follow_the_rooms_that_stand()
    {
        using var hotel = new HotelGame();
        hotel.Build("ht-desk");
        var suite = hotel.Build(HotelGame.Suite);
        hotel.Wait(2);
        hotel.Hotel.ProcessPendingReservation(hotel.Entry(suite));
        Assert.Equal(Status.GuestsAssigned, hotel.Entry(suite).status);
        // A room that went without the hotel hearing of it, and one it never heard of.
        var gone = hotel.Build(HotelGame.Single);
        hotel.Ctx.board.DestroyEntity(gone, playerInitiated: false, "test");
        // Created straight on the board, without the created-by-player event that Build sends, so
        // the hotel makes no entry for it.
        var unknown = hotel.Ctx.board.CreateEntity(HotelGame.Single, new GridPos(20, 0), enabled: true)!;
        Assert.Null(hotel.Hotel.GetRoomReservationUnsafe(unknown));
        // These two are the suite and the room already destroyed. After loading there are two
        // again, but now the suite and the unknown room, which is why the unknown room's entry is
        // also checked by itself.
        Assert.Equal(2, hotel.Hotel.data.entries.Count);
        hotel.Save("gone-pool");
        var (suiteId, unknownId) = (suite.id, unknown.id);

        // Renaming the pool's id makes the saved booking point to a pool the settings no longer
        // have.
        var renamed = HotelGame.Settings.Replace("ht-tourists", "ht-travellers");
        hotel.Reload("gone-pool", renamed);
        var room = hotel.Ctx.entityman.Find(suiteId)!;
        var entry = hotel.Entry(room);
        // The lost booking ends as GuestsNotFound, not Pending, and with the pool gone the room
        // has no arrival hour, shown as -1.
        Assert.Equal((Status.GuestsNotFound, (string?)null), (entry.status, entry.guestdefid));
        Assert.Single(hotel.Logged("Hotel room booked by an unknown guest pool: ht-tourists"));
        Assert.Equal(-1, room.components!.hotelroom!.checkinHour);
        Assert.Equal(Status.Pending, hotel.Entry(hotel.Ctx.entityman.Find(unknownId)!).status);
        Assert.Equal(2, hotel.Hotel.data.entries.Count);
        hotel.Ctx.QuitGame();
    }
}
