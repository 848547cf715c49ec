namespace Game.UI;

public sealed partial class MainMenuBackdrop
{
    private const string SKY_SHEET = "Sky";
    private const string CITY_SHEET = "Backdrops";

    /// <summary>The top of the quay, where the city stands; the water lies below it.</summary>
    private const float STREET = -232f;
    private const float QUAY_HEIGHT = 26f;
    private const float WATER_TOP = STREET - QUAY_HEIGHT;
    private const float RIPPLES_HEIGHT = 80f;
    private const float TILE_WIDTH = 400f;
    private const float SKY_TOP = 470f;

    // Depths: higher is farther.
    private const float Z_SKY = 900f;
    private const float Z_CLOUDS = 800f;
    private const float Z_FAR = 300f;
    private const float Z_HAZE = 270f;
    private const float Z_FRINGE = 250f;
    private const float Z_NEAR = 200f;
    private const float Z_CRANES = 180f;
    private const float Z_QUAY = 150f;
    private const float Z_WATER = 140f;
    private const float Z_BOATS = 100f;

    /// <summary>How high above the street the haze over the back row reaches, fading out as it rises.</summary>
    private const float HAZE_HEIGHT = 560f;

    private const float SWELL_RATE = 1.1f;
    private const float SWELL_TILT_DEGREES = 1.2f;

    // A veil in front of the back row, thick at the foot and gone by the towers' tops: distance without fog, which
    // would cost every sprite a shading program.
    private static readonly Color HAZE = Color.FromHex("d6e8ee").WithAlpha(0.55f);
    private static readonly Color HAZE_TOP = Color.FromHex("d6e8ee").WithAlpha(0f);
    private static readonly Color DEEP_WATER = Color.FromHex("6fa7bd");
    private static readonly Color DEEPER_WATER = Color.FromHex("5f98b0");

    /// <summary>The back row: frame, centre, scale, mirrored. Taller towers gather right of the middle, downtown.</summary>
    private static readonly (string Frame, float X, float Scale, bool Mirrored)[] s_farRow =
    [
        ("far-tower-d", -1420f, 0.85f, false), ("far-tower-b", -1300f, 0.9f, true), ("far-tower-c", -1170f, 0.8f, false),
        ("far-tower-a", -1030f, 0.95f, false), ("far-tower-d", -900f, 0.9f, true), ("far-tower-e", -780f, 0.85f, false),
        ("far-tower-c", -640f, 0.75f, true), ("far-tower-b", -500f, 0.95f, false), ("far-tower-a", -360f, 0.85f, true),
        ("far-tower-d", -230f, 0.8f, false), ("far-tower-c", -90f, 0.9f, false), ("far-tower-e", 40f, 1.0f, true),
        ("far-tower-a", 170f, 1.05f, false), ("far-tower-b", 290f, 1.1f, false), ("far-tower-e", 400f, 1.15f, false),
        ("far-tower-c", 540f, 1.0f, true), ("far-tower-a", 680f, 1.1f, true), ("far-tower-d", 800f, 0.95f, false),
        ("far-tower-b", 910f, 1.0f, true), ("far-tower-e", 1030f, 0.9f, false), ("far-tower-c", 1170f, 0.85f, false),
        ("far-tower-a", 1310f, 0.9f, true), ("far-tower-d", 1440f, 0.8f, false),
    ];

    /// <summary>The front row along the quay, with gaps for the back row to show through.</summary>
    private static readonly (string Frame, float X, float Scale, bool Mirrored)[] s_nearRow =
    [
        ("near-block-c", -1440f, 1f, false), ("near-block-a", -1290f, 1f, true), ("near-block-e", -1120f, 0.95f, false),
        ("near-block-b", -960f, 0.9f, false), ("near-block-c", -790f, 0.9f, true), ("near-block-d", -640f, 1f, false),
        ("near-block-a", -500f, 0.9f, false), ("near-block-e", -300f, 0.85f, true), ("near-block-c", -150f, 0.85f, false),
        ("near-block-b", 10f, 0.95f, true), ("near-block-d", 150f, 1.05f, false), ("near-block-a", 300f, 1f, true),
        ("near-block-e", 460f, 1f, false), ("near-block-c", 1000f, 0.9f, false), ("near-block-b", 1150f, 1f, true),
        ("near-block-d", 1290f, 0.95f, false), ("near-block-a", 1430f, 1f, false),
    ];

    /// <summary>Clouds: frame, centre x, bottom, scale, speed (units a second). Higher clouds move a little faster.</summary>
    private static readonly (string Frame, float X, float Bottom, float Scale, float Speed)[] s_clouds =
    [
        ("cloud-large", -980f, 280f, 1.3f, 5f), ("cloud-medium", -330f, 350f, 1.0f, 4.5f),
        ("cloud-small", 120f, 270f, 1.1f, 3f), ("cloud-large", 700f, 320f, 1.15f, 5.5f),
        ("cloud-streak", 1080f, 230f, 1.2f, 7f), ("cloud-medium", 1380f, 370f, 0.8f, 4f),
        ("cloud-streak", -1350f, 200f, 1.0f, 6f), ("cloud-small", -640f, 180f, 0.8f, 2.5f),
    ];

    private void Compose()
    {
        FollowCamera();
        var sky = MenuAtlas.Get(SKY_SHEET);
        var city = MenuAtlas.Get(CITY_SHEET);
        PlaceSky(sky);
        PlaceClouds(city);
        PlaceRow(city, s_farRow, STREET + 4f, Z_FAR);
        Band("Haze", STREET + HAZE_HEIGHT, STREET, Z_HAZE, HAZE, HAZE_TOP);
        PlaceTiles(city, "city-fringe", STREET, Z_FRINGE);
        PlaceRow(city, s_nearRow, STREET, Z_NEAR);
        PlaceHarbour(city);
    }

    private void PlaceSky(MenuAtlas? sky)
    {
        if (sky == null || !sky.TryGetFrame("sky-day", out _))
            return;
        if (Place(sky, "sky-day", 0f, WATER_TOP, Z_SKY) is not { } quad)
            return;
        // The gradient is a thin strip, stretched over the whole sky; its warm foot sits on the skyline.
        quad.LocalScale = new(2f * WRAP_HALF_WIDTH, SKY_TOP - WATER_TOP, 1f);
        quad.LocalPosition = new(0f, (SKY_TOP + WATER_TOP) / 2f, Z_SKY);
    }

    private void PlaceClouds(MenuAtlas? city)
    {
        foreach (var (frame, x, bottom, scale, speed) in s_clouds)
        {
            var cloud = Place(city, frame, x, bottom, Z_CLOUDS, scale);
            if (cloud == null)
                continue;
            AddDrifter(cloud, speed);
        }
    }

    private void PlaceRow(MenuAtlas? city, (string Frame, float X, float Scale, bool Mirrored)[] row, float bottom, float z)
    {
        for (var i = 0; i < row.Length; i++)
        {
            var (frame, x, scale, mirrored) = row[i];
            // A hair of depth apart, so that overlapping towers always sort the same way.
            Place(city, frame, x, bottom, z + i * 0.01f, scale, mirrored);
        }
    }

    private void PlaceTiles(MenuAtlas? city, string frame, float bottom, float z)
    {
        for (var x = -WRAP_HALF_WIDTH; x <= WRAP_HALF_WIDTH + TILE_WIDTH; x += TILE_WIDTH)
            Place(city, frame, x, bottom, z);
    }

    private void PlaceHarbour(MenuAtlas? city)
    {
        Place(city, "harbour-crane", 630f, STREET - 8f, Z_CRANES, 1.1f);
        Place(city, "harbour-crane", 790f, STREET - 8f, Z_CRANES + 1f, 0.8f, mirrored: true);
        PlaceTiles(city, "harbour-quay", WATER_TOP, Z_QUAY);
        PlaceTiles(city, "harbour-water", WATER_TOP - RIPPLES_HEIGHT, Z_WATER);
        Band("Deep Water", WATER_TOP - RIPPLES_HEIGHT, WATER_TOP - RIPPLES_HEIGHT - 70f, Z_WATER, DEEP_WATER);
        Band("Deeper Water", WATER_TOP - RIPPLES_HEIGHT - 70f, -VIEW_HALF_HEIGHT - 40f, Z_WATER, DEEPER_WATER);

        var ferry = Place(city, "harbour-ferry", -260f, WATER_TOP - 48f, Z_BOATS);
        AddDrifter(ferry, 9f);
        AddRocker(ferry, 0f, 1.2f);
        var sail = Place(city, "harbour-sailboat", -620f, WATER_TOP - 44f, Z_BOATS - 1f, 0.9f);
        AddDrifter(sail, 3.5f);
        AddRocker(sail, 1.7f, 2.2f);
        var sail2 = Place(city, "harbour-sailboat", 330f, WATER_TOP - 70f, Z_BOATS - 2f, 1.05f, mirrored: true);
        AddDrifter(sail2, -2.5f);
        AddRocker(sail2, 3.1f, 2.6f);
    }
}
