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
            // The first offer that can be had: its space stands ready and its room is free.
            if (Game.serv!.dialogs.TopPopupUnsafe()?.go?.Find("Panel/Scroll View/Contents") is { } cards
                && cards.Children.FirstOrDefault(c => c.GetComponent<PerformerListPopup.CardContext>()?.rec?.GetBookingState()
                    == PerformerRecord.UIState.Available) is { } card)
            {
                d.Click(PERFORMERS + "Scroll View/Contents/" + card.Name);
                d.Click(DETAILS + "Buttons/Ok Button");
            }
        }), d =>
        {
            ClickIfShowing(d, "Performer Room Popup/Panel/Back Button");
            ClickIfShowing(d, DETAILS + "Buttons/Back Button");
            CloseAndLeave(d, PERFORMERS + "Close Button");
        }),
    ];

    /// <summary>
    /// A new game with its starting units cleared away, floors to build on, a room of each kind (one of them slept in),
    /// a space of each kind, and the performers of a day on the list.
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
        for (var y = 1; y <= 6; y++)
        {
            for (var x = -20; x <= 20; x++)
                ctx.board.grid.AddFloor(new GridPos(x, y), instant: true, FloorType.Default);
        }
        d.Step(2);
        var hotels = Game.serv.globals.settings!.hotels;
        var at = (x: -20, y: 1);
        var first = true;
        foreach (var type in hotels.roomtypes ?? [])
        {
            if (Build(type.roomtemplate, ref at) is { } room && first)
            {
                room.components?.hotelroom?.SetDirty(true);
                first = false;
            }
        }
        // A space of every kind the performers play in, so that those without other needs can be booked.
        at = (-20, at.y + 1);
        foreach (var space in (hotels.eventperformers ?? []).SelectMany(p => p.eventspaces).Distinct())
            Build(space, ref at);
        ctx.sim.eventspaces.GenerateNewPerformers(1);
        d.Step(2);
        open();
    }

    /// <summary>A finished unit placed as the build tool places it, at the next free place of the floors.</summary>
    private static Entity? Build(string? template, ref (int x, int y) at)
    {
        var ctx = Game.ctx!;
        if (template == null || ctx.entityman!.FindTemplate(template)?.placement?.size is not { } size)
            return null;
        if (at.x + size.x > 21)
            at = (-20, at.y + size.y);
        var (x, y) = at;
        var unit = ctx.board.CreateEntity(template, new GridPos(x, y), enabled: true);
        if (unit == null)
            return null;
        at.x += size.x;
        if (unit.data?.placement is { } placement)
        {
            placement.isbuilt = true;
            ctx.events.SendImmediate(GameEventType.EntityConstructionFinish, unit.id);
        }
        ctx.events.SendImmediate(GameEventType.EntityAfterCreatedByPlayer, unit.id, new GridPos(x, y));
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
