namespace Game.Services.Settings;

/// <summary>Tasks that may happen once, with a chance, at an hour of the day.</summary>
public struct ScheduleOneshot
{
    public float at;
    public float prob;
    public List<string>? tasks;
}
