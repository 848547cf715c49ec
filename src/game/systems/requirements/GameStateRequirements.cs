namespace Game.Systems.Requirements;

/// <summary>
/// Conditions that all must hold, asked in order: the first that fails settles the answer, so cheap ones listed first
/// save work. An empty list holds.
/// </summary>
public class GameStateRequirements : List<IGameStateRequirement>
{
    public GameStateRequirements() { }

    public GameStateRequirements(IEnumerable<IGameStateRequirement> requirements) : base(requirements) { }

    public bool AllSatisfied(Entity? caller)
    {
        if (RuleCheats.RequirementsIgnored)
            return true;
        foreach (var requirement in this)
        {
            if (!requirement.IsSatisfied(caller))
                return false;
        }
        return true;
    }

    /// <summary>The first requirement that fails for the caller, or null when all hold.</summary>
    public IGameStateRequirement? FindFirstFailing(Entity? caller)
    {
        foreach (var requirement in this)
        {
            if (!requirement.IsSatisfied(caller))
                return requirement;
        }
        return null;
    }
}
