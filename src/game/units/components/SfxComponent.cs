namespace Game.Session.Sim;

/// <summary>Plays an entity's ambient sound.</summary>
public class SfxComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
