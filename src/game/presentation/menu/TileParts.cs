using System.Numerics;

namespace Game.UI;

/// <summary>What the tall buttons of the main menu's ribbon and the build ribbons share: an icon over a short text.</summary>
public static class TileParts
{
    /// <summary>The smallest size a tile's label shrinks to: the interface's caption size.</summary>
    public const float MIN_FONT_SIZE = UITheme.CaptionSize;

    /// <summary>Line spacing of a label that wraps to a second line, so that both fit under the icon.</summary>
    public const float TWO_LINE_SPACING = 0.92f;

    /// <summary>
    /// The "Text" along the tile's foot, its bottom edge <paramref name="rise"/> above the tile's. With two lines a long
    /// name wraps at a space before it shrinks; it never shrinks below <see cref="MIN_FONT_SIZE"/>.
    /// </summary>
    public static UINode TileText(float fontSize, Color color, float rise, int lines = 1) =>
        new UINode("Text")
            .With<UIRect>(r =>
            {
                r.anchorMin = new Vector2(0f, 0f);
                r.anchorMax = new Vector2(1f, 0f);
                r.pivot = new Vector2(0.5f, 0f);
                r.sizeDelta = new Vector2(-UITheme.Step * 1.5f, lines > 1 ? 36f : 22f);
                r.anchoredPosition = new Vector2(0f, rise);
            })
            .With<UILabel>(l =>
            {
                l.font = UITheme.StrongFont;
                l.fontSize = fontSize;
                l.color = color;
                l.alignment = UITextAlign.Center;
                l.verticalAlignment = UITextVerticalAlign.Middle;
                l.wrap = lines > 1;
                if (lines > 1)
                    l.lineSpacing = TWO_LINE_SPACING;
                l.overflow = UITextOverflow.Shrink;
                l.minFontSize = MathF.Min(fontSize, MIN_FONT_SIZE);
            });
}
