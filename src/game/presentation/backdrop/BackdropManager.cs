using System.Numerics;

namespace Game.Presentation;

/// <summary>
/// The scenery around the tower: sky, ground, street, a city skyline and stones generated from the game's seed,
/// the colour of the hour that tints all of it, and the weather, clouds, monster and fireworks that live in it.
/// Nothing of it is saved: the city comes again from the seed and the colour from the clock.
/// </summary>
public partial class BackdropManager : BaseManager
{
    public const uint CITY_SEED_MASK = 0xF0F0F0F0;
    public const string SIDEWALK_TEMPLATE = "backdrop-sidewalk";

    /// <summary>Simulation seconds between two pushes of the colour of the hour into the materials.</summary>
    public const float TINT_INTERVAL = 3;

    /// <summary>Columns the weather reaches past the map, in all.</summary>
    private const int WEATHER_MARGIN = 20;

    private const float SIDEWALK_HEIGHT = 13;
    private const float SIDEWALK_Y = -4.5f;

    /// <summary>Hours of the day and the colour the scenery takes at each.</summary>
    public static readonly List<float> DAY_HOURS = [0, 4, 7, 10, 16, 20, 24];
    public static readonly List<string> DAY_COLORS = ["4e5678", "4e5678", "fadfc7", "ffffff", "ffffff", "cea37c", "4e5678"];

    private static readonly GameEventType[] s_entityEvents =
    [
        GameEventType.EntityAfterCreatedByPlayer,
        GameEventType.EntityBeforeDestroyedByPlayer,
        GameEventType.EntityConstructionFinish,
    ];

    public Xorshift cityRng = new();

    private readonly ColorMapper _bgcolors = new();
    private Color _bgcolor = Color.White;
    private float _lastColorUpdateTimeSimSeconds = float.NegativeInfinity;

    private readonly WeatherTracker _weather = new();
    private readonly CloudTracker _clouds = new();
    private readonly MonsterTracker _monsters = new();
    private readonly Fireworks _fireworks = new();

    private Entity? _sidewalk;
    private SceneObject? _buildingContainer;
    private SceneObject? _rockContainer;
    private readonly List<Entity> _buildingPieces = [];
    private readonly List<Entity> _rockPieces = [];
    private readonly Action<GameEvent> _onEntityEvent;

    public BackdropManager() => _onEntityEvent = OnEntityEvent;

    public WeatherTracker rain => _weather;

    public CloudTracker clouds => _clouds;

    public MonsterTracker monsters => _monsters;

    public Fireworks fireworks => _fireworks;

    /// <summary>The colour of the current hour.</summary>
    public Color bgcolor => _bgcolor;

    public IReadOnlyList<Entity> buildingPieces => _buildingPieces;

    public IReadOnlyList<Entity> rockPieces => _rockPieces;

    public Entity? sidewalk => _sidewalk;

    public override List<Type> GetManagerDependencies() => [typeof(BoardManager), typeof(SimManager), typeof(EntityManager)];

    public override void Initialize(SessionContext ctx)
    {
        base.Initialize(ctx);
        cityRng = new Xorshift();
        cityRng.Init((ctx.scenario?.rngseed ?? 0) ^ CITY_SEED_MASK);
        var grid = ctx.board!.grid;
        MakeBackgroundQuads(grid);
        MakeGreenScreen();
        _sidewalk = CreateEntity(SIDEWALK_TEMPLATE);
        if (_sidewalk?.components?.sprite is { } walk)
        {
            walk.SetScale(BackdropWidth(grid), SIDEWALK_HEIGHT);
            walk.MoveAnimation(0, SIDEWALK_Y);
            walk.SetRecoloring(true);
        }
        _buildingContainer = new SceneObject("bg buildings");
        _rockContainer = new SceneObject("rocks");
        if (!CameraService.IsQualityLowest())
        {
            GenerateBuildings(grid);
            GenerateRocks(grid);
        }
        Game.serv?.camera.ResetCameraPositionAndZoom();
        _bgcolors.InitFromHexStrings(DAY_HOURS, DAY_COLORS);
        var cell = Grid.CELLSIZE;
        _weather.Initialize(new Vector3(0, SkyHeight(grid), cell.Y), (grid.mapwidth + WEATHER_MARGIN) * cell.X);
        _clouds.Initialize();
        _monsters.Initialize();
        _fireworks.Initialize();
        UpdateColor();
        foreach (var type in s_entityEvents)
            ctx.events?.AddListener(type, _onEntityEvent);
    }

    public override void Update()
    {
        UpdateColor();
        var now = ctx?.clock?.elapsedSimSeconds ?? 0;
        if (now - _lastColorUpdateTimeSimSeconds > TINT_INTERVAL)
        {
            _lastColorUpdateTimeSimSeconds = now;
            ctx?.materials?.SetRecoloringMaterials(_bgcolor);
            TintBackgroundQuads(_bgcolor);
        }
        _weather.Update();
        _clouds.Update();
        _monsters.Update();
        _fireworks.Update();
    }

    public override void Release()
    {
        foreach (var type in s_entityEvents)
            ctx?.events?.RemoveListener(type, _onEntityEvent);
        _fireworks.StopFireworks();
        _monsters.Release();
        _clouds.Release();
        _weather.Release();
        foreach (var piece in _buildingPieces)
            RemoveEntity(piece);
        _buildingPieces.Clear();
        foreach (var rock in _rockPieces)
            RemoveEntity(rock);
        _rockPieces.Clear();
        _sidewalk = RemoveEntity(_sidewalk);
        DestroyObject(ref _buildingContainer);
        DestroyObject(ref _rockContainer);
        DestroyBackgroundQuads();
        base.Release();
    }

    /// <summary>The colour of the hour, from the clock, every frame.</summary>
    private void UpdateColor()
    {
        var hour = (ctx?.clock?.elapsedCalDays ?? 0) * 24 % 24;
        _bgcolor = _bgcolors.Eval(hour);
    }

    /// <summary>The tint of the hour is pushed again on the next frame.</summary>
    public void ForceTintUpdate() => _lastColorUpdateTimeSimSeconds = float.NegativeInfinity;

    /// <summary>Outdoor floors take the tint as they appear; units that change floor types ask for a fresh tint.</summary>
    private void OnEntityEvent(GameEvent e)
    {
        if (ctx?.entityman?.Find(e.eid) is not { } entity)
            return;
        if (entity.config?.floor != null)
        {
            if (entity.data?.placement is { } placement
                && ctx.board?.grid.FindGridCellOrNull(placement.gridpos) is { isRecolorizable: true } cell)
                UpdateFloorSpriteColor(cell);
        }
        else if (entity.config?.placement?.hasFloorTypeOverrides == true)
            ForceTintUpdate();
    }

    /// <summary>The cell's wall sprite takes the colour of the hour when the cell is outdoor structure.</summary>
    public static void UpdateFloorSpriteColor(GridCell cell)
    {
        if (Game.ctx?.entityman?.Find(cell.wallId) is { components.floor: not null } wall)
            wall.components.sprite?.SetRecoloring(cell.isRecolorizable);
    }

    /// <summary>Null, for the caller to forget the entity; a missing one is an error.</summary>
    public Entity? RemoveEntity(Entity? entity)
    {
        if (entity == null)
            Logger.Error("Missing backdrop!");
        else
            ctx?.entityman?.DestroyEntity(entity, true);
        return null;
    }

    private Entity? CreateEntity(string template) => ctx?.entityman?.CreateByName(template);

    private static float BackdropWidth(Grid grid) => (grid.mapwidth + 2 * BoardManager.BACKDROP_MARGIN.x) * Grid.CELLSIZE.X;

    private static float SkyHeight(Grid grid) => (grid.maptop + BoardManager.BACKDROP_MARGIN.y) * Grid.CELLSIZE.Y;

    private static void DestroyObject(ref SceneObject? go)
    {
        if (go != null)
            SceneObject.Destroy(go);
        go = null;
    }
}
