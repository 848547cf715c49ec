namespace Talvoren.Engine;

/// <summary>
/// What quads are drawn with: a texture, an optional palette and named colours. "_Color" multiplies everything the
/// material draws. Quads that share a material and its texture are drawn together.
/// </summary>
public sealed class Material
{
    /// <summary>The colour that tints the whole result.</summary>
    public const string ColorProperty = "_Color";

    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);

    public Material(string name, Texture? mainTexture = null, MaterialKind kind = MaterialKind.Sprite)
    {
        this.name = name;
        this.mainTexture = mainTexture;
        Kind = kind;
    }

    public string name { get; set; }

    public Texture? mainTexture { get; set; }

    /// <summary>
    /// Rows of 256 colours. With a palette, a quad's vertex colour holds palette coordinates instead of a tint
    /// (see the content guide).
    /// </summary>
    public Texture? paletteTexture { get; set; }

    public MaterialKind Kind { get; set; }

    /// <summary>"_Color", read every time a batch is drawn; white unless set.</summary>
    internal Color Tint { get; private set; } = Color.White;

    public void SetColor(string property, Color color)
    {
        _colors[property] = color;
        if (property == ColorProperty)
            Tint = color;
    }

    /// <summary>The colour of that name; white when it was never set.</summary>
    public Color GetColor(string property) => _colors.GetValueOrDefault(property, Color.White);

    /// <summary>A copy with its own colours; textures are shared.</summary>
    public Material Clone(string name)
    {
        var copy = new Material(name, mainTexture, Kind) { paletteTexture = paletteTexture };
        foreach (var (property, color) in _colors)
            copy.SetColor(property, color);
        return copy;
    }

    public override string ToString() => name;
}
