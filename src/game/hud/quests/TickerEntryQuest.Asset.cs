/*
 * Builds the node tree behind UIAsset.TickerEntryQuest: a fixed-size button with a round badge at
 * the left and, beside it, the quest's name above a progress bar. The texts start empty and are
 * filled by InitializeObject, which finds the children through the ICON, NAME and PROGRESS
 * constants, so the node names here must equal those.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class TickerEntryQuest
{
    /// <summary>
    /// From the top, the name takes 10 to 32 and the bar 38 to 46, which leaves 6 between them and
    /// 12 below; a change of height moves the bar, since it hangs from the bottom edge.
    /// </summary>
    private const float HEIGHT = 58f;
    private const float BADGE = 32f;
    /// <summary>
    /// Left margin, badge and gap: 14 + 32 + 12 = 58, where both the name and the bar begin.
    /// </summary>
    private const float TEXT_LEFT = 14f + BADGE + 12f;

    /// <summary>A quest: its glyph in an amber badge, its name and, under it, the bar of its progress.</summary>
    [UIAssetSource(UIAsset.TickerEntryQuest)]
    private static UINode Describe() =>
        new UINode("Quest Ticker",
                new UINode("Icon")
                    .With<UIRect>(r =>
                    {
                        // Anchored and pivoted at mid-height, so the badge stays centred with (58
                        // - 32) / 2 = 13 above and below it.
                        r.anchor = new Vector2(0f, 0.5f);
                        r.pivot = new Vector2(0f, 0.5f);
                        r.sizeDelta = new Vector2(BADGE, BADGE);
                        r.anchoredPosition = new Vector2(14f, 0f);
                    })
                    .With<UIImage>(i =>
                    {
                        i.color = UITheme.Amber;
                        // Half the side, 16, turns the square into a circle.
                        i.cornerRadius = BADGE / 2f;
                        // Lets a click on the badge through to the button on the root node.
                        i.catchesPointer = false;
                    })
                    .With<UILabel>(l =>
                    {
                        l.font = UITheme.StrongFont;
                        l.fontSize = 18f;
                        l.color = UITheme.Ink;
                        l.alignment = UITextAlign.Center;
                        l.verticalAlignment = UITextVerticalAlign.Middle;
                        l.wrap = false;
                    }),
                Label("Name", "", UITheme.StrongFont, UITheme.CaptionSize + 1f, Color.White)
                    .With<UIRect>(r =>
                    {
                        // Anchored to both top corners, so the name stretches with the ticker: its
                        // width is the ticker's less 58 at the left and 16 at the right.
                        r.anchorMin = new Vector2(0f, 1f);
                        r.anchorMax = new Vector2(1f, 1f);
                        r.pivot = new Vector2(0f, 1f);
                        r.offsetMin = new Vector2(TEXT_LEFT, -32f);
                        r.offsetMax = new Vector2(-16f, -10f);
                    })
                    .With<UILabel>(l =>
                    {
                        // The strip is 22 high, enough for a single line only, so a long name is
                        // cut with an ellipsis instead of wrapping into the bar.
                        l.wrap = false;
                        l.verticalAlignment = UITextVerticalAlign.Middle;
                        l.overflow = UITextOverflow.Ellipsis;
                    }),
                ProgressBar("Progress Bar", UITheme.Amber)
                    .With<UIRect>(r =>
                    {
                        // Stretched along the bottom edge with the name's side margins; offsets 12
                        // and 20 make the bar 8 high.
                        r.anchorMin = new Vector2(0f, 0f);
                        r.anchorMax = new Vector2(1f, 0f);
                        r.pivot = new Vector2(0f, 0f);
                        r.offsetMin = new Vector2(TEXT_LEFT, 12f);
                        r.offsetMax = new Vector2(-16f, 20f);
                    }))
            .With<UIRect>(r =>
            {
                // Anchor and pivot are both the top left corner, so the ticker's position is
                // measured from the top left of its container.
                r.anchor = new Vector2(0f, 1f);
                r.pivot = new Vector2(0f, 1f);
                r.sizeDelta = new Vector2(TickerPanel.TICKER_WIDTH, HEIGHT);
            })
            .With<UIImage>(PanelFace)
            .With<UIButton>(b =>
            {
                var ink = UITheme.PanelColor;
                b.colors = new UIStateColors(ink, UITheme.Lighten(ink, 0.07f), UITheme.Lighten(ink, -0.04f), ink);
            });
}
