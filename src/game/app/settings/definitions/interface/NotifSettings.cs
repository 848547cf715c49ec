namespace Game.Services.Settings;

/// <summary>The look of each kind of notification bubble (the settings file's "notifs" section).</summary>
public class NotifSettings
{
    public List<NotifDefinition>? entries;

    private DictionaryCacheForList<NotifType, NotifDefinition>? _byType;

    public NotifDefinition? Find(NotifType type) =>
        DefinitionLookup.Find(entries, ref _byType, type, (key, entry) => entry.type == key,
            "Prematurely queried notif settings: ");
}
