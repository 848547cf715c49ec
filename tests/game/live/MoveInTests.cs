namespace Game.Tests.Live;

/// <summary>An apartment in a running tower: vacant, filled from its wait list on the hour, and paying its rent.</summary>
public class MoveInTests
{
    private const int RENT = 117;

    // The shipped studio's rooms and needs, at a flat rent and on a wait list of its own.
    private static readonly string Templates =
        "{ident {template lv-flat parent residence-level-one-studio-med} unit {tags [lv-flats] pays {value " + RENT + " mods []}}}";

    private static void OwnWaitList()
    {
        var residents = Game.serv!.globals.settings!.residents;
        residents.waitlists.Insert(0, new WaitListDefinition
        {
            name = "lv-list", tags = ["lv-flats"], hourlyprob = new GameStateModifierConfig { value = 1 },
            maxwaiting = new GameStateModifierConfig { value = 1 }, archetypes = ["couple"],
        });
    }

    [Fact]
    public void A_built_flat_waits_with_its_icon_takes_a_couple_on_the_hour_who_arrive_a_second_apart_and_pays_flat_rent_from_the_next_run()
    {
        using var tower = new LiveTower(Templates, "floors -9..7 1\nunit path-stairs -9 0\nunit lv-flat 0 1", configure: OwnWaitList);
        var ctx = tower.Ctx;
        var flat = tower.Single("lv-flat");
        var residence = flat.components!.residence!;
        var notif = flat.components.notif!;
        tower.Driver.Step(30);
        // Start just after an hour, so that the first hour to come is a whole one away.
        if (ctx.clock.currentMinuteOfHour > 50)
            tower.RunMinutes(15);
        Assert.True(notif.IsAdded(NotifType.MoveInPending));
        Assert.False(residence.HasResidents);

        // To about ten game minutes before the hour at the fastest speed, then on at the normal speed, a frame at a time.
        var hour = ctx.clock.currentHourOfDay;
        tower.RunMinutes(50 - ctx.clock.currentMinuteOfHour);
        Assert.False(residence.HasResidents);
        ctx.clock.speedMultiplier = 1;
        var arrivals = new List<double>();
        tower.Driver.StepUntil(() =>
        {
            if (residence.residents?.peeps is { } peeps)
            {
                for (var i = arrivals.Count; i < peeps.Count && peeps[i].id != 0; i++)
                    arrivals.Add(ctx.clock.seconds);
            }
            return arrivals.Count == 2;
        }, 20 * 20, "the household's arrival");
        var household = residence.residents!;
        Assert.Equal(("couple", 2, 0), (household.archetype, household.peeps!.Count, household.tospawn));
        Assert.False(notif.IsAdded(NotifType.MoveInPending));
        var moveIn = flat.data!.unit!.moveintimestamp;
        Assert.Equal((hour + 1) % 24, GameClock.FindHourOfDayF(moveIn), 0.05f);
        Assert.Equal(2, arrivals.Count);
        Assert.InRange(arrivals[0] - moveIn, -0.01, 1.1);
        Assert.InRange(arrivals[1] - arrivals[0], 0.9, 1.1);
        Assert.All(household.peeps, p => Assert.NotNull(ctx.entityman.Find(p.id)));

        // The market rate as it stands: a flat's rent never wobbles.
        Assert.Equal(RENT, (int)flat.data.unit.rent);
        var player = ctx.sim.player;
        Assert.DoesNotContain(player.history.dailies.SelectMany(d => d.entries), e => e.id == flat.id);
        var day = ctx.clock.currentDayNumber;
        Assert.True(tower.RunUntil(() => ctx.clock.currentDayNumber > day && ctx.clock.currentMinuteOfHour >= 1, 25));
        Assert.Equal([(Reason.RentIncome, RENT)],
            player.history.today.entries.Where(e => e.id == flat.id && e.r == Reason.RentIncome).Select(e => (e.r, e.amt)));
        Assert.Empty(tower.Problems);
    }
}
