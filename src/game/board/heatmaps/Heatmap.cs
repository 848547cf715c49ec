namespace Game.Session.Board;

/// <summary>One overlay map: a value for every cell of the grid.</summary>
public class Heatmap
{
    // TODO(unbuilt): the saved record, the settings, copying and adding maps, and the values under an entity.
    private Grid? _grid;
    private float[] _values = [];

    public HeatmapType type { get; private set; } = HeatmapType.DISABLED;

    public void Initialize(Grid grid, HeatmapType type, int size, float defaultValue)
    {
        _grid = grid;
        this.type = type;
        _values = new float[size];
        Array.Fill(_values, defaultValue);
    }

    /// <summary>No bounds check: callers pass cells inside the map.</summary>
    public float GetValue(GridPos pos) => _values[_grid!.GridPosToGridIndex(pos)];

    public void SetValue(GridPos pos, float value) => _values[_grid!.GridPosToGridIndex(pos)] = value;

    /// <summary>The largest value over the template's footprint at the position, within the map; else onEmpty.</summary>
    public float GetMaxValueUnderEntity(GridPos pos, EntityTemplate template, float onEmpty)
    {
        var size = template.placement?.size ?? new GridPos(1, 1);
        var found = false;
        var max = float.MinValue;
        for (var y = pos.y; y < pos.y + size.y; y++)
        {
            for (var x = pos.x; x < pos.x + size.x; x++)
            {
                var cell = new GridPos(x, y);
                if (_grid == null || !_grid.IsGridPosValid(cell))
                    continue;
                found = true;
                max = MathF.Max(max, GetValue(cell));
            }
        }
        return found ? max : onEmpty;
    }
}
