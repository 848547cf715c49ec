using System.Numerics;

namespace Game.Presentation;

/// <summary>The few raster operations that charts and overlays draw into a writable texture with.</summary>
/// <remarks>Nothing here applies the texture; the caller uploads once it has drawn everything.</remarks>
public static class BitmapDrawingExtensions
{
    // One block of colours shared by every filled rectangle, made again only when the size changes.
    private static Color32[] _tmp_colors = [];

    /// <summary>
    /// Sets the block of pixels whose lower left corner is the rectangle's position to the colour; position and size
    /// are truncated toward zero, and the part outside the texture is left out.
    /// </summary>
    public static void DrawFilledRectangle(this WritableTexture texture, Rect rect, Color color)
    {
        var w = (int)rect.width;
        var h = (int)rect.height;
        if (w <= 0 || h <= 0)
            return;
        if (_tmp_colors.Length != w * h)
            _tmp_colors = new Color32[w * h];
        Array.Fill(_tmp_colors, (Color32)color);
        texture.SetPixels((int)rect.x, (int)rect.y, w, h, _tmp_colors);
    }

    public static void DrawLine(this WritableTexture texture, int x0, int y0, int x1, int y1, Color color) =>
        Line(texture, x0, y0, x1, y1, color);

    /// <summary>The ends are truncated toward zero.</summary>
    public static void DrawLine(this WritableTexture texture, Vector2 from, Vector2 to, Color color) =>
        Line(texture, (int)from.X, (int)from.Y, (int)to.X, (int)to.Y, color);

    /// <summary>
    /// An integer line that leaves out its far end: of the two ends, the one further along the line's longer axis is
    /// never set, so a line from x 0 to 220 sets x 0 to 219 and a line to itself sets nothing.
    /// </summary>
    public static void Line(WritableTexture texture, int x0, int y0, int x1, int y1, Color color)
    {
        var steep = Math.Abs(y1 - y0) > Math.Abs(x1 - x0);
        var (a0, b0, a1, b1) = steep ? (y0, x0, y1, x1) : (x0, y0, x1, y1);
        if (a0 > a1)
            (a0, b0, a1, b1) = (a1, b1, a0, b0);
        var da = a1 - a0;
        if (da == 0)
            return;
        var db = Math.Abs(b1 - b0);
        var step = b1 > b0 ? 1 : -1;
        var error = da / 2;
        var b = b0;
        Color32 pixel = color;
        for (var a = a0; a < a1; a++)
        {
            if (steep)
                texture.SetPixel(b, a, pixel);
            else
                texture.SetPixel(a, b, pixel);
            error -= db;
            if (error < 0)
            {
                b += step;
                error += da;
            }
        }
    }
}
