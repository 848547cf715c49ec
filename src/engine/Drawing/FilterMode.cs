namespace Talvoren.Engine;

/// <summary>How a texture is sampled between its pixels.</summary>
public enum FilterMode
{
    /// <summary>The nearest pixel, for hard-edged data.</summary>
    Point,

    /// <summary>A blend of the four nearest pixels; with mipmaps also between sizes.</summary>
    Bilinear,
}
