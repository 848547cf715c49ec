namespace Game.Session.Entities;

/// <summary>The "layoutswitcher" section: the rule that picks the entity's layout.</summary>
public class LayoutSwitcherConfig : BaseConfig
{
    public LayoutSelector selector = LayoutSelector.None;

    public override Type GetComponentType() => typeof(LayoutSwitcherComponent);
}
