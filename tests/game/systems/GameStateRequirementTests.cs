namespace Game.Tests.Systems;

public sealed class GameStateRequirementTests
{
    [Theory]
    [InlineData(4999, 5000, false)]
    [InlineData(5000, 5000, true)]
    [InlineData(-10, 0, false)]
    public void Cash_holds_from_the_amount_asked(int cash, int asked, bool expected)
    {
        using var world = new RulesWorld();
        world.Sim.player.InitializeMoneyAtStartup(cash);
        Assert.Equal(expected, new CashRequirement { value = asked }.IsSatisfied(null));
    }

    [Fact]
    public void Tokens_are_counted_by_their_own_kind()
    {
        using var world = new RulesWorld();
        world.Sim.player.IncrementTokens(TokenType.Buzz, 3);
        Assert.True(new TokenRequirement { type = TokenType.Buzz, value = 3 }.IsSatisfied(null));
        Assert.False(new TokenRequirement { type = TokenType.Buzz, value = 4 }.IsSatisfied(null));
        Assert.False(new TokenRequirement { type = TokenType.Favors, value = 1 }.IsSatisfied(null));
    }

    [Fact]
    public void Prestige_that_fell_still_unlocks_for_nobody_but_not_for_a_unit()
    {
        using var world = new RulesWorld();
        var unit = world.Add(world.Template("office"));
        world.Sim.prestige.ApplyPrestigeGrant(60);
        Assert.Equal(60, world.Sim.prestige.GetPrestigeCurrent());
        world.Sim.prestige.ApplyPrestigeGrant(-20);

        var fifty = new PrestigeRequirement { value = 50 };
        Assert.False(fifty.IsSatisfied(unit));
        Assert.True(fifty.IsSatisfied(null));
        Assert.True(new PrestigeRequirement { value = 40 }.IsSatisfied(unit));
    }

    [Theory]
    [InlineData(3, 3, 0, true)]
    [InlineData(3, 2, 0, false)]
    [InlineData(0, 0, 0, true)]
    [InlineData(-2, 9, -2, true)]
    [InlineData(-2, 9, -3, true)]
    [InlineData(-2, 9, -1, false)]
    public void Floor_count_asks_for_height_or_for_depth_by_its_sign(int atleast, int maxFloor, int minFloor, bool expected)
    {
        using var world = new RulesWorld();
        world.Ctx.board!.space.stats = new BuildingStats { maxFloor = maxFloor, minFloor = minFloor };
        Assert.Equal(expected, new FloorCountRequirement { atleast = atleast }.IsSatisfied(null));
    }

    [Fact]
    public void Floor_tiles_plaza_and_floor_space_read_the_building_statistics_against_the_lot()
    {
        using var world = new RulesWorld();
        var space = world.Ctx.board!.space;
        world.Ctx.scenario!.board!.caps.plazaupgradetiles = 6;
        space.stats = new BuildingStats { floorTiles = 99, plazaTiles = 5 };
        var lamp = world.Template("lamp");

        Assert.True(new FloorTilesRequirement { atleast = 99 }.IsSatisfied(null));
        Assert.False(new FloorTilesRequirement { atleast = 100 }.IsSatisfied(null));
        Assert.False(new PlazaUpgradeRequirement().IsSatisfied(null));
        Assert.True(new FloorSpaceCapRequirement().CanPlace(lamp, world.Cell(0, 0), default));

        space.stats = new BuildingStats { floorTiles = 100, plazaTiles = 6 };
        Assert.True(new PlazaUpgradeRequirement().IsSatisfied(null));
        Assert.False(new FloorSpaceCapRequirement().CanPlace(lamp, world.Cell(0, 0), default));
    }

    [Fact]
    public void People_are_counted_all_together_or_by_kind()
    {
        using var world = new RulesWorld();
        var peeps = world.Ctx.board!.peeppos;
        peeps.TrackPeep(1, PeepType.Resident, added: true, removed: false);
        peeps.TrackPeep(2, PeepType.Resident, added: true, removed: false);
        peeps.TrackPeep(3, PeepType.Visitor, added: true, removed: false);

        Assert.True(new PeepCountRequirement { total = true, count = 3 }.IsSatisfied(null));
        Assert.False(new PeepCountRequirement { total = true, count = 4 }.IsSatisfied(null));
        Assert.True(new PeepCountRequirement { type = PeepType.Resident, count = 2 }.IsSatisfied(null));
        Assert.False(new PeepCountRequirement { type = PeepType.Visitor, count = 2 }.IsSatisfied(null));
    }

    [Fact]
    public void An_entity_of_the_template_that_also_carries_the_tag_counts_twice()
    {
        using var world = new RulesWorld();
        world.Add(world.Template("cafe", "unit {tags [food]}"));
        world.Add(world.Template("diner", "unit {tags [food late]}"), enabled: false);

        Assert.Equal(3, new EntityCountRequirement { template = "cafe", tags = ["food"] }.CountCurrent());
        Assert.Equal(2, new EntityCountRequirement { template = "cafe", tags = ["food"], onlyenabled = true }.CountCurrent());
        Assert.Equal(1, new EntityCountRequirement { tags = ["late", "none"] }.CountCurrent());
        Assert.Equal(0, new EntityCountRequirement { template = "nowhere" }.CountCurrent());
    }

    [Theory]
    [InlineData(EntityCountRequirement.Type.Exactly, 2, true)]
    [InlineData(EntityCountRequirement.Type.Exactly, 3, false)]
    [InlineData(EntityCountRequirement.Type.LessThan, 2, false)]
    [InlineData(EntityCountRequirement.Type.LessThan, 3, true)]
    [InlineData(EntityCountRequirement.Type.AtLeast, 2, true)]
    [InlineData(EntityCountRequirement.Type.AtLeast, 3, false)]
    public void The_count_is_compared_as_the_type_says(EntityCountRequirement.Type type, int count, bool expected)
    {
        using var world = new RulesWorld();
        var cafe = world.Template("cafe", "unit {}");
        world.Add(cafe);
        world.Add(cafe);
        Assert.Equal(expected, new EntityCountRequirement { template = "cafe", type = type, count = count }.IsSatisfied(null));
    }

    [Fact]
    public void An_unknown_comparison_fails_and_says_so()
    {
        using var world = new RulesWorld();
        world.Expect("Unknown comparison type: 7");
        world.Expect("Unknown type: 7");
        var odd = new EntityCountRequirement { template = "cafe", type = (EntityCountRequirement.Type)7 };

        Assert.False(odd.IsSatisfied(null));
        Assert.Equal(new RequirementExplanation("", true), odd.Explain());
        Assert.Contains("Unknown comparison type: 7", world.Logged);
    }

    [Theory]
    [InlineData(9.9f, 0, 0, 10)]
    [InlineData(10f, 2, 10, 15)]
    [InlineData(17f, 4, 15, 20)]
    [InlineData(20f, 6, 20, 25)]
    public void Prestige_allows_more_entities_at_every_step_above_the_start(float prestige, int max, int current, int next)
    {
        var rule = new EntityCountPerPrestigeLevelRequirement { prestigestart = 10, prestigestep = 5, countperstep = 2 };
        Assert.Equal(new PrestigeAllowance(max, current, next), rule.ComputeAllowance(prestige));
    }

    [Fact]
    public void A_step_of_zero_allows_the_first_step_only_instead_of_overflowing()
    {
        var rule = new EntityCountPerPrestigeLevelRequirement { prestigestart = 10, prestigestep = 0, countperstep = 2 };
        Assert.Equal(new PrestigeAllowance(2, 10, 10), rule.ComputeAllowance(1000));
    }

    [Theory]
    [InlineData(9.9f, 0, false)]
    [InlineData(17f, 3, true)]
    [InlineData(17f, 4, false)]
    public void Fewer_entities_than_the_prestige_allows_are_satisfied(float prestige, int existing, bool expected)
    {
        using var world = new RulesWorld();
        var kiosk = world.Template("kiosk", "unit {}");
        for (var i = 0; i < existing; i++)
            world.Add(kiosk);
        world.Sim.prestige.ApplyPrestigeGrant(prestige);
        var rule = new EntityCountPerPrestigeLevelRequirement
        {
            template = "kiosk", prestigestart = 10, prestigestep = 5, countperstep = 2,
        };
        Assert.Equal(expected, rule.IsSatisfied(null));
    }

    [Fact]
    public void Upgrades_campaigns_quests_and_scores_answer_from_their_managers()
    {
        using var world = new RulesWorld();
        world.Sim.consultants.PayAndActivateUpgrade(new ConsultantUpgradeDefinition { id = "lift-speed" });
        world.Sim.goldenage.StartGoldenAge(new GoldenAgeOption { id = "spring" });
        world.Sim.goldenage.FinishCurrentAge();
        world.Sim.goldenage.StartGoldenAge(new GoldenAgeOption { id = "spring" });
        world.Ctx.quest!.settings = new QuestSettings { items = [new QuestDefinition { id = "first-office" }] };
        world.Ctx.quest.StartQuest("first-office", freebie: true);
        world.Ctx.quest.CompleteQuest("first-office", successful: true);
        world.Sim.biz.score.SetScore("comfort", 4);

        Assert.True(new ConsultantUpgradeRequirement { id = "lift-speed" }.IsSatisfied(null));
        Assert.False(new ConsultantUpgradeRequirement { id = "other" }.IsSatisfied(null));
        Assert.True(new GoldenAgeActiveRequirement { id = "spring" }.IsSatisfied(null));
        Assert.False(new GoldenAgeActiveRequirement { id = "autumn" }.IsSatisfied(null));
        Assert.True(new GoldenAges { id = "spring", mincount = 2 }.IsSatisfied(null));
        Assert.False(new GoldenAges { id = "spring", mincount = 3 }.IsSatisfied(null));
        Assert.False(new GoldenAges { id = "autumn" }.IsSatisfied(null));
        Assert.True(new QuestCompleteRequirement { id = "first-office" }.IsSatisfied(null));
        Assert.False(new QuestCompleteRequirement { id = "second-office" }.IsSatisfied(null));
        Assert.True(new ScoreRequirement { name = "comfort", minscore = 4 }.IsSatisfied(null));
        Assert.False(new ScoreRequirement { name = "comfort", minscore = 4.5f }.IsSatisfied(null));
        Assert.False(new ScoreRequirement { name = "never-rated", minscore = 0.1f }.IsSatisfied(null));
    }

    [Fact]
    public void A_dock_asks_about_its_own_bay_and_anything_else_about_a_free_one()
    {
        using var world = new RulesWorld();
        var provider = world.Add(world.Template("storeroom", "dock {type Storage action Provides amount 2}"), new GridPos(0, 0));
        var consumer = world.Add(world.Template("shop", "dock {type Storage action Consumes amount 1}"), new GridPos(2, 0));
        var office = world.Add(world.Template("office", "unit {}"));
        var storage = new DockBayRequirement { type = DockConfig.Type.Storage };

        Assert.True(storage.IsSatisfied(provider));
        Assert.False(storage.IsSatisfied(consumer));
        Assert.False(storage.IsSatisfied(office));
        Assert.False(storage.IsSatisfied(null));

        // The shop takes one of the two bays, and one stays free.
        world.Sim.biz.docks.Initialize();
        world.Sim.biz.docks.Update();
        Assert.True(storage.IsSatisfied(consumer));
        Assert.True(storage.IsSatisfied(office));
        Assert.False(new DockBayRequirement { type = DockConfig.Type.Parking }.IsSatisfied(null));
    }

    [Fact]
    public void An_event_room_moves_only_when_ready_and_unbooked()
    {
        using var world = new RulesWorld();
        var room = world.Add(world.Template("ballroom", "eventspace {}"));
        var move = new EventSpaceRelocationRequirement();

        Assert.False(move.IsSatisfied(null));
        room.components!.eventspace!.SetCurrentState(EventSpaceComponent.State.Construction);
        Assert.False(move.IsSatisfied(room));
        room.components.eventspace.SetCurrentState(EventSpaceComponent.State.Ready);
        Assert.True(move.IsSatisfied(room));
        world.Sim.eventspaces.data.performers.Add(new PerformerRecord { eventroom = room.id, state = PerformerRecord.State.Booked });
        Assert.False(move.IsSatisfied(room));
    }

    [Theory]
    [InlineData(null, null, true, false)]
    [InlineData("basics", null, false, true)]
    [InlineData("basics", "basics", true, true)]
    [InlineData("lifts", "basics", false, true)]
    public void Outside_a_tutorial_or_in_one_that_is_excepted_it_holds(string? running, string? except, bool expected, bool shown)
    {
        using var world = new RulesWorld();
        Game.serv!.tutorial.CurrentRunningId = running;
        var rule = new TutorialDoneRequirement { except = except == null ? null : [except] };

        Assert.Equal(expected, rule.IsSatisfied(null));
        Assert.Equal(shown, rule.Explain().visible);
    }

    [Fact]
    public void A_medal_of_the_scenario_earned_in_any_game_satisfies()
    {
        using var world = new RulesWorld();
        world.RunScenario();
        var medals = new List<MedalDefinition> { new() { id = "bronze" }, new() { id = "gold" } };
        world.Scenarios.settings!.scenarios![0].medals = medals;
        var rule = new MedalsAchievedRequirement { scenarioid = "harbour" };

        Assert.False(rule.IsSatisfied(null));
        Assert.False(new MedalsAchievedRequirement { scenarioid = "unknown" }.IsSatisfied(null));
        Game.serv!.saveload.player.progress.medals["gold"] = false;
        Assert.True(rule.IsSatisfied(null));
    }

    [Theory]
    [InlineData(ScenarioRequirement.ResultType.Fail, null, true)]
    [InlineData(ScenarioRequirement.ResultType.Fail, "summer", true)]
    [InlineData(ScenarioRequirement.ResultType.Fail, "winter", false)]
    [InlineData(ScenarioRequirement.ResultType.Pass, null, false)]
    [InlineData(ScenarioRequirement.ResultType.Pass, "winter", true)]
    public void A_scenario_requirement_turns_on_whether_the_scenario_has_its_tag(
        ScenarioRequirement.ResultType result, string? scenarioTag, bool expected)
    {
        using var world = new RulesWorld();
        if (scenarioTag != null)
            world.RunScenario(scenarioTag);
        var rule = new ScenarioRequirement { result = result, tags = ["winter", "storm"] };

        Assert.Equal(expected, rule.IsSatisfied(null));
        Assert.Equal(!expected, rule.Explain().visible);
    }

    [Fact]
    public void Scenario_meta_applies_its_list_in_tagged_scenarios_and_a_fixed_answer_elsewhere()
    {
        using var world = new RulesWorld();
        var rule = new ScenarioMetaRequirement
        {
            tags = ["winter"],
            reqs = [new CashRequirement { value = 0 }, new CashRequirement { value = 100 }],
            otherwise = ScenarioMetaRequirement.ResultType.Pass,
        };

        Assert.True(rule.IsSatisfied(null));
        Assert.Equal(RequirementExplanation.Hidden("?"), rule.Explain());

        world.RunScenario("winter");
        Assert.False(rule.IsSatisfied(null));
        Assert.Equal(new CashRequirement { value = 100 }.Explain(), rule.Explain());
        world.Sim.player.InitializeMoneyAtStartup(100);
        Assert.True(rule.IsSatisfied(null));

        rule.otherwise = ScenarioMetaRequirement.ResultType.Fail;
        world.RunScenario("summer");
        Assert.False(rule.IsSatisfied(null));
        Assert.Equal(new RequirementExplanation(Loc.Get("reqs.notinscenario"), true), rule.Explain());
    }

    [Fact]
    public void Without_a_running_game_nothing_that_reads_it_holds()
    {
        using var world = new RulesWorld();
        Game.SetSessionContext(null);

        Assert.False(new CashRequirement().IsSatisfied(null));
        Assert.False(new FloorCountRequirement().IsSatisfied(null));
        Assert.False(new PeepCountRequirement().IsSatisfied(null));
        Assert.True(new EntityCountRequirement { template = "cafe" }.IsSatisfied(null));
        Assert.False(new PlacableModsInstalledRequirement().IsSatisfied(null));
        Assert.True(new TutorialDoneRequirement().IsSatisfied(null));
    }
}
