using System.Numerics;
using Talvoren.Engine.UI;

namespace Game.UI;

public static partial class UIUtil
{
    /// <summary>Makes the panel a child of the canvas, keeping its local values, and places it there.</summary>
    public static void AttachUIElement(SceneObject canvas, SceneObject panel, HLayout h, VLayout v)
    {
        panel.SetParent(canvas, keepWorldPosition: false);
        PositionOnCanvas(canvas, panel, h, v, 0f, 0f);
    }

    /// <summary>Puts the panel's local position at an edge or the middle of the canvas, offset by dx and dy.</summary>
    public static void PositionOnCanvas(SceneObject canvas, SceneObject panel, HLayout h, VLayout v, float dx, float dy)
    {
        var size = GetUIElementRect(canvas)?.size ?? Vector2.Zero;
        var x = h switch { HLayout.LEFT => -size.X / 2f, HLayout.RIGHT => size.X / 2f, _ => 0f };
        var y = v switch { VLayout.TOP => size.Y / 2f, VLayout.BOTTOM => -size.Y / 2f, _ => 0f };
        panel.LocalPosition = new Vector3(x + dx, y + dy, 0f);
    }

    public static void AdjustLocalPosition(SceneObject o, float dx, float dy) =>
        o.LocalPosition += new Vector3(dx, dy, 0f);

    public static UIRect? GetUIElementRect(SceneObject o) => o.GetComponent<UIRect>();

    /// <summary>Sets both sizes with the rectangle's current anchors.</summary>
    public static void ForceRectSizeHack(SceneObject o, float width, float height)
    {
        if (GetUIElementRect(o) is not { } rect)
            return;
        rect.SetSizeWithCurrentAnchors(UIAxis.Horizontal, width);
        rect.SetSizeWithCurrentAnchors(UIAxis.Vertical, height);
    }

    public static void ForceRebuildLayoutImmediate(SceneObject o) => GetUIElementRect(o)?.ForceRebuildLayout();

    /// <summary>Text lays itself out whenever it is read; there is nothing to force.</summary>
    public static void ForceRebuildTextLayoutImmediate(SceneObject o) { }

    /// <summary>
    /// Places an object anchored at the canvas's lower-left corner at a canvas point, then moves it back inside the
    /// canvas on the right, the left and the bottom.
    /// </summary>
    public static void PlaceUIObjectInsideCanvas(SceneObject o, Vector2 p)
    {
        if (GetUIElementRect(o) is not { } rect)
            return;
        rect.anchoredPosition = p;
        var r = rect.rect;
        var width = FindCanvas() is { } canvas && GetUIElementRect(canvas) is { } canvasRect ? canvasRect.width : 0f;
        var shift = Vector2.Zero;
        var overRight = p.X + r.xMax - width;
        if (overRight > 0f)
            shift.X -= overRight;
        if (p.X + r.xMin < 0f)
            shift.X += -(p.X + r.xMin);
        if (p.Y + r.yMin < 0f)
            shift.Y += -(p.Y + r.yMin);
        if (shift != Vector2.Zero)
            rect.anchoredPosition = p + shift;
    }

    /// <summary>
    /// Stacks the container's children from its top edge down, a gap of dy apart, odd ones shifted right by skipdx,
    /// and makes the container as tall as the stack.
    /// </summary>
    public static void RepositionScrolledContainerEntries(SceneObject container, int dy, int skipdx)
    {
        var y = 0;
        var children = container.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (GetUIElementRect(children[i]) is not { } rect)
                continue;
            var w = rect.width;
            var h = rect.height;
            var x = i % 2 == 1 ? skipdx : 0;
            rect.offsetMin = new Vector2(x, y - h);
            rect.offsetMax = new Vector2(x + w, y);
            y -= dy + (int)rect.height;
        }
        if (GetUIElementRect(container) is { } own)
            own.SetSizeWithCurrentAnchors(UIAxis.Vertical, -y);
    }

    public static void SetScrollRectElasticity(SceneObject o, string path) => SetScrollRectElasticity(GetChild(o, path));

    public static void SetScrollRectElasticity(SceneObject scrollView)
    {
        if (scrollView.GetComponent<UIScrollView>() is { } view)
            view.edges = UIScrollMovement.Elastic;
    }

    /// <summary>Shows the scrollbar exactly when the contents are taller than their parent, now or on the next frame.</summary>
    public static void ShowOrHideScrollbar(SceneObject contents, SceneObject scrollbar, bool nextFrame)
    {
        if (nextFrame)
            TimerUtil.RunNextFrame(() => ShowOrHideScrollbar(contents, scrollbar, nextFrame: false));
        else if (!contents.IsDestroyed && !scrollbar.IsDestroyed && contents.Parent is { } parent
                 && GetUIElementRect(contents) is { } inner && GetUIElementRect(parent) is { } outer)
            scrollbar.SetActive(inner.height > outer.height);
    }
}
