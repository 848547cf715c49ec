namespace Talvoren.Engine.UI;

/// <summary>How an image without a sprite, or around its sprite, is drawn.</summary>
public enum UIImageType
{
    /// <summary>The sprite (or the colour) fills the rectangle.</summary>
    Plain,

    /// <summary>The sprite's border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>Only a part is shown, by <see cref="UIImage.fillAmount"/>.</summary>
    Partial,
}

/// <summary>Which way a filled image grows.</summary>
public enum UIFillMethod { Horizontal, Vertical }
