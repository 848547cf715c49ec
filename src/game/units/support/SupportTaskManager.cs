namespace Game.Session.Sim;

/// <summary>Hands the tower's support and service tasks out to the people who do them.</summary>
public class SupportTaskManager : SubManager<SimManager>, ISaveLoadProvider
{
    // TODO(unbuilt): the tasks and their history; until then no service provides a task.
    public SupportTaskType FindSingleSupportTaskProvidedByService(EntityTemplate? template) => SupportTaskType.None;

    /// <summary>Posts a task for the target.</summary>
    public void AddNewTask(SupportTaskType kind, int targetid, float hours)
    {
        // TODO(unbuilt): the task queues.
    }

    /// <summary>Posts a task unless one of that kind for the target is waiting or held.</summary>
    public void AddTaskIfNotStarted(SupportTaskType kind, int targetid, float hours)
    {
        // TODO(unbuilt): the task queues.
    }

    // TODO(unbuilt): the task queues.
    public bool IsTargetTaskAssignedOrWaiting(SupportTaskType kind, int targetid) => false;

    public void Initialize(SimManager owner) { }

    public void Release() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }
}
