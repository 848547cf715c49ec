namespace Game.Devkit.Tour;

/// <summary>
/// The Advisor's popup: its two introductions and every report, each printed on a new tower as a player gets there,
/// through the dialogs drawer's Advisor button and a click on the report's button.
/// </summary>
internal static class AdvisorStops
{
    private const string BOOKS = "DialogDrawer/";
    private const string POPUP = "Advisor Report/";
    private const string REPORTS = POPUP + AdvisorReport.REPORTS + "/";
    private const int START_FRAMES = 600;

    /// <summary>What the services report says of each task kind that no room offers.</summary>
    private const string MISSING_SERVICE = "Missing service for task type ";

    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("advisor-intro", d => Open(d, hotels: false), Leave),
        .. AdvisorReport.BASE_TYPES.Except([AdvisorReport.Type.Services]).Select(type => Report(type, hotels: false)),
        new("advisor-hotels-intro", d => Open(d, hotels: true), Leave),
        .. AdvisorReport.HOTEL_TYPES.Except(AdvisorReport.BASE_TYPES).Select(type => Report(type, hotels: true)),
        // Last, since the warnings it may give are allowed from here on: the report warns about every task kind that
        // no room offers, and leaves it out.
        new("advisor-services", d =>
        {
            d.Expect(MISSING_SERVICE);
            Open(d, hotels: false);
            d.Click(REPORTS + AdvisorReport.Type.Services + "/Button");
        }, Leave),
    ];

    private static TourStop Report(AdvisorReport.Type type, bool hotels) =>
        new("advisor-" + type.ToString().ToLowerInvariant(), d =>
        {
            Open(d, hotels);
            d.Click(REPORTS + type + "/Button");
        }, Leave);

    private static void Open(GameDriver d, bool hotels)
    {
        Game.serv!.screens.Push(new GSStartSession(new ScenarioConfig
        {
            bldgname = "Tour Tower", rngseed = 13, startup = new StartupSettings { startingMoney = 250_000 },
        }));
        d.StepUntil(() => Game.ctx?.Initialized == true, START_FRAMES, "the game to start");
        d.Step(2);
        d.Click(BOOKS + "Toggle/Button");
        d.Wait(BaseDrawer.SLIDE_TIME + 0.1);
        d.Click(BOOKS + "Shelf/Contents/Advisor");
        if (hotels)
            d.Click(POPUP + AdvisorReport.TOGGLE_HOTELS);
    }

    private static void Leave(GameDriver d)
    {
        d.Click(POPUP + AdvisorReport.CLOSE_BUTTON);
        Game.ctx?.QuitGame();
        d.StepUntil(() => Game.ctx == null && Game.serv!.screens.Top is GSMainMenu, START_FRAMES, "the main menu");
        d.Wait(1);
    }
}
