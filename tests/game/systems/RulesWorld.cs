using System.Reflection;

namespace Game.Tests.Systems;

/// <summary>
/// A running game with a small session in which the rules can be asked: a map from column -10 to 9 and floor -4 to
/// 7, the lot inside it, templates read from data text and entities put straight onto the grid.
/// </summary>
public sealed class RulesWorld : IDisposable
{
    public const int MAP_LEFT = -10;
    public const int MAP_RIGHT = 10;
    public const int MAP_BOTTOM = -4;
    public const int MAP_TOP = 8;

    private readonly GameDriver _driver;
    private int _nextId = 1;

    public RulesWorld()
    {
        _driver = GameDriver.Start();
        var board = new BoardSettings();
        board.lot = new LotBoundaries { left = -8, right = 8, bottom = -3, top = 7, floorspacecap = 100 };
        Ctx = new SessionContext
        {
            clock = new GameClock(),
            entityman = new EntityManager(),
            board = new BoardManager(),
            sim = new SimManager(),
            quest = new QuestManager(),
            scenario = new ScenarioConfig { board = board, startup = new StartupSettings() },
        };
        var size = new GridPos(MAP_RIGHT - MAP_LEFT, MAP_TOP - MAP_BOTTOM);
        Ctx.board.grid.Initialize(size, new GridPos(-MAP_LEFT, -MAP_BOTTOM));
        Ctx.board.heatmaps.Initialize(Ctx.board.grid, size.x * size.y);
        Game.SetSessionContext(Ctx);
    }

    public SessionContext Ctx { get; }

    public SimManager Sim => Ctx.sim!;

    public Grid Grid => Ctx.board!.grid;

    public CheatSettings Cheats => Game.serv!.globals.settings!.cheats;

    public ScenarioService Scenarios => Game.serv!.scenarios;

    /// <summary>Everything the game logged, in order.</summary>
    public IEnumerable<string> Logged => _driver.Log.Select(entry => entry.Text);

    /// <summary>A warning or error that the test provokes on purpose.</summary>
    public void Expect(string fragment) => _driver.Expect(fragment);

    public T Read<T>(string kesl) => Game.serv!.serializer.Deserialize<T>(KESL.Parse(kesl))!;

    /// <summary>A template read from data text, known to the entity manager by its name.</summary>
    public EntityTemplate Template(string name, string sections = "")
    {
        var template = Read<EntityTemplate>("{ident {template " + name + "} " + sections + "}");
        Ctx.entityman!.StoreTemplate(template);
        return template;
    }

    /// <summary>
    /// An entity of the template with a component and a data section for each of its sections; with a root it stands
    /// on the grid and occupies its footprint.
    /// </summary>
    public Entity Add(EntityTemplate template, GridPos? root = null, bool enabled = true)
    {
        var entity = new Entity
        {
            config = template,
            components = new EntityComponents(),
            data = new EntityData { ident = new IdentityData { id = _nextId++, enabled = enabled } },
        };
        foreach (var section in template.GetPresentSections())
            AttachSection(entity, SectionName(template, section), section);
        if (root is { } at)
            Occupy(entity, at);
        Ctx.entityman!.StoreEntity(entity);
        return entity;
    }

    private static string SectionName(EntityTemplate template, BaseConfig section) =>
        EntityTemplate.SectionMembers.First(member => TypeUtils.GetValue(member, template) == section).Name;

    private static void AttachSection(Entity entity, string name, BaseConfig section)
    {
        var dataField = typeof(EntityData).GetField(name);
        if (dataField != null && dataField.GetValue(entity.data) == null)
            dataField.SetValue(entity.data, Activator.CreateInstance(dataField.FieldType));
        var slot = typeof(EntityComponents).GetField(name, BindingFlags.Public | BindingFlags.Instance);
        if (slot == null)
            return;
        var component = (BaseComponent)Activator.CreateInstance(section.GetComponentType())!;
        slot.SetValue(entity.components, component);
        entity.components!.all.Add(component);
        component.OnAfterCreated(entity, section);
    }

    private void Occupy(Entity entity, GridPos root)
    {
        var placement = entity.data!.placement ??= new PlacementData();
        placement.inserted = true;
        placement.gridpos = root;
        var size = entity.config!.placement?.size ?? new GridPos(1, 1);
        for (var y = root.y; y < root.y + size.y; y++)
        {
            for (var x = root.x; x < root.x + size.x; x++)
                Grid.FindGridCellOrNull(new GridPos(x, y))?.AddUnit(entity.id, false, FloorType.Default);
        }
    }

    public GridCell Cell(int x, int y) => Grid.FindGridCell(new GridPos(x, y));

    /// <summary>Lays floor of one type over a run of cells of one row.</summary>
    public void Floor(int fromX, int toX, int y, FloorType type = FloorType.Default)
    {
        for (var x = fromX; x <= toX; x++)
            Cell(x, y).AddFloor(type);
    }

    /// <summary>Makes the game a scenario with these tags, or a sandbox game without any.</summary>
    public void RunScenario(params string[] tags)
    {
        var scenario = new ScenarioDefinition { id = "harbour", locname = "ui.utilhvac", tags = new TagList(tags) };
        Scenarios.settings = new ScenarioSettings { scenarios = [scenario] };
        Scenarios.sessionType = ScenarioService.Type.StartedFromScratch;
        Ctx.scenario!.scenarioid = scenario.id;
    }

    public void Dispose()
    {
        Game.SetSessionContext(null);
        _driver.Dispose();
    }
}
