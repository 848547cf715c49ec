/*
 * Checks how the anchors of a unit are claimed, renewed, released and looked up by the people tied
 * to it. Start registers the inline templates before the session begins; Make and its two wrappers
 * then create people whose home or work id is set during creation. The claim tests call the
 * reservations component directly, with no frame stepped, so time only moves where a test passes
 * in a later second. The office test asks the peep component for positions instead. A test hands
 * what it made to Leave as its last step.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.People.Anchors;

/// <summary>Claims on the beds and seats of a home, and the desks and task spots of an office, in a running game.</summary>
public class AnchorTests
{
    private const string Home = "{ident {template test-home} sprite {atlas HDRes layouts [apartment-level-one-a-kids]} reservations {}}";
    private const string Flat = "{ident {template test-flat} sprite {atlas HDRes layouts [apartment-level-one-a]} reservations {}}";
    private const string Office = "{ident {template test-office} sprite {atlas HDCom layouts [office-level-one-a]} workplace {workers 2}}";
    /// <summary>
    /// Its only task type is one for which the office layout has no spot, which lets the desk test
    /// tell a refused request from the fallback.
    /// </summary>
    private const string Courier =
        "{ident {template test-runner parent figure-courier} peep {tasktypes [ServiceCourier]}}";

    private static SessionContext Start(GameDriver game)
    {
        foreach (var template in new[] { Home, Flat, Office, Courier })
            Game.serv!.globals.entitydefs!.Add((DataTable)KESL.Parse(template)!);
        SessionRun.StartNew(game);
        return SessionRun.Context;
    }

    /// <summary>
    /// The creation callback applies ties to anything with peep data, so a person must be given
    /// ties, while a unit such as a home skips that branch and can omit them.
    /// </summary>
    private static Entity Make(SessionContext ctx, string template, Action<PeepData>? ties = null) =>
        ctx.board.CreateEntity(template, new WorldPos(100, 0), enabled: true, e =>
        {
            if (e.data?.peep is { } peep)
                ties!(peep);
        })!;

    private static Entity Resident(SessionContext ctx, Entity home, string template = "peep-resident-adult-a") =>
        Make(ctx, template, p => p.homeid = home.id);

    private static Entity Worker(SessionContext ctx, Entity work, string template) =>
        Make(ctx, template, p => p.workid = work.id);

    private static void Leave(SessionContext ctx, IEnumerable<Entity> entities)
    {
        foreach (var entity in entities)
            ctx.board.DestroyEntity(entity, playerInitiated: false, "test-leave");
    }

    [Fact]
    public void Beds_and_seats_go_to_one_peep_at_a_time_by_age_and_by_sleep_until_the_claim_runs_out_or_is_released()
    {
        using var game = GameDriver.Start();
        var ctx = Start(game);
        var home = Make(ctx, "test-home");
        var beds = home.components!.reservations!;
        var (a, b, c) = (Resident(ctx, home), Resident(ctx, home), Resident(ctx, home));
        var kid = Resident(ctx, home, "peep-resident-child-a");
        var now = ctx.clock.elapsedSimSeconds;

        // Two adults' beds, one child's bed and a spot to stand at.
        Assert.True(beds.TryClaimAnchor(a, 8, sleep: true));
        Assert.True(beds.TryClaimAnchor(b, 8, sleep: true));
        Assert.False(beds.TryClaimAnchor(c, 8, sleep: true));
        // Which adult got which bed depends on a random start, so the two indices are sorted
        // before they are compared with 0 and 1.
        Assert.Equal([0, 1], new[] { a, b }.Select(p => beds.FindAnchorIndexIfClaimedAndNotExpired(p.id, now)).Order());
        Assert.True(beds.TryClaimAnchor(kid, 8, sleep: true));
        Assert.Equal(2, beds.FindAnchorIndexIfClaimedAndNotExpired(kid.id, now));
        // The kid now takes the one place that is not a bed, so c, already without a bed, is
        // refused that as well.
        Assert.True(beds.TryClaimAnchor(kid, 1, sleep: false));
        Assert.False(beds.TryClaimAnchor(c, 1, sleep: false));

        // The holder is placed on its anchor without spread; the others hold nothing there.
        var held = LayoutUtils.FindUnitActiveLayout(home)!.residentanchors![beds.FindAnchorIndexIfClaimedAndNotExpired(a.id, now)];
        Assert.Equal(new WorldPos(held.dx, held.dy), a.components!.peep!.FindReservedAnchor(home, sleep: false));
        Assert.Null(c.components!.peep!.FindReservedAnchor(home, sleep: true));

        // A holder renews its own slot; someone else gets it only once the claim has run out.
        var slot = beds.FindAnchorIndexIfClaimedAndNotExpired(a.id, now);
        // The first claim was for 8 hours, so it ends at later. At later - 1 c is refused and a
        // renews for 10 hours, which carries the claim to later - 1 + 10 hours. At later c is
        // still refused, and at later + 10 hours the claim is one second past its end, so c gets
        // the slot.
        var later = now + 8 * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
        Assert.False(beds.TryClaimAnchor(slot, c.id, 1, later - 1));
        Assert.True(beds.TryClaimAnchor(slot, a.id, 10, later - 1));
        Assert.False(beds.TryClaimAnchor(slot, c.id, 1, later));
        Assert.True(beds.TryClaimAnchor(slot, c.id, 1, later + 10 * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR));
        // Asking with the early time now rules out expiry as the reason: a finds nothing because
        // the slot has changed hands.
        Assert.Equal(-1, beds.FindAnchorIndexIfClaimedAndNotExpired(a.id, now));

        beds.UnclaimAnchor(kid);
        Assert.Equal(-1, beds.FindAnchorIndexIfClaimedAndNotExpired(kid.id, now));
        Assert.True(beds.TryClaimAnchor(b, 1, sleep: false));
        Leave(ctx, [a, b, c, kid, home]);
    }

    [Fact]
    public void A_claim_starts_at_a_random_anchor_from_the_peeps_own_stream_and_goes_round()
    {
        using var game = GameDriver.Start();
        var ctx = Start(game);
        var flat = Make(ctx, "test-flat");
        var anchors = LayoutUtils.FindUnitActiveLayout(flat)!.residentanchors!;
        var made = new List<Entity> { flat };
        for (var n = 0; n < 6; n++)
        {
            var peep = Resident(ctx, flat);
            made.Add(peep);
            // Copying the state into a separate generator predicts the draw without advancing the
            // peep's own stream. It has to be read before the claim, which makes the same draw
            // itself.
            var stream = new Xorshift { y = peep.data!.ident!.rng!.y };
            var start = stream.Generate(0, anchors.Count);
            // The search begins at the drawn index and wraps: with 4 anchors and a start of 3 the
            // order is 3, 0, 1, 2. Beds and anchors already held are passed over, and -1, the same
            // answer the lookup gives for no claim, is expected when nothing is left.
            var expected = Enumerable.Range(start, anchors.Count).Select(i => i % anchors.Count)
                .Where(i => !anchors[i].sleep && flat.components!.reservations!.GetReservation(i).peepid == 0)
                .DefaultIfEmpty(-1).First();
            Assert.Equal(expected != -1, flat.components!.reservations!.TryClaimAnchor(peep, 2, sleep: false));
            Assert.Equal(expected, flat.components.reservations.FindAnchorIndexIfClaimedAndNotExpired(peep.id, ctx.clock.elapsedSimSeconds));
        }
        Leave(ctx, made);
    }

    [Fact]
    public void Workers_find_their_own_desk_and_the_spot_for_their_task_or_else_the_spot_for_everyone_and_visitors_a_spot_to_stand()
    {
        using var game = GameDriver.Start();
        var ctx = Start(game);
        var office = Make(ctx, "test-office");
        var layout = LayoutUtils.FindUnitActiveLayout(office)!;
        var worker = Worker(ctx, office, "peep-worker-office");
        // The filler id 90 takes index 0, so the worker's place in the list, 1, agrees with the
        // workstation set below.
        office.data!.workplace!.workers.AddRange([new WorkerInstance { id = 90 }, new WorkerInstance { id = worker.id }]);
        var peep = worker.components!.peep!;
        worker.data!.peep!.workstation = 1;
        Assert.Equal(layout.workstations![1], peep.FindWorkstation());
        // Station 2 is one past the two listed workers and must give null, not somebody else's
        // desk.
        worker.data.peep.workstation = 2;
        Assert.Null(peep.FindWorkstation());

        var fixer = Worker(ctx, office, "peep-worker-maintenance");
        var runner = Worker(ctx, office, "test-runner");
        Assert.Equal(new WorldPos(150, 0), fixer.components!.peep!.FindServiceAnchor(office));
        // Naming a task type asks for that spot alone and gives null if the layout lacks it; the
        // call without a list falls back to the spot for everyone, checked as a band because its x
        // may vary.
        Assert.Null(runner.components!.peep!.FindServiceAnchor(office, [SupportTaskType.ServiceCourier]));
        var fallback = runner.components.peep.FindServiceAnchor(office)!.Value;
        Assert.InRange(fallback.x, 40, 160);
        Assert.InRange(peep.FindServiceAnchor(office)!.Value.x, 40, 160);
        var spots = layout.visitoranchors!;
        var visit = peep.FindVisitorAnchor(office, new Xorshift())!.Value;
        // Any visitor anchor may be chosen, and only x is spread around it; y has to match
        // exactly.
        Assert.Contains(spots, v => MathF.Abs(visit.x - v.dx) <= v.plusorminus && visit.y == v.dy);
        Leave(ctx, [worker, fixer, runner, office]);
    }
}
