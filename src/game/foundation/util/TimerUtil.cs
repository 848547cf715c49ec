using System.Collections;

namespace Game.Util;

/// <summary>Runs a callback on the next frame or after a delay, as a routine of the entry component.</summary>
public static class TimerUtil
{
    public static void RunNextFrame(Action action) => Start(NextFrame(action));

    public static void RunAfterTime(Action action, float seconds) => Start(AfterTime(action, seconds));

    private static void Start(IEnumerator routine)
    {
        var game = global::Game.Game.instance;
        if (game == null)
        {
            Logger.Warning("Timer requested while no game runs; it is dropped.");
            return;
        }
        game.StartRoutine(routine);
    }

    private static IEnumerator NextFrame(Action action)
    {
        yield return null;
        action();
    }

    private static IEnumerator AfterTime(Action action, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}
