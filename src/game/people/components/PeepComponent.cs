namespace Game.Session.Sim;

/// <summary>Runs one person: schedule, thoughts and movement.</summary>
public partial class PeepComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour: schedule decisions, happiness, favourites, the cart.

    private const int GROUND_FLOOR = 0;

    /// <summary>The peep pushes a cart, which keeps it off links for walkers only.</summary>
    public bool isUsingCart;

    private static readonly string[] BuilderWorkplaces = ["support-construction", "support-construction-expanded"];
    private static readonly string[] RepairWorkplaces = ["support-maintenance", "support-maintenance-expanded"];

    private PeepType _type = PeepType.NotYetComputed;

    /// <summary>The person's kind, worked out at first use and kept; a kind that cannot be told is asked again later.</summary>
    public PeepType FindPeepType()
    {
        if (_type == PeepType.NotYetComputed)
            _type = DetermineType();
        return _type;
    }

    /// <summary>From the person's ties: hotel guests by their section, then visitors, residents and workers.</summary>
    private PeepType DetermineType()
    {
        if (entity?.data?.peep is not { } data)
            return PeepType.NotYetComputed;
        if (data.visitid == 0 && data.homeid == 0 && data.workid == 0)
        {
            Logger.Error("Unknown type for npc " + entity.GetUniqueName());
            return PeepType.NotYetComputed;
        }
        switch (entity.config?.peep?.hotelguest)
        {
            case PeepConfig.HotelGuestType.Business:
                return PeepType.HotelGuestBusiness;
            case PeepConfig.HotelGuestType.Tourist:
                return PeepType.HotelGuestTourist;
        }
        if (data.visitid != 0)
            return PeepType.Visitor;
        if (data.homeid != 0)
            return PeepType.Resident;
        return WorkerTypeAt(data.workid);
    }

    private PeepType WorkerTypeAt(int workid)
    {
        if (Game.ctx?.entityman?.Find(workid)?.config is not { } workplace)
        {
            Logger.Warning("Unexpected missing workplace workid " + workid + " for npc " + entity!.GetUniqueName());
            return PeepType.OtherWorker;
        }
        if (BuilderWorkplaces.Contains(workplace.template))
            return PeepType.Builder;
        if (RepairWorkplaces.Contains(workplace.template))
            return PeepType.Repair;
        if (workplace.office != null)
            return PeepType.OfficeWorker;
        if (workplace.service is { servicetype: ScoringType.Service })
            return PeepType.ServiceWorker;
        return PeepType.OtherWorker;
    }

    /// <summary>Above or below the ground floor, in a cell without floor.</summary>
    public bool IsFloating()
    {
        if (entity?.components?.placement is not { } placement)
            return false;
        var pos = placement.GetGridPosition();
        if (pos.y == GROUND_FLOOR)
            return false;
        return Game.ctx?.board?.grid?.FindGridCellOrNull(pos) is { hasFloor: false };
    }

    /// <summary>Puts the person in the same column on the ground floor and drops what it was doing.</summary>
    public void ResetFloaterToTheGround()
    {
        if (entity?.components?.placement is not { } placement)
            return;
        var pos = placement.GetGridPosition();
        placement.MoveWorld(Grid.GridPosToWorldPos(new GridPos(pos.x, GROUND_FLOOR)));
        // TODO(unbuilt): stop every script of the person's script queue, as failed.
    }
}
