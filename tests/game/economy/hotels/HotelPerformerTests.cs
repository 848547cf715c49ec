using Status = Game.Session.Sim.HotelManager.ReservationEntry.Status;

namespace Game.Tests.Economy.Hotels;

/// <summary>Rooms handed to booked performers, the performer's arrival, and removing a room a performer holds.</summary>
public class HotelPerformerTests
{
    [Fact]
    public void A_performer_takes_over_a_room_arrives_under_its_own_name_and_its_room_goes_only_with_its_booking()
    {
        using var hotel = new HotelGame();
        hotel.Build("ht-desk");
        var suite = hotel.Build(HotelGame.Suite);
        var tourists = hotel.CheckIn(suite);
        var record = new PerformerRecord
        {
            state = PerformerRecord.State.Booked, name = "Vera Lantern", gender = Gender.F, performerpool = HotelGame.Stars,
        };
        hotel.Sim.eventspaces.data.performers.Add(record);

        hotel.Hotel.ReassignReservationToPerformer(record, suite);
        record.roomid = suite.id;
        var entry = hotel.Entry(suite);
        Assert.Equal((Status.GuestsAssigned, HotelGame.Stars, 1, hotel.Today + 4),
            (entry.status, entry.guestdefid, entry.tospawn, entry.checkoutday));
        Assert.InRange(suite.components!.hotelroom!.checkinHour, 10, 11);
        // The party that held the room has lost it and may leave.
        Assert.All(tourists, t => Assert.True(hotel.Hotel.GuestTryCheckOut(t, recordThoughts: false)));

        hotel.Hotel.ProcessCheckInTime(suite);
        var star = Assert.Single(hotel.Guests(), g => g.data!.peep!.hotelguestid == HotelGame.Stars);
        Assert.Equal(("Vera Lantern", Gender.F, star.id), (star.data!.peep!.name, star.data.peep.gender, record.peepid));
        HotelGame.Hold([star]);

        Assert.True(suite.components.placement!.DeleteEntity(performedByWorker: false));
        Assert.IsType<OkCancelPopup>(Game.serv!.dialogs.TopPopupUnsafe()).OnCancel();
        Assert.False(suite.destroyed);
        Assert.Contains(record, hotel.Sim.eventspaces.data.performers);

        Assert.True(suite.components.placement.DeleteEntity(performedByWorker: false));
        Assert.IsType<OkCancelPopup>(Game.serv.dialogs.TopPopupUnsafe()).OnOk();
        Assert.True(suite.destroyed);
        Assert.DoesNotContain(record, hotel.Sim.eventspaces.data.performers);
        Assert.True(star.destroyed);
    }
}
