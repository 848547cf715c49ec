namespace Game.Services;

/// <summary>The contents of "prefs/prefs.txt": the player's options and statistics.</summary>
public sealed class PreferencesFile
{
    public UserStats stats = new();
    public GamePreferences game = new();
    public OrderedDictionary<string, bool> enabledmods = [];
}
