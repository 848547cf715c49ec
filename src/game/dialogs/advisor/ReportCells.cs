using System.Globalization;
using System.Text;

namespace Game.UI;

/// <summary>One printed piece of a report line.</summary>
public interface IReportCell
{
    string GetText();
}

/// <summary>
/// A cell of a report row: the value a sort compares (a text, an integer, a float, or nothing) and its printed text,
/// exactly as wide as its column. Texts that do not fit are cut with an ellipsis; numbers and amounts are never cut,
/// since a number missing its last digits reads as a smaller one: a row holding one too wide simply shifts.
/// </summary>
public sealed class ReportCell : IReportCell
{
    public enum Alignment
    {
        Left = 0,
        Right = 1,
    }

    private const string TEXT_SUFFIX = "…";
    private static readonly StringBuilder s_expand = new(120);

    public readonly object? value;
    public readonly string text;

    public ReportCell(int width, string? text, Alignment alignment)
    {
        text ??= "";
        value = text;
        this.text = TrimOrPad(text, width, alignment, TEXT_SUFFIX);
    }

    public ReportCell(int width, int value)
    {
        this.value = value;
        text = TrimOrPad(value.ToString(CultureInfo.InvariantCulture), width, Alignment.Right, null);
    }

    public ReportCell(int width, float value, int decimals)
    {
        this.value = value;
        text = TrimOrPad(TextUtil.FormatWithPrecision(value, decimals), width, Alignment.Right, null);
    }

    public ReportCell(int width, Money cash)
    {
        value = (int)cash;
        text = TrimOrPad(Loc.MoneyAdvisor(cash), width, Alignment.Right, null);
    }

    public string GetText() => text;

    public override string ToString() => text;

    /// <summary>
    /// The text at exactly the width: padded on the side away from its alignment, or cut to make room for the
    /// suffix. Without a suffix a longer text is kept whole.
    /// </summary>
    public static string TrimOrPad(string text, int width, Alignment alignment, string? suffix)
    {
        var t = MaybeExpandText(text);
        if (t.Length == width)
            return t;
        if (t.Length > width)
        {
            if (suffix == null)
                return t;
            var keep = Math.Max(0, width - suffix.Length);
            return t[..keep] + suffix;
        }
        switch (alignment)
        {
            case Alignment.Right:
                return t.PadLeft(width);
            case Alignment.Left:
                return t.PadRight(width);
            default:
                Logger.Warning("Unknown alignment: " + alignment);
                return t;
        }
    }

    /// <summary>
    /// The text with a space after every unified ideograph, so that each takes two columns of the fixed-width
    /// printout, as it does on the page.
    /// </summary>
    public static string MaybeExpandText(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        var wide = false;
        foreach (var c in text)
        {
            if (IsWide(c))
            {
                wide = true;
                break;
            }
        }
        if (!wide)
            return text;
        s_expand.Clear();
        foreach (var c in text)
        {
            s_expand.Append(c);
            if (IsWide(c))
                s_expand.Append(' ');
        }
        var result = s_expand.ToString();
        s_expand.Clear();
        return result;
    }

    private static bool IsWide(char c) => c is >= '\u4E00' and <= '\u9FFF';
}

/// <summary>A column name in the header line: a link whose id is the column it sorts, and its mouse-over text.</summary>
public sealed class ReportHeaderCell : IReportCell
{
    private const string NAME_SUFFIX = ".";
    private static readonly StringBuilder s_text = new(128);

    public readonly int index;
    public readonly string rawtext;
    public readonly string text;
    public readonly string mo;

    /// <summary>The text key of the name when the column has one; its mouse-over is the key with ".mo".</summary>
    public string? key { get; init; }

    public ReportHeaderCell(int index, int width, string? text, string? mo, ReportCell.Alignment alignment)
    {
        this.index = index;
        rawtext = text ?? "";
        this.mo = mo ?? "";
        // The label reads a link's id up to the ">", so the id needs no closing quote.
        s_text.Clear();
        s_text.Append("<link=\"").Append(index.ToString(CultureInfo.InvariantCulture)).Append('>')
            .Append(ReportCell.TrimOrPad(rawtext, width, alignment, NAME_SUFFIX)).Append("</link>");
        this.text = s_text.ToString();
        s_text.Clear();
    }

    public string GetText() => text;
}

/// <summary>The cells of one line in column order, and their texts joined once.</summary>
public class ReportCellList<T> where T : IReportCell
{
    private static readonly StringBuilder s_line = new(128);

    public readonly T[] cells;
    public readonly string line;

    public ReportCellList(T[] cells)
    {
        this.cells = cells;
        s_line.Clear();
        foreach (var cell in cells)
            s_line.Append(cell.GetText());
        line = s_line.ToString();
        s_line.Clear();
    }
}

public sealed class ReportLine(ReportCell[] cells) : ReportCellList<ReportCell>(cells);

public sealed class ReportHeaderLine(ReportHeaderCell[] cells) : ReportCellList<ReportHeaderCell>(cells);
