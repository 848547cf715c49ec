namespace Talvoren.Baker.Atlases;

/// <summary>One folder of content/art: the sheet it is packed into and the sheet's pixels per world unit.</summary>
public sealed record AtlasFolder(string Folder, string Sheet, int Scale);

/// <summary>The atlas folders the game knows. Folders that share a sheet are packed together.</summary>
public static class AtlasCatalog
{
    private const int WorldScale = 2;
    private const int SkyScale = 1;
    private const int InterfaceScale = 4;

    public static readonly IReadOnlyList<AtlasFolder> Folders =
    [
        Own("HDCom"), Own("HDRes"), Own("HDHotels"), Own("HDEvents"), Own("HDGrime"), Own("HDWalls"), Own("HDDecos"),
        Own("HDPeeps"), Own("HDPeepsRes"), Own("HDPeepsHotels"), Own("HDPeepsHotelsVIP"), Own("HDTwoFloors"),
        Own("HDServices"), Own("HDExtra"),
        // The backdrop and its buildings read one frame table, so they share one sheet.
        new("Backdrop", "Backdrops", WorldScale),
        new("BackdropBuildings", "Backdrops", WorldScale),
        new("BackdropBuildingsAlt", "BackdropsAlt", WorldScale),
        new("Sky", "Sky", SkyScale),
        // Interface art is drawn in canvas units at up to 2.4 times the design size, so it is baked finer.
        new("UI", "UI", InterfaceScale),
    ];

    private static AtlasFolder Own(string name) => new(name, name, WorldScale);

    public static AtlasFolder? Find(string folder) => Folders.FirstOrDefault(f => f.Folder == folder);
}
