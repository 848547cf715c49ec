using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// Drawing a batch on a surface in memory. The shader programs are cheap on a graphics card, but the software
/// renderer runs them many times slower than its own image, colour-filter and blend shaders, so here every look is
/// made from those instead, with the same result: highlight, fog, alpha and the material's colour are one colour
/// matrix over the texture, quads that differ in them are drawn in runs of equal values, and a quad with a palette
/// multiplies its picture by its mask turned into palette colours. The quads keep their order, so the picture is
/// the one the programs give, to a level or two of rounding.
/// </summary>
internal sealed partial class SpriteBatch
{
    /// <summary>A batch covering at least this share of the surface is drawn only where later quads leave it showing.</summary>
    private const float LargeShare = 0.2f;

    /// <summary>Clipping is not worth it when later quads cover less than this share of the surface.</summary>
    private const float WorthClipping = 0.05f;

    /// <summary>Whether large batches leave out what opaque quads after them cover; off only to compare pictures.</summary>
    internal static bool LeaveOutHidden { get; set; } = true;

    private static readonly SKShader s_white = SKShader.CreateColor(SKColors.White);

    private readonly float[] _matrix = new float[20];
    private readonly Occlusion _occlusion = new();
    private readonly List<SKRegion> _regions = [];

    /// <summary>
    /// Finds the large batches and what opaque quads after each will cover, walking from the nearest batch back.
    /// Nothing is done when no batch is large.
    /// </summary>
    private void PlanOcclusion()
    {
        var surface = (float)_view.WidthPx * _view.HeightPx;
        if (surface <= 0f || !LeaveOutHidden)
            return;
        var anyLarge = false;
        for (var r = 0; r < _runCount && !anyLarge; r++)
            anyLarge = IsLarge(_runs[r], surface);
        if (!anyLarge)
            return;
        _occlusion.Begin(_view.WidthPx, _view.HeightPx);
        var used = 0;
        for (var r = _runCount - 1; r >= 0; r--)
        {
            ref var run = ref _runs[r];
            if (run.Kind == RunKind.Text)
                continue;
            if (_occlusion.CoveredShare >= WorthClipping && IsLarge(run, surface))
            {
                if (used == _regions.Count)
                    _regions.Add(new SKRegion());
                run.Clip = _regions[used++];
                _occlusion.Uncovered(run.Clip, _view.WidthPx, _view.HeightPx);
                RenderStats.HiddenTiles += _occlusion.CoveredTiles;
            }
            if (run.Kind == RunKind.Palette || (run.Material?.Tint.a ?? 1f) < 1f)
                continue;
            // The batch is drawn at its first quad's level (see DrawRunInMemoryUnclipped).
            var level = MipLevel(_quads[run.First]);
            foreach (ref readonly var quad in _quads.AsSpan(run.First, run.Count))
                _occlusion.Add(quad, run.Texture, level);
        }
    }

    /// <summary>Whether the batch's quads, cut to the surface, cover a large share of it.</summary>
    private bool IsLarge(in Run run, float surface)
    {
        if (run.Kind == RunKind.Text)
            return false;
        var bounds = new SKRect(0f, 0f, _view.WidthPx, _view.HeightPx);
        var area = 0f;
        foreach (ref readonly var quad in _quads.AsSpan(run.First, run.Count))
        {
            var p = quad.Position;
            var box = new SKRect(
                MathF.Min(MathF.Min(p[0].X, p[1].X), MathF.Min(p[2].X, p[3].X)),
                MathF.Min(MathF.Min(p[0].Y, p[1].Y), MathF.Min(p[2].Y, p[3].Y)),
                MathF.Max(MathF.Max(p[0].X, p[1].X), MathF.Max(p[2].X, p[3].X)),
                MathF.Max(MathF.Max(p[0].Y, p[1].Y), MathF.Max(p[2].Y, p[3].Y)));
            if (box.IntersectsWith(bounds))
            {
                box.Intersect(bounds);
                area += box.Width * box.Height;
            }
        }
        return area >= LargeShare * surface;
    }

    private void DrawRunInMemory(SKCanvas canvas, in Run run)
    {
        if (run.Clip is { } clip)
        {
            canvas.Save();
            canvas.ClipRegion(clip);
        }
        DrawRunInMemoryUnclipped(canvas, run);
        if (run.Clip is not null)
            canvas.Restore();
    }

    private void DrawRunInMemoryUnclipped(SKCanvas canvas, in Run run)
    {
        var quads = _quads.AsSpan(run.First, run.Count);
        var page = run.Texture.LevelShader(MipLevel(quads[0]));
        var tint = run.Material?.Tint ?? Color.White;
        switch (run.Kind)
        {
            case RunKind.Direct:
                DrawQuads(canvas, page, quads, run.HasColors, tint, 1f, quads[0].Highlight, quads[0].Fog);
                break;
            case RunKind.Table:
                // Stored values, as the table program reads them.
                for (var first = 0; first < quads.Length;)
                {
                    var end = first + 1;
                    while (end < quads.Length && quads[end].Highlight == quads[first].Highlight && quads[end].Fog == quads[first].Fog)
                        end++;
                    DrawQuads(canvas, page, quads[first..end], run.HasColors, tint, 1f,
                        Stored(quads[first].Highlight), Stored(quads[first].Fog));
                    first = end;
                }
                break;
            default:
                DrawPaletteRun(canvas, page, run, quads, tint);
                break;
        }
        RenderStats.DrawCalls++;
        if (run.Kind != RunKind.Direct)
            RenderStats.TableBatches++;
    }

    /// <summary>Quads without a mask go in runs of equal alpha, highlight and fog; each masked quad goes alone.</summary>
    private void DrawPaletteRun(SKCanvas canvas, SKShader page, in Run run, ReadOnlySpan<QuadRecord> quads, Color tint)
    {
        var palette = run.Material!.paletteTexture!;
        for (var first = 0; first < quads.Length;)
        {
            ref readonly var quad = ref quads[first];
            if (quad.HasMask)
            {
                DrawMasked(canvas, page, palette, quads.Slice(first, 1), tint);
                first++;
                continue;
            }
            var end = first + 1;
            while (end < quads.Length && !quads[end].HasMask && quads[end].Alpha == quad.Alpha
                && quads[end].Highlight == quad.Highlight && quads[end].Fog == quad.Fog)
                end++;
            DrawQuads(canvas, page, quads[first..end], false, tint, Stored(quad.Alpha), Stored(quad.Highlight), Stored(quad.Fog));
            first = end;
        }
    }

    /// <summary>
    /// One quad whose mask picks palette entries: the picture times a factor that is 1 where the mask is black or
    /// clear and the entries the mask's red, green and blue name where it is not, blended by the mask's weights.
    /// </summary>
    private void DrawMasked(SKCanvas canvas, SKShader page, Texture palette, ReadOnlySpan<QuadRecord> one, Color tint)
    {
        ref readonly var quad = ref one[0];
        var row = palette.height - (int)MathF.Floor(Stored(quad.Palette.a) * 16f + 0.5f) - 1;
        var r = palette.PointSample(Column(quad.Palette.r), row);
        var g = palette.PointSample(Column(quad.Palette.g), row);
        var b = palette.PointSample(Column(quad.Palette.b), row);
        // In straight colour: 1 + sum over the channels of mask x (entry - 1); alpha stays the mask's.
        var m = _matrix;
        Array.Clear(m);
        for (var k = 0; k < 3; k++)
        {
            m[k * 5] = Channel(r, k) - 1f;
            m[k * 5 + 1] = Channel(g, k) - 1f;
            m[k * 5 + 2] = Channel(b, k) - 1f;
            m[k * 5 + 4] = 1f;
        }
        m[18] = 1f;
        // The picture by its frame, the mask through the map from frame to mask; when either has no area, both are
        // read through the quad's own place, as the program reads them.
        var flat = IsFlat(quad.Frame) || IsFlat(quad.Mask);
        using var picture = flat ? Through(page, quad.Frame) : null;
        using var maskShader = flat ? Through(page, quad.Mask) : FrameToMask(page, quad);
        using var entries = SKColorFilter.CreateColorMatrix(m);
        using var recoloured = maskShader.WithColorFilter(entries);
        // Over white, so that where the mask is partly clear the factor goes towards 1 as the program's does.
        using var factor = SKShader.CreateBlend(SKBlendMode.SrcOver, s_white, recoloured);
        using var product = SKShader.CreateBlend(SKBlendMode.Modulate, picture ?? page, factor);
        DrawPiece(canvas, product, one, false, tint, Stored(quad.Alpha), Stored(quad.Highlight), Stored(quad.Fog), ownPlace: flat);
    }

    /// <summary>The page read at the mask's texel for each texel of the picture: back to the quad's place, then onto the mask.</summary>
    private static SKShader FrameToMask(SKShader page, in QuadRecord quad)
    {
        Mapping(quad.Frame).TryInvert(out var fromFrame);
        SKMatrix.Concat(Mapping(quad.Mask), fromFrame).TryInvert(out var local);
        return page.WithLocalMatrix(local);
    }

    /// <summary>
    /// The quads with the page, finished as asked. A quad whose frame has no area (a single texel stretched over
    /// it, say) cannot be mapped from its frame, so it goes alone, read through its own place.
    /// </summary>
    private void DrawQuads(SKCanvas canvas, SKShader page, ReadOnlySpan<QuadRecord> quads, bool colors, Color tint,
        float alpha, float highlight, float fog)
    {
        for (var first = 0; first < quads.Length;)
        {
            if (IsFlat(quads[first].Frame))
            {
                using var through = Through(page, quads[first].Frame);
                DrawPiece(canvas, through, quads.Slice(first, 1), colors, tint, alpha, highlight, fog, ownPlace: true);
                first++;
                continue;
            }
            var end = first + 1;
            while (end < quads.Length && !IsFlat(quads[end].Frame))
                end++;
            DrawPiece(canvas, page, quads[first..end], colors, tint, alpha, highlight, fog, ownPlace: false);
            first = end;
        }
    }

    /// <summary>
    /// The page as seen from a quad's own place, (0, 0) at its bottom-left corner to (1, 1) at its top-right. A
    /// mapping without area is widened by a thousandth of a texel, which no pixel can show, so that it inverts.
    /// </summary>
    private static SKShader Through(SKShader page, in Quad4<SKPoint> corners)
    {
        var map = Mapping(corners);
        if (IsFlat(corners))
        {
            const float Widen = 1e-3f;
            var across = new SKPoint(map.ScaleX, map.SkewY);
            var up = new SKPoint(map.SkewX, map.ScaleY);
            if (across.Length < Widen && up.Length < Widen)
                (across, up) = (new SKPoint(Widen, 0f), new SKPoint(0f, Widen));
            else if (across.Length >= up.Length)
                up += Normal(across, Widen);
            else
                across -= Normal(up, Widen);
            map = new SKMatrix(across.X, up.X, map.TransX, across.Y, up.Y, map.TransY, 0f, 0f, 1f);
        }
        return page.WithLocalMatrix(map.TryInvert(out var local) ? local : SKMatrix.Identity);
    }

    /// <summary>A vector at right angles to the given one, of that length.</summary>
    private static SKPoint Normal(SKPoint v, float length) => new(-v.Y / v.Length * length, v.X / v.Length * length);

    /// <summary>Whether the frame's sides span less than a thousandth of a texel squared, so that it cannot be inverted.</summary>
    private static bool IsFlat(in Quad4<SKPoint> corners)
    {
        var origin = corners[Mesh.BottomLeft];
        var across = corners[Mesh.BottomRight] - origin;
        var up = corners[Mesh.TopLeft] - origin;
        return MathF.Abs(across.X * up.Y - across.Y * up.X) < 1e-6f;
    }

    /// <summary>The quads with that shader, finished by a colour matrix unless it would change nothing.</summary>
    private void DrawPiece(SKCanvas canvas, SKShader shader, ReadOnlySpan<QuadRecord> quads, bool colors, Color tint,
        float alpha, float highlight, float fog, bool ownPlace)
    {
        var bucket = _buckets.For(quads.Length);
        FillVertices(bucket, quads, direct: true, colors);
        if (ownPlace)
            for (var s = 0; s < quads.Length; s++)
            {
                var corners = bucket.TexCoords.AsSpan(s * Mesh.VertexCount, Mesh.VertexCount);
                corners[Mesh.BottomLeft] = new SKPoint(0f, 0f);
                corners[Mesh.BottomRight] = new SKPoint(1f, 0f);
                corners[Mesh.TopLeft] = new SKPoint(0f, 1f);
                corners[Mesh.TopRight] = new SKPoint(1f, 1f);
            }
        SKShader? finished = null;
        SKColorFilter? filter = null;
        if (highlight != 0f || fog != 0f || alpha != 1f || tint != Color.White)
        {
            filter = SKColorFilter.CreateColorMatrix(Finish(tint, alpha, highlight, fog));
            finished = shader.WithColorFilter(filter);
        }
        _paint.Shader = finished ?? shader;
        if (!colors && !ownPlace && AllUpright(quads))
            DrawRects(canvas, quads);
        else
            canvas.DrawVertices(SKVertexMode.Triangles, bucket.Positions, bucket.TexCoords,
                colors ? bucket.Colors : null, SKBlendMode.Modulate, bucket.Indices, _paint);
        _paint.Shader = null;
        finished?.Dispose();
        filter?.Dispose();
    }

    /// <summary>
    /// Upright quads showing upright frames, each as its frame's rectangle mapped onto the quad: the renderer fills a
    /// rectangle at half the cost of its two triangles, with the same pixels and the same texels under them.
    /// </summary>
    private void DrawRects(SKCanvas canvas, ReadOnlySpan<QuadRecord> quads)
    {
        var before = canvas.TotalMatrix;
        foreach (ref readonly var quad in quads)
        {
            var (f0, f1) = (quad.Frame[Mesh.BottomLeft], quad.Frame[Mesh.TopRight]);
            var (p0, p1) = (quad.Position[Mesh.BottomLeft], quad.Position[Mesh.TopRight]);
            var sx = (p1.X - p0.X) / (f1.X - f0.X);
            var sy = (p1.Y - p0.Y) / (f1.Y - f0.Y);
            canvas.SetMatrix(new SKMatrix(sx, 0f, p0.X - sx * f0.X, 0f, sy, p0.Y - sy * f0.Y, 0f, 0f, 1f));
            canvas.DrawRect(new SKRect(MathF.Min(f0.X, f1.X), MathF.Min(f0.Y, f1.Y), MathF.Max(f0.X, f1.X), MathF.Max(f0.Y, f1.Y)), _paint);
        }
        canvas.SetMatrix(before);
    }

    /// <summary>Whether every quad and its frame have upright sides and neither is flat.</summary>
    private static bool AllUpright(ReadOnlySpan<QuadRecord> quads)
    {
        foreach (ref readonly var quad in quads)
            if (!Upright(quad.Position) || !Upright(quad.Frame))
                return false;
        return true;
    }

    private static bool Upright(in Quad4<SKPoint> c) =>
        Occlusion.Upright(c, out var rect) && rect.Width > 0f && rect.Height > 0f;

    /// <summary>
    /// The programs' finish in straight colour: times the material's colour, towards white by the highlight, towards
    /// the fog colour by the fog; alpha times the quad's alpha and the material's.
    /// </summary>
    private float[] Finish(Color tint, float alpha, float highlight, float fog)
    {
        var m = _matrix;
        Array.Clear(m);
        var fogColor = Fog.color;
        Span<float> material = [tint.r, tint.g, tint.b];
        Span<float> fogged = [fogColor.r, fogColor.g, fogColor.b];
        for (var k = 0; k < 3; k++)
        {
            m[k * 5 + k] = material[k] * (1f - highlight) * (1f - fog);
            m[k * 5 + 4] = highlight * (1f - fog) + fogged[k] * fog;
        }
        m[18] = alpha * tint.a;
        return m;
    }

    /// <summary>The affine map from a quad's own place (0 to 1 from its bottom-left corner) to its texels.</summary>
    private static SKMatrix Mapping(in Quad4<SKPoint> corners)
    {
        var origin = corners[Mesh.BottomLeft];
        var across = corners[Mesh.BottomRight] - origin;
        var up = corners[Mesh.TopLeft] - origin;
        return new SKMatrix(across.X, up.X, origin.X, across.Y, up.Y, origin.Y, 0f, 0f, 1f);
    }

    /// <summary>A value in [0, 1] as the table keeps it, in 16 bits.</summary>
    private static float Stored(float value) => Unit(value) / (float)ushort.MaxValue;

    /// <summary>The palette column a coordinate names, as the program reads it from the table.</summary>
    private static int Column(float coordinate) => (int)MathF.Floor(Stored(coordinate) * 256f);

    private static float Channel(SKColor color, int k) => (k switch
    {
        0 => color.Red,
        1 => color.Green,
        _ => color.Blue,
    }) / 255f;
}
