/*
 * Keeps the player's options and progress in memory as two objects, each tied to its own text file
 * through a provider. Initialize must run first: it creates the providers, loads each file or
 * takes defaults, and writes both back. Later changes to prefs and progress reach the disk only
 * through SavePrefs or SaveProgress. File errors end here as warnings, so loading falls back to
 * defaults and saving returns false.
 */
namespace Game.Services;

/// <summary>Owns the two preference files: loads them at start-up or falls back to defaults, counts starts, writes them.</summary>
public sealed class PlayerPreferences
{
    public const string PREFS_BASENAME = "prefs";
    public const string PROGRESS_BASENAME = "gameplay";
    public const string PPOL_PROGRESS_KEY = "_ppol";

    private DefaultPreferencesProvider? _prefshandler;
    private DefaultPreferencesProvider? _progresshandler;

    public PreferencesFile prefs = null!;
    public GameplayProgressFile progress = null!;

    public void Initialize()
    {
        _prefshandler = new DefaultPreferencesProvider(PREFS_BASENAME);
        _prefshandler.Initialize();
        _progresshandler = new DefaultPreferencesProvider(PROGRESS_BASENAME);
        _progresshandler.Initialize();

        prefs = LoadOrDefault<PreferencesFile>(_prefshandler);
        progress = LoadOrDefault<GameplayProgressFile>(_progresshandler);
        // Raised between the load and the save, so the new count is stored at once: a missing file
        // gives 0, then 1, and a stored 4 becomes 5.
        prefs.stats.session++;

        SavePrefs();
        SaveProgress();
    }

    public void Release()
    {
        // With the contents gone, a late save is refused in Save and leaves the files as they are.
        prefs = null!;
        progress = null!;
        _prefshandler?.Release();
        _progresshandler?.Release();
        _prefshandler = null;
        _progresshandler = null;
    }

    public bool SavePrefs() => Save(prefs, _prefshandler);

    public bool SaveProgress() => Save(progress, _progresshandler);

    public void DeletePrefs()
    {
        try
        {
            RequireHandler(_prefshandler).DeletePrefs();
            // Reached only when the delete succeeded. SavePrefs then returns false, so it cannot
            // bring the file back from the old contents.
            prefs = null!;
        }
        catch (Exception e)
        {
            Logger.Warning("Failed to delete preferences: " + e.Message);
        }
    }

    public bool ShouldShowPolicy() => Game.settings!.isPrivacyPolicyRequired && !WasPolicySeen();

    /// <summary>
    /// A missing entry counts as not seen, the same as a stored false. The progress must be loaded.
    /// </summary>
    public bool WasPolicySeen() => progress.onetimehints.TryGetValue(PPOL_PROGRESS_KEY, out var seen) && seen;

    public void MarkPolicyAsSeen(bool seen)
    {
        progress.onetimehints[PPOL_PROGRESS_KEY] = seen;
        SaveProgress();
    }

    private static T LoadOrDefault<T>(DefaultPreferencesProvider handler) where T : class, new()
    {
        if (!Exists(handler))
            return new T();
        return Reload<T>(handler) ?? new T();
    }

    /// <summary>
    /// An unusable folder makes the provider throw while it builds the path; that counts as no
    /// file, and the game starts on defaults.
    /// </summary>
    private static bool Exists(DefaultPreferencesProvider handler)
    {
        try
        {
            return handler.PrefsExists();
        }
        catch (Exception e)
        {
            Logger.Warning("Failed to access preferences: " + e.Message);
            return false;
        }
    }

    /// <summary>The file's contents; null, with a warning, when it cannot be read, and then a copy is kept aside.</summary>
    private static T? Reload<T>(DefaultPreferencesProvider handler) where T : class
    {
        try
        {
            // Thrown inside the try so that text without a table is handled like a failed read: a
            // warning, a backup, then null.
            if (KESL.Parse(handler.LoadPrefs()) is not DataTable root)
                throw new FormatException("the file does not hold a table");
            return Game.serv!.serializer.Deserialize<T>(root);
        }
        catch (Exception e)
        {
            Logger.Warning("Failed to load preferences: " + e.Message);
            KeepUnreadable(handler);
            return null;
        }
    }

    // The defaults are about to be written over the file; what it held (medals, tutorials) must survive somewhere.
    private static void KeepUnreadable(DefaultPreferencesProvider handler)
    {
        // This runs inside the catch of Reload, so a failed copy must be caught here or it would
        // stop the start-up.
        try
        {
            Logger.Warning("The unreadable preferences are kept as " + handler.BackUpPrefs());
        }
        catch (Exception e)
        {
            Logger.Warning("Failed to keep the unreadable preferences: " + e.Message);
        }
    }

    private static bool Save(object? contents, DefaultPreferencesProvider? handler)
    {
        if (contents == null)
        {
            Logger.Warning("Can't save missing preferences, was this called after shutdown?");
            return false;
        }
        try
        {
            var tree = Game.serv!.serializer.Serialize(contents, specifyType: false);
            // The whole text is built before the provider writes, so a failure to serialize leaves
            // the old file untouched.
            return RequireHandler(handler).SavePrefs(KESL.Print(tree, compressed: false));
        }
        catch (Exception e)
        {
            Logger.Warning("Failed to save preferences: " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// Its callers sit inside a try, which turns this exception into their own warning.
    /// </summary>
    private static DefaultPreferencesProvider RequireHandler(DefaultPreferencesProvider? handler) =>
        handler ?? throw new InvalidOperationException("The preferences are not loaded");
}
