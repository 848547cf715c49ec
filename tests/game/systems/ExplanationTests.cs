/*
 * Compares the text and the visible flag that each requirement's Explain returns with the expected
 * wording. The Lines table covers requirements that need little more than their own fields. The
 * other tests first fill in settings, quests, templates or a running scenario, because names are
 * looked up when Explain is called. They also pin down what appears when a name leads nowhere: a
 * question mark, an empty text or a hidden line, in some cases with a log entry.
 */
namespace Game.Tests.Systems;

/// <summary>The lines the build menu and the unit panels show, in the shipped English wording.</summary>
public sealed class ExplanationTests
{
    /// <summary>
    /// Each entry pairs a requirement with its full sentence. Numbers choose the wording: 1 takes
    /// the singular, a negative floor count speaks of basements, a range from 2 to 2 shrinks to one
    /// floor, and an entity count of 0 becomes a ban. A lockey supplies the name in place of the
    /// tags, and the ids called nowhere show the question mark. The cast dock type 9 gets the
    /// custodian wording.
    /// </summary>
    public static TheoryData<IRequirement, string> Lines => new()
    {
        { new CashRequirement { value = 5000 }, "Needs $5000 in cash" },
        { new TokenRequirement { type = TokenType.Favors, value = 1 }, "Needs 1 Favour" },
        { new TokenRequirement { type = TokenType.Buzz, value = 12 }, "Needs 12 Buzz" },
        { new PrestigeRequirement { value = 2.5f }, "Needs 2.5 prestige" },
        { new FloorCountRequirement { atleast = 12 }, "The tower must reach floor 12" },
        { new FloorCountRequirement { atleast = -2 }, "The basements must reach 2 floors down" },
        { new FloorTilesRequirement { atleast = 1 }, "The tower needs 1 cell of floor" },
        { new PeepCountRequirement { total = true, count = 300 }, "Needs 300 people in the tower" },
        { new PeepCountRequirement { type = PeepType.OfficeWorker, count = 1 }, "Office worker: 1 needed" },
        { new PeepCountRequirement { type = PeepType.OfficeWorker, count = 40 }, "Office workers: 40 needed" },
        { new EntityCountRequirement { tags = ["food"], lockey = "ui.utilwater", count = 0 }, "Only while there is none: Water" },
        { new EntityCountRequirement { tags = ["food"], lockey = "ui.utilgas", count = 3 }, "Needs exactly 3: Gas" },
        {
            new EntityCountRequirement
            {
                // Without a type, as in the entries before this one, the count is exact; LessThan
                // has to be set to get the wording with fewer.
                tags = ["food"], lockey = "ui.utilgas", count = 2, type = EntityCountRequirement.Type.LessThan,
            },
            "Only while there are fewer than 2: Gas"
        },
        {
            new EntityCountRequirement
            {
                // At least one is the plain case of having it at all, so the number is left out.
                tags = ["food"], lockey = "ui.utilgas", count = 1, type = EntityCountRequirement.Type.AtLeast,
            },
            "Needs: Gas"
        },
        {
            new EntityCountPerPrestigeLevelRequirement { tags = ["x"], lockey = "ui.utilphone", prestigestart = 10 },
            "Phone: none before 10 prestige"
        },
        { new DockBayRequirement { type = DockConfig.Type.Parking }, "Needs a free space at a parking dock" },
        { new DockBayRequirement { type = (DockConfig.Type)9 }, "Needs a free cleaning cart at a custodian dock" },
        { new EventSpaceRelocationRequirement(), "Only between events, with no performer booked" },
        { new QuestCompleteRequirement { id = "nowhere" }, "Complete the contract “?”" },
        { new ConsultantUpgradeRequirement { id = "nowhere" }, "Needs the consultant upgrade “?”" },
        { new GoldenAgeActiveRequirement { id = "nowhere" }, "Only during the campaign “?”" },
        { new MedalsAchievedRequirement { scenarioid = "nowhere" }, "Earn a medal in “?”" },
        { new FloorRequirement { parterre = false, aboveground = false }, "Only below ground" },
        { new FloorRequirement(), "Only above ground, below ground, on the ground floor" },
        { new FloorNumberRequirement { range = new IntRange(2, 2) }, "Only on floor 2" },
        { new FloorNumberRequirement { range = new IntRange(-3, 4) }, "Only on floors -3 to 4" },
        { new MinFloorRequirement(), "Only on floor 1 or higher" },
        { new FloorBaseRequirement(), "Floors need support below, or ground under them" },
        { new SkybridgeFirstRequirement(), "Start a skybridge beside a floor, with open air above and below" },
        { new RoofOrEmptyAboveRequirement { floors = 2 }, "Needs 2 floors of open sky above" },
        { new FloorSpaceCapRequirement(), "The lot allows 100 cells of floor" },
        { new AnchoredSide { start = new GridPos(0, 0) }, "Needs floor under its left side only" },
        { new AnchoredSide { start = new GridPos(1, 0) }, "Needs floor under its right side only" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_requirement_explains_itself_in_one_shown_line(IRequirement requirement, string text)
    {
        // The world has to exist before Explain runs, since the wording and settings are read
        // through the running game.
        using var world = new RulesWorld();
        // The comparison covers text and visibility together; every entry in the table is expected
        // to be shown.
        Assert.Equal(new RequirementExplanation(text, true), requirement.Explain());
    }

    [Fact]
    public void Names_come_from_the_definitions_and_templates_they_refer_to()
    {
        using var world = new RulesWorld();
        var settings = Game.serv!.globals.settings!;
        // The names borrow existing interface keys, so the expected texts are ordinary words:
        // ui.utilpower reads Power, ui.utilcable Cable, ui.utilgas Gas and ui.utilwater Water.
        var upgrade = new ConsultantUpgradeDefinition { id = "fast", locname = "ui.utilpower" };
        // An upgrade is found by its id inside a consultant, so it needs one around it, though the
        // consultant itself can stay unnamed.
        settings.economy.consultants = [new ConsultantDefinition { upgrades = [upgrade] }];
        // The campaign sits two levels down, in a list inside the options, and both golden age
        // rules below must find it there by id.
        settings.currencies.buzz = new GoldenAgeSettings
        {
            options = [new GoldenAgeOptionList { list = [new GoldenAgeOption { id = "spring", locname = "ui.utilcable" }] }],
        };
        world.Ctx.quest!.settings = new QuestSettings { items = [new QuestDefinition { id = "q", locname = "ui.utilgas" }] };
        world.RunScenario();
        // Only the template is made and no cafe is placed, which is enough because the name is
        // read from the template's locname.
        world.Template("cafe", "unit {locname ui.utilwater}");
        world.Add(world.Template("storeroom", "dock {}"));

        Assert.Equal("Needs the consultant upgrade “Power”", new ConsultantUpgradeRequirement { id = "fast" }.Explain().text);
        Assert.Equal("Only during the campaign “Cable”", new GoldenAgeActiveRequirement { id = "spring" }.Explain().text);
        // Without a mincount the rule reads as once; a mincount of 4 is written as a number.
        Assert.Equal("Run the campaign “Cable” once", new GoldenAges { id = "spring" }.Explain().text);
        Assert.Equal("Run the campaign “Cable” 4 times", new GoldenAges { id = "spring", mincount = 4 }.Explain().text);
        Assert.Equal("Complete the contract “Gas”", new QuestCompleteRequirement { id = "q" }.Explain().text);
        Assert.Equal("Earn a medal in “Heating and air”",
            new MedalsAchievedRequirement { scenarioid = "harbour" }.Explain().text);
        // The rule has no lockey, so its name comes from the template. A count of 1 is spelled out
        // as one.
        Assert.Equal("Needs exactly one: Water", new EntityCountRequirement { template = "cafe", count = 1 }.Explain().text);
        Assert.Equal("Needs 2 on the same floor: Water",
            new EntitySameFloorCountRequirement { template = "cafe", count = 2 }.Explain().text);
        // Prestige starts counting at 0 with one allowed per step of 15, so the new world may have
        // one and the next step is at 0 + 15 = 15. With a start of 10, as in the table, the text
        // says none before 10 instead.
        Assert.Equal("Water: prestige allows one; 15 prestige allows more", new EntityCountPerPrestigeLevelRequirement
        {
            template = "cafe", prestigestart = 0, prestigestep = 15, countperstep = 1,
        }.Explain().text);
    }

    [Fact]
    public void A_rating_explains_itself_only_while_it_falls_short()
    {
        using var world = new RulesWorld();
        // The rating must be defined under the id the rule names; an unknown name would be logged
        // and shown as a question mark.
        Game.serv!.globals.settings!.economy.ratings = [new RatingsDefinition { id = "comfort", reqkey = "reqs.plaza" }];
        var rule = new ScoreRequirement { name = "comfort", minscore = 2 };

        // No score has been set yet, which counts as falling short of 2.
        Assert.True(rule.Explain().visible);
        world.Sim.biz.score.SetScore("comfort", 2);
        // A score exactly at the minimum is enough, and the line disappears.
        Assert.False(rule.Explain().visible);
    }

    [Fact]
    public void Names_that_refer_to_nothing_are_reported()
    {
        using var world = new RulesWorld();
        world.Expect("Unknown golden age id: winter");
        world.Expect("Unknown name in score-requirement: nothing");
        world.Expect("Missing template in placement requirement: ghost");
        world.Expect("This should be unreachable");

        // This rule gives an empty text for an unknown campaign, unlike
        // GoldenAgeActiveRequirement, which puts a question mark in its sentence.
        Assert.Equal("", new GoldenAges { id = "winter" }.Explain().text);
        Assert.Equal("?", new ScoreRequirement { name = "nothing" }.Explain().text);
        // Without the template there is no name to show, so the whole explanation is empty and not
        // only the name.
        Assert.Equal("", new EntitySameFloorCountRequirement { template = "ghost" }.Explain().text);
        // A rule with neither template, tags nor lockey has nothing to take a name from; it falls
        // through to the placeholder and logs that.
        Assert.Equal("???", new EntityCountRequirement().FigureOutName());
        Assert.Equal("", new EntityCountRequirement { template = "ghost" }.FigureOutName());
        // The filter keeps only the announced kinds of line, so other log output cannot disturb
        // the total.
        Assert.Equal(4, world.Logged.Count(line =>
            line.StartsWith("Unknown") || line.StartsWith("Missing template") || line == "This should be unreachable"));
    }

    [Fact]
    public void Some_explanations_are_never_shown()
    {
        using var world = new RulesWorld();
        Assert.Equal(RequirementExplanation.Hidden(""), new PlacableModsInstalledRequirement().Explain());
        // Makes the tag t belong to the running scenario, so the meta rule below applies and its
        // own requirements decide what is explained.
        world.RunScenario("t");
        // The rule applies but holds no requirements, so there is nothing to tell the player.
        Assert.Equal(RequirementExplanation.Hidden(""), new ScenarioMetaPlacementRequirement { tags = ["t"] }.Explain());
        // With an inner requirement, the meta rule passes on that requirement's sentence.
        Assert.Equal("Only on the top floor",
            new ScenarioMetaPlacementRequirement { tags = ["t"], reqs = [new TopFloorRequirement()] }.Explain().text);
    }

    /// <summary>
    /// With no scenario tagged t running, the otherwise setting decides: Fail blocks the placement
    /// and must be explained, while Pass allows it and stays hidden.
    /// </summary>
    [Theory]
    [InlineData(ScenarioMetaPlacementRequirement.ResultType.Fail, true)]
    [InlineData(ScenarioMetaPlacementRequirement.ResultType.Pass, false)]
    public void Outside_its_scenarios_a_placement_meta_rule_explains_itself_only_when_it_refuses(
        ScenarioMetaPlacementRequirement.ResultType otherwise, bool shown)
    {
        using var world = new RulesWorld();
        var rule = new ScenarioMetaPlacementRequirement { tags = ["t"], otherwise = otherwise };
        // The text is the same in both cases; only the visible flag differs.
        Assert.Equal(new RequirementExplanation("Not available here", shown), rule.Explain());
    }
}
