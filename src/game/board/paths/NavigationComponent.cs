namespace Game.Session.Board;

/// <summary>Walks an entity along the paths it is given.</summary>
public class NavigationComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
