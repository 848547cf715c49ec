/*
 * Replaces the minimum, preferred and flexible sizes measured for an object with numbers set by
 * hand, axis by axis. The size setters go through Set, which stores a changed, finite value and
 * invalidates the layout. When the layout measures, Measure hands its running numbers to Override,
 * which overwrites just those that have a value of zero or more here. Enabling or disabling the
 * component invalidates the layout as well.
 */
namespace Talvoren.Engine.UI;

/// <summary>
/// Overrides what the layout measures for its object. A negative value leaves the measured one; flexible sizes share
/// out the room a group has left over.
/// </summary>
public sealed class UILayoutElement : Component, IUILayoutSource
{
    /// <summary>
    /// All six sizes start at -1, so a new element overrides nothing.
    /// </summary>
    private float _minWidth = -1f, _minHeight = -1f;
    private float _preferredWidth = -1f, _preferredHeight = -1f;
    private float _flexibleWidth = -1f, _flexibleHeight = -1f;
    private bool _ignoreLayout;

    public float minWidth { get => _minWidth; set => Set(ref _minWidth, value); }
    public float minHeight { get => _minHeight; set => Set(ref _minHeight, value); }
    public float preferredWidth { get => _preferredWidth; set => Set(ref _preferredWidth, value); }
    public float preferredHeight { get => _preferredHeight; set => Set(ref _preferredHeight, value); }
    public float flexibleWidth { get => _flexibleWidth; set => Set(ref _flexibleWidth, value); }
    public float flexibleHeight { get => _flexibleHeight; set => Set(ref _flexibleHeight, value); }

    /// <summary>Groups leave this object where it is and do not count it.</summary>
    public bool ignoreLayout
    {
        get => _ignoreLayout;
        set
        {
            _ignoreLayout = value;
            UILayout.Invalidate();
        }
    }

    void IUILayoutSource.Measure(UIAxis axis, UIRect rect, ref float min, ref float preferred, ref float flexible) =>
        Override(axis, ref min, ref preferred, ref flexible);

    internal void Override(UIAxis axis, ref float min, ref float preferred, ref float flexible)
    {
        var horizontal = axis == UIAxis.Horizontal;
        var m = horizontal ? _minWidth : _minHeight;
        var p = horizontal ? _preferredWidth : _preferredHeight;
        var f = horizontal ? _flexibleWidth : _flexibleHeight;
        // Zero counts as set: a minimum of 0 replaces a measured 40, while -1 leaves the 40 in
        // place.
        if (m >= 0f)
            min = m;
        if (p >= 0f)
            preferred = p;
        if (f >= 0f)
            flexible = f;
    }

    protected override void OnEnable() => UILayout.Invalidate();

    protected override void OnDisable() => UILayout.Invalidate();

    private static void Set(ref float field, float value)
    {
        // NaN and infinities are dropped and the old value stays; negative numbers pass, since
        // they switch an override off.
        if (!float.IsFinite(value) || field == value)
            return;
        field = value;
        UILayout.Invalidate();
    }
}
