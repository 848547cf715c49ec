namespace Game.Session.Sim;

/// <summary>Hands the tower's support and service tasks out to the people who do them.</summary>
public class SupportTaskManager : SubManager<SimManager>, ISaveLoadProvider
{
    // TODO(unbuilt): the tasks and their history; until then no service provides a task.
    public SupportTaskType FindSingleSupportTaskProvidedByService(EntityTemplate? template) => SupportTaskType.None;

    public void Initialize(SimManager owner) { }

    public void Release() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    // TODO(unbuilt): a hotel room's services come from its room kind.
    public List<ServiceRequestConfig>? GetNeededServices(EntityTemplate? template) => template?.unit?.needservices;

    // TODO(unbuilt): the task queues; until then no task is posted, cancelled or reported.
    public void AddNewTask(SupportTaskType type, int targetid, float workhours) { }

    public void CancelNewTask(SupportTaskType type, int targetid) { }

    public void OnTaskTimeout(SupportTaskType type, int targetid) { }
}
