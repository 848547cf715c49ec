namespace Game.Session.Entities;

/// <summary>The amount of one utility a closet supplies.</summary>
public class UtilityProvidedPair
{
    public RangeType type;
    public GameStateModifierConfig provides = new();

    /// <summary>A broken closet supplies nothing.</summary>
    public float ComputeProvides(Entity entity) => entity.data?.placement?.broken == true ? 0 : provides.Evaluate();
}
