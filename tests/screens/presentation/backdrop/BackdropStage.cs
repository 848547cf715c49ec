/*
 * Builds a game session by hand with just the managers and data the backdrop tests need, and takes
 * it down again. The constructor starts the game, fills Context step by step and publishes it as
 * the current session; Start then creates the backdrop on top of that. Tests move time with
 * SetHour and Advance and read state through Context or Backdrop. Quality level, registered
 * resources, fog and the current session are shared by the whole process, so a stage must be
 * disposed before the next one is made.
 */
namespace Game.Tests.Presentation.Backdrop;

/// <summary>
/// A running game with a session for the backdrop: the example map (columns -20 to 59, floors -5 to 39), fixture
/// sheets for the scenery, fixture templates for the street, stones, clouds, creature and city, and a city of two
/// styles plus one of the old town. The backdrop itself is made by <see cref="Start"/>.
/// </summary>
public sealed class BackdropStage : IDisposable
{
    public const int MAP_LEFT = -20;
    public const int MAP_RIGHT = 60;
    public const int MAP_BOTTOM = -5;
    public const int MAP_TOP = 40;

    /// <summary>
    /// Holds the same five names that RegisterSheets registers. Dispose walks this list, so a
    /// resource added there must be added here too, or it stays registered for later tests.
    /// </summary>
    private static readonly string[] s_registered =
        ["BackdropsMaterial", "BackdropBuildingsMaterial", "Backdrops_Config", "SkyMaterial", "Sky_Config"];

    /// <summary>
    /// Read by the field initializer, which runs before the constructor body, so it holds the level
    /// from before the stage changed it. Dispose puts it back.
    /// </summary>
    private readonly int _quality = Quality.level;

    private readonly bool _shippedArt;

    /// <summary>With <paramref name="shippedArt"/>, the baked sheets and templates drawn from them replace the fixtures.</summary>
    public BackdropStage(uint seed = 7, int quality = Quality.levelCount - 1,
        ScenarioDefinition.BackdropStyle style = ScenarioDefinition.BackdropStyle.Default, bool shippedArt = false)
    {
        Game = GameDriver.Start();
        // The creature's state is static and outlives a stage; without this reset, a creature that
        // was done in one test could not start in the next.
        MonsterTracker.ResetForNewRun();
        Quality.level = quality;
        _shippedArt = shippedArt;
        if (!shippedArt)
            RegisterSheets();
        // Context has to exist before the first call of Initialized, which hands it to the
        // manager. The managers are then added one at a time, so each sees the context only as far
        // as it is filled at that moment.
        Context = new SessionContext
        {
            scenario = new ScenarioConfig { rngseed = seed, backdrop = style },
        };
        Context.events = Initialized(new EventBus());
        Context.clock = Initialized(new GameClock());
        Context.clock.Start(0);
        Context.materials = Initialized(new MaterialManager());
        Context.layouts = new LayoutManager();
        Context.layouts.Initialize(Context, shippedArt ? ShippedBackdrop.Layouts() : Layouts());
        Context.entityman = Initialized(new EntityManager());
        Context.board = Initialized(new BoardManager());
        // The first pair is the size, 60 - -20 = 80 columns and 40 - -5 = 45 floors. The second is
        // the offset of cell zero, 20 and 5, so column -20 and floor -5 fall on index 0.
        Context.board.grid.Initialize(
            new GridPos(MAP_RIGHT - MAP_LEFT, MAP_TOP - MAP_BOTTOM), new GridPos(-MAP_LEFT, -MAP_BOTTOM));
        Context.sim = new SimManager { initialized = true, player = new Player() };
        // Templates are stored before Start can be called, so the backdrop finds them when it is
        // initialized. They must come from the same set as the layouts above, since fixture
        // templates name fixture layouts.
        foreach (var template in shippedArt ? ShippedBackdrop.Templates() : Templates())
            Context.entityman.StoreTemplate(template);
        // Only the fixtures bring their own city; with shipped art the buildings already in the
        // settings stay in use.
        if (!shippedArt)
            global::Game.Game.serv!.globals.settings!.world.buildings = Buildings();
        global::Game.Game.serv!.globals.settings!.world.weather = new WeatherDefinition { dailyrainprobability = 1 };
        global::Game.Game.SetSessionContext(Context);
    }

    /// <summary>
    /// This property hides the name Game inside the class, which is why the static session holder
    /// is reached as global::Game.Game.
    /// </summary>
    public GameDriver Game { get; }

    public SessionContext Context { get; }

    public BackdropManager Backdrop => Context.backdrop;

    /// <summary>
    /// Kept apart from the constructor so that a test can still change Context or the settings
    /// before the backdrop reads them. The backdrop is put into Context before it is initialized,
    /// so code that runs during Initialize can already reach it there.
    /// </summary>
    public BackdropManager Start()
    {
        Context.backdrop = new BackdropManager();
        Context.backdrop.Initialize(Context);
        return Context.backdrop;
    }

    /// <summary>Runs the clock on to that hour of the first day in one frame.</summary>
    public void SetHour(float hour) => Advance(hour * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR - Context.clock.seconds);

    /// <summary>One frame of the clock, that many simulation seconds long.</summary>
    public void Advance(double seconds) => Context.clock.Advance((float)seconds);

    /// <summary>
    /// Returns the manager it was given, so that creating, initializing and assigning fit in one
    /// statement. The manager is in Context only after its Initialize has returned.
    /// </summary>
    private T Initialized<T>(T manager) where T : BaseManager
    {
        manager.Initialize(Context);
        return manager;
    }

    public void Dispose()
    {
        // The pattern fails on null as well as on a backdrop that is not initialized, so a stage
        // on which Start was never called can be disposed too. The release comes first, while
        // session, resources and game are still there.
        if (Context.backdrop is { initialized: true } backdrop)
            backdrop.Release();
        global::Game.Game.SetSessionContext(null);
        if (!_shippedArt)
        {
            foreach (var path in s_registered)
                BuiltInResources.Unregister(path);
        }
        Quality.level = _quality;
        Fog.Reset();
        Game.Dispose();
    }

    private static void RegisterSheets()
    {
        // Nothing is drawn on these textures; the tests that use them check positions, states and
        // counts, not pixels. Both backdrop materials share one page, and the frames listed below
        // must stay inside its 1024 by 1024.
        var page = new WritableTexture(1024, 1024, "Backdrops");
        var sky = new WritableTexture(16, 1024, "Sky");
        BuiltInResources.Register("BackdropsMaterial", () => new Material("BackdropsMaterial", page));
        BuiltInResources.Register("BackdropBuildingsMaterial", () => new Material("BackdropBuildingsMaterial", page));
        BuiltInResources.Register("SkyMaterial", () => new Material("SkyMaterial", sky));
        BuiltInResources.Register("Sky_Config", () => ResourceUtil.Parse(
            """{ "frames": { "sky-day": { "frame": { "x": 0, "y": 0, "w": 16, "h": 1024 } } }, "meta": {} }""",
            ResourceType.JSONFile));
        BuiltInResources.Register("Backdrops_Config", () => ResourceUtil.Parse("""
            { "frames": {
                "ground-soil":    { "frame": { "x": 8, "y": 8, "w": 32, "h": 900 } },
                "ground-bedrock": { "frame": { "x": 48, "y": 8, "w": 32, "h": 600 } },
                "ground-pipes":   { "frame": { "x": 88, "y": 8, "w": 32, "h": 200 } },
                "sidewalk":       { "frame": { "x": 128, "y": 8, "w": 32, "h": 26 } },
                "stone":          { "frame": { "x": 128, "y": 40, "w": 92, "h": 44 } },
                "cloud-a":        { "frame": { "x": 240, "y": 8, "w": 480, "h": 168 } },
                "cloud-b":        { "frame": { "x": 240, "y": 200, "w": 400, "h": 150 } },
                "creature":       { "frame": { "x": 240, "y": 400, "w": 340, "h": 240 } },
                "creature-ducked":{ "frame": { "x": 600, "y": 400, "w": 340, "h": 240 } },
                "block":          { "frame": { "x": 8, "y": 700, "w": 400, "h": 300 } },
                "rain-streak":    { "frame": { "x": 1000, "y": 8, "w": 4, "h": 56 } },
                "snow-flake":     { "frame": { "x": 1000, "y": 80, "w": 16, "h": 16 } } },
              "meta": {} }
            """, ResourceType.JSONFile));
    }

    /// <summary>
    /// The keys are what WithLayout refers to. The creature needs a closed layout besides the open
    /// one, because it switches to closed when it ducks; the block has only the open one.
    /// </summary>
    private static OrderedDictionary<string, LayoutDefinition> Layouts() => new()
    {
        ["creature"] = new LayoutDefinition
        {
            open = [new AnimationEntry { img = "creature", layer = AnimationLayer.BackdropFar }],
            closed = [new AnimationEntry { img = "creature-ducked", layer = AnimationLayer.BackdropFar }],
        },
        ["block"] = new LayoutDefinition { open = [new AnimationEntry { img = "block", layer = AnimationLayer.Deco }] },
    };

    /// <summary>
    /// These are the endings of the piece names: Templates joins them with a style to form names
    /// such as city-old-roof. Style spells the same names out, so a change here has to be made
    /// there too.
    /// </summary>
    public static readonly string[] PieceKinds = ["ground", "second", "repeat", "roof"];

    /// <summary>
    /// Two default styles leave a choice between buildings, and the single Alt style shows whether
    /// the backdrop style is respected.
    /// </summary>
    private static BuildingsDefinition Buildings() => new()
    {
        buildingwidth = 6,
        boundingbuildingdepth = 130,
        mindepth = 150,
        maxdepth = 480,
        heightvariation = 5,
        depthperheight = 45,
        templates = [Style("a", ScenarioDefinition.BackdropStyle.Default), Style("b", ScenarioDefinition.BackdropStyle.Default),
            Style("old", ScenarioDefinition.BackdropStyle.Alt)],
    };

    private static BuildingDefinition Style(string name, ScenarioDefinition.BackdropStyle backdrop) => new()
    {
        backdrop = backdrop,
        groundfloor = "city-" + name + "-ground",
        secondfloor = "city-" + name + "-second",
        repeatfloor = "city-" + name + "-repeat",
        roof = "city-" + name + "-roof",
    };

    /// <summary>
    /// Makes the templates one by one while the constructor stores them. The city part gives 3
    /// styles times 4 kinds, 12 templates, all showing the same block.
    /// </summary>
    private static IEnumerable<EntityTemplate> Templates()
    {
        yield return Animated("backdrop-sidewalk", AnimationLayer.BackdropPipe, centerx: true, "sidewalk");
        yield return Animated("backdrop-ground-rock", AnimationLayer.BackdropRocks, false, "stone");
        yield return Animated("backdrop-ground-bedrock-small", AnimationLayer.BackdropRocks, false, "stone");
        yield return Animated("backdrop-ground-bedrock", AnimationLayer.BackdropRocks, false, "stone");
        foreach (var size in new[] { "large", "medium", "small" })
            yield return Animated("backdrop-cloud-" + size, AnimationLayer.BackdropClouds, false, "cloud-a", "cloud-b");
        yield return WithLayout(MonsterTracker.TEMPLATE, "creature");
        foreach (var style in new[] { "a", "b", "old" })
        {
            foreach (var kind in PieceKinds)
                yield return WithLayout("city-" + style + "-" + kind, "block");
        }
    }

    /// <summary>
    /// Every image becomes one entry of the single animation "default", all on the same layer; the
    /// two cloud images therefore end up in one animation.
    /// </summary>
    private static EntityTemplate Animated(string name, AnimationLayer layer, bool centerx, params string[] images) => new()
    {
        ident = new IdentityConfig { template = name, transient = true },
        sprite = new SpriteConfig
        {
            atlas = MaterialName.Backdrop,
            centerx = centerx,
            animations = new() { ["default"] = [.. images.Select(i => new AnimationEntry { img = i, layer = layer })] },
        },
    };

    private static EntityTemplate WithLayout(string name, string layout) => new()
    {
        ident = new IdentityConfig { template = name, transient = true },
        sprite = new SpriteConfig { atlas = MaterialName.BackdropBuildings, layouts = [layout] },
    };
}
