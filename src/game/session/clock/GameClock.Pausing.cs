/*
 * Stops the clock while at least one object in a shared list holds it, and sets the speed at which
 * it runs. Advance reads both each frame: a paused clock adds no time, a running one adds the
 * frame time multiplied by speedMultiplier. The player's controls add and remove only
 * UI_PAUSE_SENTINEL, so another holder stays until Unpause gets the object given to Pause.
 */
namespace Game.Session;

public sealed partial class GameClock
{
    public const float SPEED_NORMAL = 1;
    public const float SPEED_FAST = 10;
    public const float SPEED_DEBUG = 80;

    /// <summary>Stands for the player's own pause.</summary>
    public static readonly object UI_PAUSE_SENTINEL = new();

    private readonly List<object> _pausers = [];

    public bool paused => _pausers.Count > 0;

    public bool isPausedByUI => IsPausedBy(UI_PAUSE_SENTINEL);

    /// <summary>Adds the pauser once.</summary>
    public void Pause(object pauser)
    {
        var wasPaused = paused;
        if (!_pausers.Contains(pauser))
            _pausers.Add(pauser);
        // Only the first pauser reaches the listeners; a second, such as an autosave during the
        // player's pause, invokes nothing.
        if (!wasPaused && paused)
            onPaused?.Invoke(true);
    }

    /// <summary>Removes the pauser; false when it was not pausing.</summary>
    public bool Unpause(object pauser)
    {
        var wasPaused = paused;
        var removed = _pausers.Remove(pauser);
        if (wasPaused && !paused)
            onPaused?.Invoke(false);
        return removed;
    }

    public bool IsPausedBy(object pauser) => _pausers.Contains(pauser);

    /// <summary>The player's pause button. Other pausers, such as a popup on top, keep holding the clock.</summary>
    public void ToggleSpeedPaused(bool resetSpeed = false)
    {
        // Reset before the sound is chosen, so resuming from 10 plays SpeedUnpause, not SpeedHigh.
        if (resetSpeed)
            speedMultiplier = SPEED_NORMAL;
        if (isPausedByUI)
        {
            Unpause(UI_PAUSE_SENTINEL);
            PlaySound(speedMultiplier > SPEED_NORMAL ? UIEffectType.SpeedHigh : UIEffectType.SpeedUnpause);
        }
        else
        {
            Pause(UI_PAUSE_SENTINEL);
            PlaySound(UIEffectType.SpeedPause);
        }
    }

    public void SetSpeedNormal()
    {
        // Read before SetSpeed, which may remove the last pauser.
        var wasPaused = paused;
        SetSpeed(SPEED_NORMAL);
        PlaySound(wasPaused ? UIEffectType.SpeedUnpause : UIEffectType.SpeedNormal);
    }

    public void SetSpeedFast()
    {
        SetSpeed(SPEED_FAST);
        PlaySound(UIEffectType.SpeedHigh);
    }

    public void SetSpeedDebug()
    {
        SetSpeed(SPEED_DEBUG);
        PlaySound(UIEffectType.SpeedHigh);
    }

    private void SetSpeed(float speed)
    {
        speedMultiplier = speed;
        // Without a player's pause this changes nothing and invokes no listener.
        Unpause(UI_PAUSE_SENTINEL);
    }

    private static void PlaySound(UIEffectType sound) => Game.serv?.audio.PlayUISFX(sound);
}
