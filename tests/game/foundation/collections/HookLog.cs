/*
 * Gives the container tests queue and stack elements that record the hooks called on them. Every
 * probe holds the HookLog that made it, so hooks of different elements land in one list in call
 * order, and a test compares that list directly with the expected lines.
 */
namespace Talvoren.Tests.Foundation.Collections;

/// <summary>Smart container elements that write every hook they hear into one shared log.</summary>
public sealed class HookLog : List<string>
{
    public QueueProbe InQueue(string name) => new(name, this);

    public StackProbe OnStack(string name) => new(name, this);

    /// <summary>
    /// Drops the lines from a test's setup; the elements and their containers keep their state.
    /// </summary>
    public void Reset() => Clear();

    public sealed class QueueProbe(string name, HookLog log) : AbstractSmartQueueElement
    {
        /// <summary>
        /// Runs after base.OnActivated, so the element already counts as active when the callback
        /// changes the queue.
        /// </summary>
        public System.Action? WhenActivated;

        public override void OnEnqueued(object queue)
        {
            // Logging comes before the base call, so a hook that the base class refuses still
            // leaves its line.
            log.Add(name + ".OnEnqueued");
            base.OnEnqueued(queue);
        }

        public override void OnActivated()
        {
            log.Add(name + ".OnActivated");
            base.OnActivated();
            WhenActivated?.Invoke();
        }

        public override void OnDeactivated(bool pushedback)
        {
            log.Add($"{name}.OnDeactivated({pushedback})");
            base.OnDeactivated(pushedback);
        }

        public override void OnDequeued(bool poppedtail)
        {
            log.Add($"{name}.OnDequeued({poppedtail})");
            base.OnDequeued(poppedtail);
        }

        public override string ToString() => name;
    }

    public sealed class StackProbe(string name, HookLog log) : AbstractSmartStackElement
    {
        public override void OnPushed(object stack)
        {
            log.Add(name + ".OnPushed");
            base.OnPushed(stack);
        }

        public override void OnActivated()
        {
            log.Add(name + ".OnActivated");
            base.OnActivated();
        }

        public override void OnDeactivated()
        {
            log.Add(name + ".OnDeactivated");
            base.OnDeactivated();
        }

        public override void OnPopped()
        {
            log.Add(name + ".OnPopped");
            base.OnPopped();
        }

        public override string ToString() => name;
    }
}
