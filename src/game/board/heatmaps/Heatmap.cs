/*
 * Keeps one number per grid cell in a flat array and finds a cell's slot through the grid of the
 * manager that owns the map. Initialize must come first, since it supplies both the manager and
 * the array. The manager then works on the whole array when it spreads, masks or saves, while
 * single cells and footprints go by position. After Release, access by position throws and
 * footprint queries find no cells.
 */
namespace Game.Session.Board;

/// <summary>One overlay map: a value for every cell of the grid.</summary>
public class Heatmap
{
    public HeatmapData data;

    private Heatmaps? _manager;
    private readonly List<float> _temp = [];

    public HeatmapType type => data.type;

    /// <summary>
    /// Loading replaces the whole data record, array included, so a reference kept across a load
    /// goes stale.
    /// </summary>
    public float[] values => data.values;

    public void Initialize(Heatmaps manager, HeatmapType type, int size, float defaultValue)
    {
        _manager = manager;
        data.type = type;
        data.defaultValue = defaultValue;
        data.values = new float[size];
        Array.Fill(data.values, defaultValue);
    }

    public void Release()
    {
        data.type = HeatmapType.DISABLED;
        data.defaultValue = 0;
        _manager = null;
        _temp.Clear();
    }

    public HeatmapSettingsEntry? FindSettings() => Game.serv?.globals?.settings?.heatmaps.FindByType(type);

    private Grid Grid => _manager?.grid ?? throw new InvalidOperationException("The heatmap is not running");

    /// <summary>No bounds check: callers pass cells inside the map.</summary>
    public float GetValue(GridPos pos) => data.values[Grid.GridPosToGridIndex(pos)];

    public void SetValue(GridPos pos, float value) => data.values[Grid.GridPosToGridIndex(pos)] = value;

    public void IncrementValue(GridPos pos, float delta) => data.values[Grid.GridPosToGridIndex(pos)] += delta;

    public void SetToDefault() => Array.Fill(data.values, data.defaultValue);

    public void SetFrom(Heatmap other) => Array.Copy(other.data.values, data.values, data.values.Length);

    /// <summary>
    /// Adds cell by cell without clamping: 0 plus 0.6 times 1, then 0.25 times -1, leaves 0.35. The
    /// other map needs at least as many values.
    /// </summary>
    public void AddFrom(Heatmap other, float multiplier)
    {
        var source = other.data.values;
        for (var i = 0; i < data.values.Length; i++)
            data.values[i] += source[i] * multiplier;
    }

    /// <summary>The largest value over the template's footprint at the position, within the map; else onEmpty.</summary>
    public float GetMaxValueUnderEntity(GridPos pos, EntityTemplate template, float onEmpty)
    {
        GatherFootprint(pos, template, _temp);
        if (_temp.Count == 0)
            return onEmpty;
        // Starting from a real value rather than 0 keeps an all-negative footprint right: -0.7 and
        // -0.2 give -0.2.
        var max = _temp[0];
        foreach (var value in _temp)
            max = MathF.Max(max, value);
        return max;
    }

    /// <summary>The values of the footprint's cells within the map, rows from the bottom, each row left to right.</summary>
    public void GetValuesUnderEntityExpensive(Entity entity, GridPos pos, List<float> results)
    {
        // Cleared here too, so an entity without a template does not leave the caller's earlier
        // values.
        results.Clear();
        if (entity.config is { } template)
            GatherFootprint(pos, template, results);
    }

    private void GatherFootprint(GridPos pos, EntityTemplate template, List<float> results)
    {
        results.Clear();
        if (_manager?.grid is not { } grid)
            return;
        // The position is the bottom-left cell: size 2 by 1 at (4, 3) covers (4, 3) and (5, 3).
        var size = template.placement?.size ?? new GridPos(1, 1);
        for (var y = pos.y; y < pos.y + size.y; y++)
        {
            for (var x = pos.x; x < pos.x + size.x; x++)
            {
                var cell = new GridPos(x, y);
                if (grid.IsGridPosValid(cell))
                    results.Add(GetValue(cell));
            }
        }
    }
}
