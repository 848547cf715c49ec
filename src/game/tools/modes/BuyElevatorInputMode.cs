namespace Game.Tools;

/// <summary>The buy tool for elevator shafts: a piece stacks onto its shaft, or starts a new one where the shaft's kind allows.</summary>
public class BuyElevatorInputMode : BuyEntityInputMode
{
    public enum FindElevatorResult
    {
        FailedNoElevatorFound = 0,
        FailedNotMatching = 1,
        FailedNotAligned = 2,
        OK = 3,
    }

    public BuyElevatorInputMode(string templateName, Action<bool>? finishCallback) : base(templateName, finishCallback) { }

    /// <summary>What stands at the cell, measured against the shaft being placed.</summary>
    public FindElevatorResult FoundElevator(GridPos pos)
    {
        if (_grid?.FindEntityOrNull(pos) is not { config.path: { } path } unit)
            return FindElevatorResult.FailedNoElevatorFound;
        var mine = _cursortemplate?.path;
        if (mine == null || path.type != mine.type || path.stacking != mine.stacking)
            return FindElevatorResult.FailedNotMatching;
        return unit.components?.placement?.GetGridPosition().x == _cursorpos.x
            ? FindElevatorResult.OK
            : FindElevatorResult.FailedNotAligned;
    }

    /// <summary>Neither the leftmost nor the rightmost column dy floors away holds any path unit.</summary>
    public bool NotTouchingElevator(int dy)
    {
        var width = _cursortemplate?.placement?.size.x ?? 1;
        return FoundElevator(_cursorpos.Add(0, dy)) == FindElevatorResult.FailedNoElevatorFound
            && FoundElevator(_cursorpos.Add(width - 1, dy)) == FindElevatorResult.FailedNoElevatorFound;
    }

    public bool IsStacked(int dy) => FoundElevator(_cursorpos.Add(0, dy)) == FindElevatorResult.OK;

    public bool NotTouchingElevator(int dx, int dy) => FoundElevator(_cursorpos.Add(dx, dy)) == FindElevatorResult.FailedNoElevatorFound;

    public override bool CanPaint()
    {
        if (!base.CanPaint() || _cursortemplate?.path is not { } path)
            return false;
        switch (path.stacking)
        {
            case PathConfig.Stacking.ElevatorFromAnyFloor:
                if (IsStacked(-1) || IsStacked(1))
                    return true;
                return NotTouchingElevator(1) && NotTouchingElevator(-1);
            case PathConfig.Stacking.ElevatorFromGroundFloor:
                return _cursorpos.y == 0 || IsStacked(-1) || IsStacked(1);
            default:
                Logger.Warning("Unexpected elevator stacking: " + path.stacking);
                return false;
        }
    }

    protected override void OnFailedPaint(bool dragging)
    {
        if (CanPaint())
        {
            base.OnFailedPaint(dragging);
            return;
        }
        string key;
        if (_grid?.FindGridCellOrNull(_cursorpos) is { } cell && cell.floorType != FloorType.Default)
            key = cell.floorType == FloorType.Skybridge ? "ui.mohint.buildablefloorneeded" : "ui.mohint.buildinlobby";
        else if (_cursortemplate?.path?.type == PathModType.ElevatorWide)
            key = "ui.mohint.elevatorwide";
        else if (_cursortemplate?.path?.stacking == PathConfig.Stacking.ElevatorFromAnyFloor)
            key = "ui.mohint.elevatorfancy";
        else
            key = "ui.mohint.elevator";
        ShowBoxWithMessage(Loc.Get(key), CancelPayAndPaint, _cursor);
        PlayPaintSound(false);
    }
}
