namespace Game.Session.Board;

public partial class Heatmaps
{
    public const string DATA_KEY = "data";

    /// <summary>Every map's values in type order. The queue, the work buffer and the mask are not saved.</summary>
    public DataTable Save()
    {
        var serializer = Game.serv!.serializer;
        var maps = new DataList();
        foreach (var map in _heatmaps)
            maps.Add(serializer.Serialize(map.data, false));
        return new DataTable { [DATA_KEY] = maps };
    }

    /// <summary>
    /// Each saved map replaces the values of the map of its type. An entry that names no map, or whose values do not
    /// cover this map cell for cell, would index past the tables, so it is skipped with a warning and that map keeps
    /// its values.
    /// </summary>
    public void Load(DataTable data)
    {
        if (data.GetValueOrDefault(DATA_KEY) is not DataList entries)
            return;
        var serializer = Game.serv!.serializer;
        foreach (var entry in entries)
        {
            HeatmapData saved;
            try
            {
                saved = serializer.Deserialize<HeatmapData>(entry);
            }
            catch (Exception e)
            {
                Logger.Warning("Skipped a damaged saved heatmap: " + e.Message);
                continue;
            }
            if (Refusal(saved) is { } reason)
            {
                Logger.Warning("Skipped a saved heatmap that " + reason);
                continue;
            }
            GetHeatmap(saved.type).data = saved;
        }
    }

    private string? Refusal(HeatmapData saved)
    {
        if (!IsMap(saved.type))
            return "names no map: " + (int)saved.type;
        var cells = grid?.mapcellcount ?? 0;
        if (saved.values == null || saved.values.Length != cells)
            return "does not fit the map: " + saved.type + " has " + (saved.values?.Length ?? 0) + " values for " + cells + " cells";
        return null;
    }
}
