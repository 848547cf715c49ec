/*
 * Drives iterator-based routines by calling MoveNext and turning what each one yields into a wait.
 * Start registers a routine with its owner and in the shared slot list, then runs its first pass
 * at once. RunAll, once a frame, checks each wait through IsReady and hands the finished ones to
 * Step, which runs on until SetWait records the next wait. Ending, stopping and failing all go
 * through Stop, which keeps the owner's list and the shared list in agreement.
 */
using System.Collections;

namespace Talvoren.Engine;

/// <summary>Runs all routines once a frame in the order they were started.</summary>
internal static class RoutineRunner
{
    private static readonly SlotList<Routine> s_routines = new();

    public static int Count => s_routines.LiveCount;

    public static Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        // The returned routine was never registered: IsRunning stays false, so anything waiting on
        // it resumes.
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
                // Stop has just removed an entry from the list being enumerated, so going on would
                // throw.
                break;
            }
        }
        // Set before the first Step, whose loop runs only while this holds; the body may even
        // finish or stop itself in that pass.
        routine.IsRunning = true;
        owner.Routines.Add(routine);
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
        s_routines.Remove(routine);
    }

    /// <summary>Resumes each routine whose wait is over, oldest first; routines started meanwhile wait for the next frame.</summary>
    public static void RunAll()
    {
        s_routines.BeginWalk();
        try
        {
            var count = s_routines.Count;
            for (var i = 0; i < count; i++)
            {
                var routine = s_routines[i];
                // The frame check skips a routine that Start already ran this frame: started in
                // frame 10, it resumes in frame 11 at the earliest.
                if (routine is { IsRunning: true } && routine.LastStepFrame != Time.frameCount && IsReady(routine))
                {
                    using (FrameProfiler.TimeDetail("routine", routine.Owner.GetType()))
                        Step(routine);
                }
            }
        }
        finally
        {
            s_routines.EndWalk();
        }
    }

    public static void Clear()
    {
        for (var i = 0; i < s_routines.Count; i++)
            if (s_routines[i] is { } routine)
                routine.IsRunning = false;
        s_routines.Clear();
    }

    private static bool IsReady(Routine routine)
    {
        try
        {
            // The casts rely on SetWait storing Wait and WaitObject as a pair. With the tolerance,
            // a scaled wait ending at 2.0 is over from 1.99999. Another routine counts as over
            // whether it finished, failed or was stopped.
            return routine.Wait switch
            {
                RoutineWait.ScaledTime => Time.TimeAsDouble >= routine.WaitUntilTime - Time.Tolerance,
                RoutineWait.RealTime => Time.UnscaledTimeAsDouble >= routine.WaitUntilTime - Time.Tolerance,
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
            // The body may have stopped its own routine during MoveNext; carrying on would give a
            // stopped routine a new wait.
            if (!routine.IsRunning)
                return;
            if (!moved)
            {
                if (routine.Nested is not { Count: > 0 } nested)
                {
                    Stop(routine);
                    return;
                }
                // A finished inner iterator is popped and its parent continues in this same pass,
                // without losing a frame.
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
                // An absolute deadline: 0.5 seconds yielded at 3.0 ends at 3.5. Zero or less still
                // waits for the next frame, because of LastStepFrame.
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
            // Null and unrecognised values land here.
            default:
                routine.Wait = RoutineWait.NextFrame;
                break;
        }
    }

    private static void Fail(Routine routine, Exception e)
    {
        // Stopped before reporting, so the routine is already off both lists when the error is
        // logged.
        Stop(routine);
        Component.ReportException(e, routine.Owner, "routine");
    }
}
