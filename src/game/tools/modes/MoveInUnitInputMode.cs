/*
 * Runs the base buy tool on a template taken from existing unit data: CreateCursor fills the
 * cursor from that data, and PlaceCursorEntity saves the move-in stats on the entity just placed.
 */
namespace Game.Tools;

/// <summary>The buy tool for a unit that arrives with its tenant: the placed unit fixes its rent at today's rate.</summary>
public class MoveInUnitInputMode : BuyEntityInputMode
{
    public UnitInstanceData unitdata;

    public MoveInUnitInputMode(UnitInstanceData unit, Action<bool>? finishCallback)
    {
        // Set before Init, because CreateCursor reads it when it fills the cursor.
        unitdata = unit;
        Init(unit.FindTemplate(), finishCallback);
    }

    protected override void CreateCursor()
    {
        base.CreateCursor();
        _cursor?.components?.unit?.PopulateFromRecipe(unitdata);
    }

    protected override void PlaceCursorEntity()
    {
        // Held in a local because the base call may change _cursor, and the stats belong to the
        // entity that was placed.
        var entity = _cursor;
        base.PlaceCursorEntity();
        if (entity?.components?.unit is { } unit)
            unit.SaveStatsOnMoveIn();
        else if (entity != null)
            Logger.Warning("Can't move in entity without unit definition: " + entity.GetUniqueName());
    }

    public override void GetInfoText(out string title, out string body, out bool delete)
    {
        title = Loc.Get("ui.mode.movein", "name", _cursor?.components?.unit?.GetInstanceOrCategoryName() ?? "");
        body = Loc.Get("ui.mode.cost", "cost", Loc.Cost(GetBuyCost()));
        delete = false;
    }
}
