using Game.Tests.Session.Context;

namespace Game.Tests.Session.Clock;

public class RunningClockTests
{
    [Fact]
    public void In_a_running_game_at_speed_80_for_ten_days_with_cursors_coming_and_going_each_alarm_fires_once_a_day()
    {
        const int days = 10;
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        var clock = SessionRun.Context.clock;
        // The daily budget would open each morning and hold the clock.
        SessionRun.Context.sim!.economy.SetDailyBudgetEnabled(false);
        var start = clock.seconds;
        game.Step(60);
        Assert.Equal(1.0, clock.seconds - start, 1e-3);

        // On the half hours, so that the frame which ends the tenth day passes none of them again.
        var fired = new int[48];
        for (var i = 0; i < fired.Length; i++)
        {
            var alarm = i;
            clock.ScheduleDailyAlarm(i / 2f, () => fired[alarm]++);
        }
        var cursor = AlarmId.nullAlarm;
        var cursorFired = 0;
        clock.SetSpeedDebug();
        var end = clock.seconds + days * 1440.0;
        var frames = 0;
        while (clock.seconds < end)
        {
            // A build cursor that moves every frame takes its alarms away and schedules them again.
            clock.UnscheduleDailyAlarm(ref cursor);
            cursor = clock.ScheduleHourlyAlarm(0.5f, () => cursorFired++);
            game.Step();
            Assert.True(frames++ < 12_000);
        }

        Assert.All(fired, count => Assert.Equal(days, count));
        Assert.Equal(days, clock.currentDayNumber);
        // Scheduled again before every frame, the cursor still fires at each half hour the game passed.
        Assert.Equal(days * 24, cursorFired);
    }
}
