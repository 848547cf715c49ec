namespace Game.Services.Settings;

/// <summary>The city behind the tower: its building styles and how far and how high its buildings stand.</summary>
public class BuildingsDefinition
{
    public const float DEFAULT_MIN_DEPTH = 150;
    public const float DEFAULT_MAX_DEPTH = 500;

    public List<BuildingDefinition>? templates;

    /// <summary>The width of the two buildings that close the map off and of the city's margin beyond them.</summary>
    public int buildingwidth;

    public int boundingbuildingdepth;
    public float mindepth = DEFAULT_MIN_DEPTH;
    public float maxdepth = DEFAULT_MAX_DEPTH;

    /// <summary>How many floors a city building may rise above its least height.</summary>
    public int heightvariation;

    /// <summary>A building at depth d has at least (d − mindepth) / this + 1 floors; it must be positive.</summary>
    public int depthperheight;
}
