namespace Game.Tools;

/// <summary>Places a unit that arrives with its tenant, such as a hired building service.</summary>
public sealed class MoveInUnitInputMode : AbstractPaintInputMode
{
    public readonly UnitInstanceData unitdata;
    private readonly Action<bool>? _finishCallback;

    public MoveInUnitInputMode(UnitInstanceData unit, Action<bool>? finishCallback)
    {
        unitdata = unit;
        _finishCallback = finishCallback;
        _cursortemplate = unit.FindTemplate();
    }

    // TODO(unbuilt): the move-in placement tool; until then it only names what it would place.
    public override void GetInfoText(out string title, out string body, out bool delete)
    {
        title = "";
        body = "";
        delete = false;
    }
}
