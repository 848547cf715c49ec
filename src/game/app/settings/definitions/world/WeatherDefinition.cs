namespace Game.Services.Settings;

/// <summary>How often it rains.</summary>
public class WeatherDefinition
{
    /// <summary>The chance, rolled at six each morning, that it rains until ten at night.</summary>
    public float dailyrainprobability;
}
