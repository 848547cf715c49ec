/*
 * Checks the order in which SmartQueue calls the hooks of its elements, and that just the head is
 * active. Each test enqueues HookLog probes, usually resets the log after the setup, performs one
 * operation and compares the log with the exact hook sequence. xUnit makes a new instance per
 * test, so _log starts empty each time.
 */
namespace Talvoren.Tests.Foundation.Collections;

public class SmartQueueTests
{
    private readonly HookLog _log = new();

    [Fact]
    public void Only_the_first_element_of_an_empty_queue_is_activated_on_enqueue()
    {
        var queue = new SmartQueue<HookLog.QueueProbe>();
        var a = _log.InQueue("A");
        var b = _log.InQueue("B");

        // Elements enter one by one: A gets both hooks before B is enqueued. B finds a head in
        // place and so stays inactive.
        queue.Enqueue([a, b]);

        Assert.Equal(["A.OnEnqueued", "A.OnActivated", "B.OnEnqueued"], _log);
        Assert.True(a.IsActive);
        Assert.False(b.IsActive);
        Assert.Same(queue, b.Queue);
        Assert.Same(a, queue.Head);
        Assert.Same(b, queue.Tail);
    }

    [Fact]
    public void PushHead_sets_the_old_head_back_and_a_dequeue_brings_it_back()
    {
        var queue = new SmartQueue<HookLog.QueueProbe>();
        var a = _log.InQueue("A");
        var pushed = _log.InQueue("P");
        var first = _log.InQueue("F");
        // Pushing and dequeuing F leaves a queue that has been used but is empty again, so A
        // enters it as head and is activated.
        queue.PushHead(first);
        queue.Dequeue();
        queue.Enqueue(a);
        _log.Reset();

        queue.PushHead(pushed);
        // True means pushed back: A stays in the queue and steps down before P enters, so two
        // elements are never active at once.
        Assert.Equal(["A.OnDeactivated(True)", "P.OnEnqueued", "P.OnActivated"], _log);
        _log.Reset();

        Assert.Same(pushed, queue.Dequeue());
        // The leaving head is deactivated and dequeued before A is activated. False in both hooks
        // means it was neither pushed back nor taken from the tail.
        Assert.Equal(["P.OnDeactivated(False)", "P.OnDequeued(False)", "A.OnActivated"], _log);
        Assert.True(a.IsActive);
        Assert.False(pushed.IsEnqueued);
    }

    [Fact]
    public void PushHead_on_an_empty_queue_deactivates_nobody()
    {
        var queue = new SmartQueue<HookLog.QueueProbe>();
        queue.PushHead(_log.InQueue("P"));
        Assert.Equal(["P.OnEnqueued", "P.OnActivated"], _log);
    }

    [Fact]
    public void PopTail_deactivates_only_a_lone_head_and_activates_nothing()
    {
        var queue = new SmartQueue<HookLog.QueueProbe>();
        var a = _log.InQueue("A");
        queue.Enqueue([a, _log.InQueue("B")]);
        _log.Reset();

        queue.PopTail();
        // B was never active, so it gets no OnDeactivated, and A stays head without a second
        // activation.
        Assert.Equal(["B.OnDequeued(True)"], _log);
        Assert.True(a.IsActive);
        _log.Reset();

        queue.PopTail();
        // A is head and tail at once, so it must be deactivated before it leaves. OnDequeued still
        // reports True because it went out by the tail.
        Assert.Equal(["A.OnDeactivated(False)", "A.OnDequeued(True)"], _log);
        Assert.True(queue.IsEmpty);
    }

    [Fact]
    public void Clear_empties_from_the_tail()
    {
        var queue = new SmartQueue<HookLog.QueueProbe>();
        queue.Enqueue([_log.InQueue("A"), _log.InQueue("B"), _log.InQueue("C")]);
        _log.Reset();

        queue.Clear();

        // Working from the tail spares B and C an activation; emptying from the head would
        // activate each of them just before its removal.
        Assert.Equal(["C.OnDequeued(True)", "B.OnDequeued(True)", "A.OnDeactivated(False)", "A.OnDequeued(True)"], _log);
        Assert.Empty(queue);
    }

    [Fact]
    public void An_element_that_dequeues_itself_on_activation_hands_over_to_the_next()
    {
        var queue = new SmartQueue<HookLog.QueueProbe>();
        var a = _log.InQueue("A");
        var gone = _log.InQueue("G");
        var c = _log.InQueue("C");
        // The callback calls Dequeue while the outer Dequeue is still activating G. The inner call
        // removes G and activates C, and the outer one must not activate C again.
        gone.WhenActivated = () => queue.Dequeue();
        queue.Enqueue([a, gone, c]);
        _log.Reset();

        queue.Dequeue();

        Assert.Equal(
            ["A.OnDeactivated(False)", "A.OnDequeued(False)", "G.OnActivated",
             "G.OnDeactivated(False)", "G.OnDequeued(False)", "C.OnActivated"],
            _log);
        Assert.Equal(new[] { c }, queue);
        Assert.True(c.IsActive);
    }

    [Fact]
    public void An_empty_queue_gives_nulls_and_removal_by_value_is_refused()
    {
        var queue = new SmartQueue<HookLog.QueueProbe>(2);
        Assert.Null(queue.Dequeue());
        Assert.Null(queue.PopTail());
        Assert.Null(queue.Head);
        Assert.Null(queue.Tail);
        Assert.Empty(_log);

        var a = _log.InQueue("A");
        queue.Add(a);
        // Removal by value throws even for an element the queue holds, and the element stays in.
        Assert.Throws<NotImplementedException>(() => queue.Remove(a));
        var held = queue.Contains(a);
        Assert.True(held);
        Assert.False(queue.IsReadOnly);
    }

    /// <summary>
    /// Each action gets an element that is already in another queue. The last three call OnDequeued
    /// directly to take it out of its enqueued state first, and then make the call that must fail.
    /// </summary>
    public static TheoryData<string, System.Action<HookLog.QueueProbe>> QueueMisuse => new()
    {
        { "Failed to double-enqueue a smart queue element", e => new SmartQueue<HookLog.QueueProbe>().Enqueue(e) },
        { "Only enqueued elements can be activated", e => { e.OnDequeued(false); e.OnActivated(); } },
        { "Only enqueued elements can be deactivated", e => { e.OnDequeued(false); e.OnDeactivated(false); } },
        { "Failed to dequeue a smart queue element that wasn't in the queue", e => { e.OnDequeued(false); e.OnDequeued(true); } },
    };

    [Theory]
    [MemberData(nameof(QueueMisuse))]
    public void Queue_element_misuse_is_refused_with_its_message(string message, System.Action<HookLog.QueueProbe> misuse)
    {
        var element = _log.InQueue("A");
        new SmartQueue<HookLog.QueueProbe>().Enqueue(element);

        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => misuse(element)).Message);
    }
}
