/*
 * Measures quests, consultant upgrades and Buzz campaigns for goals. The goals subscribe and
 * register a startup value when added, then ask their manager again at each notice instead of
 * relying on what the notice carries, so news of some other quest or campaign merely registers the
 * same figure again.
 */
namespace Game.Session.Quests;

/// <summary>1 once the quest has a completed record, successful or not; else 0.</summary>
public class GoalHaveCompletedQuest : BaseGoal
{
    public string? questid;

    private QuestManager? _quests;

    public override void OnAdded()
    {
        _quests = Game.ctx?.quest;
        _quests?.onQuestComplete.Add(OnQuestComplete);
        RegisterProgress(Measure(), startup: true);
    }

    public override void OnRemoved()
    {
        _quests?.onQuestComplete.Remove(OnQuestComplete);
        _quests = null;
    }

    private int Measure() => _quests?.IsQuestCompleted(questid) == true ? 1 : 0;

    private void OnQuestComplete(QuestCompletedRecord record) => RegisterProgress(Measure(), startup: false);
}

/// <summary>1 while the consultant upgrade is active; else 0.</summary>
public class GoalHaveConsultantUpgrade : BaseGoal
{
    public string? upgradeid;

    private ConsultantManager? _consultants;

    public override void OnAdded()
    {
        _consultants = Game.ctx?.sim?.consultants;
        _consultants?.onUpgradesChanged.Add(OnUpgradesChanged);
        RegisterProgress(Measure(), startup: true);
    }

    public override void OnRemoved()
    {
        _consultants?.onUpgradesChanged.Remove(OnUpgradesChanged);
        _consultants = null;
    }

    /// <summary>
    /// Read anew at each change, so the value can fall back from 1 to 0.
    /// </summary>
    private int Measure() => _consultants?.IsUpgradeActive(upgradeid) == true ? 1 : 0;

    private void OnUpgradesChanged() => RegisterProgress(Measure(), startup: false);
}

/// <summary>How often a Buzz campaign was started, or finished: a campaign that still runs is not finished yet.</summary>
public class GoalHaveGoldenAge : BaseGoal
{
    public enum TestType
    {
        Started = 0,
        Finished = 1,
    }

    public TestType action;
    public string? goldenageid;

    private EventBus? _events;
    private Action<GameEvent>? _onChanged;

    public override void OnAdded()
    {
        _events = Game.ctx?.events;
        // Kept in a field so that adding and removing pass the same delegate, also when the goal
        // is added again.
        _onChanged ??= OnChanged;
        _events?.AddListener(GameEventType.GoldenAgeChanged, _onChanged);
        RegisterProgress(Measure(), startup: true);
    }

    public override void OnRemoved()
    {
        if (_onChanged != null)
            _events?.RemoveListener(GameEventType.GoldenAgeChanged, _onChanged);
        _events = null;
    }

    private int Measure()
    {
        var ages = Game.ctx?.sim?.goldenage;
        var started = ages?.GetTotalActivations(goldenageid) ?? 0;
        switch (action)
        {
            case TestType.Started:
                return started;
            case TestType.Finished:
                // The count rises at the start, so a running campaign is taken off: during its
                // third run 3 were started and 2 finished. One replaced by another campaign is no
                // longer active and counts as finished, though its time was not up.
                return ages?.IsAgeActive(goldenageid) == true ? started - 1 : started;
            default:
                Logger.Warning("Unknown action type: " + (int)action);
                return 0;
        }
    }

    /// <summary>
    /// The notice is queued and also follows plain changes of Buzz, so this often registers an
    /// unchanged figure.
    /// </summary>
    private void OnChanged(GameEvent e) => RegisterProgress(Measure(), startup: false);
}
