/*
 * Turns mouse gestures on the grid into removals. Starting or moving a drag calls MarkDeleteMode
 * until a kind is found, and CanPaintAt then accepts only cells of that kind. PaintTileAt hands a
 * cell to one of the three Process methods, which do the removing and record the kind again. Two
 * pieces of state are shared: _lastDeleted, which goes back to None after a confirm or cancel, and
 * _handledUnits, which is emptied before and after each confirm pass.
 */
using System.Numerics;
using System.Text;

namespace Game.Tools;

/// <summary>
/// The bulldozer: one strip tool that removes units, plain floor or empty tall lobbies, free. What a gesture removes
/// is fixed by the first thing it touches.
/// </summary>
public class DeleteEntityMode : AbstractMaskingInputMode
{
    /// <summary>
    /// None means that the gesture has not chosen yet: canDeleteFloor and canDeleteLobbies are then
    /// both true, while CanPaintAt refuses every cell.
    /// </summary>
    public enum LastDeleted
    {
        None = 0,
        Units = 1,
        Floor = 2,
        Lobby = 3,
    }

    protected LastDeleted _lastDeleted;

    /// <summary>The units handled by the pass that is painting now, so a unit over several cells is asked about once.</summary>
    private readonly HashSet<int> _handledUnits = [];

    public DeleteEntityMode() => _cursortemplate = Game.ctx?.entityman?.FindTemplate(EntityConstants.FLOOR_CURSOR);

    public LastDeleted lastDeleted => _lastDeleted;

    public bool canDeleteFloor => _lastDeleted is LastDeleted.None or LastDeleted.Floor;

    public bool canDeleteLobbies => _lastDeleted is LastDeleted.Lobby or LastDeleted.None;

    /// <summary>Fixes the kind of the gesture from the cell under the cursor; a unit asks at once.</summary>
    public void MarkDeleteMode()
    {
        // Reset first, so a cursor off the grid or over a bare cell leaves the kind open and the
        // next drag move can try again.
        _lastDeleted = LastDeleted.None;
        if (_grid?.FindGridCellOrNull(_cursorpos) is not { } cell)
            return;
        // Tested before floor and lobby, so a cell holding a unit on a floor counts as Units.
        if (cell.hasUnit)
        {
            _lastDeleted = LastDeleted.Units;
            // The kind has to be set before this call, because CanPaintAt accepts nothing while it
            // is None.
            TryPaint(dragging: false);
        }
        else if (cell.hasFloor && !cell.hasLobby)
        {
            _lastDeleted = LastDeleted.Floor;
        }
        else if (cell.hasLobby)
        {
            _lastDeleted = LastDeleted.Lobby;
        }
    }

    protected override void DoMouseDown(Vector2 pos)
    {
        // Read before the base call, which may change the mask. It is true only for a strip
        // already under way with no question open, and such a strip keeps its kind.
        var hadStrip = _mask is { isstarted: true } && !_isConfirmShowing;
        base.DoMouseDown(pos);
        // Every new strip chooses its kind afresh, also one that replaced an unanswered question.
        if (!hadStrip)
            _lastDeleted = LastDeleted.None;
    }

    protected override void DoDragStart(Vector2 pos)
    {
        base.DoDragStart(pos);
        // Runs after the base call, so it sees the mask as that left it. Once a kind is set it is
        // not chosen again here: a strip begun on plain floor stays Floor when it crosses a unit,
        // and CanPaintAt turns that unit's cell down.
        if (_mask is { isstarted: true } && _lastDeleted == LastDeleted.None)
            MarkDeleteMode();
    }

    protected override void DoDragMove(Vector2 pos, Vector2 lastpos)
    {
        base.DoDragMove(pos, lastpos);
        // A strip begun over an empty cell takes its kind from the first cell it meets that has
        // something in it.
        if (_mask is { isstarted: true } && _lastDeleted == LastDeleted.None)
            MarkDeleteMode();
    }

    protected override void DoMouseUp(Vector2 pos, bool wasDragging)
    {
        // A click without a drag may arrive with no kind chosen, so a unit under the cursor sets
        // it here, before TryPaint needs it.
        if (_lastDeleted == LastDeleted.None && !wasDragging && _grid?.FindGridCellOrNull(_cursorpos) is { hasUnit: true })
            _lastDeleted = LastDeleted.Units;
        UpdateCursorPosition(pos);
        TryPaint(dragging: false);
    }

    public override bool CanPaintAt(GridPos pos)
    {
        if (_grid?.FindGridCellOrNull(pos) is not { } cell)
            return false;
        // The floor case shuts out units and lobbies, so a floor strip cannot take them along. The
        // lobby case goes from any cell to the lobby's bottom and judges emptiness there; a cell
        // with no bottom to be found is refused.
        return _lastDeleted switch
        {
            LastDeleted.Units => cell.hasUnit,
            LastDeleted.Floor => cell.hasFloor && !cell.hasUnit && !cell.hasLobby,
            LastDeleted.Lobby => cell.hasFloor && cell.hasLobby && LobbyUtil.FindLobbyBottom(cell) is { } bottom
                && LobbyUtil.LobbyEmpty(bottom),
            _ => false,
        };
    }

    public override Money GetCostAt(GridPos pos) => 0;

    public override void PaintTileAt(GridPos pos)
    {
        if (_grid?.FindGridCellOrNull(pos) is not { } cell)
            return;
        // Goes by what the cell holds, not by _lastDeleted. The unit comes first, so a unit
        // standing in a lobby is removed rather than the lobby around it.
        if (cell.hasUnit)
            ProcessRemoveUnit(cell);
        else if (cell.hasLobby)
        {
            if (LobbyUtil.FindLobbyBottom(cell) is { } bottom)
                ProcessUnwriteLobby(bottom);
        }
        else
            ProcessRemoveFloor(cell);
    }

    public void ProcessRemoveUnit(GridCell cell)
    {
        var id = cell.unitId;
        // Add returns false for an id already in the set: a unit three cells wide is handled at
        // its first cell and skipped at the other two. The id goes in before the deletion is
        // tried, so a refused unit is not tried again in the same pass.
        if (!_handledUnits.Add(id))
            return;
        if (Game.ctx?.entityman?.Find(id) is not { components.placement: { } placement } unit)
        {
            Logger.Warning("Missing entity in grid position " + cell.pos);
            return;
        }
        _lastDeleted = LastDeleted.Units;
        // Read while the unit still exists; the answer is needed after the deletion, when the
        // neighbours are updated.
        var inLobby = unit.config?.unit?.lobbytype == LobbyType.InLobby;
        // A refused deletion ends here, with no neighbour update and no sound.
        if (!placement.DeleteEntity(performedByWorker: false))
            return;
        if (inLobby)
        {
            LobbyUtil.MaybeUpdateNeighbors(cell, -1, FloorType.Default);
            LobbyUtil.MaybeUpdateNeighbors(cell, 1, FloorType.Default);
        }
        PlayPaintSound(true);
    }

    public void ProcessUnwriteLobby(GridCell bottom)
    {
        if (LobbyUtil.LobbyEmpty(bottom))
        {
            LobbyUtil.UnwriteLobby(bottom);
            _lastDeleted = LastDeleted.Lobby;
            PlayPaintSound(true);
            return;
        }
        // A lobby that is not empty stays, and the player gets a message instead. Its handler is
        // CancelPayAndPaint, which sets the kind back to None.
        ShowBoxWithMessage(Loc.Get("ui.mohint.deleteinlobby"), CancelPayAndPaint, null, snapdown: true, finger: false);
    }

    public void ProcessRemoveFloor(GridCell cell)
    {
        if (_grid is not { } grid)
            return;
        // The wall is looked up through the cell, so this comes before ClearFloor changes that
        // cell.
        if (Grid.FindWallEntity(cell) is { } wall)
        {
            wall.components?.floor?.ClearWallpaper();
            if (wall.data?.placement is { } saved)
                saved.isbuilt = false;
        }
        grid.ClearFloor(cell);
        Game.ctx?.sim?.infra?.DoRemoveAllPipesWeCan(cell.pos);
        // Sent after the floor and pipes have been dealt with, so listeners find the cell in its
        // new state.
        Game.ctx?.events?.Send(GameEventType.EntityAfterDestroyedByPlayer, 0, cell.pos);
        _lastDeleted = LastDeleted.Floor;
        PlayPaintSound(true);
    }

    public override void ConfirmPayAndPaint()
    {
        _handledUnits.Clear();
        try
        {
            base.ConfirmPayAndPaint();
        }
        finally
        {
            // Runs even if the pass throws; ids left behind would make CanPaintAt's accepted units
            // be skipped by ProcessRemoveUnit later.
            _handledUnits.Clear();
        }
        // Must follow the pass, since the Process methods set the kind again while it paints.
        _lastDeleted = LastDeleted.None;
    }

    public override void CancelPayAndPaint()
    {
        base.CancelPayAndPaint();
        _lastDeleted = LastDeleted.None;
    }

    public override string? GetFailedPaintExplanation()
    {
        if (_grid is not { } grid)
            return null;
        // Checked before FindGridCell, whose result is used below without a null test.
        if (!grid.IsGridPosValid(_cursorpos))
            return Loc.Get("ui.mohint.deleteinvalidpos");
        var cell = grid.FindGridCell(_cursorpos);
        var text = new StringBuilder();
        if (cell.hasLobby)
            text.Append(Loc.Get("ui.mohint.deleteinlobby")).Append('\n');
        if (!cell.hasFloor && !cell.hasUnit)
            text.Append(Loc.Get("ui.mohint.deletenothing")).Append('\n');
        // Drops the last line break. A cell with plain floor adds no line at all and gives an
        // empty string, not null.
        return text.ToString().TrimEnd('\n');
    }

    public override Color GetMarkerColor(bool enabled) => enabled ? Color.White : CURSOR_GREY;

    public override string GetMarkerAnimation(bool valid) => "delete";

    protected override UIEffectType GetPaintSound(bool start, bool end) =>
        start ? UIEffectType.BulldozerStart : end ? UIEffectType.BulldozerEnd : PickSound(UIEffects.BULLDOZER_SNAP);

    public override void GetInfoText(out string title, out string body, out bool delete)
    {
        title = Loc.Get("ui.mode.delete", "name", Loc.Get("ui.mode.delete.any"));
        body = "";
        delete = true;
    }
}
