/*
 * Pins down how report cells become fixed-width text, how headers carry their links, and how rows
 * are sorted. Most tests build a small table through Model, whose two columns are 6 and 4 wide,
 * then sort it and read the row order back through Names. Repeated sorts on one model depend on
 * each other, because the model remembers the last column and direction.
 */
using Game.Tests.Foundation;

namespace Game.Tests.Reports;

/// <summary>The Advisor's printout model: cells at their column widths, the header's sort links and the sort itself.</summary>
public class ReportModelTests
{
    private const ReportCell.Alignment L = ReportCell.Alignment.Left;
    private const ReportCell.Alignment R = ReportCell.Alignment.Right;

    /// <summary>
    /// Padding and cutting count printed columns, not characters. An ideograph is followed by a
    /// space to fill its two columns, so four of them need 8; at width 7 three take 6 and the
    /// ellipsis takes the last one.
    /// </summary>
    [Theory]
    [InlineData("Lobby", 5, L, "Lobby")]
    [InlineData("Lobby", 8, L, "Lobby   ")]
    [InlineData("Lobby", 8, R, "   Lobby")]
    [InlineData("Lobbies", 6, L, "Lobbi…")]
    [InlineData("", 3, R, "   ")]
    [InlineData("西港", 4, L, "西 港 ")]
    [InlineData("西港大厦", 7, L, "西 港 大 …")]
    public void Text_cells_fill_their_column_exactly_and_ideographs_take_two_columns(string text, int width,
        ReportCell.Alignment alignment, string printed) =>
        Assert.Equal(printed, new ReportCell(width, text, alignment).text);

    [Fact]
    public void A_number_wider_than_its_column_is_printed_whole_and_a_fitting_one_right_aligned()
    {
        // Cutting digits would show a different figure, so a number may overflow its column: eight
        // digits stay eight in a width of 6. Decimals are rounded before padding, so 2.46 becomes
        // 2.5 and then gets two spaces.
        Assert.Equal("12345678", new ReportCell(6, 12345678).text);
        Assert.Equal("    42", new ReportCell(6, 42).text);
        Assert.Equal("  2.5", new ReportCell(5, 2.46f, 1).text);
        Assert.Equal("-1234.5", new ReportCell(3, -1234.5f, 1).text);
        Assert.Equal(12345678, new ReportCell(6, 12345678).value);
    }

    [Fact]
    public void A_header_name_links_to_its_column_and_a_name_too_wide_ends_in_a_dot()
    {
        var fits = new ReportHeaderCell(3, 6, "Floor", "where", R);
        Assert.Equal("<link=\"3> Floor</link>", fits.text);
        Assert.Equal(("Floor", "where", 3), (fits.rawtext, fits.mo, fits.index));
        // The dot counts towards the width: five letters of the name plus the dot fill the 6
        // columns.
        Assert.Equal("<link=\"0>Resid.</link>", new ReportHeaderCell(0, 6, "Residents", "", L).text);
    }

    [Fact]
    public void The_line_joins_the_cells_and_the_printout_ends_each_line()
    {
        var model = Model(("Desk", 3), ("Cafe", 12));
        Assert.Equal("<link=\"0>Name  </link><link=\"1>   N</link>", model.header.line);
        // Cells are joined without a separator, so the gap is padding alone: two spaces after Desk
        // to reach 6, then three before the 3 to reach 4.
        Assert.Equal("Desk     3\nCafe    12\n", model.Build());
        Assert.Equal(2, model.columns);
    }

    [Fact]
    public void A_click_sorts_ascending_the_same_column_again_descending_and_another_column_ascending()
    {
        var model = Model(("Cafe", 3), ("Bank", 12), ("Atrium", 7));
        // Before any sort the column is -1, which matches no real column, so the first click on
        // column 0 also counts as a new column.
        Assert.Equal(-1, model.lastSortColumn);

        model.Sort(1);
        Assert.Equal(["Cafe", "Atrium", "Bank"], Names(model));
        Assert.True(model.lastSortAscending);
        model.Sort(1);
        Assert.Equal(["Bank", "Atrium", "Cafe"], Names(model));
        Assert.False(model.lastSortAscending);
        model.Sort(0);
        Assert.Equal(["Atrium", "Bank", "Cafe"], Names(model));
        Assert.Equal((0, true), (model.lastSortColumn, model.lastSortAscending));
        // After a descending sort the next click on that column goes back to ascending.
        model.Sort(0);
        model.Sort(0);
        Assert.True(model.lastSortAscending);
    }

    [Fact]
    public void Floats_sort_and_any_two_numbers_compare_by_value_whatever_their_kind()
    {
        var model = new ReportDataModel("Utilities", ReportDataModel.Options.InitialSortNone,
            [new ReportHeaderCell(0, 6, "Kind", "", L), new ReportHeaderCell(1, 8, "Supply", "", R)]);
        model.AddCells(new ReportCell(6, "Power", L), new ReportCell(8, 12.5f, 1));
        model.AddCells(new ReportCell(6, "Wiring", L), new ReportCell(8, 3));
        model.AddCells(new ReportCell(6, "Water", L), new ReportCell(8, 2.5f, 1));
        model.AddCells(new ReportCell(6, "Pipes", L), new ReportCell(8, 20));

        model.Sort(1);
        Assert.Equal(["Water", "Wiring", "Power", "Pipes"], Names(model));
        model.Sort(1);
        Assert.Equal(["Pipes", "Power", "Wiring", "Water"], Names(model));

        // Mixed kinds must not be cut to whole numbers first: 2 and 2.5 would then tie instead of
        // giving -1.
        Assert.Equal(-1, ReportDataModel.Compare(2, 2.5f));
        Assert.Equal(1, ReportDataModel.Compare(3f, 2));
        Assert.Equal(0, ReportDataModel.Compare(4, 4f));
    }

    [Fact]
    public void Texts_sort_by_the_invariant_culture_and_rows_that_compare_equal_keep_their_order()
    {
        using var culture = new GermanCulture();
        var model = Model(("zebra", 1), ("Äpfel", 2), ("apple", 3), ("Zebra", 4), ("Apfel", 5));
        model.Sort(0);
        // An ordinal comparison would put Zebra before apple and Äpfel last. Here letters decide
        // first, then accent and case, with lower case ahead of upper.
        Assert.Equal(["Apfel", "Äpfel", "apple", "zebra", "Zebra"], Names(model));

        // Equal numbers: the earlier order stays, in both directions.
        var ties = Model(("first", 1), ("second", 1), ("third", 0), ("fourth", 1));
        ties.Sort(1);
        Assert.Equal(["third", "first", "second", "fourth"], Names(ties));
        // Descending is not the ascending list turned round, which would give fourth, second,
        // first. The comparison is reversed while tied rows stay as they stood.
        ties.Sort(1);
        Assert.Equal(["first", "second", "fourth", "third"], Names(ties));
    }

    [Fact]
    public void A_thousand_rows_sort_stably_in_n_log_n_comparisons()
    {
        var rng = new Random(9);
        var items = Enumerable.Range(0, 1000).Select(i => (Key: rng.Next(50), Order: i)).ToList();
        // LINQ's ordering is stable, so it serves as the reference. With 50 keys over 1000 rows
        // ties are plentiful, and Order is part of each tuple, so a swapped tie makes the lists
        // differ.
        var expected = items.OrderByDescending(x => x.Key).ToList();
        var comparisons = 0;

        ReportDataModel.StableSort(items, (a, b) =>
        {
            comparisons++;
            return b.Key.CompareTo(a.Key);
        });

        Assert.Equal(expected, items);
        // The base-2 logarithm of 1000 is just under 10, hence the limit of 10,000 comparisons; a
        // simple insertion sort would need about 250,000 on such data.
        Assert.InRange(comparisons, 1, 1000 * 10);
    }

    [Fact]
    public void A_row_with_the_wrong_number_of_cells_is_reported()
    {
        using var log = new LogCapture();
        var model = Model();
        model.AddCells(new ReportCell(6, "Only", L));
        Assert.Contains(log.Warnings, w => w.Contains("1 cells under 2 columns"));
    }

    /// <summary>
    /// The rows keep the order of the arguments, which the tests on ties rely on.
    /// </summary>
    private static ReportDataModel Model(params (string Name, int N)[] rows)
    {
        var model = new ReportDataModel("Test", ReportDataModel.Options.InitialSortNone,
            [new ReportHeaderCell(0, 6, "Name", "", L), new ReportHeaderCell(1, 4, "N", "", R)]);
        foreach (var (name, n) in rows)
            model.AddCells(new ReportCell(6, name, L), new ReportCell(4, n));
        return model;
    }

    /// <summary>
    /// Reads the stored value rather than the printed text, so neither padding nor cutting affects
    /// the comparison.
    /// </summary>
    private static List<string> Names(ReportDataModel model) => [.. model.lines.Select(l => (string)l.cells[0].value!)];
}
