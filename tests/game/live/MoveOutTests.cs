/*
 * Follows one tenant that is certain to leave, from its sinking satisfaction to the clearing of
 * its rubble. A running tutorial first holds the departure back for a day while Watch samples
 * satisfaction hourly; clearing the tutorial's id then lets the tenant go. The leaving hour is
 * read up front and compared with the hour at which the unit is found destroyed.
 */
namespace Game.Tests.Live;

/// <summary>An unhappy tenant in a running tower: satisfaction sinking by the hour, leaving at its hour, the rubble cleared.</summary>
public class MoveOutTests
{
    /// <summary>
    /// A satisfaction of -1 lies below the threshold of 0, and a daily probability of 1 takes
    /// chance out of the departure.
    /// </summary>
    private const string Templates =
        "{ident {template lv-grumpy} unit {locname unitname.room.trash satisfaction {value -1}"
        + " moveout {threshold {value 0} dailyprob {value 1}}} notif {} placement {size {x 2 y 1} insertinmap #true}}";

    [Fact]
    public void A_tenant_sinks_at_most_a_third_of_a_point_an_hour_stays_through_a_tutorial_then_leaves_at_its_hour_and_builders_clear_the_rubble()
    {
        using var tower = new LiveTower(Templates, "floors -9..7 1\nunit path-stairs -9 0\nunit lv-grumpy 1 1");
        var ctx = tower.Ctx;
        var unit = tower.Single("lv-grumpy");
        var id = unit.id;
        var sat = unit.data!.unit!.satvalue;
        var hourOfLeaving = unit.components!.unit!.moveOutHour;
        var hourly = new List<float>();
        var lastHour = ctx.clock.currentHourOfDay;
        // Takes one sample at each change of hour, so neighbouring entries are an hour apart.
        void Watch()
        {
            if (unit.destroyed || ctx.clock.currentHourOfDay == lastHour)
                return;
            lastHour = ctx.clock.currentHourOfDay;
            hourly.Add(sat.current);
        }

        // A whole day in a tutorial: the tenant sinks into danger but does not leave.
        Game.serv!.tutorial.CurrentRunningId = "lv-tutorial";
        tower.RunHours(24, Watch);
        Game.serv.tutorial.CurrentRunningId = null;
        Assert.False(unit.destroyed);
        Assert.True(unit.components.unit.IsInDangerOfMovingOut());
        Assert.True(unit.components.notif!.IsAdded(NotifType.UnitUpset));
        // Positive values mean sinking: 0.5 followed by 0.2 gives 0.3.
        var drops = hourly.Zip(hourly.Skip(1), (a, b) => a - b).ToList();
        Assert.All(drops, d => Assert.InRange(d, -1e-4f, 0.3f + 1e-4f));
        // At least one drop must reach the limit, or the range check would also pass for a tenant
        // that hardly sinks.
        Assert.Contains(drops, d => d > 0.3f - 1e-4f);
        Assert.Equal(-1, sat.current, 1e-4f);

        // Negative means not gone yet. The check below wraps around midnight: due at 23.95 and
        // seen at 0.02 gives 0.07 hours.
        var leftAt = -1f;
        Assert.True(tower.RunUntil(() =>
        {
            if (unit.destroyed && leftAt < 0)
                leftAt = ctx.clock.currentHourOfDayF;
            return unit.destroyed;
        }, 24), "the tenant never left");
        // Within a frame at the fastest speed, a few game minutes.
        Assert.InRange((leftAt - hourOfLeaving + 24) % 24, 0, 0.1f);
        var rubble = ctx.entityman.GetAllEntities().Where(e => e.config?.template == "trash-moveout").ToList();
        // One piece of rubble for each of the unit's two cells.
        Assert.Equal(2, rubble.Count);
        Assert.NotNull(ctx.sim.moveins.stats.FindByRubbleId(rubble[0].id));

        Assert.True(tower.RunUntil(() => rubble.All(r => r.destroyed), 30), "nobody cleared the rubble");
        Assert.Null(ctx.entityman.Find(id));
        Assert.Empty(tower.Problems);
    }
}
