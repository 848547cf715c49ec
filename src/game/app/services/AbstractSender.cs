namespace Game.Services;

/// <summary>Keeps an ordered list of receivers and announces to a snapshot of it.</summary>
public abstract class AbstractSender : ISender
{
    private readonly List<IReceiver> _receivers = [];

    public virtual void Send()
    {
        // Receivers may subscribe or leave while they hear us; that changes the next announcement, not this one.
        foreach (var receiver in _receivers.ToArray())
            receiver.OnReceive(this);
    }

    public virtual void AddReceiver(IReceiver receiver) => _receivers.Add(receiver);

    public virtual void RemoveReceiver(IReceiver receiver) => _receivers.Remove(receiver);

    public virtual void RemoveAllReceivers() => _receivers.Clear();
}
