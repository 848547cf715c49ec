/*
 * Turns quads and world texts, received in drawing order, into as few draw calls as that order
 * allows. Begin resets the counters, AddQuad and AddText append runs that each name a slice of the
 * shared quad array, and Draw goes over the runs twice. The first pass picks a program for each
 * run and, for a graphics card, writes per-quad values into one table. The second draws the runs
 * in order, with that table as a texture on a card, or with plain shaders and no table in memory.
 * Arrays, paint and view are shared by all steps, so one frame must be finished before the next
 * begins.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// Gathers a frame's quads in drawing order and draws each run of quads that share a texture and a material with
/// one DrawVertices call on a graphics card (in memory, see SpriteBatch.Software.cs). World texts break a run and are
/// drawn in their place. Records, runs and vertex arrays are kept and reused; only in memory does a quad with a
/// palette mask make shader objects of its own.
/// </summary>
internal sealed partial class SpriteBatch
{
    /// <summary>The most quads one call can index with 16-bit indices.</summary>
    public const int MaxQuadsPerDraw = ushort.MaxValue / Mesh.VertexCount;

    private const int TableTexelsPerRow = SpriteShader.SlotsPerRow * SpriteShader.FieldsPerSlot;
    private const int ChannelsPerTexel = 4;

    private readonly VertexBuckets _buckets = new();
    /// <summary>
    /// Opaque white, because the paint's alpha would otherwise scale what the shader gives. Its
    /// shader is set just for the length of a draw.
    /// </summary>
    private readonly SKPaint _paint = new() { Color = SKColors.White, IsAntialias = false };
    private readonly float[] _color4 = new float[4];
    private readonly float[] _fog4 = new float[4];
    private QuadRecord[] _quads = new QuadRecord[256];
    private Run[] _runs = new Run[64];
    /// <summary>
    /// Starts with room for four rows and grows in WriteTable. It is not cleared between frames, so
    /// only rows below _tableRows hold values of this frame.
    /// </summary>
    private ushort[] _table = new ushort[TableTexelsPerRow * ChannelsPerTexel * 4];
    private int _quadCount;
    private int _runCount;
    private int _tableRows;
    private ViewTransform _view;

    private enum RunKind { Direct, Table, Palette, Text }

    /// <summary>
    /// A stretch of consecutive quads drawn together, or a single text. Text runs leave Texture,
    /// First and Count at their defaults, so Kind has to be checked before those are used.
    /// </summary>
    private struct Run
    {
        public RunKind Kind;
        public Texture Texture;
        public Material? Material;
        public WorldText? Text;
        public int First;
        public int Count;
        /// <summary>
        /// First table row of this run, set by WriteTable only; rows in the vertex coordinates
        /// count from here.
        /// </summary>
        public int RowBase;
        public bool HasColors;
        /// <summary>
        /// Where the run still shows, set by PlanOcclusion; null means it is drawn whole. The
        /// region belongs to the batch's list and is used again in later frames.
        /// </summary>
        public SKRegion? Clip;
    }

    public ViewTransform View => _view;

    public void Begin(in ViewTransform view)
    {
        _view = view;
        _quadCount = 0;
        _runCount = 0;
        _tableRows = 0;
    }

    /// <summary>A new quad at the end of the frame, to be filled in by the caller.</summary>
    public ref QuadRecord AddQuad(Texture texture, Material? material)
    {
        ref var run = ref CurrentRun();
        // Only the last run is considered, since joining an earlier one would change what covers
        // what: textures A, A, B, A give three runs. A text also ends a run, even when the same
        // texture follows. The cap is 65535 / 4 = 16383 quads, whose 65532 vertices still fit
        // 16-bit indices.
        if (_runCount == 0 || run.Kind == RunKind.Text || run.Texture != texture || run.Material != material
            || run.Count == MaxQuadsPerDraw)
        {
            run = ref NewRun();
            run.Kind = RunKind.Direct;
            run.Texture = texture;
            run.Material = material;
            run.First = _quadCount;
        }
        run.Count++;
        if (_quadCount == _quads.Length)
            Array.Resize(ref _quads, _quads.Length * 2);
        // The reference points into the array itself. The next call may move the quads to a larger
        // array, so the caller must finish filling this record before adding another.
        ref var quad = ref _quads[_quadCount++];
        // The slot may hold a quad of an earlier frame, and callers rely on zeros: QuadRecord.Set,
        // for one, leaves Highlight and HasMask untouched.
        quad = default;
        return ref quad;
    }

    public void AddText(WorldText text)
    {
        ref var run = ref NewRun();
        run.Kind = RunKind.Text;
        run.Text = text;
    }

    /// <summary>Draws everything gathered since <see cref="Begin"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        // A surface in memory has no graphics card behind it.
        var inMemory = canvas.Context is null;
        // Every run is classified before anything is drawn: the table becomes one image shared by
        // all runs, so its rows must be complete, and PlanOcclusion skips palette runs by the Kind
        // chosen here.
        for (var r = 0; r < _runCount; r++)
            Classify(ref _runs[r], writeTable: !inMemory);
        using var table = MakeTableShader();
        if (inMemory)
            PlanOcclusion();
        for (var r = 0; r < _runCount; r++)
        {
            ref var run = ref _runs[r];
            if (run.Kind == RunKind.Text)
                run.Text!.Draw(canvas, _view);
            else if (inMemory)
                DrawRunInMemory(canvas, run);
            else
                DrawRun(canvas, run, table);
        }
        RenderStats.QuadsDrawn += _quadCount;
        ForgetReferences();
    }

    /// <summary>
    /// With no runs yet this gives slot 0, which is not part of the frame; AddQuad therefore tests
    /// _runCount before it trusts the result.
    /// </summary>
    private ref Run CurrentRun() => ref _runs[Math.Max(_runCount - 1, 0)];

    private ref Run NewRun()
    {
        if (_runCount == _runs.Length)
            Array.Resize(ref _runs, _runs.Length * 2);
        ref var run = ref _runs[_runCount++];
        run = default;
        return ref run;
    }

    /// <summary>Picks the cheapest program that draws the run right, and gives table runs their rows.</summary>
    private void Classify(ref Run run, bool writeTable)
    {
        if (run.Kind == RunKind.Text)
            return;
        var quads = _quads.AsSpan(run.First, run.Count);
        var material = run.Material;
        // A disposed palette falls through to the other kinds, and the quads are then drawn with
        // their colours as plain tints.
        if (material is { Kind: MaterialKind.Sprite, paletteTexture: { IsDisposed: false } })
            run.Kind = RunKind.Palette;
        else
            run.Kind = SharesShaderValues(quads) ? RunKind.Direct : RunKind.Table;
        // Stays false for palette runs, whose colours are palette coordinates and go through the
        // table, not the vertices. Otherwise one tinted corner in the run is enough to send
        // colours for all its quads.
        run.HasColors = false;
        if (run.Kind != RunKind.Palette)
            foreach (ref readonly var quad in quads)
                run.HasColors |= !quad.IsUntinted;
        if (run.Kind != RunKind.Direct && writeTable)
            WriteTable(ref run, quads);
    }

    private static bool SharesShaderValues(ReadOnlySpan<QuadRecord> quads)
    {
        // Compared exactly, because a direct run passes only its first quad's highlight and fog,
        // as uniforms for all.
        foreach (ref readonly var quad in quads)
            if (quad.Highlight != quads[0].Highlight || quad.Fog != quads[0].Fog)
                return false;
        return true;
    }

    private void WriteTable(ref Run run, ReadOnlySpan<QuadRecord> quads)
    {
        run.RowBase = _tableRows;
        // Rounded up to whole rows, so each run starts on a fresh row: one quad more than
        // SlotsPerRow takes two rows.
        _tableRows += (quads.Length + SpriteShader.SlotsPerRow - 1) / SpriteShader.SlotsPerRow;
        var needed = _tableRows * TableTexelsPerRow * ChannelsPerTexel;
        if (_table.Length < needed)
            Array.Resize(ref _table, Math.Max(needed, _table.Length * 2));
        for (var s = 0; s < quads.Length; s++)
        {
            ref readonly var quad = ref quads[s];
            var row = run.RowBase + s / SpriteShader.SlotsPerRow;
            var texel = row * TableTexelsPerRow + s % SpriteShader.SlotsPerRow * SpriteShader.FieldsPerSlot;
            var fields = _table.AsSpan(texel * ChannelsPerTexel, SpriteShader.FieldsPerSlot * ChannelsPerTexel);
            WriteMapping(fields, SpriteShader.FrameField, quad.Frame);
            WriteUnit(fields, SpriteShader.MiscField, quad.Alpha, quad.Highlight, quad.Fog, quad.HasMask ? 1f : 0f);
            if (run.Kind != RunKind.Palette)
                continue;
            var p = quad.Palette;
            WriteUnit(fields, SpriteShader.PaletteField, p.r, p.g, p.b, p.a);
            // A quad without a mask gets its frame here, so the fields never keep another quad's
            // mapping; the 0 in the last misc channel marks it as unmasked.
            WriteMapping(fields, SpriteShader.MaskField, quad.HasMask ? quad.Mask : quad.Frame);
        }
    }

    /// <summary>The corner at bottom-left and the steps to bottom-right and top-left, as 16.16 fixed point.</summary>
    private static void WriteMapping(Span<ushort> fields, int field, in Quad4<SKPoint> corners)
    {
        var origin = corners[Mesh.BottomLeft];
        var across = corners[Mesh.BottomRight] - origin;
        var up = corners[Mesh.TopLeft] - origin;
        WriteFixed(fields, field, origin);
        WriteFixed(fields, field + 1, across);
        WriteFixed(fields, field + 2, up);
    }

    private static void WriteFixed(Span<ushort> fields, int field, SKPoint value)
    {
        var texel = fields.Slice(field * ChannelsPerTexel, ChannelsPerTexel);
        (texel[0], texel[1]) = Fixed(value.X);
        (texel[2], texel[3]) = Fixed(value.Y);
    }

    /// <summary>
    /// Splits a value into whole part and 65536ths after adding FixedOffset, which brings negative
    /// values into range; values beyond the range are clamped. A shifted value of 10.25 gives (10,
    /// 16384).
    /// </summary>
    internal static (ushort High, ushort Low) Fixed(float value)
    {
        // In double, since a float would lose low bits of the fraction once the offset is added.
        var shifted = Math.Clamp((double)value + SpriteShader.FixedOffset, 0.0, ushort.MaxValue + 0.99);
        var high = Math.Floor(shifted);
        var low = Math.Round((shifted - high) * 65536.0);
        // A fraction just under one can round up to 65536, which does not fit 16 bits, so it
        // carries: 10.999999 becomes (11, 0).
        if (low >= 65536.0)
        {
            high += 1.0;
            low = 0.0;
        }
        return ((ushort)Math.Min(high, ushort.MaxValue), (ushort)low);
    }

    private static void WriteUnit(Span<ushort> fields, int field, float r, float g, float b, float a)
    {
        var texel = fields.Slice(field * ChannelsPerTexel, ChannelsPerTexel);
        texel[0] = Unit(r);
        texel[1] = Unit(g);
        texel[2] = Unit(b);
        texel[3] = Unit(a);
    }

    /// <summary>
    /// Maps 0 to 1 onto 0 to 65535, clamping first; 0.5 gives 32768. The drawing in memory rounds
    /// through this too, so both ways use the same stored values.
    /// </summary>
    private static ushort Unit(float value) => (ushort)MathF.Round(Math.Clamp(value, 0f, 1f) * ushort.MaxValue);

    private SKShader? MakeTableShader()
    {
        // Also the case for every frame drawn in memory, where Classify writes no rows.
        if (_tableRows == 0)
            return null;
        var info = new SKImageInfo(TableTexelsPerRow, _tableRows, SKColorType.Rgba16161616, SKAlphaType.Unpremul);
        var bytes = MemoryMarshal.AsBytes(_table.AsSpan(0, _tableRows * TableTexelsPerRow * ChannelsPerTexel));
        using var image = SKImage.FromPixelCopy(info, bytes, info.RowBytes);
        // The texels are numbers, not colours: a raw shader with nearest sampling hands them over
        // without colour conversion or mixing with neighbouring fields.
        return image.ToRawShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    private void DrawRun(SKCanvas canvas, in Run run, SKShader? table)
    {
        var quads = _quads.AsSpan(run.First, run.Count);
        var bucket = _buckets.For(run.Count);
        FillVertices(bucket, quads, run.Kind == RunKind.Direct, run.HasColors);
        // The texture alone is enough when the program would change nothing, and it is much cheaper to draw.
        var plain = run.Kind == RunKind.Direct && quads[0] is { Highlight: 0f, Fog: 0f }
            && (run.Material?.Tint ?? Color.White) == Color.White;
        var page = run.Texture.Shader;
        using var shader = plain ? null : MakeShader(run, quads[0], table, page);
        _paint.Shader = shader ?? page;
        canvas.DrawVertices(SKVertexMode.Triangles, bucket.Positions, bucket.TexCoords,
            run.HasColors ? bucket.Colors : null, SKBlendMode.Modulate, bucket.Indices, _paint);
        // Lets go of the shader before it is disposed at the end of the method, as the paint
        // outlives it.
        _paint.Shader = null;
        RenderStats.DrawCalls++;
        if (run.Kind != RunKind.Direct)
            RenderStats.TableBatches++;
    }

    /// <summary>
    /// The mipmap level for a quad drawn in memory: texels per pixel, halved per level, to the nearest level. The
    /// quads of a batch share a texture and almost always its scale on screen, so the first one speaks for all.
    /// </summary>
    internal static int MipLevel(in QuadRecord quad)
    {
        var across = Ratio(quad.Frame[Mesh.BottomRight] - quad.Frame[Mesh.BottomLeft],
            quad.Position[Mesh.BottomRight] - quad.Position[Mesh.BottomLeft]);
        var up = Ratio(quad.Frame[Mesh.TopLeft] - quad.Frame[Mesh.BottomLeft],
            quad.Position[Mesh.TopLeft] - quad.Position[Mesh.BottomLeft]);
        // The more strongly shrunk direction decides. A frame 100 texels wide on 25 pixels gives 4
        // and so level 2; 3 texels per pixel gives log2 of about 1.58, also level 2. Enlarged
        // quads stay at level 0.
        var texelsPerPixel = MathF.Max(across, up);
        return texelsPerPixel <= 1f ? 0 : (int)MathF.Round(MathF.Log2(texelsPerPixel));
    }

    private static float Ratio(SKPoint texels, SKPoint pixels)
    {
        var length = pixels.Length;
        // A side without length on screen counts as 0, which avoids dividing by zero and leaves
        // the choice to the other side.
        return length > 0f ? texels.Length / length : 0f;
    }

    private SKShader MakeShader(in Run run, in QuadRecord first, SKShader? table, SKShader page)
    {
        var program = run.Kind switch
        {
            RunKind.Direct => SpriteShader.Direct,
            RunKind.Table => SpriteShader.Table,
            _ => SpriteShader.Palette,
        };
        SetUniforms(program, run, first);
        program.Children.Add("page", page);
        // The table exists here, because Classify wrote at least one row for each run that is not
        // direct.
        if (run.Kind != RunKind.Direct)
            program.Children.Add("data", table!);
        if (run.Kind == RunKind.Palette)
            program.Children.Add("palette", run.Material!.paletteTexture!.PointShader);
        return program.Make();
    }

    private static void FillVertices(VertexBuckets.Bucket bucket, ReadOnlySpan<QuadRecord> quads, bool direct, bool colors)
    {
        for (var s = 0; s < quads.Length; s++)
        {
            ref readonly var quad = ref quads[s];
            var v = s * Mesh.VertexCount;
            for (var i = 0; i < Mesh.VertexCount; i++)
            {
                bucket.Positions[v + i] = quad.Position[i];
                if (colors)
                    bucket.Colors[v + i] = quad.Tint[i];
                // Direct runs carry image pixels as coordinates; table runs get cells instead, as
                // their frame is in the table.
                if (direct)
                    bucket.TexCoords[v + i] = quad.Frame[i];
            }
            if (!direct)
                WriteCell(bucket.TexCoords.AsSpan(v, Mesh.VertexCount), s);
        }
        // DrawVertices receives the bucket's whole arrays and no count, so quads of an earlier,
        // longer run must not linger behind these.
        bucket.ClearAfter(quads.Length);
    }

    /// <summary>The coordinates that tell a table program which quad it draws: the quad's own cell, inset by one.</summary>
    private static void WriteCell(Span<SKPoint> corners, int slot)
    {
        // The slot counts within the run, and each cell's coordinates span exactly one unit, so
        // their fraction is the place within the quad. Slot 0 starts at (1, 1); slot SlotsPerRow
        // starts the next row at (1, CellSize + 1).
        var x = slot % SpriteShader.SlotsPerRow * SpriteShader.CellSize + 1f;
        var y = slot / SpriteShader.SlotsPerRow * SpriteShader.CellSize + 1f;
        corners[Mesh.BottomLeft] = new SKPoint(x, y);
        corners[Mesh.TopRight] = new SKPoint(x + 1f, y + 1f);
        corners[Mesh.BottomRight] = new SKPoint(x + 1f, y);
        corners[Mesh.TopLeft] = new SKPoint(x, y + 1f);
    }

    private void SetUniforms(SpriteShader.Program program, in Run run, in QuadRecord first)
    {
        var tint = run.Material?.Tint ?? Color.White;
        (_color4[0], _color4[1], _color4[2], _color4[3]) = (tint.r, tint.g, tint.b, tint.a);
        var fog = Fog.color;
        (_fog4[0], _fog4[1], _fog4[2], _fog4[3]) = (fog.r, fog.g, fog.b, 1f);
        program.Uniforms.Add("matColor", _color4);
        program.Uniforms.Add("fogColor", _fog4);
        if (run.Kind == RunKind.Direct)
        {
            // The first quad speaks for the run, since Classify makes a run direct only when these
            // values are equal throughout.
            program.Uniforms.Add("highlight", first.Highlight);
            program.Uniforms.Add("fog", first.Fog);
        }
        else
        {
            program.Uniforms.Add("rowBase", (float)run.RowBase);
        }
        if (run.Kind == RunKind.Palette)
            program.Uniforms.Add("paletteHeight", (float)run.Material!.paletteTexture!.height);
    }

    /// <summary>Lets textures, materials and texts of this frame go, so that nothing is kept alive by the batch.</summary>
    private void ForgetReferences()
    {
        // Quad records hold no references, so clearing the runs in use is enough; the regions stay
        // in their own list.
        for (var r = 0; r < _runCount; r++)
            _runs[r] = default;
    }
}
