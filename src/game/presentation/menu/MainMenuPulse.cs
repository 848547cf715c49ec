namespace Game.UI;

/// <summary>
/// Makes the labels of a button glow and fade, from their resting colour to the highlight and back, every π seconds
/// of real time, to draw a new player's eye to it.
/// </summary>
public sealed class MainMenuPulse : Component, IUpdatable
{
    public Color colorDefault = Color.White;
    public Color colorHighlight = BaseDialog.NewButtonColor;
    public bool showing;

    private readonly List<UILabel> _labels = [];

    public void Show() => showing = true;

    /// <summary>Stops the pulse and gives the labels their resting colour back.</summary>
    public void Hide()
    {
        showing = false;
        SetTextColor(colorDefault);
    }

    public void Update()
    {
        if (!showing)
            return;
        var wave = MathF.Sin(Time.realtimeSinceStartup);
        SetTextColor(Color.Lerp(colorDefault, colorHighlight, wave * wave));
    }

    /// <summary>Colours every label below the object, however deep; a label on the object itself is left alone.</summary>
    public void SetTextColor(Color color)
    {
        Owner.GetComponentsInChildren(_labels);
        foreach (var label in _labels)
            if (label.Owner != Owner)
                label.color = color;
        _labels.Clear();
    }
}
