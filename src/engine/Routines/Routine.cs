using System.Collections;

namespace Talvoren.Engine;

/// <summary>A running routine: a C# iterator stepped once a frame at most, until it ends, fails or is stopped.</summary>
public sealed class Routine : ISlotted
{
    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    public bool IsRunning { get; internal set; }

    internal Component Owner { get; }

    internal IEnumerator Body { get; }

    /// <summary>Slot in the runner's list, or -1 once stopped.</summary>
    int ISlotted.Slot { get; set; } = -1;

    /// <summary>Nested iterators yielded by the body, innermost last; null until one is yielded.</summary>
    internal List<IEnumerator>? Nested { get; set; }

    internal RoutineWait Wait { get; set; }

    /// <summary>When the wait ends, on the clock the wait uses.</summary>
    internal double WaitUntilTime { get; set; }

    internal object? WaitObject { get; set; }

    /// <summary>The frame in which the routine last ran; it never runs twice in one frame.</summary>
    internal int LastStepFrame { get; set; } = -1;

    internal IEnumerator Current => Nested is { Count: > 0 } nested ? nested[^1] : Body;
}

/// <summary>What a routine is waiting for.</summary>
internal enum RoutineWait { NextFrame, ScaledTime, Condition, Request, OtherRoutine }
