namespace Game.Session.Sim;

/// <summary>Houses the residents of an apartment.</summary>
public class ResidenceComponent : ThrottledComponent
{
    // TODO(unbuilt): the component's behaviour, its throttled work included.
    public override void UpdateThrottled(float dt) { }
}
