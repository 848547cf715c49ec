namespace Quarnel.Planner;

public partial class Bitmask
{
    public void SetAll() => Fill(AllOnes);

    public void ClearAll() => Fill(0);

    public void NotAll() => Apply(cells, cells, static (p, _) => ~p);

    public void NotFrom(Bitmask a) => Apply(a.cells, a.cells, static (p, _) => ~p);

    public void SetFrom(Bitmask a) => SetFrom(a.cells);

    public void SetFrom(uint[] source) => Apply(source, source, static (p, _) => p);

    public void AndFrom(Bitmask a, Bitmask b) => Apply(a.cells, b.cells, static (p, q) => p & q);

    public void AndWith(Bitmask a) => Apply(cells, a.cells, static (p, q) => p & q);

    public void OrFrom(Bitmask a, Bitmask b) => Apply(a.cells, b.cells, static (p, q) => p | q);

    public void OrWith(Bitmask a) => Apply(cells, a.cells, static (p, q) => p | q);

    public void XorFrom(Bitmask a, Bitmask b) => Apply(a.cells, b.cells, static (p, q) => p ^ q);

    public void XorWith(Bitmask a) => Apply(cells, a.cells, static (p, q) => p ^ q);

    public void NandFrom(Bitmask a, Bitmask b) => Apply(a.cells, b.cells, static (p, q) => ~(p & q));

    public void NandWith(Bitmask a) => Apply(cells, a.cells, static (p, q) => ~(p & q));

    public void NorFrom(Bitmask a, Bitmask b) => Apply(a.cells, b.cells, static (p, q) => ~(p | q));

    public void NorWith(Bitmask a) => Apply(cells, a.cells, static (p, q) => ~(p | q));

    public void AndNotFrom(Bitmask a, Bitmask b) => Apply(a.cells, b.cells, static (p, q) => p & ~q);

    public void AndNotWith(Bitmask a) => Apply(cells, a.cells, static (p, q) => p & ~q);

    public void OrNotFrom(Bitmask a, Bitmask b) => Apply(a.cells, b.cells, static (p, q) => p | ~q);

    public void OrNotWith(Bitmask a) => Apply(cells, a.cells, static (p, q) => p | ~q);

    /// <summary>Whether every cell of this mask equals the other's cell at the same place; the spare bits count.</summary>
    public bool Matches(Bitmask a) => Matches(a.cells);

    public bool Matches(uint[] other)
    {
        RequireCells(other);
        for (var i = 0; i < cellcount; i++)
        {
            if (cells[i] != other[i])
                return false;
        }
        return true;
    }

    private void Fill(uint value) => cells.AsSpan(0, cellcount).Fill(value);

    /// <summary>Sets each cell from the cells at the same place of a and b, after checking both are long enough.</summary>
    private void Apply(uint[] a, uint[] b, Func<uint, uint, uint> op)
    {
        RequireCells(a);
        RequireCells(b);
        for (var i = 0; i < cellcount; i++)
            cells[i] = op(a[i], b[i]);
    }

    /// <summary>A shorter operand is refused before any cell changes, so a failed operation leaves the mask whole.</summary>
    private void RequireCells(uint[] other)
    {
        if (other.Length < cellcount)
            throw new IndexOutOfRangeException($"A mask of {cellcount} cells cannot combine with one of {other.Length}");
    }
}
