/*
 * Presses real keys in a full session and checks what the shortcuts, the debug cheats and the
 * trailer keys do. StartGame picks the build type, which decides whether the cheats work, and the
 * helpers Ctx, Cash and UnitsOnFloor read the results from the running session. F9 puts a second
 * key handler in place that takes keys ahead of the cheats, so G, J, M, T and Z do different
 * things before and after it. Settings, the benchmark floor counter and the monster's state are
 * static and outlive a single game, so they are set or reset by hand.
 */
using Game.Tests.Session.Context;
using static Talvoren.Engine.UI.UIKit;

namespace Game.Tests.Tools;

public class KeyboardShortcutTests
{
    /// <summary>
    /// A new game of a debug or a release build. The build type is the settings record's, which the game reads as a
    /// session starts, so a test of either kind runs in any configuration.
    /// </summary>
    private static GameDriver StartGame(GameSettings.BuildType build, int startingMoney = 50_000)
    {
        // The order matters: the settings are replaced after the driver is up and before the
        // session starts, as the session reads the build type while starting.
        var game = GameDriver.Start();
        Game.settings = new GameSettings(build);
        SessionRun.StartNew(game, new ScenarioConfig
        {
            bldgname = "Key Tower", rngseed = 5, startup = new StartupSettings { startingMoney = startingMoney },
        });
        // The counter is static and goes up with each benchmark press, so a test that built floors
        // would otherwise shift the next one.
        KeyboardShortcutManager.floor = KeyboardShortcutManager.FIRST_BENCHMARK_FLOOR;
        return game;
    }

    /// <summary>
    /// Looked up on each use because the context belongs to the session; it is there only after
    /// StartGame.
    /// </summary>
    private static SessionContext Ctx => Game.ctx!;

    /// <summary>
    /// Drops any fraction of the cash, so the tests can compare whole amounts.
    /// </summary>
    private static int Cash => (int)Ctx.sim.player.cash;

    /// <summary>
    /// Compares the floor of the unit's grid position. A unit without a config or placement gives
    /// null, which matches nothing, and is left out without an error.
    /// </summary>
    private static List<Entity> UnitsOnFloor(int y, string template) =>
    [
        .. Ctx.entityman.MakeListOfAllUnits().Where(u =>
            u.config?.template == template && u.components?.placement?.GetGridPosition().y == y),
    ];

    /// <summary>
    /// Covers the two cheats with the widest effect, then walks the finished floors cell by cell,
    /// as the benchmark is only useful if its layout is complete and connected.
    /// </summary>
    [Fact]
    public void In_a_debug_build_M_books_a_thousand_either_way_and_four_benchmark_presses_build_floors_minus_two_to_one()
    {
        using var game = StartGame(GameSettings.BuildType.Debug);
        Assert.True(Ctx.debug.cheatsEnabled);

        game.Key(Key.M);
        // 50,000 plus 1000. The history is checked as well as the cash, because the two directions
        // are booked under different reasons.
        Assert.Equal(51_000, Cash);
        Assert.Contains(Ctx.sim.player.history.today.entries, e => e.r == Reason.OtherOneTimeRevenue && e.amt == 1000);
        game.Key(Key.Shift, Key.M);
        Assert.Equal(50_000, Cash);
        Assert.Contains(Ctx.sim.player.history.today.entries, e => e.r == Reason.OtherOneTimeExpense && e.amt == -1000);

        // F12 alone builds nothing; with Shift each press builds the next floor up.
        game.Key(Key.F12);
        Assert.Equal(KeyboardShortcutManager.FIRST_BENCHMARK_FLOOR, KeyboardShortcutManager.floor);
        var restaurants = KeyboardShortcutManager.BENCHMARK_RESTAURANT;
        for (var press = 0; press < 4; press++)
        {
            game.Key(Key.Shift, Key.F12);
            // Press 0 builds floor -2 and press 3 builds floor 1. The counter names the next floor
            // to build, so after press 0 it reads -1.
            var built = press - 2;
            Assert.Equal(built + 1, KeyboardShortcutManager.floor);
            // Only floor 1 of the four gets restaurants; the count of 0 on the others is part of
            // the check.
            Assert.Equal(built == 1 ? 16 : 0, UnitsOnFloor(built, restaurants).Count);
        }
        // Gives the game a few frames to run after the last press before the grid and the power
        // lines are read.
        game.Step(3);

        var grid = Ctx.board.grid;
        var infra = Ctx.sim.infra;
        for (var y = -2; y <= 1; y++)
        {
            for (var x = KeyboardShortcutManager.BENCHMARK_LEFT; x <= KeyboardShortcutManager.BENCHMARK_RIGHT; x++)
            {
                // The text carries the cell, as this runs for hundreds of cells and a bare true or
                // false would not tell which one failed.
                Assert.True(grid.FindGridCell(new GridPos(x, y)).hasFloor, $"floor at {x}, {y}");
                Assert.True(infra.DoesHavePipe(RangeType.UtilPower, new GridPos(x, y)), $"power at {x}, {y}");
            }
            // On the ground floor the bus stop keeps its place at the left end; the shaft is left out there.
            foreach (var (x, template) in new[] { (-40, y == 0 ? null : KeyboardShortcutManager.BENCHMARK_ELEVATOR),
                         (-39, y == 0 ? "spawner-busstop" : KeyboardShortcutManager.BENCHMARK_ELEVATOR),
                         (37, KeyboardShortcutManager.BENCHMARK_ELEVATOR), (-37, KeyboardShortcutManager.BENCHMARK_CLOSET),
                         (36, KeyboardShortcutManager.BENCHMARK_CLOSET) })
                Assert.Equal(template, Ctx.entityman.Find(grid.FindGridCell(new GridPos(x, y)).unitId)?.config?.template);
        }
        // The lowest floor holds the supply rooms: five meters and a single maintenance room.
        Assert.Equal(5, UnitsOnFloor(-2, KeyboardShortcutManager.BENCHMARK_METER).Count);
        Assert.Single(UnitsOnFloor(-2, KeyboardShortcutManager.BENCHMARK_MAINTENANCE));
        // Nothing above floor 1, so the four presses built four floors and no more.
        Assert.Empty(UnitsOnFloor(2, restaurants));

        var placed = UnitsOnFloor(1, restaurants);
        // Root columns -30, -26 and so on up to -30 + 4 * 15 = 30. The positions are sorted for
        // this comparison, but placed itself is not.
        Assert.Equal(Enumerable.Range(0, 16).Select(i => -30 + 4 * i),
            placed.Select(u => u.components!.placement!.GetGridPosition().x).Order());
        Assert.All(placed, u =>
        {
            // The benchmark gives its restaurants a fixed name, and enabled shows that they are
            // real units and not leftover cursors.
            Assert.Equal("TEST", u.data!.unit!.instance!.name);
            Assert.True(u.enabled);
        });
        // Built through the placement code, so the grid knows every cell of every restaurant.
        Assert.Equal(placed[0].id, grid.FindGridCell(new GridPos(-27, 1)).unitId);
        // Building is the cheat's gift: only the money keys touched the cash.
        Assert.Equal(50_000, Cash);
    }

    /// <summary>
    /// An occupied cell must cost only the rooms that overlap it, while the rest of the floor is
    /// still built.
    /// </summary>
    [Fact]
    public void The_benchmark_floor_leaves_out_what_would_cover_a_unit_already_there()
    {
        using var game = StartGame(GameSettings.BuildType.Debug);
        // Put in before the presses, on the floor that the fourth press builds. Its four cells are
        // -29 to -26.
        var office = KeyboardShortcutManager.InsertIntoBuilding("office-level-one-a", new GridPos(-29, 1))!;
        for (var press = 0; press < 4; press++)
            game.Key(Key.Shift, Key.F12);

        var restaurants = UnitsOnFloor(1, KeyboardShortcutManager.BENCHMARK_RESTAURANT);
        // 16 less the two that overlap: the restaurant at -30 would cover -30 to -27, the one at
        // -26 would cover -26 to -23.
        Assert.Equal(14, restaurants.Count);
        Assert.DoesNotContain(restaurants, r => r.components!.placement!.GetGridPosition().x is -30 or -26);
        // The office must still own its four cells; skipping the restaurants would mean little if
        // another part of the floor had taken one.
        for (var x = -29; x <= -26; x++)
            Assert.Equal(office.id, Ctx.board.grid.FindGridCell(new GridPos(x, 1)).unitId);
    }

    /// <summary>
    /// Presses keys that change the game in a debug build and expects no trace of them, then checks
    /// that the ordinary speed and pause keys still work.
    /// </summary>
    [Fact]
    public void In_a_release_build_the_cheat_keys_do_nothing_while_the_shortcuts_work()
    {
        using var game = StartGame(GameSettings.BuildType.Release);
        Assert.False(Ctx.debug.cheatsEnabled);
        // Counted before the presses, since a new game already has units of its own.
        var units = Ctx.entityman.MakeListOfAllUnits().Count;

        game.Key(Key.M);
        game.Key(Key.Shift, Key.F12);
        game.Key(Key.Shift, Key.F12);
        game.Key(Key.R);
        game.Key(Key.F9);
        game.Step(2);

        Assert.Equal(50_000, Cash);
        // The counter must stay put as well as the unit count, so a press that moved on without
        // building would be caught.
        Assert.Equal(KeyboardShortcutManager.FIRST_BENCHMARK_FLOOR, KeyboardShortcutManager.floor);
        Assert.Equal(units, Ctx.entityman.MakeListOfAllUnits().Count);
        Assert.Equal(0, Ctx.sim.player.GetTokens(TokenType.Buzz));
        Assert.Null(KeyboardShortcutManager.extras);

        // Fast comes before normal, so that the second key has something to change; a new game
        // already runs at normal speed.
        game.Key(Key.Digit2);
        Assert.Equal(GameClock.SPEED_FAST, Ctx.clock.speedMultiplier);
        game.Key(Key.Digit1);
        Assert.Equal(GameClock.SPEED_NORMAL, Ctx.clock.speedMultiplier);
        game.Key(Key.Space);
        Assert.True(Ctx.clock.isPausedByUI);
        game.Key(Key.Space);
        Assert.False(Ctx.clock.isPausedByUI);
    }

    [Fact]
    public void Hide_UI_hides_the_whole_interface_and_shows_it_again_and_F5_saves_the_game()
    {
        using var game = StartGame(GameSettings.BuildType.Release);
        // Fetched while the interface is visible and kept, so the same object is checked through
        // both presses.
        var canvas = UIUtil.FindCanvas()!;
        Assert.True(canvas.ActiveSelf);

        game.Key(Key.F1);
        Assert.False(canvas.ActiveSelf);
        game.Key(Key.F1);
        Assert.True(canvas.ActiveSelf);

        // The save goes by the building's name from StartGame. Checking that it is absent first
        // shows that F5 made it.
        Assert.False(Game.serv!.saveload.GameExists("Key Tower"));
        game.Key(Key.F5);
        // The save is not expected to be there in the frame of the key press, so thirty frames
        // pass before the check.
        game.Step(30);
        Assert.True(Game.serv.saveload.GameExists("Key Tower"));
    }

    /// <summary>
    /// Typing a name must not spend money or change the speed. The typed text is made of keys that
    /// would each do something if they got through.
    /// </summary>
    [Fact]
    public void No_shortcut_or_cheat_fires_while_a_text_field_has_the_keyboard()
    {
        using var game = StartGame(GameSettings.BuildType.Debug);
        var root = new SceneObject("Name Fixture");
        root.AddComponent<Canvas>().sortOrder = 1000;
        TextField("Name Field").Place(0.5f, 0.5f).Size(300f, 40f).Build(root);
        game.Step();

        game.Click("Name Field");
        // m is the money cheat, 2 the fast speed and the space bar the pause; the checks below
        // look at each of these in turn.
        game.Type("m2 ");
        game.Key(Key.Shift, Key.F12);

        Assert.True(UIInput.HasTextFocus);
        // Shows that the keys reached the field, so the unchanged game is not merely due to input
        // that never arrived.
        Assert.Equal("m2 ", root.Find("Name Field")!.GetComponent<UITextField>()!.text);
        Assert.Equal(50_000, Cash);
        Assert.Equal(GameClock.SPEED_NORMAL, Ctx.clock.speedMultiplier);
        Assert.False(Ctx.clock.isPausedByUI);
        Assert.Equal(KeyboardShortcutManager.FIRST_BENCHMARK_FLOOR, KeyboardShortcutManager.floor);

        // Once the field lets go, the same key works.
        game.Key(Key.Enter);
        Assert.False(UIInput.HasTextFocus);
        // The same M that was text a moment ago now books 1000, so the block ends with the focus.
        game.Key(Key.M);
        Assert.Equal(51_000, Cash);
        SceneObject.Destroy(root);
    }

    [Fact]
    public void Token_prestige_and_grime_cheats_and_the_screenshot_mode_that_F9_switches_on_with_the_trailer_keys()
    {
        using var game = StartGame(GameSettings.BuildType.Debug);
        var player = Ctx.sim.player;

        // One press gives 50 of both token types.
        game.Key(Key.R);
        Assert.Equal((50, 50), (player.GetTokens(TokenType.Buzz), player.GetTokens(TokenType.Favors)));

        var grimy = KeyboardShortcutManager.InsertIntoBuilding("office-level-one-a", new GridPos(10, 0))!;
        grimy.components!.unit!.SetGrime(0.95f);
        game.Key(Key.I);
        Assert.Equal(1f, grimy.data!.unit!.grime);
        game.Key(Key.Shift, Key.I);
        Assert.Equal(0.9f, grimy.data.unit.grime, 3);

        var cheats = Game.serv!.globals.settings!.cheats;
        // Starts out off, so the flags found on after F9 are the work of that key.
        Assert.False(cheats.ignoreallrequirements);
        game.Key(Key.F9);
        // F9 is followed by two frames here and below, before its effects are read.
        game.Step(2);
        Assert.NotNull(KeyboardShortcutManager.extras);
        // The handler has to be registered with the keyboard as well as stored in extras, or its
        // keys would never be called.
        Assert.Contains(Game.serv.keyboard.handlers, h => h == KeyboardShortcutManager.extras);
        Assert.True(cheats is { forcehappy: true, forceinstantbuild: true, forceinstantdestroy: true,
            ignoreallrequirements: true, ignoremodifiers: true });
        Assert.True(Ctx.sim.prestige.GetPrestigeCurrent() >= 10);
        Assert.All(Ctx.entityman.MakeListOfAllUnits(), u => Assert.Equal(1f, u.data!.unit!.satvalue.current));

        // Kept because the second F9 sets extras to null, and the test still has to look for this
        // handler in the keyboard's list.
        var trailer = KeyboardShortcutManager.extras!;
        game.Key(Key.F9);
        game.Step(2);
        Assert.Null(KeyboardShortcutManager.extras);
        Assert.DoesNotContain(Game.serv.keyboard.handlers, h => h == trailer);
        // Switching off removes the trailer keys but leaves the cheat flags on. That is also why
        // the placement message appears once among the tickers, though F9 was pressed twice.
        Assert.True(cheats.ignoreallrequirements);
        // The panel orders its lines by how long they stay, so only what is there counts; a hint the cheats bring
        // about is offered by a ticker of its own.
        Assert.Equal(
            ["DEBUG: placement requirements disabled, happiness updated.", "TRAILER CHEATS OFF", "TRAILER CHEATS ON"],
            Ctx.hud.tickers.GetTickersUnsafe().Select(e => e.ToString())
                .Where(t => t != Loc.Get(OneTimeHintPanel.PROMPT_KEY)).Order());
    }

    /// <summary>
    /// Goes through the trailer keys in one long session. Each build key keeps its own place in its
    /// own list, so the expected names depend on the presses before them.
    /// </summary>
    [Fact]
    public void The_trailer_keys_step_through_their_template_lists_and_cycle_the_green_screen_and_the_filters()
    {
        using var game = StartGame(GameSettings.BuildType.Debug);
        game.Key(Key.F9);
        game.Step(2);
        var input = Game.serv!.input;
        // Gives null when the top mode is not a buying tool, so a wrong mode fails the name
        // comparison instead of throwing.
        string? Top() => (input.Peek() as BuyEntityInputMode)?.cursorTemplateName;

        // Before any build key, Tab builds nothing: the default mode stays on top.
        game.Key(Key.Tab);
        Assert.IsType<DefaultInputMode>(input.Peek());

        // Each press steps through the key's list, and wraps around after its last.
        foreach (var expected in DebugCameraHandler.OFFICES.Append(DebugCameraHandler.OFFICES[0]))
        {
            // The first press gives the first entry, so the list plus one more press ends on entry
            // 0 again.
            game.Key(Key.W);
            Assert.Equal(expected, Top());
        }
        Assert.Equal(["office-level-one-a", "office-level-one-b", "office-level-one-c"], DebugCameraHandler.OFFICES[..3]);
        game.Key(Key.E);
        Assert.Equal("restaurant-level-one-a", Top());
        // Tab repeats the last template without stepping: after E it gives the same restaurant, in
        // a new tool.
        game.Key(Key.Tab);
        Assert.Equal("restaurant-level-one-a", Top());
        game.Key(Key.J);
        game.Key(Key.J);
        Assert.Equal("path-stairs", Top());
        // One build tool for each press (W through the list and once more, then E, Tab, J, J) over the default mode.
        Assert.Equal(DebugCameraHandler.OFFICES.Length + 1 + 4 + 1, input.handlers.Count);

        // The homes: T the studios, G the one-storey flats, B the two-storey ones, each stepping and wrapping on its own.
        var homes = new List<string?>();
        // B is pressed three times for a list of two, so its third press shows the wrap; T and G
        // do not disturb its place.
        foreach (var key in new[] { Key.T, Key.T, Key.G, Key.B, Key.B, Key.B })
        {
            game.Key(key);
            homes.Add(Top());
        }
        Assert.Equal(["residence-level-one-studio-med", "residence-level-one-studio-high", "residence-level-one-low",
            "residence-level-two-low", "residence-level-two-high", "residence-level-two-low"], homes);

        // An empty list says so and builds nothing.
        var depth = input.handlers.Count;
        // Called directly because the keys tried here all have templates in their lists. The depth
        // of the stack must not change, and the log has to say why.
        KeyboardShortcutManager.extras!.Build([]);
        Assert.Equal(depth, input.handlers.Count);
        Assert.Contains(game.Log, e => e.Text.Contains(DebugCameraHandler.NO_TEMPLATES_LOG));

        // Every template a build key names is in the catalogue; the decorations step like the rooms.
        Assert.All(DebugCameraHandler.BUILD_LISTS.SelectMany(l => l), n => Assert.NotNull(Ctx.entityman.FindTemplate(n)));
        game.Key(Key.Y);
        Assert.Equal(DebugCameraHandler.PLAZA[0], Top());
        game.Key(Key.H);
        game.Key(Key.H);
        Assert.Equal(DebugCameraHandler.ART[1], Top());
        game.Key(Key.N);
        Assert.Equal(DebugCameraHandler.SEATING[0], Top());

        game.Key(Key.Q);
        Assert.IsType<AddFloorInputMode>(input.Peek());
        game.Key(Key.Z);
        Assert.IsType<DeleteEntityMode>(input.Peek());

        // The trailer M takes the closets, so the money cheat below it stays quiet.
        var cash = Cash;
        game.Key(Key.M);
        Assert.Equal("closet-electrical", Top());
        Assert.Equal(cash, Cash);

        // While a camera key is held the trailer keys keep every key from the shortcuts; after it, 2 works again.
        game.Host.Push(InputEvent.KeyDown(Key.D));
        game.Step();
        game.Key(Key.Digit2);
        Assert.Equal(GameClock.SPEED_NORMAL, Ctx.clock.speedMultiplier);
        game.Host.Push(InputEvent.KeyUp(Key.D));
        game.Step();
        game.Key(Key.Digit2);
        Assert.Equal(GameClock.SPEED_FAST, Ctx.clock.speedMultiplier);

        var screen = Ctx.backdrop.greenscreen!;
        var shown = new List<bool>();
        // The cycle has four steps: three with the screen showing and a fourth that hides it.
        for (var i = 0; i < 4; i++)
        {
            game.Key(Key.Comma);
            shown.Add(screen.ActiveSelf);
        }
        Assert.Equal([true, true, true, false], shown);

        var grid = Ctx.board.grid;
        var floors = Ctx.entityman.GetAllEntities().Where(e => e.config?.floor != null && e.components?.sprite != null)
            .ToList();
        // One floor sprite inside a floor and one at its end, because the filters treat the two
        // differently. An entity without a grid cell gives null, which the pattern turns down.
        var floor = floors.First(e => grid.FindGridCellOrNull(e) is { hasEndcapAny: false });
        var endcap = floors.First(e => grid.FindGridCellOrNull(e) is { hasEndcapAny: true });
        var backdrop = Ctx.entityman.GetAllEntities().First(e => e.config?.sprite?.atlas == MaterialName.Backdrop);
        var seen = new List<(bool, bool, bool)>();
        // Each press moves to the next filter: everything hidden, everything shown, only the
        // backdrop, floors without end caps, and everything again.
        for (var i = 0; i < 5; i++)
        {
            game.Key(Key.Period);
            seen.Add((floor.components!.sprite!.IsVisible(), endcap.components!.sprite!.IsVisible(),
                backdrop.components!.sprite!.IsVisible()));
        }
        Assert.Equal(
            [(false, false, false), (true, true, true), (false, false, true), (true, false, true), (true, true, true)],
            seen);
    }

    /// <summary>
    /// Runs without F9, so keys such as G, J and T have their debug meaning here and not the
    /// trailer one.
    /// </summary>
    [Fact]
    public void The_other_cheat_keys_reach_the_clock_the_weather_the_board_prestige_breakdowns_quests_and_the_monster()
    {
        using var game = StartGame(GameSettings.BuildType.Debug);
        var tickers = Ctx.hud.tickers;

        game.Key(Key.Digit3);
        Assert.Equal(GameClock.SPEED_DEBUG, Ctx.clock.speedMultiplier);

        var rain = Ctx.backdrop.rain!;
        game.Key(Key.RightBracket);
        Assert.Equal(1f, rain.debugRainGoal);
        game.Key(Key.LeftBracket);
        Assert.Equal(0f, rain.debugRainGoal);
        // Compares the whole ticker list, so no other ticker may appear before this point in the
        // test.
        Assert.Equal(["DBG set rain to 1", "DBG set rain to 0"], tickers.GetTickersUnsafe().Select(e => e.ToString()));

        game.Key(Key.G);
        // G switches the navigation display on and off, so a second press is needed to get back.
        Assert.True(Ctx.board.debug.shownav);
        game.Key(Key.G);
        Assert.False(Ctx.board.debug.shownav);

        var prestige = Ctx.sim.prestige.GetPrestigeCurrent();
        game.Key(Key.P);
        Assert.Equal(prestige + 1, Ctx.sim.prestige.GetPrestigeCurrent());
        game.Key(Key.Shift, Key.P);
        Assert.Equal(prestige, Ctx.sim.prestige.GetPrestigeCurrent());

        var shaft = KeyboardShortcutManager.InsertIntoBuilding("path-elevator", new GridPos(20, 0))!;
        var meter = KeyboardShortcutManager.InsertIntoBuilding("closet-powermeter-l1", new GridPos(24, 0))!;
        var office = KeyboardShortcutManager.InsertIntoBuilding("office-level-one-a", new GridPos(14, 0))!;
        // X breaks the shaft and the meter but must pass over the office, which is there as the
        // unit that should stay whole.
        game.Key(Key.X);
        Assert.Equal((true, true, false), (shaft.components!.placement!.IsBroken, meter.components!.placement!.IsBroken,
            office.components!.placement!.IsBroken));

        // T completes the first active quest, the new game's starter, whose reward signs the next contract with a
        // ticker; with Shift it adds the two test lines, the second clickable.
        // Fulfilling the starter also earns an achievement, whose notice is a ticker of its own.
        var before = tickers.count;
        game.Key(Key.T);
        Assert.True(Ctx.quest.IsQuestCompleted("quest-open-doors"));
        Assert.Equal(before + 2, tickers.count);
        Assert.Single(tickers.GetTickersUnsafe(), AchievementNotice.IsNotice);
        // Read again because T has just added two tickers; the next comparison counts only what
        // Shift with T adds.
        before = tickers.count;
        game.Key(Key.Shift, Key.T);
        Assert.Equal(before + 2, tickers.count);
        Assert.Single(tickers.GetTickersUnsafe(), e => e.ToString() == "Test yo");
        var callback = Assert.IsType<TickerEntryText>(
            Assert.Single(tickers.GetTickersUnsafe(), e => e.ToString() == "Test callback"));
        Assert.Equal(TickerEntryText.ICON_BULLDOZER, callback.iconkey);
        // Called by hand in place of a click on the ticker; the log entry shows that the callback
        // is the right one.
        callback.callback!();
        Assert.Contains(game.Log, e => e.Text == "YO");

        game.Key(Key.F);
        // The two directions set the target to fixed ends, 1 and -1, and do not add up as the
        // prestige keys do.
        Assert.Equal(1f, Ctx.sim.economy.economyTarget);
        game.Key(Key.Shift, Key.F);
        Assert.Equal(-1f, Ctx.sim.economy.economyTarget);

        game.Key(Key.J);
        // Single shows that this tool is alone on the stack, where the trailer keys put theirs
        // over the default mode.
        var tool = Assert.IsType<BuyEntityInputMode>(Assert.Single(Game.serv!.input.handlers));
        Assert.Equal(KeyboardShortcutManager.TEST_EVENT_SPACE, tool.cursorTemplateName);
        // Ties the constant to the catalogue: the template must exist and be an event space.
        Assert.NotNull(Ctx.entityman.FindTemplate(tool.cursorTemplateName)?.eventspace);

        game.Key(Key.L);
        Assert.True(File.Exists(Path.Combine(game.Host.UserRoot!, DefaultSaveGameProvider.SUBDIR_NAME,
            KeyboardShortcutManager.LOT_SCREENSHOT_NAME + DefaultSaveGameProvider.SCREENSHOT_SUFFIX)));

        // The monster starts its walk (and, as any key does, the key's release already scares it off).
        MonsterTracker.ResetForNewRun();
        game.Key(Key.Z);
        // Only rules out NotSeen, because the release of the key may already have moved the
        // monster on to a later state.
        Assert.NotEqual(MonsterTracker.State.NotSeen, MonsterTracker.state);
        MonsterTracker.ResetForNewRun();
    }
}
