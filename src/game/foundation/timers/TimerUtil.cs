using System.Collections;

namespace Game.Util;

/// <summary>Runs a callback later, as a routine on the entry component.</summary>
public static class TimerUtil
{
    // TODO(unbuilt): the timers themselves; this only lets the game run until they land.
    public static void RunNextFrame(Action action) => Game.instance?.StartRoutine(AfterFrame(action));

    public static void RunAfterTime(Action action, float seconds) =>
        Game.instance?.StartRoutine(AfterSeconds(action, seconds));

    private static IEnumerator AfterFrame(Action action)
    {
        yield return null;
        action();
    }

    private static IEnumerator AfterSeconds(Action action, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}
