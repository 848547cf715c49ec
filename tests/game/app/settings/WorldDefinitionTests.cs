/*
 * Checks lookups over settings data: whether a floor type override covers a cell once its start is
 * added to a root, which override answers for a position, and which pipe or heatmap entry answers
 * for a type. All data is built in memory, so no session or game is started. Found entries are
 * compared by reference, which tells two entries of the same type apart.
 */
namespace Game.Tests.App.Settings;

public class WorldDefinitionTests
{
    private static FloorTypeOverride Override(int x, int y, int w, int h, FloorType type) =>
        new() { start = new GridPos(x, y), size = new GridPos(w, h), type = type };

    [Theory]
    [InlineData(10, 5, true)]
    [InlineData(12, 6, true)]
    [InlineData(13, 6, false)]
    [InlineData(12, 7, false)]
    [InlineData(9, 5, false)]
    [InlineData(10, 4, false)]
    public void An_override_holds_the_cells_from_root_plus_start_with_its_upper_bounds_left_out(int x, int y, bool inside)
    {
        // Three wide and two high, starting one column right of a root at (9, 5).
        var rooftop = Override(1, 0, 3, 2, FloorType.RooftopUnit);
        // Root plus start is (10, 5), so x runs from 10 to 12 and y from 5 to 6; 13 and 7 are the
        // first values outside.
        Assert.Equal(inside, rooftop.IsInside(new GridPos(9, 5), new GridPos(x, y)));
    }

    [Fact]
    public void An_empty_override_holds_nothing_and_the_first_of_two_overlapping_ones_wins()
    {
        var root = new GridPos(0, 0);
        Assert.False(Override(0, 0, 0, 0, FloorType.Reserved).IsInside(root, root));

        var reserved = Override(0, 0, 2, 1, FloorType.Reserved);
        var rooftop = Override(1, 0, 2, 1, FloorType.RooftopUnit);
        var overrides = new FloorTypeOverrideDefs { reserved, rooftop };
        // Both overrides cover (1, 0), so list order decides; (2, 0) belongs to the second alone
        // and (3, 0) lies past both.
        Assert.Same(reserved, overrides.FindOverrideByPosition(root, new GridPos(1, 0)));
        Assert.Same(rooftop, overrides.FindOverrideByPosition(root, new GridPos(2, 0)));
        Assert.Null(overrides.FindOverrideByPosition(root, new GridPos(3, 0)));
    }

    [Fact]
    public void Pipes_and_maps_are_found_by_type_the_first_entry_winning_and_a_missing_one_giving_none()
    {
        var power = new InfraPipeDefinition { type = RangeType.UtilPower, assetname = "first" };
        var infra = new InfraSettings
        {
            pipes = [new InfraPipeDefinition { type = RangeType.UtilWater }, power,
                new InfraPipeDefinition { type = RangeType.UtilPower }],
        };
        Assert.Same(power, infra.FindPipeDef(RangeType.UtilPower));
        Assert.Null(infra.FindPipeDef(RangeType.UtilGas));

        var noise = new HeatmapSettingsEntry { type = HeatmapType.noiseHeatmap };
        var maps = new HeatmapSettings { entries = [new() { type = HeatmapType.floorHeatmap }, noise] };
        Assert.Same(noise, maps.FindByType(HeatmapType.noiseHeatmap));
        Assert.Null(maps.FindByType(HeatmapType.smellHeatmap));
    }
}
