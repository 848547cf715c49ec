using System.Diagnostics;
using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// The floor under the renderer's costs: the same number of textured quads drawn straight onto a surface of the same
/// size, one texture, in as few calls as the vertex format allows, with nothing gathered, sorted or culled first.
/// </summary>
public static class BareQuads
{
    /// <summary>The mean time of one picture of that many quads, in milliseconds, after a picture to warm up.</summary>
    public static double DrawMilliseconds(int quads, int widthPx, int heightPx, int pictures)
    {
        using var surface = SKSurface.Create(new SKImageInfo(widthPx, heightPx, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var texture = MakeTexture();
        using var shader = texture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = false, Shader = shader };
        var batches = Layout(Math.Max(quads, 0), widthPx, heightPx, texture.Width, texture.Height);
        var canvas = surface.Canvas;
        var clock = new Stopwatch();
        for (var picture = -1; picture < pictures; picture++)
        {
            if (picture == 0)
                clock.Start();
            canvas.Clear(SKColors.Black);
            foreach (var (positions, coords, colors, indices) in batches)
                canvas.DrawVertices(SKVertexMode.Triangles, positions, coords, colors, SKBlendMode.Modulate, indices, paint);
            surface.Flush();
        }
        clock.Stop();
        return pictures > 0 ? clock.Elapsed.TotalMilliseconds / pictures : 0;
    }

    private static SKImage MakeTexture()
    {
        const int size = 512;
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
                bitmap.SetPixel(x, y, new SKColor((byte)x, (byte)y, (byte)(x ^ y), 255));
        }
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>The quads in a grid over the surface, each a tile of the texture, in batches of the renderer's size.</summary>
    private static List<(SKPoint[], SKPoint[], SKColor[], ushort[])> Layout(int quads, int width, int height, int texW, int texH)
    {
        var batches = new List<(SKPoint[], SKPoint[], SKColor[], ushort[])>();
        var columns = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(quads * (double)width / height)));
        var rows = Math.Max(1, (quads + columns - 1) / columns);
        float cellW = width / (float)columns, cellH = height / (float)rows;
        const int perBatch = ushort.MaxValue / 4;
        for (var first = 0; first < quads; first += perBatch)
        {
            var count = Math.Min(perBatch, quads - first);
            var positions = new SKPoint[count * 4];
            var coords = new SKPoint[count * 4];
            var colors = new SKColor[count * 4];
            var indices = new ushort[count * 6];
            for (var i = 0; i < count; i++)
            {
                var q = first + i;
                float x = q % columns * cellW, y = q / columns * cellH;
                float u = q * 37 % (texW - 64), v = q * 53 % (texH - 64);
                positions[i * 4] = new SKPoint(x, y);
                positions[i * 4 + 1] = new SKPoint(x + cellW, y);
                positions[i * 4 + 2] = new SKPoint(x + cellW, y + cellH);
                positions[i * 4 + 3] = new SKPoint(x, y + cellH);
                coords[i * 4] = new SKPoint(u, v);
                coords[i * 4 + 1] = new SKPoint(u + 64, v);
                coords[i * 4 + 2] = new SKPoint(u + 64, v + 64);
                coords[i * 4 + 3] = new SKPoint(u, v + 64);
                for (var c = 0; c < 4; c++)
                    colors[i * 4 + c] = SKColors.White;
                var b = (ushort)(i * 4);
                indices[i * 6] = b;
                indices[i * 6 + 1] = (ushort)(b + 1);
                indices[i * 6 + 2] = (ushort)(b + 2);
                indices[i * 6 + 3] = b;
                indices[i * 6 + 4] = (ushort)(b + 2);
                indices[i * 6 + 5] = (ushort)(b + 3);
            }
            batches.Add((positions, coords, colors, indices));
        }
        return batches;
    }
}
