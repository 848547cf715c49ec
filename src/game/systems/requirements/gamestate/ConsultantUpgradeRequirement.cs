namespace Game.Systems.Requirements;

/// <summary>Holds once a consultant upgrade has been bought in this game.</summary>
public class ConsultantUpgradeRequirement : BaseGameStateRequirement
{
    public string? id;

    public override bool IsSatisfied(Entity? caller) => Game.ctx?.sim?.consultants?.IsUpgradeActive(id) == true;

    public override RequirementExplanation Explain()
    {
        var upgrade = ConsultantManager.FindUpgradeById(id);
        return Loc.Get("reqs.consultant", "name", upgrade != null ? Loc.Get(upgrade.locname) : "?");
    }
}
