using System.Collections;

namespace Talvoren.Engine;

/// <summary>Runs all routines once a frame in the order they were started.</summary>
internal static class RoutineRunner
{
    /// <summary>Float rounding must not cost a frame: 5 steps of 0.02 s make a wait of 0.1 s.</summary>
    private const double TimeTolerance = 1e-5;

    private static readonly List<Routine?> s_routines = [];
    private static int s_holes;
    private static bool s_stepping;

    public static Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (owner.IsDestroyed)
        {
            EngineConsole.Warning($"A routine was started on the destroyed {owner.GetType().Name} of \"{owner.Owner?.Name}\"");
            return routine;
        }
        // The same iterator running twice would skip its own steps: the older run gives way.
        foreach (var running in owner.Routines)
        {
            if (running.Body == body)
            {
                Stop(running);
                break;
            }
        }
        routine.IsRunning = true;
        owner.Routines.Add(routine);
        routine.Slot = s_routines.Count;
        s_routines.Add(routine);
        Step(routine);
        return routine;
    }

    public static void Stop(Routine routine)
    {
        if (!routine.IsRunning)
            return;
        routine.IsRunning = false;
        routine.WaitObject = null;
        routine.Nested?.Clear();
        routine.Owner.Routines.Remove(routine);
        if (routine.Slot >= 0)
        {
            s_routines[routine.Slot] = null;
            routine.Slot = -1;
            s_holes++;
        }
    }

    /// <summary>Resumes each routine whose wait is over, oldest first; routines started meanwhile wait for the next frame.</summary>
    public static void RunAll()
    {
        s_stepping = true;
        try
        {
            var count = s_routines.Count;
            for (var i = 0; i < count; i++)
            {
                var routine = s_routines[i];
                if (routine is { IsRunning: true } && routine.LastStepFrame != Time.frameCount && IsReady(routine))
                    Step(routine);
            }
        }
        finally
        {
            s_stepping = false;
        }
        if (s_holes > 0)
            Sweep();
    }

    public static void Clear()
    {
        foreach (var routine in s_routines)
            if (routine is not null)
                routine.IsRunning = false;
        s_routines.Clear();
        s_holes = 0;
    }

    private static bool IsReady(Routine routine)
    {
        try
        {
            return routine.Wait switch
            {
                RoutineWait.ScaledTime => Time.TimeAsDouble >= routine.WaitUntilTime - TimeTolerance,
                RoutineWait.RealTime => Time.UnscaledTimeAsDouble >= routine.WaitUntilTime - TimeTolerance,
                RoutineWait.Condition => ((Func<bool>)routine.WaitObject!)(),
                RoutineWait.Request => ((IWaitRequest)routine.WaitObject!).IsDone,
                RoutineWait.OtherRoutine => !((Routine)routine.WaitObject!).IsRunning,
                _ => true,
            };
        }
        catch (Exception e)
        {
            Fail(routine, e);
            return false;
        }
    }

    /// <summary>Runs the routine up to its next wait; nested iterators run inside it as part of the same pass.</summary>
    private static void Step(Routine routine)
    {
        routine.LastStepFrame = Time.frameCount;
        while (routine.IsRunning)
        {
            var current = routine.Current;
            bool moved;
            try
            {
                moved = current.MoveNext();
            }
            catch (Exception e)
            {
                Fail(routine, e);
                return;
            }
            if (!routine.IsRunning)
                return;
            if (!moved)
            {
                if (routine.Nested is not { Count: > 0 } nested)
                {
                    Stop(routine);
                    return;
                }
                nested.RemoveAt(nested.Count - 1);
                continue;
            }
            if (current.Current is IEnumerator inner)
            {
                (routine.Nested ??= []).Add(inner);
                continue;
            }
            SetWait(routine, current.Current);
            return;
        }
    }

    private static void SetWait(Routine routine, object? yielded)
    {
        routine.WaitObject = null;
        switch (yielded)
        {
            case WaitForSeconds w:
                routine.Wait = RoutineWait.ScaledTime;
                routine.WaitUntilTime = Time.TimeAsDouble + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                routine.Wait = RoutineWait.RealTime;
                routine.WaitUntilTime = Time.UnscaledTimeAsDouble + w.Seconds;
                break;
            case WaitUntil w:
                routine.Wait = RoutineWait.Condition;
                routine.WaitObject = w.Condition;
                break;
            case IWaitRequest request:
                routine.Wait = RoutineWait.Request;
                routine.WaitObject = request;
                break;
            case Routine other:
                routine.Wait = RoutineWait.OtherRoutine;
                routine.WaitObject = other;
                break;
            default:
                routine.Wait = RoutineWait.NextFrame;
                break;
        }
    }

    private static void Fail(Routine routine, Exception e)
    {
        Stop(routine);
        Component.ReportException(e, routine.Owner, "routine");
    }

    private static void Sweep()
    {
        if (s_stepping)
            return;
        var kept = 0;
        for (var i = 0; i < s_routines.Count; i++)
        {
            var routine = s_routines[i];
            if (routine is null)
                continue;
            routine.Slot = kept;
            s_routines[kept++] = routine;
        }
        s_routines.RemoveRange(kept, s_routines.Count - kept);
        s_holes = 0;
    }
}
