namespace Game.Devkit;

/// <summary>
/// Runs the whole game on the headless host and acts as a player would. Any warning or error that the caller did not
/// declare as expected fails the run when the driver is disposed.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>Frames the start-up may take before the driver gives up.</summary>
    private const int START_FRAME_LIMIT = 600;

    private readonly Action<ConsoleLevel, string> _sink;
    private readonly List<string> _expected = [];
    private bool _disposed;

    private GameDriver(HeadlessOptions options)
    {
        _sink = OnConsole;
        EngineConsole.Attach(_sink);
        Host = HeadlessHost.Start(options);
        GameScene.Create();
    }

    public HeadlessHost Host { get; }

    /// <summary>Everything the console received, in order.</summary>
    public List<(ConsoleLevel Level, string Text)> Log { get; } = [];

    public IEnumerable<string> Problems =>
        Log.Where(e => e.Level != ConsoleLevel.Info && !_expected.Any(e.Text.Contains)).Select(e => e.Text);

    /// <summary>
    /// Starts the game with a fresh user folder and steps until the services are ready. A game that gives up and
    /// quits while starting is shut down, and what it logged is thrown.
    /// </summary>
    public static GameDriver Start(uint seed = 1, string? userRoot = null, int width = 1600, int height = 900)
    {
        var driver = Launch(seed, userRoot, width, height);
        if (!driver.Host.QuitRequested)
            return driver;
        var exitCode = Engine.ExitCode;
        var problems = driver.Stop();
        throw new InvalidOperationException(
            $"The game quit while starting, with exit code {exitCode}:\n" + string.Join("\n", problems));
    }

    /// <summary>Starts the game and steps until the services are ready or the game has asked to quit.</summary>
    public static GameDriver Launch(uint seed = 1, string? userRoot = null, int width = 1600, int height = 900)
    {
        var driver = new GameDriver(new HeadlessOptions
        {
            Seed = seed, UserRoot = userRoot ?? NewUserFolder(), Width = width, Height = height,
        });
        driver.StepUntil(() => Game.serv?.initialized == true || driver.Host.QuitRequested, START_FRAME_LIMIT,
            "the services to start");
        return driver;
    }

    public static string NewUserFolder()
    {
        var path = Path.Combine(Path.GetTempPath(), "talvoren-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>Removes a player folder made by <see cref="NewUserFolder"/>; one that cannot be removed is left behind.</summary>
    public static void DeleteUserFolder(string path)
    {
        try
        {
            Directory.Delete(path, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Declares a warning or error text that this run may log.</summary>
    public void Expect(string fragment) => _expected.Add(fragment);

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>
    /// Quits the running game, if any, waits for the menu and closes every popup left over it, as the player's OK or
    /// close would; what went wrong, or null.
    /// </summary>
    public string? LeaveToMenu(int frameLimit = 300)
    {
        Game.ctx?.QuitGame();
        for (var frame = 0; frame < frameLimit && Game.ctx != null; frame++)
            Step();
        if (Game.ctx != null)
            return "the game did not go back to the menu";
        while (Game.serv!.dialogs.TopPopupUnsafe() is { } popup)
        {
            popup.Close();
            Step();
            if (Game.serv.dialogs.TopPopupUnsafe() == popup)
                return "the popup " + popup.GetType().Name + " does not close";
        }
        Step();
        return null;
    }

    public void StepUntil(Func<bool> condition, int frameLimit, string what)
    {
        for (var frame = 0; frame < frameLimit; frame++)
        {
            if (condition())
                return;
            Host.Step();
        }
        if (!condition())
            throw new TimeoutException($"Waited {frameLimit} frames for {what}.");
    }

    private void OnConsole(ConsoleLevel level, string text) => Log.Add((level, text));

    public void Dispose()
    {
        var problems = Stop();
        if (problems.Count > 0)
            throw new InvalidOperationException("The game logged unexpected problems:\n" + string.Join("\n", problems));
    }

    /// <summary>
    /// Stops the game and the engine, once, as closing the window does; gives the warnings and errors nobody expected.
    /// </summary>
    public List<string> Stop()
    {
        if (_disposed)
            return [];
        _disposed = true;
        if (Game.serv != null)
            Game.Stop();
        Host.Dispose();
        EngineConsole.Detach(_sink);
        return Problems.ToList();
    }
}
