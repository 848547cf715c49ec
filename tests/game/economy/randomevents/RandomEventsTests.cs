/*
 * Drives the random event manager through a nested EventsGame, which starts a seeded session,
 * collects the contexts of the change events and can swap the shipped catalogue for a small one.
 * Some cases set the clock just before midnight and let frames run on from there; others call
 * CheckForEvents, QueueEvent, StartEvent or StopEvent directly to test one step. The state they
 * read is mostly the manager's data record: the active event, the queued one and the id of the
 * last one drawn. Catalogue has to run before the draw it is meant to influence.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.Economy;

/// <summary>
/// The city's random events in a running game: the daily draw at 0:18, the queue, the start and end at the hourly
/// updates with their notices and news, the game without events, and saving.
/// </summary>
public class RandomEventsTests
{
    private const float Day = GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
    private const float Hour = GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;

    /// <summary>
    /// The properties go through Game.ctx at each use, so they follow a load that replaces the
    /// session. The listener behind Heard is registered once, on the session the constructor
    /// started.
    /// </summary>
    private sealed class EventsGame : IDisposable
    {
        public readonly GameDriver game = GameDriver.Start();

        public EventsGame(bool randomevents = true)
        {
            SessionRun.StartNew(game, new ScenarioConfig
            {
                bldgname = "Harbour Tower", rngseed = 11, randomevents = randomevents,
                startup = new StartupSettings { startingMoney = 100_000 },
            });
            Sim.economy.SetDailyBudgetEnabled(false);
            // The context is the event's id when one starts and null when it ends, so Heard shows
            // both in order.
            Ctx.events.AddListener(GameEventType.RandomEventChanged, e => Heard.Add(e.context));
        }

        public SessionContext Ctx => Game.ctx!;
        public SimManager Sim => Ctx.sim!;
        public GameClock Clock => Ctx.clock;
        public RandomEventsManager Events => Sim.randomevents;
        public List<string?> Heard { get; } = [];

        /// <summary>Puts a catalogue in place of the shipped one and starts the manager again on it.</summary>
        public void Catalogue(float chance, params RandomEventDefinition[] items)
        {
            // The settings are changed before Initialize runs, so the restarted manager works with
            // the new list and chance. A chance of 1 lets the base draw through; 0 stops it.
            var settings = Game.serv!.globals.settings!.randomevents;
            settings.items = [.. items];
            settings.baseprobability = new GameStateModifierConfig { value = chance };
            Events.Release();
            Events.Initialize(Sim);
        }

        /// <summary>
        /// A word of the generator's state, which changes when a number is drawn; comparing it
        /// before and after a call shows whether the call used the stream.
        /// </summary>
        public uint RngState => ((Xorshift)Sim.player.GetRng(RandomEventsManager.RNG_NAME)).y;

        /// <summary>
        /// A new list in ticker order at each call, holding the text entries alone, so the last
        /// element is the newest text.
        /// </summary>
        public List<string> TickerTexts =>
            [.. Ctx.hud!.tickers.GetTickersUnsafe().OfType<TickerEntryText>().Select(t => t.text)];

        public void Dispose() => game.Dispose();
    }

    /// <summary>
    /// The made-up events share the notice keys of the shipped harbour festival, so their texts are
    /// looked up under those keys whatever the id.
    /// </summary>
    private static RandomEventDefinition Event(string id, float start = 8, float hours = 10, float probability = 1,
        GameStateRequirements? reqs = null) =>
        new()
        {
            id = id, starttime = start, durationhours = hours, probability = probability, reqs = reqs ?? [],
            startdescription = "randomevent.harbourfestival.start", enddescription = "randomevent.harbourfestival.end",
        };

    [Fact]
    public void An_event_at_hour_8_for_10_hours_starts_at_8_ends_at_18_with_its_notices_and_is_not_drawn_again_next_day()
    {
        using var world = new EventsGame();
        world.Catalogue(1, Event("fair"));
        var clock = world.Clock;
        var day = 2 * Day;
        // Ten seconds before midnight, so the run itself passes through the draw at 0:18.
        clock.elapsedSimSeconds = day - 10;
        clock.SetSpeedDebug();

        // (hour, minute) of the frames where the event came and went, and the queue after the draw.
        (int, int)? started = null, ended = null;
        var wasActive = false;
        RandomEventData? queuedAtDraw = null;
        // The stop condition doubles as the observer: it runs between frames, notes what changed
        // since the last look and ends the run an hour into the next day, after that day's draw.
        world.game.StepUntil(() =>
        {
            var now = clock.elapsedSimSeconds;
            if (queuedAtDraw == null && world.Events.data.queued.id != null)
            {
                // The draw is due at 0.3 hours, which is 0:18; the upper bound of 0:24 leaves room
                // for the length of a frame.
                Assert.InRange(now, day + 0.3f * Hour, day + 0.4f * Hour);
                // The values are copied because the manager's own queue is empty again by the end
                // of the run.
                queuedAtDraw = new RandomEventData();
                queuedAtDraw.Set(world.Events.data.queued);
            }
            var active = world.Events.IsActive("fair");
            Assert.Equal(active, world.Events.IsAnyActive());
            if (active && !wasActive)
                started = (clock.currentHourOfDay, clock.currentMinuteOfHour);
            if (!active && wasActive)
                ended = (clock.currentHourOfDay, clock.currentMinuteOfHour);
            wasActive = active;
            return now >= day + Day + Hour;
        }, 5000, "the day after the event");

        // Both times lie one second before the full hour, so the updates at 8:00 and 18:00 find
        // them already reached.
        Assert.Equal(("fair", day + 8 * Hour - 1, day + 18 * Hour - 1),
            (queuedAtDraw?.id, queuedAtDraw?.starttime, queuedAtDraw?.endtime));
        Assert.NotNull(started);
        Assert.NotNull(ended);
        Assert.Equal(8, started.Value.Item1);
        // A frame covers several seconds of game time, so the change may be seen a few minutes
        // after the hour.
        Assert.InRange(started.Value.Item2, 0, 4);
        Assert.Equal(18, ended.Value.Item1);
        Assert.InRange(ended.Value.Item2, 0, 4);
        Assert.Equal(["fair", null], world.Heard);
        Assert.Contains(Loc.Get("randomevent.harbourfestival.start"), world.TickerTexts);
        Assert.Contains(Loc.Get("randomevent.harbourfestival.end"), world.TickerTexts);

        // The next morning's draw picks the same event, the last one drawn, and so queues nothing.
        Assert.Equal("fair", world.Events.data.lastEventId);
        Assert.Null(world.Events.data.queued.id);
        Assert.False(world.Events.IsAnyActive());
    }

    [Fact]
    public void The_draw_never_queues_the_same_event_twice_running_skips_ineligible_ones_and_draws_nothing_while_one_runs()
    {
        using var world = new EventsGame();
        // A prestige of 10,000 is out of reach for a game just started, which keeps the gala
        // ineligible.
        var unreachable = new GameStateRequirements { new PrestigeRequirement { value = 10_000 } };
        world.Catalogue(1, Event("fair"), Event("parade"), Event("regatta"), Event("gala", reqs: unreachable),
            Event("never", probability: 0));
        var events = world.Events;

        var queued = new List<string>();
        for (var i = 0; i < 40; i++)
        {
            // The queue is emptied so that each round can draw again, while lastEventId stays and
            // carries the memory of the previous draw.
            events.data.queued.Reset();
            events.CheckForEvents();
            if (events.data.queued.id is { } id)
                queued.Add(id);
        }
        // A round may queue nothing, so ten hits out of forty are enough; the check keeps the ones
        // below from passing on an almost empty list.
        Assert.True(queued.Count >= 10, string.Join(" ", queued));
        Assert.True(queued.Distinct().Count() >= 2, string.Join(" ", queued));
        Assert.DoesNotContain("gala", queued);
        Assert.DoesNotContain("never", queued);
        // Rounds that queued nothing are not in the list, so this also shows that the last event
        // is remembered across them.
        for (var i = 1; i < queued.Count; i++)
            Assert.NotEqual(queued[i - 1], queued[i]);

        // While one runs, the draw does not touch the stream; with a chance of nothing it draws once and stops.
        events.data.active.id = "fair";
        var before = world.RngState;
        events.CheckForEvents();
        Assert.Equal(before, world.RngState);
        // The running event must go first, or it would stop the draw before the stream is touched
        // and the chance of 0 would not be tested.
        events.data.active.Reset();
        world.Catalogue(0, Event("fair"), Event("parade"));
        events.data.queued.Reset();
        events.CheckForEvents();
        Assert.NotEqual(before, world.RngState);
        Assert.Null(events.data.queued.id);
    }

    /// <summary>
    /// Hours count from midnight of the current day. At 9:00 a start hour of 8 has passed, so the
    /// event moves to 8 + 24 = 32 and ends at 32 + 3 = 35. At 20:00 a start at 23.5 is still ahead
    /// and stays, and its end at 26.5 simply runs past midnight.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0f, 2f, 24f, 26f)]
    [InlineData(0.3f, 8f, 10f, 8f, 18f)]
    [InlineData(9f, 8f, 3f, 32f, 35f)]
    [InlineData(20f, 23.5f, 3f, 23.5f, 26.5f)]
    public void An_event_is_queued_a_second_before_its_next_start_hour(float hourNow, float start, float hours,
        float startHour, float endHour)
    {
        using var world = new EventsGame();
        var day = 3 * Day;
        world.Clock.elapsedSimSeconds = day + hourNow * Hour;
        world.Events.QueueEvent(Event("fair", start, hours));
        var queued = world.Events.data.queued;
        Assert.Equal(day + startHour * Hour - 1, queued.starttime, 0.01f);
        Assert.Equal(day + endHour * Hour - 1, queued.endtime, 0.01f);
    }

    [Fact]
    public void Without_random_events_nothing_is_drawn_and_a_queued_event_never_starts()
    {
        using var world = new EventsGame(randomevents: false);
        // Counted before the manager is started again, to show that doing so registers no daily
        // draw when random events are off.
        var alarms = world.Clock.dailyAlarmCount;
        world.Catalogue(1, Event("fair", start: 1, hours: 2));
        Assert.Equal(alarms, world.Clock.dailyAlarmCount);
        // No draw will fill the queue, so the event is put there by hand; it must still be there
        // after the night has passed.
        world.Events.QueueEvent(Event("fair", start: 1, hours: 2));
        var clock = world.Clock;
        clock.elapsedSimSeconds = 4 * Day - 10;
        clock.SetSpeedDebug();
        world.game.StepUntil(() => clock.elapsedSimSeconds >= 4 * Day + 4 * Hour, 5000, "four in the morning");
        Assert.False(world.Events.IsAnyActive());
        Assert.Equal("fair", world.Events.data.queued.id);
        Assert.Null(world.Events.data.lastEventId);
        Assert.Empty(world.Heard);
    }

    [Fact]
    public void The_grid_repairs_cut_the_power_the_meters_deliver_while_they_last_also_across_a_reload()
    {
        using var world = new EventsGame();
        world.game.Step();
        var stats = world.Sim.infra.stats;
        // The nominal power of the meters alone. The event cuts this part by a quarter and leaves
        // other sources as they are: with 100 from meters in a total of 120, 95 would remain.
        var meters = world.Ctx.entityman.MakeListOfAllUnits()
            .Where(u => u.config?.closet is { } closet && closet.IsMeter())
            .SelectMany(u => u.config!.closet!.provides!)
            .Where(p => p.type == RangeType.UtilPower).Sum(p => p.provides.value);
        Assert.True(meters > 0);
        var full = stats.GetAvailable(RangeType.UtilPower);

        // This case keeps the shipped catalogue, and Single fails if the event is missing from it
        // or listed twice.
        world.Events.QueueEvent(Game.serv!.globals.settings!.randomevents.items!.Single(e => e.id == "city-gridrepairs"));
        // Started directly, without waiting for its hour.
        world.Events.StartEvent();
        world.game.Step(2);
        Assert.Equal(full - 0.25f * meters, stats.GetAvailable(RangeType.UtilPower), 0.01f);
        Assert.Contains(Loc.Get("randomevent.gridrepairs.start"), world.TickerTexts);
        Assert.Equal(["city-gridrepairs"], world.Heard);

        // A reload keeps the event running and the power down, and says so again.
        Assert.True(Game.serv!.saveload.SaveGame(world.Ctx.CreateSaveFile("repairs"), null));
        world.Ctx.QuitGame();
        world.game.Step();
        SessionRun.Load(world.game, "repairs");
        world.game.Step(2);
        // The load built a new session, so the statistics have to be fetched again; the old object
        // belongs to the game that was left.
        stats = world.Sim.infra.stats;
        Assert.True(world.Events.IsActive("city-gridrepairs"));
        Assert.Equal(full - 0.25f * meters, stats.GetAvailable(RangeType.UtilPower), 0.01f);
        Assert.Contains(Loc.Get("randomevent.gridrepairs.start"), world.TickerTexts);

        // The forced stop ends the event before its time and gives the power back, but shows no
        // end notice.
        world.Events.StopEvent(force: true);
        world.game.Step(2);
        Assert.Equal(full, stats.GetAvailable(RangeType.UtilPower), 0.01f);
        Assert.DoesNotContain(Loc.Get("randomevent.gridrepairs.end"), world.TickerTexts);
    }

    [Fact]
    public void The_record_survives_saving_and_a_loaded_running_event_is_announced_again()
    {
        using var world = new EventsGame();
        world.Catalogue(1, Event("fair"), Event("parade"));
        var data = world.Events.data;
        data.lastEventId = "parade";
        // The half seconds show that times are saved with their fractions.
        data.active = new RandomEventData { id = "fair", starttime = 1000.5f, endtime = 1600.5f };
        data.queued = new RandomEventData { id = "parade", starttime = 2000, endtime = 2500 };
        var saved = KESL.Print(world.Events.Save());

        var loaded = world.Events;
        // With the record emptied, the values checked below can only come from the saved text.
        loaded.data = new RandomEventManagerData();
        loaded.Load((DataTable)KESL.Parse(saved)!);
        Assert.Equal(("parade", "fair", 1000.5f, 1600.5f, "parade", 2000f, 2500f),
            (loaded.data.lastEventId, loaded.data.active.id, loaded.data.active.starttime, loaded.data.active.endtime,
                loaded.data.queued.id, loaded.data.queued.starttime, loaded.data.queued.endtime));

        // Counted after Load, so the one extra notice is the work of OnAfterLoad.
        var notices = world.TickerTexts.Count;
        loaded.OnAfterLoad();
        Assert.Equal(notices + 1, world.TickerTexts.Count);
        Assert.Equal(Loc.Get("randomevent.harbourfestival.start"), world.TickerTexts[^1]);

        // An empty record saves as such and leaves nothing running after a load.
        loaded.data = new RandomEventManagerData();
        var empty = new RandomEventsManager();
        // Load must overwrite what the manager held: if an empty record were skipped, this id
        // would still count as a running event.
        empty.data.active.id = "stale";
        empty.Load((DataTable)KESL.Parse(KESL.Print(loaded.Save()))!);
        Assert.False(empty.IsAnyActive());
        Assert.Null(empty.data.queued.id);
    }
}
