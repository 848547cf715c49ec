/*
 * Checks what happens in a frame and in which order: entry point, starts, updates, routines,
 * layout, the clock, and the quit and low-memory events. The nested components write a line to the
 * static list s_calls when the engine calls them; the tests step the host and compare the list
 * with the expected calls. xUnit makes a new instance for each test, so the constructor empties
 * the list each time. Several tests also clear it after their first frames, so that starts and
 * earlier updates do not show up in the comparison.
 */
using System.Collections;

namespace Talvoren.Engine.Tests;

public sealed class FrameOrderTests : EngineTest
{
    /// <summary>
    /// Static so that the nested components can write to it without a reference to the test. xUnit
    /// runs the tests of one class one after another, so they do not mix their calls.
    /// </summary>
    private static readonly List<string> s_calls = [];

    public FrameOrderTests() => s_calls.Clear();

    private sealed class Entry : Component, IEntryPoint
    {
        protected override void Start() => s_calls.Add("start entry");
        public void EntryUpdate() => s_calls.Add("entry");
    }

    private sealed class Recorder : Component, IUpdatable
    {
        public string Label = "";
        protected override void Start() => s_calls.Add($"start {Label}");
        public void Update() => s_calls.Add($"update {Label}");
    }

    private sealed class Plain : Component
    {
        public int Starts;
        protected override void Start() => Starts++;
    }

    [Fact]
    public void A_frame_runs_entry_starts_updates_routines_and_layout_in_that_order()
    {
        var root = new SceneObject("root");
        Engine.SetEntry(root.AddComponent<Entry>());
        var second = new SceneObject("second", root);
        var first = root.AddComponent<Recorder>();
        first.Label = "a";
        second.AddComponent<Recorder>().Label = "b";
        // The first pass runs inside this call and stops at the yield before recording anything,
        // so "routine" first appears in the stepped frame.
        first.StartRoutine(Routine());
        Engine.LayoutPhase += () => s_calls.Add("layout");
        s_calls.Clear();

        Host.Step();
        // Both starts come before the first update; a component does not start and update before
        // the next one starts. The entry point is ahead of them with its own start and update.
        Assert.Equal(["start entry", "entry", "start a", "start b", "update a", "update b", "routine", "layout"], s_calls);
        s_calls.Clear();
        Host.Step();
        Assert.Equal(["entry", "update a", "update b", "routine", "layout"], s_calls);

        IEnumerator Routine()
        {
            while (true)
            {
                yield return null;
                s_calls.Add("routine");
            }
        }
    }

    [Fact]
    public void Start_runs_once_and_only_when_the_component_is_live()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        // Active itself, but under an inactive parent, which is enough to hold back the starts of
        // its components.
        var child = new SceneObject("child", parent);
        var plain = child.AddComponent<Plain>();
        var recorder = child.AddComponent<Recorder>();
        recorder.Label = "r";
        recorder.Enabled = false;

        Host.Step(2);
        Assert.Equal(0, plain.Starts);

        parent.SetActive(true);
        Host.Step(3);
        Assert.Equal(1, plain.Starts);
        // The recorder's object is live by now, but the component is still disabled, so it has
        // neither started nor updated.
        Assert.Empty(s_calls);

        recorder.Enabled = true;
        Host.Step(2);
        // The start and the first update share a frame, so two steps give one start and two
        // updates.
        Assert.Equal(["start r", "update r", "update r"], s_calls);
    }

    [Fact]
    public void Updates_follow_creation_order_not_tree_order_and_skip_inactive_objects()
    {
        var late = new SceneObject("late");
        var early = new SceneObject("early", late);
        // Attached first, but to the child object. Walking the tree from the parent down would
        // update 2 before 1.
        var c1 = early.AddComponent<Recorder>();
        c1.Label = "1";
        var c2 = late.AddComponent<Recorder>();
        c2.Label = "2";
        Host.Step();
        s_calls.Clear();

        early.SetActive(false);
        Host.Step();
        early.SetActive(true);
        late.AddComponent<Recorder>().Label = "3";
        Host.Step();

        // The first of the two frames gives only "update 2". In the second, 1 takes back its old
        // place ahead of 2 and does not start again, while 3 starts before the updates and runs
        // last.
        Assert.Equal(["update 2", "start 3", "update 1", "update 2", "update 3"], s_calls);
    }

    [Fact]
    public void Frame_time_is_capped_and_scaled_and_real_time_is_not_scaled()
    {
        Time.timeScale = 0.5f;
        Engine.Frame(0.02);
        // 0.02 at half speed is 0.01.
        Assert.Equal(0.01f, Time.deltaTime, 5);
        // Longer than the cap: the deltas and unscaledTime use the capped length, and only
        // realtimeSinceStartup counts the whole 3 seconds, giving 3.02.
        Engine.Frame(3.0);
        Assert.Equal(Time.MaxFrameSeconds, Time.unscaledDeltaTime);
        Assert.Equal(Time.MaxFrameSeconds * 0.5f, Time.deltaTime, 5);
        Assert.Equal(0.02f + Time.MaxFrameSeconds, Time.unscaledTime, 5);
        Assert.Equal(3.02f, Time.realtimeSinceStartup, 4);
        Assert.Equal(2, Time.frameCount);

        // A scale of zero stops scaled time, while the unscaled delta still follows the frame.
        Time.timeScale = 0f;
        Engine.Frame(0.02);
        Assert.Equal(0f, Time.deltaTime);
        Assert.Equal(0.02f, Time.unscaledDeltaTime, 5);
    }

    [Fact]
    public void Quit_and_low_memory_reach_the_game_once()
    {
        var quits = 0;
        var lows = 0;
        Engine.OnQuit += () => quits++;
        Engine.OnLowMemory += () => lows++;
        // Sits between two counting handlers, so lows reaches 2 only if the throw is caught for
        // this handler alone and the next one still runs.
        Engine.OnLowMemory += () => throw new InvalidOperationException("handler fault");
        Engine.OnLowMemory += () => lows++;

        Engine.Quit();
        Host.SimulateLowMemory();
        Assert.True(Engine.QuitRequested);
        Assert.True(Host.QuitRequested);
        Assert.Equal(2, lows);
        Assert.Single(Errors);

        Host.SimulateQuit();
        Host.SimulateQuit();
        // One request and two host quits raise OnQuit once in total.
        Assert.Equal(1, quits);
        Assert.False(Engine.IsBooted);
    }

    [Fact]
    public void A_failed_run_keeps_its_exit_code_past_shutdown_until_the_next_boot()
    {
        Assert.Equal(0, Engine.ExitCode);

        Engine.Quit(3);
        // The first call sets the code; later calls, with no code or a different one, leave it at
        // 3.
        Engine.Quit();
        Engine.Quit(4);
        Assert.Equal(3, Engine.ExitCode);

        Host.SimulateQuit();
        Assert.Equal(3, Engine.ExitCode);

        using var next = HeadlessHost.Start(new HeadlessOptions { UserRoot = UserFolder });
        Assert.Equal(0, Engine.ExitCode);
    }

    /// <summary>Rests when told to; an update may wake another (the next one in the list or the one before it).</summary>
    private sealed class Sleeper : Component, IUpdatable
    {
        public string Label = "";
        public Sleeper? Wakes;

        /// <summary>
        /// Lets the test, and other sleepers, set the component's SkippingUpdates from outside.
        /// </summary>
        public bool Resting
        {
            get => SkippingUpdates;
            set => SkippingUpdates = value;
        }

        public void Update()
        {
            s_calls.Add($"update {Label}");
            if (Wakes != null)
                Wakes.Resting = false;
        }
    }

    [Fact]
    public void A_resting_component_is_passed_by_and_one_woken_later_in_the_frame_updates_in_that_frame()
    {
        var root = new SceneObject("root");
        var a = root.AddComponent<Sleeper>();
        var b = root.AddComponent<Sleeper>();
        var c = root.AddComponent<Sleeper>();
        (a.Label, b.Label, c.Label) = ("a", "b", "c");
        Host.Step();
        s_calls.Clear();

        // b wakes c, which comes after it: c updates in the same frame. a rested before it was woken: next frame.
        a.Resting = c.Resting = true;
        b.Wakes = c;
        Host.Step();
        Assert.Equal(["update b", "update c"], s_calls);

        s_calls.Clear();
        b.Wakes = null;
        // c is last in the list, so a's turn has passed when it is woken, and it first updates in
        // the following frame.
        c.Wakes = a;
        Host.Step();
        Assert.Equal(["update b", "update c"], s_calls);
        s_calls.Clear();
        Host.Step();
        Assert.Equal(["update a", "update b", "update c"], s_calls);

        // The marks move with their components when the holes of destroyed ones are swept out.
        c.Wakes = null;
        c.Resting = true;
        // Eight resting fillers behind c make the list longer than its holes. Had a mark stayed at
        // an old index while its component moved, "update c" or "update x" would turn up in
        // s_calls.
        var others = Enumerable.Range(0, 8).Select(_ => root.AddComponent<Sleeper>()).ToList();
        foreach (var other in others)
        {
            other.Label = "x";
            other.Resting = true;
        }
        Component.Destroy(a);
        Host.Step();
        // b was still awake in that frame, so its update is dropped here. Once b is destroyed too,
        // only resting components remain.
        s_calls.Clear();
        Component.Destroy(b);
        Host.Step();
        Assert.Empty(s_calls);
        // Waking c after the moves shows that clearing its mark reaches its new place in the list.
        c.Resting = false;
        Host.Step();
        Assert.Equal(["update c"], s_calls);
    }

    /// <summary>Its start switches another object on.</summary>
    private sealed class Switcher : Component
    {
        public string Label = "";
        public SceneObject? Activates;

        protected override void Start()
        {
            s_calls.Add($"start {Label}");
            Activates?.SetActive(true);
        }
    }

    [Fact]
    public void Components_waiting_on_inactive_objects_start_in_the_order_attached_when_their_objects_come_on()
    {
        var root = new SceneObject("root");
        var objects = Enumerable.Range(0, 5).Select(i => new SceneObject("o" + i, root)).ToList();
        var switchers = objects.Select((o, i) => o.AddComponent<Switcher>()).ToList();
        for (var i = 0; i < switchers.Count; i++)
            switchers[i].Label = i.ToString();
        // Switched off before the first step, so none of the five has started yet.
        foreach (var o in objects)
            o.SetActive(false);
        Host.Step(3);
        Assert.Empty(s_calls);

        // 3 comes on first, then 1: they start in the order attached. 1 switches 4 on, whose turn comes later in the
        // same pass, and 0, whose turn has passed: 4 starts now, 0 in the next frame.
        switchers[1].Activates = objects[4];
        switchers[4].Activates = objects[0];
        objects[3].SetActive(true);
        objects[1].SetActive(true);
        Host.Step();
        Assert.Equal(["start 1", "start 3", "start 4"], s_calls);
        Host.Step();
        // The list is not cleared between steps, so each comparison holds the whole history and
        // would also show a component starting twice.
        Assert.Equal(["start 1", "start 3", "start 4", "start 0"], s_calls);

        // One that comes on and goes off again before the pass keeps waiting, and starts once when it comes on.
        objects[2].SetActive(true);
        objects[2].SetActive(false);
        Host.Step(2);
        objects[2].SetActive(true);
        Host.Step(2);
        // 2 was attached before 3 and 4 but starts last: attachment order only decides between
        // components that are ready in the same pass.
        Assert.Equal(["start 1", "start 3", "start 4", "start 0", "start 2"], s_calls);
    }
}
