/*
 * Checks the verdicts and the exact text that FeedbackUtil, MoveInUtil and their list types give
 * for requirements, costs, template descriptions, satisfaction reasons and move-in candidates. The
 * constructor starts a session with 1000 in cash and then loads the fb- templates into it, so the
 * cash rules in the tests fall on a known side of that sum. A test calls a utility on a template
 * or a placed unit and compares the resulting list or string builder, where every line break
 * counts. Ctx reads the static Game.ctx, so the helpers work only after the session has started
 * and before Dispose.
 */
using System.Text;
using Game.Tests.Session.Context;
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Hud;

public sealed class FeedbackTests : IDisposable
{
    // A template asking for cash (shown), for mods (never holds, says nothing) and for the lot (a cell rule, which
    // holds while the template has no place yet); one whose only rule says nothing; one with costs and contentment.
    private const string Templates =
        "[{ident {template fb-kiosk} unit {locname unitname.vending.machine buildcost {value -500} opx {value -15}}"
        + " placement {size {x 1 y 1} insertinmap #true reqs [{#type CashRequirement value 2000}"
        + " {#type PlacableModsInstalledRequirement} {#type LotBoundariesRequirement}]}}"
        + " {ident {template fb-quiet} unit {locname unitname.vending.machine}"
        + " placement {size {x 1 y 1} reqs [{#type PlacableModsInstalledRequirement}]}}"
        + " {ident {template fb-cafe} unit {locname unitname.vending.machine locdesc unitdesc.vending.machine"
        + " buildcost {value 0} satisfaction {value 0 mods [{#type UtilitiesModifier type UtilPower value -0.5}"
        + " {#type HeatmapModifier map noiseHeatmap value 0.1 satthreshold 0.05}]}}"
        + " placement {size {x 1 y 1} insertinmap #true}}"
        + " {ident {template fb-studio} unit {locname unitname.vending.machine trashproduced [{item Trash amount 1}"
        + " {item Recycling amount 1}] needservices [{tasktype ServiceJanitor} {tasktype TaskRepair}]}"
        + " placement {size {x 2 y 1} insertinmap #true reqs [{#type LotBoundariesRequirement}"
        + " {#type CashRequirement value 600}]}}]";

    /// <summary>
    /// Field initializers run before the constructor body, so the driver is already there when
    /// StartNew needs it. xUnit builds a new instance for each test case, which gives each case its
    /// own game.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start();

    public FeedbackTests()
    {
        SessionRun.StartNew(_game, new ScenarioConfig
        {
            bldgname = "Checklist Tower", rngseed = 3, startup = new StartupSettings { startingMoney = 1000 },
        });
        // This has to follow StartNew: the definitions go into the entity manager of the session,
        // which is reached through Game.ctx.
        Ctx.entityman.LoadDefinitions(EntitySession.Definitions(Templates), modid: null);
    }

    public void Dispose() => _game.Dispose();

    private static SessionContext Ctx => Game.ctx!;

    private static string Check => Loc.Get("ui.icon.check");

    private static string Cross => Loc.Get("ui.icon.cross");

    private static EntityTemplate Template(string name) => Ctx.entityman.FindTemplate(name)!;

    /// <summary>
    /// Asks the requirement itself for its wording, so the expected lines follow the localized text
    /// instead of repeating it.
    /// </summary>
    private static string Lot => new LotBoundariesRequirement().Explain().text;

    [Fact]
    public void A_template_checklist_judges_what_it_can_before_placing_and_leaves_out_silent_requirements()
    {
        var results = new FeedbackRequirementList();
        Assert.True(FeedbackUtil.PopulatePlacementRequirements(Template("fb-kiosk"), results));
        // In the order of the template's rules: 1000 in cash is short of 2000, the mods rule
        // fails, and the lot rule holds for want of a place. The silent mods rule still has an
        // entry here and still counts against AllValid; only the printed text leaves it out.
        Assert.Equal([false, false, true], results.Select(e => e.valid));
        Assert.False(results.AllValid());
        Assert.False(FeedbackUtil.CanPlace(Template("fb-kiosk")));

        var sb = new StringBuilder("Head");
        // The 2 is the number of line breaks put before the first line, and each line then ends
        // with its own break.
        results.PopulateString(sb, 2);
        Assert.Equal($"Head\n\n{Cross} Needs {Loc.Money(2000)} in cash\n{Check} {Lot}\n", sb.ToString());

        // Only silent lines: not even the line breaks.
        FeedbackUtil.PopulatePlacementRequirements(Template("fb-quiet"), results);
        sb.Clear().Append("Head");
        // The same list was filled from fb-kiosk before. Had the second call added to it instead
        // of replacing its entries, the cash and lot lines would show up here.
        results.PopulateString(sb, 2);
        Assert.Equal("Head", sb.ToString());
        new FeedbackRequirementList().PopulateString(sb, 3);
        Assert.Equal("Head", sb.ToString());

        var cheats = Game.serv!.globals.settings!.cheats;
        // The list still holds the one failing rule of fb-quiet, so AllValid can turn true only
        // through the cheat. Each cheat is switched off before the next check, so that neither
        // hides what the other does.
        cheats.allowplacementanywhere = true;
        Assert.True(results.AllValid());
        Assert.True(FeedbackUtil.CanPlace(Template("fb-kiosk")));
        cheats.allowplacementanywhere = false;
        cheats.ignoreallrequirements = true;
        Assert.True(results.AllValid());
        cheats.ignoreallrequirements = false;

        Assert.True(FeedbackUtil.CanPlace(Template("fb-cafe")));
        Assert.True(FeedbackUtil.CanTemplateBePlacedSomewhere("fb-cafe"));
        // A name without a template gives false and does not throw.
        Assert.False(FeedbackUtil.CanTemplateBePlacedSomewhere("fb-nothing"));
        Assert.False(FeedbackUtil.CanTemplateBePlacedSomewhere("fb-kiosk"));
    }

    [Fact]
    public void Requirement_lines_of_game_state_and_of_a_place_and_comments_break_lines_as_asked()
    {
        // With 1000 in cash the first rule holds and the second fails, so one call shows both
        // icons.
        var reqs = new GameStateRequirements([new CashRequirement { value = 500 }, new CashRequirement { value = 5000 }]);
        var sb = new StringBuilder();
        FeedbackUtil.AppendRequirementsFeedback(sb, reqs, prependNewline: true, caller: null);
        Assert.Equal($"\n{Check} Needs $500 in cash\n{Cross} Needs {Loc.Money(5000)} in cash\n", sb.ToString());
        sb.Clear();
        // Without any requirement the requested line break is left out too, so a caller need not
        // check for an empty set first.
        FeedbackUtil.AppendRequirementsFeedback(sb, new GameStateRequirements(), prependNewline: true, caller: null);
        Assert.Equal("", sb.ToString());
        // Null requirements give false and must leave the builder alone: the next call appends
        // "Pay" to the same builder, and the expected text starts with exactly that.
        Assert.False(FeedbackUtil.PopulateGameStateRequirements(null, sb, 2, null));
        Assert.True(FeedbackUtil.PopulateGameStateRequirements(reqs, sb.Append("Pay"), 1, null));
        Assert.Equal($"Pay\n{Check} Needs $500 in cash\n{Cross} Needs {Loc.Money(5000)} in cash\n", sb.ToString());

        // A placement line asks about the cell; off the map nothing holds, and an empty builder gets no break.
        var lot = new PlacementRequirements([new LotBoundariesRequirement()]);
        var kiosk = Template("fb-kiosk");
        sb.Clear();
        // The first call finds the builder empty and so writes no break, although it asks for one;
        // the game state overload above does write a break into an empty builder. The second call
        // asks for none. The third finds text and adds its break after the one that ended the line
        // before, which leaves a blank line.
        FeedbackUtil.AppendRequirementsFeedback(sb, lot, kiosk, new GridPos(0, 1), prependNewline: true);
        FeedbackUtil.AppendRequirementsFeedback(sb, lot, kiosk, new GridPos(-39, 1), prependNewline: false);
        FeedbackUtil.AppendRequirementsFeedback(sb, lot, kiosk, new GridPos(500, 1), prependNewline: true);
        Assert.Equal($"{Check} {Lot}\n{Cross} {Lot}\n\n{Cross} {Lot}\n", sb.ToString());

        var comments = new CommentList();
        sb.Clear();
        // Unlike the requirement lists, an empty comment list still writes the break it was asked
        // for. The builder is not cleared afterwards, so the second call starts from that break
        // and the text begins with two.
        comments.PopulateString(sb, prependNewline: true);
        Assert.Equal("\n", sb.ToString());
        comments.AddRange(["one", "two"]);
        comments.PopulateString(sb, prependNewline: true);
        Assert.Equal("\n\none\ntwo\n", sb.ToString());
    }

    /// <summary>
    /// Costs are negative amounts, set against 1000 in cash: -1000 is still covered to the last
    /// dollar, while -1001 is one too many.
    /// </summary>
    [Theory]
    [InlineData(0, true, "Free to build")]
    [InlineData(-500, true, "Build cost: $500")]
    [InlineData(-1000, true, "Build cost: $1000")]
    [InlineData(-1001, false, "Build cost: $1001")]
    [InlineData(100, false, "Build cost: $-100")]     // not a cost: never affordable, and reads as what it is
    public void A_build_cost_shows_with_the_icon_of_whether_the_cash_covers_it(int cost, bool affordable, string text)
    {
        Assert.Equal((affordable ? Check : Cross) + " " + text, FeedbackUtil.MakeBuildCostFeedbackString(cost));
        // The general cost text is the same amount without its label. "Build cost: " is 12
        // characters long, so text[12..] turns "Build cost: $500" into "$500"; zero has a wording
        // of its own.
        Assert.Equal((affordable ? Check : Cross) + " " + (cost == 0 ? "Free" : text[12..]),
            FeedbackUtil.MakeCostFeedbackString((Money)cost));
    }

    [Fact]
    public void Token_costs_show_the_quantity_taken_or_as_given_and_running_costs_their_own_line()
    {
        var player = Ctx.sim.player;
        player.SetTokens(TokenType.Buzz, 5);
        // Five tokens just cover a cost of five. MakeTokenCostFeedbackString turns -5 into the
        // quantity 5, whereas MakeCostFeedbackString prints the number as it was given, sign
        // included.
        Assert.Equal($"{Check} Costs 5 Buzz", FeedbackUtil.MakeTokenCostFeedbackString(TokenType.Buzz, -5));
        Assert.Equal($"{Check} Costs -5 Buzz", FeedbackUtil.MakeCostFeedbackString(TokenType.Buzz, -5));
        player.SetTokens(TokenType.Buzz, 4);
        Assert.Equal($"{Cross} Costs 5 Buzz", FeedbackUtil.MakeTokenCostFeedbackString(TokenType.Buzz, -5));
        Assert.Equal($"{Check} Upkeep: $15 a day", FeedbackUtil.MakeOpxCostFeedbackString(-15));
    }

    [Fact]
    public void A_template_description_leads_with_its_text_unless_the_caller_wrote_one_then_costs_rules_and_moods()
    {
        var sb = new StringBuilder();
        // Into an empty builder the text goes first; fb-kiosk has no locdesc, so its name leads.
        // Costs follow, then the rules, with a blank line between the sections.
        FeedbackUtil.PopulateFromTemplate(sb, Template("fb-kiosk"));
        Assert.Equal("Vending machine\n\n"
            + $"{Check} Build cost: $500\n{Check} Upkeep: $15 a day\n\n"
            + $"{Cross} Needs {Loc.Money(2000)} in cash\n{Check} {Lot}\n", sb.ToString());

        sb.Clear().Append("A note");
        // Text already in the builder takes the place of the name, and the costs follow it after a
        // blank line.
        FeedbackUtil.PopulateFromTemplate(sb, Template("fb-kiosk"));
        Assert.StartsWith($"A note\n\n{Check} Build cost: $500\n", sb.ToString());

        sb.Clear();
        // This template has a locdesc, which leads instead of the name. It has no opx and no
        // rules, so neither leaves a line. The modifier of -0.5 reads the ".n" text and the one of
        // 0.1 the ".p" text.
        FeedbackUtil.PopulateFromTemplate(sb, Template("fb-cafe"));
        Assert.Equal(Loc.Get("unitdesc.vending.machine") + $"\n\n{Check} Free to build\n\n"
            + Loc.Get("exp.reasonutilspower.n") + "\n" + Loc.Get("exp.reasonnoisemap.p") + "\n\n", sb.ToString());
    }

    [Fact]
    public void Satisfaction_reasons_explain_each_slot_past_the_threshold_then_the_services_that_never_came()
    {
        var unit = KeyboardShortcutManager.InsertIntoBuilding("office-level-one-a", new GridPos(12, 0))!;
        var data = unit.data!.unit!;
        var reasons = data.satreasons;
        // The slots are indexed by SatisfactionReason, so the list must be filled up to TOTAL
        // before they are written; a shorter list would throw.
        while (reasons.Count < (int)SatisfactionReason.TOTAL)
            reasons.Add(0f);
        // The values sit around a threshold of 0.01 that must be passed: 0.011 gives a line, while
        // 0.01 and -0.01 do not. -0.5 passes it on the negative side. ReasonGoldenAge is well past
        // it and still gives no line.
        reasons[(int)SatisfactionReason.ReasonRent] = 0.011f;
        reasons[(int)SatisfactionReason.ReasonGrime] = 0.01f;
        reasons[(int)SatisfactionReason.ReasonNoiseMap] = -0.01f;
        reasons[(int)SatisfactionReason.ReasonUtilsWater] = -0.5f;
        reasons[(int)SatisfactionReason.ReasonGoldenAge] = 0.3f;
        var now = (float)Ctx.clock.seconds;
        // A request counts as missed once its timeout lies before the current clock time. The
        // courier's is 500 ahead and stays out, and the two missed janitor requests share a single
        // line.
        foreach (var (type, timeout) in new[] { (SupportTaskType.ServiceJanitor, now - 5), (SupportTaskType.ServiceCourier, now + 500),
                     (SupportTaskType.ServiceJanitor, now - 1), (SupportTaskType.TaskRepair, now - 2) })
        {
            var request = ServiceRequestData.pool.Allocate();
            request.type = type;
            request.timeout = timeout;
            data.servicereqs.Add(request);
        }

        // With null for the list the method returns one of its own. No warning about moving out
        // appears yet, although it is asked for, because the satisfaction value has not been
        // lowered.
        Assert.Equal(["Fair rent", "No water", "No janitor came", "Nobody came to repair it"],
            FeedbackUtil.PopulateSatisfactionReasons(unit, warnOnMoveOut: true, null));

        data.satvalue.SetGoalAndCurrent(-1);
        var kept = new List<string> { "kept" };
        // A list that is passed in is added to, not cleared, and the warning comes ahead of the
        // reasons.
        FeedbackUtil.PopulateSatisfactionReasons(unit, warnOnMoveOut: true, kept);
        Assert.Equal(["kept", "Unhappy enough to move out soon", "Fair rent"], kept.Take(3));
        Assert.DoesNotContain("Unhappy enough to move out soon",
            FeedbackUtil.PopulateSatisfactionReasons(unit, warnOnMoveOut: false, null));
    }

    [Fact]
    public void A_utility_reason_of_a_unit_on_a_live_pipe_reads_the_form_for_too_little_of_it()
    {
        // The floor is static state, so it is set to the first benchmark floor before the building
        // helper runs.
        KeyboardShortcutManager.floor = KeyboardShortcutManager.FIRST_BENCHMARK_FLOOR;
        KeyboardShortcutManager.MakeFloorForBenchmarking();
        _game.Step(3);
        var piped = KeyboardShortcutManager.InsertIntoBuilding("office-level-one-a", new GridPos(12, -2))!;
        var dry = KeyboardShortcutManager.InsertIntoBuilding("office-level-one-a", new GridPos(12, 0))!;
        _game.Step(3);
        // Both units get the same power value, so only their places can make the texts differ. The
        // slots are written after the last step, so no frame runs between writing and reading
        // them.
        foreach (var unit in new[] { piped, dry })
        {
            var slots = unit.data!.unit!.satreasons;
            while (slots.Count < (int)SatisfactionReason.TOTAL)
                slots.Add(0f);
            slots[(int)SatisfactionReason.ReasonUtilsPower] = -0.5f;
        }

        Assert.Equal([Loc.Get("ui.reasonutilspower.ncap")], FeedbackUtil.PopulateSatisfactionReasons(piped, false, null));
        Assert.Equal(["No power"], FeedbackUtil.PopulateSatisfactionReasons(dry, false, null));
    }

    [Fact]
    public void A_candidates_lists_judge_its_rules_at_the_space_and_name_its_moods_rubbish_and_services()
    {
        var studio = Template("fb-studio");
        var inside = KeyboardShortcutManager.InsertIntoBuilding("fb-kiosk", new GridPos(10, 0))!;
        var outside = KeyboardShortcutManager.InsertIntoBuilding("fb-kiosk", new GridPos(-36, 0))!;
        var results = new FeedbackRequirementList();
        // The entries follow the template's order, lot first and cash second. The cash rule wants
        // 600 and holds with both kiosks in place, so inserting them this way has not taken their
        // build cost of 500 each out of the 1000.
        Assert.True(MoveInUtil.PopulateMoveInRequirements(studio, inside, results));
        Assert.Equal([true, true], results.Select(e => e.valid));
        MoveInUtil.PopulateMoveInRequirements(studio, outside, results);
        Assert.Equal([false, true], results.Select(e => e.valid));
        // A template without rules returns false and also empties the list, so nothing of the last
        // candidate is left over.
        Assert.False(MoveInUtil.PopulateMoveInRequirements(Template("fb-cafe"), inside, results));
        Assert.Empty(results);

        // The stale entry shows that the list is refilled and not added to. The same list then
        // goes through the calls below, each of which must drop what the one before it left.
        var comments = new CommentList { "stale" };
        Assert.True(MoveInUtil.PopulateSatisfactionMods(Template("fb-cafe").unit, comments));
        Assert.Equal([Loc.Get("exp.reasonutilspower.n"), Loc.Get("exp.reasonnoisemap.p")], comments);
        Assert.False(MoveInUtil.PopulateSatisfactionMods(studio.unit, comments));
        Assert.True(MoveInUtil.PopulateNeedTrash(studio.unit, comments));
        Assert.Equal(["Puts out rubbish for the rubbish room", "Puts out recycling for the recycling room"], comments);

        // Nobody does either service yet; a maintenance worker makes the repairs staffed.
        Assert.True(MoveInUtil.PopulateNeedServices(studio, comments));
        var neutral = Loc.Get("ui.face.neutral");
        var glad = Loc.Get("ui.face.superhappy");
        Assert.Equal([$"{neutral} Needs a janitor", $"{neutral} Needs a repair crew now and then"], comments);
        // Every needed service has to be staffed for this to hold, so a template that needs none
        // passes.
        Assert.False(MoveInUtil.FindIfAllNeededServicesPresent(studio));
        Assert.True(MoveInUtil.FindIfAllNeededServicesPresent(Template("fb-cafe")));

        var worker = Ctx.entityman.CreateByName("peep-worker-maintenance", Game.INVALID_ID)!;
        // The worker is entered in the board's tracking by hand. Only the repair line changes its
        // face, which shows that each service is judged by its own staff.
        Ctx.board.peeppos.TrackPeep(worker.id, PeepType.NotYetComputed, added: true, removed: false);
        MoveInUtil.PopulateNeedServices(studio, comments);
        Assert.Equal([$"{neutral} Needs a janitor", $"{glad} Needs a repair crew now and then"], comments);
        Ctx.entityman.DestroyEntity(worker, shutdown: true);
    }
}
