namespace Game.Session.Sim;

/// <summary>Hands the tower's support and service tasks out to the people who do them.</summary>
public class SupportTaskManager : SubManager<SimManager>, ISaveLoadProvider
{
    // TODO(unbuilt): the tasks and their history; until then no service provides a task.
    public SupportTaskType FindSingleSupportTaskProvidedByService(EntityTemplate? template) => SupportTaskType.None;

    // TODO(unbuilt): no task waits until the queues exist.
    public bool IsAnyTaskWaiting(List<SupportTaskType> kinds) => false;

    // TODO(unbuilt): nobody holds a task until the queues exist.
    public bool HasAssignedTask(int workerid) => false;

    public void Initialize(SimManager owner) { }

    public void Release() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }
}
