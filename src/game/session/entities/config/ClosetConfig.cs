namespace Game.Session.Entities;

/// <summary>The "closet" section of utility closets and meters.</summary>
public class ClosetConfig : BaseConfig
{
    /// <summary>What a closet does besides supplying.</summary>
    public enum SpecialAction
    {
        None = 0,
        Compressor = 1,
    }

    /// <summary>Operating cost; a cost, so negative.</summary>
    public SmartValueConfig opx = new();

    public List<UtilityProvidedPair>? provides;
    public ClosetType type = ClosetType.Unknown;
    public SpecialAction special = SpecialAction.None;

    public bool IsMeter() => type == ClosetType.Meter;

    /// <summary>The utility a meter measures: the first one it supplies.</summary>
    public UtilityProvidedPair? GetMeterUtility() => provides is { Count: > 0 } ? provides[0] : null;

    public override Type GetComponentType() => typeof(ClosetComponent);
}
