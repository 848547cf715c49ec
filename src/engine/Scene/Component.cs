using System.Collections;

namespace Talvoren.Engine;

/// <summary>Behaviour attached to a scene object. Implement <see cref="IUpdatable"/> to be updated every frame.</summary>
public abstract class Component : ISlotted
{
    private bool _enabled = true;
    private bool _skippingUpdates;
    private List<Routine>? _routines;

    /// <summary>The object this component belongs to.</summary>
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>Switches the component off without touching its object.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            RefreshLiveState();
        }
    }

    public bool IsDestroyed { get; private set; }

    /// <summary>True while enabled, not destroyed and on an object active in the hierarchy.</summary>
    public bool IsLive { get; private set; }

    /// <summary>
    /// An updatable component sets this while its update would do nothing, so that the frame passes it by without
    /// calling it (a large scene holds many such). Cleared again, it is updated from its own turn on: cleared by an
    /// update earlier in the frame, it is updated in that same frame, as it would have been all along.
    /// </summary>
    public bool SkippingUpdates
    {
        get => _skippingUpdates;
        protected set
        {
            if (_skippingUpdates == value)
                return;
            _skippingUpdates = value;
            Scene.SetSkipped(this, value);
        }
    }

    /// <summary>Order of attachment over the whole scene; lower is older.</summary>
    internal long CreationOrder { get; private set; }

    internal bool Started { get; set; }

    /// <summary>Waiting for its start but not live at its turn: out of the list of waiting components until live.</summary>
    internal bool RestingBeforeStart { get; set; }

    /// <summary>Slot in the list of updatable components, or -1.</summary>
    int ISlotted.Slot { get; set; } = -1;

    internal List<Routine> Routines => _routines ??= [];

    internal bool HasRoutines => _routines is { Count: > 0 };

    /// <summary>Called inside <see cref="SceneObject.AddComponent{T}"/>, once the owner is set.</summary>
    protected virtual void Awake() { }

    /// <summary>Called once, before the first update, in the first frame the component is live.</summary>
    protected virtual void Start() { }

    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>Destroys the component at once: it is disabled, its routines stop, and it never updates again.</summary>
    public static void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed)
            return;
        component.IsDestroyed = true;
        component.RefreshLiveState();
        component.StopAllRoutines();
        Scene.Forget(component);
        component.Owner.RemoveComponent(component);
        Guard(component.OnDestroy, component, nameof(OnDestroy));
    }

    /// <summary>Starts a routine; its first pass runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator routine) => RoutineRunner.Start(this, routine);

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && routine.Owner == this)
            RoutineRunner.Stop(routine);
    }

    public void StopAllRoutines()
    {
        if (_routines is null)
            return;
        while (_routines.Count > 0)
            RoutineRunner.Stop(_routines[^1]);
    }

    /// <summary>Calls <paramref name="action"/> after that many seconds of scaled time, unless stopped or destroyed first.</summary>
    public Routine Invoke(Action action, float delaySeconds) => StartRoutine(DelayedCall(action, delaySeconds));

    internal void Attach(SceneObject owner)
    {
        Owner = owner;
        CreationOrder = Scene.NextComponentOrder();
        Scene.Track(this);
        Guard(Awake, this, nameof(Awake));
        RefreshLiveState();
    }

    internal void MarkDestroyedUnattached(SceneObject owner)
    {
        Owner = owner;
        IsDestroyed = true;
    }

    internal void RunStart()
    {
        Started = true;
        Guard(Start, this, nameof(Start));
    }

    /// <summary>Calls OnEnable or OnDisable when the live state changed; harmless to call at any time.</summary>
    internal void RefreshLiveState()
    {
        var live = !IsDestroyed && _enabled && Owner is { ActiveInHierarchy: true };
        if (live == IsLive)
            return;
        IsLive = live;
        if (live && RestingBeforeStart)
        {
            RestingBeforeStart = false;
            Scene.WakeForStart(this);
        }
        if (live)
            Guard(OnEnable, this, nameof(OnEnable));
        else
            Guard(OnDisable, this, nameof(OnDisable));
    }

    /// <summary>Runs one hook; an exception is logged and goes no further.</summary>
    internal static void Guard(Action hook, Component component, string what)
    {
        try
        {
            hook();
        }
        catch (Exception e)
        {
            ReportException(e, component, what);
        }
    }

    internal static void ReportException(Exception e, Component component, string what) =>
        EngineConsole.Exception($"{component.GetType().Name}.{what} on \"{component.Owner?.Name}\"", e);

    private static IEnumerator DelayedCall(Action action, float delaySeconds)
    {
        yield return new WaitForSeconds(delaySeconds);
        action();
    }
}
