namespace Game.Devkit.Commands.Soak;

/// <summary>
/// Judges whether a series of readings, taken at even steps of a long run, has levelled off: the highest reading of
/// the last third may be above the highest of the middle third by no more than a share of it plus a small allowance.
/// The first third is the warming up (a tower filling, caches coming in) and is not judged. A series that keeps
/// climbing, however slowly, shows in its last third; a noisy but flat one does not.
/// </summary>
public static class LevelCheck
{
    /// <summary>Fewer readings than this say nothing about a trend.</summary>
    public const int FEWEST_READINGS = 3;

    /// <summary>The growth beyond the allowance, or null when the series levels off (or is too short to tell).</summary>
    public static double? Growth(IReadOnlyList<double> readings, double share, double allowance)
    {
        if (readings.Count < FEWEST_READINGS)
            return null;
        var third = readings.Count / 3.0;
        var middleFrom = (int)Math.Floor(third);
        var lastFrom = (int)Math.Floor(2 * third);
        var middle = Max(readings, middleFrom, lastFrom);
        var last = Max(readings, lastFrom, readings.Count);
        var limit = middle + Math.Abs(middle) * share + allowance;
        return last > limit ? last - middle : null;
    }

    /// <summary>
    /// The mean of the last third below a share of the middle third's mean (a clock that slows as the run goes on),
    /// or null when it keeps its rate.
    /// </summary>
    public static double? Slowdown(IReadOnlyList<double> rates, double share)
    {
        if (rates.Count < FEWEST_READINGS)
            return null;
        var third = rates.Count / 3.0;
        var middleFrom = (int)Math.Floor(third);
        var lastFrom = (int)Math.Floor(2 * third);
        var middle = Mean(rates, middleFrom, lastFrom);
        var last = Mean(rates, lastFrom, rates.Count);
        return last < middle * share ? last / middle : null;
    }

    private static double Max(IReadOnlyList<double> readings, int from, int to)
    {
        var max = double.NegativeInfinity;
        for (var i = from; i < to; i++)
            max = Math.Max(max, readings[i]);
        return max;
    }

    private static double Mean(IReadOnlyList<double> readings, int from, int to)
    {
        var sum = 0.0;
        for (var i = from; i < to; i++)
            sum += readings[i];
        return sum / (to - from);
    }
}
