namespace Talvoren.Baker.Atlases;

/// <summary>
/// Packs a sheet so that every mask lies on the page of the sprite it masks: the sprite shader reads a quad's
/// picture and its mask from one page. A sprite "name-mask" of the same size as a sprite "name" is its mask; the
/// two are packed as one cell, the mask's cell right under the picture's.
/// </summary>
public static class MaskPairing
{
    public const string Suffix = "-mask";

    public static (PackedRect[] Rects, List<(int Width, int Height)> Pages) Pack(IReadOnlyList<string> names,
        IReadOnlyList<(int Width, int Height)> cells)
    {
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < names.Count; i++)
            index[names[i]] = i;
        var maskOf = new int?[names.Count];
        var isMask = new bool[names.Count];
        for (var i = 0; i < names.Count; i++)
            if (names[i].EndsWith(Suffix, StringComparison.Ordinal)
                && index.TryGetValue(names[i][..^Suffix.Length], out var picture) && cells[picture] == cells[i])
                (maskOf[picture], isMask[i]) = (i, true);

        var packed = new List<int>();
        var merged = new List<(int, int)>();
        for (var i = 0; i < names.Count; i++)
        {
            if (isMask[i])
                continue;
            packed.Add(i);
            merged.Add(maskOf[i] is null ? cells[i] : (cells[i].Width, cells[i].Height * 2));
        }
        var (rects, pages) = AtlasPacker.Pack(merged);
        var result = new PackedRect[names.Count];
        for (var k = 0; k < packed.Count; k++)
        {
            var i = packed[k];
            var r = rects[k];
            var (w, h) = cells[i];
            result[i] = new PackedRect(i, r.Page, r.X, r.Y, w, h);
            if (maskOf[i] is { } m)
                result[m] = new PackedRect(m, r.Page, r.X, r.Y + h, w, h);
        }
        return (result, pages);
    }
}
