namespace Game.Session.Sim;

/// <summary>Where the camera looked when the game was saved, so that a loaded game opens on the same view.</summary>
public class CameraPosition
{
    public float x;
    public float y;
    public float zoom;
}
