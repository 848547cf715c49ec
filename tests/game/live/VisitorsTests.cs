/*
 * Runs a shopping tower for several days and checks that visitors arrive, pay and leave again,
 * once with a reachable shop alone and once with an unreachable one added. A callback during the
 * run gathers the figures: the peak number of visitors, their ids, paid visits by day and a count
 * each night. The assertions afterwards use lower bounds well under the demand the template sets,
 * so they test the flow of visitors and not an exact number.
 */
using Game.Devkit.Commands.Build;
using Game.Devkit.Commands.Towers;
using Game.Tests.Units.Support;

namespace Game.Tests.Live;

/// <summary>Shoppers sent by the bus stop to a shop on the ground floor, and to one upstairs that nobody can reach.</summary>
public class VisitorsTests
{
    private const string Templates =
        "{ident {template vt-shop} unit {locname unitname.support.maintenance tags [retail]"
        + " visitors [{template peep-visitor probability 1 time {from 9 to 21} hourlycount 3}]}"
        + " placement {size {x 3 y 1} insertinmap #true}"
        + " workplace {workers 1 workertemplates [peep-worker-shop] workhours {from 9 to 21}}"
        + " service {servicetype Retail seatcapacity 3 linecapacity 4 servicehours 0.5 servicerevs {from 15 to 45 passes 2}}"
        + " sprite {atlas HDCom layouts [retail-level-one-a]}}";

    // The upstairs shop has floor beside it but no stairs to it.
    private static string Plan(bool upstairs) => """
        tower Shopping Towers
        seed 8
        lot standard
        start standard
        floors -9..7 2
        unit vt-shop -3 0

        """ + (upstairs ? "unit vt-shop 1 2\n" : "");

    /// <summary>
    /// Sets the length of the run and scales the expectations: at least 48 different visitors, at
    /// least 24 paid visits and exactly 4 night counts.
    /// </summary>
    private const int DAYS = 4;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shoppers_come_pay_and_go_and_their_number_stays_bounded_for_days(bool unreachableShopToo)
    {
        using var session = TowerSession.Open(seed: 8);
        foreach (var definition in StaffGame.EntityDefinitions("[" + Templates + "]"))
            Game.serv!.globals.entitydefs!.Add((DataTable)definition!);
        // The fixed text of the plan ends with an empty line, so the appended upstairs shop starts
        // on a line of its own.
        var plan = TowerPlan.Parse(Plan(unreachableShopToo));
        Assert.True(session.StartNew(TowerBuilder.Configure(plan, "shopping")));
        new TowerBuilder(session, TextWriter.Null).Build(plan.Steps);
        var ctx = TowerSession.Context;
        // Sorted by floor, so index 0 is the ground floor shop and index 1, when present, the one
        // upstairs.
        var shops = ctx.entityman.GetAllEntities().Where(e => e.config?.template == "vt-shop")
            .OrderBy(e => e.data!.placement!.gridpos.y).ToList();
        var shop = shops[0];

        var most = 0;
        var atNight = new List<int>();
        var lastNight = -1;
        var paid = new Dictionary<int, int>();
        var seen = new HashSet<int>();
        var visitedUpstairs = new HashSet<int>();
        session.RunFor(DAYS * GameClock.SIM_SECONDS_PER_CALENDAR_DAY, _ =>
        {
            var visitors = ctx.entityman.GetAllEntities()
                .Where(e => e.components?.peep != null && e.data!.peep!.visitid != 0).ToList();
            most = Math.Max(most, visitors.Count);
            foreach (var visitor in visitors)
            {
                seen.Add(visitor.id);
                // Records that a visitor was sent to the upstairs shop, not that it got there. The
                // count is checked first because the plan without that shop has no index 1.
                if (shops.Count > 1 && visitor.data!.peep!.visitid == shops[1].id)
                    visitedUpstairs.Add(visitor.id);
            }
            var today = ctx.clock.currentDayNumber;
            // Keeps the day's highest reading of the ground floor shop's counter, so readings of
            // 0, 3 and 7 leave 7, and the sum over the days doesn't count a customer twice.
            paid[today] = Math.Max(paid.GetValueOrDefault(today), shop.data!.service!.today.customers);
            // Takes one count a day, at the first step between 4 and 5 o'clock; lastNight stops
            // further steps in that hour from adding more.
            if (ctx.clock.currentDayNumber != lastNight && ctx.clock.currentHourOfDayF is >= 4 and < 5)
            {
                lastNight = ctx.clock.currentDayNumber;
                atNight.Add(visitors.Count);
            }
        });

        // Up to three requests an hour for each shop over twelve hours a day, and every visitor goes home.
        Assert.True(seen.Count >= DAYS * 12, "visitors: " + seen.Count);
        Assert.InRange(most, 1, 40);
        Assert.True(paid.Values.Sum() >= DAYS * 6, "paid visits: " + paid.Values.Sum());
        Assert.Equal(DAYS, atNight.Count);
        // Holds for the upstairs shop's visitors too: failing to reach their shop must not leave
        // them in the tower overnight.
        Assert.All(atNight, n => Assert.Equal(0, n));
        if (unreachableShopToo)
            Assert.NotEmpty(visitedUpstairs);
        Assert.Equal("", string.Join("\n", session.Problems));
    }
}
