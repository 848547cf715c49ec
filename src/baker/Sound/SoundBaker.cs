using System.Security.Cryptography;
using System.Text;

namespace Talvoren.Baker.Sound;

/// <summary>
/// Renders every score under content/sound into Resources/Sound/NAME.wav. A clip is rendered again only when its
/// score or the baker changed: a fingerprint of both is kept in it, so a bake for new art does not spend its
/// time on unchanged music. The fingerprint travels inside the WAV file itself.
/// </summary>
public static class SoundBaker
{
    public const string SourceExtension = ".score";

    /// <summary>No clip may peak above this: -3 dBFS, so that clips mixed together still leave room.</summary>
    public const double CeilingDecibels = -3;

    public static readonly double Ceiling = Math.Pow(10, CeilingDecibels / 20);

    public static void Bake(ContentPaths paths)
    {
        var sources = ContentPaths.FilesIn(paths.Sound, SourceExtension, SearchOption.AllDirectories).ToList();
        var names = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var source in sources)
        {
            var name = Path.GetFileNameWithoutExtension(source);
            if (names.TryGetValue(name, out var other))
                throw new BakeException($"{paths.Shown(source)}: the clip name \"{name}\" is taken by {paths.Shown(other)}");
            names[name] = source;
        }
        RemoveStale(paths, names.Keys.ToHashSet(StringComparer.Ordinal));
        if (sources.Count == 0)
            return;
        Directory.CreateDirectory(paths.SoundOutput);
        // Two at a time: every clip is rendered on its own, so the order does not change a sample.
        var options = new ParallelOptions { MaxDegreeOfParallelism = 2 };
        try
        {
            Parallel.ForEach(names, options, pair =>
            {
                var (name, source) = pair;
                var text = File.ReadAllText(source);
                var wav = Path.Combine(paths.SoundOutput, name + ".wav");
                var key = Fingerprint(text);
                if (WavWriter.ReadFingerprint(wav) == key)
                    return;
                File.WriteAllBytes(wav, Encode(paths.Shown(source), ScoreReader.Read(name, paths.Shown(source), text), key));
            });
        }
        catch (AggregateException e) when (e.InnerExceptions.FirstOrDefault() is BakeException bad)
        {
            throw bad;
        }
    }

    /// <summary>Renders a score and checks its level, giving the WAV file's contents.</summary>
    public static byte[] Encode(string shown, Score score, string fingerprint)
    {
        var samples = ScoreRenderer.Render(score);
        var peak = Peak(samples);
        if (peak > Ceiling)
            throw new BakeException(
                $"{shown}: the clip peaks at {20 * Math.Log10(peak):0.0} dBFS, above the {CeilingDecibels} dBFS allowed; " +
                "lower its voices' gain");
        if (samples.Length == 0)
            throw new BakeException($"{shown}: the clip is silent");
        return WavWriter.Encode(samples, Noise.Seed(score.Name, 1), fingerprint);
    }

    /// <summary>Renders every score again and writes its measures, spectrogram and clip into <paramref name="dir"/>.</summary>
    public static void Report(ContentPaths paths, string dir, TextWriter log)
    {
        Directory.CreateDirectory(dir);
        foreach (var source in ContentPaths.FilesIn(paths.Sound, SourceExtension, SearchOption.AllDirectories))
        {
            var name = Path.GetFileNameWithoutExtension(source);
            var score = ScoreReader.Read(name, paths.Shown(source), File.ReadAllText(source));
            var samples = ScoreRenderer.Render(score);
            log.WriteLine(SoundReport.Of(name, samples));
            SoundReport.Spectrogram(samples, Path.Combine(dir, name + ".png"));
            File.WriteAllBytes(Path.Combine(dir, name + ".wav"), WavWriter.Encode(samples, Noise.Seed(name, 1), Fingerprint("")));
        }
    }

    public static double Peak(ReadOnlySpan<float> samples)
    {
        double peak = 0;
        foreach (var s in samples)
            peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    private static void RemoveStale(ContentPaths paths, HashSet<string> names)
    {
        if (!Directory.Exists(paths.SoundOutput))
            return;
        foreach (var file in Directory.EnumerateFiles(paths.SoundOutput))
        {
            if (!names.Contains(Path.GetFileNameWithoutExtension(file)))
                File.Delete(file);
        }
    }

    // The baker's own build identity changes whenever its code does, so a change to an instrument renders anew.
    internal static string Fingerprint(string text)
    {
        var build = typeof(SoundBaker).Assembly.ManifestModule.ModuleVersionId.ToString();
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(build + "\n" + text)));
    }
}
