/*
 * Checks how a service seats people, keeps a line, books income and judges its own day. Open
 * starts a game and creates one service off the board; the tests then set the clock by hand and
 * call Update themselves, so no time passes between two steps unless a test says so. People in the
 * seats and in the line are told of their release through callbacks, which Calls records in order.
 * The later tests write straight into the daily logs or yesterday's task counts and read what the
 * service makes of them.
 */
using TaskStatus = Game.Session.Sim.TaskStatus;
using Game.Tests.Units.Support;

namespace Game.Tests.Units.Services;

public class ServiceQueueTests
{
    /// <summary>
    /// The queue tests count on the shop's limits: 5 seats, 4 places in line and one hour of
    /// service. The bare template has a service without revenues and the kiosk a service without a
    /// unit, for the cases where those parts are missing.
    /// </summary>
    private const string Shop =
        "{ident {template sv-shop} unit {} placement {size {x 2 y 1}}"
        + " service {servicetype Retail seatcapacity 5 linecapacity 4 servicehours 1 servicerevs {from 10 to 20}}}"
        + " {ident {template sv-bare} unit {} service {}}"
        + " {ident {template sv-kiosk} service {}}"
        + " {ident {template sv-peep transient true} peep {} placement {usepeepmap true snap false}}";

    /// <summary>Every call of a peep's callback, in order: the peep's number and whether its time ran out.</summary>
    private sealed class Calls : List<(int Peep, bool TimedOut)>
    {
        /// <summary>
        /// The number is bound into the callback, so a single peep entity can stand for many
        /// visitors and the record still tells them apart.
        /// </summary>
        public Action<bool> For(int peep) => timedout => Add((peep, timedout));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it. A tuple can't be disposed itself,
    /// hence the extra using local in the tests that call this.
    /// </summary>
    private static (StaffGame Staff, Entity Unit, ServiceComponent Service) Open(string template = "sv-shop")
    {
        var staff = new StaffGame(Shop);
        var unit = staff.Create(template);
        return (staff, unit, unit.components!.service!);
    }

    [Fact]
    public void A_free_seat_releases_the_head_of_the_line_one_person_a_frame()
    {
        var (staff, _, service) = Open();
        using var _ = staff;
        var clock = staff.Ctx.clock;
        var calls = new Calls();
        var peep = staff.Create("sv-peep");
        clock.elapsedSimSeconds = 1000;
        for (var i = 0; i < 5; i++)
            service.AddToSitting(peep, calls.For(i));
        // Joining at 1010 with 600 seconds to wait keeps the line from timing out at 1060.5, so a
        // free seat is what releases people there.
        clock.elapsedSimSeconds = 1010;
        for (var i = 5; i < 8; i++)
            Assert.True(service.AddToWaiting(peep, 600, calls.For(i)));
        Assert.True(service.AddToWaiting(peep, 600, calls.For(8)));
        // Numbers 5 to 8 fill the 4 places in line, so the next one is refused.
        Assert.False(service.AddToWaiting(peep, 600, calls.For(9)));

        service.Update();
        Assert.Empty(calls);

        // The seats' hour runs out: all five leave in one frame, but only the head of the line follows.
        clock.elapsedSimSeconds = 1060.5f;
        service.Update();
        // The seats were taken at 1000, so 60.5 seconds have passed. The end of a seat's hour
        // reports true, while the head of the line gets false because its turn came before its
        // time ran out.
        Assert.Equal([(0, true), (1, true), (2, true), (3, true), (4, true), (5, false)], calls);
        service.Update();
        Assert.Equal((6, false), calls[^1]);
        // Being released from the line does not take a seat: 4 minus 2 are still waiting and
        // nobody sits.
        Assert.Equal((0, 2), (service.sittingCount, service.waitingCount));

        // Released people sit down themselves; once the seats are full again the line waits.
        for (var i = 0; i < 5; i++)
            service.AddToSitting(peep, calls.For(20 + i));
        service.Update();
        // The calls stay at 7, 5 from the seats and 2 from the line.
        Assert.Equal((5, 2, 7), (service.sittingCount, service.waitingCount, calls.Count));
    }

    [Fact]
    public void Only_the_head_of_a_queue_is_timed_and_removal_ends_every_place_at_once()
    {
        var (staff, unit, service) = Open();
        using var _ = staff;
        var clock = staff.Ctx.clock;
        var calls = new Calls();
        var peep = staff.Create("sv-peep");
        clock.elapsedSimSeconds = 100;
        for (var i = 0; i < 5; i++)
            service.AddToSitting(peep, calls.For(i));
        service.AddToWaiting(peep, 300, calls.For(10));
        service.AddToWaiting(peep, 20, calls.For(11));

        // The second in line is past its time, but the head is not, so nobody leaves.
        clock.elapsedSimSeconds = 130;
        // After 30 seconds number 11 is past its 20, but number 10 in front of it has 270 left.
        service.Update();
        Assert.Empty(calls);

        service.AddToWaiting(peep, 500, calls.For(12));
        // AddToSitting accepts a sixth person in a shop of 5 seats, which is why 13 ends the
        // record below.
        service.AddToSitting(peep, calls.For(13));
        staff.Destroy(unit);
        // The line is emptied first, head to tail, and then the seats. They all get false, since
        // removal is not a timeout.
        Assert.Equal([(10, false), (11, false), (12, false), (0, false), (1, false), (2, false), (3, false), (4, false), (13, false)],
            calls);
    }

    [Fact]
    public void A_visit_books_its_drawn_revenue_through_the_modifiers_and_one_without_revenue_books_nothing()
    {
        var (staff, unit, service) = Open();
        using var _ = staff;
        var peep = staff.Create("sv-peep");
        var log = unit.data!.service!;
        // ToList makes the 40 visits happen once. A lazy sequence would pay again each time it is
        // enumerated, and the sum would no longer match the log.
        var paid = Enumerable.Range(0, 40).Select(_ => (int)service.PayForVisit(peep)).ToList();
        // The upper end of the range is exclusive, so 10 to 20 draws 10 to 19.
        Assert.All(paid, p => Assert.InRange(p, 10, 19));
        Assert.Equal((paid.Sum(), 40), ((int)log.today.revs, log.today.customers));

        // A modifier that makes 12.3 of any amount books 13.
        service.config!.servicerevs!.mods = [new Fixed(12.3f)];
        // The amount is rounded up after the modifiers; rounding to nearest or truncating would
        // give 12.
        Assert.Equal(13, (int)service.PayForVisit(peep));

        var bare = staff.Create("sv-bare");
        Assert.Equal(0, (int)bare.components!.service!.PayForVisit(peep));
        Assert.Equal(0, bare.data!.service!.today.customers);
    }

    private sealed class Fixed(float value) : ISmartValueModifier
    {
        /// <summary>
        /// The incoming amount is ignored, so the booked value does not depend on the draw.
        /// </summary>
        public float Apply(float x, Entity entity) => value;
    }

    [Fact]
    public void The_day_change_keeps_the_regulars_and_profit_is_measured_against_the_rent()
    {
        var (staff, unit, service) = Open();
        using var _ = staff;
        var log = unit.data!.service!;
        log.today = new DailyRevenues { revs = 150, customers = 7, favoritedby = 3, buzz = 2 };
        log.yesterday = new DailyRevenues { revs = 40, customers = 1 };
        service.RotateIncomeLogs();
        Assert.Equal(new DailyRevenues { favoritedby = 3 }, log.today);
        Assert.Equal((150, 40), ((int)log.yesterday.revs, (int)log.daybefore.revs));
        Assert.Equal(150, (int)service.GetYesterdaysRevenuesBeforeRent());

        // The fraction is (revenue - rent) / rent, capped at 1: 50 / 100 gives 0.5, 200 / 100 is
        // cut from 2 to 1, and no revenue gives -1. A rent of 0 gives 0 instead of a division.
        var cases = new (int Revenue, int Rent, float Fraction)[] { (150, 100, 0.5f), (300, 100, 1), (0, 100, -1), (50, 0, 0) };
        foreach (var (revenue, rent, fraction) in cases)
        {
            log.yesterday.revs = revenue;
            unit.data.unit!.rent = rent;
            Assert.Equal((revenue, rent, fraction), (revenue, rent, service.CalculateProfitabilityFraction()));
        }
    }

    [Fact]
    public void Regulars_never_count_below_zero_and_a_service_without_a_unit_says_so()
    {
        var (staff, unit, service) = Open();
        using var _ = staff;
        service.UpdateRegulars(2);
        service.UpdateRegulars(-3);
        // 2 - 3 would be -1, which is set back to 0 with a warning.
        Assert.Equal(0, unit.data!.service!.today.favoritedby);
        Assert.Single(staff.Logged("Number of peeps favoriting sv-shop:_ went negative - resetting!"));

        var kiosk = staff.Create("sv-kiosk");
        kiosk.components!.service!.UpdateRegulars(1);
        // The missing unit is logged, but the count still goes up.
        Assert.Equal(1, kiosk.data!.service!.today.favoritedby);
        Assert.Single(staff.Logged("Service missing unit component: sv-kiosk:_"));
    }

    [Fact]
    public void A_service_counts_as_overloaded_when_more_than_three_of_its_tasks_timed_out_yesterday_once_it_is_settled()
    {
        using var staff = new StaffGame();
        var room = staff.Create("st-janitors");
        var clock = staff.Ctx.clock;
        clock.elapsedSimSeconds = 10 * GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
        // Moved in 2.5 days ago, which is past the two days a service gets to settle.
        room.data!.unit!.moveintimestamp = clock.elapsedSimSeconds - 2.5f * GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
        var yesterday = staff.Support.data.yesterday;
        for (var i = 0; i < 3; i++)
            yesterday.IncrementCount(TaskStatus.TimedOut, SupportTaskType.ServiceJanitor);
        // Exactly 3 timeouts are still tolerated; the fourth tips it over.
        Assert.False(ServiceComponent.IsServiceOverloaded(room, SupportTaskType.ServiceJanitor));

        yesterday.IncrementCount(TaskStatus.TimedOut, SupportTaskType.ServiceJanitor);
        Assert.True(ServiceComponent.IsServiceOverloaded(room, SupportTaskType.ServiceJanitor));
        Assert.False(ServiceComponent.IsServiceOverloaded(room, SupportTaskType.None));
        Assert.False(ServiceComponent.IsServiceOverloaded(room, SupportTaskType.ServiceCourier));

        // Two days after moving in is still too early.
        room.data.unit.moveintimestamp = clock.elapsedSimSeconds - 2 * GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
        Assert.False(ServiceComponent.IsServiceOverloaded(room, SupportTaskType.ServiceJanitor));
    }
}
