namespace Talvoren.Engine.UI;

/// <summary>How a content fitter sizes its object along one axis.</summary>
public enum UIFitMode { Unconstrained, MinSize, PreferredSize }

/// <summary>Sizes its own object to what its content asks for: a text's wrapped height, a group's total.</summary>
public sealed class UIContentFitter : Component, IUISelfFitter
{
    private UIFitMode _horizontalFit;
    private UIFitMode _verticalFit;

    public UIFitMode horizontalFit
    {
        get => _horizontalFit;
        set
        {
            _horizontalFit = value;
            UILayout.Invalidate();
        }
    }

    public UIFitMode verticalFit
    {
        get => _verticalFit;
        set
        {
            _verticalFit = value;
            UILayout.Invalidate();
        }
    }

    bool IUISelfFitter.Fits(UIAxis axis, out bool useMinimum)
    {
        var mode = axis == UIAxis.Horizontal ? _horizontalFit : _verticalFit;
        useMinimum = mode == UIFitMode.MinSize;
        return mode != UIFitMode.Unconstrained;
    }

    protected override void OnEnable() => UILayout.Invalidate();

    protected override void OnDisable() => UILayout.Invalidate();
}
