/*
 * Plays a small scenario with three medals to check how they are won, saved, reloaded and started
 * over. Two stores are compared throughout: the medal state of the running session, and the
 * player's progress, which outlasts sessions and is written to a file. Goals are met by setting
 * tokens, and the wins are looked at after fixture.Settle. The session type has to be set before
 * each start or load, and the scenario settings have to be in place before the scenario is
 * started.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.Economy.Quests;

public partial class ProgressionTests
{
    /// <summary>
    /// Bronze has no goals and so is won without any action, silver needs one favor and gold five
    /// buzz. The limit of 2.9 and the cancel multiplier of -100 are picked so that the checks below
    /// can tell whether each is rounded, applied or ignored.
    /// </summary>
    private static ScenarioDefinition Harbour() => new()
    {
        id = "t-harbour", locname = "quest.homes.name",
        quests = new QuestSettings
        {
            maxactive = new GameStateModifierConfig { value = 2.9f },
            questcancelmultiplier = new GameStateModifierConfig { value = -100 },
            items = [new QuestDefinition { id = "h-own", startcash = 10 }],
            globalimports = ["t-idle", "t-sign"],
        },
        medals =
        [
            new MedalDefinition { id = "t-bronze", level = MedalDefinition.LEVEL_BRONZE },
            new MedalDefinition
            {
                id = "t-silver", level = MedalDefinition.LEVEL_SILVER,
                goals = [new GoalHaveTokens { id = "m-silver-favors", token = TokenType.Favors, goal = 1 }],
            },
            new MedalDefinition
            {
                id = "t-gold", level = MedalDefinition.LEVEL_GOLD,
                goals = [new GoalHaveTokens { id = "m-gold-buzz", token = TokenType.Buzz, goal = 5 }],
            },
        ],
    };

    /// <summary>
    /// The scenario id must match the definition put into the scenario settings, so this may only
    /// be called after they are set.
    /// </summary>
    private void StartHarbour() => SessionRun.StartNew(fixture.game, new ScenarioConfig
    {
        bldgname = "Harbour Tower", rngseed = 5, scenarioid = "t-harbour",
        startup = new StartupSettings { startingMoney = QuestGame.STARTING_MONEY },
    });

    /// <summary>
    /// Reads the disk anew on each use, so every check sees what has been written up to that
    /// moment.
    /// </summary>
    private string ProgressFile => File.ReadAllText(Path.Combine(fixture.game.Host.UserRoot!, "prefs", "gameplay.txt"));

    [Fact]
    public void Medals_are_won_once_their_goals_hold_remembered_across_a_reload_and_written_to_the_progress_file()
    {
        // Both references come from the services and not from the session, so they stay valid
        // while games are left and loaded below.
        var scenarios = Game.serv!.scenarios;
        var progress = Game.serv.saveload.player.progress.medals;
        fixture.LeaveGame();
        scenarios.settings = new ScenarioSettings { scenarios = [Harbour()] };
        scenarios.sessionType = ScenarioService.Type.StartedFromScratch;
        // An entry with no matching medal definition. It must not be counted as gold, which the
        // count of 0 further down confirms.
        progress["a-medal-no-scenario-has"] = true;
        try
        {
            StartHarbour();
            var won = new List<int>();
            var medals = Game.ctx!.medals;
            // Added after the game has started and still in time to hear of bronze, so that win
            // comes with the first Settle.
            medals.onMedalAchievedInSession.Add(m => won.Add(m.level));
            // With both tokens at zero, silver and gold are sure to be open when bronze is won.
            Game.ctx.sim.player.SetTokens(TokenType.Favors, 0);
            Game.ctx.sim.player.SetTokens(TokenType.Buzz, 0);
            fixture.Settle();
            Assert.True(medals.IsTracking);
            // The scenario's own contracts come first, then the game's that it imports, in the game's order; the
            // abandon fee still takes the game's multiplier.
            var quests = Game.ctx.quest;
            Assert.Equal(["h-own", "t-sign", "t-idle"], quests.settings!.items!.Select(q => q.id));
            // The configured 2.9 is cut to 2, not rounded to 3.
            Assert.Equal(2, quests.activeQuestsMax);
            Assert.Equal(-13, (int)QuestManager.AbandonFee(quests.settings.FindItem("h-own")!));
            Assert.Equal([MedalDefinition.LEVEL_BRONZE], won);
            Assert.True(medals.IsMedalActiveInScenario("t-silver") && medals.IsMedalActiveInScenario("t-gold"));

            Game.ctx.sim.player.SetTokens(TokenType.Favors, 1);
            fixture.Settle();
            Assert.Equal([MedalDefinition.LEVEL_BRONZE, MedalDefinition.LEVEL_SILVER], won);
            Assert.True(medals.IsMedalCompletedInScenario("t-silver"));
            Assert.True(Game.ctx.backdrop.fireworks.running);
            // The goal of a won medal is no longer registered, so it isn't tracked any further.
            Assert.False(Game.ctx.goal.HasRegisteredGoal("m-silver-favors"));
            Assert.Contains("t-silver", ProgressFile, StringComparison.Ordinal);
            Assert.Equal(0, Game.ctx.medals.GetGlobalAchievedGoldMedalCount());

            // A continued game keeps what it won; its open medal follows the loaded tower.
            Assert.True(Game.serv.saveload.SaveGame(Game.ctx.CreateSaveFile("harbour"), null));
            fixture.LeaveGame();
            // Set before the load so that the session counts as continued; started from scratch,
            // it would open every medal again.
            scenarios.sessionType = ScenarioService.Type.ContinuedFromFile;
            SessionRun.Load(fixture.game, "harbour");
            fixture.Settle();
            // Loading builds a new session, so the manager has to be fetched again. The listener
            // behind the won list belongs to the earlier one, so from here on the manager is asked
            // directly.
            medals = Game.ctx!.medals;
            Assert.True(medals.IsMedalCompletedInScenario("t-bronze") && medals.IsMedalCompletedInScenario("t-silver"));
            Assert.Equal(["m-gold-buzz"], medals.FindActiveUnsafe("t-gold")!.goalids);
            Game.ctx.sim.player.SetTokens(TokenType.Buzz, 5);
            fixture.Settle();
            Assert.True(medals.IsMedalCompletedInScenario("t-gold"));
            Assert.Contains("t-gold", ProgressFile, StringComparison.Ordinal);
            Assert.Equal(1, Game.ctx.medals.GetGlobalAchievedGoldMedalCount());

            // The same scenario begun again plays for every medal anew; the progress file keeps them.
            fixture.LeaveGame();
            scenarios.sessionType = ScenarioService.Type.StartedFromScratch;
            StartHarbour();
            Assert.True(Game.ctx.medals.IsMedalActiveInScenario("t-gold"));
            Assert.False(Game.ctx.medals.IsMedalCompletedInScenario("t-gold"));
            // The dictionary fetched at the beginning still holds the gold medal, although the
            // session just started counts it as open.
            Assert.True(progress["t-gold"]);

            // The debug key wins the first medal this game has not won yet.
            fixture.Settle();
            // The Settle before this wins bronze, so the first open medal is silver. Gold staying
            // open shows that one call grants one medal.
            scenarios.DebugGrantNextMedal();
            Assert.True(Game.ctx.medals.IsMedalCompletedInScenario("t-silver"));
            Assert.False(Game.ctx.medals.IsMedalCompletedInScenario("t-gold"));
        }
        finally
        {
            // The services are shared with later sessions, so the game is left first and the
            // scenario is then removed, even when a check has failed.
            fixture.LeaveGame();
            scenarios.sessionType = ScenarioService.Type.Unknown;
            scenarios.settings = null;
        }

        // Outside a scenario nothing is tracked.
        var sandbox = fixture.Session();
        Assert.False(sandbox.medals.IsTracking);
        Assert.Empty(sandbox.medals.data.active);
    }
}
