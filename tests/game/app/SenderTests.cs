/*
 * Covers delivery from a sender to its receivers and the barrier that waits for several senders.
 * Receivers count their calls, and an optional callback lets one change the sender's list in the
 * middle of a delivery.
 */
namespace Game.Tests.App;

public class SenderTests
{
    private sealed class Sender : AbstractSender { }

    private sealed class Receiver(Action<ISender>? onReceive = null) : IReceiver
    {
        public int Heard;

        public void OnReceive(ISender sender)
        {
            Heard++;
            onReceive?.Invoke(sender);
        }
    }

    [Fact]
    public void A_receiver_leaving_during_delivery_does_not_rob_the_others()
    {
        var sender = new Sender();
        Receiver? first = null;
        // The lambda captures the variable, not its value, so it sees the assigned receiver by the
        // time a delivery runs.
        first = new Receiver(s => s.RemoveReceiver(first!));
        var second = new Receiver();
        sender.AddReceiver(first);
        sender.AddReceiver(second);

        sender.Send();
        sender.Send();

        Assert.Equal(1, first.Heard);
        // Two proves that the removal did not make the first delivery skip this receiver.
        Assert.Equal(2, second.Heard);
    }

    [Fact]
    public void The_barrier_announces_once_when_its_last_input_reports()
    {
        var a = new Sender();
        var b = new Sender();
        var barrier = new AsyncBarrier([a, b]);
        var listener = new Receiver();
        barrier.AddReceiver(listener);

        a.Send();
        // A repeated report from the same input must not stand in for the missing one, so one
        // input stays pending.
        a.Send();
        Assert.Equal(0, listener.Heard);
        Assert.Equal(1, barrier.CountPendingInputs());

        b.Send();
        b.Send();
        Assert.Equal(1, listener.Heard);
        Assert.False(barrier.HasPendingInputs());
    }
}
