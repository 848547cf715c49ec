using System.Collections;
using System.Globalization;
using CsCheck;

namespace Game.Tests.Foundation.Kesl;

/// <summary>Building, generating and comparing data trees in tests.</summary>
public static class DataTrees
{
    public static DataTable Table(params (string Key, object? Value)[] entries)
    {
        var table = new DataTable();
        foreach (var (key, value) in entries)
            table[key] = value;
        return table;
    }

    public static DataList List(params object?[] items) => [.. items];

    /// <summary>Strings with every character the text form treats specially, and some it does not.</summary>
    public static readonly Gen<string> Text = Gen.OneOf(
        Gen.Char["abcXYZ_-.019 \t\r\n\"'\\#;[]{}+é€\u00a0\u2028"].Array[0, 12].Select(chars => new string(chars)),
        Gen.String[0, 8]);

    private static readonly Gen<object?> Number = Gen.OneOf<object?>(
        Gen.Double.Where(double.IsFinite).Select(d => (object?)d),
        Gen.Float.Where(float.IsFinite).Select(f => (object?)f),
        Gen.Int.Select(i => (object?)i),
        Gen.Long.Select(l => (object?)l),
        Gen.Int[-1000, 1000].Select(i => (object?)(i / 8.0)));

    private static readonly Gen<object?> Leaf = Gen.Frequency<object?>(
        (3, Text.Select(s => (object?)s)),
        (3, Number),
        (1, Gen.Bool.Select(b => (object?)b)),
        (1, Gen.Const<object?>(() => null)));

    /// <summary>Trees of tables, lists, strings, finite numbers of every printable width, booleans and null.</summary>
    public static readonly Gen<object?> Tree = Gen.Recursive<object?>((depth, tree) =>
        depth >= 4
            ? Leaf
            : Gen.Frequency<object?>(
                (4, Leaf),
                (1, tree.List[0, 5].Select(items => (object?)List([.. items]))),
                (2, Gen.Select(Text, tree).List[0, 5].Select(pairs =>
                    (object?)Table([.. pairs.GroupBy(p => p.Item1).Select(g => (g.Key, g.First().Item2))])))));

    /// <summary>
    /// Asserts that a tree read back from text matches the tree that was printed: same kinds, same order, numbers
    /// equal to the digits the printer keeps (15 significant for 64 bits, 7 for 32).
    /// </summary>
    public static void AssertSame(object? expected, object? actual, string path = "")
    {
        switch (expected)
        {
            case IDictionary table:
                var readTable = Assert.IsType<DataTable>(actual);
                Assert.Equal(table.Keys.Cast<string>(), readTable.Keys);
                foreach (DictionaryEntry entry in table)
                    AssertSame(entry.Value, readTable[(string)entry.Key], path + "/" + entry.Key);
                break;
            case IList list when expected is not string:
                var readList = Assert.IsType<DataList>(actual);
                Assert.Equal(list.Count, readList.Count);
                for (var i = 0; i < list.Count; i++)
                    AssertSame(list[i], readList[i], path + "[" + i + "]");
                break;
            case float single:
                AssertClose(single, actual, 1e-6, 1e-7, path);
                break;
            case double or int or long:
                AssertClose(Convert.ToDouble(expected, CultureInfo.InvariantCulture), actual, 1e-14, 1e-15, path);
                break;
            default:
                Assert.Equal(expected, actual);
                break;
        }
    }

    private static void AssertClose(double expected, object? actual, double relative, double absolute, string path)
    {
        var read = Assert.IsType<double>(actual);
        Assert.True(Math.Abs(read - expected) <= absolute + relative * Math.Abs(expected),
            $"at {path}: printed {expected:R}, read {read:R}");
    }
}
