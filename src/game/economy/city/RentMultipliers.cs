namespace Game.Session.Sim;

/// <summary>
/// The player's rent level for each kind of unit, which scales the rent every unit of that kind pays. Once set, the
/// levels stay locked for two game days.
/// </summary>
public class RentMultipliers
{
    public enum Type
    {
        None = 0,
        Offices = 1,
        Apartments = 2,
        Restaurants = 3,
        Retail = 4,
        TOTAL = 5,
    }

    /// <summary>The levels the rent popup offers.</summary>
    public static readonly RandomRangeF RANGE = new() { from = 0, to = 2 };

    public const int UNLOCK_HOURS = 48;

    private const float DEFAULT_LEVEL = 1;

    /// <summary>By type; an index past the end reads as the default level.</summary>
    public List<float> multipliers = [DEFAULT_LEVEL, DEFAULT_LEVEL, DEFAULT_LEVEL, DEFAULT_LEVEL, DEFAULT_LEVEL];

    /// <summary>The sim second from which the levels may change again.</summary>
    public float unlockTime;

    public bool Locked => Now < unlockTime;

    public float Get(Type type) => multipliers[Reach(type)];

    /// <summary>No clamping: the popup keeps to <see cref="RANGE"/>.</summary>
    public void Set(Type type, float value) => multipliers[Reach(type)] = value;

    public void Lock() => unlockTime = Now + GameClock.SIM_SECONDS_PER_CALENDAR_HOUR * UNLOCK_HOURS;

    public void CopyTo(RentMultipliers destination)
    {
        destination.unlockTime = unlockTime;
        for (var type = Type.None; type <= Type.TOTAL; type++)
            destination.Set(type, Get(type));
    }

    /// <summary>The kind of rent level that applies to the entity's template.</summary>
    public static Type FindTypeForEntity(Entity e)
    {
        var template = e.config;
        if (template?.office != null)
            return Type.Offices;
        if (template?.residence != null)
            return Type.Apartments;
        return template?.service?.servicetype switch
        {
            ScoringType.Restaurant => Type.Restaurants,
            ScoringType.Retail => Type.Retail,
            _ => Type.None,
        };
    }

    private static float Now => Game.ctx?.clock?.elapsedSimSeconds ?? 0;

    private int Reach(Type type)
    {
        var index = (int)type;
        while (multipliers.Count <= index)
            multipliers.Add(DEFAULT_LEVEL);
        return index;
    }
}
