namespace Game.Session.Board;

/// <summary>The fifteen overlay maps of the board.</summary>
public class Heatmaps
{
    // TODO(unbuilt): the update queue, spreading, the contributions of units, the daily copies and the saved form.
    public static readonly int countHeatmaps = (int)HeatmapType.DISABLED;

    private readonly List<Heatmap> _heatmaps = [];

    /// <summary>Until the board starts them, the maps are laid over a given grid, all values 0.</summary>
    public void Initialize(Grid grid, int cellCount)
    {
        _heatmaps.Clear();
        for (var i = 0; i < countHeatmaps; i++)
        {
            var map = new Heatmap();
            map.Initialize(grid, (HeatmapType)i, cellCount, 0);
            _heatmaps.Add(map);
        }
    }

    public Heatmap GetHeatmap(HeatmapType type) => _heatmaps[(int)type];
}
