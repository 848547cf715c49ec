namespace Game.Systems.Requirements;

/// <summary>A tower with at least this many floor tiles.</summary>
public class FloorTilesRequirement : BaseGameStateRequirement
{
    public int atleast;

    public override bool IsSatisfied(Entity? caller) =>
        Game.ctx?.board?.space?.stats is { } stats && stats.floorTiles >= atleast;

    public override RequirementExplanation Explain() => Loc.Get("reqs.floortiles", "area", Loc.Area(atleast));
}
