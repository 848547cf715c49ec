namespace Game.Services;

/// <summary>One text file in the "prefs" folder, named by its base name; failures go to the caller.</summary>
public sealed class DefaultPreferencesProvider(string basename) : DefaultFilesystemProvider(SUBDIR_NAME)
{
    public const string SUBDIR_NAME = "prefs";
    public const string SUFFIX = ".txt";

    /// <summary>Added to the file name of a file that could not be read, which is kept rather than overwritten.</summary>
    public const string BACKUP_SUFFIX = ".bak";

    private readonly string _basename = basename;

    public string MakeFilePath() => MakePath(_basename, SUFFIX);

    public bool PrefsExists() => File.Exists(MakeFilePath());

    public void DeletePrefs() => File.Delete(MakeFilePath());

    public string LoadPrefs() => AtomicFile.ReadText(MakeFilePath());

    public bool SavePrefs(string text)
    {
        AtomicFile.WriteText(MakeFilePath(), text);
        return true;
    }

    /// <summary>Copies the file to the first free backup name ("prefs.txt.bak", then "prefs.txt.bak2"...); the path.</summary>
    public string BackUpPrefs()
    {
        var path = MakeFilePath();
        var backup = path + BACKUP_SUFFIX;
        for (var number = 2; File.Exists(backup); number++)
            backup = path + BACKUP_SUFFIX + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        File.Copy(path, backup);
        return backup;
    }
}
