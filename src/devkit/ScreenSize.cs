using System.Globalization;

namespace Game.Devkit;

/// <summary>A window size written as WIDTHxHEIGHT in pixels, such as 1600x900.</summary>
public static class ScreenSize
{
    /// <summary>The largest side the devkit draws; more is surely a typing slip.</summary>
    private const int MAX_SIDE = 16384;

    public static bool TryParse(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x', 'X');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is > 0 and <= MAX_SIDE && height is > 0 and <= MAX_SIDE;
    }
}
