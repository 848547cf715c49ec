namespace Game.Services.Settings;

/// <summary>The unit tags of the places that can satisfy a task; a task without them is never satisfied.</summary>
public class TaskDefault
{
    public string? task;
    public TagList? tags;
}
