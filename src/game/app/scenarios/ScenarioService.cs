using Quarnel.Services;

namespace Game.Services;

/// <summary>Loads the scenario definitions and starts scenarios.</summary>
public sealed class ScenarioService : AbstractSender, IAsyncService
{
    /// <summary>How the running game relates to a scenario.</summary>
    public enum Type
    {
        Unknown = 0,
        StartedFromScratch = 1,
        StartedFromFile = 2,
        ContinuedFromFile = 3,
    }

    public const string DEFINITIONS_FILE = "Scenarios/ScenarioDefinitions";

    /// <summary>The catalogue; null until it is loaded, and empty when it could not be.</summary>
    public ScenarioSettings? settings;

    public Type sessionType = Type.Unknown;

    /// <summary>Called once the managers of a scenario's game have started, with how it started and its definition.</summary>
    public Listeners<Type, ScenarioDefinition> OnScenarioGameStartedOrLoaded = new();

    public void Initialize()
    {
        sessionType = Type.Unknown;
        OnScenarioGameStartedOrLoaded = new();
        Game.serv!.screens.OnSessionEvent.Add(OnSessionChanged);
        DataFolderUtil.Load(DEFINITIONS_FILE, ResourceType.KESLFile, (string? text) => OnDefinitionsRead(text));
    }

    public void Release()
    {
        Game.serv?.screens?.OnSessionEvent?.Remove(OnSessionChanged);
        OnScenarioGameStartedOrLoaded.Clear();
        sessionType = Type.Unknown;
        settings = null;
    }

    /// <summary>Reports the service ready; the start-up waits for it.</summary>
    public void Done() => Send();

    /// <summary>
    /// Takes in the catalogue. Whatever is wrong with the file, the game still starts, only without scenarios, so
    /// this always reports ready.
    /// </summary>
    internal void OnDefinitionsRead(string? text)
    {
        try
        {
            if (text != null && ResourceUtil.Parse(text, ResourceType.KESLFile) is { } root)
                settings = Game.serv!.serializer.Deserialize<ScenarioSettings>(root);
            else if (text != null)
                Logger.Error("The scenario catalogue is not a table");
        }
        catch (Exception e)
        {
            Logger.Error("The scenario catalogue could not be read: " + e.Message);
            settings = null;
        }
        settings ??= new ScenarioSettings();
        Done();
    }

    /// <summary>The scenarios in menu order; an id without a definition leaves a null in its place.</summary>
    public List<ScenarioDefinition?> MakeSortedScenarioList() =>
        [.. (settings?.displayorder ?? []).Select(id => GetScenarioDefinition(id))];

    /// <summary>A new game made from the definition's own lot and start.</summary>
    public void StartScenarioFromScratch(string? scenarioid)
    {
        if (GetScenarioDefinition(scenarioid) is not { } def)
        {
            Logger.Warning("Invalid scenario id: " + scenarioid);
            return;
        }
        var parameters = new ScenarioConfig.NewGameParameters(
            bldgname: Loc.Get(def.buildingname),
            scenarioid: def.id,
            rngseed: (uint)def.rngseed,
            unlimited: false,
            randomevents: false,
            backdrop: def.backdrop);
        var config = ScenarioConfig.MakeForNewGame(def.starting, def.board, parameters);
        sessionType = Type.StartedFromScratch;
        Game.serv!.screens.Push(new GSStartSession(config));
    }

    /// <summary>The game from the scenario's shipped start file, which arrives a frame or more later.</summary>
    public void StartScenarioFromFile(string? scenarioid)
    {
        if (GetScenarioDefinition(scenarioid) is not { } def)
        {
            Logger.Warning("Invalid scenario id: " + scenarioid);
            return;
        }
        if (sessionType != Type.Unknown)
        {
            Logger.Warning("Tried to start an already running scenario");
            return;
        }
        if (def.filename == null)
        {
            Logger.Warning("You don't have a scenario id in this save file.");
            return;
        }
        DataFolderUtil.LoadAndParseKESL(def.filename, OnStartFileRead);
    }

    private void OnStartFileRead(DataTable? root)
    {
        // The player started or loaded another game while the file was read: that game stays.
        if (Game.ctx != null)
            return;
        if (root?.GetValueOrDefault("scenario") is not DataTable scenario
            || scenario.GetValueOrDefault("scenarioid") is not string)
        {
            Logger.Warning("You don't have a scenario id in this save file.");
            return;
        }
        sessionType = Type.StartedFromFile;
        Game.serv!.screens.Push(new GSLoadGame(root));
    }

    /// <summary>
    /// A start that failed before any manager began releases nothing, so no release event would come; without
    /// this every later start from a file would be refused as one already running.
    /// </summary>
    public void OnStartFailed() => sessionType = Type.Unknown;

    private void OnSessionChanged(GameScreenService.SessionEvent e)
    {
        switch (e)
        {
            case GameScreenService.SessionEvent.ContextManagersInitStarting:
                // Not started here, yet of a scenario: a save of a scenario game, loaded from the menu.
                if (sessionType == Type.Unknown && Game.ctx?.scenario?.scenarioid != null)
                    sessionType = Type.ContinuedFromFile;
                break;
            case GameScreenService.SessionEvent.ContextManagersInitCompleted:
                if (sessionType == Type.Unknown)
                    break;
                if (GetCurrentScenarioDefinition() is { } def)
                    OnScenarioGameStartedOrLoaded.Invoke(sessionType, def);
                else
                    Logger.Error("Failed to load scenario definition for " + Game.ctx?.scenario?.scenarioid);
                break;
            case GameScreenService.SessionEvent.ContextManagersReleaseCompleted:
                sessionType = Type.Unknown;
                break;
        }
    }

    public void ClearAllGlobalMedalAchieved()
    {
        var player = Game.serv!.saveload.player;
        player.progress.medals.Clear();
        player.SaveProgress();
    }

    /// <summary>The scenario's name in the current language made safe for a file name; null for an unknown id.</summary>
    public string? GenerateScenarioAutosaveID(string scenarioid) =>
        GetScenarioDefinition(scenarioid) is { } def ? SaveLoadService.NormalizeSaveID(Loc.Get(def.locname)) : null;

    public ScenarioDefinition? GetScenarioDefinition(string? id) => id == null ? null : settings?.Find(id);

    /// <summary>Registers as won the running scenario's first medal that this game has not won yet.</summary>
    public void DebugGrantNextMedal()
    {
        if (Game.ctx?.medals is not { } medals)
            return;
        foreach (var medal in GetCurrentScenarioDefinition()?.medals ?? [])
        {
            if (!medals.IsMedalCompletedInScenario(medal.id))
            {
                medals.RegisterMedalComplete(medal.id);
                return;
            }
        }
    }

    /// <summary>The running scenario's own quest catalogue, or null outside a scenario or when it has none.</summary>
    public QuestSettings? GetCurrentScenarioQuestSettings() => GetCurrentScenarioDefinition()?.quests;

    public List<MedalDefinition>? GetCurrentScenarioMedalDefinitions() => GetCurrentScenarioDefinition()?.medals;

    public List<MedalDefinition>? GetMedalDefinitions(string? scenarioid) => GetScenarioDefinition(scenarioid)?.medals;

    /// <summary>The scenario's first medal with that id, or null.</summary>
    public MedalDefinition? GetMedalDefinition(string? scenarioid, string? medalid) =>
        medalid == null ? null : GetMedalDefinitions(scenarioid)?.Find(m => m.id == medalid);

    /// <summary>The scenario's first medal of that level, or null.</summary>
    public MedalDefinition? GetMedalDefinition(string? scenarioid, int level) =>
        GetMedalDefinitions(scenarioid)?.Find(m => m.level == level);

    /// <summary>Records the medal as earned on this device and writes the progress file at once.</summary>
    public void SetGlobalMedalAchieved(MedalDefinition medal)
    {
        if (medal.id == null || Game.serv?.saveload?.player is not { } player)
            return;
        player.progress.medals[medal.id] = true;
        player.SaveProgress();
    }

    /// <summary>The progress file's own table of earned medals; changes go straight into the file's record.</summary>
    public OrderedDictionary<string, bool>? GetAllGlobalMedalAchievedUnsafe() => Game.serv?.saveload?.player?.progress?.medals;

    public string? GetCurrentScenarioIdOrNull() => sessionType != Type.Unknown ? Game.ctx?.scenario?.scenarioid : null;

    public ScenarioDefinition? GetCurrentScenarioDefinition() => GetScenarioDefinition(GetCurrentScenarioIdOrNull());

    /// <summary>Whether the running game is a scenario with medals to win; never in a sandbox game.</summary>
    public bool CurrentScenarioHasMedals() => GetCurrentScenarioDefinition()?.medals is { Count: > 0 };

    /// <summary>A running scenario shares a tag with the list; never in a sandbox game or for no list.</summary>
    public bool DoesCurrentScenarioMatchTags(TagList? tags) =>
        tags != null && GetCurrentScenarioDefinition()?.tags is { Count: > 0 } own && own.ContainsAtLeastOneOf(tags);

    /// <summary>Whether the medal was ever earned on this device, in any game.</summary>
    public bool GetGlobalMedalAchieved(MedalDefinition medal) => GetGlobalMedalAchieved(medal.id);

    public bool GetGlobalMedalAchieved(string? medalId) =>
        medalId != null && Game.serv?.saveload?.player?.progress?.medals.ContainsKey(medalId) == true;
}
