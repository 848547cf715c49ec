namespace Game.AI;

/// <summary>One step of a person's or the tutorial's script; data files name the step's class under "#type".</summary>
public abstract class GameAction : Quarnel.AI.Action
{
    // TODO(unbuilt): the shared context of agent and target, and the copy made for each use.
}
