namespace Game.Session.Entities;

/// <summary>The saved "layoutswitcher" section: the layout shown and the state it shows.</summary>
public class LayoutSwitcherData
{
    public LayoutType currenttype = LayoutType.Open;
    public string? layoutname;
}
