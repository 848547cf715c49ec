namespace Game.Services;

/// <summary>The state of the renderer warm-up that runs for the first frames after a game has loaded.</summary>
public struct PreCullSettings
{
    public const int START_DELAY = 0;
    public const int FRAMES_TOTAL = 30;

    public float lastSize;
    public bool isRunning;
    public int startDelay;
    public int framesTotal;
    public int frameCurrent;

    public void Start()
    {
        frameCurrent = 0;
        startDelay = START_DELAY;
        framesTotal = FRAMES_TOTAL;
        isRunning = true;
    }

    public void End()
    {
        framesTotal = 0;
        frameCurrent = 0;
        isRunning = false;
    }
}
