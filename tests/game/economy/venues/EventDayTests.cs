/*
 * Plays the event business through an EventsGame fixture, which builds halls, rooms, signs and
 * services, makes offers and guests and sets the clock. An offer is booked into a hall, gets a
 * hotel room on its day, has its audience called shortly before the show, becomes active when the
 * performer arrives and ends at an hourly update, after which a service cleans the hall. Setting
 * the clock is not relied on to do this work: most cases follow it with the daily, minute or
 * hourly update they need. The performer records and the preparation and attendee queues in
 * t.Events.data carry the state between these steps.
 */
namespace Game.Tests.Economy.Venues;

/// <summary>
/// The event business in a running game: offers and bookings, the performer's room, the evening of an event with its
/// attendees, the cleanup after it, the signs, and all of it across saving and loading.
/// </summary>
public class EventDayTests
{
    private static float Hours(float h) => h * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;

    /// <summary>
    /// Crowd pieces stay in the hall's layout while hidden, so a piece counts as shown only if its
    /// renderer is enabled.
    /// </summary>
    private static List<string> ShownCrowd(Entity hall)
    {
        var shown = new List<string>();
        hall.components!.sprite!.ForEachLayoutPiece(piece =>
        {
            if (EventSpaceComponent.IsCrowdPiece(piece.img, "dockbay-") && piece.Owner.GetComponent<QuadRenderer>()!.Enabled)
                shown.Add(piece.img!);
        });
        return shown;
    }

    /// <summary>
    /// Reads the current session at each call, so it also works after a load.
    /// </summary>
    private static List<string> Tickers() =>
        [.. Game.ctx!.hud!.tickers.GetTickersUnsafe().OfType<TickerEntryText>().Select(t => t.text)];

    [Fact]
    public void An_offer_is_booked_and_paid_and_the_lowest_sign_announces_it()
    {
        using var t = new EventsGame();
        // The lowest sign is the one with the smallest entity id, as MinBy picks it below; the
        // number given to Build does not decide it.
        var signs = new[] { t.Build(EventsGame.Sign, 12), t.Build(EventsGame.Sign, 10), t.Build(EventsGame.Sign, 14) };
        var hall = t.Build(EventsGame.Hall, 0);
        t.Build(EventsGame.Suite, 5);
        t.Build(EventsGame.Desk, 7);
        Assert.Equal(EventSpaceComponent.State.Ready, EventsGame.StateOf(hall));

        var offer = t.Offer();
        Assert.Equal(("The Lanterns", "Brass band"), (offer.name, offer.category));
        // The offer waits two days of 1440 seconds from the moment it was made.
        Assert.Equal(t.Ctx.clock.elapsedSimSeconds + 2 * 1440, offer.waitexpiration, 0.01f);
        Assert.Equal(PerformerRecord.UIState.Available, offer.GetBookingState());
        Assert.Equal(2, offer.GetUIImageIndex()); // a male entertainer

        // The ticket price factor moves the price per head (whole money away from zero) and the audience drawn.
        foreach (var (factor, ticket, from, to) in new[] { (1f, 25, 40, 41), (2f, 50, 20, 20), (0.5f, 13, 60, 62), (0.3f, 8, 68, 70) })
        {
            // The base price is 25, so a factor of 0.5 gives 12.5 and a ticket of 13, where
            // rounding to even would give 12. A dearer ticket draws fewer people: twice the price
            // brings the range down from 40-41 to 20.
            offer.ticketpricemultiplier = factor;
            Assert.Equal((ticket, from, to), ((int)offer.GetPeepTicketRev(), offer.GetPeepRangeEffective().from, offer.GetPeepRangeEffective().to));
        }
        offer.ticketpricemultiplier = 1;

        var cash = t.Player.cash;
        t.Events.BookPerformerAndAssignToRoom(offer, hall, forcetomorrow: false);
        // The cost is a signed change: it is added to the cash and stands in the day's history
        // with the same sign.
        Assert.Equal(cash + offer.cashcost, t.Player.cash);
        Assert.Contains(t.Player.history.today.entries, e => e.r == Reason.EventBookingExpense && e.amt == offer.cashcost);
        Assert.Equal(8, t.Player.GetTokens(TokenType.Buzz));
        // Without forcetomorrow the show falls on day 7; with it, the other cases get day 6.
        Assert.Equal(7, offer.eventday);
        // Times count in seconds from day 0, sixty to the hour: 1200 is 20:00 and 1380 is 23:00.
        Assert.Equal(new FloatRange(7 * 1440 + 1200, 7 * 1440 + 1380), offer.eventtimes);
        Assert.Equal(hall.id, offer.eventroom);
        Assert.Equal(PerformerRecord.UIState.Booked, offer.GetBookingState());

        // The hall is held, so a second offer cannot be booked; the booked one leads the list.
        var second = t.Offer();
        Assert.Equal(PerformerRecord.UIState.Locked, second.GetBookingState());
        Assert.Same(offer, t.Events.data.performers[0]);

        var time = Loc.TimeFromHourOfDay(20);
        var lowest = signs.MinBy(s => s.id)!;
        // One sign alone announces the show; the others stay unlit with the standing welcome text.
        foreach (var sign in signs)
        {
            var marquee = sign.components!.marquee!;
            Assert.Equal(sign == lowest, marquee.isLit);
            Assert.Equal(sign == lowest ? "THE LANTERNS IN TWO DAYS " + time : "WELCOME TO LANTERN COURT", marquee.shownText);
        }

        // The player's own message comes back once the sign has no performance; a past day counts as today.
        lowest.data!.marquee!.playermessage = "OPEN LATE";
        // Day 9 lies two days past the booked day 7, which makes this the case of a past day.
        t.SetTime(9, 0.11f);
        t.Events.RefreshMarquees();
        Assert.Equal("THE LANTERNS TONIGHT " + time, lowest.components!.marquee!.shownText);
        // Cancelling updates the sign by itself, with no call to RefreshMarquees. The player's
        // message is shown without the light.
        t.Events.CancelPerformer(offer);
        Assert.Equal("OPEN LATE", lowest.components.marquee.shownText);
        Assert.False(lowest.components.marquee.isLit);
    }

    [Fact]
    public void A_performer_needs_every_kind_of_space_and_a_preferred_room_and_makes_do_on_its_day()
    {
        using var t = new EventsGame();
        // The band now needs both kinds of space, a hall and an annex.
        t.BandDef.eventspaces.Add(EventsGame.Annex);
        var hall = t.Build(EventsGame.Hall, 0);
        var suite = t.Build(EventsGame.Suite, 5);
        t.Build(EventsGame.Single, 6);
        t.Build(EventsGame.Desk, 7);
        // A second hall, so that a lack of halls cannot be the reason when the third offer is
        // refused.
        t.Build(EventsGame.Hall, 10);

        var offer = t.Offer();
        Assert.False(offer.CanBeBooked()); // no annex yet
        t.Build(EventsGame.Annex, 9);
        Assert.True(offer.CanBeBooked());
        t.Events.BookPerformerAndAssignToRoom(offer, hall, forcetomorrow: true);
        Assert.Equal(6, offer.eventday);

        // Another performer takes the suite: a second hall and a plain room are free, but that is not enough to book.
        var rival = t.Offer();
        // The suite stays taken after the rival's record is removed, so the single is the one room
        // left for a performer.
        t.Sim.hotel.ReassignReservationToPerformer(rival, suite);
        t.Events.RemoveRecord(rival);
        var third = t.Offer();
        Assert.False(third.CanBeBooked());
        // The search still returns a room when no preferred one is free and reports this in its
        // second result; booking insists on a preferred room, the day itself does not.
        t.Events.FindPerformerHotelRoom(t.BandDef, out var room, out var preferred);
        Assert.Equal((EventsGame.Single, false), (room?.config?.template, preferred));

        // On its day the booked performer gets the plain room and the player hears of it.
        t.SetTime(6, 0.2f);
        t.Events.MakePerformerReservations();
        Assert.Equal(room!.id, offer.roomid);
        Assert.Contains("The Lanterns has to make do with his room.", Tickers());
        Assert.Same(offer, t.Events.FindRecordForPerformerHotelRoom(room));
    }

    /// <summary>
    /// Booking holds a hall but no hotel room, so three shows can be booked against a single suite.
    /// The shortage comes out on the day, when rooms are given out: one performer is housed and two
    /// are cancelled.
    /// </summary>
    [Fact]
    public void Performers_without_any_room_are_cancelled_and_the_others_of_the_day_still_get_theirs()
    {
        using var t = new EventsGame();
        var halls = new[] { t.Build(EventsGame.Hall, 0), t.Build(EventsGame.Hall, 4), t.Build(EventsGame.Hall, 8) };
        t.Build(EventsGame.Suite, 12);
        t.Build(EventsGame.Desk, 13);
        // ToList makes the bookings happen here; left lazy, they would run at the last assertion,
        // after the clock has moved and the day's pass is over.
        var booked = halls.Select(hall =>
        {
            var offer = t.Offer();
            t.Events.BookPerformerAndAssignToRoom(offer, hall, forcetomorrow: true);
            return offer;
        }).ToList();

        t.SetTime(6, 0.2f);
        // One call gives out the rooms, cancels performers left without one and returns the shows
        // of the day that remain.
        var today = t.Events.DailyUpdatePerformersAndFindEvents();
        var housed = Assert.Single(today);
        Assert.NotEqual(0, housed.roomid);
        Assert.Equal([housed], t.Events.data.performers.Where(r => r.isBooked));
        Assert.Equal(2, Tickers().Count(text => text == "The Lanterns found no room and went home."));
        Assert.Contains(housed, booked);
    }

    [Fact]
    public void An_evening_event_gathers_its_audience_runs_takes_tickets_and_is_cleaned_after()
    {
        using var t = new EventsGame();
        var signs = new[] { t.Build(EventsGame.Sign, 14), t.Build(EventsGame.Sign, 12) };
        var hall = t.Build(EventsGame.Hall, 0);
        t.Build(EventsGame.Suite, 5);
        t.Build(EventsGame.Desk, 7);
        t.Build(EventsGame.Gate, 8);
        var prep = t.Build(EventsGame.Prep, 10);
        var offer = t.Offer();
        t.Events.BookPerformerAndAssignToRoom(offer, hall, forcetomorrow: false);
        // Collects the start and end notices of shows, to prove that each comes once.
        var heard = new List<(int, bool)>();
        t.Events.OnPerformanceChange.Add((record, starts) => heard.Add((record.eventid, starts)));

        t.SetTime(7, 0.2f);
        t.Events.MakePerformerReservations();
        // A fixed audience of 40, of which 25 are guests in the house, leaves 15 to be asked for
        // as visitors.
        offer.eventattendees = 40;
        var guests = Enumerable.Range(0, 25).Select(_ => t.Attendee(offer.eventid, hall)).ToList();
        // The performer is made like a guest but with event id 0, so it does not count as
        // audience; peepid is what links it to the record.
        var performer = t.Attendee(0, hall);
        offer.peepid = performer.id;
        Assert.True(signs.MinBy(s => s.id)!.components!.marquee!.isLit);

        // 19:29: too early for the audience; the performer is not sent before 19:27.
        t.SetTime(7, 19 + 26 / 60f);
        // A result of 0 means that there is no space to go to yet.
        Assert.Equal(0, t.Events.FindEventSpaceForPerformer(performer, checktime: true));
        // At 19:29 the performer may already go to the hall, while the audience still has a minute
        // to wait.
        t.SetTime(7, 19 + 29 / 60f);
        t.Events.DoMinuteUpdate();
        Assert.False(offer.attendeesnotified);
        Assert.Equal(hall.id, t.Events.FindEventSpaceForPerformer(performer, checktime: true));

        // Just after 19:30 the 25 guests are queued, 15 visitors asked for, and three are called each minute.
        t.SetTime(7, 19 + 31 / 60f);
        t.Events.DoMinuteUpdate();
        Assert.True(offer.attendeesnotified);
        Assert.Equal(15, t.VisitorRequests(offer.eventid));
        // The update that queues the 25 guests also calls the first three, which leaves 22.
        Assert.Equal(22, t.Events.data.attstartqueue.Count);
        t.Events.DoMinuteUpdate();
        Assert.Equal(19, t.Events.data.attstartqueue.Count);
        Assert.Equal(hall.id, t.Events.FindEventSpaceForAttendee(guests[0]));
        Assert.Equal(15, t.VisitorRequests(offer.eventid)); // gathered once only

        // The performer arrives: the show starts once.
        t.Events.OnNotifiedByPerformer(performer);
        // The second arrival must change nothing: the list of notices below still holds a single
        // start.
        t.Events.OnNotifiedByPerformer(performer);
        Assert.Equal(EventSpaceComponent.State.Active, EventsGame.StateOf(hall));
        Assert.Equal(1, t.Events.FindPerformerCount(EventsGame.Band));
        Assert.Equal([(offer.eventid, true)], heard);

        // Tickets: ten of forty show one crowd piece of four; more than forty show all.
        for (var i = 0; i < 10; i++)
            hall.components!.eventspace!.PayToAttend(guests[i]);
        Assert.Equal(10, offer.attendeespaid);
        // Ten tickets at the base price of 25.
        Assert.Equal(250, t.Player.history.today.entries.Where(e => e.r == Reason.EventRevenues).Sum(e => e.amt));
        Assert.Equal(["dockbay-a"], ShownCrowd(hall));
        // The 25 guests pay more than once; together with the first ten this makes 41 payments,
        // past the expected 40.
        for (var i = 0; i < 31; i++)
            hall.components!.eventspace!.PayToAttend(guests[i % 25]);
        Assert.Equal(4, ShownCrowd(hall).Count);

        // 23:00: the event ends; the hall turns dirty and the idle service takes it at once.
        t.SetTime(7, 23);
        t.Events.DoHourlyUpdate();
        Assert.DoesNotContain(t.Events.data.performers, r => r.isBooked);
        Assert.Equal(EventSpaceComponent.State.Dirty, EventsGame.StateOf(hall));
        Assert.Equal([(offer.eventid, true), (offer.eventid, false)], heard);
        var order = Assert.Single(t.Events.data.prepcurrent);
        // Cleaning a hall takes two hours from the moment the service takes the order.
        Assert.Equal((hall.id, prep.id, t.Ctx.clock.elapsedSimSeconds + Hours(2)), (order.eventspaceid, order.serviceid, order.endtime));
        // The performer is not among them, since it carries no event id.
        Assert.Equal(25, t.Events.data.attendqueue.Count); // the guests go home; no visitor has come in yet
        Assert.False(t.Events.IsEventSpaceReadyToAssign(hall));

        // A ticket after the end books nothing.
        var revenue = t.Player.history.today.entries.Where(e => e.r == Reason.EventRevenues).Sum(e => e.amt);
        hall.components!.eventspace!.PayToAttend(guests[0]);
        Assert.Equal(revenue, t.Player.history.today.entries.Where(e => e.r == Reason.EventRevenues).Sum(e => e.amt));

        // The cleanup is due at 01:00, but the service works from 8 to 18.
        t.SetTime(8, 1);
        t.Events.DoHourlyUpdate();
        Assert.Equal(EventSpaceComponent.State.Dirty, EventsGame.StateOf(hall));
        // The order ran out at 01:00 but is completed at the first hourly update within the
        // service's hours.
        t.SetTime(8, 8);
        t.Events.DoHourlyUpdate();
        Assert.Equal(EventSpaceComponent.State.Ready, EventsGame.StateOf(hall));
        Assert.Empty(t.Events.data.prepcurrent);
        Assert.True(t.Events.IsEventSpaceReadyToAssign(hall));
    }

    /// <summary>
    /// The game is saved and loaded at three points: before the day's pass, during the show and
    /// during the cleanup. The updates that follow must carry on from the loaded state.
    /// </summary>
    [Fact]
    public void An_event_day_goes_on_across_saving_and_loading_and_records_of_vanished_performers_are_dropped()
    {
        using var t = new EventsGame();
        // Signs and halls are kept by id and looked up again after a load, because the loaded
        // session has entities of its own.
        var sign = t.Build(EventsGame.Sign, 14).id;
        var hall = t.Build(EventsGame.Hall, 0).id;
        t.Build(EventsGame.Suite, 5);
        t.Build(EventsGame.Desk, 7);
        t.Build(EventsGame.Prep, 10);
        var offer = t.Offer();
        t.Events.BookPerformerAndAssignToRoom(offer, t.Ctx.entityman.Find(hall)!, forcetomorrow: false);
        var eventid = offer.eventid;
        // Records of a performer kind and of a guest pool that a later version of the game no longer has.
        t.Events.data.performers.Add(new PerformerRecord
        {
            eventid = 77, performerdef = "ev-retired", performerpool = EventsGame.Stars, name = "Gone",
            state = PerformerRecord.State.Booked, eventroom = hall, eventday = 7,
        });
        t.Events.data.performers.Add(new PerformerRecord { eventid = 78, performerdef = EventsGame.Band, performerpool = "ev-closed" });
        // This record's performer and pool exist, but its hall does not, so it is cancelled as a
        // booking and not dropped as unknown.
        t.Events.data.performers.Add(new PerformerRecord
        {
            eventid = 79, performerdef = EventsGame.Band, performerpool = EventsGame.Stars, name = "Homeless",
            state = PerformerRecord.State.Booked, eventroom = 9999, eventday = 7,
        });
        // The log lines are announced before the load that writes them.
        t.game.Expect("Cancelled a booking whose event space is gone: Homeless");
        t.game.Expect("Dropped a performer record whose performer or guest pool is gone: ev-retired / ev-stars");
        t.game.Expect("Dropped a performer record whose performer or guest pool is gone: ev-band / ev-closed");

        // Before the day's pass: only the real booking is left, and the day runs on it.
        t.SetTime(7, 0.1f);
        t.SaveAndLoad("before the pass");
        // From here on the case uses the loaded record; the offer made above belongs to the
        // session before the load.
        var record = Assert.Single(t.Events.data.performers);
        Assert.Equal((eventid, 7, hall), (record.eventid, record.eventday, record.eventroom));
        Assert.True(t.Ctx.entityman.Find(sign)!.components!.marquee!.isLit);
        t.SetTime(7, 0.2f);
        Assert.Same(record, Assert.Single(t.Events.DailyUpdatePerformersAndFindEvents()));
        Assert.NotEqual(0, record.roomid);

        // During the show.
        t.SetTime(7, 19 + 31 / 60f);
        t.Events.DoMinuteUpdate();
        var performer = t.Attendee(0, t.Ctx.entityman.Find(hall)!);
        record.peepid = performer.id;
        t.Events.OnNotifiedByPerformer(performer);
        t.SaveAndLoad("during the show");
        var space = t.Ctx.entityman.Find(hall)!;
        Assert.Equal(EventSpaceComponent.State.Active, EventsGame.StateOf(space));
        Assert.True(space.components!.sprite!.IsLayoutActive(LayoutType.Closed));
        // The record is found again by its event id; the old object still holds the values from
        // before the save, which serve as the comparison.
        var kept = t.Events.data.FindPerformer(eventid)!;
        Assert.True(kept.attendeesnotified);
        Assert.Equal(new FloatRange(7 * 1440 + 1200, 7 * 1440 + 1380), kept.eventtimes);
        Assert.Equal((PerformerRecord.State.Booked, record.cashcost, "The Lanterns"), (kept.state, kept.cashcost, kept.name));
        Assert.Equal(1, t.Events.FindPerformerCount(EventsGame.Band));

        // During the cleanup.
        t.SetTime(7, 23);
        t.Events.DoHourlyUpdate();
        t.SaveAndLoad("during the cleanup");
        space = t.Ctx.entityman.Find(hall)!;
        Assert.Equal(EventSpaceComponent.State.Dirty, EventsGame.StateOf(space));
        // The order survives the load along with the dirty state; without it no service would
        // finish the hall in the morning.
        Assert.True(t.Events.IsEventSpaceWorkedOn(hall));
        Assert.False(t.Ctx.entityman.Find(sign)!.components!.marquee!.isLit);
        t.SetTime(8, 8);
        t.Events.DoHourlyUpdate();
        Assert.Equal(EventSpaceComponent.State.Ready, EventsGame.StateOf(space));
    }

    [Fact]
    public void Offers_come_each_day_by_their_refill_and_leave_the_list_when_their_time_is_up()
    {
        using var t = new EventsGame();
        // A refill of 2.3 means two offers a day and a third on some days; both counts must turn
        // up, so the fraction is neither dropped nor rounded up.
        t.BandDef.dailyrefill.value = 2.3f;
        var counts = new List<int>();
        for (var day = 0; day < 40; day++)
        {
            // The list keeps growing because the clock stands still and no offer runs out, so the
            // day's share is the difference.
            var before = t.Events.data.performers.Count;
            t.Events.GenerateNewPerformers(0);
            counts.Add(t.Events.data.performers.Count - before);
        }
        Assert.All(counts, n => Assert.InRange(n, 2, 3));
        Assert.Contains(3, counts);
        Assert.Contains(2, counts);

        t.BandDef.dailyrefill.value = 0;
        t.Events.data.performers.Clear();
        t.Events.GenerateNewPerformers(0);
        Assert.Empty(t.Events.data.performers);

        // An offer listed for two days goes at the first hourly update from then on.
        var offer = t.Offer();
        // The limit itself counts as expired: one second earlier the offer stays, at the exact
        // time it goes.
        t.Ctx.clock.elapsedSimSeconds = offer.waitexpiration - 1;
        t.Events.DoHourlyUpdate();
        Assert.Contains(offer, t.Events.data.performers);
        t.Ctx.clock.elapsedSimSeconds = offer.waitexpiration;
        t.Events.DoHourlyUpdate();
        Assert.DoesNotContain(offer, t.Events.data.performers);
    }

    [Fact]
    public void Attendees_are_called_and_sent_home_three_a_minute_and_refused_visitors_are_not_asked_again()
    {
        using var t = new EventsGame();
        var hall = t.Build(EventsGame.Hall, 0);
        var gate = t.Build(EventsGame.Gate, 8);
        // Room for nine requests at the gate, fewer than the 23 visitors wanted, so some requests
        // are refused.
        gate.config!.spawner!.capacity.value = 9;
        var offer = t.Offer();
        t.Events.BookPerformerAndAssignToRoom(offer, hall, forcetomorrow: true);
        offer.eventattendees = 30;
        var guests = Enumerable.Range(0, 7).Select(_ => t.Attendee(offer.eventid, hall)).ToList();
        // A person in the same hall but without the event's id, who must not be sent home with the
        // audience.
        var bystander = t.Attendee(0, hall);

        t.SetTime(6, 19.6f);
        var called = new List<int>();
        for (var minute = 0; minute < 4; minute++)
        {
            // The guests are not queued before the first update, so seven are added for that
            // minute: 0 + 7 less the 4 left makes 3 called. The next minutes go from 4 to 1, from
            // 1 to 0, and then call nobody.
            var before = t.Events.data.attstartqueue.Count + (minute == 0 ? 7 : 0);
            t.Events.DoMinuteUpdate();
            called.Add(before - t.Events.data.attstartqueue.Count);
        }
        Assert.Equal([3, 3, 1, 0], called);
        // The number is still nine after four updates, so refused requests were not made again.
        Assert.Equal(9, t.VisitorRequests(offer.eventid)); // 23 wanted, the tenth request found no room
        Assert.All(guests, g => Assert.True(g.components!.script!.IsScriptRunning));

        // The performer never came: at the end the hall stays ready and the guests are sent home, three a minute.
        t.SetTime(6, 23);
        t.Events.DoHourlyUpdate();
        // Without a performer the hall was never active, so there is nothing to clean and no
        // service order is made.
        Assert.Equal(EventSpaceComponent.State.Ready, EventsGame.StateOf(hall));
        Assert.Empty(t.Events.data.preppending);
        Assert.Equal(7, t.Events.data.attendqueue.Count);
        Assert.DoesNotContain(bystander.id, t.Events.data.attendqueue);
        t.Events.DoMinuteUpdate();
        Assert.Equal(4, t.Events.data.attendqueue.Count);
    }

    [Fact]
    public void Removing_a_hall_asks_first_and_confirming_cancels_its_booking()
    {
        using var t = new EventsGame();
        var hall = t.Build(EventsGame.Hall, 0);
        var spare = t.Build(EventsGame.Hall, 4);
        var offer = t.Offer();
        t.Events.BookPerformerAndAssignToRoom(offer, hall, forcetomorrow: true);

        // Asks for the removal and returns the popup it opened, failing if there is none of this
        // type. The hall is removed by the callback, so nothing happens until the caller answers.
        OkCancelPopup Asked(Entity space)
        {
            space.components!.eventspace!.InterceptRemove(() => t.Remove(space));
            return Assert.IsType<OkCancelPopup>(Game.serv!.dialogs.TopPopupUnsafe());
        }

        var question = Asked(hall);
        Assert.Equal("Cancel the booked show?", UIUtil.GetLabel(question.go!, "Panel/Body").text);
        // Declining must keep both the hall and the booking, which the second question then needs.
        question.OnCancel();
        Assert.NotNull(t.Ctx.entityman.Find(hall.id));
        Assert.Contains(offer, t.Events.data.performers);

        Asked(hall).OnOk();
        Assert.DoesNotContain(offer, t.Events.data.performers);
        Assert.Null(t.Ctx.entityman.Find(hall.id));

        // A hall without a booking gets a different question, since no show is lost.
        question = Asked(spare);
        Assert.Equal("Remove the hall?", UIUtil.GetLabel(question.go!, "Panel/Body").text);
        question.OnOk();
        Assert.Null(t.Ctx.entityman.Find(spare.id));
        Assert.Empty(t.Events.GetAllEventSpacesUnsafe());
    }

    [Fact]
    public void A_dirty_hall_goes_to_one_idle_service_and_is_ready_once_its_service_is_gone()
    {
        using var t = new EventsGame();
        var hall = t.Build(EventsGame.Hall, 0);
        // Two idle services, to show that one hall makes one order and not one for each service.
        var services = new[] { t.Build(EventsGame.Prep, 6), t.Build(EventsGame.Prep, 8) };
        t.SetTime(6, 10);
        t.Events.MakeEventSpaceDirty(hall);
        var order = Assert.Single(t.Events.data.prepcurrent);
        Assert.Contains(order.serviceid, services.Select(s => s.id));
        Assert.Equal(t.Ctx.clock.elapsedSimSeconds + Hours(2), order.endtime);
        Assert.Empty(t.Events.data.preppending);
        var worker = t.Attendee(0, hall);
        // A worker finds the hall through the workplace: the order of that service names the space
        // to prepare.
        worker.data!.peep!.workid = order.serviceid;
        Assert.Equal(hall.id, t.Events.FindAssignedPrepSpaceForWorker(worker));

        t.Remove(services.Single(s => s.id == order.serviceid));
        // Only one of the order's two hours has passed, so the hall is ready because its service
        // is gone and not because the work was done.
        t.SetTime(6, 11);
        t.Events.DoHourlyUpdate();
        Assert.Equal(EventSpaceComponent.State.Ready, EventsGame.StateOf(hall));
        Assert.Empty(t.Events.data.prepcurrent);
    }

    [Fact]
    public void A_hall_removed_while_it_waits_for_a_service_leaves_the_queue_and_the_next_hall_is_served_first()
    {
        using var t = new EventsGame();
        var gone = t.Build(EventsGame.Hall, 0);
        var next = t.Build(EventsGame.Hall, 5);
        var service = t.Build(EventsGame.Prep, 10);
        // The annex takes up the only service, so both halls have to wait in the queue.
        var busy = t.Build(EventsGame.Annex, 15);
        t.SetTime(6, 10);
        t.Events.MakeEventSpaceDirty(busy);
        Assert.Equal(service.id, Assert.Single(t.Events.data.prepcurrent).serviceid);
        t.Events.MakeEventSpaceDirty(gone);
        t.Events.MakeEventSpaceDirty(next);
        // The queue keeps the order in which the halls became dirty.
        Assert.Equal([gone.id, next.id], t.Events.data.preppending.Select(o => o.eventspaceid));

        t.Remove(gone);
        Assert.False(t.Events.data.IsEventSpacePending(gone.id));
        // The annex is prepared within the hour; the free service then takes the hall that still stands.
        t.SetTime(6, 11);
        // One update finishes the annex and hands the freed service to the next hall, with no idle
        // hour between.
        t.Events.DoHourlyUpdate();
        Assert.Equal(EventSpaceComponent.State.Ready, EventsGame.StateOf(busy));
        Assert.Equal(next.id, Assert.Single(t.Events.data.prepcurrent).eventspaceid);
        Assert.Empty(t.Events.data.preppending);
    }

    [Fact]
    public void A_booking_cancelled_after_its_performer_arrived_early_leaves_the_hall_dirty_not_active()
    {
        using var t = new EventsGame();
        var hall = t.Build(EventsGame.Hall, 0);
        var offer = t.Offer();
        t.Events.BookPerformerAndAssignToRoom(offer, hall, forcetomorrow: true);
        var performer = t.Attendee(0, hall);
        offer.peepid = performer.id;
        // 19:28 lies between 19:27, when the performer may go to the hall, and 19:30, when the
        // audience is called.
        t.SetTime(6, 19 + 28 / 60f);
        t.Events.OnNotifiedByPerformer(performer);
        Assert.Equal(EventSpaceComponent.State.Active, EventsGame.StateOf(hall));
        Assert.False(offer.attendeesnotified);

        t.Events.CancelPerformer(offer);
        Assert.Equal(EventSpaceComponent.State.Dirty, EventsGame.StateOf(hall));
        // No service was built, so the order stays in the waiting queue.
        Assert.Equal(hall.id, Assert.Single(t.Events.data.preppending).eventspaceid);
        // The audience had not been called, so there is nobody to send home.
        Assert.Empty(t.Events.data.attendqueue);
    }

    [Fact]
    public void The_debug_key_books_every_free_ready_hall_for_tomorrow_night_and_a_casino_fixes_its_rent_when_built()
    {
        using var t = new EventsGame();
        var halls = new[] { t.Build(EventsGame.Hall, 0), t.Build(EventsGame.Hall, 4), t.Build(EventsGame.Annex, 8) };
        var held = t.Offer();
        // This booking is for day 7, so the debug key must leave it alone and not move it to
        // tomorrow.
        t.Events.BookPerformerAndAssignToRoom(held, halls[0], forcetomorrow: false);

        t.Events.DebugBookAllEventSpaces();
        var second = t.Events.FindRecordForEventSpace(halls[1])!;
        Assert.Equal(6, second.eventday);
        // The show starts at 20:00 and would normally last 180 seconds, to 23:00; the debug
        // booking adds another 720, which is twelve hours.
        Assert.Equal(6 * 1440 + 1200 + 180 + 720, second.eventtimes.to);
        Assert.Same(held, t.Events.FindRecordForEventSpace(halls[0]));
        Assert.Null(t.Events.FindRecordForEventSpace(halls[2])); // no performer plays the annex
        Assert.Equal(2, t.Events.data.performers.Count(r => r.isWaiting)); // three drawn, one of them booked

        var casino = t.Build(EventsGame.Casino, 12);
        // The rent and the move-in time are set by building alone, without a tenant being chosen
        // or an update being run.
        Assert.NotEqual(0, casino.data!.unit!.rent);
        Assert.Equal(t.Ctx.clock.elapsedSimSeconds, casino.data.unit.moveintimestamp, 1f);
    }
}
