namespace Game.Services.Settings;

/// <summary>People's schedules, task defaults and scripts (the settings file's "schedules" section).</summary>
public class ScheduleSettings
{
    // TODO(unbuilt): the section's fields and lookups.
}
