namespace Game.Session.Board;

public partial class Heatmaps
{
    /// <summary>What an occupied hotel room shows on the occupancy map; an empty one shows 0.</summary>
    private const float HOTEL_ROOM_OCCUPIED = 0.7f;

    /// <summary>What a clean hotel room shows on the cleanliness map; a dirty one shows the negative.</summary>
    private const float HOTEL_ROOM_CLEAN = 0.7f;

    /// <summary>A trash store less full than this shows nothing on the trash map.</summary>
    private const float TRASH_SHOWN_FROM = 0.5f;

    /// <summary>A full trash store shows this many times its fill, negated.</summary>
    private const float TRASH_WEIGHT = 2;

    private void AddAllEntityContributions(Heatmap map)
    {
        var units = (board?.ctx ?? Game.ctx)?.entityman?.GetCachedHeatmapEntitiesUnsafe();
        if (units == null)
            return;
        foreach (var unit in units)
            AddEntityContributionToHeatmap(unit, map);
    }

    /// <summary>
    /// A unit raises its footprint to what it produces for the map, and writes its special value over it; only an
    /// enabled unit that stands on the board counts.
    /// </summary>
    public void AddEntityContributionToHeatmap(Entity e, Heatmap map)
    {
        if (!e.enabled || e.components is not { heatmap: not null, placement: { } placement } || grid == null)
            return;
        if (e.config?.heatmap is not { } config)
            return;
        var root = placement.GetGridPosition();
        var size = e.config.placement?.size ?? new GridPos(1, 1);
        if (config.FindProductionByType(map.type) is { } production)
            WriteFootprint(map, root, size, production.value, raiseOnly: true);
        foreach (var special in config.special)
        {
            if (special != map.type || FindSpecialValue(e, map.type) is not { } value)
                continue;
            WriteFootprint(map, root, size, value, raiseOnly: false);
        }
    }

    /// <summary>
    /// Writes the value into each cell of the footprint, or only raises cells to it. A footprint is meant to lie
    /// inside the map; cells that do not are left out rather than written past the table. Plain loops: this runs for
    /// every unit at every map update, and allocates nothing.
    /// </summary>
    private void WriteFootprint(Heatmap map, GridPos root, GridPos size, float value, bool raiseOnly)
    {
        for (var y = root.y; y < root.y + size.y; y++)
        {
            for (var x = root.x; x < root.x + size.x; x++)
            {
                var pos = new GridPos(x, y);
                if (grid!.IsGridPosValid(pos) && (!raiseOnly || map.GetValue(pos) < value))
                    map.SetValue(pos, value);
            }
        }
    }

    /// <summary>The value a unit writes over its footprint on a map that it lists as special; null when it has none.</summary>
    private float? FindSpecialValue(Entity e, HeatmapType type)
    {
        switch (type)
        {
            case HeatmapType.satisfactionHeatmap:
                return e.data?.unit?.satvalue.current;
            case HeatmapType.profitabilityHeatmap:
                return e.components?.service is { } service ? Math.Clamp(service.CalculateProfitabilityFraction(), -1, 1) : null;
            case HeatmapType.grimeHeatmap:
                return e.data?.unit is { } unit ? -unit.grime : null;
            case HeatmapType.trashHeatmap:
                if (e.components?.collector is not { } collector)
                    return null;
                var fill = collector.fractionOccupied;
                return fill < TRASH_SHOWN_FROM ? 0 : -TRASH_WEIGHT * fill;
            case HeatmapType.hotelOccHeatmap:
                return e.config?.hotelroom == null ? null : IsRoomOccupiedToday(e) ? HOTEL_ROOM_OCCUPIED : 0;
            case HeatmapType.hotelCleanHeatmap:
                return e.config?.hotelroom == null ? null : IsRoomDirty(e) ? -HOTEL_ROOM_CLEAN : HOTEL_ROOM_CLEAN;
            default:
                return null;
        }
    }

    private bool IsRoomOccupiedToday(Entity room)
    {
        var ctx = board?.ctx ?? Game.ctx;
        var reservation = ctx?.sim?.hotel?.GetRoomReservationUnsafe(room);
        return reservation != null && ctx?.clock != null && reservation.IsReservedOnDay(ctx.clock.currentDayNumber);
    }

    private bool IsRoomDirty(Entity room) => (board?.ctx ?? Game.ctx)?.sim?.hotel?.IsRoomDirty(room) == true;
}
