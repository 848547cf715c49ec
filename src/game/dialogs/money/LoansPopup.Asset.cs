using System.Numerics;
using Talvoren.Engine.UI;
using static Game.UI.MoneyParts;
using static Game.UI.PopupParts;
using static Game.UI.CollapsingParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class LoansPopup
{
    private const float WIDTH = 660f;
    private const float LIST_HEIGHT = 430f;
    private const float CARD_PADDING = UITheme.Step * 2f;
    private const float BANNER_WIDTH = 120f;
    private const float BANNER_HEIGHT = 84f;
    private const float BUTTON_WIDTH = 150f;
    private const float ICON_SIDE = 24f;
    private const float TEXT_LEFT = CARD_PADDING + BANNER_WIDTH + UITheme.Step * 2f;
    private const float HEADER_HEIGHT = BANNER_HEIGHT + CARD_PADDING * 2f;

    /// <summary>The sprites of the loan banners in the interface sheet, by the loans' picture index.</summary>
    public static readonly string[] BANNER_SPRITES = ["loan-small", "loan-medium", "loan-large"];

    /// <summary>The bank's cards in a list that scrolls when they do not fit.</summary>
    [UIAssetSource(UIAsset.LoansPopup)]
    private static UINode Describe() =>
        Modal("Loans Dialog",
            ClosablePanel(WIDTH,
                Paragraph("Description").With<UILabel>(l => l.wrap = true),
                ScrollList("Scroll View", LIST_HEIGHT)));

    /// <summary>
    /// A loan: its banner on the left, title and terms beside it, the state mark and the action on the right; a click
    /// on the card opens the explanation below. The parts of the top stand at fixed places, so the explanation can
    /// grow the card downwards.
    /// </summary>
    [UIAssetSource(UIAsset.LoanCard)]
    private static UINode Card() =>
        new UINode("Loan Card",
                new UINode("Top").Size(-1f, HEADER_HEIGHT - CARD_PADDING),
                At(Title("Title").With<UILabel>(l =>
                    {
                        l.fontSize = 19f;
                        l.wrap = false;
                        l.overflow = UITextOverflow.Shrink;
                    }), TEXT_LEFT, CARD_PADDING, 0f, 26f)
                    .With<UIRect>(r =>
                    {
                        r.anchorMax = new Vector2(1f, 1f);
                        r.sizeDelta = new Vector2(-(TEXT_LEFT + CARD_PADDING + BUTTON_WIDTH + ICON_SIDE + UITheme.Step * 3f), 26f);
                    }),
                At(Caption("Description").With<UILabel>(l => l.wrap = true), TEXT_LEFT, CARD_PADDING + 30f, 0f, 60f)
                    .With<UIRect>(r =>
                    {
                        r.anchorMax = new Vector2(1f, 1f);
                        r.sizeDelta = new Vector2(-(TEXT_LEFT + CARD_PADDING + BUTTON_WIDTH + UITheme.Step * 2f), 60f);
                    }),
                Banners(),
                Label("Icon", "", UITheme.BodyFont, 20f, UITheme.Muted, UITextAlign.Center)
                    .With(_ => FeedbackGlyphs.Provide())
                    .With<UILabel>(l => l.verticalAlignment = UITextVerticalAlign.Middle)
                    .With<UILayoutElement>(e => e.ignoreLayout = true)
                    .Place(1f, 1f, -(CARD_PADDING + BUTTON_WIDTH + UITheme.Step), -CARD_PADDING)
                    .With<UIRect>(r => r.sizeDelta = new Vector2(ICON_SIDE, ICON_SIDE)),
                Button("Accept Button")
                    .With<UILayoutElement>(e => e.ignoreLayout = true)
                    .Place(1f, 1f, -CARD_PADDING, -(CARD_PADDING + (BANNER_HEIGHT - UITheme.ControlHeight) / 2f))
                    .With<UIRect>(r => r.sizeDelta = new Vector2(BUTTON_WIDTH, UITheme.ControlHeight)),
                Explanation())
            .With<UIImage>(i => i.cornerRadius = UITheme.CornerRadius)
            .With<UIButton>(b => b.colors = new UIStateColors(CardColor, UITheme.Lighten(CardColor, 0.05f),
                UITheme.Lighten(CardColor, -0.05f), CardColor))
            .With<UIVerticalLayout>(l =>
            {
                l.padding = new UIPadding(CARD_PADDING, CARD_PADDING, CARD_PADDING, CARD_PADDING);
                l.spacing = 0f;
                l.stretchChildWidths = true;
            })
            .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred);

    /// <summary>One picture per banner sprite, all but the loan's own switched off by the popup.</summary>
    private static UINode Banners()
    {
        var pictures = BANNER_SPRITES.Select(sprite =>
            new UINode(sprite).Fill().With<UIImage>(i =>
            {
                i.sprite = MenuAtlas.Get(MenuTheme.UI_SHEET)?.Sprite(sprite);
                i.catchesPointer = false;
            })).ToArray();
        return At(new UINode("Banners", pictures), CARD_PADDING, CARD_PADDING, BANNER_WIDTH, BANNER_HEIGHT)
            .With<UIImage>(i =>
            {
                i.color = UITheme.Well;
                i.cornerRadius = UITheme.ControlRadius;
                i.catchesPointer = false;
            })
            .With<UIMask>(m => m.cornerRadius = UITheme.ControlRadius);
    }

    /// <summary>The explanation, closed until the card is clicked.</summary>
    private static UINode Explanation() =>
        CollapsingPanel("Explanation", new UIPadding(0f, 0f, UITheme.Step * 1.5f, 0f),
            [Separator(), Paragraph("Text").With<UILabel>(l => l.wrap = true)], showingChevron: false);
}
