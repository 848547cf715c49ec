using System.Numerics;

namespace Game.Tools;

public sealed partial class KeyboardShortcutManager
{
    /// <summary>The next floor the benchmark generator builds; each press builds one floor higher.</summary>
    public static int floor = FIRST_BENCHMARK_FLOOR;

    public const int FIRST_BENCHMARK_FLOOR = -2;

    /// <summary>Who shows the utilities' overlay when <see cref="ToggleUnits"/> shows it.</summary>
    public static readonly object testObject = new();

    /// <summary>The trailer keys while they are on.</summary>
    private static DebugCameraHandler? _extras;

    public static DebugCameraHandler? extras => _extras;

    // The benchmark floor: the columns it spans and what stands on it: the largest power meter in the lowest basement,
    // a lift shaft and a power closet at each end, and a row of small restaurants and offices.
    public const int BENCHMARK_LEFT = -40;
    public const int BENCHMARK_RIGHT = 39;
    public const string BENCHMARK_MAINTENANCE = "support-maintenance";
    public const string BENCHMARK_METER = "closet-powermeter-l3";
    public const string BENCHMARK_ELEVATOR = "path-elevator";
    public const string BENCHMARK_CLOSET = "closet-electrical";
    public const string BENCHMARK_RESTAURANT = "restaurant-level-one-c";
    public const string BENCHMARK_OFFICE = "office-level-one-b";
    public const string BENCHMARK_TENANT = "TEST";
    private static readonly int[] BenchmarkMeterColumns = [-10, -6, -2, 2, 6];
    private static readonly int[] BenchmarkElevatorColumns = [-40, 37];
    private static readonly int[] BenchmarkClosetColumns = [-37, 36];

    /// <summary>The template the J key builds with: the event space kept for the debug keys.</summary>
    public const string TEST_EVENT_SPACE = "eventspace-test";

    public const string LOT_SCREENSHOT_NAME = "test lot";

    private const float RAIN_TICKER_SECONDS = 3f;
    private const float TEST_TICKER_SECONDS = 3f;
    private const float SCREENSHOT_TICKER_SECONDS = 5f;
    private const float TRAILER_TICKER_SECONDS = 2f;
    private const int CHEAT_MONEY = 1000;
    private const int CHEAT_TOKENS = 50;
    private const float CHEAT_GRIME = 0.1f;
    private const float SCREENSHOT_PRESTIGE = 10f;

    /// <summary>The developers' keys, raw key codes all, in the order they are polled.</summary>
    private List<KeyInput> MakeCheats() =>
    [
        new KeyInput(KeyCode.Alpha3, () => ctx.clock.SetSpeedDebug()),
        new KeyInput(KeyCode.LeftBracket, () => SetRainGoal(0)),
        new KeyInput(KeyCode.RightBracket, () => SetRainGoal(1)),
        new KeyInput(KeyCode.F6, () => Game.serv?.scenarios.DebugGrantNextMedal()),
        new KeyInput(KeyCode.F8, () => Game.serv?.loc.DebugDumpLoc()),
        new KeyInput(KeyCode.F9, DebugToggleCameraBits),
        new KeyInput(KeyCode.F10, DebugEnableScreenshotMode),
        new KeyInput(KeyCode.F11, AuditInterfaceDepths),
        new KeyInput(KeyCode.F12, () =>
        {
            if (shift)
                MakeFloorForBenchmarking();
        }),
        new KeyInput(KeyCode.C, () => ctx.board.grid.DebugUpdateAllEndcaps()),
        new KeyInput(KeyCode.F, () => ctx.sim.economy.DebugSetEconomyTarget(shift ? -1 : 1)),
        new KeyInput(KeyCode.G, () => ctx.board.debug.shownav = !ctx.board.debug.shownav),
        new KeyInput(KeyCode.H, Engine.NotifyLowMemory),
        new KeyInput(KeyCode.I, () => AddGrimeEverywhere(shift ? -CHEAT_GRIME : CHEAT_GRIME)),
        new KeyInput(KeyCode.J, () => Game.serv?.input.Replace(new BuyEntityInputMode(TEST_EVENT_SPACE, null))),
        new KeyInput(KeyCode.K, () => ctx.hud.build?.ForceCloseRibbon()),
        new KeyInput(KeyCode.L, TakeLotScreenshot),
        new KeyInput(KeyCode.M, () => ctx.sim.player.DoAdd(
            shift ? -CHEAT_MONEY : CHEAT_MONEY, shift ? Reason.OtherOneTimeExpense : Reason.OtherOneTimeRevenue)),
        new KeyInput(KeyCode.O, () => ctx.sim.eventspaces.DebugBookAllEventSpaces()),
        new KeyInput(KeyCode.P, () => ctx.sim.prestige.ApplyPrestigeGrant(shift ? -1 : 1)),
        new KeyInput(KeyCode.R, () =>
        {
            ctx.sim.player.IncrementTokens(TokenType.Buzz, CHEAT_TOKENS);
            ctx.sim.player.IncrementTokens(TokenType.Favors, CHEAT_TOKENS);
        }),
        new KeyInput(KeyCode.T, () =>
        {
            if (shift)
                AddTestTickers();
            else
                CompleteFirstQuest();
        }),
        new KeyInput(KeyCode.X, () =>
        {
            CheatBreakElevator(justone: false);
            CheatBreakMeters();
        }),
        new KeyInput(KeyCode.Z, ToggleMonster),
    ];

    private static void AddTicker(TickerEntry entry) => Game.ctx?.hud?.tickers.Add(entry);

    private void SetRainGoal(float goal)
    {
        if (ctx.backdrop.rain is not { } rain)
            return;
        rain.debugRainGoal = goal;
        AddTicker(new TickerEntryText("DBG set rain to " + (goal > 0 ? "1" : "0"), RAIN_TICKER_SECONDS));
    }

    /// <summary>
    /// Interface objects are flat: whatever sits off the plane of its canvas is reported, by its own offset and by
    /// where its rectangle ends up.
    /// </summary>
    private static void AuditInterfaceDepths()
    {
        if (UIUtil.FindCanvas() is not { } canvas)
            return;
        UIUtil.WalkChildren(canvas, static o =>
        {
            if (o.LocalPosition.Z != 0f)
                Logger.Warning("Found localpos z = " + o.LocalPosition.Z + " object " + o);
            if (o.GetComponent<UIRect>() != null && o.Position.Z != 0f)
                Logger.Warning("Found rpos z = " + o.Position.Z + " object " + o);
        }, recursive: true);
    }

    private void AddGrimeEverywhere(float delta)
    {
        foreach (var unit in ctx.entityman.MakeListOfAllUnits())
        {
            if (unit.config?.unit is { grimeenabled: true } && unit.components?.unit is { } component &&
                unit.data?.unit is { } data)
                component.SetGrime(data.grime + delta);
        }
    }

    private void TakeLotScreenshot()
    {
        var camera = SceneObject.FindByName(CameraService.SCREENSHOT_CAMERA_NAME)?.GetComponent<FullsizeScreenshot>();
        if (camera == null || Game.serv?.saveload is not { } saveload)
            return;
        var stats = ctx.board.space.stats;
        var grid = ctx.board.grid;
        var lot = new LotExtent(stats.leftCap, stats.rightCap, stats.minFloor, stats.maxFloor, grid.mapwidth, grid.mapheight);
        if (camera.TakeScreenshot(lot) is { } picture)
            saveload.SaveImage(LOT_SCREENSHOT_NAME, picture);
    }

    private void CompleteFirstQuest()
    {
        if (ctx.quest.data.active.Keys.FirstOrDefault() is { } first)
            ctx.quest.CompleteQuest(first, successful: true);
    }

    private static void AddTestTickers()
    {
        AddTicker(new TickerEntryText("Test yo", TEST_TICKER_SECONDS));
        AddTicker(new TickerEntryText(TickerEntryText.ICON_BULLDOZER, "Test callback", () => Logger.Log("YO"),
            TEST_TICKER_SECONDS));
    }

    private void ToggleMonster()
    {
        if (ctx.backdrop.monsters is not { } monsters)
            return;
        if (monsters.CanStart())
            monsters.Start();
        else
            monsters.Escape();
    }

    /// <summary>Breaks every lift shaft, or only the first one found.</summary>
    public static void CheatBreakElevator(bool justone)
    {
        foreach (var entity in AllEntities())
        {
            if (entity.components?.path == null || entity.config?.path is not { isElevatorAny: true })
                continue;
            entity.components.placement?.DebugBreak();
            if (justone)
                return;
        }
    }

    /// <summary>Breaks every utility meter.</summary>
    public static void CheatBreakMeters()
    {
        foreach (var entity in AllEntities())
        {
            if (entity.components?.closet != null && entity.config?.closet?.IsMeter() == true)
                entity.components.placement?.DebugBreak();
        }
    }

    /// <summary>A copy, since breaking a unit may make or remove entities (smoke, notices).</summary>
    private static List<Entity> AllEntities() => Game.ctx?.entityman?.GetAllEntities().ToList() ?? [];

    /// <summary>
    /// For pictures of a lively tower: every requirement waived, building and removal instant, everyone happy and
    /// prestige at least 10. The cheat switches stay on for the rest of the run.
    /// </summary>
    public static void DebugEnableScreenshotMode()
    {
        if (Game.ctx is not { Initialized: true } session)
            return;
        AddTicker(new TickerEntryText("DEBUG: placement requirements disabled, happiness updated.",
            SCREENSHOT_TICKER_SECONDS));
        if (Game.serv?.globals.settings?.cheats is { } cheats)
        {
            cheats.forcehappy = true;
            cheats.forceinstantbuild = true;
            cheats.forceinstantdestroy = true;
            cheats.ignoreallrequirements = true;
            cheats.ignoremodifiers = true;
        }
        var prestige = session.sim.prestige;
        var current = prestige.GetPrestigeCurrent();
        if (current < SCREENSHOT_PRESTIGE)
            prestige.ApplyPrestigeGrant(SCREENSHOT_PRESTIGE - current);
        foreach (var unit in session.entityman.MakeListOfAllUnits())
        {
            if (unit.data?.unit is not { } data)
                continue;
            UnitComponent.ClearSatReasons(data);
            data.satvalue.SetGoalAndCurrent(1);
            unit.components?.notif?.RemoveAll();
        }
        foreach (var peep in session.entityman.MakeListOfAllPeeps())
            peep.data?.peep?.happiness.SetGoalAndCurrent(1);
    }

    /// <summary>The trailer keys on (with the screenshot mode) or off; the handler changes on the next frame.</summary>
    public static void DebugToggleCameraBits()
    {
        if (_extras == null)
        {
            DebugEnableScreenshotMode();
            TimerUtil.RunNextFrame(() =>
            {
                if (_extras != null || Game.ctx is not { Initialized: true })
                    return;
                AddTicker(new TickerEntryText("TRAILER CHEATS ON", TRAILER_TICKER_SECONDS));
                _extras = new DebugCameraHandler();
                Game.serv?.keyboard.PushHandler(_extras);
            });
        }
        else
        {
            TimerUtil.RunNextFrame(() =>
            {
                if (_extras == null)
                    return;
                SwitchTrailerKeysOff();
                AddTicker(new TickerEntryText("TRAILER CHEATS OFF", TRAILER_TICKER_SECONDS));
            });
        }
    }

    private static void SwitchTrailerKeysOff()
    {
        if (_extras == null)
            return;
        Game.serv?.keyboard?.RemoveHandler(_extras);
        _extras.Reset();
        _extras = null;
    }

    /// <summary>
    /// Builds the next benchmark floor, starting at floor -2: floor and power pipe across the map, a lift shaft and
    /// an electrical closet at each end, the meters and a maintenance room on the lowest floor, and sixteen tenanted
    /// units on every floor above the ground floor (restaurants on floor 1, offices higher up).
    /// </summary>
    public static void MakeFloorForBenchmarking()
    {
        if (Game.ctx is not { Initialized: true } session)
            return;
        var f = floor;
        floor = f + 1;
        var grid = session.board.grid;
        var infra = session.sim.infra;
        for (var x = BENCHMARK_LEFT; x <= BENCHMARK_RIGHT; x++)
        {
            var pos = new GridPos(x, f);
            if (grid.FindGridCellOrNull(pos) is not { } cell)
                continue;
            if (!cell.hasFloor)
                grid.AddFloor(pos, instant: true, FloorType.Default);
            if (!infra.DoesHaveActivePipe(RangeType.UtilPower, pos))
                infra.DoPlacePipe(RangeType.UtilPower, pos);
        }
        if (f == FIRST_BENCHMARK_FLOOR)
        {
            InsertWhereFree(BENCHMARK_MAINTENANCE, new GridPos(-20, f));
            foreach (var x in BenchmarkMeterColumns)
                InsertWhereFree(BENCHMARK_METER, new GridPos(x, f));
        }
        foreach (var x in BenchmarkElevatorColumns)
            InsertWhereFree(BENCHMARK_ELEVATOR, new GridPos(x, f));
        foreach (var x in BenchmarkClosetColumns)
            InsertWhereFree(BENCHMARK_CLOSET, new GridPos(x, f));
        if (f <= 0)
            return;
        var template = f == 1 ? BENCHMARK_RESTAURANT : BENCHMARK_OFFICE;
        for (var x = -30; x <= 30; x += 4)
        {
            if (InsertWhereFree(template, new GridPos(x, f))?.components?.unit is { } unit)
                unit.PopulateFromRecipe(UnitInstanceData.MakeDebug(BENCHMARK_TENANT, template));
        }
    }

    /// <summary>
    /// Inserts the entity unless its footprint leaves the map or covers a unit already there: writing one unit over
    /// another would leave the grid naming a unit that no longer owns the cell.
    /// </summary>
    private static Entity? InsertWhereFree(string template, GridPos pos)
    {
        var session = Game.ctx!;
        var grid = session.board.grid;
        if (session.entityman.FindTemplate(template)?.placement is { insertinmap: true } placement &&
            !placement.EveryFootprintPosition(grid, pos, p => grid.FindGridCellOrNull(p) is { hasUnit: false },
                insideGridOnly: false))
        {
            Logger.Log("The benchmark floor leaves out " + template + " at " + pos + ": the place is taken");
            return null;
        }
        return InsertIntoBuilding(template, pos);
    }

    /// <summary>Shows the utilities' overlay, or hides it when this shows it already. No key is bound to it.</summary>
    public static void ToggleUnits()
    {
        if (Game.ctx?.sim?.infra?.display is not { } display)
            return;
        display.ToggleOverlay(testObject);
    }
}
