namespace Game.Session.Sim;

/// <summary>
/// The hotel's standing goals: each is registered once per game, and when it is reached its ticker is shown, its
/// prestige goes to the hotel's share and it is dropped for good. The goals themselves are saved by the goal tracker.
/// </summary>
public class HotelGoalTracker
{
    public const float TICKER_SECONDS = 20;

    public HotelManager? mgr;

    /// <summary>Reached goals waiting for their reward, in the order they were heard of.</summary>
    private readonly List<BaseGoal> _toFinish = [];

    private readonly Action<GameEvent> _onGoalProgress;
    private readonly Action<GameEvent> _onNewGame;
    private readonly Action<GameEvent> _onLoadedGame;
    private SessionContext? _ctx;

    public HotelGoalTracker()
    {
        _onGoalProgress = OnGoalProgress;
        _onNewGame = OnNewGame;
        _onLoadedGame = OnLoadedGame;
    }

    public HotelSettings? settings => Game.serv?.globals?.settings?.hotels;

    private GoalTracker? Tracker => _ctx?.goal;

    public void Initialize(HotelManager manager, SessionContext ctx)
    {
        mgr = manager;
        _ctx = ctx;
        _toFinish.Clear();
        ctx.events.AddListener(GameEventType.GoalProgress, _onGoalProgress);
        ctx.events.AddListener(GameEventType.GameStartedWithoutLoading, _onNewGame);
        ctx.events.AddListener(GameEventType.GameStartedFinishedLoading, _onLoadedGame);
    }

    public void Release()
    {
        _toFinish.Clear();
        if (Tracker is { } tracker)
        {
            foreach (var def in settings?.goaldefs ?? [])
            {
                if (tracker.HasRegisteredGoal(def.goal?.id))
                    tracker.UnregisterClonedGoal(def.goal?.id);
            }
        }
        if (_ctx?.events is { } events)
        {
            events.RemoveListener(GameEventType.GoalProgress, _onGoalProgress);
            events.RemoveListener(GameEventType.GameStartedWithoutLoading, _onNewGame);
            events.RemoveListener(GameEventType.GameStartedFinishedLoading, _onLoadedGame);
        }
        _ctx = null;
        mgr = null;
    }

    /// <summary>The latest reached goal is rewarded first.</summary>
    public void DoMinuteUpdate()
    {
        while (_toFinish.Count > 0)
        {
            var goal = _toFinish[^1];
            _toFinish.RemoveAt(_toFinish.Count - 1);
            if (settings?.FindHotelGoalDef(goal.id) is not { } def)
            {
                Logger.Warning("Reached hotel goal without its definition: " + goal.id);
                continue;
            }
            var text = Loc.Get(def.ticker, "goal", goal.goal, "prestige", def.prestige);
            _ctx?.hud?.tickers.Add(new TickerEntryText(TickerEntryText.ICON_PRESTIGE, text, null, TICKER_SECONDS));
            _ctx?.sim?.prestige?.ApplyPrestigeHotelChange(def.prestige);
            Tracker?.UnregisterClonedGoal(goal.id);
        }
    }

    private void OnNewGame(GameEvent e)
    {
        foreach (var def in settings?.goaldefs ?? [])
        {
            if (def.goal != null)
                Tracker?.CloneAndRegisterGoal(def.goal);
        }
    }

    /// <summary>A goal still open in the save is measured afresh on the loaded tower; one rewarded before stays away.</summary>
    private void OnLoadedGame(GameEvent e)
    {
        if (Tracker is not { } tracker)
            return;
        foreach (var def in settings?.goaldefs ?? [])
        {
            if (def.goal is not { id: { } id } template || !tracker.HasRegisteredGoal(id))
                continue;
            tracker.UnregisterClonedGoal(id);
            tracker.CloneAndRegisterGoal(template);
        }
    }

    /// <summary>Quests and medals announce their goals on the same notice; only the hotel's own are looked up.</summary>
    private void OnGoalProgress(GameEvent e)
    {
        if (settings is not { goaldefs.Count: > 0 } hotels || hotels.FindHotelGoalDef(e.context) == null || Tracker?.FindGoalOrNull(e.context) is not { } goal)
            return;
        if (goal.state.completed && !_toFinish.Contains(goal))
            _toFinish.Add(goal);
    }
}
