namespace Game.Presentation;

/// <summary>
/// Lays out the city and the stones in the ground from one seeded stream, so that the same game always shows the
/// same skyline. Every draw is taken in a fixed order: the buildings from left to right, then the rows of stones.
/// </summary>
public static class CityPlanner
{
    public const int BOUNDING_FLOORS = 3;
    public const int MIN_SPACING = 5;
    public const int MAX_SPACING_EXCLUSIVE = 8;

    /// <summary>How far the stones reach past the map on either side, in columns.</summary>
    public const int ROCK_MARGIN = 20;

    /// <summary>The rows of stones: template, sideways jitter and height in cells, and the columns between stones.</summary>
    public static readonly (string Template, RandomRangeF Jitter, RandomRangeF Floor, int Step)[] ROCK_ROWS =
    [
        ("backdrop-ground-rock", new RandomRangeF(-2, 2), new RandomRangeF(-1, -2.3f, 2), 2),
        ("backdrop-ground-bedrock-small", new RandomRangeF(-1, 1), new RandomRangeF(-3, -5), 3),
        ("backdrop-ground-bedrock", new RandomRangeF(-1, 1), new RandomRangeF(-4, -6), 3),
    ];

    /// <summary>
    /// Two bounding buildings just outside the map, then buildings every 5 to 7 columns from the left one's column
    /// to past the right edge. Deeper buildings stand taller. Nothing is drawn when no style fits.
    /// </summary>
    public static List<CityBuilding> PlanBuildings(IRandom rng, BuildingsDefinition defs,
        ScenarioDefinition.BackdropStyle backdrop, int left, int right)
    {
        var city = new List<CityBuilding>();
        var styles = defs.templates?.Where(t => t.backdrop == backdrop).ToList() ?? [];
        if (styles.Count == 0)
            return city;
        var width = defs.buildingwidth;
        city.Add(new CityBuilding(rng.PickElement(styles), left - width, defs.boundingbuildingdepth, BOUNDING_FLOORS));
        city.Add(new CityBuilding(rng.PickElement(styles), right + 1, defs.boundingbuildingdepth, BOUNDING_FLOORS));
        var x = left - width;
        do
        {
            var depth = (float)Math.Truncate(rng.Generate(defs.mindepth, defs.maxdepth));
            // A depth step that is not positive would divide by zero; such a city keeps every building low.
            var least = defs.depthperheight > 0 ? (int)((depth - defs.mindepth) / defs.depthperheight) : 0;
            var floors = rng.Generate(least + 1, least + defs.heightvariation);
            city.Add(new CityBuilding(rng.PickElement(styles), x, depth, floors));
            x += rng.Generate(MIN_SPACING, MAX_SPACING_EXCLUSIVE);
        }
        while (x <= right + width);
        return city;
    }

    /// <summary>The three rows of stones, each from 20 columns left of the map to 20 past its right edge.</summary>
    public static List<GroundRock> PlanRocks(IRandom rng, int left, int right)
    {
        var rocks = new List<GroundRock>();
        foreach (var (template, jitter, floor, step) in ROCK_ROWS)
        {
            for (var a = left - ROCK_MARGIN; a < right + ROCK_MARGIN; a += step)
            {
                var dx = rng.Generate(jitter);
                var y = rng.Generate(floor);
                rocks.Add(new GroundRock(template, new GridPosF(a + dx, y)));
            }
        }
        return rocks;
    }
}
