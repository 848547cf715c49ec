namespace Game.Session.Sim;

/// <summary>Runs an office unit.</summary>
public class OfficeComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
