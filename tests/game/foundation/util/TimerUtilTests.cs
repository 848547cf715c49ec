/*
 * Checks when TimerUtil callbacks fire, by stepping a driven game frame by frame and counting the
 * calls. The two tests with a running game step on after the first call to show that no second one
 * follows; the last has no game at all.
 */
namespace Game.Tests.Foundation;

public sealed class TimerUtilTests
{
    [Fact]
    public void A_next_frame_timer_waits_for_the_next_frame_and_runs_once()
    {
        using var game = GameDriver.Start();
        var calls = 0;
        TimerUtil.RunNextFrame(() => calls++);
        Assert.Equal(0, calls);
        game.Step();
        Assert.Equal(1, calls);
        game.Step(5);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_delayed_timer_counts_scaled_time_and_runs_once()
    {
        using var game = GameDriver.Start();
        var calls = 0;
        game.Host.StepSeconds = 0.02;
        TimerUtil.RunAfterTime(() => calls++, 0.1f);

        try
        {
            Time.timeScale = 0;
            // Twenty frames of 0.02 s would be 0.4 s, four times the delay, but at scale 0 they
            // count for nothing.
            game.Step(20);
            Assert.Equal(0, calls);
        }
        finally
        {
            Time.timeScale = 1;
        }

        // Four frames reach 0.08 s, short of 0.1; two more reach 0.12.
        game.Step(4);
        Assert.Equal(0, calls);
        game.Step(2);
        Assert.Equal(1, calls);
        game.Step(10);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Without_a_running_game_a_timer_is_dropped_with_a_warning()
    {
        Assert.Null(Game.instance);
        using var log = new LogCapture();
        var calls = 0;
        TimerUtil.RunNextFrame(() => calls++);
        TimerUtil.RunAfterTime(() => calls++, 0);
        Assert.Equal(2, log.Warnings.Count);
        Assert.Equal(0, calls);
    }
}
