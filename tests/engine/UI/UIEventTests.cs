/*
 * Checks how an event treats its listener list when a listener edits that list or throws during a
 * call. Both calls run through the same three starting listeners, and the order of the recorded
 * strings shows who was reached.
 */
using Talvoren.Engine.UI;

namespace Talvoren.Engine.Tests.UI;

/// <summary>Listeners of control events, changed while the event runs.</summary>
public sealed class UIEventTests : UITest
{
    [Fact]
    public void Listeners_added_or_removed_during_an_event_wait_or_stop_and_a_failing_one_does_not_stop_the_rest()
    {
        var e = new UIEvent<int>();
        var heard = new List<string>();
        Action<int> late = v => heard.Add($"late {v}");
        Action<int> removed = v => heard.Add($"removed {v}");
        e.AddListener(v =>
        {
            heard.Add($"first {v}");
            e.AddListener(late);
            e.RemoveListener(removed);
        });
        e.AddListener(_ => throw new InvalidOperationException("boom"));
        e.AddListener(removed);

        e.Invoke(1);
        e.Invoke(2);

        // "late 1" is missing because that listener joined during the first call, and no "removed"
        // entry appears because it left before its turn.
        Assert.Equal(["first 1", "first 2", "late 2"], heard);
        Assert.Equal(2, Errors.Count(m => m.Contains("boom")));
        Log.Clear();
        e.RemoveAllListeners();
        e.Invoke(3);
        Assert.Equal(3, heard.Count);
    }
}
