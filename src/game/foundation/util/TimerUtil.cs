using System.Collections;

namespace Game.Util;

/// <summary>Runs a callback on the next frame or after a delay, as a routine of the entry component.</summary>
public static class TimerUtil
{
    public static void RunNextFrame(Action action)
    {
        if (RunningGame() is { } game)
            game.StartRoutine(NextFrameRoutine(action));
    }

    /// <summary>The delay is scaled game time, so a paused game holds its timers.</summary>
    public static void RunAfterTime(Action action, float seconds)
    {
        if (RunningGame() is { } game)
            game.Invoke(action, seconds);
    }

    /// <summary>A routine that waits one frame and then calls the action once, for any component to run.</summary>
    internal static IEnumerator NextFrameRoutine(Action action)
    {
        yield return null;
        action();
    }

    private static global::Game.Game? RunningGame()
    {
        var game = global::Game.Game.instance;
        if (game == null)
            Logger.Warning("Timer requested while no game runs; it is dropped.");
        return game;
    }
}
