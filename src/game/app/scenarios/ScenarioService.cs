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

    // TODO(unbuilt): loading the catalogue, following the session, starting scenarios and recording medals; until
    // then the catalogue and the session's relation to it are only set directly, and the service is ready at once.
    public ScenarioSettings? settings;
    public Type sessionType = Type.Unknown;

    // TODO(unbuilt): called once the managers of a scenario's game have started, with its definition.
    public Listeners<Type, ScenarioDefinition> OnScenarioGameStartedOrLoaded = new();

    public void Initialize() => Game.serv!.sequencer.CallNextFrame(Send);

    public void Release() { }

    // TODO(unbuilt): the medals of the scenarios; until then this forgets the achieved ones and writes the file.
    public void ClearAllGlobalMedalAchieved()
    {
        var player = Game.serv!.saveload.player;
        player.progress.medals.Clear();
        player.SaveProgress();
    }

    // TODO(unbuilt): the scenario's localized name made file-safe; until then no scenario has a definition.
    public string? GenerateScenarioAutosaveID(string scenarioid) => null;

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
