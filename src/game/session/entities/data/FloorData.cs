namespace Game.Session.Entities;

/// <summary>The saved "floor" section of a floor cell's wall entity.</summary>
public class FloorData
{
    /// <summary>The wallpaper shown on the cell; none when absent.</summary>
    public string? wallpaperid;
}
