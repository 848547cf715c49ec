using System.Numerics;

namespace Game.Presentation;

public partial class SpriteComponent
{
    private const float GRIME_ALPHA_AT_THRESHOLD = 0.1f;
    private const float GRIME_ALPHA_SPAN = 0.3f;
    private const float PALETTE_ROWS = 16;
    private const byte OPAQUE = 255;

    private static readonly Vector4[] s_tangents = new Vector4[Mesh.VertexCount];
    private static readonly Vector4[] s_grimeTangents = new Vector4[Mesh.VertexCount];

    private readonly Color[] tmp_colors = [Color.Black, Color.Black, Color.Black, Color.Black];
    private readonly Color[] tmp_emissive = [Color.White, Color.White, Color.White, Color.White];

    /// <summary>Tints the image, or every layout piece; with the emissive check, emissive pieces stay white.</summary>
    public void SetColor(Color color, bool checkEmissive)
    {
        tmp_colors.AsSpan().Fill(color);
        if (_hasanimations)
            _mesh?.SetColors(tmp_colors);
        if (config?.haslayouts != true)
            return;
        foreach (var child in Owner.Children)
        {
            if (child.GetComponent<Canvas>() != null || child.GetComponent<QuadRenderer>() is not { } quad)
                continue;
            var piece = child.GetComponent<LayoutSubsprite>();
            var emissive = checkEmissive && piece is { isLayoutPiece: true, state.anim.emissive: true };
            quad.mesh.SetColors(emissive ? tmp_emissive : tmp_colors);
        }
    }

    public void ClearColor() => SetColor(Color.White, false);

    /// <summary>Palette coordinates for a person's colours: three entries at texel centres and a row in sixteenths.</summary>
    public void SetColorPaletteIndices(byte r, byte g, byte b, byte a)
    {
        if (!_hasanimations)
            return;
        var row = a == 0 ? 0 : a == OPAQUE ? 1 / PALETTE_ROWS : a % 16 / PALETTE_ROWS;
        tmp_colors.AsSpan().Fill(new Color(r / 256f + HALF_PIXEL, g / 256f + HALF_PIXEL, b / 256f + HALF_PIXEL, row));
        _mesh?.SetColors(tmp_colors);
    }

    public void SetColorPaletteIndices(ReadOnlySpan<byte> indices) =>
        SetColorPaletteIndices(indices[0], indices[1], indices[2], indices[3]);

    public void SetHighlight(float amount)
    {
        _shaderhighlight = amount;
        RefreshShaderValues();
    }

    public void ClearHighlight() => SetHighlight(0);

    public void SetAlpha(float amount)
    {
        _shadermaxalpha = amount;
        RefreshShaderValues();
    }

    /// <summary>No grime shows below the threshold; from it up to full grime the overlay goes from 0.1 to 0.4.</summary>
    public void SetGrimeAlphaFromGrime(float grime, float threshold)
    {
        _grimealpha = grime < threshold
            ? 0
            : GRIME_ALPHA_AT_THRESHOLD + GRIME_ALPHA_SPAN * (grime - threshold) / (1 - threshold);
        RefreshShaderValues();
    }

    /// <summary>Alpha and highlight travel in the tangents; grime pieces fade with the grime as well.</summary>
    private void RefreshShaderValues()
    {
        s_tangents.AsSpan().Fill(new Vector4(0, 0, _shadermaxalpha, _shaderhighlight));
        s_grimeTangents.AsSpan().Fill(new Vector4(0, 0, _grimealpha * _shadermaxalpha, _shaderhighlight));
        if (_hasanimations)
            _mesh?.SetTangents(s_tangents);
        foreach (var piece in _layoutPieces)
            piece.state?.mf?.SetTangents(piece.type == LayoutPieceType.GrimePiece ? s_grimeTangents : s_tangents);
    }

    /// <summary>Draws with the tinted copies of the materials, which follow the colour of the hour.</summary>
    public void SetRecoloring(bool on)
    {
        _recoloring = on;
        if (_currsprite?.anim is { } entry && _renderer != null)
            _renderer.material = Materials.GetMaterial(_currsprite.atlasname, entry.img, on);
        RefreshPieceMaterials();
    }

    public void SetVisibility(VisibilityConstraint constraint, bool visible)
    {
        if (entity != null)
            vis.Set(entity, constraint, visible);
    }

    public bool IsVisible() => vis.IsVisible();
}
