namespace Game.Services.Settings;

/// <summary>Which modules each unit's info dialog shows (the settings file's "infodialog" section).</summary>
public class InfoDialogSettings
{
    // TODO(unbuilt): the section's fields and lookups.
}
