namespace Talvoren.Engine.UI;

/// <summary>How an image without a sprite, or around its sprite, is drawn.</summary>
public enum UIImageType
{
    /// <summary>The sprite (or the colour) fills the rectangle.</summary>
    Plain,

    /// <summary>The sprite's border keeps its size and the middle stretches.</summary>
    Sliced,
}
