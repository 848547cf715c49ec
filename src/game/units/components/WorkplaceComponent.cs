using System.Globalization;

namespace Game.Session.Sim;

/// <summary>
/// Keeps the staff of a workplace at its target, hiring a missing worker or dismissing a surplus one each second,
/// and tells the rest of the game whether it is open for business.
/// </summary>
public class WorkplaceComponent : ThrottledComponent
{
    private const float ThrottleSeconds = 1;

    public new WorkplaceConfig? config => base.config as WorkplaceConfig;

    /// <summary>The entity's saved "workplace" section, read afresh each time.</summary>
    public WorkplaceData? data => entity?.data?.workplace;

    public override void OnAfterCreated(Entity entity, BaseConfig config)
    {
        base.OnAfterCreated(entity, config);
        _minUpdateDeltaSeconds = ThrottleSeconds;
    }

    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        _minUpdateDeltaSeconds = ThrottleSeconds;
    }

    public override void OnBeforeEntityRemoved(bool shutdown)
    {
        base.OnBeforeEntityRemoved(shutdown);
        FireAllWorkers(shutdown);
    }

    /// <summary>The business hours hold the current hour; equal bounds mean open all day.</summary>
    public bool IsDuringBusinessHoursNow()
    {
        var hours = config?.workhours ?? default;
        return MathUtil.InsideDailyInterval(Game.ctx?.clock?.currentHourOfDayF ?? 0, hours.from, hours.to);
    }

    public void FireAllWorkers(bool shutdown)
    {
        if (data?.workers is not { } workers)
            return;
        if (Game.ctx?.sim?.peeps is { } peeps)
        {
            foreach (var worker in workers)
                peeps.FireWorker(worker, playerInitiated: !shutdown);
        }
        workers.Clear();
    }

    public override void UpdateThrottled(float dt)
    {
        if (entity is not { data: not null, enabled: true } || config is not { } settings || data is not { } saved
            || entity.components?.placement?.NeedsToBeBuilt() == true)
            return;
        var target = settings.GetWorkerCount();
        var workers = saved.workers;
        if (workers.Count > target && settings.autodespawn)
        {
            var last = workers[^1];
            workers.RemoveAt(workers.Count - 1);
            Game.ctx?.sim?.peeps?.FireWorker(last, playerInitiated: true);
        }
        else if (workers.Count < target)
        {
            SpawnOneWorker();
        }
    }

    /// <summary>A worker whose template no longer exists is not hired; the next second tries again.</summary>
    public void SpawnOneWorker()
    {
        if (entity == null || data is not { } saved || Game.ctx?.sim?.peeps is not { } peeps)
            return;
        var index = saved.workers.Count;
        if (peeps.SpawnWorker(entity, index) is not { } peep)
        {
            Logger.Warning("Failed to spawn worker " + index.ToString(CultureInfo.InvariantCulture) + " of "
                + entity.GetUniqueName());
            return;
        }
        saved.workers.Add(peeps.MakeWorkerData(peep, entity, null));
    }
}
