namespace Game.Services.Settings;

/// <summary>How utility pipes are drawn and what they cost (the settings file's "infra" section).</summary>
public class InfraSettings
{
    // TODO(unbuilt): the section's fields and lookups.
}
