/*
 * Checks the player's cash, ledger, tokens and autosave inside a running game. Each test starts
 * its own GameDriver, opens a tower through StartGame and reaches the current session through
 * SessionRun.Context. Day switches are triggered by invoking the event that precedes the daily
 * revenue run, and autosaves by moving the clock. A player or clock taken from the context belongs
 * to that one session, so it has to be fetched again after another game is started or loaded.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.Economy;

public class PlayerInGameTests
{
    /// <summary>
    /// Frames to run after an autosave may have been triggered. The checks that no file exists need
    /// this wait as well, or they could pass merely because they looked too early.
    /// </summary>
    private const int AutosaveDelayFrames = 30;

    /// <summary>
    /// The fixed seed makes runs repeatable. The name also identifies the save file, so tests look
    /// it up by the same text.
    /// </summary>
    private static Player StartGame(GameDriver game, string name, int startingMoney = 2500)
    {
        SessionRun.StartNew(game, new ScenarioConfig
        {
            bldgname = name, rngseed = 3, startup = new StartupSettings { startingMoney = startingMoney },
        });
        return SessionRun.Context.sim.player;
    }

    /// <summary>Puts the clock just before the autosave hour of the day and runs until it has passed.</summary>
    private static void RunPastAutosaveHour(GameDriver game, int day)
    {
        // Starts half a simulated second before the hour, because the wait below looks only at the
        // hour of the day and would end at once if the clock already stood past it. The day is
        // given by the caller, since a second save on the same day is refused.
        var clock = SessionRun.Context.clock;
        clock.elapsedSimSeconds = day * GameClock.SIM_SECONDS_PER_CALENDAR_DAY
            + (Player.AUTOSAVE_HOUR * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR) - 0.5f;
        clock.speedMultiplier = 10;
        game.StepUntil(() => clock.currentHourOfDayF > Player.AUTOSAVE_HOUR + 0.01f, 60, "the autosave hour");
        game.Step(AutosaveDelayFrames);
    }

    [Fact]
    public void A_new_game_opens_every_ledger_day_at_the_start_money_and_switches_days_with_the_money_run()
    {
        using var game = GameDriver.Start();
        var player = StartGame(game, "Purse Tower");
        Assert.Equal(2500, (int)player.cash);
        Assert.All(player.history.dailies, d => Assert.Equal((2500, 2500), ((int)d.start, (int)d.current)));

        var switches = 0;
        player.OnHistoryChange.Add(() => switches++);
        player.DoAdd(-400, Reason.BuildCost);
        // Stands in for the start of the daily money run, which is what makes the player switch
        // the ledger. The new day opens at 2500 - 400 = 2100.
        SessionRun.Context.sim.biz.BeforeDailyRevUpdate.Invoke();

        Assert.Equal(1, switches);
        Assert.Equal((2100, 2100), ((int)player.history.today.start, (int)player.history.today.current));
        // The cost is now found under yesterday, in the class for expenses that don't recur.
        Assert.Equal(-400, (int)player.history.yesterday.SumOtherExps());
    }

    [Fact]
    public void The_game_saves_itself_once_a_game_day_shortly_after_midnight_unless_the_player_turned_it_off()
    {
        using var game = GameDriver.Start();
        var player = StartGame(game, "Daily Tower");
        var saveload = Game.serv!.saveload;

        RunPastAutosaveHour(game, day: 1);
        Assert.True(saveload.GameExists("Daily Tower"));

        // Once a day: the same day again saves nothing.
        File.Delete(SessionRun.SavePath(game, "Daily Tower"));
        player.DoAutosave();
        game.Step(AutosaveDelayFrames);
        Assert.False(saveload.GameExists("Daily Tower"));

        // The file is still missing from the step above, so its absence after the hour of day 2
        // shows that the setting was respected.
        saveload.player.prefs.game.autosave = false;
        RunPastAutosaveHour(game, day: 2);
        Assert.False(saveload.GameExists("Daily Tower"));

        saveload.player.prefs.game.autosave = true;
        RunPastAutosaveHour(game, day: 3);
        Assert.True(saveload.GameExists("Daily Tower"));
    }

    [Fact]
    public void A_scenario_started_from_its_file_takes_the_definition_money_and_every_start_tells_the_cash_displays()
    {
        using var game = GameDriver.Start();
        var player = StartGame(game, "Scenario Tower", startingMoney: 100);
        var heard = new List<(int, int)>();
        player.OnCashChange.Add((old, now) => heard.Add(((int)old, (int)now)));
        var scenario = new ScenarioDefinition { id = "harbour", starting = new StartupSettings { startingMoney = 9000 } };
        var started = Game.serv!.scenarios.OnScenarioGameStartedOrLoaded;

        // A continued game keeps its cash of 100. Listeners are told all the same, with equal old
        // and new amounts.
        started.Invoke(ScenarioService.Type.ContinuedFromFile, scenario);
        Assert.Equal(100, (int)player.cash);
        started.Invoke(ScenarioService.Type.StartedFromFile, scenario);

        Assert.Equal(9000, (int)player.cash);
        Assert.All(player.history.dailies, d => Assert.Equal(9000, (int)d.start));
        // The second report is 9000 to 9000, not 100 to 9000: the start money is announced as the
        // state of the game and not as a gain.
        Assert.Equal([(100, 100), (9000, 9000)], heard);
    }

    [Fact]
    public void Leaving_a_game_lets_go_of_everything_the_player_listened_to_so_a_second_game_starts_clean()
    {
        using var game = GameDriver.Start();
        var first = StartGame(game, "First Tower");
        // Taken before quitting, so the listeners on the old session's objects can still be
        // counted afterwards.
        var biz = SessionRun.Context.sim.biz;
        var clock = SessionRun.Context.clock;
        var alarms = clock.dailyAlarmCount;
        SessionRun.Context.QuitGame();
        Assert.Equal(0, biz.BeforeDailyRevUpdate.Count);
        Assert.Equal(0, Game.serv!.scenarios.OnScenarioGameStartedOrLoaded.Count);

        var second = StartGame(game, "Second Tower", startingMoney: 40);
        Assert.NotSame(first, second);
        Assert.Equal(1, Game.serv.scenarios.OnScenarioGameStartedOrLoaded.Count);
        // An equal number of daily alarms shows that the second game didn't add its own on top of
        // those from the first.
        Assert.Equal(alarms, SessionRun.Context.clock.dailyAlarmCount);
        // With a single listener left, the event reaches the second player only and sets its cash
        // to 70.
        Game.serv.scenarios.OnScenarioGameStartedOrLoaded.Invoke(ScenarioService.Type.StartedFromFile,
            new ScenarioDefinition { starting = new StartupSettings { startingMoney = 70 } });
        Assert.Equal(70, (int)second.cash);
    }

    [Fact]
    public void Amounts_rise_from_where_they_are_booked_and_tokens_only_from_a_target()
    {
        using var game = GameDriver.Start();
        var player = StartGame(game, "Flyout Tower");
        // A flyout manager is put in place by hand so that its active flyouts can be counted.
        var flyouts = SessionRun.Context.hud.flyouts = new FlyoutManager();
        flyouts.Initialize();
        var entities = SessionRun.Context.entityman;
        // A minimal template, needed only to have an entity that amounts can rise from.
        var kiosk = new EntityTemplate { ident = new IdentityConfig { template = "kiosk" }, placement = new PlacementConfig() };
        entities.StoreTemplate(kiosk);
        var unit = entities.CreateByTemplate(kiosk, 0, null)!;

        player.DoAdd(-50, Reason.BuildCost, unit);
        player.DoAdd(75, Reason.RentIncome, new GridPosF(2, 0));
        player.IncrementTokens(TokenType.Buzz, -3);
        // The two cash bookings, one at an entity and one at a grid position, make one flyout
        // each. The token change has no target and makes none.
        Assert.Equal(2, flyouts.actives.Count);
        player.IncrementTokens(TokenType.Favors, 2, unit);

        Assert.Equal(3, flyouts.actives.Count);
        Assert.Equal(2525, (int)player.cash);
        flyouts.Release();
        SessionRun.Context.hud.flyouts = null;
        entities.DestroyEntity(unit, shutdown: true);
    }

    [Fact]
    public void A_saved_game_loads_with_its_purse_ledger_and_streams_and_not_with_its_start_money()
    {
        using var game = GameDriver.Start();
        var player = StartGame(game, "Kept Purse", startingMoney: 1000);
        player.DoAdd(-250, Reason.BuildCost);
        player.IncrementTokens(TokenType.Favors, 6);
        var stream = player.GetRng("economy");
        // One draw moves the stream on, so a loaded stream that began again from its seed would
        // give a different next number.
        stream.Generate();
        // The switch puts the first booking into yesterday, which closes at 1000 - 250 = 750. The
        // rent booked afterwards stays in today and brings the cash to 790.
        SessionRun.Context.sim.biz.BeforeDailyRevUpdate.Invoke();
        player.DoAddBatch(40, Reason.RentIncome, 12);

        SessionRun.Context.AutosaveGameAndMaybeQuit(quitting: true);
        SessionRun.Load(game, "Kept Purse");

        var loaded = SessionRun.Context.sim.player;
        // Had the load applied the start money again, the cash would be 1000.
        Assert.Equal((790, 6), ((int)loaded.cash, loaded.GetTokens(TokenType.Favors)));
        Assert.Equal([new(Reason.RentIncome, 40, 12)], loaded.history.today.entries);
        Assert.Equal((1000, 750), ((int)loaded.history.yesterday.start, (int)loaded.history.yesterday.current));
        // The stream object of the session that was left is still held here, and its next number
        // is the reference for the loaded one.
        Assert.Equal(stream.Generate(), loaded.GetRng("economy").Generate());
        SessionRun.Context.QuitGame();
    }
}
