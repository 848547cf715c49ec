using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>A slider used as a progress bar, which stays empty for progress too small to read.</summary>
public class ProgressBar(UISlider progress)
{
    public const float THRESH = 0.09f;

    private readonly UISlider _progress = progress;
    private float _value;

    /// <summary>The last value set, whatever the bar shows.</summary>
    public float percentage
    {
        get => _value;
        set
        {
            _value = value;
            _progress.value = value > THRESH ? value : 0f;
        }
    }
}
