using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// Makes a label of the clock bar glow between white and the new-button colour while the player can act on it. The
/// label itself takes no clicks: a click goes on to its button, which also stops the glow.
/// </summary>
public sealed class HUDClockPulse : Component, IUpdatable
{
    public Color colorDefault = Color.White;
    public Color colorHighlight = ToColor(BaseDialog.NewButtonColor);
    public bool pulsing;

    private UILabel? _label;
    private UIButton? _button;

    protected override void Start()
    {
        _label = Owner.GetComponent<UILabel>();
        if (_label != null)
            _label.catchesPointer = false;
        for (var parent = Owner.Parent; parent != null && _button == null; parent = parent.Parent)
            _button = parent.GetComponent<UIButton>();
        _button?.onClick.AddListener(StopPulse);
    }

    protected override void OnDestroy() => _button?.onClick.RemoveListener(StopPulse);

    /// <summary>Starts or stops the glow; during a tutorial it does not start.</summary>
    public void Toggle(bool start)
    {
        if (start && Game.serv?.tutorial.IsAnyRunning == true)
            return;
        _label ??= Owner.GetComponent<UILabel>();
        if (_label != null)
            _label.color = colorDefault;
        pulsing = start;
    }

    public void Update()
    {
        if (!pulsing || _label == null)
            return;
        var s = MathF.Sin(Time.realtimeSinceStartup);
        _label.color = Color.Lerp(colorDefault, colorHighlight, s * s);
    }

    private void StopPulse() => Toggle(false);

    private static Color ToColor(Color32 c) => new(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);
}
