namespace Game.Session.Sim;

/// <summary>Hires and keeps the workers of a workplace.</summary>
public class WorkplaceComponent : ThrottledComponent
{
    // TODO(unbuilt): the component's behaviour, its throttled work included.
    public override void UpdateThrottled(float dt) { }

    /// <summary>The hour of day lies in the work hours; equal ends mean all day.</summary>
    public bool IsDuringBusinessHoursNow() =>
        (entity?.config?.workplace?.workhours ?? default).InsideInterval(Game.ctx?.clock?.currentHourOfDayF ?? 0);
}
