namespace Game.Services.Settings;

/// <summary>The tool a callback button starts.</summary>
public enum UIRibbonCallbackType
{
    Bulldoze = 0,
    UtilAdd = 1,
    UtilRemove = 2,
    UtilCloset = 3,
    Floor = 4,
    Elevator = 5,
    Services = 6,
    Vending = 7,
    Wallpaper = 8,
    Lobby = 9,

    /// <summary>Moves the selected unit to another place.</summary>
    Relocate = 10,
}
