namespace Game.Tests.Systems;

public sealed class PlacementRequirementTests
{
    private static bool CanPlace(IPlacementRequirement rule, EntityTemplate template, RulesWorld world, int x, int y) =>
        rule.CanPlace(template, world.Cell(x, y), new GridPos(x, y));

    [Theory]
    [InlineData(true, false, false, 0, true)]
    [InlineData(true, false, false, 1, false)]
    [InlineData(false, true, false, 1, true)]
    [InlineData(false, false, true, 0, false)]
    [InlineData(false, false, true, 1, false)]
    [InlineData(false, false, true, -1, true)]
    public void The_floor_rule_allows_ground_upper_floors_and_basements_by_flag(
        bool parterre, bool aboveground, bool belowground, int floor, bool expected)
    {
        using var world = new RulesWorld();
        var rule = new FloorRequirement { parterre = parterre, aboveground = aboveground, belowground = belowground };
        Assert.Equal(expected, CanPlace(rule, world.Template("lamp"), world, 0, floor));
    }

    [Fact]
    public void Floor_numbers_test_the_cell_and_the_lowest_floor_tests_the_root()
    {
        using var world = new RulesWorld();
        var lamp = world.Template("lamp");
        var range = new FloorNumberRequirement { range = new IntRange(-1, 2) };

        Assert.Equal([false, true, true, false], new[] { -2, -1, 2, 3 }.Select(y => CanPlace(range, lamp, world, 0, y)));
        Assert.False(new MinFloorRequirement { minfloor = 2 }.CanPlace(lamp, world.Cell(0, 2), new GridPos(0, 1)));
        Assert.True(new MinFloorRequirement { minfloor = 2 }.CanPlace(lamp, world.Cell(0, 1), new GridPos(0, 2)));
    }

    [Theory]
    [InlineData("ground", true)]
    [InlineData("ground under a skybridge", false)]
    [InlineData("first basement under a skybridge", false)]
    [InlineData("deep basement under a floor", true)]
    [InlineData("deep basement under a lobby's open part", false)]
    [InlineData("deep basement under nothing", false)]
    [InlineData("upper floor on a floor", true)]
    [InlineData("upper floor in the air", false)]
    [InlineData("extension in the air", true)]
    [InlineData("extension over a skybridge", false)]
    [InlineData("extension under a skybridge", false)]
    [InlineData("beside a unit that wants no neighbours", false)]
    [InlineData("beside a unit that allows neighbours", true)]
    [InlineData("reserved", false)]
    [InlineData("over a rooftop unit with a balcony", true)]
    [InlineData("over a rooftop unit without one", false)]
    public void A_default_floor_stands_on_the_ground_hangs_below_floors_and_needs_support_above_ground(
        string situation, bool expected)
    {
        using var world = new RulesWorld();
        var floor = world.Template("floor-base", "floor {}");
        var extended = world.Template("extended-base", "floor {extension 1}");
        var template = situation.StartsWith("extension") ? extended : floor;
        var y = situation switch
        {
            "ground" or "ground under a skybridge" => 0,
            "first basement under a skybridge" => -1,
            _ when situation.StartsWith("deep basement") => -2,
            _ => 3,
        };
        switch (situation)
        {
            case "ground under a skybridge" or "first basement under a skybridge" or "extension under a skybridge":
                world.Cell(0, y + 1).AddFloor(FloorType.Skybridge);
                break;
            case "deep basement under a floor":
                world.Cell(0, y + 1).AddFloor(FloorType.Default);
                break;
            case "deep basement under a lobby's open part":
                world.Cell(0, y + 1).AddFloor(FloorType.TallLobbyMiddle);
                break;
            case "upper floor on a floor" or "reserved":
                world.Cell(0, y - 1).AddFloor(FloorType.Default);
                break;
            case "extension over a skybridge":
                world.Cell(0, y - 1).AddFloor(FloorType.Skybridge);
                break;
            case "beside a unit that wants no neighbours" or "beside a unit that allows neighbours":
                world.Cell(0, y - 1).AddFloor(FloorType.Default);
                var okay = situation.EndsWith("allows neighbours") ? "true" : "false";
                world.Add(world.Template("vault", "placement {neighborsokay #" + okay + "}"), new GridPos(1, y));
                break;
            case "over a rooftop unit with a balcony" or "over a rooftop unit without one":
                world.Cell(0, y - 1).AddFloor(FloorType.RooftopUnit);
                var balcony = situation.EndsWith("balcony") ? "true" : "false";
                world.Add(world.Template("terrace", "placement {balconyoverride #" + balcony + "}"), new GridPos(0, y - 1));
                break;
        }
        if (situation == "reserved")
            world.Cell(0, y).OverwriteClearance(FloorType.Reserved);

        Assert.Equal(expected, CanPlace(new FloorBaseRequirement(), template, world, 0, y));
    }

    [Theory]
    [InlineData(FloorType.Skybridge, true)]
    [InlineData(FloorType.TallLobbyBottom, false)]
    [InlineData(FloorType.TallLobbyMiddle, false)]
    [InlineData(FloorType.TallLobbyTop, false)]
    public void Skybridges_may_always_be_laid_and_lobbies_never_by_the_floor_rule(FloorType type, bool expected)
    {
        using var world = new RulesWorld();
        var template = world.Template("special-floor", "floor {floortype " + type + "}");
        Assert.Equal(expected, CanPlace(new FloorBaseRequirement(), template, world, 0, 4));
    }

    [Fact]
    public void The_floor_rule_refuses_templates_it_was_not_meant_for()
    {
        using var world = new RulesWorld();
        world.Expect("Base floor requirement applied to unexpected template");
        world.Expect("You invented a new floortype?");

        Assert.False(CanPlace(new FloorBaseRequirement(), world.Template("lamp"), world, 0, 0));
        Assert.False(CanPlace(new FloorBaseRequirement(), world.Template("odd", "floor {floortype 7}"), world, 0, 0));
        Assert.Contains("You invented a new floortype?", world.Logged);
    }

    [Fact]
    public void A_skybridge_starts_beside_a_floor_in_open_air_above_the_ground()
    {
        using var world = new RulesWorld();
        var bridge = world.Template("skybridge-cursor");
        world.Floor(-3, -1, 3);
        var start = new SkybridgeFirstRequirement();

        Assert.True(CanPlace(start, bridge, world, 0, 3));
        Assert.False(CanPlace(start, bridge, world, 1, 3));
        Assert.False(CanPlace(start, bridge, world, 0, 0));
        Assert.True(FloorCheck.ValidateSkybridgePlacement(world.Cell(0, 3)));
        Assert.False(FloorCheck.ValidateSkybridgePlacement(world.Cell(-1, 3)));

        world.Cell(0, 4).AddFloor(FloorType.Default);
        Assert.False(CanPlace(start, bridge, world, 0, 3));
        Assert.False(FloorCheck.ValidateSkybridgePlacement(world.Cell(0, 3)));
        Assert.False(FloorCheck.ValidateSkybridgePlacement(world.Cell(8, 3)));
        Assert.False(FloorCheck.NeighborsOkay(world.Cell(RulesWorld.MAP_LEFT, 3), -1));
    }

    [Fact]
    public void A_floor_below_within_reach_is_found_sideways_but_not_across_a_skybridge()
    {
        using var world = new RulesWorld();
        world.Cell(2, 2).AddFloor(FloorType.Default);
        world.Cell(-1, 2).AddFloor(FloorType.Skybridge);

        Assert.True(FloorCheck.FloorBelowWithinRange(world.Cell(0, 3), 2));
        Assert.False(FloorCheck.FloorBelowWithinRange(world.Cell(0, 3), 1));
        Assert.True(FloorCheck.HasFloor(world.Cell(0, 3), -1, -1));
        Assert.False(FloorCheck.HasFloor(world.Cell(0, 3), 0, -1));
    }

    [Theory]
    [InlineData("brick", FloorType.Default, true)]
    [InlineData("glass", FloorType.Default, false)]
    [InlineData("brick", FloorType.Skybridge, false)]
    [InlineData("missing", FloorType.Default, false)]
    public void A_solid_wall_is_a_solid_wallpaper_behind_the_cell(string paper, FloorType type, bool expected)
    {
        using var world = new RulesWorld();
        var walls = world.Template("floor-base", "floor {wallpapers [{id brick} {id glass solid #false}]}");
        var wall = world.Add(walls);
        wall.data!.floor!.wallpaperid = paper;
        world.Cell(0, 1).AddFloor(type);
        world.Cell(0, 1).SetWallId(wall.id);

        Assert.Equal(expected, CanPlace(new SolidWallRequirement(), world.Template("painting"), world, 0, 1));
        Assert.False(CanPlace(new SolidWallRequirement(), world.Template("painting"), world, 1, 1));
    }

    [Fact]
    public void Open_space_outside_stands_on_the_ground_and_on_a_roof_stands_on_floor()
    {
        using var world = new RulesWorld();
        var tree = world.Template("tree", "placement {size {x 1 y 2}}");
        world.Floor(-2, 2, 2);
        var outside = new EmptyOutsideSpaceRequirement();
        var rooftop = new EmptyRooftopSpaceRequirement();

        Assert.True(outside.CanPlace(tree, world.Cell(5, 0), new GridPos(5, 0)));
        Assert.True(outside.CanPlace(tree, world.Cell(5, 1), new GridPos(5, 0)));
        Assert.False(outside.CanPlace(tree, world.Cell(5, 1), new GridPos(5, 1)));
        Assert.False(outside.CanPlace(tree, world.Cell(0, 2), new GridPos(0, 2)));

        Assert.True(rooftop.CanPlace(tree, world.Cell(0, 3), new GridPos(0, 3)));
        Assert.True(rooftop.CanPlace(tree, world.Cell(5, 4), new GridPos(5, 3)));
        Assert.False(rooftop.CanPlace(tree, world.Cell(5, 3), new GridPos(5, 3)));
        Assert.False(rooftop.CanPlace(tree, world.Cell(0, 2), new GridPos(0, 2)));
    }

    [Fact]
    public void The_top_floor_has_sky_or_the_outline_of_the_building_above()
    {
        using var world = new RulesWorld();
        var antenna = world.Template("antenna");
        world.Cell(0, 4).SetEndcap(Endcap.TopMiddle);

        Assert.True(CanPlace(new TopFloorRequirement(), antenna, world, 0, 3));
        Assert.False(CanPlace(new TopFloorRequirement(), antenna, world, 1, 3));
        Assert.True(CanPlace(new TopFloorRequirement(), antenna, world, 1, RulesWorld.MAP_TOP - 1));
    }

    [Fact]
    public void Clear_sky_above_is_asked_over_the_whole_width_and_ignores_what_lies_beyond_the_map()
    {
        using var world = new RulesWorld();
        var crane = world.Template("crane", "placement {size {x 3 y 1}}");
        var clearance = new RoofOrEmptyAboveRequirement { floors = 2 };

        Assert.True(CanPlace(clearance, crane, world, 0, 2));
        world.Cell(2, 4).AddFloor(FloorType.Skybridge);
        Assert.False(CanPlace(clearance, crane, world, 0, 2));
        Assert.True(CanPlace(clearance, crane, world, 3, 2));
        world.Cell(3, 3).OverwriteClearance(FloorType.Reserved);
        Assert.False(CanPlace(clearance, crane, world, 3, 2));
        Assert.True(CanPlace(clearance, crane, world, 0, RulesWorld.MAP_TOP - 1));
        Assert.True(CanPlace(new RoofOrEmptyAboveRequirement(), crane, world, 0, 2));
    }

    [Fact]
    public void A_ramp_continues_a_tagged_ramp_of_the_same_column_above_or_below()
    {
        using var world = new RulesWorld();
        var ramp = world.Template("ramp", "unit {tags [ramp]} placement {size {x 2 y 1}}");
        var rule = new ParkingRampRequirement { tags = ["ramp"] };
        world.Floor(-5, 5, 1);
        world.Floor(-5, 5, 2);
        world.Floor(-5, 5, 3);
        world.Add(ramp, new GridPos(0, 1));

        Assert.True(CanPlace(rule, ramp, world, 0, 2));
        Assert.False(CanPlace(rule, ramp, world, 1, 2));
        Assert.False(CanPlace(rule, ramp, world, 0, 3));
        Assert.True(rule.CanPlace(ramp, world.Cell(4, 2), new GridPos(3, 2)));
        Assert.False(CanPlace(new ParkingRampRequirement { tags = ["crane"] }, ramp, world, 0, 2));
        Assert.False(CanPlace(new ParkingRampRequirement(), ramp, world, 0, 2));
        Assert.False(CanPlace(rule, ramp, world, 0, 1));
    }

    [Fact]
    public void The_footprint_must_lie_inside_the_lot()
    {
        using var world = new RulesWorld();
        var lot = new LotBoundariesRequirement();
        var lamp = world.Template("lamp");
        var bench = world.Template("bench", "placement {size {x 3 y 1}}");

        Assert.True(CanPlace(lot, lamp, world, 7, 0));
        Assert.False(CanPlace(lot, lamp, world, 8, 0));
        Assert.True(CanPlace(lot, bench, world, 5, 6));
        Assert.False(CanPlace(lot, bench, world, 6, 6));
        Assert.False(CanPlace(lot, bench, world, 0, 7));
    }

    [Fact]
    public void Only_an_empty_tall_lobby_takes_what_belongs_in_one()
    {
        using var world = new RulesWorld();
        var fountain = world.Template("fountain");
        world.Cell(0, 0).AddFloor(FloorType.TallLobbyBottom);
        world.Cell(0, 1).AddFloor(FloorType.TallLobbyMiddle);
        world.Cell(0, 2).AddFloor(FloorType.TallLobbyTop);
        world.Cell(1, 0).AddFloor(FloorType.Default);

        Assert.True(CanPlace(new InLobbyOnlyRequirement(), fountain, world, 0, 0));
        Assert.False(CanPlace(new InLobbyOnlyRequirement(), fountain, world, 1, 0));
        world.Cell(0, 2).AddUnit(99, false, FloorType.Default);
        Assert.False(CanPlace(new InLobbyOnlyRequirement(), fountain, world, 0, 0));
    }

    [Fact]
    public void A_unit_needs_one_side_free()
    {
        using var world = new RulesWorld();
        var booth = world.Template("booth", "placement {size {x 3 y 1}}");
        var rule = new NoNeighborRequirement();

        world.Cell(-1, 0).AddFloor(FloorType.Default);
        Assert.True(CanPlace(rule, booth, world, 0, 0));
        world.Cell(3, 0).AddUnit(42, false, FloorType.Default);
        Assert.False(CanPlace(rule, booth, world, 0, 0));
        Assert.True(CanPlace(rule, booth, world, RulesWorld.MAP_RIGHT - 3, 0));
    }

    [Fact]
    public void A_balcony_rests_on_floor_on_its_anchored_side_and_hangs_over_nothing_on_the_other()
    {
        using var world = new RulesWorld();
        var balcony = world.Template("balcony", "placement {size {x 2 y 1}}");
        var rule = new AnchoredSide { start = new GridPos(0, 0), size = new GridPos(1, 1) };
        var root = new GridPos(0, 3);
        bool Allowed() => rule.CanPlace(balcony, world.Cell(0, 3), root) && rule.CanPlace(balcony, world.Cell(1, 3), root);

        Assert.False(Allowed());
        world.Cell(0, 3).AddFloor(FloorType.Default);
        Assert.True(Allowed());
        world.Cell(1, 3).AddFloor(FloorType.Default);
        Assert.False(Allowed());
    }

    [Fact]
    public void Enough_entities_of_a_template_on_the_same_floor_keep_a_unit_content()
    {
        using var world = new RulesWorld();
        var desk = world.Template("desk", "placement {size {x 2 y 1}}");
        var lamp = world.Template("lamp", "placement {}");
        var rule = new EntitySameFloorCountRequirement { template = "desk", count = 2, sathit = -0.3f };
        world.Add(desk, new GridPos(0, 2));
        var office = world.Add(lamp, new GridPos(5, 2));

        Assert.False(CanPlace(rule, lamp, world, 5, 2));
        Assert.False(rule.IsPlacementStillValid(office));
        var second = world.Add(desk, new GridPos(2, 2), enabled: false);
        Assert.True(rule.CanPlace(lamp, world.Cell(6, 3), new GridPos(5, 2)));
        Assert.True(rule.IsPlacementStillValid(office));
        var enabledOnly = new EntitySameFloorCountRequirement { template = "desk", count = 2, onlyenabled = true };
        Assert.False(enabledOnly.IsPlacementStillValid(office));
        Assert.False(rule.IsPlacementStillValid(null));
        Assert.False(rule.IsPlacementStillValid(world.Add(world.Template("ghost"))));
        Assert.Equal(-0.3f, rule.SatisfactionOffsetOnFailure());
        Assert.False(second.enabled);
    }

    [Fact]
    public void Scenario_meta_placement_applies_its_rules_only_in_tagged_scenarios()
    {
        using var world = new RulesWorld();
        var lamp = world.Template("lamp");
        var rule = new ScenarioMetaPlacementRequirement { tags = ["winter"], reqs = [new MinFloorRequirement { minfloor = 3 }] };

        Assert.False(CanPlace(rule, lamp, world, 0, 5));
        rule.otherwise = ScenarioMetaPlacementRequirement.ResultType.Pass;
        Assert.True(CanPlace(rule, lamp, world, 0, 1));
        world.RunScenario("winter");
        Assert.False(CanPlace(rule, lamp, world, 0, 1));
        Assert.True(CanPlace(rule, lamp, world, 0, 5));
    }
}
