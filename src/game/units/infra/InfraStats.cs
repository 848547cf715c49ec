namespace Game.Session.Sim;

/// <summary>
/// The tower-wide supply of each utility, what its units need and what they have claimed. Every built closet adds to
/// the supply wherever it stands; a built unit that an active pipe reaches claims each need whole or not at all, those
/// nearer the ground floor first.
/// </summary>
public class InfraStats
{
    private const int SCRATCH_CAPACITY = 1024;

    /// <summary>The figures of one utility.</summary>
    public class Data
    {
        public RangeType type;
        public float available;
        public float needed;
        public float claimed;

        public Data(RangeType type) => this.type = type;

        public void Reset()
        {
            available = 0;
            needed = 0;
            claimed = 0;
        }
    }

    public Dictionary<RangeType, Data>? alldata;

    /// <summary>Each unit with its distance from the ground floor and its place in the cache.</summary>
    private static readonly List<(int distance, int order, Entity entity)> tmp_entities = new(SCRATCH_CAPACITY);

    /// <summary>Nearest the ground floor first; units as far from it keep the cache's order.</summary>
    private static readonly Comparison<(int distance, int order, Entity entity)> ByDistanceFromGround =
        (a, b) => a.distance != b.distance ? a.distance.CompareTo(b.distance) : a.order.CompareTo(b.order);

    public void Initialize()
    {
        alldata = new Dictionary<RangeType, Data>(RangeTypeComparer.Instance);
        foreach (var type in InfrastructureManager.ALL_PIPE_TYPES)
            alldata[type] = new Data(type);
    }

    public void Release()
    {
        alldata?.Clear();
        alldata = null;
    }

    public float GetAvailable(RangeType type) => Find(type)?.available ?? 0;

    public float GetNeeded(RangeType type) => Find(type)?.needed ?? 0;

    public float GetClaimed(RangeType type) => Find(type)?.claimed ?? 0;

    private Data? Find(RangeType type) => alldata?.GetValueOrDefault(type);

    public void RecomputeAvailable()
    {
        if (alldata == null)
            return;
        foreach (var data in alldata.Values)
            data.available = 0;
        foreach (var entity in Units())
        {
            if (entity.config?.closet?.provides is not { } provides || !IsOnBoard(entity)
                || entity.components!.placement!.NeedsToBeBuilt())
                continue;
            foreach (var pair in provides)
            {
                if (Find(pair.type) is { } data)
                    data.available += pair.ComputeProvides(entity);
            }
        }
        RecomputeNeededAndClaimed();
    }

    /// <summary>From scratch in a fixed order, so a unit far from the ground can lose its share to a newer, nearer one.</summary>
    public void RecomputeNeededAndClaimed()
    {
        if (alldata == null)
            return;
        try
        {
            foreach (var entity in Units())
            {
                if (entity.config?.unit?.needutilities != null && IsOnBoard(entity))
                    tmp_entities.Add((DistanceFromGround(entity), tmp_entities.Count, entity));
            }
            tmp_entities.Sort(ByDistanceFromGround);
            foreach (var data in alldata.Values)
            {
                data.needed = 0;
                data.claimed = 0;
            }
            foreach (var (_, _, entity) in tmp_entities)
                ClaimAll(entity);
        }
        finally
        {
            tmp_entities.Clear();
        }
    }

    private void ClaimAll(Entity entity)
    {
        if (entity.components?.unit is not { } unit)
            return;
        unit.ResetClaimedUtilities();
        foreach (var need in entity.config!.unit!.needutilities!)
        {
            if (unit.GetUtilityClaimed(need.type) == 0)
                unit.SetUtilityClaimed(need.type, Claim(entity, unit, need.type, need.value));
        }
    }

    private float Claim(Entity entity, UnitComponent unit, RangeType type, float amount)
    {
        if (Find(type) is not { } data)
            return 0;
        data.needed += amount;
        if (entity.components?.placement?.NeedsToBeBuilt() != false || !unit.IsConnectedToUtilities(type))
            return 0;
        if (amount > data.available - data.claimed)
            return 0;
        data.claimed += amount;
        return amount;
    }

    private static EntityIdIndex Units() => Game.ctx?.entityman?.GetCachedUnitEntitiesUnsafe() ?? s_none;

    private static readonly EntityIdIndex s_none = new();

    /// <summary>The build tool's cursor is an entity of its template too, but one that was never put on the grid.</summary>
    private static bool IsOnBoard(Entity entity) => entity.data?.placement is { inserted: true } && entity.components?.placement != null;

    private static int DistanceFromGround(Entity entity) => Math.Abs(entity.components!.placement!.GetGridPosition().y);
}
