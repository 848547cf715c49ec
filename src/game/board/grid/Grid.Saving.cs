namespace Game.Session.Board;

public partial class Grid : ISaveLoadProvider, ISaveLoadObserver
{
    public const string CELLS_KEY = "cells";
    public const string POS_KEY = "pos";
    public const string DATA_KEY = "data";

    /// <summary>The cells that hold something, in array order, so a save holds only the built part of the map.</summary>
    public DataTable Save()
    {
        var serializer = Game.serv!.serializer;
        var cells = new DataList();
        foreach (var cell in _cells)
        {
            if (!cell.needsToBeSaved)
                continue;
            cells.Add(new DataTable
            {
                [POS_KEY] = serializer.Serialize(cell.pos, false),
                [DATA_KEY] = serializer.Serialize(cell.data, false),
            });
        }
        return new DataTable { [CELLS_KEY] = cells };
    }

    /// <summary>
    /// Puts each saved cell's record back. Entries without a position, off the map or that do not read are skipped;
    /// a damaged one with a warning, and the rest still load.
    /// </summary>
    public void Load(DataTable data)
    {
        if (data.GetValueOrDefault(CELLS_KEY) is not DataList entries)
            return;
        var serializer = Game.serv!.serializer;
        foreach (var entry in entries)
        {
            if (entry is not DataTable table || !table.TryGetValue(POS_KEY, out var saved))
                continue;
            try
            {
                var pos = serializer.Deserialize<GridPos>(saved);
                if (FindGridCellOrNull(pos) is { } cell && table.TryGetValue(DATA_KEY, out var record))
                    cell.Load(serializer.Deserialize<GridCellData>(record));
            }
            catch (Exception e)
            {
                Logger.Warning("Skipped a damaged saved grid cell: " + KESL.Print(table) + " -- " + e.Message);
            }
        }
    }

    public void OnBeforeSave() { }

    /// <summary>
    /// Drops what names entities that did not come back. A cell whose occupant is gone loses the floor type the
    /// occupant gave it, except in a skybridge or a tall lobby, whose type belongs to the floor itself and would
    /// otherwise be lost for a missing decoration. A cell without an occupant is not touched.
    /// </summary>
    public void OnAfterLoad()
    {
        var entities = Game.ctx?.entityman;
        foreach (var cell in _cells)
        {
            if (cell.hasUnit && entities?.ContainsEntityWithId(cell.unitId) != true)
                cell.RemoveUnit(resetFloor: !KeepsTypeWithoutUnit(cell.floorType), FloorType.Default);
            if (cell.hasWall && entities?.ContainsEntityWithId(cell.wallId) != true)
                cell.ClearWallId();
            if (cell.hasWall)
                entities?.Find(cell.wallId)?.components?.floor?.UpdateWallpaper(cell);
        }
    }

    private static bool KeepsTypeWithoutUnit(FloorType type) =>
        type is FloorType.Skybridge or FloorType.TallLobbyBottom or FloorType.TallLobbyMiddle or FloorType.TallLobbyTop;
}
