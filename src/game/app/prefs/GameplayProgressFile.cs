namespace Game.Services;

/// <summary>The contents of "prefs/gameplay.txt": what the player has achieved and seen across all games.</summary>
public sealed class GameplayProgressFile
{
    /// <summary>Medals achieved in any game; only achieved medals have an entry.</summary>
    public OrderedDictionary<string, bool> medals = [];

    /// <summary>One-time hints already shown, and a few flags of the same kind.</summary>
    public OrderedDictionary<string, bool> onetimehints = [];

    /// <summary>How many times each tutorial was completed.</summary>
    public OrderedDictionary<string, int> tutorials = [];

    /// <summary>Achievements granted on this device; only granted ones have an entry.</summary>
    public OrderedDictionary<string, bool> achievements = [];
}
