/*
 * Checks what keeps a unit going or costs it: service requests nobody answers, claims on
 * utilities, and the price of an eviction. Requests and claims are kept in the unit's data; the
 * hourly update drops old requests and asks for a refresh, and the per-second update brings
 * satisfaction and icons up to date. The tests advance the clock and call these updates by hand,
 * so their order matters.
 */
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Units.Upkeep;

public class UpkeepTests
{
    /// <summary>
    /// With a probability of 0 the janitor need makes no requests by chance that would disturb the
    /// counts below. Water is listed with a need of 0, for the case without an icon.
    /// </summary>
    private const string Templates =
        "[{ident {template office} unit {needservices [{tasktype ServiceJanitor probability 0}] needutilities [{type UtilPower value 3} {type UtilWater value 0}]"
        + " evict {basefee {value 100} rentpercent {value 10}}} notif {}}]";

    [Fact]
    public void An_unserved_request_costs_its_penalty_from_its_timeout_until_it_is_dropped_two_days_later()
    {
        using var session = new EntitySession(Templates);
        var office = session.Create("office");
        office.enabled = true;
        var unit = office.components!.unit!;
        var now = session.ctx.clock.elapsedSimSeconds;

        unit.AddServiceRequest(SupportTaskType.ServiceJanitor, 1, 2, -0.4f);
        var request = office.data!.unit!.servicereqs.Single();
        // The 2 counts in steps of 60 seconds, so the timeout is 120 after the start, and the
        // request lives another 2880 seconds beyond that.
        Assert.Equal((now, now + 120, now + 120 + 48 * 60), (request.start, request.timeout, request.killtime));
        Assert.Equal(0, unit.ComputeServiceRequestPenalty());

        // One second past the timeout. The penalty is computed when asked for, but it reaches the
        // satisfaction goal by way of the refresh flag, so the hourly update has to run before the
        // per-second one.
        session.ctx.clock.Advance(121);
        Assert.Equal(-0.4f, unit.ComputeServiceRequestPenalty());
        unit.DoHourlyUpdate();
        Assert.True(unit.needsSatisfactionRefresh);
        unit.DoPerSecondUpdate();
        Assert.Equal(-0.4f, office.data.unit.satvalue.goal, 5);

        // That makes 121 + 2880 = 3001 seconds since the start, past the kill time of 3000.
        session.ctx.clock.Advance(48 * 60);
        unit.DoHourlyUpdate();
        Assert.Empty(office.data.unit.servicereqs);
    }

    /// <summary>A request's kind read from a file indexes the task queues and counts, so one outside them must not survive loading.</summary>
    [Fact]
    public void A_saved_request_of_a_kind_outside_the_task_queues_is_dropped_on_load_and_the_others_keep_working()
    {
        using var session = new EntitySession(Templates);
        session.Entities.Load((DataTable)KESL.Parse("{entities [{tmpl office data {ident {id 7 enabled true} unit {servicereqs ["
            + "{type 21 timeout 5 killtime 10} {type 2000000000 timeout 5 killtime 10} {type -3 timeout 5 killtime 10}]}}}]}")!);
        session.Entities.OnAfterLoad();
        var office = session.Entities.Find(7)!;

        // 21 is the number of ServiceJanitor; 2000000000 and -3 are no kinds and account for the
        // two warnings.
        Assert.Equal([SupportTaskType.ServiceJanitor], office.data!.unit!.servicereqs.Select(r => r.type));
        Assert.Equal(2, session.Logged("Unexpected queued task object: ").Count);

        session.ctx.clock.Advance(60);
        office.components!.unit!.DoHourlyUpdate();
        Assert.Empty(office.data.unit.servicereqs);
    }

    [Fact]
    public void Claims_replace_and_drop_and_the_icons_show_shortage_and_missing_pipes_but_not_for_a_zero_need()
    {
        using var session = new EntitySession(Templates);
        var office = session.Create("office");
        office.enabled = true;
        var unit = office.components!.unit!;
        var notif = office.components.notif!;

        // There is one entry per utility: 3 replaces 2, and a claim of 0 for gas leaves none.
        unit.SetUtilityClaimed(RangeType.UtilPower, 2);
        unit.SetUtilityClaimed(RangeType.UtilPower, 3);
        unit.SetUtilityClaimed(RangeType.UtilGas, 0);
        Assert.Equal([(RangeType.UtilPower, 3f)], office.data!.unit!.utilities.Select(u => (u.type, u.value)));
        // The claim of 3 just equals the need of 3, and that is enough.
        Assert.True(unit.HasNeededUtility(RangeType.UtilPower));

        unit.DoPerSecondUpdate();
        // No pipes anywhere: power lacks its connection, water needs none.
        Assert.Equal((false, true, false), (notif.IsAdded(NotifType.NotEnoughPower), notif.IsAdded(NotifType.NeedConnPower),
            notif.IsAdded(NotifType.NeedConnWater)));

        unit.SetUtilityClaimed(RangeType.UtilPower, 0);
        unit.DoPerSecondUpdate();
        Assert.True(notif.IsAdded(NotifType.NotEnoughPower));
        Assert.Empty(office.data.unit.utilities);
    }

    [Fact]
    public void The_eviction_cost_is_the_fee_and_a_share_of_the_rent_rounded_away_from_zero()
    {
        using var session = new EntitySession(Templates);
        var office = session.Create("office");
        // 10 percent of 333 is 33.3, and with the fee of 100 that makes 133.3, which goes up to
        // 134 and is returned as a negative amount. Rounding to the nearest would give 133.
        office.data!.unit!.rent = 333;
        Assert.Equal(333, (int)office.components!.unit!.GetRentContractualActuallyPaid());
        Assert.Equal(-134, (int)office.components.unit.GetEvictionCost());
    }
}
