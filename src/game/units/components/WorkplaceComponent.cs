namespace Game.Session.Sim;

/// <summary>Hires and keeps the workers of a workplace.</summary>
public class WorkplaceComponent : ThrottledComponent
{
    // TODO(unbuilt): the component's behaviour, its throttled work included.
    public override void UpdateThrottled(float dt) { }

    public bool IsDuringBusinessHoursNow() => true; // TODO(unbuilt): the business hours.
}
