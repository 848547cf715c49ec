/*
 * Drives the sequencer of a running game frame by frame and records which queued actions ran. An
 * action added while the sequencer is idle runs inside Add; later ones take one frame each, and
 * CallNextFrame bypasses that queue. Two of the tests step two frames first, so that the sequencer
 * is idle when they begin.
 */
namespace Game.Tests.App;

public class ActionSequencerTests
{
    [Fact]
    public void An_idle_sequencer_runs_the_first_action_at_once_and_the_rest_one_per_frame()
    {
        using var game = GameDriver.Start();
        var sequencer = Game.serv!.sequencer;
        game.Step(2);
        var ran = new List<(string Name, int Frame)>();

        foreach (var name in new[] { "a", "b", "c" })
            sequencer.Add(() => ran.Add((name, Time.frameCount)));
        // No frame has been stepped since the adds, so "a" can only have run inside Add itself.
        Assert.Equal(["a"], ran.Select(r => r.Name));

        game.Step(3);
        Assert.Equal(["a", "b", "c"], ran.Select(r => r.Name));
        Assert.Equal(ran[0].Frame + 1, ran[1].Frame);
        Assert.Equal(ran[1].Frame + 1, ran[2].Frame);
    }

    [Fact]
    public void An_action_queued_by_a_running_action_waits_a_frame_and_a_failing_one_stops_nothing()
    {
        using var game = GameDriver.Start();
        game.Expect("Queued action failed");
        var sequencer = Game.serv!.sequencer;
        game.Step(2);
        var ran = new List<string>();

        // The outer action runs at once, but the two it adds must queue behind it even though
        // nothing else is waiting.
        sequencer.Add(() =>
        {
            sequencer.Add(() => throw new InvalidOperationException("broken content"));
            sequencer.Add(() => ran.Add("after"));
            ran.Add("first");
        });
        Assert.Equal(["first"], ran);
        game.Step();
        // This frame was spent on the throwing action, so "after" needs one more.
        Assert.Equal(["first"], ran);
        game.Step();
        Assert.Equal(["first", "after"], ran);
    }

    [Fact]
    public void Next_frame_calls_ignore_the_queue_and_shutdown_drops_everything_pending()
    {
        using var game = GameDriver.Start();
        var sequencer = Game.serv!.sequencer;
        var ran = new List<string>();

        sequencer.Add(() => ran.Add("queued 1"));
        sequencer.Add(() => ran.Add("queued 2"));
        sequencer.Add(() => ran.Add("queued 3"));
        sequencer.CallNextFrame(() => ran.Add("next frame"));
        game.Step();
        Assert.Contains("next frame", ran);
        // One step reaches "queued 2" at the latest, which leaves the third action pending for the
        // shutdown check below.
        Assert.DoesNotContain("queued 3", ran);

        sequencer.CallNextFrame(() => ran.Add("never"));
        sequencer.PrepareForShutdown();
        game.Step(3);
        Assert.DoesNotContain("never", ran);
        Assert.DoesNotContain("queued 3", ran);
    }
}
