namespace Talvoren.Baker.Atlases;

/// <summary>Packs cells into as few power-of-two pages as fit them, each page as small as it can be.</summary>
public static class AtlasPacker
{
    public const int MaxPageSize = 4096;
    private const int MinPageSize = 64;

    /// <summary>Places every cell; the result lists one rectangle per cell, in the order given, and the page sizes.</summary>
    public static (PackedRect[] Rects, List<(int Width, int Height)> Pages) Pack(IReadOnlyList<(int Width, int Height)> cells)
    {
        foreach (var (w, h) in cells)
            if (w > MaxPageSize || h > MaxPageSize)
                throw new ArgumentException($"a cell of {w} x {h} pixels is larger than a page of {MaxPageSize} pixels");

        var rects = new PackedRect[cells.Count];
        var pages = new List<(int, int)>();
        // Tall and wide cells first: they are the hard ones to fit late. Ties keep the given order.
        var left = Enumerable.Range(0, cells.Count)
            .OrderByDescending(i => cells[i].Height).ThenByDescending(i => cells[i].Width).ToList();
        while (left.Count > 0)
        {
            var size = SmallestPageFittingAll(cells, left) ?? (MaxPageSize, MaxPageSize);
            left = FillPage(cells, left, pages.Count, size, rects);
            pages.Add(size);
        }
        return (rects, pages);
    }

    private static (int, int)? SmallestPageFittingAll(IReadOnlyList<(int Width, int Height)> cells, List<int> order)
    {
        long area = order.Sum(i => (long)cells[i].Width * cells[i].Height);
        foreach (var (w, h) in PageSizes())
        {
            if ((long)w * h < area)
                continue;
            var skyline = new Skyline(w, h);
            if (order.All(i => skyline.TryPlace(cells[i].Width, cells[i].Height, out _, out _)))
                return (w, h);
        }
        return null;
    }

    // Fills one page in order and returns the cells that did not fit.
    private static List<int> FillPage(IReadOnlyList<(int Width, int Height)> cells, List<int> order, int page,
        (int Width, int Height) size, PackedRect[] rects)
    {
        var skyline = new Skyline(size.Width, size.Height);
        var rest = new List<int>();
        foreach (var i in order)
        {
            var (w, h) = cells[i];
            if (skyline.TryPlace(w, h, out var x, out var y))
                rects[i] = new PackedRect(i, page, x, y, w, h);
            else
                rest.Add(i);
        }
        return rest;
    }

    // Power-of-two sizes by area, squarer first, then wider first.
    private static IEnumerable<(int, int)> PageSizes()
    {
        var sizes = new List<(int W, int H)>();
        for (var w = MinPageSize; w <= MaxPageSize; w *= 2)
            for (var h = MinPageSize; h <= MaxPageSize; h *= 2)
                sizes.Add((w, h));
        return sizes.OrderBy(s => (long)s.W * s.H).ThenBy(s => Math.Max(s.W, s.H)).ThenByDescending(s => s.W)
            .Select(s => (s.W, s.H));
    }
}
