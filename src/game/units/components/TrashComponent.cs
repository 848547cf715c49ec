namespace Game.Session.Sim;

/// <summary>A heap of trash waiting to be removed.</summary>
public class TrashComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
