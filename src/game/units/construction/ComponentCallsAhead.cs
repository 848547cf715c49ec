namespace Game.Session.Sim;

/// <summary>
/// Members that building, removal and tenancy call on other parts of the tower whose own versions are not written
/// yet. Each gives way by itself: once the type declares the member, the compiler binds calls to that one.
/// </summary>
public static class ComponentCallsAhead
{
    // TODO(unbuilt): every member below; delete each once its type has its own.
    extension(SupportTaskManager support)
    {
        public void AddNewTask(SupportTaskType kind, int targetid, float hours) { }

        public bool IsTargetTaskAssignedOrWaiting(SupportTaskType kind, int targetid) => false;
    }

    extension(LayoutSwitcherComponent switcher)
    {
        public void SelectLayout(GridPos? pos) { }
    }

    extension(NotifComponent notif)
    {
        public void Toggle(NotifType type, bool add) { }
    }

    extension(UnitComponent unit)
    {
        public void PopulateFromRecipe(UnitInstanceData recipe)
        {
            if (unit.entity?.data?.unit is { } data)
                data.instance = recipe;
        }

        public void SaveStatsOnMoveIn() { }

        /// <summary>Asks the player before evicting; without the question the tenant is evicted at once.</summary>
        public void StartEviction()
        {
            if (unit.entity is { } entity)
                Game.ctx?.sim?.moveins.MoveOutAndReplaceWithTrash(entity, MoveOutType.Evicted);
        }
    }

    extension(PrestigeComponent prestige)
    {
        public void ApplyMoveOutPenalty(bool wasEvicted) { }
    }

    extension(WorkplaceComponent workplace)
    {
        public void FireAllWorkers(bool shutdown) { }
    }

    extension(ResidenceComponent residence)
    {
        public void KillAllResidents(bool shutdown) { }
    }

    extension(EventSpaceComponent space)
    {
        public void InterceptRemove(Action okCallback) => okCallback();
    }

    extension(HotelRoomComponent room)
    {
        public void InterceptRemove(Action okCallback) => okCallback();
    }

    extension(HotelManager hotel)
    {
        public void InterceptRemoveFrontDesk(Action okCallback) => okCallback();
    }

    extension(UnitInstanceData)
    {
        /// <summary>A tenant of the template with a name drawn from the generator.</summary>
        public static UnitInstanceData Make(EntityTemplate template, IRandom rng)
        {
            var made = new UnitInstanceData { template = template.template };
            if (template.unit is { } unit)
                made.ForceRandomizeName(unit, rng);
            return made;
        }
    }
}
