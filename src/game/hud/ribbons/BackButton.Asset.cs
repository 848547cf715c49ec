/*
 * Describes the panel tile at the bottom-left corner of the screen: an outer node placed and sized
 * by the constants, a button face that fills it, and a centred label that starts empty. The layout
 * of Ribbon reads the same constants for its left edge, height and bottom edge, so a change here
 * moves the ribbons too.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class BackButton
{
    public const float EDGE = 16f;
    public const float WIDTH = 96f;
    public const float HEIGHT = 92f;

    /// <summary>The square at the bottom left that opens, closes and steps back through the ribbons.</summary>
    [UIAssetSource(UIAsset.BackButton)]
    private static UINode Describe() =>
        new UINode("Back Button",
                new UINode("Button",
                        Label("Text", "", UITheme.StrongFont, UITheme.ButtonTextSize, Color.White, UITextAlign.Center)
                            .Fill(4f)
                            .With<UILabel>(l =>
                            {
                                l.verticalAlignment = UITextVerticalAlign.Middle;
                                l.wrap = false;
                                l.lineSpacing = 1.1f;
                            }))
                    .Fill()
                    .With<UIImage>(PanelFace)
                    .With<UIButton>(b =>
                    {
                        var ink = UITheme.PanelColor;
                        b.colors = new UIStateColors(ink, UITheme.Lighten(ink, 0.08f), UITheme.Lighten(ink, -0.04f), ink);
                    }))
            .With<UIRect>(r =>
            {
                // With anchor and pivot both at zero, the anchored position is the gap between the
                // tile's lower-left corner and its parent's, here 16 units both ways.
                r.anchor = Vector2.Zero;
                r.pivot = Vector2.Zero;
                r.sizeDelta = new Vector2(WIDTH, HEIGHT);
                r.anchoredPosition = new Vector2(EDGE, EDGE);
            });
}
