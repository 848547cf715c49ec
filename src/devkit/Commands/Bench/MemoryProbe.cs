using System.Diagnostics;
using System.Globalization;

namespace Game.Devkit.Commands.Bench;

/// <summary>
/// Where the bench's memory is at a step: the process's working set (and its peak), split on Linux into anonymous
/// and file-backed pages; the managed heap as the collector sees it; and what the engine holds natively, decoded
/// texture pixels and sound samples. One line a step, so that a peak can be laid at the door of what grew.
/// </summary>
internal static class MemoryProbe
{
    private const double MB = 1024.0 * 1024.0;

    public static void Report(TextWriter output, string step)
    {
        using var process = Process.GetCurrentProcess();
        var gc = GC.GetGCMemoryInfo();
        var (anon, file) = ResidentSplit();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bench: memory {step}: working set {process.WorkingSet64 / MB:0} MB (peak {process.PeakWorkingSet64 / MB:0}; "
            + $"anonymous {anon / MB:0}, files {file / MB:0}); managed heap {GC.GetTotalMemory(false) / MB:0} MB "
            + $"(committed {gc.TotalCommittedBytes / MB:0}, large objects {gc.GenerationInfo[3].SizeAfterBytes / MB:0}); "
            + $"textures {MemoryCounts.Textures} holding {MemoryCounts.TexturePixelBytes / MB:0} MB of pixels, "
            + $"drawing cache {MemoryCounts.DrawingCacheBytes / MB:0} MB; "
            + $"sounds {MemoryCounts.Clips} holding {MemoryCounts.ClipSampleBytes / MB:0} MB of samples"));
    }

    /// <summary>Resident anonymous and file-backed bytes from /proc/self/status; zeros where there is none.</summary>
    private static (long Anonymous, long Files) ResidentSplit()
    {
        const string STATUS = "/proc/self/status";
        if (!File.Exists(STATUS))
            return (0, 0);
        long anon = 0, file = 0;
        foreach (var line in File.ReadLines(STATUS))
        {
            if (line.StartsWith("RssAnon:", StringComparison.Ordinal))
                anon = Kilobytes(line);
            else if (line.StartsWith("RssFile:", StringComparison.Ordinal))
                file = Kilobytes(line);
        }
        return (anon, file);
    }

    private static long Kilobytes(string line)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length >= 2 && long.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var kb)
            ? kb * 1024 : 0;
    }
}
