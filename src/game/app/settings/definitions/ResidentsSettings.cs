namespace Game.Services.Settings;

/// <summary>Resident archetypes and apartment wait lists (the settings file's "residents" section).</summary>
public class ResidentsSettings
{
    // TODO(unbuilt): the section's fields and lookups.
}
