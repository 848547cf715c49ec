/*
 * Checks the small lookups and cell walks of the entity configuration classes, without starting a
 * game. The footprint tests share SmallGrid, whose edges decide which cells count as off the map;
 * the others build the configuration they need by hand. Where a bad entry should be reported, a
 * LogCapture opened before the call collects the warnings.
 */
using Game.Tests.Foundation;

namespace Game.Tests.Session.Entities;

public class BoardSectionTests
{
    /// <summary>A map of columns -2..2 and floors -1..1.</summary>
    private static Grid SmallGrid()
    {
        var grid = new Grid();
        // The second argument is the offset of the origin: five columns shifted by 2 run from -2
        // to 2, and three floors shifted by 1 run from -1 to 1.
        grid.Initialize(new GridPos(5, 3), new GridPos(2, 1));
        return grid;
    }

    [Fact]
    public void A_footprint_is_walked_row_by_row_from_the_root_and_cells_off_the_map_are_left_out_when_asked()
    {
        var placement = new PlacementConfig { size = new GridPos(2, 2) };
        var seen = new List<GridPos>();

        placement.ForEachFootprintPosition(SmallGrid(), new GridPos(1, 0), seen.Add, insideGridOnly: false);
        Assert.Equal([new(1, 0), new(2, 0), new(1, 1), new(2, 1)], seen);

        seen.Clear();
        // The root is the top right cell of the map, so the other three cells, (3, 1), (2, 2) and
        // (3, 2), fall outside and are not visited.
        placement.ForEachFootprintPosition(SmallGrid(), new GridPos(2, 1), seen.Add, insideGridOnly: true);
        Assert.Equal([new GridPos(2, 1)], seen);
    }

    [Fact]
    public void Every_footprint_position_stops_at_the_first_failure_and_lets_cells_off_the_map_pass_untested()
    {
        var placement = new PlacementConfig { size = new GridPos(3, 1) };
        var asked = new List<GridPos>();
        // Records what it is asked, so the tests can see where the walk stopped as well as its
        // result.
        bool NotColumn0(GridPos p)
        {
            asked.Add(p);
            return p.x != 0;
        }

        // The footprint covers columns -1, 0 and 1. Column 0 fails, so column 1 is never asked
        // about.
        Assert.False(placement.EveryFootprintPosition(SmallGrid(), new GridPos(-1, 0), NotColumn0, insideGridOnly: false));
        Assert.Equal([new(-1, 0), new(0, 0)], asked);

        asked.Clear();
        // Column 3 is off the map: it is not passed to the test, and it does not make the result
        // false.
        Assert.True(placement.EveryFootprintPosition(SmallGrid(), new GridPos(1, 1), NotColumn0, insideGridOnly: true));
        Assert.Equal([new(1, 1), new(2, 1)], asked);
        Assert.False(placement.EveryFootprintPosition(SmallGrid(), new GridPos(1, 1), _ => false, insideGridOnly: false));
    }

    [Fact]
    public void Floor_type_rectangles_count_only_when_there_is_at_least_one()
    {
        var placement = new PlacementConfig();
        Assert.False(placement.hasFloorTypeOverrides || placement.hasClearanceTypeOverrides);
        // An empty list counts the same as none at all.
        placement.floortypes = [];
        placement.clearancetypes = [new FloorTypeOverride { type = FloorType.Reserved }];
        Assert.False(placement.hasFloorTypeOverrides);
        Assert.True(placement.hasClearanceTypeOverrides);
    }

    /// <summary>
    /// The cut's start is relative to the position passed in: (3, 0) plus (1, 1) gives (4, 1) as
    /// the first cell. A zero or negative size visits no cells and raises no error.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "(4, 1) (5, 1) (4, 2) (5, 2)")]
    [InlineData(1, 3, "(4, 1) (4, 2) (4, 3)")]
    [InlineData(0, 3, "")]
    [InlineData(2, -1, "")]
    public void A_navigation_cut_covers_its_rectangle_from_the_bottom_row_left_to_right(int width, int height, string cells)
    {
        var cut = new NavigationOverride { start = new GridPos(1, 1), size = new GridPos(width, height) };
        var seen = new List<string>();
        cut.ForEachCell(new GridPos(3, 0), p => seen.Add("(" + p.x + ", " + p.y + ")"));
        Assert.Equal(cells, string.Join(" ", seen));
    }

    /// <summary>
    /// A smaller depth is picked first. The steps of ten keep people (1), units (10) and floors
    /// (100) apart, and an entity without a mode comes after them at 1000.
    /// </summary>
    [Theory]
    [InlineData(SelectionMode.Floor, 100f)]
    [InlineData(SelectionMode.NPC, 1f)]
    [InlineData(SelectionMode.Office, 10f)]
    [InlineData(SelectionMode.Casino, 10f)]
    public void People_are_picked_before_units_and_units_before_floors(SelectionMode mode, float depth)
    {
        using var log = new LogCapture();
        Assert.Equal(depth, new SelectionConfig { mode = mode }.FindSelectionDepth());
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void An_entity_selected_without_a_mode_is_picked_last_with_a_warning()
    {
        using var log = new LogCapture();
        Assert.Equal(1000f, new SelectionConfig().FindSelectionDepth());
        Assert.Equal(["Unexpected selection mode: none"], log.Warnings);
    }

    [Fact]
    public void A_wallpaper_is_found_by_its_id_and_the_absent_id_finds_the_first_paper_without_one()
    {
        var plain = new WallpaperConfig();
        var brick = new WallpaperConfig { id = "brick" };
        var secondPlain = new WallpaperConfig { lockey = "second" };
        // Both the brick id and the missing id occur twice, so the checks also show that the first
        // match wins.
        var floor = new FloorConfig { wallpapers = [brick, plain, new WallpaperConfig { id = "brick" }, secondPlain] };

        Assert.Same(brick, floor.FindWallpaper("brick"));
        Assert.Same(plain, floor.FindWallpaper(WallpaperConfig.NO_WALLPAPER_ID));
        // Ids are compared with regard to case.
        Assert.Null(floor.FindWallpaper("Brick"));
        Assert.Null(floor.FindWallpaper(WallpaperConfig.INVISIBLE_ID));
    }

    [Fact]
    public void Of_two_entries_for_one_map_the_later_is_found_and_a_map_without_one_finds_nothing()
    {
        var first = new HeatmapConfigEntry { type = HeatmapType.noiseHeatmap, value = 0.2f };
        var later = new HeatmapConfigEntry { type = HeatmapType.noiseHeatmap, value = 0.7f };
        var want = new HeatmapConfigEntry { type = HeatmapType.hotelCleanHeatmap, value = 1 };
        var heatmap = new HeatmapConfig { produces = [first, later], desires = [want] };

        // The last entry for a type wins, unlike the wallpapers, where the first does.
        Assert.Same(later, heatmap.FindProductionByType(HeatmapType.noiseHeatmap));
        Assert.Null(heatmap.FindProductionByType(HeatmapType.smellHeatmap));
        // Production and desire are looked up separately: a map that is only desired is not found
        // among those produced.
        Assert.Null(heatmap.FindProductionByType(HeatmapType.hotelCleanHeatmap));
        Assert.Same(want, heatmap.FindDesireByType(HeatmapType.hotelCleanHeatmap));
        Assert.Null(heatmap.FindDesireByType(HeatmapType.noiseHeatmap));
    }

    [Fact]
    public void An_entry_for_no_map_is_skipped_with_a_warning_instead_of_breaking_every_lookup()
    {
        using var log = new LogCapture();
        var noise = new HeatmapConfigEntry { type = HeatmapType.noiseHeatmap, value = 1 };
        var heatmap = new HeatmapConfig
        {
            produces =
            [
                new HeatmapConfigEntry { type = HeatmapType.DISABLED }, noise,
                new HeatmapConfigEntry { type = (HeatmapType)40 },
            ],
        };

        // The valid entry sits between two bad ones, so it is found only if a bad entry is skipped
        // without ending the pass.
        Assert.Same(noise, heatmap.FindProductionByType(HeatmapType.noiseHeatmap));
        Assert.Null(heatmap.FindProductionByType(HeatmapType.DISABLED));
        // Several lookups were made, yet each bad entry is reported once. The value 40 has no name
        // in the enum, so it prints as its number.
        Assert.Equal(["Heatmap entry names no map: DISABLED", "Heatmap entry names no map: 40"], log.Warnings);
    }
}
