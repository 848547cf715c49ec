namespace Game.Services;

/// <summary>The player's options.</summary>
public sealed class GamePreferences
{
    // TODO(unbuilt): the other options.
    /// <summary>The player's keys when they differ from the defaults, else null.</summary>
    public KeyMapper? keymapper;
}
