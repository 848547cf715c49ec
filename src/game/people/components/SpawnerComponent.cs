namespace Game.Session.Sim;

/// <summary>
/// Sends visitors into the tower from a spawn point. It queues the visitors units ask for, opens on a repeating
/// alarm when some are waiting, and then lets them out one by one, newest first, until none is left.
/// </summary>
public class SpawnerComponent : BaseComponent
{
    /// <summary>Simulation seconds between two visitors of one opening.</summary>
    public static readonly RandomRangeF SPAWN_VARIANCE_SIM_SECONDS = new(0.5f, 1.5f);

    private const uint OFFSET_SALT = 654;

    /// <summary>Hours past midnight of the first opening of the day.</summary>
    public float updateOffset;

    public AlarmId spawnAlarm;

    private Action<double, double>? _onTick;
    private Action<GameEvent>? _onVisitorGone;

    public new SpawnerConfig? config => base.config as SpawnerConfig;

    public SpawnerData? data => entity?.data?.spawner;

    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        if (Game.ctx is not { } ctx || config is not { } settings || entity == null)
            return;
        entity.components?.sprite?.ActivateLayout(LayoutType.Closed);
        var hash = entity.components?.ident?.ConvertIdToHashFloat(OFFSET_SALT) ?? 0;
        updateOffset = settings.period > 0 ? MathUtil.Modulus(hash, settings.period) : hash;
        spawnAlarm = ctx.clock.ScheduleAlarmRepeating(settings.period, updateOffset, OnSpawn);
        _onTick = OnClockTick;
        ctx.clock.onClockTick.Add(_onTick);
        _onVisitorGone = OnVisitorGone;
        ctx.events.AddListener(GameEventType.EntityAfterDestroyedByPlayer, _onVisitorGone);
    }

    /// <summary>Its visitors go with it, also when the game ends.</summary>
    public override void OnBeforeEntityRemoved(bool shutdown)
    {
        if (Game.ctx is { } ctx)
        {
            if (data is { } saved)
            {
                var visitors = saved.currentVisitors.ToArray();
                saved.currentVisitors.Clear();
                foreach (var id in visitors)
                    ctx.sim?.peeps?.KillAndRemovePeep(id);
            }
            ctx.clock?.UnscheduleDailyAlarm(ref spawnAlarm);
            if (_onTick != null)
                ctx.clock?.onClockTick.Remove(_onTick);
            if (_onVisitorGone != null)
                ctx.events?.RemoveListener(GameEventType.EntityAfterDestroyedByPlayer, _onVisitorGone);
        }
        _onTick = null;
        _onVisitorGone = null;
        base.OnBeforeEntityRemoved(shutdown);
    }

    /// <summary>Refused while open, when the queue is full, or by a draw against the weather's probability.</summary>
    public SpawnRequestResult TryAddSpawnRequest(VisitorSpawnRequest request)
    {
        if (data is not { } saved || config is not { } settings)
            return SpawnRequestResult.NotEnoughCapacity;
        if (saved.isspawning)
            return SpawnRequestResult.CurrentlySpawning;
        if (saved.pendingrequests.Count >= (int)settings.capacity.Evaluate())
            return SpawnRequestResult.NotEnoughCapacity;
        if (ComputeSpawnProbability() < Rng.GenerateFloat())
            return SpawnRequestResult.FailedProbabilityTest;
        saved.pendingrequests.Add(request);
        return SpawnRequestResult.Success;
    }

    /// <summary>The base probability, moved by the rain and kept within 0 and 1; without a rain change it stands as given.</summary>
    public float ComputeSpawnProbability()
    {
        if (config is not { } settings)
            return 0;
        var p = settings.spawnprob.Evaluate();
        var d = settings.raindelta.Evaluate();
        if (d == 0)
            return p;
        var rain = Game.ctx?.backdrop?.rain?.currentRain ?? 0;
        return System.Math.Clamp(p + rain * d, 0, 1);
    }

    public GridPosF GetSpawnPoint()
    {
        var cell = entity?.components?.placement?.GetGridPosition() ?? default;
        return cell.Add((config?.offsetx ?? 0) / Grid.CELLSIZE.X, 0);
    }

    /// <summary>Opens when visitors wait; an alarm with an empty queue leaves it closed until the next one.</summary>
    public void OnSpawn()
    {
        if (data is not { pendingrequests.Count: > 0 } saved)
            return;
        entity?.components?.sprite?.DeactivateLayout(LayoutType.Closed);
        saved.isspawning = true;
        saved.spawndelay = 0;
    }

    private void OnClockTick(double previous, double current)
    {
        if (data is not { isspawning: true } saved)
            return;
        saved.spawndelay -= (float)(current - previous);
        if (saved.spawndelay < 0 && saved.pendingrequests.Count > 0)
            ReleaseNewest(saved);
        if (saved.pendingrequests.Count == 0)
        {
            entity?.components?.sprite?.ActivateLayout(LayoutType.Closed);
            saved.isspawning = false;
        }
    }

    /// <summary>
    /// A request whose template has gone (requests are saved with their template) makes nobody; it is dropped and the
    /// queue goes on.
    /// </summary>
    private void ReleaseNewest(SpawnerData saved)
    {
        var last = saved.pendingrequests.Count - 1;
        var request = saved.pendingrequests[last];
        saved.pendingrequests.RemoveAt(last);
        saved.spawndelay = Rng.Generate(SPAWN_VARIANCE_SIM_SECONDS);
        if (Game.ctx?.sim is not { } sim || entity == null)
            return;
        var offset = (config?.offsetx ?? 0) / Grid.CELLSIZE.X;
        if (sim.peeps.SpawnVisitor(request.template, entity.id, request.targetid, offset) is not { } visitor)
        {
            Logger.Log("Dropped the visitor request " + request);
            return;
        }
        saved.currentVisitors.Add(visitor.id);
        if (request.eventid != 0 && visitor.data?.peep is { } peep)
            peep.eventstate.eventid = request.eventid;
        sim.spawners.OnSpawnedVisitor(visitor);
    }

    private void OnVisitorGone(GameEvent e) => data?.currentVisitors.Remove(e.eid);

    private static IRandom Rng => Game.ctx!.sim.player.GetRng(SpawnerManager.RNG_NAME);
}
