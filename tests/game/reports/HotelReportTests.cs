using Game.Tests.Economy.Hotels;
using Game.Tests.Economy.Venues;

namespace Game.Tests.Reports;

/// <summary>The Advisor's hotel and event pages, printed from small hotels and event businesses of their own.</summary>
public class HotelReportTests
{
    private static int N(ReportLine line, int column) => (int)line.cells[column].value!;

    private static string T(ReportLine line, int column) => (string)line.cells[column].value!;

    private static HotelManager.RoomThoughts Stay(Entity room, float score, params PeepThought[] thoughts)
    {
        var stay = new HotelManager.RoomThoughts { roomid = room.id, score = score };
        stay.ths.AddRange(thoughts);
        return stay;
    }

    [Fact]
    public void Room_kinds_print_their_counts_rates_takings_and_ratings_also_without_rooms_and_without_demolished_ones()
    {
        using var hotel = new HotelGame();
        hotel.Build("ht-desk");
        var suites = new[] { hotel.Build(HotelGame.Suite), hotel.Build(HotelGame.Suite) };
        var single = hotel.Build(HotelGame.Single);
        var gone = hotel.Build(HotelGame.Suite);
        hotel.Wait(3);
        hotel.Hotel.ProcessPendingReservation(hotel.Entry(suites[0]));
        hotel.Ctx.board.DestroyEntity(gone, playerInitiated: true, "test");
        hotel.game.Step();
        hotel.Hotel.data.globalroommultiplier = 1.5f;
        hotel.Hotel.data.dailyrevs.yesterday[HotelGame.Suite] = 301;
        hotel.Hotel.data.dailyrevs.yesterday[HotelGame.Single] = 100;
        var ratings = hotel.Hotel.data.allratings;
        // A stay of exactly 0 points is a good one; a stay in a room since demolished is of no kind.
        ratings.rtstoday.AddRange([Stay(suites[0], 0), Stay(single, -1)]);
        ratings.rtsyesterday.AddRange([Stay(suites[1], -0.2f), Stay(gone, 2)]);

        // Suites, singles and the kind with no room, in the settings' order.
        var rooms = AdvisorReportGenerator.GetHotelRooms();
        Assert.Equal([2, 1, 0], rooms.lines.Select(l => N(l, 1)));
        Assert.Equal([450, 150, 75], rooms.lines.Select(l => N(l, 2)));
        Assert.Equal([Loc.Percentage(0.5f), Loc.Percentage(0), Loc.Percentage(0)], rooms.lines.Select(l => T(l, 3)));
        Assert.Equal(Loc.Get(Game.ctx!.entityman.FindTemplate(HotelGame.Suite)!.unit!.locname), T(rooms.lines[0], 0));

        // 301 over two suites is 150.5 a room, rounded away from zero; a kind without rooms takes 0 a room.
        var revs = AdvisorReportGenerator.GetHotelRevs();
        Assert.Equal([(301, 151), (100, 100), (0, 0)], revs.lines.Select(l => (N(l, 3), N(l, 4))));

        var rated = AdvisorReportGenerator.GetHotelRoomRatings();
        Assert.Equal([(2, 2, 1, 1), (1, 1, 0, 1), (0, 0, 0, 0)], rated.lines.Select(l => (N(l, 1), N(l, 2), N(l, 3), N(l, 4))));
        Assert.All(rated.lines, l => Assert.Equal(rated.columns, l.cells.Length));

        // Each header click sorts its own column.
        rated.Sort(2);
        Assert.Equal([0, 1, 2], rated.lines.Select(l => N(l, 2)));
        rated.Sort(2);
        Assert.Equal([2, 1, 0], rated.lines.Select(l => N(l, 2)));
        rated.Sort(3);
        Assert.Equal([0, 0, 1], rated.lines.Select(l => N(l, 3)));
        Assert.Equal((3, true), (rated.lastSortColumn, rated.lastSortAscending));
    }

    [Fact]
    public void Guest_thoughts_are_counted_most_often_first_ties_by_first_heard_today_first_and_wordless_ones_left_out()
    {
        using var hotel = new HotelGame();
        var suite = hotel.Build(HotelGame.Suite);
        var single = hotel.Build(HotelGame.Single);
        var ratings = hotel.Hotel.data.allratings;
        // GoingToWork is heard most, but hotel guests have no words for it.
        ratings.rtstoday.AddRange(
        [
            Stay(suite, 1, PeepThought.FindLunchFail, PeepThought.GoingToWork, PeepThought.TooMuchGrime),
            Stay(single, 1, PeepThought.TooMuchGrime, PeepThought.FindLunchFail, PeepThought.GoingToWork),
        ]);
        ratings.rtsyesterday.AddRange(
        [
            Stay(suite, -1, PeepThought.NoiseMapOK, PeepThought.NoiseMapOK, PeepThought.SmellMapOK, PeepThought.GoingToWork),
            Stay(single, -1, PeepThought.NoiseMapOK, PeepThought.TooMuchGrime, PeepThought.FindLunchFail, PeepThought.GoingToWork),
        ]);
        Assert.Null(Loc.PeepThoughtHotelOrNull(PeepThought.GoingToWork, null));

        var model = AdvisorReportGenerator.GetHotelGuestFeedback();
        Assert.Equal([3, 3, 3, 1], model.lines.Select(l => N(l, 0)));
        var english = Game.serv!.loc.locdata.builtins.strings[LocalizationService.defaultLang];
        var order = new[] { PeepThought.FindLunchFail, PeepThought.TooMuchGrime, PeepThought.NoiseMapOK, PeepThought.SmellMapOK };
        foreach (var (line, thought) in model.lines.Zip(order))
            Assert.Contains(T(line, 2), english["peep.hotelthought." + thought.ToString().ToLowerInvariant()]);
        // The wording is drawn from the game's own seed: the page reads the same each time it is opened.
        Assert.Equal(model.Build(), AdvisorReportGenerator.GetHotelGuestFeedback().Build());
    }

    [Fact]
    public void Event_spaces_show_their_state_booking_and_performer_and_events_their_audience_and_ticket_once_the_performer_is_in()
    {
        using var t = new EventsGame();
        // The fixture's halls have no names of their own.
        t.game.Expect("Unit has neither loccat nor locname");
        var booked = t.Build(EventsGame.Hall, 0);
        var showing = t.Build(EventsGame.Hall, 5);
        var dirty = t.Build(EventsGame.Hall, 10);
        var ready = t.Build(EventsGame.Hall, 15);
        var cabaret = t.Build("eventspace-cabaret", 20);
        cabaret.components!.eventspace!.SetCurrentState(EventSpaceComponent.State.Ready);
        booked.components!.eventspace!.SetCurrentState(EventSpaceComponent.State.Ready);
        showing.components!.eventspace!.SetCurrentState(EventSpaceComponent.State.Active);
        dirty.components!.eventspace!.SetCurrentState(EventSpaceComponent.State.Dirty);
        ready.components!.eventspace!.SetCurrentState(EventSpaceComponent.State.Ready);
        var performer = t.Attendee(0, showing);
        performer.data!.peep!.name = "Ida Lantern";
        PerformerRecord Booking(int id, Entity space, int peep) => new()
        {
            eventid = id, performerdef = EventsGame.Band, performerpool = EventsGame.Stars, name = "The Lanterns",
            state = PerformerRecord.State.Booked, eventroom = space.id, eventday = 6, peepid = peep,
        };
        // The first booking's performer has not arrived yet; the second's is on stage.
        t.Events.data.performers.AddRange([Booking(90, booked, 0), Booking(91, showing, performer.id)]);

        var rooms = AdvisorReportGenerator.GetEventRooms();
        Assert.True(rooms.IsOptionSet(ReportDataModel.Options.InitialSortDescending));
        Assert.Equal(
        [
            ("advrep.eventrooms.status.booked", ""), ("advrep.eventrooms.status.active", "Ida Lantern"),
            ("advrep.eventrooms.status.notready", ""), ("advrep.eventrooms.status.ready", ""), ("advrep.eventrooms.status.ready", ""),
        ], rooms.lines.Select(l => (T(l, 3), T(l, 4))).Select(r => (Key(r.Item1), r.Item2)));
        Assert.All(rooms.lines, l => Assert.Equal(0, N(l, 0)));
        // A space goes by its room's name, not by the category all event spaces share; one without a name by that.
        Assert.Equal(Loc.Get("unitname.eventspace.cabaret"), T(rooms.lines[4], 2));
        Assert.NotEqual(cabaret.components.unit!.GetInstanceOrCategoryName(), T(rooms.lines[4], 2));
        Assert.Equal(booked.components.unit!.GetInstanceOrCategoryName(), T(rooms.lines[0], 2));

        var events = AdvisorReportGenerator.GetEventDetails();
        var empty = Loc.Get("advrep.eventdetails.performer.empty");
        Assert.Equal(
        [
            (empty, "", ""), ("Ida Lantern", "40–41", Loc.MoneyAdvisor(25)), (empty, "", ""), (empty, "", ""), (empty, "", ""),
        ], events.lines.Select(l => (T(l, 0), T(l, 1), T(l, 2))));
        Assert.Equal(T(rooms.lines[4], 2), T(events.lines[4], 4));
        // The audience and ticket columns are texts and sort as such: a blank before any figure.
        events.Sort(1, ascending: false);
        Assert.Equal("Ida Lantern", T(events.lines[0], 0));

        // A space taken down is no longer listed.
        t.Remove(dirty);
        Assert.Equal(4, AdvisorReportGenerator.GetEventRooms().lines.Count);
        Assert.Equal(4, AdvisorReportGenerator.GetEventDetails().lines.Count);
    }

    [Fact]
    public void Every_thought_a_shipped_hotel_stay_scores_or_records_has_a_guest_s_wording_and_the_hotel_goals_come_in_order()
    {
        using var game = GameDriver.Start();
        var hotels = Game.serv!.globals.settings!.hotels;
        var recorded = hotels.thoughtscores!.Select(t => t.thought)
            .Concat(hotels.guestpools!.SelectMany(g => g.heatmapthoughts ?? []).Select(h => h.thought))
            .Concat(HotelManager.SPECIAL_SUPPORT_TYPES_THOUGHTS).Append(PeepThought.HotelOkay).Distinct().ToList();
        Assert.NotEmpty(recorded);
        Assert.DoesNotContain(recorded, t => Loc.PeepThoughtHotelOrNull(t, null) == null);

        // Six goals, each rewarded, with its own words; within a kind of goal each asks more than the one before.
        var goals = hotels.goaldefs!;
        Assert.Equal(6, goals.Count);
        Assert.All(goals, d => Assert.True(d.prestige > 0 && Loc.instance!.HasKey(d.ticker!) && Loc.instance.HasKey(d.goal!.locdesc!), d.goal?.id));
        foreach (var kind in goals.GroupBy(d => (d.goal!.GetType(), Figure(d.goal))))
            Assert.Equal(kind.Select(d => d.goal!.goal).Order(), kind.Select(d => d.goal!.goal));
        Assert.Equal(goals.Select(d => d.prestige).Order(), goals.Select(d => d.prestige));
    }

    /// <summary>What a hotel goal measures, so that goals of the same measure can be compared.</summary>
    private static string Figure(BaseGoal goal) => goal switch
    {
        GoalHaveHotelRoomStats rooms => rooms.scope + "/" + rooms.type + "/" + rooms.roomtemplate,
        GoalHaveHotelRating rating => rating.scope + "/" + rating.type,
        _ => "",
    };

    private static string Key(string text) =>
        new[] { "active", "ready", "notready", "booked" }.Select(s => "advrep.eventrooms.status." + s).First(k => Loc.Get(k) == text);
}
