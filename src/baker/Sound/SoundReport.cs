using System.Globalization;
using SkiaSharp;

namespace Talvoren.Baker.Sound;

/// <summary>
/// Measures baked clips for the ear that cannot listen: peak and loudness, offset from zero, the longest stretch of
/// silence, the step where a loop joins itself, and a spectrogram picture of each.
/// </summary>
public static class SoundReport
{
    /// <summary>Frames a second of every clip; the developers' kit measures the game's own mix with this file too.</summary>
    public const int Rate = 48000;

    private const int WindowFrames = 2048;
    private const int HopFrames = 512;
    private const int PictureHeight = 384;
    private const int MaxColumns = 1600;
    private const int MaxWindowsPerColumn = 16;
    private const double QuietLevel = 0.001; // -60 dBFS
    private const double RangeDecibels = 90;

    public sealed record Measure(string Name, double Seconds, double PeakDb, double RmsDb, double Dc, double LongestQuietSeconds,
        double JoinStep, double LargestStep)
    {
        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"{Name}: {Seconds:0.000} s, peak {PeakDb:0.0} dBFS, RMS {RmsDb:0.0} dBFS, DC {Dc:0.000000}, " +
            $"longest quiet {LongestQuietSeconds:0.000} s, loop join step {JoinStep:0.00000} (largest step {LargestStep:0.00000})");
    }

    /// <summary>Measures one clip of interleaved stereo samples.</summary>
    public static Measure Of(string name, ReadOnlySpan<float> stereo)
    {
        var frames = stereo.Length / 2;
        double peak = 0, sumSquares = 0, sum = 0, largestStep = 0;
        int quiet = 0, longestQuiet = 0;
        for (var f = 0; f < frames; f++)
        {
            var l = stereo[2 * f];
            var r = stereo[2 * f + 1];
            peak = Math.Max(peak, Math.Max(Math.Abs(l), Math.Abs(r)));
            sumSquares += l * l + r * r;
            sum += l + r;
            quiet = Math.Max(Math.Abs(l), Math.Abs(r)) < QuietLevel ? quiet + 1 : 0;
            longestQuiet = Math.Max(longestQuiet, quiet);
            if (f > 0)
                largestStep = Math.Max(largestStep, Math.Max(Math.Abs(l - stereo[2 * f - 2]), Math.Abs(r - stereo[2 * f - 1])));
        }
        var join = frames < 2 ? 0 : Math.Max(Math.Abs(stereo[0] - stereo[2 * frames - 2]), Math.Abs(stereo[1] - stereo[2 * frames - 1]));
        return new Measure(name, frames / (double)Rate, Db(peak), Db(Math.Sqrt(sumSquares / Math.Max(1, 2 * frames))),
            sum / Math.Max(1, 2 * frames), longestQuiet / (double)Rate, join, largestStep);
    }

    /// <summary>
    /// A spectrogram of the clip's left and right channels summed: time to the right, frequency up on a log scale
    /// from 30 Hz to 20 kHz, level from black (90 dB under the clip's loudest point) through coral and amber to white.
    /// </summary>
    public static void Spectrogram(ReadOnlySpan<float> stereo, string pngPath)
    {
        var frames = stereo.Length / 2;
        // Long clips are squeezed into at most MaxColumns: the hop grows, the window stays.
        var hop = Math.Max(HopFrames, (frames - WindowFrames) / (MaxColumns - 1) + 1);
        var columns = Math.Max(1, (frames - WindowFrames) / hop + 1);
        var window = Hann(WindowFrames);
        var levels = new double[columns * PictureHeight];
        var re = new double[WindowFrames];
        var im = new double[WindowFrames];
        // A column wider than a window averages the power of several windows across it, so a long mix shows how it
        // sounds over that stretch rather than one random moment of it.
        var perColumn = Math.Clamp(hop / WindowFrames, 1, MaxWindowsPerColumn);
        var power = new double[PictureHeight];
        // The frequency bin each row shows, from 30 Hz at the bottom to 20 kHz at the top.
        var bins = Enumerable.Range(0, PictureHeight).Select(y =>
        {
            var hz = 30 * Math.Pow(20000.0 / 30, (PictureHeight - 1 - y) / (double)(PictureHeight - 1));
            return Math.Clamp((int)Math.Round(hz * WindowFrames / Rate), 1, WindowFrames / 2 - 1);
        }).ToArray();
        for (var c = 0; c < columns; c++)
        {
            Array.Clear(power);
            for (var w = 0; w < perColumn; w++)
            {
                var start = c * hop + w * (hop / perColumn);
                for (var i = 0; i < WindowFrames; i++)
                {
                    var f = start + i;
                    re[i] = f < frames ? 0.5 * (stereo[2 * f] + stereo[2 * f + 1]) * window[i] : 0;
                    im[i] = 0;
                }
                Fft(re, im);
                for (var y = 0; y < PictureHeight; y++)
                {
                    var bin = bins[y];
                    power[y] += re[bin] * re[bin] + im[bin] * im[bin];
                }
            }
            for (var y = 0; y < PictureHeight; y++)
                levels[c * PictureHeight + y] = Db(Math.Sqrt(power[y] / perColumn) / (WindowFrames / 4.0));
        }
        // The loudest point of the clip is white; the scale spans the range below it.
        var top = levels.Max();
        using var bitmap = new SKBitmap(columns, PictureHeight);
        for (var c = 0; c < columns; c++)
        {
            for (var y = 0; y < PictureHeight; y++)
                bitmap.SetPixel(c, y, Heat(Math.Clamp(1 - (top - levels[c * PictureHeight + y]) / RangeDecibels, 0, 1)));
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(pngPath, data.ToArray());
    }

    private static SKColor Heat(double level)
    {
        // Black, ink blue, coral, amber, white.
        (double At, byte R, byte G, byte B)[] stops = [(0, 0, 0, 0), (0.35, 0x16, 0x28, 0x3a), (0.6, 0xee, 0x6c, 0x57), (0.8, 0xff, 0xb4, 0x28), (1, 255, 255, 255)];
        for (var s = 1; s < stops.Length; s++)
        {
            if (level > stops[s].At)
                continue;
            var (a, b) = (stops[s - 1], stops[s]);
            var t = (level - a.At) / (b.At - a.At);
            return new SKColor((byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t));
        }
        return SKColors.White;
    }

    internal static double Db(double gain) => 20 * Math.Log10(Math.Max(gain, 1e-10));

    /// <summary>A raised-cosine window of the given length, zero at both ends, for the spectra.</summary>
    internal static double[] Hann(int length) =>
        Enumerable.Range(0, length).Select(i => 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (length - 1))).ToArray();

    /// <summary>An in-place radix-2 Fourier transform; the length must be a power of two.</summary>
    internal static void Fft(double[] re, double[] im)
    {
        var n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        for (var size = 2; size <= n; size <<= 1)
        {
            var angle = -2 * Math.PI / size;
            for (var start = 0; start < n; start += size)
            {
                for (var k = 0; k < size / 2; k++)
                {
                    var (wr, wi) = (Math.Cos(angle * k), Math.Sin(angle * k));
                    var (a, b) = (start + k, start + k + size / 2);
                    var tr = re[b] * wr - im[b] * wi;
                    var ti = re[b] * wi + im[b] * wr;
                    re[b] = re[a] - tr;
                    im[b] = im[a] - ti;
                    re[a] += tr;
                    im[a] += ti;
                }
            }
        }
    }
}
