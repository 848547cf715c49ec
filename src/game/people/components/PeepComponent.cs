namespace Game.Session.Sim;

/// <summary>Runs one person: schedule, thoughts and movement.</summary>
public class PeepComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.

    /// <summary>The peep pushes a cart, which keeps it off links for walkers only.</summary>
    public bool isUsingCart;
}
