namespace Game.Session.Quests;

/// <summary>
/// The built units that carry at least one of the tags, each counted once. Recounted when the player makes or removes
/// a unit that shares a tag with the goal, when such a unit's construction finishes, and at every day change.
/// </summary>
public class GoalCountUnits : BaseGoal
{
    public TagList tags = [];

    // Shared by every unit-count goal; empty between recounts, so a recount allocates nothing.
    private static readonly HashSet<Entity> Scratch = [];

    private EventBus? _events;
    private GameClock? _clock;
    private Action<GameEvent>? _onEntityEvent;
    private Action<GameEvent>? _onDestroyed;
    private Action? _onDayChange;

    public override void OnAdded()
    {
        var ctx = Game.ctx;
        _events = ctx?.events;
        _clock = ctx?.clock;
        _onEntityEvent ??= OnEntityEvent;
        _onDestroyed ??= OnDestroyed;
        _onDayChange ??= OnDayChange;
        _events?.AddListener(GameEventType.EntityAfterCreatedByPlayer, _onEntityEvent);
        _events?.AddListener(GameEventType.EntityConstructionFinish, _onEntityEvent);
        _events?.AddListener(GameEventType.EntityAfterDestroyedByPlayer, _onDestroyed);
        _clock?.onDayChange.Add(_onDayChange);
        RecountUnits(startup: true);
    }

    public override void OnRemoved()
    {
        if (_onEntityEvent != null)
        {
            _events?.RemoveListener(GameEventType.EntityAfterCreatedByPlayer, _onEntityEvent);
            _events?.RemoveListener(GameEventType.EntityConstructionFinish, _onEntityEvent);
        }
        if (_onDestroyed != null)
            _events?.RemoveListener(GameEventType.EntityAfterDestroyedByPlayer, _onDestroyed);
        if (_onDayChange != null)
            _clock?.onDayChange.Remove(_onDayChange);
        _events = null;
        _clock = null;
    }

    public void RecountUnits(bool startup)
    {
        Scratch.Clear();
        if (Game.ctx?.entityman is { } entities)
        {
            foreach (var tag in tags)
            {
                if (entities.GetCachedUnitsByTagUnsafe(tag) is not { } tagged)
                    continue;
                foreach (var unit in tagged)
                {
                    if (unit.enabled && unit.components?.placement is { } placement && !placement.NeedsToBeBuilt())
                        Scratch.Add(unit);
                }
            }
        }
        var count = Scratch.Count;
        Scratch.Clear();
        RegisterProgress(count, startup);
    }

    private bool SharesTag(EntityTemplate? template) =>
        template?.unit?.tags is { } own && tags.ContainsAtLeastOneOf(own);

    private void OnEntityEvent(GameEvent e)
    {
        if (SharesTag(Game.ctx?.entityman?.Find(e.eid)?.config))
            RecountUnits(startup: false);
    }

    // The unit is gone by now; its template is named in the notice, when the notice names one.
    private void OnDestroyed(GameEvent e)
    {
        if (e.context != null && SharesTag(Game.ctx?.entityman?.FindTemplate(e.context)))
            RecountUnits(startup: false);
    }

    private void OnDayChange() => RecountUnits(startup: false);
}
