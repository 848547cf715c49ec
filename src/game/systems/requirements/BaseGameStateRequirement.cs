namespace Game.Systems.Requirements;

/// <summary>
/// A condition on the game state. It ignores the place and the template it is given, so it may stand in a placement
/// list or gate a build button as well.
/// </summary>
public abstract class BaseGameStateRequirement : IGameStateRequirement, IPlacementRequirement, IUnitRequirement
{
    /// <summary>Added to a placed unit's satisfaction while this fails for it; negative values lower it.</summary>
    public float sathit;

    public virtual bool CanPlace(EntityTemplate template, GridCell cell, GridPos root) => IsSatisfied(null);

    public abstract RequirementExplanation Explain();

    public virtual bool CanAddUnit(EntityTemplate template) => IsSatisfied(null);

    public abstract bool IsSatisfied(Entity? caller);

    public virtual float SatisfactionOffsetOnFailure() => sathit;

    /// <summary>Plain decimal text of a number, as the explanations show it.</summary>
    protected static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected static string Text(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
