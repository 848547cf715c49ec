using System.Numerics;

namespace Talvoren.Engine.UI;

/// <summary>
/// A bar with a draggable handle showing which part of a list is in view. <see cref="value"/> runs from 0 to 1
/// (bottom to top when vertical, left to right when not) and <see cref="size"/> is the handle's share of the track.
/// A press on the track beside the handle moves it there.
/// </summary>
public sealed class UIScrollbar : UIControl, IUIBeginDragHandler, IUIDragHandler
{
    private float _value;
    private float _size = 0.2f;
    private Vector2 _grab;

    public UIEvent<float> onValueChanged { get; } = new();

    /// <summary>The handle's rectangle; its parent is the track it slides along.</summary>
    public UIRect? grip { get; set; }

    public bool vertical { get; set; } = true;

    public float value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public float size
    {
        get => _size;
        set
        {
            _size = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : _size;
            ShowValue();
        }
    }

    public void SetValueQuietly(float v) => Set(v, notify: false);

    public override void OnPointerDown(UIPointerEvent e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable() || grip is null)
            return;
        if (grip.ContainsScreenPoint(e.position))
        {
            _grab = grip.ScreenToLocal(e.position) - grip.rect.center;
            return;
        }
        _grab = Vector2.Zero;
        MoveGripTo(e.position);
    }

    public void OnBeginDrag(UIPointerEvent e) { }

    public void OnDrag(UIPointerEvent e)
    {
        if (IsInteractable())
            MoveGripTo(e.position);
    }

    protected override void Start()
    {
        base.Start();
        ShowValue();
    }

    private void MoveGripTo(Vector2 screen)
    {
        if (grip?.Owner.Parent?.GetComponent<UIRect>() is not { } track)
            return;
        var local = track.ScreenToLocal(screen) - _grab;
        var r = track.rect;
        var length = vertical ? r.height : r.width;
        var free = length * (1f - _size);
        if (free <= 0f)
            return;
        var start = vertical ? local.Y - r.yMin : local.X - r.xMin;
        value = Math.Clamp((start - length * _size * 0.5f) / free, 0f, 1f);
    }

    private void Set(float v, bool notify)
    {
        v = float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : _value;
        if (v == _value)
            return;
        _value = v;
        ShowValue();
        if (notify)
            onValueChanged.Invoke(v);
    }

    private void ShowValue()
    {
        if (grip is not { IsDestroyed: false } handle)
            return;
        var start = (1f - _size) * _value;
        if (vertical)
        {
            handle.anchorMin = new Vector2(0f, start);
            handle.anchorMax = new Vector2(1f, start + _size);
        }
        else
        {
            handle.anchorMin = new Vector2(start, 0f);
            handle.anchorMax = new Vector2(start + _size, 1f);
        }
    }
}
