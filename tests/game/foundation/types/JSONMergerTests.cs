/*
 * Checks how a child template is laid over its parent. Two tables merge key by key, going down
 * into nested tables, while for lists, text, numbers and a null inside a table the child's value
 * simply takes the parent's place. The parent is left as it was, but the result shares its
 * unchanged subtables, so writing into a merged table can alter the parent too.
 */
using Game.Tests.Foundation.Kesl;
using static Game.Tests.Foundation.Kesl.DataTrees;

namespace Game.Tests.Foundation.Types;

public class JSONMergerTests
{
    [Fact]
    public void A_child_template_overrides_and_extends_its_parent_to_any_depth()
    {
        const string parentText = "{Base base Name test Sprite {FrameOffset {x 0 y 0} FrameSize {x 32 y 32} "
            + "FrameCount 3 FramesPerSecond 5 FrameTypes [1 3 5]}}";
        var parent = KESL.Parse(parentText);
        var child = KESL.Parse("{Name test-two Sprite {FrameOffset {x 10} FramesPerSecond 6 FrameTypes [2 4] NewField #true}}");

        var merged = JSONMerger.Merge(parent, child);

        // FrameOffset {x 10} over {x 0 y 0} keeps y, as both are tables, but FrameTypes [2 4]
        // replaces [1 3 5] whole.
        DataTrees.AssertSame(KESL.Parse("{Base base Name test-two Sprite {FrameOffset {x 10 y 0} FrameSize {x 32 y 32} "
            + "FrameCount 3 FramesPerSecond 6 FrameTypes [2 4] NewField #true}}"), merged);
        // The parent is untouched, and what the child did not name is shared, not copied.
        Assert.Equal(KESL.Print(KESL.Parse(parentText)), KESL.Print(parent));
        var parentSprite = (DataTable)((DataTable)parent!)["Sprite"]!;
        Assert.Same(parentSprite["FrameSize"], ((DataTable)((DataTable)merged!)["Sprite"]!)["FrameSize"]);
    }

    /// <summary>
    /// Rows are parent, child and expected result. A null under a key counts as a value: {a null}
    /// wipes the parent's table at a, while b, which the child doesn't name, stays.
    /// </summary>
    public static TheoryData<object?, object?, object?> Replacements => new()
    {
        { List(1.0), Table(("a", 1.0)), Table(("a", 1.0)) },
        { 5.0, Table(("a", 1.0)), Table(("a", 1.0)) },
        { null, Table(("a", 1.0)), Table(("a", 1.0)) },
        { Table(("a", 1.0)), List(2.0), List(2.0) },
        { Table(("a", 1.0)), "text", "text" },
        { Table(("a", Table(("x", 1.0))), ("b", 2.0)), Table(("a", null)), Table(("a", null), ("b", 2.0)) },
        { Table(("a", List(1.0, 2.0))), Table(("a", List(3.0))), Table(("a", List(3.0))) },
    };

    [Theory]
    [MemberData(nameof(Replacements))]
    public void Everything_but_a_table_over_a_table_replaces_the_parent(object? parent, object? child, object? expected) =>
        DataTrees.AssertSame(expected, JSONMerger.Merge(parent, child));

    [Fact]
    public void Values_of_other_kinds_merge_to_null_unless_bad_data_should_throw()
    {
        Assert.Null(JSONMerger.Merge(Table(("a", 1.0)), 5));
        // The setting is static, so it is put back even when the assertion fails; otherwise later
        // merges would throw where they should give null.
        JSONMerger.ThrowExceptionOnBadData = true;
        try
        {
            Assert.Equal("Unknown value type for value: 5", Assert.Throws<Exception>(() => JSONMerger.Merge(null, 5)).Message);
        }
        finally
        {
            JSONMerger.ThrowExceptionOnBadData = false;
        }
        // Numbers are doubles here: 1.0 is a scalar, but the int 1 is not, and neither is null.
        Assert.Equal([true, true, true, false, false], new object?[] { 1.0, true, "s", 1, null }.Select(JSONMerger.IsScalar));
    }
}
