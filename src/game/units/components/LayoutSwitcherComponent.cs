namespace Game.Session.Sim;

/// <summary>Switches an entity's layout by the rule its section names.</summary>
public class LayoutSwitcherComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
