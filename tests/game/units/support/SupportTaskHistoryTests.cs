/*
 * Checks the counts of finished and timed-out support tasks that are kept for today and yesterday.
 * Counts are added to today, either through OnTaskTimeout or directly, and the day change hands
 * them to yesterday and starts today empty. IsServiceNeededAndTimedOut then adds up the days its
 * flags ask for and compares the sum with a limit. Building a unit that provides a service wipes
 * the timeouts of its kind, because the need has been answered.
 */
using TaskStatus = Game.Session.Sim.TaskStatus;

namespace Game.Tests.Units.Support;

public class SupportTaskHistoryTests
{
    [Fact]
    public void The_day_change_moves_today_to_yesterday_and_only_yesterdays_timeouts_over_three_count_as_missing()
    {
        using var staff = new StaffGame();
        var support = staff.Support;
        // Four timeouts are one over the limit of 3 used below, and the courier's three lie
        // exactly on it.
        for (var i = 0; i < 4; i++)
            support.OnTaskTimeout(SupportTaskType.ServiceJanitor, 0);
        for (var i = 0; i < 3; i++)
            support.OnTaskTimeout(SupportTaskType.ServiceCourier, 0);
        support.data.today.IncrementCount(TaskStatus.Completed, SupportTaskType.TaskBuild);

        var clock = staff.Ctx.clock;
        clock.Unpause(staff);
        // Half a second before the day ends, so that the step of the clock crosses midnight and
        // rotates the history.
        clock.elapsedSimSeconds = 2 * GameClock.SIM_SECONDS_PER_CALENDAR_DAY - 0.5f;
        clock.Advance(1);
        Assert.Equal((4, 0), (support.data.yesterday.GetCount(TaskStatus.TimedOut, SupportTaskType.ServiceJanitor),
            support.data.today.GetCount(TaskStatus.TimedOut, SupportTaskType.ServiceJanitor)));
        Assert.Equal(0, support.data.today.GetCountForAllTaskTypes(TaskStatus.Completed));
        // The first flag includes yesterday and the second today. The janitor's 4 lie in
        // yesterday, so asking for today alone finds none.
        Assert.True(support.IsServiceNeededAndTimedOut(SupportTaskType.ServiceJanitor, true, false, 3));
        Assert.False(support.IsServiceNeededAndTimedOut(SupportTaskType.ServiceCourier, true, false, 3));
        Assert.False(support.IsServiceNeededAndTimedOut(SupportTaskType.ServiceJanitor, false, true, 3));
        support.OnTaskTimeout(SupportTaskType.ServiceCourier, 0);
        // Both days are added together: 3 from yesterday and 1 from today make 4, which is over
        // the limit.
        Assert.True(support.IsServiceNeededAndTimedOut(SupportTaskType.ServiceCourier, true, true, 3));

        // Two days on, nothing of the first day is left.
        clock.elapsedSimSeconds = 3 * GameClock.SIM_SECONDS_PER_CALENDAR_DAY - 0.5f;
        clock.Advance(1);
        // The courier timeout added after the first midnight has moved on to yesterday, replacing
        // the older counts instead of adding to them.
        Assert.Equal((0, 1), (support.data.yesterday.GetCount(TaskStatus.TimedOut, SupportTaskType.ServiceJanitor),
            support.data.yesterday.GetCount(TaskStatus.TimedOut, SupportTaskType.ServiceCourier)));
        Assert.Equal(0, support.data.yesterday.GetCount(TaskStatus.Completed, SupportTaskType.TaskBuild));
    }

    [Fact]
    public void Counting_services_leaves_out_building_and_an_unknown_status_warns()
    {
        using var staff = new StaffGame();
        var support = staff.Support;
        var yesterday = support.data.yesterday;
        foreach (var (kind, count) in new[] { (SupportTaskType.TaskBuild, 5), (SupportTaskType.TaskRepair, 2),
                     (SupportTaskType.ServiceCourier, 3), (SupportTaskType.TaskBuildWall, 1), (SupportTaskType.TaskRemove, 4) })
        {
            for (var i = 0; i < count; i++)
                yesterday.IncrementCount(TaskStatus.Completed, kind);
        }
        // 2 repairs and 3 courier visits are counted; building, walls and removal are left out.
        Assert.Equal(5, support.GetServiceCountExceptBuilding());
        // An unknown status falls back to the list of added tasks, the very same object, so
        // callers still get a usable list.
        Assert.Same(yesterday.added, yesterday.GetHistory((TaskStatus)7));
        Assert.Single(staff.Logged("Unknown task status 7"));
        // Reading a count lengthens its list to reach the kind.
        Assert.Equal(0, yesterday.GetCount(TaskStatus.Expired, SupportTaskType.ServiceHotelSpa));
        Assert.Equal(64, yesterday.expired.Count);
    }

    [Fact]
    public void Building_a_service_unit_clears_the_timeouts_of_its_kind_on_both_days()
    {
        using var staff = new StaffGame();
        var support = staff.Support;
        // Both days are filled for two kinds, so the test can tell clearing one kind from clearing
        // everything.
        foreach (var history in new[] { support.data.today, support.data.yesterday })
        {
            for (var i = 0; i < 5; i++)
            {
                history.IncrementCount(TaskStatus.TimedOut, SupportTaskType.ServiceJanitor);
                history.IncrementCount(TaskStatus.TimedOut, SupportTaskType.ServiceCourier);
            }
        }
        // The heatmaps look for the place of what was built; these units stand nowhere.
        staff.game.Expect("Invalid heatmap game event");
        var janitors = staff.Create("st-janitors");
        staff.Ctx.events.SendImmediate(GameEventType.EntityAfterCreatedByPlayer, janitors.id);
        // The office provides no service, so its event clears nothing.
        staff.Ctx.events.SendImmediate(GameEventType.EntityAfterCreatedByPlayer, staff.Create("st-office").id);

        // With a limit of 0 a single timeout left on either day would make this true.
        Assert.False(support.IsServiceNeededAndTimedOut(SupportTaskType.ServiceJanitor, true, true, 0));
        // 5 and 5 make 10, just over 9, so none of the courier's timeouts were lost.
        Assert.True(support.IsServiceNeededAndTimedOut(SupportTaskType.ServiceCourier, true, true, 9));
    }
}
