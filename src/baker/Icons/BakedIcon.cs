namespace Talvoren.Baker.Icons;

/// <summary>One icon as the game draws it: outlines as SVG path data and solid dots, on the icon grid.</summary>
/// <param name="Stroke">The stroke width its outlines are drawn with; null when it is made of dots alone.</param>
/// <param name="StrokeLine">The line of the source that first gave that width, for messages.</param>
public sealed record BakedIcon(string Name, string ShownPath, double? Stroke, int StrokeLine,
    IReadOnlyList<string> Paths, IReadOnlyList<IconDot> Dots);

/// <summary>A solid dot of an icon: its centre and radius in grid units.</summary>
public readonly record struct IconDot(double X, double Y, double Radius);
