/*
 * Follows a booked performer from taking a room to losing it, and an event's attendees into the
 * guest pools' waiting lists. The first test hands an occupied suite to a performer with
 * ReassignReservationToPerformer, spawns the guest with ProcessCheckInTime and then deletes the
 * room. The second runs DailyRefillGuestPools on a day with an event. Both add the PerformerRecord
 * to the event spaces' data themselves.
 */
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
        // The test links the record to the room itself, before the check-in and the removal that
        // are expected to tie the two together.
        record.roomid = suite.id;
        var entry = hotel.Entry(suite);
        // The stars pool sets these figures: parties of one and a stay of four days, so checkout
        // is four days from today. The arrival hour below also comes from that pool, 10 to 11
        // instead of the tourists' 14 to 16.
        Assert.Equal((Status.GuestsAssigned, HotelGame.Stars, 1, hotel.Today + 4),
            (entry.status, entry.guestdefid, entry.tospawn, entry.checkoutday));
        Assert.InRange(suite.components!.hotelroom!.checkinHour, 10, 11);
        // The party that held the room has lost it and may leave.
        Assert.All(tourists, t => Assert.True(hotel.Hotel.GuestTryCheckOut(t, recordThoughts: false)));

        hotel.Hotel.ProcessCheckInTime(suite);
        var star = Assert.Single(hotel.Guests(), g => g.data!.peep!.hotelguestid == HotelGame.Stars);
        Assert.Equal(("Vera Lantern", Gender.F, star.id), (star.data!.peep!.name, star.data.peep.gender, record.peepid));
        HotelGame.Hold([star]);

        // DeleteEntity returns true even though it has only opened the question; the room and the
        // booking stand until the popup is answered with OK.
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

    [Fact]
    public void The_attendees_of_todays_event_are_shared_out_over_its_guest_pools_rounded_up_and_wait_first()
    {
        // Fixed sizes make the lists predictable: parties of two, and a refill whose lower and
        // upper bounds are both three.
        var pools = string.Join(" ", new[] { "ht-fans", "ht-press", "ht-crew" }.Select(id =>
            "{id " + id + " npctemplates [ht-guest] maxspend {value 500} roomscores {ht-room 1} guestcount [2]"
            + " checkinhour {from 12 to 13} staydays [1] refillmin {value 3} refillmax {value 3}}"));
        // The pools must go in first: the performer definition also contains the text "guestpools
        // [", and the first replacement would otherwise fill that list as well. Equal minpeeps and
        // maxpeeps fix the attendance at ten.
        var settings = HotelGame.Settings.Replace("guestpools [", "guestpools [" + pools + " ")
            .Replace("thoughtscores", "eventperformers [{id ht-act minpeeps {value 10} maxpeeps {value 10}"
                + " roomtemplates [ht-single] guestpools [ht-fans ht-press ht-crew]}] thoughtscores");
        using var hotel = new HotelGame(settings);
        hotel.Build("ht-desk");
        var single = hotel.Build(HotelGame.Single);
        var record = new PerformerRecord
        {
            eventid = 12, state = PerformerRecord.State.Booked, performerdef = "ht-act", performerpool = HotelGame.Stars,
            eventday = hotel.Today, name = "Vera Lantern",
        };
        hotel.Sim.eventspaces.data.performers.Add(record);

        hotel.Hotel.DailyRefillGuestPools();
        Assert.Equal(10, record.eventattendees);
        // The record started without a room; the refill gave it the one room of a template the act
        // accepts.
        Assert.Equal(single.id, record.roomid);
        // Ten attendees over three pools are 3.33 each, rounded up to four, so twelve people wait
        // in all. The 12 in the pairs below is the event's id, not that sum; walk-ins carry 0, and
        // three of them split into a party of two and one of one.
        foreach (var id in new[] { "ht-fans", "ht-press", "ht-crew" })
        {
            // Four for the event in parties of the pool's size, then the day's three walk-ins.
            var list = hotel.Hotel.data.waitlist[id];
            Assert.Equal([(2, 12), (2, 12), (2, 0), (1, 0)], list.Select(c => (c.count, c.eventid)));
        }
    }
}
