using System.Text;
using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.FuzzSaves;

/// <summary>What became of one damaged copy.</summary>
public sealed record FuzzResult(bool Loaded, string? Fault, string? Reason)
{
    public bool Refused => !Loaded && Fault == null;
}

/// <summary>
/// One game at its menu that loads damaged saves one after another as the load menu does. A copy either loads and
/// plays on, or the game goes back to the menu and tells the player; anything else is a fault: a start or a run
/// that does not come to an end, an exception or error while a loaded copy plays, the menu back without a word, or
/// a file of the player's folder changed (the log aside), or a game that does not let go cleanly of what it had
/// started, whether it backs out of a refused copy or quits a loaded one.
/// </summary>
public sealed class SaveFuzzer : IDisposable
{
    /// <summary>The name the damaged copy has in the player's saves folder.</summary>
    public const string SAVE_ID = "damaged";

    /// <summary>The longest a load may take, in frames, before it counts as hung.</summary>
    private const int LOAD_FRAME_LIMIT = 900;

    private const int QUIT_FRAME_LIMIT = 300;

    /// <summary>The progress file, inside the player's folder.</summary>
    private static readonly string PROGRESS_FILE = Path.Combine("prefs", PlayerPreferences.PROGRESS_BASENAME + ".txt");

    private readonly TowerSession _session;

    private SaveFuzzer(TowerSession session) => _session = session;

    public GameDriver Driver => _session.Driver;

    public static SaveFuzzer Open(uint seed = 1)
    {
        var session = TowerSession.Open(seed);
        // The daily autosave would write a save of its own; what a damaged copy must not do is change a file.
        Game.serv!.saveload.player.prefs.game.autosave = false;
        return new SaveFuzzer(session);
    }

    private string SavesFolder => Path.Combine(Driver.Host.UserRoot!, DefaultSaveGameProvider.SUBDIR_NAME);

    /// <summary>Puts the copy in the saves folder, loads it, plays it for the sim seconds given when it loads, and leaves.</summary>
    public FuzzResult Try(byte[] damaged, double playSimSeconds)
    {
        Directory.CreateDirectory(SavesFolder);
        File.WriteAllBytes(Path.Combine(SavesFolder, SAVE_ID + DefaultSaveGameProvider.SAVEFILE_SUFFIX), damaged);
        var before = ReadFolder();
        var mark = Driver.Log.Count;
        var result = Play(playSimSeconds, mark, before);
        var left = LeaveForMenu();
        var fault = result.Fault ?? left;
        if (fault == null && FirstLine(mark, ConsoleLevel.Error, IsReleaseFailure) is { } releaseError)
            fault = (result.Loaded ? "quitting" : "backing out of the refused start") + " did not release cleanly: "
                + releaseError;
        // Play itself may earn an achievement, which the progress file records; every other file stays as it was.
        var allowed = result.Loaded ? PROGRESS_FILE : null;
        if (fault == null && ChangedFiles(before, ReadFolder(), allowed) is { } changed)
            fault = "files changed: " + changed;
        return result with { Fault = fault };
    }

    private FuzzResult Play(double playSimSeconds, int mark, Dictionary<string, byte[]> before)
    {
        try
        {
            Game.serv!.screens.Push(new GSLoadGame(SAVE_ID));
            var frame = 0;
            for (; frame < LOAD_FRAME_LIMIT && Game.ctx is { Initialized: false }; frame++)
                Driver.Step();
            if (Game.ctx is { Initialized: false })
                return new FuzzResult(false, "the load did not finish in " + LOAD_FRAME_LIMIT + " frames", null);
            if (Game.ctx == null)
            {
                // The refusal itself comes last, after what the loaders reported on the way.
                var reason = LastLine(mark, ConsoleLevel.Error);
                return Game.serv.dialogs.TopPopupUnsafe() is OkPopup
                    ? new FuzzResult(false, null, reason)
                    : new FuzzResult(false, "back at the menu without a message", reason);
            }
            if (ChangedFiles(before, ReadFolder(), null) is { } changedByLoad)
                return new FuzzResult(true, "files changed while loading: " + changedByLoad, null);
            // The loaders name what they skip in the log, errors among it; an exception that escaped one is a fault.
            if (FirstLine(mark, ConsoleLevel.Error, IsException) is { } loadError)
                return new FuzzResult(true, "an exception while loading: " + loadError, null);
            var played = Driver.Log.Count;
            _session.RunFor(playSimSeconds);
            if (FirstLine(played, ConsoleLevel.Error) is { } playError)
                return new FuzzResult(true, "an error while playing: " + playError, null);
            return new FuzzResult(true, null, FirstLine(mark, ConsoleLevel.Error) ?? FirstLine(mark, ConsoleLevel.Warning));
        }
        catch (Exception e)
        {
            return new FuzzResult(Game.ctx != null, "an exception: " + e, null);
        }
    }

    /// <summary>Closes what the refusal showed, as the player's OK does, or quits the game; a problem when it stays.</summary>
    private string? LeaveForMenu()
    {
        try
        {
            return Driver.LeaveToMenu(QUIT_FRAME_LIMIT);
        }
        catch (Exception e)
        {
            return "an exception while leaving: " + e;
        }
    }

    /// <summary>A line the engine wrote for an exception nothing caught: it carries the stack.</summary>
    private static bool IsException(string text) => text.Contains("\n   at ", StringComparison.Ordinal);

    /// <summary>A line of the session letting go of its managers, one of which threw.</summary>
    private static bool IsReleaseFailure(string text) => text.StartsWith("Failed to release", StringComparison.Ordinal);

    private string? FirstLine(int mark, ConsoleLevel level, Func<string, bool>? holds = null)
    {
        for (var i = mark; i < Driver.Log.Count; i++)
        {
            if (Driver.Log[i].Level == level && (holds == null || holds(Driver.Log[i].Text)))
                return Driver.Log[i].Text;
        }
        return null;
    }

    private string? LastLine(int mark, ConsoleLevel level)
    {
        for (var i = Driver.Log.Count - 1; i >= mark; i--)
        {
            if (Driver.Log[i].Level == level)
                return Driver.Log[i].Text;
        }
        return null;
    }

    /// <summary>Every file of the player's folder by its path inside, with its bytes; logs left out.</summary>
    private Dictionary<string, byte[]> ReadFolder()
    {
        var root = Driver.Host.UserRoot!;
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(file) is "log.txt" or "log-previous.txt")
                continue;
            files[Path.GetRelativePath(root, file)] = File.ReadAllBytes(file);
        }
        return files;
    }

    /// <summary>The files that changed, each with its first line that differs when both are text.</summary>
    private static string? ChangedFiles(Dictionary<string, byte[]> before, Dictionary<string, byte[]> after, string? allowed)
    {
        var changed = before.Keys.Union(after.Keys).Where(k => k != allowed).Order(StringComparer.Ordinal)
            .Where(k => !(before.GetValueOrDefault(k) ?? []).AsSpan().SequenceEqual(after.GetValueOrDefault(k) ?? []))
            .Select(k => k + FirstDifference(before.GetValueOrDefault(k), after.GetValueOrDefault(k))).ToList();
        return changed.Count == 0 ? null : string.Join(", ", changed);
    }

    private static string FirstDifference(byte[]? before, byte[]? after)
    {
        if (before == null || after == null)
            return before == null ? " (new)" : " (gone)";
        var old = Encoding.UTF8.GetString(before).Split('\n');
        var now = Encoding.UTF8.GetString(after).Split('\n');
        for (var i = 0; i < Math.Max(old.Length, now.Length); i++)
        {
            var was = i < old.Length ? old[i].Trim() : "";
            var became = i < now.Length ? now[i].Trim() : "";
            if (was != became)
                return $" (line {i + 1}: \"{Cut(was)}\" became \"{Cut(became)}\")";
        }
        return "";
    }

    private static string Cut(string text) => text.Length > 80 ? text[..80] + "..." : text;

    /// <summary>Stops the game; what it logged while closing that nobody expected.</summary>
    public List<string> Stop() => _session.Stop();

    public void Dispose() => _session.Dispose();
}
