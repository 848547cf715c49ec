namespace Game.Services.Settings;

/// <summary>A catalogue of quests: the game's own, or a scenario's (the settings file's "quests" section).</summary>
public class QuestSettings
{
    public GameStateModifierConfig maxactive = new();
    public List<QuestDefinition>? items;

    /// <summary>In a scenario's catalogue: ids of the game's own quests that the scenario offers as well.</summary>
    public List<string>? globalimports;

    /// <summary>Abandoning a quest costs this base value × its start cash; negative, as every cost.</summary>
    public GameStateModifierConfig questcancelmultiplier = new();

    private DictionaryCacheForList<string, QuestDefinition>? _byId;

    public QuestDefinition? FindItem(string? id) =>
        DefinitionLookup.Find(items, ref _byId, id, (key, quest) => quest.id == key, "Prematurely quering quests",
            nameKey: false);
}
