using System.Globalization;

namespace Talvoren.Baker.Icons;

/// <summary>Numbers as icon path data writes them: invariant, at most three decimals, never "-0".</summary>
public static class PathNumbers
{
    private const int Decimals = 3;

    public static double Round(double value)
    {
        var rounded = Math.Round(value, Decimals, MidpointRounding.AwayFromZero);
        return rounded == 0 ? 0 : rounded;
    }

    public static string Format(double value) => Round(value).ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>A command letter followed by its numbers, as "A8 8 0 0 1 20 12".</summary>
    public static string Command(char letter, params ReadOnlySpan<double> numbers)
    {
        var parts = new string[numbers.Length];
        for (var i = 0; i < numbers.Length; i++)
            parts[i] = Format(numbers[i]);
        return letter + string.Join(' ', parts);
    }
}
