namespace Game.Services;

/// <summary>The player's options and progress across games, each kept in its own file.</summary>
public sealed class PlayerPreferences
{
    // TODO(unbuilt): the progress file and loading and saving both files.
    public PreferencesFile prefs = new();
}
