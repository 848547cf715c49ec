namespace Game.Session.Sim;

/// <summary>Hands the tower's support and service tasks out to the people who do them.</summary>
public class SupportTaskManager
{
    // TODO(unbuilt): the tasks and their history; until then no service provides a task.
    public SupportTaskType FindSingleSupportTaskProvidedByService(EntityTemplate? template) => SupportTaskType.None;
}
