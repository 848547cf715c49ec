namespace Game.Session;

/// <summary>
/// One notice on the event bus. It lives only until its delivery ends and then goes back to the bus's pool, so a
/// listener copies what it needs and never keeps the object.
/// </summary>
public sealed class GameEvent : IObjectPoolElement
{
    public GameEventType type;

    /// <summary>The entity concerned, or 0.</summary>
    public int eid;

    public GridPos? pos;

    /// <summary>Free text, such as a template name or a goal id.</summary>
    public string? context;

    public void Set(GameEventType type, int eid, GridPos? pos, string? context)
    {
        this.type = type;
        this.eid = eid;
        this.pos = pos;
        this.context = context;
    }

    /// <summary>A notice that concerns no entity.</summary>
    public void Set(GameEventType type, string? context) => Set(type, 0, null, context);

    public void Reset() => Set(GameEventType.None, 0, null, null);

    public override string ToString() => "GameEvent { type: " + type + ", eid: " + eid + ", pos: "
        + (pos?.ToString() ?? "none") + ", context: " + (context ?? "null") + " }";
}
