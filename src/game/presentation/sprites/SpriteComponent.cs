namespace Game.Presentation;

/// <summary>Draws an entity's sprite and layout pieces.</summary>
public class SpriteComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
