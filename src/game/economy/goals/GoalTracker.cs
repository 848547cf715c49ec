using System.Text;

namespace Game.Session.Sim;

/// <summary>
/// Holds the live goals of quests, medals and the hotel under their ids. Owners register copies of their template
/// goals and keep only the ids; each goal follows its own figure and announces every new measurement.
/// </summary>
public sealed class GoalTracker : BaseManager, ISaveLoadProvider
{
    public const string DONE_PREFIX = "<sprite=9><indent=18>";
    public const string OPEN_PREFIX = "<pos=1>\u2022<indent=18>";
    public const string LINE_SUFFIX = "</indent>\n";

    private static readonly List<Type> Dependencies = [];

    private GoalData? _data;
    private Action<GameEvent>? _onLoadedGame;

    public override List<Type> GetManagerDependencies() => Dependencies;

    /// <summary>The registered goals, in registration order; empty outside a game.</summary>
    public IReadOnlyDictionary<string, BaseGoal> goals => (IReadOnlyDictionary<string, BaseGoal>?)_data?.goals ?? Empty;

    private static readonly OrderedDictionary<string, BaseGoal> Empty = [];

    public override void Initialize(SessionContext ctx)
    {
        base.Initialize(ctx);
        _data = new GoalData();
        // Before the medals and the hotel hear the same notice: they swap some loaded goals for fresh copies, and
        // a goal must be subscribed before it can be unsubscribed.
        _onLoadedGame = OnLoadedGame;
        ctx.events.AddListener(GameEventType.GameStartedFinishedLoading, _onLoadedGame);
    }

    public override void Release()
    {
        if (_onLoadedGame != null)
            ctx?.events?.RemoveListener(GameEventType.GameStartedFinishedLoading, _onLoadedGame);
        _onLoadedGame = null;
        // The owners have let theirs go by now; whatever is left stops following its figure.
        if (_data != null)
        {
            foreach (var goal in _data.goals.Values.ToList())
                RemoveQuietly(goal);
            _data.goals.Clear();
        }
        _data = null;
        base.Release();
    }

    /// <summary>
    /// Registers a copy of the template under its id and measures it. A template without an id, or one whose id is
    /// already registered, is refused with a warning and null is returned: two live goals cannot share an id.
    /// </summary>
    public BaseGoal? CloneAndRegisterGoal(BaseGoal template)
    {
        if (_data is not { } data)
        {
            Logger.Warning("Goal registered outside a game: " + template.id);
            return null;
        }
        if (template.id is not { } id)
        {
            Logger.Warning("Goal without an id not registered: " + template.GetType().Name);
            return null;
        }
        if (data.goals.ContainsKey(id))
        {
            Logger.Warning("Goal already registered: " + id);
            return null;
        }
        if (Game.serv!.serializer.Clone(template, typeof(BaseGoal)) is not BaseGoal clone)
        {
            Logger.Warning("Goal could not be copied: " + id);
            return null;
        }
        data.goals[id] = clone;
        clone.OnAdded();
        return clone;
    }

    public bool UnregisterClonedGoal(string? id)
    {
        if (id == null || _data?.goals.GetValueOrDefault(id) is not { } goal)
        {
            Logger.Warning("Missing goal during unregister: " + id);
            return false;
        }
        goal.OnRemoved();
        _data.goals.Remove(id);
        return true;
    }

    public BaseGoal? FindGoalOrNull(string? id) => id != null ? _data?.goals.GetValueOrDefault(id) : null;

    public bool HasRegisteredGoal(string? id) => id != null && _data?.goals.ContainsKey(id) == true;

    /// <summary>Live copies of the templates, registered; the ids of those that were, in order.</summary>
    public List<string> CloneAndRegisterGoals(IEnumerable<BaseGoal> templates)
    {
        List<string> ids = [];
        foreach (var template in templates)
        {
            if (CloneAndRegisterGoal(template) is { id: { } goalid })
                ids.Add(goalid);
        }
        return ids;
    }

    public void UnregisterClonedGoals(List<string> goalids)
    {
        foreach (var goalid in goalids)
            UnregisterClonedGoal(goalid);
    }

    /// <summary>Whether every goal named is registered and completed; true for none named.</summary>
    public bool AreAllCompleted(List<string> goalids)
    {
        foreach (var goalid in goalids)
        {
            if (FindGoalOrNull(goalid) is not { state.completed: true })
                return false;
        }
        return true;
    }

    /// <summary>0 for no goal, 1 for a target of 0, else the share of the target reached, within 0 and 1.</summary>
    public float ProduceGoalCompletionFraction(BaseGoal? goal)
    {
        if (goal == null)
            return 0;
        if (goal.goal == 0)
            return 1;
        return System.Math.Clamp((float)goal.state.current / goal.goal, 0f, 1f);
    }

    public float ProduceGoalCompletionFraction(string? id) => ProduceGoalCompletionFraction(FindGoalOrNull(id));

    /// <summary>Appends the goal's line: a tick or a bullet, then its description with its figures.</summary>
    public void ProduceGoalDescription(string? id, StringBuilder text)
    {
        if (FindGoalOrNull(id) is not { } goal)
        {
            Logger.Warning("Missing goal " + id);
            return;
        }
        ProduceGoalDescription(goal, text);
    }

    public void ProduceGoalDescription(BaseGoal goal, StringBuilder text)
    {
        text.Append(goal.state.completed ? DONE_PREFIX : OPEN_PREFIX);
        text.Append(Loc.Get(goal.locdesc,
            "value", goal.FormatFigure(goal.state.current),
            "goal", goal.FormatFigure(goal.goal),
            "percent", Loc.Percentage(ProduceGoalCompletionFraction(goal))));
        text.Append(LINE_SUFFIX);
    }

    /// <summary>Every goal under its id, with its kind and its fields, the last measurement among them.</summary>
    public DataTable Save()
    {
        var table = new DataTable();
        if (_data == null)
            return table;
        var serializer = Game.serv!.serializer;
        foreach (var (id, goal) in _data.goals)
            table[id] = serializer.Serialize(goal, true);
        return table;
    }

    /// <summary>
    /// Reads the goals back, not yet subscribed: they follow their figures once the game has started. Only a table
    /// whose "#type" names a kind of goal is made into one; anything else is skipped with a warning.
    /// </summary>
    public void Load(DataTable data)
    {
        var goals = (_data ??= new GoalData()).goals;
        foreach (var (key, value) in data)
        {
            if (ReadGoal(value) is { } goal)
                goals[key] = goal;
            else
                Logger.Warning("Malformed serialized goal: " + key);
        }
    }

    private static BaseGoal? ReadGoal(object? value)
    {
        var serializer = Game.serv!.serializer;
        if (value is not DataTable table || table.GetValueOrDefault(serializer.TYPEKEY) is not string name)
            return null;
        var type = serializer.FindTypeByName(name, false, true);
        if (type == null || type.IsAbstract || !typeof(BaseGoal).IsAssignableFrom(type))
            return null;
        try
        {
            return serializer.Deserialize(table, type) as BaseGoal;
        }
        catch (Exception e)
        {
            Logger.Warning("Saved goal of kind " + name + " could not be read: " + e.Message);
            return null;
        }
    }

    // Each loaded goal subscribes and measures the loaded tower; the saved measurement is replaced, unannounced.
    private void OnLoadedGame(GameEvent e)
    {
        if (_data == null)
            return;
        foreach (var goal in _data.goals.Values.ToList())
            goal.OnAdded();
    }

    private static void RemoveQuietly(BaseGoal goal)
    {
        try
        {
            goal.OnRemoved();
        }
        catch (Exception e)
        {
            Logger.Warning("Goal " + goal.id + " could not let go of its figure: " + e.Message);
        }
    }
}
