namespace Game.AI.Actions;

/// <summary>The simulation time that timed steps count in: sim seconds since the game began.</summary>
public static class SimTime
{
    public static float Now => Game.ctx?.clock?.elapsedSimSeconds ?? 0;

    /// <summary>The sim seconds of this frame; 0 while the clock is paused.</summary>
    public static float Delta => Game.ctx?.clock?.deltaTimeSim ?? 0;
}
