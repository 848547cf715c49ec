/*
 * Describes two UI trees: the collapsing card and the picture holder with its overlays. In the
 * card, the picture, title, status and closed detail panel are stacked by PictureCard's vertical
 * layout, while the band, corner badge and chevron ignore that layout and are placed by hand from
 * the card's top edge. PictureCard looks up the panel and the chevron by their node names, so
 * "Description" has to be the same in both places. The strips, the badges and the badge's disc
 * start hidden.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Game.UI.CollapsingParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

/// <summary>The UI assets of the collapsing card: the card itself and its picture with two overlays.</summary>
public static class CollapsingCardAsset
{
    /// <summary>
    /// The chevron's vertical offset adds this to the padding and one step, so it moves down with
    /// the title when the picture grows.
    /// </summary>
    private const float PICTURE_HEIGHT = 128f;
    private const float BAND_HEIGHT = 26f;
    private const float CORNER = 34f;
    /// <summary>
    /// Serves both as the stack's padding and as the inset of the band, badge and chevron, which
    /// the stack does not place. Sharing it keeps them lined up with the picture's edges.
    /// </summary>
    private const float CARD_PADDING = UITheme.Step * 2f;
    private const float TITLE_SIZE = 19f;

    private static readonly Color FavorsColor = Color.FromHex("8f7ee8");

    /// <summary>A card: picture, title and status; a click opens the description with its action button.</summary>
    [UIAssetSource(UIAsset.CollapsingCard)]
    private static UINode Card() =>
        new UINode("Collapsing Card",
            PictureCard("Card", "Description", CARD_PADDING,
                    new UINode("Images").Size(-1f, PICTURE_HEIGHT)
                        .With<UIImage>(i =>
                        {
                            i.color = UITheme.Well;
                            // The mask below repeats this radius, so pictures put inside are cut
                            // to the same corners as the background.
                            i.cornerRadius = UITheme.ControlRadius;
                        })
                        .With<UIMask>(m => m.cornerRadius = UITheme.ControlRadius),
                    Title("Title").With<UILabel>(l => l.fontSize = TITLE_SIZE),
                    Caption("Status"),
                    Description(),
                    Band(),
                    BandIcon(),
                    Chevron(1f, -CARD_PADDING, -(CARD_PADDING + PICTURE_HEIGHT + UITheme.Step), 24f)))
            .With<UIVerticalLayout>(l => l.stretchChildWidths = true)
            .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred);

    /// <summary>The detail area, closed until the card is clicked: a text and the card's action.</summary>
    private static UINode Description() =>
        CollapsingPanel("Description", new UIPadding(0f, 0f, UITheme.Step, 0f), [Paragraph("Text"), Button("Button")]);

    /// <summary>A coloured strip across the top of the picture: a quest, a golden age with its time left, or favors.</summary>
    private static UINode Band() =>
        new UINode("Band",
                Strip("Quests", UITheme.Teal),
                Strip("Golden Age", UITheme.Amber,
                    Label("Time", "", UITheme.StrongFont, UITheme.CaptionSize, UITheme.Ink, UITextAlign.Right)
                        .Fill(UITheme.Step)),
                Strip("Favors", FavorsColor))
            .With<UILayoutElement>(e => e.ignoreLayout = true)
            .With<UIRect>(r =>
            {
                // Anchoring to both top corners makes the band stretch with the card's width and
                // measures its offsets from the top edge.
                r.anchorMin = new Vector2(0f, 1f);
                r.anchorMax = Vector2.One;
                r.pivot = new Vector2(0.5f, 1f);
                // The lower left corner lies BAND_HEIGHT below the upper right one, which gives a
                // 26 high band inset by the padding on the left, right and top.
                r.offsetMin = new Vector2(CARD_PADDING, -CARD_PADDING - BAND_HEIGHT);
                r.offsetMax = new Vector2(-CARD_PADDING, -CARD_PADDING);
            });

    /// <summary>
    /// Every strip fills the whole band, so two shown together would cover each other.
    /// </summary>
    private static UINode Strip(string name, Color color, params UINode[] children) =>
        new UINode(name, children).Fill().Hidden().With<UIImage>(i =>
        {
            i.color = color.WithAlpha(0.92f);
            i.cornerRadius = UITheme.ControlRadius;
        });

    /// <summary>The corner badge: one icon on a dark disc.</summary>
    private static UINode BandIcon() =>
        new UINode("Band Icon",
                new UINode("Band").Fill().Hidden().With<UIImage>(i =>
                {
                    i.color = UITheme.Ink;
                    // Half the side turns the square into a disc: 34 wide with a radius of 17.
                    i.cornerRadius = CORNER / 2f;
                }),
                Badge("Quests", "quest", UITheme.Teal),
                Badge("Golden Age", "golden-age", UITheme.Amber),
                Badge("Consultants Active", "favors", FavorsColor),
                Badge("Consultants Available", "consultant", UITheme.Muted),
                Badge("Lock", "lock", UITheme.Muted))
            .With<UILayoutElement>(e => e.ignoreLayout = true)
            .Place(1f, 1f, -CARD_PADDING - UITheme.Step, -CARD_PADDING - UITheme.Step)
            .With<UIRect>(r => r.sizeDelta = new Vector2(CORNER, CORNER));

    /// <summary>
    /// At 0.6 of the disc's side the icon is 20.4 wide; its half diagonal of about 14.4 stays
    /// within the disc's radius of 17.
    /// </summary>
    private static UINode Badge(string name, string icon, Color color) =>
        Icon(name, UIIcons.Get(icon), CORNER * 0.6f).Place(0.5f, 0.5f).Hidden().With<UIIcon>(i => i.color = color);

    /// <summary>The card's picture with the overlays that mark buzz and favors.</summary>
    [UIAssetSource(UIAsset.CollapsingCardSpriteHolder)]
    private static UINode ImageWithOverlay() =>
        new UINode("Image with Overlay",
                Picture("Image").Fill(),
                Picture("Overlay Buzz").Place(1f, 0f, -UITheme.Step, UITheme.Step).Size(48f, 48f),
                Picture("Overlay Favors").Place(0.5f, 0f, 0f, UITheme.Step).Size(48f, 48f))
            .Fill();

    private static UINode Picture(string name) => new UINode(name).With<UIImage>(i => i.keepAspect = true);
}
