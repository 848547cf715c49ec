namespace Talvoren.Engine.UI;

/// <summary>
/// A component that tells the layout how large its object would like to be along an axis. Horizontal sizes are asked
/// first, from the leaves up; vertical sizes after all widths are set, so a text can answer with its wrapped height.
/// </summary>
public interface IUILayoutSource
{
    void Measure(UIAxis axis, UIRect rect, ref float min, ref float preferred, ref float flexible);
}

/// <summary>A component that places the children of its object (a layout group).</summary>
internal interface IUILayoutArranger
{
    void Arrange(UIAxis axis, UIRect rect);
}

/// <summary>A component that sets its own object's size along an axis (a content fitter).</summary>
internal interface IUISelfFitter
{
    bool Fits(UIAxis axis, out bool useMinimum);
}
