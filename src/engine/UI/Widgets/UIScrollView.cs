using System.Numerics;

namespace Talvoren.Engine.UI;

/// <summary>How a scroll view treats its content at the edges.</summary>
public enum UIScrollMovement
{
    /// <summary>The content may go anywhere.</summary>
    Free,

    /// <summary>The content may be pulled past an edge, harder the further it goes, and springs back when let go.</summary>
    Elastic,

    /// <summary>The content stops at the edges.</summary>
    Clamped,
}

/// <summary>
/// Shows part of a larger content through a viewport and moves it by isDrag (on either axis or both), by the wheel
/// over it, and by its scrollbars. Normalized positions run from 0 to 1: left to right, and bottom to top, so 1 is the
/// top of a list. The wheel moves the content and stops at the ends; a drag past an end pulls elastically. A list
/// inside another may derive from it to pass drags on.
/// </summary>
public partial class UIScrollView : Component, IUIBeginDragHandler, IUIDragHandler, IUIEndDragHandler,
    IUIScrollHandler, IUpdatable
{
    private UIScrollbar? _horizontalBar;
    private UIScrollbar? _verticalBar;
    private Vector2 _velocity;
    private bool _dragging;
    private Vector2 _dragStartContent;
    private Vector2 _dragStartPointer;
    private Vector2 _lastNormalized = new(float.NaN);

    /// <summary>The rectangle that moves; a child of the viewport.</summary>
    public UIRect? content { get; set; }

    /// <summary>The rectangle the content shows through; by default the scroll view's own.</summary>
    public UIRect? viewport { get; set; }

    public bool horizontal { get; set; } = true;

    public bool vertical { get; set; } = true;

    public UIScrollMovement edges { get; set; } = UIScrollMovement.Elastic;

    /// <summary>Roughly how long, in seconds, the content takes to spring back into place.</summary>
    public float springTime { get; set; } = 0.25f;

    public bool glides { get; set; } = true;

    /// <summary>The share of speed left after a second of gliding.</summary>
    public float glideDecay { get; set; } = 0.1f;

    /// <summary>Units moved by one notch of the wheel.</summary>
    public float wheelStep { get; set; } = 48f;

    public UIEvent<Vector2> onValueChanged { get; } = new();

    public UIScrollbar? horizontalScrollbar
    {
        get => _horizontalBar;
        set => Bind(ref _horizontalBar, value, OnHorizontalBar);
    }

    public UIScrollbar? verticalScrollbar
    {
        get => _verticalBar;
        set => Bind(ref _verticalBar, value, OnVerticalBar);
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>Stops any glide.</summary>
    public void StopGliding() => _velocity = Vector2.Zero;

    public virtual void OnBeginDrag(UIPointerEvent e)
    {
        if (!Enabled || content is null)
            return;
        StopGliding();
        _dragging = true;
        _dragStartContent = content.anchoredPosition;
        _dragStartPointer = ToViewport(e.position);
    }

    public virtual void OnDrag(UIPointerEvent e)
    {
        if (!_dragging || content is null)
            return;
        var pointer = ToViewport(e.position);
        var target = _dragStartContent + Mask(pointer - _dragStartPointer);
        var previous = content.anchoredPosition;
        content.anchoredPosition = target;
        if (edges != UIScrollMovement.Free)
        {
            var offset = Offset(Vector2.Zero);
            if (edges == UIScrollMovement.Clamped)
                target += offset;
            else
                target += Rubber(offset);
            content.anchoredPosition = Mask(target) + Unmask(previous);
        }
        var dt = MathF.Max(Time.unscaledDeltaTime, 1e-4f);
        _velocity = Vector2.Lerp(_velocity, (content.anchoredPosition - previous) / dt, 0.5f);
        Changed();
    }

    public virtual void OnEndDrag(UIPointerEvent e) => _dragging = false;

    public virtual void OnScroll(UIPointerEvent e)
    {
        if (!Enabled || content is null)
            return;
        var notches = e.wheel.Y;
        // The wheel scrolls down a list when pulled toward the player; with only a horizontal axis, or on both axes
        // while the content is no taller than the view, it moves along the horizontal one.
        var (cMin, cMax, vMin, vMax) = Extent(1, 0f);
        var down = vertical && (!horizontal || cMax - cMin > vMax - vMin + 0.5f);
        var delta = down ? new Vector2(0f, -notches) : new Vector2(notches, 0f);
        StopGliding();
        content.anchoredPosition += Mask(delta * wheelStep);
        if (edges != UIScrollMovement.Free)
            content.anchoredPosition += Offset(Vector2.Zero);
        Changed();
    }

    void IUpdatable.Update()
    {
        if (content is null || _dragging)
        {
            SyncBars();
            return;
        }
        var dt = Time.unscaledDeltaTime;
        var offset = edges == UIScrollMovement.Free ? Vector2.Zero : Offset(Vector2.Zero);
        var position = content.anchoredPosition;
        var moved = false;
        for (var axis = 0; axis < 2; axis++)
        {
            var o = Axis(offset, axis);
            var v = Axis(_velocity, axis);
            var p = Axis(position, axis);
            if (edges == UIScrollMovement.Elastic && MathF.Abs(o) > 0.01f)
            {
                var target = p + o;
                p = Spring(p, target, MathF.Max(springTime, 0.01f), dt);
                v = 0f;
                if (MathF.Abs(target - p) < 0.05f)
                    p = target;
            }
            else if (glides && MathF.Abs(v) > 1f)
            {
                v *= MathF.Pow(glideDecay, dt);
                p += v * dt;
                if (edges == UIScrollMovement.Clamped)
                    p += Axis(Offset(SetAxis(Vector2.Zero, axis, p - Axis(position, axis))), axis);
            }
            else
            {
                v = 0f;
            }
            if (p != Axis(position, axis))
                moved = true;
            position = SetAxis(position, axis, p);
            _velocity = SetAxis(_velocity, axis, v);
        }
        if (moved)
        {
            content.anchoredPosition = Mask(position) + Unmask(content.anchoredPosition);
            Changed();
        }
        SyncBars();
    }

    protected override void Awake()
    {
        if (Owner.GetComponent<UIRect>() is null)
            Owner.AddComponent<UIRect>();
    }
}
