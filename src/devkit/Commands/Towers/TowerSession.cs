namespace Game.Devkit.Commands.Towers;

/// <summary>
/// One game on the headless host for the tower commands: starts a new tower or loads a save file from anywhere on
/// disk, runs its clock, and writes it with the game's own saver to a file of the caller's choosing.
/// </summary>
internal sealed class TowerSession : IDisposable
{
    /// <summary>The longest a start or a load may take, in frames.</summary>
    private const int START_FRAME_LIMIT = 600;

    /// <summary>The engine caps a frame at this; every frame of the run is that long, so runs are alike.</summary>
    private const double RUN_STEP_SECONDS = 0.05;

    /// <summary>
    /// The game time one frame of a plan's or a save's run covers, in sim seconds (one sim second is a game minute).
    /// At the fastest speed an engine frame of 0.05 s would be four game minutes, and a person's script takes at most
    /// one step a frame: the staff would spend most of their day on steps that take no time in play, and a walk up
    /// five floors would take a game hour of steps alone.
    /// </summary>
    public const double RUN_SIM_SECONDS_PER_FRAME = 1;

    /// <summary>Frames in a row the clock may stand still before the run is given up: ten seconds of play.</summary>
    private const int HELD_FRAME_LIMIT = 200;

    /// <summary>The name the save has inside the session's own player folder.</summary>
    public const string SAVE_ID = "tower";

    private TowerSession(GameDriver driver) => Driver = driver;

    public GameDriver Driver { get; }

    public static SessionContext Context =>
        Game.ctx ?? throw new InvalidOperationException("No game is running");

    /// <summary>Warnings and errors the game logged so far that nobody expected.</summary>
    public List<string> Problems => Driver.Problems.ToList();

    /// <summary>The game, started at its menu in the player folder given (a fresh one by default) and seeded as given.</summary>
    public static TowerSession Open(uint seed, string? userRoot = null)
    {
        var game = GameDriver.Start(seed: seed, userRoot: userRoot);
        game.Host.StepSeconds = RUN_STEP_SECONDS;
        return new TowerSession(game);
    }

    /// <summary><see cref="Open"/>, or null with the message of what stopped the game from starting.</summary>
    public static TowerSession? TryOpen(uint seed, out string problem, string? userRoot = null)
    {
        problem = "";
        try
        {
            return Open(seed, userRoot);
        }
        catch (Exception e) when (e is InvalidOperationException or TimeoutException)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>Starts a new game as the new-game menu does; false when it did not start.</summary>
    public bool StartNew(ScenarioConfig config)
    {
        Game.serv!.screens.Push(new GSStartSession(config));
        return WaitForStart();
    }

    /// <summary>Starts the scenario from scratch as its map's Start button does for a new game; false when it did not start.</summary>
    public bool StartScenario(string id)
    {
        Game.serv!.scenarios.StartScenarioFromScratch(id);
        return WaitForStart();
    }

    /// <summary>
    /// Starts the scenario from its shipped start file, as the map's Start button does once the file is there; the
    /// file arrives a frame or more later. False when it did not start.
    /// </summary>
    public bool StartScenarioFromFile(string id)
    {
        Game.serv!.scenarios.StartScenarioFromFile(id);
        var problems = Driver.Problems.Count();
        for (var frame = 0; frame < START_FRAME_LIMIT && Game.ctx == null; frame++)
        {
            Driver.Step();
            // A file that is missing or not a scenario's start is logged, and nothing more comes.
            if (Driver.Problems.Count() > problems)
                return false;
        }
        return WaitForStart();
    }

    /// <summary>Copies the file into the player folder and loads it as the load menu does; false when it did not start.</summary>
    public bool Load(string path)
    {
        var target = SavePath();
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(path, target, overwrite: true);
        Game.serv!.screens.Push(new GSLoadGame(SAVE_ID));
        return WaitForStart();
    }

    /// <summary>Loads the session's own save, already in the player folder, as the load menu does; false when it did not start.</summary>
    public bool Continue()
    {
        Game.serv!.screens.Push(new GSLoadGame(SAVE_ID));
        return WaitForStart();
    }

    /// <summary>
    /// Saves the running game, leaves it for the main menu and continues it from that save, as a player who quits and
    /// comes back would; the problem in a line when the game could not be written or did not come back.
    /// </summary>
    public string? SaveQuitAndContinue()
    {
        var context = Context;
        if (!Game.serv!.saveload.SaveGame(context.CreateSaveFile(SAVE_ID), null))
            return "the game could not write the save";
        context.QuitGame();
        for (var frame = 0; frame < START_FRAME_LIMIT && Game.ctx != null; frame++)
            Driver.Step();
        if (Game.ctx != null)
            return "the game did not leave for the menu";
        Game.serv!.screens.Push(new GSLoadGame(SAVE_ID));
        return WaitForStart() ? null : "the game did not come back from its save";
    }

    /// <summary>Leaves the running game for the main menu as its Quit does; throws when it does not get there.</summary>
    public void LeaveForMenu()
    {
        Context.QuitGame();
        Driver.StepUntil(() => Game.ctx == null, START_FRAME_LIMIT, "the game to leave for the menu");
    }

    private bool WaitForStart()
    {
        for (var frame = 0; frame < START_FRAME_LIMIT; frame++)
        {
            if (Game.ctx is { Initialized: true })
                return true;
            // A start that fails goes back to the menu and releases the session.
            if (Game.ctx == null)
                return false;
            Driver.Step();
        }
        return Game.ctx is { Initialized: true };
    }

    /// <summary>
    /// Runs the clock at the fastest speed, or at a player's normal or fast one, until the given number of simulation
    /// seconds has passed. The daily budget, which opens by itself each morning and holds the clock, is closed as soon
    /// as it shows, as a player would; so are the other notices the game opens by itself (see <see cref="CloseNotices"/>).
    /// </summary>
    public void RunFor(double simSeconds, Action<double>? progress = null, float speed = GameClock.SPEED_DEBUG)
    {
        var clock = Context.clock;
        if (speed == GameClock.SPEED_NORMAL)
            clock.SetSpeedNormal();
        else if (speed == GameClock.SPEED_FAST)
            clock.SetSpeedFast();
        else
            clock.SetSpeedDebug();
        var start = clock.seconds;
        var end = start + simSeconds;
        var heldFrames = 0;
        while (clock.seconds < end)
        {
            var before = clock.seconds;
            Driver.Step();
            if (Game.ctx?.clock != clock)
                throw new InvalidOperationException("The game ended while it ran");
            CloseNotices();
            // The game holds the clock a moment now and then, for an autosave for one.
            heldFrames = clock.seconds == before ? heldFrames + 1 : 0;
            if (heldFrames > HELD_FRAME_LIMIT)
                throw new InvalidOperationException("The clock is held and does not run" + HeldBy());
            progress?.Invoke(clock.seconds - start);
        }
    }

    /// <summary>
    /// <see cref="RunFor"/> with frames of <see cref="RUN_SIM_SECONDS_PER_FRAME"/>, so that people keep the pace of
    /// their days as a player sees them; the frame length is given back afterwards.
    /// </summary>
    public void RunAtPlayPace(double simSeconds, Action<double>? progress = null)
    {
        var host = Driver.Host;
        var frame = host.StepSeconds;
        host.StepSeconds = RUN_SIM_SECONDS_PER_FRAME / GameClock.SPEED_DEBUG;
        try
        {
            RunFor(simSeconds, progress);
        }
        finally
        {
            host.StepSeconds = frame;
        }
    }

    /// <summary>
    /// What the game opens by itself and a player reads and closes, each holding the clock while it shows: the daily
    /// budget, a medal won, a scenario's introduction (Continue, which may open the contracts), and the contracts.
    /// </summary>
    private static void CloseNotices()
    {
        var top = Game.serv!.dialogs.TopPopupUnsafe();
        if (top is ScenarioIntroPopup intro)
            intro.OnContinue();
        else if (top is BudgetPopup or MedalsPopup or QuestPopup)
            top.Close();
    }

    private static string HeldBy() =>
        Game.serv!.dialogs.TopPopupUnsafe() is { } popup ? ": the popup " + popup.GetType().Name + " is open" : "";

    /// <summary>Writes the running game with the game's saver, then copies what it wrote to the path.</summary>
    public string? WriteTo(string path)
    {
        var context = Context;
        var services = Game.serv!;
        if (!services.saveload.SaveGame(context.CreateSaveFile(SAVE_ID), null))
            return "the game could not write the save";
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        File.Copy(SavePath(), path, overwrite: true);
        return null;
    }

    public string SavePath() => Path.Combine(Driver.Host.UserRoot!, DefaultSaveGameProvider.SUBDIR_NAME,
        SAVE_ID + DefaultSaveGameProvider.SAVEFILE_SUFFIX);

    /// <summary>Leaves the game and stops it; the warnings and errors nobody expected, closing included.</summary>
    public List<string> Stop()
    {
        if (Game.ctx is { Initialized: true } context)
        {
            context.QuitGame();
            Driver.Step();
        }
        return Driver.Stop();
    }

    public void Dispose() => Driver.Stop();
}
