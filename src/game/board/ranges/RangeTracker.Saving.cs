namespace Game.Session.Board;

public partial class RangeTracker : ISaveLoadProvider
{
    public const string FLOORS_KEY = "floors";

    /// <summary>The floors that hold any range, lowest first.</summary>
    public DataTable Save()
    {
        var entries = new DataList();
        foreach (var floor in floors)
        {
            if (floor.SerializeFloorRangesOrNull() is { } entry)
                entries.Add(entry);
        }
        return new DataTable { [FLOORS_KEY] = entries };
    }

    /// <summary>
    /// The spans of every floor first, then the connectors, so the order of the floor entries does not matter. The
    /// nodes come back from the connectors alone, with their search state reset. A floor entry off the map or
    /// without its list of spans is skipped with a warning.
    /// </summary>
    public void Load(DataTable data)
    {
        if (data.GetValueOrDefault(FLOORS_KEY) is not DataList entries)
            return;
        var loaded = new List<(Floor floor, DataList ranges)>();
        foreach (var item in entries)
        {
            if (ReadFloorEntry(item) is { } entry)
            {
                entry.floor.DeserializeRanges(entry.ranges);
                loaded.Add(entry);
            }
            else
            {
                Logger.Warning("Skipped saved ranges of a floor that is off the map or has no ranges: " + Floor.Describe(item));
            }
        }
        foreach (var (floor, ranges) in loaded)
            floor.DeserializeConnections(this, ranges);
    }

    private (Floor floor, DataList ranges)? ReadFloorEntry(object? item)
    {
        if (item is not DataTable table || !SavedInts.TryRead(table, Floor.Y_KEY, out var y) || GetFloor(y) is not { } floor
            || table.GetValueOrDefault(Floor.RANGES_KEY) is not DataList ranges)
            return null;
        return (floor, ranges);
    }
}
