namespace Game.Session;

/// <summary>The life cycle shared by the session's managers: initialized with the session, updated, released.</summary>
public abstract class BaseManager
{
    // TODO(unbuilt): the check that the managers named by GetManagerDependencies are initialized first.
    public bool initialized;
    public SessionContext? ctx;

    public virtual void Initialize(SessionContext ctx)
    {
        initialized = true;
        this.ctx = ctx;
    }

    public virtual void Release()
    {
        initialized = false;
        ctx = null;
    }

    public virtual void Update() { }

    public abstract List<Type> GetManagerDependencies();
}
