namespace Game.Systems.Requirements;

/// <summary>A condition on one cell of a footprint, or on a floor cell, for a template about to be placed.</summary>
public interface IPlacementRequirement : IRequirement
{
    /// <summary>The cell under test, and the root (bottom-left) cell of the footprint it belongs to.</summary>
    bool CanPlace(EntityTemplate template, GridCell cell, GridPos root);
}
