namespace Game.Systems.Requirements;

/// <summary>A plaza on the ground floor as large as the lot asks for before it can be upgraded.</summary>
public class PlazaUpgradeRequirement : BaseGameStateRequirement
{
    public override bool IsSatisfied(Entity? caller) =>
        Game.ctx?.board?.space is { } space && space.plazaCurrentTiles >= space.plazaUpgradeTiles;

    public override RequirementExplanation Explain() =>
        Loc.Get("reqs.plaza", "area", Loc.Area(Game.ctx?.board?.space?.plazaUpgradeTiles ?? 0));
}
