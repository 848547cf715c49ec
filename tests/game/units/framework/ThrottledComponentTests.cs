/*
 * Checks that ThrottledComponent adds up the time steps it is given and runs its work when the sum
 * reaches a minimum. The work receives the whole sum, and counting then starts again from zero.
 * Ticker records these sums; two tests feed it through Step, and the last lets a running game do
 * so.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.Units.Framework;

public class ThrottledComponentTests
{
    /// <summary>Writes down the time of every throttled update it gets.</summary>
    private sealed class Ticker : ThrottledComponent
    {
        public readonly List<float> ticks = [];

        public float MinimumSeconds
        {
            set => _minUpdateDeltaSeconds = value;
        }

        public override void UpdateThrottled(float dt) => ticks.Add(dt);
    }

    /// <summary>
    /// The minimum starts at 1. Steps of 0.75 and 0.5 give one update of 1.25, so the excess is
    /// handed over, not carried on. Zero and negative steps alone trigger nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.25f, 0.25f, 0.25f, 0.25f, 0.5f, 0.5f }, new[] { 1f, 1f })]
    [InlineData(new[] { 0.75f, 0f, 0f, 0f, 0.5f }, new[] { 1.25f })]
    [InlineData(new[] { 3.5f, 0.5f, 2f }, new[] { 3.5f, 2.5f })]
    [InlineData(new[] { 0f, 0f, 0f, -1f }, new float[0])]
    public void The_summed_simulation_time_runs_the_work_once_it_reaches_the_minimum(float[] frames, float[] expected)
    {
        var ticker = new Ticker();
        foreach (var dt in frames)
            ticker.Step(dt);
        Assert.Equal(expected, ticker.ticks);
    }

    [Fact]
    public void A_subclass_may_change_the_minimum_at_any_time_and_a_paused_clock_never_triggers_even_a_zero_minimum()
    {
        var ticker = new Ticker();
        ticker.Step(0.5f);
        // The 0.5 already gathered meets the new minimum, but nothing runs until the next step,
        // which delivers 0.75.
        ticker.MinimumSeconds = 0.5f;
        ticker.Step(0.25f);
        ticker.MinimumSeconds = 0;
        ticker.Step(0);
        ticker.Step(0.125f);
        Assert.Equal([0.75f, 0.125f], ticker.ticks);
    }

    [Fact]
    public void In_a_running_game_at_top_speed_the_work_runs_every_frame_with_the_frame_step_and_not_while_paused()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        var clock = SessionRun.Context.clock;
        var ticker = new SceneObject("ticking unit").AddComponent<Ticker>();
        // Fast enough for every frame to bring at least 1 second, which is asserted below; slower
        // frames would be merged and the lists would differ.
        clock.speedMultiplier = 80;
        var steps = new List<float>();
        clock.onClockTick.Add((_, _) => steps.Add(clock.deltaTimeSim));

        game.Step(10);
        var pauser = new object();
        clock.Pause(pauser);
        game.Step(10);

        Assert.Equal(10, steps.Count);
        Assert.All(steps, step => Assert.True(step >= 1));
        Assert.Equal(steps, ticker.ticks);
        SceneObject.Destroy(ticker.Owner);
    }
}
