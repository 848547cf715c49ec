using System.Globalization;
using System.Text;

namespace Game.UI;

/// <summary>Rich-text fragments for the panels: colours, tags, two texts on one line, fixed-width columns, numbers.</summary>
public class TextUtil
{
    public const string TEXT_DEFAULT = "FFFFFFFF";
    public const string TEXT_RIBBON_HIGHLIGHT = "FFA500FF";
    public const string TEXT_DISABLED_COLOR = "808080FF";
    public const string TEXT_DISABLED_MOVEIN = "B0B0B0FF";

    // One builder for every fragment: these run many times per refresh of a report.
    private static readonly StringBuilder _sb = new();

    public static string ColorifyText(string text, string color, bool apply) =>
        apply ? _sb.Append("<color=#").Append(color).Append('>').Append(text).Append("</color>").ToStringAndReset() : text;

    public static string PrependTag(string tag, string text) =>
        _sb.Append('<').Append(tag).Append("/>").Append(text).ToStringAndReset();

    public static string WrapWithTag(string tag, string text) =>
        _sb.Append('<').Append(tag).Append('>').Append(text).Append("</").Append(tag).Append('>').ToStringAndReset();

    /// <summary>Two texts drawn on one visual line, the second against the right edge.</summary>
    public static string MakeDoubleLine(string left, string right) =>
        _sb.Append("<line-height=0.001>").Append(left).Append("\n\r").Append("<align=right>").Append(right)
            .Append("</align></line-height>").ToStringAndReset();

    /// <summary>
    /// The left text, then separators out to the line size, then the right text; with padding 1 the line is exactly
    /// that long whenever the texts leave room for two blanks. Texts that are too long lose the separators first,
    /// then the blanks.
    /// </summary>
    public static string MakeFixedWidthLine(string left, string right, int linesize, char separator, int padding)
    {
        var len = left.Length + right.Length;
        var count = Math.Max(0, linesize - 2 * padding - len);
        _sb.Append(left);
        if (len < linesize - 1)
            _sb.Append(' ');
        _sb.Append(separator, count);
        if (len < linesize)
            _sb.Append(' ');
        return _sb.Append(right).ToStringAndReset();
    }

    public static string MakeThreeColumnLine(string left, string center, string right, int centercol, int linesize,
        char separator, int padding) =>
        MakeFixedWidthLine(MakeFixedWidthLine(left, center, centercol, separator, padding), right, linesize, separator, padding);

    /// <summary>Fixed-point with that many decimals; with none, truncated toward zero.</summary>
    public static string FormatWithPrecision(float value, int decimals) =>
        decimals != 0
            ? value.ToString("F" + decimals.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture)
            : ((int)value).ToString(CultureInfo.InvariantCulture);

    /// <summary>A whole number as a plain integer, anything else with the precision.</summary>
    public static string FormatAsIntOrWithPrecision(float value, int decimals) =>
        value == MathF.Truncate(value) && float.IsFinite(value)
            ? value.ToString(CultureInfo.InvariantCulture)
            : FormatWithPrecision(value, decimals);
}
