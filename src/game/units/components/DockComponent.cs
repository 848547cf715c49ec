namespace Game.Session.Sim;

/// <summary>Provides or takes up dock bays.</summary>
public class DockComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
