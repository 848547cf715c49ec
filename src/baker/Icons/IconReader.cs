/*
 * Turns one SVG file into a BakedIcon, or stops at the first fault with a BakeException that
 * carries the shown path and a line number. Read makes a fresh reader per file, loads the XML with
 * line positions and checks the root before Visit walks the tree, because the later bounds checks
 * take coordinates as grid units. Visit hands each element's resolved Style down to its children
 * and sends a shape to AddDot when it has no stroke, otherwise to AddOutline. Those two fill the
 * reader's lists of dots and paths, and the first outline fixes the stroke width that later ones
 * must match.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Talvoren.Baker.Icons;

/// <summary>
/// Reads one icon file. An icon is drawn on a 24 by 24 grid in round-capped, round-joined strokes of one width, with
/// no fill but for small solid dots and no text; its shapes become SVG path data that the game strokes at any size.
/// </summary>
public sealed class IconReader
{
    /// <summary>
    /// Also written to Icons.json as "size" and used by IconSheet as the divisor of its scale, so a
    /// change here reaches further than the checks below.
    /// </summary>
    public const double GridSize = 24;
    /// <summary>Lines keep this far inside the grid; a stroke may reach into the margin by half its width.</summary>
    public const double Margin = 2;
    public const double MaxDotRadius = 2;
    private const double Tolerance = 0.01; // a hundredth of a unit is far below a pixel at any size
    private const string Round = "round";
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Allowed on the root, on groups and on shapes alike. Style.With reads these same five names;
    /// one added here alone would be accepted and then have no effect.
    /// </summary>
    private static readonly string[] Presentation = ["fill", "stroke", "stroke-width", "stroke-linecap", "stroke-linejoin"];
    private static readonly string[] RootGeometry = ["viewBox", "width", "height"];
    /// <summary>
    /// Serves as both the list of accepted elements and the geometry attributes each may carry. A
    /// new shape also needs its own arm in Outline, whose last arm treats whatever is left as an
    /// ellipse.
    /// </summary>
    private static readonly Dictionary<string, string[]> Geometry = new(StringComparer.Ordinal)
    {
        ["g"] = [],
        ["path"] = ["d"],
        ["line"] = ["x1", "y1", "x2", "y2"],
        ["polyline"] = ["points"],
        ["polygon"] = ["points"],
        ["rect"] = ["x", "y", "width", "height", "rx", "ry"],
        ["circle"] = ["cx", "cy", "r"],
        ["ellipse"] = ["cx", "cy", "rx", "ry"],
    };

    private readonly string _shown;
    private readonly List<string> _paths = [];
    private readonly List<IconDot> _dots = [];
    /// <summary>
    /// Null until the first outline is added, and still null at the end for an icon made of dots
    /// alone; _strokeLine then stays 0.
    /// </summary>
    private double? _stroke;
    private int _strokeLine;

    private IconReader(string shown) => _shown = shown;

    /// <summary>The icon in a file, named by the caller; bad drawing is thrown as a BakeException naming file and line.</summary>
    public static BakedIcon Read(string file, string shown, string name)
    {
        var reader = new IconReader(shown);
        var root = reader.Load(file);
        reader.CheckRoot(root);
        // Presentation attributes on <svg> itself count, so fill="none" written there once reaches
        // every shape that does not override it.
        var style = Style.Initial.With(root);
        foreach (var child in root.Elements())
            reader.Visit(child, style);
        if (reader._paths.Count == 0 && reader._dots.Count == 0)
            throw reader.Fault(LineOf(root), "the icon draws nothing");
        return new BakedIcon(name, shown, reader._stroke, reader._strokeLine, reader._paths, reader._dots);
    }

    private XElement Load(string file)
    {
        // With DTDs prohibited, a DOCTYPE raises an XmlException, which the catch below turns into
        // a fault at its line.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var xml = XmlReader.Create(file, settings);
            // Without SetLineInfo the nodes hold no positions and LineOf would answer 1 for each
            // of them.
            return XDocument.Load(xml, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException e)
        {
            throw Fault(e.LineNumber, $"not a readable SVG file: {e.Message}");
        }
    }

    private void CheckRoot(XElement root)
    {
        var line = LineOf(root);
        if (root.Name != Svg + "svg")
            throw Fault(line, $"<{root.Name.LocalName}> is not an SVG document (its root is <svg> in the SVG namespace)");
        CheckAttributes(root, RootGeometry, line);
        // Commas and spaces both separate, so "0,0,24,24" passes; a missing viewBox becomes an
        // empty list and fails the length test.
        var box = ((string?)root.Attribute("viewBox") ?? "")
            .Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (box.Length != 4 || !box.Select(TryNumber).SequenceEqual([0, 0, GridSize, GridSize]))
            throw Fault(line, $"an icon needs viewBox=\"0 0 {GridSize} {GridSize}\": it is drawn on that grid");
        // Both sides may be left out. A value with a unit such as "24px" parses to NaN, which
        // differs from 24 and is refused.
        foreach (var side in new[] { "width", "height" })
            if (root.Attribute(side) is { } given && TryNumber(given.Value) != GridSize)
                throw Fault(line, $"{side}=\"{given.Value}\" differs from the {GridSize}-unit grid");
    }

    private void Visit(XElement element, Style inherited)
    {
        var line = LineOf(element);
        var kind = element.Name.LocalName;
        if (element.Name.Namespace != Svg)
            throw Fault(line, $"<{element.Name.LocalName}> is not an SVG element");
        if (kind is "text" or "tspan" or "textPath")
            throw Fault(line, "holds text; an icon shows its meaning in lines, never in letters");
        // Names match by exact case, and elements that draw nothing, such as <title> or <defs>,
        // are refused here too.
        if (!Geometry.TryGetValue(kind, out var own))
            throw Fault(line, $"<{kind}> is not baked into icons; draw with path, line, polyline, polygon, rect, circle, " +
                "ellipse and g");
        CheckAttributes(element, own, line);
        var style = inherited.With(element);
        if (kind == "g")
        {
            foreach (var child in element.Elements())
                Visit(child, style);
            return;
        }
        // Shapes must be leaves: a child element would otherwise be dropped unnoticed. XML
        // comments are not elements and may stay.
        if (element.Elements().FirstOrDefault() is { } inner)
            throw Fault(LineOf(inner), $"<{inner.Name.LocalName}> inside <{kind}> is not baked into icons");
        // Only the word "none" means no stroke; any other value counts as one, and the colour
        // itself is not kept. A shape with no stroke of its own or inherited lands in AddDot,
        // since the initial stroke is "none".
        if (style.Stroke == "none")
            AddDot(element, kind, style, line);
        else
            AddOutline(element, kind, style, line);
    }

    private void AddDot(XElement element, string kind, Style style, int line)
    {
        if (style.Fill == "none")
            throw Fault(line, $"<{kind}> has neither stroke nor fill, so it draws nothing");
        if (kind != "circle")
            throw Fault(line, $"<{kind}> has a fill; icons are drawn in strokes with fill=\"none\", " +
                "and only a small solid circle may be filled, as a dot");
        var dot = new IconDot(Number(element, "cx", line), Number(element, "cy", line), Positive(element, "r", line));
        if (dot.Radius > MaxDotRadius)
            throw Fault(line, $"a filled circle of radius {Text(dot.Radius)} is more than a dot " +
                $"(at most {Text(MaxDotRadius)}); draw it in strokes");
        // The whole disc must fit, not just its centre: a dot of radius 1 needs a centre between 3
        // and 21, give or take the tolerance.
        CheckInside(new SKRect((float)(dot.X - dot.Radius), (float)(dot.Y - dot.Radius),
            (float)(dot.X + dot.Radius), (float)(dot.Y + dot.Radius)), line);
        _dots.Add(new IconDot(PathNumbers.Round(dot.X), PathNumbers.Round(dot.Y), PathNumbers.Round(dot.Radius)));
    }

    private void AddOutline(XElement element, string kind, Style style, int line)
    {
        if (style.Fill != "none")
            throw Fault(line, $"<{kind}> has a fill as well as its stroke; icons are drawn in strokes with fill=\"none\"");
        // TryNumber gives NaN for "2px" or "10%", so only bare numbers pass.
        var width = TryNumber(style.StrokeWidth);
        if (double.IsNaN(width) || width <= 0)
            throw Fault(line, $"stroke-width=\"{style.StrokeWidth}\" is not a plain positive number");
        // Compared as parsed numbers, so "2" and "2.0" agree. IconBaker repeats the comparison
        // between icons and quotes the line kept here.
        if (_stroke is null)
            (_stroke, _strokeLine) = (width, line);
        else if (width != _stroke)
            throw Fault(line, $"stroke width {Text(width)} differs from {Text(_stroke.Value)} on line {_strokeLine}; " +
                "an icon is drawn in one stroke width");
        if (style.LineCap != Round || style.LineJoin != Round)
            throw Fault(line, $"strokes need round caps and joins (stroke-linecap and stroke-linejoin \"round\"), " +
                $"this one has \"{style.LineCap}\" and \"{style.LineJoin}\"");
        var data = Outline(element, kind, line);
        // Parsed only to test the data: null means Skia cannot read it, and the string itself is
        // what gets stored.
        using var path = SKPath.ParseSvgPathData(data)
            ?? throw Fault(line, $"the path data \"{data}\" cannot be drawn");
        // TightBounds measures the curve itself, so control points may lie outside the area. It
        // leaves out the stroke width, which is what the margin makes room for.
        CheckInside(path.TightBounds, line);
        _paths.Add(data);
    }

    /// <summary>
    /// Visit has already refused unknown kinds and returned for "g", so the last arm can only be an
    /// ellipse.
    /// </summary>
    private string Outline(XElement element, string kind, int line) => kind switch
    {
        "path" => NormalizedPath(element, line),
        "line" => ShapePaths.Line(Number(element, "x1", line), Number(element, "y1", line),
            Number(element, "x2", line), Number(element, "y2", line)),
        "polyline" or "polygon" => ShapePaths.Polyline(Points(element, line), closed: kind == "polygon"),
        "rect" => Rectangle(element, line),
        "circle" => ShapePaths.Circle(Number(element, "cx", line), Number(element, "cy", line), Positive(element, "r", line)),
        _ => ShapePaths.Ellipse(Number(element, "cx", line), Number(element, "cy", line),
            Positive(element, "rx", line), Positive(element, "ry", line)),
    };

    private string NormalizedPath(XElement element, int line)
    {
        var data = (string?)element.Attribute("d") ?? throw Fault(line, "<path> needs path data (d)");
        try
        {
            // Normalize also refuses empty data; its FormatException knows the character but not
            // the file, so the catch adds path and line.
            return PathData.Normalize(data);
        }
        catch (FormatException e)
        {
            throw Fault(line, $"bad path data: {e.Message}");
        }
    }

    // As SVG has it: a missing rx or ry takes the other's value.
    private string Rectangle(XElement element, int line)
    {
        // Null marks a missing radius, apart from a written 0: rx="3" alone gives 3 and 3, while
        // rx="0" ry="3" stays 0 and 3.
        var rx = element.Attribute("rx") is null ? (double?)null : Number(element, "rx", line);
        var ry = element.Attribute("ry") is null ? (double?)null : Number(element, "ry", line);
        return ShapePaths.Rect(Number(element, "x", line), Number(element, "y", line),
            Positive(element, "width", line), Positive(element, "height", line), rx ?? ry ?? 0, ry ?? rx ?? 0);
    }

    private List<double> Points(XElement element, int line)
    {
        // The result is a flat run of x, y, x, y: "4,4 20,20" gives four numbers. "4,4 20" gives
        // three and is refused, as is a missing attribute.
        var text = (string?)element.Attribute("points") ?? "";
        var numbers = text.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries).Select(TryNumber).ToList();
        if (numbers.Count < 4 || numbers.Count % 2 != 0 || numbers.Any(double.IsNaN))
            throw Fault(line, $"points=\"{text}\" is not a list of two or more x,y pairs");
        return numbers;
    }

    private void CheckInside(SKRect bounds, int line)
    {
        // The limits come to 1.99 and 22.01, so an edge at 1.995 passes and one at 1.98 does not.
        const double low = Margin - Tolerance, high = GridSize - Margin + Tolerance;
        if (bounds.Left < low || bounds.Top < low || bounds.Right > high || bounds.Bottom > high)
            throw Fault(line, $"reaches outside the drawing area (x {Text(bounds.Left)} to {Text(bounds.Right)}, " +
                $"y {Text(bounds.Top)} to {Text(bounds.Bottom)}); lines keep {Text(Margin)} units inside the grid");
    }

    private void CheckAttributes(XElement element, string[] geometry, int line)
    {
        foreach (var attribute in element.Attributes())
        {
            if (attribute.IsNamespaceDeclaration)
                continue;
            // A namespaced attribute keeps its full "{namespace}name", so it cannot pass for a
            // plain one such as width.
            var name = attribute.Name.NamespaceName.Length == 0 ? attribute.Name.LocalName : attribute.Name.ToString();
            if (name == "transform")
                throw Fault(line, "transforms are not baked into icons; write the coordinates out");
            // Refusing unknown names also stops style and class, whose settings Style would not
            // see.
            if (!geometry.Contains(name) && !Presentation.Contains(name))
                throw Fault(line, $"the attribute {name} on <{element.Name.LocalName}> is not baked into icons");
        }
    }

    private double Number(XElement element, string name, int line)
    {
        // A missing coordinate is 0, as in SVG; Positive builds on this, so a missing radius or
        // width is refused as not above 0.
        var text = (string?)element.Attribute(name);
        if (text is null)
            return 0;
        var value = TryNumber(text);
        return double.IsNaN(value) ? throw Fault(line, $"{name}=\"{text}\" is not a plain number") : value;
    }

    private double Positive(XElement element, string name, int line)
    {
        var value = Number(element, name, line);
        return value > 0 ? value : throw Fault(line, $"<{element.Name.LocalName}> needs a {name} above 0");
    }

    /// <summary>
    /// NaN stands for any unusable text, including values too large to be finite. Callers must test
    /// for it or compare with !=, which is true for NaN.
    /// </summary>
    private static double TryNumber(string text) =>
        double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : double.NaN;

    private static string Text(double value) => PathNumbers.Format(value);

    private static int LineOf(XObject node) => node is IXmlLineInfo info && info.HasLineInfo() ? info.LineNumber : 1;

    private BakeException Fault(int line, string message) => new($"{_shown}:{line}: {message}");

    /// <summary>The presentation an element draws with, inherited from its parents as SVG does.</summary>
    private sealed record Style(string Fill, string Stroke, string StrokeWidth, string LineCap, string LineJoin)
    {
        /// <summary>
        /// SVG's initial values. A shape under no presentation attributes is thus filled and
        /// unstroked, and passes only if it is a small circle.
        /// </summary>
        public static readonly Style Initial = new("black", "none", "1", "butt", "miter");

        /// <summary>
        /// Builds a new Style and leaves the parent's untouched, so one sibling's settings cannot
        /// leak into the next.
        /// </summary>
        public Style With(XElement element) => new(
            Own(element, "fill") ?? Fill, Own(element, "stroke") ?? Stroke, Own(element, "stroke-width") ?? StrokeWidth,
            Own(element, "stroke-linecap") ?? LineCap, Own(element, "stroke-linejoin") ?? LineJoin);

        /// <summary>
        /// A missing attribute and the word "inherit" both give null, which makes With fall back to
        /// the parent's value.
        /// </summary>
        private static string? Own(XElement element, string name) =>
            element.Attribute(name)?.Value.Trim() is { } value && value != "inherit" ? value : null;
    }
}
