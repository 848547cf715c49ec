namespace Talvoren.Engine.UI;

/// <summary>
/// A control that is on or off, shown by its mark. In a group, turning one on turns the others off. Setting the
/// state from code notifies only when it changes.
/// </summary>
public sealed class UIToggle : UIControl, IUIPointerClickHandler
{
    private bool _isOn;
    private UIToggleGroup? _group;

    public UIEvent<bool> onValueChanged { get; } = new();

    /// <summary>The object shown while the toggle is on (a check mark, a dot, a highlight).</summary>
    public SceneObject? mark { get; set; }

    /// <summary>The colours the target graphic takes when on, replacing <see cref="UIControl.colors"/> then.</summary>
    public UIStateColors? onColors { get; set; }

    public bool isOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public UIToggleGroup? group
    {
        get => _group;
        set
        {
            if (_group == value)
                return;
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_isOn)
                _group?.NotifyOn(this);
        }
    }

    protected override UIStateColors CurrentColors => _isOn && onColors is { } on ? on : colors;

    public void SetOnQuietly(bool value) => Set(value, notify: false);

    public void OnPointerClick(UIPointerEvent e)
    {
        if (!IsInteractable())
            return;
        if (_isOn && _group is { canTurnAllOff: false })
            return;
        isOn = !_isOn;
    }

    internal void Set(bool value, bool notify)
    {
        if (_isOn == value)
            return;
        _isOn = value;
        if (value)
            _group?.NotifyOn(this);
        ShowMark();
        if (notify)
            onValueChanged.Invoke(value);
    }

    protected override void Start()
    {
        base.Start();
        ShowMark();
    }

    protected override void OnDestroy() => _group?.Unregister(this);

    private void ShowMark()
    {
        if (IsDestroyed)
            return;
        mark?.SetActive(_isOn);
        Refresh();
    }
}
