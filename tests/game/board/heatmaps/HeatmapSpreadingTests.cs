/*
 * Runs SpreadActivation by itself on a hand-built grid, without a session or clock, so that the
 * expected numbers follow from the settings entry made in the test. Maps() gives a fresh grid and
 * set of maps; a test then seeds or leaves the values, spreads once and reads the outcome back
 * through the same map.
 */
namespace Game.Tests.Board.Heatmaps;

/// <summary>One step of the spreading over a small bare map, with its own settings.</summary>
public class HeatmapSpreadingTests
{
    // Columns -3 to 3, floors -1 to 4: cell (0, 1) lies well inside the ring.
    private static (global::Game.Session.Board.Heatmaps maps, Grid grid) Maps()
    {
        var grid = new Grid();
        grid.Initialize(new GridPos(7, 6), new GridPos(3, 1));
        var maps = new global::Game.Session.Board.Heatmaps();
        maps.Initialize(grid, grid.mapcellcount);
        return (maps, grid);
    }

    /// <summary>
    /// With mul 0 the neighbours give nothing, which leaves a cell's own value as the only thing
    /// that can move it.
    /// </summary>
    private static HeatmapSettingsEntry Local(float mul = 0.5f) =>
        new() { type = HeatmapType.noiseHeatmap, mulself = 1, mulx = mul, muly = mul };

    [Fact]
    public void Negative_values_fade_by_halves_and_the_outer_ring_is_always_cleared()
    {
        var (maps, grid) = Maps();
        var map = maps.GetHeatmap(HeatmapType.satisfactionHeatmap);
        map.SetValue(new GridPos(0, 1), -0.4f);
        map.SetValue(new GridPos(-3, 0), 0.9f);
        map.SetValue(new GridPos(3, 4), 0.9f);

        maps.SpreadActivation(map.values, Local(0));

        // The target does not go below zero, so -0.4 moves halfway to 0 and reads -0.2.
        Assert.Equal(-0.2f, map.GetValue(new GridPos(0, 1)), 6);
        Assert.Equal(0, map.GetValue(new GridPos(-3, 0)));
        Assert.Equal(0, map.GetValue(new GridPos(3, 4)));
        var ring = new List<float>();
        grid.ForEachGridPos(pos =>
        {
            // mapright and maptop are exclusive: here the last column is 4 - 1 = 3 and the last
            // floor 5 - 1 = 4.
            if (pos.x == grid.mapleft || pos.x == grid.mapright - 1 || pos.y == grid.mapbottom || pos.y == grid.maptop - 1)
                ring.Add(map.GetValue(pos));
        });
        Assert.All(ring, v => Assert.Equal(0, v));
    }

    /// <summary>
    /// The map starts at zero, so one step shows half the target. Floor 3 with bonus 0.1 and offset
    /// 1 aims at 0.4 and reads 0.2; floor 0 with offset -2 aims at -0.2, held at 0; floor 3 with
    /// bonus 1 aims at 3, cut to 1, and reads 0.5.
    /// </summary>
    [Theory]
    // floor, bonus, offset: target max(0, (floor + offset) * bonus), clamped to 1, reached halfway.
    [InlineData(1, 0.1f, 1, 0.1f)]
    [InlineData(3, 0.1f, 1, 0.2f)]
    [InlineData(0, 0.1f, -2, 0)]
    [InlineData(3, 1, 0, 0.5f)]
    public void The_floor_bonus_grows_with_the_floor_and_never_pulls_below_zero(int floor, float bonus, float offset, float expected)
    {
        var (maps, _) = Maps();
        var map = maps.GetHeatmap(HeatmapType.floorHeatmap);
        var settings = new HeatmapSettingsEntry { type = HeatmapType.floorHeatmap, mulself = 0, floorbonus = bonus, floorbonusoffset = offset };

        maps.SpreadActivation(map.values, settings);

        Assert.Equal(expected, map.GetValue(new GridPos(0, floor)), 5);
    }
}
