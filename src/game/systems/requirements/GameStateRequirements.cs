namespace Game.Systems.Requirements;

/// <summary>Conditions that all must hold, asked in order; an empty list holds.</summary>
public class GameStateRequirements : List<IGameStateRequirement>
{
    // TODO(unbuilt): the cheat switches that let everything pass.
    public bool AllSatisfied(Entity? caller)
    {
        foreach (var requirement in this)
        {
            if (!requirement.IsSatisfied(caller))
                return false;
        }
        return true;
    }
}
