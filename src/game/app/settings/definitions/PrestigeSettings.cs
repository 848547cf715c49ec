namespace Game.Services.Settings;

/// <summary>The rules of prestige (the settings file's "prestige" section).</summary>
public class PrestigeSettings
{
    // TODO(unbuilt): the section's fields and lookups.
}
