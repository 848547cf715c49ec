namespace Game.Session.Entities;

/// <summary>The "unit" section of everything that is bought: units, decorations and connectors.</summary>
public class UnitConfig : BaseConfig
{
    /// <summary>Grime from which a unit may be renovated.</summary>
    public const float GRIME_REPAIR_THRESHOLD = 0.3f;

    /// <summary>Market rents below this are never wobbled.</summary>
    public const float WOBBLE_MIN_RENT = 50;

    /// <summary>Above this base rent the wobble moves in larger steps.</summary>
    public const float WOBBLE_LARGE_STEP_RENT = 200;

    public const int WOBBLE_SMALL_STEP = 5;
    public const int WOBBLE_LARGE_STEP = 10;

    /// <summary>Draws beyond these take two steps, or one.</summary>
    public const float WOBBLE_TWO_STEPS = 0.9f;
    public const float WOBBLE_ONE_STEP = 0.5f;

    private const string NO_NAME_TEXT = "???";

    /// <summary>Only the rent wobble draws from it, each time reseeded by the unit's name.</summary>
    private static readonly TinyMT s_wobbleRng = new();

    public LobbyType lobbytype = LobbyType.Default;

    /// <summary>Text pattern from which a random instance name is drawn.</summary>
    public string? locpattern;

    /// <summary>Text key of the name; a unit without one is abstract.</summary>
    public string? locname;

    public string? loccat;
    public string? locdesc;
    public TagList? tags;

    /// <summary>A freshly placed unit, not a loaded one, draws a new instance name.</summary>
    public bool resetnameonadd;

    /// <summary>A cost, so negative.</summary>
    public SmartValueLocationBasedConfig buildcost = new();

    /// <summary>The market rent before the wobble.</summary>
    public SmartValueLocationBasedConfig pays = new();

    /// <summary>Operating cost.</summary>
    public SmartValueConfig opx = new();

    public SmartValueConfig satisfaction = new();
    public MoveOutConfig moveout = new();
    public EvictionConfig evict = new();

    /// <summary>Present when the unit can be relocated.</summary>
    public RelocationConfig? relocation;

    /// <summary>Tags of the restaurants this unit's people favour.</summary>
    public TagList? favrestaurants;

    public List<ServiceRequestConfig>? needservices;
    public List<UtilityValuePair>? needutilities;
    public List<VisitorRequestConfig>? visitors;

    /// <summary>Hour of day at which the unit leaves its trash.</summary>
    public float trashhour;

    public List<CollectorConfig.Production>? trashproduced;

    /// <summary>The unit gets dirty once a day.</summary>
    public bool grimeenabled;

    /// <summary>Grime added every day.</summary>
    public float dailyagewear;

    /// <summary>Grime added every day per unit of the highest traffic over the footprint.</summary>
    public float dailytrafficwear;

    public bool IsAbstract() => locname == null;

    public bool IsRelocationPossible() => relocation != null;

    public string GetLocalizedNameOrCategory() => LocalizedFirstOf(locname, loccat);

    public string GetLocalizedCategoryOrName() => LocalizedFirstOf(loccat, locname);

    /// <summary>A name drawn from the pattern when there is one, else the standard name.</summary>
    public string GetRandomizedOrStandardLocName(IRandom rng)
    {
        if (locpattern == null)
            return Loc.Get(locname);
        if (locname != null)
            Logger.Warning("Unit config should not have both a locname and a locpattern: " + locname);
        return Loc.instance?.GetPattern(locpattern, rng) ?? LocalizationService.MISSING_TEXT;
    }

    /// <summary>What building the template at a place costs; negative, or nothing for a template that is not bought.</summary>
    public static Money GetBuildCost(GridPos pos, EntityTemplate template) =>
        template.unit == null ? 0 : (Money)template.unit.buildcost.Evaluate(pos, template);

    /// <summary>
    /// The rent a tenant of the template would pay at a place. Rents of 50 and more, except for homes, are wobbled
    /// by the tenant's name, so units side by side differ a little but each keeps its rent.
    /// </summary>
    public static Money GetRentMarketRate(GridPos pos, EntityTemplate template, string? unitName)
    {
        if (template.unit == null)
            return 0;
        var rate = template.unit.pays.Evaluate(pos, template);
        return rate >= WOBBLE_MIN_RENT && template.residence == null ? WobbleRentRate(unitName, rate) : (Money)rate;
    }

    /// <summary>The market rent for a tenant's saved record; nothing when its template is not loaded.</summary>
    public static Money GetRentMarketRate(GridPos pos, UnitInstanceData instance)
    {
        var template = instance.FindTemplate();
        return template == null ? 0 : GetRentMarketRate(pos, template, instance.name);
    }

    /// <summary>The base rate moved by up to two steps, drawn from the name alone.</summary>
    public static Money WobbleRentRate(string? unitName, float baseRate)
    {
        s_wobbleRng.Init(unchecked((uint)StringHash.Of(unitName)));
        var r = s_wobbleRng.Generate(-1f, 1f);
        var steps = MathF.Abs(r) > WOBBLE_TWO_STEPS ? 2 : MathF.Abs(r) > WOBBLE_ONE_STEP ? 1 : 0;
        if (r < 0)
            steps = -steps;
        var stepSize = baseRate > WOBBLE_LARGE_STEP_RENT ? WOBBLE_LARGE_STEP : WOBBLE_SMALL_STEP;
        return (Money)(baseRate + steps * stepSize);
    }

    private string LocalizedFirstOf(string? first, string? second)
    {
        var key = first ?? second;
        if (key != null)
            return Loc.Get(key);
        Logger.Warning("Unit has neither loccat nor locname, it needs at least one: " + locdesc);
        return NO_NAME_TEXT;
    }

    public override Type GetComponentType() => typeof(UnitComponent);
}
