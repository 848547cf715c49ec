using System.Numerics;

namespace Talvoren.Engine.UI;

/// <summary>
/// A value between a minimum and a maximum, set by pressing or isDrag along the slider. The fill grows from the
/// left to the value and the handle sits on it. Setting the value from code notifies only when it changes.
/// </summary>
public sealed class UISlider : UIControl, IUIDragHandler, IUIBeginDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;

    public UIEvent<float> onValueChanged { get; } = new();

    /// <summary>The rectangle stretched from the left to the value.</summary>
    public UIRect? fillBar { get; set; }

    /// <summary>The rectangle placed at the value.</summary>
    public UIRect? grip { get; set; }

    public float minimum
    {
        get => _min;
        set
        {
            _min = Finite(value, _min);
            Set(_value, notify: true);
        }
    }

    public float maximum
    {
        get => _max;
        set
        {
            _max = Finite(value, _max);
            Set(_value, notify: true);
        }
    }

    public float value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction from the minimum to the maximum.</summary>
    public float fraction
    {
        get => _max == _min ? 0f : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        set => this.value = _min + (_max - _min) * value;
    }

    public void SetValueQuietly(float v) => Set(v, notify: false);

    public override void OnPointerDown(UIPointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsInteractable())
            SetFromPointer(e.position);
    }

    public void OnBeginDrag(UIPointerEvent e)
    {
        if (IsInteractable())
            SetFromPointer(e.position);
    }

    public void OnDrag(UIPointerEvent e)
    {
        if (IsInteractable())
            SetFromPointer(e.position);
    }

    protected override void Start()
    {
        base.Start();
        ShowValue();
    }

    private void SetFromPointer(Vector2 screen)
    {
        var track = (fillBar?.Owner.Parent?.GetComponent<UIRect>()) ?? Owner.GetComponent<UIRect>()!;
        var local = track.ScreenToLocal(screen);
        var r = track.rect;
        if (r.width <= 0f)
            return;
        fraction = Math.Clamp((local.X - r.xMin) / r.width, 0f, 1f);
    }

    private void Set(float v, bool notify)
    {
        var lo = MathF.Min(_min, _max);
        var hi = MathF.Max(_min, _max);
        v = Math.Clamp(Finite(v, _value), lo, hi);
        if (v == _value)
        {
            ShowValue();
            return;
        }
        _value = v;
        ShowValue();
        if (notify)
            onValueChanged.Invoke(v);
    }

    private void ShowValue()
    {
        var t = fraction;
        if (fillBar is { IsDestroyed: false } fill)
        {
            fill.anchorMin = new Vector2(0f, fill.anchorMin.Y);
            fill.anchorMax = new Vector2(t, fill.anchorMax.Y);
        }
        if (grip is { IsDestroyed: false } handle)
        {
            handle.anchorMin = new Vector2(t, handle.anchorMin.Y);
            handle.anchorMax = new Vector2(t, handle.anchorMax.Y);
        }
    }

    private static float Finite(float v, float fallback) => float.IsFinite(v) ? v : fallback;
}
