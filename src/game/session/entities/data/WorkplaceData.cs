namespace Game.Session.Entities;

/// <summary>The saved "workplace" section: the workers hired.</summary>
public class WorkplaceData
{
    public List<WorkerInstance> workers = [];
}
