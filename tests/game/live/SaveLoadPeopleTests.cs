/*
 * Saves a busy tower at lunchtime, quits, loads it and compares the people before and after.
 * People turns each person into a comparable record, while HeldAnchors and Carts list the things
 * that are not carried over. The snapshot has to be taken before the game quits, and everything
 * after the load must go through the newly fetched context. The test then steps a single frame to
 * see everyone decide, and runs an hour to check that carts and their owners stay matched.
 */
using Game.Devkit.Commands.Build;
using Game.Devkit.Commands.Towers;
using Game.Tests.Session.Context;
using Game.Tests.Units.Support;

namespace Game.Tests.Live;

/// <summary>The shipped mixed tower saved at midday and loaded again: the people come back as they were.</summary>
public class SaveLoadPeopleTests
{
    private const string SAVE_ID = "midday";

    /// <summary>
    /// The units bring together different kinds of people: office staff with favourite restaurants,
    /// a cook, shop visitors, and couriers, who own carts.
    /// </summary>
    private const string Templates =
        "{ident {template sl-office} unit {locname unitname.support.maintenance tags [office] favrestaurants [restaurant]}"
        + " placement {size {x 4 y 1} insertinmap #true}"
        + " workplace {workers 4 workertemplates [peep-worker-office] workhours {from 8 to 17}}"
        + " sprite {atlas HDCom layouts [office-level-one-a]}}"
        + " {ident {template sl-restaurant} unit {locname unitname.support.maintenance tags [restaurant]}"
        + " placement {size {x 6 y 1} insertinmap #true}"
        + " workplace {workers 1 workertemplates [peep-worker-cook] workhours {from 7 to 23}}"
        + " service {servicetype Restaurant servicehours 0.75 servicerevs {from 10 to 11}}"
        + " reservations {} sprite {atlas HDCom layouts [restaurant-level-one-b]}}"
        + " {ident {template sl-shop} unit {locname unitname.support.maintenance tags [retail]"
        + " visitors [{template peep-visitor probability 1 time {from 9 to 21} hourlycount 3}]}"
        + " placement {size {x 3 y 1} insertinmap #true}"
        + " workplace {workers 1 workertemplates [peep-worker-shop] workhours {from 9 to 21}}"
        + " service {servicetype Retail seatcapacity 3 linecapacity 4 servicehours 0.5 servicerevs {from 15 to 45 passes 2}}"
        + " sprite {atlas HDCom layouts [retail-level-one-a]}}"
        + " {ident {template sl-couriers} unit {locname unitname.support.maintenance}"
        + " placement {size {x 6 y 1} insertinmap #true} service {servicetype Service}"
        + " workplace {workers 2 workertemplates [peep-worker-courier] workhours {from 7 to 19}}"
        + " sprite {atlas HDServices layouts [support-maintenance]}}";

    private const string Plan = """
        tower Saved Towers
        seed 12
        lot standard
        start standard
        floors -9..7 1..2
        unit path-stairs -9 0
        unit path-stairs -9 1
        unit sl-office -5 1
        unit sl-couriers 0 1
        unit sl-restaurant 0 2
        unit sl-shop -3 0
        """;

    /// <summary>
    /// Records compare by value, but arrays and collections inside them by reference, so the
    /// palette and favourites are flattened into strings.
    /// </summary>
    private sealed record Person(string? Name, string Palette, string Faves, uint Stream, bool Visitor);

    /// <summary>
    /// Keyed by entity id, so comparing two of these also proves that the ids survived.
    /// </summary>
    private static Dictionary<int, Person> People(SessionContext ctx) =>
        ctx.entityman.GetAllEntities().Where(e => e.components?.peep != null).ToDictionary(e => e.id, e => new Person(
            e.data!.peep!.name, Convert.ToHexString(e.data.peep.palette),
            string.Join(" ", e.data.peep.faves.ids.Select(f => f.Key + "=" + f.Value)), e.data.ident!.rng!.y,
            e.data.peep.visitid != 0));

    private static List<Entity> Carts(SessionContext ctx) =>
        [.. ctx.entityman.GetAllEntities().Where(e => e.config?.template == "cart-courier")];

    /// <summary>
    /// Goes through the reservation slots of each unit that has them. A slot counts when it names a
    /// person and has not expired by the current clock, so stale claims are left out.
    /// </summary>
    private static List<(int unit, int peep)> HeldAnchors(SessionContext ctx)
    {
        var now = ctx.clock.elapsedSimSeconds;
        var held = new List<(int, int)>();
        foreach (var unit in ctx.entityman.GetAllEntities().Where(e => e.components?.reservations != null))
        {
            for (var i = 0; i < ReservationsComponent.MAX_RESERVATIONS; i++)
            {
                var claim = unit.components!.reservations!.GetReservation(i);
                if (claim.peepid != 0 && !claim.IsExpired(now))
                    held.Add((unit.id, claim.peepid));
            }
        }
        return held;
    }

    [Fact]
    public void People_saved_at_midday_keep_their_names_looks_favourites_and_streams_and_decide_in_the_first_frame()
    {
        using var session = TowerSession.Open(seed: 12);
        foreach (var definition in StaffGame.EntityDefinitions("[" + Templates + "]"))
            Game.serv!.globals.entitydefs!.Add((DataTable)definition!);
        var plan = TowerPlan.Parse(Plan);
        Assert.True(session.StartNew(TowerBuilder.Configure(plan, "saved")));
        new TowerBuilder(session, TextWriter.Null).Build(plan.Steps);
        var ctx = TowerSession.Context;
        // Midday of the second day, when people are at work, out shopping and seated at lunch.
        session.RunFor(1);
        while (ctx.clock.currentDayNumber < 1 || ctx.clock.currentHourOfDayF < 12 || HeldAnchors(ctx).Count == 0)
        {
            // Ends the wait at 15:00 on the second day, as the loop would otherwise never finish
            // if nobody sat down.
            Assert.True(ctx.clock.currentDayNumber < 1 || ctx.clock.currentHourOfDayF < 15, "nobody sat down to lunch");
            session.RunFor(1);
        }

        var before = People(ctx);
        // Guards the comparison after the load, which two empty towers would pass as well.
        Assert.True(before.Count > 10, "people: " + before.Count);
        Assert.Contains(before.Values, p => p.Faves.Length > 0);
        Assert.NotEmpty(HeldAnchors(ctx));
        // Counted from the configuration, independently of the cart entities, so the next check
        // really ties one cart to each courier.
        var couriers = ctx.entityman.GetAllEntities().Count(e => e.config?.peep?.cart != null);
        Assert.True(couriers > 0);
        Assert.Equal(couriers, Carts(ctx).Count);
        // Read before quitting, to be compared with the loaded game's clock.
        var savedAt = ctx.clock.elapsedSimSeconds;
        Assert.True(Game.serv!.saveload.SaveGame(ctx.CreateSaveFile(SAVE_ID), null));
        ctx.QuitGame();
        session.Driver.Step();
        SessionRun.Load(session.Driver, SAVE_ID);

        // The earlier context belongs to the game that was quit, so the loaded one is fetched
        // anew.
        var loaded = TowerSession.Context;
        Assert.Equal(savedAt, loaded.clock.elapsedSimSeconds, 2);
        Assert.Equal(before, People(loaded));
        // Seats were held when the game was saved, as asserted above, so an empty list shows that
        // claims do not come back with the people.
        Assert.Empty(HeldAnchors(loaded));
        // Carts are not saved: each courier has made its one new cart.
        Assert.Equal(couriers, Carts(loaded).Count);

        // The first frame after the load: everyone decides at once and has a script again.
        var lastdec = loaded.entityman.GetAllEntities().Where(e => e.components?.peep != null)
            .ToDictionary(e => e.id, e => e.data!.peep!.lastdec);
        // The decision times were copied just above, before the clock moves; taken after the step
        // they would already hold the new values.
        loaded.clock.SetSpeedFast();
        session.Driver.Step();
        var people = loaded.entityman.GetAllEntities().Where(e => e.components?.peep != null).ToList();
        // Nobody is lost and nobody new appears in that frame. Both sides are sorted because the
        // order of entities does not matter here.
        Assert.Equal(before.Keys.Order(), people.Select(p => p.id).Order());
        Assert.All(people, p => Assert.NotNull(p.components!.script!.queue!.Head?.Name));
        Assert.All(people, p => Assert.NotEqual(lastdec[p.id], p.data!.peep!.lastdec));

        // From then on every cart is the one cart of a courier.
        session.RunFor(GameClock.SIM_SECONDS_PER_CALENDAR_HOUR, _ =>
        {
            var owners = loaded.entityman.GetAllEntities().Where(e => e.components?.peep?.cart != null).ToList();
            // Comparing sorted ids catches a cart without an owner, an owner whose cart is gone
            // and a cart shared by two: owners of 41 and 42 against carts 41, 42 and 43 fails.
            Assert.Equal(owners.Select(o => o.components!.peep!.cart!.id).Order(), Carts(loaded).Select(c => c.id).Order());
        });
        // Joined into one string so that a failure prints the problems themselves.
        Assert.Equal("", string.Join("\n", session.Problems));
    }
}
