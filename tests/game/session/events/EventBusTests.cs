/*
 * Checks the order and lifetime of notices on the event bus. Send only queues a notice, which
 * Update or OnBeforeSave later delivers, while SendImmediate runs the listeners within the call.
 * Tests take a bus from RunningBus, register listeners that write to a local list or variable, and
 * compare what was heard. Notices are pooled objects that are cleared after delivery, so a
 * listener has to copy whatever it wants to keep.
 */
namespace Game.Tests.Session.Events;

public class EventBusTests
{
    /// <summary>
    /// Gives each test its own bus, already initialized with a context; a bus that has been
    /// released refuses Send with an exception.
    /// </summary>
    private static EventBus RunningBus()
    {
        var bus = new EventBus();
        bus.Initialize(new SessionContext());
        return bus;
    }

    [Fact]
    public void Queued_notices_arrive_in_order_and_those_sent_while_draining_arrive_in_the_same_drain_after_them()
    {
        var bus = RunningBus();
        var heard = new List<string>();
        bus.AddListener(GameEventType.EntityBroken, e =>
        {
            heard.Add("broken " + e.eid);
            // Sent in the middle of a drain, when the notice for entity 2 is already queued, so
            // fixed 1 is heard third and not second.
            if (e.eid == 1)
                bus.Send(GameEventType.EntityUnbroken, eid: 1);
        });
        bus.AddListener(GameEventType.EntityUnbroken, e => heard.Add("fixed " + e.eid));

        bus.Send(GameEventType.EntityBroken, eid: 1);
        bus.Send(GameEventType.EntityBroken, eid: 2, pos: new GridPos(3, 4));
        // Send alone must not reach a listener; delivery waits for Update.
        Assert.Empty(heard);
        bus.Update();

        Assert.Equal(["broken 1", "broken 2", "fixed 1"], heard);
        // One Update empties the queue, including the notice that was added while it ran.
        Assert.Equal(0, bus.queuedCount);
    }

    [Fact]
    public void An_immediate_notice_from_inside_a_delivery_is_heard_before_that_listener_returns()
    {
        var bus = RunningBus();
        var heard = new List<string>();
        bus.AddListener(GameEventType.TrashAdded, e =>
        {
            heard.Add("trash in");
            // The nested call skips the queue and returns only after its listeners have run, which
            // puts the goal line between the two trash lines.
            bus.SendImmediate(GameEventType.GoalProgress, context: "clean");
            heard.Add("trash out");
        });
        bus.AddListener(GameEventType.GoalProgress, e => heard.Add("goal " + e.context));

        bus.Send(GameEventType.TrashAdded, eid: 7);
        bus.Update();

        Assert.Equal(["trash in", "goal clean", "trash out"], heard);
    }

    [Fact]
    public void Listeners_run_in_the_order_they_registered_each_once_and_may_change_the_list_while_it_runs()
    {
        var bus = RunningBus();
        var heard = new List<string>();
        // These two are held in variables because removal and the check for duplicates must be
        // given the same delegate again.
        Action<GameEvent> second = _ => heard.Add("second");
        Action<GameEvent> late = _ => heard.Add("late");
        bus.AddListener(GameEventType.GameStartedWithoutLoading, _ =>
        {
            heard.Add("first");
            // Both changes happen while the list is running: second is removed before its turn and
            // must not be called, and late is added but must not be heard in this round.
            bus.RemoveListener(GameEventType.GameStartedWithoutLoading, second);
            bus.AddListener(GameEventType.GameStartedWithoutLoading, late);
        });
        Assert.True(bus.AddListener(GameEventType.GameStartedWithoutLoading, second));
        // Registering the same delegate again for the same kind returns false and adds nothing.
        Assert.False(bus.AddListener(GameEventType.GameStartedWithoutLoading, second));
        bus.AddListener(GameEventType.GameStartedWithoutLoading, _ => heard.Add("third"));

        bus.SendImmediate(GameEventType.GameStartedWithoutLoading);
        Assert.Equal(["first", "third"], heard);

        heard.Clear();
        // This also takes out late, which the first round had registered.
        bus.RemoveAllListeners(GameEventType.GameStartedWithoutLoading);
        bus.SendImmediate(GameEventType.GameStartedWithoutLoading);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_delivered_notice_goes_back_to_the_pool_and_an_unknown_kind_is_refused_with_an_error()
    {
        using var log = new Foundation.LogCapture();
        var bus = RunningBus();
        GameEvent? kept = null;
        // Keeps the notice object itself beyond the callback, which shows what becomes of it after
        // delivery.
        bus.AddListener(GameEventType.EntityAfterDestroyedByPlayer, e => kept = e);
        bus.Send(GameEventType.EntityAfterDestroyedByPlayer, eid: 5, pos: new GridPos(1, 0), context: "office");
        bus.Update();
        // Type, id, position and context are all back at their empty values, so a reference kept
        // by a listener no longer tells what happened.
        Assert.Equal((GameEventType.None, 0, null, null), (kept!.type, kept.eid, kept.pos, kept.context));

        GameEvent? reused = null;
        bus.AddListener(GameEventType.EntityBroken, e => reused = e);
        bus.SendImmediate(GameEventType.EntityBroken, eid: 6);
        // The pool is shared between kinds and between both ways of sending: the object that
        // served a queued notice now serves an immediate one of another kind.
        Assert.Same(kept, reused);

        const GameEventType unknown = (GameEventType)99;
        Assert.False(bus.AddListener(unknown, _ => { }));
        Assert.False(bus.RemoveListener(unknown, _ => { }));
        bus.SendImmediate(unknown);
        // The three refused calls leave a single error line between them, and none of them throws.
        Assert.Equal(["Invalid game event type: 99"], log.Errors);
    }

    [Fact]
    public void A_save_hears_everything_queued_and_the_end_of_the_session_delivers_nothing_more()
    {
        var bus = RunningBus();
        var heard = 0;
        bus.AddListener(GameEventType.ApartmentMoveIn, _ => heard++);
        bus.Send(GameEventType.ApartmentMoveIn, eid: 1);
        // Delivers the queue without any call to Update.
        bus.OnBeforeSave();
        Assert.Equal(1, heard);

        bus.Send(GameEventType.ApartmentMoveIn, eid: 2);
        // Release drops the notice that is still queued, so the count stays at 1.
        bus.Release();
        Assert.Equal(1, heard);
        Assert.False(bus.initialized);
        Assert.Throws<InvalidOperationException>(() => bus.Send(GameEventType.ApartmentMoveIn));
    }
}
