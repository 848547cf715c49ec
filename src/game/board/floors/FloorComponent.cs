namespace Game.Session.Board;

/// <summary>Draws a floor cell's wall, endcap and wallpaper.</summary>
public class FloorComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour, and choosing and showing the cell's piece.

    /// <summary>Shows the piece of the cell that this wall entity draws.</summary>
    public void UpdateWallpaper(GridCell cell) { }
}
