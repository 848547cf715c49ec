namespace Game.Session.Sim;

/// <summary>Runs a vending machine.</summary>
public class VendingComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
