namespace Game.Devkit.Tour;

/// <summary>
/// The hotel's windows: the rooms with their figures and their prices, the guests' reviews, and the performers with a
/// performer's details and the choice of event space. Each starts a game on a cleared lot, builds a room of every kind
/// and what the first performer on the list needs, and opens the window the player's way.
/// </summary>
internal static class HotelStops
{
    private const int START_FRAMES = 240;
    private const string BOOKS = "DialogDrawer/";
    private const string ROOMS = "Hotel Rooms Popup/Panel/";
    private const string PERFORMERS = "Performer List Popup/Panel/";
    private const string DETAILS = "Performer Details Popup/Panel/";

    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("hotel-rooms", d => InGame(d, () => OpenFromDrawer(d, "Hotels")), d => CloseAndLeave(d, ROOMS + "Close Button")),
        new("hotel-prices", d => InGame(d, () =>
        {
            OpenFromDrawer(d, "Hotels");
            d.Click(ROOMS + "Left Panel Details/More Button");
        }), d => CloseAndLeave(d, ROOMS + "Close Button")),
        new("hotel-reviews", d => InGame(d, () =>
        {
            OpenFromDrawer(d, "Hotels");
            d.Click(ROOMS + "Left Panel Details/Ratings Button");
        }), d =>
        {
            d.Click("Hotel Ratings Popup/Panel/Close Button");
            CloseAndLeave(d, ROOMS + "Close Button");
        }),
        new("performers", d => InGame(d, () => OpenFromDrawer(d, "Performers")),
            d => CloseAndLeave(d, PERFORMERS + "Close Button")),
        new("performer-details", d => InGame(d, () =>
        {
            OpenFromDrawer(d, "Performers");
            OpenFirstCard(d);
        }), d =>
        {
            ClickIfShowing(d, DETAILS + "Buttons/Back Button");
            CloseAndLeave(d, PERFORMERS + "Close Button");
        }),
        new("performer-room", d => InGame(d, () =>
        {
            OpenFromDrawer(d, "Performers");
            OpenFirstCard(d);
            // The list's first offer can be had: its spaces stand ready and its room is free.
            if (Game.serv!.dialogs.TopPopupUnsafe() is PerformerDetailsPopup { go: { } go }
                && UIUtil.GetButton(go, "Panel/Buttons/Ok Button") is { interactable: true, Owner.ActiveInHierarchy: true })
                d.Click(DETAILS + "Buttons/Ok Button");
        }), d =>
        {
            ClickIfShowing(d, "Performer Room Popup/Panel/Back Button");
            ClickIfShowing(d, DETAILS + "Buttons/Back Button");
            CloseAndLeave(d, PERFORMERS + "Close Button");
        }),
    ];

    /// <summary>
    /// A new game with its starting units cleared away, floors to build on, a room of each kind (one of them slept in),
    /// and the performers of a day on the list with the event spaces and rooms the first one asks for.
    /// </summary>
    private static void InGame(GameDriver d, Action open)
    {
        Game.serv!.screens.Push(new GSStartSession(new ScenarioConfig
        {
            bldgname = "Tour Tower", rngseed = 5, startup = new StartupSettings { startingMoney = 200000 },
        }));
        d.StepUntil(() => Game.ctx?.Initialized == true, START_FRAMES, "the game to start");
        var ctx = Game.ctx!;
        foreach (var unit in ctx.entityman!.MakeListOfAllUnits())
            ctx.board.DestroyEntity(unit, playerInitiated: false, "clearing the lot");
        for (var y = 1; y <= 4; y++)
        {
            for (var x = -20; x <= 20; x++)
                ctx.board.grid.AddFloor(new GridPos(x, y), instant: true, FloorType.Default);
        }
        d.Step(2);
        var hotels = Game.serv.globals.settings!.hotels;
        var x0 = -20;
        var first = true;
        foreach (var type in hotels.roomtypes ?? [])
        {
            if (Build(type.roomtemplate, ref x0, 1) is { } room && first)
            {
                room.components?.hotelroom?.SetDirty(true);
                first = false;
            }
        }
        ctx.sim.eventspaces.GenerateNewPerformers(1);
        if (ctx.sim.eventspaces.data.performers.FirstOrDefault()?.def is { } def)
        {
            var x = -20;
            foreach (var space in def.eventspaces)
                Build(space, ref x, 3);
            if (def.roomtemplates.FirstOrDefault() is { } wanted)
                Build(wanted, ref x0, 1);
        }
        d.Step(2);
        open();
    }

    /// <summary>A finished unit placed as the build tool places it, at the next free column of the floor.</summary>
    private static Entity? Build(string? template, ref int x, int y)
    {
        var ctx = Game.ctx!;
        if (template == null || ctx.entityman!.FindTemplate(template)?.placement?.size is not { } size)
            return null;
        var unit = ctx.board.CreateEntity(template, new GridPos(x, y), enabled: true);
        if (unit == null)
            return null;
        x += size.x;
        if (unit.data?.placement is { } placement)
        {
            placement.isbuilt = true;
            ctx.events.SendImmediate(GameEventType.EntityConstructionFinish, unit.id);
        }
        ctx.events.SendImmediate(GameEventType.EntityAfterCreatedByPlayer, unit.id, new GridPos(x - size.x, y));
        return unit;
    }

    private static void OpenFromDrawer(GameDriver d, string button)
    {
        d.Click(BOOKS + "Toggle/Button");
        d.Wait(BaseDrawer.SLIDE_TIME + 0.1);
        d.Click(BOOKS + "Shelf/Contents/" + button);
    }

    private static void OpenFirstCard(GameDriver d)
    {
        if (Game.serv!.dialogs.TopPopupUnsafe()?.go?.Find("Panel/Scroll View/Contents") is { Children.Count: > 0 } cards)
            d.Click(PERFORMERS + "Scroll View/Contents/" + cards.Children[0].Name);
    }

    private static void ClickIfShowing(GameDriver d, string path)
    {
        if (d.IsShowing(path))
            d.Click(path);
    }

    private static void CloseAndLeave(GameDriver d, string close)
    {
        d.Click(close);
        Game.ctx?.QuitGame();
        d.StepUntil(() => Game.ctx == null && Game.serv!.screens.Top is GSMainMenu { dialog.go: not null }, START_FRAMES,
            "the main menu");
    }
}
