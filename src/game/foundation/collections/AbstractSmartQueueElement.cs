namespace Quarnel.Collections;

/// <summary>A smart queue element that records its queue and activity and refuses misuse.</summary>
public abstract class AbstractSmartQueueElement : ISmartQueueElement
{
    public object? Queue;
    public bool IsActive;

    public bool IsEnqueued => Queue != null;

    public virtual void OnEnqueued(object queue)
    {
        if (IsEnqueued)
            throw new InvalidOperationException("Failed to double-enqueue a smart queue element");
        Queue = queue;
    }

    public virtual void OnActivated()
    {
        if (!IsEnqueued)
            throw new InvalidOperationException("Only enqueued elements can be activated");
        IsActive = true;
    }

    public virtual void OnDeactivated(bool pushedback)
    {
        if (!IsEnqueued)
            throw new InvalidOperationException("Only enqueued elements can be deactivated");
        IsActive = false;
    }

    // Activity is left alone: the queue always deactivates an element before it leaves.
    public virtual void OnDequeued(bool poppedtail)
    {
        if (!IsEnqueued)
            throw new InvalidOperationException("Failed to dequeue a smart queue element that wasn't in the queue");
        Queue = null;
    }
}
