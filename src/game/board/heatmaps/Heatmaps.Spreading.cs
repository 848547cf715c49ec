namespace Game.Session.Board;

public partial class Heatmaps
{
    /// <summary>Each step a cell moves this share of the way from its old value towards its new target.</summary>
    private const float SPREAD_RATE = 0.5f;

    /// <summary>
    /// One step of the spreading. Every cell inside the map's outermost ring takes as its target the best of its own
    /// candidate and those of its four neighbours, plus the floor bonus, clamped to 0..1, and moves halfway there.
    /// Every cell reads only old values; the ring gets 0.
    /// </summary>
    public void SpreadActivation(float[] values, HeatmapSettingsEntry settings)
    {
        if (grid == null)
            return;
        var width = grid.mapwidth;
        var height = grid.mapheight;
        for (var row = 1; row < height - 1; row++)
        {
            var bonus = MathF.Max(0, (row + grid.mapbottom + settings.floorbonusoffset) * settings.floorbonus);
            for (var column = 1; column < width - 1; column++)
            {
                var i = column + width * row;
                var v = values[i];
                var m = settings.addself + settings.mulself * v;
                m = MathF.Max(m, settings.addy + settings.muly * values[i - width]);
                m = MathF.Max(m, settings.addy + settings.muly * values[i + width]);
                m = MathF.Max(m, settings.addx + settings.mulx * values[i - 1]);
                m = MathF.Max(m, settings.addx + settings.mulx * values[i + 1]);
                var t = Math.Clamp(m + bonus, 0, 1);
                _temp[i] = v + (t - v) * SPREAD_RATE;
            }
        }
        Array.Copy(_temp, values, values.Length);
    }

    /// <summary>Only the aesthetics map is derived: prettiness less ugliness. Other special maps stay as they are.</summary>
    public void DoSpecialHeatmapUpdate(Heatmap map)
    {
        if (map.type != HeatmapType.aestheticsHeatmap)
            return;
        map.SetToDefault();
        map.AddFrom(GetHeatmap(HeatmapType.prettinessHeatmap), 1);
        map.AddFrom(GetHeatmap(HeatmapType.uglinessHeatmap), -1);
    }
}
