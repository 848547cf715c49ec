using System.Numerics;
using Talvoren.Engine.UI;
using static Game.UI.CollapsingParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class MedalsPopup
{
    /// <summary>The medal pictures in the interface sheet, by level: bronze, silver, gold.</summary>
    public static readonly string[] MEDAL_SPRITES = ["medal-bronze", "medal-silver", "medal-gold"];

    private const float COLUMN_WIDTH = 260f;
    private const float MEDAL_HEIGHT = 150f;
    private const float CARD_PADDING = UITheme.Step * 2f;

    /// <summary>The window: a title with its close button over a row of one column a medal.</summary>
    [UIAssetSource(UIAsset.MedalsPopup)]
    private static UINode Describe() =>
        PopupParts.Modal("Medals Popup",
            MoneyParts.ClosablePanel(UITheme.Padding * 2f + COLUMN_WIDTH * 3f + UITheme.Step * 2f * 2f,
                new UINode("Columns")
                    .With<UIHorizontalLayout>(l =>
                    {
                        l.spacing = UITheme.Step * 2f;
                        l.childPlacement = UIAlignment.Top;
                        l.sizeChildWidths = true;
                        l.sizeChildHeights = true;
                    })
                    .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred)));

    /// <summary>
    /// One medal: the medal itself over a well where it is still to be won, its name and what it asks, and its goals
    /// folded away until the card is clicked.
    /// </summary>
    [UIAssetSource(UIAsset.MedalsColumn)]
    private static UINode Column() =>
        new UINode("Medals Column",
                PictureCard("Card", "Explanation", CARD_PADDING,
                    Medals(),
                    Title("Title").With<UILabel>(l =>
                    {
                        l.alignment = UITextAlign.Center;
                        l.wrap = true;
                    }),
                    Paragraph("Info").With<UILabel>(l =>
                    {
                        l.wrap = true;
                        l.alignment = UITextAlign.Center;
                        l.color = UITheme.Muted;
                    }),
                    CollapsingPanel("Explanation", new UIPadding(0f, 0f, UITheme.Step, 0f),
                        [Paragraph("Text").With<UILabel>(l => l.wrap = true)]),
                    Chevron(1f, -CARD_PADDING - UITheme.Step, -(CARD_PADDING + UITheme.Step), 24f)))
            .With<UILayoutElement>(e => e.preferredWidth = COLUMN_WIDTH)
            .With<UIVerticalLayout>(l => l.stretchChildWidths = true)
            .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred);

    /// <summary>A well with the outline of a medal in it, and one picture a level over it, all hidden at first.</summary>
    private static UINode Medals() =>
        new UINode("Medals", [.. MEDAL_SPRITES.Select(sprite =>
                new UINode(sprite).Fill(UITheme.Step).Hidden().With<UIImage>(i =>
                {
                    i.sprite = MenuAtlas.Get(MenuTheme.UI_SHEET)?.Sprite(sprite);
                    i.keepAspect = true;
                    i.catchesPointer = false;
                }))])
            .Size(-1f, MEDAL_HEIGHT)
            .With<UIImage>(i =>
            {
                i.color = UITheme.Well;
                i.cornerRadius = UITheme.ControlRadius;
                i.catchesPointer = false;
            })
            .Add(Icon("Empty", UIIcons.Get("medal"), 56f)
                .With<UIIcon>(i => i.color = UITheme.Muted.WithAlpha(0.6f))
                .With<UILayoutElement>(e => e.ignoreLayout = true)
                .Place(0.5f, 0.5f));
}
