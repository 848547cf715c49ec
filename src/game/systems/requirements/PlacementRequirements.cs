namespace Game.Systems.Requirements;

/// <summary>Conditions every cell of a placement must meet, asked in order.</summary>
public class PlacementRequirements : List<IPlacementRequirement>
{
    // TODO(unbuilt): asking the list for a cell.
}
