namespace Game.Session;

/// <summary>One notice on the bus: its kind, the entity it concerns, a grid position and a text.</summary>
public class GameEvent
{
    // TODO(unbuilt): pooling and the setters.
    public GameEventType type;
    public int eid;
    public GridPos? pos;
    public string? context;
}
