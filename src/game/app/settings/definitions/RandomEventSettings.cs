namespace Game.Services.Settings;

/// <summary>The catalogue of random events (the settings file's "randomevents" section).</summary>
public class RandomEventSettings
{
    // TODO(unbuilt): the section's fields and lookups.
}
