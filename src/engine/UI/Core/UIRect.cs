using System.Numerics;

namespace Talvoren.Engine.UI;

/// <summary>
/// The layout rectangle of a UI object. Two anchors mark fractions of the parent's rectangle; the size is the anchors'
/// span plus <see cref="sizeDelta"/>; the pivot is the point of the rectangle that sits at <see cref="anchoredPosition"/>
/// from the anchors' reference point. The object's local position follows from these (y up, origin at the parent's
/// pivot), and a local position set from elsewhere, by a tween say, moves the anchored position along with it.
/// Reading a size or position lays out the tree first when something changed, so it is valid right after building.
/// </summary>
public sealed partial class UIRect : Component
{
    private static readonly Vector2 s_half = new(0.5f, 0.5f);

    private Vector2 _anchorMin = s_half;
    private Vector2 _anchorMax = s_half;
    private Vector2 _pivot = s_half;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _size = new(100f, 100f);
    private Vector2 _userSizeDelta = new(100f, 100f);
    private Vector3 _writtenLocal;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 anchorMin
    {
        get => _anchorMin;
        set => SetLayoutValue(ref _anchorMin, value);
    }

    /// <summary>The upper-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 anchorMax
    {
        get => _anchorMax;
        set => SetLayoutValue(ref _anchorMax, value);
    }

    /// <summary>Sets both anchors to one point.</summary>
    public Vector2 anchor
    {
        set
        {
            anchorMin = value;
            anchorMax = value;
        }
    }

    /// <summary>The point the rectangle is placed and scaled about, as a fraction of its own size.</summary>
    public Vector2 pivot
    {
        get => _pivot;
        set => SetLayoutValue(ref _pivot, value);
    }

    /// <summary>Where the pivot sits relative to the anchors' reference point.</summary>
    public Vector2 anchoredPosition
    {
        get
        {
            AdoptMovedTransform();
            return _anchoredPosition;
        }
        set
        {
            AdoptMovedTransform();
            if (!IsFinite(value) || value == _anchoredPosition)
                return;
            var delta = value - _anchoredPosition;
            _anchoredPosition = value;
            WriteLocal(_writtenLocal + new Vector3(delta, 0f));
        }
    }

    /// <summary>The size beyond what the anchors span.</summary>
    public Vector2 sizeDelta
    {
        get => _sizeDelta;
        set
        {
            if (IsFinite(value))
                _userSizeDelta = value;
            SetLayoutValue(ref _sizeDelta, value);
        }
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var shift = value - offsetMin;
            sizeDelta = _sizeDelta - shift;
            anchoredPosition = _anchoredPosition + shift * (Vector2.One - _pivot);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var shift = value - offsetMax;
            sizeDelta = _sizeDelta + shift;
            anchoredPosition = _anchoredPosition + shift * _pivot;
        }
    }

    /// <summary>The rectangle in its own space, relative to the pivot.</summary>
    public Rect rect
    {
        get
        {
            UILayout.EnsureFresh(this);
            return RectNow;
        }
    }

    /// <summary>The current size, laid out.</summary>
    public Vector2 size => rect.size;

    public float width => rect.width;

    public float height => rect.height;

    /// <summary>Sets the size along one axis, whatever the anchors span, by changing <see cref="sizeDelta"/>.</summary>
    public void SetSizeWithCurrentAnchors(UIAxis axis, float value)
    {
        if (!float.IsFinite(value))
            return;
        var span = ParentSize() * (_anchorMax - _anchorMin);
        var delta = _sizeDelta;
        if (axis == UIAxis.Horizontal)
            delta.X = value - span.X;
        else
            delta.Y = value - span.Y;
        sizeDelta = delta;
    }

    /// <summary>Sets both sizes with the current anchors.</summary>
    public void SetSize(Vector2 value)
    {
        SetSizeWithCurrentAnchors(UIAxis.Horizontal, value.X);
        SetSizeWithCurrentAnchors(UIAxis.Vertical, value.Y);
    }

    /// <summary>Fills the parent: anchors at its corners, no offsets.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
    }

    /// <summary>The rectangle in canvas units (axis-aligned, ignoring rotation), or the own rectangle off a canvas.</summary>
    public Rect CanvasRect
    {
        get
        {
            var r = rect;
            var m = UITransform.ToCanvas(Owner);
            var a = Vector2.Transform(r.min, m);
            var b = Vector2.Transform(r.max, m);
            return Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        }
    }

    /// <summary>The rectangle in screen pixels (origin bottom-left).</summary>
    public Rect ScreenRect
    {
        get
        {
            var r = CanvasRect;
            var canvas = Canvas.Of(Owner);
            if (canvas is null)
                return r;
            var s = canvas.scaleFactor;
            var origin = canvas.CanvasToScreen(r.min);
            return new Rect(origin.X, origin.Y, r.width * s, r.height * s);
        }
    }

    /// <summary>Turns a screen point into this rectangle's own space (relative to its pivot).</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        UILayout.EnsureFresh(this);
        var canvas = Canvas.Of(Owner);
        var canvasPoint = canvas is null ? screenPoint : canvas.ScreenToCanvas(screenPoint);
        return Matrix3x2.Invert(UITransform.ToCanvas(Owner), out var inverse)
            ? Vector2.Transform(canvasPoint, inverse)
            : new Vector2(float.NaN);
    }

    /// <summary>True when the screen point lies inside the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => RectNow.Contains(ScreenToLocal(screenPoint));

    /// <summary>Lays out this object's tree at once.</summary>
    public void ForceRebuildLayout()
    {
        UILayout.Invalidate();
        UILayout.EnsureFresh(this);
    }

    protected override void Awake()
    {
        _writtenLocal = Owner.LocalPosition;
        UILayout.Invalidate();
    }

    protected override void OnEnable() => UILayout.Invalidate();

    protected override void OnDisable() => UILayout.Invalidate();

    protected override void OnDestroy() => UILayout.Invalidate();

    /// <summary>The laid-out rectangle without laying out first.</summary>
    internal Rect RectNow => new(-_pivot.X * _size.X, -_pivot.Y * _size.Y, _size.X, _size.Y);

    internal Vector2 SizeNow => _size;

    /// <summary>Takes over a local position that someone else moved since the layout last wrote it.</summary>
    internal void AdoptMovedTransform()
    {
        if (IsDestroyed)
            return;
        var now = Owner.LocalPosition;
        if (now.X == _writtenLocal.X && now.Y == _writtenLocal.Y)
            return;
        var moved = new Vector2(now.X - _writtenLocal.X, now.Y - _writtenLocal.Y);
        if (IsFinite(moved))
            _anchoredPosition += moved;
        _writtenLocal = now;
    }

    private void WriteLocal(Vector3 local)
    {
        local.Z = Owner.LocalPosition.Z;
        _writtenLocal = local;
        Owner.LocalPosition = local;
    }

    private Vector2 ParentSize() => UILayout.ParentRect(this) is { } parent ? parent.size : Vector2.Zero;

    private void SetLayoutValue(ref Vector2 field, Vector2 value)
    {
        if (!IsFinite(value) || field == value)
            return;
        AdoptMovedTransform();
        field = value;
        UILayout.Invalidate();
    }

    private static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);
}
