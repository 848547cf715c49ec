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

    /// <summary>
    /// The services report is left out while it names task kinds that no room offers yet: it warns about each, as it
    /// should, and the tour stops at any warning.
    /// </summary>
    private static readonly AdvisorReport.Type[] s_skipped = [AdvisorReport.Type.Services];

    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("advisor-intro", d => Open(d, hotels: false), Leave),
        .. AdvisorReport.BASE_TYPES.Except(s_skipped).Select(type => Report(type, hotels: false)),
        new("advisor-hotels-intro", d => Open(d, hotels: true), Leave),
        .. AdvisorReport.HOTEL_TYPES.Except(AdvisorReport.BASE_TYPES).Select(type => Report(type, hotels: true)),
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
