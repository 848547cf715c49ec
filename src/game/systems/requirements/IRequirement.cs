namespace Game.Systems.Requirements;

/// <summary>A condition from the data files that can say in one line of text what it asks for.</summary>
public interface IRequirement
{
    RequirementExplanation Explain();
}
