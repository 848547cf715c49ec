namespace Game.Systems.Requirements;

/// <summary>A condition on one cell of a footprint, or on a floor cell, for a template about to be placed.</summary>
public interface IPlacementRequirement
{
    // TODO(unbuilt): the test of a cell and the explanation.
}
