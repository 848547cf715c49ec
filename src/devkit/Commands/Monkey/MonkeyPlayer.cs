using System.Diagnostics;
using System.Numerics;

namespace Game.Devkit.Commands.Monkey;

/// <summary>Where a random player's game is played.</summary>
public enum MonkeyPlace { Sandbox, Scenario, Tutorial }

/// <summary>What one seed's random play came to; <see cref="Problem"/> is null when nothing went wrong.</summary>
public sealed record MonkeyResult(uint Seed, MonkeyPlace Place, string Game, int Actions, int Saves, int Loads,
    int Starts, int Bookings, double GameHours, string? Problem, string? LastAction)
{
    /// <summary>The actions before the last one, oldest first, to follow the way to a problem.</summary>
    public IReadOnlyList<string> Before { get; init; } = [];
}

/// <summary>
/// A player who knows nothing of the game: from a seed it clicks, drags, turns the wheel, presses keys, resizes the
/// window, and saves and loads at any moment, all through the headless host's input as a player's hands would, in a
/// sandbox, a scenario or a tutorial. After every action it checks what must always hold: nothing thrown, nothing
/// logged as a warning or error, no game that loads for ever or a clock that stands when nothing holds it, and cash
/// that is the starting cash plus what the ledger booked. A save it loads must come back with the cash, units and
/// people it was written with. Going back to the menu (or quitting) is allowed: the player starts the game again.
/// </summary>
public sealed class MonkeyPlayer
{
    /// <summary>Frames a game may take to start or load, and the menu to come back.</summary>
    public const int START_FRAME_LIMIT = 600;

    /// <summary>Actions in a row that an unheld clock may stand still before the play counts as hung.</summary>
    public const int STANDING_CLOCK_ACTIONS = 200;

    /// <summary>Actions a player wanders the menus before starting the game again.</summary>
    private const int MENU_ACTIONS = 25;

    /// <summary>
    /// The longest one action may take on the wall clock before the play counts as hung; generous, as a busy machine
    /// can stall a process for a minute and more.
    /// </summary>
    public static readonly TimeSpan ACTION_TIME_LIMIT = TimeSpan.FromMinutes(5);

    private const string SAVE_ID = "monkey";

    private static readonly (int Width, int Height)[] Sizes =
        [(1600, 900), (1280, 720), (1920, 1080), (1024, 768), (800, 600), (2560, 1080), (900, 1200), (640, 480)];

    private static readonly Key[] Keys =
    [
        Key.Escape, Key.Escape, Key.Enter, Key.Space, Key.Tab, Key.Backspace, Key.Delete,
        Key.Up, Key.Down, Key.Left, Key.Right, Key.PageUp, Key.PageDown, Key.Home, Key.End,
        Key.Plus, Key.Minus, Key.Equals, Key.KeypadPlus, Key.KeypadMinus, Key.Comma, Key.Period,
        Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit9,
        Key.A, Key.B, Key.C, Key.D, Key.E, Key.F, Key.G, Key.H, Key.I, Key.L, Key.M, Key.N, Key.P, Key.Q, Key.R,
        Key.S, Key.T, Key.U, Key.V, Key.W, Key.X, Key.Z, Key.F1, Key.F2, Key.F5, Key.F9, Key.F12, Key.Pause,
    ];

    private readonly uint _seed;
    private readonly Random _random;
    private readonly MonkeyPlace _place;
    private readonly string? _id;
    private readonly string _userFolder = GameDriver.NewUserFolder();
    private readonly CashAudit _audit = new();
    private GameDriver _driver;
    private int _logRead;
    private int _menuActions;
    private int _standingActions;
    private double _lastSeconds = double.NaN;
    private (int Cash, int Units, int People)? _saved;
    private List<string> _savedUnits = [];
    private int _saves, _loads, _starts, _bookings;
    private double _gameSeconds;
    private SessionContext? _lastContext;
    private readonly Queue<string> _recent = new();


    /// <summary>How many of the actions before a problem its report lists.</summary>
    private const int RECENT_ACTIONS = 30;
    private string? _action;

    private MonkeyPlayer(uint seed, MonkeyPlace place, string? id)
    {
        _seed = seed;
        _random = new Random(unchecked((int)seed));
        _place = place;
        _id = id;
        _driver = GameDriver.Start(seed, _userFolder);
    }

    /// <summary>Where a seed plays: the seeds take the sandbox, the scenarios and the tutorials in turn.</summary>
    public static MonkeyPlace PlaceOf(uint seed) => (MonkeyPlace)(seed % 3);

    /// <summary>
    /// Plays that many random actions from the seed in a fresh player folder and stops at the first problem. The
    /// scenario or tutorial is the seed's turn through the catalogue; a catalogue that has none plays the sandbox.
    /// </summary>
    public static MonkeyResult Play(uint seed, int actions, MonkeyPlace? place = null)
    {
        var where = place ?? PlaceOf(seed);
        MonkeyPlayer player;
        try
        {
            player = new MonkeyPlayer(seed, where, null);
        }
        catch (Exception e)
        {
            return new MonkeyResult(seed, where, "", 0, 0, 0, 0, 0, 0, "the game did not start: " + e.Message, null);
        }
        return player.Run(actions);
    }

    private MonkeyResult Run(int actions)
    {
        var id = ChooseGame();
        var done = 0;
        string? problem;
        try
        {
            problem = StartGame(id);
            for (; problem == null && done < actions; done++)
            {
                var watch = Stopwatch.StartNew();
                if (_action != null)
                {
                    if (_recent.Count == RECENT_ACTIONS)
                        _recent.Dequeue();
                    _recent.Enqueue(_action);
                }
                problem = Act();
                if (problem == null && watch.Elapsed > ACTION_TIME_LIMIT)
                    problem = $"hang: one action took {watch.Elapsed.TotalSeconds:0} s";
                problem ??= Audit() ?? Recover(id);
            }
        }
        catch (Exception e)
        {
            problem = "exception: " + e;
        }
        var left = _driver.Stop();
        if (problem == null && left.Count > 0)
            problem = "logged: " + left[0];
        // A failed run keeps its player folder, saves and log, to be looked at.
        if (problem == null)
            GameDriver.DeleteUserFolder(_userFolder);
        else
            problem += " (player folder: " + _userFolder + ")";
        return new MonkeyResult(_seed, _place, id ?? "sandbox", done, _saves, _loads, _starts, _bookings,
            _gameSeconds / GameClock.SIM_SECONDS_PER_CALENDAR_HOUR, problem, _action) { Before = [.. _recent] };
    }

    private string? ChooseGame()
    {
        var services = Game.serv!;
        var ids = _place switch
        {
            MonkeyPlace.Scenario => services.scenarios.settings?.scenarios?.Select(s => s.id).OfType<string>().ToList(),
            MonkeyPlace.Tutorial => services.tutorial.settings.tutorials.Select(t => t.id).ToList(),
            _ => null,
        };
        return ids is { Count: > 0 } ? ids[(int)(_seed / 3 % ids.Count)] : null;
    }

    /// <summary>Starts the seed's game as its menu would: a new sandbox, a scenario from its start file, a tutorial.</summary>
    private string? StartGame(string? id)
    {
        _starts++;
        _action = "start " + (id ?? "sandbox");
        var services = Game.serv!;
        // A start the player set going from the menu (a tutorial's card, a save of the load list) is under way: a
        // player waits for that game rather than ask for another.
        if (services.tutorial.IsAnyRunning || services.screens.Top is GSStartSession or GSLoadGame)
            _action = "wait for the game the menu is starting";
        else if (id == null)
            services.screens.Push(new GSStartSession(SandboxConfig()));
        else if (_place == MonkeyPlace.Scenario)
            services.scenarios.StartScenarioFromFile(id);
        else
            services.tutorial.StartTutorial(id);
        for (var frame = 0; frame < START_FRAME_LIMIT; frame++)
        {
            if (Game.ctx is { Initialized: true })
                return Logged();
            if (Logged() is { } logged)
                return logged;
            // The menu's Quit, pressed just before, ends the application a frame later: the start never comes.
            if (_driver.Host.QuitRequested)
                return Restart();
            _driver.Step();
        }
        return $"hang: {_action} did not start in {START_FRAME_LIMIT} frames ({WhatStands()})";
    }

    /// <summary>What a start that does not end is waiting behind: the top screen, the top popup and the game's state.</summary>
    private static string WhatStands()
    {
        var services = Game.serv!;
        var game = Game.ctx switch
        {
            null => "no game",
            { Initialized: true } => "the game has started",
            _ => "the game is starting",
        };
        return $"screen {services.screens.Top?.GetType().Name ?? "none"}, popup {services.dialogs.TopPopupUnsafe()?.ToString() ?? "none"}, {game}";
    }

    /// <summary>A new game on a lot and start the menu offers, chosen by the seed, sometimes with unlimited money.</summary>
    private ScenarioConfig SandboxConfig()
    {
        var newgame = Game.serv!.globals.settings!.newgame;
        var boards = newgame.boards ?? [];
        var starts = newgame.startup ?? [];
        var board = boards.Count > 0 ? boards[_random.Next(boards.Count)] : null;
        var start = starts.Count > 0 ? starts[_random.Next(starts.Count)] : null;
        return ScenarioConfig.MakeForNewGame(start, board?.def, new ScenarioConfig.NewGameParameters(
            "Monkey " + _seed, null, _seed, unlimited: _random.Next(4) == 0, randomevents: true,
            ScenarioDefinition.BackdropStyle.Default));
    }

    /// <summary>One random action, as a player's hands make it.</summary>
    private string? Act()
    {
        if (ClickablePlacementOk() is { } ok && _random.Next(3) == 0)
        {
            _action = "confirm the placement";
            Click(ok, PointerButton.Left, 0);
            return null;
        }
        if (_random.Next(3) == 0 && FloorCellUnderBuildTool() is { } cell)
        {
            _action = $"click {cell.X:0},{cell.Y:0} on a floor with a unit to place";
            Click(cell, PointerButton.Left, 0);
            return null;
        }
        var roll = _random.Next(1000);
        var host = _driver.Host;
        switch (roll)
        {
            case < 250:
                return PressSomething();
            case < 420:
            {
                var point = RandomPoint();
                var right = _random.Next(8) == 0;
                _action = $"{(right ? "right " : "")}click {point.X:0},{point.Y:0}";
                Click(point, right ? PointerButton.Right : PointerButton.Left, _random.Next(4) == 0 ? _random.Next(30) : 0);
                break;
            }
            case < 530:
            {
                var from = RandomPoint();
                var to = _random.Next(3) == 0 ? from + new Vector2(_random.Next(-80, 81), _random.Next(-80, 81)) : RandomPoint();
                _action = $"drag {from.X:0},{from.Y:0} {to.X:0},{to.Y:0}";
                _driver.Drag(from, to);
                break;
            }
            case < 700:
            {
                var key = Keys[_random.Next(Keys.Length)];
                if (_random.Next(10) == 0)
                {
                    var modifier = _random.Next(3) switch { 0 => Key.Shift, 1 => Key.Ctrl, _ => Key.Alt };
                    _action = $"key {modifier}+{key}";
                    _driver.Key(modifier, key);
                }
                else
                {
                    _action = "key " + key;
                    _driver.Key(key);
                }
                break;
            }
            case < 760:
                _action = "type";
                _driver.Type(RandomText());
                break;
            case < 840:
            {
                var point = RandomPoint();
                var notches = _random.Next(-5, 6);
                _action = $"wheel {notches} at {point.X:0},{point.Y:0}";
                _driver.MoveTo(point);
                _driver.Wheel(notches);
                break;
            }
            case < 880:
            {
                var point = RandomPoint();
                _action = $"move {point.X:0},{point.Y:0}";
                _driver.MoveTo(point);
                break;
            }
            case < 905:
            {
                var (width, height) = _random.Next(3) == 0
                    ? (_random.Next(320, 2800), _random.Next(240, 1600))
                    : Sizes[_random.Next(Sizes.Length)];
                _action = $"resize {width}x{height}";
                _driver.Resize(width, height);
                break;
            }
            case < 925:
                return Save();
            case < 930:
                return Load();
            case < 933:
                _action = "close the window";
                host.SimulateCloseRequest();
                _driver.Step();
                break;
            case < 945:
            {
                // A player who speeds the clock up and leaves the tower to run a while.
                var frames = _random.Next(600, 3000);
                _action = $"fast, then wait {frames} frames";
                _driver.Key(Key.Digit2);
                _driver.Step(frames);
                break;
            }
            default:
            {
                var frames = _random.Next(1, 120);
                _action = $"wait {frames} frames";
                _driver.Step(frames);
                break;
            }
        }
        return null;
    }

    /// <summary>
    /// Clicks one of the controls a player could click now, chosen at random, as a player aims at what is on the
    /// screen; with none, a click lands anywhere.
    /// </summary>
    private string? PressSomething()
    {
        var targets = new List<(SceneObject Target, Vector2 Point)>();
        foreach (var o in UIScene.Objects())
        {
            if (!o.Components.Any(c => c is IUIPointerClickHandler or IUIPointerDownHandler))
                continue;
            if (UITargets.WhyNotClickable(o, out var point) is null)
                targets.Add((o, point));
        }
        if (targets.Count == 0)
        {
            var anywhere = RandomPoint();
            _action = $"click {anywhere.X:0},{anywhere.Y:0}";
            Click(anywhere, PointerButton.Left, 0);
            return null;
        }
        // Half the time a placement bubble's Ok is there, it is the one: a player who has aimed a unit mostly
        // confirms it, and each confirmation books a cost the audit then follows.
        // And a player reaches for the ribbon's units more than for any other control.
        var confirm = targets.FindIndex(t => IsPlacementOk(t.Target));
        var units = targets.Where(t => IsBuildControl(UIScene.PathOf(t.Target))).ToList();
        var (target, at) = confirm >= 0 && _random.Next(2) == 0 ? targets[confirm]
            : units.Count > 0 && _random.Next(4) == 0 ? units[_random.Next(units.Count)]
            : targets[_random.Next(targets.Count)];
        _action = "press " + UIScene.PathOf(target);
        Click(at, PointerButton.Left, 0);
        return null;
    }

    /// <summary>Where a player would click the placement bubble's Ok, when it shows and can be clicked.</summary>
    private static Vector2? ClickablePlacementOk()
    {
        if (Game.ctx?.hud?.placeconfirm is not { showing: true, go: { } bubble })
            return null;
        if (bubble.Find(HUDPlacementConfirm.OK_BUTTON) is not { } ok)
            return null;
        return UITargets.WhyNotClickable(ok, out var point) is null ? point : null;
    }

    /// <summary>
    /// With a unit tool in hand, where a player would aim it: a cell of the tower with floor, on the screen, as a
    /// player clicks where the unit could go rather than at the sky. None when no tool is in hand or no floor shows.
    /// </summary>
    private Vector2? FloorCellUnderBuildTool()
    {
        if (Game.serv?.input.Peek() is not BuyEntityInputMode || Game.ctx?.board?.grid is not { } grid
            || Game.serv.camera is not { } camera)
            return null;
        for (var tries = 0; tries < 40; tries++)
        {
            var pos = new GridPos(_random.Next(grid.mapleft, grid.mapright), _random.Next(grid.mapbottom, grid.maptop));
            if (!grid.FindGridCell(pos).hasFloorNormal)
                continue;
            var world = Grid.GridPosToWorldPos(pos).Add(Grid.CELLSIZE.X / 2f, Grid.CELLSIZE.Y / 2f);
            var p = camera.WorldToScreenPos(world);
            if (p.X >= 0 && p.Y >= 0 && p.X < Screen.width && p.Y < Screen.height)
                return new Vector2(p.X, p.Y);
        }
        return null;
    }

    /// <summary>The build button that opens the ribbons, and the ribbons' buttons: kinds of unit and units.</summary>
    private static bool IsBuildControl(string path) =>
        path.Contains("/Ribbon/", StringComparison.Ordinal) || path.Contains(BackButton.NAME + "/", StringComparison.Ordinal);

    private static bool IsPlacementOk(SceneObject o) =>
        o.Name == HUDPlacementConfirm.OK_BUTTON && o.Parent?.Name == "Placement Confirmation";

    private Vector2 RandomPoint() =>
        new(_random.Next(Math.Max(1, Screen.width)), _random.Next(Math.Max(1, Screen.height)));

    private string RandomText()
    {
        const string letters = "abcdefghijklmnopqrstuvwxyz ABCXYZ0123456789<>/[]=\"'&é";
        var length = _random.Next(1, 12);
        return new string(Enumerable.Range(0, length).Select(_ => letters[_random.Next(letters.Length)]).ToArray());
    }

    private void Click(Vector2 point, PointerButton button, int holdFrames)
    {
        _driver.MoveTo(point);
        _driver.Host.Push(InputEvent.PointerDown(button, point));
        _driver.Step(1 + holdFrames);
        _driver.Host.Push(InputEvent.PointerUp(button, point));
        _driver.Step();
    }

    /// <summary>Saves the running game with the game's saver, whatever is open, and remembers what it held.</summary>
    private string? Save()
    {
        _action = "save";
        if (Game.ctx is not { Initialized: true } context)
            return null;
        // A tutorial's game is never saved, by the player or by the autosave.
        if (!context.CanAutosaveGame)
            return null;
        var held = Census(context);
        if (!Game.serv!.saveload.SaveGame(context.CreateSaveFile(SAVE_ID), null))
            return Logged() ?? "the game could not write its save";
        _saves++;
        _saved = held;
        _savedUnits = UnitNames(context);
        return null;
    }

    /// <summary>Leaves whatever runs and loads the last save as the load menu does; it must hold what was written.</summary>
    private string? Load()
    {
        _action = "load";
        if (_saved is not { } saved)
            return null;
        if (Game.ctx != null)
        {
            Game.ctx.QuitGame();
            for (var frame = 0; frame < START_FRAME_LIMIT && Game.ctx != null; frame++)
                _driver.Step();
            if (Game.ctx != null)
                return $"hang: the game did not leave for the menu in {START_FRAME_LIMIT} frames";
        }
        Game.serv!.screens.Push(new GSLoadGame(SAVE_ID));
        for (var frame = 0; frame < START_FRAME_LIMIT && Game.ctx is not { Initialized: true }; frame++)
        {
            if (Logged() is { } logged)
                return logged;
            _driver.Step();
        }
        if (Game.ctx is not { Initialized: true } context)
            return $"hang: the save did not load in {START_FRAME_LIMIT} frames";
        _loads++;
        var loaded = Census(context);
        // With unlimited money a game tops its cash up as it starts, a booking of its own.
        if (context.scenario?.unlimited == true && loaded.Cash >= saved.Cash)
            loaded.Cash = saved.Cash;
        return loaded == saved ? null
            : $"the save was written with cash, units and people {saved} and loaded with {loaded}" + UnitsDiffer(context);
    }

    /// <summary>Each unit as its template and place, for telling which ones a load did not give back.</summary>
    private static List<string> UnitNames(SessionContext context) =>
        SavedUnits(context).Select(e => e.config?.template + " at " + e.components?.placement?.GetGridPosition(false)).ToList();

    private static IEnumerable<Entity> SavedUnits(SessionContext context) =>
        context.entityman.MakeListOfAllUnits().Where(context.entityman.IsKeptBySave);

    private string UnitsDiffer(SessionContext context)
    {
        var loaded = UnitNames(context);
        var lost = _savedUnits.ToList();
        var gained = new List<string>();
        foreach (var unit in loaded)
        {
            if (!lost.Remove(unit))
                gained.Add(unit);
        }
        return (lost.Count > 0 ? "; not loaded: " + string.Join(", ", lost) : "")
            + (gained.Count > 0 ? "; loaded but not saved: " + string.Join(", ", gained) : "");
    }

    /// <summary>
    /// Cash, units and people as a save keeps them: a unit still in its placement bubble, not yet confirmed and paid
    /// for, is disabled and not saved, so it does not count.
    /// </summary>
    private static (int Cash, int Units, int People) Census(SessionContext context) =>
        ((int)context.sim.player.cash, SavedUnits(context).Count(),
            context.entityman.GetCachedPeepEntitiesUnsafe().Count());

    /// <summary>What must hold after every action.</summary>
    private string? Audit()
    {
        if (Logged() is { } logged)
            return logged;
        if (Game.ctx is not { } context)
            return null;
        if (!context.Initialized)
            return WaitWhileStarting();
        var before = _audit.Bookings;
        if (_audit.Check(context) is { } wrong)
            return wrong;
        _bookings += Math.Max(0, _audit.Bookings - before);
        var clock = context.clock;
        if (!ReferenceEquals(context, _lastContext))
        {
            _lastContext = context;
            _lastSeconds = clock.seconds;
        }
        if (clock.seconds > _lastSeconds)
            _gameSeconds += clock.seconds - _lastSeconds;
        var standing = clock.seconds == _lastSeconds && !clock.paused && clock.speedMultiplier > 0;
        _lastSeconds = clock.seconds;
        _standingActions = standing ? _standingActions + 1 : 0;
        return _standingActions < STANDING_CLOCK_ACTIONS ? null
            : $"hang: the clock has stood for {STANDING_CLOCK_ACTIONS} actions though nothing holds it";
    }

    /// <summary>A game the player's clicks started or loaded must come up in time.</summary>
    private string? WaitWhileStarting()
    {
        for (var frame = 0; frame < START_FRAME_LIMIT; frame++)
        {
            if (Game.ctx is null or { Initialized: true })
                return null;
            if (Logged() is { } logged)
                return logged;
            _driver.Step();
        }
        return $"hang: a game has been starting for {START_FRAME_LIMIT} frames";
    }

    /// <summary>
    /// Brings the player back to its game: the application quit (a new one is started in the same player folder), or
    /// the player has been in the menus long enough.
    /// </summary>
    private string? Recover(string? id)
    {
        if (_driver.Host.QuitRequested && Restart() is { } problem)
            return problem;
        if (Game.ctx != null)
        {
            _menuActions = 0;
            return null;
        }
        if (++_menuActions < MENU_ACTIONS)
            return null;
        _menuActions = 0;
        // Popups the player opened in the menu stay; the game starts from under them as a menu button would.
        return StartGame(id);
    }

    /// <summary>The application has quit: it starts again in the same player folder, back at its menu.</summary>
    private string? Restart()
    {
        var left = _driver.Stop();
        if (left.Count > 0)
            return "logged: " + left[0];
        _logRead = 0;
        _driver = GameDriver.Start(_seed, _userFolder);
        _menuActions = MENU_ACTIONS;
        return null;
    }

    /// <summary>The first warning or error logged since the last look, or null.</summary>
    private string? Logged()
    {
        var log = _driver.Log;
        for (; _logRead < log.Count; _logRead++)
        {
            if (log[_logRead].Level != ConsoleLevel.Info)
                return "logged: " + log[_logRead].Text;
        }
        return null;
    }
}
