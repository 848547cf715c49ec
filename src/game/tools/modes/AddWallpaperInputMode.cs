namespace Game.Tools;

/// <summary>Papers the floor along a dragged strip.</summary>
public class AddWallpaperInputMode(string wallpaperid) : BaseInputMode
{
    // TODO(unbuilt): the tool itself; until then it only keeps what it was started with.
    public readonly string wallpaperid = wallpaperid;
}
