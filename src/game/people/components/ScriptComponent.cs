namespace Game.Session.Sim;

/// <summary>Runs an entity's action scripts, and the failure script its context names when a script fails.</summary>
/// <remarks>Scripts are never saved: a loaded entity starts with an empty queue.</remarks>
public class ScriptComponent : BaseComponent, IUpdatable
{
    public GameScriptQueue? queue;

    public bool IsScriptRunning => queue is { IsEmpty: false };

    public override void OnAfterCreated(Entity entity, BaseConfig config)
    {
        base.OnAfterCreated(entity, config);
        queue = new GameScriptQueue();
        queue.Initialize(entity);
        queue.OnScriptStopped.Add(OnScriptStopped);
    }

    public override void OnBeforeDestroyed()
    {
        if (queue != null)
        {
            queue.OnScriptStopped.Remove(OnScriptStopped);
            queue.Release();
            queue = null;
        }
        base.OnBeforeDestroyed();
    }

    public void Update() => queue?.OnUpdate();

    public void AddScript(GameScript script) => queue?.Run(script);

    public void AddScript(List<Quarnel.AI.Action> actions) => AddScript(new GameScript(actions));

    /// <summary>Stops every script without a failing step, so no failure script starts.</summary>
    public void Abort(bool success) => queue?.StopAllScripts(success, null);

    /// <summary>Only a failure that names its failing step starts the failure script.</summary>
    private void OnScriptStopped(GameScript? script, bool success, object? context)
    {
        if (success || context is not GameAction || queue?.context?.onfail is not { } onfail)
            return;
        var handler = ScheduleManager.MakeScriptInstance(onfail, script?.task, 0);
        if (handler == null)
        {
            Logger.Error("Failed to create failure handler named " + onfail + " for script " + script?.Name);
            return;
        }
        queue.Run(handler);
    }
}
