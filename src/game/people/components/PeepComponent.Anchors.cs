namespace Game.Session.Sim;

/// <summary>Where in a unit this person stands, sits or sleeps: offsets in world units from the unit's cell.</summary>
public partial class PeepComponent
{
    private static readonly List<SupportTaskType> s_anyTaskKind = [SupportTaskType.None];

    /// <summary>The person's desk at its workplace: the workstation of its own worker number in the active layout.</summary>
    public AnchorWorkstationDef? FindWorkstation()
    {
        if (FindWorkplace() is not { } workplace || workplace.data?.workplace is not { } work)
            return null;
        var index = entity?.data?.peep?.workstation ?? PeepData.NO_WORKSTATION;
        if (index < 0 || index >= work.workers.Count)
            return null;
        var stations = LayoutUtils.FindUnitActiveLayout(workplace)?.workstations;
        return stations != null && index < stations.Count ? stations[index] : null;
    }

    /// <summary>The spot for the first of the kinds that the unit's layout has an anchor for, spread by this person's stream.</summary>
    public WorldPos? FindServiceAnchor(Entity unit, List<SupportTaskType>? kinds)
    {
        if (kinds == null || LayoutUtils.FindUnitActiveLayout(unit)?.serviceanchors is not { } anchors)
            return null;
        foreach (var kind in kinds)
        {
            foreach (var anchor in anchors)
            {
                if (anchor.tasktype == kind)
                    return anchor.GetPos(EntityRng.Of(entity));
            }
        }
        return null;
    }

    /// <summary>With the person's own task kinds; where none of them has an anchor, the anchors meant for everyone.</summary>
    public WorldPos? FindServiceAnchor(Entity unit) =>
        FindServiceAnchor(unit, entity?.config?.peep?.tasktypes) ?? FindServiceAnchor(unit, s_anyTaskKind);

    public WorldPos? FindVisitorAnchor(Entity unit, IRandom rng)
    {
        if (LayoutUtils.FindUnitActiveLayout(unit)?.visitoranchors is not { Count: > 0 } anchors)
            return null;
        return rng.PickElement(anchors).GetPos(rng);
    }

    /// <summary>The seat or bed this person holds at the unit, without spread; whether it sleeps there plays no part.</summary>
    public WorldPos? FindReservedAnchor(Entity unit, bool sleep)
    {
        if (entity == null || unit.components?.reservations is not { } reservations)
            return null;
        return reservations.FindClaimedAnchorOrNull(entity)?.GetPos(null);
    }
}
