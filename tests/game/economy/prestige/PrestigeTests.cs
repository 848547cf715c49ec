/*
 * Follows prestige through its sources: grants, penalties, population and units. Each case makes
 * an EconomyGame, adjusts its settings or builds monuments, and reads the totals from the
 * PrestigeManager in Sim. Grants and penalties count at once, while changed settings or unit ages
 * count only after Refresh, and newly built units are summed later in the frame. OnPrestigeUpdated
 * is counted to show when listeners are told.
 */
namespace Game.Tests.Economy;

public class PrestigeTests
{
    /// <summary>
    /// One monument is worth 1 when new and 3 after four days, growing evenly between: at two days
    /// 1 + (3 - 1) * 2 / 4 = 2.
    /// </summary>
    private const string Monument =
        "[{ident {template ledger-monument} unit {} prestige {start {value 1} end {value 3} days {value 4}}"
        + " placement {insertinmap true}}]";

    /// <summary>
    /// The definition has to be loaded before Build can name its template. The caller owns the
    /// returned world and disposes it.
    /// </summary>
    private static EconomyGame WithMonument()
    {
        var world = new EconomyGame();
        world.Ctx.entityman!.LoadDefinitions(Session.Entities.Manager.EntitySession.Definitions(Monument), modid: null);
        return world;
    }

    [Fact]
    public void Penalties_wear_off_day_by_day_while_the_watermark_keeps_the_peak()
    {
        using var world = new EconomyGame();
        var prestige = world.Sim.prestige;
        world.Settings.prestige.penaltydecay = 2;
        var updates = 0;
        prestige.OnPrestigeUpdated.Add(() => updates++);

        // A grant of zero still tells the listeners, which makes it the first of the six updates
        // counted below.
        prestige.ApplyPrestigeGrant(0);
        Assert.Equal(1, updates);
        prestige.ApplyPrestigeGrant(4);
        prestige.ApplyPrestigePenalty(-5);
        Assert.Equal((-1f, 4f), (prestige.GetPrestigeCurrent(), prestige.GetPrestigeWatermark()));

        var penalties = new List<float>();
        for (var day = 0; day < 4; day++)
        {
            // With a decay of 2 the penalties go -5, -3, -1 and then stop at 0 instead of turning
            // into a bonus of 1. Three calls above and three refreshes that changed something make
            // six updates.
            prestige.Refresh(performdecay: true);
            penalties.Add(prestige.data.frompenalties);
        }
        Assert.Equal([-3f, -1f, 0f, 0f], penalties);
        // The fourth refresh changed nothing and told nobody.
        Assert.Equal(6, updates);
        Assert.Equal(4f, prestige.GetPrestigeWatermark());
    }

    [Fact]
    public void The_first_point_hint_comes_only_with_a_first_total_of_exactly_one()
    {
        using (var jump = new EconomyGame())
        {
            jump.Sim.prestige.ApplyPrestigeGrant(0.5f);
            // The totals run 0.5, 2, 1. The last is exactly one, but the total had already passed
            // it, so no hint appears.
            jump.Sim.prestige.ApplyPrestigeGrant(1.5f);
            jump.Sim.prestige.ApplyPrestigeGrant(-1);
            Assert.False(jump.Ctx.hud!.onetimehints.WasHintShownAlready(PrestigeManager.FIRST_POINT_HINT));
        }
        using var step = new EconomyGame();
        step.Sim.prestige.ApplyPrestigeGrant(1);
        Assert.True(step.Ctx.hud!.onetimehints.WasHintShownAlready(PrestigeManager.FIRST_POINT_HINT));
    }

    [Fact]
    public void The_population_adds_its_step_and_the_next_step_is_the_first_threshold_above_the_locals()
    {
        using var world = new EconomyGame();
        var prestige = world.Sim.prestige;
        Assert.Equal(0, world.Ctx.board!.peeppos.GetCountLocals());
        // With no locals the step at 0 applies and gives 0.5, and the next threshold is 10.
        world.Settings.prestige.populationcontrib = new StepFunctionMapper { x = [0, 10, 50], y = [0.5f, 1, 2] };
        prestige.Refresh(performdecay: false);
        Assert.Equal((0.5f, 10), (prestige.data.frompopulation, prestige.GetCurrentPrestigeBucket()));

        // No threshold lies above the locals here, and the bucket is then reported as 0.
        world.Settings.prestige.populationcontrib = new StepFunctionMapper { x = [0], y = [3] };
        prestige.Refresh(performdecay: false);
        Assert.Equal((3f, 0), (prestige.data.frompopulation, prestige.GetCurrentPrestigeBucket()));
    }

    [Fact]
    public void Unit_prestige_grows_with_age_and_building_is_summed_once_a_frame()
    {
        using var world = WithMonument();
        var prestige = world.Sim.prestige;
        var updates = 0;
        prestige.OnPrestigeUpdated.Add(() => updates++);
        var monuments = Enumerable.Range(0, 3).Select(i => world.Build("ledger-monument", 2 * i)).ToList();
        // The clock must stand still before the timestamps are set, or the monuments would age
        // during the steps and the sum would not be 3.
        world.Clock.Pause(world);
        foreach (var monument in monuments)
            monument.data!.unit!.moveintimestamp = world.Clock.elapsedSimSeconds;
        foreach (var monument in monuments)
            world.Ctx.events.Send(GameEventType.EntityAfterCreatedByPlayer, monument.id, monument.data!.placement!.gridpos);
        // Listening after the manager: during the delivery nothing has been summed yet.
        var duringDelivery = new List<float>();
        // The zeros seen here show that the manager does not sum while events are delivered; three
        // buildings then cost one sum and one update.
        world.Ctx.events.AddListener(GameEventType.EntityAfterCreatedByPlayer, _ => duringDelivery.Add(prestige.data.fromunits));
        world.game.Step(3);
        Assert.True(duringDelivery.Count >= monuments.Count);
        Assert.All(duringDelivery, units => Assert.Equal(0f, units));
        Assert.Equal(3f, prestige.data.fromunits, 3);
        Assert.Equal(1, updates);

        // Two days into the four, each adds 2; the total shows it at the next refresh.
        foreach (var monument in monuments)
            monument.data!.unit!.moveintimestamp = world.Clock.elapsedSimSeconds - 2 * GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
        // A disabled unit adds nothing, so the expected total is 2 + 2 and not 6.
        monuments[2].enabled = false;
        Assert.Equal(3f, prestige.GetPrestigeCurrent());
        prestige.Refresh(performdecay: false);
        Assert.Equal(4f, prestige.GetPrestigeCurrent(), 4);

        var loaded = new PrestigeManager();
        loaded.Load((DataTable)KESL.Parse(KESL.Print(prestige.Save()))!);
        Assert.Equal(4f, loaded.GetPrestigeWatermark(), 4);
    }
}
