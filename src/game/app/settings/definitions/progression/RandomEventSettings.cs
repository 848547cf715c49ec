namespace Game.Services.Settings;

/// <summary>The catalogue of random events (the settings file's "randomevents" section).</summary>
public class RandomEventSettings
{
    public List<RandomEventDefinition>? items;

    /// <summary>The chance, at the daily check, that an event is drawn while none is active.</summary>
    public GameStateModifierConfig? baseprobability;
}
