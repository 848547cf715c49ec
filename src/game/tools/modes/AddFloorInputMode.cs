/*
 * Lays floor along a dragged strip of cells, with the build mode picking the cursor, the floor
 * template and the placement test. Pointer presses and drags mark the validity table dirty and
 * then rebuild it through RecheckValid; CanPaintAt reads it once the mask is built. Plain floor
 * has no test of its own, so it skips the table and asks the grid about each cell. The table, its
 * end cells and the key of the strip it was made for are shared state and must change together,
 * which RecheckValid does.
 */
using System.Numerics;

namespace Game.Tools;

/// <summary>
/// The strip tool that adds floor: plain floor beside the building, extended floor that may overhang what lies below,
/// or a skybridge over a gap between two parts of the building.
/// </summary>
public class AddFloorInputMode : AbstractMaskingInputMode
{
    /// <summary>The left and right end cells of the strip.</summary>
    public struct ValidEnds
    {
        public GridPos left;
        public GridPos _right;

        /// <summary>
        /// Both ends count, so ends at x 10 and 14 give 5; this holds only while left.x is not
        /// greater than _right.x, which RecheckValid ensures by ordering them.
        /// </summary>
        public readonly int width => _right.x - left.x + 1;
    }

    protected EntityTemplate? _floortemplate;
    protected BuildMode _bm;

    /// <summary>Validity of the strip's cells by column, from the left end; as long as the strip.</summary>
    protected bool[] _valid = new bool[256];
    protected ValidEnds _ends;
    /// <summary>
    /// Null means plain floor, and RecheckValid then leaves the table untouched.
    /// </summary>
    protected Func<GridCell?, bool>? _callback;
    /// <summary>
    /// Forces a new test even when the strip is the same, since the cells beneath it may have
    /// changed.
    /// </summary>
    protected bool _dirty;

    /// <summary>The strip the table was made for; a strip that changed by any way is tested afresh.</summary>
    private (int serial, GridPos start, GridPos end) _validFor;

    /// <summary>
    /// Starts from the mode but can be set from outside; PaintTileAt lays whatever it holds at that
    /// moment.
    /// </summary>
    public FloorType _ft { get; set; }

    public BuildMode buildMode => _bm;

    public AddFloorInputMode(BuildMode bm)
    {
        _bm = bm;
        string cursor, floor;
        switch (bm)
        {
            case BuildMode.Extended:
                (_ft, cursor, floor, _callback) = (FloorType.Default, EntityConstants.EXTENDED_CURSOR, "extended-base", ValidateExtended);
                break;
            case BuildMode.Skybridge:
                (_ft, cursor, floor, _callback) = (FloorType.Skybridge, EntityConstants.SKYBRIDGE_CURSOR, "skybridge-base",
                    FloorCheck.ValidateSkybridgePlacement);
                break;
            default:
                if (bm != BuildMode.Default)
                    Logger.Warning("Unknown floor build mode " + bm + "; laying plain floor");
                // A value that is not handled above is stored as Default, so the later switches on
                // _bm meet three modes only.
                _bm = BuildMode.Default;
                (_ft, cursor, floor, _callback) = (FloorType.Default, EntityConstants.FLOOR_CURSOR, "floor-base", null);
                break;
        }
        _cursortemplate = Game.ctx?.entityman?.FindTemplate(cursor);
        _floortemplate = Game.ctx?.entityman?.FindTemplate(floor);
    }

    public override void OnHandlerActivated()
    {
        base.OnHandlerActivated();
        Game.ctx?.hud?.lots?.ShowLotDisplay(true);
    }

    public override void OnHandlerDeactivated()
    {
        Game.ctx?.hud?.lots?.ShowLotDisplay(false);
        base.OnHandlerDeactivated();
    }

    protected override void DoMouseDown(Vector2 pos)
    {
        // Set before the base call, so that a CanPaintAt made during it cannot reuse an old table.
        _dirty = true;
        base.DoMouseDown(pos);
        // Comes after the base call, to read the mask as the base left it.
        if (_callback != null && _mask is { isstarted: true })
            RecheckValid();
    }

    protected override void DoDragMove(Vector2 pos, Vector2 lastpos)
    {
        _dirty = true;
        base.DoDragMove(pos, lastpos);
        if (_callback != null && _mask is { isstarted: true })
            RecheckValid();
    }

    public bool IsValid(GridPos pos)
    {
        var i = pos.x - _ends.left.x;
        // The table can be longer than the strip and hold leftovers of an earlier, longer one, so
        // the width bounds the index as well as the array length. Only x is compared; the row is
        // not looked at.
        return i >= 0 && i < _valid.Length && i < _ends.width && _valid[i];
    }

    /// <summary>
    /// The cells that may hold this floor: those next to supporting floor first, then, spreading outwards from them,
    /// every cell that passes the mode's own test.
    /// </summary>
    public void RecheckValid()
    {
        if (_callback == null || _mask is not { } mask || _grid is not { } grid)
            return;
        if (!_dirty && _validFor == (mask.serial, mask.start, mask.end))
            return;
        _validFor = (mask.serial, mask.start, mask.end);
        // A strip may be dragged leftwards, so the ends are swapped where needed: a drag from x 14
        // to x 10 still puts x 10 at index 0.
        var (left, right) = mask.start.x <= mask.end.x ? (mask.start, mask.end) : (mask.end, mask.start);
        _ends = new ValidEnds { left = left, _right = right };
        var n = right.x - left.x + 1;
        // Grows to at least double and never shrinks: 300 columns turn 256 entries into 512.
        if (_valid.Length < n)
            _valid = new bool[Math.Max(n, _valid.Length * 2)];
        Array.Clear(_valid, 0, n);
        var cells = new GridCell?[n];
        for (var i = 0; i < n; i++)
        {
            cells[i] = grid.FindGridCellOrNull(left.Add(i, 0));
            _valid[i] = CheckEdge(cells[i]);
        }
        // Validity spreads rightwards here and leftwards in the next loop. If only index 2 of five
        // cells passes CheckEdge, this pass can add 3 and then 4, the next one 1 and then 0. A
        // cell that fails the test stops the spread, so 4 stays invalid if 3 fails.
        for (var i = 0; i < n; i++)
        {
            if (!_valid[i])
                _valid[i] = cells[i] != null && i > 0 && _valid[i - 1] && _callback(cells[i]);
        }
        for (var i = n - 1; i >= 0; i--)
        {
            if (!_valid[i])
                _valid[i] = cells[i] != null && i < n - 1 && _valid[i + 1] && _callback(cells[i]);
        }
        _dirty = false;
    }

    /// <summary>
    /// Finds the cells from which validity spreads. Extended floor needs no supporting neighbour,
    /// so there each cell is judged by ValidateExtended alone.
    /// </summary>
    public bool CheckEdge(GridCell? cell)
    {
        if (cell == null)
            return false;
        if (_bm != BuildMode.Extended)
        {
            if (cell.hasFloor)
                return false;
            if (cell.GetLeftNeighbor() is not { supporting: true } && cell.GetRightNeighbor() is not { supporting: true })
                return false;
        }
        return _callback?.Invoke(cell) ?? false;
    }

    public bool ValidateExtended(GridCell? cell)
    {
        if (cell == null || _floortemplate?.floor is not { } floor)
            return false;
        if (!IsInsideLot(cell.pos) || cell.hasFloor || cell.hasUnit || cell.isReserved)
            return false;
        // The bottom row has no cell below, so extended floor is refused there.
        if (cell.GetDownNeighbor() is not { } below)
            return false;
        return below.hasFloorNormal || FloorCheck.FloorBelowWithinRange(cell, floor.extension);
    }

    public override bool CanPaintAt(GridPos pos)
    {
        // Does nothing when the strip is unchanged and not dirty, so asking for each cell of a
        // strip costs one rebuild at most.
        RecheckValid();
        if (_bm != BuildMode.Default && _mask is { isbuilt: true })
            return IsValid(pos);
        return _grid != null && _floortemplate != null && _grid.CanAddFloor(pos, _floortemplate, out _);
    }

    public override Money GetCostAt(GridPos pos) =>
        _floortemplate?.floor is { } floor ? (Money)floor.floorbuildcost.Evaluate(pos, _floortemplate) : 0;

    public override void PaintTileAt(GridPos pos)
    {
        if (_grid is not { } grid)
            return;
        grid.AddFloor(pos, instant: false, _ft);
        // A skybridge also refreshes the wall two columns to the right: floor laid at x 10 updates
        // x 12, if that cell exists.
        if (_bm == BuildMode.Skybridge && grid.FindGridCellOrNull(pos.Add(2, 0)) is { } beyond)
            grid.UpdateWall(beyond, checkNeighbors: false);
    }

    /// <summary>
    /// The first cause that applies wins: the floor space cap, then the money, then the placement
    /// hint of the mode.
    /// </summary>
    public override string? GetFailedPaintExplanation()
    {
        var space = Game.ctx?.board?.space;
        if (space != null && !space.IsFloorSpaceUnderCap())
            return Loc.Get("ui.mohint.floorspacecap", "area", Loc.Area(space.lotFloorSpaceCapCurrent));
        if (!CanPay())
            return Loc.Get("ui.mohint.cost") + "\n" + Loc.Get("ui.iconcostline",
                "text", Loc.Cost(GetTotalMaskedCost()), "icon", Loc.Get("ui.icon.cross"));
        return Loc.Get(_bm switch
        {
            BuildMode.Extended => "ui.mohint.floor.extended",
            BuildMode.Skybridge => "ui.mohint.skybridgefloor",
            _ => "ui.mohint.floor",
        });
    }

    public override void GetInfoText(out string title, out string body, out bool delete)
    {
        (title, body) = _bm switch
        {
            BuildMode.Skybridge => (Loc.Get("ui.mode.addfloor.stitle"), Loc.Get("ui.mode.addfloor.shint")),
            BuildMode.Extended => (Loc.Get("ui.mode.addfloor.ctitle"), Loc.Get("ui.mode.addfloor.chint")),
            _ => (Loc.Get("ui.mode.addfloor"), ""),
        };
        body += Loc.Get("ui.mode.addfloorcost", "cost", Loc.Cost(GetTotalMaskedCost()), "size", GetTotalValidSize());
        delete = false;
    }
}
