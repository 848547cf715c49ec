namespace Game.Systems.Requirements;

/// <summary>A placement condition that a unit keeps checking once it stands, at a cost to its satisfaction.</summary>
public interface IPlacementWithSathitRequirement : IPlacementRequirement
{
    bool IsPlacementStillValid(Entity? placed);

    float SatisfactionOffsetOnFailure();
}
