namespace Game.Session.Sim;

/// <summary>
/// Runs an event space on the board: its state kept as the sprite's layout, the crowd that grows with the paid
/// attendees, the tickets, and the question before the space is removed.
/// </summary>
public class EventSpaceComponent : BaseComponent
{
    /// <summary>What the room is doing, as its layout shows it.</summary>
    public enum State
    {
        Construction = 0,
        Ready = 1,
        Active = 2,
        Dirty = 3,
    }

    public new EventSpaceConfig? config => base.config as EventSpaceConfig;

    // TODO(unbuilt): the state kept as the layout.
    public State GetCurrentState() => State.Construction;

    public void SetCurrentState(State state) { }

    public static LayoutType GetLayoutType(State state) => LayoutType.Open;

    public void ForceRefresh() { }

    public void UpdateCrowdVisuals() { }

    public void SetVisiblePieces(float ratio) { }

    /// <summary>An attendee pays its ticket.</summary>
    public void PayToAttend(Entity peep) { }

    /// <summary>Asks the player before the space goes; a booked event is cancelled on ok.</summary>
    public void InterceptRemove(Action okCallback) => okCallback();
}
