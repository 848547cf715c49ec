/*
 * Subscribes to each sender on construction, drops it once it announces, and sends when the last
 * one is gone; given no inputs, it stays silent.
 */
namespace Game.Services;

/// <summary>Announces once every one of its inputs has announced.</summary>
public class AsyncBarrier : AbstractSender, IReceiver
{
    private readonly List<ISender> _inputs = [];

    public AsyncBarrier(IEnumerable<ISender> inputs)
    {
        foreach (var input in inputs)
        {
            _inputs.Add(input);
            input.AddReceiver(this);
        }
    }

    public virtual void OnReceive(ISender sender)
    {
        RemoveInput(sender);
        if (_inputs.Count == 0)
            Send();
    }

    public void RemoveInput(ISender input)
    {
        input.RemoveReceiver(this);
        _inputs.Remove(input);
    }

    /// <summary>
    /// Unsubscribes from the last input backwards until none is left, without sending, since only
    /// OnReceive checks the count.
    /// </summary>
    public void RemoveAllInputs()
    {
        while (_inputs.Count > 0)
            RemoveInput(_inputs[^1]);
    }

    public int CountPendingInputs() => _inputs.Count;

    public bool HasPendingInputs() => _inputs.Count > 0;
}
