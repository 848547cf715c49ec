using System.Globalization;
using System.Text.RegularExpressions;

namespace Talvoren.Baker.Sound;

/// <summary>
/// Hears the music as the game mixes it, for the ear that cannot listen: renders the eight layers, sums them with
/// the levels that content/data/Settings/audio.scm gives at a few moments of the day (and in the main menu), and
/// measures and draws each sum like a clip. The sum is taken without the mixer's limiter, at the loudest zoom.
/// </summary>
public static partial class MusicMix
{
    public const int TrackCount = 8;

    /// <summary>A moment to hear: the hour of the day and how many floors up the camera looks.</summary>
    public sealed record Moment(string Name, double Hour, double FloorView);

    /// <summary>
    /// The combinations the curves make, and the two where most layers meet: late morning high up (bells, pulse,
    /// heights and the lead over the bed) and six in the evening (the pulse fading, the piano and the lead).
    /// </summary>
    public static readonly Moment[] Moments =
    [
        new("morning", 7.5, 3), new("late-morning-high", 10.5, 30), new("noon", 13, 5), new("noon-high", 13, 35),
        new("six", 18, 3), new("evening", 19, 3), new("dusk", 20.5, 3), new("night", 2, 3), new("basement", 13, -4),
    ];

    /// <summary>The level curves of the settings file: zoom, and per track (from 1) hour and floor.</summary>
    public sealed class Curves
    {
        public required Curve Zoom { get; init; }
        public required IReadOnlyList<(Curve Hour, Curve Floor)> Tracks { get; init; }

        /// <summary>The main menu's moment and level, when the settings give one.</summary>
        public (Moment Moment, double Volume)? Menu { get; init; }

        /// <summary>A track's level at a moment, the zoom left out.</summary>
        public double Level(int track, Moment at) =>
            track < Tracks.Count ? Tracks[track].Hour.Eval(at.Hour) * Tracks[track].Floor.Eval(at.FloorView) : 0;
    }

    /// <summary>Points joined by straight lines, held flat before the first and after the last.</summary>
    public sealed record Curve(double[] X, double[] Y)
    {
        public double Eval(double at)
        {
            if (at <= X[0])
                return Y[0];
            for (var i = 1; i < X.Length; i++)
            {
                if (at <= X[i])
                    return Y[i - 1] + (at - X[i - 1]) / (X[i] - X[i - 1]) * (Y[i] - Y[i - 1]);
            }
            return Y[^1];
        }
    }

    [GeneratedRegex(@"(\w+)\s*\{\s*x\s*\[([^\]]*)\]\s*y\s*\[([^\]]*)\]\s*\}")]
    private static partial Regex MapperPattern();

    [GeneratedRegex(@"menumusic\s*\{([^}]*)\}")]
    private static partial Regex MenuPattern();

    /// <summary>Reads the curves out of the settings file's text; only as much of it as the mix needs.</summary>
    public static Curves ReadCurves(string text, string shown)
    {
        text = string.Join('\n', text.Split('\n').Select(l => l.Split(';')[0]));
        var tracksAt = text.IndexOf("musictracks", StringComparison.Ordinal);
        if (tracksAt < 0)
            throw new BakeException($"{shown}: no musictracks");
        Curve? zoom = null;
        var tracks = new List<(Curve? Hour, Curve? Floor)>();
        foreach (Match m in MapperPattern().Matches(text))
        {
            var curve = new Curve(Numbers(m.Groups[2].Value), Numbers(m.Groups[3].Value));
            if (curve.X.Length == 0 || curve.X.Length != curve.Y.Length)
                throw new BakeException($"{shown}: the curve {m.Groups[1].Value} needs as many x as y, at least one");
            switch (m.Groups[1].Value)
            {
                case "musiczoomvolume":
                    zoom = curve;
                    break;
                case "hourofday" when m.Index > tracksAt:
                    tracks.Add((curve, null));
                    break;
                case "floorview" when m.Index > tracksAt && tracks.Count > 0:
                    tracks[^1] = (tracks[^1].Hour, curve);
                    break;
            }
        }
        if (zoom is null || tracks.Count != TrackCount + 1 || tracks.Any(t => t.Floor is null))
            throw new BakeException($"{shown}: expected musiczoomvolume and {TrackCount + 1} musictracks with both curves");
        (Moment, double)? menu = null;
        if (MenuPattern().Match(text) is { Success: true } menuMatch)
        {
            var values = Pairs(menuMatch.Groups[1].Value);
            menu = (new Moment("menu", values.GetValueOrDefault("hour"), values.GetValueOrDefault("floorview")),
                values.GetValueOrDefault("volume", 1));
        }
        return new Curves { Zoom = zoom, Tracks = tracks.Select(t => (t.Hour!, t.Floor!)).ToList(), Menu = menu };
    }

    /// <summary>
    /// Renders the layers (content/sound/music/trackN-*.score, the first of each N) and writes, for each moment and
    /// the menu, DIR/mix-NAME.wav and .png, printing the levels used and the sum's measures.
    /// </summary>
    public static void Report(ContentPaths paths, string dir, TextWriter log)
    {
        Directory.CreateDirectory(dir);
        var settings = Path.Combine(paths.Data, "Settings", "audio.scm");
        var curves = ReadCurves(File.ReadAllText(settings), paths.Shown(settings));
        var layers = new float[TrackCount + 1][];
        var music = Path.Combine(paths.Sound, "music");
        foreach (var source in ContentPaths.FilesIn(music, SoundBaker.SourceExtension, SearchOption.AllDirectories))
        {
            var name = Path.GetFileNameWithoutExtension(source);
            var number = TrackNumber(name);
            if (number is < 1 or > TrackCount || layers[number] is not null)
                continue;
            layers[number] = ScoreRenderer.Render(ScoreReader.Read(name, paths.Shown(source), File.ReadAllText(source)));
        }
        var zoom = curves.Zoom.Y.Max();
        var loudest = Loudest(curves, layers, zoom);
        log.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"loudest sum over every half hour and floor from -6 to 60: {SoundReport.Db(loudest.Peak):0.0} dBFS " +
            $"at hour {loudest.At.Hour}, floor {loudest.At.FloorView}"));
        var moments = Moments.Select(m => (m, zoom)).ToList();
        if (curves.Menu is { } menu)
            moments.Add(menu);
        foreach (var (moment, volume) in moments)
        {
            var gains = Enumerable.Range(0, TrackCount + 1).Select(t => t == 0 ? 0 : volume * curves.Level(t, moment)).ToArray();
            var sum = Sum(layers, gains);
            var levels = string.Join(" ", Enumerable.Range(1, TrackCount).Select(t =>
                string.Create(CultureInfo.InvariantCulture, $"{t}:{gains[t]:0.00}")));
            log.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"mix-{moment.Name} (hour {moment.Hour}, floor {moment.FloorView}, levels {levels})"));
            log.WriteLine("  " + SoundReport.Of("mix-" + moment.Name, sum));
            SoundReport.Spectrogram(sum, Path.Combine(dir, $"mix-{moment.Name}.png"));
            File.WriteAllBytes(Path.Combine(dir, $"mix-{moment.Name}.wav"),
                WavWriter.Encode(Clamped(sum), Noise.Seed(moment.Name, 1), SoundBaker.Fingerprint("")));
        }
    }

    /// <summary>The moment of the day and height whose sum peaks highest, and that peak.</summary>
    public static (Moment At, double Peak) Loudest(Curves curves, IReadOnlyList<float[]?> layers, double zoom)
    {
        (Moment At, double Peak) loudest = (new Moment("none", 0, 0), 0);
        foreach (var floor in (int[])[-6, -3, 0, 3, 10, 20, 30, 60])
        {
            for (var half = 0; half < 48; half++)
            {
                var at = new Moment("grid", half / 2.0, floor);
                var gains = Enumerable.Range(0, TrackCount + 1).Select(t => t == 0 ? 0 : zoom * curves.Level(t, at)).ToArray();
                var peak = SoundBaker.Peak(Sum(layers, gains));
                if (peak > loudest.Peak)
                    loudest = (at, peak);
            }
        }
        return loudest;
    }

    /// <summary>The layers summed with their gains over the longest of them, the shorter ones going round.</summary>
    public static float[] Sum(IReadOnlyList<float[]?> layers, IReadOnlyList<double> gains)
    {
        var length = layers.Max(l => l?.Length ?? 0);
        var sum = new float[length];
        for (var t = 0; t < layers.Count; t++)
        {
            if (layers[t] is not { Length: > 0 } layer || gains[t] <= 0)
                continue;
            var g = (float)gains[t];
            for (var i = 0; i < length; i++)
                sum[i] += g * layer[i % layer.Length];
        }
        return sum;
    }

    /// <summary>"track3-workday" is track 3; a name without a track number gives 0.</summary>
    public static int TrackNumber(string name)
    {
        if (!name.StartsWith("track", StringComparison.Ordinal))
            return 0;
        var dash = name.IndexOf('-');
        var digits = dash < 0 ? name[5..] : name[5..dash];
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    // The file holds the sum as the ear would hear it; the measures above are of the sum before this.
    private static float[] Clamped(float[] sum) => sum.Select(s => Math.Clamp(s, -1f, 1f)).ToArray();

    private static double[] Numbers(string list) =>
        list.Split((char[])[' ', '\t', '\n', '\r', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(s => double.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture)).ToArray();

    private static Dictionary<string, double> Pairs(string body)
    {
        var words = body.Split((char[])[' ', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var pairs = new Dictionary<string, double>(StringComparer.Ordinal);
        for (var i = 0; i + 1 < words.Length; i += 2)
            pairs[words[i]] = double.Parse(words[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture);
        return pairs;
    }
}
