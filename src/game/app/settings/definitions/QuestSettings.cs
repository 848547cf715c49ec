namespace Game.Services.Settings;

/// <summary>The catalogue of quests (the settings file's "quests" section).</summary>
public class QuestSettings
{
    // TODO(unbuilt): the section's fields and lookups.
}
