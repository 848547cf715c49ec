namespace Game.Services.Settings;

/// <summary>The build ribbons and their buttons (the settings file's "ui" section).</summary>
public class UISettings
{
    // TODO(unbuilt): the section's fields and lookups.
}
