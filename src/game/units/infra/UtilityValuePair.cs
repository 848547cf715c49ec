namespace Game.Session.Sim;

/// <summary>An amount of one utility: what a unit needs, or what it has claimed.</summary>
public class UtilityValuePair
{
    public RangeType type;
    public float value;
}
