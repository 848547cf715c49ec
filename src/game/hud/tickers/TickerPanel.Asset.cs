using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public partial class TickerPanel
{
    public const float TICKER_WIDTH = 340f;

    /// <summary>Below the clock bar and clear of the screen's right edge.</summary>
    public const float TOP = 84f;
    public const float EDGE = 20f;

    /// <summary>The general tickers' column at the top right; tickers hang from its top-left corner.</summary>
    [UIAssetSource(UIAsset.TickerPanel)]
    private static UINode DescribePanel() => Column(UIAsset.TickerPanel, anchorX: 1f, x: -(EDGE + TICKER_WIDTH), y: -TOP);

    /// <summary>The quests' column at the left, under the room an info dialog takes.</summary>
    [UIAssetSource(UIAsset.QuestPanel)]
    private static UINode DescribeQuestPanel() => Column(UIAsset.QuestPanel, anchorX: 0f, x: EDGE, y: -470f);

    private static UINode Column(UIAsset asset, float anchorX, float x, float y) =>
        new UINode(asset == UIAsset.TickerPanel ? "Ticker Panel" : "Quest Panel").With<UIRect>(r =>
        {
            r.anchor = new Vector2(anchorX, 1f);
            r.pivot = new Vector2(0f, 1f);
            r.sizeDelta = new Vector2(TICKER_WIDTH, 0f);
            r.anchoredPosition = new Vector2(x, y);
        });

    /// <summary>A ticker's card: the dark panel of the HUD that lightens under the pointer.</summary>
    internal static UINode Card(string name, params UINode[] children) =>
        new UINode(name, children)
            .With<UIRect>(r =>
            {
                r.anchor = new Vector2(0f, 1f);
                r.pivot = new Vector2(0f, 1f);
                r.sizeDelta = new Vector2(TICKER_WIDTH, 52f);
            })
            .With<UIImage>(PanelFace)
            .With<UIButton>(b =>
            {
                var ink = UITheme.PanelColor;
                b.colors = new UIStateColors(ink, UITheme.Lighten(ink, 0.07f), UITheme.Lighten(ink, -0.04f), ink);
            })
            .With<UIHorizontalLayout>(l =>
            {
                l.padding = new UIPadding(14f, 16f, 10f, 10f);
                l.spacing = 12f;
                l.childPlacement = UIAlignment.Left;
                l.sizeChildWidths = false;
                l.sizeChildHeights = false;
            })
            .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred);

    /// <summary>The round badge on a ticker's left that holds its glyph in "Text".</summary>
    internal static UINode Badge(string name, Color color) =>
        new UINode(name,
                Label("Text", "", UITheme.StrongFont, 18f, Color.White, UITextAlign.Center)
                    .Fill()
                    .With<UILabel>(l =>
                    {
                        l.verticalAlignment = UITextVerticalAlign.Middle;
                        l.wrap = false;
                    }))
            .Size(32f, 32f)
            .With<UIImage>(i =>
            {
                i.color = color;
                i.cornerRadius = 16f;
                i.catchesPointer = false;
            });
}
