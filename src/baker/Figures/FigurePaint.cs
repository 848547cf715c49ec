using SkiaSharp;

namespace Talvoren.Baker.Figures;

/// <summary>The palette entry that recolours a region of a person: each has its own channel in the mask.</summary>
public enum PaletteRegion { None, Skin, Hair, Clothes }

/// <summary>What a part of the figure is painted with: a palette region (drawn in greys) or a fixed colour.</summary>
public readonly record struct FigurePaint(PaletteRegion Region, SKColor Colour)
{
    public static readonly FigurePaint Skin = new(PaletteRegion.Skin, SKColors.White);
    public static readonly FigurePaint Hair = new(PaletteRegion.Hair, SKColors.White);
    public static readonly FigurePaint Clothes = new(PaletteRegion.Clothes, SKColors.White);

    public static FigurePaint Fixed(SKColor colour) => new(PaletteRegion.None, colour);

    /// <summary>"skin", "hair", "clothes" or a colour written #rrggbb.</summary>
    public static FigurePaint Parse(FigureLine line, int i)
    {
        var word = line.Word(i);
        return word switch
        {
            "skin" => Skin,
            "hair" => Hair,
            "clothes" => Clothes,
            _ => Fixed(ParseColour(line, word)),
        };
    }

    public static SKColor ParseColour(FigureLine line, string word) =>
        word.Length == 7 && word[0] == '#' && SKColor.TryParse(word, out var c)
            ? c
            : throw line.Error($"\"{word}\" is neither skin, hair, clothes nor a colour written #rrggbb");
}
