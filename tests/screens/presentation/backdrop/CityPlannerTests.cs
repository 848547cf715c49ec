/*
 * Checks the planning of the city and of the stones under it as plain calculations, without a
 * running game. Plan feeds CityPlanner a seeded generator and a small city definition, and the
 * tests examine the returned lists. Their order matters: the two buildings that close the map off
 * come first, so tests about the ordinary ones skip two entries.
 */
namespace Game.Tests.Presentation.Backdrop;

public class CityPlannerTests
{
    private const int LEFT = -20;
    private const int RIGHT = 60;

    /// <summary>
    /// The two parameters are the values that decide how many floors a depth gives; the rest is
    /// fixed so that the expected ranges below can be worked out.
    /// </summary>
    private static BuildingsDefinition City(int depthperheight = 45, int heightvariation = 5) => new()
    {
        buildingwidth = 6,
        boundingbuildingdepth = 130,
        mindepth = 150,
        maxdepth = 480,
        heightvariation = heightvariation,
        depthperheight = depthperheight,
        templates =
        [
            new BuildingDefinition { backdrop = ScenarioDefinition.BackdropStyle.Default, roof = "a" },
            new BuildingDefinition { backdrop = ScenarioDefinition.BackdropStyle.Default, roof = "b" },
            new BuildingDefinition { backdrop = ScenarioDefinition.BackdropStyle.Alt, roof = "old" },
        ],
    };

    /// <summary>
    /// Returns a fresh generator on each call. A shared one would carry on from where the last plan
    /// stopped, and equal seeds would no longer give equal plans.
    /// </summary>
    private static Xorshift Seeded(uint seed)
    {
        var rng = new Xorshift();
        rng.Init(seed ^ BackdropManager.CITY_SEED_MASK);
        return rng;
    }

    private static List<CityBuilding> Plan(uint seed, BuildingsDefinition? city = null,
        ScenarioDefinition.BackdropStyle style = ScenarioDefinition.BackdropStyle.Default) =>
        CityPlanner.PlanBuildings(Seeded(seed), city ?? City(), style, LEFT, RIGHT);

    [Fact]
    public void One_seed_gives_one_city_and_another_seed_another()
    {
        var city = City();
        var first = Plan(7, city);
        // Uses the same city object as the first plan, so both lists refer to the same style
        // objects and differ only if the planning does.
        var again = Plan(7, city);
        var other = Plan(8, city);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.Equal(CityPlanner.PlanRocks(Seeded(7), LEFT, RIGHT), CityPlanner.PlanRocks(Seeded(7), LEFT, RIGHT));
    }

    [Fact]
    public void Two_low_buildings_close_the_map_off_and_the_rest_stand_five_to_seven_columns_apart()
    {
        var city = Plan(7);

        Assert.Equal((LEFT - 6, 130f, 3), (city[0].column, city[0].depth, city[0].floors));
        Assert.Equal((RIGHT + 1, 130f, 3), (city[1].column, city[1].depth, city[1].floors));
        var columns = city.Skip(2).Select(b => b.column).ToList();
        Assert.Equal(LEFT - 6, columns[0]);
        Assert.All(columns.Zip(columns.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 5, 7));
        // Together these two lines pin the end of the row: the last column is at most 66, and one
        // more step of 7 would pass 66, so it lies between 60 and 66.
        Assert.True(columns[^1] <= RIGHT + 6);
        Assert.True(columns[^1] + 7 > RIGHT + 6);
    }

    [Theory]
    [InlineData(1u)]
    [InlineData(7u)]
    [InlineData(12345u)]
    public void Deeper_buildings_stand_taller(uint seed)
    {
        foreach (var building in Plan(seed).Skip(2))
        {
            Assert.Equal(MathF.Truncate(building.depth), building.depth);
            Assert.InRange(building.depth, 150f, 480f);
            // Counts the whole depth steps behind the nearest depth. At depth 300 it is 150 / 45 =
            // 3.33, cut to 3, so 4 to 7 floors are allowed; at 480 it is 7, so 8 to 11.
            var least = (int)((building.depth - 150) / 45);
            Assert.InRange(building.floors, least + 1, least + 4);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-45)]
    public void A_depth_step_that_is_not_positive_keeps_the_city_low_instead_of_failing(int depthperheight)
    {
        var city = Plan(7, City(depthperheight));

        // Without a usable step the depth adds nothing, which leaves the 1 to 4 floors of a
        // building at the nearest depth.
        Assert.All(city.Skip(2), b => Assert.InRange(b.floors, 1, 4));
        Assert.True(city.Count > 10);
    }

    [Fact]
    public void Each_backdrop_style_takes_only_its_own_buildings_and_a_style_without_any_has_no_city()
    {
        var alt = Plan(7, style: ScenarioDefinition.BackdropStyle.Alt);
        var none = Plan(7, new BuildingsDefinition { templates = [] });

        // Covers the two closing buildings as well, as none are skipped here.
        Assert.All(alt, b => Assert.Equal("old", b.style.roof));
        Assert.Contains(Plan(7), b => b.style.roof == "a");
        Assert.Contains(Plan(7), b => b.style.roof == "b");
        Assert.Empty(none);
    }

    [Fact]
    public void A_building_stacks_ground_second_repeated_floors_and_a_roof()
    {
        var style = new BuildingDefinition { groundfloor = "g", secondfloor = "s", repeatfloor = "r", roof = "t" };

        var pieces = new CityBuilding(style, 3, 200, 2).Pieces().ToList();

        // The floor count covers only the repeated pieces: 2 floors give 5 pieces, at heights 0 to
        // 4.
        Assert.Equal([("g", 0), ("s", 1), ("r", 2), ("r", 3), ("t", 4)], pieces);
    }

    [Fact]
    public void Stones_lie_in_three_rows_under_the_street_and_past_both_ends_of_the_map()
    {
        var rocks = CityPlanner.PlanRocks(Seeded(7), LEFT, RIGHT);

        var small = rocks.Where(r => r.template == "backdrop-ground-rock").ToList();
        Assert.Equal(60, small.Count);
        Assert.Equal(40, rocks.Count(r => r.template == "backdrop-ground-bedrock-small"));
        Assert.Equal(40, rocks.Count(r => r.template == "backdrop-ground-bedrock"));
        Assert.All(small, r => Assert.InRange(r.cell.y, -2.3f, -1f));
        Assert.All(rocks.Where(r => r.template == "backdrop-ground-bedrock"), r => Assert.InRange(r.cell.y, -6f, -4f));
        // The first stone starts about 20 columns before the map, between -42 and -38, so the row
        // already runs on the left beyond column -20.
        Assert.InRange(small[0].cell.x, LEFT - 22f, LEFT - 18f);
    }
}
