namespace Game.Session.Sim;

/// <summary>Happiness that drifts hourly toward a goal which fades daily, and memories that expire at hour changes.</summary>
public partial class PeepComponent
{
    public void DoHourlyUpdate() => data?.happiness.Update();

    /// <summary>A memory lasts until the first hour change at or after its expiry.</summary>
    public void DoHourlyMemoryExpiration() => data?.memory.ExpireMemory(Game.ctx?.clock?.elapsedSimSeconds ?? 0);

    /// <summary>The goal fades toward neutral; the current value follows it hour by hour.</summary>
    public void DoDailyUpdate()
    {
        if (data?.happiness is { } happiness)
            happiness.SetGoal(happiness.goal * DAILY_HAPPINESS_MULTIPLIER);
    }
}
