using Quarnel.Services;

namespace Game.Services;

/// <summary>
/// Tests and grants achievements. The game calls one hook at each moment a rule may change; the hook tests the not yet
/// granted definitions of its type, in settings order, and grants each that passes at once. Nothing is granted while a
/// tutorial runs or in a game with unlimited money.
/// </summary>
public sealed partial class AchievementsService : IService
{
    /// <summary>Why achievements are off for the running game.</summary>
    [Flags]
    public enum DisabledFlags
    {
        None = 0,
        DueToTutorial = 1,
        DueToMods = 2,
        DueToUnlimitedMode = 4,
    }

    /// <summary>Returned for a type without definitions; never changed.</summary>
    private static readonly List<AchievementDefinition> MISSING = [];

    /// <summary>Session starts and completed releases seen since start-up; the definitions are taken at the first.</summary>
    private int refreshCount;

    private HashSet<string> granted = [];

    private readonly SortedDictionary<AchievementType, List<AchievementDefinition>> achdefs = [];

    private DisabledFlags disabled;

    /// <summary>Hears every grant, after it was recorded and reported.</summary>
    public Listeners<AchievementDefinition> OnGranted = new();

    public void Initialize()
    {
        granted = [];
        achdefs.Clear();
        refreshCount = 0;
        disabled = DisabledFlags.None;
        Game.serv?.screens?.OnSessionEvent?.Add(OnSessionChange);
    }

    public void Release()
    {
        Game.serv?.screens?.OnSessionEvent?.Remove(OnSessionChange);
        achdefs.Clear();
        granted = [];
        OnGranted.Clear();
    }

    /// <summary>Whether the definitions have been taken from the settings.</summary>
    public bool IsReady => achdefs.Count > 0;

    public bool IsDisabled => disabled != DisabledFlags.None;

    public DisabledFlags Disabled => disabled;

    public List<AchievementDefinition> GetAchievementDefinitions(AchievementType type) =>
        achdefs.GetValueOrDefault(type) ?? MISSING;

    public bool WasGranted(AchievementDefinition? definition) => definition != null && granted.Contains(definition.id);

    /// <summary>Records the grant, reports it to the platform and the analytics, writes it down and tells the player.</summary>
    public void Grant(AchievementDefinition definition)
    {
        granted.Add(definition.id);
        Game.serv?.platform?.handler?.SetAchievement(definition);
        Game.serv?.stats?.LogAchievement(definition.id);
        RecordInProgressFile(definition.id);
        AchievementNotice.Show(definition);
        OnGranted.Invoke(definition);
    }

    private void OnSessionChange(GameScreenService.SessionEvent sessionEvent)
    {
        if (sessionEvent is GameScreenService.SessionEvent.ContextManagersInitStarting
            or GameScreenService.SessionEvent.ContextManagersReleaseCompleted)
        {
            refreshCount++;
            disabled = DisabledFlags.None;
            if (Game.serv?.tutorial?.IsAnyRunning == true)
                disabled |= DisabledFlags.DueToTutorial;
            if (Game.ctx?.scenario?.unlimited == true)
                disabled |= DisabledFlags.DueToUnlimitedMode;
            // The first game after start-up reads the definitions, once.
            if (refreshCount == 1)
                LoadDefinitions();
        }
    }

    /// <summary>
    /// Takes what the platform and the progress file know as granted, then groups the settings' definitions by type.
    /// The desktop platform keeps nothing, so without the progress file every grant would come again at each start.
    /// </summary>
    private void LoadDefinitions()
    {
        var all = Game.serv?.globals?.settings?.platform?.achievements ?? [];
        var handler = Game.serv?.platform?.handler;
        var recorded = Game.serv?.saveload?.player?.progress?.achievements;
        foreach (var definition in all)
        {
            if (handler?.GetAchievement(definition) == true || recorded?.ContainsKey(definition.id) == true)
                granted.Add(definition.id);
        }
        achdefs.Clear();
        foreach (var definition in all)
        {
            if (!achdefs.TryGetValue(definition.type, out var group))
                achdefs[definition.type] = group = [];
            group.Add(definition);
        }
    }

    private static void RecordInProgressFile(string id)
    {
        if (Game.serv?.saveload?.player is not { progress: { } progress } player || progress.achievements.ContainsKey(id))
            return;
        progress.achievements[id] = true;
        player.SaveProgress();
    }

    /// <summary>Tests each not yet granted definition of the type in settings order and grants those that pass.</summary>
    private void GrantPassing(AchievementType type, Func<AchievementDefinition, bool> passes, bool ignoreMods = false)
    {
        var flags = ignoreMods ? disabled & ~DisabledFlags.DueToMods : disabled;
        if (flags != DisabledFlags.None)
            return;
        // A grant may tell listeners that start another hook; a copy keeps this walk steady.
        foreach (var definition in GetAchievementDefinitions(type).ToArray())
        {
            if (!WasGranted(definition) && passes(definition))
                Grant(definition);
        }
    }

    /// <summary>Grants the one definition of a type that has exactly one; any other number is a fault of the data.</summary>
    private void AwardSingleton(AchievementType type)
    {
        if (IsDisabled)
            return;
        var definitions = GetAchievementDefinitions(type);
        if (definitions.Count != 1)
        {
            Logger.Warning("Unexpected number of achievements for type " + type + " got " + definitions.Count);
            return;
        }
        if (!WasGranted(definitions[0]))
            Grant(definitions[0]);
    }
}
