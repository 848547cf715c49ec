namespace Talvoren.Engine.UI;

/// <summary>How a content fitter sizes its object along one axis.</summary>
public enum UIFitMode { None, Minimum, Preferred }

/// <summary>Sizes its own object to what its content asks for: a text's wrapped height, a group's total.</summary>
public sealed class UIContentFitter : Component, IUISelfFitter
{
    private UIFitMode _fitWidth;
    private UIFitMode _fitHeight;

    public UIFitMode fitWidth
    {
        get => _fitWidth;
        set
        {
            _fitWidth = value;
            UILayout.Invalidate();
        }
    }

    public UIFitMode fitHeight
    {
        get => _fitHeight;
        set
        {
            _fitHeight = value;
            UILayout.Invalidate();
        }
    }

    bool IUISelfFitter.Fits(UIAxis axis, out bool useMinimum)
    {
        var mode = axis == UIAxis.Horizontal ? _fitWidth : _fitHeight;
        useMinimum = mode == UIFitMode.Minimum;
        return mode != UIFitMode.None;
    }

    protected override void OnEnable() => UILayout.Invalidate();

    protected override void OnDisable() => UILayout.Invalidate();
}
