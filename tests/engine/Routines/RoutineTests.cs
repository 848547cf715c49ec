/*
 * Checks the life of routines: the first pass runs inside StartRoutine, later ones run once per
 * frame after the updates, until the routine ends, throws, is stopped or loses its component.
 * Yielding null waits for the next frame; yielding a wait object or another iterator waits until
 * that is done. The tests start iterators on the shared _holder, step the host and compare what
 * the iterators wrote to _steps.
 */
using System.Collections;

namespace Talvoren.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private sealed class Holder : Component;

    private sealed class Request : IWaitRequest
    {
        public bool IsDone { get; set; }
    }

    private readonly List<string> _steps = [];
    /// <summary>
    /// Field initializers run before the base constructor, so this object is made before the host
    /// boots and must live through the boot.
    /// </summary>
    private readonly Holder _holder = new SceneObject("holder").AddComponent<Holder>();

    private IEnumerator Counter(string name)
    {
        // Has no end of its own. The number is written before the yield, so a pass shows in _steps
        // as soon as it runs.
        for (var i = 0; ; i++)
        {
            _steps.Add($"{name}{i}");
            yield return null;
        }
    }

    /// <summary>Starts a routine from its first update, earlier in the frame than routines run.</summary>
    private sealed class StartsInUpdate : Component, IUpdatable
    {
        public Func<IEnumerator>? Make;

        public void Update()
        {
            if (Make is not null)
                StartRoutine(Make());
            // Cleared so that later updates do not start another routine.
            Make = null;
        }
    }

    [Fact]
    public void The_first_pass_runs_inside_the_call_and_no_routine_resumes_twice_in_a_frame()
    {
        var routine = _holder.StartRoutine(Counter("a"));
        Assert.Equal(["a0"], _steps);
        Assert.True(routine.IsRunning);

        // Started from an update and from inside another routine: both wait for the next frame to go on.
        _holder.StartRoutine(Starter());
        _holder.Owner.AddComponent<StartsInUpdate>().Make = () => Counter("u");
        Host.Step();
        Host.Step();
        // Frame 1 gives u0 from the update, a1, then b0 from inside Starter. Frame 2 resumes all
        // three in the order they were started: a2, u1, b1.
        Assert.Equal(["a0", "u0", "a1", "b0", "a2", "u1", "b1"], _steps);

        IEnumerator Starter()
        {
            yield return null;
            _holder.StartRoutine(Counter("b"));
        }
    }

    [Fact]
    public void Stopping_and_starting_the_same_iterator_continues_where_it_was()
    {
        var body = Counter("a");
        var first = _holder.StartRoutine(body);
        Host.Step();
        _holder.StopRoutine(first);
        Host.Step(3);
        Assert.False(first.IsRunning);
        Assert.Equal(["a0", "a1"], _steps);

        // The iterator object keeps its own position, so this pass writes a2, not a0.
        var again = _holder.StartRoutine(body);
        Assert.Equal(["a0", "a1", "a2"], _steps);
        // Starting it while it runs hands it over instead of stepping it twice per frame.
        var third = _holder.StartRoutine(body);
        Assert.False(again.IsRunning);
        Host.Step();
        Assert.True(third.IsRunning);
        // a3 is the first pass of the third start and a4 the one frame after it; stepping the
        // iterator twice in that frame would add a5.
        Assert.Equal(["a0", "a1", "a2", "a3", "a4"], _steps);
    }

    [Fact]
    public void An_exception_is_logged_and_ends_only_its_own_routine()
    {
        var survivor = _holder.StartRoutine(Counter("ok"));
        var failing = _holder.StartRoutine(Failing());
        Host.Step(3);

        Assert.False(failing.IsRunning);
        Assert.True(survivor.IsRunning);
        // The throw comes in frame 1, after ok1; the survivor still gets its passes in frames 2
        // and 3.
        Assert.Equal(["ok0", "ok1", "bad", "ok2", "ok3"], _steps);
        Assert.Contains(Errors, e => e.Contains("content fault", StringComparison.Ordinal));

        IEnumerator Failing()
        {
            yield return null;
            _steps.Add("bad");
            throw new InvalidOperationException("content fault");
        }
    }

    [Fact]
    public void Waits_for_scaled_seconds_conditions_requests_and_nested_routines()
    {
        var request = new Request();
        var flag = false;
        var done = new Dictionary<string, int>();
        Time.timeScale = 0.5f;
        _holder.StartRoutine(Wait("scaled", new WaitForSeconds(0.1f)));
        _holder.StartRoutine(Wait("until", new WaitUntil(() => flag)));
        _holder.StartRoutine(Wait("request", request));
        _holder.StartRoutine(Wait("nested", Inner()));

        Host.StepSeconds = 0.02;
        Host.Step(4);
        // Set after frame 4, so "until" finishes in frame 5. The request is marked done after
        // frame 5 and finishes in frame 6.
        flag = true;
        Host.Step(1);
        request.IsDone = true;
        Host.Step(5);

        // 0.1 seconds at half speed take 10 frames of 0.02.
        Assert.Equal(new Dictionary<string, int> { ["nested"] = 3, ["until"] = 5, ["request"] = 6, ["scaled"] = 10 },
            done);

        IEnumerator Wait(string name, object wait)
        {
            yield return wait;
            done[name] = Time.frameCount;
        }

        // Reaches its first yield when started, resumes in frames 1 and 2 and ends in frame 3,
        // where the waiting routine goes on at once.
        IEnumerator Inner()
        {
            yield return null;
            yield return null;
            yield return null;
        }
    }

    [Fact]
    public void Routines_die_with_their_component()
    {
        var routine = _holder.StartRoutine(Counter("a"));
        Component.Destroy(_holder);
        Host.Step(2);
        Assert.False(routine.IsRunning);
        Assert.Equal(["a0"], _steps);
        // Starting on a destroyed component does not run even the first pass, so no b0 is written,
        // and the routine returned is not running.
        Assert.False(_holder.StartRoutine(Counter("b")).IsRunning);
        Assert.Equal(["a0"], _steps);
    }
}
