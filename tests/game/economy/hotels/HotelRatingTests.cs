/*
 * Exercises the hotel's record keeping directly on its data classes, without starting a game.
 * Ratings and revenues are filled for today, rotated as at a day change, and filled again to show
 * what moves, what is dropped and what is kept. A table of cases then tries the heatmap
 * comparisons at and beside their goal.
 */
using Check = Game.Session.Sim.HeatmapThoughtCheck;

namespace Game.Tests.Economy.Hotels;

/// <summary>The ratings and revenues of days, and the heatmap checks of guest pools.</summary>
public class HotelRatingTests
{
    [Fact]
    public void At_the_day_change_today_becomes_yesterday_recent_follows_and_the_overall_count_stays()
    {
        var ratings = new HotelManager.AllRatings();
        // A score of zero counts as a positive vote and a negative one does not, so these two
        // calls make one positive out of two.
        ratings.AddScoreToday(0);
        ratings.AddScoreToday(-1);
        HotelManager.AllRatings.FindOrAddRoomThoughts(ratings.rtstoday, 7, "Ada").ths.Add(PeepThought.HotelOkay);
        // A second guest of the room on the same day shares the first one's line.
        Assert.Same(ratings.rtstoday[0], HotelManager.AllRatings.FindOrAddRoomThoughts(ratings.rtstoday, 7, "Ben"));
        ratings.RotateThoughtLogsAndRatings();
        ratings.AddScoreToday(2);

        // The vote of 2 falls on the new day. Recent adds both days, 1 + 1 positive of 1 + 2
        // votes, which gives (2, 3).
        Assert.Equal((1, 1), (ratings.today.positive, ratings.today.total));
        Assert.Equal((1, 2), (ratings.yesterday.positive, ratings.yesterday.total));
        Assert.Equal((2, 3), (ratings.recent.positive, ratings.recent.total));
        Assert.Equal((2, 3), (ratings.overall.positive, ratings.overall.total));
        Assert.Equal(("Ada", 7), (ratings.rtsyesterday.Single().name, ratings.rtsyesterday.Single().roomid));
        Assert.Empty(ratings.rtstoday);

        // The second rotation pushes the first day's two votes out of recent and leaves only the
        // single vote of the day after.
        ratings.RotateThoughtLogsAndRatings();
        Assert.Equal((0, 0), (ratings.today.positive, ratings.today.total));
        Assert.Equal((1, 1), (ratings.recent.positive, ratings.recent.total));
        Assert.Empty(ratings.rtsyesterday);
        Assert.Equal(0.5f, new HotelManager.Rating(1, 2).percent);
        // A rating without votes reads 0 instead of dividing by zero.
        Assert.Equal(0, new HotelManager.Rating().percent);
    }

    [Fact]
    public void Revenues_move_to_yesterday_at_the_day_change_and_a_kind_without_any_reads_zero()
    {
        var single = new HotelRoomDef { roomtemplate = "single" };
        // The expected figure is set by hand and must survive both the added revenues and the
        // rotation; it merely happens to equal 25 + 15.
        var revs = new HotelManager.DailyRevs { todayexpected = 40 };
        revs.AddRevsToday(single, 25);
        revs.AddRevsToday(single, 15);
        revs.RotateDaily();
        revs.AddRevsToday(single, 5);

        Assert.Equal(40, (int)revs.GetYesterdaysRevs(single));
        Assert.Equal(0, (int)revs.GetYesterdaysRevs(new HotelRoomDef { roomtemplate = "suite" }));
        Assert.Equal(5, revs.today["single"]);
        Assert.Equal(40, revs.todayexpected);
    }

    /// <summary>
    /// Value and goal use the same 0.3f literal, so the equal cases compare exactly. They separate
    /// the inclusive checks from the strict ones, which need 0.29 or 0.31 to hold.
    /// </summary>
    public static TheoryData<Check.Type, float, bool> Comparisons => new()
    {
        { Check.Type.AtMost, 0.3f, true },
        { Check.Type.LessThan, 0.3f, false },
        { Check.Type.LessThan, 0.29f, true },
        { Check.Type.Exactly, 0.3f, true },
        { Check.Type.AtLeast, 0.3f, true },
        { Check.Type.MoreThan, 0.3f, false },
        { Check.Type.MoreThan, 0.31f, true },
    };

    [Theory]
    [MemberData(nameof(Comparisons))]
    public void A_heatmap_check_compares_the_value_with_its_goal(Check.Type type, float value, bool holds) =>
        Assert.Equal(holds, new Check { type = type, goal = 0.3f }.IsSatisfied(value));
}
