using Talvoren.Engine.UI;

namespace Game.UI;

public sealed partial class QuestPopup
{
    /// <summary>The pictures of a contract's card in the interface sheet, by the card's state.</summary>
    public static readonly (string Name, string Sprite)[] IMAGES =
    [
        (IMAGE_UNSIGNED, "contract-unsigned"),
        (IMAGE_SIGNED, "contract-signed"),
        (IMAGE_LOCKED, "contract-locked"),
    ];

    /// <summary>
    /// The contracts: a line on how many may run at once over the row of cards, and a word in the row's place when
    /// no contract is on offer.
    /// </summary>
    [UIAssetSource(UIAsset.QuestDialog)]
    private static UINode Describe() =>
        CardPopupParts.CardWindow("Quest Dialog", Empty());

    /// <summary>The word shown across an empty row.</summary>
    private static UINode Empty() =>
        PopupParts.Localized(UIKit.Paragraph(EMPTY).With<UILabel>(l =>
            {
                l.wrap = true;
                l.alignment = UITextAlign.Center;
                l.verticalAlignment = UITextVerticalAlign.Middle;
                l.color = UITheme.Muted;
            }), "ui.quests.none")
            .With<UILayoutElement>(e => e.ignoreLayout = true)
            .Fill(UITheme.Padding * 2f)
            .Hidden();

    /// <summary>A contract's picture in each of its states, all but the card's own switched off.</summary>
    [UIAssetSource(UIAsset.QuestImages)]
    private static UINode Images() =>
        new UINode("Quest Images", [.. IMAGES.Select(image =>
                new UINode(image.Name).Fill().Hidden().With<UIImage>(i =>
                {
                    i.sprite = MenuAtlas.Get(MenuTheme.UI_SHEET)?.Sprite(image.Sprite);
                    i.catchesPointer = false;
                }))])
            .Fill();
}
