namespace Game.Tests.App;

/// <summary>
/// A copy of the shipped data folder that the game reads instead, so that a test can take files away or damage them;
/// the shipped folder is put back and the copy deleted afterwards.
/// </summary>
public sealed class DataFolderCopy : IDisposable
{
    private readonly string _shipped = DataFolderUtil.DataFolder;

    public DataFolderCopy()
    {
        Folder = Directory.CreateTempSubdirectory("talvoren-data-").FullName;
        foreach (var file in Directory.EnumerateFiles(_shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Folder, Path.GetRelativePath(_shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        DataFolderUtil.DataFolder = Folder;
    }

    public string Folder { get; }

    public string PathOf(string relative) => Path.Combine(Folder, relative);

    public void Dispose()
    {
        DataFolderUtil.DataFolder = _shipped;
        Directory.Delete(Folder, recursive: true);
    }
}
