using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>Maps a slider's position to a range of values and back, with a snap to the middle of the range.</summary>
public static class SliderUtils
{
    /// <summary>How close to the middle, as a share of the slider, still counts as the middle.</summary>
    public const float MIDDLE_SNAP = 0.02f;

    public static float NumberToSliderValue(UISlider slider, float value, float min, float max)
    {
        var t = (value - min) / (max - min);
        return (1f - t) * slider.minimum + t * slider.maximum;
    }

    public static void SetRangedValue(UISlider slider, float value, FloatRange range) =>
        SetRangedValue(slider, value, range.from, range.to);

    /// <summary>Sets the slider to show the value; the slider clamps it to its own ends.</summary>
    public static void SetRangedValue(UISlider slider, float value, float min, float max) =>
        slider.value = NumberToSliderValue(slider, value, min, max);

    public static float SliderValueToNumber(UISlider slider, float sliderValue, float min, float max, float middleSnap)
    {
        var t = (sliderValue - slider.minimum) / (slider.maximum - slider.minimum);
        if (middleSnap > 0f && middleSnap > MathF.Abs(t - 0.5f))
            t = 0.5f;
        return t * max + (1f - t) * min;
    }

    public static float GetRangedValue(UISlider slider, FloatRange range) => GetRangedValue(slider, range.from, range.to);

    public static float GetRangedValue(UISlider slider, float min, float max) =>
        SliderValueToNumber(slider, slider.value, min, max, MIDDLE_SNAP);
}
