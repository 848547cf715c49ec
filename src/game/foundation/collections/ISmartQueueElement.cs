namespace Quarnel.Collections;

/// <summary>An element that a smart queue tells when it enters, leaves, becomes the head or stops being it.</summary>
public interface ISmartQueueElement
{
    void OnEnqueued(object queue);

    void OnActivated();

    /// <summary>The element stops being the head; pushedback says another was put in front and it stays queued.</summary>
    void OnDeactivated(bool pushedback);

    /// <summary>The element leaves the queue; poppedtail says it was taken from the tail.</summary>
    void OnDequeued(bool poppedtail);
}
