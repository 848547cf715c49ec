namespace Game.Session.Sim;

/// <summary>
/// A trash bin, which takes the daily trash of the units on its floor and asks staff to carry it off when half full,
/// or a trash room, which takes the bins' loads and asks staff to destroy them at its daily hour.
/// </summary>
public class CollectorComponent : BaseComponent, IUpdatable
{
    /// <summary>Salt of the id hash that spreads the bins' checks and the rooms' destroy hours over the day.</summary>
    public const uint HOUR_OFFSET_SALT = 121;

    /// <summary>Hours between two checks of a bin.</summary>
    public const float BIN_CHECK_PERIOD_HOURS = 6;

    private const string DeliveryScript = "script-go-to-poi-and-wait";

    private float _destroysHour;
    private AlarmId _binSendAlert = AlarmId.nullAlarm;

    public new CollectorConfig? config => base.config as CollectorConfig;

    /// <summary>The entity's saved "collector" section, read afresh each time.</summary>
    public CollectorData? data => entity?.data?.collector;

    private int capacity => config?.capacity ?? 0;

    private int stored => data?.stored ?? 0;

    /// <summary>Half of the capacity, halved as an integer, so a store of capacity 1 counts as half full when empty.</summary>
    public bool isAtLeastHalfFull => stored >= capacity / 2;

    public bool isFull => stored >= capacity;

    public int spaceLeft => capacity - stored;

    /// <summary>The daily hour at which a trash room destroys its load; 0 for a bin.</summary>
    public float destroysHour => _destroysHour;

    /// <summary>How full the store is, 0 to 1; a store without capacity counts as full.</summary>
    public float fractionOccupied => capacity == 0 ? 1 : (float)stored / capacity;

    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        var offset = entity?.components?.ident?.ConvertIdToHashFloat(HOUR_OFFSET_SALT) ?? 0;
        // The hash can reach 1; the offset stays inside its first hour.
        offset = System.Math.Min(offset, 0.999f);
        _destroysHour = config?.isDestroyer == true ? offset + config.destroytime : 0;
        if (config?.isBin == true)
        {
            if (Game.ctx?.clock is { } clock)
                _binSendAlert = clock.ScheduleAlarmRepeating(BIN_CHECK_PERIOD_HOURS, offset, MaybeSendToCollector);
            Game.ctx?.events?.AddListener(GameEventType.EntityConstructionFinish, OnConstructionFinish);
        }
        RefreshVisuals();
    }

    public override void OnBeforeEntityRemoved(bool shutdown)
    {
        if (config?.isBin == true)
        {
            Game.ctx?.events?.RemoveListener(GameEventType.EntityConstructionFinish, OnConstructionFinish);
            Game.ctx?.clock?.UnscheduleDailyAlarm(ref _binSendAlert);
        }
        base.OnBeforeEntityRemoved(shutdown);
    }

    public void Update()
    {
        if (config?.isDestroyer != true || Game.ctx?.clock is not { } clock)
            return;
        if (clock.DidLastFrameCrossHourOfDay(_destroysHour % 24))
            MaybeDestroy();
    }

    private void OnConstructionFinish(GameEvent e)
    {
        if (Game.ctx?.entityman?.Find(e.eid) is not { } built || built.components?.collector?.config is not { } other)
            return;
        if (other.isDestroyer && other.item == config?.item)
            MaybeSendToCollector();
    }

    public bool CanConsumeTrash(TrashType item, int amount) => config?.item == item && spaceLeft >= amount;

    /// <summary>Takes the whole amount or nothing; either way the store then checks its tasks and its look.</summary>
    public bool TryConsumeTrash(TrashType item, int amount)
    {
        var took = CanConsumeTrash(item, amount) && data != null;
        if (took)
            data!.stored += amount;
        MaybeSendToCollector();
        RefreshVisuals();
        return took;
    }

    /// <summary>A half-full bin asks for one collection.</summary>
    public void MaybeSendToCollector()
    {
        if (entity == null || config is not { isBin: true } bin || !isAtLeastHalfFull)
            return;
        Game.ctx?.sim?.support?.AddTaskIfNotStarted(SupportTaskType.TaskTrashCollect, entity.id, bin.npcworkhours);
    }

    /// <summary>A half-full trash room asks for one destruction.</summary>
    public void MaybeDestroy()
    {
        if (entity == null || config is not { isDestroyer: true } room || !isAtLeastHalfFull)
            return;
        Game.ctx?.sim?.support?.AddTaskIfNotStarted(SupportTaskType.TaskTrashDestroy, entity.id, room.npcworkhours);
    }

    /// <summary>A worker carried this bin's trash away: to the first room with space, else the bin keeps it.</summary>
    public void FinishTrashDeliverTask(Entity worker)
    {
        if (FindNextAvailableDestroyer() is { } room && data != null && config != null)
        {
            room.components!.collector!.TryConsumeTrash(config.item, data.stored);
            data.stored = 0;
            MakeDeliveryActions(worker, room);
        }
        RefreshVisuals();
    }

    /// <summary>A worker disposed of this room's trash.</summary>
    public void FinishTrashDestroyTask(Entity worker)
    {
        if (data != null)
            data.stored = 0;
        RefreshVisuals();
    }

    /// <summary>
    /// The first trash room, in the unit order, that takes this bin's whole load. Entities not standing in the grid,
    /// such as the build tool's cursor, are no rooms.
    /// </summary>
    public Entity? FindNextAvailableDestroyer()
    {
        if (config is not { } bin || Game.ctx?.entityman is not { } entities)
            return null;
        foreach (var unit in entities.GetCachedUnitEntitiesUnsafe())
        {
            if (unit.components?.collector is { config.isDestroyer: true } room && IsInserted(unit)
                && room.CanConsumeTrash(bin.item, stored))
                return unit;
        }
        return null;
    }

    /// <summary>Sends the worker on to the target, for the task of the script it is running.</summary>
    public static void MakeDeliveryActions(Entity worker, Entity target)
    {
        // TODO(unbuilt): the walk to the trash room waits for the worker's script queue; then it appends the
        // delivery script with the task of the worker's head script and the target's id.
        _ = DeliveryScript;
        _ = worker;
        _ = target;
    }

    /// <summary>The closed look while at least half full, and the trash icon while full.</summary>
    public void RefreshVisuals()
    {
        if (entity?.components is not { } parts)
            return;
        parts.sprite?.ToggleLayout(LayoutType.Closed, isAtLeastHalfFull);
        parts.notif?.Toggle(NotifType.TrashProblem, isFull);
    }

    /// <summary>The bins of that kind on the generator's floor, left to right, each once.</summary>
    public static void PopulateWithAvailableBins(Entity generator, TrashType item, List<Entity> results)
    {
        results.Clear();
        if (generator.components?.placement is not { } placement || Game.ctx?.board?.grid is not { } grid)
            return;
        var floor = placement.GetGridPosition().y;
        grid.CollectFloorEntities(floor, e => e.components?.collector?.config is { isBin: true } bin && bin.item == item, results);
        for (var i = results.Count - 1; i > 0; i--)
        {
            if (results.IndexOf(results[i]) < i)
                results.RemoveAt(i);
        }
    }

    /// <summary>Whether a standing trash room of any of the templates is full.</summary>
    public static bool DoesFullRoomExist(List<string>? templates)
    {
        if (templates == null || templates.Count == 0)
        {
            Logger.Warning("Missing template for trash test");
            return false;
        }
        var entities = Game.ctx?.entityman;
        foreach (var name in templates)
        {
            foreach (var entity in entities?.GetCachedEntitiesByTemplateUnsafe(name) ?? [])
            {
                if (entity.components?.collector is { config.isDestroyer: true, isFull: true } && IsInserted(entity))
                    return true;
            }
        }
        return false;
    }

    private static bool IsInserted(Entity entity) => entity.data?.placement?.inserted == true;
}
