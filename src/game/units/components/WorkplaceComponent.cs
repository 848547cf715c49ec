namespace Game.Session.Sim;

/// <summary>Hires and keeps the workers of a workplace.</summary>
public class WorkplaceComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
