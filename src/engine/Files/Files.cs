namespace Talvoren.Engine;

/// <summary>
/// Where files live: shipped files beside the executable whatever the working folder, the player's own in the
/// system's usual per-user folder (the environment variable TALVOREN_USER_DIR puts it elsewhere).
/// </summary>
public static class Files
{
    public const string UserDirVariable = "TALVOREN_USER_DIR";

    /// <summary>The folder under the system's per-user data folder.</summary>
    public const string AppFolderName = "Talvoren";

    private static string? s_userRoot;
    private static string? s_hostUserRoot;

    /// <summary>The folder of the executable, where the shipped files are.</summary>
    public static string ShippedRoot => AppContext.BaseDirectory;

    /// <summary>The player's folder: saves, preferences, the log.</summary>
    public static string UserRoot => s_userRoot ??= ResolveUserRoot(s_hostUserRoot);

    public static string ShippedPath(string relative) => Path.Combine(ShippedRoot, relative);

    public static string UserPath(string relative) => Path.Combine(UserRoot, relative);

    /// <summary>
    /// Writes through a temporary file that reaches the disk before it replaces the old one, so a crash or a full
    /// disk halfway leaves the old file whole; a write that fails takes its temporary away again.
    /// </summary>
    public static void WriteAllTextSafely(string path, string text)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";
        var opened = false;
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                opened = true;
                file.Write(System.Text.Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch when (opened)
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
            throw;
        }
    }

    /// <summary>Chooses the user folder for this run and makes sure it exists.</summary>
    internal static void Boot(IHost host)
    {
        s_hostUserRoot = host.UserRoot;
        s_userRoot = null;
        try
        {
            Directory.CreateDirectory(UserRoot);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error($"The user folder \"{UserRoot}\" cannot be made: {e.Message}");
        }
    }

    internal static void Reset()
    {
        s_hostUserRoot = null;
        s_userRoot = null;
    }

    /// <summary>A folder the host names comes first, then the variable, then the system's usual place.</summary>
    internal static string ResolveUserRoot(string? hostChoice)
    {
        if (!string.IsNullOrWhiteSpace(hostChoice))
            return Path.GetFullPath(hostChoice);
        var overridden = Environment.GetEnvironmentVariable(UserDirVariable);
        if (!string.IsNullOrWhiteSpace(overridden))
            return Path.GetFullPath(overridden);
        var system = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(system))
            system = Path.GetTempPath();
        return Path.Combine(system, AppFolderName);
    }
}
