namespace Game.AI;

/// <summary>
/// The scripts of one agent with their shared context. A failed named script takes every waiting script with it;
/// a failed unnamed one, or any success, ends only itself.
/// </summary>
public class GameScriptQueue : ScriptQueue
{
    /// <summary>Raised once after each stop, with the script that stopped (or null), the outcome and the failing step.</summary>
    public Listeners<GameScript?, bool, object?> OnScriptStopped = new();

    public GameActionContext? context;

    public void Initialize(Entity? agent)
    {
        OnScriptStopped = new Listeners<GameScript?, bool, object?>();
        context = new GameActionContext { agent = agent };
    }

    /// <summary>Every script stops with success, so no failure script starts.</summary>
    public void Release()
    {
        StopAllScripts(true, null);
        if (context != null)
            context.agent = null;
        context = null;
        OnScriptStopped.Clear();
    }

    public override void StopCurrentScript(bool success, object? context)
    {
        var script = Head as GameScript;
        if (success || script is not { IsNamed: true })
            base.StopCurrentScript(success, context);
        else
            base.StopAllScripts(success, context);
        OnScriptStopped.Invoke(script, success, context);
    }

    public override void StopAllScripts(bool success, object? context)
    {
        var head = Head as GameScript;
        base.StopAllScripts(success, context);
        OnScriptStopped.Invoke(head, success, context);
    }
}
