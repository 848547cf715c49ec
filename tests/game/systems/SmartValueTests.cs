/*
 * Checks how a base value is changed by its modifiers, first for the lists and then for single
 * modifier classes. An evaluation starts at the base and passes the running value from one
 * modifier to the next, so order matters. Values can be evaluated for an entity, for a grid
 * position with a template, or from the game state alone, and the tests compare these routes. Most
 * cases set up state in a RulesWorld first, since the modifiers read the economy, prestige,
 * heatmaps, quests or scenario when they are applied.
 */
namespace Game.Tests.Systems;

public sealed class SmartValueTests
{
    /// <summary>
    /// Called without modifiers this gives an empty list, not null; the case of an unset list is
    /// built by hand where it is tested.
    /// </summary>
    private static SmartValueConfig Value(float value, params ISmartValueModifier[] mods) =>
        new() { value = value, mods = [.. mods] };

    [Fact]
    public void Modifiers_apply_in_list_order()
    {
        using var world = new RulesWorld();
        world.Sim.consultants.PayAndActivateUpgrade(new ConsultantUpgradeDefinition { id = "double" });
        // The quest must be in the settings before it is started by id, and started before it is
        // completed; only then does the quest modifier take effect.
        world.Ctx.quest!.settings = new QuestSettings { items = [new QuestDefinition { id = "plus-five" }] };
        world.Ctx.quest.StartQuest("plus-five", freebie: true);
        world.Ctx.quest.CompleteQuest("plus-five", successful: true);
        var unit = world.Add(world.Template("office"));
        var twice = new ConsultantUpgradeModifier { id = "double", multiplier = 2 };
        var plusFive = new QuestCompleteModifier { id = "plus-five", delta = 5 };

        // Doubling first gives 100 * 2 + 5 = 205, adding first gives (100 + 5) * 2 = 210. The two
        // results show the order in each kind of value that follows.
        Assert.Equal(205, Value(100, twice, plusFive).Evaluate(unit));
        Assert.Equal(210, Value(100, plusFive, twice).Evaluate(unit));
        Assert.Equal(205, new GameStateModifierConfig { value = 100, mods = [twice, plusFive] }.Evaluate());
        var place = new SmartValueLocationBasedConfig { value = 100, mods = [plusFive, twice] };
        Assert.Equal(210, place.Evaluate(default, unit.config!));
        Assert.Equal(210, new SmartValueList { plusFive, twice }.Apply(100, unit));
    }

    [Fact]
    public void The_callback_hears_every_modifier_with_its_change_an_inactive_one_with_zero()
    {
        using var world = new RulesWorld();
        world.Sim.consultants.PayAndActivateUpgrade(new ConsultantUpgradeDefinition { id = "double" });
        var unit = world.Add(world.Template("office"));
        var heard = new List<(ISmartValueModifier, float)>();
        var twice = new ConsultantUpgradeModifier { id = "double", multiplier = 2 };
        var idle = new QuestCompleteModifier { id = "never", delta = 5 };

        Assert.Equal(20, Value(10, twice, idle).Evaluate(unit, (m, change) => heard.Add((m, change))));
        // The callback gets the change, not the new value: doubling 10 reports 10. The modifier of
        // a quest that was never completed is still reported, with 0.
        Assert.Equal([(twice, 10f), (idle, 0f)], heard);
    }

    [Fact]
    public void Without_modifiers_or_with_the_switch_every_value_is_its_base_and_nobody_is_told()
    {
        using var world = new RulesWorld();
        var unit = world.Add(world.Template("office"));
        var told = 0;
        // Here mods is left unset, so a value without a list must evaluate to its base.
        Assert.Equal(7, new SmartValueConfig { value = 7 }.Evaluate(unit, (_, _) => told++));
        Assert.Equal(7, new GameStateModifierConfig { value = 7 }.Evaluate());

        world.Cheats.ignoremodifiers = true;
        var plusOne = new ScenarioModifier { delta = 1 };
        Assert.Equal(7, Value(7, plusOne).Evaluate(unit, (_, _) => told++));
        Assert.Equal(7, Value(7, plusOne).EvaluateGameStateOnly());
        Assert.Equal(7, new GameStateModifierConfig { value = 7, mods = [plusOne] }.Evaluate());
        var place = new SmartValueLocationBasedConfig { value = 7, mods = [plusOne] };
        Assert.Equal(7, place.Evaluate(default, unit.config!, (_, _) => told++));
        Assert.Equal(7, new SmartValueList { plusOne }.Apply(7, unit));
        // One counter serves the callbacks of all evaluations above, so a single report from any
        // of them fails the test.
        Assert.Equal(0, told);
    }

    [Fact]
    public void An_estimate_without_an_entity_applies_only_what_reads_the_game_state()
    {
        using var world = new RulesWorld();
        world.Sim.economy.InitializeEconomy(1);
        world.Ctx.board!.heatmaps.GetHeatmap(HeatmapType.noiseHeatmap).SetValue(new GridPos(0, 0), 1);
        var mods = new ISmartValueModifier[]
        {
            new HeatmapModifier { map = HeatmapType.noiseHeatmap, value = -100 },
            new EconomyModifier { multiplier = 10, rounding = 1 },
            new GrimeModifier { multiplier = 5 },
        };
        // Only the economy counts: 50 + 10 * 1 = 60. The heatmap modifier needs a place and the
        // grime modifier an entity, so both are passed over.
        Assert.Equal(60, Value(50, mods).EvaluateGameStateOnly());
        var place = new SmartValueLocationBasedConfig
        {
            value = 50, mods = [new HeatmapModifier { map = HeatmapType.noiseHeatmap, value = -100 }, new FloorHeightModifier()],
        };
        Assert.Equal(50, place.EvaluateGameStateOnly());
        // With a position the heatmap joins in: 50 - 100 * 1 = -50. The floor modifier has no
        // mapping and adds nothing.
        Assert.Equal(-50, place.Evaluate(new GridPos(0, 0), world.Template("lamp")));
    }

    [Theory]
    [InlineData(StartupSettings.Difficulty.Easy, 4)]
    [InlineData(StartupSettings.Difficulty.Standard, 10)]
    [InlineData(StartupSettings.Difficulty.Harder, 25)]
    [InlineData(StartupSettings.Difficulty.Hard, 40)]
    [InlineData((StartupSettings.Difficulty)60, 10)]
    public void Difficulty_picks_the_easy_or_hard_figures_and_blends_them_halfway_on_harder(
        StartupSettings.Difficulty difficulty, float expected)
    {
        using var world = new RulesWorld();
        world.Ctx.scenario!.startup!.difficulty = difficulty;
        // Easy gives 10 * 0.5 - 1 = 4 and Hard 10 * 3 + 10 = 40. Harder lies halfway between the
        // untouched 10 and 40, which is 25.
        var rule = new GameDifficultyModifier { easymultiplier = 0.5f, easydelta = -1, hardmultiplier = 3, harddelta = 10 };
        Assert.Equal(expected, rule.Apply(10));
    }

    [Theory]
    [InlineData(25, 10, 0.9f, 20)]
    [InlineData(25, 10, -0.9f, -30)]
    [InlineData(25, 10, 0.3f, 0)]
    [InlineData(0, 10, 0.9f, 0)]
    [InlineData(25, 0, 0.9f, 22.5f)]
    public void The_economy_adds_its_state_scaled_and_rounded_down_to_a_step(
        float multiplier, float rounding, float state, float added)
    {
        using var world = new RulesWorld();
        world.Sim.economy.InitializeEconomy(state);
        // The product is rounded towards negative infinity, not towards zero: 25 * 0.9 = 22.5
        // becomes 20, but -22.5 becomes -30. A step of 0 switches rounding off and keeps 22.5. The
        // final 3 is the number of decimals compared.
        Assert.Equal(100 + added, new EconomyModifier { multiplier = multiplier, rounding = rounding }.Apply(100), 3);
    }

    [Theory]
    [InlineData(AbstractCountModifier.Type.Exactly, 40, true)]
    [InlineData(AbstractCountModifier.Type.Exactly, 41, false)]
    [InlineData(AbstractCountModifier.Type.LessThan, 40, false)]
    [InlineData(AbstractCountModifier.Type.LessThan, 41, true)]
    [InlineData(AbstractCountModifier.Type.MoreThan, 40, false)]
    [InlineData(AbstractCountModifier.Type.MoreThan, 39, true)]
    [InlineData(AbstractCountModifier.Type.AtLeast, 40, true)]
    [InlineData(AbstractCountModifier.Type.AtLeast, 41, false)]
    [InlineData(AbstractCountModifier.Type.AtMost, 40, true)]
    [InlineData(AbstractCountModifier.Type.AtMost, 39, false)]
    public void A_count_modifier_applies_when_its_figure_compares_with_the_goal(
        AbstractCountModifier.Type type, float goal, bool applies)
    {
        using var world = new RulesWorld();
        world.Sim.prestige.ApplyPrestigeGrant(40);
        // The figure stands on the left of the comparison, so LessThan with goal 41 holds for a
        // prestige of 40. When it holds, the result is 10 * 2 + 1 = 21, with the multiplier before
        // the delta.
        var rule = new PrestigeGoalModifier { type = type, goal = goal, multiplier = 2, delta = 1 };
        Assert.Equal(applies ? 21 : 10, rule.Apply(10));
        // The overload with a position and a template must agree with the plain one, because the
        // rule reads only game state.
        Assert.Equal(applies ? 21 : 10, rule.Apply(10, default, world.Template("lamp")));
    }

    [Fact]
    public void An_unknown_comparison_leaves_the_value_and_says_so()
    {
        using var world = new RulesWorld();
        // The cast below yields a value outside the enum. The message is announced first because
        // applying the modifier logs it.
        world.Expect("Unknown comparison type: 9");
        Assert.Equal(10, new ScoreGoalModifier { type = (AbstractCountModifier.Type)9, delta = 5 }.Apply(10));
        Assert.Contains("Unknown comparison type: 9", world.Logged);
    }

    [Theory]
    [InlineData(HotelRatingModifier.Scope.Overall, 0.8f, true)]
    [InlineData(HotelRatingModifier.Scope.Recent, 0.5f, true)]
    [InlineData(HotelRatingModifier.Scope.Recent, 0.6f, false)]
    [InlineData(HotelRatingModifier.Scope.Today, 0.1f, false)]
    [InlineData(HotelRatingModifier.Scope.Yesterday, 1f, true)]
    [InlineData((HotelRatingModifier.Scope)8, 0.8f, true)]
    public void Hotel_ratings_are_the_share_of_good_ones_over_the_scope(HotelRatingModifier.Scope scope, float goal, bool applies)
    {
        using var world = new RulesWorld();
        var ratings = world.Sim.hotel.allratings;
        // The shares are 8/10 = 0.8 overall, 1/2 = 0.5 recently and 3/3 = 1 yesterday. Today is
        // left unset and misses even a goal of 0.1. The undefined scope 8 still reaches 0.8, which
        // here only the overall and yesterday's ratings do.
        ratings.overall = new HotelManager.Rating { positive = 8, total = 10 };
        ratings.recent = new HotelManager.Rating { positive = 1, total = 2 };
        ratings.yesterday = new HotelManager.Rating { positive = 3, total = 3 };
        var rule = new HotelRatingModifier { scope = scope, type = AbstractCountModifier.Type.AtLeast, goal = goal, delta = 1 };
        Assert.Equal(applies ? 1 : 0, rule.Apply(0));
    }

    [Fact]
    public void Campaigns_events_and_scenarios_switch_their_modifiers_on_and_off()
    {
        using var world = new RulesWorld();
        var spring = new GoldenAgeModifier { id = "spring", delta = 1 };
        var anyCampaign = new GoldenAgeModifier { anyid = true, delta = 1 };
        var storm = new RandomEventsModifier { id = "storm", delta = 1 };
        var anyEvent = new RandomEventsModifier { anyid = true, delta = 1 };
        var inWinter = new ScenarioModifier { tags = ["winter"], when = ScenarioModifier.ResultType.Pass, delta = 1 };
        var outsideWinter = new ScenarioModifier { tags = ["winter"], delta = 1 };
        // A local function, so that each call asks the same modifiers again after the state has
        // changed.
        float[] Values() =>
            [spring.Apply(0), anyCampaign.Apply(0), storm.Apply(0), anyEvent.Apply(0), inWinter.Apply(0), outsideWinter.Apply(0)];

        // Nothing is running yet, so only the modifier that applies outside winter adds its 1.
        Assert.Equal([0, 0, 0, 0, 0, 1], Values());
        world.Sim.goldenage.StartGoldenAge(new GoldenAgeOption { id = "autumn" });
        world.Sim.randomevents.data.active.id = "parade";
        world.RunScenario("winter");
        // Another campaign and another event satisfy the anyid modifiers but not those naming an
        // id. The winter tag turns one scenario modifier on and the other off.
        Assert.Equal([0, 1, 0, 1, 1, 0], Values());
        world.Sim.goldenage.StartGoldenAge(new GoldenAgeOption { id = "spring" });
        world.Sim.randomevents.data.active.id = "storm";
        Assert.Equal([1, 1, 1, 1, 1, 0], Values());
    }

    [Fact]
    public void Floor_height_adds_the_mapped_value_of_the_floor_and_an_empty_mapper_adds_nothing()
    {
        using var world = new RulesWorld();
        var lamp = world.Template("lamp");
        var height = world.Read<FloorHeightModifier>("{x [0 10] y [0 -100]}");

        // Floor 5 maps to -50, so 1 - 50 = -49. Floor 20 lies beyond the last point and is held at
        // -100, giving -99.
        Assert.Equal(-49, height.Apply(1, new GridPos(3, 5), lamp));
        Assert.Equal(-99, height.Apply(1, new GridPos(3, 20), lamp));
        Assert.Equal(1, new FloorHeightModifier().Apply(1, new GridPos(3, 5), lamp));
    }

    [Fact]
    public void Overhangs_cost_extra_only_above_the_ground_over_empty_space()
    {
        using var world = new RulesWorld();
        var lamp = world.Template("lamp");
        var overhang = world.Read<CantileveredModifier>("{x [1 5] y [-10 -50]}");
        // The only floor laid in this test; the cells around it are told apart by whether they
        // rest on it.
        world.Cell(0, 2).AddFloor(FloorType.Default);

        Assert.Equal(0, overhang.Apply(0, new GridPos(0, 0), lamp));
        Assert.Equal(0, overhang.Apply(0, new GridPos(5, 0), lamp));
        // This cell stands directly on the laid floor and costs nothing, although there is empty
        // space further down.
        Assert.Equal(0, overhang.Apply(0, new GridPos(0, 3), lamp));
        // The mapping gives -10 for 1 and -20 for 2. Cell (1, 2) has two empty cells beneath it
        // down to floor 0, and (1, 1) has one.
        Assert.Equal(-20, overhang.Apply(0, new GridPos(1, 2), lamp));
        Assert.Equal(-10, overhang.Apply(0, new GridPos(1, 1), lamp));
        // The lowest row of the map has no row beneath it and lies below the ground, so the answer
        // must be 0.
        Assert.Equal(0, overhang.Apply(0, new GridPos(1, RulesWorld.MAP_BOTTOM), lamp));
        Assert.Equal(0, new CantileveredModifier().Apply(0, new GridPos(1, 2), lamp));
    }
}
