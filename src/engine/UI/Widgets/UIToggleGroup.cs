namespace Talvoren.Engine.UI;

/// <summary>Keeps at most one of its toggles on; unless switching off is allowed, a toggle that is on stays on when clicked.</summary>
public sealed class UIToggleGroup : Component
{
    private readonly List<UIToggle> _toggles = [];

    public bool canTurnAllOff { get; set; }

    /// <summary>The toggle that is on, or null.</summary>
    public UIToggle? ToggleOn()
    {
        foreach (var toggle in _toggles)
            if (toggle.isOn && !toggle.IsDestroyed)
                return toggle;
        return null;
    }

    public bool AnyOn() => ToggleOn() is not null;

    /// <summary>Turns every toggle off, telling their listeners unless asked not to.</summary>
    public void TurnAllOff(bool notify = true)
    {
        foreach (var toggle in _toggles.ToArray())
            toggle.Set(false, notify);
    }

    internal void Register(UIToggle toggle)
    {
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
    }

    internal void Unregister(UIToggle toggle) => _toggles.Remove(toggle);

    internal void NotifyOn(UIToggle on)
    {
        foreach (var toggle in _toggles.ToArray())
            if (toggle != on && toggle.isOn)
                toggle.isOn = false;
    }
}
