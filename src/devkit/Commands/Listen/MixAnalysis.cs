using System.Globalization;
using Talvoren.Baker.Sound;

namespace Game.Devkit.Commands.Listen;

/// <summary>
/// Measures a recorded mix for the ear that cannot listen: whether it reaches full scale, falls silent or clicks where a
/// music loop joins, and how each game hour sounds, by level, brightness and the balance of lows, mids and highs.
/// </summary>
public static class MixAnalysis
{
    private const int Window = 2048;
    private const int WindowsPerHour = 240;

    /// <summary>Frames either side of a moment in which a click would show.</summary>
    private const int ClickReach = 48;

    /// <summary>A sample this close to full scale counts as reaching it.</summary>
    public const float FullScale = 32767f / 32768f;

    private static readonly double[] s_shape = SoundReport.Hann(Window);

    /// <summary>The third-octave bands of the hour profiles, by their centres, 31.5 Hz to 16 kHz.</summary>
    private static readonly double[] s_bandCentres = Enumerable.Range(0, 28).Select(b => 31.5 * Math.Pow(2, b / 3.0)).ToArray();

    public sealed record Hour(int Number, double RmsDb, double PeakDb, double CentroidHz, double LowDb, double MidDb,
        double HighDb, double[] BandsDb)
    {
        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"{Number,2}:00  RMS {RmsDb,6:0.0} dBFS  peak {PeakDb,6:0.0}  brightness {CentroidHz,6:0} Hz  " +
            $"lows {LowDb,5:0.0}  mids {MidDb,5:0.0}  highs {HighDb,5:0.0} dB");
    }

    /// <summary>The largest second difference of either channel within reach of a frame: what a click looks like.</summary>
    public static double StepAt(ReadOnlySpan<float> stereo, long frame)
    {
        var frames = stereo.Length / 2;
        double largest = 0;
        for (var f = Math.Max(2, frame - ClickReach); f <= Math.Min(frames - 1, frame + ClickReach); f++)
        {
            for (var c = 0; c < 2; c++)
            {
                var i = (int)(2 * f + c);
                largest = Math.Max(largest, Math.Abs(stereo[i] - 2 * stereo[i - 2] + stereo[i - 4]));
            }
        }
        return largest;
    }

    public static int SamplesAtFullScale(ReadOnlySpan<float> stereo)
    {
        var count = 0;
        foreach (var sample in stereo)
        {
            if (Math.Abs(sample) >= FullScale)
                count++;
        }
        return count;
    }

    /// <summary>How an hour sounds, from its frames; null when it holds less than a window.</summary>
    public static Hour? Profile(ReadOnlySpan<float> stereo, int hour, long from, long to)
    {
        if (to - from < Window)
            return null;
        double sumSquares = 0, peak = 0;
        for (var i = 2 * from; i < 2 * to; i++)
        {
            sumSquares += stereo[(int)i] * stereo[(int)i];
            peak = Math.Max(peak, Math.Abs(stereo[(int)i]));
        }
        var power = new double[Window / 2];
        var re = new double[Window];
        var im = new double[Window];
        var windows = (int)Math.Min(WindowsPerHour, (to - from) / Window);
        var hop = (to - from - Window) / Math.Max(1, windows - 1);
        for (var w = 0; w < windows; w++)
        {
            var start = from + w * hop;
            for (var i = 0; i < Window; i++)
            {
                var f = (int)(start + i);
                re[i] = 0.5 * (stereo[2 * f] + stereo[2 * f + 1]) * s_shape[i];
                im[i] = 0;
            }
            SoundReport.Fft(re, im);
            for (var k = 1; k < Window / 2; k++)
                power[k] += re[k] * re[k] + im[k] * im[k];
        }
        double total = 0, weighted = 0, low = 0, mid = 0, high = 0;
        var bands = new double[s_bandCentres.Length];
        for (var k = 1; k < Window / 2; k++)
        {
            var hz = k * (double)MixRecording.Rate / Window;
            if (hz < 30 || hz > 20000)
                continue;
            total += power[k];
            weighted += hz * power[k];
            if (hz < 250)
                low += power[k];
            else if (hz < 2000)
                mid += power[k];
            else
                high += power[k];
            var band = (int)Math.Round(3 * Math.Log2(hz / 31.5));
            if (band >= 0 && band < bands.Length)
                bands[band] += power[k];
        }
        var scale = Math.Max(total, 1e-30);
        return new Hour(hour, SoundReport.Db(Math.Sqrt(sumSquares / (2.0 * (to - from)))), SoundReport.Db(peak), weighted / scale,
            PowerDb(low / scale), PowerDb(mid / scale), PowerDb(high / scale), bands.Select(b => PowerDb(b / scale)).ToArray());
    }

    /// <summary>The mean difference, in decibels, between the shapes of two hours' spectra.</summary>
    public static double SpectralDistance(Hour a, Hour b) =>
        a.BandsDb.Zip(b.BandsDb, (x, y) => Math.Abs(Math.Max(x, -90) - Math.Max(y, -90))).Average();

    private static double PowerDb(double power) => 10 * Math.Log10(Math.Max(power, 1e-12));
}
