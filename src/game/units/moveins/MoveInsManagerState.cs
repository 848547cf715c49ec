namespace Game.Session.Sim;

/// <summary>The saved state of the move-ins: each advertised kind of tenant by entry id, and the move-out records.</summary>
public class MoveInsManagerState
{
    public OrderedDictionary<string, MoveInsEntryStatus> entries = [];
    public MoveInOutStats stats = new();
}
