using System.Numerics;
using static Game.UI.CollapsingParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class VendingPopup
{
    private const float PANEL_WIDTH = 640f;
    private const float PANEL_HEIGHT = 660f;
    private const float PAD = UITheme.Padding;
    private const float TITLE_HEIGHT = 32f;
    private const float DESCRIPTION_HEIGHT = 48f;
    private const float LIST_TOP = PAD + TITLE_HEIGHT + UITheme.Step * 2f + DESCRIPTION_HEIGHT + UITheme.Step * 2f;
    private const float BANNER_HEIGHT = 128f;
    private const float CARD_PADDING = UITheme.Step * 2f;
    private const float CARD_TITLE_SIZE = 19f;
    private const float LOCK_SIZE = 26f;

    /// <summary>The banners of the machines, in the order of the offers' image numbers.</summary>
    public static readonly string[] BANNERS =
        ["vending-banner-drinks", "vending-banner-snacks", "vending-banner-coffee", "vending-banner-icecream"];

    /// <summary>Title and close button, a line about the machines, and the cards in a list that scrolls.</summary>
    [UIAssetSource(UIAsset.VendingPopup)]
    private static UINode Describe() =>
        Backdrop("Vending Popup",
            new UINode("Panel",
                    Title("Title").With<UIRect>(r => TopBand(r, PAD, TITLE_HEIGHT, PAD + UITheme.ControlHeight)),
                    IconButton("Close Button", UIKitIcons.Close).Place(1f, 1f, -14f, -14f),
                    Paragraph("Description").With<UIRect>(r =>
                        TopBand(r, PAD + TITLE_HEIGHT + UITheme.Step * 2f, DESCRIPTION_HEIGHT, PAD))
                        .With<UILabel>(l => l.color = UITheme.Muted),
                    ScrollList("Scroll View", PANEL_HEIGHT - LIST_TOP - PAD).With<UIRect>(r =>
                        TopBand(r, LIST_TOP, PANEL_HEIGHT - LIST_TOP - PAD, PAD)))
                .Place(0.5f, 0.5f)
                .Size(PANEL_WIDTH, PANEL_HEIGHT)
                .With<UIImage>(PanelFace));

    /// <summary>A strip across the panel at a distance from its top, inset on the left and the right.</summary>
    private static void TopBand(UIRect r, float top, float height, float right)
    {
        r.anchorMin = new Vector2(0f, 1f);
        r.anchorMax = new Vector2(1f, 1f);
        r.pivot = new Vector2(0f, 1f);
        r.offsetMin = new Vector2(PAD, -top - height);
        r.offsetMax = new Vector2(-right, -top);
    }

    /// <summary>
    /// A machine's card: its banner (dimmed, with a lock, while it cannot be bought), its title with the chevron, and
    /// the explanation that a click opens, with the Select button.
    /// </summary>
    [UIAssetSource(UIAsset.VendingPopupCard)]
    private static UINode DescribeCard() =>
        PictureCard(CARD_NAME, "Explanation", CARD_PADDING,
                Banner(),
                Title("Title").With<UILabel>(l => l.fontSize = CARD_TITLE_SIZE),
                Explanation(),
                Label("Icon", "", UITheme.BodyFont, LOCK_SIZE, UITheme.Muted, UITextAlign.Right)
                    .With<UILayoutElement>(e => e.ignoreLayout = true)
                    .Place(1f, 1f, -CARD_PADDING - UITheme.Step, -CARD_PADDING - UITheme.Step)
                    .With<UIRect>(r => r.sizeDelta = new Vector2(40f, 36f)),
                Chevron(1f, -CARD_PADDING, -(CARD_PADDING + BANNER_HEIGHT + UITheme.Step), 24f));

    /// <summary>One picture per machine stacked in "Images", and the dimming "Overlay" above them.</summary>
    private static UINode Banner() =>
        new UINode("Banner",
                new UINode("Images", [.. BANNERS.Select(BannerImage)]).Fill(),
                new UINode("Overlay").Fill().With<UIImage>(i =>
                {
                    i.color = UITheme.Ink.WithAlpha(0.62f);
                    i.catchesPointer = false;
                }))
            .Size(-1f, BANNER_HEIGHT)
            .With<UIImage>(i =>
            {
                i.color = UITheme.Well;
                i.cornerRadius = UITheme.ControlRadius;
                i.catchesPointer = false;
            })
            .With<UIMask>(m => m.cornerRadius = UITheme.ControlRadius);

    private static UINode BannerImage(string sprite) =>
        new UINode(sprite).Fill().With<UIImage>(i =>
        {
            i.sprite = MenuAtlas.Get(MenuTheme.UI_SHEET)?.Sprite(sprite);
            i.catchesPointer = false;
        });

    /// <summary>Closed at first: the machine's description and costs, and the button that buys one.</summary>
    private static UINode Explanation() =>
        CollapsingPanel("Explanation", new UIPadding(0f, 0f, UITheme.Step, 0f),
        [
            Paragraph("Text"),
            PopupParts.LocalizedButton(Button("Select", Emphasis.Primary), "vending.select"),
        ]);
}
