namespace Game.Systems.Requirements;

/// <summary>
/// Conditions that every cell of a footprint must meet, asked in order: the first that fails settles the answer. An
/// empty list allows every place.
/// </summary>
public class PlacementRequirements : List<IPlacementRequirement>
{
    public PlacementRequirements() { }

    public PlacementRequirements(IEnumerable<IPlacementRequirement> requirements) : base(requirements) { }

    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root)
    {
        if (RuleCheats.RequirementsIgnored)
            return true;
        foreach (var requirement in this)
        {
            if (!requirement.CanPlace(template, cell, root))
                return false;
        }
        return true;
    }
}
