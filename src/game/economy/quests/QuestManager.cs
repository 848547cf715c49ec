namespace Game.Session.Sim;

/// <summary>
/// The quests of the running game (contracts, on screen): the game's own copy of the catalogue, the active and the
/// completed ones. A quest's goals live in the goal tracker; once they all hold, the quest is completed in the next
/// update and pays its end cash and grants.
/// </summary>
public class QuestManager : BaseManager, ISaveLoadProvider, ISaveLoadObserver
{
    public const string START_TICKER_KEY = "ui.quests.onstart";
    public const string FINISH_MESSAGE_KEY = "ui.quests.onfinish";
    public const string CANCEL_CONFIRM_KEY = "ui.quests.cancel-confirm";
    public const float START_TICKER_SECONDS = 10;

    /// <summary>
    /// The quest's description with the targets of its goals: each under the end of its id after the quest's own id
    /// and a dash ("{rent}" for the goal run-down-rentroll-rent, else the whole id), sums of money written as money.
    /// </summary>
    public static string Describe(QuestDefinition def)
    {
        var pairs = new object?[def.goals.Count * 2];
        for (var i = 0; i < def.goals.Count; i++)
        {
            var goal = def.goals[i];
            pairs[2 * i] = FigureName(def.id, goal.id);
            pairs[2 * i + 1] = goal.FormatFigure(goal.goal);
        }
        return Loc.Get(def.locdesc, pairs);
    }

    /// <summary>The placeholder a quest's text gives the goal's target under.</summary>
    public static string FigureName(string? questid, string? goalid)
    {
        var prefix = questid + "-";
        return goalid != null && questid != null && goalid.Length > prefix.Length &&
               goalid.StartsWith(prefix, StringComparison.Ordinal)
            ? goalid[prefix.Length..]
            : goalid ?? "";
    }

    private static readonly List<Type> Dependencies = [typeof(SimManager), typeof(GoalTracker)];

    private List<string> _tocheck = [];

    // The ids under test in the running update.
    private List<string> _checking = [];
    private QuestData _data = new();
    private QuestSettings? _settingscopy;

    /// <summary>A quest was examined after its goals moved on.</summary>
    public Listeners<QuestActiveRecord> onQuestProgress = new();

    /// <summary>A quest is being abandoned.</summary>
    public Listeners<QuestActiveRecord> onQuestCancel = new();

    /// <summary>A quest was completed.</summary>
    public Listeners<QuestCompletedRecord> onQuestComplete = new();

    private Action<GameEvent>? _onGoalProgress;
    private Action<GameEvent>? _onNewGame;

    public override List<Type> GetManagerDependencies() => Dependencies;

    /// <summary>The game's catalogue, made at initialization; a caller may hand it one of its own.</summary>
    public QuestSettings? settings
    {
        get => _settingscopy;
        set => _settingscopy = value;
    }

    /// <summary>The saved records as they stand.</summary>
    public QuestData data => _data;

    public int activeQuestsMax => (int)(_settingscopy?.maxactive.Evaluate() ?? 0);

    public int activeQuestsCount => _data.active.Count;

    public bool isAtActiveQuestCap => activeQuestsCount >= activeQuestsMax;

    public bool IsQuestActive(string? id) => id != null && _data.active.ContainsKey(id);

    public bool IsQuestCompleted(string? id) => id != null && _data.completed.ContainsKey(id);

    public bool IsQuestNotStarted(string? id) => !IsQuestActive(id) && !IsQuestCompleted(id);

    public bool IsQuestEntryVisible(QuestDefinition def) => def.visreqs.AllSatisfied(null);

    public bool IsQuestEntryAvailable(QuestDefinition def) => def.reqs.AllSatisfied(null);

    public QuestActiveRecord? FindActiveQuestUnsafe(string? id) => id != null ? _data.active.GetValueOrDefault(id) : null;

    public override void Initialize(SessionContext ctx)
    {
        base.Initialize(ctx);
        _settingscopy = MakeCatalogueCopy();
        _onGoalProgress = OnGoalProgress;
        _onNewGame = OnNewGame;
        ctx.events.AddListener(GameEventType.GoalProgress, _onGoalProgress);
        ctx.events.AddListener(GameEventType.GameStartedWithoutLoading, _onNewGame);
        onQuestProgress = new Listeners<QuestActiveRecord>();
        onQuestCancel = new Listeners<QuestActiveRecord>();
        onQuestComplete = new Listeners<QuestCompletedRecord>();
    }

    public override void Release()
    {
        foreach (var record in _data.active.Values)
            UnregisterGoals(record);
        onQuestProgress.Clear();
        onQuestCancel.Clear();
        onQuestComplete.Clear();
        if (_onGoalProgress != null)
            ctx?.events?.RemoveListener(GameEventType.GoalProgress, _onGoalProgress);
        if (_onNewGame != null)
            ctx?.events?.RemoveListener(GameEventType.GameStartedWithoutLoading, _onNewGame);
        _onGoalProgress = null;
        _onNewGame = null;
        _tocheck.Clear();
        _settingscopy = null;
        base.Release();
    }

    private static QuestSettings MakeCatalogueCopy() =>
        Catalogue(Game.serv?.globals?.settings?.quests, Game.serv?.scenarios?.GetCurrentScenarioQuestSettings());

    /// <summary>
    /// A scenario with a catalogue of its own offers that, and the game's quests it imports after it; any other game
    /// offers the game's catalogue. The abandon fee always takes the game's multiplier, so the copy keeps none.
    /// </summary>
    public static QuestSettings Catalogue(QuestSettings? global, QuestSettings? own)
    {
        var copy = new QuestSettings();
        if (own == null)
        {
            copy.maxactive = global?.maxactive ?? new GameStateModifierConfig();
            copy.items = [.. global?.items ?? []];
            return copy;
        }
        copy.maxactive = own.maxactive;
        copy.items = [.. own.items ?? []];
        if (own.globalimports is { } imports)
        {
            foreach (var def in global?.items ?? [])
            {
                if (def.id != null && imports.Contains(def.id))
                    copy.items.Add(def);
            }
        }
        return copy;
    }

    /// <summary>
    /// Starts the quest: its goals are registered, its ticker added and its start actions run; unless it comes for
    /// free, its start cash is paid and announced. A quest that is already active or completed is refused before
    /// anything is registered or paid, whoever asks: its record and goals would be held twice; so is one with a goal id
    /// that another quest or medal holds.
    /// </summary>
    public void StartQuest(string? id, bool freebie)
    {
        if (_settingscopy?.FindItem(id) is not { } def || id == null)
        {
            Logger.Error("Unknown quest: " + id);
            return;
        }
        if (IsQuestActive(id))
        {
            Logger.Warning("Quest already active, not started again: " + id);
            return;
        }
        if (IsQuestCompleted(id))
        {
            Logger.Warning("Quest already completed, not started again: " + id);
            return;
        }
        // A goal another quest or medal already holds would be left out, and the quest would pay and then count as
        // done without it.
        if (Game.ctx?.goal is { } held && def.goals.FirstOrDefault(g => held.HasRegisteredGoal(g.id)) is { } taken)
        {
            Logger.Warning("Quest not started, its goal is already held: " + id + ", goal " + taken.id);
            return;
        }
        var record = new QuestActiveRecord { id = id, started = Now };
        if (Game.ctx?.goal is { } tracker)
            record.goalids = tracker.CloneAndRegisterGoals(def.goals);
        _data.active[id] = record;
        AddQuestVisuals(def);
        if (!freebie)
        {
            Game.ctx?.sim?.player?.DoAdd(def.startcash, Reason.OtherOneTimeRevenue);
            Game.ctx?.hud?.tickers?.Add(new TickerEntryText(TickerEntryText.ICON_CONTRACT,
                Loc.Get(START_TICKER_KEY, "amt", Loc.Money(def.startcash), "name", Loc.Get(def.locname)), null,
                START_TICKER_SECONDS));
            Game.serv?.audio?.PlayUISFX(UIEffectType.ContractSigned);
        }
        Enqueue(id);
    }

    private static void AddQuestVisuals(QuestDefinition def)
    {
        Game.ctx?.hud?.questpanel?.Add(new TickerEntryQuest(def));
        if (def.startactions != null)
            Game.serv?.tutorial?.RunActions(def.startactions);
    }

    /// <summary>
    /// The quests queued for a test are examined, those queued meanwhile wait for the next update: a completion can
    /// start a chained quest, which is then tested in its own turn.
    /// </summary>
    public override void Update()
    {
        base.Update();
        if (_tocheck.Count == 0)
            return;
        // The queued ids are taken out before they are examined; what is queued meanwhile stays for the next update.
        (_checking, _tocheck) = (_tocheck, _checking);
        foreach (var id in _checking)
        {
            if (FindActiveQuestUnsafe(id) is not { } record)
                continue;
            onQuestProgress.Invoke(record);
            if (AllGoalsCompleted(record))
                CompleteQuest(id, successful: true);
        }
        _checking.Clear();
    }

    // Without a goal tracker no goal is met, so only a record without goals is complete.
    private static bool AllGoalsCompleted(QuestActiveRecord record) =>
        Game.ctx?.goal is { } tracker ? tracker.AreAllCompleted(record.goalids) : record.goalids.Count == 0;

    /// <summary>The mean completion of the quest's goals; 0 when it is not active or has no goals.</summary>
    public float ProduceActiveQuestProgress(string? id)
    {
        if (FindActiveQuestUnsafe(id) is not { goalids.Count: > 0 } record)
            return 0;
        var tracker = Game.ctx?.goal;
        var sum = 0f;
        foreach (var goalid in record.goalids)
            sum += tracker?.ProduceGoalCompletionFraction(goalid) ?? 0;
        return sum / record.goalids.Count;
    }

    public void CompleteQuest(string? id, bool successful)
    {
        if (_settingscopy?.FindItem(id) is not { } def || id == null)
        {
            Logger.Error("Unknown quest: " + id);
            return;
        }
        if (FindActiveQuestUnsafe(id) is not { } active)
        {
            Logger.Warning("Completing quest that wasn't active: " + id);
            return;
        }
        _data.active.Remove(id);
        UnregisterGoals(active);
        var done = new QuestCompletedRecord { id = id, started = active.started, finished = Now, successful = successful };
        _data.completed[id] = done;
        if (successful)
        {
            Game.ctx?.sim?.player?.DoAdd(def.endcash, Reason.OtherOneTimeRevenue);
            if (def.endactions != null)
            {
                Game.serv?.tutorial?.RunActions(def.endactions);
            }
            else
            {
                Game.serv?.tutorial?.ShowInfoMessage(TutorialInfoDialog.Type.MiddleCenter,
                    Loc.Get(FINISH_MESSAGE_KEY, "amt", Loc.Money(def.endcash), "name", Loc.Get(def.locname)),
                    blocking: true, null);
            }
            Game.serv?.audio?.PlayUISFX(UIEffectType.ContractComplete);
            def.endgrants?.Perform();
        }
        onQuestComplete.Invoke(done);
        Game.serv?.achievements?.OnAfterContractCompleted(id);
    }

    /// <summary>The start cash times the game's cancel multiplier, rounded away from zero; a cost when negative.</summary>
    public static Money AbandonFee(QuestDefinition def)
    {
        var multiplier = Game.serv?.globals?.settings?.quests.questcancelmultiplier.value ?? 0;
        return new Money(def.startcash * multiplier);
    }

    public bool CanAbandonQuest(string? id)
    {
        if (_settingscopy?.FindItem(id) is not { } def)
        {
            Logger.Error("Unknown quest: " + id);
            return false;
        }
        if (!IsQuestActive(id))
        {
            Logger.Warning("Trying to abandon inactive quest: " + id);
            return false;
        }
        return Game.ctx?.sim?.player?.CanSpend(AbandonFee(def)) == true;
    }

    /// <summary>Asks first; on OK the quest is dropped without a record, so it may be signed again, and the fee is charged.</summary>
    public void AbandonQuest(string? id, QuestPopup? popup)
    {
        if (_settingscopy?.FindItem(id) is not { } def)
        {
            Logger.Error("Unknown quest: " + id);
            return;
        }
        var fee = AbandonFee(def);
        OkCancelPopup.Show(Loc.Get(CANCEL_CONFIRM_KEY, "amt", Loc.Cost(fee)), () => DoAbandon(id!, fee, popup), null);
    }

    private void DoAbandon(string id, Money fee, QuestPopup? popup)
    {
        // The popup may have waited while the quest ended some other way.
        if (FindActiveQuestUnsafe(id) is not { } record)
            return;
        onQuestCancel.Invoke(record);
        _data.active.Remove(id);
        UnregisterGoals(record);
        Game.ctx?.sim?.player?.DoAdd(fee, Reason.OtherOneTimeExpense);
        popup?.RefreshContents();
    }

    /// <summary>The order of the quest list: mandatory first, then active ones, then those that can be started.</summary>
    public static int SortQuests(QuestDefinition a, QuestDefinition b)
    {
        if (a.mandatory != b.mandatory)
            return a.mandatory ? -1 : 1;
        var quests = Game.ctx?.quest;
        var activeA = quests?.IsQuestActive(a.id) == true;
        var activeB = quests?.IsQuestActive(b.id) == true;
        if (activeA != activeB)
            return activeA ? -1 : 1;
        var availableA = a.reqs.AllSatisfied(null);
        var availableB = b.reqs.AllSatisfied(null);
        if (availableA != availableB)
            return availableA ? -1 : 1;
        return 0;
    }

    private void OnGoalProgress(GameEvent e)
    {
        if (e.context == null)
            return;
        foreach (var (id, record) in _data.active)
        {
            if (record.goalids.Contains(e.context))
            {
                Enqueue(id);
                return;
            }
        }
    }

    // A new game, not one read from a file: the starter quests begin, without pay or fanfare.
    private void OnNewGame(GameEvent e)
    {
        foreach (var def in _settingscopy?.items?.ToList() ?? [])
        {
            if (def.starter)
                StartQuest(def.id, freebie: true);
        }
    }

    private void Enqueue(string id)
    {
        if (!_tocheck.Contains(id))
            _tocheck.Add(id);
    }

    private static void UnregisterGoals(QuestActiveRecord record) => Game.ctx?.goal?.UnregisterClonedGoals(record.goalids);

    private static float Now => Game.ctx?.clock?.elapsedSimSeconds ?? 0;

    public DataTable Save() => new() { ["data"] = Game.serv!.serializer.Serialize(_data, false) };

    public void Load(DataTable data) =>
        SaveLoadUtils.DeserializeSingleKey<QuestData>(data, "data", loaded => _data = loaded);

    public void OnBeforeSave() { }

    /// <summary>Each active quest is tested in the first update and shows its ticker again; its start actions run again.</summary>
    public void OnAfterLoad()
    {
        foreach (var id in _data.active.Keys)
        {
            Enqueue(id);
            if (_settingscopy?.FindItem(id) is { } def)
                AddQuestVisuals(def);
            else
                Logger.Warning("Quest definition " + id + " missing, not adding a ticker");
        }
    }
}
