namespace Game.AI;

/// <summary>One step of a person's or the tutorial's script; data files name the step's class under "#type".</summary>
/// <remarks>
/// The steps read from the data files are templates: they are never run, and every script gets its own copies of
/// them through <see cref="Clone"/>.
/// </remarks>
public abstract class GameAction : Quarnel.AI.Action
{
    /// <summary>The script that holds this step, or null outside a game script.</summary>
    public GameScript? gamescript => Script as GameScript;

    /// <summary>The queue of the script, or null outside a game queue.</summary>
    public GameScriptQueue? queue => gamescript?.Queue as GameScriptQueue;

    /// <summary>The context every script of the agent shares.</summary>
    public GameActionContext? context => queue?.context;

    public Entity? agent => context?.agent;

    /// <summary>The schedule task the script serves, or null.</summary>
    public string? taskname => gamescript?.task;

    /// <summary>A fresh step of the same kind with this one's configured values and none of its run state.</summary>
    public abstract GameAction Clone();
}
