namespace Game.Systems.Requirements;

/// <summary>Keeps what only mods can supply out of the game: it never holds, and says nothing.</summary>
public class PlacableModsInstalledRequirement : BaseGameStateRequirement
{
    public override bool IsSatisfied(Entity? caller) => false;

    public override RequirementExplanation Explain() => RequirementExplanation.Hidden("");
}
