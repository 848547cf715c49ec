namespace Game.Session.Sim;

/// <summary>
/// The job board of the tower's staff. Units and managers post tasks into one first-in first-out queue per kind;
/// workers take the oldest task of the first kind they can do, and a success applies the kind's effect to the target.
/// A task is always in exactly one place: a queue, the assigned map, the pool, or dropped.
/// </summary>
public partial class SupportTaskManager : SubManager<SimManager>, ISaveLoadProvider
{
    /// <summary>Hour of day at which tasks held by workers who no longer exist are dropped.</summary>
    public const int SUPPORT_TASK_PRUNING_HOUR = 2;

    /// <summary>Hour of day of the nightly renovation.</summary>
    public const int AUTORENOVATE_NIGHT_HOUR = 22;

    /// <summary>The longest work time of a task, in hours, while a tutorial runs.</summary>
    public const float TUTORIAL_TASK_HOURS = 0.2f;

    /// <summary>Consultant upgrades that halve the work time of building tasks and of service tasks.</summary>
    public const string UPGRADE_FAST_BUILDING = "cons-c-4";
    public const string UPGRADE_FAST_SERVICE = "cons-c-5";

    private const int SCRATCH_CAPACITY = 128;

    private List<Queue<SupportTask>>? _waiting;
    private OrderedDictionary<int, SupportTask>? _assigned;
    private ObjectPool<SupportTask>? _pool;

    /// <summary>How many waiting tasks each kind has for each target, so posters need not walk the queues.</summary>
    private readonly Dictionary<(SupportTaskType, int), int> _waitingByTarget = [];

    /// <summary>How many assigned tasks each target has, of any kind and of each kind.</summary>
    private readonly Dictionary<int, int> _assignedByTarget = [];
    private readonly Dictionary<(SupportTaskType, int), int> _assignedByKindTarget = [];

    public SupportTaskPersistedData data = new();

    private readonly List<SupportTask> tmp_tasks = new(SCRATCH_CAPACITY);
    private readonly List<int> tmp_missingWorkers = [];

    private SimManager? _owner;

    private SessionContext? ctx => _owner?.ctx;

    public void Initialize(SimManager owner)
    {
        _owner = owner;
        _waiting = new List<Queue<SupportTask>>((int)SupportTaskType.TOTAL_TYPES);
        for (var i = 0; i < (int)SupportTaskType.TOTAL_TYPES; i++)
            _waiting.Add(new Queue<SupportTask>());
        _assigned = [];
        _pool = new ObjectPool<SupportTask>();
        _pool.Initialize();
        ClearIndexes();
        BuildProviderCaches();
        owner.ctx.clock.onDayChange.Add(OnDayChange);
        owner.ctx.clock.onHourChange.Add(OnHourChange);
        owner.ctx.events?.AddListener(GameEventType.EntityAfterCreatedByPlayer, OnEntityCreatedByPlayer);
    }

    public void Release()
    {
        if (_owner?.ctx is { } session)
        {
            session.events?.RemoveListener(GameEventType.EntityAfterCreatedByPlayer, OnEntityCreatedByPlayer);
            session.clock?.onHourChange?.Remove(OnHourChange);
            session.clock?.onDayChange?.Remove(OnDayChange);
        }
        ClearProviderCaches();
        _pool?.Release();
        _pool = null;
        _assigned?.Clear();
        _assigned = null;
        if (_waiting != null)
        {
            foreach (var queue in _waiting)
                queue.Clear();
        }
        _waiting = null;
        ClearIndexes();
        _owner = null;
    }

    // Adding

    /// <summary>Queues a new task behind the others of its kind; no test for a duplicate is made here.</summary>
    public void AddNewTask(SupportTaskType kind, int targetid, float hours)
    {
        if (_waiting == null || _pool == null)
            return;
        if (!SupportTask.IsValidSlot(kind))
        {
            Logger.Warning("Support task of unknown kind " + (int)kind + " for target " + targetid + " not posted");
            return;
        }
        if (Game.serv?.tutorial?.IsAnyRunning == true)
            hours = System.Math.Min(hours, TUTORIAL_TASK_HOURS);
        var task = _pool.Allocate();
        task.type = kind;
        task.targetid = targetid;
        task.workerid = 0;
        task.durationsec = hours * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
        Enqueue(task);
        data.today.IncrementCount(TaskStatus.Added, kind);
    }

    public void AddTaskIfNotStarted(SupportTaskType kind, int targetid, float hours)
    {
        if (!DoesTaskExist(kind, targetid))
            AddNewTask(kind, targetid, hours);
    }

    /// <summary>A task of that kind for that target waits or is held by a worker.</summary>
    public bool DoesTaskExist(SupportTaskType kind, int targetid) =>
        _waitingByTarget.ContainsKey((kind, targetid)) || _assignedByKindTarget.ContainsKey((kind, targetid));

    /// <summary>Target 0 asks for any task of the kind.</summary>
    public bool IsTargetTaskWaiting(SupportTaskType kind, int targetid)
    {
        if (_waiting == null || !SupportTask.IsValidSlot(kind))
            return false;
        return targetid == 0 ? _waiting[(int)kind].Count > 0 : _waitingByTarget.ContainsKey((kind, targetid));
    }

    /// <summary>Whether a worker holds a task for the target, whatever its kind; target 0 asks for any task at all.</summary>
    public bool IsTargetTaskAssigned(SupportTaskType kind, int targetid)
    {
        if (_assigned == null)
            return false;
        return targetid == 0 ? _assigned.Count > 0 : _assignedByTarget.ContainsKey(targetid);
    }

    public bool IsTargetTaskAssignedOrWaiting(SupportTaskType kind, int targetid) =>
        IsTargetTaskAssigned(kind, targetid) || IsTargetTaskWaiting(kind, targetid);

    public bool IsAnyTaskWaiting(IReadOnlyList<SupportTaskType>? kinds)
    {
        if (kinds == null || _waiting == null)
            return false;
        foreach (var kind in kinds)
        {
            if (SupportTask.IsValidSlot(kind) && _waiting[(int)kind].Count > 0)
                return true;
        }
        return false;
    }

    // Assigning

    /// <summary>
    /// Gives the worker the oldest task of the first kind of the list that has one; the list order is the worker's
    /// priority. Tasks whose target is gone are dropped from the head of a queue on the way.
    /// </summary>
    public bool AssignWaitingTask(IReadOnlyList<SupportTaskType>? kinds, int workerid)
    {
        if (kinds == null || _waiting == null || _assigned == null)
            return false;
        if (ctx?.entityman?.Find(workerid) is not { } worker || worker.components?.peep is not { } peep
            || !peep.CanPerformDeliveries())
            return false;
        foreach (var kind in kinds)
        {
            if (!SupportTask.IsValidSlot(kind))
                continue;
            var queue = _waiting[(int)kind];
            PruneDeadHeads(queue);
            if (queue.Count == 0)
                continue;
            var task = Dequeue(queue);
            Assign(task, workerid);
            return true;
        }
        return false;
    }

    public bool HasAssignedTask(int workerid) => _assigned?.ContainsKey(workerid) == true;

    /// <summary>The live record the worker holds, or null.</summary>
    public SupportTask? GetAssignedTaskUnsafe(int workerid) => _assigned?.GetValueOrDefault(workerid);

    /// <summary>The task goes back to the end of its kind's queue; nothing is counted.</summary>
    public bool UnassignTask(int workerid)
    {
        if (TakeAssigned(workerid) is not { } task)
            return false;
        task.workerid = 0;
        Enqueue(task);
        return true;
    }

    /// <summary>
    /// How long the worker works at the task: its base time, halved for building tasks and for service tasks while
    /// the consultant upgrade of that category is active.
    /// </summary>
    public float GetWorkSeconds(SupportTask task)
    {
        var consultants = _owner?.consultants;
        var halved = (task.isCategoryBuilding && consultants?.IsUpgradeActive(UPGRADE_FAST_BUILDING) == true)
            || (task.isCategoryService && consultants?.IsUpgradeActive(UPGRADE_FAST_SERVICE) == true);
        return halved ? task.durationsec / 2 : task.durationsec;
    }

    // Finishing

    /// <summary>Success applies the effect and counts; a failure is queued again when retried, else dropped.</summary>
    public void FinishClaimedTask(Entity? worker, bool success, bool retry)
    {
        var workerid = worker?.id ?? 0;
        if (TakeAssigned(workerid) is not { } task)
        {
            Logger.Warning("Failed to find assigned task for " + worker?.GetUniqueName());
            return;
        }
        if (success)
        {
            data.today.IncrementCount(TaskStatus.Completed, task.type);
            ApplyTaskEffect(task, worker);
            _pool?.Free(task);
        }
        else if (retry)
        {
            task.workerid = 0;
            Enqueue(task);
        }
    }

    /// <summary>
    /// Takes the first waiting task of that kind for that target out of its queue and counts it as expired; a task a
    /// worker already holds is left for the worker to finish.
    /// </summary>
    public bool CancelNewTask(SupportTaskType kind, int targetid)
    {
        if (_waiting == null || !SupportTask.IsValidSlot(kind) || !_waitingByTarget.ContainsKey((kind, targetid)))
            return false;
        var queue = _waiting[(int)kind];
        tmp_tasks.Clear();
        tmp_tasks.AddRange(queue);
        var index = tmp_tasks.FindIndex(t => t.type == kind && t.targetid == targetid);
        if (index < 0)
        {
            tmp_tasks.Clear();
            return false;
        }
        var removed = tmp_tasks[index];
        tmp_tasks.RemoveAt(index);
        queue.Clear();
        foreach (var task in tmp_tasks)
            queue.Enqueue(task);
        tmp_tasks.Clear();
        Unindex(_waitingByTarget, (removed.type, removed.targetid));
        data.today.IncrementCount(TaskStatus.Expired, kind);
        return true;
    }

    private void ApplyTaskEffect(SupportTask task, Entity? worker)
    {
        if (worker == null || ctx?.entityman?.Find(task.targetid) is not { } target)
            return;
        var parts = target.components;
        switch (task.type)
        {
            case SupportTaskType.TaskRepair:
                parts?.placement?.Unbreak();
                break;
            case SupportTaskType.TaskBuild:
            case SupportTaskType.TaskBuildWall:
                parts?.placement?.FinishBuilding();
                break;
            case SupportTaskType.TaskRemove:
                parts?.trash?.FinishRubbleRemoval();
                break;
            case SupportTaskType.TaskRenovate:
                parts?.unit?.SetGrime(0);
                break;
            case SupportTaskType.TaskTrashCollect:
                parts?.collector?.FinishTrashDeliverTask(worker);
                break;
            case SupportTaskType.TaskTrashDestroy:
                parts?.collector?.FinishTrashDestroyTask(worker);
                break;
            case SupportTaskType.ServiceHotelHousekeeping:
                _owner?.hotel?.SetRoomClean(target);
                DeliverService(task.type, target, worker);
                break;
            default:
                DeliverService(task.type, target, worker);
                break;
        }
    }

    /// <summary>Each delivery closes the target's request and is booked as one visit of the worker's service business.</summary>
    private static void DeliverService(SupportTaskType kind, Entity target, Entity worker)
    {
        if (target.components?.unit is not { } unit)
        {
            Logger.Error("Task target must be a unit: " + target);
            return;
        }
        if (worker.components?.peep?.FindWorkplace() is not { } workplace)
        {
            Logger.Error("Can't find workplace for " + worker.GetUniqueName());
            return;
        }
        unit.ProcessServiceRequestCompletion(kind);
        workplace.components?.service?.PayForVisit(worker);
    }

    // The clock

    private void OnHourChange()
    {
        if (ctx?.clock is not { } clock)
            return;
        switch (clock.currentHourOfDay)
        {
            case SUPPORT_TASK_PRUNING_HOUR:
                PruneAssignedTasksOfMissingWorkers();
                break;
            case AUTORENOVATE_NIGHT_HOUR:
                DoAutoRenovate();
                break;
        }
    }

    /// <summary>Tasks of workers that vanished without giving them back go to the pool, not back into a queue.</summary>
    private void PruneAssignedTasksOfMissingWorkers()
    {
        if (_assigned == null || ctx?.entityman is not { } entities)
            return;
        tmp_missingWorkers.Clear();
        foreach (var workerid in _assigned.Keys)
        {
            if (!entities.ContainsEntityWithId(workerid))
                tmp_missingWorkers.Add(workerid);
        }
        foreach (var workerid in tmp_missingWorkers)
        {
            if (TakeAssigned(workerid) is { } task)
                _pool?.Free(task);
        }
        tmp_missingWorkers.Clear();
    }

    // Queues, the assigned map and their indexes

    private void Enqueue(SupportTask task)
    {
        _waiting![(int)task.type].Enqueue(task);
        Index(_waitingByTarget, (task.type, task.targetid));
    }

    private SupportTask Dequeue(Queue<SupportTask> queue)
    {
        var task = queue.Dequeue();
        Unindex(_waitingByTarget, (task.type, task.targetid));
        return task;
    }

    /// <summary>Only the head is looked at: a dead task further back waits until it comes to the front.</summary>
    private void PruneDeadHeads(Queue<SupportTask> queue)
    {
        var entities = ctx?.entityman;
        while (queue.Count > 0 && entities?.ContainsEntityWithId(queue.Peek().targetid) != true)
            _pool?.Free(Dequeue(queue));
    }

    private void Assign(SupportTask task, int workerid)
    {
        TakeAssigned(workerid);
        task.workerid = workerid;
        _assigned![workerid] = task;
        Index(_assignedByTarget, task.targetid);
        Index(_assignedByKindTarget, (task.type, task.targetid));
    }

    private SupportTask? TakeAssigned(int workerid)
    {
        if (_assigned == null || !_assigned.Remove(workerid, out var task))
            return null;
        Unindex(_assignedByTarget, task.targetid);
        Unindex(_assignedByKindTarget, (task.type, task.targetid));
        return task;
    }

    private static void Index<TKey>(Dictionary<TKey, int> index, TKey key) where TKey : notnull =>
        index[key] = index.GetValueOrDefault(key) + 1;

    private static void Unindex<TKey>(Dictionary<TKey, int> index, TKey key) where TKey : notnull
    {
        var count = index.GetValueOrDefault(key) - 1;
        if (count > 0)
            index[key] = count;
        else
            index.Remove(key);
    }

    private void ClearIndexes()
    {
        _waitingByTarget.Clear();
        _assignedByTarget.Clear();
        _assignedByKindTarget.Clear();
    }
}
