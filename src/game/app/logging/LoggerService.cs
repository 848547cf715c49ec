using Quarnel.Services;

namespace Game.Services;

/// <summary>
/// Hands every logged warning and error to usage analytics and, in the editor, to an OK popup; and tells the player,
/// once a game (and once outside games), when the engine caught an exception only so that the game could go on.
/// </summary>
public sealed class LoggerService : IUpdateService
{
    /// <summary>The message of a caught exception; "{file}" is the log file.</summary>
    public const string CAUGHT_KEY = "ui.error.caught";

    /// <summary>What the player reads when the game stops on an error; the log file's path follows it.</summary>
    public const string FATAL_KEY = "ui.error.fatal";

    /// <summary>The lowest level shown in a popup.</summary>
    public LoggerLevel Level = LoggerLevel.WARNING;

    private int _caught;
    private int _shownFor = -1;
    private SessionContext? _shownIn;
    private bool _shownOutsideGames;
    private string? _fatalTextLang;

    /// <summary>Exceptions the engine caught since the services started; any thread may add to it.</summary>
    public int caughtExceptions => Volatile.Read(ref _caught);

    public void Initialize()
    {
        // The handlers outlive the services and check for them; taking them off first keeps one pair however
        // often the services are started in one process.
        Logger.WarningCallback = AttachedOnce(Logger.WarningCallback, LoggerCallbacks.DisplayWarning);
        Logger.ErrorCallback = AttachedOnce(Logger.ErrorCallback, LoggerCallbacks.DisplayError);
        _caught = 0;
        _shownFor = 0;
        _shownIn = null;
        _shownOutsideGames = false;
        _fatalTextLang = null;
        EngineConsole.ExceptionLogged += OnExceptionLogged;
    }

    public void Release()
    {
        EngineConsole.ExceptionLogged -= OnExceptionLogged;
        Engine.FatalErrorText = null;
    }

    // Raised on whatever thread caught it; the popup waits for the next frame of the game's own.
    private void OnExceptionLogged(string text) => Interlocked.Increment(ref _caught);

    public void Update()
    {
        var services = Game.serv;
        if (services?.loc is not { pendingLoads: <= 0 } loc || services.dialogs is not { initialized: true } dialogs)
            return;
        if (_fatalTextLang != loc.currentLang)
        {
            _fatalTextLang = loc.currentLang;
            Engine.FatalErrorText = Loc.Get(FATAL_KEY);
        }
        var caught = caughtExceptions;
        if (caught == _shownFor)
            return;
        _shownFor = caught;
        // Once a game is enough: an exception that comes back every frame must not bury the game in popups.
        var game = Game.ctx;
        if (game != null ? game == _shownIn : _shownOutsideGames)
            return;
        if (game != null)
            _shownIn = game;
        else
            _shownOutsideGames = true;
        dialogs.AddPopup(new OkPopup(Loc.Get(CAUGHT_KEY, "file", Engine.LogFilePath ?? "log.txt"), null));
    }

    private static Logger.MessageCallback AttachedOnce(Logger.MessageCallback handlers, Logger.MessageCallback handler)
    {
        var others = handlers - handler;
        return others == null ? handler : others + handler;
    }

    public void ShowInUI(LoggerLevel level, string text)
    {
        if (!Game.settings!.isEditor || level < Level)
            return;
        var services = Game.serv;
        if (services?.dialogs is { initialized: true } && services.loc is { pendingLoads: <= 0 })
            OkPopup.Show(text, null);
    }
}
