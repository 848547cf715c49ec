namespace Game.Tests.Units.Infra;

/// <summary>Lays a live run of a utility under a unit, for tests whose point is not the network itself.</summary>
internal static class LiveUtility
{
    /// <summary>Every cell of the unit's footprint joins a run of the utility, and that run counts as supplied.</summary>
    public static void Connect(Entity unit, RangeType type)
    {
        var ranges = Game.ctx!.board.ranges;
        var root = unit.components!.placement!.GetGridPosition();
        var size = unit.config!.placement?.size ?? new GridPos(1, 1);
        for (var dy = 0; dy < size.y; dy++)
        {
            for (var dx = 0; dx < size.x; dx++)
            {
                var cell = root.Add(dx, dy);
                ranges.EnsureInARange(type, cell);
                ranges.FindRangeThatContains(type, cell)!.infraactive = true;
            }
        }
    }
}
