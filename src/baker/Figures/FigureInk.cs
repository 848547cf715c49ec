using SkiaSharp;

namespace Talvoren.Baker.Figures;

/// <summary>How light a part is: lit, as given, in shade, or in deep shade (the second tone of the look).</summary>
public enum Tone { Lit, Base, Shade, Deep }

/// <summary>
/// Turns paints into colours for one of the two drawings of a frame. The picture draws palette regions in greys
/// that keep the shading (white shows the pure palette colour) and fixed colours as they are; the mask draws each
/// region in its own channel (skin red, hair green, clothes blue) and everything else black.
/// </summary>
public sealed class FigureInk(bool mask)
{
    public bool IsMask { get; } = mask;

    public static float Level(Tone tone) => tone switch
    {
        Tone.Lit => 1f,
        Tone.Base => 0.9f,
        Tone.Shade => 0.74f,
        _ => 0.6f,
    };

    public SKColor Of(FigurePaint paint, Tone tone = Tone.Base)
    {
        if (IsMask)
            return paint.Region switch
            {
                PaletteRegion.Skin => new SKColor(255, 0, 0),
                PaletteRegion.Hair => new SKColor(0, 255, 0),
                PaletteRegion.Clothes => new SKColor(0, 0, 255),
                _ => SKColors.Black,
            };
        if (paint.Region != PaletteRegion.None)
        {
            var grey = (byte)MathF.Round(255 * Level(tone));
            return new SKColor(grey, grey, grey);
        }
        var k = Level(tone) / Level(Tone.Base);
        var c = paint.Colour;
        // Lit fixed colours lift towards white a little instead of only scaling, so dark cloth still reads lit.
        return k > 1
            ? new SKColor(Lift(c.Red, k), Lift(c.Green, k), Lift(c.Blue, k))
            : new SKColor((byte)(c.Red * k), (byte)(c.Green * k), (byte)(c.Blue * k));
    }

    private static byte Lift(byte v, float k) => (byte)Math.Min(255, v + (255 - v) * (k - 1) * 0.6f + v * (k - 1) * 0.5f);
}
