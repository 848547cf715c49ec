namespace Game.Tests.Presentation.Sprites;

/// <summary>
/// A running game with a small session around sprites: fixture sheets for three atlases, a map whose left edge is
/// column -20, and a layouts table of the test's own. Entities are made by hand, as the entity manager would.
/// </summary>
public sealed class SpriteStage : IDisposable
{
    public const int PAGE = 512;
    public const int MAP_LEFT = -20;

    private static readonly string[] s_sheets = ["HDCom", "HDWalls", "HDDecos"];

    private readonly List<SceneObject> _made = [];

    public SpriteStage(OrderedDictionary<string, LayoutDefinition>? layouts = null)
    {
        Game = GameDriver.Start();
        foreach (var sheet in s_sheets)
            RegisterSheet(sheet);
        Context = new SessionContext { clock = new GameClock() };
        Context.clock.Start(0);
        Context.materials = new MaterialManager();
        Context.materials.Initialize(Context);
        Context.layouts = new LayoutManager();
        Context.layouts.Initialize(Context, layouts ?? []);
        Context.board = new BoardManager();
        Context.board.grid.Initialize(new GridPos(80, 45), new GridPos(-MAP_LEFT, 5));
        global::Game.Game.SetSessionContext(Context);
    }

    public GameDriver Game { get; }

    public SessionContext Context { get; }

    public MaterialManager Materials => Context.materials!;

    /// <summary>
    /// Every sheet holds the same sprites on one 512-pixel page: "strip" (4 frames of 100 by 300 pixels), "room"
    /// (100 by 300), "desk" (60 by 40), "mask" beside "strip", and "tall" (100 by 400).
    /// </summary>
    private static void RegisterSheet(string sheet)
    {
        var page = new WritableTexture(PAGE, PAGE, sheet);
        var name = sheet + "Material";
        BuiltInResources.Register(name, () => new SheetMaterials(name, [new Material(name, page)]));
        BuiltInResources.Register(sheet + "_Config", () => ResourceUtil.Parse("""
            { "frames": {
                "strip": { "frame": { "x": 8, "y": 8, "w": 400, "h": 300 } },
                "mask":  { "frame": { "x": 8, "y": 320, "w": 400, "h": 300 } },
                "room":  { "frame": { "x": 416, "y": 8, "w": 100, "h": 300 } },
                "desk":  { "frame": { "x": 8, "y": 400, "w": 60, "h": 40 } },
                "tall":  { "frame": { "x": 100, "y": 8, "w": 100, "h": 400 } } },
              "meta": {} }
            """, ResourceType.JSONFile));
    }

    public static EntityTemplate Template(string name, SpriteConfig sprite, bool floor = false, GridPos? size = null)
    {
        var template = new EntityTemplate
        {
            ident = new IdentityConfig { template = name },
            sprite = sprite,
            floor = floor ? new FloorConfig() : null,
            placement = size is { } s ? new PlacementConfig { size = s } : null,
        };
        return template;
    }

    public static SpriteConfig Animated(MaterialName atlas, params (string Name, AnimationEntry[] Variants)[] animations)
    {
        var config = new SpriteConfig { atlas = atlas, animations = [] };
        foreach (var (name, variants) in animations)
            config.animations[name] = [.. variants];
        return config;
    }

    /// <summary>Makes an entity of the template with that id and creates its sprite as the entity manager does.</summary>
    public SpriteComponent Make(EntityTemplate template, int id = 1)
    {
        var sprite = HandMadeSprite.Make(template, id);
        _made.Add(sprite.Owner);
        return sprite;
    }

    public void Destroy(SpriteComponent sprite)
    {
        sprite.OnBeforeDestroyed();
        SceneObject.Destroy(sprite.Owner);
    }

    public void Dispose()
    {
        foreach (var go in _made)
            SceneObject.Destroy(go);
        global::Game.Game.SetSessionContext(null);
        foreach (var sheet in s_sheets)
        {
            BuiltInResources.Unregister(sheet + "Material");
            BuiltInResources.Unregister(sheet + "_Config");
        }
        Game.Dispose();
    }
}
