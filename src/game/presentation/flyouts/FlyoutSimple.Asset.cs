/*
 * Builds the object that TextFlyout drives: it writes to the child named "Text" and fades the
 * group that the mouse filter adds.
 */
using System.Numerics;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

/// <summary>The look of a rising text: a bold line with a soft shadow, centred on its point.</summary>
internal static class FlyoutSimpleAsset
{
    public const float WIDTH = 320;
    public const float HEIGHT = 40;
    public const float TEXT_SIZE = 22;
    private static readonly Vector2 ShadowOffset = new(1.5f, -2f);

    [UIAssetSource(UIAsset.FlyoutSimple)]
    private static UINode Describe() =>
        new UINode("Flyout - Simple",
                Label("Shadow", "", UITheme.TitleFont, TEXT_SIZE, UITheme.Ink.WithAlpha(0.55f), UITextAlign.Center)
                    .Fill().With<UIRect>(r => r.anchoredPosition = ShadowOffset),
                Label("Text", "", UITheme.TitleFont, TEXT_SIZE, Color.White, UITextAlign.Center).Fill())
            .With<UIRect>(r =>
            {
                // BaseFlyout sets the anchored position from screen coordinates, so the anchor is
                // the container's lower left corner, and the centred pivot puts the text's middle
                // there.
                r.anchorMin = r.anchorMax = Vector2.Zero;
                r.pivot = new Vector2(0.5f, 0.5f);
                r.sizeDelta = new Vector2(WIDTH, HEIGHT);
            })
            .With<FlyoutMouseEventFilter>();
}
