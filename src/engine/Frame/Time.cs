namespace Talvoren.Engine;

/// <summary>The frame's time, the same for every reader during a frame.</summary>
public static class Time
{
    /// <summary>The longest frame the game sees: a stall slows the game down instead of skipping ahead.</summary>
    public const float MaxFrameSeconds = 0.05f;

    /// <summary>Float rounding must not cost a frame: five steps of 0.02 s make a wait of 0.1 s.</summary>
    internal const double Tolerance = 1e-5;

    private static double s_time;
    private static double s_unscaledTime;
    private static double s_realtime;

    /// <summary>Seconds of game time this frame: the capped frame time times <see cref="timeScale"/>.</summary>
    public static float deltaTime { get; private set; }

    /// <summary>Seconds of real time this frame, capped, whatever the time scale.</summary>
    public static float unscaledDeltaTime { get; private set; }

    public static float unscaledTime => (float)s_unscaledTime;

    /// <summary>Real seconds since boot, without the cap.</summary>
    public static float realtimeSinceStartup => (float)s_realtime;

    internal static double TimeAsDouble => s_time;

    internal static double RealtimeAsDouble => s_realtime;

    internal static double UnscaledDeltaAsDouble { get; private set; }

    /// <summary>Frames begun since boot; the first frame is 1.</summary>
    public static int frameCount { get; private set; }

    /// <summary>How fast game time runs: 0 pauses, 1 is normal.</summary>
    public static float timeScale
    {
        get => s_timeScale;
        set => s_timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    private static float s_timeScale = 1f;

    internal static void BeginFrame(double realSeconds)
    {
        if (!double.IsFinite(realSeconds) || realSeconds < 0)
            realSeconds = 0;
        frameCount++;
        s_realtime += realSeconds;
        var capped = Math.Min(realSeconds, MaxFrameSeconds);
        UnscaledDeltaAsDouble = capped;
        unscaledDeltaTime = (float)capped;
        deltaTime = (float)(capped * s_timeScale);
        s_unscaledTime += capped;
        s_time += capped * s_timeScale;
    }

    internal static void Reset()
    {
        s_time = s_unscaledTime = s_realtime = 0;
        deltaTime = unscaledDeltaTime = 0f;
        UnscaledDeltaAsDouble = 0;
        frameCount = 0;
        s_timeScale = 1f;
    }
}
