/*
 * Pins down the arithmetic, equality, hashing, text and saving of three position types: whole
 * cells (GridPos), fractional points on the same grid (GridPosF) and world units (WorldPos). Cells
 * widen to points implicitly, points go back to cells only by an explicit cast, and ToWorldPos
 * scales points into world units. Each test builds its own values, so the tests share no state and
 * can run in any order. The last one sends all three types through the serializer and back.
 */
using System.Numerics;
using Game.Tests.Foundation;

namespace Game.Tests.Board;

public sealed class PositionTests
{
    [Theory]
    [InlineData(2.5f, -0.25f, 2, -1)]
    [InlineData(-0.5f, -1f, -1, -1)]
    [InlineData(-1f, 0f, -1, 0)]
    [InlineData(0.999f, 3f, 0, 3)]
    [InlineData(-2.0001f, 7.9999f, -3, 7)]
    public void A_point_lies_in_the_cell_found_by_flooring(float x, float y, int cx, int cy)
    {
        // The cast rounds towards negative infinity, not towards zero: -0.5 lands in cell -1 where
        // truncation would give 0, and -2.0001 lands in -3. Whole values such as -1 stay in their
        // own cell.
        Assert.Equal(new GridPos(cx, cy), (GridPos)new GridPosF(x, y));
    }

    [Fact]
    public void Cells_convert_to_points_and_points_to_world_units()
    {
        Assert.Equal(new GridPosF(1.5f, 2), new GridPos(3, 4).Multiply(0.5f));
        GridPosF widened = new GridPos(-2, 5);
        Assert.Equal(new GridPosF(-2, 5), widened);
        // One cell is 50 world units wide and 150 high, so (1, 2) becomes (1 * 50, 2 * 150) = (50,
        // 300).
        Assert.Equal(new WorldPos(50, 300), new GridPosF(1, 2).ToWorldPos());
        Assert.Equal(new WorldPos(-25, -75), new GridPosF(-0.5f, -0.5f).ToWorldPos());
    }

    [Fact]
    public void Additions_keep_whole_cells_whole_and_fractions_fractional()
    {
        var cell = new GridPos(3, 4);
        Assert.Equal(new GridPos(4, 6), cell.Add(new GridPos(1, 2)));
        Assert.Equal(new GridPos(2, 3), cell.Add(-1, -1));
        // The argument type picks the result type: whole numbers keep a GridPos, while floats give
        // a GridPosF, here 3 + 0.5 and 4 - 0.25.
        Assert.Equal(new GridPosF(3.5f, 3.75f), cell.Add(0.5f, -0.25f));
        Assert.Equal(new GridPosF(3.5f, 4), cell.Add(new GridPosF(0.5f, 0)));
        Assert.Equal(new GridPosF(4, 4.5f), new GridPosF(1, 0.5f).Add(cell));
        Assert.Equal(new WorldPos(11, 22), new WorldPos(1, 2).Add(10, 20));
        Assert.Equal(new WorldPos(3, 6), new WorldPos(1, 2).Multiply(3));
    }

    [Fact]
    public void Distances_are_euclidean_across_the_types()
    {
        Assert.Equal(5f, new GridPos(0, 0).DistanceTo(new GridPos(3, -4)));
        Assert.Equal(5f, new GridPos(0, 0).DistanceTo(new GridPosF(3, 4)));
        // Cells and points mix without scaling: the offsets 1.5 and 2 give the square root of 2.25
        // + 4, which is 2.5.
        Assert.Equal(2.5f, new GridPosF(0.5f, 0).DistanceTo(new GridPos(2, 2)));
        Assert.Equal(50f, new WorldPos(0, 0).DistanceTo(new WorldPos(30, 40)));
    }

    [Fact]
    public void Positions_compare_by_value_and_only_with_their_own_type()
    {
        Assert.True(new GridPos(1, 2) == new GridPos(1, 2));
        Assert.True(new GridPos(1, 2) != new GridPos(2, 1));
        Assert.False(new GridPos(1, 2).Equals(null));
        // The cast to object selects the untyped Equals, which must reject another position type
        // even when both hold the same numbers.
        Assert.False(new GridPos(1, 2).Equals((object)new GridPosF(1, 2)));
        Assert.False(new GridPosF(1, 2).Equals((object)new WorldPos(1, 2)));
        Assert.True(new WorldPos(1, 2).Equals((object)new WorldPos(1, 2)));
        // Points compare exactly, with no tolerance, so a difference of about one ten-millionth
        // already makes them unequal.
        Assert.True(new GridPosF(0.1f, 0) != new GridPosF(0.1000001f, 0));
    }

    [Fact]
    public void Cell_hashes_are_the_xor_of_the_coordinates_and_find_cells_in_sets()
    {
        // 3 ^ -7 is -6; the expected value is computed the same way as the hash, by xor of x and
        // y.
        Assert.Equal(3 ^ -7, new GridPos(3, -7).GetHashCode());
        Assert.Equal(new GridPosF(2.5f, 3).GetHashCode(), new GridPosF(2.5f, 3).GetHashCode());
        // Negative and positive zero compare equal as floats although their bits differ, so their
        // hashes must match or equal positions would get lost in sets.
        Assert.Equal(new WorldPos(-0f, 1).GetHashCode(), new WorldPos(0f, 1).GetHashCode());

        var cells = new HashSet<GridPos>();
        // Xor collides often, for example (0, 0) and (1, 1) both hash to 0, so adding all 121
        // cells succeeds only if Equals tells colliding cells apart.
        for (var x = -5; x <= 5; x++)
        {
            for (var y = -5; y <= 5; y++)
                Assert.True(cells.Add(new GridPos(x, y)));
        }
        Assert.Contains(new GridPos(-5, 5), cells);
        Assert.False(cells.Add(new GridPos(0, 0)));
    }

    [Fact]
    public void World_positions_convert_to_and_from_vectors_and_blend_without_clamping()
    {
        Vector3 wide = new WorldPos(1, 2);
        Assert.Equal(new Vector3(1, 2, 0), wide);
        // Going to a Vector3 fills z with 0, and coming back drops z, here the 6, which is why
        // that direction needs an explicit cast.
        Assert.Equal(new WorldPos(4, 5), (WorldPos)new Vector3(4, 5, 6));
        Vector2 flat = new WorldPos(7, 8);
        WorldPos back = flat;
        Assert.Equal(new WorldPos(7, 8), back);

        var a = new WorldPos(0, 10);
        var b = new WorldPos(10, 30);
        Assert.Equal(new WorldPos(5, 20), WorldPos.Lerp(a, b, 0.5f));
        // Factors outside 0 to 1 extrapolate: at 1.5 the result is 0 + 10 * 1.5 = 15 and 10 + 20 *
        // 1.5 = 40.
        Assert.Equal(new WorldPos(15, 40), WorldPos.Lerp(a, b, 1.5f));
        Assert.Equal(new WorldPos(-5, 0), WorldPos.Lerp(a, b, -0.5f));
    }

    [Fact]
    public void Text_forms_use_a_point_for_decimals_under_a_german_locale()
    {
        // Stays in force until the method ends; German formatting would otherwise write 2.5 as
        // "2,5", which also clashes with the comma between coordinates.
        using var _ = new GermanCulture();
        Assert.Equal("[-3, 4]", new GridPos(-3, 4).ToString());
        Assert.Equal("[2.5, -0.25]", new GridPosF(2.5f, -0.25f).ToString());
        Assert.Equal("[0.1, 1E+10]", new WorldPos(0.1f, 1e10f).ToString());
        // The brackets carry meaning: the whole-number range prints its upper end as excluded, the
        // float range prints both ends as included.
        Assert.Equal("[0, 1) x1", new RandomRange().ToString());
        Assert.Equal("[0.5, 1.5] x2", new RandomRangeF(0.5f, 1.5f, 2).ToString());
        Assert.Equal("[-1.5, 2]", new FloatRange(-1.5f, 2).ToString());
    }

    /// <summary>
    /// The field names are the keys looked up in the saved table, so renaming a field means
    /// changing the test too.
    /// </summary>
    private sealed class Placed
    {
        public GridPos cell;
        public GridPosF point;
        public WorldPos world;
    }

    [Fact]
    public void Saved_positions_keep_only_their_non_zero_coordinates_and_read_back()
    {
        var serializer = new Serializer();
        // The zero sits in x for the cell, in y for the point and nowhere in the world position,
        // so each case of leaving out a coordinate is covered.
        var placed = new Placed { cell = new GridPos(0, 3), point = new GridPosF(-0.5f, 0), world = new WorldPos(12.5f, -300) };

        var table = Assert.IsType<DataTable>(serializer.Serialize(placed, specifyType: false));

        var cell = Assert.IsType<DataTable>(table["cell"]);
        Assert.Equal(["y"], cell.Keys);
        Assert.Equal(["x"], Assert.IsType<DataTable>(table["point"]).Keys);
        Assert.Equal(["x", "y"], Assert.IsType<DataTable>(table["world"]).Keys);
        var back = serializer.Deserialize<Placed>(table)!;
        // A coordinate missing from the table must read back as 0, otherwise the cell's x and the
        // point's y would differ here.
        Assert.Equal((placed.cell, placed.point, placed.world), (back.cell, back.point, back.world));
    }
}
