namespace Game.AI.Actions;

/// <summary>Remembers a fact for some game hours, such as that no lunch was to be had.</summary>
public class ActionSetMemory : GameAction
{
    public string? name;
    public bool value;
    public float hours;

    public override void OnStarted()
    {
        agent?.data?.peep?.memory.AddMemory(SimTime.Now + hours * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR, name, value);
        Stop(true);
    }

    public override GameAction Clone() => new ActionSetMemory { name = name, value = value, hours = hours };
}
