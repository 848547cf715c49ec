namespace Game.UI;

/// <summary>The saved part of the button records: button name to record.</summary>
public sealed class ButtonRecordsData
{
    public Dictionary<string, ButtonRecord> data = [];
}

/// <summary>
/// The build button records of the running game (saved as "buttonrecords"). A new game unlocks and marks as seen
/// everything usable at its start, so nothing is highlighted then; a game continued from a save keeps its records.
/// </summary>
public sealed class ButtonRecords : ISaveLoadProvider
{
    private ButtonRecordsData _data = new();
    private EventBus? _events;

    public Dictionary<string, ButtonRecord> records => _data.data;

    /// <summary>Faults of the ribbon settings already told in this game.</summary>
    internal readonly HashSet<string> reported = [];

    public void Initialize()
    {
        _data = new ButtonRecordsData();
        _events = Game.ctx?.events;
        _events?.AddListener(GameEventType.GameStartedWithoutLoading, InitializeRibbons);
        _events?.AddListener(GameEventType.GameStartedFinishedLoading, InitializeAfterLoading);
    }

    public void Release()
    {
        _events?.RemoveListener(GameEventType.GameStartedWithoutLoading, InitializeRibbons);
        _events?.RemoveListener(GameEventType.GameStartedFinishedLoading, InitializeAfterLoading);
        _events = null;
        _data = new ButtonRecordsData();
    }

    public ButtonRecord? GetOrNull(UIButtonDef def) =>
        def.name is { } name ? _data.data.GetValueOrDefault(name) : null;

    /// <summary>Stores a fresh record under the button's name; for a button that has none yet.</summary>
    public ButtonRecord SetRecord(UIButtonDef def)
    {
        var record = new ButtonRecord { id = def.name };
        if (def.name is { } name)
            _data.data[name] = record;
        return record;
    }

    public void InitializeRibbons(GameEvent e) =>
        InitializeRibbon(UIRibbonsUtil.GetConfigOrNull(UISettings.ROOT_RIBBON), ribbonunlocked: true);

    public void InitializeRibbon(UIRibbonDef? ribbon, bool ribbonunlocked) =>
        InitializeRibbon(ribbon, ribbonunlocked, new HashSet<string>(StringComparer.Ordinal));

    private void InitializeRibbon(UIRibbonDef? ribbon, bool ribbonunlocked, HashSet<string> path)
    {
        if (ribbon?.id == null)
            return;
        path.Add(ribbon.id);
        foreach (var button in ribbon.buttons ?? [])
        {
            var unlocked = ribbonunlocked && button.Active();
            var record = GetOrNull(button) ?? SetRecord(button);
            if (unlocked)
                record._unlocked = true;
            record.MarkSeen(button);
            if (button.type == UIButtonType.ribbon && ButtonRecord.RibbonBelow(button, path) is { } below)
                InitializeRibbon(below, unlocked, path);
        }
        path.Remove(ribbon.id);
    }

    /// <summary>A tutorial, and a game begun from a start file, start from fresh records; a continued game keeps its own.</summary>
    public void InitializeAfterLoading(GameEvent e)
    {
        if (Game.serv?.tutorial.IsAnyRunning == true)
            InitializeRibbons(e);
        if (Game.serv?.scenarios.sessionType == ScenarioService.Type.StartedFromFile)
            InitializeRibbons(e);
    }

    public DataTable Save()
    {
        Game.ctx?.hud?.build?.ForceFlushAll();
        return new DataTable { ["records"] = Game.serv!.serializer.Serialize(_data, specifyType: false) };
    }

    public void Load(DataTable data)
    {
        if (!data.ContainsKey("records"))
            return;
        SaveLoadUtils.DeserializeSingleKey<ButtonRecordsData>(data, "records", loaded => _data = loaded);
    }
}
