using System.Numerics;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

/// <summary>
/// What the cards that open a panel below them on a click share: the card, the panel, the chevron that tells which
/// way a click goes, and the cards' colour.
/// </summary>
public static class CollapsingParts
{
    public static readonly Color CardColor = UITheme.Lighten(UITheme.Ink, 0.07f);

    // The glyphs the panel writes into its chevron; the cards are what shows them, so the cards provide them.
    private const int OPEN_GLYPH = 155;
    private const int CLOSE_GLYPH = 152;

    /// <summary>
    /// A panel closed at first whose "Contents" stack the given parts inside the padding; opened, it is as tall as
    /// they are. Without a chevron, the card shows no glyph of it.
    /// </summary>
    public static UINode CollapsingPanel(string name, UIPadding padding, UINode[] contents, bool showingChevron = true) =>
        new UINode(name,
                new UINode("Contents", contents)
                    .With<UIRect>(r =>
                    {
                        r.anchorMin = new Vector2(0f, 1f);
                        r.anchorMax = Vector2.One;
                        r.pivot = new Vector2(0.5f, 1f);
                        r.sizeDelta = Vector2.Zero;
                    })
                    .With<UIVerticalLayout>(l =>
                    {
                        l.spacing = UITheme.Step * 1.5f;
                        l.stretchChildWidths = true;
                        l.padding = padding;
                    })
                    .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred))
            .With<UIRect>(r => r.sizeDelta = Vector2.Zero)
            .With<UIMask>()
            .With<CollapsingPanelLayout>(c =>
            {
                c.showingAtStart = false;
                c.showingChevron = showingChevron;
            })
            .Then(o => o.GetComponent<CollapsingPanelLayout>()!.contents = o.Find("Contents")!.GetComponent<UIRect>());

    /// <summary>
    /// A card that is a button: its parts stacked inside the padding, its chevron (one of the parts) told to the panel
    /// named <paramref name="panel"/>. Disabled, it fades to half.
    /// </summary>
    public static UINode PictureCard(string name, string panel, float padding, params UINode[] parts) =>
        new UINode(name, parts)
            .With<UIImage>(i => i.cornerRadius = UITheme.CornerRadius)
            .With<UIButton>(b => b.colors = new UIStateColors(CardColor, UITheme.Lighten(CardColor, 0.06f),
                UITheme.Lighten(CardColor, -0.06f), CardColor.WithAlpha(0.5f)))
            .With<UIVerticalLayout>(l =>
            {
                l.padding = new UIPadding(padding);
                l.spacing = UITheme.Step;
                l.stretchChildWidths = true;
            })
            .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred)
            .Then(o =>
            {
                var layout = o.Find(panel)!.GetComponent<CollapsingPanelLayout>()!;
                layout.chevron = o.Find("Chevron")!.GetComponent<UILabel>();
            });

    /// <summary>The chevron, outside the card's stack, by the card's right edge at the given height and offset.</summary>
    public static UINode Chevron(float anchorY, float dx, float dy, float side) =>
        Label("Chevron", "", UITheme.BodyFont, UITheme.BodySize, UITheme.Muted, UITextAlign.Right)
            .With(_ => ProvideGlyphs())
            .With<UILayoutElement>(e => e.ignoreLayout = true)
            .Place(1f, anchorY, dx, dy)
            .With<UIRect>(r => r.sizeDelta = new Vector2(side, side));

    private static void ProvideGlyphs()
    {
        if (UIIcons.Get("down") is { } down)
            UIInlineSprites.Set(OPEN_GLYPH, "card-open", down);
        if (UIIcons.Get("up") is { } up)
            UIInlineSprites.Set(CLOSE_GLYPH, "card-close", up);
    }
}
