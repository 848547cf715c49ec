/*
 * Builds the node tree of the scenario popup: Describe assembles a centred panel of fixed size,
 * and the helpers lay out its medals, text, preview and buttons. Node names are a contract,
 * because InitializeObject finds its controls by paths such as Panel/Buttons/Load Button. The tree
 * holds no scenario data; InitializeObject fills in the texts, decides which medals and buttons
 * show and starts loading the picture. Positions derive from the constants below, so a change to
 * one moves the pieces that depend on it.
 */
using System.Numerics;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class ScenarioInfoPopup
{
    private const float PANEL_WIDTH = 860f;
    private const float PANEL_HEIGHT = 540f;
    private const float PAD = UITheme.Padding;
    /// <summary>
    /// Distance from the panel's top to both the medals and the preview, so the two columns start
    /// level; the title must fit above it.
    /// </summary>
    private const float HEADER_HEIGHT = 64f;
    /// <summary>
    /// The left column gets what this leaves: 860 - 400 - 24 = 436 units, less PAD at either side.
    /// </summary>
    private const float PREVIEW_WIDTH = 400f;
    private const float PREVIEW_HEIGHT = 300f;
    private const float MEDAL_SIDE = 56f;
    private const float ACTION_WIDTH = 176f;
    private const float GAP = 24f;

    /// <summary>
    /// The scenario's name over its medals won and its conditions and story on the left, its picture on the right,
    /// and back, continue and start along the bottom.
    /// </summary>
    [UIAssetSource(UIAsset.ScenarioInfoPopup)]
    private static UINode Describe() =>
        Backdrop("Scenario Info Popup",
            new UINode("Panel",
                    Title("Title").With<UIRect>(r =>
                    {
                        r.anchorMin = new Vector2(0f, 1f);
                        r.anchorMax = new Vector2(1f, 1f);
                        r.pivot = new Vector2(0f, 1f);
                        r.offsetMin = new Vector2(PAD, -PAD - 32f);
                        // The right end stops a step short of the space kept for the close button,
                        // so a long name does not run under it.
                        r.offsetMax = new Vector2(-PAD - UITheme.ControlHeight - UITheme.Step, -PAD);
                    }),
                    IconButton("Close Button", UIKitIcons.Close).Place(1f, 1f, -14f, -14f),
                    Medals(),
                    DescriptionBody(),
                    PreviewWindow(),
                    Toggle("Toggle").Hidden()
                        .Place(1f, 0f, -PAD, PAD + UITheme.ControlHeight + UITheme.Step).Size(PREVIEW_WIDTH, 28f),
                    ActionRow())
                .Place(0.5f, 0.5f)
                .Size(PANEL_WIDTH, PANEL_HEIGHT)
                .With<UIImage>(PanelFace));

    /// <summary>Bronze, silver and gold in a row under the title, each shown once ever won.</summary>
    private static UINode Medals() =>
        Row("Medals", UITheme.Step, [.. MedalsPopup.MEDAL_SPRITES.Select(sprite =>
                new UINode(sprite).Size(MEDAL_SIDE * 0.75f, MEDAL_SIDE).Hidden().With<UIImage>(i =>
                {
                    // Children keep the order of MEDAL_SPRITES, and ShowMedals pairs child i with
                    // the scenario's i-th medal, so reordering one without the other lights the
                    // wrong medal.
                    i.sprite = MenuAtlas.Get(MenuTheme.UI_SHEET)?.Sprite(sprite);
                    i.keepAspect = true;
                    i.catchesPointer = false;
                }))])
            .With<UIRect>(r =>
            {
                r.anchorMin = new Vector2(0f, 1f);
                r.anchorMax = new Vector2(0f, 1f);
                r.pivot = new Vector2(0f, 1f);
                r.anchoredPosition = new Vector2(PAD, -HEADER_HEIGHT);
                r.sizeDelta = new Vector2(PANEL_WIDTH - PAD * 2f - PREVIEW_WIDTH - GAP, MEDAL_SIDE);
            });

    private static UINode DescriptionBody()
    {
        // The text starts two steps below the medals, which end at 64 + 56 = 120 units.
        var top = HEADER_HEIGHT + MEDAL_SIDE + UITheme.Step * 2f;
        // Leaves room for the button row, PAD beneath it and another PAD between it and the text.
        var height = PANEL_HEIGHT - top - PAD * 2f - UITheme.ControlHeight;
        return ScrollList("Description Body", height,
                Paragraph("Description").With<UILabel>(l => l.wrap = true))
            .With<UIRect>(r =>
            {
                r.anchorMin = new Vector2(0f, 1f);
                r.anchorMax = new Vector2(1f, 1f);
                r.pivot = new Vector2(0f, 1f);
                // Both vertical anchors sit at the top edge, so the offsets alone set the height,
                // and it equals the one given to ScrollList.
                r.offsetMin = new Vector2(PAD, -top - height);
                r.offsetMax = new Vector2(-PAD - PREVIEW_WIDTH - GAP, -top);
            })
            .Then(o =>
            {
                // DESCRIPTION looks for the text under "Container"; without this rename that path
                // would not resolve.
                o.Find("Contents")!.Name = "Container";
                o.Find("Scrollbar")!.Name = "Description Scrollbar";
            });
    }

    private static UINode PreviewWindow() =>
        new UINode("Preview Window",
                Icon("Placeholder", MenuIcons.Tower, 72f).Place(0.5f, 0.5f).With<UIIcon>(i => i.color = UITheme.Slab),
                new UINode("Image").Place(0.5f, 0.5f).With<UIRawImage>(i =>
                {
                    // Clear until a picture is shown, so that the tower icon behind it stays
                    // visible.
                    i.color = Color.Clear;
                    i.catchesPointer = false;
                }))
            .Place(1f, 1f, -PAD, -HEADER_HEIGHT)
            .Size(PREVIEW_WIDTH, PREVIEW_HEIGHT)
            .With<UIImage>(i =>
            {
                i.color = UITheme.Well;
                i.cornerRadius = UITheme.ControlRadius;
            })
            .With<UIMask>(m => m.cornerRadius = UITheme.ControlRadius);

    /// <summary>
    /// Load Button continues a saved game and Restart Button starts a new one. The flexible spacer
    /// takes the spare width, keeping Back at the left and the other two at the right.
    /// </summary>
    private static UINode ActionRow() =>
        Row("Buttons", UITheme.Step,
                Button("Back Button").Size(ACTION_WIDTH, -1f),
                Spacer().Size(0f, 0f).Flexible(1f),
                Button("Load Button").Size(ACTION_WIDTH, -1f),
                Button("Restart Button", Emphasis.Primary).Size(ACTION_WIDTH + UITheme.Step * 3f, -1f))
            .With<UIRect>(r =>
            {
                r.anchorMin = Vector2.Zero;
                r.anchorMax = new Vector2(1f, 0f);
                r.pivot = new Vector2(0.5f, 0f);
                r.offsetMin = new Vector2(PAD, PAD);
                // The row is exactly one control high, which DescriptionBody and the toggle's
                // position count on.
                r.offsetMax = new Vector2(-PAD, PAD + UITheme.ControlHeight);
            })
            .With<UIHorizontalLayout>(l => l.sizeChildWidths = true);
}
