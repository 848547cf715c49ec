namespace Game.Session.Sim;

/// <summary>An empty space waiting for a tenant.</summary>
public class EmptySpaceComponent : ThrottledComponent
{
    // TODO(unbuilt): the component's behaviour, its throttled work included.
    public override void UpdateThrottled(float dt) { }
}
