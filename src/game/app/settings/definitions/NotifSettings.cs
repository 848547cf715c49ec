namespace Game.Services.Settings;

/// <summary>The look of each kind of notification bubble (the settings file's "notifs" section).</summary>
public class NotifSettings
{
    // TODO(unbuilt): the section's fields and lookups.
}
