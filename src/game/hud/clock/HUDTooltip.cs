using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

/// <summary>
/// The one tooltip of the HUD: a small panel of text under (or, near the bottom, over) the object the pointer rests
/// on, kept inside the screen. It takes no clicks, so whatever lies under it stays clickable.
/// </summary>
public static class HUDTooltip
{
    public const string NAME = "Text Mouseover";
    public const string TEXT = "Text";
    public const float MAX_WIDTH = 380f;
    private const float GAP = 8f;
    private const float MARGIN = 8f;

    private static SceneObject? s_go;
    private static SceneObject? s_owner;

    /// <summary>The object whose tooltip shows, or none.</summary>
    public static SceneObject? owner => s_go is { IsDestroyed: false } && s_go.ActiveSelf ? s_owner : null;

    public static string text => s_go is { IsDestroyed: false } go ? UIUtil.GetLabel(go, TEXT).text : "";

    public static void Show(SceneObject target, string content)
    {
        if (UIUtil.FindCanvas() is not { } canvas || target.GetComponent<UIRect>() is not { } anchor)
            return;
        if (s_go is not { IsDestroyed: false })
            s_go = UIUtil.MakeUIAsset(UIAsset.TextMouseover, canvas);
        if (s_go == null)
            return;
        s_owner = target;
        s_go.SiblingIndex = int.MaxValue;
        s_go.SetActive(true);
        var label = UIUtil.GetLabel(s_go, TEXT);
        // One line when it fits, else wrapped at the widest a tooltip may be.
        label.wrap = false;
        label.text = content;
        var wrap = label.preferredWidth > MAX_WIDTH;
        label.wrap = wrap;
        label.Owner.GetComponent<UILayoutElement>()!.preferredWidth = wrap ? MAX_WIDTH : -1f;
        var rect = s_go.GetComponent<UIRect>()!;
        // Both rectangles in canvas units, measured from the canvas's lower left corner.
        var screen = canvas.GetComponent<UIRect>()!.CanvasRect;
        var at = anchor.CanvasRect;
        var size = rect.size;
        var x = Math.Clamp(at.center.X - screen.x - size.X / 2f, MARGIN, screen.width - size.X - MARGIN);
        var below = at.y - screen.y - GAP - size.Y;
        var y = below >= MARGIN ? below : at.yMax - screen.y + GAP;
        rect.anchoredPosition = new Vector2(x, Math.Clamp(y, MARGIN, screen.height - size.Y - MARGIN));
    }

    /// <summary>Hides the tooltip if it belongs to that object.</summary>
    public static void Hide(SceneObject target)
    {
        if (s_owner == target)
            HideAll();
    }

    public static void HideAll()
    {
        s_owner = null;
        if (s_go is { IsDestroyed: false })
            s_go.SetActive(false);
    }

    [UIAssetSource(UIAsset.TextMouseover)]
    private static UINode Describe() =>
        new UINode(NAME,
                Label(TEXT, "", UITheme.BodyFont, UITheme.CaptionSize + 1f, UITheme.Text)
                    .With<UILayoutElement>()
                    .With<UILabel>(l =>
                    {
                        l.wrap = false;
                        l.lineSpacing = 1.15f;
                    }))
            .With<UIRect>(r =>
            {
                r.anchor = Vector2.Zero;
                r.pivot = Vector2.Zero;
            })
            .With<UIImage>(i =>
            {
                PanelFace(i);
                i.color = UITheme.Slab;
                i.catchesPointer = false;
            })
            .With<UIVerticalLayout>(l => l.padding = new UIPadding(14f, 14f, 10f, 10f))
            .With<UIContentFitter>(f =>
            {
                f.fitWidth = UIFitMode.Preferred;
                f.fitHeight = UIFitMode.Preferred;
            });
}
