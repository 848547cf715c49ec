namespace Game.Services.Settings;

/// <summary>The Buzz campaigns (the settings file's "currencies" section).</summary>
public class CurrenciesSettings
{
    public GoldenAgeSettings? buzz;
}
