namespace Game.Session.Sim;

/// <summary>
/// Houses the household of an apartment: takes it from the wait list at move-in, brings its residents in one a
/// second, picks the look for a household with or without children, and tells the game when residents come and go.
/// </summary>
public class ResidenceComponent : ThrottledComponent
{
    private const float ThrottleSeconds = 1;
    private const int LayoutScratchCapacity = 16;

    private static readonly List<string> tmp_layouts = new(LayoutScratchCapacity);

    private ArchetypeDefinition? _arch;

    public new ResidenceConfig? config => base.config as ResidenceConfig;

    /// <summary>The entity's saved "residence" section, read afresh each time.</summary>
    public ResidenceData? data => entity?.data?.residence;

    public ResidentSetData? residents => data?.residents;

    public bool HasResidents => residents != null;

    public bool HasResidentsWithChildren => residents?.HasChildren() == true;

    public int ResidentCount => residents?.peeps?.Count ?? 0;

    /// <summary>Empty and built.</summary>
    public bool CanMoveInNow => entity?.data != null && !HasResidents
        && entity.components?.placement?.NeedsToBeBuilt() != true;

    public override void OnAfterCreated(Entity entity, BaseConfig config)
    {
        base.OnAfterCreated(entity, config);
        _minUpdateDeltaSeconds = ThrottleSeconds;
    }

    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        _minUpdateDeltaSeconds = ThrottleSeconds;
        if (loaded)
            UpdateLayout();
    }

    public override void OnBeforeEntityRemoved(bool shutdown)
    {
        DoMoveOut(shutdown);
        base.OnBeforeEntityRemoved(shutdown);
    }

    public override void UpdateThrottled(float dt)
    {
        if (entity is not { data: not null, enabled: true } || entity.components?.placement?.NeedsToBeBuilt() == true)
            return;
        if (residents is not { } household)
        {
            if (Game.serv?.globals?.settings?.cheats?.forcehappy != true)
                entity.components?.notif?.Toggle(NotifType.MoveInPending, add: true);
            return;
        }
        if (household.tospawn > 0)
            SpawnNextResident(household);
    }

    /// <summary>One resident a second, in the household's order. A template that no longer exists is skipped.</summary>
    private void SpawnNextResident(ResidentSetData household)
    {
        var index = household.FindIndexOfNextResidentToSpawn();
        if (index < 0)
            return;
        household.tospawn -= 1;
        var resident = household.peeps![index];
        var peep = Game.ctx?.sim?.peeps?.SpawnResident(entity!, resident, index);
        if (peep == null)
        {
            Logger.Warning("Failed to spawn resident " + resident.tmpl + " of " + entity!.GetUniqueName());
            household.peeps.RemoveAt(index);
            return;
        }
        resident.id = peep.id;
    }

    /// <summary>
    /// Moves a household from the wait list in. False, with nothing changed, when one already lives here or none
    /// could be made; the apartment then stays vacant.
    /// </summary>
    public bool DoMoveIn()
    {
        if (entity == null)
            return false;
        if (HasResidents)
        {
            Logger.Warning("Can't move in twice! " + entity.GetUniqueName());
            return false;
        }
        if (Game.ctx?.sim?.apts?.MakeResidentSet(entity) is not { } household || data == null)
            return false;
        data.residents = household;
        _arch = null;
        entity.components?.notif?.Toggle(NotifType.MoveInPending, add: false);
        entity.components?.unit?.SaveStatsOnMoveIn();
        UpdateLayout();
        Game.ctx?.events?.Send(GameEventType.ApartmentMoveIn, entity.id);
        return true;
    }

    /// <summary>The household leaves with the entity.</summary>
    public void DoMoveOut(bool shutdown)
    {
        KillAllResidents(shutdown);
        if (entity != null)
            Game.ctx?.events?.Send(GameEventType.ApartmentMoveOut, entity.id);
    }

    /// <summary>
    /// Removes every resident and forgets the household, with its rent, so that an apartment rebuilt after a
    /// relocation pays nothing until the next household moves in.
    /// </summary>
    public void KillAllResidents(bool shutdown)
    {
        if (residents?.peeps is { } peeps && Game.ctx?.sim?.peeps is { } manager)
        {
            foreach (var resident in peeps)
                manager.RemoveResident(resident, playerInitiated: !shutdown);
        }
        if (data != null)
            data.residents = null;
        _arch = null;
        if (entity?.data?.unit is { } unit)
            unit.rent = 0;
    }

    public ArchetypeDefinition? GetArchetype()
    {
        if (_arch == null && residents?.archetype is { } name)
            _arch = Game.ctx?.sim?.apts?.FindArchetype(name);
        return _arch;
    }

    /// <summary>Only templates with child layouts change their look by household.</summary>
    public void UpdateLayout()
    {
        if (config?.kidlayouts is not { Count: > 0 } || entity?.components?.sprite is not { } sprite)
            return;
        sprite.ForceLayoutName(FindLayout());
        sprite.ReplaceLayoutType(LayoutType.Open);
    }

    /// <summary>The child layouts for a household with children, the others otherwise, chosen by the entity's id.</summary>
    public string? FindLayout()
    {
        var children = HasResidentsWithChildren;
        if (entity?.config?.sprite?.layouts is not { } layouts)
        {
            Logger.Warning("Missing layouts in residence " + entity?.GetUniqueName());
            return null;
        }
        var kids = config?.kidlayouts ?? [];
        try
        {
            foreach (var name in layouts)
            {
                if (kids.Contains(name) == children)
                    tmp_layouts.Add(name);
            }
            return tmp_layouts.Count == 0 ? null : tmp_layouts[MathUtil.Modulus(entity.id, tmp_layouts.Count)];
        }
        finally
        {
            tmp_layouts.Clear();
        }
    }
}
