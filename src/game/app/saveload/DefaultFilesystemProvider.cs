namespace Game.Services;

/// <summary>One subfolder of the player's folder, made on start-up; unusable, with a warning, when it cannot be made.</summary>
public class DefaultFilesystemProvider(string subdirname)
{
    private static readonly char[] s_pathSeparators = ['/', '\\', '\0'];

    private readonly string _subdirname = subdirname;
    private string? _subdirpath;
    private DirectoryInfo? _subdir;

    public bool enabled => _subdir != null;

    public void Initialize()
    {
        try
        {
            _subdirpath = Path.Combine(Files.UserRoot, _subdirname);
            _subdir = Directory.CreateDirectory(_subdirpath);
        }
        catch (Exception e)
        {
            _subdirpath = null;
            _subdir = null;
            Logger.Warning("The per-user data folder path failed for \"" + _subdirname + "\": " + e.Message);
        }
    }

    public void Release()
    {
        _subdirpath = null;
        _subdir = null;
    }

    /// <summary>The path of a file in this folder; a name that would lead out of the folder is refused.</summary>
    public string MakePath(string basename, string suffix)
    {
        if (string.IsNullOrEmpty(basename) || basename.IndexOfAny(s_pathSeparators) >= 0)
            throw new ArgumentException("\"" + basename + "\" is not a file name");
        return Path.Combine(RequireFolder().FullName, basename + suffix);
    }

    protected DirectoryInfo RequireFolder() =>
        _subdir ?? throw new InvalidOperationException("The folder \"" + _subdirname + "\" is not available");
}
