using System.Numerics;

namespace Talvoren.Engine.UI;

public partial class UIScrollView
{
    private const float StretchShare = 1f / 3f;
    private const float SpringSharpness = 4f;

    private Action<float>? _onHorizontalBar;
    private Action<float>? _onVerticalBar;

    private Action<float> OnHorizontalBar => _onHorizontalBar ??= v => SetNormalized(0, v);

    private Action<float> OnVerticalBar => _onVerticalBar ??= v => SetNormalized(1, v);

    private UIRect View => viewport ?? Owner.GetComponent<UIRect>()!;

    /// <summary>The content's and the viewport's extent along an axis, in the viewport's space.</summary>
    private (float ContentMin, float ContentMax, float ViewMin, float ViewMax) Extent(int axis, float shift)
    {
        var view = View.rect;
        var c = content!.rect;
        var p = content.Owner.LocalPosition;
        var at = axis == 0 ? p.X : p.Y;
        var cMin = (axis == 0 ? c.xMin : c.yMin) + at + shift;
        var cMax = (axis == 0 ? c.xMax : c.yMax) + at + shift;
        return (cMin, cMax, axis == 0 ? view.xMin : view.yMin, axis == 0 ? view.xMax : view.yMax);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, must go to sit inside the viewport's bounds.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (!Moves(axis))
                continue;
            var (cMin, cMax, vMin, vMax) = Extent(axis, Axis(delta, axis));
            var extra = (vMax - vMin) - (cMax - cMin);
            if (extra > 0f)
            {
                // Content smaller than the view is held as if it filled the view around its pivot.
                var pivot = Axis(content!.pivot, axis);
                cMin -= extra * pivot;
                cMax += extra * (1f - pivot);
            }
            var o = cMin > vMin ? vMin - cMin : cMax < vMax ? vMax - cMax : 0f;
            offset = SetAxis(offset, axis, o);
        }
        return offset;
    }

    /// <summary>
    /// The part of an overshoot that a pull keeps: nearly all of a small one, and never more than a third of the
    /// view however far the pointer goes, so the edge feels like a stretched band.
    /// </summary>
    private Vector2 Rubber(Vector2 offset)
    {
        var result = Vector2.Zero;
        var view = View.rect.size;
        for (var axis = 0; axis < 2; axis++)
        {
            var o = Axis(offset, axis);
            var reach = Axis(view, axis) * StretchShare;
            if (o == 0f || reach <= 0f)
                continue;
            var kept = reach * (1f - MathF.Exp(-MathF.Abs(o) / reach));
            result = SetAxis(result, axis, (MathF.Abs(o) - kept) * MathF.Sign(o));
        }
        return result;
    }

    private float GetNormalized(int axis)
    {
        if (content is null)
            return 0f;
        var (cMin, cMax, vMin, vMax) = Extent(axis, 0f);
        var spare = (cMax - cMin) - (vMax - vMin);
        if (spare <= 0f)
            return vMin > cMin ? 1f : 0f;
        return (vMin - cMin) / spare;
    }

    private void SetNormalized(int axis, float value)
    {
        if (content is null || !float.IsFinite(value))
            return;
        var (cMin, cMax, vMin, vMax) = Extent(axis, 0f);
        var spare = (cMax - cMin) - (vMax - vMin);
        if (spare <= 0f)
            return;
        var delta = vMin - value * spare - cMin;
        if (MathF.Abs(delta) < 1e-4f)
            return;
        content.anchoredPosition += SetAxis(Vector2.Zero, axis, delta);
        Changed();
    }

    private void Changed()
    {
        var now = normalizedPosition;
        SyncBars();
        if (now == _lastNormalized)
            return;
        _lastNormalized = now;
        onValueChanged.Invoke(now);
    }

    private void SyncBars()
    {
        if (content is null)
            return;
        for (var axis = 0; axis < 2; axis++)
        {
            var bar = axis == 0 ? _horizontalBar : _verticalBar;
            if (bar is null || bar.IsDestroyed)
                continue;
            var (cMin, cMax, vMin, vMax) = Extent(axis, 0f);
            var contentSize = cMax - cMin;
            bar.size = contentSize > 0f ? Math.Clamp((vMax - vMin) / contentSize, 0f, 1f) : 1f;
            bar.SetValueQuietly(GetNormalized(axis));
        }
    }

    private void Bind(ref UIScrollbar? field, UIScrollbar? value, Action<float> listener)
    {
        field?.onValueChanged.RemoveListener(listener);
        field = value;
        field?.onValueChanged.AddListener(listener);
        SyncBars();
    }

    private Vector2 ToViewport(Vector2 screen) => View.ScreenToLocal(screen);

    private bool Moves(int axis) => axis == 0 ? horizontal : vertical;

    private Vector2 Mask(Vector2 v) => new(horizontal ? v.X : 0f, vertical ? v.Y : 0f);

    private Vector2 Unmask(Vector2 v) => new(horizontal ? 0f : v.X, vertical ? 0f : v.Y);

    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 SetAxis(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };

    /// <summary>
    /// Closes most of the distance to the target within the spring's time, fast at first and gently at the end.
    /// </summary>
    private static float Spring(float current, float target, float springTime, float dt)
    {
        var remaining = MathF.Exp(-dt * SpringSharpness / springTime);
        return target + (current - target) * remaining;
    }
}
