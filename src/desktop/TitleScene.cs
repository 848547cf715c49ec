/*
 * Builds the picture behind the main menu from flat textured quads. Build sets up the camera,
 * loads the atlases and places the sky, the skyline and the symbol, with z falling from 300 at the
 * back to 10 at the front. Atlas maps a frame's pixel rectangle to texture coordinates;
 * PlaceOnGround works out a centre and size and leaves the quad to Place. An atlas that fails to
 * load, or a frame it lacks, is left out and the rest is still built.
 */
using System.Numerics;
using System.Text.Json;

namespace Talvoren.Desktop;

using Talvoren.Engine;

/// <summary>
/// The harbour skyline and the game's symbol, from the baked atlases, drawn behind the main menu screen.
/// </summary>
// TODO(unbuilt): the main menu brings its own illustrated skyline; this scene goes then.
internal static class TitleScene
{
    private const string AtlasFolder = "Resources/Atlases";
    /// <summary>
    /// Half the height of the view in world units, so y runs from -450 to 450 and Ground lies 150
    /// above the bottom edge.
    /// </summary>
    private const float ViewHalfHeight = 450f;
    private const float Ground = -300f;
    private const float SkyWidth = 4000f;
    private const float SymbolSize = 260f;
    private const float SymbolHeight = 140f;

    private static readonly (string Frame, float X)[] s_farTowers =
        [("far-tower-e", -620f), ("far-tower-a", -330f), ("far-tower-c", 360f), ("far-tower-b", 620f), ("far-tower-d", 40f)];

    private static readonly (string Frame, float X)[] s_nearBlocks =
        [("near-block-b", -780f), ("near-block-a", -520f), ("near-block-d", 520f), ("near-block-e", 760f), ("near-block-c", 260f)];

    public static void Build()
    {
        // An existing main camera is reused, and its position, size and background are
        // overwritten.
        var camera = Camera.main ?? new SceneObject("Title Camera").AddComponent<Camera>();
        camera.Owner.Position = new Vector3(0f, 0f, Camera.DefaultZ);
        camera.orthographicSize = ViewHalfHeight;
        camera.backgroundColor = Color.FromHex("f7f1e6");

        var sky = Atlas.Load("Sky");
        var backdrops = Atlas.Load("Backdrops");
        var ui = Atlas.Load("UI");
        // The sky is 900 units high, exactly the view's height, and its width of 4000 covers
        // windows up to about 4.4 times as wide as they are high.
        sky?.Place("sky-day", new Vector3(0f, 0f, 300f), new Vector2(SkyWidth, 2 * ViewHalfHeight));
        if (backdrops is not null)
            PlaceSkyline(backdrops);
        ui?.Place("symbol", new Vector3(0f, SymbolHeight, 10f), new Vector2(SymbolSize, SymbolSize));
    }

    private static void PlaceSkyline(Atlas atlas)
    {
        // Bottom edges step down as the layers come nearer: -260 for the far towers, -280 for the
        // crane, -300 for the near blocks.
        foreach (var (frame, x) in s_farTowers)
            atlas.PlaceOnGround(frame, x, Ground + 40f, z: 200f);
        atlas.PlaceOnGround("harbour-crane", -60f, Ground + 20f, z: 150f);
        foreach (var (frame, x) in s_nearBlocks)
            atlas.PlaceOnGround(frame, x, Ground, z: 100f);
        // Places tiles at -1600, -800, 0, 800 and 1600; these values are exact in float, so the
        // last one is reached.
        for (var x = -1600f; x <= 1600f; x += 800f)
        {
            atlas.PlaceOnGround("harbour-quay", x, Ground - 52f, z: 60f);
            atlas.PlaceOnGround("harbour-water", x, Ground - 212f, z: 50f);
        }
        atlas.PlaceOnGround("harbour-ferry", 120f, Ground - 120f, z: 40f);
    }

    /// <summary>One baked page and where each frame sits on it.</summary>
    private sealed class Atlas(Texture page, Dictionary<string, (int X, int Y, int W, int H)> frames)
    {
        /// <summary>
        /// One material for the page, shared by the quads placed from it.
        /// </summary>
        private readonly Material _material = new(page.name, page);

        public static Atlas? Load(string name)
        {
            var texture = Texture.LoadPng(Files.ShippedPath($"{AtlasFolder}/{name}.png"));
            if (texture is null)
                return null;
            try
            {
                // Each property under "frames" is a frame's name, holding a "frame" object in
                // pixels. A missing property or a wrong JSON kind throws into the catch below,
                // which gives up the whole atlas; a repeated name keeps its last entry.
                using var json = JsonDocument.Parse(File.ReadAllText(Files.ShippedPath($"{AtlasFolder}/{name}_Config.json")));
                var frames = new Dictionary<string, (int, int, int, int)>();
                foreach (var entry in json.RootElement.GetProperty("frames").EnumerateObject())
                {
                    var f = entry.Value.GetProperty("frame");
                    frames[entry.Name] = (f.GetProperty("x").GetInt32(), f.GetProperty("y").GetInt32(),
                        f.GetProperty("w").GetInt32(), f.GetProperty("h").GetInt32());
                }
                return new Atlas(texture, frames);
            }
            catch (Exception e) when (e is IOException or JsonException or KeyNotFoundException or InvalidOperationException)
            {
                EngineConsole.Warning($"The atlas \"{name}\" cannot be read: {e.Message}");
                return null;
            }
        }

        /// <summary>A frame at its own size (a pixel is a world unit), its bottom edge at <paramref name="bottom"/>.</summary>
        public void PlaceOnGround(string frame, float x, float bottom, float z)
        {
            // Place takes a centre, so half the height is added: a frame 200 high with its bottom
            // at -300 is centred at -200. An unknown name is skipped here without Place's warning.
            if (frames.TryGetValue(frame, out var f))
                Place(frame, new Vector3(x, bottom + f.H / 2f, z), new Vector2(f.W, f.H));
        }

        public void Place(string frame, Vector3 centre, Vector2 size)
        {
            if (!frames.TryGetValue(frame, out var f))
            {
                EngineConsole.Warning($"The atlas \"{page.name}\" has no frame \"{frame}\"");
                return;
            }
            var quad = new SceneObject(frame) { LocalPosition = centre, LocalScale = new Vector3(size, 1f) };
            var renderer = quad.AddComponent<QuadRenderer>();
            renderer.material = _material;
            float u0 = (float)f.X / page.width, u1 = (float)(f.X + f.W) / page.width;
            // Frame y counts down from the top of the page but v counts up from the bottom, hence
            // the subtraction. On a page 1024 high, y 256 and height 128 give vTop 0.75 and
            // vBottom 0.625.
            float vTop = 1f - (float)f.Y / page.height, vBottom = 1f - (float)(f.Y + f.H) / page.height;
            // The corners go bottom left, top right, bottom right, top left, and must match the
            // vertex order of the renderer's mesh.
            renderer.mesh.SetUV(0, [new(u0, vBottom), new(u1, vTop), new(u1, vBottom), new(u0, vTop)]);
        }
    }
}
