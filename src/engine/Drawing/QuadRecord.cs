using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>One quad ready to be drawn: corners on the canvas, frame and mask in image pixels, tint and shader values.</summary>
internal struct QuadRecord
{
    public Quad4<SKPoint> Position;
    public Quad4<SKPoint> Frame;
    public Quad4<SKPoint> Mask;
    public bool HasMask;

    /// <summary>Tint times alpha, per corner: the vertex colours of a batch without palette.</summary>
    public Quad4<SKColor> Tint;

    /// <summary>The first vertex colour as it was set: palette coordinates on a material with a palette.</summary>
    public Color Palette;

    public float Alpha;
    public float Highlight;
    public float Fog;

    /// <summary>An upright quad showing a rectangle of the texture in one colour, without highlight.</summary>
    public void Set(ReadOnlySpan<System.Numerics.Vector3> corners, in ViewTransform view, Texture texture, Rect uv, Color color, float fog)
    {
        SetCorners(corners, view);
        Frame[Mesh.BottomLeft] = texture.ToImagePixels(uv.xMin, uv.yMin);
        Frame[Mesh.TopRight] = texture.ToImagePixels(uv.xMax, uv.yMax);
        Frame[Mesh.BottomRight] = texture.ToImagePixels(uv.xMax, uv.yMin);
        Frame[Mesh.TopLeft] = texture.ToImagePixels(uv.xMin, uv.yMax);
        var tint = color.ToSK();
        for (var i = 0; i < Mesh.VertexCount; i++)
            Tint[i] = tint;
        Palette = color;
        Alpha = 1f;
        Fog = fog;
    }

    public void SetCorners(ReadOnlySpan<System.Numerics.Vector3> corners, in ViewTransform view)
    {
        for (var i = 0; i < Mesh.VertexCount; i++)
            Position[i] = view.ToCanvas(corners[i]);
    }

    /// <summary>True when the tint is opaque white at every corner, so the batch may leave vertex colours out.</summary>
    public readonly bool IsUntinted
    {
        get
        {
            for (var i = 0; i < Mesh.VertexCount; i++)
                if (Tint[i] != SKColors.White)
                    return false;
            return true;
        }
    }
}
