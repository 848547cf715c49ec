namespace Game.Services;

/// <summary>The contents of the preferences file.</summary>
public sealed class PreferencesFile
{
    // TODO(unbuilt): the statistics and the rest of the file.
    public GamePreferences game = new();
}
