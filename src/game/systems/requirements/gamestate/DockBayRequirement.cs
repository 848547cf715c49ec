namespace Game.Systems.Requirements;

/// <summary>
/// A loading bay of one kind: a dock that consumes bays needs one assigned to it, and anything else needs the tower
/// to have one free.
/// </summary>
public class DockBayRequirement : BaseGameStateRequirement
{
    public DockConfig.Type type = DockConfig.Type.Storage;

    public override bool IsSatisfied(Entity? caller)
    {
        if (caller?.config?.dock is { } dock)
            return dock.action != DockConfig.Action.Consumes || caller.components?.dock?.consumerHasBayAssigned == true;
        return Game.ctx?.sim?.biz?.docks?.AreBaysAvailable(type) == true;
    }

    public override RequirementExplanation Explain() => Loc.Get(type switch
    {
        DockConfig.Type.Storage => "reqs.dock.storage",
        DockConfig.Type.Antennae => "reqs.dock.antennae",
        DockConfig.Type.Satellites => "reqs.dock.satellites",
        DockConfig.Type.Parking => "reqs.dock.parking",
        _ => "reqs.dock.custodian",
    });
}
