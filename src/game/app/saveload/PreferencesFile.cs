namespace Game.Services;

/// <summary>The preferences file: the options and the user statistics.</summary>
public sealed class PreferencesFile
{
    // TODO(unbuilt): the user statistics and the enabled mods.
    public GamePreferences game = new();
}
