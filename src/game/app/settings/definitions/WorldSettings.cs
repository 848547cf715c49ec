namespace Game.Services.Settings;

/// <summary>Weather and the city's backdrop buildings (the settings file's "world" section).</summary>
public class WorldSettings
{
    // TODO(unbuilt): the section's fields and lookups.
}
