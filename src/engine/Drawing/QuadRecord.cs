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
