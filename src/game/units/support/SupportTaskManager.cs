namespace Game.Session.Sim;

/// <summary>Hands the tower's support and service tasks out to the people who do them.</summary>
public class SupportTaskManager : SubManager<SimManager>, ISaveLoadProvider
{
    // TODO(unbuilt): the tasks and their history; until then no service provides a task.
    public SupportTaskType FindSingleSupportTaskProvidedByService(EntityTemplate? template) => SupportTaskType.None;

    // TODO(unbuilt): the task queues; until then no task waits and none is held.
    /// <summary>Gives the worker the oldest waiting task of the first of its kinds that has one.</summary>
    public bool AssignWaitingTask(List<SupportTaskType> kinds, int workerid) => false;

    public bool HasAssignedTask(int workerid) => false;

    /// <summary>Takes the worker's task back and queues it behind the others of its kind.</summary>
    public bool UnassignTask(int workerid) => false;

    public void Initialize(SimManager owner) { }

    public void Release() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }
}
