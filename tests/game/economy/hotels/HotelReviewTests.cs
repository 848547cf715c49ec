/*
 * Runs a table of stays through one game and compares the review each leaves at checkout. Every
 * stay gets its own suite and party; its During step adds thoughts or conditions, the reservation
 * is cleared, and all three guests check out. The ratings object is shared by the whole loop, so
 * votes are compared with the totals taken just before and the change event with the number of
 * stays so far.
 */
namespace Game.Tests.Economy.Hotels;

/// <summary>What guests think during a stay, and the review and vote it comes to at checkout.</summary>
public class HotelReviewTests
{
    /// <summary>What the paying guest goes through before checkout, and the review line and vote expected of it.</summary>
    private sealed record Stay(string Name, Action<HotelGame, Entity, Entity> During, PeepThought[] Line, float Score, bool Positive);

    /// <summary>
    /// The settings' thoughtscores decide the score, and at zero the vote is positive and HotelOkay
    /// ends the line. The unserved spa request becomes a thought worth -3 at checkout. In the last
    /// stay only the AtMost check holds, as the noise is not above 0, and HotelRandom has no
    /// points. That stay must remain last, because it changes the pool's settings for any stay
    /// after it.
    /// </summary>
    private static readonly Stay[] Stays =
    [
        new("a quiet stay", (_, _, _) => { }, [PeepThought.HotelOkay], 0, true),
        new("a good and a bad thought", (_, _, guest) =>
        {
            // The -1 passed here is not what is scored: the settings give 2 for grime and -2 for
            // no clean rooms, which sums to 0.
            ActionLogThought.AddThought(guest, PeepThought.TooMuchGrime, -1);
            ActionLogThought.AddThought(guest, PeepThought.HotelNoCleanRooms, -1);
        }, [PeepThought.TooMuchGrime, PeepThought.HotelNoCleanRooms, PeepThought.HotelOkay], 0, true),
        new("one thought twice, and thoughts that never count", (_, _, guest) =>
        {
            // The repeated thought is listed and scored once, giving -1 and not -2. GoingHome has
            // no entry in the thoughtscores and stays out of the line.
            ActionLogThought.AddThought(guest, PeepThought.HotelRoomMissingPower, -1);
            ActionLogThought.AddThought(guest, PeepThought.GoingHome, 0);
            ActionLogThought.AddThought(guest, PeepThought.HotelRoomMissingPower, -1);
        }, [PeepThought.HotelRoomMissingPower], -1, false),
        new("a spa visit nobody came for", (_, room, _) =>
            room.components!.unit!.AddServiceRequest(SupportTaskType.ServiceHotelSpa, 1, 4, 0),
            [PeepThought.HotelFailedServiceHotelSpa], -3, false),
        new("a quiet room by the pool's own measure", (hotel, _, _) => hotel.Hotel.settings!.guestpools![0].heatmapthoughts =
        [
            new() { map = HeatmapType.noiseHeatmap, type = HeatmapThoughtCheck.Type.AtMost, goal = 0, thought = PeepThought.HotelRandom },
            new() { map = HeatmapType.noiseHeatmap, type = HeatmapThoughtCheck.Type.MoreThan, goal = 0, thought = PeepThought.TooManyStairs },
            new() { map = HeatmapType.DISABLED, type = HeatmapThoughtCheck.Type.AtMost, goal = 1, thought = PeepThought.TooMuchGrime },
        ], [PeepThought.HotelRandom, PeepThought.HotelOkay], 0, true),
    ];


    [Fact]
    public void Each_stay_gives_one_review_line_of_the_paying_guests_thoughts_and_one_vote_by_their_points()
    {
        using var hotel = new HotelGame();
        hotel.Build("ht-desk");
        var ratings = hotel.Hotel.allratings;
        var heard = 0;
        hotel.Hotel.OnRatingsChanged.Add(() => heard++);
        foreach (var (stay, index) in Stays.Select((s, i) => (s, i)))
        {
            // A fresh suite for each stay lets the review line be found by its room id alone.
            var room = hotel.Build(HotelGame.Suite);
            var guests = hotel.CheckIn(room);
            var payer = guests[^1];
            // Thoughts of the others are their own.
            ActionLogThought.AddThought(guests[0], PeepThought.HotelRoomMissingWater, -1);
            stay.During(hotel, room, payer);
            var before = (ratings.overall.positive, ratings.overall.total);
            // The booking is ended before the guests try to leave, so that each of them can check
            // out at once.
            hotel.Entry(room).ClearReservation(clearing: false);
            // A hint is only offered while no other waits to be read.
            hotel.Ctx.hud.onetimehints.OnCancel();

            foreach (var guest in guests)
                Assert.True(hotel.Hotel.GuestTryCheckOut(guest, recordThoughts: true), stay.Name);

            var line = Assert.Single(ratings.rtstoday, l => l.roomid == room.id);
            Assert.Equal(stay.Line, line.ths);
            Assert.Equal((stay.Score, payer.data!.peep!.name), (line.score, line.name));
            Assert.Equal((before.positive + (stay.Positive ? 1 : 0), before.total + 1),
                (ratings.overall.positive, ratings.overall.total));
            Assert.Empty(hotel.Entry(room).guestthoughts);
            // Three guests check out in each stay, yet the ratings change only once.
            Assert.Equal(index + 1, heard);
        }
        // One warning in all: the map is looked up for one guest of the last stay, not for each of
        // the three.
        Assert.Single(hotel.Logged("Missing heatmap: DISABLED"));
        Assert.False(hotel.Sim.support.IsTargetTaskAssignedOrWaiting(SupportTaskType.ServiceHotelSpa, 0));
        Assert.True(hotel.Ctx.hud.onetimehints.history.ContainsKey(HotelManager.HINT_FIRST_BAD_REVIEW));
        // No day has passed, so recent holds nothing beyond today's votes.
        Assert.Equal((ratings.today.positive, ratings.today.total), (ratings.recent.positive, ratings.recent.total));
    }
}
