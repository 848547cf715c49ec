using System.Numerics;
using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// Draws its object's quad: the unit square of <see cref="mesh"/>, placed, scaled and turned like the object, with
/// <see cref="material"/>. Vertex colours tint, or on a material with a palette name palette entries; tangent z is
/// the alpha and w the highlight; the material's "_Color" multiplies the result.
/// </summary>
public class QuadRenderer : Drawable
{
    public Mesh mesh { get; set; } = new();

    public Material? material { get; set; }

    /// <summary>Scales texture coordinates; 1, 1 shows the frame once.</summary>
    private protected virtual Vector2 UVScale => Vector2.One;

    internal override void Emit(SpriteBatch batch)
    {
        var view = batch.View;
        var texture = material?.mainTexture;
        if (texture is { IsDisposed: true } || !mesh.HasUV(0))
            return;
        texture ??= BlankTexture.White;
        if (!view.InDepthRange(SortDepth))
            return;
        // A quad clear at every corner draws nothing, whatever its highlight and fog (a room's grime before it shows).
        if (IsClear())
        {
            RenderStats.QuadsCulled++;
            return;
        }
        Span<Vector3> corners = stackalloc Vector3[Mesh.VertexCount];
        for (var i = 0; i < Mesh.VertexCount; i++)
            corners[i] = Owner.TransformPoint(new Vector3(Mesh.Corners[i], 0f));
        if (!view.World.Overlaps(Bounds(corners)))
        {
            RenderStats.QuadsCulled++;
            return;
        }
        ref var quad = ref batch.AddQuad(texture, material);
        Fill(ref quad, corners, texture, view);
    }

    private void Fill(ref QuadRecord quad, ReadOnlySpan<Vector3> corners, Texture texture, in ViewTransform view)
    {
        var frame = mesh.GetUV(0);
        var mask = mesh.GetUV(1);
        var scale = UVScale;
        quad.HasMask = !mask.IsEmpty;
        quad.SetCorners(corners, view);
        for (var i = 0; i < Mesh.VertexCount; i++)
        {
            var uv = frame[i] * scale;
            quad.Frame[i] = texture.ToImagePixels(uv.X, uv.Y);
            if (quad.HasMask)
                quad.Mask[i] = texture.ToImagePixels(mask[i].X, mask[i].Y);
            quad.Tint[i] = TintOf(mesh.colors[i], mesh.tangents[i].Z);
        }
        quad.Palette = mesh.colors[0];
        quad.Alpha = Math.Clamp(mesh.tangents[0].Z, 0f, 1f);
        var lit = material?.Kind != MaterialKind.Unlit;
        quad.Highlight = lit ? Math.Clamp(mesh.tangents[0].W, 0f, 1f) : 0f;
        quad.Fog = lit ? view.FogAt(corners[0].Z) : 0f;
    }

    private bool IsClear()
    {
        if (material is { } m && m.Tint.a <= 0f)
            return true;
        var palette = material?.paletteTexture is { IsDisposed: false };
        for (var i = 0; i < Mesh.VertexCount; i++)
            if (mesh.tangents[i].Z > 0f && (palette || mesh.colors[i].a > 0f))
                return false;
        return true;
    }

    internal static SKColor TintOf(Color tint, float alpha) =>
        (tint with { a = tint.a * Math.Clamp(alpha, 0f, 1f) }).ToSK();

    internal static Rect Bounds(ReadOnlySpan<Vector3> corners)
    {
        float xMin = corners[0].X, xMax = xMin, yMin = corners[0].Y, yMax = yMin;
        foreach (var c in corners[1..])
        {
            xMin = MathF.Min(xMin, c.X);
            xMax = MathF.Max(xMax, c.X);
            yMin = MathF.Min(yMin, c.Y);
            yMax = MathF.Max(yMax, c.Y);
        }
        return Rect.MinMax(xMin, yMin, xMax, yMax);
    }
}
