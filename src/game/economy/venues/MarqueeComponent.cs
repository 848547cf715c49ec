namespace Game.Session.Sim;

/// <summary>Shows the sign text of a venue.</summary>
public class MarqueeComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
