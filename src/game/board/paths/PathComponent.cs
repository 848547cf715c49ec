namespace Game.Session.Board;

/// <summary>Links floors through a connector: stairs, escalators, elevators and blockers.</summary>
public class PathComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
