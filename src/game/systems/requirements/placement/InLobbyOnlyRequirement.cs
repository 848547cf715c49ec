namespace Game.Systems.Requirements;

/// <summary>Stands only in the bottom of a tall lobby that nothing occupies yet.</summary>
public class InLobbyOnlyRequirement : IPlacementRequirement
{
    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root) =>
        cell.hasLobby && LobbyUtil.LobbyEmpty(cell);

    public RequirementExplanation Explain() => Loc.Get("reqs.inlobby");
}
