/*
 * Pins down how a bit mask stores its bits in 32-bit cells and where its declared size matters.
 * Single-bit access, whole-mask operations, matching and fingerprints work on full cells,
 * including the spare bits past the declared count, while the searches stop at that count. Most
 * cases use 40 bits, which gives two cells and 24 spare bits. The Mask helper fills cells
 * directly, and a random test compares the searches with a plain scan.
 */
using CsCheck;

namespace Game.Tests.Foundation;

public sealed class BitmaskTests
{
    /// <summary>
    /// The count is (bits + 31) / 32 in whole numbers: 33 gives 64 / 32 = 2. The largest ushort,
    /// 65535, gives 2048, so the sum must not be cut back to 16 bits.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(32, 1)]
    [InlineData(33, 2)]
    [InlineData(65535, 2048)]
    public void Cells_are_the_bit_count_over_32_rounded_up(int bits, int cells)
    {
        Assert.Equal(cells, Bitmask.CellCount((ushort)bits));
        var mask = new Bitmask((ushort)bits);
        Assert.Equal(cells, mask.cellcount);
        Assert.Equal(cells, mask.cells.Length);
        // CountBits gives the declared size, not the number of set bits; the mask here is still
        // empty.
        Assert.Equal(bits, mask.CountBits());
    }

    [Fact]
    public void Bit_39_of_a_40_bit_mask_lives_at_bit_7_of_the_second_cell()
    {
        // 39 / 32 is 1 with 7 left over, hence cell 1, bit 7.
        var mask = new Bitmask(40);
        mask.Set(39, true);
        Assert.Equal(0u, mask.GetCell(0));
        Assert.Equal(1u << 7, mask.GetCell(1));
        Assert.True(mask.Get(39));
        Assert.Equal(39, mask.FindMSBIndex(true));
        Assert.Equal(39, mask.FindLSBIndex(true));

        mask.Set(39, false);
        Assert.Equal(0u, mask.GetCell(1));
        Assert.Equal(-1, mask.FindMSBIndex(true));
    }

    [Fact]
    public void Spare_bits_can_be_reached_but_not_cells_beyond_the_last()
    {
        // The limit is the last cell, not the bit count. A 32-bit mask has only cell 0, and bits
        // 32 and 40 both fall in cell 1.
        Assert.Throws<IndexOutOfRangeException>(() => new Bitmask(32).Get(40));
        Assert.Throws<IndexOutOfRangeException>(() => new Bitmask(32).Set(32, true));
        Assert.Throws<IndexOutOfRangeException>(() => new Bitmask(32).GetCell(1));
        Assert.Throws<IndexOutOfRangeException>(() => new Bitmask(0).SetCell(0, 1));

        // Two cells hold bits 0 to 63, so bit 60 can be written and read. The search still answers
        // -1, because it looks no further than bit 39.
        var mask = new Bitmask(40);
        Assert.False(mask.Get(60));
        mask.Set(60, true);
        Assert.True(mask.Get(60));
        Assert.Equal(-1, mask.FindMSBIndex(true));
    }

    [Fact]
    public void Searches_never_look_at_the_spare_bits()
    {
        // Bits 10 to 31 of the cell are zero as well, yet the highest clear bit reported is 9.
        var fresh = new Bitmask(10);
        Assert.Equal(9, fresh.FindMSBIndex(false));
        Assert.Equal(0, fresh.FindLSBIndex(false));
        Assert.Equal(-1, fresh.FindLSBIndex(true));

        // Fills the whole cell, spare bits included. No clear bit is left among the first ten, and
        // the highest set one is 9, not 31.
        fresh.SetAll();
        Assert.Equal(0xFFFFFFFFu, fresh.GetCell(0));
        Assert.Equal(-1, fresh.FindLSBIndex(false));
        Assert.Equal(-1, fresh.FindMSBIndex(false));
        Assert.Equal(9, fresh.FindMSBIndex(true));

        var empty = new Bitmask(0);
        Assert.Equal(-1, empty.FindMSBIndex(false));
        Assert.Equal(-1, empty.FindLSBIndex(true));
    }

    [Fact]
    public void Searches_agree_with_a_bit_by_bit_scan()
    {
        // Sizes from 0 to 130 give 0 to 5 cells, so empty masks, exact multiples of 32 and
        // part-filled last cells can all come up. The random cells also put noise in the spare
        // bits, which the scan leaves out by stopping at the bit count.
        Gen.Int[0, 130].SelectMany(bits => Gen.UInt.Array[Bitmask.CellCount((ushort)bits)].Select(cells => (bits, cells)))
            .Sample((bits, cells) =>
            {
                var mask = new Bitmask((ushort)bits);
                mask.SetFrom(cells);
                foreach (var value in new[] { true, false })
                {
                    var hits = Enumerable.Range(0, bits).Where(i => mask.Get((ushort)i) == value).ToList();
                    Assert.Equal(hits.Count == 0 ? -1 : hits[^1], mask.FindMSBIndex(value));
                    Assert.Equal(hits.Count == 0 ? -1 : hits[0], mask.FindLSBIndex(value));
                }
            });
    }

    /// <summary>
    /// Read bit by bit from bit 3 down, A and B pair up as 1-1, 1-0, 0-1 and 0-0, so four bits
    /// cover every input pair. The higher bits are 0-0, which is why the inverted results are
    /// written with ~.
    /// </summary>
    private const uint A = 0b1100;
    private const uint B = 0b1010;

    /// <summary>
    /// The From forms overwrite the target from their operands, while the With forms combine b into
    /// what the target holds. AndNot is A &amp; ~B = 0100, and OrNot is A | ~B, which leaves only
    /// bit 1 clear.
    /// </summary>
    public static TheoryData<string, Action<Bitmask, Bitmask, Bitmask>, uint> Operations => new()
    {
        { "SetAll", (m, _, _) => m.SetAll(), 0xFFFFFFFF },
        { "ClearAll", (m, _, _) => m.ClearAll(), 0 },
        { "NotAll", (m, _, _) => m.NotAll(), ~A },
        { "NotFrom", (m, _, b) => m.NotFrom(b), ~B },
        { "SetFrom", (m, _, b) => m.SetFrom(b), B },
        { "AndFrom", (m, a, b) => m.AndFrom(a, b), 0b1000 },
        { "AndWith", (m, _, b) => m.AndWith(b), 0b1000 },
        { "OrFrom", (m, a, b) => m.OrFrom(a, b), 0b1110 },
        { "OrWith", (m, _, b) => m.OrWith(b), 0b1110 },
        { "XorFrom", (m, a, b) => m.XorFrom(a, b), 0b0110 },
        { "XorWith", (m, _, b) => m.XorWith(b), 0b0110 },
        { "NandFrom", (m, a, b) => m.NandFrom(a, b), ~0b1000u },
        { "NandWith", (m, _, b) => m.NandWith(b), ~0b1000u },
        { "NorFrom", (m, a, b) => m.NorFrom(a, b), ~0b1110u },
        { "NorWith", (m, _, b) => m.NorWith(b), ~0b1110u },
        { "AndNotFrom", (m, a, b) => m.AndNotFrom(a, b), 0b0100 },
        { "AndNotWith", (m, _, b) => m.AndNotWith(b), 0b0100 },
        { "OrNotFrom", (m, a, b) => m.OrNotFrom(a, b), ~0b0010u },
        { "OrNotWith", (m, _, b) => m.OrNotWith(b), ~0b0010u },
    };

    /// <summary>Each operation on a mask holding A, with a = A and b = B, over the truth table of the low four bits.</summary>
    [Theory]
    [MemberData(nameof(Operations))]
    public void Whole_mask_operations_follow_their_truth_tables(string name, Action<Bitmask, Bitmask, Bitmask> op, uint expected)
    {
        // The operand a is a separate mask from the target, though equal to it, so the checks at
        // the end can tell whether an operation wrote to its operands. Both cells are compared, so
        // an operation that stops after the first one fails.
        var a = Mask(40, A, A);
        var b = Mask(40, B, B);
        var target = Mask(40, A, A);
        op(target, a, b);
        Assert.True(target.GetCell(0) == expected && target.GetCell(1) == expected, name);
        Assert.Equal(A, a.GetCell(0));
        Assert.Equal(B, b.GetCell(1));
    }

    [Fact]
    public void An_operand_with_fewer_cells_raises_and_leaves_the_mask_as_it_was()
    {
        // The target's two cells set how many the operand must have. Cell 0 must not be written
        // before the error: AndFrom would leave 1 there and SetFrom 9, where 5 is expected.
        var target = Mask(40, 5, 6);
        var shorter = Mask(32, 1);
        Assert.Throws<IndexOutOfRangeException>(() => target.OrWith(shorter));
        Assert.Throws<IndexOutOfRangeException>(() => target.AndFrom(Mask(40, 1, 1), shorter));
        Assert.Throws<IndexOutOfRangeException>(() => target.SetFrom(new uint[] { 9 }));
        Assert.Throws<IndexOutOfRangeException>(() => target.Matches(shorter));
        Assert.Equal((5u, 6u), (target.GetCell(0), target.GetCell(1)));

        // A longer operand is accepted. Only the target's single cell is combined, 1 | 7 = 7, and
        // the rest is ignored.
        var longer = Mask(64, 7, 7);
        var small = Mask(10, 1);
        small.OrWith(longer);
        Assert.Equal(7u, small.GetCell(0));
    }

    [Fact]
    public void Matching_and_fingerprints_see_every_cell_including_spare_bits()
    {
        // The expected fingerprint is the XOR of the cells, 0110 ^ 0011 = 0101, and 0 when there
        // are no cells.
        var mask = Mask(40, 0b0110, 0b0011);
        Assert.Equal(0b0101u, mask.GetFingerprint());
        Assert.Equal(0u, new Bitmask(0).GetFingerprint());
        Assert.True(new Bitmask(0).Matches(new Bitmask(0)));

        var same = Mask(40, 0b0110, 0b0011);
        Assert.True(mask.Matches(same));
        // The extra third cell, 99, is not compared.
        Assert.True(mask.Matches(new uint[] { 0b0110, 0b0011, 99 }));
        // Bit 63 is a spare bit of a 40-bit mask, the top bit of cell 1, yet it changes both the
        // match and the fingerprint.
        same.Set(63, true);
        Assert.False(mask.Matches(same));
        Assert.NotEqual(mask.GetFingerprint(), same.GetFingerprint());
    }

    /// <summary>
    /// Writes whole cells, so spare bits can be set too. Cells not given stay zero, and more cells
    /// than the mask has would raise.
    /// </summary>
    private static Bitmask Mask(ushort bits, params uint[] cells)
    {
        var mask = new Bitmask(bits);
        for (ushort i = 0; i < cells.Length; i++)
            mask.SetCell(i, cells[i]);
        return mask;
    }
}
