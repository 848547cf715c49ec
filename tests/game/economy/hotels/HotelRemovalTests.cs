/*
 * Removes desks and rooms through the placement component while a party is checked in, and looks
 * at what is left of the stay. Removing the only desk opens a question first, and OK ends the stay
 * while the room remains. Where another desk stands, the desk goes without asking and the booking
 * is untouched; deleting the suite takes its guests and its reservation entry along.
 */
using Status = Game.Session.Sim.HotelManager.ReservationEntry.Status;

namespace Game.Tests.Economy.Hotels;

/// <summary>Front desks and rooms taken away while guests stay.</summary>
public class HotelRemovalTests
{
    [Fact]
    public void The_last_desk_goes_only_when_confirmed_and_then_ends_every_stay_without_a_review_and_cancels_the_performers()
    {
        using var hotel = new HotelGame();
        var desk = hotel.Build("ht-desk");
        var suite = hotel.Build(HotelGame.Suite);
        var guests = hotel.CheckIn(suite);
        // The paying guest is the last of the three, and this thought reaches the room's entry.
        // Checking it here gives the empty list after the removal its meaning.
        ActionLogThought.AddThought(guests[2], PeepThought.HotelRoomMissingPower, -1);
        Assert.Equal([PeepThought.HotelRoomMissingPower], hotel.Entry(suite).guestthoughts);
        // This performer has no room, so its cancellation below follows from losing the desk, not
        // from a room being cleared.
        var performer = new PerformerRecord { state = PerformerRecord.State.Booked, name = "The Test Act" };
        hotel.Sim.eventspaces.data.performers.Add(performer);

        // The first answer is Cancel, which must leave the desk, the desk count and the booking as
        // they were. The same request is then made again and confirmed.
        Assert.True(desk.components!.placement!.DeleteEntity(performedByWorker: false));
        var question = Assert.IsType<OkCancelPopup>(Game.serv!.dialogs.TopPopupUnsafe());
        question.OnCancel();
        Assert.False(desk.destroyed);
        Assert.True(hotel.Hotel.HasAnyFrontDesk());
        Assert.Equal(Status.GuestsAssigned, hotel.Entry(suite).status);

        Assert.True(desk.components.placement.DeleteEntity(performedByWorker: false));
        Assert.IsType<OkCancelPopup>(Game.serv.dialogs.TopPopupUnsafe()).OnOk();
        Assert.True(desk.destroyed);
        Assert.False(hotel.Hotel.HasAnyFrontDesk());
        var entry = hotel.Entry(suite);
        Assert.Equal((Status.Pending, 0, -1), (entry.status, entry.guestids.Count, entry.lastcheckoutday));
        // Nobody wrote a review, and nothing of the stay is left for the next guest's.
        Assert.Equal(0, hotel.Hotel.allratings.overall.total);
        Assert.Empty(entry.guestthoughts);
        // CheckIn left each guest in a pause of 1000 game hours, so a script that no longer runs
        // was stopped by the removal and did not simply end.
        Assert.All(guests, g => Assert.False(g.components!.script!.IsScriptRunning));
        Assert.All(guests, g => Assert.Equal(0, g.data!.peep!.homeid));
        Assert.DoesNotContain(performer, hotel.Sim.eventspaces.data.performers);
        // The suite still stands and counts as a room, but nothing is reserved any more.
        Assert.Equal((1, 0), (hotel.Hotel.GetReservationSummariesUnsafe()[HotelManager.ID_TOTALS].roomstotal,
            hotel.Hotel.GetReservationSummariesUnsafe()[HotelManager.ID_TOTALS].roomsreserved));
    }

    [Fact]
    public void A_desk_among_others_goes_at_once_and_a_room_takes_its_guests_and_its_entry_with_it()
    {
        using var hotel = new HotelGame();
        var first = hotel.Build("ht-desk");
        hotel.Build("ht-desk");
        var suite = hotel.Build(HotelGame.Suite);
        var single = hotel.Build(HotelGame.Single);
        var guests = hotel.CheckIn(suite);
        var rooms = 0;
        // The handler is added after all the building, so only the two removals, of the desk and
        // of the suite, make up the count of two.
        hotel.Hotel.OnRoomCountChanged.Add(() => rooms++);

        Assert.True(first.components!.placement!.DeleteEntity(performedByWorker: false));
        // The second desk keeps the hotel open, so no confirmation is asked for.
        Assert.Null(Game.serv!.dialogs.TopPopupUnsafe());
        Assert.True(first.destroyed);
        Assert.Equal(Status.GuestsAssigned, hotel.Entry(suite).status);

        Assert.True(suite.components!.placement!.DeleteEntity(performedByWorker: false));
        Assert.True(suite.destroyed);
        Assert.All(guests, g => Assert.True(g.destroyed));
        Assert.Null(hotel.Hotel.GetRoomReservationUnsafe(suite));
        Assert.Equal([single.id], hotel.Hotel.data.entries.Select(e => e.roomid));
        Assert.Equal(2, rooms);
    }
}
