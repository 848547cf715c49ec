namespace Game.UI;

/// <summary>The saved games as the menu and the load popup show them: newest first, none when the folder cannot be read.</summary>
public static class SaveListing
{
    /// <summary>By last write time, newest first; saves written at the same moment keep the folder's order.</summary>
    public static List<FileInfo> NewestFirst()
    {
        // The service gives null when the folder cannot be listed (it has said why); that is a menu without saves.
        var files = Game.serv?.saveload?.GetSaveFiles() ?? [];
        return [.. files.OrderByDescending(static f => f.LastWriteTimeUtc)];
    }

    /// <summary>A save's id: its file name without the extension.</summary>
    public static string IdOf(FileInfo file) => Path.GetFileNameWithoutExtension(file.Name);
}
