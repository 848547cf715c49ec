/*
 * Checks how a session starts, loads and ends. Pushing GSStartSession or GSLoadGame runs the first
 * start step at once, and each stepped frame runs one more, so the tests compare frames + 1 with
 * the expected number of steps. A new game resets, initializes sixteen managers and finishes; a
 * load adds a second reset, one step for each saved part and the after-load notices. The later
 * tests break the start off or quit, then check that the managers are released and that no queued
 * step still acts.
 */
namespace Game.Tests.Session.Context;

public class SessionStartTests
{
    [Fact]
    public void A_new_game_starts_one_step_a_frame_and_tells_once_that_it_started_without_loading()
    {
        using var game = GameDriver.Start();
        Game.serv!.screens.Push(new GSStartSession(new ScenarioConfig { bldgname = "Fresh" }));
        var context = SessionRun.Context;
        var heard = new List<GameEventType>();
        var progress = new List<float>();
        double? startSeconds = null;

        // The first step runs as the game is pushed; each further frame runs one more.
        var frames = 0;
        // The bus accepts listeners only after its own start step, so the loop waits for it. The
        // flag keeps later frames from registering again, which would make one notice be heard
        // several times.
        var listening = false;
        while (!context.Initialized)
        {
            if (context.events.initialized && !listening)
            {
                listening = true;
                context.events.AddListener(GameEventType.GameStartedWithoutLoading, e => heard.Add(e.type));
                context.events.AddListener(GameEventType.GameStartedFinishedLoading, e => heard.Add(e.type));
            }
            if (LoadingPopup.instance is { } popup)
                progress.Add(popup.progress);
            // Keeps the value from the first frame on which the clock is initialized; later frames
            // leave it alone.
            startSeconds ??= context.clock.initialized ? context.clock.seconds : null;
            // Ends the test if the session never becomes initialized.
            Assert.True(frames++ < SessionRun.StartFrameLimit);
            game.Step();
        }

        // One reset, sixteen managers and the finish make 18 steps, of which the push ran the
        // first.
        Assert.Equal(18, frames + 1);
        Assert.Equal([GameEventType.GameStartedWithoutLoading], heard);
        // The popup shows the share of managers started, from 1/16 to 16/16. Sixteenths are exact
        // in a float, so plain equality is enough here.
        Assert.Equal(Enumerable.Range(1, 16).Select(i => i / 16f), progress.Distinct().Where(p => p > 0));
        Assert.False(LoadingPopup.showing);
        // Nothing updated while the game started, the clock included.
        Assert.Equal(startSeconds, context.clock.seconds);
        Assert.All(TypeUtils.GetMemberInstances<BaseManager>(context), m => Assert.True(m.initialized));

        game.Step(3);
        Assert.True(context.clock.seconds > startSeconds);
        Assert.Equal([GameEventType.GameStartedWithoutLoading], heard);
    }

    [Fact]
    public void A_saved_game_loads_each_saved_part_one_step_a_frame_and_comes_back_where_it_was()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Round Trip", rngseed = 9 });
        var clock = SessionRun.Context.clock;
        clock.SetSpeedDebug();
        game.Step(90);
        var file = SessionRun.Context.CreateSaveFile("round trip");
        // Nine keys, but the scenario gets no load step of its own, which leaves the eight parts
        // counted below.
        Assert.Equal(["clock", "entityman", "board", "goal", "sim", "quest", "medals", "hud", "scenario"], file.data!.Keys);
        Assert.True(Game.serv!.saveload.SaveGame(file, null));
        var savedSeconds = clock.seconds;
        SessionRun.Context.QuitGame();
        Assert.True(SessionRun.AtMainMenu);

        var frames = SessionRun.Load(game, "round trip");

        // Reset, sixteen managers, then a reset, eight saved parts and the after-load notices, then the finish.
        Assert.Equal(1 + 16 + 1 + 8 + 1 + 1, frames + 1);
        var context = SessionRun.Context;
        Assert.True(context.loading);
        Assert.Equal(9u, context.scenario!.rngseed);
        Assert.Equal(savedSeconds, context.clock.seconds, 1e-4);
    }

    /// <summary>
    /// The first save has no parts, so its start takes 20 steps. The second names clock and hud,
    /// which adds two steps for 22, even though neither value is a table.
    /// </summary>
    [Theory]
    [InlineData("{scenario {bldgname \"Bare\"}}", 1 + 16 + 1 + 1 + 1)]
    [InlineData("{scenario {bldgname \"Odd\"} clock 5 hud [1 2]}", 1 + 16 + 1 + 2 + 1 + 1)]
    public void A_save_without_a_part_or_with_a_part_that_is_no_table_starts_with_that_part_as_new(string text, int steps)
    {
        using var game = GameDriver.Start();
        game.Expect("is not a table; it keeps its starting state");
        SessionRun.WriteSave(game, "sparse", text);

        var frames = SessionRun.Load(game, "sparse");

        Assert.Equal(steps, frames + 1);
        Assert.True(SessionRun.Context.loading);
        // The clock counts 60 to the hour, so a starting hour of 6 would give 360. The saved 5 had
        // no effect.
        Assert.Equal(Game.serv!.globals.settings!.economy.startingHour * 60, SessionRun.Context.clock.seconds);
    }

    [Fact]
    public void A_save_with_one_unknown_template_loads_the_rest_and_names_it()
    {
        using var game = GameDriver.Start();
        game.Expect("Unknown saved template: ");
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Patchwork", rngseed = 5 });
        // Transient entities are left out on both sides of the comparison, here and after the
        // load.
        var saved = SessionRun.Context.entityman.GetAllEntities()
            .Where(e => e.config!.ident?.transient != true).Select(e => (e.id, e.config!.template)).ToList();
        var file = SessionRun.Context.CreateSaveFile("patchwork");
        var entries = (DataList)((DataTable)file.data!["entityman"]!)[EntityManager.ENTITIES_KEY]!;
        // Placed second, with real entries after it, so a loader that stopped at the unknown
        // template would lose them and fail the comparison.
        entries.Insert(1, new DataTable
        {
            [EntityManager.TEMPLATE_KEY] = "gazebo-retired",
            [EntityManager.DATA_KEY] = new DataTable { ["ident"] = new DataTable { ["id"] = 9000 } },
        });
        Assert.True(Game.serv!.saveload.SaveGame(file, null));
        SessionRun.Context.QuitGame();

        SessionRun.Load(game, "patchwork");

        Assert.NotEmpty(saved);
        var loaded = SessionRun.Context.entityman.GetAllEntities()
            .Where(e => e.config!.ident?.transient != true).Select(e => (e.id, e.config!.template));
        // Compares ids and templates in order, so the skipped entry must not shift or renumber the
        // others.
        Assert.Equal(saved, loaded);
        Assert.Single(game.Log, e => e.Text == "Unknown saved template: gazebo-retired");
    }

    [Fact]
    public void A_damaged_save_returns_to_the_main_menu_and_releases_what_had_started()
    {
        using var game = GameDriver.Start();
        game.Expect("The game could not be started");
        // The clock's seconds hold a word instead of a number. Saved parts load after the managers
        // have started, so the failure comes when there are sixteen of them to release.
        SessionRun.WriteSave(game, "damaged", "{scenario {bldgname \"Broken\"} clock {seconds soon}}");
        Game.serv!.screens.Push(new GSLoadGame("damaged"));
        var context = SessionRun.Context;
        // Collected now because the context drops its managers when it is released, as the null
        // clock below shows.
        var managers = TypeUtils.GetMemberInstances<BaseManager>(context);

        game.StepUntil(() => SessionRun.AtMainMenu, SessionRun.StartFrameLimit, "the way back to the menu");

        Assert.False(context.Initialized);
        Assert.All(managers, m => Assert.False(m.initialized));
        Assert.Null(context.clock);
        Assert.False(LoadingPopup.showing);
        Assert.IsType<OkPopup>(Game.serv.dialogs.TopPopupUnsafe());
        Assert.Contains(game.Log, e => e.Level == ConsoleLevel.Error && e.Text.StartsWith("The game could not be started"));

        // The steps still queued find the session gone and do nothing.
        game.Step(30);
        Assert.True(SessionRun.AtMainMenu);
    }

    [Fact]
    public void Leaving_releases_the_managers_in_reverse_order_and_a_second_game_starts_cleanly()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        var first = SessionRun.Context;
        // Held separately, since the context no longer refers to its managers once the game is
        // quit.
        var clock = first.clock;
        first.QuitGame();

        var release = game.Log.Last(e => e.Text.StartsWith("Released the session's managers: ")).Text;
        var order = release["Released the session's managers: ".Length..].Split(", ");
        Assert.Equal(16, order.Length);
        // The reverse of the start order: the bus starts first and the clock second, so they go
        // last, after the managers that build on them.
        Assert.Equal(nameof(SfxManager), order[0]);
        Assert.Equal(nameof(GameClock), order[^2]);
        Assert.Equal(nameof(EventBus), order[^1]);
        Assert.True(SessionRun.AtMainMenu);
        Assert.Null(first.scenario);
        Assert.Null(first.events);
        Assert.False(clock.initialized);
        // The sequencer goes idle, as it does while the player is in the menu, so that the first step runs at once.
        game.Step();

        var frames = SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Second" });

        Assert.Equal(18, frames + 1);
        Assert.NotSame(first, SessionRun.Context);
        Assert.Equal("Second", SessionRun.Context.scenario!.bldgname);
        game.Step(5);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void Leaving_while_the_game_still_starts_releases_what_had_started_and_runs_no_more_steps()
    {
        using var game = GameDriver.Start();
        Game.serv!.screens.Push(new GSStartSession(new ScenarioConfig { bldgname = "Impatient" }));
        var context = SessionRun.Context;
        // With the step run by the push, six of the eighteen have run: the reset and five
        // managers, the clock among them.
        game.Step(5);
        var managers = TypeUtils.GetMemberInstances<BaseManager>(context);
        Assert.True(context.clock.initialized);

        Game.serv.screens.Pop();
        // More frames than the twelve steps left, so any step that still ran would show up in the
        // checks below.
        game.Step(30);

        Assert.True(SessionRun.AtMainMenu);
        Assert.All(managers, m => Assert.False(m.initialized));
        Assert.False(LoadingPopup.showing);
        Assert.False(context.Initialized);
    }
}
