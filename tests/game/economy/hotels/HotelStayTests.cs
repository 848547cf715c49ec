/*
 * Takes one party of three through a whole hotel stay in a single test that shares one HotelGame.
 * The reservation pass of day 1 assigns the party to a room, the clock then runs past the check-in
 * hour so that the guests spawn, and the test calls check-in, the daily payment, cleaning and
 * checkout itself. Each stage builds on the state left by the one before: room entry, guest data,
 * cash and ratings. The steps therefore can't be reordered or split without rebuilding that state.
 */
namespace Game.Tests.Economy.Hotels;

/// <summary>A stay from the morning pass to the review: booking, arrival, the nightly bill, housekeeping, checkout.</summary>
public class HotelStayTests
{
    /// <summary>
    /// Reads the action at the head of the guest's current script, and fails if that action isn't a
    /// pause. It only works while the guest is still waiting, before the script moves on.
    /// </summary>
    private static float PauseOf(Entity guest) =>
        Assert.IsType<ActionPause>(((GameScript)guest.components!.script!.queue!.Head!).Head).FindDuration();

    [Fact]
    public void The_morning_pass_fills_the_dearer_room_and_a_party_of_three_arrives_pays_once_dirties_and_leaves_one_vote()
    {
        using var hotel = new HotelGame();
        // Equal minimum and maximum pin the refill to three, which the spawn count, the three
        // guests and the pause lengths below rely on.
        hotel.Hotel.settings!.guestpools![0].refillmin.value = 3;
        hotel.Hotel.settings.guestpools[0].refillmax.value = 3;
        hotel.Build("ht-desk");
        var single = hotel.Build(HotelGame.Single);
        var suite = hotel.Build(HotelGame.Suite);

        // One party is available for two rooms. The suite takes it, the single ends as
        // GuestsNotFound, and the waitlist is empty afterwards.
        hotel.RunReservationPass(day: 1);
        var entry = hotel.Entry(suite);
        Assert.Equal((HotelManager.ReservationEntry.Status.GuestsAssigned, 3, 1, 3),
            (entry.status, entry.tospawn, entry.checkinday, entry.checkoutday));
        Assert.Equal(HotelManager.ReservationEntry.Status.GuestsNotFound, hotel.Entry(single).status);
        Assert.Empty(hotel.Hotel.data.waitlist[HotelGame.Pool]);
        Assert.Equal(300, hotel.Hotel.data.dailyrevs.todayexpected);

        var checkin = suite.components!.hotelroom!.checkinHour;
        Assert.InRange(checkin, 14, 16);
        // 0.05 of an hour is three minutes before check-in, so an empty guest list here shows that
        // nobody arrives early.
        hotel.RunFrom(day: 1, checkin - 0.05f, minutesAfter: 0);
        Assert.Empty(hotel.Guests());
        hotel.Clock.Unpause(hotel);
        hotel.Clock.speedMultiplier = 1;
        hotel.game.StepUntil(() => hotel.Guests().Count > 0, 600, "the guests to arrive");
        hotel.game.Step(2);
        hotel.Clock.Pause(hotel);
        // The first guest waits longest; the last one goes to the desk at once.
        var guests = hotel.Guests();
        Assert.Equal([6f, 3f], guests.Take(2).Select(PauseOf));
        Assert.Equal("script-go-hotel-checkin", guests[2].components!.script!.queue!.Head!.Name);
        // Only the last guest carries the rate. Billing all three in the loop below therefore adds
        // 300 once, not 900.
        Assert.Equal([0, 0, 300], guests.Select(g => g.data!.peep!.hotelguestrate));
        Assert.All(guests, g => Assert.Equal((suite.id, HotelGame.Pool), (g.data!.peep!.hotelroomid, g.data.peep.hotelguestid)));
        Assert.Equal(guests.Select(g => g.id), entry.guestids);
        HotelGame.Hold(guests);

        foreach (var guest in guests)
            Assert.Same(suite, hotel.Hotel.GuestCheckIn(guest));
        Assert.All(guests, g => Assert.Equal(suite.id, g.data!.peep!.homeid));
        var cash = hotel.Sim.player.cash;
        foreach (var guest in guests)
            hotel.Hotel.GuestDailyPayAndDirtyRoom(guest);
        Assert.Equal(cash + 300, hotel.Sim.player.cash);
        Assert.Equal([300], hotel.Sim.player.history.today.entries.Where(e => e.r == Reason.HotelRevenues).Select(e => e.amt));
        Assert.Equal(300, hotel.Hotel.data.dailyrevs.today[HotelGame.Suite]);
        Assert.True(suite.components.hotelroom.isDirty);
        Assert.Equal(LayoutType.Closed, suite.components.sprite!.currentActiveLayoutType);
        Assert.True(hotel.Sim.support.IsTargetTaskWaiting(SupportTaskType.ServiceHotelHousekeeping, suite.id));

        hotel.Clean(suite);
        Assert.False(suite.components.hotelroom.isDirty);
        Assert.Equal(LayoutType.Open, suite.components.sprite.currentActiveLayoutType);

        // The stay runs until the pass of its checkout day.
        hotel.RunReservationPass(day: 2);
        // Checkout is refused after the pass of day 2, because the entry was booked from day 1 to
        // day 3.
        Assert.All(guests, g => Assert.False(hotel.Hotel.GuestTryCheckOut(g, recordThoughts: true)));
        hotel.RunReservationPass(day: 3);
        Assert.All(guests, g => Assert.True(hotel.Hotel.GuestTryCheckOut(g, recordThoughts: true)));
        // Three guests check out but one rating is counted, under the name of guests[2], the one
        // who carried the rate.
        Assert.Equal((1, 1), (hotel.Hotel.allratings.overall.positive, hotel.Hotel.allratings.overall.total));
        var line = Assert.Single(hotel.Hotel.allratings.rtstoday);
        Assert.Equal((suite.id, guests[2].data!.peep!.name, 0f), (line.roomid, line.name, line.score));
        Assert.Equal([PeepThought.HotelOkay], line.ths);
        Assert.All(guests, g => Assert.Equal(0, g.data!.peep!.homeid));
    }
}
