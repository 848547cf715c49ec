/*
 * Tests how HotelManager matches waiting parties to rooms, refills the guest pools, and adds up
 * bookings and statistics. Each test that needs a hotel builds its own HotelGame with a desk and
 * rooms, fills the waiting list, and hands a room's entry to ProcessPendingReservation. The result
 * is read from the entry's status and from the parties still waiting. Pool and room settings are
 * edited in place between steps, so later assertions in a test depend on the earlier edits.
 */
using Candidate = Game.Session.Sim.HotelManager.HotelRoomCandidate;
using Status = Game.Session.Sim.HotelManager.ReservationEntry.Status;

namespace Game.Tests.Economy.Hotels;

/// <summary>Which party a room takes, the parties the pools are refilled with, and the hotel's figures.</summary>
public class HotelBookingTests
{
    /// <summary>
    /// Party sizes in waiting order, so comparisons also catch a list that has been reordered.
    /// </summary>
    private static List<int> Counts(HotelGame hotel) => [.. hotel.Hotel.data.waitlist[HotelGame.Pool].Select(c => c.count)];

    [Fact]
    public void A_room_takes_the_first_party_that_fits_from_a_pool_that_can_pay_its_base_rate_and_likes_it()
    {
        using var hotel = new HotelGame();
        hotel.Build("ht-desk");
        var suite = hotel.Build(HotelGame.Suite);
        var single = hotel.Build(HotelGame.Single);
        var pool = hotel.Hotel.settings!.guestpools![0];
        var hotels = hotel.Hotel;

        // The tags the pool likes add up; a dirty room is worth half.
        hotel.Wait(3);
        Assert.Equal(3, hotels.ScoreRoom(suite, 300, pool));
        suite.components!.hotelroom!.SetDirty(true);
        Assert.Equal(1.5f, hotels.ScoreRoom(suite, 300, pool));
        // A rate beyond the pool's purse, or nobody waiting, rules the room out whatever it is worth.
        Assert.Equal(-1, hotels.ScoreRoom(suite, 501, pool));
        // Called without sizes, this leaves nobody waiting, so a room that scored before is now
        // ruled out.
        hotel.Wait();
        Assert.Equal(-1, hotels.ScoreRoom(suite, 300, pool));

        // The base rate is compared, whatever the price the player set.
        pool.maxspend.value = 150;
        // At a quarter of 300 the suite would cost 75, well within the purse of 150. It is refused
        // all the same because its base rate is 300, and the party of three stays on the list.
        hotels.data.SetRoomCostMultiplier(hotels.settings.FindRoomDefByTemplate(HotelGame.Suite), 0.25f);
        hotel.Wait(3);
        hotels.ProcessPendingReservation(hotel.Entry(suite));
        Assert.Equal(Status.GuestsNotFound, hotel.Entry(suite).status);
        Assert.Equal([3], Counts(hotel));
        pool.maxspend.value = 500;

        // Only parties that fit are taken, event parties included.
        hotels.settings.FindRoomDefByTemplate(HotelGame.Single)!.maxguestcount = 2;
        // The room holds two. In the first case the parties of 4 and 3 are passed over and keep
        // their order; in the second the event party of 3 is passed over although it stands first.
        // Both times the plain party of 2 is taken, hence an event id of 0.
        foreach (var (waiting, left) in new[]
                 {
                     (new Candidate[] { new(4, 0), new(3, 0), new(2, 0) }, new[] { 4, 3 }),
                     ([new(3, 7), new(2, 0)], [3]),
                 })
        {
            // Replaces the list outright, so nothing left by the previous case affects this one.
            hotels.data.waitlist[HotelGame.Pool] = [.. waiting];
            hotels.ProcessPendingReservation(hotel.Entry(single));
            Assert.Equal((Status.GuestsAssigned, 2, 0), (hotel.Entry(single).status, hotel.Entry(single).tospawn,
                hotel.Entry(single).eventid));
            Assert.Equal(left, Counts(hotel));
        }

        // A pool that sees nothing it likes in a room never takes it.
        pool.roomscores.Clear();
        // The purse is back at 500 and a party is waiting, but with no liked tags there is nothing
        // to add to the room's score.
        hotel.Wait(3);
        hotels.ProcessPendingReservation(hotel.Entry(single));
        Assert.Equal(Status.GuestsNotFound, hotel.Entry(single).status);
    }

    [Fact]
    public void Rooms_without_a_kind_or_without_their_utilities_take_nobody_and_the_pools_refill_to_whole_parties()
    {
        using var hotel = new HotelGame();
        hotel.Build("ht-desk");
        var unlisted = hotel.Build("ht-unlisted");
        var powered = hotel.Build("ht-powered");
        var hotels = hotel.Hotel;

        hotel.Wait(1);
        hotels.ProcessPendingReservation(hotel.Entry(unlisted));
        hotels.ProcessPendingReservation(hotel.Entry(powered));
        Assert.Equal((Status.GuestsNotFound, Status.GuestsNotFound), (hotel.Entry(unlisted).status, hotel.Entry(powered).status));
        // The room outside the settings is refused with one log line naming its template.
        Assert.Single(hotel.Logged("Hotel room without a room type: ht-unlisted"));
        // The party is still waiting, so a refused room does not use it up.
        Assert.Equal([1], Counts(hotel));

        // The draw is rounded halves to even, and split into parties of the pool's sizes that add up exactly.
        var pool = hotels.settings!.guestpools![0];
        // A draw of 2.5 becomes 2, and 3.5 becomes 4, split into 3 and 1. Seven makes 3, 3 and 1,
        // and zero makes no party at all.
        foreach (var (draw, parties) in new[] { (2.5f, new[] { 2 }), (3.5f, [3, 1]), (7f, [3, 3, 1]), (0f, []) })
        {
            // Equal bounds leave the random draw a single possible value. The exact lists also
            // show that a refill replaces the waiting parties instead of adding to them.
            pool.refillmin.value = pool.refillmax.value = draw;
            hotels.DailyRefillGuestPools();
            Assert.Equal(parties, Counts(hotel));
        }
    }

    [Fact]
    public void Event_parties_stand_first_by_later_event_then_larger_parties_first()
    {
        // The first number is the party's size, the second its event. Event 9 comes before event
        // 5, the two parties of event 5 are ordered by size, and those with event 0 come last.
        List<Candidate> list = [new(2, 0), new(4, 0), new(1, 5), new(3, 9), new(2, 5)];
        list.Sort(HotelManager.CountSorterDescending);
        Assert.Equal([new(3, 9), new(2, 5), new(1, 5), new(4, 0), new(2, 0)], list);
    }

    [Fact]
    public void Summaries_count_rooms_and_bookings_per_kind_and_the_statistics_list_every_kind_of_the_settings()
    {
        using var hotel = new HotelGame();
        hotel.Build("ht-desk");
        var booked = hotel.Build(HotelGame.Suite);
        var free = hotel.Build(HotelGame.Suite);
        var single = hotel.Build(HotelGame.Single);
        var hotels = hotel.Hotel;
        var reservations = 0;
        hotels.OnReservationsChanged.Add(() => reservations++);
        // Goals on the rooms follow the summaries as they are rebuilt.
        var suitesBooked = new GoalHaveHotelRoomStats
        {
            scope = GoalHaveHotelRoomStats.Scope.ByTemplate, roomtemplate = HotelGame.Suite,
            type = GoalHaveHotelRoomStats.Type.OccupiedCount, goal = 1,
        };
        var roomsBuilt = new GoalHaveHotelRoomStats { type = GoalHaveHotelRoomStats.Type.TotalCount, goal = 3 };
        // These goals are added directly and not through the tracker, so the test must also call
        // OnRemoved itself.
        suitesBooked.OnAdded();
        roomsBuilt.OnAdded();
        hotel.Wait(3);
        hotels.ProcessPendingReservation(hotel.Entry(booked));
        // The unbooked suite is the dirty one, so the booked and dirty counts below come from
        // different rooms.
        free.components!.hotelroom!.SetDirty(true);
        hotels.data.globalroommultiplier = 1.125f;
        hotels.data.SetRoomCostMultiplier(hotels.settings!.FindRoomDefByTemplate(HotelGame.Suite), 0.5f);

        hotels.UpdateReservationSummaries();
        var summaries = hotels.GetReservationSummariesUnsafe();
        // The summaries hold the kinds that have been built, followed by the totals. The
        // statistics further down list a kind without rooms as well.
        Assert.Equal([HotelGame.Suite, HotelGame.Single, HotelManager.ID_TOTALS], summaries.Keys);
        Assert.Equal((2, 1, 0.5f), (summaries[HotelGame.Suite].roomstotal, summaries[HotelGame.Suite].roomsreserved,
            summaries[HotelGame.Suite].occupancyrate));
        Assert.Equal((1, 0), (summaries[HotelGame.Single].roomstotal, summaries[HotelGame.Single].roomsreserved));
        Assert.Equal((3, 1), (summaries[HotelManager.ID_TOTALS].roomstotal, summaries[HotelManager.ID_TOTALS].roomsreserved));
        // 300 x 0.5 x 1.125 = 168.75 rounds to 169; the single's 112.5 rounds to the even 112.
        Assert.Equal(169, hotels.data.dailyrevs.todayexpected);
        // The single's base rate of 100 takes only the global factor of 1.125. Today's expected
        // income is the booked suite's rate alone; the free suite and the single add nothing.
        Assert.Equal(112, (int)hotels.ComputeRoomRate(HotelGame.Single));
        // One notice covers everything from the booking to the rebuilt summaries.
        Assert.Equal(1, reservations);
        Assert.Equal((1, true), (suitesBooked.state.current, suitesBooked.state.completed));
        Assert.Equal((3, true), (roomsBuilt.state.current, roomsBuilt.state.completed));
        suitesBooked.OnRemoved();
        roomsBuilt.OnRemoved();

        var stats = hotels.GenerateAllStats();
        Assert.Equal([HotelGame.Suite, HotelGame.Single, "ht-powered"], stats.allcategories.Keys.Select(d => d.id));
        var suites = stats.allcategories.Values.First();
        Assert.Equal((2, 1, 1, 0.5f, 0.5f), (suites.total, suites.occupiedcount, suites.dirtycount, suites.occupiedrate,
            suites.cleanrate));
        // A kind without rooms divides by nothing: it counts as 0 occupied but fully clean.
        var none = stats.allcategories.Values.Last();
        Assert.Equal((0, 0f, 1f), (none.total, none.occupiedrate, none.cleanrate));
        Assert.Equal((3, 1, 2), (stats.GetTotalRooms(), stats.GetTotalOccupied(), stats.GetTotalClean()));
        // One room each, the dearest first.
        Assert.Equal([single.id, booked.id, free.id], stats.allrooms.Select(r => r.entity!.id).OrderBy(id => id == single.id ? 0 : id));
        Assert.Equal(single.id, stats.allrooms[^1].entity!.id);
    }
}
