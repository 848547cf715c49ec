/*
 * Checks how a GameScriptQueue works through an agent's scripts, and what a success, a failing
 * step, an abort, an interrupt or the agent's end does to those still waiting. Tests queue
 * recording steps through ScriptRuns, advance frame by frame, and compare the queued names, the
 * starts and updates heard, and the stops reported. The failure script's name sits in the queue's
 * context, not in a script, so it outlives the script that set it. It is used only when a step
 * fails.
 */
using static Game.Tests.People.Scripts.StepAction.Outcome;

namespace Game.Tests.People.Scripts;

public class GameScriptQueueTests
{
    /// <summary>
    /// Subscribes at the call and returns a list that keeps growing, so it must be called before
    /// the stops a test wants to see. The name is null when a stop is reported without a script.
    /// </summary>
    private static List<(string? script, bool success, object? context)> Stops(GameScriptQueue queue)
    {
        var stops = new List<(string?, bool, object?)>();
        queue.OnScriptStopped.Add((script, success, context) => stops.Add((script?.Name, success, context)));
        return stops;
    }

    [Fact]
    public void A_failing_named_script_clears_the_queue_and_its_failure_script_starts_alone_at_the_next_frame()
    {
        using var run = new ScriptRuns(new ScriptDefinition { name = "recover", actions = [] });
        run.Queue.context!.onfail = "recover";
        var stops = Stops(run.Queue);
        // The handler is looked up when it is needed, so its steps can record into this run's list.
        ScheduleManager.settings!.scripts![0].actions = [run.Step("mend", Wait)];
        run.Scripts.AddScript(run.Named("trip", run.Step("walk"), run.Step("trip", Fail), run.Step("never")));
        run.Scripts.AddScript(run.Named("later"));
        run.Scripts.AddScript(run.Unnamed(run.Step("also-never")));

        // A step starts and updates in the same frame and the next step waits for the following
        // one, so frame one runs "walk" and frame two fails in "trip".
        run.Frames(2);

        Assert.Equal(["walk start", "walk update", "trip start", "trip update"], run.heard);
        // Only the failing script is reported; the two cleared behind it go without a stop of
        // their own.
        var (script, success, context) = Assert.Single(stops);
        Assert.Equal(("trip", false), (script, success));
        Assert.Equal("trip", Assert.IsType<StepAction>(context).name);
        Assert.Equal(["recover"], run.Names);
        var handler = (GameScript)run.Queue.Head!;
        // The handler is already active at the end of the failing frame, but its first step has
        // not run: nothing from "mend" is heard until one more frame passes.
        Assert.True(handler.IsActive);
        Assert.Equal(("task-trip", 0), (handler.task, handler.ctx.poi));

        run.Frames(1);
        Assert.Equal(["mend start", "mend update"], run.heard[4..]);
    }

    [Fact]
    public void A_failing_unnamed_script_drops_only_itself_and_its_failure_script_waits_behind_the_rest()
    {
        using var run = new ScriptRuns(new ScriptDefinition { name = "recover", actions = [] });
        run.Queue.context!.onfail = "recover";
        run.Scripts.AddScript([run.Step("stumble", Fail)]);
        run.Scripts.AddScript(run.Named("errand", run.Step("errand", Wait)));

        run.Frames(1);

        // Having no name, the failed script leaves "errand" in place, and the handler is added at
        // the tail instead of replacing the queue.
        Assert.Equal(["errand", "recover"], run.Names);
        Assert.True(run.Queue.Head!.IsActive);
        run.Frames(1);
        Assert.Equal(["stumble start", "stumble update", "errand start", "errand update"], run.heard);
    }

    [Fact]
    public void Stops_without_a_failing_step_never_start_the_failure_script()
    {
        using var run = new ScriptRuns(new ScriptDefinition { name = "recover", actions = [] });
        run.Queue.context!.onfail = "recover";
        var stops = Stops(run.Queue);
        run.Scripts.AddScript(run.Named("a", run.Step("a", Wait)));
        run.Scripts.AddScript(run.Named("b"));
        run.Frames(1);

        // An abort without success still passes no failing step, which is why the stop's context
        // is null and "recover" is not queued. "b" is dropped without a report.
        run.Scripts.Abort(false);
        Assert.True(run.Queue.IsEmpty);
        Assert.False(run.Scripts.IsScriptRunning);
        Assert.Equal([("a", false, (object?)null)], stops);

        // Stopping everything on an empty queue is still told once, with no script.
        run.Queue.StopAllScripts(false, null);
        Assert.Equal((null, false), (stops[1].script, stops[1].success));

        // A step that ends its script by a plain stop, as the runtime does for an emptied script, is no failure.
        run.Scripts.AddScript(run.Named("c", run.Step("c", Wait)));
        run.Queue.Head!.StopScript(false, null);
        Assert.True(run.Queue.IsEmpty);
    }

    [Fact]
    public void The_failure_script_named_by_an_earlier_script_still_holds_and_a_missing_one_is_reported()
    {
        using var run = new ScriptRuns(new ScriptDefinition { name = "recover", actions = [] });
        ScheduleManager.settings!.scripts![0].actions = [run.Step("mend", Wait)];
        run.Scripts.AddScript(run.Unnamed(new SetOnFail { handler = "recover" }));
        run.Scripts.AddScript(run.Named("work", run.Step("work")));
        // One frame goes to the script that sets the handler's name and one to "work". Both are
        // gone before "lunch" fails, yet the name still applies.
        run.Frames(2);
        Assert.True(run.Queue.IsEmpty);

        run.Scripts.AddScript(run.Named("lunch", run.Step("lunch", Fail)));
        run.Frames(1);
        Assert.Equal(["recover"], run.Names);

        run.Queue.context!.onfail = "nowhere";
        // Clears the waiting "recover" script, whose step would otherwise hold up "dinner".
        run.Scripts.Abort(true);
        // A step that throws counts as a failing one: the exception is logged, the script ends and
        // the handler is looked for.
        run.Scripts.AddScript(run.Named("dinner", run.Step("dinner", Throw)));
        run.Frames(1);
        Assert.True(run.Queue.IsEmpty);
        Assert.Equal(["Can't find script named: nowhere"], run.session.Logged("Can't find script"));
        Assert.Equal(["Failed to create failure handler named nowhere for script dinner"],
            run.session.Logged("Failed to create failure handler"));
        Assert.Single(run.session.Logged("broken step dinner"));
    }

    [Fact]
    public void Scripts_made_from_one_definition_share_no_steps_and_an_empty_one_ends_at_its_turn()
    {
        using var run = new ScriptRuns();
        ScheduleManager.settings!.scripts = [run.Definition("shop", run.Step("pay")), run.Definition("idle")];

        var first = ScheduleManager.MakeScriptInstance("shop", "go-visit-retail", 42)!;
        var second = ScheduleManager.MakeScriptInstance("shop", null, 0)!;
        Assert.Equal(("shop", "go-visit-retail", 42, true), (first.Name, first.task, first.ctx.poi, first.ctx.IsPoiSet));
        // Steps keep running state, so two instances sharing them, or sharing them with the
        // definition, would disturb each other.
        Assert.NotSame(first.Head, second.Head);
        Assert.NotSame(ScheduleManager.settings.scripts[0].actions![0], first.Head);
        Assert.Equal("pay", ((StepAction)second.Head!).name);

        var stops = Stops(run.Queue);
        // No frame is run here: on an empty queue the script's turn comes as it is added, and
        // having no steps it ends at once with success.
        run.Scripts.AddScript(ScheduleManager.MakeScriptInstance("idle", null, 0)!);
        Assert.True(run.Queue.IsEmpty);
        Assert.Equal([("idle", true, (object?)null)], stops);

        Assert.Null(ScheduleManager.MakeScriptInstance("ghost", null, 0));
        Assert.Single(run.session.Logged("Can't find script named: ghost"));
    }

    [Fact]
    public void An_interrupt_runs_first_and_the_interrupted_step_goes_on_without_starting_again()
    {
        using var run = new ScriptRuns();
        var door = run.Step("door", Wait);
        // Must be set before the script is built, because Named queues clones; a later change to
        // this object would not reach the queued step.
        door.interrupt = [run.Step("knock"), run.Step("wait-a-bit")];
        run.Scripts.AddScript(run.Named("visit", door, run.Step("leave")));

        run.Frames(1);
        // The interrupt is a script of its own, placed ahead of the interrupted one and carrying
        // its name and task.
        Assert.Equal(["visit", "visit"], run.Names);
        var interrupt = (GameScript)run.Queue.Head!;
        Assert.Equal((0, "task-visit"), (interrupt.ctx.poi, interrupt.task));

        // These frames run "knock", then "wait-a-bit", then "door" again with an update but no
        // second start. Once its finish flag is set, "door" ends in the next frame and "leave"
        // runs in the last.
        run.Frames(3);
        ((StepAction)run.Queue.Head!.Head!).finish = true;
        run.Frames(2);
        Assert.Equal(
            ["door start", "door update", "knock start", "knock update", "wait-a-bit start", "wait-a-bit update",
             "door update", "door update", "leave start", "leave update"],
            run.heard);
        Assert.True(run.Queue.IsEmpty);
    }

    [Fact]
    public void A_failed_interrupt_of_a_named_script_takes_the_interrupted_script_with_it()
    {
        using var run = new ScriptRuns();
        var door = run.Step("door", Wait);
        door.interrupt = [run.Step("knock", Fail)];
        run.Scripts.AddScript(run.Named("visit", door));

        // The first frame queues the interrupt and the second fails it. As it bears the name
        // "visit", the rule for named scripts applies and the whole queue is cleared.
        run.Frames(2);
        Assert.True(run.Queue.IsEmpty);
    }

    [Fact]
    public void Destroying_the_agent_stops_its_scripts_with_success_and_starts_no_failure_script()
    {
        using var run = new ScriptRuns(new ScriptDefinition { name = "recover", actions = [] });
        // Kept in a local, since run.Queue reaches the queue through the components of the agent
        // about to be destroyed.
        var queue = run.Queue;
        var stops = Stops(queue);
        queue.context!.onfail = "recover";
        run.Scripts.AddScript(run.Named("long", run.Step("long", Wait)));

        run.session.Entities.DestroyEntity(run.Agent, shutdown: false);

        Assert.True(queue.IsEmpty);
        Assert.Null(queue.context);
        // The stop is reported as a success with no failing step, so the handler's name is not
        // used. Afterwards the queue has let go of its context and its listeners.
        Assert.Equal([("long", true, (object?)null)], stops);
        Assert.Equal(0, queue.OnScriptStopped.Count);
    }

    /// <summary>Names the failure script, as scripts do at their start.</summary>
    private sealed class SetOnFail : GameAction
    {
        public string? handler;

        public override void OnUpdate()
        {
            context!.onfail = handler;
            Stop(true);
        }

        /// <summary>
        /// The handler has to be copied, because the queue runs a clone; without it the clone would
        /// set the name to null.
        /// </summary>
        public override GameAction Clone() => new SetOnFail { handler = handler };
    }
}
