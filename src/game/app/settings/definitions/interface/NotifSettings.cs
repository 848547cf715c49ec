namespace Game.Services.Settings;

/// <summary>The look of each kind of notification bubble (the settings file's "notifs" section).</summary>
public class NotifSettings
{
    public List<NotifDefinition>? entries;

    private DictionaryCacheForList<NotifType, NotifDefinition>? _byType;

    public NotifDefinition? Find(NotifType type)
    {
        if (entries == null)
        {
            Logger.Error("Prematurely queried notif settings: " + type);
            return null;
        }
        _byType ??= new(entries, (key, entry) => entry.type == key);
        return _byType.Get(type);
    }
}
