namespace Game.Tools;

/// <summary>Moves an existing unit to another place for a price in cash and Favors.</summary>
public sealed class RelocateEntityInputMode : AbstractPaintInputMode
{
    private readonly int _eid;
    private readonly Action<bool>? _finishCallback;

    public RelocateEntityInputMode(Entity entity, Action<bool>? finishCallback)
    {
        _eid = entity.id;
        _finishCallback = finishCallback;
        _cursortemplate = entity.config;
    }

    // TODO(unbuilt): the relocation tool; until then it only names what it would move.
    public override void GetInfoText(out string title, out string body, out bool delete)
    {
        title = "";
        body = "";
        delete = false;
    }
}
