namespace Game.Systems.Requirements;

/// <summary>An event room may move only while it is set up and no performer is booked into it.</summary>
public class EventSpaceRelocationRequirement : BaseGameStateRequirement
{
    public override bool IsSatisfied(Entity? caller) =>
        caller?.components?.eventspace is { } space
        && space.GetCurrentState() == EventSpaceComponent.State.Ready
        && Game.ctx?.sim?.eventspaces is { } manager
        && manager.FindRecordForEventSpace(caller) == null;

    public override RequirementExplanation Explain() => Loc.Get("ui.hotelrooms.relocevents");
}
