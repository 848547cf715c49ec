namespace Game.Services.Settings;

/// <summary>The floor-type overrides of one footprint, the first that holds a cell winning.</summary>
public class FloorTypeOverrideDefs : List<FloorTypeOverride>
{
    public FloorTypeOverride? FindOverrideByPosition(GridPos root, GridPos pos) =>
        Find(entry => entry.IsInside(root, pos));
}
