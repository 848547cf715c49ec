namespace Game.Session;

/// <summary>The life cycle every session manager shares, with a check that what it builds on is already running.</summary>
public abstract class BaseManager
{
    /// <summary>True from the start of <see cref="Initialize"/> until <see cref="Release"/>.</summary>
    public bool initialized { get; set; }

    /// <summary>The running session, while initialized.</summary>
    public SessionContext ctx { get; private set; } = null!;

    /// <summary>Calls the base first, then does its own work.</summary>
    public virtual void Initialize(SessionContext ctx)
    {
        initialized = true;
        this.ctx = ctx;
        CheckDependencies(ctx);
    }

    /// <summary>Releases its own state first, then calls the base last.</summary>
    public virtual void Release()
    {
        ctx = null!;
        initialized = false;
    }

    public virtual void Update() { }

    /// <summary>The manager types that must be initialized before this one.</summary>
    public abstract List<Type> GetManagerDependencies();

    public static TSub SubInit<TOwner, TSub>(TOwner owner, TSub sub) where TSub : SubManager<TOwner>
    {
        sub.Initialize(owner);
        return sub;
    }

    public static TSub SubRelease<TOwner, TSub>(TOwner owner, TSub sub) where TSub : SubManager<TOwner>
    {
        sub.Release();
        return sub;
    }

    private void CheckDependencies(SessionContext context)
    {
        foreach (var dependency in GetManagerDependencies())
        {
            foreach (var member in TypeUtils.GetMembersByType(dependency, context))
            {
                if (TypeUtils.GetValue(member, context) is not BaseManager { initialized: true })
                    throw new InvalidOperationException("Dependency " + TypeUtils.GetMemberType(member)!.Name + " "
                        + member.Name + " not initialized in " + GetType().Name);
            }
        }
    }
}
