namespace Game.AI;

/// <summary>A script of game steps, with the schedule task it serves and the unit it is about.</summary>
public class GameScript : Script
{
    /// <summary>The schedule task name, or null for a script not made from a task.</summary>
    public string? task;

    public GameScriptContext ctx;

    /// <summary>An unnamed script: a failure of it drops only itself.</summary>
    public GameScript(List<Quarnel.AI.Action>? actions) : this(null, null, actions, 0) { }

    public GameScript(string? name, string? task, List<Quarnel.AI.Action>? actions) : this(name, task, actions, 0) { }

    public GameScript(string? name, string? task, List<Quarnel.AI.Action>? actions, int poi) : base(name!, actions)
    {
        this.task = task;
        ctx = GameScriptContext.Make(poi);
    }

    /// <summary>A script without a name is a plain list of steps rather than one made from a definition.</summary>
    public bool IsNamed => Name != null;

    /// <summary>
    /// Runs the steps before the rest of this script: they go in front as a script of the same name and task, and
    /// when they succeed this script carries on with the step it was running, without starting it again.
    /// </summary>
    public void InterruptWithActions(List<Quarnel.AI.Action> actions)
    {
        if (Queue == null)
        {
            Logger.Error("Can't interrupt a script that isn't in a queue: " + this);
            return;
        }
        Queue.PushHead(new GameScript(Name, task, actions));
    }
}
