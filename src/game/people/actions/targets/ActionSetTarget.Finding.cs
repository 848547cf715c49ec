namespace Game.AI.Actions;

/// <summary>The look-ups behind each kind of target.</summary>
public partial class ActionSetTarget
{
    private IRandom Rng => EntityRng.Of(agent);

    private PeepComponent? Peep => agent?.components?.peep;

    /// <summary>Where the person's own spawner lets it out, or else the tower's default spawn point.</summary>
    public GridPosF? FindSpawner()
    {
        if (Peep?.FindSpawnerPos() is { } pos)
            return pos;
        return Game.ctx?.sim?.spawners is { } spawners ? spawners.GetDefaultSpawnPoint() : null;
    }

    /// <summary>The person's desk at the workplace, or a spot in front of the workplace when it has none.</summary>
    public GridPosF? FindWorkplaceTarget(int workid)
    {
        if (workid == 0 || Game.ctx?.entityman?.Find(workid) is not { } workplace)
            return null;
        if (Peep?.FindWorkstation() is { } station && workplace.components?.placement is { } placement)
        {
            var world = Grid.GridPosToWorldPos(placement.GetGridPosition()).Add(station.GetPos(Rng));
            return Grid.WorldPosToGridPosFNotSnapping(world);
        }
        return GetRandomizedFootprint(workplace);
    }

    private void PopulateContextWithHomeTarget(GameActionContext ctx)
    {
        var homeid = agent?.data?.peep?.homeid ?? 0;
        if (Game.ctx?.entityman?.Find(homeid) is not { } home)
        {
            Logger.Warning("My home is suddenly gone: " + agent?.GetUniqueName());
            return;
        }
        PopulateContextHelper(ctx, home, Peep?.FindReservedAnchor(home, sleep));
    }

    private void PopulateContextWithPOITarget(GameActionContext ctx)
    {
        if (FindPoi() is { } unit && Peep is { } peep)
            PopulateContextHelper(ctx, unit, peep.FindVisitorAnchor(unit, Rng));
    }

    private void PopulateContextWithTaskTarget(GameActionContext ctx)
    {
        if (agent is not { } worker || Game.ctx?.sim?.support?.GetAssignedTaskUnsafe(worker.id) is not { } task
            || Game.ctx.entityman?.Find(task.targetid) is not { } unit)
            return;
        PopulateContextHelper(ctx, unit, Peep?.FindServiceAnchor(unit));
    }

    private void PopulateContextWithPOIAnchor(GameActionContext ctx, POIContext which)
    {
        if (FindPoi() is not { } unit || Peep is not { } peep)
            return;
        WorldPos? anchor;
        switch (which)
        {
            case POIContext.Vending:
            case POIContext.Performer:
            case POIContext.Casino:
                anchor = peep.FindReservedAnchor(unit, sleep: false);
                break;
            case POIContext.Service:
                anchor = peep.FindServiceAnchor(unit);
                break;
            case POIContext.Visitor:
                anchor = peep.FindVisitorAnchor(unit, Rng);
                break;
            default:
                Logger.Warning("Missing handler for context " + which);
                anchor = peep.FindVisitorAnchor(unit, Rng);
                break;
        }
        PopulateContextHelper(ctx, unit, anchor);
    }

    private Entity? FindPoi() =>
        gamescript?.ctx.poi is { } poi and not 0 ? Game.ctx?.entityman?.Find(poi) : null;

    /// <summary>An anchor is an offset in world units from the unit's cell, kept unsnapped; else a spot on its floor.</summary>
    private void PopulateContextHelper(GameActionContext ctx, Entity target, WorldPos? anchor)
    {
        GridPosF pos;
        if (anchor is { } offset && target.components?.placement is { } placement)
        {
            var root = placement.GetGridPosition();
            pos = new GridPosF(root.x + offset.x / Grid.CELLSIZE.X, root.y + offset.y / Grid.CELLSIZE.Y);
        }
        else
        {
            pos = GetRandomizedFootprint(target);
        }
        ctx.targetid = target.id;
        ctx.targetpos = pos;
    }

    /// <summary>The middle of the target's footprint on its floor line, spread sideways by the person's own stream.</summary>
    public GridPosF GetRandomizedFootprint(Entity target)
    {
        var center = target.components?.placement?.GetFootprintCenter(snaptofloor: true) ?? default;
        return center.Add(Rng.Generate(xoffset), 0);
    }

    /// <summary>The spread footprint position of the entity with that id, or none.</summary>
    public GridPosF? FindTarget(int id) =>
        Game.ctx?.entityman?.Find(id) is { } target ? GetRandomizedFootprint(target) : null;
}
