/*
 * Exercises goals and the GoalTracker that clones, registers, measures, saves and describes them.
 * A case opens a session through the fixture, registers a template and works with the clone that
 * comes back, since the clone is what gets measured. It then changes the player, board or
 * managers, calls fixture.Settle so that pending events arrive, and reads the clone's state or the
 * GoalProgress events heard. Log lines a case provokes on purpose are announced beforehand with
 * fixture.Expect. Goals are unregistered at the end of the cases that use the tracker's registry,
 * except in the last one, which leaves them in place deliberately.
 */
using System.Text;
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Economy.Quests;

public partial class ProgressionTests
{
    /// <summary>A goal measured by hand.</summary>
    private sealed class FixedGoal : BaseGoal
    {
        /// <summary>
        /// Both hooks are empty, so the goal subscribes to nothing and its state changes only when
        /// a test sets it or calls RegisterProgress.
        /// </summary>
        public override void OnAdded() { }

        public override void OnRemoved() { }
    }

    /// <summary>
    /// Read afresh from Game.ctx on each use, so a session must be open before it is touched;
    /// without a context the access fails on null.
    /// </summary>
    private static GoalTracker Tracker => Game.ctx!.goal;

    /// <summary>
    /// Each comparison is tried at the target of 5 and one step to the side where the answer flips.
    /// The last row casts an undefined value, 9: such a goal counts as completed even at 0, and a
    /// log line names the value.
    /// </summary>
    [Theory]
    [InlineData(GoalComparison.AtLeast, 5, true)]
    [InlineData(GoalComparison.AtLeast, 4, false)]
    [InlineData(GoalComparison.AtMost, 5, true)]
    [InlineData(GoalComparison.AtMost, 6, false)]
    [InlineData(GoalComparison.LessThan, 5, false)]
    [InlineData(GoalComparison.LessThan, 4, true)]
    [InlineData(GoalComparison.MoreThan, 5, false)]
    [InlineData(GoalComparison.MoreThan, 6, true)]
    [InlineData((GoalComparison)9, 0, true)]
    public void The_test_holds_the_measurement_against_the_target(GoalComparison test, int current, bool completed)
    {
        // Set for all rows, though the message names the value that only the last row passes.
        fixture.Expect("Unknown test type: 9");
        var goal = new FixedGoal { test = test, goal = 5 };
        // The figure is handed in directly, so neither a session nor the tracker takes part.
        goal.RegisterProgress(current, startup: true);
        Assert.Equal(new GoalState(current, completed), goal.state);
    }

    /// <summary>
    /// A target of 0 counts as fully reached whatever the figure, which also avoids dividing by
    /// zero. Otherwise the share is clamped: 15 of 10 gives 1, -5 of 10 gives 0, and 1 of 4 gives
    /// 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, -3, 1f)]
    [InlineData(10, 15, 1f)]
    [InlineData(10, -5, 0f)]
    [InlineData(4, 1, 0.25f)]
    public void The_completion_fraction_is_the_share_of_the_target_within_0_and_1(int target, int current, float fraction)
    {
        fixture.Session();
        var goal = new FixedGoal { goal = target, state = new GoalState(current, false) };
        Assert.Equal(fraction, Tracker.ProduceGoalCompletionFraction(goal));
        // No goal at all gives 0, unlike a goal with a target of 0, which gives 1.
        Assert.Equal(0f, Tracker.ProduceGoalCompletionFraction((BaseGoal?)null));
    }

    /// <summary>
    /// One room of 8 is 12.5 percent and becomes 12; three of 8 is 37.5 and becomes 38. With no
    /// rooms the percentage is 0 rather than a division by zero. The two count types return their
    /// figure unchanged.
    /// </summary>
    [Theory]
    [InlineData(GoalHaveHotelRoomStats.Type.OccupiedPercent, 8, 1, 12)]
    [InlineData(GoalHaveHotelRoomStats.Type.OccupiedPercent, 8, 3, 38)]
    [InlineData(GoalHaveHotelRoomStats.Type.OccupiedPercent, 0, 0, 0)]
    [InlineData(GoalHaveHotelRoomStats.Type.OccupiedCount, 8, 3, 3)]
    [InlineData(GoalHaveHotelRoomStats.Type.TotalCount, 8, 3, 8)]
    public void Room_shares_round_halves_to_even(GoalHaveHotelRoomStats.Type type, int rooms, int reserved, int figure) =>
        Assert.Equal(figure, GoalHaveHotelRoomStats.Figure(type, rooms, reserved));

    [Fact]
    public void Registered_goals_measure_at_once_quietly_then_announce_every_later_measurement()
    {
        var ctx = fixture.Session();
        var player = ctx.sim.player;
        // Four favors already meet the target of 3 set below, so that goal must be complete as
        // soon as it is registered.
        player.SetTokens(TokenType.Favors, 4);
        var heard = new List<string?>();
        // The shipped starter quest's goals are measured too; only this case's own are listened for.
        ctx.events.AddListener(GameEventType.GoalProgress, e =>
        {
            if (e.context?.StartsWith("g-", StringComparison.Ordinal) == true)
                heard.Add(e.context);
        });
        // The target sits 500 above the cash in hand, so the goal starts open and the later income
        // of 500 reaches it exactly.
        var cash = Tracker.CloneAndRegisterGoal(new GoalHaveCash { id = "g-cash", goal = (int)player.cash + 500 })!;
        var favors = Tracker.CloneAndRegisterGoal(new GoalHaveTokens
        {
            id = "g-favors", locdesc = "quest.opendoors.goal.offices", token = TokenType.Favors, goal = 3,
        })!;
        // Settling first gives any queued announcement the chance to arrive; without it the empty
        // list would prove little.
        fixture.Settle();
        Assert.Empty(heard);
        Assert.Equal((false, true), (cash.state.completed, favors.state.completed));

        player.DoAdd(500, Reason.OtherOneTimeRevenue);
        // Buzz is not what the favors goal follows. Three changes are made here, yet the list
        // below holds just two entries, one for each goal.
        player.SetTokens(TokenType.Buzz, 9);
        player.SetTokens(TokenType.Favors, 2);
        fixture.Settle();
        Assert.Equal(["g-cash", "g-favors"], heard);
        Assert.Equal(new GoalState(cash.goal, true), cash.state);
        // Completion is not kept: the figure fell below the target again.
        Assert.Equal(new GoalState(2, false), favors.state);

        var text = new StringBuilder();
        // A goal can be described by its registered id or passed in directly, and both calls
        // append to the same builder. The first goal is open at 2 of 3 and the second done at 4 of
        // 4, so both prefixes are covered.
        Tracker.ProduceGoalDescription("g-favors", text);
        Tracker.ProduceGoalDescription(new FixedGoal { locdesc = "quest.homes.goal.flats", goal = 4, state = new GoalState(4, true) }, text);
        Assert.Equal(GoalTracker.OPEN_PREFIX + Loc.Get("quest.opendoors.goal.offices", "value", "2", "goal", "3") + GoalTracker.LINE_SUFFIX
            + GoalTracker.DONE_PREFIX + Loc.Get("quest.homes.goal.flats", "value", "4", "goal", "4") + GoalTracker.LINE_SUFFIX,
            text.ToString());
        // A sum of money is written as money.
        text.Clear();
        // This goal is not registered: the text is built from the state it carries, with both sums
        // passed through the number format.
        Tracker.ProduceGoalDescription(new GoalHaveCash
        {
            locdesc = "quest.run-down-rentroll.goal.cash", goal = 120000, state = new GoalState(5000, false),
        }, text);
        Assert.Equal($"{GoalTracker.OPEN_PREFIX}Cash: ${Loc.FormatNumber(5000)} of ${Loc.FormatNumber(120000)}{GoalTracker.LINE_SUFFIX}",
            text.ToString());

        // The copy is the tracker's: the template stays as it was, and an unregistered goal no longer listens.
        Assert.True(Tracker.UnregisterClonedGoal("g-cash") && Tracker.UnregisterClonedGoal("g-favors"));
        // Drops the earlier announcements, so anything found afterwards could come only from the
        // new income.
        heard.Clear();
        player.DoAdd(1, Reason.OtherOneTimeRevenue);
        fixture.Settle();
        Assert.Empty(heard);
    }

    [Fact]
    public void A_second_goal_of_the_same_id_is_refused_and_the_first_keeps_its_place()
    {
        fixture.Session();
        // The first line comes from the second registration, the other from the second attempt to
        // unregister. Neither throws; the callers see null and false.
        fixture.Expect("Goal already registered: g-twice");
        fixture.Expect("Missing goal during unregister: g-twice");
        var template = new GoalHaveTokens { id = "g-twice", token = TokenType.Buzz, goal = 1 };
        var first = Tracker.CloneAndRegisterGoal(template);
        Assert.NotSame(template, first);
        // The two goals differ in type, so the refusal rests on the id alone.
        Assert.Null(Tracker.CloneAndRegisterGoal(new GoalHaveCash { id = "g-twice" }));
        Assert.Same(first, Tracker.FindGoalOrNull("g-twice"));
        Assert.True(Tracker.UnregisterClonedGoal("g-twice"));
        Assert.False(Tracker.UnregisterClonedGoal("g-twice"));
    }

    [Fact]
    public void Figures_of_the_tower_and_its_managers_are_followed()
    {
        var ctx = fixture.Session();
        var sim = ctx.sim;
        // Starting a golden age costs Buzz, so the player is given plenty before any spending.
        sim.player.SetTokens(TokenType.Favors, 10000);
        sim.player.SetTokens(TokenType.Buzz, 10000);
        BaseGoal Add(BaseGoal template) => Tracker.CloneAndRegisterGoal(template)!;
        var upgrade = Add(new GoalHaveConsultantUpgrade { id = "g-upgrade", upgradeid = "g-upgrade", goal = 1 });
        // Two goals watch the same age from different ends. Starting it moves the first to 1 and
        // leaves the second at 0; finishing it brings the second to 1 without taking back the
        // first.
        var started = Add(new GoalHaveGoldenAge { id = "g-age-started", goldenageid = "g-age", action = GoalHaveGoldenAge.TestType.Started });
        var finished = Add(new GoalHaveGoldenAge { id = "g-age-finished", goldenageid = "g-age", action = GoalHaveGoldenAge.TestType.Finished });
        var prestige = Add(new GoalHavePrestige { id = "g-prestige" });
        var rating = Add(new GoalHaveHotelRating { id = "g-rating", scope = GoalHaveHotelRating.Scope.Recent });
        var reviews = Add(new GoalHaveHotelRating { id = "g-reviews", scope = GoalHaveHotelRating.Scope.Recent, type = GoalHaveHotelRating.Type.TotalCount });
        var floors = Add(new GoalCountFloors { id = "g-floors" });
        var basements = Add(new GoalCountFloors { id = "g-basements", aboveground = false });
        var people = Add(new GoalHavePeepCount { id = "g-people" });
        Assert.Equal(0, upgrade.state.current);
        // The expected gain is measured from this figure, so the test does not depend on the
        // prestige a session begins with.
        var prestigeBefore = prestige.state.current;

        sim.consultants.PayAndActivateUpgrade(new ConsultantUpgradeDefinition { id = "g-upgrade" });
        var age = new GoldenAgeOption { id = "g-age" };
        sim.goldenage.StartGoldenAge(age);
        // Granting 2.7 raises the goal's whole number by 2, not 3.
        sim.prestige.ApplyPrestigeGrant(2.7f);
        // Two positive ratings of three are 66.7 percent, which is cut down to 66; the count goal
        // reads the total, 3.
        sim.hotel.allratings.recent = new HotelManager.Rating { positive = 2, total = 3 };
        // The rating is written straight into the manager, so the change has to be announced by
        // hand for the goals to measure again.
        sim.hotel.OnRatingsChanged.Invoke();
        fixture.Settle();
        Assert.Equal(1, upgrade.state.current);
        Assert.Equal((1, 0), (started.state.current, finished.state.current));
        Assert.Equal(prestigeBefore + 2, prestige.state.current);
        Assert.Equal((66, 3), (rating.state.current, reviews.state.current));

        sim.goldenage.FinishCurrentAge();
        fixture.Settle();
        Assert.Equal((1, 1), (started.state.current, finished.state.current));

        var stats = ctx.board.space.stats;
        Assert.Equal((stats.maxFloor, -stats.minFloor), (floors.state.current, basements.state.current));
        // Guards the comparison above: minFloor is negated to give a positive depth, and a tower
        // without basements would let it pass as 0 against 0.
        Assert.True(basements.state.current > 0);
        Assert.Equal(ctx.board.peeppos.GetCountTotal(), people.state.current);
        foreach (var id in new[] { "g-upgrade", "g-age-started", "g-age-finished", "g-prestige", "g-rating", "g-reviews", "g-floors", "g-basements", "g-people" })
            Assert.True(Tracker.UnregisterClonedGoal(id));
    }

    [Fact]
    public void Units_are_counted_once_built_once_each_and_a_removal_recounts_only_for_a_shared_tag()
    {
        var ctx = fixture.Session();
        // Provoked by the bare destruction notice sent further down, which carries no entity.
        fixture.Expect("Invalid heatmap game event: GameEvent { type: EntityAfterDestroyedByPlayer, eid: 0");
        // The three templates separate the cases: one unit carries both wanted tags, one carries a
        // single wanted tag but starts as a building site, and one carries neither.
        ctx.entityman.LoadDefinitions(EntitySession.Definitions(
            "[{ident {template g-both} unit {tags [g-red g-blue]} placement {insertinmap true}}"
            + " {ident {template g-site} unit {tags [g-red]} placement {insertinmap true buildsite true}}"
            + " {ident {template g-other} unit {tags [g-green]} placement {insertinmap true}}]"), modid: null);
        var both = ctx.board.CreateEntity("g-both", new GridPos(14, 3), enabled: true)!;
        var site = ctx.board.CreateEntity("g-site", new GridPos(15, 3), enabled: true)!;
        var other = ctx.board.CreateEntity("g-other", new GridPos(16, 3), enabled: true)!;
        var heard = 0;
        ctx.events.AddListener(GameEventType.GoalProgress, e => heard += e.context == "g-units" ? 1 : 0);
        // Measured at once as 1: the unit with two matching tags counts once, and the unfinished
        // site does not count yet.
        var units = Tracker.CloneAndRegisterGoal(new GoalCountUnits { id = "g-units", tags = ["g-red", "g-blue"], goal = 2 })!;
        Assert.Equal(new GoalState(1, false), units.state);

        // Finishing the site takes the count from 1 to 2, which meets the target and sends the
        // first announcement.
        site.components!.placement!.FinishBuilding();
        fixture.Settle();
        Assert.Equal((new GoalState(2, true), 1), (units.state, heard));

        // A notice without a template (the heat maps complain of it), and the removal of a unit of other tags, leave the count alone.
        ctx.events.SendImmediate(GameEventType.EntityAfterDestroyedByPlayer);
        ctx.board.DestroyEntity(other, playerInitiated: true, "test");
        fixture.Settle();
        Assert.Equal(1, heard);
        // This unit shares tags with the goal, so its removal triggers a recount down to 1, and
        // the goal is open again.
        ctx.board.DestroyEntity(both, playerInitiated: true, "test");
        fixture.Settle();
        Assert.Equal((new GoalState(1, false), 2), (units.state, heard));
        Assert.True(Tracker.UnregisterClonedGoal("g-units"));
        ctx.board.DestroyEntity(site, playerInitiated: false, "test");
    }

    [Fact]
    public void Only_saved_tables_that_name_a_kind_of_goal_are_loaded()
    {
        fixture.Session();
        // Five ways to be malformed: a type that is no goal, an abstract goal, a table without a
        // type, plain text instead of a table, and a type that does not exist.
        foreach (var key in new[] { "g-player", "g-abstract", "g-untyped", "g-text", "g-nowhere" })
            fixture.Expect("Malformed serialized goal: " + key);
        // The serializer names kinds it cannot make, abstract ones among them.
        fixture.Expect("could not find type information for NoSuchGoalKind");
        fixture.Expect("could not find type information for BaseGoal");
        var saved = (DataTable)KESL.Parse(
            "{g-loaded {#type GoalHaveTokens id g-loaded token Favors goal 2 state {current 7 completed #true}}"
            + " g-player {#type Game.Session.Sim.Player}"
            + " g-abstract {#type BaseGoal id g-abstract}"
            + " g-untyped {id g-untyped goal 3}"
            + " g-text \"GoalHaveCash\""
            + " g-nowhere {#type NoSuchGoalKind}}")!;

        // One sound entry stands among the five bad ones, so this also shows that a bad entry does
        // not stop the rest from loading.
        Tracker.Load(saved);
        var loaded = Assert.IsType<GoalHaveTokens>(Tracker.FindGoalOrNull("g-loaded"));
        Assert.Equal((TokenType.Favors, 2, new GoalState(7, true)), (loaded.token, loaded.goal, loaded.state));
        // Each bad key must be both absent from the tracker and reported in the log, so an entry
        // dropped silently would fail here.
        foreach (var key in new[] { "g-player", "g-abstract", "g-untyped", "g-text", "g-nowhere" })
        {
            Assert.False(Tracker.HasRegisteredGoal(key));
            Assert.Contains("Malformed serialized goal: " + key, fixture.Logged);
        }
        // Saved again, the goal keeps its kind and fields.
        var again = (DataTable)KESL.Parse(KESL.Print(Tracker.Save()))!;
        // Deserialized from the printed text apart from the tracker, so the fields compared come
        // from what was saved and not from the goal still registered.
        var back = Assert.IsType<GoalHaveTokens>(Game.serv!.serializer.Deserialize<BaseGoal>(again["g-loaded"]));
        Assert.Equal(("g-loaded", TokenType.Favors, 2, new GoalState(7, true)), (back.id, back.token, back.goal, back.state));
        Assert.True(Tracker.UnregisterClonedGoal("g-loaded"));
    }

    [Fact]
    public void Goals_of_every_kind_left_at_the_end_of_a_game_let_go_after_their_sources()
    {
        fixture.Session();
        BaseGoal[] kinds =
        [
            new GoalCountFloors(), new GoalCountFloorTiles(), new GoalCountSkybridgeTiles(), new GoalCountUnits { tags = ["office-startup"] },
            new GoalHaveCash(), new GoalHaveTokens(), new GoalHavePrestige(), new GoalHaveRevenues(), new GoalHaveRecurringRevenues(),
            new GoalHaveCompletedQuest { questid = "t-idle" }, new GoalHaveConsultantUpgrade(), new GoalHaveGoldenAge(),
            new GoalHaveHotelRating(), new GoalHaveHotelRoomStats(), new GoalHavePeepCount(), new GoalHavePerformersActive(),
        ];
        foreach (var goal in kinds)
        {
            // Built from the type name, so the ids differ; a repeated id would be refused and the
            // assertion below would get null.
            goal.id = "g-left-" + goal.GetType().Name;
            Assert.NotNull(Tracker.CloneAndRegisterGoal(goal));
        }
        fixture.Settle();
        // The goals are still registered when the game is left, so their listeners must be
        // released during teardown without a failure being logged.
        fixture.LeaveGame();
        Assert.DoesNotContain(fixture.Logged, line => line.StartsWith("Failed to release", StringComparison.Ordinal));
    }
}
