using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class TickerEntryQuest
{
    /// <summary>A quest: its glyph in an amber badge, its name and the bar of its progress.</summary>
    [UIAssetSource(UIAsset.TickerEntryQuest)]
    private static UINode Describe() =>
        TickerPanel.Card("Quest Ticker",
            new UINode("Icon")
                .Size(32f, 32f)
                .With<UIImage>(i =>
                {
                    i.color = UITheme.Amber;
                    i.cornerRadius = 16f;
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
            new UINode("Texts",
                    Label("Name", "", UITheme.StrongFont, UITheme.CaptionSize + 1f, Color.White)
                        .With<UILabel>(l =>
                        {
                            l.wrap = false;
                            l.overflow = UITextOverflow.Ellipsis;
                        }),
                    ProgressBar("Progress Bar", UITheme.Amber))
                .Size(TickerPanel.TICKER_WIDTH - 14f - 16f - 32f - 12f, -1f)
                .With<UIVerticalLayout>(l =>
                {
                    l.spacing = UITheme.Step;
                    l.stretchChildWidths = true;
                })
                .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred));
}
