namespace Game.Services;

/// <summary>The "saves" folder: one KESL text per saved game, with its screenshot beside it.</summary>
public sealed class DefaultSaveGameProvider() : DefaultFilesystemProvider(SUBDIR_NAME)
{
    public const string SUBDIR_NAME = "saves";
    public const string SAVEFILE_PATTERN = "*.kesl";
    public const string SAVEFILE_SUFFIX = ".kesl";
    public const string SCREENSHOT_SUFFIX = ".png";

    /// <summary>The saves by file name; empty while the folder is unusable.</summary>
    public List<FileInfo> GetSaveFiles()
    {
        if (!enabled)
            return [];
        var files = RequireFolder().GetFiles(SAVEFILE_PATTERN);
        Array.Sort(files, (a, b) => string.CompareOrdinal(a.Name, b.Name));
        return [.. files];
    }

    public void DeleteGame(string id)
    {
        File.Delete(MakePath(id, SAVEFILE_SUFFIX));
        File.Delete(MakePath(id, SCREENSHOT_SUFFIX));
    }

    /// <summary>Writes the text, then the screenshot when there is one; the result is that of the text.</summary>
    public bool SaveGameAndScreenshot(string id, string text, byte[]? image)
    {
        var saved = SaveData(id, text);
        if (image != null)
            SaveScreenshot(id, image);
        return saved;
    }

    public bool SaveData(string id, string text)
    {
        AtomicFile.WriteText(MakePath(id, SAVEFILE_SUFFIX), text);
        return true;
    }

    public bool SaveScreenshot(string id, byte[] image)
    {
        AtomicFile.WriteBytes(MakePath(id, SCREENSHOT_SUFFIX), image);
        return true;
    }

    public bool GameExists(string id) => File.Exists(MakePath(id, SAVEFILE_SUFFIX));

    public string LoadGame(string id) => AtomicFile.ReadText(MakePath(id, SAVEFILE_SUFFIX));

    public byte[] LoadScreenshot(string id) => File.ReadAllBytes(MakePath(id, SCREENSHOT_SUFFIX));
}
