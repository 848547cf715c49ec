namespace Talvoren.Engine;

/// <summary>Moves every tween on once a frame, oldest first, by the frame's unscaled time.</summary>
internal static class TweenRunner
{
    private static readonly SlotList<Tween> s_tweens = new();

    public static int Count => s_tweens.LiveCount;

    public static Tween Add(Tween tween)
    {
        if (!tween.IsRunning)
            return tween;
        s_tweens.Add(tween);
        // The start value shows at once, so a fade never flashes its old value for a frame.
        tween.ShowStart();
        return tween;
    }

    public static void Remove(Tween tween) => s_tweens.Remove(tween);

    public static void RunAll()
    {
        var seconds = Time.UnscaledDeltaAsDouble;
        s_tweens.BeginWalk();
        try
        {
            // Tweens made during this walk (by a completion, say) wait for the next frame.
            var count = s_tweens.Count;
            for (var i = 0; i < count; i++)
                if (s_tweens[i] is { IsRunning: true } tween && tween.CreatedInFrame != Time.frameCount)
                    tween.Advance(seconds);
        }
        finally
        {
            s_tweens.EndWalk();
        }
    }

    public static void CancelAll(SceneObject owner)
    {
        s_tweens.BeginWalk();
        for (var i = 0; i < s_tweens.Count; i++)
            if (s_tweens[i] is { } tween && tween.Owner == owner)
                tween.Cancel();
        s_tweens.EndWalk();
    }

    public static bool Any(SceneObject owner)
    {
        for (var i = 0; i < s_tweens.Count; i++)
            if (s_tweens[i] is { IsRunning: true } tween && tween.Owner == owner)
                return true;
        return false;
    }

    public static void Clear() => s_tweens.Clear();
}
