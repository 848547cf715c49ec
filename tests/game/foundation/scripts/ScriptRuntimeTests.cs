/*
 * Pins down the frame-by-frame contract of scripts and their queue by comparing logged callbacks
 * with exact lists. Each test queues scripts built by the fixture, advances them with Frame or
 * stops them directly, then checks the log and the queue's state. Entries made by Run itself are
 * visible only by reading Log before the next Frame, which clears it. Tests that set the static
 * debug flag or error callback put it back in a finally block, since that state outlives the test.
 */
using Does = Talvoren.Tests.Foundation.Scripts.ScriptFixture.Does;

namespace Talvoren.Tests.Foundation.Scripts;

public class ScriptRuntimeTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no log or queue carries
    /// over between them.
    /// </summary>
    private readonly ScriptFixture _run = new();

    [Fact]
    public void Steps_that_succeed_at_once_still_take_one_frame_each()
    {
        _run.Queue.Run(_run.Script("walk",
            _run.Step("a", Does.Succeed), _run.Step("b", Does.Succeed), _run.Step("c", Does.Succeed)));

        // Run has already activated "a", but Frame cleared that entry. A step that stops inside
        // OnStarted gets no update in that frame, and its successor is only activated, not
        // started.
        Assert.Equal(["a starts", "a inactive(False)", "a leaves(False)", "b active"], _run.Frame());
        Assert.Equal(["b starts", "b inactive(False)", "b leaves(False)", "c active"], _run.Frame());
        // When the last step succeeds the script ends in the same frame, with that step as the
        // context; its ToString supplies the "c".
        Assert.Equal(["c starts", "c inactive(False)", "c leaves(False)", "walk ends(True, c)"], _run.Frame());
        Assert.True(_run.Queue.IsEmpty);
        Assert.Empty(_run.Frame());
    }

    [Fact]
    public void A_running_step_is_updated_every_frame_until_it_stops()
    {
        var step = _run.Step("wait");
        _run.Queue.Run(_run.Script("idle", step));

        Assert.Equal(["wait starts", "wait updates"], _run.Frame());
        Assert.True(step.IsStarted);
        Assert.Equal(["wait updates"], _run.Frame());
        // Called between frames: stopping the only step empties the script and removes it from the
        // queue at once, without waiting for an update.
        step.Stop(true);
        Assert.True(_run.Queue.IsEmpty);
        Assert.False(step.IsStarted);
    }

    [Fact]
    public void A_failing_step_ends_its_script_before_later_steps_become_active()
    {
        var script = _run.Script("walk", _run.Step("a", Does.Succeed), _run.Step("b", Does.Fail), _run.Step("c"));
        _run.Queue.Run(script);
        // Uses up the frame in which "a" succeeds, so the next one shows the failure of "b" alone.
        _run.Frame();

        // The ending is reported first, then the steps are dropped from the tail. "c" was not yet
        // active, so it leaves without an "inactive" entry, while the active "b" gets both.
        Assert.Equal(
            ["b starts", "walk ends(False, b)", "c leaves(True)", "b inactive(False)", "b leaves(True)"],
            _run.Frame());
        Assert.True(_run.Queue.IsEmpty);
        Assert.True(script.IsEmpty);
        Assert.Null(script.Queue);
    }

    [Fact]
    public void An_exception_in_a_step_ends_its_script_is_logged_and_goes_no_further()
    {
        var errors = new List<string>();
        // The callback is static, so the previous one is kept and restored in the finally block.
        var before = Logger.ErrorCallback;
        Logger.ErrorCallback = message => errors.Add(message?.ToString() ?? "");
        try
        {
            _run.Queue.Run([
                _run.Script("broken", _run.Step("a", atUpdate: Does.Raise), _run.Step("b")),
                _run.Script("next", _run.Step("n")),
            ]);

            var frame = _run.Frame();

            // Only the first three entries are compared; the ones after them come from dropping
            // the steps and moving on to "next".
            Assert.Equal(["a starts", "a updates", "broken ends(False, a)"], frame[..3]);
            Assert.Equal("next", _run.Queue.Head?.Name);
            var error = Assert.Single(errors);
            Assert.Contains("broken", error);
            Assert.Contains("FormatException: bad step a", error);
        }
        finally
        {
            Logger.ErrorCallback = before;
        }
    }

    [Fact]
    public void With_strict_checks_an_exception_in_a_step_still_ends_its_script_and_then_propagates()
    {
        // With the flag on, the exception reaches the caller of OnUpdate instead of stopping at
        // the logger. The flag is static and must be reset even if an assertion fails.
        ScriptQueue.DEBUG = true;
        try
        {
            _run.Queue.Run(_run.Script("broken", _run.Step("a", atStart: Does.Raise)));

            Assert.Throws<FormatException>(() => _run.Queue.OnUpdate());
            // The script was removed before the exception left the queue, so a caller that catches
            // it does not meet the same step again.
            Assert.True(_run.Queue.IsEmpty);
        }
        finally
        {
            ScriptQueue.DEBUG = false;
        }
    }

    [Fact]
    public void An_empty_script_ends_with_success_as_soon_as_it_runs()
    {
        _run.Queue.Run(_run.Script("nothing"));

        // Reads Log without running a frame, which shows that the ending happened inside Run.
        // There was no last step, so the context is null and prints as "none".
        Assert.Equal(["nothing ends(True, none)"], _run.Log);
        Assert.True(_run.Queue.IsEmpty);
    }

    [Fact]
    public void A_waiting_script_has_its_first_step_active_and_starts_the_frame_after_the_first_ends()
    {
        var waiting = _run.Step("w");
        _run.Queue.Run([_run.Script("first", _run.Step("f", Does.Succeed)), _run.Script("second", waiting)]);

        // Being active and being started are separate states: a step at the head of a waiting
        // script is active, but starts only in a frame where its script is the current one.
        Assert.True(waiting.IsActive);
        Assert.False(waiting.IsStarted);
        Assert.Equal(["f starts", "f inactive(False)", "f leaves(False)", "first ends(True, f)"], _run.Frame());
        Assert.Equal(["w starts", "w updates"], _run.Frame());
    }

    [Fact]
    public void Steps_of_a_waiting_script_leave_whatever_their_outcome_and_an_emptied_one_ends_when_its_turn_comes()
    {
        var waiting = _run.Step("w");
        _run.Queue.Run([_run.Script("first", _run.Step("f")), _run.Script("second", waiting)]);
        _run.Log.Clear();

        // The script is not the current one, so even a failure only removes the step. The emptied
        // script keeps its place, and the count stays 2.
        waiting.Stop(false);
        Assert.Equal(["w inactive(False)", "w leaves(False)"], _run.Log);
        Assert.Equal(2, _run.Queue.Count);
        _run.Log.Clear();

        _run.Queue.StopCurrentScript(true, null);
        // Ending "first" brings the empty "second" to the front, where it ends at once. It reports
        // success although its only step was stopped with false.
        Assert.Equal(["first ends(True, none)", "f inactive(False)", "f leaves(True)", "second ends(True, none)"], _run.Log);
        Assert.True(_run.Queue.IsEmpty);
    }

    [Fact]
    public void Stopping_a_step_that_is_not_the_head_does_nothing()
    {
        var second = _run.Step("b");
        _run.Queue.Run(_run.Script("walk", _run.Step("a"), second));
        _run.Log.Clear();

        second.Stop(false);

        Assert.Empty(_run.Log);
        // "b" stands behind "a" in the same script, so both remain; a stop takes effect only on
        // the head of a script.
        Assert.Equal(2, _run.Queue.Head!.Count);
    }

    [Fact]
    public void Stopping_all_scripts_drops_them_from_the_tail_and_activates_nothing()
    {
        _run.Queue.Run([_run.Script("A", _run.Step("a")), _run.Script("B", _run.Step("b1"), _run.Step("b2"))]);
        _run.Log.Clear();

        _run.Queue.StopAllScripts(false, null);

        // "b1" was active as the first step of a waiting script and "b2" was not, hence the single
        // entry for "b2". No "ends" entries appear, so StopAllScripts does not report through
        // StopCurrentScript.
        Assert.Equal(["b2 leaves(True)", "b1 inactive(False)", "b1 leaves(True)", "a inactive(False)", "a leaves(True)"],
            _run.Log);
        Assert.True(_run.Queue.IsEmpty);
    }

    [Fact]
    public void A_step_is_started_once_in_its_life()
    {
        var step = _run.Step("again", atUpdate: Does.Succeed);
        _run.Queue.Run(_run.Script("one", step));
        _run.Frame();
        _run.Queue.Run(_run.Script("two", step));

        // The same object goes through a second script without another "again starts": it goes
        // straight to its update, so per-run setup in OnStarted would not be repeated.
        Assert.Equal(["again updates", "again inactive(False)", "again leaves(False)", "two ends(True, again)"], _run.Frame());
    }

    /// <summary>
    /// Each row takes the fixture first and returns the call to make, so static data can act on the
    /// queue of the running test.
    /// </summary>
    public static TheoryData<string, Func<ScriptFixture, System.Action>> Refusals => new()
    {
        { "Enqueue not available, use Add instead", f => () => f.Script("s").Enqueue(f.Step("a")) },
        { "Dequeue not available, use one of the Stop methods instead", f => () => f.Script("s", f.Step("a")).Dequeue() },
        { "Enqueue not available, use Run instead", f => () => f.Queue.Enqueue(f.Script("s")) },
        { "Dequeue not available, use one of the Stop methods instead", f => () => f.Queue.Dequeue() },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void The_plain_queue_operations_are_refused(string message, Func<ScriptFixture, System.Action> refused)
    {
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(refused(_run)).Message);
        Assert.True(_run.Queue.IsEmpty);
    }

    /// <summary>
    /// The objects are created inside the inner lambda, so each invocation misuses a fresh step or
    /// script.
    /// </summary>
    public static TheoryData<string, Func<ScriptFixture, System.Action>> StrictErrors => new()
    {
        { "Can't stop action that isn't running: a", f => () => f.Step("a").Stop(true) },
        { "Can't stop a script that isn't running: Script s: (not in queue)", f => () => f.Script("s").StopScript(true, null) },
        { "Can't update an empty script, it should have been dequened already", f => () => f.Script("s").OnUpdate() },
    };

    [Theory]
    [MemberData(nameof(StrictErrors))]
    public void Strict_checks_turn_silent_misuse_into_errors(string message, Func<ScriptFixture, System.Action> misuse)
    {
        var act = misuse(_run);
        // With the flag off the same misuse must pass without an exception; a throw here fails the
        // test before the strict half begins.
        act();
        ScriptQueue.DEBUG = true;
        try
        {
            Assert.Equal(message, Assert.ThrowsAny<Exception>(misuse(_run)).Message);
        }
        finally
        {
            ScriptQueue.DEBUG = false;
        }
    }

    [Fact]
    public void Scripts_and_queues_describe_themselves()
    {
        var walk = _run.Script("walk", _run.Step("a"), _run.Step("b"));
        Assert.Equal("Script walk: (not in queue)a, b", walk.ToString());

        // "rest" is empty but stays listed, because it waits behind "walk" and ends only when its
        // turn comes.
        _run.Queue.Run([walk, _run.Script("rest")]);

        Assert.Equal("Script walk: a, b", walk.ToString());
        Assert.Equal("ScriptQueue: walk, rest", _run.Queue.ToString());
        // Needs a class without its own ToString, since the fixture's steps return their name.
        Assert.Equal(typeof(PlainStep).FullName, new PlainStep().ToString());
    }

    /// <summary>A step that keeps the default description.</summary>
    private sealed class PlainStep : Quarnel.AI.Action;
}
