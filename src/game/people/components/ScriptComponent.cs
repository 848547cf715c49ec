namespace Game.Session.Sim;

/// <summary>Runs an entity's action scripts.</summary>
public class ScriptComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
