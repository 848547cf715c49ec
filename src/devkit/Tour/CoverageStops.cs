namespace Game.Devkit.Tour;

/// <summary>
/// Stops that picture every variant of a window: each shelf of the build menu, each map of the layers drawer, each kind
/// of unit info dialog and each kind of services popup. Built from the game's own lists where it keeps one, so that a new
/// map or shelf gets its picture without a new stop.
/// </summary>
internal static class CoverageStops
{
    private const string CLOCK = "Clock/";
    private const string QUESTION = "Ok Cancel Popup/";
    private const string BUILD = BackButton.NAME + "/" + BackButton.BUTTON;
    private const string SHELF = "Ribbon/" + Ribbon.SHELF + "/";
    private const string LAYERS = "LayersDrawer/";
    private const string MAP_TOGGLES = LAYERS + "Maps/Scroll View/Contents/";
    private const float HOTEL_PRESTIGE = 40;

    /// <summary>Every shelf below the first, with the buttons that lead there from the main shelf.</summary>
    private static readonly string[][] s_shelves =
    [
        ["floors"], ["floors", "lobbies"], ["floors", "wallpapers"], ["transport"], ["utilities"],
        ["utilities", "water"], ["utilities", "gas"], ["utilities", "phone"], ["utilities", "cable"],
        ["utilities", "hvac"], ["food"], ["shops"], ["homes"], ["services"], ["services", "trash"],
        ["services", "docks"],
    ];

    /// <summary>The shelves that open with the tower's standing.</summary>
    private static readonly string[][] s_hotelShelves = [["hotel"], ["hotel", "hotel-rooms"], ["hotel", "events"]];

    /// <summary>The maps the drawer offers, by the name of their toggle.</summary>
    private static readonly string[] s_maps =
    [
        "Happiness", "Profitability", "Noise", "Smells", "Aesthetics", "Elevator", "Floor", "Grime", "Trash",
        "Occupancy", "Cleanliness",
    ];

    /// <summary>Units whose info dialogs differ from the office's and the meter's.</summary>
    private static readonly (string Stop, string Template, string Name)[] s_units =
    [
        ("unit-info-restaurant", "restaurant-level-one-b", "Quayside Grill"),
        ("unit-info-shop", "retail-level-one-a", "Harbour Books"),
        ("unit-info-apartment", "residence-level-one-studio-med", "The Ferreira family"),
        ("unit-info-maintenance", "support-maintenance", ""),
        ("unit-info-bin", "bin-trash", ""),
        ("unit-info-trash-room", "room-trash", ""),
        ("unit-info-vending", "vending-drinks", ""),
        ("unit-info-front-desk", "hotel-frontdesk", ""),
        ("unit-info-hotel-room", "hotel-room-double", ""),
        ("unit-info-casino", "casino-cardroom", ""),
        ("unit-info-event-space", "eventspace-cabaret", ""),
        ("unit-info-marquee", "marquee-small", ""),
    ];

    public static IReadOnlyList<TourStop> All { get; } =
    [
        .. s_shelves.Select(path => new TourStop("build-menu-" + path[^1], d => OpenShelf(d, path), Leave)),
        .. s_maps.Select(map => new TourStop("layers-map-" + map.ToLowerInvariant(), d => ShowMap(d, map), d =>
        {
            d.Click(LAYERS + "Shelf/Contents/Chevron");
            Leave(d);
        })),
        .. s_units.Select(u => new TourStop(u.Stop, d => ShowUnit(d, u.Template, u.Name), d =>
        {
            Game.ctx?.hud.ReleaseInfoDialogs();
            Leave(d);
        })),
        // The Hotel shelves show only once the tower has some standing: these stops lend it enough to open every button.
        .. s_hotelShelves.Select(path => new TourStop("build-menu-" + path[^1], d =>
        {
            Start(d);
            Game.ctx!.sim!.prestige!.ApplyPrestigeGrant(HOTEL_PRESTIGE);
            d.Step(2);
            d.Click(BUILD);
            foreach (var id in path)
                d.Click(SHELF + id);
        }, Leave)),
        .. new[] { ServiceType.OfficeService, ServiceType.ResidentialService, ServiceType.RetailService, ServiceType.HotelService }.Select(type =>
            new TourStop("services-popup-" + type.ToString().Replace("Service", "").ToLowerInvariant(), d =>
            {
                Start(d);
                ServicesPopup.Show(type);
            }, d =>
            {
                d.Click("Services Dialog/Panel/Close Button");
                Leave(d);
            })),
    ];

    private static void Start(GameDriver d)
    {
        TourGame.StartSandbox(d, seed: 7, money: 250_000);
        d.Step(2);
    }

    private static void Leave(GameDriver d)
    {
        HUDTooltip.HideAll();
        TourGame.QuitToMenu(d);
        d.Wait(0.5);
    }

    private static void OpenShelf(GameDriver d, string[] path)
    {
        Start(d);
        d.Click(BUILD);
        foreach (var id in path)
            d.Click(SHELF + id);
    }

    /// <summary>Rooms above the starting floor that give every map something to show, and where they stand.</summary>
    private static readonly (string Template, int X, int Y)[] s_tenants =
    [
        ("office-level-one-a", 0, 1), ("restaurant-level-one-a", 4, 1), ("retail-level-one-a", 8, 1),
        ("residence-level-one-studio-med", 0, 2), ("restaurant-level-one-b", 4, 2), ("office-level-one-a", 10, 2),
    ];

    /// <summary>Two more floors with tenants in, and time for the maps to take them in.</summary>
    private static void Furnish(GameDriver d)
    {
        var ctx = Game.ctx!;
        var grid = ctx.board.grid;
        for (var y = 1; y <= 2; y++)
        for (var x = 0; x < 14; x++)
        {
            var at = new GridPos(x, y);
            if (grid.FindGridCellOrNull(at) is { hasFloor: false })
                grid.AddFloor(at, instant: true, FloorType.Default);
        }
        foreach (var (template, x, y) in s_tenants)
        {
            var unit = TourGame.BuildFinished(template, x, y);
            unit.components?.unit?.PopulateFromRecipe(UnitInstanceData.MakeDebug("Tenant " + x + y, template));
        }
        // The maps take in the rooms at the next ten-minute mark of the clock; the tour does not wait for it.
        d.Wait(1);
        ctx.board.heatmaps!.UpdateAllHeatmaps();
    }

    private static void ShowMap(GameDriver d, string map)
    {
        Start(d);
        Furnish(d);
        d.Click(LAYERS + "Toggle/Button");
        d.Wait(BaseDrawer.SLIDE_TIME + 0.1);
        d.Click(LAYERS + "Shelf/Contents/BMaps");
        d.Wait(0.3);
        // The lower maps sit below the fold of the list; the player scrolls down to them.
        var list = UIUtil.FindCanvas()!.Find(LAYERS + LayersDrawer.MAPS_SCROLL)!.GetComponent<UIRect>()!.ScreenRect.center;
        if (Array.IndexOf(s_maps, map) >= s_maps.Length / 2)
        {
            d.MoveTo(new System.Numerics.Vector2(list.X, list.Y));
            for (var notch = 0; notch < 12; notch++)
            {
                d.Wheel(-1);
                d.Step();
            }
            d.Wait(0.3);
        }
        d.Click(MAP_TOGGLES + map);
    }

    private static void ShowUnit(GameDriver d, string template, string name)
    {
        Start(d);
        var ctx = Game.ctx!;
        if (ctx.hud.unitinfo == null)
            ctx.hud.StartInfoDialogs();
        TourGame.ClearLot(d);
        var built = TourGame.BuildFinished(template, 0, 0);
        if (name.Length > 0)
            built.components!.unit!.PopulateFromRecipe(UnitInstanceData.MakeDebug(name, template));
        built.components!.selection!.ProcessSelectionAction();
        d.Step(2);
    }
}
