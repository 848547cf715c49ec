using System.Numerics;
using SkiaSharp;

namespace Talvoren.Engine.UI;

/// <summary>
/// A region of a texture shown by images. A border marks the edges that keep their size when the
/// sprite is stretched (nine slices); sizes are in texture pixels, the region's origin at the texture's bottom-left.
/// </summary>
public sealed class UISprite
{
    public UISprite(Texture texture, Rect? region = null, UIPadding border = default, float pixelsPerUnit = 1f, string name = "")
    {
        this.texture = texture;
        this.region = region ?? new Rect(0, 0, texture.width, texture.height);
        this.border = border;
        this.pixelsPerUnit = pixelsPerUnit > 0f ? pixelsPerUnit : 1f;
        this.name = name;
    }

    public Texture texture { get; }

    public Rect region { get; }

    public UIPadding border { get; }

    public float pixelsPerUnit { get; }

    public string name { get; }

    /// <summary>The sprite's natural size in units.</summary>
    public Vector2 size => region.size / pixelsPerUnit;

    public bool HasBorder => border.left > 0 || border.right > 0 || border.top > 0 || border.bottom > 0;

    /// <summary>The region in the image's own rows, which run from the top.</summary>
    internal SKRect SourceRect => new(region.xMin, texture.height - region.yMax, region.xMax, texture.height - region.yMin);
}
