namespace Game.Session.Entities;

/// <summary>One wallpaper that can be painted on floor cells; lobby wallpapers also make tall lobbies.</summary>
public class WallpaperConfig
{
    /// <summary>Where in a tall lobby a wallpaper may stand.</summary>
    public enum LobbyType
    {
        /// <summary>An ordinary wallpaper.</summary>
        None = 0,

        /// <summary>May stand in a tall lobby's bottom cell.</summary>
        Bottom = 1,

        /// <summary>May stand in a tall lobby's middle or top cell.</summary>
        MiddleOrTop = 2,
    }

    public const string INVISIBLE_ID = "invisible";
    public const string INVISIBLE_GLASS_ID = "invisible-glass";

    /// <summary>The entry without an id: painting it takes the wallpaper off.</summary>
    public const string? NO_WALLPAPER_ID = null;

    /// <summary>Stored in the wall entity's saved floor data.</summary>
    public string? id;

    /// <summary>Animation of a wallpapered cell, seen from the front.</summary>
    public string? animfront;

    /// <summary>Animation where a wallpapered run starts, seen from the side.</summary>
    public string? animside;

    public string? lockey;
    public string? locdesc;

    /// <summary>Price per painted cell; a cost, so negative.</summary>
    public int cost;

    /// <summary>For a lobby wallpaper: the upper cells take the plain invisible wallpaper, else the glass one.</summary>
    public bool solid = true;

    public LobbyType lobbytype = LobbyType.None;

    /// <summary>Height in floors of the tall lobby this wallpaper makes.</summary>
    public int lobbyheight = 1;
}
