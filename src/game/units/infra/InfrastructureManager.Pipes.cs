namespace Game.Session.Sim;

public partial class InfrastructureManager
{
    /// <summary>A pipe may go on any floored cell, connected or not; the tool prices each empty cell.</summary>
    public PipeResult CanPlacePipeDisconnected(RangeType type, GridPos pos)
    {
        if (!HasFloor(pos))
            return PipeResult.FailInvalidPosition;
        return DoesHavePipe(type, pos) ? PipeResult.OkPipeExists : PipeResult.OkEmptyCell;
    }

    public void DoPlacePipe(RangeType type, GridPos pos)
    {
        if (_ranges is not { } ranges)
            return;
        ranges.EnsureInARange(type, pos);
        HookUpClosetsNextTo(type, pos, added: true);
        UpdateActivation(type);
        _needToRecomputeUtilityClaims = true;
    }

    /// <summary>
    /// The mains floor keeps its pipes. Asked for a cursor, any floored cell will do; otherwise there must be a pipe,
    /// and not one that a closet on the cell provides.
    /// </summary>
    public bool CanRemovePipe(RangeType type, GridPos pos, bool ignorePresence)
    {
        if (pos.y == PIPE_FLOOR)
            return false;
        if (ignorePresence)
            return HasFloor(pos);
        if (!DoesHavePipe(type, pos))
            return false;
        return FindUnitOrNull(pos)?.components?.closet?.ProvidesUtilityOfType(type) != true;
    }

    public void DoRemovePipe(RangeType type, GridPos pos)
    {
        if (_ranges is not { } ranges)
            return;
        HookUpClosetsNextTo(type, pos, added: false);
        ranges.RemoveFromARange(type, pos);
        UpdateActivation(type);
        _needToRecomputeUtilityClaims = true;
    }

    /// <summary>When a floor cell goes: every pipe there that may go.</summary>
    public void DoRemoveAllPipesWeCan(GridPos pos)
    {
        foreach (var type in ALL_PIPE_TYPES)
        {
            if (CanRemovePipe(type, pos, ignorePresence: false))
                DoRemovePipe(type, pos);
        }
    }

    private bool HasFloor(GridPos pos) => _ranges?.grid?.FindGridCellOrNull(pos) is { hasFloor: true };

    /// <summary>Cells off the map have no unit.</summary>
    private Entity? FindUnitOrNull(GridPos pos) =>
        _ranges?.grid is { } grid && grid.IsGridPosValid(pos) ? grid.FindEntityOrNull(pos) : null;
}
