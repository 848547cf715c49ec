/*
 * Calls registered callbacks in slot order, with one class for each argument count from zero to
 * three. Each Invoke opens an invocation on the base list, walks the slot count it got back, and
 * closes the invocation in a finally block. Registration, removal and the slots themselves live in
 * the base class, so the classes here differ only in the arguments they pass on.
 */
namespace Quarnel.Util;

/// <summary>Callbacks without arguments, called in the order they were added.</summary>
public class Listeners : ListenerList<Action>
{
    public void Invoke()
    {
        var slots = BeginInvoke();
        try
        {
            // With three slots, if the first callback removes the second and adds another, slot 1
            // is skipped, slot 2 is called and the newcomer in slot 3 waits.
            for (var i = 0; i < slots; i++)
            {
                if (At(i) is not { } cb)
                    continue;
                if (FrameProfiler.Detailed)
                {
                    using (FrameProfiler.Time("listener", cb))
                        cb();
                }
                else
                    cb();
            }
        }
        finally
        {
            // Must run even when a callback throws, or the depth would stay above zero and emptied
            // slots would never close; the exception still reaches the caller and the remaining
            // callbacks are skipped.
            EndInvoke();
        }
    }
}

/// <summary>Callbacks of one argument, called in the order they were added.</summary>
public class Listeners<T1> : ListenerList<Action<T1>>
{
    public void Invoke(T1 a)
    {
        var slots = BeginInvoke();
        try
        {
            for (var i = 0; i < slots; i++)
            {
                if (At(i) is not { } cb)
                    continue;
                // Read anew for each callback, so a change made by one callback applies from the
                // next.
                if (FrameProfiler.Detailed)
                {
                    using (FrameProfiler.Time("listener", cb))
                        cb(a);
                }
                else
                    cb(a);
            }
        }
        finally
        {
            EndInvoke();
        }
    }
}

/// <summary>Callbacks of two arguments, called in the order they were added.</summary>
public class Listeners<T1, T2> : ListenerList<Action<T1, T2>>
{
    public void Invoke(T1 a, T2 b)
    {
        var slots = BeginInvoke();
        try
        {
            for (var i = 0; i < slots; i++)
            {
                // Clear during an invocation nulls the slots, so the rest of the walk calls
                // nothing.
                if (At(i) is not { } cb)
                    continue;
                if (FrameProfiler.Detailed)
                {
                    using (FrameProfiler.Time("listener", cb))
                        cb(a, b);
                }
                else
                    cb(a, b);
            }
        }
        finally
        {
            EndInvoke();
        }
    }
}

/// <summary>Callbacks of three arguments, called in the order they were added.</summary>
public class Listeners<T1, T2, T3> : ListenerList<Action<T1, T2, T3>>
{
    public void Invoke(T1 a, T2 b, T3 c)
    {
        var slots = BeginInvoke();
        try
        {
            for (var i = 0; i < slots; i++)
            {
                if (At(i) is not { } cb)
                    continue;
                if (FrameProfiler.Detailed)
                {
                    using (FrameProfiler.Time("listener", cb))
                        cb(a, b, c);
                }
                else
                    cb(a, b, c);
            }
        }
        finally
        {
            EndInvoke();
        }
    }
}
