namespace Game.Services.Settings;

/// <summary>Weather and the city's backdrop buildings (the settings file's "world" section).</summary>
public class WorldSettings
{
    public WeatherDefinition? weather;
    public BuildingsDefinition? buildings;
}
