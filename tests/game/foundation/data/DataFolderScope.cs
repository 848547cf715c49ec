using System.Collections;

namespace Game.Tests.Foundation.Data;

/// <summary>A data folder of its own for one test; it can be filled, and a loader run to its end.</summary>
public sealed class DataFolderScope : IDisposable
{
    private readonly string _previous = DataFolderUtil.DataFolder;

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "talvoren-data-" + Guid.NewGuid().ToString("N"));

    public DataFolderScope()
    {
        Directory.CreateDirectory(Root);
        DataFolderUtil.DataFolder = Root;
    }

    public string Write(string relativePath, byte[] bytes)
    {
        var path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return Root + "/" + relativePath;
    }

    /// <summary>Steps a loader as the frames would, returning how many frames it waited.</summary>
    public static int Run(IEnumerator routine, int frameLimit = 5000)
    {
        var frames = 0;
        while (routine.MoveNext())
        {
            if (++frames > frameLimit)
                throw new TimeoutException("The loader did not finish");
            if (frames > 2)
                Thread.Sleep(1);
        }
        return frames;
    }

    public void Dispose()
    {
        DataFolderUtil.DataFolder = _previous;
        Directory.Delete(Root, recursive: true);
    }
}
