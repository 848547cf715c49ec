namespace Game.Devkit.Tour;

/// <summary>What the stops that need a running game do alike: start a sandbox, clear its lot, put up finished rooms.</summary>
internal static class TourGame
{
    /// <summary>Frames a new game may take to start, and a game to end.</summary>
    public const int SESSION_FRAMES = 600;

    /// <summary>
    /// A new sandbox game on the standard lot, started as the new-game page starts one. Each stop keeps its own seed,
    /// so that its tower draws the same names and people every time.
    /// </summary>
    public static void StartSandbox(GameDriver d, uint seed, int money)
    {
        Game.serv!.screens.Push(new GSStartSession(new ScenarioConfig
        {
            bldgname = "Tour Tower", rngseed = seed, startup = new StartupSettings { startingMoney = money },
        }));
        d.StepUntil(() => Game.ctx is { Initialized: true }, SESSION_FRAMES, "the game to start");
    }

    /// <summary>The starting units taken away, for a stop that shows only what it puts up itself.</summary>
    public static void ClearLot(GameDriver d)
    {
        var ctx = Game.ctx!;
        foreach (var unit in ctx.entityman!.MakeListOfAllUnits())
            ctx.board.DestroyEntity(unit, playerInitiated: false, "clearing the lot");
        d.Step(2);
    }

    /// <summary>A unit put up and finished at once, as the game finishes one that needs no builder.</summary>
    public static Entity BuildFinished(string template, int x, int y)
    {
        var unit = Game.ctx!.board.CreateEntity(template, new GridPos(x, y), enabled: true)
            ?? throw new DriverException("No room for " + template + " at " + x + "," + y);
        unit.components?.placement?.StartBuilding(instant: true);
        // As the build tool does: the hotel, the support crews and the maps hear of a unit the player put up.
        Game.ctx.events.Send(GameEventType.EntityAfterCreatedByPlayer, unit.id, new GridPos(x, y));
        // The game hears of the finished unit in its next frame; a dialog opened before that would read the tower
        // without it (a meter's supply, for one), so the news goes round now.
        Game.ctx.events.Update();
        return unit;
    }

    /// <summary>Leaves the game without saving and waits until the main menu shows.</summary>
    public static void QuitToMenu(GameDriver d)
    {
        Game.ctx?.QuitGame();
        d.StepUntil(() => Game.ctx == null && Game.serv!.screens.Top is GSMainMenu, SESSION_FRAMES, "the main menu");
    }
}
