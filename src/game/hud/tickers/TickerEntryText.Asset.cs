/*
 * Lays out a notice's card from TickerPanel's shared card and badge. The text column is 266 units
 * wide, the 340 of the card less its side padding (14 and 16), the badge (32) and the gap (12), so
 * changes to those sizes must be repeated here.
 */
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class TickerEntryText
{
    /// <summary>A notice: the glyph in its badge, the text beside it and, under the text, the examine button.</summary>
    [UIAssetSource(UIAsset.TickerEntryText)]
    private static UINode Describe() =>
        TickerPanel.Card("Ticker",
            TickerPanel.Badge("Icon", UITheme.Teal),
            new UINode("VPanel",
                    Label("Text", "", UITheme.BodyFont, UITheme.CaptionSize + 1f, UITheme.Text)
                        .With<UILabel>(l => l.wrap = true),
                    Button("Button", Emphasis.Secondary).Size(-1f, 30f))
                .Size(TickerPanel.TICKER_WIDTH - 14f - 16f - 32f - 12f, -1f)
                .With<UIVerticalLayout>(l =>
                {
                    l.spacing = UITheme.Step;
                    l.childPlacement = UIAlignment.Left;
                    // Gives the text the full column width to wrap in; the fitter below then takes
                    // the column's height from the result.
                    l.stretchChildWidths = true;
                })
                .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred));
}
