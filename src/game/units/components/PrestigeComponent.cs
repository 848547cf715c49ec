namespace Game.Session.Sim;

/// <summary>Adds a unit's prestige, which changes with the unit's age.</summary>
public class PrestigeComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
