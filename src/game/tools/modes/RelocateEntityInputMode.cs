namespace Game.Tools;

/// <summary>Moves an existing unit to another place for cash and Favors.</summary>
public class RelocateEntityInputMode(int eid, Action<bool>? finishCallback) : BaseInputMode
{
    // TODO(unbuilt): the tool itself; until then it only keeps what it was started with.
    public readonly int eid = eid;
    public readonly Action<bool>? finishCallback = finishCallback;
}
