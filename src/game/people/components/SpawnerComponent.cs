namespace Game.Session.Sim;

/// <summary>Sends visitors into the tower from a spawn point.</summary>
public class SpawnerComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
