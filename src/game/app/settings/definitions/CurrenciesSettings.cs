namespace Game.Services.Settings;

/// <summary>The Buzz campaigns (the settings file's "currencies" section).</summary>
public class CurrenciesSettings
{
    // TODO(unbuilt): the section's fields and lookups.
}
