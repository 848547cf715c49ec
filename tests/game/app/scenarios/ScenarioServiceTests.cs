/*
 * Follows scenarios from the catalogue text through starting, saving, quitting, reloading and
 * medals. ScenarioGame supplies a running game with a small known catalogue and records each start
 * event the service raises. Starting from a file takes several frames, so tests step the driver
 * before they look at Game.ctx or the session type. Outcomes are read from three places that
 * should agree: the service's session type, the current context and the recorded events. Catalogue
 * parsing is tried on separate ScenarioService instances that are fed text directly.
 */
using Game.Tests.App;
using Game.Tests.Session.Context;

namespace Game.Tests.App.Scenarios;

public class ScenarioServiceTests
{
    private static ScenarioService Service => Game.serv!.scenarios;

    /// <summary>A game with the kit scenario as the whole catalogue and its start file in a data folder of its own.</summary>
    private sealed class ScenarioGame : IDisposable
    {
        /// <summary>
        /// Field initialisers run from top to bottom before the constructor body, so the game and
        /// its services already exist when the constructor reaches for Service.
        /// </summary>
        public readonly GameDriver game = GameDriver.Start();
        public readonly DataFolderCopy data = new();
        /// <summary>
        /// Keeps the events in the order they came, so a test can check both their number and their
        /// sequence.
        /// </summary>
        public readonly List<(ScenarioService.Type, string?)> heard = [];

        public ScenarioGame(string startFile = KitScenario.StartFileText)
        {
            KitScenario.WriteStartFile(data.Folder, startFile);
            // Replaces the catalogue loaded at start, since the kit's id must be found in the
            // settings before it can be started.
            Service.settings = KitScenario.Catalogue();
            Service.OnScenarioGameStartedOrLoaded.Add((type, def) => heard.Add((type, def.id)));
        }

        public void StartFromFile()
        {
            // Only begins the start; the stepping that follows carries it through to a running
            // session.
            Service.StartScenarioFromFile(KitScenario.Id);
            SessionRun.StepUntilStarted(game);
        }

        public void Dispose()
        {
            // The session is quit while the services still exist, then the game goes, and the data
            // folder last because the game reads from it. The context is null when a test started
            // nothing or has already quit.
            Game.ctx?.QuitGame();
            game.Dispose();
            data.Dispose();
        }
    }

    [Fact]
    public void The_shipped_catalogue_loads_before_the_game_is_ready()
    {
        using var game = GameDriver.Start();
        Assert.NotNull(Service.settings);
        Assert.Equal(ScenarioService.Type.Unknown, Service.sessionType);
    }

    /// <summary>
    /// The cases are a missing file, text that does not parse, a list where a table belongs, and a
    /// number where the scenario list belongs. Each must still end in the ready signal, or whatever
    /// waits for the service would wait forever.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{displayorder [a b}")]
    [InlineData("[1 2 3]")]
    [InlineData("{scenarios 5}")]
    public void A_catalogue_that_is_missing_or_damaged_leaves_no_scenarios_but_the_service_still_reports_ready(string? text)
    {
        using var game = GameDriver.Start();
        game.Expect("scenario");
        game.Expect("scenarios");
        var service = new ScenarioService();
        var ready = false;
        // Registered before the text is fed, so that the announcement made during reading is
        // heard.
        service.AddReceiver(new Receiver(() => ready = true));

        service.OnDefinitionsRead(text);

        Assert.True(ready);
        Assert.Null(service.GetScenarioDefinition(KitScenario.Id));
        Assert.Empty(service.MakeSortedScenarioList());
    }

    private sealed class Receiver(Action received) : IReceiver
    {
        public void OnReceive(ISender sender) => received();
    }

    [Fact]
    public void A_catalogue_text_is_read_into_scenarios_map_pages_and_arrows()
    {
        using var game = GameDriver.Start();
        var service = new ScenarioService();
        service.OnDefinitionsRead(
            "{displayorder [b missing a]"
            + " mapdefs [{id east image map-east buttons [{dir Left button arrow-west map west}] movedir Right"
            + " pins [{scenario a x 10 y 20}] info {x 5 y 6 imageindex 1 locname n}}]"
            + " scenarios [{id a locname quest.homes.name backdrop Alt tags [dock] medals [{id a-gold level 2}]}"
            + " {id b filename \"Scenarios/B\"}]}");

        // The display order decides the sequence, not the order of the scenarios list. The id
        // "missing" has no definition and keeps its place as null, so callers must expect null
        // entries.
        Assert.Equal(["b", null, "a"], service.MakeSortedScenarioList().Select(d => d?.id));
        var a = service.GetScenarioDefinition("a")!;
        Assert.Equal(ScenarioDefinition.BackdropStyle.Alt, a.backdrop);
        // Medals are found by level: the text gives a-gold level 2, which matches LEVEL_GOLD, and
        // no medal is defined for bronze.
        Assert.Equal("a-gold", service.GetMedalDefinition("a", MedalDefinition.LEVEL_GOLD)!.id);
        Assert.Null(service.GetMedalDefinition("a", MedalDefinition.LEVEL_BRONZE));
        // The id comes from the localised name behind the locname key, passed through the same
        // normalisation as other save ids.
        Assert.Equal(SaveLoadService.NormalizeSaveID("Homes in the Sky"), service.GenerateScenarioAutosaveID("a"));
        Assert.Null(service.GenerateScenarioAutosaveID("missing"));

        var east = service.settings!.FindMap("east")!;
        Assert.Equal(MoveDirection.Right, east.movedir);
        Assert.Equal("west", east.FindButton(MoveDirection.Left)!.map);
        Assert.Null(east.FindButton(MoveDirection.Right));
        Assert.Equal((10, 20), (east.pins[0].x, east.pins[0].y));
        Assert.Equal(1, east.info!.imageindex);
        // A button points to "west", yet no such map is defined. Reading accepts the dangling
        // reference, and the lookup answers null.
        Assert.Null(service.settings.FindMap("west"));
    }

    [Fact]
    public void A_scenario_follows_the_game_from_its_start_file_through_quitting_reloading_and_a_new_start()
    {
        using var world = new ScenarioGame();
        world.StartFromFile();
        Assert.Equal(ScenarioService.Type.StartedFromFile, Service.sessionType);
        Assert.Equal([(ScenarioService.Type.StartedFromFile, KitScenario.Id)], world.heard);
        Assert.Equal(KitScenario.TowerName, Game.ctx!.scenario!.bldgname);
        Assert.True(Service.CurrentScenarioHasMedals());
        // One shared tag is enough: "narrow" matches although "tall" does not, as the next check
        // shows. A null list matches nothing.
        Assert.True(Service.DoesCurrentScenarioMatchTags(["narrow", "tall"]));
        Assert.False(Service.DoesCurrentScenarioMatchTags(["tall"]));
        Assert.False(Service.DoesCurrentScenarioMatchTags(null));

        // A second start while one runs is refused.
        world.game.Expect("Tried to start an already running scenario");
        Service.StartScenarioFromFile(KitScenario.Id);
        // The refused start gets a few frames to come to nothing before the log is checked.
        world.game.Step(3);
        Assert.Contains(world.game.Log, e => e.Text.Contains("Tried to start an already running scenario"));

        // Saved while the scenario runs, because the later load recognises the scenario from what
        // this save holds.
        Assert.True(Game.serv!.saveload.SaveGame(Game.ctx.CreateSaveFile("quayside"), null));
        Game.ctx.QuitGame();
        // Quitting must clear the session type and the current scenario, or the menu would still
        // seem to be inside one.
        Assert.Equal(ScenarioService.Type.Unknown, Service.sessionType);
        Assert.Null(Service.GetCurrentScenarioIdOrNull());
        Assert.Null(Service.GetCurrentScenarioDefinition());

        // Loaded from the menu, the save is known as a scenario game continued.
        SessionRun.Load(world.game, "quayside");
        Assert.Equal(ScenarioService.Type.ContinuedFromFile, Service.sessionType);
        Assert.Equal(KitScenario.Id, Service.GetCurrentScenarioIdOrNull());
        Game.ctx!.QuitGame();

        // From scratch it takes the definition's name, seed and backdrop, and says so from the first event.
        Service.StartScenarioFromScratch(KitScenario.Id);
        SessionRun.StepUntilStarted(world.game);
        var config = Game.ctx!.scenario!;
        // These values come from the catalogue definition, unlike the start from a file, which
        // took its building name from that file.
        Assert.Equal((Loc.Get("quest.homes.name"), 77u, ScenarioDefinition.BackdropStyle.Alt, KitScenario.Id),
            (config.bldgname, config.rngseed, config.backdrop, config.scenarioid));
        Assert.False(config.unlimited || config.randomevents || config.tutorial);
        // Three successful starts give three events. The refused start and the two quits add none.
        Assert.Equal(
            [(ScenarioService.Type.StartedFromFile, KitScenario.Id), (ScenarioService.Type.ContinuedFromFile, KitScenario.Id),
             (ScenarioService.Type.StartedFromScratch, KitScenario.Id)],
            world.heard);
    }

    [Fact]
    public void A_sandbox_game_is_no_scenario_even_with_a_catalogue()
    {
        // The catalogue is present but no scenario is chosen, so the negative answers below come
        // from the session and not from missing definitions.
        using var world = new ScenarioGame();
        SessionRun.StartNew(world.game);
        Assert.Equal(ScenarioService.Type.Unknown, Service.sessionType);
        Assert.Null(Service.GetCurrentScenarioDefinition());
        Assert.False(Service.CurrentScenarioHasMedals());
        Assert.False(Service.DoesCurrentScenarioMatchTags(["harbour"]));
        Assert.Empty(world.heard);
    }

    /// <summary>
    /// In turn: no scenario table, a table without an id, an id that is a number, and a list in
    /// place of the table. Each must count as having no id instead of failing on the wrong type.
    /// </summary>
    [Theory]
    [InlineData("{clock {}}")]
    [InlineData("{scenario {bldgname \"Nameless\"}}")]
    [InlineData("{scenario {scenarioid 5}}")]
    [InlineData("{scenario [kit-harbour]}")]
    public void A_start_file_without_a_scenario_id_starts_nothing(string text)
    {
        using var world = new ScenarioGame(text);
        world.game.Expect("You don't have a scenario id in this save file.");
        Service.StartScenarioFromFile(KitScenario.Id);
        world.game.Step(5);
        Assert.Null(Game.ctx);
        Assert.Equal(ScenarioService.Type.Unknown, Service.sessionType);
        Assert.Contains(world.game.Log, e => e.Text.Contains("You don't have a scenario id in this save file."));
    }

    [Fact]
    public void Unknown_ids_start_nothing()
    {
        using var world = new ScenarioGame();
        world.game.Expect("Invalid scenario id: ");
        Service.StartScenarioFromFile("nowhere");
        Service.StartScenarioFromScratch(null);
        world.game.Step(3);
        Assert.Null(Game.ctx);
        // One message for the unknown id and one for the null id.
        Assert.Equal(2, world.game.Log.Count(e => e.Text.StartsWith("Invalid scenario id: ")));
    }

    [Fact]
    public void A_start_that_fails_does_not_block_the_next_start_from_a_file()
    {
        // A lot that cannot be laid out fails the start after it began.
        using var world = new ScenarioGame("{scenario {scenarioid kit-harbour board {board {left 0 right -5 bottom 0 top 3}}}}");
        world.game.Expect("The game could not be started");
        Service.StartScenarioFromFile(KitScenario.Id);
        // The failure comes some frames after the call, so the test waits for its log entry, then
        // separately for the menu, with a frame limit on both waits.
        world.game.StepUntil(() => world.game.Log.Any(e => e.Text.Contains("The game could not be started")),
            SessionRun.StartFrameLimit, "the start to fail");
        world.game.StepUntil(() => SessionRun.AtMainMenu, SessionRun.StartFrameLimit, "the way back to the menu");
        Assert.Equal(ScenarioService.Type.Unknown, Service.sessionType);
        Game.serv!.dialogs.CloseAll();

        // A start that fails before any manager begins, too.
        Service.sessionType = ScenarioService.Type.StartedFromFile;
        world.game.Expect("GSStartSession error");
        Game.serv.screens.Push(new GSStartSession((SaveFile?)null));
        world.game.Step(2);
        Assert.Equal(ScenarioService.Type.Unknown, Service.sessionType);
        Assert.IsType<OkPopup>(Game.serv.dialogs.TopPopupUnsafe());
        Game.serv.dialogs.CloseAll();

        // Swaps the unusable lot for the kit's normal start file. The start that follows succeeds
        // only if neither failure left anything behind that blocks it.
        KitScenario.WriteStartFile(world.data.Folder);
        world.StartFromFile();
        Assert.Equal(ScenarioService.Type.StartedFromFile, Service.sessionType);
        Assert.Equal(KitScenario.TowerName, Game.ctx!.scenario!.bldgname);
    }

    [Fact]
    public void Medals_are_recorded_by_id_whatever_the_stored_value_and_cleared_together()
    {
        using var world = new ScenarioGame();
        var bronze = Service.GetMedalDefinition(KitScenario.Id, "kit-bronze")!;
        Service.SetGlobalMedalAchieved(bronze);
        // Stores false on purpose: a medal counts as achieved when its id is present, whatever the
        // value.
        Service.GetAllGlobalMedalAchievedUnsafe()!["kit-gold"] = false;

        Assert.True(Service.GetGlobalMedalAchieved(bronze));
        Assert.True(Service.GetGlobalMedalAchieved("kit-gold"));
        Assert.False(Service.GetGlobalMedalAchieved("kit-silver"));
        // The cast picks the overload that takes an id, since a bare null would also fit the one
        // taking a definition.
        Assert.False(Service.GetGlobalMedalAchieved((string?)null));
        // Read without stepping the game first, so recording a medal has to reach the preferences
        // file within the call itself.
        Assert.Contains("kit-bronze", File.ReadAllText(Path.Combine(world.game.Host.UserRoot!, "prefs", "gameplay.txt")));

        Service.ClearAllGlobalMedalAchieved();
        Assert.False(Service.GetGlobalMedalAchieved(bronze));
        Assert.DoesNotContain("kit-bronze", File.ReadAllText(Path.Combine(world.game.Host.UserRoot!, "prefs", "gameplay.txt")));
    }

    [Fact]
    public void A_game_started_while_the_start_file_is_read_stays_and_the_scenario_does_not_start()
    {
        using var scenario = new ScenarioGame();

        Service.StartScenarioFromFile(KitScenario.Id);
        // Begins a sandbox game while the scenario's start is still pending, so the two compete
        // for the session.
        SessionRun.StartNew(scenario.game, new ScenarioConfig { bldgname = "Other Tower", rngseed = 4 });
        // Gives the pending file read ample frames to finish, so a late scenario start would show
        // up in the checks below.
        scenario.game.Step(60);

        Assert.Equal("Other Tower", Game.ctx!.scenario!.bldgname);
        Assert.Null(Service.GetCurrentScenarioIdOrNull());
        Assert.Empty(scenario.heard);
    }
}
