namespace Game.Systems.Requirements;

/// <summary>A condition that decides whether units of a template may be bought at all.</summary>
public interface IUnitRequirement : IRequirement
{
    bool CanAddUnit(EntityTemplate template);
}
