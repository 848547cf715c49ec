/*
 * Builds the node trees from which the drawers are made. Drawer joins a masked shelf, a handle and
 * optional panels under one root anchored at the screen's lower left corner; StripButton and
 * PanelAbove make the pieces a caller passes in. The node names are a contract: BaseDrawer finds
 * "Toggle/Button", "Shelf/Contents" and "Shelf/Contents/Chevron/Text" by path, and the drawers
 * find their buttons by the names given to StripButton. The sizes are tied to BaseDrawer too, as
 * its closed position is worked out from BUTTON_WIDTH and HIDDEN_MARGIN.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

/// <summary>
/// What both drawers are made of: a tab at the screen's left edge with the drawer's icon, and beside it a masked shelf
/// whose strip of buttons slides out from behind the tab, ending in a chevron that stays in view when closed.
/// </summary>
internal static class DrawerParts
{
    public const float HEIGHT = 60f;
    public const float HANDLE_WIDTH = 58f;
    public const float CHEVRON_WIDTH = 30f;
    private const float SHELF_GAP = 4f;

    /// <summary>How far the tab reaches past the screen's edge, so only its right corners show as rounded.</summary>
    private const float EDGE_OVERLAP = 14f;

    /// <summary>
    /// Room for six buttons: 6 * 75 + 10 + 30 = 490, plus one theme step. The width is fixed and
    /// the shelf masks its contents, so a strip with more buttons would be cut off at the right,
    /// chevron first.
    /// </summary>
    private const float SHELF_WIDTH = 6 * BaseDrawer.BUTTON_WIDTH + BaseDrawer.HIDDEN_MARGIN + CHEVRON_WIDTH + UITheme.Step;

    public static readonly Color StripColor = UITheme.Ink;

    /// <summary>The drawer's root, at a height above the screen's bottom edge.</summary>
    public static UINode Drawer(string name, float fromBottom, string handleIcon, UINode[] buttons, params UINode[] panels)
    {
        var children = new List<UINode> { Shelf(buttons), Handle(handleIcon) };
        children.AddRange(panels);
        return new UINode(name, [.. children]).With<UIRect>(r =>
        {
            // Both anchors sit in the lower left corner, so the root keeps its size and its height
            // above the edge whatever the screen's size.
            r.anchorMin = Vector2.Zero;
            r.anchorMax = Vector2.Zero;
            r.pivot = Vector2.Zero;
            r.anchoredPosition = new Vector2(0f, fromBottom);
            r.sizeDelta = new Vector2(HANDLE_WIDTH + SHELF_GAP + SHELF_WIDTH, HEIGHT);
        });
    }

    /// <summary>One button of the strip: its icon above a short caption.</summary>
    public static UINode StripButton(string name, string icon, string lockey) =>
        new UINode(name,
                Icon("Icon", UIIcons.Get(icon), 24f).Place(0.5f, 1f, dy: -9f),
                Label("Text", "", UITheme.StrongFont, 12f, UITheme.Text, UITextAlign.Center)
                    .With<UILabel>(l =>
                    {
                        // A caption stays on one line within the button's 75 - 6 = 69 units; a
                        // long translation shrinks from 12 down to 9 instead of wrapping into the
                        // icon.
                        l.wrap = false;
                        l.overflow = UITextOverflow.Shrink;
                        l.minFontSize = 9f;
                    })
                    .With<LocalizeText>(t => t.lockey = lockey)
                    .Place(0.5f, 0f, dy: 7f)
                    .With<UIRect>(r => r.sizeDelta = new Vector2(BaseDrawer.BUTTON_WIDTH - 6f, 16f)))
            .Size(BaseDrawer.BUTTON_WIDTH, HEIGHT - 8f)
            .With<UIImage>(i => i.cornerRadius = UITheme.ControlRadius)
            .With<UIButton>(b => b.colors = new UIStateColors(Color.Clear, UITheme.Slab, UITheme.Lighten(UITheme.Slab, 0.1f), Color.Clear))
            .Then(o => o.GetComponent<UIButton>()!.contentGraphic = o.Find("Icon")?.GetComponent<UIIcon>());

    /// <summary>A panel that opens above the strip, starting beside the tab; hidden until its button is pressed.</summary>
    public static UINode PanelAbove(UINode panel) =>
        panel.With<UILayoutElement>(e => e.ignoreLayout = true).With<UIRect>(r =>
        {
            // Anchored to the root's upper left corner with the pivot at the panel's own lower
            // left, so a panel of any height grows upwards and never covers the strip. Its x of 58
            // + 4 = 62 is where the shelf begins.
            r.anchorMin = new Vector2(0f, 1f);
            r.anchorMax = new Vector2(0f, 1f);
            r.pivot = Vector2.Zero;
            r.anchoredPosition = new Vector2(HANDLE_WIDTH + SHELF_GAP, UITheme.Step);
        }).Hidden();

    /// <summary>
    /// The tab is 58 + 14 = 72 wide and starts at -14, which leaves 58 in view. The button is moved
    /// right by half the overlap to sit in the middle of the visible part: 72 / 2 + 7 - 14 = 29,
    /// half of 58.
    /// </summary>
    private static UINode Handle(string icon) =>
        new UINode("Toggle",
                IconButton("Button", UIIcons.Get(icon), Emphasis.Quiet, side: 44f).Place(0.5f, 0.5f, dx: EDGE_OVERLAP / 2f))
            .With<UIRect>(r =>
            {
                r.anchorMin = Vector2.Zero;
                r.anchorMax = new Vector2(0f, 1f);
                r.pivot = Vector2.Zero;
                r.anchoredPosition = new Vector2(-EDGE_OVERLAP, 0f);
                r.sizeDelta = new Vector2(HANDLE_WIDTH + EDGE_OVERLAP, 0f);
            })
            .With<UIImage>(i =>
            {
                i.color = UITheme.Slab;
                i.cornerRadius = UITheme.CornerRadius;
                i.shadowColor = UITheme.Shadow;
                i.shadowOffset = 2f;
                i.shadowBlur = 8f;
            });

    private static UINode Shelf(UINode[] buttons)
    {
        // The chevron has to be the last child. Closing moves the strip left by its leading margin
        // and its buttons, 10 + 5 * 75 = 385 for five, which brings the chevron's left edge
        // exactly to the shelf's edge. BaseDrawer.SetWidth takes one off its count of children for
        // it.
        var strip = new List<UINode>(buttons) { Chevron() };
        return new UINode("Shelf",
                new UINode("Contents", [.. strip])
                    .With<UIRect>(r =>
                    {
                        // Anchor and pivot at the middle of the left edge make a local x of 0 the
                        // open position, the target BaseDrawer.Open slides to.
                        r.anchorMin = new Vector2(0f, 0.5f);
                        r.anchorMax = new Vector2(0f, 0.5f);
                        r.pivot = new Vector2(0f, 0.5f);
                        // The width of 0 is only a start: the content fitter sets it from the
                        // buttons that are laid out.
                        r.sizeDelta = new Vector2(0f, HEIGHT);
                    })
                    .With<UIImage>(i =>
                    {
                        i.color = StripColor;
                        i.cornerRadius = UITheme.CornerRadius;
                    })
                    .With<UIHorizontalLayout>(l =>
                    {
                        // The leading padding must equal HIDDEN_MARGIN and the spacing must stay
                        // 0, or the closed position that SetWidth computes would no longer line up
                        // with the chevron.
                        l.padding = new UIPadding(BaseDrawer.HIDDEN_MARGIN, 0f, 4f, 4f);
                        l.spacing = 0f;
                        l.childPlacement = UIAlignment.Left;
                    })
                    .With<UIContentFitter>(f => f.fitWidth = UIFitMode.Preferred))
            .With<UIRect>(r =>
            {
                r.anchorMin = Vector2.Zero;
                r.anchorMax = new Vector2(0f, 1f);
                r.pivot = new Vector2(0f, 0.5f);
                r.anchoredPosition = new Vector2(HANDLE_WIDTH + SHELF_GAP, 0f);
                r.sizeDelta = new Vector2(SHELF_WIDTH, 0f);
            })
            .With<UIMask>();
    }

    /// <summary>The strip's last part: the glyph that shows which way a click slides it.</summary>
    private static UINode Chevron() =>
        new UINode("Chevron",
                Label("Text", BaseDrawer.RIGHT, UITheme.BodyFont, 18f, UITheme.Muted, UITextAlign.Center)
                    .With(_ => ProvideGlyphs())
                    .With<UILabel>(l => l.verticalAlignment = UITextVerticalAlign.Middle)
                    .Fill())
            .Size(CHEVRON_WIDTH, HEIGHT - 8f)
            .With<UIImage>(i => i.cornerRadius = UITheme.ControlRadius)
            .With<UIButton>(b => b.colors = new UIStateColors(Color.Clear, UITheme.Slab, UITheme.Lighten(UITheme.Slab, 0.1f), Color.Clear));

    /// <summary>
    /// These must match the sprite numbers written in BaseDrawer.LEFT and BaseDrawer.RIGHT, which
    /// the chevron's label shows as inline sprites.
    /// </summary>
    private const int LEFT_GLYPH = 153;
    private const int RIGHT_GLYPH = 154;

    /// <summary>
    /// Runs while a chevron's label is built, so the glyphs are registered along with the text that
    /// uses them. An icon that is not found leaves its slot untouched.
    /// </summary>
    private static void ProvideGlyphs()
    {
        if (UIIcons.Get("left") is { } left)
            UIInlineSprites.Set(LEFT_GLYPH, "drawer-left", left);
        if (UIIcons.Get("right") is { } right)
            UIInlineSprites.Set(RIGHT_GLYPH, "drawer-right", right);
    }
}
