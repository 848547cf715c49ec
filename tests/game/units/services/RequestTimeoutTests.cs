using Game.Tests.Units.Support;
using TaskStatus = Game.Session.Sim.TaskStatus;

namespace Game.Tests.Units.Services;

/// <summary>An unserved request is reported as timed out exactly once, at the first hourly check past its timeout.</summary>
public class RequestTimeoutTests
{
    private const string Flat =
        "{ident {template rt-flat} unit {needservices [{tasktype ServiceLaundry probability 0}]} residence {} placement {size {x 2 y 1} insertinmap true}}";

    // Checks an hour apart; the timeout lies either between two checks or exactly on one.
    [Theory]
    [InlineData(1.5f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void The_first_check_past_the_timeout_reports_it_once_even_when_a_check_fell_on_the_timeout(float timeoutHours)
    {
        using var game = new StaffGame(Flat);
        game.LayFloor(1, 0, 1);
        var flat = game.Build("rt-flat", 0, 1);
        var unit = flat.components!.unit!;
        var history = game.Support.data.today;
        var clock = game.Ctx.clock;
        clock.Unpause(game);
        unit.AddServiceRequest(SupportTaskType.ServiceLaundry, 1, timeoutHours, -0.2f);

        var reportedAt = new List<int>();
        for (var hour = 1; hour <= 4; hour++)
        {
            // The unit's own hourly check runs at the end of the frame; one more at the same moment changes nothing.
            var before = history.GetCount(TaskStatus.TimedOut, SupportTaskType.ServiceLaundry);
            clock.Advance(GameClock.SIM_SECONDS_PER_CALENDAR_HOUR / clock.speedMultiplier);
            unit.DoHourlyUpdate();
            if (history.GetCount(TaskStatus.TimedOut, SupportTaskType.ServiceLaundry) > before)
                reportedAt.Add(hour);
        }

        Assert.Equal([(int)MathF.Floor(timeoutHours) + 1], reportedAt);
    }
}
