namespace Game.Session.Board;

/// <summary>Draws a floor cell's wall, endcap and wallpaper.</summary>
public class FloorComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
