namespace Game.AI;

/// <summary>What all the scripts of one agent share: who runs them, where they are headed and what to do on failure.</summary>
/// <remarks>Nothing is reset when a script ends; the steps that set a field are the ones that change it.</remarks>
public class GameActionContext
{
    public Entity? agent;

    /// <summary>Entity id of the current target; 0 for none.</summary>
    public int targetid;

    public GridPosF? targetpos;

    /// <summary>Name of the script definition run when a script of the queue fails; null for none.</summary>
    public string? onfail;
}
