/*
 * Checks tweens that step a value or a local position over time, along with their easing curves
 * and completion callbacks. The host runs with a fixed step of 0.05 seconds, so a duration
 * translates directly into a number of steps and the expected values can be worked out by hand.
 * Most tests start a tween on the shared panel, step the host and compare what the setter received
 * with what the completion recorded.
 */
using System.Numerics;

namespace Talvoren.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject _panel = new("panel");

    public TweenTests() : base(new HeadlessOptions { StepSeconds = 0.05 }) { }

    [Fact]
    public void A_tween_runs_on_real_time_while_paused_and_inactive_then_completes_once()
    {
        var values = new List<float>();
        var completions = 0;
        Time.timeScale = 0f;
        _panel.SetActive(false);
        var tween = Tweens.Float(_panel, 10f, 20f, 0.15f, values.Add);
        tween.OnComplete = () => completions++;
        // The setter gets the start value while the tween is being created, before any step.
        Assert.Equal([10f], values);

        // Three steps cover 0.15 seconds. The two extra ones show that neither the setter nor the
        // completion runs again.
        Host.Step(5);

        // One value from creation and three from steps: 10, 10 + 10 / 3, 10 + 20 / 3, and exactly
        // 20.
        Assert.Equal(4, values.Count);
        Assert.Equal(13.333f, values[1], 2);
        Assert.Equal(16.667f, values[2], 2);
        Assert.Equal(20f, values[3]);
        Assert.Equal(1, completions);
        Assert.False(tween.IsRunning);
        Assert.Equal(0, EngineCensus.Tweens);
    }

    [Fact]
    public void Cancelling_and_losing_the_object_skip_the_completion()
    {
        var completions = 0;
        var cancelled = Tweens.Float(_panel, 0f, 1f, 0.1f, _ => { }).Then(() => completions++);
        var child = new SceneObject("child", _panel);
        var moving = Tweens.MoveLocal(child, new Vector3(100, 0, 0), 0.1f).Then(() => completions++);
        Host.Step();
        cancelled.Cancel();
        // Destroying the panel takes the child along, which ends the child's tween although the
        // panel was not its target.
        SceneObject.Destroy(_panel);
        Host.Step(3);

        Assert.Equal(0, completions);
        Assert.False(cancelled.IsRunning || moving.IsRunning);
        // One of two steps had run, so the child stays at half of 100. The position can still be
        // read after destruction.
        Assert.Equal(50f, child.Position.X, 3);
    }

    [Fact]
    public void A_local_move_is_carried_by_the_parent_and_a_completion_can_chain_the_next_tween()
    {
        _panel.LocalPosition = new Vector3(100, 0, 0);
        var item = new SceneObject("item", _panel);
        var frames = new List<int>();
        Tweens.MoveLocal(item, new Vector3(0, 10, 0), 0.05f).Then(() =>
        {
            frames.Add(Time.frameCount);
            // The chained tween starts during frame 1 but does not advance in it. It ends in frame
            // 2, otherwise both entries would be 1.
            Tweens.MoveLocal(item, new Vector3(0, 0, 0), 0.05f).Then(() => frames.Add(Time.frameCount));
        });

        Host.Step();
        Assert.Equal(new Vector3(100, 10, 0), item.Position);
        Host.Step();
        Assert.Equal(new Vector3(100, 0, 0), item.Position);
        Assert.Equal(new Vector3(0, 0, 0), item.LocalPosition);
        Assert.Equal([1, 2], frames);
    }

    /// <summary>
    /// The middle points follow from the formulas: OutQuad gives 1 - 0.5² = 0.75, InOutQuad gives 2
    /// * 0.25² = 0.125 and 1 - 2 * 0.25² = 0.875, OutCubic gives 1 - 0.5³ = 0.875.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.OutBack, 1f, 1f)]
    [InlineData(Ease.OutBack, 0f, 0f)]
    public void Easing_curves_hit_their_known_points(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void Out_back_overshoots_before_settling()
    {
        var values = new List<float>();
        Tweens.Float(_panel, 0f, 1f, 0.5f, values.Add).SetEase(Ease.OutBack);
        Host.Step(10);
        Assert.True(values.Max() > 1.05f);
        // The last value must be exactly the target, with no remainder from the overshoot.
        Assert.Equal(1f, values[^1]);
    }

    [Fact]
    public void A_failing_setter_is_logged_and_ends_only_its_tween()
    {
        var fine = 0f;
        var calls = 0;
        // The call made at creation has to succeed, so the setter throws from the second call on,
        // which is the first step. A count of 2 after three steps shows the tween was dropped.
        Tweens.Float(_panel, 0f, 1f, 0.1f, _ => { if (++calls > 1) throw new InvalidOperationException("setter fault"); });
        Tweens.Float(_panel, 0f, 1f, 0.1f, v => fine = v);
        Host.Step(3);
        Assert.Equal(1f, fine);
        Assert.Equal(2, calls);
        Assert.Contains(Errors, e => e.Contains("setter fault", StringComparison.Ordinal));
    }
}
