/*
 * Checks when daily alarms fire, in what order, and what happens when they are added or removed
 * while the clock runs. A ClockFixture steps the clock by hand and records each firing by name and
 * time. A clock second is one minute of the day, so an hour is 60 and a day 1440. The tests go
 * from single alarms through repeating sets to callbacks that change the schedule, and end with a
 * seeded ten-day run that combines them.
 */
namespace Game.Tests.Session.Clock;

public class AlarmTests
{
    [Fact]
    public void An_alarm_scheduled_after_its_hour_first_fires_the_next_day_and_one_before_it_the_same_day()
    {
        var fixture = new ClockFixture(ClockFixture.At(0, 7));
        fixture.Daily(5, "five");
        fixture.Daily(9, "nine");
        fixture.Daily(0, "midnight");

        // The extra second carries the clock clearly past the second midnight, so that day's
        // midnight alarm is in the record too.
        fixture.RunUntil(ClockFixture.At(2, 0) + 1);

        Assert.Equal(["nine", "midnight", "five", "nine", "midnight"], fixture.FiredNames());
        var times = fixture.Fired.Select(f => f.Seconds).ToList();
        // An alarm fires in the frame that passes its hour, so the recorded time may lag by up to
        // one frame but may not come early.
        Assert.InRange(times[0] - ClockFixture.At(0, 9), 0, ClockFixture.Frame60);
        Assert.InRange(times[1] - ClockFixture.At(1, 0), 0, ClockFixture.Frame60);
        Assert.InRange(times[2] - ClockFixture.At(1, 5), 0, ClockFixture.Frame60);
    }

    [Fact]
    public void Alarms_of_equal_hour_fire_in_the_order_they_were_scheduled()
    {
        var fixture = new ClockFixture();
        string[] names = ["c", "a", "d", "b", "e", "f"];
        foreach (var name in names)
            fixture.Daily(12, name);
        // Scheduled last but due slightly earlier, so it must come first: the hour decides, and
        // the order of scheduling only settles ties.
        fixture.Daily(11.999f, "before");

        fixture.RunUntil(ClockFixture.At(0, 13));

        Assert.Equal(["before", .. names], fixture.FiredNames());
    }

    /// <summary>
    /// Each row holds start, end, period and the expected hours. Past midnight the end is left out:
    /// 22 to 1 in steps of 0.75 gives 22, 22.75, 23.5 and 0.25, and the next step, 1, is dropped.
    /// When the end is later than the start, the entries run on to the end of the day, so 8 to 20
    /// lists 8 through 23.
    /// </summary>
    public static TheoryData<float, float, float, float[]> Series => new()
    {
        { 20.5f, 4.5f, 1, [20.5f, 21.5f, 22.5f, 23.5f, 0.5f, 1.5f, 2.5f, 3.5f] },
        { 20, 4, 1, [20, 21, 22, 23, 0, 1, 2, 3] },
        { 8, 20, 1, [8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23] },
        { 22, 1, 0.75f, [22, 22.75f, 23.5f, 0.25f] },
        // Steps that jump over the end hour past midnight would come round to the start again without end.
        { 8.5f, 8.2f, 1, [.. Enumerable.Range(0, 24).Select(i => (8.5f + i) % 24)] },
        { 0.25f, 23.25f, 1, [.. Enumerable.Range(0, 24).Select(i => 0.25f + i)] },
    };

    [Theory]
    [MemberData(nameof(Series))]
    public void A_repeating_range_gives_its_entries_and_ends(float from, float to, float period, float[] hours)
    {
        var clock = new ClockFixture().Clock;
        var id = clock.ScheduleAlarmRepeatingRange(from, to, period, () => { });

        // The clock lists its alarms by hour, not in the order the range made them, so the
        // expected hours are sorted too.
        Assert.Equal(hours.Order(), clock.ListDailyAlarms().Select(a => a.hour));
        Assert.All(clock.ListDailyAlarms(), a => Assert.Equal(id, a.id));
        // One id stands for the whole series: removing it clears all entries and sets the caller's
        // variable to null.
        clock.UnscheduleDailyAlarm(ref id);
        Assert.Equal(0, clock.dailyAlarmCount);
        Assert.True(id.isNull);
    }

    [Fact]
    public void An_hourly_alarm_fires_every_hour_and_a_refused_period_sets_nothing()
    {
        using var log = new Foundation.LogCapture();
        var fixture = new ClockFixture();
        fixture.Clock.ScheduleHourlyAlarm(0.5f, fixture.Record("hourly"));
        // A period of 0 and an hour that is not a number each return the null id and log one
        // error. The count of 24 further down shows that neither left an entry behind.
        Assert.True(fixture.Clock.ScheduleAlarmRepeating(0, 0, () => { }).isNull);
        Assert.True(fixture.Clock.ScheduleDailyAlarm(float.NaN, () => { }).isNull);

        fixture.RunUntil(ClockFixture.At(2, 0), frame: 0.5f);

        Assert.Equal(48, fixture.Fired.Count);
        Assert.Equal(24, fixture.Clock.dailyAlarmCount);
        Assert.Equal(2, log.Errors.Count);
    }

    [Fact]
    public void Changes_made_by_callbacks_leave_every_other_alarm_firing_once_in_order()
    {
        var fixture = new ClockFixture();
        var clock = fixture.Clock;
        // Declared before the callback so that it captures the variables themselves; it then sees
        // the ids assigned further down, once it runs.
        var victim = AlarmId.nullAlarm;
        var self = AlarmId.nullAlarm;
        fixture.Daily(10, "first");
        clock.ScheduleDailyAlarm(10, () =>
        {
            fixture.Fired.Add(("remover", clock.seconds));
            clock.UnscheduleDailyAlarm(ref victim);
            clock.UnscheduleDailyAlarm(ref self);
            // Due at once, but scheduled after the moment it names: tomorrow.
            fixture.Daily(10, "added by a callback");
        });
        self = fixture.Daily(10, "removes itself later");
        victim = fixture.Daily(10, "victim");
        fixture.Daily(10, "last");

        // One frame passes all of them.
        clock.Advance(601);
        Assert.Equal(["first", "remover", "last"], fixture.FiredNames());

        fixture.Fired.Clear();
        fixture.RunUntil(ClockFixture.At(1, 11), frame: 7);
        // The remover runs again on day 1 with both ids already null, and adds another alarm that
        // waits for day 2. Only the one added on day 0 fires here.
        Assert.Equal(["first", "remover", "last", "added by a callback"], fixture.FiredNames());
    }

    [Fact]
    public void Over_ten_days_at_speed_80_with_alarms_churning_every_frame_each_standing_alarm_fires_once_a_day()
    {
        const int days = 10;
        var fixture = new ClockFixture();
        var clock = fixture.Clock;
        clock.SetSpeedDebug();
        // A fixed seed gives the same hours and the same churn on each run, so a failure can be
        // repeated.
        var random = new Random(20240611);
        var fired = new List<(int Alarm, int Day, float Hour)>();
        var standing = new List<float>();
        for (var i = 0; i < 300; i++)
        {
            // Hours on minute boundaries, on the hour, at midnight and at the very end of the day, with many ties.
            var hour = (i % 5) switch
            {
                0 => random.Next(24),
                1 => random.Next(1440) / 60f,
                2 => 0f,
                3 => 23.999f,
                _ => (float)(random.NextDouble() * 24),
            };
            // A copy for the closure to capture. It also numbers the alarms in scheduling order,
            // which the final check uses for ties.
            var index = standing.Count;
            standing.Add(hour);
            // The clock already shows the frame's end, which may lie past midnight: the day is the one the hour fell in.
            clock.ScheduleDailyAlarm(hour, () => fired.Add((index, (int)Math.Floor((clock.seconds - hour * 60.0) / 1440), hour)));
        }
        // Cursors come and go every frame: a unit's hourly alarms, and a one-off alarm around the current hour.
        var churn = new Queue<AlarmId>();
        var churnFired = 0;
        while (clock.seconds < days * 1440.0)
        {
            churn.Enqueue(clock.ScheduleHourlyAlarm((float)random.NextDouble(), () => churnFired++));
            // Near midnight this value can fall below 0 or above 24, so out-of-range hours are
            // passed to the clock as well.
            var nearNow = clock.currentHourOfDayF + (float)random.NextDouble() - 0.5f;
            churn.Enqueue(clock.ScheduleDailyAlarm(nearNow, () => churnFired++));
            // Two ids join per frame and the oldest go first, so those of this frame and the one
            // before stay scheduled. The rest are removed whether or not they fired.
            while (churn.Count > 4)
            {
                var id = churn.Dequeue();
                clock.UnscheduleDailyAlarm(ref id);
            }
            clock.Advance(ClockFixture.Frame60);
        }

        for (var alarm = 0; alarm < standing.Count; alarm++)
        {
            // The last frame can pass the tenth midnight and fire alarms of day 10, so those are
            // filtered out. Comparing with 0 to 9 in sequence catches a missed day, a double
            // firing and a wrong order.
            var firedOn = fired.Where(f => f.Alarm == alarm && f.Day < days).Select(f => f.Day);
            Assert.Equal(Enumerable.Range(0, days), firedOn);
        }
        var inOrder = fired.Where(f => f.Day < days).ToList();
        Assert.Equal(inOrder.OrderBy(f => f.Day).ThenBy(f => f.Hour).ThenBy(f => f.Alarm), inOrder);
        Assert.True(churnFired > 0);
    }
}
