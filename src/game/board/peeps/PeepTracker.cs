namespace Game.Session.Board;

/// <summary>Counts the people in the tower by kind and knows which floor each is on.</summary>
/// <remarks>
/// People are learnt of only through <see cref="MovePeep"/>: the placement of every entity that uses the peep map
/// calls it when the entity leaves or enters the board, and after a load the tracker calls it for everyone. Nothing
/// here is saved.
/// </remarks>
public class PeepTracker : SubManager<BoardManager>, ISaveLoadObserver
{
    /// <summary>The people whose position lies on one floor.</summary>
    public sealed class FloorInfo
    {
        public readonly InsertionOrderedSet<Entity> peeps = new();
    }

    /// <summary>Peep kinds compared by their numbers.</summary>
    public sealed class PeepTypeComparer : IEqualityComparer<PeepType>
    {
        public static readonly PeepTypeComparer Instance = new();

        public bool Equals(PeepType a, PeepType b) => (int)a == (int)b;

        public int GetHashCode(PeepType type) => (int)type;
    }

    /// <summary>How far from the pointer a person may stand and still be picked: two cells' width.</summary>
    private static readonly float PickRadius = 2 * Grid.CELLSIZE.X;

    private const int GROUND_FLOOR = 0;

    /// <summary>Floaters are gathered here first, since resetting one changes the floor set being walked.</summary>
    private static readonly Queue<Entity> s_flrtmp = new();

    private int _lastPeepCount;
    private readonly OrderedDictionary<int, FloorInfo> _floors = [];

    // The id sets are only ever counted, never walked.
    private readonly OrderedDictionary<PeepType, HashSet<int>> _peepTypes = new(PeepTypeComparer.Instance);
    private readonly OrderedDictionary<SupportTaskType, int> _supportPeeps = new(SupportTaskTypeEqualityComparer.Instance);
    private bool _supportPeepsStale = true;
    private BoardManager? _manager;
    private readonly Action<double, double> _onTimeChange;
    private readonly Action<GameEvent> _onAfterEntityDestroyed;

    /// <summary>Called with the new total at the first clock tick after it changed.</summary>
    public Listeners<int> OnPeepCountChange = new();

    public PeepTracker()
    {
        _onTimeChange = OnTimeChange;
        _onAfterEntityDestroyed = OnAfterEntityDestroyed;
    }

    public void Initialize(BoardManager board)
    {
        _manager = board;
        _lastPeepCount = 0;
        _floors.Clear();
        board.grid.ForEachFloor(floor => _floors[floor] = new FloorInfo());
        DictionaryUtil.Clear(_peepTypes);
        _supportPeeps.Clear();
        _supportPeepsStale = true;
        OnPeepCountChange = new Listeners<int>();
        board.ctx?.clock?.onClockTick?.Add(_onTimeChange);
        board.ctx?.events?.AddListener(GameEventType.EntityAfterDestroyedByPlayer, _onAfterEntityDestroyed);
    }

    public void Release()
    {
        _manager?.ctx?.clock?.onClockTick?.Remove(_onTimeChange);
        _manager?.ctx?.events?.RemoveListener(GameEventType.EntityAfterDestroyedByPlayer, _onAfterEntityDestroyed);
        OnPeepCountChange.Clear();
        foreach (var floor in _floors.Values)
            floor.peeps.Clear();
        _floors.Clear();
        DictionaryUtil.Clear(_peepTypes);
        _supportPeeps.Clear();
        _manager = null;
    }

    /// <summary>A position's floor: its y rounded to the nearest whole number, a half to the even one.</summary>
    public static int FloorKey(GridPosF pos) => (int)MathF.Round(pos.y, MidpointRounding.ToEven);

    /// <summary>
    /// Moves the person between floor sets. Counts change only when the person enters the board (no position
    /// before) or leaves it (no position after), not when it changes floors.
    /// </summary>
    public void MovePeep(Entity e, GridPosF? before, GridPosF? after)
    {
        var kb = before is { } b ? FloorKey(b) : 0;
        var ka = after is { } a ? FloorKey(a) : 0;
        if (before.HasValue && after.HasValue && kb == ka)
            return;
        if (before.HasValue)
            _floors.GetValueOrDefault(kb)?.peeps.Remove(e);
        // A floor off the map has no set; its person is still counted.
        if (after.HasValue)
            _floors.GetValueOrDefault(ka)?.peeps.Add(e);
        var added = !before.HasValue && after.HasValue;
        var removed = before.HasValue && !after.HasValue;
        if (added || removed)
            TrackPeep(e.id, e.components?.peep?.FindPeepType() ?? PeepType.NotYetComputed, added, removed);
    }

    /// <summary>People whose kind is not known yet are not counted.</summary>
    public void TrackPeep(int id, PeepType type, bool added, bool removed)
    {
        if (added || removed)
            _supportPeepsStale = true;
        if (type == PeepType.NotYetComputed)
            return;
        if (added)
            DictionaryUtil.Add(_peepTypes, type, id);
        if (removed)
            DictionaryUtil.Remove(_peepTypes, type, id, removeEmptySet: false);
    }

    public int GetCountTotal()
    {
        var total = 0;
        foreach (var ids in _peepTypes.Values)
            total += ids.Count;
        return total;
    }

    /// <summary>The live set of the people on a floor; null for a floor off the map.</summary>
    public InsertionOrderedSet<Entity>? FindFloorPeepsUnsafe(int floor) => _floors.GetValueOrDefault(floor)?.peeps;

    public int GetCountByType(PeepType type) => _peepTypes.TryGetValue(type, out var ids) ? ids.Count : 0;

    /// <summary>Visitors and hotel guests.</summary>
    public int GetCountNonLocals() => GetCountByType(PeepType.Visitor) + GetCountHotelGuestsOnly();

    public int GetCountLocals() => GetCountTotal() - GetCountNonLocals();

    public int GetCountHotelGuestsOnly() =>
        GetCountByType(PeepType.HotelGuestBusiness) + GetCountByType(PeepType.HotelGuestTourist);

    /// <summary>How many people of the game can do that support task; counted again after anyone came or went.</summary>
    public int GetSupportPeepCounts(SupportTaskType taskType)
    {
        if (_supportPeepsStale)
        {
            _supportPeepsStale = false;
            RecountSupportPeeps();
        }
        return _supportPeeps.GetValueOrDefault(taskType);
    }

    private void RecountSupportPeeps()
    {
        _supportPeeps.Clear();
        if (Entities is not { } entities)
            return;
        foreach (var peep in entities.GetCachedPeepEntitiesUnsafe())
        {
            if (peep.config?.peep?.tasktypes is not { } tasks)
                continue;
            foreach (var task in tasks)
                DictionaryUtil.Increment(_supportPeeps, task, 1);
        }
    }

    private EntityManager? Entities => _manager?.ctx?.entityman ?? Game.ctx?.entityman;

    /// <summary>Listeners hear of a change once, at the first tick of the running clock after it.</summary>
    private void OnTimeChange(double previous, double now)
    {
        var total = GetCountTotal();
        if (total == _lastPeepCount)
            return;
        _lastPeepCount = total;
        OnPeepCountChange.Invoke(total);
    }

    /// <summary>The delete tool reports a removed floor cell as a notice without entity, at the cell.</summary>
    private void OnAfterEntityDestroyed(GameEvent e)
    {
        if (e.eid == 0 && e.pos is { } pos)
            ResetFloatersOn(pos.y);
    }

    /// <summary>Puts the people of one floor who stand on no floor back on the ground floor.</summary>
    public void ResetFloatersOn(int floor)
    {
        s_flrtmp.Clear();
        if (floor == GROUND_FLOOR || !_floors.TryGetValue(floor, out var info))
            return;
        foreach (var peep in info.peeps)
        {
            if (peep.components?.peep?.IsFloating() == true)
                s_flrtmp.Enqueue(peep);
        }
        while (s_flrtmp.TryDequeue(out var floater))
            floater.components?.peep?.ResetFloaterToTheGround();
    }

    /// <summary>Of the people on that floor whose picture holds the point, the nearest; null when none.</summary>
    public Entity? FindPeepUnderCursor(GridPosF pos, WorldPos world)
    {
        if (!_floors.TryGetValue(FloorKey(pos), out var info))
            return null;
        Entity? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var peep in info.peeps)
        {
            if (peep.data?.placement is not { } placement)
                continue;
            var d = placement.worldpos.DistanceTo(world);
            if (d > PickRadius || d >= bestDistance)
                continue;
            if (peep.components?.sprite?.IsPointInsideAnimation(world) != true)
                continue;
            best = peep;
            bestDistance = d;
        }
        return best;
    }

    public void OnBeforeSave() { }

    /// <summary>
    /// Everyone is counted again from the loaded entities, and stood on the floor line of their cell: a person saved
    /// halfway up the stairs stands on the floor it was on.
    /// </summary>
    public void OnAfterLoad()
    {
        if (Entities is not { } entities)
            return;
        foreach (var peep in entities.MakeListOfAllPeeps())
        {
            if (peep.components?.peep == null || peep.components.placement is not { } placement
                || peep.data?.placement is not { } data)
                continue;
            var cell = placement.GetGridPosition();
            MovePeep(peep, null, new GridPosF(cell.x, cell.y));
            placement.MoveWorld(new WorldPos(data.worldpos.x, Grid.GridPosToWorldPos(cell).y));
        }
    }
}
