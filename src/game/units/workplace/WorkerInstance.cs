namespace Game.Session.Sim;

/// <summary>One worker of a workplace: the worker's entity and the places the worker belongs to.</summary>
public class WorkerInstance
{
    public int id;
    public int workid;
    public int homeid;
    public int visitid;
}
