using SkiaSharp;

namespace Talvoren.Engine.UI;

/// <summary>
/// Draws the canvases over the scene, lowest first, each scaled from units to the device's pixels so that shapes
/// and text are rendered at full resolution. Within a canvas, parents draw before children and siblings in order;
/// masks clip, groups fade.
/// </summary>
internal static class UIRenderer
{
    private static UIDrawContext? s_context;
    private static readonly SKRoundRect s_round = new();

    public static void Render(SKCanvas canvas, int widthPx, int heightPx)
    {
        var canvases = UISystem.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (c.IsLive)
                DrawCanvas(canvas, c, widthPx, heightPx);
        }
    }

    /// <summary>Draws one canvas onto a surface of that many pixels.</summary>
    public static void DrawCanvas(SKCanvas surface, Canvas canvas, int widthPx, int heightPx)
    {
        UILayout.RefreshTree(canvas.Rect);
        var scale = canvas.scaleFactor;
        var context = s_context ??= new UIDrawContext(surface, scale);
        context.Reset(surface, scale);
        surface.Save();
        // Units with y up and the origin at the canvas's centre, to pixels with y down from the top-left.
        var matrix = new SKMatrix(scale, 0f, widthPx * 0.5f, 0f, -scale, heightPx * 0.5f, 0f, 0f, 1f);
        surface.SetMatrix(matrix);
        var children = canvas.Owner.Children;
        for (var i = 0; i < children.Count; i++)
            DrawObject(context, children[i]);
        surface.Restore();
    }

    private static void DrawObject(UIDrawContext context, SceneObject o)
    {
        if (!o.ActiveSelf)
            return;
        var canvas = context.Canvas;
        var alpha = context.Alpha;
        if (o.GetComponent<UIGroup>() is { Enabled: true } group)
        {
            if (group.alpha <= 0f)
                return;
            context.Alpha = alpha * group.alpha;
        }
        canvas.Save();
        var m = UITransform.Local(o);
        var local = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f);
        canvas.Concat(in local);
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not UIGraphic { IsLive: true } graphic)
                continue;
            try
            {
                graphic.Draw(context);
            }
            catch (Exception e)
            {
                EngineConsole.Exception($"Drawing {graphic.GetType().Name} on \"{o.Name}\" failed", e);
                graphic.Enabled = false;
            }
        }
        if (o.GetComponent<UIMask>() is { Enabled: true } mask)
            Clip(canvas, mask);
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
            DrawObject(context, children[i]);
        canvas.Restore();
        context.Alpha = alpha;
    }

    private static void Clip(SKCanvas canvas, UIMask mask)
    {
        var box = UIDraw.Snap(canvas, mask.Rect.RectNow);
        if (mask.cornerRadius > 0f)
        {
            s_round.SetRect(box, mask.cornerRadius, mask.cornerRadius);
            canvas.ClipRoundRect(s_round, SKClipOperation.Intersect, true);
        }
        else
            canvas.ClipRect(box, SKClipOperation.Intersect, true);
    }
}
