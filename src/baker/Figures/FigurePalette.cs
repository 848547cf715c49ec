using SkiaSharp;

namespace Talvoren.Baker.Figures;

/// <summary>
/// The people's palette: one row of 256 colours per section and gender. In every row entries 0 to 79 are skin
/// tones (light to dark, blended between the given ones), 80 to 159 hair colours and 160 to 255 the section's
/// clothes (each given colour a run of equal entries).
/// </summary>
public sealed class FigurePalette
{
    public const int Width = 256;
    public const int Rows = 16;
    public const int Sections = 7;
    public const int SkinStart = 0, HairStart = 80, ClothesStart = 160;

    private readonly SKColor[,] _rows = new SKColor[Rows, Width];

    /// <summary>The row of a section and gender, counted from the bottom as the sprite shader counts them.</summary>
    public static int RowOf(int section, bool female) => 2 * section + (female ? 0 : 1);

    public SKColor this[int row, int index] => _rows[row, index];

    public static FigurePalette Read(IReadOnlyList<FigureBlock> blocks)
    {
        var shared = blocks.FirstOrDefault(b => b.Kind == "palette")
            ?? throw new BakeException("the figure has no palette block");
        var skin = Colours(shared.Need("skin"));
        var hair = Colours(shared.Need("hair"));
        var palette = new FigurePalette();
        var given = new Dictionary<int, FigureBlock>();
        foreach (var block in blocks.Where(b => b.Kind == "section"))
        {
            var n = block.Head.Whole(1);
            if (n is < 0 or >= Sections)
                throw block.Head.Error($"sections run from 0 to {Sections - 1}: a row above them would collide with the alpha byte 255");
            if (!given.TryAdd(n, block))
                throw block.Head.Error($"section {n} is given twice");
        }
        for (var section = 0; section < Sections; section++)
        {
            if (!given.TryGetValue(section, out var block))
                throw shared.Head.Error($"the palette has no section {section}");
            foreach (var female in new[] { true, false })
            {
                var line = block.Find(female ? "clothes.f" : "clothes.m") ?? block.Need("clothes");
                palette.Fill(RowOf(section, female), skin, hair, Colours(line));
            }
        }
        // The two rows above the last section are never named by a person; they repeat the first section.
        for (var row = 2 * Sections; row < Rows; row++)
            for (var i = 0; i < Width; i++)
                palette._rows[row, i] = palette._rows[row % 2, i];
        return palette;
    }

    private void Fill(int row, List<SKColor> skin, List<SKColor> hair, List<SKColor> clothes)
    {
        for (var i = 0; i < HairStart; i++)
            _rows[row, i] = Blend(skin, i / (float)(HairStart - 1));
        for (var i = HairStart; i < ClothesStart; i++)
            _rows[row, i] = hair[(i - HairStart) * hair.Count / (ClothesStart - HairStart)];
        for (var i = ClothesStart; i < Width; i++)
            _rows[row, i] = clothes[(i - ClothesStart) * clothes.Count / (Width - ClothesStart)];
    }

    private static SKColor Blend(List<SKColor> stops, float t)
    {
        if (stops.Count == 1)
            return stops[0];
        var at = t * (stops.Count - 1);
        var i = Math.Min((int)at, stops.Count - 2);
        var f = at - i;
        var (a, b) = (stops[i], stops[i + 1]);
        return new SKColor((byte)(a.Red + (b.Red - a.Red) * f), (byte)(a.Green + (b.Green - a.Green) * f),
            (byte)(a.Blue + (b.Blue - a.Blue) * f));
    }

    private static List<SKColor> Colours(FigureLine line)
    {
        var colours = line.Rest().Select(w => FigurePaint.ParseColour(line, w)).ToList();
        return colours.Count > 0 ? colours : throw line.Error($"\"{line.Key}\" lists no colours");
    }

    /// <summary>The palette image, 256 wide and 16 high, the row of index 0 at the bottom.</summary>
    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Rows, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (var row = 0; row < Rows; row++)
            for (var i = 0; i < Width; i++)
                bitmap.SetPixel(i, Rows - 1 - row, _rows[row, i]);
        return bitmap;
    }
}
