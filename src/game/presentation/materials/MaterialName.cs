namespace Game.Presentation;

/// <summary>The sprite sheets that entities draw from, by the names the data files use.</summary>
public enum MaterialName
{
    Mod = -1,

    /// <summary>In an animation entry: the atlas of the sprite section.</summary>
    NONE = 0,
    HDCom = 1,
    HDRes = 2,
    HDHotels = 3,
    HDEvents = 4,
    HDGrime = 5,
    HDWalls = 6,
    HDDecos = 7,
    HDPeeps = 8,
    HDPeepsRes = 9,
    HDPeepsHotels = 10,
    HDPeepsHotelsVIP = 11,
    HDTwoFloors = 12,
    HDServices = 13,
    HDExtra = 14,
    Backdrop = 15,
    BackdropBuildings = 16,
    BackdropBuildingsAlt = 17,
    Sky = 18,
}
