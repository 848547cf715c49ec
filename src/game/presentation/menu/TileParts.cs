using System.Numerics;

namespace Game.UI;

/// <summary>What the tall buttons of the main menu's ribbon and the build ribbons share: an icon over a one-line text.</summary>
public static class TileParts
{
    /// <summary>The one-line "Text" along the tile's foot, its bottom edge <paramref name="rise"/> above the tile's.</summary>
    /// <summary>The smallest size a tile's label shrinks to before it is cut off.</summary>
    public const float MIN_FONT_SIZE = 11f;

    public static UINode TileText(float fontSize, Color color, float rise) =>
        new UINode("Text")
            .With<UIRect>(r =>
            {
                r.anchorMin = new Vector2(0f, 0f);
                r.anchorMax = new Vector2(1f, 0f);
                r.pivot = new Vector2(0.5f, 0f);
                r.sizeDelta = new Vector2(-UITheme.Step * 1.5f, 22f);
                r.anchoredPosition = new Vector2(0f, rise);
            })
            .With<UILabel>(l =>
            {
                l.font = UITheme.StrongFont;
                l.fontSize = fontSize;
                l.color = color;
                l.alignment = UITextAlign.Center;
                l.verticalAlignment = UITextVerticalAlign.Middle;
                l.wrap = false;
                l.overflow = UITextOverflow.Shrink;
                l.minFontSize = MIN_FONT_SIZE;
            });
}
