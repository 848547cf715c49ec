namespace Game.Session.Entities;

/// <summary>
/// One service request a unit is waiting on. Requests come from one pool shared by every game and go back to it when
/// done; those read from a save are made by the serializer instead.
/// </summary>
public class ServiceRequestData : IObjectPoolElement
{
    public static readonly ObjectPool<ServiceRequestData> pool = MakePool();

    public SupportTaskType type;

    /// <summary>Simulation seconds, as are the three times after it.</summary>
    public float lastcheck;

    public float start;
    public float timeout;
    public float killtime;

    /// <summary>The change of happiness when the request fails.</summary>
    public float failurepenalty;

    public void Set(SupportTaskType type, float start, float timeout, float killtime, float failurepenalty)
    {
        this.type = type;
        lastcheck = this.start = start;
        this.timeout = timeout;
        this.killtime = killtime;
        this.failurepenalty = failurepenalty;
    }

    public void Reset()
    {
        type = SupportTaskType.None;
        lastcheck = start = timeout = killtime = failurepenalty = 0;
    }

    private static ObjectPool<ServiceRequestData> MakePool()
    {
        var made = new ObjectPool<ServiceRequestData>();
        made.Initialize();
        return made;
    }
}
