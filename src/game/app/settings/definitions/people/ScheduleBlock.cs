namespace Game.Services.Settings;

/// <summary>A span of the day, from one hour up to (not including) another, and the tasks done in it.</summary>
public struct ScheduleBlock
{
    public float from;
    public float to;
    public List<string>? tasks;
}
