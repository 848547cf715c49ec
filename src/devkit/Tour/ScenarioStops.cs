namespace Game.Devkit.Tour;

/// <summary>
/// The stops of the scenario windows. They play the first shipped scenario that has medals; while none ships, a
/// sample scenario of the tour's own stands in, on the sandbox lot, so the windows can still be looked at.
/// </summary>
internal static class ScenarioStops
{
    private const int START_FRAMES = 600;
    private const string SAMPLE_ID = "tour-sample";

    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("scenario-info",
            _ =>
            {
                var def = ScenarioToShow();
                Game.serv!.scenarios.SetGlobalMedalAchieved(def.medals![0]);
                Game.serv.dialogs.AddPopup(new ScenarioInfoPopup(null, def));
            },
            d => d.Click("Scenario Info Popup/Panel/Close Button")),
        new("scenario-intro",
            d =>
            {
                StartScenario(d);
                Game.serv!.dialogs.CloseAll();
                Game.serv.dialogs.AddPopup(new ScenarioIntroPopup(ScenarioToShow().locdesc, null, null));
                d.Step(5);
            },
            d =>
            {
                d.Click("Scenario Intro Popup/Panel/Button");
                TourGame.QuitToMenu(d);
                d.Wait(1);
            }),
        new("medals",
            d =>
            {
                StartScenario(d);
                // Two medals are won; the popup opens as it does on winning the second, and the third's goals unfold.
                Game.ctx!.sim!.player.SetTokens(TokenType.Favors, 25);
                Game.ctx.sim.player.SetTokens(TokenType.Buzz, 0);
                d.Step(3);
                Game.serv!.dialogs.CloseAll();
                MedalsPopup.Show(MedalDefinition.LEVEL_SILVER);
                d.Step(5);
                var columns = UIUtil.GetChild(Game.serv.dialogs.TopPopupUnsafe()!.go!, MedalsPopup.COLUMNS).Children;
                columns[^1].Find(MedalsPopup.CARD)!.GetComponent<UIButton>()!.onClick.Invoke();
                d.Wait(0.5);
            },
            d =>
            {
                d.Click("Medals Popup/Panel/Close Button");
                TourGame.QuitToMenu(d);
                d.Wait(1);
            }),
    ];

    private static ScenarioDefinition ScenarioToShow()
    {
        var scenarios = Game.serv!.scenarios;
        if (scenarios.settings?.scenarios?.Find(s => s.medals is { Count: > 0 }) is { } shipped)
            return shipped;
        scenarios.settings ??= new ScenarioSettings();
        scenarios.settings.scenarios ??= [];
        var sample = Sample();
        scenarios.settings.scenarios.Add(sample);
        return sample;
    }

    private static void StartScenario(GameDriver d)
    {
        Game.serv!.scenarios.StartScenarioFromScratch(ScenarioToShow().id);
        d.StepUntil(() => Game.ctx?.Initialized == true, START_FRAMES, "the scenario to start");
        d.Step();
    }

    private static ScenarioDefinition Sample() => new()
    {
        id = SAMPLE_ID, locname = "quest.homes.name", locdesc = "quest.homes.desc", buildingname = "quest.homes.name",
        rngseed = 3,
        starting = Game.serv!.globals.settings!.newgame.startup![0],
        medals =
        [
            new MedalDefinition
            {
                id = SAMPLE_ID + "-bronze", level = MedalDefinition.LEVEL_BRONZE,
                locname = "quest.opendoors.name", locdesc = "quest.opendoors.desc",
            },
            new MedalDefinition
            {
                id = SAMPLE_ID + "-silver", level = MedalDefinition.LEVEL_SILVER,
                locname = "quest.lunchrush.name", locdesc = "quest.lunchrush.desc",
                goals = [new GoalHaveTokens { id = SAMPLE_ID + "-favors", token = TokenType.Favors, goal = 25 }],
            },
            new MedalDefinition
            {
                id = SAMPLE_ID + "-gold", level = MedalDefinition.LEVEL_GOLD,
                locname = "quest.homes.name", locdesc = "quest.homes.desc",
                goals = [new GoalHaveTokens { id = SAMPLE_ID + "-buzz", token = TokenType.Buzz, goal = 40 }],
            },
        ],
    };
}
