namespace Game.Services.Settings;

/// <summary>A rectangle of a unit's footprint, relative to its root, whose cells take a floor type.</summary>
public class FloorTypeOverride
{
    // TODO(unbuilt): whether a position lies inside.
    public GridPos start;
    public GridPos size;
    public FloorType type;
}
