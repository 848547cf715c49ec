using System.Globalization;
using System.Text;

namespace Game.UI;

/// <summary>
/// A finished report: its title, the header line of column names and the rows in print order, with the column and
/// direction of the last sort. A header click sorts by that column, ascending first and descending when the same
/// column is clicked again.
/// </summary>
public sealed class ReportDataModel
{
    [Flags]
    public enum Options
    {
        InitialSortNone = 0,
        InitialSortAscending = 1,
        InitialSortDescending = 2,
    }

    private static readonly StringBuilder s_build = new(32768);
    private static readonly CompareInfo s_texts = CultureInfo.InvariantCulture.CompareInfo;

    public readonly string title;
    public readonly Options options;
    public readonly ReportHeaderLine header;
    public readonly List<ReportLine> lines = [];

    public ReportDataModel(string title, Options options, ReportHeaderCell[] headers)
    {
        this.title = title;
        this.options = options;
        header = new ReportHeaderLine(headers);
    }

    public int lastSortColumn { get; private set; } = -1;

    public bool lastSortAscending { get; private set; }

    public int columns => header.cells.Length;

    public bool IsOptionSet(Options option) => (options & option) != 0;

    public void AddCells(params ReportCell[] cells)
    {
        if (cells.Length != columns)
            Logger.Warning($"Report row of {cells.Length} cells under {columns} columns: {title}");
        lines.Add(new ReportLine(cells));
    }

    /// <summary>Every row's line, each ending in a line break.</summary>
    public string Build()
    {
        s_build.Clear();
        foreach (var line in lines)
            s_build.Append(line.line).Append('\n');
        var text = s_build.ToString();
        s_build.Clear();
        return text;
    }

    /// <summary>Ascending, unless this column was the last sorted ascending.</summary>
    public void Sort(int column) => Sort(column, !(column == lastSortColumn && lastSortAscending));

    public void Sort(int column, bool ascending)
    {
        StableSort(lines, MakeComparer(column, ascending));
        lastSortAscending = ascending;
        lastSortColumn = column;
    }

    /// <summary>
    /// Lines by the values of their cells at the column. Any two numbers compare by value, whether integers, floats or
    /// amounts; texts by the invariant culture. An empty cell is equal to anything, a text comes after a number.
    /// </summary>
    public static Comparison<ReportLine> MakeComparer(int column, bool ascending) => (a, b) =>
    {
        var result = Compare(ValueAt(a, column), ValueAt(b, column));
        return ascending ? result : -result;
    };

    public static int Compare(object? va, object? vb)
    {
        if (va == null || vb == null)
            return 0;
        if (AsNumber(va) is { } na)
            return AsNumber(vb) is { } nb ? na.CompareTo(nb) : -1;
        if (va is string ta)
            return vb is string tb ? Math.Sign(s_texts.Compare(ta, tb, CompareOptions.None)) : 1;
        return 0;
    }

    /// <summary>
    /// A merge sort that keeps equal items in their order: a thousand rows sort in some ten thousand comparisons,
    /// where moving each row back one place at a time would take half a million.
    /// </summary>
    public static void StableSort<T>(List<T> list, Comparison<T> comparison)
    {
        if (list.Count < 2)
            return;
        var source = list.ToArray();
        var buffer = new T[source.Length];
        for (var width = 1; width < source.Length; width *= 2)
        {
            for (var lo = 0; lo < source.Length; lo += 2 * width)
            {
                var mid = Math.Min(lo + width, source.Length);
                var hi = Math.Min(lo + 2 * width, source.Length);
                int i = lo, j = mid, k = lo;
                while (i < mid && j < hi)
                    buffer[k++] = comparison(source[j], source[i]) < 0 ? source[j++] : source[i++];
                while (i < mid)
                    buffer[k++] = source[i++];
                while (j < hi)
                    buffer[k++] = source[j++];
            }
            (source, buffer) = (buffer, source);
        }
        for (var n = 0; n < source.Length; n++)
            list[n] = source[n];
    }

    private static object? ValueAt(ReportLine line, int column) =>
        column >= 0 && column < line.cells.Length ? line.cells[column].value : null;

    private static double? AsNumber(object value) => value switch
    {
        int i => i,
        float f => f,
        double d => d,
        _ => null,
    };
}
