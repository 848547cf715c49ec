using static Talvoren.Baker.Icons.PathNumbers;

namespace Talvoren.Baker.Icons;

/// <summary>The basic SVG shapes written as path data, so the game needs only one way to build an outline.</summary>
public static class ShapePaths
{
    public static string Line(double x1, double y1, double x2, double y2) =>
        Command('M', x1, y1) + Command('L', x2, y2);

    /// <summary>A polyline through the points (x, y pairs), closed back to the first one for a polygon.</summary>
    public static string Polyline(IReadOnlyList<double> points, bool closed)
    {
        var data = Command('M', points[0], points[1]);
        for (var i = 2; i < points.Count; i += 2)
            data += Command('L', points[i], points[i + 1]);
        return closed ? data + "Z" : data;
    }

    /// <summary>A rectangle, its corners rounded by rx and ry (each at most half the side it lies on).</summary>
    public static string Rect(double x, double y, double width, double height, double rx, double ry)
    {
        rx = Math.Min(rx, width / 2);
        ry = Math.Min(ry, height / 2);
        if (rx <= 0 || ry <= 0)
            return Command('M', x, y) + Command('H', x + width) + Command('V', y + height) + Command('H', x) + "Z";
        var (right, bottom) = (x + width, y + height);
        return Command('M', x + rx, y) + Command('H', right - rx) + Corner(rx, ry, right, y + ry)
            + Command('V', bottom - ry) + Corner(rx, ry, right - rx, bottom)
            + Command('H', x + rx) + Corner(rx, ry, x, bottom - ry)
            + Command('V', y + ry) + Corner(rx, ry, x + rx, y) + "Z";
    }

    public static string Circle(double cx, double cy, double r) => Ellipse(cx, cy, r, r);

    // Two half turns, clockwise on screen, starting at the left.
    public static string Ellipse(double cx, double cy, double rx, double ry) =>
        Command('M', cx - rx, cy) + Command('A', rx, ry, 0, 0, 1, cx + rx, cy)
        + Command('A', rx, ry, 0, 0, 1, cx - rx, cy) + "Z";

    private static string Corner(double rx, double ry, double x, double y) => Command('A', rx, ry, 0, 0, 1, x, y);
}
