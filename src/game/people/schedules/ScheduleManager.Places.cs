namespace Game.Session.Sim;

public sealed partial class ScheduleManager
{
    public static bool IsVisitor(Entity entity) => entity.components?.peep?.FindPeepType() == PeepType.Visitor;

    /// <summary>Shown and standing on a floor of the tower; a hidden person has left the building.</summary>
    public static bool InBuilding(Entity entity)
    {
        if (entity.components?.sprite is { } sprite && sprite.vis.minalpha == 0)
            return false;
        return CellUnder(entity) is { hasFloor: true };
    }

    public static bool AtUnit(Entity entity, int unitid) => CellUnder(entity) is { } cell && cell.unitId == unitid;

    /// <summary>Null off the map, as for a person outside the lot.</summary>
    private static GridCell? CellUnder(Entity entity)
    {
        if (entity.components?.placement is not { } placement)
            return null;
        return Game.ctx?.board?.grid?.FindGridCellOrNull(placement.GetGridPosition());
    }
}
