using System.Numerics;

namespace Quarnel.Planner;

/// <summary>A fixed number of bits packed into 32-bit cells, with whole-mask logic and searches for set or clear bits.</summary>
public partial class Bitmask
{
    public const byte CELLWIDTH = 32;

    private const uint AllOnes = 0xFFFFFFFF;

    /// <summary>Bit i sits in cell i / 32 at position i % 32, position 0 the least significant.</summary>
    public uint[] cells;
    public ushort bitcount;
    public ushort cellcount;

    public Bitmask(ushort bitcount)
    {
        this.bitcount = bitcount;
        cellcount = CellCount(bitcount);
        cells = new uint[cellcount];
    }

    public static ushort CellCount(ushort bitcount) => (ushort)((bitcount + CELLWIDTH - 1) / CELLWIDTH);

    /// <summary>The size the mask was made for, not the number of set bits.</summary>
    public int CountBits() => bitcount;

    /// <summary>The spare bits above the size in the last cell can be read and written like any other.</summary>
    public bool Get(ushort index) => (cells[index / CELLWIDTH] & BitOf(index)) != 0;

    public void Set(ushort index, bool value)
    {
        if (value)
            cells[index / CELLWIDTH] |= BitOf(index);
        else
            cells[index / CELLWIDTH] &= ~BitOf(index);
    }

    public uint GetCell(ushort cellIndex) => cells[cellIndex];

    public void SetCell(ushort cellIndex, uint value) => cells[cellIndex] = value;

    /// <summary>The highest index below the size whose bit equals value, or -1.</summary>
    public int FindMSBIndex(bool value)
    {
        for (var cell = cellcount - 1; cell >= 0; cell--)
        {
            var hits = Matching(cell, value);
            if (hits != 0)
                return cell * CELLWIDTH + (CELLWIDTH - 1 - BitOperations.LeadingZeroCount(hits));
        }
        return -1;
    }

    /// <summary>The lowest index below the size whose bit equals value, or -1.</summary>
    public int FindLSBIndex(bool value)
    {
        for (var cell = 0; cell < cellcount; cell++)
        {
            var hits = Matching(cell, value);
            if (hits != 0)
                return cell * CELLWIDTH + BitOperations.TrailingZeroCount(hits);
        }
        return -1;
    }

    /// <summary>All cells folded together with XOR; the spare bits count.</summary>
    public uint GetFingerprint()
    {
        uint fingerprint = 0;
        foreach (var cell in cells.AsSpan(0, cellcount))
            fingerprint ^= cell;
        return fingerprint;
    }

    /// <summary>Kept for callers that state their expectations; the shipped game checks nothing here.</summary>
    public void Assert(bool condition)
    {
    }

    private static uint BitOf(ushort index) => 1u << (index % CELLWIDTH);

    /// <summary>The bits of one cell that equal value, with the spare bits above the size left out.</summary>
    private uint Matching(int cell, bool value)
    {
        var hits = value ? cells[cell] : ~cells[cell];
        var bitsInCell = System.Math.Min(CELLWIDTH, bitcount - cell * CELLWIDTH);
        return bitsInCell == CELLWIDTH ? hits : hits & ((1u << bitsInCell) - 1);
    }
}
