using System.Numerics;

namespace Talvoren.Engine.UI;

/// <summary>
/// Finds the top-most UI object under a screen point: canvases from the top, and within one the graphics in reverse
/// drawing order. Masks hide what lies outside them, groups can let the pointer through, inactive objects and
/// switched-off graphics are passed over.
/// </summary>
internal static class UIRaycaster
{
    public static SceneObject? Raycast(Vector2 screenPoint)
    {
        var canvases = UISystem.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.IsLive)
                continue;
            UILayout.RefreshTree(canvas.Rect);
            var point = canvas.ScreenToCanvas(screenPoint);
            var children = canvas.Owner.Children;
            for (var c = children.Count - 1; c >= 0; c--)
                if (Hit(children[c], point) is { } hit)
                    return hit;
        }
        return null;
    }

    private static SceneObject? Hit(SceneObject o, Vector2 parentPoint)
    {
        if (!o.ActiveSelf)
            return null;
        if (o.GetComponent<UIGroup>() is { Enabled: true, blocksPointer: false })
            return null;
        if (!Matrix3x2.Invert(UITransform.Local(o), out var inverse))
            return null;
        var local = Vector2.Transform(parentPoint, inverse);
        if (o.GetComponent<UIMask>() is { Enabled: true } mask && !mask.Rect.RectNow.Contains(local))
            return null;
        var children = o.Children;
        for (var c = children.Count - 1; c >= 0; c--)
            if (Hit(children[c], local) is { } hit)
                return hit;
        var components = o.Components;
        for (var i = components.Count - 1; i >= 0; i--)
            if (components[i] is UIGraphic { Enabled: true, catchesPointer: true } graphic && graphic.Hit(local))
                return o;
        return null;
    }
}
