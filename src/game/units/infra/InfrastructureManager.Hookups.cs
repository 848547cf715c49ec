namespace Game.Session.Sim;

/// <summary>How closets join the pipe runs of two floors.</summary>
public partial class InfrastructureManager
{
    /// <summary>
    /// A closet links its own floor with the next floor toward the mains: below it from the ground floor up, above
    /// it in the basements (so one on the mains floor links it with the ground floor).
    /// </summary>
    public static GridPos TowardPipeFloor(GridPos pos) => pos.Add(0, pos.y >= 0 ? -1 : 1);

    /// <summary>
    /// Lays the closet's own cells of pipe, free, and links the position with the other. False when it was already
    /// linked by this closet or either end has no pipe.
    /// </summary>
    public bool EnsureHookup(RangeType type, int closetId, GridPos pos, GridPos other, int width)
    {
        if (_ranges is not { } ranges)
            return false;
        for (var dx = 0; dx < width; dx++)
            ranges.EnsureInARange(type, pos.Add(dx, 0));
        if (ranges.FindConnectorOrNull(type, pos, other) is { } existing && existing.eid == closetId)
            return false;
        if (ranges.FindRangeThatContains(type, pos) is not { } mine
            || ranges.FindRangeThatContains(type, other) is not { } theirs)
            return false;
        mine.MakeConnection(pos, theirs, other, closetId);
        return true;
    }

    /// <summary>Removes the link between the two positions when this closet made it.</summary>
    public bool RemoveHookup(RangeType type, int closetId, GridPos pos, GridPos other)
    {
        if (_ranges is not { } ranges || ranges.FindConnectorOrNull(type, pos, other) is not { } connector
            || connector.eid != closetId || ranges.FindRangeThatContains(type, pos) is not { } range)
            return false;
        range.RemoveConnection(connector);
        return true;
    }

    /// <summary>Links every utility the closet provides at its origin; each new link updates that utility's activity.</summary>
    private void RunEnsureHookups(Entity closet)
    {
        if (ClosetProvides(closet) is not { } provides)
            return;
        var pos = closet.components!.placement!.GetGridPosition();
        var width = closet.config?.placement?.size.x ?? 1;
        foreach (var pair in provides)
        {
            if (EnsureHookup(pair.type, closet.id, pos, TowardPipeFloor(pos), width))
                UpdateActivation(pair.type);
        }
    }

    private void RunRemoveHookups(Entity closet)
    {
        if (ClosetProvides(closet) is not { } provides)
            return;
        var pos = closet.components!.placement!.GetGridPosition();
        foreach (var pair in provides)
        {
            if (RemoveHookup(pair.type, closet.id, pos, TowardPipeFloor(pos)))
                UpdateActivation(pair.type);
        }
    }

    private static List<UtilityProvidedPair>? ClosetProvides(Entity? entity) =>
        entity is { destroyed: false, components.placement: not null } && entity.config?.closet?.provides is { } provides
            ? provides
            : null;

    /// <summary>
    /// A pipe cell meets the closets on the floors next to it that it could link: the cell beneath in the basements,
    /// the cell above from the mains floor up. Any cell of a wide closet can be hooked this way.
    /// </summary>
    private void HookUpClosetsNextTo(RangeType type, GridPos pipe, bool added)
    {
        if (pipe.y < 0)
            HookUpClosetAt(type, pipe.Add(0, -1), pipe, added);
        if (pipe.y >= PIPE_FLOOR)
            HookUpClosetAt(type, pipe.Add(0, 1), pipe, added);
    }

    private void HookUpClosetAt(RangeType type, GridPos cell, GridPos pipe, bool added)
    {
        if (FindUnitOrNull(cell) is not { } closet || closet.components?.closet?.ProvidesUtilityOfType(type) != true
            || closet.components.placement?.NeedsToBeBuilt() != false)
            return;
        if (added)
            EnsureHookup(type, closet.id, cell, pipe, width: 1);
        else
            RemoveHookup(type, closet.id, cell, pipe);
    }
}
