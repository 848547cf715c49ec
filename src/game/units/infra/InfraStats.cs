namespace Game.Session.Sim;

/// <summary>How much of each utility the building has available, needs and has claimed.</summary>
public class InfraStats
{
    // TODO(unbuilt): the figures come from the recomputation; until then they are only set directly.
    private readonly Dictionary<RangeType, float> _available = [];
    private readonly Dictionary<RangeType, float> _needed = [];

    public float GetAvailable(RangeType type) => _available.GetValueOrDefault(type);

    public float GetNeeded(RangeType type) => _needed.GetValueOrDefault(type);

    public void Set(RangeType type, float available, float needed)
    {
        _available[type] = available;
        _needed[type] = needed;
    }
}
