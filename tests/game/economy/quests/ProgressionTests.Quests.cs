/*
 * Plays quests from signing through completion, abandoning and reloading in a running game. xunit
 * hands the same QuestGame to the constructor for each test, so cash, tokens and quest records
 * carry over from one test to the next. The tests therefore use quest ids of their own and compare
 * cash with a figure read beforehand. Session gives the current game context, Settle lets the game
 * run until goals have been measured, and Expect names a log text the test is going to provoke.
 * LeaveGame ends the shared game, after which a test must load one or call Session again.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.Economy.Quests;

/// <summary>The goal, quest and medal cases, in one class so that they share one game.</summary>
public partial class ProgressionTests : IClassFixture<QuestGame>
{
    private readonly QuestGame fixture;

    public ProgressionTests(QuestGame fixture) => this.fixture = fixture;

    /// <summary>
    /// Looked up on each use, because leaving or loading a game replaces the context and a stored
    /// manager would belong to the old one.
    /// </summary>
    private static QuestManager Quests => Game.ctx!.quest;

    private int Cash => (int)fixture.Player.cash;

    private static IEnumerable<string> TickerTexts() => Game.ctx!.hud.tickers.GetTickersUnsafe().Select(t => t.ToString()!);

    [Fact]
    public void Signing_pays_the_start_cash_meeting_the_goals_pays_once_and_chained_quests_with_met_or_no_goals_complete()
    {
        fixture.Session();
        fixture.Expect("Quest already completed, not started again: t-sign");
        var player = fixture.Player;
        // The player is shared, so tokens left by another test could meet the goals before the
        // quest is signed.
        player.SetTokens(TokenType.Favors, 0);
        player.SetTokens(TokenType.Buzz, 0);
        var before = Cash;

        Quests.StartQuest("t-sign", freebie: false);
        // With freebie false the start cash of 1000 is paid during the call, before any settling.
        Assert.Equal(before + 1000, Cash);
        Assert.Contains(TickerTexts(), t => t.Contains(Loc.Get("quest.lunchrush.name"), StringComparison.Ordinal));
        Assert.Equal(["t-sign-favors"], Quests.FindActiveQuestUnsafe("t-sign")!.goalids);
        fixture.Settle();
        Assert.True(Quests.IsQuestActive("t-sign"));
        player.SetTokens(TokenType.Favors, 2);
        fixture.Settle();
        Assert.True(Quests.IsQuestActive("t-sign"));
        // Two favors of the three asked for give the progress 2/3, and the quest stays open.
        Assert.Equal(2f / 3, Quests.ProduceActiveQuestProgress("t-sign"), 5);

        var completed = new List<string?>();
        Quests.onQuestComplete.Add(r => completed.Add(r.id));
        player.SetTokens(TokenType.Favors, 3);
        // Nothing else is done by the test: this one call must carry t-sign, then t-chain and then
        // t-empty to completion.
        fixture.Settle(6);

        // The end cash of all three, the chained quests' start cash, and the Buzz granted once.
        Assert.Equal(["t-sign", "t-chain", "t-empty"], completed);
        // The additions come to 6970, the figure checked again after the refused restart.
        Assert.Equal(before + 1000 + 5000 + 200 + 30 + 700 + 40, Cash);
        Assert.Equal(2, player.GetTokens(TokenType.Buzz));
        Assert.True(Quests.IsQuestCompleted("t-sign") && Quests.IsQuestCompleted("t-chain") && Quests.IsQuestCompleted("t-empty"));
        Assert.True(Quests.data.completed["t-sign"].successful);
        // Completion has to take the goals out of the goal manager, or later token changes would
        // still be measured against them.
        foreach (var goal in new[] { "t-sign-favors", "t-chain-buzz" })
            Assert.False(Game.ctx!.goal.HasRegisteredGoal(goal));

        // A forced start of a completed quest is refused before anything is paid or registered.
        Quests.StartQuest("t-sign", freebie: false);
        // Drops the favors and passes the target of 3 again. A goal still registered would
        // complete a second time and pay its cash and Buzz once more.
        player.SetTokens(TokenType.Favors, 0);
        player.SetTokens(TokenType.Favors, 5);
        fixture.Settle();
        Assert.Equal(before + 6970, Cash);
        Assert.Equal(2, player.GetTokens(TokenType.Buzz));
        Assert.False(Quests.IsQuestActive("t-sign"));
    }

    /// <summary>
    /// The description writes each goal's target from the goal, under the end of its id after the quest's: sums of
    /// money as money, counts grouped.
    /// </summary>
    [Fact]
    public void A_quest_description_shows_its_goals_own_targets()
    {
        fixture.Session();
        // Uses the same formatter as the game, so the expected text does not depend on how
        // thousands are grouped.
        static string N(int n) => Loc.FormatNumber(n);
        // The ids matter here: without the leading quest id and hyphen, run-down-rentroll-rent
        // leaves rent, the figure's name in the description.
        var rentroll = new QuestDefinition
        {
            id = "run-down-rentroll", locdesc = "quest.run-down-rentroll.desc",
            goals =
            [
                new GoalHaveRecurringRevenues { id = "run-down-rentroll-rent", goal = 21000 },
                new GoalHaveCash { id = "run-down-rentroll-cash", goal = 125000 },
            ],
        };
        // The inner $ before a brace is a plain dollar sign, followed by the formatted number; the
        // count of residents below has none.
        Assert.Equal($"The bank would like to see a tower that pays its way: ${N(21000)} in rent on one day and ${N(125000)} in hand.",
            QuestManager.Describe(rentroll));

        var crowd = new QuestDefinition
        {
            id = "narrow-lot-crowd", locdesc = "quest.narrow-lot-crowd.desc",
            goals =
            [
                new GoalHavePeepCount { id = "narrow-lot-crowd-locals", goal = 1200 },
                new GoalHaveRecurringRevenues { id = "narrow-lot-crowd-rent", goal = 15000 },
            ],
        };
        Assert.EndsWith($"Keep them coming: {N(1200)} residents and staff, and ${N(15000)} in rent on one day.",
            QuestManager.Describe(crowd));
        Assert.Equal("locals", QuestManager.FigureName("narrow-lot-crowd", "narrow-lot-crowd-locals"));
        // An id that does not begin with the quest's is kept whole as the name of the figure.
        Assert.Equal("other-rent", QuestManager.FigureName("narrow-lot-crowd", "other-rent"));
    }

    [Fact]
    public void An_active_quest_is_not_started_twice_and_unknown_or_inactive_quests_change_nothing()
    {
        fixture.Session();
        foreach (var text in new[]
                 {
                     "Quest already active, not started again: t-twice", "Unknown quest: nowhere",
                     "Completing quest that wasn't active: t-idle", "Trying to abandon inactive quest: t-idle",
                     "Quest not started, its goal is already held: t-clash, goal t-twice-cash",
                 })
            fixture.Expect(text);
        // Only an active t-twice makes the calls below meaningful: its second start is refused,
        // and t-clash fails on the goal it holds.
        if (!Quests.IsQuestActive("t-twice"))
            Quests.StartQuest("t-twice", freebie: true);
        // Read after t-twice has started, so that its own goals are part of the count that must
        // not change.
        var cash = Cash;
        var goals = Game.ctx!.goal.goals.Count;

        Quests.StartQuest("t-twice", freebie: false);
        Quests.StartQuest("nowhere", freebie: false);
        // One goal id already in use refuses the whole quest, so neither start cash nor a goal of
        // t-clash may be left behind.
        Quests.StartQuest("t-clash", freebie: false);
        Quests.CompleteQuest("nowhere", successful: true);
        Quests.CompleteQuest("t-idle", successful: true);
        Assert.False(Quests.CanAbandonQuest("t-idle"));
        Assert.False(Quests.CanAbandonQuest("nowhere"));

        Assert.Equal((cash, goals), (Cash, Game.ctx.goal.goals.Count));
        Assert.True(Quests.IsQuestNotStarted("t-idle"));
        Assert.True(Quests.IsQuestNotStarted("t-clash"));
        Assert.Contains("Quest already active, not started again: t-twice", fixture.Logged);
    }

    [Fact]
    public void Abandoning_asks_charges_the_fee_and_leaves_the_quest_free_to_sign_again()
    {
        fixture.Session();
        var fee = QuestManager.AbandonFee(Quests.settings!.FindItem("t-quit")!);
        // The fee is negative because it is booked as it stands; the popup shows it as the
        // positive sum 2500.
        Assert.Equal(-2500, (int)fee);
        var cancelled = new List<string?>();
        Quests.onQuestCancel.Add(r => cancelled.Add(r.id));
        Quests.StartQuest("t-quit", freebie: false);
        Assert.True(Quests.CanAbandonQuest("t-quit"));
        var signed = Cash;

        Quests.AbandonQuest("t-quit", null);
        // The popup is not on top until the game has settled, so this has to come before it is
        // looked up.
        fixture.Settle(2);
        var ask = Assert.IsType<OkCancelPopup>(Game.serv!.dialogs.TopPopupUnsafe());
        Assert.Contains(Loc.Money(2500), ask.ToString(), StringComparison.Ordinal);
        // Declining must leave both the quest and the cash as they were; only OnOk charges the
        // fee.
        ask.OnCancel();
        Assert.True(Quests.IsQuestActive("t-quit"));
        Assert.Equal(signed, Cash);

        Quests.AbandonQuest("t-quit", null);
        fixture.Settle(2);
        ((OkCancelPopup)Game.serv.dialogs.TopPopupUnsafe()!).OnOk();
        Assert.Equal(["t-quit"], cancelled);
        Assert.Equal(signed - 2500, Cash);
        Assert.True(Quests.IsQuestNotStarted("t-quit"));
        Assert.False(Game.ctx!.goal.HasRegisteredGoal("t-quit-cash"));

        Quests.StartQuest("t-quit", freebie: false);
        // Signing again pays the start cash again: -2500 for the fee and +2000 make -500 against
        // the first signing.
        Assert.Equal(signed - 500, Cash);
        Assert.True(Quests.IsQuestActive("t-quit"));

        // Without the cash for the fee the quest cannot be abandoned.
        fixture.Player.DoAdd(-Cash + 100, Reason.OtherOneTimeExpense);
        Assert.False(Quests.CanAbandonQuest("t-quit"));
        // Gives the shared player money again for the tests that follow.
        fixture.Player.DoAdd(QuestGame.STARTING_MONEY, Reason.OtherOneTimeRevenue);
    }

    [Fact]
    public void An_active_quest_survives_save_and_load_with_its_goals_measured_from_the_loaded_tower()
    {
        var ctx = fixture.Session();
        if (!Quests.IsQuestActive("t-keep"))
            Quests.StartQuest("t-keep", freebie: true);
        // Keeps the favors goal unmet, so that the quest is still active after loading.
        fixture.Player.SetTokens(TokenType.Favors, 0);
        // The file claims the goal was met; the loaded game must measure it again.
        var saved = ctx.goal.FindGoalOrNull("t-keep-cash")!;
        saved.state = new GoalState(saved.goal, completed: true);
        var started = Quests.FindActiveQuestUnsafe("t-keep")!.started;
        // The save must be written before LeaveGame, while the context it is made from is still
        // the running one.
        Assert.True(Game.serv!.saveload.SaveGame(ctx.CreateSaveFile("contracts"), null));
        fixture.LeaveGame();

        SessionRun.Load(fixture.game, "contracts");
        fixture.Settle();
        var loaded = Game.ctx!;
        var record = Quests.FindActiveQuestUnsafe("t-keep");
        Assert.NotNull(record);
        Assert.Equal(started, record.started, 0.01f);
        Assert.Equal(["t-keep-cash", "t-keep-favors"], record.goalids);
        var cash = loaded.goal.FindGoalOrNull("t-keep-cash")!;
        // The planted completed flag is gone and the state holds the loaded player's cash, so the
        // goal was measured again and not taken from the file.
        Assert.Equal(new GoalState((int)loaded.sim.player.cash, completed: false), cash.state);
        Assert.True(Quests.IsQuestActive("t-keep"));
        Assert.Contains(loaded.hud.questpanel!.GetTickersUnsafe(), t => t is TickerEntryQuest { def.id: "t-keep" });

        // The loaded goals follow their figures: meeting both completes the quest.
        var before = (int)loaded.sim.player.cash;
        // The money meets the cash goal and one favor the other; completing then adds the end cash
        // of 900.
        loaded.sim.player.DoAdd(10 * QuestGame.STARTING_MONEY, Reason.OtherOneTimeRevenue);
        loaded.sim.player.SetTokens(TokenType.Favors, 1);
        fixture.Settle();
        Assert.True(Quests.IsQuestCompleted("t-keep"));
        Assert.Equal(before + 10 * QuestGame.STARTING_MONEY + 900, (int)loaded.sim.player.cash);
    }

    [Fact]
    public void A_new_game_starts_its_starter_quests_for_free_with_their_goals()
    {
        // Leaving first makes Session begin a new game. In the shared one earlier tests have moved
        // the cash, and it could not be compared with STARTING_MONEY.
        fixture.LeaveGame();
        var ctx = fixture.Session();
        var open = Quests.FindActiveQuestUnsafe("quest-open-doors");
        Assert.NotNull(open);
        Assert.Equal(["goal-open-doors-offices", "goal-open-doors-floors"], open.goalids);
        // A free start pays no start cash, and no ticker announces it either.
        Assert.Equal(QuestGame.STARTING_MONEY, (int)ctx.sim.player.cash);
        Assert.DoesNotContain(TickerTexts(), t => t.Contains(Loc.Get("quest.opendoors.name"), StringComparison.Ordinal));
        Assert.Contains(ctx.hud.questpanel!.GetTickersUnsafe(), t => t is TickerEntryQuest { def.id: "quest-open-doors" });
        Assert.Equal(3, Quests.activeQuestsMax);
    }

    [Fact]
    public void The_list_puts_mandatory_then_active_then_available_quests_first()
    {
        fixture.Session();
        var locked = new GameStateRequirements { new QuestCompleteRequirement { id = "never-done" } };
        // A closed definition requires a quest that is never completed, so it counts as
        // unavailable.
        QuestDefinition Def(string id, bool mandatory = false, bool open = true) =>
            new() { id = id, mandatory = mandatory, reqs = open ? [] : locked };
        if (!Quests.IsQuestActive("t-sort"))
            Quests.StartQuest("t-sort", freebie: true);
        var list = new List<QuestDefinition>
        {
            Def("plain-locked", open: false), Def("plain"), Def("t-sort"), Def("duty", mandatory: true, open: false),
        };
        // The duty comes first although it is locked, so mandatory outranks availability.
        // List.Sort does not keep the order of equal items, but here each entry has a different
        // rank and the result is fixed.
        list.Sort(QuestManager.SortQuests);
        Assert.Equal(["duty", "t-sort", "plain", "plain-locked"], list.Select(d => d.id));
    }
}
