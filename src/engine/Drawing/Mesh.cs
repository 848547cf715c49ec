using System.Numerics;

namespace Talvoren.Engine;

/// <summary>
/// The quad a renderer draws: a square of size 1 centred on its object, with four vertices in the order bottom-left,
/// top-right, bottom-right, top-left. Set 0 of the texture coordinates is the frame in the texture, set 1 the mask;
/// each vertex has a colour (a tint, or palette coordinates) and a tangent whose z is the alpha and w the highlight.
/// </summary>
public sealed class Mesh
{
    public const int VertexCount = 4;

    /// <summary>The number of texture coordinate sets: the frame and the mask.</summary>
    public const int UVSetCount = 2;

    public const int BottomLeft = 0;
    public const int TopRight = 1;
    public const int BottomRight = 2;
    public const int TopLeft = 3;

    private static readonly Vector2[] s_corners = [new(-0.5f, -0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f)];
    private static readonly Vector2[] s_wholeTexture = [new(0f, 0f), new(1f, 1f), new(1f, 0f), new(0f, 1f)];

    private readonly Vector2[][] _uvs = [[.. s_wholeTexture], new Vector2[VertexCount]];
    private readonly bool[] _hasUV = [true, false];
    private readonly Color[] _colors = [Color.White, Color.White, Color.White, Color.White];
    private readonly Vector4[] _tangents = [DefaultTangent, DefaultTangent, DefaultTangent, DefaultTangent];

    /// <summary>Alpha 1, no highlight.</summary>
    public static Vector4 DefaultTangent => new(0f, 0f, 1f, 0f);

    /// <summary>The vertex positions in the object's space.</summary>
    public static ReadOnlySpan<Vector2> Corners => s_corners;

    /// <summary>The four vertex colours; writing into the array changes the mesh.</summary>
    public Color[] colors
    {
        get => _colors;
        set => SetColors(value);
    }

    /// <summary>The four tangents; writing into the array changes the mesh.</summary>
    public Vector4[] tangents
    {
        get => _tangents;
        set => SetTangents(value);
    }

    /// <summary>Sets four texture coordinates of a set; an empty span clears the set.</summary>
    public void SetUV(int set, ReadOnlySpan<Vector2> uvs)
    {
        CheckSet(set);
        if (uvs.IsEmpty)
        {
            _hasUV[set] = false;
            return;
        }
        CheckCount(uvs.Length, nameof(uvs));
        uvs.CopyTo(_uvs[set]);
        _hasUV[set] = true;
    }

    public bool HasUV(int set)
    {
        CheckSet(set);
        return _hasUV[set];
    }

    /// <summary>The coordinates of a set; empty when the set is clear.</summary>
    public ReadOnlySpan<Vector2> GetUV(int set)
    {
        CheckSet(set);
        return _hasUV[set] ? _uvs[set] : [];
    }

    public void SetColors(ReadOnlySpan<Color> colors)
    {
        CheckCount(colors.Length, nameof(colors));
        colors.CopyTo(_colors);
    }

    /// <summary>Gives all four vertices one colour.</summary>
    public void SetColor(Color color) => _colors.AsSpan().Fill(color);

    public void SetTangents(ReadOnlySpan<Vector4> tangents)
    {
        CheckCount(tangents.Length, nameof(tangents));
        tangents.CopyTo(_tangents);
    }

    private static void CheckSet(int set)
    {
        if ((uint)set >= UVSetCount)
            throw new ArgumentOutOfRangeException(nameof(set), $"A quad has texture coordinate sets 0 and 1, not {set}");
    }

    private static void CheckCount(int count, string what)
    {
        if (count != VertexCount)
            throw new ArgumentException($"A quad has {VertexCount} vertices, not {count}", what);
    }
}
