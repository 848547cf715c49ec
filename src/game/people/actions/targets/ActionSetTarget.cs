namespace Game.AI.Actions;

/// <summary>Chooses where the person goes next and puts it in the context that the next navigation reads.</summary>
/// <remarks>It never fails: a target it cannot find leaves the context empty, and the navigation then fails.</remarks>
public partial class ActionSetTarget : GameAction
{
    public enum TargetType
    {
        LobbyEntrance = 0,
        BoardExit = 1,
        Workplace = 2,
        Home = 3,
        CurrentUnit = 4,
        POI = 5,
        Task = 6,
        Vending = 7,
        HotelFrontDesk = 8,
        EventSpacePrep = 9,
        EventSpacePerform = 10,
        EventSpaceAttend = 11,
        Casino = 12,
    }

    /// <summary>Which anchor of the script's unit is the target.</summary>
    public enum POIContext
    {
        Vending = 0,
        Service = 1,
        Visitor = 2,
        Performer = 3,
        Casino = 4,
    }

    public TargetType type = TargetType.LobbyEntrance;

    /// <summary>Horizontal spread in cells added to a footprint target.</summary>
    public RandomRangeF xoffset = new(0, 0);

    /// <summary>Handed to the home anchor look-up.</summary>
    public bool sleep;

    public override void OnStarted()
    {
        if (context is { } ctx)
        {
            ctx.targetid = 0;
            ctx.targetpos = null;
            Populate(ctx);
        }
        Stop(true);
    }

    private void Populate(GameActionContext ctx)
    {
        switch (type)
        {
            case TargetType.LobbyEntrance:
                // A tower without a floor on the ground has no entrance; the context then stays empty.
                if (Game.ctx?.board?.grid?.FindEntrance() is { } entrance)
                    ctx.targetpos = entrance.pos;
                break;
            case TargetType.BoardExit:
                ctx.targetpos = FindSpawner();
                break;
            case TargetType.Workplace:
                ctx.targetpos = FindWorkplaceTarget(agent?.data?.peep?.workid ?? 0);
                break;
            case TargetType.Home:
                PopulateContextWithHomeTarget(ctx);
                break;
            case TargetType.CurrentUnit:
                ctx.targetid = FindOccupant(agent)?.id ?? 0;
                break;
            case TargetType.POI:
                PopulateContextWithPOITarget(ctx);
                break;
            case TargetType.Task:
                PopulateContextWithTaskTarget(ctx);
                break;
            case TargetType.Vending:
                PopulateContextWithPOIAnchor(ctx, POIContext.Vending);
                break;
            case TargetType.HotelFrontDesk:
            case TargetType.EventSpaceAttend:
                PopulateContextWithPOIAnchor(ctx, POIContext.Visitor);
                break;
            case TargetType.EventSpacePrep:
                PopulateContextWithPOIAnchor(ctx, POIContext.Service);
                break;
            case TargetType.EventSpacePerform:
                PopulateContextWithPOIAnchor(ctx, POIContext.Performer);
                break;
            case TargetType.Casino:
                PopulateContextWithPOIAnchor(ctx, POIContext.Casino);
                break;
            default:
                Logger.Error("Can't find action target of type: " + type);
                break;
        }
    }

    public override GameAction Clone() =>
        new ActionSetTarget { type = type, xoffset = new RandomRangeF(xoffset.from, xoffset.to), sleep = sleep };

    /// <summary>The entity that occupies the cell the agent stands in, or null; a cell off the map has none.</summary>
    public static Entity? FindOccupant(Entity? agent)
    {
        if (agent?.components?.placement is not { } placement || Game.ctx?.board?.grid is not { } grid)
            return null;
        var pos = placement.GetGridPosition();
        return grid.IsGridPosValid(pos) ? grid.FindEntityOrNull(pos) : null;
    }
}
