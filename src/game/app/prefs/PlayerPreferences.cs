namespace Game.Services;

/// <summary>The player's preference and progress files.</summary>
public sealed class PlayerPreferences
{
    // TODO(unbuilt): the files; until then there are no stored preferences.
    public PreferencesFile prefs = null!;
}
