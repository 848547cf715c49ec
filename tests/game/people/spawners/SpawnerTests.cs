/*
 * Drives visitor spawners in a started session, partly by calling a spawner component directly and
 * partly through the spawner manager in the simulation. Each test calls Start to register three
 * templates and open a session, sets spawners down with Place, and ends with Leave. Place and
 * Leave share the static list s_placed, which has to be empty again before the next test begins.
 * Time moves either by whole frames with game.Step or by the clock alone with Run.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.People.Spawners;

/// <summary>Spawners in a running game: what they accept, when they open, the order they send visitors in, and the history.</summary>
public class SpawnerTests
{
    /// <summary>
    /// The capacity of 2.9 shows truncation, since only two requests fit. The period of 2 gives
    /// twelve alarms a day, and the offset of 20 shifts arriving visitors within a cell 50 units
    /// wide.
    /// </summary>
    private const string Stop =
        "{ident {template test-stop} spawner {freebie #true spawnprob {value 1} capacity {value 2.9} period 2 offsetx 20}"
        + " placement {insertinmap #false reqfloor #false reqfinishedfloor #false} sprite {atlas HDExtra layouts [spawner-busstop]}}";

    /// <summary>
    /// Has a rain change, so its probability takes the clamped path, and 0.3 is low enough for both
    /// outcomes to turn up in forty tries.
    /// </summary>
    private const string Picky =
        "{ident {template test-picky} spawner {spawnprob {value 0.3} raindelta {value -0.5} capacity {value 5} period 1}"
        + " placement {insertinmap #false} sprite {atlas HDExtra layouts [spawner-busstop]}}";

    /// <summary>
    /// Has no rain change and a probability above 1, so no roll can fail; capacity 50 leaves room
    /// for all forty requests.
    /// </summary>
    private const string Eager =
        "{ident {template test-eager} spawner {spawnprob {value 1.4} capacity {value 50} period 1}"
        + " placement {insertinmap #false} sprite {atlas HDExtra layouts [spawner-busstop]}}";

    private static SessionContext Start(GameDriver game)
    {
        // The templates go in before the session starts, so that Place can create entities from
        // them by name.
        foreach (var template in new[] { Stop, Picky, Eager })
            Game.serv!.globals.entitydefs!.Add((DataTable)KESL.Parse(template)!);
        SessionRun.StartNew(game);
        return SessionRun.Context;
    }

    /// <summary>The test's spawners stand off the map, so the board's own clearing at the end does not see them.</summary>
    private static readonly List<Entity> s_placed = [];

    private static Entity Place(SessionContext ctx, string template, GridPos at)
    {
        var spawner = ctx.board.CreateEntity(template, at, enabled: true)!;
        // The event is sent by hand right after creation, so that listeners treat the spawner as
        // one the player has built.
        ctx.events.SendImmediate(GameEventType.EntityAfterCreatedByPlayer, spawner.id, at);
        s_placed.Add(spawner);
        return spawner;
    }

    /// <summary>Spawners take their visitors with them; whoever is left goes too.</summary>
    private static void Leave(SessionContext ctx)
    {
        // Tests may have removed some of these spawners themselves, so destroyed ones are skipped.
        foreach (var spawner in s_placed.Where(s => !s.destroyed))
            ctx.board.DestroyEntity(spawner, playerInitiated: false, "test-leave");
        // The list is static and outlives the session; entities left in it would reach the next
        // test's Leave.
        s_placed.Clear();
        foreach (var peep in ctx.entityman.MakeListOfAllPeeps())
            ctx.board.DestroyEntity(peep, playerInitiated: false, "test-leave");
    }

    /// <summary>
    /// Removes an entity as a player's action, whereas Leave clears up with playerInitiated false.
    /// </summary>
    private static void Remove(SessionContext ctx, Entity entity) =>
        ctx.board.DestroyEntity(entity, playerInitiated: true, "test");

    private static VisitorSpawnRequest Request(int target, string template = "peep-visitor") =>
        new() { targetid = target, template = template };

    /// <summary>Runs the clock in steps of a tenth of a second, as frames would.</summary>
    private static void Run(SessionContext ctx, float seconds)
    {
        for (var t = 0f; t < seconds; t += 0.1f)
            ctx.clock.Advance(0.1f);
    }

    [Fact]
    public void The_starting_bus_stop_is_the_default_spawner_and_without_one_people_enter_right_of_the_left_edge()
    {
        using var game = GameDriver.Start();
        var ctx = Start(game);
        game.Step(2);
        var spawners = ctx.sim.spawners;
        var stop = ctx.entityman.Find(spawners.data.defaultid)!;
        Assert.Equal("spawner-busstop", stop.config!.template);
        Assert.Equal([stop.id], spawners.data.spawners);
        Assert.Equal(stop.components!.placement!.GetGridPosition(), spawners.GetDefaultSpawnPoint());
        Assert.True(stop.components.sprite!.IsLayoutActive(LayoutType.Closed));

        // A second freebie does not take over; once the default is gone nobody does until another is added.
        var other = Place(ctx, "test-stop", new GridPos(3, 0));
        // A freebie becomes the default only if there is none when it is added, so the first stop
        // keeps the place.
        Assert.Equal(stop.id, spawners.data.defaultid);
        Remove(ctx, stop);
        // Zero stands for no default. The other stop is still listed but is not promoted.
        Assert.Equal(0, spawners.data.defaultid);
        Assert.Equal([other.id], spawners.data.spawners);
        // With no default the entry point is one cell right of the map's left edge, on floor 0.
        Assert.Equal(new GridPos(ctx.board.grid.mapleft + 1, 0), spawners.GetDefaultSpawnPoint());
        var third = Place(ctx, "test-stop", new GridPos(6, 0));
        Assert.Equal(third.id, spawners.data.defaultid);
        Leave(ctx);
    }

    [Fact]
    public void A_spawner_queues_up_to_its_truncated_capacity_then_full_refusals_are_recorded_and_counted()
    {
        using var game = GameDriver.Start();
        var ctx = Start(game);
        game.Step(2);
        var spawners = ctx.sim.spawners;
        // With the starting stop gone, the test's own spawner is the only one the manager can pass
        // requests to.
        Remove(ctx, ctx.entityman.Find(spawners.data.defaultid)!);
        var stop = Place(ctx, "test-stop", new GridPos(2, 0)).components!.spawner!;

        Assert.Equal(SpawnRequestResult.Success, stop.TryAddSpawnRequest(Request(7)));
        // Requests 7 and 8 fill the two places, one added directly and one through the manager, so
        // request 9 is refused.
        Assert.True(spawners.RequestVisitor(Request(8)));
        Assert.False(spawners.RequestVisitor(Request(9)));
        Assert.Equal(2, stop.data!.pendingrequests.Count);
        Assert.Equal([new SpawningHistoryEntry(9, 0, 1)], spawners.data.history.today);
        // A refusal for a full queue counts as minus one, so a day with one refusal and no
        // arrivals comes to -1.
        Assert.Equal(-1, spawners.CountSpawnedVisitors(yesterday: false));

        // Open, a spawner refuses everything, and a refusal by an open spawner is not recorded.
        stop.OnSpawn();
        // Being open is reported here although the queue is also full, and the history still holds
        // just the entry for request 9.
        Assert.Equal(SpawnRequestResult.CurrentlySpawning, stop.TryAddSpawnRequest(Request(10)));
        Assert.False(spawners.RequestVisitor(Request(10)));
        Assert.Single(spawners.data.history.today);
        Leave(ctx);
    }

    [Fact]
    public void The_probability_stands_unclamped_without_a_rain_change_and_is_clamped_with_one()
    {
        using var game = GameDriver.Start();
        var ctx = Start(game);
        var eager = Place(ctx, "test-eager", new GridPos(2, 0)).components!.spawner!;
        var picky = Place(ctx, "test-picky", new GridPos(4, 0)).components!.spawner!;

        Assert.Equal(1.4f, eager.ComputeSpawnProbability());
        for (var i = 0; i < 40; i++)
            Assert.Equal(SpawnRequestResult.Success, eager.TryAddSpawnRequest(Request(i)));
        // The expected value is the plain sum, which equals the clamped one as long as the rain is
        // at most 0.6: 0.3 - 0.5 * 0.6 = 0.
        Assert.Equal(0.3f - 0.5f * ctx.backdrop.rain.currentRain, picky.ComputeSpawnProbability(), 5);
        // Five successes may fill the queue before the forty tries are over, so the results can
        // include other refusals; only the presence of the two outcomes is checked.
        var results = Enumerable.Range(0, 40).Select(i => picky.TryAddSpawnRequest(Request(i))).ToList();
        Assert.Contains(SpawnRequestResult.FailedProbabilityTest, results);
        Assert.Contains(SpawnRequestResult.Success, results);
        Leave(ctx);
    }

    [Fact]
    public void An_open_spawner_sends_the_newest_request_first_at_short_random_gaps_and_drops_a_template_that_is_gone()
    {
        using var game = GameDriver.Start();
        game.Expect("Can't spawn visitor with unknown template no-such-person");
        var ctx = Start(game);
        game.Step(2);
        var at = new GridPos(2, 0);
        var entity = Place(ctx, "test-stop", at);
        var stop = entity.components!.spawner!;
        var data = stop.data!;
        // Added straight to the list because three requests would not pass the capacity of two.
        // Taken from the end, they go 103, then 102, which is dropped, then 101.
        data.pendingrequests.AddRange([Request(101), Request(102, "no-such-person"), Request(103)]);
        // Index 2 is request 103, the first to be sent, so its event id is looked for on the first
        // visitor below.
        data.pendingrequests[2].eventid = 55;

        var sent = new List<(int Target, double At)>();
        // Subscribed before the spawner opens, so the first arrival is not missed. Each visitor is
        // noted once, at the first tick that finds its target id not yet in the list.
        ctx.clock.onClockTick.Add((_, now) =>
        {
            foreach (var id in data.currentVisitors.Where(id => sent.All(s => s.Target != ctx.entityman.Find(id)!.data!.peep!.visitid)))
                sent.Add((ctx.entityman.Find(id)!.data!.peep!.visitid, now));
        });
        stop.OnSpawn();
        Assert.False(entity.components.sprite!.IsLayoutActive(LayoutType.Closed));
        Run(ctx, 6);

        Assert.Equal([103, 101], sent.Select(s => s.Target));
        var gap = sent[1].At - sent[0].At;
        // The dropped request 102 takes a turn of its own, so two gaps of at least 0.5 lie between
        // the arrivals. The extra 0.2 at the top allows for clock steps of a tenth of a second.
        Assert.InRange(gap, 0.5 + 0.5, 3 + 0.2);
        Assert.False(data.isspawning);
        Assert.Empty(data.pendingrequests);
        Assert.True(entity.components.sprite.IsLayoutActive(LayoutType.Closed));

        var first = ctx.entityman.Find(data.currentVisitors[0])!;
        var peep = first.data!.peep!;
        Assert.Equal(55, peep.eventstate.eventid);
        Assert.Equal(entity.id, peep.spawnerid);
        // Cell 2 begins at 2 * 50 = 100, and the template's offset of 20 puts the visitor at 120.
        Assert.Equal(at.x * 50 + 20, first.data.placement!.worldpos.x, 3);
        Assert.Equal(0, first.data.placement.worldpos.y);
        // The same offset in cells: 20 / 50 = 0.4.
        Assert.Equal(at.Add(0.4f, 0), first.components!.peep!.FindSpawnerPos());
        // Three requests were queued but the one with the unknown template leaves no such entry.
        Assert.Equal(2, ctx.sim.spawners.data.history.today.Count(e => e.s == 1));

        // A visitor who leaves drops out of the list; removing the spawner takes the others with it.
        Remove(ctx, first);
        game.Step(1);
        Assert.Single(data.currentVisitors);
        // The id is read before the spawner goes, because the visitor is destroyed along with it.
        var last = data.currentVisitors[0];
        Remove(ctx, entity);
        Assert.Null(ctx.entityman.Find(last));
        Leave(ctx);
    }

    [Fact]
    public void The_alarms_fall_every_period_from_the_hashed_offset_and_the_history_keeps_two_days_through_a_save()
    {
        using var game = GameDriver.Start();
        var ctx = Start(game);
        var stop = Place(ctx, "test-stop", new GridPos(2, 0)).components!.spawner!;
        var hours = ctx.clock.ListDailyAlarms().Where(a => a.id == stop.spawnAlarm).Select(a => a.hour).ToList();
        Assert.InRange(stop.updateOffset, 0, 2);
        // An offset of 0.7, for example, gives 0.7, 2.7 and so on up to 22.7, twelve alarms in a
        // day.
        Assert.Equal(Enumerable.Range(0, 12).Select(k => stop.updateOffset + 2 * k), hours, (a, b) => MathF.Abs(a - b) < 1e-3f);

        var spawners = ctx.sim.spawners;
        // These entries cover a target met twice, a target with both an arrival and a refusal, and
        // a target id of 0.
        spawners.data.history.today.AddRange([new(5, 1, 0), new(5, 1, 0), new(6, 1, 0), new(5, 0, 1), new(0, 1, 0)]);
        // Runs to just past midnight, where today's history becomes yesterday's. With a day of
        // 1440 seconds and the clock at 480, that is 960.2 seconds.
        Run(ctx, GameClock.SIM_SECONDS_PER_CALENDAR_DAY - (float)ctx.clock.seconds % GameClock.SIM_SECONDS_PER_CALENDAR_DAY + 0.2f);
        // Four arrivals less one refusal make 3; the arrival with target 0 is counted here.
        Assert.Equal(3, spawners.CountSpawnedVisitors(yesterday: true));
        Assert.Equal(0, spawners.CountSpawnedVisitors(yesterday: false));
        // Target 5 has two arrivals and one refusal, so 2 - 1 = 1, and target 6 has one arrival.
        // Target 0 is left out of this grouping.
        Assert.Equal([(5, 1), (6, 1)], spawners.CollateSpawnByTarget().Select(p => (p.Key, p.Value)));

        var saved = spawners.Save();
        // Loading into a new manager shows that the values come from the saved data and not from
        // the running session.
        var fresh = new SpawnerManager();
        fresh.Load(saved);
        Assert.Equal(spawners.data.defaultid, fresh.data.defaultid);
        Assert.Equal(spawners.data.spawners, fresh.data.spawners);
        Assert.Equal(spawners.data.history.yesterday, fresh.data.history.yesterday);
        Leave(ctx);
    }
}
