/*
 * Builds the node tree of the intro popup and fits its height to the words shown. Describe lays
 * out the panel at its minimum height with an empty text; InitializeObject then sets the text,
 * calls FitPanelToText and swaps in the character's portrait if a sprite is found. The insets of
 * the text in Describe and the sum in FitPanelToText describe the same layout, so they must change
 * together.
 */
using System.Numerics;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class ScenarioIntroPopup
{
    private const float PANEL_WIDTH = 640f;
    /// <summary>
    /// Both the height the panel is built with and the floor when it is fitted.
    /// </summary>
    private const float MIN_PANEL_HEIGHT = 300f;
    private const float PORTRAIT_SIDE = 132f;
    private const float PAD = UITheme.Padding;

    /// <summary>Grows the panel so that a long text ends above Continue; a short one keeps the panel's own height.</summary>
    private void FitPanelToText()
    {
        // The text must already be set, since the height is measured from it.
        var label = UIUtil.GetLabel(_go!, TEXT);
        var panel = UIUtil.GetChild(_go!, "Panel").GetComponent<UIRect>()!;
        // PAD above the text, then PAD, the button and PAD below it, matching the text's offsets
        // in Describe.
        var needed = label.preferredHeight + PAD * 3f + UITheme.ControlHeight;
        // A need of 340.2 gives 341, and one of 250 gives 300. The width stays fixed, so the text
        // keeps the wrapping it was measured with.
        panel.sizeDelta = new Vector2(PANEL_WIDTH, MathF.Max(MIN_PANEL_HEIGHT, MathF.Ceiling(needed)));
    }

    /// <summary>A portrait in its frame beside the words, and Continue under them.</summary>
    [UIAssetSource(UIAsset.ScenarioIntroPopup)]
    private static UINode Describe() =>
        Backdrop("Scenario Intro Popup",
            new UINode("Panel",
                    new UINode("Panel",
                            new UINode("Images",
                                    Icon("Default", UIIcons.Get("consultant"), 64f).Place(0.5f, 0.5f)
                                        .With<UIIcon>(i => i.color = UITheme.Muted),
                                    new UINode("Character").Fill().With<UIImage>(i =>
                                    {
                                        // Hidden until a sprite is found for the person; otherwise
                                        // the default icon stays.
                                        i.color = Color.White;
                                        i.keepAspect = true;
                                        i.catchesPointer = false;
                                    }).Hidden())
                                .Fill())
                        .With<UIRect>(r =>
                        {
                            r.anchorMin = new Vector2(0f, 1f);
                            r.anchorMax = new Vector2(0f, 1f);
                            r.pivot = new Vector2(0f, 1f);
                            r.anchoredPosition = new Vector2(PAD, -PAD);
                            r.sizeDelta = new Vector2(PORTRAIT_SIDE, PORTRAIT_SIDE);
                        })
                        .With<UIImage>(i =>
                        {
                            i.color = UITheme.Well;
                            // Half the side turns the square into a circle, and the mask below
                            // clips the portrait to the same shape.
                            i.cornerRadius = PORTRAIT_SIDE / 2f;
                        })
                        .With<UIMask>(m => m.cornerRadius = PORTRAIT_SIDE / 2f),
                    Paragraph("Text").With<UILabel>(l => l.wrap = true).With<UIRect>(r =>
                    {
                        r.anchorMin = new Vector2(0f, 0f);
                        r.anchorMax = new Vector2(1f, 1f);
                        // Clears the portrait on the left and the button below. The anchors span
                        // the panel, so the text area grows with it.
                        r.offsetMin = new Vector2(PAD * 2f + PORTRAIT_SIDE, PAD * 2f + UITheme.ControlHeight);
                        r.offsetMax = new Vector2(-PAD, -PAD);
                    }),
                    Button("Button", Emphasis.Primary).Size(180f, UITheme.ControlHeight).Place(1f, 0f, -PAD, PAD)
                        .With<UIRect>(r =>
                        {
                            // Pinned by its lower right corner, the button stays PAD inside the
                            // panel's corner at whatever height the panel gets.
                            r.pivot = new Vector2(1f, 0f);
                            r.sizeDelta = new Vector2(180f, UITheme.ControlHeight);
                        }))
                .Place(0.5f, 0.5f)
                .Size(PANEL_WIDTH, MIN_PANEL_HEIGHT)
                .With<UIImage>(PanelFace));
}
